using static Hollowfen.Assets.Art.Scenery.Plants;

namespace Hollowfen.Assets.Art;

/// <summary>
/// What the grandfather's balloons show: the farm between its two meadows, the fences that closed them, the top level and the
/// trophy of the ending, and the sea of the resort. Backdrops are exact rectangles; props have their origin at the foot.
/// </summary>
internal sealed class StoryScenes : PictureSet
{
    /// <summary>The backdrop's half width and half height in pixels: wider than the balloon, so that it can slide.</summary>
    private const int HalfWide = 500;
    private const int HalfHigh = 170;

    protected override void Define()
    {
        AddRect("story/meadows", -HalfWide, -HalfHigh, 2 * HalfWide, 2 * HalfHigh, Meadows);
        Add("story/keep_out", KeepOut);
        Add("story/home", () => Scale(0.6f).Draw(Cottage));
        Add("story/level", Level);
        Add("story/achievement", Trophy);
        AddFrames("story/sea", 2, frame => Sea(frame));
        Add("story/palm", () => Palm(0, 0, 0.55f, 8));
        Add("story/umbrella", Umbrella);
    }

    private static void Meadows()
    {
        Fill(Box(-HalfWide, -HalfHigh, 2 * HalfWide, 2 * HalfHigh), Water.Light.Mix(Cream, 0.4f));
        Shape hills = $"M{-HalfWide},-40 C-380,-100 -220,-80 -120,-50 C-20,-20 80,-90 220,-70 C330,-55 420,-95 {HalfWide},-60 " +
            $"L{HalfWide},{HalfHigh} L{-HalfWide},{HalfHigh}Z";
        Fill(hills, Grass);
        Fill(Ragged(0, 120, 130, 26, 3, bite: 20), Dirt.Light.Alpha(0.7f));
        foreach (float x in (float[])[-300, 300])
        {
            Fill(Ragged(x, 70, 150, 60, (int)x, bite: 30), Grass.Light.Alpha(0.8f));
            Tuft(x - 90, 60, Grass.Shade);
            Tuft(x + 70, 100, Grass.Shade);
            Flowers(x + 110, 40, Cream);
        }

        foreach (var (x, y, size) in ((float, float, float)[])[(-470, -40, 0.5f), (-140, -52, 0.6f), (160, -62, 0.55f), (460, -50, 0.5f)])
            Tree(x, y, Leaf, (int)x, size);
        Flowers(-40, 140, Gold);
        Flowers(60, 150, Pink.Light);
    }

    private static void Cottage()
    {
        Shadow(120, y: 0);
        Form(Box(-100, -120, 200, 120, 8), Cream, 4);
        Form("M-130,-110 Q0,-220 130,-110 Q0,-130 -130,-110Z", Red, 6, "M-90,-140 Q-40,-175 10,-180");
        Form("M-24,0 L-24,-60 Q0,-86 24,-60 L24,0Z", Wood, 3);
        Form(Box(-80, -90, 36, 32, 6), Water, 2);
        Form(Box(44, -90, 36, 32, 6), Water, 2);
    }

    /// <summary>A barricade of striped rails with a red cross on a board: no way in.</summary>
    private static void KeepOut()
    {
        Shadow(110, y: -2);
        foreach (float x in (float[])[-95, 95])
            Form(Box(x - 8, -78, 16, 80, 4), Wood, 3);
        foreach (float y in (float[])[-66, -34])
        {
            Shape rail = Box(-110, y, 220, 18, 6);
            Form(rail, Cream, 3, inside: () =>
            {
                for (float x = -120; x < 120; x += 36)
                    Fill($"M{x},{y + 18} L{x + 18},{y} L{x + 34},{y} L{x + 16},{y + 18}Z", Red);
            });
        }

        using (At(0, -100))
        {
            Form(Box(-34, -30, 68, 56, 8), Wood, 3);
            Rope("M-16,-16 L16,14 M16,-16 L-16,14", Red, 9, 2.4f);
        }
    }

    /// <summary>The top level: a golden medallion with its number.</summary>
    private static void Level()
    {
        Form(StarShape(0, 0, 92, 70, 12), Gold, 5, "M-40,-56 Q-20,-70 6,-72");
        Flat(Circle(0, 0, 56), Gold.Light);
        Digits("99", 0, 0, 58);
    }

    private static void Trophy()
    {
        Form(Box(-44, -20, 88, 20, 6), Bark, 3);
        Form("M-16,-20 L-10,-52 L10,-52 L16,-20Z", Gold, 3);
        Rope("M-44,-110 C-86,-112 -76,-66 -34,-70 M44,-110 C86,-112 76,-66 34,-70", Gold, 8, 2.4f);
        Form("M-52,-132 L52,-132 C52,-82 28,-52 0,-52 C-28,-52 -52,-82 -52,-132Z", Gold, 6, "M-36,-120 Q-34,-92 -22,-76");
        Form(StarShape(0, -98, 20, 9), Cream, 2, line: 2);
    }

    /// <summary>The resort's sea under a rising sun, its waves in two phases.</summary>
    private static void Sea(int frame)
    {
        Fill(Box(-HalfWide, -HalfHigh, 2 * HalfWide, 2 * HalfHigh), Gold.Light.Mix(Cream, 0.5f));
        Form(Circle(0, -40 - (20 * frame), 70), Gold, 3);
        Fill(Box(-HalfWide, -40, 2 * HalfWide, 210), Lagoon);
        for (int row = 0; row < 3; row++)
        {
            float y = -10 + (row * 40);
            for (float x = -HalfWide + (frame * 30) + (row * 40); x < HalfWide; x += 120)
                Line($"M{x},{y} q15,-10 30,0 q15,10 30,0", 4, Lagoon.Light);
        }

        Fill($"M{-HalfWide},120 C-200,80 200,90 {HalfWide},120 L{HalfWide},{HalfHigh} L{-HalfWide},{HalfHigh}Z", Sand);
    }

    private static void Umbrella()
    {
        Shadow(40, y: -2);
        Line("M0,0 L0,-96", 5, Bark);
        Form("M-60,-90 Q0,-150 60,-90 Q30,-100 0,-92 Q-30,-100 -60,-90Z", Red, 4,
            inside: () => Fill("M-20,-92 Q0,-150 20,-92Z", Cream));
    }
}
