/*
 * Taps lock and construction icons and compares the clip they play, the sounds heard and the
 * callbacks noted in Trace. The lock tests look twice, right after the tap and a second later,
 * because an opened lock moves on from its push clip to the floating one.
 */
namespace Hollowfen.Tests;

public sealed class LockIconTests : ShellFixture
{
    [Theory]
    [InlineData(5, true, "PushIcon", "sound/se/click", "PushIconFloating")]
    [InlineData(4, true, "PushIconDeny", "sound/se/beep", null)]
    [InlineData(4, false, null, "", null)]
    public void A_lock_opens_only_from_its_level_on(int level, bool refuses, string? pressed, string sound, string? afterwards)
    {
        var icon = Common.CreateLockIcon(Make(), level, 5, 0, Note("open"), 10020, refuses);
        var text = icon.Node.Get<Label>("contents/text");
        Farm.Host.Audio.Forget();

        Farm.Tap(icon.Node);
        Assert.Equal(pressed, ClipOf(icon));
        Farm.Wait(1);

        // Concat has no separator, so the text matches just when that one sound was played, or
        // none for the empty string.
        Assert.Equal((level == 5 ? 1 : 0, sound, afterwards), (Trace.Count, string.Concat(Farm.Host.Audio.Played), ClipOf(icon)));
        // The label shows the required level, 5, and turns red only on a lock that refuses.
        Assert.Equal(("5", level < 5 && refuses), (text.Text, text.Color == new Color(1, 0, 0, 1)));
        Assert.True(text.Order > icon.Node.Get<SpriteRenderer>("contents/bg").Order);
    }

    [Fact]
    public void A_construction_icon_shakes_until_it_is_reset_and_always_tells_its_owner()
    {
        var icon = Common.CreateConstructIcon(Make(), 2, Note("tap"));
        Farm.Tap(icon.Node);
        Assert.Equal("PushIconDeny", ClipOf(icon));

        Common.ResetPushIcon(icon);
        Assert.Equal("PushIconFloating", ClipOf(icon));
        Farm.Tap(icon.Node);

        // Both taps reach the owner, the refused-looking first one included.
        Assert.Equal(("PushIcon", 2, 2), (ClipOf(icon), Trace.Count, icon.param.value1));
    }

    private static string? ClipOf(TouchEvent icon) => icon.Node.Get<ClipPlayer>().Current?.Name;
}
