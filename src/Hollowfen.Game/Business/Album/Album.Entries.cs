using Section = Hollowfen.Game.Data.CharacterData.eType;

namespace Hollowfen.Game;

// Filling the rows, sliding in a section that was earned since the last look, and the medals.
public sealed partial class Album
{
    /// <summary>The draw order of a guest's figure in its entry.</summary>
    public const int CUSTOMER_BASE_ORDER = 10011;

    private const float EntryStep = 0.35f;
    private const int SlowEntries = 5;
    private const float SlowEntrySeconds = 0.1f;
    private const float SlideSeconds = 0.3f;
    private const float FishEntryY = 0.045f;

    /// <summary>The room that an entry's square leaves for its figure.</summary>
    private static readonly Vector2 FigureRoom = new(0.29f, 0.3f);

    public static int ExclusionChara(int album_mode) => (Data.eFarmType)album_mode switch
    {
        Data.eFarmType.NORMAL => 2,
        Data.eFarmType.RESORT => 1,
        _ => 0,
    };

    /// <summary>How many kinds the shown farm has in a section.</summary>
    private int Length(int section) => (Section)section switch
    {
        Section.FARMANIMAL => Convert.FarmAnimalLength((Data.eFarmType)album_mode),
        Section.WILDANIMAL => Convert.WildAnimalLength((Data.eFarmType)album_mode),
        Section.FISH => Convert.FishLength((Data.eFarmType)album_mode),
        _ => Convert.CustomerLength((Data.eFarmType)album_mode),
    };

    private int First(int section) => (Section)section switch
    {
        Section.FARMANIMAL => Convert.FarmAnimalInitValue((Data.eFarmType)album_mode),
        Section.WILDANIMAL => Convert.WildAnimalInitValue((Data.eFarmType)album_mode),
        Section.FISH => Convert.FishInitValue((Data.eFarmType)album_mode),
        _ => Convert.CustomerInitValue((Data.eFarmType)album_mode),
    };

    /// <summary>The kind in a column of the shown farm's row of a section's order.</summary>
    private int KindAt(int section, int column) => (Section)section switch
    {
        Section.FARMANIMAL => (int)FarmAnimal.tFARMANIMAL_ORDER[album_mode, column],
        Section.WILDANIMAL => (int)WildAnimal.tWILDANIMAL_ORDER[album_mode, column],
        Section.FISH => (int)Fish.tFISH_ORDER[album_mode, column],
        _ => (int)Customer.tCUSTOMER_ORDER[album_mode, column],
    };

    /// <summary>Builds the entries column by column, so that the book opens at once and fills in.</summary>
    /// <param name="type">A section, or <see cref="ALL_SECTIONS"/> for every shown one.</param>
    private IEnumerable<Wait> SetPrefab(int type)
    {
        active_coroutine = true;
        int[] sections = type == ALL_SECTIONS
            ? [.. Enumerable.Range(0, SectionCount).Where(section => Saved.character_data[section].album == Data.CharacterData.TabShown)]
            : [type];
        int longest = sections.Length == 0 ? 0 : sections.Max(Length);
        for (int i = 0; i < longest; i++)
        {
            yield return i <= SlowEntries ? Wait.Seconds(SlowEntrySeconds) : Wait.NextFrame;
            foreach (int section in sections.Where(section => Length(section) > i))
                SetContents(section, i);
        }

        foreach (int section in sections)
            contents_scroller[section].SetTouchEventEnabled(true);
        SetNewContens();
        active_coroutine = false;
    }

    private void SetContents(int section, int i)
    {
        ContentsScroller scroller = contents_scroller[section];
        Node entry = Resources.Create("Prefab/album_character", scroller.Node);
        entry.Name = "chracter_" + i;
        int kind = KindAt(section, i);
        var touch = entry.Get<TouchEvent>();
        (touch.param.value1, touch.param.value2) = (section, kind);
        touch_list[section].Add(touch);
        touch.ClickDown.Add(() => TouchDownAlbumCharacter(touch));
        touch.ClickUp.Add(() => TouchAlbumCharacter(touch));

        entry.LocalX += EntryStep * i;
        entry.Get<SpriteRenderer>("area").Sprite = SpriteManager.GetAlbumArea((Section)section);
        if (i == Length(section) - 1)
            scroller.parts_right = contents_bg[section].ToLocal(entry.Position);

        Data.CharacterData.Contents record = Saved.character_data[section].contents[kind];
        bool guest = section == (int)Section.CUSTOMER;
        entry.Child("human").Active = guest;
        entry.Child("figure").Active = !guest;
        Color figure = record.reg == Data.NO ? Color.Black : Color.White;
        if (guest)
        {
            var rig = entry.Get<PartsController>("human");
            rig.Init(Customer.style[kind]);
            rig.SetSortingOrderAll(CUSTOMER_BASE_ORDER);
            rig.Play(PartsController.eAnimType._STAY_1_DOWN, 0, 0);
            rig.SetColor(figure);
        }
        else
        {
            foreach (SpriteRenderer part in entry.Child("figure").GetAll<SpriteRenderer>())
                part.Color = figure;
        }

        entry.Child("hint").Active = record.reg == Data.NO;
        if (record.new_reg == Data.YES)
            Resources.Create("Prefab/new", entry);
        entry.Get<CustomText>("text").SetText(record.level.ToString(System.Globalization.CultureInfo.InvariantCulture));
        SetAlbumCharacter(entry, section, kind);
    }

    /// <summary>Dresses the entry's figure in its kind's animation. A kind without one stays still.</summary>
    private static void SetAlbumCharacter(Node entry, int section, int kind)
    {
        if (section == (int)Section.CUSTOMER)
        {
            entry.Get<ClipPlayer>().Play("album_customer");
            return;
        }

        string name = section switch
        {
            (int)Section.FARMANIMAL => ((FarmAnimal.eType)kind).ToString(),
            (int)Section.WILDANIMAL => ((WildAnimal.eType)kind).ToString(),
            _ => ((Fish.eType)kind).ToString(),
        };
        string path = "Animation/" + ((Section)section + "/" + name).ToLowerInvariant();
        string state = (name + (section == (int)Section.FISH ? "_stay_1_down" : "_album_1_down")).ToLowerInvariant();
        if (Resources.TryController(path) is not { } controller || controller.Find(state) is null)
            return;

        var figure = entry.Get<Animator>("figure");
        figure.Controller = controller;
        Utils.Play(figure, state, section == (int)Section.FARMANIMAL ? 1 : 0, 0);
        FitFigure(entry.Child("figure"));
        if (section == (int)Section.FARMANIMAL)
            return;

        // Fish have no legs to stand on: they float a little higher in their square.
        if (section == (int)Section.FISH)
            entry.Child("figure").LocalY += FishEntryY;
        entry.Get<ClipPlayer>().Play(section == (int)Section.FISH ? "album_set_fish" : "album_set");
    }

    /// <summary>A whale and a chick share the same square: a figure larger than the square is drawn smaller.</summary>
    private static void FitFigure(Node figure)
    {
        if (figure.Get<SpriteRenderer>("sprite").Sprite is not { } picture)
            return;

        Vector2 size = picture.Bounds.Size;
        float scale = MathF.Min(1, MathF.Min(FigureRoom.X / size.X, FigureRoom.Y / size.Y));
        foreach (string part in (string[])["sprite", "shadow"])
            figure.Child(part).LocalScale = new Vector2(scale, scale);
    }

    /// <summary>Slides in the first section that was earned since the last look; its building looks for the next.</summary>
    private void SetNewContens()
    {
        // A book left for the other farm's while it was still being built reads that farm's sections now, not its own.
        if (Manager.office.menu?.album != this)
            return;

        int rank = 0;
        for (int section = 0; section < SectionCount; section++)
        {
            int flag = Saved.character_data[section].album;
            if (flag == Data.CharacterData.TabShown)
                rank++;
            if (flag != Data.CharacterData.TabNew)
                continue;

            Saved.SetAlbumDisp(Data.CharacterData.TabShown, section, Data.eFarmType.NORMAL);
            Manager.sound.PlaySe(Sound.eSe.GET);
            StartRoutine(SlideIn(section, rank));
            return;
        }
    }

    /// <summary>The sections below the newcomer step down one place while the book grows to make room.</summary>
    private IEnumerable<Wait> SlideIn(int section, int rank)
    {
        List<(Node Row, Vector2 From, Vector2 To)> moving = [];
        int place = rank;
        for (int later = section + 1; later < SectionCount; later++)
        {
            if (Saved.character_data[later].album == Data.CharacterData.TabShown)
                moving.Add((contents_bg[later], contents_bg[later].LocalPosition, CONTENTS_POS[++place]));
        }

        Vector2 from = album_bg.Size;
        Vector2 to = BG_SIZE[contents_num++];
        for (float time = 0; time < SlideSeconds; time += Time.Delta)
        {
            float progress = Ease.OutQuad.At(time / SlideSeconds);
            moving.ForEach(row => row.Row.LocalPosition = Vector2.Lerp(row.From, row.To, progress));
            SetBgSize(Vector2.Lerp(from, to, progress));
            yield return Wait.NextFrame;
        }

        moving.ForEach(row => row.Row.LocalPosition = row.To);
        SetBgSize(to);
        contents_bg[section].LocalPosition = CONTENTS_POS[rank];
        contents_bg[section].Active = true;
        StartRoutine(SetPrefab(section));
        Manager.sound.PlaySe(Sound.eSe.SMOKE);
    }

    /// <summary>Silver when every kind of a section is collected, gold when every one is at the top level.</summary>
    private void SetAchievement()
    {
        for (int section = 0; section < SectionCount; section++)
        {
            int length = Length(section) - (section == (int)Section.CUSTOMER ? ExclusionChara(album_mode) : 0);
            int first = First(section);
            var kinds = Saved.character_data[section].contents.Skip(first).Take(length).ToList();
            contents_bg[section].Child("silver").Active = kinds.Count(kind => kind.reg == Data.YES) >= length;
            contents_bg[section].Child("gold").Active = kinds.Count(kind => kind.level == Data.CHARACTER_LEVEL_MAX) >= length;
        }
    }
}
