namespace Hollowfen.Game;

/// <summary>The farm's shop. It stocks what is harvested and sells it to visitors, also while the player is away.</summary>
public sealed partial class StoreManager : Component
{
    private const float DeliveryHeight = 0.3f;

    private Manager manager = null!;
    private Data.StoreData store_data = null!;

    public Node store_exterior { get; private set; } = null!;
    private int store_order_in_layer;

    public void Init(Manager m)
    {
        manager = m;
        store_data = m.data.store_data;
        prefab_basket = [.. Enumerable.Range(1, (int)Data.eHARVEST.MAX).Select(n => Resources.Template($"Prefab/store_basket_{n}"))];
        SetStore(store_data.level, true);
        PrepareConstructPositions();
        product_set = true;
        if (store_data.stock_earnings > 0)
            PutOutBag(store_data.stock_earnings);
        if (store_data.store_update_time != 0)
            ProgressOnExterior();

        // A clock that was set back must not keep the visitors away.
        ulong latest = Clock.Ticks + Interval;
        if (latest < store_data.next_customer_time)
        {
            Utils.Log("RESET");
            store_data.SetNextCustomerTime(latest);
        }
    }

    /// <summary>Shakes the building, to show that it has no room.</summary>
    public void StoreMax() => store_exterior.Get<ClipPlayer>().Play("store_max", 1, 0);

    /// <summary>The world point to which harvested products fly.</summary>
    public Vector2 GetStorePos() => store_exterior.Position + new Vector2(0, DeliveryHeight);

    protected override void Update() => Visit();
}
