/*
 * Creates bags that lie in the scene until tapped, then pays their value through a Reward flight.
 * OccurBag ties a Bag to the node's TouchEvent and stores the node in touch.param.value_obj1. That
 * reference doubles as the mark of an unpaid bag: TouchBag needs it to start and clears it when
 * done. The node outlives the payout until Destroy is called.
 */
namespace Hollowfen.Game;

public static partial class Common
{
    private const int BagParticles = 10;

    public static Bag? OccurCoinBag(int coin, Vector3 pos, Action? after_event, Node? parent) =>
        OccurBag(Resources.Template("Prefab/pay_bag_large"), Bag.eType.COIN, coin, pos, after_event, parent);

    public static Bag? OccurCoinBagMini(int coin, Vector3 pos, Action? after_event, Node? t_parent) =>
        OccurBag(Resources.Template("Prefab/pay_bag"), Bag.eType.COIN, coin, pos, after_event, t_parent);

    public static Bag? OccurExpBagMini(int exp, Vector3 pos, Action? after_event, Node? t_parent) =>
        OccurBag(Resources.Template("Prefab/exp_bag"), Bag.eType.EXP, exp, pos, after_event, t_parent);

    /// <summary>Puts a bag at a world position. <paramref name="after_event"/> runs as soon as it starts to pay out.</summary>
    public static Bag? OccurBag(Template template, Bag.eType type, int value, Vector3 pos, Action? after_event, Node? t_parent)
    {
        var node = template.Create(t_parent);
        node.Position = pos.XY();
        node.Z = pos.Z;
        if (node.TryGet<TouchEvent>() is not { } touch)
        {
            Log.Error("Error", "Need TouchEvent component!");
            return null;
        }

        var bag = new Bag(type, touch, value, after_event);
        touch.ClickUp.Add(() => TouchBag(bag, null));
        touch.param.value_obj1 = node;
        touch.param.value1 = value;
        return bag;
    }

    /// <summary>Pays a bag out, once. <paramref name="call"/> runs when the flight arrives. The owner removes the bag.</summary>
    public static void TouchBag(Bag bag, Action? call)
    {
        if (bag.touch.param.value_obj1 is not { } node)
            return;

        node.Get<ClipPlayer>().Play("pay_bag_get");
        // The value is credited when the flight lands, just after call has run, so call still sees
        // the old balance.
        if (bag.type == Bag.eType.EXP)
            Reward.Exp(bag.value, BagParticles, node.Position, call);
        else if (bag.type == Bag.eType.COIN)
            Reward.ManyCoins(bag.value, BagParticles, node.Position, call);

        // The mark is cleared before the callback, so a callback that calls TouchBag again returns
        // at once instead of paying twice.
        bag.touch.SetEnabled(false);
        bag.touch.param.value_obj1 = null;
        bag.call?.Invoke();
    }

    /// <summary>A sack of coins or experience on the map, which pays out when it is tapped.</summary>
    public sealed class Bag(Bag.eType type, TouchEvent touch, int value, Action? call)
    {
        public enum eType
        {
            COIN,
            EXP,
            COIN_MINI,
        }

        public eType type { get; } = type;

        public TouchEvent touch { get; } = touch;

        public int value { get; private set; } = value;

        public Action? call { get; } = call;

        /// <summary>
        /// TouchBag reads the value when it pays, so a bag of 50 given 20 more beforehand pays 70;
        /// param.value1 keeps the starting 50.
        /// </summary>
        public void AddValue(int amount) => value += amount;

        public void SetOrderInLayer(int order_in_layer)
        {
            touch.Node.Get<SpriteRenderer>().Order += order_in_layer;
            Utils.SetOrderInLayer(touch.Node, order_in_layer);
        }

        /// <summary>
        /// The check allows a repeated call, or one after the node went with its parent.
        /// </summary>
        public void Destroy()
        {
            if (touch.Exists())
                touch.Node.Destroy();
        }
    }
}
