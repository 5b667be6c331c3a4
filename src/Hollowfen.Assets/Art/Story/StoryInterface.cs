namespace Hollowfen.Assets.Art;

/// <summary>The story's own controls: the skip button, the spotlight's ring and the large balloon. Origins at the centre.</summary>
internal sealed class StoryInterface : PictureSet
{
    /// <summary>The ring's half width, and the radius of its clear disc, in pixels.</summary>
    private const int Ring = 100;
    private const float Spot = 82;

    /// <summary>The size of the window on which each farmer stands in the choice of farmer, in pixels.</summary>
    private const int StandWidth = 144;
    private const int StandHeight = 168;

    protected override void Define()
    {
        Add("story/skip", Skip);
        AddRect("story/spot_ring", -Ring, -Ring, 2 * Ring, 2 * Ring, () =>
        {
            Fill(Box(-Ring - 2, -Ring - 2, (2 * Ring) + 4, (2 * Ring) + 4), White);
            Erase(Circle(0, 0, Spot));
            Fill(Circle(0, 0, Spot).Minus(Circle(0, 0, Spot - 10)), White.Alpha(0.35f));
        });
        AddSliced("story/balloon", 200, 160, 70, () =>
            Form(SoftBox(-97, -77, 194, 154, 64, 0.4f), Cream, 5, "M-70,-56 Q-50,-70 -20,-72", line: 3.5f));
        AddRect("story/select_stand", -StandWidth / 2, -StandHeight / 2, StandWidth, StandHeight, SelectStand);
        Add("story/balloon_tail", () => Form("M-26,-34 Q-10,-10 0,10 Q8,-12 26,-34Z", Cream, 2, line: 3.5f));
    }

    private static void Skip()
    {
        Kit.RoundButton(Cream, 34);
        Form("M-18,-13 L-2,0 L-18,13Z", Wood, 2, line: 2.4f);
        Form("M0,-13 L16,0 L0,13Z", Wood, 2, line: 2.4f);
    }

    /// <summary>
    /// A little window onto a sunny meadow, set into the paper, for a farmer to stand in: the figure then stands out against sky
    /// and grass instead of cream on cream. The feet stand 60 pixels below the middle, in a lit patch of the grass.
    /// </summary>
    private static void SelectStand()
    {
        Shape window = SoftBox(2 - StandWidth / 2f, 2 - StandHeight / 2f, StandWidth - 4, StandHeight - 4, 22, 0.3f);
        using (Clip(window))
        {
            Fade(Box(-80, -90, 160, 180), 0, -88, Water.Light.Mix(Cream, 0.35f), 0, 30, Cream.Base.Mix(Water.Light, 0.2f));
            Fill(Puff(-46, 24, 50, 16, lobes: 7, seed: 3), Leaf.Far.Base.Mix(Cream, 0.35f));
            Fill(Puff(52, 26, 46, 14, lobes: 7, seed: 4), Leaf.Far.Base.Mix(Cream, 0.45f));
            Fill("M-80,32 Q-30,18 20,26 Q60,32 80,26 L80,90 L-80,90Z", Grass);
            Fill("M-80,44 Q-20,36 80,46 L80,90 L-80,90Z", Grass.Shade.Mix(Grass, 0.4f));
            Fill(Ellipse(0, 60, 42, 12), Grass.Light);
            Scenery.Plants.Tuft(-52, 54, Grass.Shade, 0.8f);
            Scenery.Plants.Tuft(56, 74, Grass.Shade, 0.7f);
            Scenery.Plants.Tuft(-44, 78, Grass.Shade, 0.6f);
            Scenery.Plants.Flowers(50, 48, White);
            // The paper's hollow: a shade along the top and the left, where the rim stands over the window.
            Fill(window.Minus(window.Moved(4, 5)), Cream.Shade.Mix(Bark, 0.25f).Alpha(0.6f));
        }
        Line(window, 2.4f, Wood.Shade);
    }
}
