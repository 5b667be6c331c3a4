/*
 * Puts up a banner made from a prefab and reports the outcome through events. Load defers its
 * work, so handlers attached right after the call still hear the result. Loading again reuses the
 * strip that is up, while Destroy is final: any later Load does nothing.
 */
namespace Hollowfen.Game;

public static partial class AdKit
{
    /// <summary>A strip at the foot of the screen. It covers nothing that can be tapped.</summary>
    public sealed class BannerView(string unit_id)
    {
        private Node? view;
        private bool destroyed;

        public event Action? Loaded;

        public event Action<string>? FailedToLoad;

        public event Action<long, string>? Paid;

        public event Action? ImpressionRecorded;

        public event Action? Clicked;

        public event Action? FullScreenContentOpened;

        public event Action? FullScreenContentClosed;

        public string unit_id { get; } = unit_id;

        public bool IsShown => view.Exists();

        public string ResponseInfo => $"banner of unit \"{unit_id}\", drawn by the game";

        public void Load() => Later(() =>
        {
            // Destroy may run between the request and this callback; without the check a strip
            // would appear after its owner had dropped it.
            if (destroyed)
                return;
            if (!Ads.Fills(AdFormat.Banner))
            {
                FailedToLoad?.Invoke(Ads.IsReachable ? "No banner to fill the request." : "The network is out of reach.");
                return;
            }

            if (!view.Exists())
            {
                view = Resources.Create("Prefab/ad_banner", null);
                // Keeps the strip up through a scene load, so it stays until Destroy.
                view.KeepAcrossScenes();
            }
            Loaded?.Invoke();
            ImpressionRecorded?.Invoke();
        });

        public void Destroy()
        {
            destroyed = true;
            view.OrNull()?.Destroy();
            view = null;
        }

        /// <summary>
        /// Raises the four events that Load never does, with a payment of 0.
        /// </summary>
        internal void RaiseUnused()
        {
            Paid?.Invoke(0, "USD");
            Clicked?.Invoke();
            FullScreenContentOpened?.Invoke();
            FullScreenContentClosed?.Invoke();
        }
    }
}
