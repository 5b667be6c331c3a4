namespace Hollowfen.Game;

public sealed partial class Map
{
    /// <summary>A timeout on frame time, which its owner polls once a frame.</summary>
    public sealed class Monitor(float TIMEOUT)
    {
        private bool set;
        private float time;

        public void Start() => (set, time) = (true, 0);

        public void Stop() => set = false;

        /// <summary>True once, when the time is over.</summary>
        public bool TimeOut()
        {
            if (!set)
                return false;

            time += Time.Delta;
            set = time <= TIMEOUT;
            return !set;
        }
    }
}
