namespace Hollowfen.Assets.Art;

/// <summary>
/// A red squid that stands up out of the water on its arms, its finned mantle high, and turns its big eyes to the player. Ready,
/// it holds up a pearl; hungry, its mantle bends over and its arms hang.
/// </summary>
internal sealed class GiantSquid : SeaLife
{
    private static readonly Ramp Flesh = new(0xEE7B6A, 0xCC5A55, 0xFBA58E);

    protected override void Define() => AddKind("giant_squid_1", new(Waterline: 14, Ripple: 44), Figure);

    private static void Figure(Stance stance)
    {
        float hunger = 1 - stance.Plenty;
        float curl = stance.Flick * 0.8f;
        foreach (int side in new[] { -1, 1 })
        {
            Shape arm = $"M{side * 10},-16 C{side * 24},-14 {side * 36},-20 {side * 40},{-32 + 12 * hunger} " +
                $"C{side * 42},{-40 + 12 * hunger} {side * 34},{-44 + 12 * hunger} {side * 30},{-38 + 12 * hunger}";
            using (Turn(side * curl * 0.4f, side * 10, -16))
                Rope(arm, Flesh, 7, 2.4f);
        }
        Rope("M-14,-10 C-30,-2 -44,-6 -50,-14 M14,-10 C30,-2 44,-6 50,-14", Flesh.Far, 6, 2.2f);

        using Group body = Turn(-16 * hunger + 6 * stance.Stoop, 0, -20);
        Form(Symmetric("M0,-108 C8,-102 18,-96 26,-92 C22,-86 18,-84 16,-80"), Flesh, 2.5f, line: 2.6f);
        Shape mantle = Symmetric("M0,-100 C10,-100 17,-84 18,-64 C19,-46 18,-30 16,-22 C12,-14 6,-12 0,-12");
        Form(mantle, Flesh, 5, "M-10,-86 Q-8,-92 -3,-95", () =>
            Dots(Flesh.Shade, 2.2f, -6, -74, 6, -80, 10, -66, -10, -60, 2, -54, 10, -44));
        Shape eye = Circle(0, 0, 8.5f);
        foreach (int side in new[] { -1, 1 })
        {
            Flat(eye.Moved(side * 9, -34), Cream, 2);
            Eye(side * 9, -33, 1.3f, stance.Gaze);
        }
        Blush(0, -24, gap: 30);
        Smile(0, -21, 6);

        if (!stance.Hungry)
        {
            using (At(-30 - 14 * hunger, -56 - 30 * hunger))
            {
                Rope("M6,24 C-4,16 -6,6 0,2", Flesh, 6, 2.2f);
                Form(Circle(0, -4, 7), Cream, 2, "M-3,-7 Q-1,-9 1,-9", line: 2.2f);
            }
        }
    }
}
