/*
 * Draws two cows from one figure that differ in patch colour and bell. Figure turns Plenty into
 * the heights of the back and belly, and hangs the tail, udder, body and head on them, so the
 * whole animal fills out or thins together. Parts are painted from back to front: tail, far legs,
 * udder, body, near haunches, pail, then bell and head.
 */
namespace Hollowfen.Assets.Art;

/// <summary>Round, with a full pail, when ready, lean when hungry. The fine one has caramel patches and a bell.</summary>
internal sealed class Cow : Livestock
{
    protected override void Define()
    {
        AddKind("cow_1", stance => Figure(stance, Soot, bell: false));
        AddKind("cow_2", stance => Figure(stance, Chestnut, bell: true));
    }

    private static void Figure(Stance stance, Ramp patches, bool bell)
    {
        // Smaller y is higher, so the back rises from -58 at Plenty 0 to -64 at 1. Tail, body and
        // head all take their height from this value, which keeps them joined.
        float back = -58 - 6 * stance.Plenty;
        using (At(42, back + 8).Turn(-stance.Flick))
        {
            Rope("M0,0 C11,0 10,12 11,19", Cream, 2.6f);
            Flat("M11,16 C19,22 15,30 12,33 C5,28 5,21 11,16Z", patches);
        }

        Leg(-16, -2, Cream.Far, Soot, 1.2f);
        Leg(25, -2, Cream.Far, Soot, 1.2f);
        Shape udder = "M3,-26 C2,-12 7,-11 9,-11 C9,-5 13,-5 13,-10 L16,-10 C16,-5 20,-5 20,-11 C24,-12 27,-16 26,-26Z";
        Form(udder.Moved(0, -7 + 8 * stance.Plenty), Pink, 2, line: 2.4f);
        // The belly drops from -21 to -15 as Plenty goes from 0 to 1, so with the rising back the
        // trunk deepens from 37 to 49 units.
        Body(back, belly: -21 + 6 * stance.Plenty, patches);
        Haunch(-6, 24, Cream, Soot);
        Haunch(36, 26, Cream, Soot);
        if (!stance.Hungry)
            At(16 + 20 * (1 - stance.Plenty), 6).Draw(Pail);

        // Stooping carries the head 7 units forward and 25 down: with Plenty 0 its origin goes
        // from (-23, -50) to (-30, -25).
        using (At(-23 - 7 * stance.Stoop, back + 8 + 25 * stance.Stoop).Turn(-5 - 12 * stance.Stoop))
        {
            // Hung before the head is drawn, so the muzzle overlaps its top, and left out while
            // grazing. It swings by the same Flick as the tail.
            if (bell && !stance.Grazing)
                At(2, 24).Turn(stance.Flick).Draw(Bell);
            Head(stance, patches);
        }
    }

    /// <summary>
    /// Only the points built from back and belly move; the rump and chest points are fixed, so
    /// those ends keep their place while the trunk changes depth.
    /// </summary>
    private static void Body(float back, float belly, Ramp patches) => Form(
        $"M-18,{back + 2} C-4,{back} 18,{back + 2} 32,{back} C46,{back} 49,-48 47,-35 C46,-21 38,-19 24,{belly - 2} " +
        $"C10,{belly} -6,{belly} -14,-19 C-30,-22 -32,{back + 7} -18,{back + 2}Z", Cream, 6, inside: () =>
        {
            Fill(Join(Blob(21, back + 6, 12, 14, 1, 0.15f), Blob(47, -44, 10, 9, 2, 0.15f), Blob(13, -32, 8, 6, 3, 0.15f)), patches);
            Line($"M14,{back + 6} q5,-2 10,-1", 2.4f, patches.Light);
        });

    private static void Pail()
    {
        Form("M-12,-17 L12,-17 L9,0 Q0,3 -9,0Z", Slate, 3, "M-7,-10 L-6,-4", line: 2.4f);
        Flat(Ellipse(0, -17, 12, 4.5f), White);
    }

    private static void Bell()
    {
        Flat(Circle(0, 14, 2.4f), Bark, 1.6f);
        Form("M-8,12 C-4,8 -7,0 0,0 C7,0 4,8 8,12 Q0,14 -8,12Z", Gold, 2, line: 2.2f);
    }

    private static void Head(Stance stance, Ramp patches)
    {
        Shape horn = "M-5,-20 C-9,-24 -10,-28 -10,-33 C-18,-30 -19,-21 -13,-15Z";
        Form(horn, Straw, 2);
        Form(horn.Mirrored(1), Straw, 2);
        Ears("M-14,-13 C-21,-20 -30,-18 -33,-12 C-30,-4 -21,-3 -15,-6Z", "M-20,-11 Q-24,-15 -29,-12 Q-25,-7 -20,-11Z",
            patches, Pink, stance.Perk * 1.3f, -15, -10);
        Form(Symmetric("M0,-24 C14,-24 21,-16 22,-3 C23,8 20,18 0,18"), Cream, 3.5f,
            inside: () => Fill("M7,-26 C5,-16 12,-12 17,-8 Q21,-4 26,-6 L26,-26Z", patches));
        Flat("M-10,-22 C-11,-30 -4,-29 -2,-27 C2,-32 8,-27 5,-20 Q2,-16 0,-20 Q-5,-13 -10,-22Z", patches, 2.2f);
        Eyes(-4, -4, gap: 20, gaze: stance.Gaze);
        Form(Symmetric("M0,3 C12,3 22,5 22,14 C22,23 12,25 0,25").Moved(-5, 0), Pink, 3.5f, inside: () =>
        {
            Dots(Red.Shade, 2, -13.4f, 11, 0.6f, 11);
            Line("M-21,10 Q-19,7 -15,7", 2, Pink.Light);
        });
        Mouthful(-10, 19, stance);
        Smile(-6.4f, 17, 10);
    }
}
