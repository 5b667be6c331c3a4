/*
 * Registers the bus, the helicopter and their loose parts as separate pictures, so that wheel,
 * ramp, rotors and tank can move apart from the bodies. The wheel and rotors are centred on their
 * own origin, so turning them there leaves them in place. The bus is therefore drawn without
 * wheels, and the helicopter with only a mast where its rotor goes.
 */
namespace Hollowfen.Assets.Art.Scenery;

/// <summary>The livestock bus and the resort's helicopter, in the pieces that their clips move.</summary>
internal sealed class Vehicles : PictureSet
{
    protected override void Define()
    {
        Add("vehicle/shadow", () => Shadow(104));
        Add("vehicle/bus", Bus);
        Add("vehicle/bus_wheel", () =>
        {
            Flat(Circle(0, 0, 18), Soot.Shade, 3);
            Flat(Circle(0, 0, 9.5f), Cream, 2);
            // After the colour and dot size come x, y pairs: four dots, each 5 from the centre.
            Dots(Red, 2, 5, 0, -5, 0, 0, 5, 0, -5);
        });
        Add("vehicle/bus_ramp", () => Form(Box(-4, -66, 9, 68, 4), Wood, 3, line: 2.6f));
        Add("vehicle/helicopter", Helicopter);
        Add("vehicle/rotor", () =>
        {
            Fill(Ellipse(0, 0, 104, 10), White.Alpha(0.4f));
            Flat("M0,0 Q50,-8 100,-3 Q104,0 100,3 Q50,6 0,0 Q-50,6 -100,3 Q-104,0 -100,-3 Q-50,-8 0,0Z", Cream, 2.2f);
        });
        Add("vehicle/tail_rotor", () =>
        {
            Fill(Circle(0, 0, 20), White.Alpha(0.4f));
            Rope("M-17,0 H17", Cream, 3.6f, 1.8f);
            Flat(Circle(0, 0, 3.5f), Red, 1.6f);
        });
        Add("vehicle/tank", Tank);
    }

    /// <summary>Faces left and stands on the origin; it backs up to the plot, where the ramp at its tail comes down.</summary>
    private static void Bus()
    {
        Props.Hay(34, -108);
        Shape body = "M-100,-22 Q-106,-52 -92,-62 L-80,-66 Q-76,-108 -52,-110 Q20,-116 78,-110 Q96,-108 96,-88 L96,-26 Q96,-16 86,-16 "
            + "L-92,-16 Q-99,-16 -100,-22Z";
        Form(body, Gold, 6, "M-62,-103 Q-40,-107 -10,-107", () =>
        {
            // The bands run from -110 to 110, past both ends of the body, and rely on being drawn
            // inside it to be cut to its outline.
            Fill(Box(-110, -46, 220, 40), Red);
            Fill(Box(-110, -24, 220, 10), Red.Shade);
            Rope("M-110,-48 H110", Cream, 5, 1.6f);
        });
        Form("M-71,-64 Q-68,-96 -52,-97 L-34,-97 L-34,-64Z", Water, 0, "M-60,-70 L-46,-90", line: 2.4f);
        // Windows 30 wide at steps of 37 leave gaps of 7.
        foreach (float x in new[] { -22f, 15, 52 })
            Form(Box(x, -97, 30, 33, 7), Water, 0, $"M{x + 7},-72 l11,-17", line: 2.4f);
        Flat(Ellipse(-99, -50, 5, 8), Gold.Light, 2.2f);
        Rope("M-106,-20 H-88", Stone.Light, 6);
    }

    /// <summary>Faces right, centred on its cabin.</summary>
    private static void Helicopter()
    {
        Rope("M-20,30 l-5,18 M24,30 l5,18 M0,-36 v-16", Stone, 4);
        Rope("M-44,49 H44 Q54,49 58,41", Stone.Light, 4.5f);
        // The tail goes before the cabin, which covers its root at x -36.
        Form("M-36,-20 L-98,-18 L-108,-42 Q-118,-46 -120,-38 L-116,-4 Q-76,2 -36,18Z", Red, 4);
        Shape cabin = "M-50,-4 C-50,-34 -24,-42 4,-42 C40,-42 64,-16 64,8 C64,30 36,36 4,36 C-28,36 -50,24 -50,-4Z";
        Form(cabin, Red, 6, "M-38,-18 Q-32,-31 -18,-34", () =>
        {
            Rope("M-54,14 Q0,24 68,16", Cream, 8, 1.6f);
            Form("M14,-36 Q10,-10 18,4 Q44,8 70,2 L60,-44Z", Water, 0, "M24,-8 L34,-24", line: 2.4f);
        });
        Form(Circle(-16, -9, 11), Water, 0, "M-20,-7 l6,-7", line: 2.4f);
    }

    /// <summary>Hangs from the origin.</summary>
    private static void Tank()
    {
        // The cables end at y 34, behind the gold band from 28 to 37 that is painted last, so no
        // loose ends show.
        Line("M0,-46 V8 M-36,34 L0,8 L36,34", 2.6f);
        Form(SoftBox(-42, 32, 84, 52, 10), new Ramp(Water.Light, Water.Light, White), 0, "M-33,44 v18", () =>
        {
            // Each t mirrors the curve before it, so four waves of 22 run by turns down and up
            // from -44 to 44. The water goes on to y 90, past the tank's foot at 84, to leave no
            // gap.
            Fill("M-44,48 q11,7 22,0 t22,0 t22,0 t22,0 V90 H-44Z", Water);
            Dots(White, 2.6f, 14, 66, 22, 58, -10, 70);
        });
        Flat(Join(Box(-46, 28, 92, 9, 4), Box(-44, 79, 88, 8, 4)), Gold, 2.4f);
    }
}
