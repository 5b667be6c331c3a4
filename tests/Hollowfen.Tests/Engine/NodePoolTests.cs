/*
 * Checks that a node pool hands out used copies as if they were new. Every test registers a small
 * fading template, takes copies, gives them back and usually runs a frame before it looks at what
 * became of them. Launching the scene again shows that kept copies end with their scene while the
 * pool itself goes on working.
 */
using static Hollowfen.Engine.Curve;
using static Hollowfen.Engine.Tracks;
using static Hollowfen.Engine.Traits;

namespace Hollowfen.Tests;

public sealed class NodePoolTests : EmptyStage
{
    private readonly NodePool pool = new("pop");

    /// <summary>
    /// The base constructor has already launched the host, so the template can be registered before
    /// a test takes its first copy. Its offset of 0.5 explains the positions below: under a parent
    /// at (2, 0) a copy stands at (2, 0.5).
    /// </summary>
    public NodePoolTests() => Host.World.Library.Template("pop", () =>
    [
        At(0, 0.5f),
        Clips(Clip.Once("show", 1, Fade("face", Linear(1, 0)), Zoom("face", Linear(1, 2)))), Autoplay(),
        Child("face", Picture("box", order: 3), Child("text", Text("one", 0.1f, Color.Black))),
    ]);

    [Fact]
    public void ACopyTakenAgainAfterItFadedShowsAsItWasMadeAtItsNewPlace()
    {
        var (first, second) = (Make(At(-2, 0)), Make(At(2, 0)));
        var pop = pool.Take(first);
        var (face, text) = (pop.Get<SpriteRenderer>("face"), pop.Get<Label>("face/text"));
        // Everything from here to the stray node is a change that the pool has to undo: a running
        // move, colour, order, flip, text, layer and an extra child.
        pop.MoveLocalX(3, 10).OnComplete(Note("moved"));
        (face.Color, face.Order, face.FlipX, text.Text, pop.Layer) = (new Color(1, 0, 0, 0.3f), 9, true, "two", 2);
        _ = new Node("stray", face.Node);
        Host.Wait(1.5);
        Assert.Equal((0f, 2f), (face.Node.Opacity, face.Node.LocalScale.X));

        pool.Give(pop);
        Host.Step();
        Assert.Same(pop, pool.Take(second));

        Assert.Equal((second, new Vector2(2, 0.5f), 0), (pop.Parent, pop.Position, pop.Layer));
        Assert.Equal((1f, 1f, Color.White, 3, false), (face.Node.Opacity, face.Node.LocalScale.X, face.Color, face.Order, face.FlipX));
        Assert.Equal("one", text.Text);
        Assert.Equal(["text"], face.Node.Children.Select(child => child.Name));
        var drawn = Host.Draw().Quads.ToArray().Single();
        Assert.Equal(1, drawn.TopLeft.Color.A, 1e-3f);

        // Its clip plays again from the start, and the old move is over.
        Host.Wait(0.5);
        Assert.Equal(0.5f, face.Node.Opacity, 1e-2f);
        // The move had eight seconds left when the copy was given back; if it still ran, the copy
        // would have drifted from its parent's x.
        Assert.Equal(new Vector2(2, 0.5f), pop.Position);
        Assert.Empty(Trace);
    }

    [Fact]
    public void GivenCopiesWaitOutOfSightAndGoWithTheScene()
    {
        var pops = Enumerable.Range(0, 3).Select(_ => pool.Take(null)).ToList();
        pops.ForEach(pool.Give);
        Host.Step();
        Assert.Empty(Host.Draw().Quads.ToArray());
        Assert.All(pops, pop => Assert.False(pop.ActiveInHierarchy));

        var again = Enumerable.Range(0, 4).Select(_ => pool.Take(null)).ToList();
        // Three copies were waiting and four are asked for, so all three are used again and one is
        // made new.
        Assert.Equal(3, again.Intersect(pops).Count());

        // A copy from elsewhere is destroyed rather than kept.
        var stranger = Make();
        pool.Give(stranger);
        Host.Step();
        Assert.False(stranger.Exists());

        again.ForEach(pool.Give);
        Host.Launch("empty");
        Host.Step();
        Assert.DoesNotContain(pool.Take(null), again);
    }

    [Fact]
    public void TopUpMakesOneSpareACallUntilEnoughWaitAndTheyComeOutAsIfNew()
    {
        Assert.Equal([true, true, false], [pool.TopUp(2), pool.TopUp(2), pool.TopUp(2)]);
        Host.Step();
        Assert.Empty(Host.Draw().Quads.ToArray());

        var pop = pool.Take(Make(At(2, 0)));
        Host.Wait(0.5);
        Assert.Equal((new Vector2(2, 0.5f), true), (pop.Position, pop.ActiveInHierarchy));
        // Half faded means that the clip began when the copy was taken, not when the spare was
        // made.
        Assert.Equal(0.5f, pop.Get<SpriteRenderer>("face").Node.Opacity, 1e-2f);
        // Taking one copy left one of the two spares, so one call makes the missing one and the
        // next finds nothing to do.
        Assert.Equal([true, false], [pool.TopUp(2), pool.TopUp(2)]);

        // The copies go with their scene, and the next scene gets its own.
        Host.Launch("empty");
        Host.Step();
        Assert.True(pool.TopUp(1));
        Assert.NotSame(pop, pool.Take(null));
    }

    [Fact]
    public void ABurstKeepsNoMoreSparesThanThePoolHoldsAndTopUpStopsThereToo()
    {
        var small = new NodePool("pop", mostKept: 2);
        var burst = Enumerable.Range(0, 3).Select(_ => small.Take(null)).ToList();
        burst.ForEach(small.Give);
        Host.Step();
        // The pool already holds its two when the third copy is given, so that one is destroyed.
        Assert.Equal([true, true, false], burst.Select(pop => pop.Exists()));

        var again = Enumerable.Range(0, 3).Select(_ => small.Take(null)).ToList();
        Assert.Equal(2, again.Intersect(burst).Count());
        again.ForEach(small.Give);
        // Two spares wait again, and the pool's own limit of 2 wins over the 5 asked for.
        Assert.False(small.TopUp(5));
    }
}
