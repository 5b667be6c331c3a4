/*
 * Drives the album book of the office menu on a headless farm and checks its scene nodes, the
 * sounds played and what is saved. A test seeds a save, opens the book through Open, OpenWild or
 * OpenMenuAlbum, taps entries or tabs, and lets game time pass before it asserts. The farm field
 * must be set before Book, Saved or a node helper is used, since these read the running game
 * through Manager. Section, Row and Entry count from zero in the order of Kind: farm animals, wild
 * animals, fish, customers.
 */
using Kind = Hollowfen.Game.Data.CharacterData.eType;

namespace Hollowfen.Tests;

public sealed class AlbumTests : IDisposable
{
    /// <summary>
    /// Created inside each test, because the save must be seeded before the game starts. xUnit
    /// makes a new instance for each test case, and Dispose then ends that case's farm.
    /// </summary>
    private Farm farm = null!;

    /// <summary>
    /// Looked up again at each use, so it follows the book that the menu holds now. It needs an
    /// open menu; tests that expect the book to be gone read menu?.album instead.
    /// </summary>
    private static Album Book => Manager.office.menu!.album!;

    private static Data Saved => Manager.GetData();

    public void Dispose()
    {
        farm.Dispose();
    }

    [Fact]
    public void A_book_with_nothing_collected_opens_on_the_farm_animals_alone()
    {
        Open();
        Assert.True(Section(0).Active);
        Assert.All(Enumerable.Range(1, 3), section => Assert.False(Section(section).Active));
        // The background grows with the sections on show: 0.8 high for one, and 2 for the three of
        // the next test.
        Assert.Equal(new Vector2(1.89f, 0.8f), Book.Node.Get<SpriteRenderer>("objects/album_bg").Size);
        Assert.Equal(18, Row(0).Children.Count);
        Assert.All(Row(0).Children, entry => Assert.Equal(Color.Black, entry.Get<SpriteRenderer>("figure/sprite").Color));
    }

    [Fact]
    public void Sections_earned_since_the_last_look_slide_in_one_after_the_other_and_stay()
    {
        Open(save =>
        {
            save.SetInt("CHARACTER_REG00", 1);
            save.SetInt("CHARACTER_REG10", 1);
            save.SetInt("CHARACTER_REG20", 1);
            // A value of -1 marks a section that is earned but not yet shown; the opening plays
            // its entrance and stores 1, as the last assertion checks.
            save.SetInt("ALBUM_DISP1", -1);
            save.SetInt("ALBUM_DISP2", -1);
        });
        Assert.Equal(new Vector2(1.89f, 2), Book.Node.Get<SpriteRenderer>("objects/album_bg").Size);
        Assert.Equal(new Vector2(0.082f, -0.462f), Section(1).LocalPosition);
        Assert.Equal(new Vector2(0.082f, -1.078f), Section(2).LocalPosition);
        Assert.Equal((13, 10), (Row(1).Children.Count, Row(2).Children.Count));
        // One smoke sound for each section that slides in; the farm animals are there from the
        // start and add none.
        Assert.Equal(2, farm.Host.Audio.Played.Count(sound => sound.EndsWith("smoke", StringComparison.Ordinal)));
        Assert.Equal([1, 1, 1], Enumerable.Range(0, 3).Select(section => Saved.GetAlbumDisp(section, 0)));
    }

    [Fact]
    public void Medals_count_the_shown_farms_kinds_and_guests_leave_out_the_last_ones()
    {
        // Silver needs the kinds registered, and gold also needs them at level 99. All 13 wild
        // animals are registered but the last stands at 98, so gold stays off. Seven guests
        // suffice for silver, although the normal book's 50 kinds, less 18, 13 and 10, leave nine
        // guests.
        Open(save =>
        {
            for (int guest = 0; guest < 7; guest++)
                save.SetInt($"CHARACTER_REG3{guest}", 1);
            for (int wild = 0; wild < 13; wild++)
            {
                save.SetInt($"CHARACTER_REG1{wild}", 1);
                save.SetInt($"CHARACTER_LEVEL1{wild}", wild == 12 ? 98 : 99);
            }
        });
        Assert.Equal((true, false), Medals(Kind.CUSTOMER));
        Assert.Equal((true, false), Medals(Kind.WILDANIMAL));
        Assert.Equal((false, false), Medals(Kind.FARMANIMAL));
    }

    [Fact]
    public void An_unknown_kind_offers_a_hint_video_that_only_beeps_while_none_is_ready()
    {
        // The failure is set up before OpenWild waits out the ad loading time, so no video is
        // ready when the pop-up opens.
        OpenWild(ads => ads.FailToLoad.Add(AdFormat.Rewarded));
        Tap(Woodpecker);
        Node hint = Woodpecker.Child("album_movie(Clone)");
        // The button's picture is dimmed to 0.2 while no video is ready; with one loaded it is at
        // 1.
        Assert.Equal(0.2f, hint.Get<SpriteRenderer>("On/contents/sprite").Alpha);
        Assert.NotNull(Book.selector);
        farm.Tap(hint.Child("On"));
        Assert.Contains(farm.Host.Audio.Played, sound => sound.EndsWith("beep", StringComparison.Ordinal));
        farm.Tap(hint.Child("Cancel"));
        // One more frame runs before the check that the cancelled pop-up is gone.
        farm.Host.Step();
        Assert.False(hint.Exists());
        Assert.Null(Book.selector);
        farm.ExpectError("Rewarded ad failed to load");
    }

    [Fact]
    public void A_watched_hint_video_opens_the_conditions_and_is_kept_even_when_the_book_closed_meanwhile()
    {
        OpenWild();
        Tap(Woodpecker);
        Assert.Equal(1f, Woodpecker.Get<SpriteRenderer>("album_movie(Clone)/On/contents/sprite").Alpha);
        farm.Tap(Woodpecker.Child("album_movie(Clone)/On"));
        Assert.Equal(Manager.VideoRwd.eState.PLAYING, Manager.instance.load_video.state);
        // Eight seconds outlast the video; only then is the hint stored and the pop-up replaced by
        // the conditions.
        farm.Wait(8);
        Assert.Equal(1, Saved.character_data[1].contents[(int)WildAnimal.eType.WOODPECKER_1].watched_video);
        Assert.Equal(-0.27f, Woodpecker.Child("album_cond(Clone)").LocalY);

        // This closes only the pop-up, so the swan can be tapped in the same book.
        farm.Back();
        Node swan = Entry(1, 3);
        Tap(swan);
        farm.Tap(swan.Child("album_movie(Clone)/On"));
        // Closing the book while the video still plays removes the entry that asked for it. The
        // reward must therefore reach the save without relying on the book's nodes.
        Book.Close();
        farm.Wait(8);
        Assert.Null(Manager.office.menu?.album);
        Assert.Equal(1, Saved.character_data[1].contents[(int)WildAnimal.eType.SWAN_1].watched_video);
    }

    [Fact]
    public void A_collected_animal_shows_its_level_its_progress_its_price_and_what_brings_it()
    {
        Open(save =>
        {
            // The two digits that end these keys are the section and the kind's number, so 00 is
            // the sheep.
            save.SetInt("CHARACTER_REG00", 1);
            save.SetInt("CHARACTER_NEW_REG00", 1);
            save.SetInt("CHARACTER_LEVEL00", 3);
            save.SetInt("LEVEL_CONDITION_COUNT00", 2);
        });
        Node sheep = Entry(0, 0);
        Assert.NotNull(sheep.Find("new(Clone)"));
        Tap(sheep);
        Node level = sheep.Child("album_level_up(Clone)");
        // Level 3 shows itself, the next level 4, and the progress 2 out of the table's number for
        // level 3, which sits in column 2 because the columns count from zero.
        Assert.Equal(["3", "4", $"2/{Data.tCHARACTER_LEVEL[0, 2]}", $"{Price.HarvestPrice(FarmAnimal.eType.SHEEP_1)}"],
            new[] { "text1", "text2", "text3", "text4" }.Select(text => level.Get<Label>(text).Text));
        Node cond = sheep.Child("album_cond(Clone)");
        Assert.Equal(-0.6f, cond.LocalY);
        Assert.Equal(SpriteManager.GetCondLevelUpHarvest(Kind.FARMANIMAL), cond.Get<SpriteRenderer>("icon1").Sprite);
        Assert.Equal(SpriteManager.GetLevelMark(), cond.Get<SpriteRenderer>("icon2").Sprite);
        Assert.Equal($"{Price.OpenFarmAnimalLevel(FarmAnimal.eType.SHEEP_1)}", cond.Get<Label>("level_text").Text);
        // Opening the entry clears its mark as new in the save.
        Assert.Equal(0, Saved.character_data[0].contents[0].new_reg);
        // While a pop-up is open the other entries take no taps.
        Assert.False(Entry(0, 1).Get<TouchEvent>().GetEnabled());

        // The first back closes the pop-up and leaves the book; the second closes the book.
        farm.Back();
        farm.Host.Step();
        Assert.False(level.Exists());
        Assert.True(Book.Exists());
        farm.Back();
        farm.Wait(1);
        Assert.False(Book.Exists());
    }

    [Fact]
    public void A_kind_at_the_top_level_shows_its_card_and_a_watched_hint_shows_the_conditions_alone()
    {
        Open(save =>
        {
            save.SetInt("CHARACTER_REG00", 1);
            save.SetInt("CHARACTER_LEVEL00", 99);
            // Saves go by kind and entries by position: kind 2 is the second farm animal in the
            // row, so Entry(0, 1) is the one with the watched hint.
            save.SetInt("CHARACTER_WATCHED_VIDEO02", 1);
        });
        Tap(Entry(0, 0));
        Assert.NotNull(Entry(0, 0).Find("album_level_max(Clone)"));
        // The conditions hang at a height that depends on the card above them: -0.53 under the
        // top-level card, -0.6 under the level-up card, and -0.27 when they stand alone.
        Assert.Equal(-0.53f, Entry(0, 0).Child("album_cond(Clone)").LocalY);
        farm.Back();
        Tap(Entry(0, 1));
        Assert.Null(Entry(0, 1).Find("album_movie(Clone)"));
        Assert.Equal(-0.27f, Entry(0, 1).Child("album_cond(Clone)").LocalY);
    }

    [Fact]
    public void A_slide_or_a_tap_while_the_rows_fill_opens_nothing_and_the_locked_resort_tab_beeps()
    {
        farm = new Farm();
        OpenMenuAlbum();
        // Only 0.15 seconds after the album button the rows are still filling, so the tap must
        // select nothing.
        farm.Wait(0.15);
        Tap(Entry(0, 0));
        Assert.Null(Book.selector);
        farm.Wait(2);

        Vector2 at = Entry(0, 0).Get<BoxCollider>().WorldBounds.Center;
        farm.Host.Press(at);
        // The finger moves about 0.06 before it lifts, which is enough to count as a slide and not
        // as a tap.
        farm.Host.Press(at + new Vector2(0.02f, 0.06f));
        farm.Host.Release();
        Assert.Null(Book.selector);

        // This farm's level has not unlocked the resort, so the tab beeps and the mode stays 0.
        farm.Tap(Book.Node.Child("objects/tab_1"));
        Assert.Contains(farm.Host.Audio.Played, sound => sound.EndsWith("beep", StringComparison.Ordinal));
        Assert.Equal(0, Book.album_mode);
    }

    [Theory]
    [InlineData(Data.eFarmType.NORMAL, 50)]
    [InlineData(Data.eFarmType.RESORT, 49)]
    public void Each_farms_book_shows_every_kind_of_its_farm_in_the_order_of_its_tables(Data.eFarmType type, int kinds)
    {
        Open(save =>
        {
            save.SetInt("FARM_TYPE", (int)type);
            for (int section = 0; section < 4; section++)
                save.SetInt($"ALBUM_DISP{section}", 1);
        });
        int[][] expected =
        [
            InOrder(FarmAnimal.tFARMANIMAL_ORDER, type), InOrder(WildAnimal.tWILDANIMAL_ORDER, type),
            InOrder(Fish.tFISH_ORDER, type), InOrder(Customer.tCUSTOMER_ORDER, type),
        ];
        // The fixed count guards the tables themselves: the next assertion takes its expectation
        // from them, and so would not notice a kind missing from both.
        Assert.Equal(kinds, expected.Sum(row => row.Length));
        Assert.All(Enumerable.Range(0, 4), section => Assert.Equal(
            expected[section], Row(section).Children.Select(entry => entry.Get<TouchEvent>().param.value2)));
    }

    [Fact]
    public void The_resort_tab_rebuilds_the_book_for_the_resort()
    {
        // Level 20 is enough to unlock the resort tab.
        Open(save => save.SetInt("LEVEL", 20));
        farm.Tap(Book.Node.Child("objects/tab_1"));
        farm.Wait(2);
        Assert.Equal(1, Book.album_mode);
        Assert.All(Enumerable.Range(0, 4), section => Assert.True(Section(section).Active));
        Assert.Equal(8, Row(3).Children.Count);
    }

    [Fact]
    public void Every_pop_up_lies_on_screen_a_slide_closes_it_and_an_entry_beyond_the_book_closes_the_book()
    {
        Open();
        for (int i = 0; i < 4; i++)
        {
            Tap(Entry(0, i));
            farm.Wait(1);
            AssertPopUpOnScreen(Entry(0, i));
            // The first entry's pop-up is moved 0.3 to the right, because centred on the entry it
            // would pass the left edge.
            if (i == 0)
                Assert.Equal(0.3f, Entry(0, i).Children.Single(IsPopUp).LocalX);
            farm.Back();
        }

        // A slide of the row closes an open pop-up, and leaves the first entry half beyond the book's left edge.
        Tap(Entry(0, 1));
        float y = Entry(0, 1).Get<BoxCollider>().WorldBounds.Center.Y;
        farm.Host.Press(new Vector2(0.3f, y));
        // The slide of 0.18 to the left closes the pop-up while the finger is still down, so the
        // selector is checked before the release.
        farm.Host.Press(new Vector2(0.12f, y));
        Assert.Null(Book.selector);
        farm.Host.Release();
        farm.Wait(1);

        Rect last = Entry(0, 4).Get<BoxCollider>().WorldBounds;
        // Touches just inside the left edge of the fifth entry, the part that the row's slide has
        // brought into view.
        farm.Host.Tap(new Vector2(last.X + 0.02f, y));
        farm.Wait(1);
        AssertPopUpOnScreen(Entry(0, 4));
        farm.Back();

        Rect first = Entry(0, 0).Get<BoxCollider>().WorldBounds;
        // Touches just inside the right edge of the first entry, which now lies beyond the book; a
        // tap there counts as one outside and closes the book.
        farm.Host.Tap(new Vector2(first.Max.X - 0.02f, y));
        farm.Wait(1);
        Assert.Null(Manager.office.menu?.album);
    }

    private static Node Woodpecker => Entry(1, 2);

    /// <summary>
    /// Node names count from one, so section 0 is contents_bg1 and its row contents1.
    /// </summary>
    private static Node Section(int section) => Book.Node.Child($"objects/contents_bg{section + 1}");

    private static Node Row(int section) => Section(section).Child($"contents{section + 1}");

    /// <summary>
    /// The index is the place in the row, not the kind's number; the two differ wherever the order
    /// table departs from the enum.
    /// </summary>
    private static Node Entry(int section, int i) => Row(section).Child($"chracter_{i}");

    private static (bool Silver, bool Gold) Medals(Kind section) =>
        (Section((int)section).Child("silver").Active, Section((int)section).Child("gold").Active);

    /// <summary>
    /// Reads the farm's row of an order table from left to right and drops negative cells, which
    /// hold no kind: a row of 3, -1, 0 gives 3, 0.
    /// </summary>
    private static int[] InOrder<T>(T[,] table, Data.eFarmType farm)
        where T : struct, Enum =>
        [.. Enumerable.Range(0, table.GetLength(1)).Select(column => System.Convert.ToInt32(table[(int)farm, column], null)).Where(kind => kind >= 0)];

    private static bool IsPopUp(Node node) => node.Name is "album_cond(Clone)" or "album_movie(Clone)" or "album_level_up(Clone)";

    /// <summary>Every part of the entry's pop-ups that can be tapped lies within the camera's view; the screen-wide shade is left out.</summary>
    private static void AssertPopUpOnScreen(Node entry)
    {
        Rect view = Camera.Main.View;
        var parts = entry.Children.Where(IsPopUp).SelectMany(popup => popup.GetAll<BoxCollider>())
            .Select(box => box.WorldBounds).Where(box => box.Width < view.Width).ToList();
        // Without this, an entry with no pop-up would pass, since Assert.All accepts an empty
        // list.
        Assert.NotEmpty(parts);
        Assert.All(parts, box => Assert.True(box.X >= view.X && box.Max.X <= view.Max.X, $"{box} lies outside {view}"));
    }

    private void Tap(Node entry) => farm.Tap(entry);

    /// <summary>Opens a book that shows the wild animals, with only the wolf collected, once the first video has had time to load.</summary>
    [Theory]
    [InlineData(0.1)]
    [InlineData(0.6)]
    [InlineData(1.0)]
    public void A_book_left_for_the_other_farm_before_it_is_built_leaves_the_new_sections_to_the_other(double read)
    {
        // The game starts on the resort with the guests' section earned but not yet shown (-1).
        farm = new Farm(save =>
        {
            save.SetInt("FARM_TYPE", 1);
            save.SetInt("LEVEL_1", 20);
            save.SetInt("CHARACTER_REG10", 1);
            save.SetInt("ALBUM_DISP1", 1);
            save.SetInt("CHARACTER_REG30", 1);
            save.SetInt("ALBUM_DISP3", -1);
        });
        OpenMenuAlbum();
        farm.Wait(read);
        // Leaves for the normal farm's book at different moments of the resort book's building.
        // The abandoned book must not use up the pending section; the one that replaces it shows
        // it and stores 1.
        farm.Tap(Book.Node.Child("objects/tab_0"));
        farm.Wait(5);
        Assert.Equal(1, Saved.GetAlbumDisp((int)Kind.CUSTOMER, 0));
    }

    [Fact]
    public void Taps_on_a_closing_book_leave_the_menu_open()
    {
        Open();
        // The position is read once, because the button goes away with the book. The first tap
        // closes the book, and the next two must not fall through to the menu beneath.
        Vector2 close = Book.Node.Get<BoxCollider>("objects/close").WorldBounds.Center;
        for (int tap = 0; tap < 3; tap++)
            farm.Host.Tap(close);
        farm.Wait(1);
        Assert.Equal(Menu.eMENU.MENU, Manager.office.menu?.menu_flag);
    }

    private void OpenWild(Action<HeadlessAds>? ads = null)
    {
        farm = new Farm(save =>
        {
            save.SetInt("CHARACTER_REG10", 1);
            save.SetInt("ALBUM_DISP1", 1);
        });
        ads?.Invoke(farm.Ads);
        // Waits past the ad loading time, so that the first video has either loaded or failed
        // before the book opens.
        farm.Wait(Manager.LOAD_WAIT_SECONDS + 1);
        OpenMenuAlbum();
        farm.Wait(3);
    }

    private void Open(Action<PreferenceStore>? save = null)
    {
        farm = new Farm(save);
        OpenMenuAlbum();
        // Three seconds let the rows fill and new sections finish sliding in, so tests can tap at
        // once.
        farm.Wait(3);
    }

    /// <summary>
    /// Needs a farm that is already running. It returns right after the tap on the album button, so
    /// a test can act while the book is still being built.
    /// </summary>
    private void OpenMenuAlbum()
    {
        Manager.office.TouchOffice(Manager.office.home);
        farm.Wait(0.5);
        farm.Tap(Manager.office.menu!.Node.Child("b_album"));
    }
}
