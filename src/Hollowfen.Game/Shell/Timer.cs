namespace Hollowfen.Game;

/// <summary>One-shot timers on the wall clock. A stored start time resumes a wait that began before the game was closed.</summary>
public sealed class Timer : Component
{
    private readonly List<TimeData> time_data = [];

    // The walk's place in the list. A callback may remove any timer, so Remove keeps this pointing at the same one.
    private int next;

    /// <summary>The service of the current scene.</summary>
    public static Timer self { get; set; } = null!;

    /// <summary>How many timers are waiting.</summary>
    public int Count => time_data.Count;

    /// <param name="time">The length in seconds.</param>
    /// <param name="chk_owner">Whether the callback is dropped once <paramref name="owner"/> has gone.</param>
    public static TimeData Create(ulong start_time, int time, Action? call_fix, bool chk_owner = false, Node? owner = null)
    {
        var data = new TimeData(start_time, time, call_fix, chk_owner, owner);
        self.time_data.Add(data);
        return data;
    }

    /// <summary>Does nothing for a timer that has fired or was removed already.</summary>
    public static void Remove(TimeData? data)
    {
        if (data is not null)
            self.Forget(data);
    }

    /// <summary>Fires a timer that is due, and tells whether it did.</summary>
    public static bool Action(TimeData data)
    {
        if (data.fix || Clock.Ticks < unchecked(data.start_time + data.progress_time))
            return false;

        data.fix = true;
        if (!data.chk_owner || data.owner.Exists())
            Log.Guard(data.call);
        return true;
    }

    protected override void Update()
    {
        for (next = 0; next < time_data.Count;)
        {
            var data = time_data[next++];
            if (Action(data))
                Forget(data);
        }
    }

    private void Forget(TimeData data)
    {
        var index = time_data.IndexOf(data);
        if (index < 0)
            return;

        time_data.RemoveAt(index);
        if (index < next)
            next--;
    }

    /// <summary>One timer. Its creator keeps it in order to remove it.</summary>
    public sealed class TimeData(ulong start, int seconds, Action? callback, bool checksOwner, Node? ownerNode)
    {
        public ulong start_time => start;

        /// <summary>The length in ticks.</summary>
        public ulong progress_time => unchecked((ulong)(sec * TimeSpan.TicksPerSecond));

        public int sec => seconds;

        /// <summary>Whether it has fired.</summary>
        public bool fix { get; internal set; }

        public Action? call => callback;

        public bool chk_owner => checksOwner;

        public Node? owner => ownerNode;
    }
}
