namespace Hollowfen.Game;

public partial class Worker
{
    /// <summary>Eight regular workers for each farm, then the normal farm's five special workers and the resort's four.</summary>
    public enum eType
    {
        WORKER_1,
        WORKER_2,
        WORKER_3,
        WORKER_4,
        WORKER_5,
        WORKER_6,
        WORKER_7,
        WORKER_8,
        WORKER_9,
        WORKER_10,
        WORKER_11,
        WORKER_12,
        WORKER_13,
        WORKER_14,
        WORKER_15,
        WORKER_16,
        WORKER_MAX,
        SPECIAL_1 = WORKER_MAX,
        SPECIAL_2,
        SPECIAL_3,
        SPECIAL_4,
        SPECIAL_5,
        SPECIAL_6,
        SPECIAL_7,
        SPECIAL_8,
        SPECIAL_9,
        MAX,
    }

    /// <summary>Where a worker works: a plot, by its number, the hotel or the silo. The numbers are saved.</summary>
    public enum eWorkPlace
    {
        NONE = -1,
        FACILITY_0,
        FACILITY_1,
        FACILITY_2,
        FACILITY_3,
        FACILITY_4,
        FACILITY_5,
        FACILITY_6,
        FACILITY_7,
        FACILITY_8,
        FACILITY_9,
        FACILITY_10,
        HOTEL,
        SAILO,
        MAX,
    }

    /// <summary>A worker's stars; UNREG until it is hired. The numbers are saved.</summary>
    public enum eLevel
    {
        UNREG,
        STAR_1,
        STAR_2,
        STAR_3,
        STAR_4,
        MAX,
    }
}
