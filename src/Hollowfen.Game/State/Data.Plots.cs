namespace Hollowfen.Game;

// The plots' records. Each setter answers the value that it stored, for the plot's own copy.
public sealed partial class Data
{
    /// <summary>By plot.</summary>
    public FacilityData[] facility_data { get; } = new FacilityData[FACILITY_MAX];

    /// <summary>The resort lacks the last plot.</summary>
    private static int PlotCount => farm_type == eFarmType.RESORT ? FACILITY_MAX - 1 : FACILITY_MAX;

    public Facility.eState SetFacilitySate(int f_id, Facility.eState state) =>
        facility_data[f_id].state = Saved(eSAVE.FACILITY_STATE, f_id).Write(state);

    public Facility.eType SetFacilityType(int f_id, Facility.eType type) =>
        facility_data[f_id].type = Saved(eSAVE.FACILITY_TYPE, f_id).Write(type);

    public long SetFacilityTime(int f_id, int timer_index, long timeout) =>
        facility_data[f_id].timer[timer_index] = (long)Saved(eSAVE.FACILITY_TIME, timer_index, f_id).WriteTime((ulong)timeout);

    public FarmAnimal.eType SetFacilityFarmAnimal(int f_id, int animal_index, FarmAnimal.eType animal) =>
        facility_data[f_id].farm_animals[animal_index] = Saved(eSAVE.FACILITY_FARM_ANIMAL, animal_index, f_id).Write(animal);

    public int SetFacilityGiveGrass(int f_id, int index, int give_grass) =>
        facility_data[f_id].give_grass[index] = Saved(eSAVE.FACILITY_GIVE_GRASS, index, f_id).Write(give_grass);

    public Facility.eItem SetFacilityTree(int f_id, Facility.eItem tree) =>
        facility_data[f_id].tree = Saved(eSAVE.FACILITY_TREE, f_id).Write(tree);

    public Facility.TreeInfo.ePlant SetFacilityTreePlant(int f_id, Facility.TreeInfo.ePlant plant) =>
        facility_data[f_id].plant = Saved(eSAVE.FACILITY_TREE_PLANT, f_id).Write(plant);

    public int EnableFacility(int f_id) => facility_data[f_id].enabled = Saved(eSAVE.FACILITY_ENABLE, f_id).Write(YES);

    /// <summary>One plot: what is built on it, its tree and its animals.</summary>
    public sealed class FacilityData
    {
        private const int Timers = 3;
        private const int GroundSlots = 2;
        private const int FreePlots = 2;
        private const int TreePlots = 8;

        // Each value is judged by those read before it, so that what is loaded always fits together.
        internal FacilityData(int id)
        {
            bool exists = id < PlotCount;
            type = Saved(eSAVE.FACILITY_TYPE, id).ReadKind(Facility.eType.NONE, built => exists && Convert.IsOfFarm(built));
            state = Saved(eSAVE.FACILITY_STATE, id).ReadKind(
                exists ? Facility.eState.GRASS : Facility.eState.NONE,
                stage => stage is >= Facility.eState.CONSTRUCT and <= Facility.eState.ACTIVE && type != Facility.eType.NONE);
            timer = Tabulate(Timers, index => (long)Saved(eSAVE.FACILITY_TIME, index, id).ReadTime());
            tree = Saved(eSAVE.FACILITY_TREE, id).ReadKind(Facility.eItem.NONE, kind => id < TreePlots && Facility.Grows(kind, farm_type));
            plant = ReadRow(Saved(eSAVE.FACILITY_TREE_PLANT, id));
            farm_animals = Tabulate(GroundSlots + 1, slot =>
                Saved(eSAVE.FACILITY_FARM_ANIMAL, slot, id).ReadKind(FarmAnimal.eType.NONE, animal => Holds(slot, animal)));
            give_grass = Tabulate(GroundSlots, slot => Saved(eSAVE.FACILITY_GIVE_GRASS, slot, id).Read(0, 0, MostFeedings(slot)));
            enabled = exists ? ReadOwned(id) : Saved(eSAVE.FACILITY_ENABLE, id).Read(IGNORE, IGNORE, IGNORE);
        }

        public Facility.eState state { get; internal set; }

        /// <summary>The facility that was chosen last. It is kept after a demolition.</summary>
        public Facility.eType type { get; internal set; }

        /// <summary>Start times in ticks, 0 for none: of the construction or the wait for fish; unused; of the tree's produce.</summary>
        public long[] timer { get; }

        /// <summary>The two on the ground, then the one in the tree.</summary>
        public FarmAnimal.eType[] farm_animals { get; }

        /// <summary>By ground slot: the feedings since the last harvest.</summary>
        public int[] give_grass { get; }

        public Facility.eItem tree { get; internal set; }

        public Facility.TreeInfo.ePlant plant { get; internal set; }

        /// <summary>1 when the land is the player's, 0 while it is locked, -1 when this farm has no such plot.</summary>
        public int enabled { get; internal set; }

        private Facility.TreeInfo.ePlant ReadRow(SavedValue row)
        {
            const int None = (int)Facility.TreeInfo.ePlant.NOTING;
            return (Facility.TreeInfo.ePlant)(tree == Facility.eItem.NONE
                ? row.Read(None, None, None)
                : row.Read(None, (int)Facility.TreeInfo.ePlant.TOP, (int)Facility.TreeInfo.ePlant.BOTTOM));
        }

        // Land that has something on it must have been bought.
        private int ReadOwned(int id)
        {
            bool inUse = state != Facility.eState.GRASS || tree != Facility.eItem.NONE;
            return Saved(eSAVE.FACILITY_ENABLE, id).Read(id < FreePlots ? YES : NO, inUse || id < FreePlots ? YES : NO, YES);
        }

        private bool Holds(int slot, FarmAnimal.eType animal) => slot < GroundSlots
            ? state == Facility.eState.ACTIVE && Convert.IsOfFarm(animal) && Facility.Keeps(type, animal)
            : tree != Facility.eItem.NONE && Facility.HangsInTree(animal, farm_type);

        // An animal fed past its need would never be full. An empty slot's count is replaced when an animal arrives.
        private int MostFeedings(int slot) => farm_animals[slot] == FarmAnimal.eType.NONE
            ? CounterMax
            : Facility.AnimalInfo.FeedingsFor(FarmAnimal.TypeToPrefix(farm_animals[slot]));
    }
}
