/*
 * Draws both kinds of water buffalo with one Figure, where the fine flag picks the hide, hump,
 * markings, garland and horns. Figure works from back to front: tail, far legs, udder, trunk, near
 * legs, jug, and last the head group. The trunk's top is computed once from plenty, and the tail
 * and head are placed from it, so they rise and sink with the body.
 */
namespace Hollowfen.Assets.Art;

/// <summary>
/// Heavy and dark, with horns that sweep out wider than its head. Round with its jug of milk when ready, lean when hungry. The
/// fine one is another kind altogether: a pale pink hide, tall dark horns that curl up like a lyre, a hump over the shoulders,
/// dark chevrons and a garland of flowers.
/// </summary>
internal sealed class WaterBuffalo : Livestock
{
    private static readonly Ramp Dark = Soot.Mix(Slate, 0.12f);
    private static readonly Ramp Pale = Pink.Mix(Cream, 0.55f).Mix(Stone, 0.15f);

    protected override void Define()
    {
        AddKind("water_buffalo_1", stance => Figure(stance, fine: false));
        AddKind("water_buffalo_2", stance => Figure(stance, fine: true));
    }

    private static void Figure(Stance stance, bool fine)
    {
        Ramp Hide = fine ? Pale : Dark;
        float hump = fine ? 12 : 0;
        float plenty = stance.Plenty;
        // The back is at y -61 when ready and -56 when hungry. The belly moves the other way, its
        // control points going from -16 to -20, so the trunk gets leaner from both sides.
        float back = -56 - 5 * plenty;
        using (At(44, back + 8).Turn(-stance.Flick))
        {
            Rope("M0,0 C8,2 8,14 8,22", Hide, 2.6f);
            Flat(Blob(8, 25, 4, 5, 3, 0.2f), Soot.Shade, 2);
        }

        Ramp socks = Hide;
        Leg(-14, -2, Hide.Far, Soot.Shade, 1.3f);
        Leg(28, -2, Hide.Far, Soot.Shade, 1.3f);
        Shape udder = "M6,-24 C5,-12 9,-10 11,-10 C11,-5 15,-5 15,-9 L18,-9 C18,-5 22,-5 22,-10 C26,-11 28,-15 27,-24Z";
        // The udder hangs 1 lower when ready and is drawn up by 6 when hungry. Being drawn before
        // the trunk, its top is hidden by the belly.
        Form(udder.Moved(0, -6 + 7 * plenty), Pink.Mix(Soot, 0.3f), 2, line: 2.4f);
        // The hump of 12 pulls one control point up by 24, so the outline itself rises by less
        // than that.
        Form($"M-18,{back + 4} C-6,{back - 2 - 2 * hump} 18,{back + 2} 36,{back} C50,{back} 54,-46 50,-32 C48,-20 40,-18 26,{-20 + 4 * plenty} " +
            $"C10,{-18 + 4 * plenty} -6,-18 -14,-20 C-30,-24 -32,{back + 10} -18,{back + 4}Z", Hide, 6,
            $"M10,{back + 4} q10,-2 18,0", () =>
            {
                Line($"M18,{back + 14} q4,4 0,9 M28,{back + 14} q4,4 0,9", 1.8f, Hide.Shade);
                if (fine)
                    Fill($"M-22,{back + 12} L-10,{back + 20} L-22,{back + 28}Z M-22,{back + 22} L-6,{back + 32} L-22,{back + 40}Z", Hide.Shade);
            });
        Haunch(-6, 24, socks, Soot.Shade);
        Haunch(38, 26, socks, Soot.Shade);
        // The jug slides right as plenty falls, from x 18 at 1 to 28 at 0.5, and is left out at 0.
        if (!stance.Hungry)
            At(18 + 20 * (1 - plenty), 8).Draw(Jug);

        using (At(-24 - 7 * stance.Stoop, back + 10 + 24 * stance.Stoop).Turn(-4 - 12 * stance.Stoop))
        {
            // The garland is left out once the stoop passes 0.8, when the head is near the ground.
            // It is drawn before the head, which overlaps it.
            if (fine && !stance.Grazing)
                Garland();
            Head(stance, Hide, fine);
        }
    }

    private static void Jug()
    {
        Form("M-8,-20 L8,-20 L9,-14 C14,-10 14,-2 10,0 L-10,0 C-14,-2 -14,-10 -9,-14Z", Cream.Mix(Sand, 0.3f), 3, "M-7,-10 L-6,-4",
            line: 2.4f);
        Flat(Ellipse(0, -20, 8, 3), White);
        Line("M9,-14 C16,-14 16,-4 11,-3", 2.2f);
    }

    private static void Garland()
    {
        foreach ((float x, float y, Ramp petals) in new[] { (-20f, 14f, Pink), (-11, 21, Gold), (0, 24, Pink), (11, 21, Gold), (20, 14, Pink) })
        {
            Flat(Puff(x, y, 5.5f, 5.5f, 5, bulge: 0.9f), petals, 1.8f);
            // The heart has to stand out from its petals: gold on pink, light red on gold.
            Dots(petals == Pink ? Gold : Red.Light, 1.8f, x, y);
        }
    }

    private static void Head(Stance stance, Ramp Hide, bool fine)
    {
        // The dark kind's horns sweep out flat; the pale kind's rise and curl in at the tips.
        Shape horn = fine
            ? "M-10,-14 C-22,-18 -30,-28 -28,-42 C-27,-49 -22,-54 -16,-56 C-20,-49 -20,-38 -8,-24Z"
            : "M-12,-10 C-24,-12 -36,-14 -42,-24 C-46,-30 -44,-36 -40,-38 C-38,-28 -30,-22 -12,-20Z";
        Ramp keratin = fine ? Soot.Mix(Bark, 0.4f) : Stone.Mix(Cream, 0.3f);
        Shape ridges = fine ? "M-22,-28 l5,-2 M-24,-38 l5,0" : "M-26,-14 l1,-6 M-34,-18 l2,-5";
        // Horns move far less than ears: a flick of 16 swings them by 4 degrees.
        float sweep = 4 * stance.Flick / 16;
        Form(horn.Turned(-sweep, -12, -14), keratin, 2, inside: () => Line(ridges, 1.6f, keratin.Shade));
        // Turning comes before mirroring, so this horn swings about its own root as an exact
        // reflection. In the other order it would turn about the left horn's root.
        Form(horn.Turned(-sweep, -12, -14).Mirrored(0), keratin, 2, inside: () => Line(ridges.Mirrored(0), 1.6f, keratin.Shade));
        // Perk takes off up to 18 degrees for hunger, so with no flick the ears are level at
        // plenty 1 and hang by 18 at 0.
        Ears("M-14,-8 C-22,-12 -30,-8 -32,-2 C-27,3 -19,2 -15,-1Z", "M-18,-6 C-23,-7 -27,-4 -28,-2 C-24,0 -21,0 -18,-4Z",
            Hide, Pink.Shade, stance.Perk, -15, -4);
        Form(Symmetric("M0,-22 C13,-22 19,-14 19,-2 C19,10 16,20 0,20"), Hide, 3.5f);
        Flat(Puff(0, -20, 8, 4, 6, seed: 5), Soot.Shade, 2);
        Eyes(0, -5, gap: 20, gaze: stance.Gaze);
        Form(Symmetric("M0,4 C10,4 17,6 17,13 C17,21 10,24 0,24"), Hide.Mix(Stone, 0.45f), 3, inside: () =>
        {
            Dots(Soot.Shade, 2, -6, 12, 6, 12);
            Line("M-13,10 Q-11,7 -7,7", 1.8f, Stone.Light);
        });
        Smile(0, 18, 9);
        Mouthful(-4, 22, stance);
    }
}
