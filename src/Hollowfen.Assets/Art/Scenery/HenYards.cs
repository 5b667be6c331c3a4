/*
 * Draws the three grades of poultry yard for the base class, which asks for Ground, Back and Front
 * apart and also paints them together as an icon. The grade, 1 to 3, picks the fence and materials
 * and sets the sizes, so another grade would need a matching entry in Fences.
 */
using static Hollowfen.Assets.Art.Scenery.Architecture;
using static Hollowfen.Assets.Art.Scenery.Props;

namespace Hollowfen.Assets.Art.Scenery;

/// <summary>Poultry yards. The birds keep to the left, so the coop stands on the right and grows with the grade.</summary>
internal sealed class HenYards() : FacilityPictures("poultry", 3)
{
    private static readonly Fence[] Fences = [Fence.Rustic, Fence.Picket, Fence.Walled];

    protected override void Ground(int grade)
    {
        Yard(Dirt, grade + 3);
        foreach (Vector2 at in Scatter(-100, 0, 130, 56, 8 + grade * 6, grade))
            Dots(Gold.Shade, 1.8f, at.X, at.Y);
    }

    protected override void Back(int grade)
    {
        Fences[grade - 1].Back();
        if (grade > 1)
            Trough(-62, -34, Gold, grade == 3 ? Stone : Wood);
        At(66, 22).Draw(() => Coop(grade));
        Nest(100, 54, grade == 3 ? Gold : Cream);
    }

    protected override void Front(int grade) => Fences[grade - 1].Front();

    private static void Coop(int grade)
    {
        (Ramp wall, Ramp roof) = grade switch { 1 => (Wood, Straw), 2 => (Red, Straw), _ => (Cream, Denim) };
        // Grades 1 to 3 give half widths of 33, 38 and 43 and wall heights of 43, 54 and 65.
        float half = 28 + grade * 5;
        float height = 32 + grade * 11;
        Shadow(half + 8);
        Rope($"M{8 - half},0 v-18 M{half - 8},0 v-18", Bark, 6);
        // The house is raised by 14 while its legs are 18 long, so the wall, drawn after them,
        // hides the joint.
        using (At(0, -14))
        {
            if (grade == 3)
                Pennant(0, -height - 36, 26, Red);
            Wall(half, height, wall, upright: true, footing: 0);
            Gable(half + 10, 8 - height, 26 + grade * 6, wall, roof, 14);
            Flat(Arch(0, -2, 16, 36), grade == 3 ? Red : Cream, 2.2f);
            Fill(Arch(0, -2, 11.5f, 31), Ink);
            if (grade == 2)
                Porthole(0, -54, 7, Gold.Light);
            if (grade == 3)
                Award(0, -60, 12);
        }
        Form("M-12,-16 L12,-16 L6,16 L-22,16Z", Wood, 2, line: 2.4f, inside: () =>
            Line("M-20,-8 h34 M-22,0 h34 M-24,8 h34", 1.8f, Wood.Shade));
    }
}
