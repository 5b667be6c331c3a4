namespace Hollowfen.Game;

// What is shown at a farm animal: its feed falling, its plea for more, and the word that the store is full.
public static partial class Common
{
    private const int StoreMaxBalloonOrder = 1000;

    // The feed and the balloon that a full store brings come and go all the time, so their copies are used again.
    private static readonly NodePool[] Feeds = [new("Prefab/farm_0/eat_grass"), new("Prefab/farm_1/eat_grass")];
    private static readonly NodePool StoreMaxBalloons = new("Prefab/store_max_balloon");

    /// <summary>
    /// Readies one more of the pop-ups that come at an animal (its feed, the full store's balloon, its bar) while fewer than
    /// <paramref name="count"/> of a kind wait, and says whether it made one.
    /// </summary>
    public static bool TopUpAnimalPopUps(int count) =>
        Feeds[(int)Data.farm_type].TopUp(count) || StoreMaxBalloons.TopUp(count) || Progress.TopUpOneOffs(count);

    /// <summary>Drops feed at a local position; <paramref name="call"/> runs when it has been eaten.</summary>
    public static void OccurGrass(Node t_parent, Vector2 pos, Action call)
    {
        NodePool feeds = Feeds[(int)Data.farm_type];
        Node feed = feeds.Take(t_parent);
        feed.Place(pos, 0);
        AnimEvent relay = feed.Get<AnimEvent>();
        relay.auto_destroy = false;
        relay.SetFinishCallback(() =>
        {
            try
            {
                call();
            }
            finally
            {
                feeds.Give(feed);
            }
        });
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
        Node balloon = StoreMaxBalloons.Take(t_parent);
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
        try
        {
            finish_call?.Invoke();
        }
        finally
        {
            StoreMaxBalloons.Give(obj);
        }
    }
}
