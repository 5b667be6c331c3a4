/*
 * Checks when timers fire and which callbacks are dropped. Timers hold a start in clock ticks and
 * a length in seconds, and callbacks run while the host steps.
 */
namespace Hollowfen.Tests;

public sealed class TimerTests : ShellFixture
{
    [Fact]
    public void TimersFollowTheWallClockAndDropTheCallbackOfAnOwnerThatHasGone()
    {
        var owner = Make();
        // Began 1000 seconds ago with a length of 300, so it is due at once.
        Timer.Create(Clock.Ticks - (1000 * Clock.TicksPerSecond), 300, Note("overdue"));
        Timer.Create(Clock.Ticks, 600, Note("later"));
        Timer.Create(Clock.Ticks, 600, Note("orphan"), chk_owner: true, owner);
        owner.Destroy();
        Farm.Wait(1);
        Assert.Equal(["overdue"], Trace);

        Farm.Host.Clock.Now += TimeSpan.FromMinutes(10);
        Farm.Wait(1);
        Assert.Equal(["overdue", "later"], Trace);
    }

    [Theory]
    [InlineData(0, "1 2 3")]
    [InlineData(1, "1 2 3")]
    [InlineData(2, "1 3")]
    public void ACallbackMayRemoveAnyTimerWithoutLosingOrRepeatingAnother(int removed, string expected)
    {
        var timers = new List<Timer.TimeData>();
        timers.Add(Timer.Create(Clock.Ticks, 99, Note("0")));
        // Notes "1" before removing. The index is looked up when the callback runs, by which time
        // the list is full; 1 removes the running timer itself.
        timers.Add(Timer.Create(Clock.Ticks, 0, Note("1") + (() => Timer.Remove(timers[removed]))));
        timers.Add(Timer.Create(Clock.Ticks, 0, Note("2")));
        timers.Add(Timer.Create(Clock.Ticks, 0, Note("3")));
        Farm.Host.Step();
        Assert.Equal(expected, string.Join(' ', Trace));
    }
}
