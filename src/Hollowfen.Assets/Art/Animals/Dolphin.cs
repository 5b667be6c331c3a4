/*
 * Draws three dolphins through one figure, with colours and a grade chosen per kind. The grade
 * adds the extras: spots and a kerchief for Fine, a crown for Prize, nothing for Common. All the
 * parts, the hoop included, sit in one body group, so sinking and tilting move them together.
 */
namespace Hollowfen.Assets.Art;

/// <summary>
/// Stands up in its pool with a hoop on its beak when ready, and sinks low and limp when hungry. The fine one is spotted and wears
/// a neckerchief; the prize one is golden and crowned. All three leap in the show.
/// </summary>
internal sealed class Dolphin : SeaLife
{
    /// <summary>
    /// Shared by the three kinds, so a change to the waterline or ripple here applies to them all.
    /// </summary>
    private static readonly Setting Pool = new(Waterline: 16, Ripple: 34, Performs: true);

    protected override void Define()
    {
        AddKind("dolphin_1", Pool, stance => Figure(stance, Slate.Mix(Denim, 0.4f), Cream, Grade.Common));
        AddKind("dolphin_2", Pool, stance => Figure(stance, Teal.Mix(Slate, 0.5f), Cream, Grade.Fine));
        AddKind("dolphin_3", Pool, stance => Figure(stance, Gold, Cream, Grade.Prize));
    }

    private enum Grade
    {
        Common,
        Fine,
        Prize,
    }

    private static void Figure(Stance stance, Ramp skin, Ramp belly, Grade grade)
    {
        // Hunger runs opposite to Plenty. At 1 it lowers the body 9 units and tilts it by -10
        // degrees about (7, -22); Stoop tilts it the other way, by up to 8 at full.
        float hunger = 1 - stance.Plenty;
        using Group body = At(0, 9 * hunger).Turn(-10 * hunger + 8 * stance.Stoop, 7, -22);

        // The tail fluke, and the back fin after it, are painted before the torso so that their
        // bases vanish behind it.
        using (Turn(-stance.Flick * 0.5f, 48, -22))
        {
            Form("M44.6,-20.2 C46.1,-30.2 50.4,-37.4 57.6,-41.8 C57.6,-36 54.7,-31.7 53.3,-28.8 C59,-30.2 64.8,-27.4 67.7,-23 C61.9,-20.2 53.3,-20.2 46.1,-17.3Z", skin, 2,
                line: 2.6f);
        }
        Form("M7.2,-60.5 C14.4,-66.2 23,-72 30.2,-74.9 C28.8,-66.2 27.4,-57.6 21.6,-47.5Z", skin, 2.5f, line: 2.6f);
        Shape torso = "M-47.5,-47.5 C-40.3,-51.8 -33.1,-53.3 -28.8,-56.2 C-24.5,-67.7 -8.6,-70.6 2.9,-64.8 C14.4,-59 21.6,-43.2 24.5,-28.8 C27.4,-15.8 33.1,-8.6 40.3,-11.5 " +
            "C44.6,-13 46.1,-17.3 47.5,-21.6 C47.5,-5.8 28.8,8.6 5.8,8.6 C-14.4,8.6 -25.9,-10.1 -30.2,-28.8 C-31.7,-36 -37.4,-40.3 -44.6,-41.8 Q-49,-43.2 -47.5,-47.5Z";
        Form(torso, skin, 5, "M-24.5,-59 Q-17.3,-66.2 -7.2,-66.2", () =>
        {
            // This fill runs well past the torso, down to 28.8 where the outline ends at 8.6, and
            // counts on inside drawing being kept within the shape. The spots follow it, so they
            // lie on top.
            Fill("M-51.8,-43.2 C-40.3,-40.3 -31.7,-34.6 -25.9,-23 C-18.7,-7.2 0,0 21.6,-1.4 C33.1,-2.9 41.8,-10.1 47.5,-20.2 L57.6,28.8 L-57.6,28.8Z", belly);
            if (grade == Grade.Fine)
                Dots(skin.Shade, 2.4f, -3, -60, 6, -55, 13, -45, 3, -48, 16, -33, 9, -37, 20, -22);
        });
        // Beak line, eye and blush are placed in the torso's own coordinates, so reshaping the
        // head means moving them by hand.
        Line("M-46.8,-45.4 Q-38.9,-43.9 -31.7,-45.4", 1.8f);
        Eye(-22, -55, 0.9f, stance.Gaze);
        Blush(-16, -48);
        // The kerchief goes on before the flipper, which then overlaps it.
        if (grade == Grade.Fine)
            Kerchief();
        Flipper("M-15.8,-31.7 C-21.6,-24.5 -24.5,-17.3 -23,-7.2 C-17.3,-11.5 -13,-20.2 -10.1,-27.4Z", skin, -14, -30, stance.Flick - 20 * hunger);
        if (grade == Grade.Prize)
            Crown();

        // The hoop that it holds up for the crowd, until it is taken.
        if (!stance.Hungry)
        {
            // As hunger grows the hoop flies up and away while turning: at 0 it is at (-46, -58),
            // turned -20 degrees, and at 0.5 at (-56, -69), turned 10.
            using (At(-46 - 20 * hunger, -58 - 22 * hunger).Turn(-20 + 60 * hunger))
                Form(Ellipse(0, 0, 5.5f, 11).Minus(Ellipse(0, 0, 2.6f, 8)), Red, 1.5f, line: 2.2f,
                    inside: () => Line("M-5.8,-4.3 l11.5,2.9 M-5.8,2.9 l11.5,2.9", 3, Cream));
        }
    }

    private static void Kerchief()
    {
        Form("M-31,-38.9 Q-5.8,-31.7 20.2,-43.2 L22.3,-36 Q-5.8,-24.5 -29.5,-31.7Z", Red, 2, line: 2.2f,
            inside: () => Dots(Cream, 1.4f, -22, -33, -9, -31, 4, -33, 14, -37));
        Form("M-27.4,-34.6 L-34.6,-21.6 L-20.2,-28.8Z", Red, 2, line: 2.2f);
    }

    private static void Crown()
    {
        // Tilts the crown and its jewels as one about (-12, -68), near the top of the head.
        using (Turn(-8, -12, -68))
        {
            Form("M-23,-66.2 L-25.9,-82.1 L-18.7,-74.9 L-13,-86.4 L-7.2,-74.9 L0,-80.6 L-2.9,-64.8 Q-13,-61.9 -23,-66.2Z", Gold, 2, line: 2.4f,
                inside: () => Line("M-23.8,-68.4 Q-13,-64.8 -2.2,-67.7", 2, Gold.Shade));
            Dots(Red, 2.2f, -13, -73);
            Dots(Cream, 1.4f, -21, -71, -5, -71);
        }
    }
}
