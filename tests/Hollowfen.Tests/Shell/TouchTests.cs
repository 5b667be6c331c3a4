/*
 * Plays strokes of the finger across small targets and compares the order of the events they
 * raise. Target and the rectangle test attach Note callbacks, and Stroke turns a path such as
 * "a.a" into presses and one release, then returns the trace as text.
 */
using static Hollowfen.Engine.Traits;

namespace Hollowfen.Tests;

public sealed class TouchTests : ShellFixture
{
    /// <summary>
    /// Targets are 0.2 wide, so a covers -0.4 to -0.2 and the dot in the middle hits neither.
    /// </summary>
    private static readonly Dictionary<char, Vector2> Spots = new() { ['a'] = new(-0.3f, 0), ['b'] = new(0.3f, 0), ['.'] = new(0, 0) };

    [Theory]
    [InlineData("a", "a down, a up")]
    [InlineData("aab", "a down, a move, b move")]
    [InlineData("a.a", "a down, a move, a up")]
    [InlineData(".a", "a move")]
    public void AReleaseCountsOnlyOnTheTargetThatWasPressed(string path, string expected)
    {
        Target('a');
        Target('b');
        Assert.Equal(expected, Stroke(path));
    }

    [Fact]
    public void TheWhitelistAndAShieldKeepTapsOffATarget()
    {
        var (a, b) = (Target('a'), Target('b'));
        var dispatcher = Manager.instance.Node.Get<TouchManager>();
        dispatcher.AddSpecific(b);
        dispatcher.SetSpecificEnabled(true);
        // With the whitelist on, a is ignored and b still works.
        Assert.Equal(("", "b down, b up"), (Stroke("a"), Stroke("b")));

        dispatcher.SetSpecificEnabled(false);
        // Depth -60 replaces Make's -50 and puts the shield in front of both targets.
        var shield = Make(Depth(-60), HitBox(2, 2)).Get<BoxCollider>();
        Assert.Equal("", Stroke("a"));

        shield.Enabled = false;
        Assert.Equal("a down, a up", Stroke("a"));
        Assert.Equal(-0.3f, a.param.pos.X, 1e-3f);
    }

    [Theory]
    [InlineData("aa", "down, move, up")]
    [InlineData("a..", "down, cancel")]
    [InlineData(".a", "move")]
    public void ARectangleFollowsADragAndCancelsOnceWhenItLeaves(string path, string expected)
    {
        var rect = Make(At(-0.3f, 0), Area(0.2f, 0.2f), With<TouchEventRect>()).Get<TouchEventRect>();
        rect.ClickDown.Add(Note("down"));
        rect.ClickMove.Add(Note("move"));
        rect.ClickUp.Add(Note("up"));
        rect.ClickCancel.Add(Note("cancel"));
        Assert.Equal(expected, Stroke(path));
    }

    private TouchEvent Target(char name)
    {
        var touch = Make(At(Spots[name].X, 0), HitBox(0.2f, 0.2f), With<TouchEvent>()).Get<TouchEvent>();
        touch.ClickDown.Add(Note($"{name} down"));
        touch.ClickMove.Add(Note($"{name} move"));
        touch.ClickUp.Add(Note($"{name} up"));
        return touch;
    }

    private string Stroke(string path)
    {
        // Clears earlier events, so strokes within one test can be compared separately.
        Trace.Clear();
        foreach (var spot in path)
            Farm.Host.Press(Spots[spot]);
        Farm.Host.Release();
        return string.Join(", ", Trace);
    }
}
