using Category = Hollowfen.Game.Data.Condition.eCATEGORY;

namespace Hollowfen.Game;

// Which guests, wild animals and fish a farm has earned: each has a row of conditions, held against a snapshot of the farm.
public static partial class Common
{
    private static Manager manager = null!;

    // The compiled rows, by kind.
    private static Conditions[] customer_conds = [];
    private static Conditions[] wild_animals_conds = [];
    private static Conditions[] fish_conds = [];

    /// <summary>Finds the hub and compiles the characters' tables of conditions.</summary>
    public static void Init()
    {
        manager = Scene.Find("Manager").Get<Manager>();
        customer_conds = Compile(Customer.eType.MAX, Customer.GetConditionLength(), Customer.GetConditions);
        wild_animals_conds = Compile(WildAnimal.eType.MAX, WildAnimal.GetConditionLength(), WildAnimal.GetConditions);
        fish_conds = Compile(Fish.eType.MAX, Fish.GetConditionLength(), Fish.GetConditions);
    }

    /// <summary>Adds one cell to a compiled row. The categories that only the album and the shop show impose nothing.</summary>
    public static void SetConditions(Conditions conditions, Data.Condition cond)
    {
        switch (cond.category)
        {
            case Category.FARMANIMAL:
                conditions.Add((FarmAnimal.eType)cond.type);
                break;
            case Category.FACILITY:
                conditions.Add((Facility.eType)cond.type);
                break;
            case Category.LEVEL:
                conditions.Add(cond.type);
                break;
            case Category.FACILITYITEM:
                conditions.Add((Facility.eItem)cond.type);
                break;
            case Category.SEASON_EVENT:
                conditions.Add((eSEASON_EVENT)cond.type);
                break;
            case Category.HOTEL:
                conditions.Add((Conditions.eHotelStartRate)cond.type);
                break;
            case Category.FARM_TYPE:
                conditions.Add((Data.eFarmType)cond.type);
                break;
        }
    }

    /// <summary>A snapshot of the farm as it is now.</summary>
    /// <param name="wild_animal">Whether it is for a wild animal, which also needs room.</param>
    public static ConditionCompare GetCompareData(Manager m, bool wild_animal) => new(m, wild_animal);

    public static bool IsMeetConditions(Customer.eType type, ConditionCompare compare) =>
        isMeetConditions(customer_conds[(int)type], compare, WildAnimal.eCATEGORY.MAX);

    public static bool IsMeetConditions(WildAnimal.eType type, ConditionCompare compare) =>
        isMeetConditions(wild_animals_conds[(int)type], compare, WildAnimal.TypeToCategory(type));

    public static bool IsMeetConditions(Fish.eType type, ConditionCompare compare) =>
        isMeetConditions(fish_conds[(int)type], compare, WildAnimal.eCATEGORY.MAX);

    public static eSEASON_EVENT SeasonEvent() => Clock.Now.Month switch
    {
        8 => eSEASON_EVENT.SUMMER,
        10 => eSEASON_EVENT.HALLOWEEN,
        12 => eSEASON_EVENT.CRISTMAS,
        _ => eSEASON_EVENT.NONE,
    };

    /// <param name="category">The category that must have room; MAX for a character that needs none.</param>
    private static bool isMeetConditions(Conditions conditions, ConditionCompare compare, WildAnimal.eCATEGORY category) =>
        conditions.ChkSeasonEvent()
        && conditions.ChkLevel()
        && conditions.ChkFacility(compare.facilities)
        && conditions.ChkTree(compare.items)
        && conditions.ChkAnimals(compare.animals)
        && Conditions.ChkWildAnimal(category, compare)
        && conditions.ChkHotelStarRate()
        && conditions.ChkFarmType();

    private static Conditions[] Compile<TKind>(TKind kinds, int columns, Func<TKind, int, Data.Condition?> cellOf)
        where TKind : struct, Enum
    {
        var rows = new Conditions[(int)(object)kinds];
        for (int kind = 0; kind < rows.Length; kind++)
        {
            rows[kind] = new Conditions();
            for (int column = 0; column < columns; column++)
            {
                if (cellOf((TKind)(object)kind, column) is { } cell)
                    SetConditions(rows[kind], cell);
            }
        }

        return rows;
    }
}
