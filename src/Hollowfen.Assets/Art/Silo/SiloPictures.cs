/*
 * Registers the silo icon, yard, bed, fallow ground and fence for each of two farms, then two
 * frames of a seal. Farm 1 is the resort and differs in its ramps, and in Yard also in the shape
 * of the distance. Bed and Fallow share one outline, so either can take the other's place; keep
 * their boxes equal. Tufts scatters grass marks for Yard and Bed.
 */
namespace Hollowfen.Assets.Art;

/// <summary>The silo, and the yard, beds and fences of its panel.</summary>
internal sealed class SiloPictures : PictureSet
{
    protected override void Define()
    {
        foreach (int farm in (int[])[0, 1])
        {
            bool resort = farm == 1;
            Add($"silo/farm_{farm}/icon", () => Tower(resort ? Cream : Red, resort ? Straw : Teal, resort ? Teal : Leaf));
            Add($"silo/farm_{farm}/yard", () => Yard(resort));
            Add($"silo/farm_{farm}/bed", () => Bed(resort ? Lagoon : Palette.Grass));
            Add($"silo/farm_{farm}/fallow", () => Fallow(resort ? Sand : Dirt));
            Add($"silo/farm_{farm}/fence", () => Rails(resort ? Cream : Wood));
        }

        // Seal takes nothing but the gaze, so the rest of the animal stays still between the two
        // frames.
        AddFrames("silo/seal", 2, frame => Seal(frame == 0 ? Gaze.Open : Gaze.Happy));
    }

    private static void Tower(Ramp wall, Ramp roof, Ramp feed)
    {
        Shadow(68, y: -4);
        Form("M-50,-122 Q-57,-62 -52,-10 Q0,8 52,-10 Q57,-62 50,-122Z", wall, 11, "M-41,-100 Q-44,-84 -44,-70", () =>
        {
            Line("M-28,-120 L-30,0 M0,-120 V0 M28,-120 L30,0", 2, wall.Shade);
            Rope("M-58,-92 Q0,-74 58,-92 M-58,-40 Q0,-22 58,-40", Wood, 6, 2);
        });
        Form("M-19,-2 V-28 Q-19,-48 0,-48 Q19,-48 19,-28 V-2 Q0,1 -19,-2Z", Bark, 3);
        // The heap reaches 24 either side and the doorway only 19, so the feed seems to spill out.
        Form(Puff(0, -9, 24, 11, lobes: 8), feed, 3, line: 2.4f);
        Form(Circle(0, -181, 7), Gold, 2, line: 2.4f);
        // The roof comes after the wall and the ball. Its hem, at y -116 by the sides and -105 in
        // the middle, hides the wall's top at -122.
        Form("M-64,-116 Q-56,-126 -51,-140 Q-38,-177 0,-178 Q38,-177 51,-140 Q56,-126 64,-116 Q0,-94 -64,-116Z", roof, 8,
            "M-36,-144 Q-30,-160 -16,-166", () => Line("M0,-178 Q-22,-150 -24,-104 M0,-178 Q22,-150 24,-104", 2, roof.Shade));
        Form(Circle(0, -77, 20), Cream, 3, line: 2.4f);
        Flat("M-8,-66 L-13,-84 L-5,-78 L0,-91 L5,-78 L13,-84 L8,-66Z", feed, 1.8f);
    }

    private static void Yard(bool resort)
    {
        Ramp ground = resort ? Sand : Palette.Grass;
        Ramp distance = resort ? Lagoon : Leaf;
        Shape window = Box(-460, -142, 920, 284, 26);
        Flat(window, Water.Light.Mix(White, 0.45f), 0);
        // The land runs to x 470 and y 150, past the window's 460 and 142, so the clip shapes its
        // edges and corners. The block closes before the frame is drawn, or the clip would cut off
        // the frame's outer half.
        using (Clip(window))
        {
            Fill(Join(Puff(-200, -92, 56, 20), Puff(150, -106, 44, 15, seed: 3)), White);
            Fill(resort ? "M-470,-14 H470 V150 H-470Z" : "M-470,0 Q-330,-74 -170,-8 Q-20,-60 150,-6 Q330,-56 470,-10 V150 H-470Z", distance.Light);
            Fill("M-470,34 Q-200,8 20,30 Q260,48 470,20 V150 H-470Z", ground);
            Fill("M-260,74 Q-100,62 60,76 Q90,100 50,112 Q-110,100 -250,106 Q-284,90 -260,74Z", resort ? Sand.Light : Dirt.Light);
            Tufts(-440, 56, 880, 76, 22, ground);
        }

        Line(window, 3);
    }

    private static void Bed(Ramp ground) =>
        Form(SoftBox(-222, -186, 444, 372, 30), ground, 8, inside: () => Tufts(-206, -166, 412, 330, 26, ground));

    private static void Fallow(Ramp ground) => Form(SoftBox(-222, -186, 444, 372, 30), ground, 8, inside: () =>
    {
        // Five furrows, at y -130, -68, -6, 56 and 118, each bending 6 up and then 6 down.
        for (int y = -130; y < 160; y += 62)
            Line($"M-184,{y} Q-90,{y - 12} 0,{y} Q90,{y + 12} 184,{y}", 7, ground.Shade);
        foreach (var at in Scatter(-190, -156, 380, 290, 9, 4))
            Form(Ellipse(at.X, at.Y, 11, 7), Stone, 3, line: 0);
    });

    private static void Tufts(float x, float y, float width, float height, int count, Ramp ground)
    {
        foreach (var at in Scatter(x, y, width, height, count, 2))
            At(at.X, at.Y).Draw(() => Line("M-6,0 L-8,-6 M0,0 V-9 M6,0 L8,-6", 2.4f, ground.Shade));
    }

    private static void Rails(Ramp timber)
    {
        Rope("M-206,-18 Q-100,-13 0,-18 Q100,-22 206,-17", timber, 9);
        // Six gaps of 68 make 408, and <= keeps the seventh post at 204. Posts are 16 wide and
        // drawn after the rail, so the end ones cover its ends at -206 and 206.
        for (int x = -204; x <= 204; x += 68)
            Form(SoftBox(x - 8, -36, 16, 42, 6), timber, 3, line: 2.4f);
    }

    private static void Seal(Gaze gaze)
    {
        Shadow(46, x: 6);
        Form("M38,-14 Q46,-36 60,-36 Q58,-26 54,-20 Q64,-20 68,-12 Q54,-2 36,-4Z", Stone, 3, line: 2.4f);
        Form("M-46,-42 C-50,-80 8,-84 8,-46 Q30,-40 46,-16 Q44,0 0,0 Q-48,2 -46,-42Z", Stone, 6, "M-36,-58 Q-30,-67 -20,-68");
        Form("M-8,-16 Q8,-14 12,1 Q-6,4 -14,-6", Stone, 2, line: 2.4f);
        // The face is centred on x -22 in this and the next three calls, so they have to move
        // together.
        Eyes(-22, -46, gap: 22, gaze: gaze);
        Blush(-22, -37, gap: 32);
        Dots(Ink, 2.6f, -22, -40);
        Smile(-22, -35);
    }
}
