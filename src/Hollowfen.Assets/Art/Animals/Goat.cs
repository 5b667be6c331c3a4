/*
 * Draws a goat whose height, girth and udder follow stance.Plenty and whose head follows
 * stance.Stoop. Figure draws the rock first and outside the goat's group, so the rock stays on the
 * ground while the animal rises in front of it. Inside the group the parts go from back to front,
 * ending with Head, which works around its own origin.
 */
namespace Hollowfen.Assets.Art;

/// <summary>Up on its rock with a full udder when ready, down beside it and lean when hungry. Swept horns and a beard.</summary>
internal sealed class Goat : Livestock
{
    private static readonly Ramp Coat = Cream.Mix(Sand, 0.5f);

    protected override void Define() => AddKind("goat_1", Figure);

    private static void Figure(Stance stance)
    {
        float plenty = stance.Plenty;
        float rise = 16 * plenty;
        Rock(plenty);

        // At a plenty of 0 the goat stands at (8, 0), beside the pebble; at 1 it is at (0, -16),
        // up on the rock.
        using (At(8 * (1 - plenty), -rise))
        {
            using (At(40, -50 - 4 * plenty).Turn(-stance.Flick - 20 * plenty))
                Form("M0,0 C2,-8 8,-14 12,-12 C12,-6 8,0 3,4Z", Coat, 2, line: 2.4f);
            Leg(-12, -2, Coat.Far, Bark);
            Leg(24, -2, Coat.Far, Bark);
            Shape udder = "M4,-24 C3,-12 7,-10 9,-10 C9,-5 12,-5 12,-9 L15,-9 C15,-5 18,-5 18,-10 C22,-11 24,-15 23,-24Z";
            // Drawn before the body, which hides its top. A hungry udder is pulled up: its edge at
            // y -10 lands at -13.6, against -9 when full.
            Form(udder.Moved(0, -6 + 7 * plenty).Scaled(1, 0.85f + 0.15f * plenty), Pink, 2, line: 2.4f);
            Shape body = "M-16,-54 C0,-60 24,-58 38,-54 C50,-48 48,-28 38,-22 C24,-18 0,-18 -12,-22 C-24,-28 -26,-50 -16,-54Z";
            // Moving down 20, scaling and moving back makes y -20 the fixed line, so the belly
            // stays on the legs while the back sinks: at a plenty of 0, y -54 becomes about -48.6.
            Form(body.Moved(0, 20).Scaled(1, 0.84f + 0.16f * plenty).Moved(0, -20), Coat, 5, "M2,-53 q10,-3 20,-1", () =>
                {
                    Fill(Blob(20, -56, 26, 6, 2, 0.1f), Bark.Mix(Coat, 0.35f));
                    Line("M-6,-30 q6,3 12,1", 1.8f, Coat.Shade);
                });
            Haunch(-4, 22, Coat, Bark);
            Haunch(32, 24, Coat, Bark);

            // A stoop of 1 brings the head from (-20, -56) to (-26, -30) and its tilt from -4 to
            // -24 degrees.
            using (At(-20 - 6 * stance.Stoop, -56 + 26 * stance.Stoop).Turn(-4 - 20 * stance.Stoop))
                Head(stance);
        }
    }

    private static void Rock(float plenty)
    {
        // With nothing in store the rock gives way to a pebble set off to the side; any plenty
        // above 0 starts the rock at just over 0.6 of its size.
        if (plenty <= 0)
        {
            using Group pebble = At(44, 2);
            Form(Ragged(0, -8, 14, 9, 3, 0.4f, 0.1f), Stone, 3, line: 2.6f);
            return;
        }

        using Group rock = At(8, 2).Scale(0.6f + 0.4f * plenty);
        Form("M-40,0 C-42,-12 -34,-18 -22,-20 C-14,-28 6,-28 16,-20 C30,-20 42,-14 42,0 Q0,4 -40,0Z", Stone, 4,
            "M-26,-16 q8,-6 16,-6", () =>
            {
                Line("M-8,-10 q6,3 14,0 M18,-6 q5,2 10,0", 1.8f, Stone.Shade);
                Fill(Puff(-34, -2, 8, 5, 5, 2), Leaf.Shade);
            });
    }

    private static void Head(Stance stance)
    {
        Shape horn = "M-6,-14 C-10,-26 -4,-38 8,-40 C4,-34 2,-26 4,-14Z";
        Form(horn.Turned(-30), Bark.Mix(Straw, 0.5f), 2, inside: () => Line("M-2,-24 l4,1 M-1,-30 l4,1", 1.6f, Bark), line: 2.4f);
        // The same horn mirrored for the other side. Both horns precede the face, which covers
        // their roots.
        Form(horn.Turned(-30).Mirrored(0).Moved(-4, 4), Bark.Mix(Straw, 0.5f), 2, line: 2.4f);
        Ears("M-12,-6 C-20,-8 -30,-4 -32,2 C-26,6 -18,4 -12,0Z", "M-16,-4 C-21,-4 -26,-1 -28,1 C-23,3 -19,2 -16,-1Z",
            Coat, Pink.Shade, stance.Perk, -13, -3);
        Form(Symmetric("M0,-18 C11,-18 16,-10 16,2 C16,14 8,24 0,24"), Coat, 3.5f,
            inside: () => Fill("M-4,-20 C-4,-8 -2,6 0,10 C2,6 4,-8 4,-20Z", Bark.Mix(Coat, 0.35f)));
        Eyes(0, -1, gap: 17, gaze: stance.Gaze);
        Blush(0, 8, gap: 22, size: 0.85f);
        Form("M-6,20 C-6,30 -2,38 2,40 C4,34 6,28 6,20Z", Cream.Mix(Coat, 0.5f), 2, line: 2.2f);
        Fill(Ellipse(-3, 15, 2, 1.4f), Bark);
        Fill(Ellipse(3, 15, 2, 1.4f), Bark);
        Smile(0, 18, 7);
        Mouthful(-4, 22, stance);
    }
}
