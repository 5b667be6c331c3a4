/*
 * Draws the walrus from back to front: the tail, the body, the flipper, then a head group that
 * carries the tusks, muzzle and horn, so these follow each nod. Hunger lowers the body and head,
 * and Stoop lowers the head further. The setting has no waterline and no ripple.
 */
namespace Hollowfen.Assets.Art;

/// <summary>A bulky pink-brown walrus with tusks and a bristly muzzle. It toots a golden horn when ready, and sags when hungry.</summary>
internal sealed class Walrus : SeaLife
{
    private static readonly Ramp Hide = new(0xC98C6E, 0xA86B55, 0xE5AE8E);

    protected override void Define() => AddKind("walrus_1", new(Waterline: null, Ripple: 0), Figure);

    private static void Figure(Stance stance)
    {
        float hunger = 1 - stance.Plenty;
        using (Turn(-stance.Flick * 0.4f, 44, -8))
            Form("M40,-10 C50,-18 60,-20 66,-14 C62,-9 62,-4 68,0 C58,4 46,2 40,-2Z", Hide, 2, line: 2.6f);

        // The centre sinks by 6 as the half height shrinks by 6, so the underside stays near y 0:
        // -30 + 30 when ready, -24 + 24 when hungry.
        Shape body = Puff(8, -30 + 6 * hunger, 44 + 4 * stance.Plenty, 30 - 6 * hunger, lobes: 5, seed: 4, bulge: 0.08f);
        Form(body, Hide, 6, "M14,-56 Q26,-56 36,-50", () =>
        {
            Line("M18,-42 q6,-2 10,2 M30,-30 q6,-2 10,2 M12,-22 q6,-2 10,2", 2, Hide.Shade);
            Fill(Ellipse(-8, -10, 26, 12), Hide.Shade.Alpha(0.5f));
        });

        // The flipper goes under the head, so that the tusks hang in front of it.
        Form("M-20,-24 C-26,-14 -32,-6 -40,-2 C-30,3 -18,1 -10,-6 C-8,-12 -10,-20 -12,-24Z", Hide, 2.5f, line: 2.6f);
        using (At(-22 - 4 * stance.Stoop, -50 + 10 * hunger + 10 * stance.Stoop).Turn(-6 - 10 * hunger - 12 * stance.Stoop))
        {
            Form(Symmetric("M0,-22 C14,-22 22,-12 22,0 C22,12 14,18 0,18"), Hide, 3.5f, "M-12,-16 Q-6,-20 2,-20");
            Eyes(0, -8, gap: 20, size: 0.8f, gaze: stance.Gaze);
            Shape tusk = "M-6,12 C-7,22 -6,30 -3,36 C0,30 0,22 -1,12Z";
            // The two tusks turn by opposite angles, so hunger brings their tips closer together.
            Form(tusk.Turned(-8 * hunger, -4, 12), Cream, 2, line: 2.2f);
            Form(tusk.Mirrored(1).Turned(8 * hunger, 4, 12), Cream, 2, line: 2.2f);
            // Joining the ellipses gives the muzzle one outline. It reaches y 16 and is drawn
            // after the tusks, so it covers their roots at y 12.
            Form(Join(Ellipse(-8, 8, 10, 8), Ellipse(8, 8, 10, 8)), Hide.Mix(Sand, 0.55f), 2, line: 2.4f,
                inside: () => Dots(Hide.Shade, 1.2f, -12, 6, -7, 10, -3, 6, 3, 6, 7, 10, 12, 6));
            Blush(0, 1, gap: 30);
            if (!stance.Hungry)
            {
                // The horn drifts away from the mouth as plenty falls: at 0.5 it is at (-24,-5),
                // turned 45 degrees. At 0 it is gone.
                using (At(-14 - 20 * hunger, 10 - 30 * hunger).Turn(20 + 50 * hunger))
                    Horn();
            }
        }

    }

    private static void Horn()
    {
        Form("M0,-3 L-20,-4 C-26,-12 -30,-12 -30,0 C-30,12 -26,12 -20,4 L0,3Z", Gold, 2, line: 2.2f,
            inside: () => Line("M-24,-5 L-24,5", 2, Gold.Shade));
        Flat(Circle(2, 0, 3), Gold.Shade, 1.8f);
    }
}
