/*
 * Draws the collection book and the small signs that go with it. Define ties each name to a
 * painting method, and the numbered names (area, emblem, hotel_star, season) are built from or
 * written with an index that has to stay in step with the drawing. The methods share no changing
 * state; each paints from back to front, so the order of calls within one decides what covers
 * what. Emblem puts any glyph it is handed into a medallion, which lets Key serve as a picture of
 * its own and as an emblem.
 */
namespace Hollowfen.Assets.Art;

/// <summary>The collection book: its cover and tabs, the sections' tiles and emblems, medals and the marks of its pop-ups.</summary>
internal sealed class AlbumPictures : PictureSet
{
    /// <summary>By section: farm animals, wild animals, fish, guests.</summary>
    private static readonly Ramp[] SectionGround = [Grass, Leaf, Water, Pink];

    protected override void Define()
    {
        AddSliced("album/book", 260, 260, 84, Book);
        Add("album/tab_on", () => Tab(Cream));
        Add("album/tab_off", () => Tab(new Ramp(Hex(0xE2C49A), Hex(0xC9A57A), Hex(0xF0DAB6))));
        Add("album/tab_farm", Barn);
        Add("album/tab_resort", Palm);
        // The array's length sets how many area tiles there are, but the emblems below are listed
        // by hand in the same order, so a new section needs a line there too.
        for (int section = 0; section < SectionGround.Length; section++)
        {
            // A for loop has one variable for all its rounds. An action that read it after the
            // loop would see 4, past the array's end; this copy gives each action its own ramp.
            Ramp ground = SectionGround[section];
            Add($"album/area_{section}", () => Area(ground));
        }

        Add("album/emblem_0", () => Emblem(Horseshoe));
        Add("album/emblem_1", () => Emblem(Paw));
        Add("album/emblem_2", () => Emblem(Fish));
        Add("album/emblem_3", () => Emblem(Key));
        Add("album/medal_silver", () => Medal(Stone));
        Add("album/medal_gold", () => Medal(Gold));
        Add("album/lv", LevelTag);
        Add("album/level_mark", LevelMark);
        Add("album/clue", Magnifier);
        Add("album/key", Key);
        for (int stars = 1; stars <= 4; stars++)
        {
            // Copied for the same reason as the ground above: each action must keep its own count.
            int count = stars;
            Add($"album/hotel_star_{count}", () => HotelStars(count));
        }

        Add("album/season_1", Pumpkin);
        Add("album/season_2", FirTree);
        Add("album/season_3", Sun);
    }

    /// <summary>A leather cover with stitching, holding a cream page.</summary>
    private static void Book()
    {
        Form(SoftBox(-128, -128, 256, 256, 46, 0.3f), Chestnut, 6, "M-112,-60 Q-112,-112 -60,-112", line: Kit.FrameLine);
        Line("M-104,-70 Q-104,-104 -70,-104 H70 Q104,-104 104,-70 V70 Q104,104 70,104 H-70 Q-104,104 -104,70Z", 2.4f,
            Chestnut.Light.Alpha(0.8f));
        Form(SoftBox(-96, -96, 192, 192, 26, 0.2f), Cream, -4, line: 2.4f);
    }

    /// <summary>A tab that stands up from the top of the book.</summary>
    private static void Tab(Ramp paper) =>
        Form("M-100,30 V-12 Q-100,-34 -76,-34 H76 Q100,-34 100,-12 V30Z", paper, 4, "M-88,-10 Q-88,-24 -74,-24");

    private static void Barn()
    {
        Form("M-30,26 V-4 L0,-28 L30,-4 V26Z", Red, 4, "M-22,-4 L-2,-20");
        Flat("M-36,-2 L0,-32 L36,-2", Wood, 2.4f);
        Rope("M-36,-2 L0,-32 L36,-2", Wood, 6);
        Form(SoftBox(-11, 4, 22, 22, 8), Wood, 2, line: 2.4f);
        Line("M-9,6 L9,24 M9,6 L-9,24", 2, Wood.Shade);
    }

    private static void Palm()
    {
        Rope("M2,28 Q-2,4 8,-18", Bark, 8);
        // The leaf's path begins at the trunk's top, (8,-18), and that point is also the pivot, so
        // each of the five turns, 45 degrees apart, leaves the leaf attached there.
        foreach (float turn in new[] { -70f, -25f, 20f, 65f, 110f })
            Turn(turn, 8, -18).Draw(() => Form("M8,-18 Q24,-34 44,-24 Q28,-22 8,-18Z", Leaf, 2, line: 2.4f));
        Dots(Bark.Shade, 4, 4, -14, 12, -13);
        // Drawn last, so that the mound from y 25 to 35 hides the trunk's end at 28.
        Fill(Ellipse(0, 30, 26, 5), Sand.Shade);
    }

    /// <summary>The square on which one entry stands, in its section's colour.</summary>
    private static void Area(Ramp ground)
    {
        // The shadow has the board's height but starts 6 px lower, and it ends 2 px further right,
        // at 66 against 64, so only a strip below and a sliver to the right show.
        Fill(SoftBox(-60, -78, 126, 166, 22), Ink.Alpha(0.22f));
        Form(SoftBox(-64, -84, 128, 166, 24, 0.3f), Wood, 4, line: Kit.FrameLine);
        Form(SoftBox(-55, -75, 110, 148, 18, 0.3f), Cream, -3, line: 0);
        Fill(Blob(0, 42, 44, 14, 3, 0.15f), ground.Light.Alpha(0.9f));
        Fill(Blob(-16, 46, 14, 5, 5, 0.2f), ground.Alpha(0.6f));
    }

    private static void Emblem(Action glyph)
    {
        Kit.Medallion(38, Cream.Shade);
        // A medallion of radius 38 leaves a field of radius 30. The key's shaft ends about 30 from
        // the centre, at (20,22); at 0.9 that becomes 27 and stays off the rim.
        At(0, 0).Scale(0.9f).Draw(glyph);
    }

    private static void Horseshoe()
    {
        Rope("M-16,20 V0 Q-16,-22 0,-22 Q16,-22 16,0 V20", Stone, 12);
        Dots(Ink, 2.2f, -16, 2, -13, -12, 16, 2, 13, -12);
    }

    private static void Paw()
    {
        Form(Blob(0, 8, 14, 11, 2, 0.12f), Chestnut, 2, line: 2.4f);
        foreach ((float x, float y) in new[] { (-15f, -8f), (-5f, -16f), (6f, -16f), (15f, -7f) })
            Form(Ellipse(x, y, 5.5f, 7), Chestnut, 1.5f, line: 2.4f);
    }

    private static void Fish()
    {
        Form("M-22,0 Q-6,-18 12,-8 L24,-16 Q22,0 24,16 L12,8 Q-6,18 -22,0Z", Water, 3, "M-12,-6 Q-4,-11 4,-9");
        Fill(Circle(-12, -2, 2.4f), Ink);
    }

    private static void Key()
    {
        Form(Circle(-10, -8, 11), Gold, 3);
        Erase(Circle(-10, -8, 4));
        Rope("M-2,0 L20,22 M12,14 L18,8 M17,19 L22,14", Gold, 6);
        // The hole's edge is inked after the cut, because erasing would take away the inner half
        // of a line drawn before it.
        Line(Circle(-10, -8, 4), 2);
    }

    /// <summary>A medal on a short ribbon, with a star stamped in it.</summary>
    private static void Medal(Ramp metal)
    {
        // The ribbons cross near y -2, and the disc, which reaches down to y 8, is drawn over them
        // and hides the crossing.
        Flat("M-16,-4 L-24,34 L-12,28 L-6,38 L2,-2Z", Red, 2.4f);
        Flat("M16,-4 L24,34 L12,28 L6,38 L-2,-2Z", Denim, 2.4f);
        Form(Circle(0, -14, 22), metal, 4, "M-14,-24 Q-10,-32 -2,-34");
        Flat(StarShape(0, -14, 12, 5.5f), metal.Shade, 2);
    }

    private static void LevelTag()
    {
        Form(SoftBox(-30, -14, 60, 28, 12), Denim, 3);
        Shape letters = Lettering("Lv", 0, 0, 16);
        Line(letters, 4.5f);
        Fill(letters, White);
    }

    /// <summary>What the farm's level must reach: a star that carries the number.</summary>
    private static void LevelMark()
    {
        Form(StarShape(0, 2, 40, 30, 12, 0.4f), Gold, 4, "M-18,-16 Q-12,-24 -4,-26");
        // A plain pale disc that keeps the middle free; the number itself is not painted here.
        Flat(Circle(0, 2, 21), Gold.Light, 0);
    }

    private static void Magnifier()
    {
        Rope("M10,10 L24,24", Wood, 8);
        Form(Circle(-4, -4, 17), Wood, 2, line: 3);
        Flat(Circle(-4, -4, 11), Water.Light);
        Line("M-10,-10 Q-6,-14 -1,-13", 2.4f, White);
    }

    private static void HotelStars(int count)
    {
        // Stars stand 22 px apart around the centre, and the plate grows by as much for each. With
        // three, the plate is 88 wide and the stars sit at -22, 0 and 22; the outermost reaches 32
        // of 44, and that margin of 12 is the same for any count.
        float width = 22 + 22 * count;
        Form(SoftBox(-width / 2, -15, width, 30, 14), Plum, 3);
        for (int star = 0; star < count; star++)
            Flat(StarShape(-11 * (count - 1) + 22 * star, 0, 10, 4.6f), Gold, 2);
    }

    private static void Pumpkin()
    {
        Rope("M0,-16 Q2,-24 8,-26", Leaf.Shade, 5);
        Form(Puff(0, 4, 24, 18, 6, 3, 0.25f), Ginger, 4);
        // The mouth is an open curve, but filling closes it with a straight edge, which makes it a
        // crescent.
        Fill("M-10,0 L-4,-4 L-4,2Z M10,0 L4,-4 L4,2Z M-9,10 Q0,16 9,10", Ink);
    }

    private static void FirTree()
    {
        Form("M0,-28 L18,0 H9 L22,20 H-22 L-9,0 H-18Z", Pine, 3);
        Flat(StarShape(0, -28, 8, 3.6f), Gold, 2);
        Dots(Red, 3, -8, 12, 9, 6, 2, -6);
        Flat(Box(-4, 20, 8, 8, 2), Bark);
    }

    private static void Sun()
    {
        // One ray that points up is turned in eight steps of 45 degrees. Its base lies 18 from the
        // centre, just clear of the disc's radius of 15.
        for (int ray = 0; ray < 8; ray++)
            Turn(ray * 45).Draw(() => Flat("M-5,-18 L0,-28 L5,-18Z", Gold, 2));
        Form(Circle(0, 0, 15), Gold, 3);
        Smile(0, 3, 8);
        Eyes(0, -3, gap: 10, size: 0.8f, gaze: Gaze.Happy);
    }
}
