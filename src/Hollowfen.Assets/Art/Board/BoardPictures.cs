using Hollowfen.Assets.Art.Scenery;

namespace Hollowfen.Assets.Art;

/// <summary>
/// The dice board: its meadow, its squares and the two special ones, the roads between them, the little farm truck
/// that drives them in three views, the arrows, the goal flag, the dice in their rack and the icon that opens it all.
/// </summary>
internal sealed class BoardPictures : PictureSet
{
    protected override void Define()
    {
        Add("sugoroku/icon", Icon);
        AddRect("sugoroku/field", -430, -610, 860, 1220, Field);
        Add("sugoroku/mass_normal", Square);
        Add("sugoroku/mass_home", Home);
        Add("sugoroku/mass_farm", Barn);
        AddRect("sugoroku/road_h", -100, -22, 200, 44, () => Road(horizontal: true));
        AddRect("sugoroku/road_v", -22, -100, 44, 200, () => Road(horizontal: false));
        Add("sugoroku/car_side", () => Truck(View.Side));
        Add("sugoroku/car_up", () => Truck(View.Back));
        Add("sugoroku/car_down", () => Truck(View.Front));
        Add("sugoroku/tire_side", () => Wheels(View.Side));
        Add("sugoroku/tire_updown", () => Wheels(View.Front));
        Add("sugoroku/car_shadow", () => Shadow(46));
        Add("sugoroku/arrow", Arrow);
        Add("sugoroku/arrow_shadow", () => Fill(ArrowShape().Moved(3, 5), Ink.Alpha(0.22f)));
        Add("sugoroku/goal", Goal);
        Add("sugoroku/dice", () => DieIcon());
        Add("sugoroku/dice_ledge", () => Form(SoftBox(-50, -6, 100, 22, 8, 1.5f), Wood, 4, "M-40,0 H30"));
        Add("sugoroku/reminder", () => Kit.Balloon(64, 56));
    }

    /// <summary>The three ways the truck is seen.</summary>
    private enum View
    {
        Side,
        Front,
        Back,
    }

    /// <summary>A tile with a little board on it and a die in front.</summary>
    private static void Icon()
    {
        Kit.Tile(120);
        using (At(-6, -4).Turn(-8))
        {
            Form(SoftBox(-34, -34, 68, 68, 10), Leaf, 4);
            foreach (var (x, y, colour) in new (float, float, Ramp)[] { (-20, -20, Red), (0, -20, Gold), (20, -20, Teal), (20, 0, Water), (20, 20, Plum), (0, 20, Gold), (-20, 20, Red) })
                Flat(SoftBox(x - 8, y - 8, 16, 16, 4), colour, 1.8f);
        }

        At(22, 22).Scale(0.42f).Draw(() => DieIcon());
    }

    private static void Field()
    {
        Fill(Box(-430, -610, 860, 1220), Grass);
        foreach (var point in Scatter(-400, -580, 800, 1160, 26, 5))
            Fill(Blob(point.X, point.Y, 60, 34, (int)(point.X + point.Y), 0.3f), Grass.Light.Alpha(0.45f));
        foreach (var point in Scatter(-400, -580, 800, 1160, 40, 9))
            Line($"M{point.X - 6},{point.Y} l3,-10 M{point.X},{point.Y} l0,-13 M{point.X + 6},{point.Y} l-3,-10", 2.4f, Grass.Shade);
        foreach (var point in Scatter(-400, -580, 800, 1160, 14, 13))
        {
            var (x, y) = (point.X, point.Y);
            Dots(Cream, 3.2f, x, y, x + 9, y + 3, x + 3, y + 9);
            Dots(Gold, 1.6f, x, y, x + 9, y + 3, x + 3, y + 9);
        }
    }

    private static void Road(bool horizontal)
    {
        var (w, h) = horizontal ? (200f, 30f) : (30f, 200f);
        Fill(Box(-w / 2, -h / 2, w, h, 12), Dirt.Shade);
        Fill(Box((-w / 2) + 3, (-h / 2) + 2, w - 6, h - 6, 10), Dirt);
        foreach (var t in (float[])[-0.3f, 0.1f, 0.35f])
            Dots(Dirt.Light, 2.5f, horizontal ? t * w : 4, horizontal ? 4 : t * h);
    }

    /// <summary>
    /// A square of the board: a thick rounded slab with a coloured rim, standing a little proud of the grass, its cream face
    /// printed with a four-leaf clover.
    /// </summary>
    private static void Square()
    {
        Slab(Cream, Gold, 0, 0);
        Clover(0, -4, Leaf);
    }

    /// <summary>The slab of a square, centred on a point, with its lip below.</summary>
    private static void Slab(Ramp face, Ramp rim, float x, float y, float width = 104, float height = 74)
    {
        float left = x - (width / 2), top = y - (height / 2) - 4;
        Fill(SoftBox(left + 4, top + 12, width, height, 22), Ink.Alpha(0.16f));
        Form(SoftBox(left, top + 8, width, height, 22), rim.Far, 0);
        Form(SoftBox(left, top, width, height, 22), rim, 4, $"M{left + 14},{top + 10} Q{left + 24},{top + 4} {left + 40},{top + 4}");
        Form(SoftBox(left + 9, top + 8, width - 18, height - 17, 15), face, 3, line: 2.2f);
    }

    private static void Clover(float x, float y, Ramp leaf)
    {
        using Group clover = At(x, y);
        Line("M0,0 Q4,10 10,14", 2.6f, leaf.Shade);
        Shape heart = Symmetric("M0,-4 C3,-9 9,-8 9,-4 C9,0 4,3 0,7").Moved(0, -8);
        foreach (float angle in (ReadOnlySpan<float>)[45, 135, 225, 315])
            Flat(heart.Turned(angle, 0, 0), leaf, 1.6f);
        Fill(Circle(0, 0, 2), leaf.Shade);
    }

    private static void Home()
    {
        Slab(Sand, Teal, 0, 0);
        using (At(0, 2))
        {
            Form(Box(-20, -24, 40, 30, 4), Cream, 3);
            Form("M-28,-22 L0,-46 L28,-22Z", Red, 4);
            Form(Box(-6, -14, 12, 20, 5), Wood, 2, line: 2.4f);
        }
    }

    /// <summary>The goal: a red barn on a square of its own, the widest on the board.</summary>
    private static void Barn()
    {
        Slab(Straw, Red, 0, 4, 120, 80);
        using (At(0, 4))
        {
            Form(Box(-30, -40, 60, 44, 3), Red, 4, inside: () => Line("M-30,-26 H30 M-30,-12 H30", 2, Red.Shade));
            Form("M-38,-38 L0,-70 L38,-38Z", Soot, 4, "M-24,-44 L-6,-60");
            Form(Box(-12, -22, 24, 26, 4), Cream, 2, inside: () => Line("M-12,-22 L12,4 M12,-22 L-12,4", 2, Red));
        }
    }

    /// <summary>A red farm truck with a load of hay; the side view faces left.</summary>
    private static void Truck(View view)
    {
        if (view == View.Side)
        {
            Props.Hay(14, -58);
            Form("M-44,-18 Q-46,-36 -34,-40 L-26,-42 Q-22,-62 -6,-62 L4,-62 L4,-40 L44,-40 Q48,-40 48,-34 L48,-18 Q48,-12 42,-12 L-40,-12 Q-44,-12 -44,-18Z",
                Red, 5, "M-20,-56 Q-12,-60 -4,-60");
            Form("M-22,-42 Q-18,-56 -8,-56 L-2,-56 L-2,-42Z", Water, 0, "M-14,-46 l5,-7", line: 2.4f);
            Flat(Ellipse(-43, -28, 3, 5), Gold.Light, 1.8f);
            return;
        }

        var front = view == View.Front;
        if (!front)
            Props.Hay(0, -56);
        Form(SoftBox(-32, -52, 64, 42, 10, 1.2f), Red, 5, "M-22,-46 Q-8,-50 8,-50");
        if (front)
        {
            Form(SoftBox(-24, -48, 48, 16, 5), Water, 0, "M-14,-36 l6,-9", line: 2.4f);
            Flat(Circle(-20, -22, 5), Gold.Light, 1.8f);
            Flat(Circle(20, -22, 5), Gold.Light, 1.8f);
            Line("M-10,-18 H10", 2.4f, Red.Shade);
        }
        else
        {
            Rope("M-26,-24 H26", Red.Shade, 4, 1.8f);
            Flat(Box(-28, -20, 8, 5, 2), Red.Light, 1.6f);
            Flat(Box(20, -20, 8, 5, 2), Red.Light, 1.6f);
        }
    }

    private static void Wheels(View view)
    {
        if (view == View.Side)
        {
            foreach (var x in (float[])[-28, 30])
            {
                Flat(Circle(x, -12, 11), Soot.Shade, 2.6f);
                Flat(Circle(x, -12, 5), Stone.Light, 1.6f);
            }

            return;
        }

        foreach (var x in (float[])[-26, 26])
            Flat(SoftBox(x - 7, -20, 14, 20, 5), Soot.Shade, 2.4f);
    }

    private static Shape ArrowShape() => "M0,-34 L28,-4 L12,-4 L12,26 Q12,32 6,32 L-6,32 Q-12,32 -12,26 L-12,-4 L-28,-4Z";

    /// <summary>Points up; the board turns it for the other ways.</summary>
    private static void Arrow() => Form(ArrowShape(), Gold, 5, "M-16,-10 L-2,-26");

    private static void Goal()
    {
        Line("M0,0 V-74", 4, Bark.Shade);
        Form("M2,-74 Q22,-80 40,-70 Q26,-62 40,-52 Q22,-46 2,-52Z", Red, 3, "M8,-68 Q18,-72 28,-68");
        Icons.Star(Gold, 8);
        At(20, -62).Scale(0.28f).Draw(() => Icons.Star(Gold));
    }

    /// <summary>A die seen from above and the front, with three, one and two pips showing.</summary>
    private static void DieIcon()
    {
        Fill(Ellipse(6, 34, 40, 10), Ink.Alpha(0.18f));
        Form("M-30,-16 L0,-32 L30,-16 L30,18 L0,34 L-30,18Z", Cream, 0, line: 0);
        Fill("M-30,-16 L0,-32 L30,-16 L0,0Z", White);
        Fill("M0,0 L30,-16 L30,18 L0,34Z", Cream.Shade);
        Line("M-30,-16 L0,-32 L30,-16 L30,18 L0,34 L-30,18Z M-30,-16 L0,0 L30,-16 M0,0 V34", 3);
        Dots(Soot, 3.6f, -8, -22, 0, -16, 8, -10);
        Dots(Red, 4.6f, -15, 10);
        Dots(Soot, 3.4f, 8, 6, 22, 20);
    }
}
