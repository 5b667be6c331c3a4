/*
 * Paints the net pens as ground, back and front pictures for grades 1 to 3; the grade less one
 * picks the float colour and the post style. The far and near nets come from one routine with
 * different widths and heights, and cords down the sides join them. All three pictures are shifted
 * by the same lift for a given grade, so the joins stay lined up.
 */
using static Hollowfen.Assets.Art.Scenery.Seaside;

namespace Hollowfen.Assets.Art.Scenery;

/// <summary>Sea pens: nets on stakes, then on painted posts with a landing, then with a keeper's hut.</summary>
internal sealed class NetPens() : FacilityPictures("net", 3)
{
    private static readonly Ramp[] Floats = [Wood, Red, Gold];
    private static readonly Fence[] Posts = [Fence.Rustic, Fence.Painted, Fence.Walled];

    protected override void Ground(int grade)
    {
        using Group pen = Lift(grade);
        Fill(SoftBox(-122, -62, 244, 150, 12), Lagoon.Shade);
        Fill(Blob(0, 22, 96, 44, grade), Denim.Alpha(0.08f * grade));
        Wavelet(-80, -24, Lagoon.Light);
        Wavelet(4, 48, Lagoon.Light);
        Wavelet(84, -12, Lagoon.Light);
    }

    protected override void Back(int grade)
    {
        using Group pen = Lift(grade);
        if (grade > 1)
            Boardwalk(-112, -84, 224, 20);
        Net(118, -52, grade);
        foreach (int side in new[] { -1, 1 })
        {
            // The cord leans out from 118 beside the far net to 124 beside the near one, the
            // half-widths that Back and Front give to Net; change them together or the sides come
            // loose.
            Shape cord = $"M{side * 118},-66 L{side * 124},70";
            Rope(cord, Straw, 2, 1.6f);
            foreach (float along in new[] { 0.24f, 0.5f, 0.76f })
                Buoy(cord.Along(along).X, cord.Along(along).Y, Floats[grade - 1]);
        }
        if (grade == 2)
        {
            Props.Barrel(78, -70);
            Props.Pennant(-118, -80, 30, Red);
            LifeRing(-60, -80);
        }
        if (grade == 3)
            At(0, -64).Draw(Hut);
    }

    protected override void Front(int grade)
    {
        using Group pen = Lift(grade);
        Net(124, 88, grade);
    }

    /// <summary>The plot sets the better pens lower; this keeps the front net clear of the next row.</summary>
    private static Group Lift(int grade) => At(0, grade == 3 ? -16 : -6);

    private static void Net(float half, float y, int grade)
    {
        using (Clip(Box(-half, y - 16, 2 * half, 18)))
        {
            Fill(Box(-half, y - 16, 2 * half, 18), Lagoon.Light.Alpha(0.3f));
            // Crosses 20 wide start every 11, so neighbours overlap into a mesh; beginning 20
            // before the left edge fills that corner, and the clip trims the overhang.
            for (float x = -half - 20; x < half; x += 11)
                Line($"M{x},{y - 18} l20,20 m0,-20 l-20,20", 1.4f, Cream);
        }
        Rope($"M{-half},{y - 22} q{half / 2},12 {half},0 q{half / 2},12 {half},0", Straw, 2, 1.6f);
        foreach (float x in new[] { -0.67f, -0.33f, 0.33f, 0.67f })
            Buoy(x * half, y - 16, Floats[grade - 1]);
        foreach (float x in new[] { -half, 0, half })
        {
            Ripple(x, y + 2, 13);
            Posts[grade - 1].Post(x, y);
        }
    }

    private static void Hut()
    {
        Props.Pennant(-118, -24, 30, Red);
        Props.Pennant(118, -24, 30, Red);
        // A string of 82 at 22 a flag truncates to 3 flags, and the middle from -36 to 36 stays
        // free for the hut.
        Props.Bunting(-118, -36, -36, 5);
        Props.Bunting(36, 118, -36, 5);
        Architecture.Wall(32, 40, Cream, upright: true, footing: 0);
        Architecture.Thatch(46, -36, 32, Straw);
        Props.Award(0, -15, 10);
    }
}
