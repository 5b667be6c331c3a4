namespace Hollowfen.Game;

// A pickup is a coin or an experience token that lies on the map until it is touched, or vanishes unpaid.
public static partial class Common
{
    public enum eCOIN_EXP
    {
        COIN,
        EXP,
        COIN_RESORT,
        MAX,
    }

    private const int PickupSeconds = 30;
    private const int PickupParticles = 3;

    /// <summary>Drops a coin at a world position. <paramref name="call_back"/> runs when it is collected.</summary>
    public static Node OccurMapCoin(int coin, Vector2 pos, int order_in_layer, Action call_back)
    {
        var picture = Data.farm_type == Data.eFarmType.RESORT ? eCOIN_EXP.COIN_RESORT : eCOIN_EXP.COIN;
        return occurMapCoinExp(SpriteManager.GetMapCoinExp(picture), pos, order_in_layer, () =>
        {
            Reward.Coins(coin, PickupParticles, pos);
            call_back();
        });
    }

    public static Node OccurMapExp(int exp, Vector2 pos, int order_in_layer, Action call_back) =>
        occurMapCoinExp(SpriteManager.GetMapCoinExp(eCOIN_EXP.EXP), pos, order_in_layer, () =>
        {
            Reward.Exp(exp, PickupParticles, pos);
            call_back();
        });

    private static Node occurMapCoinExp(Sprite? sprite, Vector2 pos, int order_in_layer, Action call)
    {
        var node = Resources.Create("Prefab/map_coin_exp", Manager.instance.Node);
        node.Position = pos;
        Utils.SetOrderInLayer(node, order_in_layer);
        node.Get<SpriteRenderer>("sprite").Sprite = sprite;
        node.Get<SpriteRenderer>("shadow").Order = 1;

        var timer = Timer.Create(Clock.Ticks, PickupSeconds, node.Destroy);
        var touch = node.Get<TouchEvent>();
        void Collect() => TouchCoinExp(node, timer, call);
        touch.ClickDown.Add(Collect);
        touch.ClickMove.Add(Collect);

        // The touch that uncovered the pickup must not sweep it up unseen.
        touch.SetEnabled(false);
        node.LocalScale = Vector2.Zero;
        Tween.Sequence(node).Append(node.ScaleTo(1.2f, 0.2f)).Append(node.ScaleTo(1, 0.2f)).Call(() => touch.SetEnabled(true));
        return node;
    }

    private static void TouchCoinExp(Node obj, Timer.TimeData timer, Action call)
    {
        obj.Get<TouchEvent>().SetEnabled(false);
        Timer.Remove(timer);
        obj.Destroy();
        call();
    }
}
