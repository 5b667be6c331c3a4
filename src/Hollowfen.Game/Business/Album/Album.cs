using Section = Hollowfen.Game.Data.CharacterData.eType;

namespace Hollowfen.Game;

/// <summary>
/// The collection book of one farm: a row of entries for each section that the farm has earned, farm animals, wild
/// animals, fish and guests, with their medals, and a pop-up for the entry that was tapped.
/// </summary>
public sealed partial class Album : Component
{
    /// <summary>Every shown section, for the building routine.</summary>
    public const int ALL_SECTIONS = (int)Section.MAX;

    private const float DimScale = 50;
    private const float DimAlpha = 0.3f;
    private const int SectionCount = (int)Section.MAX;

    /// <summary>Where the first to the fourth shown section stands.</summary>
    private static readonly Vector2[] CONTENTS_POS = [new(0.082f, 0.154f), new(0.082f, -0.462f), new(0.082f, -1.078f), new(0.082f, -1.694f)];

    /// <summary>The book's size for one to four shown sections. It grows downwards from its top edge.</summary>
    private static readonly Vector2[] BG_SIZE = [new(1.89f, 0.8f), new(1.89f, 1.4f), new(1.89f, 2.0f), new(1.89f, 2.6f)];

    private readonly ContentsScroller[] contents_scroller = new ContentsScroller[SectionCount];
    private readonly Node[] contents_bg = new Node[SectionCount];
    private readonly List<TouchEvent>[] touch_list = [[], [], [], []];

    private Manager manager = null!;
    private Node album_right_end = null!;
    private Node album_left_end = null!;
    private SpriteRenderer album_bg = null!;
    private float book_top;
    private int contents_num;

    /// <summary>The farm whose collection is shown.</summary>
    public int album_mode { get; private set; }

    /// <summary>The frame on the tapped entry. While it exists a pop-up is open.</summary>
    public Node? selector { get; private set; }

    /// <summary>Set while entries are being built: then nothing can be opened.</summary>
    public bool active_coroutine { get; private set; }

    private static Data Saved => Manager.GetData();

    private static Menu OfficeMenu => Manager.office.menu!;

    public static void CancelSE() => Manager.sound.CancelSound();

    /// <summary>Opens the book on the farm that the menu has chosen.</summary>
    public void Init()
    {
        album_mode = OfficeMenu.album_type;
        manager = Scene.Find("Manager").Get<Manager>();
        manager.LoadVideo();
        album_left_end = Node.Child("objects/left_obj");
        album_right_end = Node.Child("objects/right_obj");
        album_bg = Node.Get<SpriteRenderer>("objects/album_bg");
        book_top = album_bg.Node.LocalY + (album_bg.Size.Y / 2);
        for (int tab = 0; tab < 2; tab++)
            SetTabSprite(Node.Get<SpriteRenderer>($"objects/tab_{tab}/bg"), tab);
        for (int i = 0; i < SectionCount; i++)
            InitSection(i);

        Manager.sound.PlaySe(Sound.eSe.ALBUM);
        OfficeMenu.Node.Active = false;
        PlaceSections();
        StartRoutine(SetPrefab(ALL_SECTIONS));
        SetAchievement();
        var dim = Node.Get<SpriteRenderer>("Pixel_Black");
        dim.Node.LocalScale = new Vector2(DimScale, DimScale);
        dim.Color = Color.Black.WithAlpha(DimAlpha);
    }

    /// <summary>The selected farm's tab stands out; the resort's stays grey until the normal farm may go there.</summary>
    public void SetTabSprite(SpriteRenderer sprite, int tab)
    {
        sprite.Sprite = SpriteManager.GetAlbumTabBg(tab == album_mode ? 1 : 0);
        if (tab == (int)Data.eFarmType.RESORT && ResortIsClosed)
        {
            foreach (string part in (string[])["album", "item"])
                Node.Get<SpriteRenderer>($"objects/tab_{tab}/{part}").Color = new Color(0.5f, 0.5f, 0.5f, 1);
        }
    }

    /// <summary>Rebuilds the book for the other farm.</summary>
    public void ChangeAlbumType(int tab)
    {
        if (tab == album_mode || tab is < 0 or > 1 || Manager.office.menu?.album != this)
            return;

        if (tab == (int)Data.eFarmType.RESORT && ResortIsClosed)
        {
            Menu.BeepSE();
            return;
        }

        Menu menu = OfficeMenu;
        menu.album_type = tab;
        menu.CloseMenu(false);
        menu.TouchAlbum(1);
    }

    /// <summary>The book's close control: back to the menu, which plays the closing. A book that is closing already stays deaf.</summary>
    public void Close()
    {
        if (Manager.office.menu?.album != this)
            return;

        Node.Find("Pixel_Black")?.Destroy();
        OfficeMenu.CloseMenu(false);
    }

    /// <summary>The end of the closing.</summary>
    public void DestroyAlbum()
    {
        Array.ForEach(touch_list, list => list.Clear());
        Node.Destroy();
    }

    private static bool ResortIsClosed => Data.farm_type == Data.eFarmType.NORMAL && Saved.level < Price.OpenFarmMenu();

    private void InitSection(int i)
    {
        contents_bg[i] = Node.Child($"objects/contents_bg{i + 1}");
        var scroller = contents_scroller[i] = contents_bg[i].Get<ContentsScroller>($"contents{i + 1}");
        scroller.Init();
        scroller.SetCleanup(ResetBG);
        scroller.right_end_pos = contents_bg[i].ToLocal(album_right_end.Position);
        scroller.SetTouchEventEnabled(false);
    }

    /// <summary>Stacks the shown sections from the top and sizes the book to them. The others wait hidden.</summary>
    private void PlaceSections()
    {
        for (int section = 0; section < SectionCount; section++)
            Saved.character_data[section].album = Saved.GetAlbumDisp(section, album_mode);

        // A book must open on something: with nothing earned yet, it opens on the farm animals.
        if (!Saved.character_data.Any(data => data.album == Data.CharacterData.TabShown))
            Saved.character_data[(int)Section.FARMANIMAL].album = Data.CharacterData.TabShown;

        contents_num = 0;
        for (int section = 0; section < SectionCount; section++)
        {
            bool shown = Saved.character_data[section].album == Data.CharacterData.TabShown;
            contents_bg[section].Active = shown;
            if (shown)
                contents_bg[section].LocalPosition = CONTENTS_POS[contents_num++];
        }

        SetBgSize(BG_SIZE[contents_num - 1]);
    }

    /// <summary>The book keeps its top edge where it is, and so does the part that takes the taps that miss the entries.</summary>
    private void SetBgSize(Vector2 size)
    {
        album_bg.Size = size;
        album_bg.Node.LocalY = book_top - (size.Y / 2);
        album_bg.Node.Get<BoxCollider>().Size = size;
    }
}
