using Farm = Hollowfen.Game.Data.eFarmType;
using Kind = Hollowfen.Game.Data.CharacterData.eType;

namespace Hollowfen.Game;

/// <summary>Each list of kinds covers both farms, the normal farm's share first. This finds a farm's share in them.</summary>
public static class Convert
{
    private const int FacilityTypesPerFarm = (int)Facility.eType.NET_1;

    /// <summary>By <see cref="Worker.eType"/>: the worker's slot on its farm.</summary>
    public static readonly int[] WorkerTypeToIndex =
    [
        0, 1, 2, 3, 4, 5, 6, 7, // the normal farm's workers
        0, 1, 2, 3, 4, 5, 6, 7, // the resort's
        8, 9, 10, 11, 12, // the normal farm's special workers
        8, 9, 10, 11, // the resort's
    ];

    public static Manager manager { get; private set; } = null!;

    public static void Init() => manager = Scene.Find("Manager").Get<Manager>();

    public static int FarmAnimalLength(Farm ftype) => Length(FarmAnimal.tFARMANIMAL_ORDER, ftype, FarmAnimal.eType.NONE);

    public static int WildAnimalLength(Farm ftype) => Length(WildAnimal.tWILDANIMAL_ORDER, ftype, WildAnimal.eType.NONE);

    public static int FishLength(Farm ftype) => Length(Fish.tFISH_ORDER, ftype, Fish.eType.NONE);

    public static int CustomerLength(Farm ftype) => Length(Customer.tCUSTOMER_ORDER, ftype, Customer.eType.NONE);

    public static int FarmAnimalInitValue(Farm ftype) => First(Kind.FARMANIMAL, ftype);

    public static int WildAnimalInitValue(Farm ftype) => First(Kind.WILDANIMAL, ftype);

    public static int FishInitValue(Farm ftype) => First(Kind.FISH, ftype);

    public static int CustomerInitValue(Farm ftype) => First(Kind.CUSTOMER, ftype);

    /// <summary>How many characters of a <see cref="Kind"/> a farm has.</summary>
    public static int GetCharaDataLength(int ctype, Farm ftype) => (Kind)ctype switch
    {
        Kind.FARMANIMAL => FarmAnimalLength(ftype),
        Kind.WILDANIMAL => WildAnimalLength(ftype),
        Kind.FISH => FishLength(ftype),
        Kind.CUSTOMER => CustomerLength(ftype),
        _ => 0,
    };

    public static int FacilityLength(Farm ftype) => ftype is Farm.NORMAL or Farm.RESORT ? Data.FACILITY_MAX : Data.IGNORE;

    /// <summary>The number of a farm's i-th type of facility.</summary>
    public static int FacilityTypePlus(Farm ftype, int i) => ftype switch
    {
        Farm.NORMAL => i,
        Farm.RESORT => i + FacilityTypesPerFarm,
        _ => Data.IGNORE,
    };

    /// <summary>The worker in a slot of the current farm.</summary>
    public static Worker.eType ToWorkerType(int worker_index)
    {
        bool resort = Data.farm_type == Farm.RESORT;
        return worker_index < Data.WorkerData.WORKER_MAX
            ? (resort ? Worker.eType.WORKER_9 : Worker.eType.WORKER_1) + worker_index
            : (resort ? Worker.eType.SPECIAL_6 : Worker.eType.SPECIAL_1) + (worker_index - Data.WorkerData.WORKER_MAX);
    }

    // Whether a number is a kind of the current farm.
    internal static bool IsOfFarm(FarmAnimal.eType type) => IsOfFarm(Kind.FARMANIMAL, (int)type);

    internal static bool IsOfFarm(WildAnimal.eType type) => IsOfFarm(Kind.WILDANIMAL, (int)type);

    internal static bool IsOfFarm(Fish.eType type) => IsOfFarm(Kind.FISH, (int)type);

    internal static bool IsOfFarm(Customer.eType type) => IsOfFarm(Kind.CUSTOMER, (int)type);

    internal static bool IsOfFarm(Facility.eType type) => IsAmong((int)type, FacilityTypePlus(Data.farm_type, 0), FacilityTypesPerFarm);

    private static bool IsOfFarm(Kind kind, int id) =>
        IsAmong(id, First(kind, Data.farm_type), GetCharaDataLength((int)kind, Data.farm_type));

    private static bool IsAmong(int id, int first, int count) => id >= first && id < first + count;

    private static int First(Kind kind, Farm farm) => farm == Farm.RESORT ? GetCharaDataLength((int)kind, Farm.NORMAL) : 0;

    private static int Length<T>(T[,] order, Farm farm, T padding)
    {
        int length = 0;
        for (int place = 0; place < order.GetLength(1); place++)
        {
            if (!EqualityComparer<T>.Default.Equals(order[(int)farm, place], padding))
                length++;
        }

        return length;
    }
}
