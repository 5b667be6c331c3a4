namespace Hollowfen.Game;

// The building grows a table at a time: the next table is paid for, built by the farmer for ten minutes of the wall
// clock, and opened by a tap on its hammer, which puts up the building of the new level.
public sealed partial class StoreManager
{
    public const int UPDATE_TIME = 600;

    private const int ConstructBarAbove = 300;
    private const int PromptAbove = 1000;
    private static readonly Vector2[] const_pos = [new(-0.265f, -0.036f), new(0.24f, -0.036f)];
    private static readonly bool[] flipX = [true, false];
    private static readonly Vector2 ExteriorBarPos = new(0, 0.3f);
    private static readonly Vector2 ExteriorTextPos = new(0, 0.0855f);
    private static readonly Vector2 TableTextPos = new(0, -0.217f);
    private static readonly Vector2 PromptDrop = new(0, 0.4f);

    /// <summary>The construction bar: on the building while the panel is closed, on the table while it is open.</summary>
    public Progress? progress { get; private set; }

    /// <summary>The coin prompt of the next table.</summary>
    public Prompt? prompt { get; private set; }

    /// <summary>The running upgrade is over and waits for its hammer to be tapped. Not saved: the bar finds it out anew.</summary>
    public bool fix_store_udpate { get; private set; }

    /// <summary>Where the farmer builds, in the hub's space.</summary>
    public List<Data.ConstructPosition> const_positions { get; } = [];

    public void SetStore(int level, bool immediate)
    {
        if (store_exterior.Exists())
            store_exterior.Destroy();
        store_exterior = Resources.Create($"Prefab/farm_{(int)Data.farm_type}/store_{level}", Node);
        var door = store_exterior.Get<TouchEvent>();
        door.ClickDown.Add(Manager.sound.ClickSound);
        door.ClickUp.Add(Open);
        store_order_in_layer = store_exterior.Get<SpriteRenderer>("contents/building_1").Order;
        if (!immediate)
            Utils.Play(store_exterior.Get<ClipPlayer>(), "store_appear", 1, 0);
    }

    internal void LockIconUp(int table_id)
    {
        if (store_inner is null || prompt.Exists())
            return;

        Vector2 at = store_inner.ToLocal(table_area[table_id].root.Position) - PromptDrop;
        prompt = Prompt.CreateCoinPrompt(
            manager.data.SpendableCoins, Price.OpenTablePrice(table_id), store_inner, at, () => UpdateStore(table_id), Cancel);
        prompt.SetOrderInLayer(PromptAbove);
    }

    internal void ConstructIconUp(int table_id)
    {
        Utils.Log($"Fix : table_id={table_id} fix_store_udpate={(fix_store_udpate ? "True" : "False")}");
        FinishedUpgrade.Open(fix_store_udpate, progress, () =>
        {
            progress = null;
            store_data.AddTable();
            store_data.UpdateStore(0);
            Close();
            SetStore(store_data.level, false);
            fix_store_udpate = false;
            return store_exterior;
        });
    }

    /// <summary>Ends the upgrade. After a video it also moves the saved start back, so that a restart finds it over.</summary>
    public void FixStoreUpdate(bool video)
    {
        // A video that ends after the table was opened has nothing left to finish.
        if (store_data.store_update_time == 0)
            return;

        if (!fix_store_udpate)
        {
            fix_store_udpate = true;
            if (video)
            {
                ClearConstructVideo();
                if (progress.Exists())
                {
                    progress!.ChangeEndTime(2);
                    manager.data.interstitial_ON = false;
                }

                store_data.UpdateStore(Clock.Ticks - ((ulong)UPDATE_TIME * Clock.TicksPerSecond));
            }

            manager.main.NotifyConstruct(const_positions);
            manager.data.Save();
        }

        if (store_inner is not null && table_area[store_data.level].work_icon.OrNull() is { } icon)
            Common.ResetPushIcon(icon);
    }

    private void Cancel()
    {
        Utils.Log("[CANCEL] table");
        prompt.OrNull()?.Node.Destroy();
        prompt = null;
    }

    private void UpdateStore(int table_id)
    {
        // A second OK, or one after the coins have gone, must not pay for the table again.
        int price = Price.OpenTablePrice(table_id);
        if (store_inner is null || store_data.store_update_time != 0 || table_id != store_data.level || manager.data.SpendableCoins < price)
            return;

        Utils.Log($"UpdateStore : table={table_id}");
        ulong now = Clock.Ticks;
        store_data.UpdateStore(now);
        var table = table_area[table_id];
        CreateProgress(now, table.root, table.GetOrderInLayer() + ConstructBarAbove, TableArea.PROGRESS_POS);
        ShowConstructTime(TableTextPos);
        Cancel();
        table.SetConstructIcon();
        manager.data.SetCoinCount(manager.data.coin - price);
    }

    private void PrepareConstructPositions()
    {
        for (int k = 0; k < const_pos.Length; k++)
        {
            var world = store_exterior.ToWorld(const_pos[k]);
            const_positions.Add(new Data.ConstructPosition(flipX[k], manager.Node.ToLocal(world), true, store_order_in_layer));
        }
    }

    private void ProgressOnExterior()
    {
        CreateProgress(store_data.store_update_time, store_exterior, store_order_in_layer + ConstructBarAbove, ExteriorBarPos);
        ShowConstructTime(ExteriorTextPos);
    }

    /// <param name="order">The time's sorting order; -1 leaves the template's.</param>
    private void ShowConstructTime(Vector2 pos, int order = -1) => progress!.SetTextVisibility(true, pos, ConstructTextColor, order);

    private static Color ConstructTextColor =>
        Data.farm_type == Data.eFarmType.RESORT ? Common.TextWhiteResortTranslucentColor : Common.TextWhiteTranslucentColor;

    /// <summary>Puts up the construction bar. The first bar of a load also sends the farmer to build.</summary>
    private void CreateProgress(ulong time, Node parent, int order, Vector2 pos)
    {
        if (progress.Exists())
            progress!.Node.Destroy();
        else
            manager.main.RegistConstructQueue(const_positions);

        progress = Resources.Create("Prefab/progress_1", parent).Get<Progress>();
        if (Data.farm_type == Data.eFarmType.RESORT && progress.Node.Find("text/bg") is { } ground)
            ground.Active = true;
        progress.Loop(time, UPDATE_TIME, () => FixStoreUpdate(false));
        progress.SetOrderInLayer(order);
        progress.Node.LocalPosition = pos;
        progress.Show();
        SetConstructVideo();
    }

    partial void ClearConstructVideo();
}
