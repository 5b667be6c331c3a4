/*
 * Describes the collection book as trees of nodes and connects its touch areas to Album. Register
 * gives the library a function for each prefab name; Book assembles its tabs and sections from Tab
 * and Section, while entries, badges and pop-ups are templates of their own. Sprites separately
 * fills the picture arrays of SpriteManager. Clips and Wire reach children by name or path, so a
 * renamed child must be renamed there too. The layers are offsets from Order, which keeps the
 * parts stacked in a fixed sequence.
 */
using static Hollowfen.Content.Widgets;

namespace Hollowfen.Content;

/// <summary>The collection book, its entries and their pop-ups.</summary>
internal sealed class AlbumTemplates : IContentModule
{
    private const int Order = Data.LAYER_UP;
    /// <summary>
    /// Leaves room above the book, whose sections and entries use Order + 1 to Order + 8 and whose
    /// "new" badge uses Order + 9. The pop-ups' own parts go up to PopUp + 2.
    /// </summary>
    private const int PopUp = Order + 20;
    private const int Dim = Order + 9990;
    /// <summary>
    /// The upper edge of the book: its background is 0.8 high and centred 0.4 below this, so it
    /// spans -0.316 to 0.484. The tabs and the close button are placed from the same value and move
    /// with it.
    /// </summary>
    private const float BookTop = 0.484f;
    /// <summary>
    /// The mask of a section reaches 0.78 to either side. The emblem and medals sit at -0.82 and
    /// beyond, so they have to be Unmasked to show.
    /// </summary>
    private const float RowWidth = 1.56f;
    private const float RowHeight = 0.54f;

    /// <summary>
    /// Section indexes this with its number, so the length has to match the Repeat count in Book.
    /// </summary>
    private static readonly string[] Emblems = ["album/emblem_0", "album/emblem_1", "album/emblem_2", "album/emblem_3"];

    /// <summary>The sprite look-up's pictures of the album and of the conditions it shows.</summary>
    public static Trait Sprites => Setup(node =>
    {
        var sprites = node.Get<SpriteManager>();
        sprites.album_tab = [Resources.Sprite("album/tab_off"), Resources.Sprite("album/tab_on")];
        sprites.album_area_sprite = [.. Enumerable.Range(0, 4).Select(section => Resources.Sprite($"album/area_{section}"))];
        sprites.album_levelup_harvest_sprite =
            [Resources.Sprite("ui/coin"), Resources.Sprite("ui/heart"), Resources.Sprite("office/fishing"), Resources.Sprite("album/key")];
        sprites.cond_levelup_sprite = [Resources.Sprite("office/cashier"), null, null, null];
        // The empty first slot makes the index equal to the number in the picture's name, 1 to 3.
        // The hotel stars below have no such slot, so index 0 there is hotel_star_1.
        sprites.cond_season_sprite = [null, .. Enumerable.Range(1, 3).Select(season => Resources.Sprite($"album/season_{season}"))];
        sprites.cond_hotel_star = [.. Enumerable.Range(1, 4).Select(stars => Resources.Sprite($"album/hotel_star_{stars}"))];
        sprites.level_mark_sprite = Resources.Sprite("album/level_mark");
    });

    public void Register(Library library)
    {
        library.Template("Prefab/album", Book);
        library.Template("Prefab/album_character", Entry);
        // The pop-in plays on the child, which leaves the root's offset from its parent untouched.
        library.Template("Prefab/new", () =>
            [At(-0.1f, 0.19f, -0.2f), Clips(PopIn("sprite")), Autoplay(), Child("sprite", Scale(0.6f), Picture("ui/new", Order + 9))]);
        library.Template("Prefab/album_black", () => [Depth(-0.5f), Unmasked(), Picture("ui/dim", Dim), HitBox(0.16f, 0.16f), With<TouchEvent>()]);
        library.Template("Prefab/album_level_up", LevelUp);
        library.Template("Prefab/album_level_max", () =>
        [
            At(0, -0.33f, -1), Unmasked(), Clips(PopIn("")), Autoplay(), Sliced("ui/paper", 0.5f, 0.2f, PopUp), HitBox(0.5f, 0.2f),
            Child("max", Scale(0.8f), Picture("ui/max", PopUp + 1)),
        ]);
        library.Template("Prefab/album_cond", Conditions);
        library.Template("Prefab/album_movie", Hint);
    }

    /// <summary>
    /// Opening overshoots to 1.04 at 65% of 0.22 seconds, then settles at 1. Closing shrinks and
    /// fades the contents together, and its cue at the end calls DestroyAlbum, so the node lives
    /// until the animation is over. Pixel_Black lies outside "objects" and takes no part in either
    /// zoom.
    /// </summary>
    private static Trait[] Book() =>
    [
        At(0, 1, -20), With<Album>(Wire),
        Clips(Clip.Once("openalbum", 0.22f, Zoom("objects", Smooth((0, 0.6f), (0.65f, 1.04f), (1, 1)))),
            Clip.Once("closealbum", 0.2f, Zoom("objects", Smooth(1, 0.6f)), Fade("objects", Linear(1, 0)),
                Cue(1, node => node.Get<Album>().DestroyAlbum()))),
        Autoplay(),
        Child("Pixel_Black", Depth(2), CasherTemplates.Shade(Order)),
        Child("objects",
            Child("left_obj", At(-0.45f, 0)),
            Child("right_obj", At(0.742f, 0)),
            Child("album_bg", At(0, BookTop - 0.4f), Sliced("album/book", 1.89f, 0.8f, Order + 1), HitBox(1.89f, 0.8f), With<TouchEvent>()),
            Tab(0, "album/tab_farm", "ui/coin", -0.5f),
            Tab(1, "album/tab_resort", "ui/coin_resort", 0.04f),
            Child("close", At(0.86f, BookTop, -1.5f), PressButton("ui/button_close", 0.2f, 0.2f, Order + 20)),
            Repeat(4, Section)),
    ];

    /// <summary>
    /// The farm number goes into the node's name, and Wire passes the same number to
    /// ChangeAlbumType. The hit boxes are 0.5 wide, so tabs at -0.5 and 0.04 cover -0.75 to -0.25
    /// and -0.21 to 0.29 without overlapping.
    /// </summary>
    private static Trait Tab(int farm, string glyph, string coin, float x) => Child($"tab_{farm}",
        At(x, BookTop + 0.07f, -1), HitBox(0.5f, 0.16f, y: 0.02f), With<TouchEvent>(),
        Child("bg", Picture("album/tab_off", Order)),
        Child("album", At(-0.1f, 0.02f), Scale(0.5f), Picture(glyph, Order + 1)),
        Child("item", At(0.1f, 0.02f), Scale(0.55f), Picture(coin, Order + 1)));

    /// <summary>A section: its emblem and medals on the left, its row of entries clipped to the window on the right.</summary>
    private static Trait Section(int i) => Child($"contents_bg{i + 1}",
        At(0, 0, -1), Masked(RowWidth, RowHeight),
        Child("row", Unmasked(), Sliced("ui/inset", RowWidth + 0.02f, RowHeight + 0.02f, Order + 2)),
        Child("emblem", Unmasked(), At(-0.875f, 0.07f), Scale(0.78f), Picture(Emblems[i], Order + 3)),
        Child("silver", Unmasked(), At(-0.93f, -0.16f), Scale(0.75f), Picture("album/medal_silver", Order + 4)),
        Child("gold", Unmasked(), At(-0.82f, -0.16f), Scale(0.75f), Picture("album/medal_gold", Order + 4)),
        Child($"contents{i + 1}", At(-0.5f, 0, -1), NoticeTemplates.Scroller(7.4f, RowHeight, x: 3.2f)));

    /// <summary>
    /// Holds both a figure and a human, each with clips of its own. A clip has to end on the
    /// resting scale of its target, which is 1 for the figure and 0.8 for the human, or the entry
    /// would stay at the wrong size. The area and the sprite are built without a picture.
    /// </summary>
    private static Trait[] Entry() =>
    [
        HitBox(0.32f, 0.44f, y: 0.02f), With<TouchEvent>(),
        Clips(Clip.Once("album_set", 0.3f, Zoom("figure", Smooth(0.6f, 1.1f, 1))),
            Clip.Once("album_set_fish", 0.3f, Zoom("figure", Smooth(0.6f, 1.1f, 1))),
            Clip.Once("album_customer", 0.3f, Zoom("human", Smooth(0.6f, 0.9f, 0.8f)))),
        Child("area", At(0, 0.02f), Picture(null, Order + 3)),
        Child("figure", At(0, -0.11f), Animated(),
            Child("shadow", Picture("farmanimal/shadow", Order + 4)),
            Child("sprite", Picture(null, Order + 5))),
        Child("human", At(0, -0.14f), Scale(0.8f), HumanFigure.Rig()),
        Child("hint", At(0.09f, 0.16f), Scale(0.55f), Picture("ui/question", Order + 6)),
        Child("lv", At(-0.07f, -0.15f), Scale(0.7f), Picture("album/lv", Order + 7)),
        Child("text", At(0.05f, -0.152f), EdgedFigure(0.055f, Order + 8)),
    ];

    /// <summary>
    /// Two rows on one sheet of paper: the level before and after the arrow at about 0.055, and an
    /// icon and a coin with their figures at about -0.063. The paper is 0.27 high, so both rows lie
    /// within its edges at 0.135 either way.
    /// </summary>
    private static Trait[] LevelUp() =>
    [
        At(0, -0.34f, -1), Unmasked(), Clips(PopIn("")), Autoplay(), Sliced("ui/paper", 0.62f, 0.27f, PopUp), HitBox(0.62f, 0.27f),
        Child("lv", At(-0.2f, 0.055f), Scale(0.7f), Picture("album/lv", PopUp + 1)),
        Child("text1", At(-0.1f, 0.052f), Figure(0.065f, Ink, PopUp + 2)),
        Child("arrow", At(0.01f, 0.055f), Scale(0.5f), Picture("ui/arrow_right", PopUp + 1)),
        Child("text2", At(0.12f, 0.052f), Figure(0.065f, Ink, PopUp + 2)),
        Child("icon", At(-0.22f, -0.064f), Scale(0.45f), Picture(null, PopUp + 1)),
        Child("text3", At(-0.1f, -0.062f), Figure(0.05f, Ink, PopUp + 2)),
        Child("coin", At(0.08f, -0.064f), Scale(0.5f), Picture("ui/coin", PopUp + 1)),
        Child("text4", At(0.19f, -0.062f), Figure(0.05f, Ink, PopUp + 2)),
    ];

    /// <summary>
    /// The icons, icon1 to icon6, and level_text have no position here, and the icons no picture
    /// either. Only the clue has a fixed place, at the left end of the paper.
    /// </summary>
    private static Trait[] Conditions() =>
    [
        Depth(-1), Unmasked(), Clips(PopIn("")), Autoplay(), Sliced("ui/paper", 0.98f, 0.22f, PopUp), HitBox(0.98f, 0.22f),
        Child("hint_icon", At(-0.41f, 0), Scale(0.6f), Picture("album/clue", PopUp + 1)),
        Repeat(6, i => Child($"icon{i + 1}", Scale(0.6f), Picture(null, PopUp + 1))),
        Child("level_text", Figure(0.055f, Ink, PopUp + 2)),
    ];

    /// <summary>
    /// The dimming picture sits one layer below the panel, at Order + 19, and so still covers the
    /// entries. Only "bg" pops in; the buttons are its siblings and keep their size and place
    /// meanwhile.
    /// </summary>
    private static Trait[] Hint() =>
    [
        At(0, -0.42f, -1), Unmasked(), Clips(PopIn("bg")), Autoplay(),
        Child("black_wall", Picture("ui/dim", PopUp - 1)),
        Child("bg", Sliced("ui/panel", 0.78f, 0.48f, PopUp), HitBox(0.78f, 0.48f),
            Child("video", At(-0.1f, 0.09f), Scale(0.8f), Picture("ui/video", PopUp + 1)),
            Child("question", At(0.1f, 0.09f), Scale(0.7f), Picture("ui/question", PopUp + 1))),
        HintButton("On", "ui/button_video", -0.16f),
        HintButton("Cancel", "ui/button_cancel", 0.16f),
    ];

    /// <summary>
    /// The clips move "contents" and not the button itself, so the hit box stays still under the
    /// finger. Both return to their starting value, 1 or 0, and can be played again. The sprite's
    /// own scale of 0.85 is set one level deeper, where the zoom multiplies it instead of replacing
    /// it.
    /// </summary>
    private static Trait HintButton(string name, string face, float x) => Child(name,
        At(x, -0.09f, -1), HitBox(0.24f, 0.2f), With<TouchEvent>(),
        Clips(Clip.Once("PushIcon", 0.2f, Zoom("contents", Smooth(1, 0.86f, 1.04f, 1))),
            Clip.Once("PushIconDeny", 0.3f, MoveX("contents", Smooth(0, -0.02f, 0.02f, -0.01f, 0)))),
        Child("contents", Child("sprite", Scale(0.85f), Picture(face, PopUp + 2))));

    /// <summary>
    /// Sounds answer the press and actions the release. A touch on the dimmed background closes the
    /// album just as the close button does.
    /// </summary>
    private static void Wire(Album album)
    {
        Node node = album.Node;
        var dim = node.Get<TouchEvent>("Pixel_Black");
        dim.ClickDown.Add(Album.CancelSE);
        dim.ClickUp.Add(album.Close);
        var close = node.Get<TouchEvent>("objects/close");
        close.ClickDown.Add(Album.CancelSE);
        close.ClickUp.Add(album.Close);
        // Each pass of a foreach has its own variable, so each handler keeps its own tab. The
        // counter of a for loop would be shared, and both tabs would then pass 2.
        foreach (int tab in (int[])[0, 1])
        {
            var touch = node.Get<TouchEvent>($"objects/tab_{tab}");
            // The lambda reads Manager.sound at the moment of the click, not while the book is
            // being wired.
            touch.ClickDown.Add(() => Manager.sound.ClickSound());
            touch.ClickUp.Add(() => album.ChangeAlbumType(tab));
        }
    }
}
