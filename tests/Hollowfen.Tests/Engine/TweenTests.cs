/*
 * Tests the timing of tweens and sequences: the order of callbacks, where a move starts, loops,
 * easing, killing and restarting. A test builds a tween on a node from Make, moves time on through
 * Host at 60 frames a second, and compares Trace or the node's position with values worked out by
 * hand. Several tests repeat the same sequence at a very high time scale, where all of it falls
 * within one frame and the order must come from the steps' own times, not from the frames.
 */
namespace Hollowfen.Tests;

public sealed class TweenTests : EmptyStage
{
    /// <summary>
    /// The sequence lasts 2 seconds. At scale 20 that is about six frames, and at 10000 a single
    /// frame covers far more than the whole.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(20)]
    [InlineData(10000)]
    public void EachStepOfASequenceRunsOnceAndFindsTheSceneAsAtItsMoment(float timeScale)
    {
        // Report writes tenths. The first move gives 5 halfway and 10 at its end; the callback
        // then puts the node at 4, so the joined move from 4 to 2 gives 30 halfway and 20 at the
        // end. The two At steps are added late and out of order on purpose.
        var node = Make();
        void Report() => Trace.Add($"{node.LocalX * 10:0}");
        Tween.Sequence()
            .Append(node.MoveLocalX(1, 1).Linear())
            .Call(Report)
            .Call(() => node.LocalX = 4)
            .Join(node.MoveLocalX(2, 1).Linear())
            .At(1.5f, Report)
            .At(0.5f, Report)
            .OnComplete(Report)
            .TimeScale = timeScale;

        Host.Wait(2);
        Assert.Equal(["5", "10", "30", "20"], Trace);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10000)]
    public void AMoveOfThePositionStartsWhereTheNodeStandsWhenItBeginsAndEndsOnItsTarget(float timeScale)
    {
        // The second move must read its start when it begins, at (4, 4), which gives (3, 2)
        // halfway. A start taken when the tween was built would give (1, 0) there.
        var node = Make();
        void Report() => Trace.Add($"{node.LocalX * 10:0},{node.LocalY * 10:0}");
        Tween.Sequence()
            .Append(node.MoveLocal(new Vector2(1, 2), 1).Linear())
            .Call(Report)
            .Call(() => node.LocalPosition = new Vector2(4, 4))
            .Join(node.MoveLocal(new Vector2(2, 0), 1).Linear())
            .At(1.5f, Report)
            .At(0.5f, Report)
            .OnComplete(Report)
            .TimeScale = timeScale;

        Host.Wait(3);
        Assert.Equal(["5,10", "10,20", "30,20", "20,0"], Trace);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10000)]
    public void CallbacksOfStepsThatRunSideBySideKeepTheirOrder(float timeScale)
    {
        var node = Make();
        // The inner loop calls back at 0.3 and 0.6 seconds, the vertical move ends at 0.5 and the
        // first move at 1, so "between" must fall between the two rounds even when one frame
        // covers them all.
        Tween.Sequence()
            .Append(node.MoveLocalX(1, 1).OnComplete(Note("last")))
            .Join(Tween.Sequence().Wait(0.3f).Call(Note("round")).Loops(2))
            .Join(node.MoveLocalY(1, 0.5f).OnComplete(Note("between")))
            .TimeScale = timeScale;

        Host.Wait(2);
        Assert.Equal(["round", "between", "round", "last"], Trace);
    }

    [Fact]
    public void ASequenceStartsOnTheNextFrameAndStopsWhereItIsKilled()
    {
        var inner = default(Sequence);
        // The inner sequence is made inside a running callback and must wait for the next frame.
        // It then kills itself halfway, which must stop the callback due at the same moment.
        Tween.Sequence().Call(() => inner = Tween.Sequence().Call(Note("first")).Call(() => inner!.Kill()).Call(Note("never")));
        Host.Step();
        Assert.Empty(Trace);

        Host.Step(5);
        Assert.Equal(["first"], Trace);
    }

    [Fact]
    public void LoopsRepeatTheirCallbacksAndAYoyoComesBack()
    {
        var node = Make();
        // One round goes up and down in 0.5 seconds, so at 0.75 seconds the second round is at its
        // top, and all three are over after 1.5.
        Tween.Sequence().Append(node.MoveLocalY(1, 0.25f).Yoyo().Loops(2)).Call(Note("round")).Loops(3);
        Host.Wait(0.75);
        Assert.Equal(1, node.LocalY, 1e-3f);

        Host.Wait(3);
        Assert.Equal((0, 3), (node.LocalY, Trace.Count));
    }

    [Fact]
    public void TheDefaultEaseIsQuadraticOutAndEveryEaseRunsFromZeroToOne()
    {
        var node = Make();
        node.MoveLocalX(1, 1);
        Host.Wait(0.5);
        // Quadratic out gives 1 - (1 - 0.5)² = 0.75 at half time.
        Assert.Equal(0.75f, node.LocalX, 1e-3f);

        // The end is probed at 0.9999, so an ease that merely jumps to 1 at the very end would
        // fail.
        Assert.All(Enum.GetValues<Ease>(), ease => Assert.True(Math.Abs(ease.At(0)) + Math.Abs(ease.At(0.9999f) - 1) < 0.01f));
    }

    [Fact]
    public void AMoveStartedAgainIsAsNewFromWhereTheNodeStandsAndForgetsItsOptionsAndCallbacks()
    {
        var node = Make();
        var move = node.MoveLocal(new Vector2(1, 0), 1).Linear().OnComplete(Note("first"));
        // Four times the pace brings the 1 second move home in 15 frames.
        move.TimeScale = 4;
        Host.Step(15);
        Assert.Equal(["first"], Trace);
        var fade = node.FadeTo(0, 1);
        fade.Kill();
        // Only a move can be sent off again; a fade refuses, even once it has been killed.
        Assert.Throws<InvalidOperationException>(() => fade.MoveAgain(Vector2.Zero, 1));

        // Eased by default again, at the usual pace, from (1, 0).
        move.MoveAgain(new Vector2(1, 2), 1);
        // A move that is still running must be killed or finished before it can start again.
        Assert.Throws<InvalidOperationException>(() => move.MoveAgain(Vector2.Zero, 1));
        Host.Step(30);
        // Half a second of the default ease covers 0.75 of the way from y 0 to 2, which is 1.5. A
        // linear ease left over would give 1 and a time scale left over would give 2.
        Assert.Equal((1f, 1.5f), (node.LocalX, MathF.Round(node.LocalY, 3)));

        move.Kill();
        Host.Step(5);
        // Starts from y 1.5, where the kill left the node, so linear motion is at 0.75 after half
        // of the 0.5 seconds.
        move.MoveAgain(Vector2.Zero, 0.5f).Linear().OnComplete(Note("again"));
        Host.Step(15);
        Assert.Equal(0.75f, node.LocalY, 1e-3f);
        Host.Step(15);
        Assert.Equal((Vector2.Zero, 0), (node.LocalPosition, Host.World.Census.Tweens));
        Assert.Equal(["first", "again"], Trace);
    }

    [Fact]
    public void AMoveThatStartsAgainFromItsOwnEndRunsOnceAFrameAndIsCountedOnce()
    {
        var node = Make();
        var move = node.MoveLocal(new Vector2(1, 0), 0.25f).Linear();
        void Turn()
        {
            Trace.Add($"{node.LocalX:0}");
            // MoveAgain drops the callback, so Turn has to register itself on every turn.
            move.MoveAgain(new Vector2(1 - node.LocalX, 0), 0.25f).Linear().OnComplete(Turn);
        }

        move.OnComplete(Turn);
        Host.Step(60);
        // Each leg takes 15 frames, so 60 frames hold four turns. A move updated twice in a frame
        // would turn more often.
        Assert.Equal(["1", "0", "1", "0"], Trace);
        Assert.Equal(1, Host.World.Census.Tweens);

        node.Destroy();
        Host.Step(2);
        Assert.Equal(0, Host.World.Census.Tweens);
    }
}
