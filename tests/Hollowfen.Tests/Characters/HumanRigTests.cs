/*
 * Checks the human figure that PartsController assembles from layered sprites: which piece a layer
 * shows in a frame, how looks, held items, colours and drawing order are applied, and how builds
 * change its proportions. The constructor creates one figure dressed as Girl inside a running
 * farm, and each test plays motions on it. Some tests set a frame directly with FrameEvent, others
 * let game time pass so that the animation does it. Of and Shown read a layer back from the
 * figure, with null for a layer that shows nothing.
 */
using static Hollowfen.Game.PartsController;
using Layer = Hollowfen.Game.PartsController.Parts.eType;

namespace Hollowfen.Tests;

public sealed class HumanRigTests : IDisposable
{
    /// <summary>
    /// Sprite folders for cloth, hair and face are numbered from 1, so TYPE_2 clothes come from
    /// main_2 and TYPE_1 faces from face_1.
    /// </summary>
    private static readonly Style Girl = new(eCharacter.MAIN, eCloth.TYPE_2, eHat.TYPE_2, eHair.TYPE_2, eFace.TYPE_1, eEye.TYPE_2);

    /// <summary>
    /// Field initialisers run before the constructor body, so the game is already up when the
    /// prefab is created there.
    /// </summary>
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
        // Forty rounds cover the 40 hairstyles, while the shorter lists wrap around. For a worker,
        // round 27 gives cloth 2, hat 13, hair 27 and face 3, and so the folders worker_3, hat_13,
        // hair_28 and face_4.
        for (var i = 0; i < 40; i++)
        {
            // Hats are shifted by one because 0 is the bare head, which would show no hat sprite.
            var (cloth, hat, face) = (i % outfits, (i % 15) + 1, i % 4);
            rig.Init(new Style(kind, (eCloth)cloth, (eHat)hat, (eHair)i, (eFace)face, (eEye)(i % 23)));
            for (var type = eAnimType._STAY_1_DOWN; type < eAnimType.MAX; type++)
            {
                rig.Play(type);
                for (var frame = 0; frame < FrameCount(type); frame++)
                {
                    // Sets the frame by hand, so that no game time has to pass for the thousands
                    // of combinations.
                    rig.FrameEvent(frame);
                    Assert.StartsWith($"human/{sheet}_{cloth + 1}/body_", Shown(Layer.BODY));
                    Assert.StartsWith($"human/{sheet}_{cloth + 1}/arm_", Shown(Layer.ARM_R));
                    Assert.StartsWith($"human/hair_{i + 1}/", Shown(Layer.HAIR));
                    Assert.StartsWith($"human/face_{face + 1}/", Shown(Layer.FACE));
                    // These two motions hide the hat whatever the look, and show goggles on the
                    // first item layer instead.
                    if (type is eAnimType._CUT_2_DOWN or eAnimType._CONST_2_SIDE)
                        Assert.Null(Shown(Layer.HAT));
                    else
                        Assert.StartsWith($"human/hat_{hat}/", Shown(Layer.HAT));
                }
            }
        }
    }

    /// <summary>
    /// Every frame of every motion, layer by layer: hat, hair, face, body, right arm, left arm, right leg, left leg and the three
    /// items, each the piece that the layer shows ("none" for a hidden layer).
    /// </summary>
    [Theory]
    [InlineData(eAnimType._STAY_1_DOWN, 0, "down_1 down_1 down_1 down_1 down_1 down_1 down_1 down_1 none none none")]
    [InlineData(eAnimType._WALK_1_DOWN, 0, "down_1 down_1 down_1 down_1 down_2 down_3 down_2 down_1 none none none")]
    [InlineData(eAnimType._WALK_1_DOWN, 1, "down_1 down_1 down_1 down_1 down_1 down_1 down_1 down_1 none none none")]
    [InlineData(eAnimType._WALK_1_DOWN, 2, "down_1 down_1 down_1 down_1 down_3 down_2 down_1 down_2 none none none")]
    [InlineData(eAnimType._WALK_1_DOWN, 3, "down_1 down_1 down_1 down_1 down_1 down_1 down_1 down_1 none none none")]
    [InlineData(eAnimType._WALK_1_DOWN, 4, "down_1 down_1 down_1 down_1 down_2 down_3 down_2 down_1 none none none")]
    [InlineData(eAnimType._STAY_1_SIDE, 0, "side_1 side_1 side_1 side_1 side_1 none side_1 none none none none")]
    [InlineData(eAnimType._STAY_2_SIDE, 0, "side_1 side_1 side_1 side_1 side_8 none side_1 none none none none")]
    [InlineData(eAnimType._WALK_1_SIDE, 0, "side_1 side_1 side_1 side_1 side_2 none side_2 none none none none")]
    [InlineData(eAnimType._WALK_1_SIDE, 1, "side_1 side_1 side_1 side_1 side_1 none side_1 none none none none")]
    [InlineData(eAnimType._WALK_1_SIDE, 2, "side_1 side_1 side_1 side_1 side_3 none side_3 none none none none")]
    [InlineData(eAnimType._WALK_1_SIDE, 3, "side_1 side_1 side_1 side_1 side_1 none side_1 none none none none")]
    [InlineData(eAnimType._WALK_1_SIDE, 4, "side_1 side_1 side_1 side_1 side_2 none side_2 none none none none")]
    [InlineData(eAnimType._WALK_2_SIDE, 0, "side_1 side_1 side_1 side_1 side_8 none side_2 none none none none")]
    [InlineData(eAnimType._WALK_2_SIDE, 1, "side_1 side_1 side_1 side_1 side_8 none side_1 none none none none")]
    [InlineData(eAnimType._WALK_2_SIDE, 2, "side_1 side_1 side_1 side_1 side_8 none side_3 none none none none")]
    [InlineData(eAnimType._WALK_2_SIDE, 3, "side_1 side_1 side_1 side_1 side_8 none side_1 none none none none")]
    [InlineData(eAnimType._WALK_2_SIDE, 4, "side_1 side_1 side_1 side_1 side_8 none side_2 none none none none")]
    [InlineData(eAnimType._STAY_1_UP, 0, "up_1 up_1 down_1 up_1 down_1 down_1 up_1 up_1 none none none")]
    [InlineData(eAnimType._WALK_1_UP, 0, "up_1 up_1 down_1 up_1 down_2 down_3 up_2 up_1 none none none")]
    [InlineData(eAnimType._WALK_1_UP, 1, "up_1 up_1 down_1 up_1 down_1 down_1 up_1 up_1 none none none")]
    [InlineData(eAnimType._WALK_1_UP, 2, "up_1 up_1 down_1 up_1 down_3 down_2 up_1 up_2 none none none")]
    [InlineData(eAnimType._WALK_1_UP, 3, "up_1 up_1 down_1 up_1 down_1 down_1 up_1 up_1 none none none")]
    [InlineData(eAnimType._WALK_1_UP, 4, "up_1 up_1 down_1 up_1 down_2 down_3 up_2 up_1 none none none")]
    [InlineData(eAnimType._CUT_1_DOWN, 0, "down_1 down_1 down_1 down_1 down_1 down_1 down_2 down_1 cut none none")]
    [InlineData(eAnimType._CUT_1_DOWN, 1, "down_1 down_1 down_1 down_1 down_1 down_1 down_1 down_1 cut none none")]
    [InlineData(eAnimType._CUT_1_DOWN, 2, "down_1 down_1 down_1 down_1 down_1 down_1 down_1 down_2 cut none none")]
    [InlineData(eAnimType._CUT_1_DOWN, 3, "down_1 down_1 down_1 down_1 down_1 down_1 down_1 down_1 cut none none")]
    [InlineData(eAnimType._CUT_1_DOWN, 4, "down_1 down_1 down_1 down_1 down_1 down_1 down_2 down_1 cut none none")]
    [InlineData(eAnimType._CUT_2_DOWN, 0, "none down_1 down_1 down_2 down_6 down_6 none none gog_1 none none")]
    [InlineData(eAnimType._CUT_2_DOWN, 1, "none down_1 down_1 down_2 down_7 down_7 none none gog_1 none none")]
    [InlineData(eAnimType._CUT_2_DOWN, 2, "none down_1 down_1 down_2 down_6 down_6 none none gog_1 none none")]
    [InlineData(eAnimType._GET_1_UP, 0, "up_1 up_1 down_1 up_1 up_2 up_2 up_1 up_1 none none none")]
    [InlineData(eAnimType._GET_1_UP, 1, "up_1 up_1 down_1 up_1 up_1 up_1 up_1 up_1 none none none")]
    [InlineData(eAnimType._GET_1_UP, 2, "up_1 up_1 down_1 up_1 up_2 up_2 up_1 up_1 none none none")]
    [InlineData(eAnimType._GET_2_SIDE, 0, "side_1 side_1 side_1 side_1 side_1 none side_1 none none none none")]
    [InlineData(eAnimType._FISHING_1_SIDE, 0, "side_1 side_1 side_1 side_2 side_6 none side_5 none none rod_1 none")]
    [InlineData(eAnimType._FISHING_1_SIDE, 1, "side_1 side_1 side_1 side_3 side_7 none side_5 none none rod_2 none")]
    [InlineData(eAnimType._FISHING_1_SIDE, 2, "side_1 side_1 side_1 side_2 side_6 none side_5 none none rod_1 none")]
    [InlineData(eAnimType._CONST_1_SIDE, 0, "side_1 side_1 side_1 side_2 side_4 none side_4 none none hum_1 wood")]
    [InlineData(eAnimType._CONST_1_SIDE, 1, "side_1 side_1 side_1 side_2 side_5 none side_4 none none hum_2 wood")]
    [InlineData(eAnimType._CONST_1_SIDE, 2, "side_1 side_1 side_1 side_2 side_4 none side_4 none none hum_1 wood")]
    [InlineData(eAnimType._CONST_2_SIDE, 0, "none side_1 side_1 side_4 side_9 none none none gog_2 hum_1 paul")]
    [InlineData(eAnimType._CONST_2_SIDE, 1, "none side_1 side_1 side_4 side_9 none none none gog_2 hum_2 paul")]
    [InlineData(eAnimType._CONST_2_SIDE, 2, "none side_1 side_1 side_4 side_9 none none none gog_2 hum_1 paul")]
    [InlineData(eAnimType._SUPRISE_1_UP, 0, "up_1 up_1 down_1 up_1 up_4 up_4 up_3 up_3 none sweat sweat")]
    [InlineData(eAnimType._POSE_1_DOWN, 0, "down_1 down_1 down_1 down_1 down_4 down_4 down_3 down_3 none none none")]
    [InlineData(eAnimType._POSE_1_DOWN, 1, "down_1 down_1 down_1 down_1 down_5 down_5 down_4 down_4 none none none")]
    [InlineData(eAnimType._POSE_1_DOWN, 2, "down_1 down_1 down_1 down_1 down_4 down_4 down_3 down_3 none none none")]
    [InlineData(eAnimType._HUG_1_UP, 0, "up_1 up_1 down_1 up_2 up_1 up_3 up_1 up_1 none none none")]
    [InlineData(eAnimType._BINOCULARS_1_DOWN, 0, "down_1 down_1 down_1 down_1 down_1 down_1 down_1 down_1 bino none none")]
    public void EachFrameShowsItsOwnPieceOnEveryLayer(eAnimType type, int frame, string pieces)
    {
        // The zeros hold the motion still at its beginning, so the pieces seen below come from the
        // frame set by hand.
        rig.Play(type, 0, 0);
        rig.FrameEvent(frame);
        string[] wanted = pieces.Split(' ');
        // Must keep the order of the columns in the data above, because the two are paired by
        // position.
        Layer[] layers = [Layer.HAT, Layer.HAIR, Layer.FACE, Layer.BODY, Layer.ARM_R, Layer.ARM_L, Layer.LEG_R, Layer.LEG_L, Layer.ITEM1, Layer.ITEM2, Layer.ITEM3];
        string?[] shown = [.. layers.Select(Shown)];
        // Turns the short names into sprite paths. Body, arms and legs add the layer's own prefix,
        // so "up_3" for a leg becomes human/main_2/leg_up_3, while "none" becomes null. The
        // comparison with ITEM1 relies on the item layers standing at the end of the enum.
        string?[] expected = [.. layers.Zip(wanted, (layer, piece) => piece == "none" ? null : layer switch
        {
            Layer.HAT => $"human/hat_2/{piece}",
            Layer.HAIR => $"human/hair_2/{piece}",
            Layer.FACE => $"human/face_1/{piece}",
            >= Layer.ITEM1 => $"human/item/{piece}",
            _ => $"human/main_2/{Parts.type2string[(int)layer].ToLowerInvariant()}{piece}",
        })];
        Assert.Equal(expected, shown);
    }

    [Theory]
    [InlineData(eEye.TYPE_1, 137, 163, 91)]
    [InlineData(eEye.TYPE_4, 0, 88, 137)]
    [InlineData(eEye.TYPE_9, 125, 125, 125)]
    [InlineData(eEye.TYPE_21, 247, 172, 101)]
    [InlineData(eEye.TYPE_22, 178, 145, 36)]
    [InlineData(eEye.TYPE_23, 810, 171, 65)]
    public void TheEyesTakeTheirLooksColour(eEye eye, int r, int g, int b)
    {
        // Only the eyes differ from Girl, so a change of colour can come from nothing else.
        rig.Init(Girl with { eye = eye });
        rig.Play(eAnimType._STAY_1_DOWN);
        Assert.Equal(Color.FromBytes(r, g, b), Of(Layer.EYE).Color);
    }

    [Fact]
    public void AWalkStepsThroughItsFramesAndTheEyesFollowTheFacing()
    {
        rig.Play(eAnimType._WALK_1_SIDE);
        var legs = new List<string?>();
        // Reads the last character of the leg's sprite name every sixth of a second. The first
        // reading comes before any wait, so Play itself must already show the first frame.
        for (var i = 0; i < 5; i++)
        {
            legs.Add(Shown(Layer.LEG_R)?[^1..]);
            farm.Wait(1 / 6.0);
        }

        Assert.Equal(["2", "1", "3", "1", "2"], legs);
        Assert.Equal("human/eye/side", Shown(Layer.EYE));
        // Seen from the side, the figure uses the right arm layer and hides the left one.
        Assert.Null(Shown(Layer.ARM_L));

        // A figure facing away shows no eyes, so the layer must be emptied when the motion
        // changes.
        rig.Play(eAnimType._SUPRISE_1_UP);
        Assert.Null(Shown(Layer.EYE));
        Assert.Equal("human/main_2/leg_up_3", Shown(Layer.LEG_L));
    }

    [Fact]
    public void AJobPlaysForOnePassOrUntilItIsStopped()
    {
        rig.Play(eAnimType._GET_1_UP);
        // One pass ends somewhere between 0.5 and 0.7 seconds, and the figure stops by itself.
        farm.Wait(0.5);
        Assert.True(rig.IsPlaying());
        farm.Wait(0.2);
        Assert.False(rig.IsPlaying());

        rig.Play(eAnimType._GET_1_UP);
        Assert.True(rig.IsPlaying());
        // Stop takes effect at once, with no game time in between.
        rig.Stop();
        Assert.False(rig.IsPlaying());
    }

    [Fact]
    public void AHeldItemReplacesTheAnimationsOwnUntilItIsPutDown()
    {
        // The item is given before the motion starts and has to outlast the frames that would
        // otherwise put the cutting tool on the same layer.
        rig.SetItem(Layer.ITEM1, ePartsItem.BAG_1);
        rig.Play(eAnimType._CUT_1_DOWN);
        farm.Wait(0.3);
        Assert.Equal("human/item/bag_1", Shown(Layer.ITEM1));

        rig.SetItem(Layer.ITEM1, ePartsItem.NONE);
        // Putting the item down empties the layer immediately. The motion's own tool returns as
        // the animation runs on, hence the wait before the next check.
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

        // The motion is not restarted here; the figure that is already standing has to pick up the
        // new hat within 0.15 seconds.
        rig.SetHat(eHat.TYPE_1);
        farm.Wait(0.15);
        Assert.Equal("human/hat_1/up_1", Shown(Layer.HAT));
    }

    [Fact]
    public void AStillSilhouetteStaysBlackAndOnlyItsEyesComeBackWhenItPlays()
    {
        // Held still by the zeros, the figure runs no step that could colour a layer again during
        // the second that follows.
        rig.Play(eAnimType._STAY_1_DOWN, 0, 0);
        rig.SetColor(Color.Black);
        farm.Wait(1);
        Assert.All(rig.parts.rens, layer => Assert.Equal(Color.Black, layer.Color));

        rig.Play(eAnimType._STAY_1_DOWN);
        // Single finds the one layer that is no longer black, and Same confirms that it is the
        // eyes.
        Assert.Same(Of(Layer.EYE), Assert.Single(rig.parts.rens, layer => layer.Color != Color.Black));
    }

    [Fact]
    public void TheShadowStaysOnTheGroundExceptInAPanel()
    {
        // Two calls in a row show that orders are set afresh and not added up: the body ends at
        // 100 + 3, not above 500. The shadow keeps order 1 and so stays on the ground.
        rig.SetSortingOrder(500);
        rig.SetSortingOrder(100);
        Assert.Equal((1, 103), (Of(Layer.SHADOW).Order, Of(Layer.BODY).Order));

        // This variant moves the shadow along, as a panel needs: left at order 1 it would be drawn
        // beneath the panel's background.
        rig.SetSortingOrderAll(10000);
        Assert.Equal((10000, 10003), (Of(Layer.SHADOW).Order, Of(Layer.BODY).Order));
    }

    /// <summary>
    /// Every build, in every motion and all through it: the feet keep to the ground line as the standard figure's do, the arms
    /// hang from the shoulders, the head sits on the neck, and a tool keeps its place in the hand, all grown from the feet.
    /// </summary>
    [Theory]
    [InlineData(eBuild.TALL)]
    [InlineData(eBuild.ROUND)]
    [InlineData(eBuild.BROAD)]
    [InlineData(eBuild.SLIGHT)]
    [InlineData(eBuild.ELDER)]
    [InlineData(eBuild.CHILD)]
    public void EveryBuildKeepsItsFeetHandsAndHeadInPlaceThroughEveryMotion(eBuild build)
    {
        // The neck lies 56 picture units above a head layer's origin; at 400 units to one world
        // unit that is 0.14.
        const float Neck = 56 / 400f;
        // Leaves room for float rounding only.
        const float Near = 1e-5f;
        // A second figure of the standard build is put at the same moment of the same motion, and
        // the expected values are worked out from it.
        var standard = Resources.Create("Prefab/human").Get<PartsController>();
        standard.Init(Girl);
        rig.Init(Girl with { build = build });
        float size = builds[(int)build].size;
        Layer[] tools = [Layer.ITEM1, Layer.ITEM2, Layer.ITEM3];
        for (var type = eAnimType._STAY_1_DOWN; type < eAnimType.MAX; type++)
        {
            // Names the item layers worn on the head in this motion: goggles, or drops of sweat.
            // They must follow the neck like a hat does, while the other items are checked as
            // tools in the hand.
            var onHead = type switch
            {
                eAnimType._CUT_2_DOWN or eAnimType._CONST_2_SIDE => [Layer.ITEM1],
                eAnimType._SUPRISE_1_UP => [Layer.ITEM2, Layer.ITEM3],
                _ => Array.Empty<Layer>(),
            };
            // Seated, the trunk comes down to the ground by as much as the legs are longer, and the rod in the hand with it.
            float seat = type == eAnimType._FISHING_1_SIDE ? builds[(int)build].legs / 400 : 0;
            // Moments spread over the whole pass, so that positions later in the motion are
            // checked as well as the starting pose.
            foreach (float time in (float[])[0, 0.13f, 0.3f, 0.5f, 0.62f, 0.87f])
            {
                standard.Play(type, 0, time);
                rig.Play(type, 0, time);
                // The neck, which a build's head grows about, is where the standard figure's is, grown from the feet.
                foreach (var layer in (Layer[])[Layer.BODY, Layer.HAT, Layer.HAIR, Layer.FACE, Layer.EYE, .. onHead])
                {
                    var (node, was) = (Node(rig, layer), Node(standard, layer));
                    // A head may be scaled differently from the body, so its origin moves while
                    // the neck stays put. With size 1, no seat, a standard height of 0.5 and a
                    // head scale of 1.2, the neck is at 0.64 and the origin at 0.64 - 0.168 =
                    // 0.472.
                    Assert.Equal(size * (was.LocalY - seat + Neck), node.LocalY + (node.LocalScale.Y * Neck), Near);
                    Assert.Equal(size * was.LocalX, node.LocalX, Near);
                }

                // Only the height is compared, since the distance between the shoulders may differ
                // from build to build.
                foreach (var arm in (Layer[])[Layer.ARM_R, Layer.ARM_L])
                    Assert.Equal(size * (Node(standard, arm).LocalY - seat), Node(rig, arm).LocalY, Near);
                foreach (var layer in (Layer[])[Layer.LEG_R, Layer.LEG_L, .. tools.Except(onHead)])
                {
                    // The seat is taken off the second item alone, which is the rod when seated.
                    // The legs are not lowered, because the feet stay on the ground line.
                    var held = Node(standard, layer).LocalPosition - new Vector2(0, layer == Layer.ITEM2 ? seat : 0);
                    Assert.InRange(Vector2.Distance(size * held, Node(rig, layer).LocalPosition), 0, Near);
                    // Legs and tools grow by the figure's overall size and by nothing else.
                    Assert.InRange(Vector2.Distance(size * Node(standard, layer).LocalScale, Node(rig, layer).LocalScale), 0, Near);
                }
            }
        }
    }

    [Fact]
    public void EachBuildHasItsOwnMotionsAndAChangeOfBuildCarriesOnWhereItWas()
    {
        // Girl names no build, so this also shows that a style without one gets the standard
        // motions.
        Assert.Same(Resources.Controller(ControllerPath(eBuild.STANDARD)), rig.animator.Controller);
        rig.Play(eAnimType._WALK_1_SIDE, 1, 0.4f);

        // Changing the build swaps the animator's controller. State and time have to be carried
        // across, or a walking figure would jump back to the start of its step.
        rig.SetStyle(Girl with { build = eBuild.ROUND });
        Assert.Same(Resources.Controller(ControllerPath(eBuild.ROUND)), rig.animator.Controller);
        Assert.Equal((StateName(eAnimType._WALK_1_SIDE), 0.4f), (rig.animator.State, rig.animator.NormalizedTime));
        Assert.NotEqual(Resources.Controller(ControllerPath(eBuild.TALL)), Resources.Controller(ControllerPath(eBuild.ROUND)));
    }

    [Fact]
    public void EveryLookIsCutForItsOwnBuildAndTheCastHasSeveral()
    {
        Style[] cast = [.. MainCharacter.style, .. Worker.style, .. Customer.style];
        // The player's own looks all keep the standard build; the variety comes from workers and
        // customers.
        Assert.All(MainCharacter.style, look => Assert.Equal(eBuild.STANDARD, look.build));
        Assert.True(cast.Select(look => look.build).Distinct().Count() >= 5);

        // A longer leg is the same boot on a longer shin, whatever the clothes.
        var shins = cast.Select(look =>
        {
            string sheet = look.character switch { eCharacter.MAIN => "main", eCharacter.WORKER => "worker", _ => "customer" };
            var legs = Resources.Sprite($"human/{sheet}_{(int)look.cloth + 1}/leg_side_1")!;
            // Takes the build's extra leg length off the height of the leg picture. A leg 72 high
            // with 12 extra leaves 60, the same as a leg of 60 with none, so clothes drawn for the
            // wrong build stand out.
            return (legs.Bounds.Size.Y * 400) - builds[(int)look.build].legs;
        });
        // Allows the remaining heights to differ by at most 1.5 picture units across the whole
        // cast.
        Assert.InRange(shins.Max() - shins.Min(), 0, 1.5f);
    }

    private static Node Node(PartsController figure, Layer layer) => figure.parts.rens[(int)layer].Node;

    /// <summary>
    /// Layers are found by their enum value, so the order of the figure's renderers has to match
    /// the enum.
    /// </summary>
    private SpriteRenderer Of(Layer layer) => rig.parts.rens[(int)layer];

    private string? Shown(Layer layer) => Of(layer).Sprite?.Name;
}
