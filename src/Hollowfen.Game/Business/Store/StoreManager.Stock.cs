using Basket = Hollowfen.Game.Data.StoreData.Table.Basket;

namespace Hollowfen.Game;

public sealed partial class StoreManager
{
    /// <summary>False from a sale that found nothing until the next stocking.</summary>
    private bool product_set = true;

    /// <summary>Stocks one product of an animal. False if it gives none, or if there is no room.</summary>
    public bool AddHarvest(FarmAnimal.eType type) => tFARM_TO_HARVEST.TryGetValue(type, out var harvest) && AddHarvest(harvest, (int)type);

    /// <summary>Stocks one fish. False if there is no room.</summary>
    public bool AddHarvest(Fish.eType type) => AddHarvest(Data.eHARVEST.FISH, (int)type);

    /// <summary>Takes a random item out of the stock, or gives null if there is none. The caller pays its price out.</summary>
    public BuyItem? BuyHarvest()
    {
        var stocked = store_data.tables.FindAll(table => table.baskets.Exists(HoldsItems));
        if (stocked.Count == 0)
        {
            product_set = false;
            return null;
        }

        var table = Rng.Pick(stocked);
        var basket = Rng.Pick(table.baskets.FindAll(HoldsItems));
        var item = Rng.Pick(basket.items.FindAll(slot => slot.value != Data.IGNORE));
        var buy = BuyItem.Of(basket.type, item.value);
        store_data.DelItem(table.id, basket.id, item.id);
        if (store_inner is null)
            return buy;

        var shown = table_area[table.id];
        buy = buy with { item = shown.baskets_area[basket.id]?.items[item.id] };
        if (basket.item_count > 0)
            shown.SetItemSprite(basket, item.id);
        else
            shown.SetBasket(false, basket, false);
        if (!table.baskets.Exists(HoldsItems))
            shown.SetSoldoutIcon();
        return buy;
    }

    private static bool HoldsItems(Basket basket) => basket.item_count > 0;

    /// <summary>A basket of the product with room, else an empty one. A worker asks this at every harvest, so it makes nothing.</summary>
    private static Basket? GetBasket(Data.StoreData.Table table, Data.eHARVEST harvest)
    {
        foreach (var basket in table.baskets)
        {
            if (basket.type == harvest && basket.item_count < basket.GetItemMax())
                return basket;
        }

        foreach (var basket in table.baskets)
        {
            if (basket.type == Data.eHARVEST.NONE)
                return basket;
        }

        return null;
    }

    private bool AddHarvest(Data.eHARVEST harvest, int item)
    {
        foreach (var table in store_data.tables)
        {
            if (GetBasket(table, harvest) is not { } basket)
                continue;

            bool fresh = basket.type == Data.eHARVEST.NONE;
            if (fresh)
                store_data.AddBasket(table.id, basket.id, harvest);
            int slot = basket.items.FindIndex(slot => slot.value == Data.IGNORE);
            store_data.AddItem(table.id, basket.id, slot, item);
            if (store_inner is not null)
                ShowStocked(table_area[table.id], basket, slot, fresh);
            product_set = true;
            return true;
        }

        Utils.Log("[ADD] No capacity.");
        if (store_inner is null)
            SetSalesVideoExterior();
        return false;
    }

    private static void ShowStocked(TableArea shown, Basket basket, int slot, bool fresh)
    {
        if (fresh)
        {
            shown.ShowBasket(basket);
            shown.SetBasket(true, basket, false);
            shown.RemoveIcon();
        }

        shown.SetItemSprite(basket, slot);
    }

    partial void SetSalesVideoExterior();

    /// <summary>One sale, at the price of the moment.</summary>
    public sealed record BuyItem(Data.eHARVEST harvest, Sprite? item_sprite, int coin)
    {
        /// <summary>The sold slot's picture in the open panel; null while the panel is closed.</summary>
        public SpriteRenderer? item { get; init; }

        internal static BuyItem Of(Data.eHARVEST harvest, int item) => harvest == Data.eHARVEST.FISH
            ? new(harvest, SpriteManager.GetHarvest((Fish.eType)item), Price.HarvestPrice((Fish.eType)item))
            : new(harvest, SpriteManager.GetHarvest((FarmAnimal.eType)item), Price.HarvestPrice((FarmAnimal.eType)item));
    }
}
