using static Hollowfen.Game.PartsController;
using Layer = Hollowfen.Game.PartsController.Parts.eType;

namespace Hollowfen.Tests;

public sealed class HumanRigTests : IDisposable
{
    private static readonly Style Girl = new(eCharacter.MAIN, eCloth.TYPE_2, eHat.TYPE_2, eHair.TYPE_2, eFace.TYPE_1, eEye.TYPE_2);

    private readonly Farm farm = new();
    private readonly PartsController rig;

    public HumanRigTests()
    {
        rig = Resources.Create("Prefab/human").Get<PartsController>();
        rig.Init(Girl);
    }

    public void Dispose() => farm.Dispose();

    [Theory]
    [InlineData(eCharacter.MAIN, "main", 4)]
    [InlineData(eCharacter.WORKER, "worker", 25)]
    [InlineData(eCharacter.CUSTOMER, "customer", 18)]
    public void EveryFrameOfEveryOutfitShowsThatLooksOwnPieces(eCharacter kind, string sheet, int outfits)
    {
        for (var i = 0; i < 40; i++)
        {
            var (cloth, hat, face) = (i % outfits, (i % 15) + 1, i % 4);
            rig.Init(new Style(kind, (eCloth)cloth, (eHat)hat, (eHair)i, (eFace)face, (eEye)(i % 23)));
            for (var type = eAnimType._STAY_1_DOWN; type < eAnimType.MAX; type++)
            {
                rig.Play(type);
                for (var frame = 0; frame < FrameCount(type); frame++)
                {
                    rig.FrameEvent(frame);
                    Assert.StartsWith($"human/{sheet}_{cloth + 1}/body_", Shown(Layer.BODY));
                    Assert.StartsWith($"human/{sheet}_{cloth + 1}/arm_", Shown(Layer.ARM_R));
                    Assert.StartsWith($"human/hair_{i + 1}/", Shown(Layer.HAIR));
                    Assert.StartsWith($"human/face_{face + 1}/", Shown(Layer.FACE));
                    if (type is eAnimType._CUT_2_DOWN or eAnimType._CONST_2_SIDE)
                        Assert.Null(Shown(Layer.HAT));
                    else
                        Assert.StartsWith($"human/hat_{hat}/", Shown(Layer.HAT));
                }
            }
        }
    }

    [Fact]
    public void AWalkStepsThroughItsFramesAndTheEyesFollowTheFacing()
    {
        rig.Play(eAnimType._WALK_1_SIDE);
        var legs = new List<string?>();
        for (var i = 0; i < 5; i++)
        {
            legs.Add(Shown(Layer.LEG_R)?[^1..]);
            farm.Wait(1 / 6.0);
        }

        Assert.Equal(["2", "1", "3", "1", "2"], legs);
        Assert.Equal("human/eye/side", Shown(Layer.EYE));
        Assert.Null(Shown(Layer.ARM_L));

        rig.Play(eAnimType._SUPRISE_1_UP);
        Assert.Null(Shown(Layer.EYE));
        Assert.Equal("human/main_2/leg_up_3", Shown(Layer.LEG_L));
    }

    [Fact]
    public void AJobPlaysForOnePassOrUntilItIsStopped()
    {
        rig.Play(eAnimType._GET_1_UP);
        farm.Wait(0.5);
        Assert.True(rig.IsPlaying());
        farm.Wait(0.2);
        Assert.False(rig.IsPlaying());

        rig.Play(eAnimType._GET_1_UP);
        Assert.True(rig.IsPlaying());
        rig.Stop();
        Assert.False(rig.IsPlaying());
    }

    [Fact]
    public void AHeldItemReplacesTheAnimationsOwnUntilItIsPutDown()
    {
        rig.SetItem(Layer.ITEM1, ePartsItem.BAG_1);
        rig.Play(eAnimType._CUT_1_DOWN);
        farm.Wait(0.3);
        Assert.Equal("human/item/bag_1", Shown(Layer.ITEM1));

        rig.SetItem(Layer.ITEM1, ePartsItem.NONE);
        Assert.Null(Shown(Layer.ITEM1));
        farm.Wait(0.2);
        Assert.Equal("human/item/cut", Shown(Layer.ITEM1));
    }

    [Fact]
    public void AStandingFigurePutsOnItsHatWithoutBeingPlayedAgain()
    {
        rig.SetHat(eHat.NONE);
        rig.Play(eAnimType._STAY_1_UP);
        farm.Wait(0.5);
        Assert.Null(Shown(Layer.HAT));

        rig.SetHat(eHat.TYPE_1);
        farm.Wait(0.15);
        Assert.Equal("human/hat_1/up_1", Shown(Layer.HAT));
    }

    [Fact]
    public void AStillSilhouetteStaysBlackAndOnlyItsEyesComeBackWhenItPlays()
    {
        rig.Play(eAnimType._STAY_1_DOWN, 0, 0);
        rig.SetColor(Color.Black);
        farm.Wait(1);
        Assert.All(rig.parts.rens, layer => Assert.Equal(Color.Black, layer.Color));

        rig.Play(eAnimType._STAY_1_DOWN);
        Assert.Same(Of(Layer.EYE), Assert.Single(rig.parts.rens, layer => layer.Color != Color.Black));
    }

    [Fact]
    public void TheShadowStaysOnTheGroundExceptInAPanel()
    {
        rig.SetSortingOrder(500);
        rig.SetSortingOrder(100);
        Assert.Equal((1, 103), (Of(Layer.SHADOW).Order, Of(Layer.BODY).Order));

        rig.SetSortingOrderAll(10000);
        Assert.Equal((10000, 10003), (Of(Layer.SHADOW).Order, Of(Layer.BODY).Order));
    }

    private SpriteRenderer Of(Layer layer) => rig.parts.rens[(int)layer];

    private string? Shown(Layer layer) => Of(layer).Sprite?.Name;
}
