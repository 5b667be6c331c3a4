/*
 * Draws the turkey for each stance it is given, with Define handing Figure to AddKind. Figure
 * paints from back to front: the tail, the legs, then one tilting group with the body, the wing
 * and the head, so that a later part covers an earlier one. Plenty opens the fan and puffs the
 * back, Stoop tips the group, and Flick stirs the wing and tail.
 */
namespace Hollowfen.Assets.Art;

/// <summary>Struts with its tail fanned wide when ready, and lets it drop shut when hungry. A red wattle on a bare head.</summary>
internal sealed class Turkey : Livestock
{
    private static readonly Ramp Plumage = Bark.Mix(Chestnut, 0.35f);

    protected override void Define() => AddKind("turkey_1", Figure);

    private static void Figure(Stance stance)
    {
        float plenty = stance.Plenty;
        Tail(plenty, stance.Flick);
        Rope("M-8,-18 L-8,-1 M-14,0 L-8,-2 L-3,0 M8,-18 L8,-1 M3,0 L8,-2 L13,0", Pink.Shade, 2.4f, 1.9f);

        // Body, wing and head turn as one about (6,-24), by 40 degrees at full stoop. The legs and
        // tail are outside the group, so they stay put.
        using (Turn(-stance.Stoop * 40, 6, -24))
        {
            // Only the upper outline rises: at plenty 1 its start goes from y -58 to -62, while
            // the belly stays at -14.
            float puff = 4 * plenty;
            Form($"M-18,{-58 - puff} C-4,{-62 - puff} 12,-56 24,-48 C36,-38 30,-14 6,-14 C-16,-14 -28,-24 -28,-38 " +
                $"C-28,-48 -28,{-56 - puff} -18,{-58 - puff}Z", Plumage, 5, inside: () =>
                {
                    Line("M-14,-36 q4,3 8,0 M-2,-30 q4,3 8,0 M-8,-24 q4,3 8,0 M8,-38 q4,3 8,0", 1.8f, Plumage.Shade);
                    Line("M-20,-50 q6,-4 12,-4", 2.4f, Plumage.Light);
                });
            using (Turn(-stance.Flick * 1.2f, 0, -36))
            {
                Form("M-4,-40 C6,-46 18,-40 22,-34 Q20,-28 14,-28 Q14,-22 8,-22 C0,-18 -8,-26 -4,-40Z", Plumage, 3,
                    inside: () => Fill("M4,-26 Q10,-30 22,-34 L24,-20 L4,-18Z", Straw.Shade), line: 2.2f);
            }

            Head(stance);
        }
    }

    /// <summary>A fan of banded feathers behind the body, or a folded wedge.</summary>
    private static void Tail(float plenty, float flick)
    {
        using Group tail = At(12, -40).Turn(-flick / 3);
        if (plenty <= 0)
        {
            Form("M-4,-8 C8,-16 26,-10 32,4 C22,10 6,8 -4,4Z", Plumage, 3,
                inside: () => Fill("M20,-6 C28,-2 32,2 32,4 C26,8 22,8 18,8Z", Straw), line: 2.6f);
            return;
        }

        // The fan starts at nearly half size: plenty 0.5 gives 0.725 and plenty 1 gives 1. Zero
        // never gets here, as the folded wedge has returned.
        float spread = 0.45f + 0.55f * plenty;
        using Group fan = Scale(spread, spread);
        Shape feather = "M0,0 C-8,-22 -8,-44 0,-54 C8,-44 8,-22 0,0Z";
        foreach (float angle in new[] { -78f, -52, -26, 0, 26, 52, 78 })
        {
            Shape placed = feather.Turned(angle);
            Form(placed, Chestnut, 3, inside: () =>
            {
                // Each band is turned by its feather's own angle and cut to the placed outline,
                // because the circles are wider than the pointed tip.
                Fill(Circle(0, -50, 10).Turned(angle).Intersect(placed), Straw);
                Fill(Circle(0, -54, 6).Turned(angle).Intersect(placed), Bark);
            }, line: 2.4f);
        }
    }

    private static void Head(Stance stance)
    {
        Rope("M-12,-44 C-18,-50 -20,-56 -22,-62", Pink.Mix(Slate, 0.3f), 8, 2.6f);
        using Group head = At(-24, -68);
        Form(Symmetric("M0,-13 C8,-13 13,-7 13,1 C13,9 7,13 0,13"), Pink.Mix(Slate, 0.3f), 3);
        Flat("M-10,-4 L-20,1 L-10,5Z", Gold, 2);
        Form("M-9,-7 C-14,-6 -16,2 -18,10 C-14,12 -12,6 -10,-1Z", Red, 1.5f, line: 2);
        Form("M-8,5 C-6,10 -8,20 -3,24 C2,22 2,14 -1,6Z", Red, 2, line: 2.2f);
        Eye(-2, -3, 1.05f, stance.Gaze);
        Blush(4, 4, size: 0.8f);
    }
}
