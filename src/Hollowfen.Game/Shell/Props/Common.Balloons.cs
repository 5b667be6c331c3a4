namespace Hollowfen.Game;

// What is shown at a farm animal: its feed falling, its plea for more, and the word that the store is full.
public static partial class Common
{
    private const int StoreMaxBalloonOrder = 1000;

    /// <summary>Drops feed at a local position; <paramref name="call"/> runs when it has been eaten.</summary>
    public static void OccurGrass(Node t_parent, Vector2 pos, Action call)
    {
        Node feed = Resources.Create($"Prefab/farm_{(int)Data.farm_type}/eat_grass", t_parent);
        feed.Place(pos, 0);
        feed.Get<AnimEvent>().SetFinishCallback(call);
    }

    /// <returns>The balloon, which stays until the caller destroys it.</returns>
    public static Node OccurGiveGrassBalloon(Node t_parent, Vector2 pos, int order_in_layer, bool flipX)
    {
        Node balloon = Resources.Create($"Prefab/farm_{(int)Data.farm_type}/give_grass", t_parent);
        balloon.Place(pos, 0);
        SpriteRenderer picture = balloon.Get<SpriteRenderer>("sprite");
        picture.Order += order_in_layer;
        picture.FlipX = flipX;

        // From a random moment, so that neighbours do not bob in step.
        ClipPlayer player = balloon.Get<ClipPlayer>();
        Utils.Play(player, player.DefaultClip!.Name, 1, Rng.Range(0, 0.5f));
        return balloon;
    }

    public static void OccurStoreMaxBalloon(Node t_parent, int order_in_layer, Action? finish_call)
    {
        Node balloon = Resources.Create("Prefab/store_max_balloon", t_parent);
        balloon.Get<SpriteRenderer>("sprite").Order = order_in_layer;
        balloon.Get<AnimEvent>().SetFinishCallback(() => BalloonFinish(balloon, finish_call));
    }

    /// <summary>Holds back a harvest that found the store full, until the balloon ends or else for a moment.</summary>
    public static void RefuseHarvest(Node at, bool balloon, Action tryAgain)
    {
        if (balloon)
            OccurStoreMaxBalloon(at, StoreMaxBalloonOrder, tryAgain);
        else
            Tween.After(at, 0.1f, tryAgain);
    }

    private static void BalloonFinish(Node obj, Action? finish_call)
    {
        finish_call?.Invoke();
        obj.Destroy();
    }
}
