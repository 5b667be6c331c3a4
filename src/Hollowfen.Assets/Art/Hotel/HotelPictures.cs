namespace Hollowfen.Assets.Art;

/// <summary>
/// The hotel's panel: a room's frame, what is inside once it is built, each farm's ornament, the bell at the door, the
/// panel's sign, and the window through which the worker is seen fetching a bill. A room is centred on its floor's middle.
/// </summary>
internal sealed class HotelPictures : PictureSet
{
    // A room, in pixels: 128 wide, from its top under the plaque to the sill below.
    private const float Half = 64;
    private const float Top = -104;
    private const float Floor = 20;
    private const float Bottom = 80;

    protected override void Define()
    {
        Add("hotel/room", Frame);
        Add("hotel/room_inner", Inner);
        Add("hotel/deco_0", Flowers);
        Add("hotel/deco_1", Palm);
        Add("hotel/bell", Bell);
        Add("hotel/icon", Sign);
        Add("hotel/window", Window);
    }

    // Unbuilt, a room is bare boards behind its frame.
    private static void Frame()
    {
        Shape outer = SoftBox(-Half - 8, Top - 8, 2 * Half + 16, Bottom - Top + 16, 14);
        Form(outer, Wood, 5, $"M{-Half - 2},{Top + 20} Q{-Half - 2},{Top - 2} {-Half + 20},{Top - 2}");
        Form(Box(-Half, Top, 2 * Half, Bottom - Top, 8), Bark, -3, inside: () =>
        {
            for (float x = -Half + 16; x < Half; x += 16)
                Line($"M{x},{Top} V{Bottom}", 1.6f, Bark.Shade);
            Rope($"M{-Half + 12},{Top + 40} L{Half - 12},{Top + 84}", Wood.Light, 7, 2);
            Rope($"M{-Half + 12},{Top + 96} L{Half - 12},{Top + 60}", Wood.Light, 7, 2);
        }, line: 2.4f);
        // The plaque stands on a block above the frame, clear of the building time that a room under way shows just over its top.
        Form(Box(-14, Top - 22, 28, 16, 3), Wood, 2, line: 2.4f);
        Form(SoftBox(-26, Top - 44, 52, 28, 8), Gold, 3, line: 2.4f);
    }

    private static void Inner()
    {
        Shape room = Box(-Half, Top, 2 * Half, Bottom - Top, 8);
        Fill(room, Cream);
        using (Clip(room))
        {
            for (float x = -Half + 10; x < Half; x += 20)
                Fill(Box(x, Top, 8, Floor - Top), Pink.Light.Alpha(0.7f));
            Fill(Box(-Half, Top, 2 * Half, 14), Ink.Alpha(0.12f));
            Form(Box(-Half - 4, Floor, 2 * Half + 8, Bottom - Floor + 4), Wood, 3, inside: () =>
            {
                for (float y = Floor + 14; y < Bottom; y += 14)
                    Line($"M{-Half},{y} H{Half}", 1.6f, Wood.Shade);
            }, line: 0);
            Line($"M{-Half},{Floor} H{Half}", 2.4f);
            Form(SoftBox(-30, Top + 22, 36, 40, 6), Water, 2, "M-24,-68 l10,-6", () =>
                Line("M-12,-82 V-42 M-30,-62 H6", 3, Cream), line: 2.4f);
            Form(SoftBox(14, Top + 30, 34, 28, 5), Gold, 2, inside: () => Flat(Circle(31, Top + 44, 7), Cream, 1.6f), line: 2.4f);
            Bed();
        }

        Line(room, 2.4f);
    }

    private static void Bed()
    {
        Form(SoftBox(-Half + 4, Floor - 34, 26, 40, 6), Wood, 3, line: 2.4f);
        Form(SoftBox(-Half + 10, Floor - 8, 60, 26, 8), Red, 3, $"M{-Half + 16},{Floor - 2} h14", line: 2.4f);
        Form(SoftBox(-Half + 8, Floor - 18, 22, 14, 6), Cream, 2, line: 2);
        Rope($"M{-Half + 8},{Floor + 16} V{Floor + 26} M{-Half + 66},{Floor + 16} V{Floor + 26}", Wood.Shade, 4, 1.8f);
    }

    private static void Flowers()
    {
        using (At(44, Floor + 26))
        {
            Shadow(14, x: 3);
            Form("M-12,-22 H12 L9,0 H-9Z", Red, 3, line: 2.4f);
            Rope("M0,-22 Q-2,-38 -8,-48 M0,-22 Q3,-40 10,-50 M0,-22 V-54", Leaf.Shade, 3, 1.6f);
            foreach (var (x, y, colour) in new[] { (-9f, -50f, Gold), (11f, -52f, Pink), (0f, -58f, Plum) })
            {
                Form(Puff(x, y, 7, 7, lobes: 5, seed: (int)x + 9), colour, 2, line: 2);
                Fill(Circle(x, y, 2.5f), Gold.Light);
            }
        }
    }

    private static void Palm()
    {
        using (At(42, Floor + 26))
        {
            Shadow(14, x: 3);
            Form("M-11,-20 H11 L8,0 H-8Z", Teal, 3, line: 2.4f);
            Rope("M0,-20 Q-3,-42 2,-62", Chestnut, 5, 2);
            foreach (float turn in new[] { -60f, -20f, 25f, 65f })
                Form(((Shape)"M0,0 Q6,-12 28,-10 Q14,-2 0,0Z").Turned(turn - 90).Moved(2, -62), Leaf, 2, line: 2);
        }

        using (At(-22, Floor + 34))
            Form("M-10,0 Q-12,-14 0,-16 Q12,-14 10,0Z", Pink, 2, inside: () => Line("M0,0 V-14 M-5,0 L-3,-12 M5,0 L3,-12", 1.4f, Pink.Shade), line: 2);
    }

    // The bell hangs from the origin.
    private static void Bell()
    {
        Rope("M0,0 V8", Bark, 3, 1.6f);
        Form("M0,8 Q-14,10 -15,30 Q-16,38 -22,40 H22 Q16,38 15,30 Q14,10 0,8Z", Gold, 3, "M-8,18 Q-10,26 -10,32", line: 2.4f);
        Flat(Circle(0, 44, 5), Gold.Shade, 2);
        Line("M-30,10 Q-34,22 -30,34 M30,10 Q34,22 30,34", 2.4f, Gold.Shade);
    }

    // A bed on a wooden tile: the hotel, in the panel's corner.
    private static void Sign()
    {
        Kit.Tile(110);
        using (Scale(1.1f).At(20, 10))
            Bed();
    }

    private static void Window()
    {
        Shape glass = Circle(0, 0, 78);
        Fill(glass, Cream);
        using (Clip(glass))
        {
            for (float x = -76; x < 78; x += 20)
                Fill(Box(x, -80, 8, 110), Pink.Light.Alpha(0.7f));
            Form(Box(-80, 30, 160, 60), Wood, 3, inside: () => Line("M-80,46 H80 M-80,62 H80", 1.6f, Wood.Shade), line: 0);
            Line("M-80,30 H80", 2.4f);
        }

        Form(Circle(0, 0, 90).Minus(Circle(0, 0, 78)), Wood, 4, "M-62,-56 Q-74,-36 -76,-18", line: 3);
        Form(SoftBox(-28, 74, 56, 26, 8), Gold, 3, line: 2.4f);
    }
}
