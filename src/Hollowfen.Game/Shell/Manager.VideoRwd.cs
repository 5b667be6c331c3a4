namespace Hollowfen.Game;

public sealed partial class Manager
{
    /// <summary>Where the one rewarded video stands, which every video offer of the game shares.</summary>
    public sealed class VideoRwd
    {
        public enum eState
        {
            NONE,
            LOADING,
            LOAD_COMPLETED,
            PLAYING,
        }

        public eState state { get; private set; }

        /// <summary>Kept until the next video replaces it.</summary>
        public Action? play_video_completed_cb { get; private set; }

        public Action? play_video_failed_cb { get; private set; }

        public void SetState(eState new_state)
        {
            Utils.Log($"[FARM] SetState: current={state} new_state={new_state}");
            state = new_state;
        }

        public void SetCallback(Action? completed_cb, Action? failed_cb) => (play_video_completed_cb, play_video_failed_cb) = (completed_cb, failed_cb);
    }

    /// <summary>The rest after a load of the scene or a shown interstitial, during which no interstitial is loaded.</summary>
    public sealed class Interstitial
    {
        public const int LIMIT = 180;

        /// <summary>In ticks of the wall clock.</summary>
        public ulong timer { get; private set; }

        public void Init() => SetTimer();

        public bool IsExpired() => Clock.Ticks >= timer;

        public void SetTimer() => timer = Clock.Ticks + (LIMIT * Clock.TicksPerSecond);
    }
}
