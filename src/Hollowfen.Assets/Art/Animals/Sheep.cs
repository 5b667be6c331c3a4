/*
 * Draws two kinds of sheep from one figure, which differ in wool, hide and bow. Plenty runs from
 * 1, in full fleece, to 0, shorn, and moves the legs, tail, fleece and head together. Figure
 * layers them from back to front: legs and tail, the bare body once any wool is gone, the fleece
 * over it, and the head last.
 */
namespace Hollowfen.Assets.Art;

/// <summary>Woolly when ready and shorn when hungry. The fine one has a dark face, a rosy fleece and a bow.</summary>
internal sealed class Sheep : Livestock
{
    private static readonly Ramp Shorn = new(Pink.Light, Pink, White);

    protected override void Define()
    {
        AddKind("sheep_1", stance => Figure(stance, Cream, Skin, bow: false));
        AddKind("sheep_2", stance => Figure(stance, Cream.Mix(Pink, 0.55f), Skin.Mix(Chestnut, 0.65f), bow: true));
    }

    private static void Figure(Stance stance, Ramp wool, Ramp hide, bool bow)
    {
        float plenty = stance.Plenty;
        Leg(-14, -2, hide.Far, Soot);
        // The hind legs stand 4 units further back in full fleece, as the body then reaches
        // further that way.
        Leg(16 + 4 * plenty, -2, hide.Far, Soot);
        Leg(-6, 1, hide, Soot);
        Leg(26 + 4 * plenty, 1, hide, Soot);
        Form(Puff(40 + 9 * plenty, -44 - 3 * plenty - stance.Flick / 4, 5.5f + plenty, 5.5f + plenty, lobes: 5), wool, 3);

        if (plenty < 1)
            BareBody();
        Fleece(plenty, wool);

        // Stoop lowers the head to graze: from y -47 to -24 at Stoop 1, and 6 units forwards.
        using (At(-24 - 6 * stance.Stoop, -47 + 23 * stance.Stoop).Turn(4 - 10 * plenty - 16 * stance.Stoop))
        {
            Head(stance, wool, hide);
            if (bow)
                Turn(24).Draw(() => Bow(3, -26, Teal));
        }
    }

    private static void BareBody() => Form(
        "M-14,-50 C0,-55 18,-55 28,-51 C40,-46 40,-24 28,-20 C16,-16 0,-16 -10,-20 C-22,-24 -24,-45 -14,-50Z", Shorn, 5,
        "M8,-49 Q16,-50 22,-48",
        () => Line("M12,-40 L14,-37 M22,-42 L24,-39 M19,-31 L21,-28 M6,-30 L8,-27 M28,-35 L30,-32", 1.6f, Pink.Shade));

    /// <summary>Shearing takes it off from the tail forwards, and leaves a ruff.</summary>
    private static void Fleece(float plenty, Ramp wool)
    {
        // The fleece shrinks towards the head: centre x 9 and half-width 38 at Plenty 1, -15 and
        // 14 at 0. The cast drops the fraction, so 0.7 gives 7 + 2 = 9 lobes.
        Shape fleece = Puff(-15 + 24 * plenty, -36 - 7 * plenty, 14 + 24 * plenty, 13 + 14 * plenty, lobes: 7 + (int)(4 * plenty));
        Form(fleece, wool, 3.5f + 3.5f * plenty, "M4,-65 Q10,-70 17,-66", () =>
        {
            // The curls have fixed places reaching x 36, but at Plenty 0.5 the fleece ends near
            // 23, so they are left out from there down.
            if (plenty > 0.5f)
                Line("M9,-53 c1,6 9,6 10,0 M26,-46 c1,6 9,6 10,0 M-1,-34 c1,6 9,6 10,0 M17,-32 c1,6 9,6 10,0", 2.2f, wool.Shade);
        });

        // Loose tufts belong to the shearing itself, so both ends are excluded; they drift up and
        // back as Plenty falls.
        if (plenty is > 0 and < 1)
        {
            float flown = 1 - plenty;
            Form(Puff(30 + 18 * flown, -62 - 14 * flown, 8, 6.5f, lobes: 6, seed: 2), wool, 2, line: 2.2f);
            Form(Puff(8 + 10 * flown, -74 - 10 * flown, 5.5f, 4.5f, lobes: 5, seed: 3), wool, 2, line: 2.2f);
        }
    }

    private static void Head(Stance stance, Ramp wool, Ramp hide)
    {
        Ears("M-12,-12 C-21,-16 -31,-9 -32,0 C-25,4 -15,1 -12,-4Z", "M-17,-8 C-22,-9 -27,-5 -28,-2 C-23,-1 -19,-3 -17,-8Z",
            hide, Pink.Shade, stance.Perk, -14, -8);
        Form(Symmetric("M0,-21 C12,-21 19,-13 20,0 C21,13 12,20 0,20"), hide, 3.5f);
        // The cap of wool shrinks from a half-width of 16.5 to 12 but stays on a shorn sheep.
        Form(Puff(-1, -19, 12 + 4.5f * stance.Plenty, 6.5f + 3 * stance.Plenty, lobes: 7), wool, 3);
        Eyes(-4, 1, gap: 18, gaze: stance.Gaze);
        Blush(-3.2f, 8, gap: 26);
        // Goes before the nose and mouth, which are then drawn over it.
        Mouthful(-6, 14, stance);
        Fill("M-7.9,6.2 Q-4.8,4.8 -1.7,6.2 Q-2.1,8.9 -4.8,9.8 Q-7.5,8.9 -7.9,6.2Z", Red.Shade);
        Line("M-9.1,11.7 Q-6.9,14.7 -4.8,11.7 Q-2.7,14.7 -0.5,11.7 M-4.8,11.7 L-4.8,9.2", 1.6f);
    }
}
