using Hollowfen.Assets.Art.Scenery;

namespace Hollowfen.Assets.Art;

/// <summary>
/// The show's star: dark, with a cream chin and eye patch and a tall fin. It spins a life ring on its nose when ready, and lies
/// low with its fin bent when hungry.
/// </summary>
internal sealed class KillerWhale : SeaLife
{
    private static readonly Ramp Hide = new(0x6B5A66, 0x54434F, 0x8F7E8A);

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

        // The fin stands tall, and flops over when it is hungry.
        using (Turn(-30 * hunger, 6, -64))
            Form("M-4,-64 C0,-78 2,-92 0,-106 C10,-96 18,-78 18,-56Z", Hide, 2.5f, "M2,-92 Q6,-84 7,-76", line: 2.6f);
        Shape torso = "M-48,-38 C-48,-58 -30,-70 -8,-68 C10,-66 22,-48 25,-30 C27,-16 33,-9 41,-12 C45,-13 47,-17 49,-22 " +
            "C49,-6 30,10 6,10 C-14,10 -30,-6 -38,-20 C-43,-27 -48,-32 -48,-38Z";
        Form(torso, Hide, 5, "M-38,-54 Q-28,-64 -14,-64", () =>
        {
            Fill("M-52,-34 C-44,-32 -40,-24 -32,-14 C-22,-2 0,4 24,-2 C36,-6 44,-12 50,-20 L60,30 L-60,30Z", Cream);
            Fill(Ellipse(-12, -50, 9, 5).Turned(-16, -12, -50), Cream);
            Fill("M6,-56 C14,-58 22,-50 24,-40 C18,-44 10,-48 6,-56Z", Cream.Shade.Alpha(0.8f));
        });
        Line("M-47,-36 Q-40,-32 -30,-35", 1.8f);
        Eye(-28, -45, 0.9f, stance.Gaze);
        Blush(-34, -38);
        Flipper("M-14,-28 C-24,-24 -30,-14 -28,-4 C-20,-4 -12,-14 -8,-24Z", Hide, -10, -26, stance.Flick - 22 * hunger);

        if (!stance.Hungry)
        {
            using (At(-40 - 20 * hunger, -80 - 24 * hunger).Turn(-30 + 80 * hunger))
                Seaside.LifeRing(0, 0, 11);
        }
    }
}
