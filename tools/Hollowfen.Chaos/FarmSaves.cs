using System.Globalization;
using Building = Hollowfen.Game.Facility.eType;
using Kind = Hollowfen.Game.FarmAnimal.eType;

namespace Hollowfen.Chaos;

/// <summary>The saves that a run starts from: a farm just past its tutorial, and one where everything is built and busy.</summary>
internal static class FarmSaves
{
    public const string Young = "young";
    public const string Full = "full";

    public static readonly string[] Names = [Young, Full];

    // By farm: what stands on each plot, and the two animals it keeps. A river or a rocky spot keeps none.
    private static readonly (Building Building, Kind Left, Kind Right)[][] Plots =
    [
        [
            (Building.GRAZE_3, Kind.SHEEP_1, Kind.COW_1), (Building.POULTRY_3, Kind.CHICKEN_1, Kind.TURKEY_1),
            (Building.STABLE_3, Kind.HORSE_1, Kind.HORSE_2), (Building.RIVER_2, Kind.NONE, Kind.NONE),
        ],
        [
            (Building.NET_3, Kind.BLUE_WHALE_1, Kind.SHARK_1), (Building.LANDSHOW_3, Kind.SEA_LION_1, Kind.WALRUS_1),
            (Building.UNDERWATERSHOW_3, Kind.DOLPHIN_1, Kind.KILLER_WHALE_1), (Building.ROCKYSPOT_2, Kind.NONE, Kind.NONE),
        ],
    ];

    private static readonly (Facility.eItem Tree, Kind Crop)[] Trees = [(Facility.eItem.TREE_1, Kind.HONEY_1), (Facility.eItem.TREE_4, Kind.FRUIT_1)];

    /// <summary>What writes the named save, for a game whose clock reads the given time.</summary>
    public static Action<PreferenceStore, DateTime> Named(string name) => name switch
    {
        Young => (save, _) => WriteYoung(save),
        Full => WriteFull,
        _ => throw new ArgumentException($"no farm called \"{name}\"; there are {string.Join(" and ", Names)}"),
    };

    /// <summary>Writes the named save as the game's file in a folder, stamped with the time of this machine.</summary>
    public static void WriteFile(string name, string folder)
    {
        Directory.CreateDirectory(folder);
        using var store = PreferenceStore.Open(folder);
        Named(name)(store, DateTime.Now);
    }

    private static void WriteYoung(PreferenceStore save)
    {
        save.SetInt("OPENING", 1);
        save.SetInt("FIRST_COIN", 1);
        save.SetInt("LEVEL", 3);
        save.SetInt("COIN", 5000);
    }

    // Both farms, at the last plot and room, with every worker hired at four stars and a guest in every room.
    private static void WriteFull(PreferenceStore save, DateTime now)
    {
        string stamp = now.Ticks.ToString(CultureInfo.InvariantCulture);
        foreach (string flag in new[] { "OPENING", "FIRST_COIN", "RESORT_EVENT", "CHK_SPECIAL_WORKER" })
            save.SetInt(flag, 1);
        for (int farm = 0; farm < 2; farm++)
        {
            string suffix = farm == 0 ? "" : "_1";
            int plots = farm == 0 ? 11 : 10;
            save.SetInt("LEVEL" + suffix, 40);
            save.SetInt("COIN" + suffix, 200_000);
            save.SetInt("TREE_PLANT" + suffix, 1);
            save.SetInt("STORE_LEVEL" + suffix, Data.StoreData.LEVEL_MAX);
            save.SetInt("SAILO_LEVEL" + suffix, Data.SailoData.LEVEL_MAX);
            save.SetInt("SAILO_GRASS_STOCK" + suffix, 100);
            save.SetInt("HOTEL_LEVEL" + suffix, Data.HotelData.LEVEL_MAX);
            for (int room = 0; room < Data.HotelData.LEVEL_MAX; room++)
            {
                save.SetInt($"HOTEL_CUSTOMER_TYPE_{room}{suffix}", (int)(farm == 0 ? Customer.eType.CUSTOMER_1 : Customer.eType.CUSTOMER_RESORT_1) + room);
                save.SetString($"HOTEL_CUSTOMER_TIME_{room}{suffix}", stamp);
            }

            for (int plot = 0; plot < plots; plot++)
            {
                var (building, left, right) = Plots[farm][plot % Plots[farm].Length];
                save.SetInt($"FACILITY_ENABLE{plot}{suffix}", 1);
                save.SetInt($"FACILITY_TYPE{plot}{suffix}", (int)building);
                save.SetInt($"FACILITY_STATE{plot}{suffix}", (int)Facility.eState.ACTIVE);
                save.SetInt($"FACILITY_FARM_ANIMAL0{plot}{suffix}", (int)left);
                save.SetInt($"FACILITY_FARM_ANIMAL1{plot}{suffix}", (int)right);
                if (plot < 8)
                {
                    save.SetInt($"FACILITY_TREE{plot}{suffix}", (int)Trees[farm].Tree);
                    save.SetInt($"FACILITY_TREE_PLANT{plot}{suffix}", (int)Facility.TreeInfo.ePlant.CENTER);
                    save.SetInt($"FACILITY_FARM_ANIMAL2{plot}{suffix}", (int)Trees[farm].Crop);
                }
            }

            // A worker on every plot, in the hotel and at the silo.
            Worker.eWorkPlace[] places =
                [.. Enumerable.Range(0, plots).Select(plot => (Worker.eWorkPlace)plot), Worker.eWorkPlace.HOTEL, Worker.eWorkPlace.SAILO];
            for (int slot = 0; slot < places.Length; slot++)
            {
                save.SetInt($"WORKER_LEVEL{slot}{suffix}", Data.WorkerData.WORKER_LEVEL_MAX);
                save.SetInt($"WORKER_PLACE{slot}{suffix}", (int)places[slot]);
                save.SetInt($"WORKER_RELEASE{slot}{suffix}", slot);
            }
        }
    }
}
