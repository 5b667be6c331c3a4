/*
 * Declares the store's buildings, its panel of tables, the product baskets, the signs that pop up
 * over a sale, and the visitors. Register loops over farms, levels and products to give each
 * combination its own template name, and small helpers build the parts. A visitor's pictures are
 * gathered into arrays by Series, grouped into outfits by Pose and Outfit, and handed to
 * StoreCustomer, which begins with blank body parts. Array positions carry meaning throughout: a
 * farm, a product, a hair style or an animation frame.
 */
using static Hollowfen.Game.PartsCharacter;

namespace Hollowfen.Content;

/// <summary>The store's buildings and its visitors.</summary>
internal sealed class StoreTemplates : IContentModule
{
    /// <summary>Above the farm and its bars, below the icons on the tables.</summary>
    private const int Order = 20000;

    private const int BuildingOrder = -20;
    private const float BoardWidth = 2.3f;
    private const float BoardHeight = 2.4f;

    // The panel hangs under the building, which stands at (0.85, 1.25); these put it in the middle of the screen.
    private static readonly Vector2 PanelPos = new(-0.85f, -1.05f);
    /// <summary>
    /// From top to bottom, 0.55 apart; the first becomes table_1.
    /// </summary>
    private static readonly float[] TableY = [0.76f, 0.21f, -0.34f, -0.89f];
    /// <summary>
    /// The position is the product's number: it picks the slot count in tBASKET_ITEM_MAX and, plus
    /// one, the template's name, so milk is store_basket_1. Reordering the names would give
    /// products each other's baskets.
    /// </summary>
    private static readonly string[] BasketNames = ["milk", "fur", "meat", "fish", "egg", "honey", "fruit"];
    /// <summary>
    /// Each farm needs side and up pictures for this many styles, whereas the faces are shared
    /// between the farms.
    /// </summary>
    private const int HairStyles = 6;
    private const int Faces = 2;

    private static readonly Color Regret = Color.FromBytes(214, 84, 70);

    /// <summary>By farm: the number of the visitors' outfits.</summary>
    private static readonly int[] Outfits = [6, 5];

    public void Register(Library library)
    {
        // The length of Outfits decides how many farms get templates, so a new farm needs an entry
        // there.
        foreach (int farm in Enumerable.Range(0, Outfits.Length))
        {
            library.Template($"Prefab/farm_{farm}/store_customer", () => Visitor(farm));
            // Stores begin at level 1, so there is no store_0.
            foreach (int level in Enumerable.Range(1, Data.StoreData.LEVEL_MAX))
                library.Template($"Prefab/farm_{farm}/store_{level}", () => Building(farm, level));
        }

        library.Template("Prefab/store_inner", Panel);
        // The goods draw at Order + 5 plus their row, between the basket's back at + 4 and its
        // front at + 8. Nine slots fill three rows and end at + 7; a tenth would share the front's
        // order and no longer be sure to sit behind it.
        foreach ((int product, string name) in BasketNames.Index())
            library.Template($"Prefab/store_basket_{product + 1}", () => Basket(name, Data.StoreData.Table.Basket.tBASKET_ITEM_MAX[product]));
        library.Template("Prefab/soldout_icon", () =>
        [
            Depth(-0.1f), HitBox(0.6f, 0.24f, y: 0.02f), With<TouchEvent>(),
            Child("sprite", Picture("store/soldout", Order + 30)),
        ]);
        // Autoplay starts this sign by itself, whereas store_buy_ng has no Autoplay and its clip
        // has to be started by name.
        library.Template("Prefab/store_buy_item", () =>
        [
            Child("sprite", Picture(null)),
            Clips(Clip.Once("appear", 1, PopAndVanish("sprite"), MoveY("sprite", Smooth(-0.04f, 0.02f, 0.03f)))), Autoplay(),
        ]);
        library.Template("Prefab/store_buy_ng", () =>
        [
            Child("sprite", At(0, 0.42f), Picture("ui/balloon"), Child("cross", At(0, 0.105f), Picture("ui/cross", order: 1, Regret))),
            Animated(Clip.Once("feels_regret", 1, PopAndVanish("sprite"), Spin("sprite", Smooth(0, 10, -10, 10, 0)))),
        ]);
    }

    /// <summary>
    /// Overshoots to 1.15, holds full size from 0.25 to 0.85 of the clip, and ends at scale 0, so
    /// the sign is already out of sight when the clip stops.
    /// </summary>
    private static Track PopAndVanish(string path) => Zoom(path, Smooth((0, 0), (0.15f, 1.15f), (0.25f, 1), (0.85f, 1), (1, 0)));

    private static Trait[] Building(int farm, int level) =>
    [
        At(0.85f, 1.25f), HitBox(0.6f, 0.6f, y: 0.3f), With<TouchEvent>(),
        Child("contents", Child("building_1", Picture($"store/farm_{farm}/building_{level}", BuildingOrder))),
        Clips(
            Clip.Once("store_max", 0.6f,
                ScaleX("contents", Smooth(1, 1.12f, 0.95f, 1.07f, 1)),
                ScaleY("contents", Smooth(1, 0.9f, 1.07f, 0.95f, 1))),
            Clip.Once("store_appear", 0.5f,
                ScaleX("contents", Smooth(1, 1.1f, 0.95f, 1.03f, 1)),
                ScaleY("contents", Smooth(1, 0.88f, 1.06f, 0.97f, 1)))),
    ];

    /// <summary>
    /// The board has a touch area of its own, one step in front of bg, so a tap on the board is not
    /// taken for a tap beside it.
    /// </summary>
    private static Trait[] Panel() =>
    [
        At(PanelPos.X, PanelPos.Y), Depth(-20),
        Child("bg", HitBox(8, 16), With<TouchEvent>(), Child("dim", Scale(50, 50), Picture("ui/dim", Order, Widgets.Ink.WithAlpha(0.3f)))),
        Child("board", At(0, 0.06f, -1), HitBox(BoardWidth, BoardHeight), With<TouchEvent>(),
            Sliced("ui/panel", BoardWidth, BoardHeight, Order + 1)),
        .. TableY.Select((y, t) => Child($"table_{t + 1}", At(0, y, -2), Picture("store/table", Order + 2))),
    ];

    /// <summary>A basket for one product: its back, the goods heaped in rows of three, then its front and the full mark.</summary>
    private static Trait[] Basket(string name, int slots) =>
    [
        At(-0.75f, 0), Picture($"basket/{name}_front", Order + 8),
        Clips(Clip.Once("store_basket_show", 0.3f, Zoom("", Smooth((0, 0), (0.7f, 1.12f), (1, 1))))),
        Child("shadow", At(0, 0.005f), Scale(1.1f, 0.5f), Picture("farmanimal/shadow", Order + 3)),
        Child("back", Picture($"basket/{name}_back", Order + 4)),
        .. Enumerable.Range(0, slots).Select(slot => Child($"item_{slot + 1}", At(SlotX(slot, slots), 0.11f + (0.045f * (slot / 3))),
            Scale(0.62f), Picture(null, Order + 5 + (slot / 3)))),
        Child("max", At(0.1f, 0.2f), Scale(0.6f), Picture("ui/max", Order + 9)),
    ];

    // Each row of three is pushed a little to the side, so that the goods look heaped and not stacked.
    private static float SlotX(int slot, int slots)
    {
        // Counts the goods in this slot's row, so that a short last row is centred too. With 5
        // slots, slot 4 is in row 1, which holds min(3, 5 - 3) = 2.
        int inRow = Math.Min(3, slots - (slot / 3 * 3));
        // Centres the slot in its row, then shifts odd rows by 0.012. Slot 4 of 5 gets 0.07 * (1 -
        // 0.5) + 0.012 = 0.047, and slot 3 gets -0.023.
        return (0.07f * ((slot % 3) - ((inRow - 1) / 2f))) + (slot / 3 % 2 == 0 ? 0 : 0.012f);
    }

    // A visitor comes in from beyond the right edge of the widest window.
    /// <remarks>
    /// The pictures are looked up once, when the template is declared, and every visitor shares them: a visitor comes every few
    /// seconds, and only reads them.
    /// </remarks>
    private static Trait[] Visitor(int farm)
    {
        // The side and up arrays share their index: entry i of both is the same hair style, and
        // the same holds for the faces.
        var hair_side = Series(HairStyles, i => $"farm_{farm}/hair_{i}_side");
        var hair_up = Series(HairStyles, i => $"farm_{farm}/hair_{i}_up");
        var face_side = Series(Faces, i => $"face_{i}_side");
        var face_up = Series(Faces, i => $"face_{i}_up");
        var shadow = Resources.Sprite("visitor/shadow");
        ClothesSet[] clothes = [.. Enumerable.Range(0, Outfits[farm]).Select(i => Outfit($"farm_{farm}/clothes_{i}"))];
        return
        [
            At(1.95f, 1.17f),
            Child("shadow", Picture(null)),
            Child("bottoms", Picture(null, order: 1)),
            Child("tops", Picture(null, order: 2)),
            Child("face", Picture(null, order: 3)),
            Child("hair", Picture(null, order: 3)),
            With<StoreCustomer>(visitor =>
            {
                (visitor.hair_side_sprite, visitor.hair_up_sprite) = (hair_side, hair_up);
                (visitor.face_side_sprite, visitor.face_up_sprite) = (face_side, face_up);
                (visitor.shadow_side_sprite, visitor.clothes_set) = (shadow, clothes);
            }),
        ];
    }

    /// <summary>
    /// Only these two poses are filled: walking sideways and standing turned up. Any other pairing
    /// of direction and state needs an entry here before a visitor can use it.
    /// </summary>
    private static ClothesSet Outfit(string folder) => new()
    {
        [eDIR.SIDE, eSTATE.WALK] = Pose(folder, "walk_side", frames: 4),
        [eDIR.UP, eSTATE.STAY] = Pose(folder, "stay_up", frames: 2),
    };

    /// <summary>
    /// Tops and bottoms get the same number of frames, so one frame index serves both halves of the
    /// body.
    /// </summary>
    private static ClothesSet.Set Pose(string folder, string pose, int frames) =>
        new(Series(frames, i => $"{folder}/tops_{pose}_{i}"), Series(frames, i => $"{folder}/bottoms_{pose}_{i}"));

    /// <summary>
    /// Keeps one entry for each number, so position i belongs to name(i) even where the entry is
    /// null.
    /// </summary>
    private static Sprite?[] Series(int count, Func<int, string> name) =>
        [.. Enumerable.Range(0, count).Select(i => Resources.Sprite($"visitor/{name(i)}"))];
}
