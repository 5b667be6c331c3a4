using Hollowfen.Assets.Art.Scenery;

namespace Hollowfen.Assets.Art;

/// <summary>
/// The show's star, in bold black and white: an inky body with a white chin and belly that sweeps up its flank, a white patch
/// above and behind the eye, a grey saddle behind the tall fin and broad paddle flippers. It spins a life ring on its nose when
/// ready, and lies low with its fin bent when hungry.
/// </summary>
internal sealed class KillerWhale : SeaLife
{
    /// <summary>As dark as the house allows: a warm near-black, so that its white reads from across the resort.</summary>
    private static readonly Ramp Hide = new(0x45353D, 0x30232A, 0x76636E);

    protected override void Define() =>
        AddKind("killer_whale_1", new(Waterline: 16, Ripple: 38, Performs: true), Figure);

    private static void Figure(Stance stance)
    {
        float hunger = 1 - stance.Plenty;
        using Group body = At(0, 10 * hunger).Turn(-9 * hunger + 8 * stance.Stoop, 6, -24);

        using (Turn(-stance.Flick * 0.5f, 46, -20))
        {
            Form("M43,-19 C44,-31 50,-40 60,-45 C60,-38 57,-33 55,-29 C63,-31 71,-28 74,-22 C67,-19 56,-18 45,-15Z", Hide, 2,
                line: 2.6f, inside: () => Line("M47,-22 Q56,-27 70,-23", 2.4f, Hide.Light));
        }

        // The fin stands tall and straight, and flops over when it is hungry.
        using (Turn(-30 * hunger, 6, -64))
            Form("M-5,-62 C-2,-76 -1,-91 0,-106 C8,-93 16,-78 19,-57Z", Hide, 2.5f, "M1,-96 Q3,-84 4,-72", line: 2.6f);
        Shape torso = "M-48,-38 C-48,-58 -30,-70 -8,-68 C10,-66 22,-48 25,-30 C27,-16 33,-9 41,-12 C45,-13 47,-17 49,-22 " +
            "C49,-6 30,10 6,10 C-14,10 -30,-6 -38,-20 C-43,-27 -48,-32 -48,-38Z";
        Form(torso, Hide, 5, "M-40,-52 Q-30,-64 -14,-65", () =>
        {
            // The white runs from the chin along the belly and sweeps up the flank behind, towards the saddle.
            Patch("M-54,-37 C-46,-33 -40,-32 -31,-34 C-28,-28 -28,-16 -22,-8 C-16,-2 -6,0 2,0 C7,-3 10,-13 12,-21 " +
                "C14,-28 17,-33 21,-35 Q23,-35 22,-31 C20,-22 21,-10 26,-2 C28,2 30,6 30,10 L30,20 L-60,20Z", 3);
            Patch(Ellipse(-14, -53, 12, 6).Turned(-14, -14, -53), 1.6f);
            Fill("M6,-64 C20,-60 30,-46 30,-30 C25,-34 18,-40 13,-46 C9,-51 6,-57 6,-64Z", Stone.Shade);
        });
        Line("M-47,-37 Q-40,-32 -31,-34", 1.8f);
        Fill(Ellipse(-29, -45, 5, 5.8f), Hide.Light);
        Eye(-29, -45, 0.9f, stance.Gaze);
        Blush(-36, -30);
        Flipper("M-13,-28 C-26,-27 -34,-14 -32,-3 C-30,4 -20,3 -15,-5 C-11,-11 -8,-20 -8,-25Z", Hide, -10, -25,
            stance.Flick - 22 * hunger);

        if (!stance.Hungry)
        {
            using (At(-40 - 20 * hunger, -80 - 24 * hunger).Turn(-30 + 80 * hunger))
                Seaside.LifeRing(0, 0, 11);
        }
    }

    /// <summary>A white marking with its own shade on the side away from the light.</summary>
    private static void Patch(Shape shape, float depth)
    {
        Fill(shape, Cream.Shade.Mix(Cream, 0.5f));
        using (Clip(shape))
        using (At(-0.7f * depth, -depth))
            Fill(shape, Cream.Light);
    }
}
