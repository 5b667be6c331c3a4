/*
 * Drives a progress bar in its two modes: a timer that runs from a stored start time and calls
 * back when complete, and a one-off bar that removes itself. The constructor makes a fresh bar for
 * each test, and StartTimer sets up the 600-second timer that the timer tests share. Waits are
 * placed just before and just after a change is due, so they pin down both its moment and its
 * result.
 */
namespace Hollowfen.Tests;

public sealed class ProgressTests : ShellFixture
{
    /// <summary>
    /// How long a bar takes to disappear once hiding begins; added to waits that must outlast it.
    /// </summary>
    private const double HidingSeconds = 0.4;

    private readonly Progress bar;

    /// <summary>
    /// Built in the constructor body because the base class creates the farm, and with it the
    /// manager, after this class's field initializers have run.
    /// </summary>
    public ProgressTests() => bar = Resources.Create("Prefab/progress_1", Manager.instance.Node).Get<Progress>();

    private SpriteRenderer Filling => bar.Node.Get<SpriteRenderer>("frame/bar");

    private Label TimeLeft => bar.Node.Get<Label>("text");

    private bool LooksComplete => Filling.Sprite == bar.fix_bar_sprite;

    /// <summary>
    /// A bar that has begun to fade has an opacity below 1 and no longer counts as seen.
    /// </summary>
    private bool IsSeen => Filling.Enabled && bar.Node.Child("frame").Opacity == 1;

    /// <summary>
    /// Elapsed time is rounded up to whole seconds: 540.5 counts as 541 and leaves 00:59, and 599.5
    /// already completes. A start half a second ahead still reads as 0, but one 1.5 seconds ahead
    /// completes at once. 4294967596 is 2^32 + 300, which would look like 300 if it were cut to 32
    /// bits.
    /// </summary>
    [Theory]
    [InlineData(-0.5, 0, "")]
    [InlineData(0.5, 1 / 600f, "09:59")]
    [InlineData(540.5, 541 / 600f, "00:59")]
    [InlineData(599.5, 1, null)]
    [InlineData(700, 1, null)]
    [InlineData(-1.5, 1, null)]
    [InlineData(4294967596, 1, null)]
    public void A_timer_counts_from_its_stored_start_and_completes_once(double secondsAgo, float fill, string? text)
    {
        var fullWidth = Filling.Size.X;
        StartTimer(secondsAgo);
        bar.SetTextVisibility(true, Vector2.Zero, Color.White, -1);
        Farm.Host.Step(5);

        Assert.Equal(fill * fullWidth, Filling.Size.X, 0.0001f);
        Assert.Equal(text, TimeLeft.Node.Active ? TimeLeft.Text : null);
        Assert.Equal((text is null ? 1 : 0, text is null), (Trace.Count, LooksComplete));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(700)]
    public void A_timer_hides_after_its_delay_and_comes_back_whole(double secondsAgo)
    {
        StartTimer(secondsAgo);
        Assert.False(IsSeen);

        bar.Show();
        bar.Hide(2);
        Farm.Wait(1.9);
        Assert.True(IsSeen);

        Farm.Wait(0.1 + HidingSeconds);
        // Hiding does not stop the timer; its state is still RUN.
        Assert.Equal((Progress.eSTATE.RUN, false), (bar.state, Filling.Enabled));

        bar.Show();
        Assert.True(IsSeen);
    }

    [Fact]
    public void A_shortened_timer_completes_in_the_next_frame()
    {
        StartTimer(10);
        bar.ChangeEndTime(1);
        Assert.Empty(Trace);

        Farm.Host.Step();

        Assert.Single(Trace);
    }

    [Fact]
    public void An_emergency_puts_the_end_off_by_its_length()
    {
        StartTimer(590);
        bar.Emergency(true);
        Farm.Wait(30);
        bar.Emergency(false);
        // The 30 emergency seconds do not count: 590 + 8.5 is 598.5, and one second more gives
        // 599.5, which rounds up to 600.
        Farm.Wait(8.5);
        Assert.Empty(Trace);

        Farm.Wait(1);

        Assert.Single(Trace);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 4)]
    public void A_one_off_bar_fills_stays_and_removes_itself(bool animated, double stays)
    {
        if (animated)
            bar.Once(0.5f, 1, 1, 3);
        else
            bar.Once(1, 3);
        Farm.Wait(0.5);
        Assert.Equal(animated ? 0.75f : 1, bar.Fill, 0.02f);
        Assert.Equal(!animated, LooksComplete);

        // Brings the total to 0.1 seconds before hiding starts. The animated bar needs 4 seconds
        // in all, 1 to fill from 0.5 and 3 to stay.
        Farm.Wait(stays - 0.6);
        Assert.Equal((Progress.eSTATE.RUN, true), (bar.state, LooksComplete));

        Farm.Wait(0.1 + HidingSeconds);
        Assert.False(bar.Exists());
    }

    [Fact]
    public void A_one_off_emergency_refuses_what_is_meant_for_timers_and_lasts_until_it_is_stopped()
    {
        Assert.True(bar.EmergencyOnce(0.5f));
        // Since || stops at the first true, the assertion holds only if all four calls ran and
        // refused.
        Assert.False(bar.Show() || bar.Hide(0) || bar.Emergency(true) || bar.EmergencyOnce(1));
        bar.SetTextVisibility(true, Vector2.Zero, Color.White, -1);
        Farm.ExpectError("LOOP");
        Farm.Wait(5);
        Assert.Same(bar.progress_emergency_clip, bar.Node.Get<ClipPlayer>().Current);

        Assert.True(bar.EmergencyOnceStop());
        Farm.Wait(HidingSeconds);

        Assert.False(bar.Exists());
    }

    /// <summary>
    /// A negative argument puts the start in the future.
    /// </summary>
    private void StartTimer(double secondsAgo) => bar.Loop((ulong)Clock.Now.AddSeconds(-secondsAgo).Ticks, 600, Note("done"));
}
