using static Hollowfen.Game.PartsCharacter;

namespace Hollowfen.Content;

/// <summary>The store's buildings and its visitors.</summary>
internal sealed class StoreTemplates : IContentModule
{
    private const int BuildingOrder = -20;
    private const int HairStyles = 6;
    private const int Faces = 2;

    private static readonly Color Regret = Color.FromBytes(214, 84, 70);

    /// <summary>By farm: the number of the visitors' outfits.</summary>
    private static readonly int[] Outfits = [6, 5];

    public void Register(Library library)
    {
        foreach (int farm in Enumerable.Range(0, Outfits.Length))
        {
            library.Template($"Prefab/farm_{farm}/store_customer", () => Visitor(farm));
            foreach (int level in Enumerable.Range(1, Data.StoreData.LEVEL_MAX))
                library.Template($"Prefab/farm_{farm}/store_{level}", () => Building(farm, level));
        }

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

    private static Track PopAndVanish(string path) => Zoom(path, Smooth((0, 0), (0.15f, 1.15f), (0.25f, 1), (0.85f, 1), (1, 0)));

    private static Trait[] Building(int farm, int level) =>
    [
        At(0.85f, 1.25f),
        Child("contents", Child("building_1", Picture($"store/farm_{farm}/building_{level}", BuildingOrder))),
        Clips(Clip.Once("store_max", 0.6f,
            ScaleX("contents", Smooth(1, 1.12f, 0.95f, 1.07f, 1)),
            ScaleY("contents", Smooth(1, 0.9f, 1.07f, 0.95f, 1)))),
    ];

    // A visitor comes in from beyond the right edge of the widest window.
    private static Trait[] Visitor(int farm) =>
    [
        At(1.95f, 1.17f),
        Child("shadow", Picture(null)),
        Child("bottoms", Picture(null, order: 1)),
        Child("tops", Picture(null, order: 2)),
        Child("face", Picture(null, order: 3)),
        Child("hair", Picture(null, order: 3)),
        With<StoreCustomer>(visitor =>
        {
            visitor.hair_side_sprite = Series(HairStyles, i => $"farm_{farm}/hair_{i}_side");
            visitor.hair_up_sprite = Series(HairStyles, i => $"farm_{farm}/hair_{i}_up");
            visitor.face_side_sprite = Series(Faces, i => $"face_{i}_side");
            visitor.face_up_sprite = Series(Faces, i => $"face_{i}_up");
            visitor.shadow_side_sprite = Resources.Sprite("visitor/shadow");
            visitor.clothes_set = [.. Enumerable.Range(0, Outfits[farm]).Select(i => Outfit($"farm_{farm}/clothes_{i}"))];
        }),
    ];

    private static ClothesSet Outfit(string folder) => new()
    {
        [eDIR.SIDE, eSTATE.WALK] = Pose(folder, "walk_side", frames: 4),
        [eDIR.UP, eSTATE.STAY] = Pose(folder, "stay_up", frames: 2),
    };

    private static ClothesSet.Set Pose(string folder, string pose, int frames) =>
        new(Series(frames, i => $"{folder}/tops_{pose}_{i}"), Series(frames, i => $"{folder}/bottoms_{pose}_{i}"));

    private static Sprite?[] Series(int count, Func<int, string> name) =>
        [.. Enumerable.Range(0, count).Select(i => Resources.Sprite($"visitor/{name(i)}"))];
}
