/*
 * Paints the pasture's ground, back and front for grades 1 to 3. The grade less one picks one
 * fence, whose far side goes into the back picture and near side into the front, so both must read
 * the same array. Higher grades add flowers, then a shelter or a barn, and bushes only at grade 3;
 * the two buildings are drawn with their foot on the origin and placed by Back.
 */
using static Hollowfen.Assets.Art.Scenery.Architecture;
using static Hollowfen.Assets.Art.Scenery.Props;

namespace Hollowfen.Assets.Art.Scenery;

/// <summary>Pastures: a rail fence, then painted rails and a hay shelter, then a stone wall and a red barn.</summary>
internal sealed class Pastures() : FacilityPictures("graze", 3)
{
    private static readonly Fence[] Fences = [Fence.Rustic, Fence.Painted, Fence.Walled];

    protected override void Ground(int grade)
    {
        Yard(new Ramp(0xA9D87E, 0x8CC468, 0xC2E596), grade);
        Plants.Tuft(-96, 52, Grass.Shade, 0.8f);
        Plants.Tuft(6, 6, Grass.Shade, 0.7f);
        Plants.Tuft(100, 8, Grass.Shade, 0.8f);
        if (grade == 1)
            return;
        Plants.Flowers(-8, 48, Cream);
        Plants.Flowers(-92, 8, grade == 2 ? Gold : Pink);
    }

    protected override void Back(int grade)
    {
        Fences[grade - 1].Back();
        Trough(-76, -28, Water, grade == 3 ? Stone : Wood);
        if (grade == 2)
            At(56, -34).Draw(Shelter);
        if (grade == 3)
        {
            At(22, -36).Draw(Barn);
            Hay(94, -24);
        }
    }

    protected override void Front(int grade)
    {
        Fences[grade - 1].Front();
        if (grade < 3)
            return;
        Plants.Bush(-98, 98, 15, Leaf, 1, Pink);
        Plants.Bush(98, 98, 15, Leaf, 2, Pink);
    }

    private static void Shelter()
    {
        Rope("M-42,0 L-42,-44 M42,0 L42,-44", Wood, 6);
        Hay(-12, 0);
        Hay(14, 4);
        TiledRoof(56, -44, 32, Teal);
    }

    private static void Barn()
    {
        GroundShadow(40);
        const string Gambrel = "M-54,-36 L-38,-70 L0,-88 L38,-70 L54,-36";
        Form("M-48,0 L-48,-44 L-36,-68 L0,-86 L36,-68 L48,-44 L48,0Z", Red, 5, inside: () =>
            Line("M-36,0 v-90 M-24,0 v-90 M-12,0 v-90 M0,0 v-90 M12,0 v-90 M24,0 v-90 M36,0 v-90", 1.6f, Red.Shade));
        // The band reaches 54 at the eaves against the wall's 48, so it overhangs by 6 while
        // following the wall's sloping outline.
        Rope(Gambrel, Cream, 7, 2.6f);
        Flat(Box(-22, -40, 44, 40, 2), Cream);
        // Inset by 5 at the top and sides but level at the ground, which leaves the cream beneath
        // showing as a door frame.
        Flat(Box(-17, -35, 34, 35), Red.Shade, 1.6f);
        Line("M-15,-33 L15,-2 M15,-33 L-15,-2", 3.4f, Cream);
        Award(0, -59, 12);
    }
}
