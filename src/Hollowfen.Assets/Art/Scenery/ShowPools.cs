/*
 * Draws the dolphin pool so that things can appear to be inside it: Ground paints the water and
 * the whole rim, Back what stands behind, and Front only the rim below y 58 again, on top. Pool
 * gives the one outline for the water and for Rim, which Ground and Front both call, so the two
 * paintings coincide. Back returns early for grade 3, whose rainbow takes the place of the hoop.
 */
using static Hollowfen.Assets.Art.Scenery.Seaside;

namespace Hollowfen.Assets.Art.Scenery;

/// <summary>Pools for the dolphins: a ring of floats with a hoop, then a tiled pool, then an arena under a rainbow.</summary>
internal sealed class ShowPools() : FacilityPictures("underwatershow", 3)
{
    private static Shape Pool => SoftBox(-120, -58, 240, 134, 54, 5);

    protected override void Ground(int grade)
    {
        Line(Pool.Moved(0, 5), 26, Lagoon.Light.Alpha(0.6f));
        Form(Pool, grade == 1 ? Lagoon.Far : Water, 0, line: 0, inside: () =>
        {
            Fill(Blob(0, 16, 90, 42, grade, 0.06f), grade == 1 ? Denim.Alpha(0.3f) : Water.Shade);
            Wavelet(-70, -22, Water.Light);
            Wavelet(0, 46, Water.Light);
            Wavelet(76, -12, Water.Light);
        });
        Rim(grade);
    }

    protected override void Back(int grade)
    {
        if (grade == 3)
        {
            Ramp[] bands = [Red, Gold, Leaf, Denim];
            Shape Band(int i) => $"M{i * 8 - 96},-58 C{i * 8 - 84},{i * 10 - 146} {84 - i * 8},{i * 10 - 146} {96 - i * 8},-58";
            // The wider stroke under the outermost and innermost bands leaves (13.5 - 8.4) / 2 =
            // 2.55 showing as an edge.
            Line(Join(Band(0), Band(3)), 13.5f);
            // The bands lie 7.5 apart at the top and 8 at the feet, so a width of 8.4 leaves no
            // gap.
            for (int i = 0; i < bands.Length; i++)
                Line(Band(i), 8.4f, bands[i]);
            Form(Join(Puff(-86, -56, 25, 12, 8), Puff(86, -56, 25, 12, 8)), Cream, 4, line: 2.4f);
            Props.Award(0, -114, 15);
            return;
        }
        if (grade == 2)
        {
            Rope("M-96,-46 v-58 M96,-46 v-58", Cream, 4);
            Props.Bunting(-96, 96, -102, 5);
            BeachBall(62, -52);
        }
        Rope("M0,-58 v-10", Wood, 4);
        Form(Circle(0, -84, 20).Minus(Circle(0, -84, 13)), grade == 1 ? Red : Gold, 2, line: 2.2f);
    }

    protected override void Front(int grade)
    {
        using (Clip(Box(-140, 58, 280, 50)))
            Rim(grade);
    }

    private static void Rim(int grade)
    {
        if (grade == 1)
        {
            Rope(Pool, Straw, 2, 1.6f);
            // Dividing by 22f keeps the fraction, and the even count lets the two colours
            // alternate across the join, where 21 meets 0.
            for (int i = 0; i < 22; i++)
                Buoy(Pool.Along(i / 22f).X, Pool.Along(i / 22f).Y, i % 2 == 0 ? Denim : Gold, 8);
            return;
        }
        Rope(Pool.Moved(0, 7), grade == 2 ? Denim.Shade : Gold.Shade, 11, 2.6f);
        Rope(Pool, Cream, 11, 2.4f);
        for (int i = 0; i < 26; i++)
            Dots(grade == 2 ? Denim : i % 2 == 0 ? Gold.Shade : Coral, 3, Pool.Along(i / 26f).X, Pool.Along(i / 26f).Y);
    }
}
