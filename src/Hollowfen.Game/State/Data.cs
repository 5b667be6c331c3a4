namespace Hollowfen.Game;

/// <summary>
/// The saved game, as loaded for one farm. The hub makes it anew with every main scene. Each setter writes its key into the preference
/// store at once, and trusts its arguments.
/// </summary>
public sealed partial class Data
{
    public const int LEVEL_MAX = 99;
    public const int CHARACTER_LEVEL_MAX = 99;
    public const int BALANCE_MAX = 99_999_999;
    public const int ROOM_MAX = 4;
    public const int FACILITY_MAX = 11;

    /// <summary>The count from which an interstitial may be loaded.</summary>
    public const int INTERSTITIAL_COUNT_LIMIT = 8;

    /// <summary>What a panel adds to a sorting order to bring an object to the front.</summary>
    public const int LAYER_UP = 10000;

    public const int YES = 1;
    public const int NO = 0;
    public const int ON = 1;
    public const int OFF = 0;
    public const int IGNORE = -1;

    public static eFarmType farm_type { get; private set; }

    public Manager manager { get; private set; } = null!;

    /// <summary>1 once the opening and its tutorial are over. Until then every start begins a new game.</summary>
    public int opening { get; private set; }

    public int ending { get; private set; }

    public int resort_event { get; private set; }

    public int review_flag { get; private set; }

    public int chk_special_worker { get; private set; }

    public int first_coin { get; private set; }

    public eMainType main_type { get; private set; }

    /// <summary>Follows the system's language. Not saved.</summary>
    public eLang lang { get; private set; }

    public int interstitial_count { get; private set; }

    /// <summary>Whether an interstitial is loaded and waits to be shown. Not saved.</summary>
    public bool interstitial_ON { get; set; }

    /// <summary>Whether grandpa has given his coins since the load. Not saved.</summary>
    public bool get_granpa_coin { get; set; }

    public int level { get; private set; }

    public int coin { get; private set; }

    /// <summary>Experience toward the next level.</summary>
    public int exp { get; private set; }

    /// <summary>1 when the plots offer tree planting.</summary>
    public int tree_plant { get; private set; }

    public StoreData store_data { get; } = new();

    public HotelData hotel_data { get; } = new();

    public SailoData sailo_data { get; } = new();

    public WildAnimalData wild_animal_data { get; } = new();

    public SugorokuData sugoroku_data { get; } = new();

    public WorkerData worker_data { get; } = new();

    /// <summary>Has the preference store write to the disk at the end of this frame, off the frame's thread.</summary>
    public void Save() => Prefs.FlushSoon();

    public void SetCoinCount(int coin) => this.coin = Saved(eSAVE.COIN).Write(coin);

    /// <summary>Experience beyond what the level needs is dropped.</summary>
    public void SetExpCount(int exp) => this.exp = Saved(eSAVE.EXP).Write(Math.Min(exp, tFARM_LEVEL[level]));

    public void SetLevelUp() => level = Saved(eSAVE.LEVEL).Write(level + 1);

    public void SetTreePlant(int yesno) => tree_plant = Saved(eSAVE.TREE_PLANT).Write(yesno);

    public void SetOpening() => opening = Saved(eSAVE.OPENING).Write(YES);

    public void SetEnding() => ending = Saved(eSAVE.ENDING).Write(YES);

    public void SetReview() => review_flag = Saved(eSAVE.REVIEW).Write(YES);

    public bool ChkSpecialWorker() => chk_special_worker == YES;

    public void SetSpecialWorker() => chk_special_worker = Saved(eSAVE.CHK_SPECIAL_WORKER).Write(YES);

    public void SetResortEvent() => resort_event = Saved(eSAVE.RESORT_EVENT).Write(YES);

    public void SetMainType(eMainType type) => main_type = Saved(eSAVE.MAIN_TYPE).Write(type);

    /// <summary>Chooses the farm of the next load. Until then, everything is still saved for the loaded farm.</summary>
    public void SetFarmType(eFarmType type) => farm_type = Saved(eSAVE.FARM_TYPE).Write(type);

    public void SetFirstCoin() => first_coin = Saved(eSAVE.FIRST_COIN).Write(YES);

    public void SetVolume(int onoff)
    {
        Audio.MasterVolume = onoff;
        Saved(eSAVE.VOLUME).Write((int)Audio.MasterVolume);
    }

    public void InterstitialCount() => interstitial_count = Saved(eSAVE.INTERSTITIAL_COUNT).Write(interstitial_count + 1);

    public void InterstitialCountReset() => interstitial_count = Saved(eSAVE.INTERSTITIAL_COUNT).Write(0);
}
