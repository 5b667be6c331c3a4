/*
 * Draws three fish, heads to the left, with AddCatch taking each method for a portrait and an
 * icon. A fish is built from the back: outer fins, body with its markings, then the eye, gill and
 * near fin. The order matters, since the bodies hide the roots of the fins behind them. Several
 * details repeat coordinates of the body's path and have to follow it when it changes.
 */
namespace Hollowfen.Assets.Art;

/// <summary>Fish of slow water: the big-mouthed bass, the whiskered carp and the eel.</summary>
internal sealed class PondFish : CatchSet
{
    protected override void Define()
    {
        AddCatch("bus_fish_1", Bass);
        AddCatch("carp_1", Carp);
        AddCatch("eel_1", Eel);
    }

    private static void Bass(Nib nib)
    {
        nib.Fin("M27,-4 Q36,-16 46,-14 Q48,-6 44,1 Q48,8 46,16 Q36,17 27,6Z", Pine, "M34,-2 L42,-8 M34,4 L42,10");
        nib.Fin("M-21,-17 L-18,-31 L-12,-25 L-8,-34 L-3,-26 L3,-32 L7,-20 Q19,-31 25,-19 L22,-7Z", Pine, "M13,-16 L18,-22");
        nib.Part("M7,17 Q15,30 24,22 L20,9Z M-14,20 Q-11,32 -2,30 L-3,19Z", Pine);
        // The inside of the mouth lies behind the body, whose outline has a notch from -46,-8 in
        // to -30,3 and out to -48,10. The red shows through that notch, so this must stay before
        // the body and reach past -30.
        nib.Part("M-43,-7 Q-41,3 -45,11 L-26,8 V-4Z", Red.Shade);
        nib.Body("M-46,-8 C-36,-18 -21,-22 -8,-21 C9,-20 21,-11 31,-5 V7 C20,14 8,23 -10,23 C-27,23 -42,19 -48,10"
            + " Q-37,9 -30,3 Q-36,-5 -46,-8Z", Leaf, "M-20,-16 Q-13,-18 -6,-17", () =>
            {
                Fill("M-50,7 Q-6,14 34,3 V26 H-50Z", Sand);
                // The steps are relative: they add up to 35, so the zigzag runs from x -10 to 25
                // and ends short of the tail.
                Line("M-10,-2 l5,-4 l4,6 l5,-6 l4,6 l5,-5 l4,5 l8,-1", 4.5f, Pine.Shade);
            });
        nib.Eye(-27, -9);
        nib.Stroke("M-18,-7 Q-13,4 -20,15");
        nib.Part("M-11,9 Q-1,6 2,14 Q-7,19 -11,9Z", Leaf);
    }

    private static void Carp(Nib nib)
    {
        nib.Fin("M23,-4 C28,-20 40,-27 49,-22 C49,-11 43,-4 38,0 C45,5 50,14 47,24 C36,25 27,16 23,5Z", Ginger,
            "M31,-6 L43,-18 M31,6 L42,18");
        nib.Fin("M-18,-19 Q-14,-34 -5,-31 Q8,-25 18,-22 L18,-9Z", Ginger, "M-8,-22 L-6,-28 M2,-20 L4,-25");
        nib.Part("M5,16 Q10,29 19,24 L17,9Z", Ginger);
        nib.Body("M-43,2 C-39,-14 -24,-23 -9,-22 C8,-21 19,-12 27,-5 V5 C18,14 5,21 -11,21 C-27,21 -40,15 -43,2Z", Cream, inside: () =>
        {
            // The patches overrun the back and the tail on purpose, so that the body's edge cuts
            // them off like markings and not like spots laid on top.
            Fill(Join(Blob(-29, -18, 12, 9), Blob(-1, -11, 13, 14, seed: 3), Blob(22, 4, 8, 9, seed: 5)), Red);
            Fill(Blob(16, -9, 5, 4), Soot);
            Line("M-7,-15 q4,3 0,7 M1,-12 q4,3 0,7", 1.8f, Red.Light);
        });
        nib.Eye(-29, -2);
        Blush(-26, 6);
        nib.Stroke("M-19,-5 Q-15,3 -19,11 M-41,8 Q-42,19 -49,20 M-37,8 Q-32,18 -37,25");
        nib.Part(Ellipse(-43, 4, 3.6f, 4.6f), Pink);
        // Unlike the fins above, this one is painted after the body, as it lies on the near flank.
        nib.Fin("M-13,11 Q0,13 -1,28 Q-14,27 -13,11Z", Ginger, "M-9,16 L-5,23");
    }

    private static void Eel(Nib nib)
    {
        // A single pale shape, wider than the body along the back and tail, stands behind it; what
        // the body leaves uncovered reads as the fin.
        nib.Part("M-17,-21 C6,-31 9,-6 11,5 C14,12 17,-2 22,-12 C29,-26 44,-25 50,-16 C44,-6 38,-3 34,8 L10,17 L-8,-5Z", Straw);
        nib.Body("M-48,-7 C-46,-19 -30,-23 -18,-21 C-1,-18 1,-4 5,6 C8,14 16,13 20,4 C25,-9 31,-21 47,-16 C35,-11 36,1 30,13"
            + " C22,30 -2,31 -10,12 C-14,2 -16,-1 -24,0 C-34,2 -46,2 -48,-7Z", Denim.Mix(Soot, 0.55f), "M-23,-16 Q-12,-16 -6,-8",
            () => Line("M-46,0 C-30,3 -16,-8 -10,12 C-2,31 22,30 30,13", 9, Sand));
        // A pale disc under the eye sets it off from the dark skin. It shares the eye's centre, so
        // move both.
        Dots(Sand, 4.8f, -35, -11);
        nib.Eye(-35, -11, 0.85f);
        nib.Stroke("M-46,-4 Q-41,-2 -37,-3");
        nib.Part("M-23,-7 Q-13,-10 -13,-2 Q-19,2 -23,-7Z", Straw);
    }
}
