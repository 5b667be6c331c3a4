/*
 * Tests the scene engine frame by frame: node lifetime, component callbacks, scene loads, modal
 * nodes, hit tests and drawing. Make builds a node from the traits imported here, Host.Step and
 * Host.Wait move time on, and Host.Draw returns what would be drawn. Note and the test routines
 * write into Trace, whose order is then compared, while Probe keeps its own list of the callbacks
 * it received. The stage, Host and Trace come from EmptyStage.
 */
using static Hollowfen.Engine.Traits;

namespace Hollowfen.Tests;

public sealed class SceneTests : EmptyStage
{
    [Fact]
    public void DestroyingWaitsForTheEndOfTheFrameAndThenStopsRoutinesAndTweens()
    {
        var node = Make(Child("child", With<Probe>()));
        var probe = node.Get<Probe>("child");
        // The routine and the tween are both due again at 0.5 seconds, so the 2 seconds waited
        // below would show a second "tick" or an "arrived" if either outlived the node.
        probe.StartRoutine(Ticking());
        probe.Node.MoveLocalX(1, 0.5f).OnComplete(Note("arrived"));

        node.Destroy();
        // Destroy only marks the node, so code running later in the same frame can still use it.
        Assert.True(probe.Exists());
        Host.Wait(2);

        Assert.False(probe.Exists());
        Assert.Null(Scene.TryFind("thing(Clone)"));
        Assert.Equal(["tick"], Trace);
        Assert.Equal((1, 0, 0), Host.World.Census);
    }

    [Fact]
    public void AComponentWakesWhenMadeButStartsAndUpdatesOnlyWhileActive()
    {
        // Two children share a name and only the hidden first one has a Probe, so the lookup must
        // take the first match and must not pass over inactive nodes.
        var node = Make(Child("twin", Hidden(), With<Probe>()), Child("twin"));
        var probe = node.Get<Probe>("twin");
        Host.Step(3);
        Assert.Equal(["awake"], probe.Steps);

        probe.Node.Active = true;
        // The first active frame gives both "start" and "update", the second only "update";
        // "awake" is not repeated.
        Host.Step(2);
        Assert.Equal(["awake", "start", "update", "update"], probe.Steps);
    }

    [Fact]
    public void AFailingUpdateIsLoggedAndTheFrameGoesOn()
    {
        // Asking for a template that does not exist throws inside Update; the second probe must
        // still get its turn in the same frame.
        Make(With<Probe>(probe => probe.OnUpdate = () => Resources.Template("nowhere")));
        Make(With<Probe>(probe => probe.OnUpdate = Note("next")));
        Host.Step();

        Assert.Equal(["next"], Trace);
        // RemoveAll both counts the error and takes it off the host's list. The message has to
        // name the missing template and the component that failed.
        Assert.Equal(1, Host.Errors.RemoveAll(error => error.Contains("nowhere") && error.Contains(nameof(Probe))));
    }

    [Fact]
    public void ASceneLoadWaitsForItsActivationAndSparesKeptNodes()
    {
        var (kept, plain) = (Make(), Make());
        kept.KeepAcrossScenes();
        Tween.After(kept, 1, Note("kept"));
        // This sequence has no node to keep it alive, so it must go with the old scene, while the
        // tween owned by the kept node runs on.
        Tween.Sequence().Wait(1).Call(Note("ownerless"));
        var load = Scene.LoadAsync("empty");
        // Holding the activation back keeps the old scene in place however many frames pass.
        load.AllowActivation = false;
        Host.Step(5);
        Assert.True(plain.Exists());

        load.AllowActivation = true;
        Host.Wait(2);
        Assert.Equal((true, false), (kept.Exists(), plain.Exists()));
        Assert.Equal(["kept"], Trace);
    }

    [Fact]
    public void EverythingOutsideAModalNodeStandsStill()
    {
        var (behind, card) = (Make(), Make());
        Tween.After(behind, 0.5f, Note("behind"));
        // Without the modal node "behind" would come first, at 0.5 seconds. It stands still until
        // the card is destroyed at 1 second and then needs its own 0.5, so it arrives at about
        // 1.5.
        Tween.After(card, 1, Note("card")).Call(card.Destroy);
        Scene.ShowModal(card);
        Host.Wait(2);
        Assert.Equal(["card", "behind"], Trace);
    }

    /// <summary>
    /// The second child stays at depth 0 with order 5. A smaller z is nearer and wins; a larger z
    /// loses even with order 9; at equal depth the higher order wins; and when both are equal, the
    /// child made later wins.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, "first")]
    [InlineData(0, 9, "first")]
    [InlineData(1, 9, "second")]
    [InlineData(0, 5, "second")]
    public void ATapGoesToTheNearestColliderThenToTheOneOnTop(float z, int order, string winner)
    {
        Make(Child("first", Depth(z), HitBox(1, 1), Picture("box", order)), Child("second", HitBox(1, 1), Picture("box", 5)));
        Assert.Equal(winner, Scene.HitTest(Vector2.Zero)?.Node.Name);
    }

    [Fact]
    public void AMaskClipsDrawingAndTapsExceptWhereANodeIsFreed()
    {
        Make(Masked(1, 1), Child("entry", HitBox(4, 1), Picture("box"),
            Child("popup", At(0, 2), Unmasked(), HitBox(1, 1), Picture("box"))));

        // The mask reaches from -0.5 to 0.5, so x 0.4 hits and 0.6 misses, though the collider
        // itself reaches to 2.
        Assert.NotNull(Scene.HitTest(new Vector2(0.4f, 0)));
        Assert.Null(Scene.HitTest(new Vector2(0.6f, 0)));
        Assert.Equal("popup", Scene.HitTest(new Vector2(0, 2))?.Node.Name);
        // The freed popup needs a draw command of its own without a clip, after the clipped one.
        Assert.Equal([new Rect(-0.5f, -0.5f, 1, 1), null], Host.Draw().Commands.ToArray().Select(command => command.Clip));
    }

    [Fact]
    public void DrawingGoesByOrderThenFromFarToNearAndKeepsToTheCamerasLayers()
    {
        // The x position serves as a label for each picture. "top" is the farthest but has the
        // highest order and so comes last; 70000 does not fit in 16 bits, so a shortened order
        // would show here.
        Make(
            Child("top", At(3, 0, 9), Picture("box", 70000)),
            Child("near", At(2, 0, -1), Picture("box")),
            Child("far", At(1, 0, 1), Picture("box")),
            Child("elsewhere", Picture("box"), Setup(node => node.Layer = 1)));
        Camera.Main.CullingMask = Layers.MaskOf(Layers.Default);

        // The picture on layer 1 stands at x 0 and would add a 0 to the list if the culling mask
        // were ignored.
        Assert.Equal([1, 2, 3], Host.Draw().Quads.ToArray().Select(quad => (int)MathF.Round(quad.TopLeft.Position.X)));
    }

    [Fact]
    public void AStretchedPictureKeepsItsCorners()
    {
        Make(Sliced("box", 2, 1));
        var quads = Host.Draw().Quads.ToArray();

        Assert.Equal(9, quads.Length);
        Assert.Equal(new Vector2(-1, 0.5f), quads[0].TopLeft.Position);
        // The corner keeps its width of 10 pixels in world units however far the picture is
        // stretched.
        Assert.Equal(10 / Sprite.PixelsPerUnit, quads[0].TopRight.Position.X - quads[0].TopLeft.Position.X, 1e-5f);
    }

    /// <summary>
    /// Opacity multiplies both colours, while the text's alpha touches only the text: alpha 0.4
    /// under opacity 0.5 draws the text at 0.2 and the edge at 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 1, 0.4f, 1)]
    [InlineData(1, 0.5f, 0.5f, 0.5f)]
    [InlineData(0.4f, 0.5f, 0.2f, 0.5f)]
    public void AnEdgeFadesWithItsNodesButNotWithItsTextsOwnAlpha(float textAlpha, float opacity, float drawnText, float drawnEdge)
    {
        var panel = Make(Child("label", Text("04:47", 0.06f, Color.White.WithAlpha(textAlpha), outline: Color.FromHex(0x553222))));
        panel.Opacity = opacity;

        var run = Assert.Single(Host.Draw().Texts.ToArray());
        Assert.Equal(drawnText, run.Color.A, 1e-5f);
        Assert.Equal(drawnEdge, run.Outline.A, 1e-5f);
    }

    [Fact]
    public void AQuietFrameAllocatesNothing()
    {
        Make(Picture("box"), Clips(Clip.Loop("bob", 1, Tracks.MoveY("", Curve.Smooth(0, 1, 0)))), Autoplay()).MoveLocalX(1, 1).Loops(-1);
        var list = new DrawList();
        // The first 200 frames let lists grow and code compile; only the second run is measured.
        // The draw list is reused because a new one would count as an allocation.
        Run();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Run()
        {
            for (var i = 0; i < 200; i++)
            {
                Host.Step();
                Host.World.Draw(list);
            }
        }
    }

    /// <summary>
    /// Has no end of its own, so only the engine can stop it.
    /// </summary>
    private IEnumerable<Wait> Ticking()
    {
        while (true)
        {
            Trace.Add("tick");
            yield return Wait.Seconds(0.5f);
        }
    }

    private sealed class Probe : Component
    {
        public List<string> Steps { get; } = [];

        public Action? OnUpdate { get; set; }

        protected override void Awake() => Steps.Add("awake");

        protected override void Start() => Steps.Add("start");

        protected override void Update()
        {
            // Recorded before the callback, so an update that throws is still listed.
            Steps.Add("update");
            OnUpdate?.Invoke();
        }
    }
}
