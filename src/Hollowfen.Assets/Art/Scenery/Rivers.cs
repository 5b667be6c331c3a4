/*
 * Draws the river plot in three layers, Ground, Back and Front, each given the grade that chooses
 * between the plain and the fuller version. Within a layer later calls paint over earlier ones, so
 * their order decides what hides what. Back leaves early for grade 1, and what follows there is
 * for the better river alone.
 */
using static Hollowfen.Assets.Art.Scenery.Plants;

namespace Hollowfen.Assets.Art.Scenery;

/// <summary>Fishing rivers. The angler stands on the landing at the left; the better one is fed by a waterfall.</summary>
internal sealed class Rivers() : FacilityPictures("river", 2)
{
    protected override void Ground(int grade)
    {
        Shape water = "M-104,-30 C-96,-70 -40,-62 0,-68 C50,-78 124,-72 128,-14 C132,30 120,78 62,82 C20,86 -10,74 -50,78 "
            + "C-112,84 -116,20 -104,-30Z";
        // The dirt stroke goes down before the water, which covers its inner part and leaves the
        // rest as a bank.
        Line(water, 20, Dirt);
        Form(water, Water, 0, inside: () =>
        {
            Fill(Blob(24, 16, 72, 38, 3), Water.Shade.Alpha(0.5f));
            Line(water.Moved(2, 4), 14, Water.Shade);
            Seaside.Wavelet(-20, -38, Water.Light);
            Seaside.Wavelet(96, 10, Water.Light);
            Seaside.Wavelet(-6, 62, Water.Light);
        });
        LilyPad(-62, 54);
        LilyPad(98, 40, flowering: grade == 2);
        if (grade == 2)
            LilyPad(-34, 62, flowering: true);
        Seaside.Boardwalk(-130, -20, 72, grade == 1 ? 32 : 40);
    }

    protected override void Back(int grade)
    {
        Reeds(-46, -60);
        if (grade == 1)
        {
            Props.Rock(104, -50, 0.9f);
            Fence.Rustic.Post(-60, -16);
            return;
        }
        Bush(10, -64, 22, Leaf, 3, Pink);
        Props.Rock(72, -62, 1.9f);
        Form("M56,-104 Q72,-112 88,-104 Q94,-76 93,-46 L51,-46 Q50,-76 56,-104Z", Water, 3, line: 2.4f, inside: () =>
            Line("M62,-98 Q59,-80 60,-66 M73,-90 v32 M83,-99 Q86,-86 85,-74", 3, Water.Light));
        Props.Rock(36, -50, 0.9f);
        Props.Rock(110, -44, 1.05f);
        // The foam spans x 48 to 96 and hides the foot of the fall, which ends at y -46 between 51
        // and 93.
        Flat(Puff(72, -45, 24, 7, 9), White, 0);
        Rope("M-124,-18 L-124,-66", Wood, 4);
        Props.Lantern(-124, -66);
        Fence.Painted.Run(-124, -62, -18);
    }

    protected override void Front(int grade)
    {
        Reeds(120, 76);
        Props.Rock(-92, 84, 0.8f);
        if (grade == 2)
            Bush(-118, 82, 17, Leaf, 4, Cream);
    }
}
