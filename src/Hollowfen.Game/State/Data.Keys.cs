using System.Globalization;
using System.Text;

namespace Hollowfen.Game;

// How a saved value's key is spelled: its name, then its indexes, then the farm's suffix if each farm has its own.
public sealed partial class Data
{
    /// <summary>The names of the saved values. A key holds the name as text, so renaming a member loses the players' saves.</summary>
    public enum eSAVE
    {
        OPENING,
        ENDING,
        MAIN_TYPE,
        FARM_TYPE,
        VOLUME,
        INTERSTITIAL_COUNT,
        FIRST_COIN,

        CHARACTER_REG,
        CHARACTER_LEVEL,
        CHARACTER_NEW_REG,
        LEVEL_CONDITION_COUNT,
        CHARACTER_WATCHED_VIDEO,
        ALBUM_DISP,

        LEVEL,
        EXP,
        COIN,
        TREE_PLANT,

        FACILITY_STATE,
        FACILITY_TYPE,
        FACILITY_TIME,
        FACILITY_FARM_ANIMAL,
        FACILITY_GIVE_GRASS,
        FACILITY_TREE,
        FACILITY_TREE_PLANT,
        FACILITY_ENABLE,

        STORE_LEVEL,
        STORE_BASKET,
        STORE_BASKET_ITEM,
        STORE_NEXT_CUSTOMER_TIME,
        STORE_STOCK_EARNINGS,
        STORE_UPDATE_TIME,

        SAILO_LEVEL,
        SAILO_GRASS_STOCK,
        SAILO_GRASS_TIME,
        SAILO_SPOUT_OUT_TIME,
        SAILO_UPDATE_TIME,

        HOTEL_LEVEL,
        HOTEL_CUSTOMER_TYPE,
        HOTEL_CUSTOMER_TIME,
        HOTEL_CUSTOMER_VISIT_TIME,
        HOTEL_UPDATE_TIME,

        WILD_ANIMAL_VISIT_TIME,
        WILD_ANIMAL_TYPE,
        WILD_ANIMAL_TIME,

        SUGOROKU_DICE_VALUE,
        SUGOROKU_MOVE_COUNT,
        SUGOROKU_HISTORY,
        SUGOROKU_DICE_REMIND_COUNT,
        SUGOROKU_CURRENT,
        SUGOROKU_TIMER,
        SUGOROKU_CAR_DIR,
        SUGOROKU_MAP,
        SUGOROKU_FARM,
        SUGOROKU_COIN,
        SUGOROKU_EXP,
        SUGOROKU_EVENT,

        WORKER_LEVEL,
        WORKER_PLACE,
        WORKER_RELEASE,

        CHK_SPECIAL_WORKER,
        REVIEW = 61,
        RESORT_EVENT,
    }

    /// <summary>The key suffix of the loaded farm. It stays until the next load, also when <see cref="farm_type"/> changes.</summary>
    public static string suf { get; private set; } = "";

    /// <summary>A farm's key suffix.</summary>
    public static string SetSuffix(eFarmType ftype) => ftype switch
    {
        eFarmType.NORMAL => "",
        eFarmType.RESORT => "_1",
        _ => "error",
    };

    /// <summary>The keys spelled so far. They are few, a few for each thing that the game saves.</summary>
    private static readonly Dictionary<KeyParts, string> SpelledKeys = [];

    /// <summary>A value of the loaded farm, or one that both farms share.</summary>
    private static SavedValue Saved(eSAVE name, params ReadOnlySpan<int> indexes)
    {
        var (separator, suffix) = name switch
        {
            >= eSAVE.LEVEL and <= eSAVE.FACILITY_ENABLE => ("", suf),
            >= eSAVE.STORE_LEVEL and <= eSAVE.WILD_ANIMAL_TIME => ("_", suf),
            >= eSAVE.WORKER_LEVEL and <= eSAVE.WORKER_RELEASE => ("", suf),
            _ => ("", ""),
        };

        // Values change all the time on a busy farm, so each key is put together once and looked up after that.
        if (indexes.Length > KeyParts.MaxIndexes)
            return new SavedValue(Spell(name, separator, indexes, suffix));
        var parts = new KeyParts(name, indexes.Length, At(indexes, 0), At(indexes, 1), At(indexes, 2), suffix);
        if (!SpelledKeys.TryGetValue(parts, out string? key))
            SpelledKeys.Add(parts, key = Spell(name, separator, indexes, suffix));
        return new SavedValue(key);

        static int At(ReadOnlySpan<int> indexes, int i) => i < indexes.Length ? indexes[i] : 0;
    }

    private static string Spell(eSAVE name, string separator, ReadOnlySpan<int> indexes, string suffix)
    {
        var key = new StringBuilder(name.ToString());
        foreach (int index in indexes)
            key.Append(CultureInfo.InvariantCulture, $"{separator}{index}");
        return key.Append(suffix).ToString();
    }

    /// <summary>Either farm's album can be open on either farm, so its tabs name their farm.</summary>
    private static SavedValue SavedAlbumTab(int type, eFarmType farm) => new(Saved(eSAVE.ALBUM_DISP, type).Key + SetSuffix(farm));

    /// <summary>What a key is spelled from, compared without spelling it.</summary>
    private readonly record struct KeyParts(eSAVE Name, int Count, int First, int Second, int Third, string Suffix)
    {
        public const int MaxIndexes = 3;
    }
}
