/*
 * Composes the pictures for prompts, mostly from Kit surfaces and Icons placed side by side.
 * Define registers them, and only the squatter has two frames. Placement is done with groups: a
 * group in a using block moves what is drawn inside it, and once it closes, coordinates count from
 * the picture's centre again.
 */
namespace Hollowfen.Assets.Art;

/// <summary>What the prompts show beyond the shared kit.</summary>
internal sealed class PromptPictures : PictureSet
{
    protected override void Define()
    {
        Add("prompt/present_0", () => Farewell(Grass));
        Add("prompt/present_1", () => Farewell(Lagoon));
        Add("prompt/offer_store", Sale);
        Add("prompt/offer_construct", Shortcut);
        Add("prompt/offer_dice", Dice);
        AddFrames("prompt/squatter", 2, Squatter);
    }

    /// <summary>A panel with a stage for the animal that is given away.</summary>
    private static void Farewell(Colour ground)
    {
        Kit.Panel(384, 400);
        At(0, -104).Draw(() => Kit.Medallion(64, ground));
        // Placed last so that it overlaps the medallion's lower right rim.
        At(64, -62).Turn(10).Draw(() => Icons.Present());
    }

    private static void Sale()
    {
        using (At(-78, 0))
        {
            Form(Ellipse(-13, -12, 12, 15), Cream, 3);
            Form(Circle(12, -10, 14), Red, 3);
            // The crate's front starts at y -6 and is drawn over the goods, which reach down to
            // about 3 and so seem to stand in it.
            Form(SoftBox(-32, -6, 64, 34, 10), Wood, 4, inside: () => Line("M-32,10 H32 M-11,-6 V28 M11,-6 V28", 2, Wood.Shade));
        }
        At(0, 0).Scale(0.7f).Draw(() => Icons.Arrow(Leaf));
        At(66, 8).Draw(() => Icons.Coin());
        At(88, -6).Draw(() => Icons.Coin());
    }

    private static void Shortcut()
    {
        // Left to right: time, an arrow, and the hammer with a tick over its corner.
        At(-78, 0).Draw(() => Icons.Clock(30));
        At(0, 0).Scale(0.7f).Draw(() => Icons.Arrow(Leaf));
        At(72, 0).Draw(Icons.Hammer);
        At(96, 20).Scale(0.7f).Draw(() => Icons.Tick(Leaf));
    }

    private static void Dice()
    {
        // The plus is drawn before the tilted group opens, so it stays upright while the die leans
        // by 12 degrees.
        At(-48, 0).Draw(() => Icons.Plus(Leaf));
        using (At(26, 0).Turn(12))
        {
            Form(SoftBox(-31, -31, 62, 62, 14), Cream, 5);
            Dots(Ink, 5.5f, -15, -15, 15, -15, -15, 15, 15, 15);
            Dots(Red, 6, 0, 0);
        }
    }

    /// <summary>The mole who holds the fenced land, peering over a prompt's edge.</summary>
    private static void Squatter(int frame)
    {
        // The two frames rock the head by 4 degrees to either side around the origin, near its
        // base, and the eyes change with them.
        using (Turn(frame == 0 ? -4 : 4))
        {
            Form(Symmetric("M0,-78 C26,-78 38,-56 40,-30 C41,-14 42,-4 40,8 L0,8"), Slate, 6, "M-26,-56 Q-21,-67 -11,-70");
            Line("M-2,-78 q-3,-9 -9,-10 M2,-78 q1,-9 7,-12", 2.4f);
            Form(Ellipse(0, -26, 19, 14), Cream, 3, line: 0);
            Eyes(0, -46, 34, gaze: frame == 0 ? Gaze.Open : Gaze.Happy);
            Line("M-24,-58 l11,4 M24,-58 l-11,4 M-18,-28 l-14,-3 M-18,-23 l-13,4 M18,-28 l14,-3 M18,-23 l13,4", 2);
            Flat(Box(-4, -22, 8, 8, 2), White, 1.6f);
            Smile(0, -24, 12);
            Form(Ellipse(0, -35, 8, 6), Pink, 2, line: 2.4f);
        }
        // The paws are outside the turned group, so they stay still on the edge while the head
        // rocks behind them.
        foreach (var x in new[] { -36, 36 })
            Form(Ellipse(x, -3, 14, 10), Pink, 3, inside: () => Line($"M{x - 4},-12 v8 M{x + 4},-12 v8", 1.6f), line: 2.4f);
    }
}
