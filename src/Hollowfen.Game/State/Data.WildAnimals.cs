namespace Hollowfen.Game;

public sealed partial class Data
{
    /// <summary>The wild animals that are visiting the farm. Everything here is by <see cref="WildAnimal.eCATEGORY"/>.</summary>
    public sealed class WildAnimalData
    {
        /// <summary>How many can visit at once.</summary>
        public static readonly int[] tVISIT_MAX = [4, 2, 2, 2, 2];

        /// <summary>When a visitor was last due.</summary>
        public ulong[] visit_time { get; private set; } = [];

        public Visit[] visit { get; private set; } = [];

        public void Init()
        {
            visit_time = Tabulate(tVISIT_MAX.Length, category => Saved(eSAVE.WILD_ANIMAL_VISIT_TIME, category).ReadTime(FirstVisitTime));
            visit = Tabulate(tVISIT_MAX.Length, category => new Visit((WildAnimal.eCATEGORY)category));
        }

        /// <summary>Records an arrival, or with NONE and 0 a departure.</summary>
        public void Visiting(WildAnimal.eCATEGORY category, int area, WildAnimal.eType type, ulong time)
        {
            Area place = visit[(int)category].areas[area];
            place.type = Saved(eSAVE.WILD_ANIMAL_TYPE, (int)category, area).Write(type);
            place.time = Saved(eSAVE.WILD_ANIMAL_TIME, (int)category, area).WriteTime(time);
        }

        public void SetVisitTime(ulong time, WildAnimal.eCATEGORY category) =>
            visit_time[(int)category] = Saved(eSAVE.WILD_ANIMAL_VISIT_TIME, (int)category).WriteTime(time);

        /// <summary>The areas of one category.</summary>
        public sealed class Visit
        {
            internal Visit(WildAnimal.eCATEGORY category)
            {
                this.category = category;
                areas = [.. Tabulate(tVISIT_MAX[(int)category], area => new Area(category, area))];
            }

            public WildAnimal.eCATEGORY category { get; }

            public List<Area> areas { get; }
        }

        /// <summary>Room for one visitor.</summary>
        public sealed class Area
        {
            internal Area(WildAnimal.eCATEGORY category, int area)
            {
                type = Saved(eSAVE.WILD_ANIMAL_TYPE, (int)category, area)
                    .ReadKind(WildAnimal.eType.NONE, kind => Convert.IsOfFarm(kind) && WildAnimal.TypeToCategory(kind) == category);
                time = Saved(eSAVE.WILD_ANIMAL_TIME, (int)category, area).ReadStart(type != WildAnimal.eType.NONE);
            }

            /// <summary>NONE while the area is free.</summary>
            public WildAnimal.eType type { get; internal set; }

            /// <summary>The visitor's arrival.</summary>
            public ulong time { get; internal set; }
        }
    }
}
