/*
 * Paints a rock pool in three layers: Ground lays the water and the flat ledge, Back sets rocks
 * behind, and Front adds rocks at the near edge. Grade 2 adds coral in Back and Front and puts the
 * lighthouse where grade 1 has a starfish. The rocks, coral and starfish come from Seaside.
 */
using static Hollowfen.Assets.Art.Scenery.Seaside;

namespace Hollowfen.Assets.Art.Scenery;

/// <summary>Rock pools for fishing. The angler stands on the flat rock at the left; the better one has coral and a lighthouse.</summary>
internal sealed class RockySpots() : FacilityPictures("rockyspot", 2)
{
    protected override void Ground(int grade)
    {
        Fill(Blob(6, 20, 124, 76, 2, 0.06f), Lagoon.Shade);
        Fill(Blob(18, 24, 84, 48, 5), Denim.Alpha(0.3f));
        Wavelet(-10, -20, Lagoon.Light);
        Wavelet(84, 44, Lagoon.Light);
        Fill(Blob(-88, 30, 54, 24, 2), Lagoon.Light);
        Shape ledge = Blob(-88, 8, 44, 21, 4, 0.07f);
        // Copies moved down by 0, 8 and 16 merge into one block, so 16 units of side show below
        // the top painted next.
        Form(ledge.Union(ledge.Moved(0, 8)).Union(ledge.Moved(0, 16)), Reef.Far, 0);
        Form(ledge, Reef, 2, "M-120,4 Q-112,-6 -96,-7", line: 2.2f);
    }

    protected override void Back(int grade)
    {
        if (grade == 2)
        {
            CoralBranch(-30, -56, Coral);
            CoralBranch(26, -52, Plum);
        }
        (float, float, float)[] rocks = [(-56, -40, 1.2f), (-96, -26, 0.9f), (0, -44, 0.8f), (84, -34, 1.6f), (46, -38, 0.7f)];
        foreach ((float x, float y, float size) in rocks)
            SeaRock(x, y, size);
        if (grade == 2)
            At(84, -56).Draw(Lighthouse);
        else
            Starfish(82, -56, Ginger);
        SeaRock(116, 2, 0.8f);
    }

    protected override void Front(int grade)
    {
        if (grade == 2)
        {
            CoralBranch(88, 84, Coral);
            CoralBranch(-44, 88, Gold);
        }
        SeaRock(112, 78, 0.95f);
        SeaRock(-76, 84, 0.85f);
    }

    private static void Lighthouse()
    {
        Form(Symmetric("M0,-46 L11,-46 L17,0 Q8,4 0,4"), Cream, 4, inside: () => Line("M-20,-9 h40 M-20,-31 h40", 11, Red), line: 2.6f);
        Flat(Box(-8, -60, 16, 14), Gold.Light, 2.2f);
        Form("M-13,-59 Q0,-80 13,-59Z", Red, 2, line: 2.2f);
        // Painted last to hide the seam at y -46, where the lamp room meets the tower.
        Flat(Box(-15, -48, 30, 5, 2), Cream, 2);
    }
}
