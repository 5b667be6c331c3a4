/*
 * Draws three hens through one shared figure; the kinds differ only in feathers, eggshell and the
 * headpiece, which is passed in as an action. Figure layers legs, hen, nest and egg from back to
 * front according to the stance, and Hen draws the bird itself and calls the headpiece. Everything
 * is painted in call order, so moving a call changes what covers what.
 */
namespace Hollowfen.Assets.Art;

/// <summary>Sits on a nest with her egg when ready, and scratches about when hungry. White, russet, or golden and crowned.</summary>
internal sealed class Chicken : Livestock
{
    protected override void Define()
    {
        AddKind("chicken_1", stance => Figure(stance, Cream, Skin, Comb));
        AddKind("chicken_2", stance => Figure(stance, Ginger, Sand, CombAndBow));
        AddKind("chicken_3", stance => Figure(stance, Gold, Gold, Crown));
    }

    private static void Figure(Stance stance, Ramp feathers, Ramp shell, Action headpiece)
    {
        // Only a Plenty of exactly 1 seats her; any lower value, even 0.9, gives her legs and
        // takes the nest away.
        bool sitting = stance.Plenty == 1;
        if (!sitting)
            Rope("M-6,-16 L-6,-1 M-11,0 L-6,-2 L-2,0 M7,-16 L7,-1 M2,0 L7,-2 L11,0", Gold, 2, 1.9f);

        // The legs stay outside this group, so they keep still while she tips about (0, -20). On
        // the nest she tips less than half as far, 24 against 56 degrees at full Stoop.
        using (At(0, sitting ? 3 : 0).Turn(-stance.Stoop * (sitting ? 24 : 56), 0, -20))
            Hen(stance, feathers, headpiece);

        if (sitting)
            Nest();
        if (!stance.Hungry)
        {
            // The egg slides out and up as Plenty falls: at 1 it lies at (22, -12), at 0.5 at (30,
            // -18).
            using (At(22 + 16 * (1 - stance.Plenty), -12 - 12 * (1 - stance.Plenty)).Turn(14))
                Form(Symmetric("M0,-11 C5,-11 8.5,-3 8.5,2 C8.5,8 4,10 0,10"), shell, 2.5f, "M-4,-2 Q-4,-5 -2,-7", line: 2.4f);
        }
    }

    private static void Hen(Stance stance, Ramp feathers, Action headpiece)
    {
        using (Turn(-stance.Perk / 2, 18, -30))
        {
            Form("M13,-36 C12,-50 20,-58 26,-55 Q28,-52 27,-48 C35,-51 38,-44 33,-38 C40,-35 36,-26 22,-22Z", feathers, 3.5f,
                inside: () => Line("M27,-48 L22,-39 M33,-38 L26,-33", 1.8f, feathers.Shade));
        }

        // Called before the body so that the head covers its lower edge, and inside the caller's
        // group so that it tips with her.
        headpiece();
        Form("M-14,-58 C-2,-58 2,-48 4,-41 C9,-37 16,-38 22,-41 C32,-30 25,-9 1,-9 C-18,-9 -27,-20 -26,-33 C-26,-46 -27,-58 -14,-58Z",
            feathers, 5, inside: () => Dots(feathers.Light, 1.5f, -17, -27, -12, -22, -18, -21));
        using (Turn(-stance.Flick * 1.4f, -5, -29))
            Form("M-6,-31 C2,-36 12,-32 19,-31 Q19,-26 15,-25 Q15,-20 10,-20 C4,-14 -9,-19 -6,-31Z", feathers, 3, line: 2);
        Flat("M-26,-40 C-31,-34 -26,-29 -23,-32 Q-20,-35 -23,-41Z", Red, 2);
        Flat("M-24,-48 Q-31,-47 -35,-43 Q-30,-39 -23,-39Z", Gold, 2.2f);
        Eye(-15, -46, 0.9f, stance.Gaze);
        Blush(-10, -39);
    }

    private static void Nest() => Form(
        "M-29,-15 Q-22,-17 -16,-13 Q0,-9 16,-13 Q24,-17 31,-15 C31,-2 18,2 1,2 C-16,2 -29,-2 -29,-15Z", Straw, 3,
        inside: () => Line("M-23,-10 l9,4 M-10,-7 l10,1 M-4,-2 l11,-1 M7,-7 l9,-2", 1.6f, Wood.Shade));

    private static void Comb() =>
        Form("M-22,-54 C-29,-62 -21,-68 -18,-63 C-18,-73 -8,-72 -9,-63 C-3,-68 2,-60 -6,-53Z", Red, 2, line: 2.6f);

    private static void CombAndBow()
    {
        Comb();
        At(1, -55).Turn(50).Scale(0.85f).Draw(() => Bow(0, 0, Teal));
    }

    private static void Crown()
    {
        Form("M-23,-53 L-27,-71 L-19,-65 L-14,-76 L-8,-65 L0,-70 L-5,-53Z", Gold, 2, line: 2.4f);
        Dots(Red, 2.4f, -14, -63);
    }
}
