/*
 * Collects one character's demands and tests each against the farm. SetConditions fills a row
 * through the Add overloads, and isMeetConditions then requires every Chk method to pass. Some
 * checks read a ConditionCompare snapshot, others the live game data, so Common.Init must have set
 * manager before those run.
 */
namespace Hollowfen.Game;

public static partial class Common
{
    /// <summary>The months in which a special guest may come.</summary>
    public enum eSEASON_EVENT
    {
        /// <summary>
        /// Numbering resumes at 1, so CRISTMAS is 2, SUMMER is 3 and 0 is unnamed. The numbers
        /// matter, as condition cells are cast to this enum and GetCondSeasonHarvest indexes by it.
        /// </summary>
        NONE = -1,
        HALLOWEEN = 1,
        CRISTMAS,
        SUMMER,
    }

    /// <summary>All that one character asks of the farm.</summary>
    public sealed class Conditions
    {
        private const int ChicksPerCoop = 2;

        private readonly HashSet<Facility.eType> facilities = [];
        private readonly HashSet<FarmAnimal.eType> animals = [];
        private Facility.eItem tree = Facility.eItem.NONE;
        private eSEASON_EVENT season_event = eSEASON_EVENT.NONE;
        private int level = Data.IGNORE;
        private eHotelStartRate hotel_star_rate = eHotelStartRate.NONE;
        private Data.eFarmType efarm_type = Data.eFarmType.IGNORE;

        /// <summary>The hotel's stars: one for each room after the first.</summary>
        public enum eHotelStartRate
        {
            NONE = -1,
            STAR_0,
            STAR_1,
            STAR_2,
            STAR_3,
        }

        /// <summary>Whether there is room for one more visitor: chicks need a coop, and each water bird a fishing spot.</summary>
        public static bool ChkWildAnimal(WildAnimal.eCATEGORY category, ConditionCompare compare)
        {
            // First grades are named because the snapshot counts each facility under the first
            // grade of its family.
            Facility.eType water = Data.farm_type == Data.eFarmType.RESORT ? Facility.eType.ROCKYSPOT_1 : Facility.eType.RIVER_1;
            // With two coops, CHILD has room while fewer than four are here: 3 passes, 4 fails.
            // With no facility even the first visitor is refused, which also happens with a
            // snapshot not taken for a wild animal, as its counts stay 0.
            return category switch
            {
                WildAnimal.eCATEGORY.FOWL => Visitors() < compare.facility_count[(int)water],
                WildAnimal.eCATEGORY.CHILD => Visitors() < ChicksPerCoop * compare.facility_count[(int)Facility.eType.POULTRY_1],
                _ => true,
            };

            // Kept a function so that the count is read only for FOWL and CHILD; MAX would index
            // past the end of the array.
            int Visitors() => compare.wild_animal_category_count[(int)category];
        }

        /// <summary>
        /// The argument's type selects the overload. Facilities and animals accumulate, while a
        /// second tree, season, level, star rate or farm replaces the first.
        /// </summary>
        public void Add(Facility.eType facility) => facilities.Add(facility);

        public void Add(FarmAnimal.eType animal) => animals.Add(animal);

        public void Add(Facility.eItem item) => tree = item;

        public void Add(eSEASON_EVENT season) => season_event = season;

        public void Add(int farmLevel) => level = farmLevel;

        public void Add(eHotelStartRate stars) => hotel_star_rate = stars;

        public void Add(Data.eFarmType farm) => efarm_type = farm;

        public bool ChkSeasonEvent() => season_event == eSEASON_EVENT.NONE || season_event == SeasonEvent();

        public bool ChkLevel() => manager.data.level >= level;

        /// <summary>
        /// An empty set is a subset of anything, so a row without facilities passes. The snapshot
        /// holds first grades, so a row must name those to match.
        /// </summary>
        public bool ChkFacility(HashSet<Facility.eType> active) => facilities.IsSubsetOf(active);

        public bool ChkTree(HashSet<Facility.eItem> planted) => tree == Facility.eItem.NONE || planted.Contains(tree);

        public bool ChkAnimals(HashSet<FarmAnimal.eType> kept) => animals.IsSubsetOf(kept);

        /// <summary>
        /// Level 3 means two stars, which meets STAR_2 but not STAR_3.
        /// </summary>
        public bool ChkHotelStarRate() => manager.data.hotel_data.level - 1 >= (int)hotel_star_rate;

        public bool ChkFarmType() => efarm_type == Data.farm_type;
    }
}
