using Basket = Hollowfen.Game.Data.StoreData.Table.Basket;

namespace Hollowfen.Game;

// The panel shows the four tables and what stands on them: the open tables with their baskets, the next table with its
// lock or its building site, and the later tables greyed out.
public sealed partial class StoreManager
{
    private const float MusicVolume = 0.5f;

    /// <summary>By product: the basket's template.</summary>
    private Template[] prefab_basket = [];

    /// <summary>The open panel; null while it is closed.</summary>
    public Node? store_inner { get; private set; }

    /// <summary>The tables as the open panel shows them.</summary>
    public TableArea[] table_area { get; } = new TableArea[Data.StoreData.LEVEL_MAX];

    /// <summary>Opens the panel; the building's tap. It does nothing while the panel is open.</summary>
    public void Open()
    {
        if (store_inner is not null)
            return;

        ClearOutsideSalesOffer();
        store_inner = Resources.Create("Prefab/store_inner", store_exterior);
        for (int t = 0; t < Data.StoreData.LEVEL_MAX; t++)
            table_area[t] = new TableArea(this, store_inner.Child($"table_{t + 1}"), t);
        var outside = store_inner.Get<TouchEvent>("bg");
        outside.ClickDown.Add(Manager.sound.CancelSound);
        outside.ClickUp.Add(Close);
        SetConstructVideo();
        SetSalesVideo();
        manager.LoadInterstitial();
        Manager.sound.SetVolumeBgm(MusicVolume);
    }

    /// <summary>Closes the panel; it does nothing while the panel is closed.</summary>
    public void Close()
    {
        if (store_inner is null)
            return;

        if (manager.data.interstitial_ON)
            manager.ShowInterstitial();
        ClearPanelVideoOffers();
        store_inner.Destroy();
        store_inner = null;
        prompt = null;
        if (store_data.store_update_time != 0)
            ProgressOnExterior();
        Manager.sound.SetVolumeBgm(1);
    }

    /// <summary>A press on a table's icon: its own little push.</summary>
    public static void DownLockIcon(TouchEvent touch) => Utils.Play(touch.Node.Get<ClipPlayer>(), "PushIcon", 1, 0);

    // The video offers of the store are made elsewhere; without them the panel simply shows none.
    partial void SetConstructVideo();

    partial void SetSalesVideo();

    partial void ClearOutsideSalesOffer();

    partial void ClearPanelVideoOffers();

    /// <summary>One table of the open panel.</summary>
    public sealed class TableArea
    {
        public static readonly Vector2 PROGRESS_POS = new(0, 0.17f);

        private const int IconOrder = 22000;

        /// <summary>The time left on a table that is being built, when the panel opens on it: above its icon and present.</summary>
        private const int TimeOrder = 25000;
        private const float LockDrop = 0.02f;
        private static readonly Vector2 SoldoutPos = new(0, 0.05f);

        // Beside the construction bar, which stands in the middle of the table.
        private static readonly Vector2 ConstructPos = new(-0.5f, 0);
        private static readonly Color Closed = new(0.5f, 0.5f, 0.5f, 1);

        public TableArea(StoreManager sm, Node root, int id)
        {
            (this.sm, this.root, this.id) = (sm, root, id);
            var data = sm.store_data;
            if (id < data.level)
            {
                var shown = data.tables[id].baskets.FindAll(basket => basket.type != Data.eHARVEST.NONE);
                shown.ForEach(ShowBasket);
                if (shown.Count == 0)
                    SetSoldoutIcon();
                return;
            }

            root.Get<SpriteRenderer>().Color = Closed;
            if (id > data.level)
                return;
            if (data.store_update_time == 0)
            {
                SetLockIcon();
            }
            else
            {
                SetConstructIcon();
                sm.CreateProgress(data.store_update_time, root, GetOrderInLayer() + ConstructBarAbove, PROGRESS_POS);
                sm.ShowConstructTime(TableTextPos, TimeOrder);
            }
        }

        public StoreManager sm { get; }

        public Node root { get; }

        public int id { get; }

        public TouchEvent? work_icon { get; private set; }

        public BasketArea?[] baskets_area { get; } = new BasketArea?[Data.StoreData.Table.BASKET_MAX];

        public void ShowBasket(Basket basket)
        {
            // A basket that was sold out while the panel stayed open leaves its hidden picture behind.
            baskets_area[basket.id]?.obj.Destroy();
            var node = sm.prefab_basket[(int)basket.type].Create(root);
            baskets_area[basket.id] = new BasketArea(node, basket);
            SetBasket(true, basket, true);
        }

        public void SetBasket(bool active, Basket basket, bool immediate)
        {
            if (baskets_area[basket.id] is not { } area)
                return;
            if (active)
                area.Show(immediate);
            else
                area.Hide();
        }

        public void SetItemSprite(Basket basket, int slot) => baskets_area[basket.id]?.SetSprite(basket, slot);

        public void SetSoldoutIcon()
        {
            RemoveIcon();
            var icon = Resources.Create("Prefab/soldout_icon", root);
            icon.LocalPosition = SoldoutPos;
            work_icon = icon.Get<TouchEvent>();
        }

        public void SetLockIcon()
        {
            RemoveIcon();
            work_icon = Common.CreateLockIcon(
                root, sm.manager.data.level, Price.OpenTableLevel(id), id, () => sm.LockIconUp(id), IconOrder, true);
            work_icon.Node.LocalY -= LockDrop;
        }

        public void SetConstructIcon()
        {
            RemoveIcon();
            work_icon = Common.CreateConstructIcon(root, id, () => sm.ConstructIconUp(id));
            work_icon.Node.LocalPosition = ConstructPos;
            Utils.SetOrderInLayer(work_icon.Node, IconOrder);
        }

        public void RemoveIcon()
        {
            if (work_icon.Exists())
                work_icon!.Node.Destroy();
            work_icon = null;
        }

        public int GetOrderInLayer() => root.Get<SpriteRenderer>().Order;
    }

    /// <summary>One basket on a table of the open panel, with a picture for each of its slots.</summary>
    public sealed class BasketArea
    {
        public const string ANIM_NAME = "store_basket_show";

        private const float Spacing = 0.3f;

        public BasketArea(Node obj, Basket basket)
        {
            this.obj = obj;
            anim = obj.Get<ClipPlayer>();
            front = obj.Get<SpriteRenderer>();
            back = obj.Get<SpriteRenderer>("back");
            shadow = obj.Get<SpriteRenderer>("shadow");
            max = obj.Get<SpriteRenderer>("max");
            items = [.. Enumerable.Range(1, basket.GetItemMax()).Select(n => obj.Get<SpriteRenderer>($"item_{n}"))];
            for (int slot = 0; slot < items.Length; slot++)
                SetSprite(basket, slot);
            obj.LocalX += Spacing * basket.id;
            obj.LocalZ = 0;
        }

        public Node obj { get; }

        public ClipPlayer anim { get; }

        public SpriteRenderer front { get; }

        public SpriteRenderer back { get; }

        public SpriteRenderer shadow { get; }

        public SpriteRenderer max { get; }

        public SpriteRenderer[] items { get; }

        public int open_item_count { get; private set; }

        public void SetSprite(Basket basket, int slot)
        {
            var value = basket.items[slot].value;
            items[slot].Enabled = value != Data.IGNORE;
            if (value != Data.IGNORE)
            {
                open_item_count++;
                items[slot].Sprite = basket.type == Data.eHARVEST.FISH
                    ? SpriteManager.GetHarvest((Fish.eType)value)
                    : SpriteManager.GetHarvest((FarmAnimal.eType)value);
            }

            SetMax(basket);
        }

        public void SetMax(Basket basket) => max.Enabled = basket.item_count == basket.GetItemMax();

        public void Show(bool immediate) => Utils.Play(anim, ANIM_NAME, 1, immediate ? 1 : 0);

        public void Hide() => Utils.Play(anim, ANIM_NAME, -1, 1);
    }
}
