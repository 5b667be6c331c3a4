/*
 * Exercises small engine-side helpers one by one: the animation event relay, sorting orders,
 * screen layout, nine-slice materials and singletons. The tests put nodes together with Make from
 * just the traits they need, step the farm's host so that components update, and then inspect the
 * nodes or the Trace list that the Note callbacks fill.
 */
using static Hollowfen.Engine.Traits;

namespace Hollowfen.Tests;

public sealed class HelperTests : ShellFixture
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 3)]
    public void TheRelayPassesCuesOnAndReportsTheEndUntilItsNodeGoes(bool autoDestroy, int reports)
    {
        var clip = Clip.Once("fall", 0.5f, Tracks.Cue(0.5f, node => node.Get<AnimEvent>().Event(1)));
        var relay = Make(Clips(clip), Autoplay(), With<AnimEvent>(each => each.auto_destroy = autoDestroy)).Get<AnimEvent>();
        relay.SetEventCallback(Note("cue"), 1);
        relay.SetFinishCallback(Note("end"));
        Farm.Host.Step(33);

        // The cue comes first, then the end reports. A node that destroys itself reports once; one
        // that stays reports again on later frames, three times within these 33 steps.
        Assert.Equal(Enumerable.Repeat("end", reports).Prepend("cue"), Trace);
        Assert.Equal(!autoDestroy, relay.Exists());
    }

    [Fact]
    public void ShiftingOrdersLeavesTheRootAloneAndMovesCustomTexts()
    {
        var node = Make(Picture("pixel", 1), Child("part", Picture("pixel", 2),
            Child("text", Text("1", 1, Color.White, 3), With<CustomText>())));
        Utils.SetOrderInLayer(node, 100);
        Farm.Host.Step();
        // The root keeps 1, while its descendants go from 2 to 102 and from 3 to 103.
        Assert.Equal([1, 102, 103], node.GetAll<Renderer>().Select(renderer => renderer.Order));
    }

    [Fact]
    public void PinsFollowTheScreenAndGroupsShrinkOnANarrowOne()
    {
        var (pinned, group) = (Make(), Make());
        var layout = Camera.Main.Node.Get<FixUI>();
        layout.FixPosList.Add(new FixUI.FixPos(pinned, 1, 0));
        layout.FixScaleList.Add(new FixUI.FixScale(new Vector2(3, 4), [group]));
        layout.Init();
        Assert.Equal(0.75f, group.LocalScale.X, 1e-4f);

        Farm.Host.World.ScreenSize = new Vector2(720, 960);
        Farm.Host.Step();
        // 720 by 960 is exactly the 3:4 given to the group, so its scale returns to 1. The pin
        // moves in x and y but keeps the depth of -50 that Make gave it.
        Assert.True(Vector2.Distance(new Vector2(1.8f, -2.4f), pinned.Position) < 1e-4f);
        Assert.Equal((1, -50), (group.LocalScale.X, pinned.Z));
    }

    [Fact]
    public void ANineSliceMaterialIsMadeAgainOnlyWhenAStencilSwitchChanges()
    {
        var node = Make(Scale(3, 2), Picture("ui/panel"), With<NineSlicedProvider>());
        node.Get<NineSlicedProvider>().stencil3 = true;
        Farm.Host.Step();
        var material = node.Renderer!.Material!;
        Farm.Host.Step();

        Assert.Same(material, node.Renderer.Material);
        Assert.Equal(("Custom/NineSlicedShaderStencilRef3", 3), (material.ShaderName, material.GetFloat("sx")));
    }

    [Fact]
    public void ASecondSingletonIsReportedAndTheFirstStays()
    {
        var first = Make(With<Lonely>()).Get<Lonely>();
        Make(With<Lonely>());
        // Declares the logged error as expected, since an unexpected one fails the test.
        Farm.ExpectError("Lonely is duplicated");
        Assert.Same(first, Lonely.Instance);
    }

    private sealed class Lonely : SingletonComponent<Lonely>;
}
