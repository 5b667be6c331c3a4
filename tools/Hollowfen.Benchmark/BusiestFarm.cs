/*
 * Fills a save with a fixed, fully stocked farm, so that the runs without a window, the game's
 * window and the launched game all start from the same content. Write turns the tables above it
 * into integer and string entries whose keys end in positions from those tables, so the order of
 * the rows decides which plot, table place or visitor area an entry lands in. Callers write the
 * farm before they start the game on that store. Nothing random goes in, and one moment serves for
 * every time entry.
 */
using System.Globalization;
using Animal = Hollowfen.Game.FarmAnimal.eType;
using Building = Hollowfen.Game.Facility.eType;
using Product = Hollowfen.Game.Data.eHARVEST;
using Visitor = Hollowfen.Game.WildAnimal.eType;

namespace Hollowfen.Benchmark;

/// <summary>
/// The normal farm at its fullest: every plot open and stocked, a tree with a hive on each plot that can have one, a worker at
/// every workplace, a guest in every room, a wild visitor in every place, and full baskets on every table.
/// </summary>
internal static class BusiestFarm
{
    /// <summary>
    /// Write does not read this: it opens one plot for each row of PlotRows, eleven as well, so a
    /// row added there needs this number raised too.
    /// </summary>
    public const int Plots = 11;
    public const int Trees = 8;
    public const int Workers = 13;
    public const int Guests = 4;

    /// <summary>
    /// A row's position is its plot number. Left goes to animal slot 0 and Right to slot 1.
    /// </summary>
    private static readonly (Building Built, Animal Left, Animal Right)[] PlotRows =
    [
        (Building.GRAZE_1, Animal.SHEEP_1, Animal.COW_1),
        (Building.POULTRY_1, Animal.CHICKEN_1, Animal.TURKEY_1),
        (Building.STABLE_1, Animal.HORSE_1, Animal.HORSE_2),
        (Building.RIVER_1, Animal.NONE, Animal.NONE),
        (Building.GRAZE_2, Animal.PIG_1, Animal.ALPACA_1),
        (Building.POULTRY_2, Animal.CHICKEN_2, Animal.CHICKEN_3),
        (Building.STABLE_2, Animal.HORSE_3, Animal.HORSE_1),
        (Building.GRAZE_3, Animal.GOAT_1, Animal.SHEEP_2),
        (Building.RIVER_2, Animal.NONE, Animal.NONE),
        (Building.GRAZE_1, Animal.COW_2, Animal.PIG_2),
        (Building.POULTRY_3, Animal.TURKEY_1, Animal.CHICKEN_1),
    ];

    /// <summary>By category, one visitor for each of its places.</summary>
    private static readonly Visitor[][] Visitors =
    [
        [Visitor.WOLF_1, Visitor.FOX_1, Visitor.DEER_1, Visitor.RACCOON_1],
        [Visitor.WOODPECKER_1, Visitor.KINGFISHER_1],
        [Visitor.SQUIRRE_1, Visitor.SQUIRRE_1],
        [Visitor.CHICK_1, Visitor.CHICK_1],
        [Visitor.SWAN_1, Visitor.DUCK_1],
    ];

    /// <summary>What each place on a table sells, and the kind of item it holds.</summary>
    private static readonly (Product Product, int Item)[] Baskets =
    [
        (Product.MILK, (int)Animal.COW_1),
        (Product.FUR, (int)Animal.SHEEP_1),
        (Product.MEAT, (int)Animal.PIG_1),
        (Product.EGG, (int)Animal.CHICKEN_1),
        (Product.HONEY, (int)Animal.HONEY_1),
        (Product.FISH, (int)Fish.eType.TROUT_1),
    ];

    /// <summary>Writes the farm into a store that holds a finished opening, as of <paramref name="now"/>.</summary>
    public static void Write(PreferenceStore save, DateTime now)
    {
        // A tick count of a present-day date is far too large for an int, so times are stored as
        // text, with the invariant culture keeping the digits plain.
        string ticks = now.Ticks.ToString(CultureInfo.InvariantCulture);
        save.SetInt("OPENING", 1);
        save.SetInt("FIRST_COIN", 1);
        save.SetInt("LEVEL", 15);
        save.SetInt("COIN", 50_000);
        save.SetInt("TREE_PLANT", 1);
        save.SetInt("CHK_SPECIAL_WORKER", 1);

        foreach (var (plot, (built, left, right)) in PlotRows.Index())
        {
            save.SetInt($"FACILITY_ENABLE{plot}", 1);
            save.SetInt($"FACILITY_TYPE{plot}", (int)built);
            save.SetInt($"FACILITY_STATE{plot}", (int)Facility.eState.ACTIVE);
            foreach (var (slot, kind) in new[] { left, right }.Index())
            {
                // An empty slot gets no keys at all, as on both river plots.
                if (kind == Animal.NONE)
                    continue;
                // Slot and plot stand side by side without a separator: slot 1 on plot 10 gives
                // FACILITY_FARM_ANIMAL110. This stays unambiguous while the slot is a single
                // digit.
                save.SetInt($"FACILITY_FARM_ANIMAL{slot}{plot}", (int)kind);
                save.SetInt($"FACILITY_GIVE_GRASS{slot}{plot}", 1);
            }

            // Plots 0 to 7 get a tree and a hive; 8 to 10 get neither.
            if (plot < Trees)
            {
                // The three kinds of tree take turns: plot 5 gets TREE_1 + 2, plot 6 TREE_1 again.
                save.SetInt($"FACILITY_TREE{plot}", (int)Facility.eItem.TREE_1 + plot % 3);
                save.SetInt($"FACILITY_TREE_PLANT{plot}", (int)Facility.TreeInfo.ePlant.TOP);
                // The hive is stored as animal slot 2, after the two slots written above.
                save.SetInt($"FACILITY_FARM_ANIMAL2{plot}", (int)(plot % 2 == 0 ? Animal.HONEY_1 : Animal.HONEY_2));
                save.SetString($"FACILITY_TIME2{plot}", ticks);
            }
        }

        for (int slot = 0; slot < Workers; slot++)
        {
            save.SetInt($"WORKER_LEVEL{slot}", Data.WorkerData.WORKER_LEVEL_MAX);
            // Each worker gets the place of the same number, so no two share one.
            save.SetInt($"WORKER_PLACE{slot}", slot);
            save.SetInt($"WORKER_RELEASE{slot}", slot);
        }

        // The level equals the number of rooms filled below, 0 to 3.
        save.SetInt("HOTEL_LEVEL", Guests);
        for (int room = 0; room < Guests; room++)
        {
            save.SetInt($"HOTEL_CUSTOMER_TYPE_{room}", (int)Customer.eType.CUSTOMER_1 + room);
            save.SetString($"HOTEL_CUSTOMER_TIME_{room}", ticks);
        }

        save.SetInt("SAILO_LEVEL", Data.SailoData.LEVEL_MAX);
        save.SetInt("SAILO_GRASS_STOCK", Data.SailoData.GRASS_STOCK_MAX[Data.SailoData.LEVEL_MAX]);

        save.SetInt("STORE_LEVEL", Data.StoreData.LEVEL_MAX);
        for (int table = 0; table < Data.StoreData.LEVEL_MAX; table++)
        {
            foreach (var (place, (product, item)) in Baskets.Index())
            {
                save.SetInt($"STORE_BASKET_{table}_{place}", (int)product);
                // How many items fill a basket depends on its product, so the limit is asked for
                // each one.
                for (int slot = 0; slot < Data.StoreData.Table.Basket.GetItemMax(product); slot++)
                    save.SetInt($"STORE_BASKET_ITEM_{table}_{place}_{slot}", item);
            }
        }

        foreach (var (category, kinds) in Visitors.Index())
        {
            save.SetString($"WILD_ANIMAL_VISIT_TIME_{category}", ticks);
            foreach (var (area, kind) in kinds.Index())
            {
                save.SetInt($"WILD_ANIMAL_TYPE_{category}_{area}", (int)kind);
                save.SetString($"WILD_ANIMAL_TIME_{category}_{area}", ticks);
            }
        }
    }
}
