namespace Hollowfen.Game;

// A timer bar runs from a stored start, shown or not, so a wait that ended while the game was closed completes at once.
public sealed partial class Progress
{
    private const float NoDelay = -1;
    private const int KeepOrder = -1;

    private LoopData loop = null!;

    /// <summary>Starts a hidden timer bar of <paramref name="time"/> seconds, and returns its length in ticks.</summary>
    public ulong Loop(ulong _start_time, int time, Action? call_fix)
    {
        Begin(eType.LOOP, eSTATE.RUN, 0);
        loop = new LoopData(_start_time, call_fix, TimeLeft) { reminder = time };
        ChangeEndTime(time);
        Hide(0);
        return loop.progress_time;
    }

    /// <summary>Gives a timer bar a new length from the same start. Owners pass a second or two to end the wait.</summary>
    public void ChangeEndTime(int time)
    {
        if (type == eType.LOOP)
            (loop.sec, loop.progress_time) = (time, unchecked((ulong)(time * TimeSpan.TicksPerSecond)));
    }

    /// <summary>False, with nothing done, unless this is a timer bar.</summary>
    public bool Show()
    {
        if (type != eType.LOOP)
            return false;

        SetVisible(true);
        loop.hide_delay = NoDelay;
        if (state != eSTATE.EMERGENCY)
        {
            state = eSTATE.SHOW;
            Hold(Fill);
        }

        return true;
    }

    /// <summary>Hides a timer bar: at once, or with its hiding clip after <paramref name="time"/> seconds.</summary>
    public bool Hide(float time)
    {
        if (type != eType.LOOP)
            return false;

        elapsed_time = 0;
        loop.hide_delay = time;
        state = time > 0 ? eSTATE.PRE_HIDE : eSTATE.RUN;
        if (state == eSTATE.RUN)
            SetVisible(false);
        return true;
    }

    /// <summary>Shows or hides the time left. An order of -1 keeps the one that the text has.</summary>
    public void SetTextVisibility(bool visibility, Vector2 pos, Color color, int order_in_layer)
    {
        if (type != eType.LOOP)
        {
            Log.Error("Error", "LOOP以外で使用できません。");
            return;
        }

        var text = loop.text_mesh;
        text.Node.Active = visibility;
        if (!visibility)
            return;

        SetReminderTimeText();
        text.Node.Place(pos, 0);
        text.Color = color;
        if (order_in_layer != KeepOrder)
            text.Node.Get<CustomText>().SetOrderInLayer(order_in_layer);
    }

    /// <summary>Holds a timer bar in alarm. When that is over, its end moves later by the time that it stood.</summary>
    public bool Emergency(bool onoff)
    {
        if (type != eType.LOOP)
            return false;

        if (onoff && !loop.fix)
        {
            Show();
            loop.emergency_time = 0;
            PlayEmergency();
            state = eSTATE.EMERGENCY;
        }
        else if (!onoff && state == eSTATE.EMERGENCY)
        {
            loop.progress_time += (ulong)((double)loop.emergency_time * Clock.TicksPerSecond);
            state = eSTATE.SHOW;
            Show();
        }

        return true;
    }

    private void UpdateLoop()
    {
        if (state == eSTATE.HIDE && !anim.IsPlaying)
        {
            Hide(0);
        }
        else if (state == eSTATE.PRE_HIDE)
        {
            elapsed_time += Time.Delta;
            if (elapsed_time > loop.hide_delay)
                PlayHiding();
        }

        if (state == eSTATE.EMERGENCY)
            loop.emergency_time += Time.Delta;
        else if (state != eSTATE.HIDE && !loop.fix)
            CountDown();
    }

    private void CountDown()
    {
        var seconds = unchecked((long)(loop.start_time + loop.progress_time - Clock.Ticks)) / TimeSpan.TicksPerSecond;
        loop.reminder = int.CreateSaturating(seconds);
        SetReminderTimeText();

        // More left than the whole length means that the clock was set back, which ends the wait too.
        if (loop.reminder > 0 && loop.reminder <= loop.sec)
        {
            Hold((loop.sec - loop.reminder) / (float)loop.sec);
            return;
        }

        ShowComplete();
        Hold(1);
        loop.fix = true;
        loop.text_mesh.Node.Active = false;
        loop.call?.Invoke();
    }

    private void SetReminderTimeText()
    {
        if (!loop.text_mesh.Node.Active || loop.reminder >= loop.sec || loop.reminder == loop.written)
            return;

        loop.written = loop.reminder;
        loop.text_mesh.Text = $"{loop.reminder / 60:00}:{loop.reminder % 60:00}";
    }

    private sealed record LoopData(ulong start_time, Action? call, Label text_mesh)
    {
        /// <summary>The length in ticks.</summary>
        public ulong progress_time { get; set; }

        public int sec { get; set; }

        /// <summary>The whole seconds left.</summary>
        public int reminder { get; set; }

        /// <summary>The seconds that the text shows, so that it is written once a second.</summary>
        public int? written { get; set; }

        /// <summary>Whether the timer has completed.</summary>
        public bool fix { get; set; }

        public float hide_delay { get; set; } = NoDelay;

        public float emergency_time { get; set; }
    }
}
