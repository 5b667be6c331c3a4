namespace Hollowfen.Game;

public static partial class Common
{
    /// <summary>What the farm's active plots hold at one moment. A facility counts as the first grade of its family.</summary>
    public sealed class ConditionCompare
    {
        private readonly bool wildAnimal;

        internal ConditionCompare(Manager hub, bool wildAnimal)
        {
            this.wildAnimal = wildAnimal;
            Refill(hub);
        }

        public HashSet<Facility.eType> facilities { get; } = [];

        /// <summary>The trees.</summary>
        public HashSet<Facility.eItem> items { get; } = [];

        public HashSet<FarmAnimal.eType> animals { get; } = [];

        /// <summary>By facility type. Counted for a wild animal only.</summary>
        public int[] facility_count { get; } = new int[(int)Facility.eType.MAX];

        /// <summary>By category: the visitors that are here. Counted for a wild animal only.</summary>
        public int[] wild_animal_category_count { get; } = new int[(int)WildAnimal.eCATEGORY.MAX];

        /// <summary>Takes the farm as it is now, in place of what was taken before, for a caller that asks often.</summary>
        internal void Refill(Manager hub)
        {
            facilities.Clear();
            items.Clear();
            animals.Clear();
            Array.Clear(facility_count);
            Array.Clear(wild_animal_category_count);
            foreach (Facility plot in hub.map.facility_list)
            {
                if (plot.State() != Facility.eState.ACTIVE)
                    continue;
                AddPlot(plot.Type(), plot.Tree());
                for (int slot = 0; slot < Facility.ANIMAL_MAX; slot++)
                    animals.Add(plot.Animal(slot));
            }

            if (!wildAnimal)
                return;

            foreach (Data.WildAnimalData.Visit visit in hub.data.wild_animal_data.visit)
            {
                int here = 0;
                foreach (var area in visit.areas)
                {
                    if (area.type != WildAnimal.eType.NONE)
                        here++;
                }

                wild_animal_category_count[(int)visit.category] = here;
            }
        }

        internal void AddPlot(Facility.eType type, Facility.eItem tree, params IEnumerable<FarmAnimal.eType> kept)
        {
            Facility.eType firstGrade = Facility.type_list[(int)Facility.TypeToPrefix(type)][0];
            facilities.Add(firstGrade);
            if (wildAnimal)
                facility_count[(int)firstGrade]++;
            if (tree != Facility.eItem.NONE)
                items.Add(tree);
            animals.UnionWith(kept);
        }
    }
}
