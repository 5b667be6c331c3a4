/*
 * Draws the icons that pictures across the interface reuse, either alone or placed and scaled
 * inside a larger scene. Callers set a radius, a size or a colour, and the defaults give the usual
 * icon. Where the size can vary, the shapes are written for one reference size and scaled from it,
 * while the main outline usually gets its width from LineFor, so that small icons keep a visible
 * edge and large ones do not grow a heavy one.
 */
namespace Hollowfen.Assets.Art;

/// <summary>The things that many panels show, each about 56 px across and centred on the origin.</summary>
internal static partial class Icons
{
    /// <summary>The farm's coin bears a sprout; the resort's is rimmed in lagoon blue and bears a shell.</summary>
    public static void Coin(bool resort = false, float radius = 27)
    {
        using (Scale(radius / 27))
        {
            Fill(Circle(0, 0, 27), resort ? Lagoon.Shade : Gold.Shade);
            // This disc is smaller than the one beneath and shifted up and left, so the shade
            // shows about 2 px wide on the left and nearly 5 on the right.
            Fill(Circle(-1.4f, -1.4f, 23.6f), resort ? Lagoon : Gold);
            Fill(Circle(-1, -1, 16.5f), Gold);
            Line(Circle(-1, -1, 16.5f), 2.4f, Gold.Shade);
            if (resort)
            {
                Fill("M-5,6 L-12,-2 Q-13,-8 -7,-8 Q-5,-13 -1,-11 Q3,-13 5,-8 Q11,-8 10,-2 L3,6 L4,10 H-6Z", Gold.Shade);
                Line("M-3,3 L-7,-5 M-1,3 V-8 M1,3 L5,-5", 1.3f, Gold);
            }
            else
            {
                Fill("M-1,6 C-12,6 -13,-3 -12,-6 C-6,-6 -2,-3 -1,2 C-1,-7 4,-11 10,-11 C12,-3 8,4 -1,6Z", Gold.Shade);
                Line("M-1,3 V11", 3, Gold.Shade);
            }
            Line("M-21,-7 Q-18,-18 -8,-21.5", 2.6f, resort ? Lagoon.Light : Gold.Light);
        }
        // Drawn outside the scaled group, so its width is not scaled as well. At radius 44 it is
        // about 3.6 px, where scaling the normal 2.9 would give 4.8.
        Line(Circle(0, 0, radius), LineFor(radius));
    }

    public static void Star(Ramp colour, float radius = 35)
    {
        // A five-pointed star reaches its full radius upwards but only about 0.81 of it downwards,
        // so its centre is lowered a little to look balanced: 2.5 px at radius 35.
        Form(StarShape(0, radius / 14, radius, radius * 0.55f), colour, radius / 7, line: LineFor(radius));
        // The shine is written for a radius of 100, hence the division.
        Line(((Shape)"M-56,-14 L-26,-20 L-8,-50").Scaled(radius / 100), radius / 13, colour.Light);
    }

    /// <summary>Experience is a blue star on the farm and a coral starfish at the resort.</summary>
    public static void Experience(bool resort = false, float radius = 35)
    {
        Star(resort ? new Ramp(0xFF8F7A, 0xE5675E, 0xFFC4AE) : Water, radius);
        if (!resort)
            return;
        // Four dots for five arms, at -90, -18, 54 and 126 degrees. The fifth, at the upper left,
        // would land on the start of the shine that Star has drawn. The second shift follows the
        // star's lowered centre.
        for (int arm = 0; arm < 4; arm++)
            At(Polar(radius * 0.6f, 72 * arm - 90)).At(0, radius / 16).Draw(() => Dots(Sand, radius / 18, 0, 0));
    }

    public static void Heart(Ramp? colour = null, float size = 1)
    {
        Shape shine = "M-14,-5 Q-14,-11 -9,-11";
        Shape heart = Symmetric("M0,-9 C5,-20 20,-17 20,-4 C20,6 8,13 0,19");
        // The points are scaled, not the drawing, so the outline can be chosen apart: at size 0.6
        // it is about 2.5 px instead of 1.8.
        Form(heart.Scaled(size), colour ?? Red, 4 * size, shine.Scaled(size), line: LineFor(27 * size));
    }

    public static void Lock()
    {
        Rope("M-12,-2 V-13 C-12,-30 12,-30 12,-13 V-2", Stone, 5.5f, MainLine);
        Form(SoftBox(-21, -6, 42, 34, 8, 2), Gold, 5, "M-15,8 Q-16,0 -9,0");
        Fill("M-3,12 C-9,4 -2,1 0,2 C4,1 8,6 3,12 L4,20 L-4,20Z", Ink);
    }

    public static void Present(Ramp? paper = null)
    {
        Ramp wrap = paper ?? Red;
        Form(SoftBox(-22, -6, 44, 34, 5), wrap, inside: () =>
        {
            // The lid drawn below ends at y -1 and this strip at 3, so 4 px of it remain as the
            // lid's shadow.
            Fill(Box(-24, -6, 48, 9), wrap.Shade);
            Flat(Box(-5, -8, 10, 40), Gold, 1.8f);
        });
        Form(SoftBox(-26, -15, 52, 14, 4), wrap, 2, "M-21,-10 H-11", () => Flat(Box(-6, -18, 12, 22), Gold, 1.8f));
        Shape loop = "M0,-16 C-6,-34 -24,-32 -19,-21 Q-15,-14 0,-16Z";
        Form(Join(loop, loop.Mirrored()), Gold, 3, line: 2.6f);
        // The knot covers the point where the two loops meet.
        Flat(Ellipse(0, -18, 5, 4.6f), Gold);
    }

    public static void Clock(float radius = 24)
    {
        Form(Circle(0, 0, radius), Gold, radius / 8);
        using Group face = Scale(radius / 24);
        // From here on the units are those of a clock of radius 24; at radius 30 the white face
        // becomes 21.25.
        Fill(Circle(0, 0, 17), White);
        Dots(Wood, 1.4f, 0, -14, 14, 0, 0, 14, -14, 0);
        Line("M0,-10 V0 L7,4", 3.2f);
    }

    public static void Camera()
    {
        Flat(SoftBox(-14, -23, 22, 12, 4), Teal.Shade, 2.6f);
        Form(SoftBox(-27, -16, 54, 37, 8), Teal, 3.5f, "M-21,-5 Q-21,-10 -16,-10");
        Flat(Circle(0, 3, 13), Cream, 2.6f);
        Dots(Denim.Shade, 7.5f, 0, 3);
        Dots(White, 2.4f, -2.5f, 0.5f);
        Dots(Gold, 2.8f, 19, -8);
    }

    public static void Hammer()
    {
        using Group tilt = At(-2, 2).Turn(35);
        // Drawn upright, since the group does the tilting. The head comes after and covers the
        // handle's top.
        Form("M-4,-14 H4 L5.5,25 Q0,32 -5.5,25Z", Wood, 3);
        Form(SoftBox(-19, -28, 38, 21, 5, 2), Slate, 4, "M-6,-22 H4", () => Line("M-12,-30 V-5 M12,-30 V-5", 1.8f));
    }

    public static void Trash()
    {
        Rope("M-7,-20 Q-7,-26 0,-26 Q7,-26 7,-20", Slate.Light, 2.5f);
        Form("M-18,-12 H18 L15,22 Q14,27 9,27 H-9 Q-14,27 -15,22Z", Slate, 5,
            inside: () => Line("M-8,-2 L-7,18 M0,-2 V18 M8,-2 L7,18", 2.6f, Slate.Shade.Mix(Ink, 0.3f)));
        Form(SoftBox(-23, -20, 46, 10, 4), Slate, 2, "M-16,-15.5 H-7");
    }

    /// <summary>A gloved hand that points down, with its fingertip at the origin.</summary>
    public static void Hand()
    {
        // The fingertip's control points lie at y 3, but the curve only reaches about -0.25. That
        // puts the tip on the origin, so a caller can place the hand by the spot it points at; it
        // is not centred like the other icons.
        Shape glove = "M-9,-10 C-9,3 9,3 9,-10 L9,-38 C12,-31 23,-32 23,-41 C27,-35 36,-38 35,-47 C41,-44 46,-49 45,-57 "
            + "C45,-72 41,-82 33,-90 L-3,-90 C-12,-82 -24,-70 -27,-56 C-29,-45 -17,-42 -13,-50 L-9,-56Z";
        Form(glove, new Ramp(White, Cream.Shade, White), 5, line: Kit.FrameLine);
        Line("M9,-38 V-50 M23,-41 V-52 M35,-47 V-55 M-9,-56 V-62", 2.6f);
        Form(SoftBox(-9, -104, 48, 18, 7, 2), Red, 3, "M-1,-98 H10", line: Kit.FrameLine);
    }

    /// <summary>
    /// Grows by 1 px for each 24 px of radius, held at 2.2 below a radius of 9.6 and at 4 above
    /// 52.8.
    /// </summary>
    private static float LineFor(float radius) => Math.Clamp(1.8f + radius / 24, 2.2f, 4);
}
