namespace Hollowfen.Game;

public sealed partial class Data
{
    // Counters that only grow are loaded below this, which leaves them room to.
    private const int CounterMax = int.MaxValue / 2;

    // What a new farm starts with, by farm.
    private static readonly int[] coin_init_value = [180, 500];
    private static readonly int[] off_on_init = [OFF, ON];
    private static readonly int[] hotel_init_level = [0, 1];

    /// <summary>The last visit of a farm that has had none: so long ago that the first visitors come within moments.</summary>
    private static ulong FirstVisitTime => Clock.Ticks - 290 * Clock.TicksPerSecond;

    /// <summary>Loads the farm that was chosen last, repairing what the game cannot have saved.</summary>
    /// <param name="delete_all">Whether to begin a new game whatever is saved.</param>
    public void Init(Manager m, bool delete_all)
    {
        manager = m;
        opening = delete_all ? NO : ReadOpening();
        if (opening == NO)
            Prefs.DeleteAll();

        farm_type = Saved(eSAVE.FARM_TYPE).ReadKind(eFarmType.NORMAL, farm => farm == eFarmType.RESORT);
        suf = SetSuffix(farm_type);
        LoadShared();
        LoadCharacters();
        LoadFarm();
        get_granpa_coin = false;
    }

    // Reading this flag as 0 wipes the save. It is only ever written as 1, so a damaged one must have been that.
    private static int ReadOpening()
    {
        SavedValue flag = Saved(eSAVE.OPENING);
        if (!flag.Exists)
            return NO;

        int value = Prefs.GetInt(flag.Key, IGNORE);
        return value is NO or YES ? value : flag.Repair("no flag", YES);
    }

    private void LoadShared()
    {
        ending = Saved(eSAVE.ENDING).ReadFlag();
        review_flag = Saved(eSAVE.REVIEW).ReadFlag();
        chk_special_worker = Saved(eSAVE.CHK_SPECIAL_WORKER).ReadFlag();
        resort_event = Saved(eSAVE.RESORT_EVENT).ReadFlag();
        lang = App.Language == "ja" ? eLang.JP : eLang.EN;
        main_type = Saved(eSAVE.MAIN_TYPE).ReadKind(eMainType.MAIN_1, farmer => farmer == eMainType.MAIN_2);
        first_coin = Saved(eSAVE.FIRST_COIN).ReadFlag();
        Audio.MasterVolume = Saved(eSAVE.VOLUME).ReadFlag((int)Audio.MasterVolume);
        interstitial_count = Saved(eSAVE.INTERSTITIAL_COUNT).Read(0, 0, CounterMax);
        sugoroku_data.Init();
    }

    private void LoadFarm()
    {
        level = Saved(eSAVE.LEVEL).Read(1, 1, LEVEL_MAX);
        exp = Saved(eSAVE.EXP).Read(0, 0, tFARM_LEVEL[level]);
        coin = Saved(eSAVE.COIN).Read(coin_init_value[(int)farm_type], 0, BALANCE_MAX);
        store_data.Init();
        hotel_data.Init();
        sailo_data.Init();
        wild_animal_data.Init();
        worker_data.Init();
        tree_plant = Saved(eSAVE.TREE_PLANT).ReadFlag(off_on_init[(int)farm_type]);
        for (int plot = 0; plot < FACILITY_MAX; plot++)
            facility_data[plot] = new FacilityData(plot);
    }
}
