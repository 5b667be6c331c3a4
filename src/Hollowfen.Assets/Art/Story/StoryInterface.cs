namespace Hollowfen.Assets.Art;

/// <summary>The story's own controls: the skip button, the spotlight's ring and the large balloon. Origins at the centre.</summary>
internal sealed class StoryInterface : PictureSet
{
    /// <summary>The ring's half width, and the radius of its clear disc, in pixels.</summary>
    private const int Ring = 100;
    private const float Spot = 82;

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
        Add("story/balloon_tail", () => Form("M-26,-34 Q-10,-10 0,10 Q8,-12 26,-34Z", Cream, 2, line: 3.5f));
    }

    private static void Skip()
    {
        Kit.RoundButton(Cream, 34);
        Form("M-18,-13 L-2,0 L-18,13Z", Wood, 2, line: 2.4f);
        Form("M0,-13 L16,0 L0,13Z", Wood, 2, line: 2.4f);
    }
}
