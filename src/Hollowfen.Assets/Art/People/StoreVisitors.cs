namespace Hollowfen.Assets.Art;

/// <summary>
/// The layers from which the store's visitors are put together at random. They walk sideways and stand with their backs to the
/// player. Each picture's origin is at the height to which the visitor lifts that layer.
/// </summary>
internal sealed class StoreVisitors : PictureSet
{
    private const float SideHairHeight = 119;
    private const float SideFaceHeight = 45;
    private const float UpHeadHeight = 115;
    private const float TopsHeight = 17;
    private const float BottomsHeight = 1;
    private const float ShadowHeight = 12;

    private static readonly float[] Steps = [0, 1, 0, -1];

    // By farm, as places in the wardrobe. Any top goes with any face, so all have the same skin.
    private static readonly int[][] Hair = [[10, 11, 13, 14, 15, 16], [18, 19, 20, 21, 22, 24]];
    private static readonly int[][] Clothes = [[0, 1, 3, 4, 5, 6], [10, 12, 13, 14, 15]];
    private static readonly Complexion[] Faces = [Complexion.Fair, Complexion.Fair with { Freckles = true }];

    protected override void Define()
    {
        Layer("visitor/shadow", ShadowHeight, () => Shadow(26));
        foreach (var (i, face) in Faces.Index())
        {
            Layer($"visitor/face_{i}_up", UpHeadHeight, () => face.Draw(View.Up));
            Layer($"visitor/face_{i}_side", SideFaceHeight, () =>
            {
                face.Draw(View.Side);
                Complexion.PlainEyes(View.Side, Gaze.Open);
            });
        }

        foreach (int farm in (int[])[0, 1])
        {
            foreach (var (i, hair) in Hair[farm].Index())
            {
                Layer($"visitor/farm_{farm}/hair_{i}_side", SideHairHeight, () => Wardrobe.Hair[hair].Draw(View.Side));
                Layer($"visitor/farm_{farm}/hair_{i}_up", UpHeadHeight, () => Wardrobe.Hair[hair].Draw(View.Up));
            }

            foreach (var (i, outfit) in Clothes[farm].Index())
                AddClothes($"visitor/farm_{farm}/clothes_{i}", Wardrobe.Guests[outfit]);
        }
    }

    private void AddClothes(string folder, Outfit outfit)
    {
        foreach (var (frame, step) in Steps.Index())
        {
            Layer($"{folder}/tops_walk_side_{frame}", TopsHeight, () => Person.Trunk(outfit, View.Side, -35 * step));
            Layer($"{folder}/bottoms_walk_side_{frame}", BottomsHeight, () => Person.Legs(outfit, View.Side, step));
        }

        foreach (int frame in (int[])[0, 1])
        {
            Layer($"{folder}/tops_stay_up_{frame}", TopsHeight, () => Person.Trunk(outfit, View.Up, Person.ArmsAtRest + (8 * frame)));
            Layer($"{folder}/bottoms_stay_up_{frame}", BottomsHeight, () => Person.Legs(outfit, View.Up));
        }
    }

    private void Layer(string name, float height, Action drawing) => Add(name, () => At(0, height).Draw(drawing));
}
