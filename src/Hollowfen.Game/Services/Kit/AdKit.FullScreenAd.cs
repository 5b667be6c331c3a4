namespace Hollowfen.Game;

public static partial class AdKit
{
    /// <summary>A rewarded, interstitial or opening advert that has arrived, and can be shown once.</summary>
    public sealed class FullScreenAd
    {
        private bool used;

        private FullScreenAd(AdFormat format, string unit_id) => (this.format, this.unit_id) = (format, unit_id);

        public event Action<long, string>? Paid;

        public event Action? ImpressionRecorded;

        public event Action? Clicked;

        public event Action? FullScreenContentOpened;

        public event Action? FullScreenContentClosed;

        public event Action<string>? FullScreenContentFailed;

        public AdFormat format { get; }

        public string unit_id { get; }

        public string ResponseInfo => $"{format} advert of unit \"{unit_id}\", drawn by the game";

        /// <summary>Asks the network for an advert; <paramref name="done"/> gets it, or else an error.</summary>
        public static void Load(AdFormat format, string unit_id, Action<FullScreenAd?, string?> done) => Later(() =>
        {
            if (Ads.Fills(format))
                done(new FullScreenAd(format, unit_id), null);
            else
                done(null, Ads.IsReachable ? "No advert to fill the request." : "The network is out of reach.");
        });

        public bool CanShow() => !used;

        /// <summary>Shows the card. A rewarded advert calls <paramref name="reward"/> only when it was watched to the end.</summary>
        public void Show(Action<double, string>? reward = null)
        {
            if (used)
                return;
            used = true;
            if (!Ads.Opens(format))
            {
                Later(() => FullScreenContentFailed?.Invoke("The advert could not be opened."));
                return;
            }

            var kind = format == AdFormat.Rewarded ? AdCard.eKind.VIDEO : AdCard.eKind.INTERSTITIAL;
            AdCard.Show(kind, watched =>
            {
                if (watched && format == AdFormat.Rewarded)
                {
                    reward?.Invoke(1, "coin");
                    Paid?.Invoke(0, "USD");
                }
                FullScreenContentClosed?.Invoke();
            });
            FullScreenContentOpened?.Invoke();
            ImpressionRecorded?.Invoke();
        }

        public void Destroy() => used = true;

        internal void Click() => Clicked?.Invoke();
    }
}
