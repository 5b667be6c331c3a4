namespace Hollowfen.Game;

// A one-off bar is seen for a moment and then removes itself.
public sealed partial class Progress
{
    private const float FixedFill = -1;
    private const float AnimatedExtraLife = 1;

    // One-off bars come and go at every feeding and harvest, so their copies are used again.
    private static readonly NodePool OneOffBars = new("Prefab/progress_1");

    private OnceData once;

    /// <summary>
    /// A bar under <paramref name="parent"/> for one <see cref="Once(float, float)"/> or <see cref="EmergencyOnce"/>, from the
    /// copies used before. It goes back when it has been seen, so the taker must not hold on to it.
    /// </summary>
    public static Progress TakeOneOff(Node parent)
    {
        Progress bar = OneOffBars.Take(parent).Get<Progress>();
        (bar.type, bar.state, bar.elapsed_time, bar.Fill) = (eType.NONE, eSTATE.NONE, 0, 0);
        return bar;
    }

    /// <summary>Readies one more one-off bar while fewer than <paramref name="count"/> wait, and says whether it made one.</summary>
    public static bool TopUpOneOffs(int count) => OneOffBars.TopUp(count);

    /// <summary>Gives a one-off bar back to the copies before it has been seen out; any other bar is destroyed.</summary>
    public static void PutAway(Node bar) => OneOffBars.Give(bar);

    /// <summary>Moves the fill over <paramref name="dulation"/> seconds, and hides a second after <paramref name="life_time"/>.</summary>
    public void Once(float start_normalized_time, float end_normalized_time, float dulation, float life_time)
    {
        Begin(eType.ONCE, eSTATE.RUN, start_normalized_time);
        once = new OnceData(start_normalized_time, end_normalized_time, dulation, life_time);
    }

    /// <summary>Shows a fixed fill for <paramref name="life_time"/> seconds.</summary>
    public void Once(float normalized_time, float life_time)
    {
        Once(normalized_time, FixedFill, 0, life_time);
        if (normalized_time >= 1)
            ShowComplete();
    }

    /// <summary>Shows a fill in alarm until <see cref="EmergencyOnceStop"/>. False for a bar that was started already.</summary>
    public bool EmergencyOnce(float normalized_time)
    {
        if (type != eType.NONE)
            return false;

        Begin(eType.ONCE, eSTATE.EMERGENCY, normalized_time);
        return true;
    }

    public bool EmergencyOnceStop()
    {
        if (type != eType.ONCE || state != eSTATE.EMERGENCY)
            return false;

        PlayHiding();
        return true;
    }

    private void UpdateOnce()
    {
        if (state == eSTATE.RUN)
            Age();
        else if (state == eSTATE.HIDE && !anim.IsPlaying)
            OneOffBars.Give(Node); // a bar that was not taken from the copies is destroyed
        else if (state == eSTATE.EMERGENCY && anim.Current != progress_emergency_clip)
            PlayEmergency();
    }

    private void Age()
    {
        elapsed_time += Time.Delta;
        var life = once.life_time;
        if (once.e_time != FixedFill)
        {
            life += AnimatedExtraLife;
            Hold(float.Lerp(once.s_time, once.e_time, elapsed_time < once.dulation ? elapsed_time / once.dulation : 1));
            if (elapsed_time > once.dulation && once.e_time >= 1)
                ShowComplete();
        }

        if (elapsed_time > life)
            PlayHiding();
    }

    /// <summary>The first and last fill, the seconds between them, and the seconds that the bar stays.</summary>
    private readonly record struct OnceData(float s_time, float e_time, float dulation, float life_time);
}
