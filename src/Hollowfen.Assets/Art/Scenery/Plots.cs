/*
 * Registers the pictures of a plot that is not yet open, under farm_0 for land and farm_1 for
 * water, with the wrapped sheet and the notice shared by both. Stubble, clippings and the building
 * site each reuse one routine for the two farms, told apart by a ramp of colours or by an action
 * that paints the ground first. Shapes are placed round the origin, and their order within a
 * routine decides what covers what.
 */
namespace Hollowfen.Assets.Art.Scenery;

/// <summary>A plot before its facility opens: overgrown, locked, a building site, and wrapped up for the opening.</summary>
internal sealed class Plots : PictureSet
{
    /// <summary>
    /// This ramp and Kelp each serve the long, short and clippings pictures of one farm, so the
    /// growth keeps its colour from one picture to the next.
    /// </summary>
    private static readonly Ramp LongGrass = new(0x9BD465, 0x66B356, 0xD2EE9C);
    private static readonly Ramp Kelp = new(0x5DBB6E, 0x32906A, 0xA6E29A);

    protected override void Define()
    {
        Add("plot/farm_0/ground", () => FacilityPictures.Yard(new Ramp(0x78B45A, 0x6AA852, 0x86C062), 2));
        Add("plot/farm_1/ground", () => Fill(SoftBox(-128, -74, 256, 166, 46, 8), Lagoon.Shade.Alpha(0.6f)));
        AddFrames("plot/farm_0/long", 2, Tussock);
        AddFrames("plot/farm_1/long", 2, Seaweed);
        Add("plot/farm_0/short", () =>
        {
            Fill(Ragged(0, 0, 33, 13, 3, bite: 12), Dirt.Shade.Mix(Grass.Shade, 0.35f));
            Stubble(LongGrass);
        });
        Add("plot/farm_1/short", () =>
        {
            Seaside.Ripple(0, 1, 29);
            Stubble(Kelp);
        });
        Add("plot/farm_0/clippings", () => Clippings(LongGrass));
        Add("plot/farm_1/clippings", () => Clippings(Kelp));
        Add("plot/farm_0/site", () => Site(() => Form(Ragged(0, -26, 132, 54, 5, 0.6f, 22), Dirt, -3, line: 0)));
        Add("plot/farm_1/site", () => Site(() => Seaside.Boardwalk(-126, -56, 252, 76)));
        Add("plot/wrapped", Wrapped);
        Add("plot/keep_out", KeepOut);
        Add("plot/keep_out_shadow", () => Shadow(26, y: 44));
    }

    private static void Tussock(int variant)
    {
        Shadow(28, y: 2);
        // Covers only the stalk: variant 1 shifts it by 4 and mirrors it, while the blades keep
        // their side and shrink to 0.94.
        using (At(variant * 4, 0).Mirror(variant == 1))
        {
            Line("M-8,-24 Q-9,-48 -13,-60");
            Flat("M-13,-58 C-19.8,-60.5 -19.8,-68.2 -17.2,-72.5 C-11.3,-69.9 -8.8,-63.1 -13,-58Z", Straw, 1.8f);
        }
        Plants.Blades(0, 0, LongGrass, 1 - variant * 0.06f);
    }

    private static void Seaweed(int variant)
    {
        Shape frond = "M-5,2 C-14,-10 0,-18 -8,-30 C-16,-42 -2,-50 -2,-66 C12,-54 3,-44 9,-33 C16,-20 2,-12 6,2Z";
        Shape rib = "M0,-8 C4,-18 3,-24 0,-32 Q-3,-40 1,-50";
        // The outer fronds stay put and only the middle one sways, from -6 in variant 0 to 6 in
        // variant 1.
        foreach ((float turn, float size) in new[] { (-38f, 0.72f), (36f, 0.76f), (variant * 12f - 6, 1f) })
        {
            // The foot moves a fifth of the turn, so -38 puts it 7.6 to the left and the fronds
            // spread instead of crossing at one point.
            Shape Place(Shape shape) => shape.Scaled(size * 1.15f, size).Turned(turn).Moved(turn / 5, 0);
            Form(Place(frond), Kelp, 3, Place(rib), line: 2.4f);
        }
        if (variant == 1)
            Flat(Join(Circle(-12, -5, 4), Circle(13, -7, 3.5f)), Gold, 1.8f);
    }

    private static void Stubble(Ramp ramp) =>
        Form("M-17,2 L-20,-8 L-12,-10 L-9,-4 L-7,-13 L1,-12 L2,-4 L7,-12 L13,-10 L12,-4 L20,-7 L17,2 Q0,6 -17,2Z", ramp, 2, line: 2);

    private static void Clippings(Ramp ramp)
    {
        Shape blade = "M-9,0 Q0,-8 10,0 Q0,4 -9,0Z";
        // Steps of 52 stop at 312 and give 7 blades; the remainder by 3 varies the distance as 22,
        // 29, 36, 22 and so on.
        for (int degrees = 0; degrees < 360; degrees += 52)
        {
            Vector2 at = Polar(22 + degrees % 3 * 7, degrees);
            Flat(blade.Turned(degrees * 1.7f).Moved(at.X, at.Y * 0.7f), ramp, 1.6f);
        }
    }

    private static void Site(Action ground)
    {
        ground();
        using (At(-14, 0))
        {
            Form(Box(-62, -34, 124, 32), Wood, 0, inside: () => Line("M-62,-23 h124 M-62,-12 h124", 1.8f, Wood.Shade), line: 2.2f);
            Rope("M-60,-2 v-60 M0,-2 v-98 M60,-2 v-60 M-60,-40 l22,-22 M60,-40 l-22,-22", Wood.Light, 5);
            Rope("M-68,-62 h136", Wood.Light, 5);
            Rope("M-74,-58 L0,-104 L74,-58", Wood, 7);
            Architecture.Masonry(Box(-68, -4, 136, 12, 3));
            // Each rung is 5 right of and 16 below the last, matching the slope of the two rails
            // drawn over their ends.
            Rope("M73,-50 l16,-4 M78,-34 l16,-4 M83,-18 l16,-4 M88,-2 l16,-4", Wood.Light, 2.4f, 1.8f);
            Rope("M68,-64 L91,10 M85,-68 L108,6", Wood, 3, 2);
        }
        Props.Barrel(-104, -26);
        // Circles of radius 9.5 set 19 apart just touch, and the third rests 16 higher in the dip
        // between them.
        foreach ((float x, float y) in new[] { (-113, 8), (-94, 8), (-103.5f, -8) })
        {
            Flat(Circle(x, y, 9.5f), Wood.Light);
            Line(Circle(x, y, 4), 1.6f, Wood.Shade);
        }
    }

    /// <summary>The finished facility under a dust sheet, tied up like a present. It stands on the origin.</summary>
    private static void Wrapped()
    {
        Shadow(116, y: -4);
        Shape sheet = "M-108,0 C-96,-30 -100,-64 -92,-86 Q-44,-104 0,-136 Q44,-104 92,-86 C100,-64 96,-30 108,0 "
            + "Q92,12 72,3 Q52,14 32,5 Q0,16 -32,5 Q-52,14 -72,3 Q-92,12 -108,0Z";
        Form(sheet, Cream, 9, "M-84,-78 Q-50,-94 -24,-110", () =>
        {
            Line("M-72,3 Q-66,-30 -72,-66 M-34,4 Q-34,-16 -38,-32 M72,3 Q66,-30 72,-66 M34,4 Q34,-16 38,-32", 2.6f, Cream.Shade);
            Rope("M-110,-64 Q0,-46 110,-64", Red, 15, 2.2f);
            Rope("M0,-140 V16", Red, 17, 2.2f);
        });
        Shape loop = "M0,-130 C14,-166 58,-164 48,-136 C42,-120 16,-124 0,-130Z";
        Form(Join(loop, loop.Mirrored()), Red, 4, "M-40,-146 Q-34,-153 -24,-149");
        // The knot goes last to hide the point at (0, -130) where both loops meet.
        Form(Circle(0, -131, 10), Gold, 3, line: 2.6f);
    }

    private static void KeepOut()
    {
        Form(Box(-6, -20, 12, 66, 3), Bark, 3, line: 2.6f);
        // Only the board tilts; the post before it and the padlock after it stay upright, as the
        // turn ends with this block.
        using (Turn(-4))
        {
            Form(SoftBox(-46, -46, 92, 58, 6, 2), new Ramp(Wood.Light, Wood, Sand.Light), 4, "M-39,-39 h12", () =>
                Line("M-46,-27 h92 M-46,-8 h92", 1.8f, Wood));
            Form(Circle(0, -17, 21), Red, 3, line: 2.4f);
            Fill(Box(-13, -21, 26, 8, 3), Cream);
        }
        Rope("M33,8 v-7 c0,-12 18,-12 18,0 v7", Stone.Light, 3.4f, 2);
        Form(SoftBox(27, 6, 30, 25, 6), Gold, 3, "M32,12 h5", line: 2.4f);
        Line("M42,16 v8", 4);
    }
}
