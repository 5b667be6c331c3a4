namespace Hollowfen.Game;

// The icons over what is locked or being built. The caller owns the one it gets, and destroys it.
public static partial class Common
{
    private const string FloatingClip = "PushIconFloating";
    private const string DenyClip = "PushIconDeny";
    private const string PushClip = "PushIcon";

    /// <summary>A lock that shows the level it needs. From that level on it floats, and a tap runs <paramref name="call"/>.</summary>
    /// <param name="chg_ignore_color">Whether a lock that cannot be opened yet shows its level in red and refuses a press.</param>
    public static TouchEvent CreateLockIcon(
        Node t_parent, int level, int need_level, int value, Action? call, int order_in_layer, bool chg_ignore_color)
    {
        var icon = Resources.Create("Prefab/lock_icon", t_parent);
        var touch = icon.Get<TouchEvent>();
        var text = icon.Get<Label>("contents/text");
        text.Text = $"{need_level}";
        if (level >= need_level)
        {
            PlayIcon(touch, FloatingClip);
            (touch.param.value1, touch.param.call1) = (value, call);
            touch.ClickDown.Add(() => LockIconDown(touch));
            touch.ClickUp.Add(Manager.sound.ClickSound);
            touch.ClickUp.Add(() => LockIconUP(touch));
            icon.Get<AnimEvent>().SetFinishCallback(() => PlayIcon(touch, FloatingClip));
        }
        else if (chg_ignore_color)
        {
            touch.ClickDown.Add(() => PlayIcon(touch, DenyClip));
            touch.ClickDown.Add(() => Manager.sound.PlaySe(Sound.eSe.BEEP));
            text.Color = new Color(1, 0, 0, 1);
        }

        Utils.SetOrderInLayer(icon, order_in_layer);
        return touch;
    }

    /// <summary>A hammer that shakes at a press. A release still runs <paramref name="call"/>, which knows if the work is done.</summary>
    public static TouchEvent CreateConstructIcon(Node t_parent, int value, Action? call)
    {
        var touch = Resources.Create("Prefab/construct_icon", t_parent).Get<TouchEvent>();
        (touch.param.value1, touch.param.call1) = (value, call);
        touch.ClickDown.Add(() => PlayIcon(touch, DenyClip));
        touch.ClickUp.Add(() => LockIconUP(touch));
        return touch;
    }

    /// <summary>Makes a construction icon float and give way to a press. What a release does stays.</summary>
    public static void ResetPushIcon(TouchEvent touch)
    {
        PlayIcon(touch, FloatingClip);
        touch.ClickDown.Clear();
        touch.ClickDown.Add(() => PlayIcon(touch, PushClip));
    }

    public static void LockIconDown(TouchEvent touch) => touch.Node.Get<ClipPlayer>().Play();

    public static void LockIconUP(TouchEvent touch) => touch.param.call1?.Invoke();

    private static void PlayIcon(TouchEvent touch, string clip) => Utils.Play(touch.Node.Get<ClipPlayer>(), clip, 1, 0);
}
