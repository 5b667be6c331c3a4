/*
 * Draws two corals for AddCatch's portrait and icon, the coral first and then the rock that hides
 * its foot. The branches are one thickened path, while the tubes come from repeated calls to Tube,
 * whose order decides which stands in front.
 */
namespace Hollowfen.Assets.Art;

/// <summary>A red branching coral and a blue cluster of tubes, each on its rock.</summary>
internal sealed class Corals : CatchSet
{
    protected override void Define()
    {
        AddCatch("coral_1", Branches);
        AddCatch("coral_2", Tubes);
    }

    private static void Branches(Nib nib)
    {
        Shape boughs = "M0,30 C3,10 -4,-10 1,-36 M0,18 C-18,14 -32,4 -34,-14 M-19,10 Q-15,-4 -18,-12 M-28,3 L-39,5"
            + " M1,10 C18,8 29,-4 29,-24 M24,-3 Q36,-2 40,-10 M-1,-17 Q-13,-21 -15,-31 M0,-10 Q13,-14 15,-29";
        nib.Body(boughs.Thick(9), Red.Mix(Pink, 0.3f),
            inside: () => Dots(Pink.Light, 1.6f, 0, -33, -15, -29, 14, -26, 28, -20, -34, -11, -1, 0, -11, 14, 14, 5));
        nib.Body("M-22,38 C-24,22 -6,22 2,24 C14,21 25,27 23,38 Q0,42 -22,38Z", Stone, "M-15,31 Q-12,28 -7,28");
    }

    private static void Tubes(Nib nib)
    {
        Tube(nib, x: 1, lean: 3, height: 64, Lagoon);
        Tube(nib, x: -11, lean: -22, height: 50, Denim);
        Tube(nib, x: 12, lean: 25, height: 46, Denim);
        Tube(nib, x: -1, lean: -3, height: 30, Lagoon);
        nib.Body("M-29,38 C-30,24 -12,25 0,27 C14,23 31,26 29,38 Q0,43 -29,38Z", Sand);
        nib.Part(StarShape(19, 30, 11, 5.5f), Gold);
    }

    /// <summary>
    /// The origin goes to the foot at x,31, turns there, then climbs by the height, so that 0,0 is
    /// the mouth and the tube leans about its foot. With x 1, lean 3 and height 64 the mouth comes
    /// out near 4,-33.
    /// </summary>
    private static void Tube(Nib nib, float x, float lean, float height, Ramp ramp)
    {
        using Group tube = At(x, 31).Turn(lean).At(0, -height);
        nib.Body($"M-11,0 C-11,14 -6,16 -6,{height} H6 C6,16 11,14 11,0Z", ramp, "M-5,10 L-3,18");
        nib.Part(Ellipse(0, 0, 11.5f, 6.5f), ramp.Light);
        Fill(Ellipse(0, 0, 6, 2.6f), Denim.Shade);
    }
}
