using static Hollowfen.Assets.Art.Scenery.Plants;
using static Hollowfen.Assets.Art.Scenery.Seaside;

namespace Hollowfen.Assets.Art.Scenery;

/// <summary>The ground of the resort: a beach under palms, and a spit of sand that runs down between two lagoons.</summary>
internal sealed class Resort : PictureSet
{
    private static readonly Ramp Jungle = new(0x3FA472, 0x2C8463, 0x72C78A);

    /// <summary>The grove's farthest row of crowns that a tall window shows; those beyond gave way to the far shore.</summary>
    private const int FirstGroveRow = 4;

    /// <summary>The rocks of each breakwater, counted from the top, that a palm stands on.</summary>
    private static readonly int[] LeftPalms = [1, 4, 8, 13, 16, 21];

    private static readonly int[] RightPalms = [2, 6, 9, 14, 18, 22];

    /// <summary>The right lagoon; the left one is its mirror image.</summary>
    private static Shape Bay => "M800,-440 C700,-424 640,-450 560,-440 C480,-430 420,-446 340,-440 C260,-436 212,-446 204,-390 "
        + "C196,-330 212,-300 204,-240 C196,-180 214,-120 205,-60 C196,0 212,60 204,120 C196,180 214,240 205,300 C196,360 212,420 204,480 "
        + "C196,540 150,580 152,660 C154,740 170,790 240,826 C320,866 420,850 500,884 C600,924 700,890 800,910Z";

    private static Shape Bays => Join(Bay, Bay.Mirrored());

    protected override void Define()
    {
        AddRect("ground/farm_1/land", -720, -1260, 1440, 2520, () =>
        {
            Beach();
            Lagoons();
            Promenade();
            PalmGrove();
            Holidaymaking();
            NearShore();
        });
        AddRect("ground/farm_1/left", -720, -1260, 180, 2520, () => Breakwater(-1));
        AddRect("ground/farm_1/right", 540, -1260, 180, 2520, () => Breakwater(1));
        AddRect("ground/farm_1/bottom", -720, 960, 1440, 300, Dune);
        AddRect("ground/farm_1/surf", 140, 470, 580, 450, Surf);
        Add("ground/sailboat", () => Scale(0.8f).Draw(Sailboat));
        Add("ground/glint", () => Fill(StarShape(0, 0, 13, 3, 4, 0.1f), White));
    }

    private static void Beach()
    {
        Fill(Grounds.Whole, Sand);
        int count = 0;
        foreach (Vector2 at in Grounds.Sprinkle(120, 2))
        {
            Colour tone = ++count % 2 == 0 ? Sand.Light.Alpha(0.6f) : Sand.Shade.Alpha(0.25f);
            Fill(Blob(at.X, at.Y, 60 + count % 4 * 14, 20 + count % 3 * 6, count, 0.2f), tone);
        }
        foreach (Vector2 at in Grounds.Sprinkle(44, 5))
        {
            if (++count % 7 == 0)
                Line($"M{at.X - 16},{at.Y} q8,-6 16,-1 t16,-1", 2.2f, Sand.Shade);
            else
                Dots(Sand.Shade, 1.4f + count % 3 * 0.4f, at.X, at.Y, at.X + 7, at.Y + count % 5);
        }
    }

    private static void Lagoons() => Rimmed(Bays, () =>
    {
        foreach (int side in new[] { -1, 1 })
            Fill(Blob(side * 780, 230, 330, 660, 3 + side, 0.07f, 22), Lagoon.Shade.Alpha(0.4f));
        int count = 0;
        foreach (Vector2 at in Grounds.Sprinkle(58, 7))
        {
            if (++count % 5 == 0)
                Fill(Blob(at.X, at.Y, 50, 15, count, 0.2f), Lagoon.Light.Alpha(0.16f));
            else if (count % 2 == 0)
                Wavelet(at.X, at.Y, Lagoon.Light.Alpha(0.8f));
            else if (count % 7 == 0 && !Grounds.IsOnPlot(at))
                Opacity(0.45f).Draw(() => CoralBranch(at.X, at.Y + 14, count % 3 == 0 ? Plum : Coral, line: 0));
        }
    });

    /// <summary>Water with wet sand round it, a pale shelf inside its edge and a line of foam; what lies in it goes between.</summary>
    private static void Rimmed(Shape water, Action depths)
    {
        Line(water, 34, Sand.Shade.Alpha(0.75f));
        Fill(water, Lagoon);
        using (Clip(water))
        {
            depths();
            Line(water, 54, Lagoon.Light.Alpha(0.3f));
            Line(water, 26, Lagoon.Light);
        }
        Line(water, 7, White);
    }

    /// <summary>
    /// The open sea beyond a wavy shore that runs across the whole width at about <paramref name="y"/>; <paramref name="away"/> is -1
    /// for a sea above the shore and 1 for one below it. It darkens as it deepens, with wavelets and a rock or two.
    /// </summary>
    private static void OpenSea(float y, int away, int seed)
    {
        var shore = new System.Text.StringBuilder($"M-780,{y + away * 500} L-780,{y}");
        for (int bend = 0; bend < 8; bend++)
        {
            float x = -780 + bend * 195;
            float dip = (bend + seed) % 3 * 6 - 6;
            shore.Append($" C{x + 60},{y - 14 + dip} {x + 135},{y + 14 - dip} {x + 195},{y + dip / 2}");
        }
        shore.Append($" L780,{y + away * 500}Z");
        Shape sea = shore.ToString();
        Rimmed(sea, () =>
        {
            Fade(Grounds.Whole, 0, y + away * 40, Lagoon.Shade.Alpha(0), 0, y + away * 120, Lagoon.Shade.Alpha(0.75f));
            int count = seed;
            foreach (Vector2 at in Grounds.Row(y + away * 44, 150, seed, 0.5f).Concat(Grounds.Row(y + away * 78, 170, seed + 1, 0.5f)))
                Wavelet(at.X, at.Y, (++count % 3 == 0 ? Lagoon.Light : White).Alpha(0.7f));
        });
    }

    private static void Surf() => Line("M186,600 C168,680 186,770 256,802 C330,836 426,822 510,858 C570,882 630,878 700,878", 5, White);

    private static void Promenade()
    {
        Boardwalk(-730, -496, 1460, 42);

        // Small animals come in over the water on this side.
        Boardwalk(-730, -12, 545, 26);
        for (int step = 0; step < 27; step++)
        {
            using Group plank = At(MathF.Sin(step * 0.5f) * 14, step * 46 - 416).Turn(MathF.Sin(step * 2.1f) * 4);
            Fill(SoftBox(-36, -7, 76, 22, 6), Sand.Shade);
            Form(SoftBox(-38, -11, 76, 22, 6), new Ramp(Wood.Light, Wood, Dirt.Light), 3, "M-28,-5 L-12,-5", line: 0);
            Dots(Wood.Shade, 1.5f, -30, 1, 29, 0);
        }
    }

    private static void PalmGrove()
    {
        Fill(Ragged(0, -990, 900, 300, 1, 0.9f, 60), Sand.Shade.Alpha(0.6f));
        FarShore();
        Fill(Box(-720, -1040, 1440, 260), Jungle.Shade);
        for (int row = FirstGroveRow; row < 9; row++)
        {
            foreach (Vector2 at in Grounds.Row(-1262 + row * 58, 98, row))
                Crown(at.X, at.Y, 56, 44, Jungle.Mix(Jungle.Far, 0.5f - row / 16f), (int)at.X, line: 0);
        }
        foreach (Vector2 at in Grounds.Row(-742, 84, 4))
            Bush(at.X, at.Y, 42, (int)at.X % 2 == 0 ? Jungle : Leaf, (int)at.X, (int)at.X % 3 == 0 ? Coral : null);
        int count = 0;
        foreach (Vector2 at in Grounds.Row(-706, 150, 6))
            Palm(at.X, at.Y, 1.3f + ++count % 3 * 0.1f, count % 2 == 0 ? 14 : -12);
        Palm(-520, -540, 1.25f, 12);
        Palm(522, -535, 1.3f, -14);
    }

    // Beyond the grove, where only a tall window reaches, the island ends in a strip of beach under leaning palms and the open sea.
    private static void FarShore()
    {
        OpenSea(-1186, away: -1, seed: 2);
        foreach ((float x, float y) in new[] { (-560, -1096), (-250, -1112), (60, -1100), (330, -1114), (610, -1098) })
            Blades(x, y, x % 3 == 0 ? Leaf : Jungle, 0.7f);
        int count = 0;
        foreach ((float x, float y) in new[] { (-650, -1090), (-420, -1104), (-110, -1094), (200, -1106), (470, -1092), (700, -1102) })
            Palm(x, y, 1.05f + ++count % 3 * 0.08f, count % 2 == 0 ? 16 : -14);
        Shell(-330, -1140, 0.8f);
        Starfish(530, -1146, Coral);
        SeaRock(-470, -1222, 1.1f);
        SeaRock(280, -1236, 0.8f);
    }

    /// <summary>A dune of flowering scrub and beach grass, behind which visitors wait, and below it a beach down to the sea.</summary>
    private static void Dune()
    {
        foreach (Vector2 at in Grounds.Row(1036, 92, 3, 0.2f))
            Bush(at.X, at.Y, 50, (int)at.X % 2 == 0 ? Leaf : Jungle, (int)at.X, (int)at.X % 3 == 0 ? Coral : null);
        foreach (Vector2 at in Grounds.Row(1084, 80, 6, 0.3f))
            Bush(at.X, at.Y, 44, (int)at.X % 2 == 0 ? Jungle : Leaf, (int)at.X, (int)at.X % 4 == 0 ? Gold : null);
        foreach (Vector2 at in Grounds.Row(1104, 130, 5, 0.4f))
            Blades(at.X, at.Y, Leaf, 0.75f);
        int count = 0;
        foreach ((float x, float y) in new[] { (-600, 1150), (-330, 1160), (250, 1154), (560, 1162) })
            Palm(x, y, 1.05f + ++count % 2 * 0.1f, count % 2 == 0 ? -15 : 13);
    }

    private static void NearShore()
    {
        OpenSea(1190, away: 1, seed: 5);
        Shell(-90, 1150, 0.8f);
        Starfish(120, 1136, Ginger);
        SeaRock(-180, 1236, 0.9f);
        SeaRock(420, 1228, 1.2f);
    }

    private static void Holidaymaking()
    {
        Towel(-168, -548, Denim);
        Parasol(-176, -572, Red);
        Surfboard(160, -535, Coral, -7);
        Surfboard(184, -530, Gold, 8);
        foreach ((float x, float y) in new[] { (-120, -330), (110, -90), (-104, 230), (128, 410), (-210, 880), (330, 905) })
            Starfish(x, y, y % 20 == 0 ? Coral : Ginger);
        foreach ((float x, float y) in new[] { (122, -290), (-126, -70), (98, 170), (-120, 470), (104, 720), (170, -640) })
            Shell(x, y, 0.85f);
        foreach ((float x, float y) in new[] { (80, -390), (-84, -190), (140, 40), (-150, 350), (-90, 640), (150, 860) })
            Props.Pebble(x, y, 0.85f);
        Sandcastle(0, 856);
        BeachBall(-168, 846);
        SeaRock(-330, 790, 1.2f);
        SeaRock(-292, 800, 0.7f);
        SeaRock(512, -236, 0.8f);
        SeaRock(-514, 252, 0.9f);
        SeaRock(516, 486, 1);
        foreach (Vector2 at in Grounds.Row(985, 74, 8).Where(at => Math.Abs(at.X) > 170))
            Bush(at.X, at.Y, 46, (int)at.X % 2 == 0 ? Leaf : Jungle, (int)at.X, (int)at.X % 3 == 0 ? Coral : null);
    }

    private static void Breakwater(int side)
    {
        for (int i = 0; i < 24; i++)
        {
            float y = i * 62 - 430;
            SeaRock(side * 712, y, 2.5f);
            SeaRock(side * (640 + i % 3 * 9), y + 22, 1.6f + i % 2 * 0.5f);
            if (i % 2 == 0)
                Bush(side * 700, y - 10, 40, i % 6 == 0 ? Leaf : Jungle, i, i % 3 == 0 ? null : Coral);

            // Palms at uneven gaps, each of its own height and lean, so that a wide window shows no stamped row.
            if (Array.IndexOf(side < 0 ? LeftPalms : RightPalms, i) >= 0)
                Palm(side * (668 - i % 3 * 10), y, 1.12f + i % 3 * 0.1f, -side * (6 + i % 4 * 4));
        }
    }
}
