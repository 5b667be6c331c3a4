namespace Hollowfen.Game;

public sealed partial class StoreManager
{
    private const ulong CUSTOMER_INTERVAL = TimeSpan.TicksPerSecond;
    private const int OIL_BASE = 4;
    private const int OIL_COUNT_MAX = 4;
    private const int SaleParticles = 3;
    private const float BagFadeSeconds = 0.5f;

    /// <summary>By level: the seconds between two visitors.</summary>
    private static readonly int[] SEC = [7, 6, 5, 5];
    // Beside the building, clear of the construction bar over its roof.
    private static readonly Vector3 PAY_BAG_POS = new(1.12f, 1.56f, -10);

    private Common.Bag? stock_earning;
    private int oil_count = 1;

    public List<StoreCustomer> store_customer { get; } = [];

    private ulong Interval => (ulong)SEC[store_data.level - 1] * CUSTOMER_INTERVAL;

    /// <summary>Pops a visitor's purchase up and flies its coins to the counter.</summary>
    /// <remarks>While the panel is open, the item pops up from its slot on the table, and its coins fly from there.</remarks>
    public void AppearItem(BuyItem buy, Node parent, Vector2 pos, int order)
    {
        if (buy.item.Exists())
            (parent, order) = (buy.item!.Node, buy.item.Order);
        var popup = Resources.Create("Prefab/store_buy_item", parent);
        popup.LocalPosition = pos;
        var picture = popup.Get<SpriteRenderer>("sprite");
        picture.Sprite = buy.item_sprite;
        picture.Order = order;
        Reward.Coins(buy.coin, SaleParticles, parent.Position);
    }

    /// <summary>Puts takings that the player did not see into the bag by the building.</summary>
    public void Stock(int coin)
    {
        if (stock_earning is null)
            PutOutBag(coin);
        else
            stock_earning.AddValue(coin);
        store_data.AddStockEarnings(coin);
    }

    public void DeleteStoreCustomer(StoreCustomer customer)
    {
        customer.Node.Destroy();
        store_customer.Remove(customer);
    }

    private void PutOutBag(int coin) =>
        stock_earning = Common.OccurCoinBag(coin, PAY_BAG_POS + new Vector3(Node.Position, Node.Z), TouchStockEarnings, Node);

    // The tapped bag is let go at once, so that takings which come while it fades go into a new one.
    private void TouchStockEarnings()
    {
        store_data.ClearStockEarnings();
        Tween.Sequence(Node).Wait(BagFadeSeconds).Call(stock_earning!.Destroy);
        stock_earning = null;
    }

    private void Visit()
    {
        ulong now = Clock.Ticks;
        if (store_data.next_customer_time >= now)
            return;

        // During a story scene the missed visitors pile up and are sold when it ends; only the tutorial's sale walks in.
        ulong missed = (now - store_data.next_customer_time) / Interval;
        var story = Manager.events.state;
        if (missed > 0 && story == Event.eState.NONE)
            CatchUp(missed);
        else if ((story is Event.eState.NONE or Event.eState.TUTORIAL_STORE) && product_set && IsThereAnimals())
            SendVisitor();
        else
            return;

        store_data.SetNextCustomerTime(now + Interval);
    }

    /// <summary>Sells what the missed visitors would have bought, as far as the stock goes.</summary>
    private void CatchUp(ulong visitors)
    {
        int takings = 0;
        for (ulong i = 0; i < visitors && product_set; i++)
            takings += BuyHarvest()?.coin ?? 0;
        if (takings > 0)
            Stock(takings);
    }

    private void SendVisitor()
    {
        var visitor = Resources.Create($"Prefab/farm_{(int)Data.farm_type}/store_customer", Node.Parent).Get<StoreCustomer>();
        visitor.Run(this, store_exterior.Position.X, GetOrderInLayer());
        store_customer.Add(visitor);
    }

    /// <summary>Visitors take turns at three sorting orders, so that the layers of two who pass each other do not mix.</summary>
    private int GetOrderInLayer()
    {
        int order = store_order_in_layer + (oil_count * OIL_BASE);
        oil_count = oil_count + 1 < OIL_COUNT_MAX ? oil_count + 1 : 1;
        return order;
    }

    private bool IsThereAnimals() => manager.map.facility_list.Exists(static plot => plot.AnimalCount() > 0);
}
