/*
 * Draws the stable in three layers: Ground lays the yard, Back the rear fence and the building,
 * and Front just two end posts, so the middle stays open. The grade selects the fence and the
 * building's width, colours, roof and extras. It must be 1 to 3, as Fences is indexed by grade -
 * 1.
 */
using static Hollowfen.Assets.Art.Scenery.Architecture;
using static Hollowfen.Assets.Art.Scenery.Props;

namespace Hollowfen.Assets.Art.Scenery;

/// <summary>Stables. The horses stand at the very front of the plot, so the paddock is open there.</summary>
internal sealed class Stables() : FacilityPictures("stable", 3)
{
    private static readonly Fence[] Fences = [Fence.Rustic, Fence.Painted, Fence.Walled];

    protected override void Ground(int grade)
    {
        Yard(Dirt, grade + 6);
        // The remainder keeps the sign of X, so the straws lean both ways: 98 gives 3 and -98
        // gives -3.
        foreach (Vector2 at in Scatter(-100, -10, 200, 90, 24, grade))
            Line($"M{at.X},{at.Y} l9,{at.X % 5}", 2, Straw.Light);
    }

    protected override void Back(int grade)
    {
        Fences[grade - 1].Back();
        using (At(0, -18))
            Stalls(grade);
        if (grade == 1)
            Hay(98, -8);
        if (grade == 2)
            Barrel(104, 0);
    }

    protected override void Front(int grade)
    {
        Fences[grade - 1].Post(-126, Fence.FrontY);
        Fences[grade - 1].Post(126, Fence.FrontY);
    }

    private static void Stalls(int grade)
    {
        float half = 66 + grade * 13;
        GroundShadow(half - 12);
        Wall(half, 66, grade switch { 1 => Wood, 2 => Straw, _ => Cream }, upright: true, footing: grade == 3 ? 12 : 0);
        // half is 79, 92 or 105 by grade, and the doors move out in proportion: for 79 they centre
        // about 42.7 either side.
        foreach (float x in new[] { -0.54f * half, 0.54f * half })
        {
            // The dark opening is 48 high and the door painted over it 23, so the upper part stays
            // open.
            Flat(Arch(x, 0, 21, 48), Soot.Shade);
            Form(Box(x - 21, -23, 42, 23, 2), grade switch { 1 => Bark, 2 => Red, _ => Teal }, 2, line: 2.4f, inside: () =>
                Line($"M{x - 18},-20 l36,17 m0,-17 l-36,17", 2.6f, grade == 1 ? Wood.Light : Cream));
        }
        if (grade == 1)
            Thatch(half + 12, -58, 42, Straw);
        else
            TiledRoof(half + 12, -58, 44, grade == 2 ? Plum : Red);
        Rope("M-5,-42 C-13,-22 13,-22 5,-42", grade == 1 ? Stone.Light : Gold, 3, 1.8f);
        if (grade < 3)
            return;
        Pennant(-96, -102, 24, Denim);
        Pennant(96, -102, 24, Denim);
        Gable(42, -62, 54, Cream, Gold);
        Award(0, -77, 12);
    }
}
