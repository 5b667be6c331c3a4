namespace Hollowfen.Game;

public sealed partial class Data
{
    /// <summary>The farm's store: its tables of baskets, its takings and its clocks.</summary>
    public sealed class StoreData
    {
        public const int LEVEL_MAX = 4;

        /// <summary>The number of tables.</summary>
        public int level { get; private set; }

        public ulong next_customer_time { get; private set; }

        /// <summary>The start of the running upgrade; 0 without one.</summary>
        public ulong store_update_time { get; private set; }

        /// <summary>Takings that wait in the store's coin bag.</summary>
        public int stock_earnings { get; private set; }

        public List<Table> tables { get; private set; } = [];

        public void Init()
        {
            level = Saved(eSAVE.STORE_LEVEL).Read(1, 1, LEVEL_MAX);
            next_customer_time = Saved(eSAVE.STORE_NEXT_CUSTOMER_TIME).ReadTime(Clock.Ticks);
            store_update_time = Saved(eSAVE.STORE_UPDATE_TIME).ReadStart(level < LEVEL_MAX);
            stock_earnings = Saved(eSAVE.STORE_STOCK_EARNINGS).Read(0, 0, CounterMax);
            tables = [.. Tabulate(level, id => new Table(id))];
        }

        public void AddTable()
        {
            if (level >= LEVEL_MAX)
                return;

            tables.Add(new Table(level));
            level = Saved(eSAVE.STORE_LEVEL).Write(level + 1);
        }

        /// <summary>Puts an empty basket for a product on a free place.</summary>
        public void AddBasket(int table, int basket_pos, eHARVEST basket_type) => tables[table].baskets[basket_pos].Place(basket_type);

        public void AddItem(int table, int basket_pos, int item_pos, int item) => tables[table].baskets[basket_pos].Add(item_pos, item);

        /// <summary>Takes an item out. The last one takes its basket along, which frees the place for any product.</summary>
        public void DelItem(int table, int basket_pos, int item_pos) => tables[table].baskets[basket_pos].Remove(item_pos);

        public void UpdateStore(ulong time) => store_update_time = Saved(eSAVE.STORE_UPDATE_TIME).WriteTime(time);

        public void AddStockEarnings(int coin) => stock_earnings = Saved(eSAVE.STORE_STOCK_EARNINGS).Write(stock_earnings + coin);

        public void ClearStockEarnings() => stock_earnings = Saved(eSAVE.STORE_STOCK_EARNINGS).Write(0);

        public void SetNextCustomerTime(ulong time) => next_customer_time = Saved(eSAVE.STORE_NEXT_CUSTOMER_TIME).WriteTime(time);

        /// <summary>A table with six places for baskets.</summary>
        public sealed class Table
        {
            public const int BASKET_MAX = 6;

            internal Table(int id)
            {
                this.id = id;
                baskets = [.. Tabulate(BASKET_MAX, place => new Basket(id, place))];
            }

            public int id { get; }

            public List<Basket> baskets { get; }

            /// <summary>A place on a table, and the basket of one product that may stand there.</summary>
            public sealed class Basket
            {
                /// <summary>By product: the slots of its basket.</summary>
                public static readonly int[] tBASKET_ITEM_MAX = [8, 8, 8, 5, 8, 9, 9];

                private readonly int table;

                internal Basket(int table, int id)
                {
                    this.table = table;
                    this.id = id;
                    type = SavedType.ReadKind(eHARVEST.NONE, product => product is >= 0 and < eHARVEST.MAX);
                    if (type == eHARVEST.NONE)
                        return;

                    items.AddRange(Tabulate(GetItemMax(), slot => new Item(slot, SavedItem(slot).ReadChoice(IGNORE, Takes))));
                    item_count = items.Count(item => item.value != IGNORE);
                }

                public int id { get; }

                /// <summary>NONE while the place is free.</summary>
                public eHARVEST type { get; private set; }

                /// <summary>The number of filled slots.</summary>
                public int item_count { get; private set; }

                /// <summary>One for each slot; none while the place is free.</summary>
                public List<Item> items { get; } = [];

                private SavedValue SavedType => Saved(eSAVE.STORE_BASKET, table, id);

                public static int GetItemMax(eHARVEST harvest) => tBASKET_ITEM_MAX[(int)harvest];

                public int GetItemMax() => GetItemMax(type);

                internal void Place(eHARVEST product)
                {
                    type = SavedType.Write(product);
                    items.AddRange(Tabulate(GetItemMax(), slot => new Item(slot, IGNORE)));
                }

                internal void Add(int slot, int value)
                {
                    items[slot].value = SavedItem(slot).Write(value);
                    Count(+1);
                }

                internal void Remove(int slot)
                {
                    items[slot].value = SavedItem(slot).Write(IGNORE);
                    Count(-1);
                    if (item_count > 0)
                        return;

                    foreach (Item item in items)
                        SavedItem(item.id).Write(IGNORE);
                    type = SavedType.Write(eHARVEST.NONE);
                    items.Clear();
                }

                private void Count(int change)
                {
                    int count = item_count + change;
                    item_count = Math.Clamp(count, 0, GetItemMax());
                    if (count != item_count)
                        Log.Error("Error", FormattableString.Invariant($"バスケットのアイテム数が異常です。{type} item_count={count}"));
                }

                private bool Takes(int item) => type == eHARVEST.FISH
                    ? Convert.IsOfFarm((Fish.eType)item)
                    : StoreManager.tFARM_TO_HARVEST.GetValueOrDefault((FarmAnimal.eType)item, eHARVEST.NONE) == type;

                private SavedValue SavedItem(int slot) => Saved(eSAVE.STORE_BASKET_ITEM, table, id, slot);

                /// <summary>One slot of a basket.</summary>
                public sealed class Item(int id, int value)
                {
                    public int id { get; } = id;

                    /// <summary>The kind of animal that gave the item, or the kind of fish; -1 when the slot is empty.</summary>
                    public int value { get; internal set; } = value;
                }
            }
        }
    }
}
