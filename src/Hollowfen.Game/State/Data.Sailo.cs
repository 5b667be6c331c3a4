namespace Hollowfen.Game;

public sealed partial class Data
{
    /// <summary>The farm's silo: its stock, its meadows and its clocks.</summary>
    public sealed class SailoData
    {
        public const int LEVEL_MAX = 4;
        public const int GRASS_MAX = 15;
        private const int FirstStock = 2;

        /// <summary>By level: how much grass the silo holds. There is no level 0.</summary>
        public static readonly int[] GRASS_STOCK_MAX = [0, 30, 60, 90, 150];

        /// <summary>The number of open areas.</summary>
        public int level { get; private set; }

        public int grass_stock { get; private set; }

        /// <summary>When the silo last fed the animals.</summary>
        public ulong spout_out_time { get; private set; }

        /// <summary>The start of the running upgrade; 0 without one.</summary>
        public ulong sailo_update_time { get; private set; }

        /// <summary>All four, open or not.</summary>
        public Area[] areas { get; private set; } = [];

        public void Init()
        {
            level = Saved(eSAVE.SAILO_LEVEL).Read(1, 1, LEVEL_MAX);
            grass_stock = Saved(eSAVE.SAILO_GRASS_STOCK).Read(FirstStock, 0, GRASS_STOCK_MAX[level]);
            spout_out_time = Saved(eSAVE.SAILO_SPOUT_OUT_TIME).ReadTime(Clock.Ticks);
            sailo_update_time = Saved(eSAVE.SAILO_UPDATE_TIME).ReadStart(level < LEVEL_MAX);
            areas = Tabulate(LEVEL_MAX, area => new Area(area));
        }

        public void SpoutOut() => spout_out_time = Saved(eSAVE.SAILO_SPOUT_OUT_TIME).WriteTime(Clock.Ticks);

        public void GrassCut(int area, int grass) => areas[area].grasses[grass].SetTime(Clock.Ticks);

        public void GrassGrow(int area, int grass) => areas[area].grasses[grass].SetTime(0);

        public void AddGrassStock(int grass) => grass_stock = Saved(eSAVE.SAILO_GRASS_STOCK).Write(grass_stock + grass);

        public void UpdateSairo(ulong time) => sailo_update_time = Saved(eSAVE.SAILO_UPDATE_TIME).WriteTime(time);

        /// <summary>Opens the next area, whichever one is named.</summary>
        public void AddGrassArea(int area) => level = Saved(eSAVE.SAILO_LEVEL).Write(level + 1);

        /// <summary>One of the silo's meadows.</summary>
        public sealed class Area
        {
            internal Area(int area) => grasses = Tabulate(GRASS_MAX, id => new Grass(area, id));

            public Grass[] grasses { get; }

            public sealed class Grass
            {
                internal Grass(int area, int id)
                {
                    this.area = area;
                    this.id = id;
                    time = SavedTime.ReadTime();
                }

                public int area { get; }

                public int id { get; }

                /// <summary>When it was cut; 0 once it has grown.</summary>
                public ulong time { get; private set; }

                private SavedValue SavedTime => Saved(eSAVE.SAILO_GRASS_TIME, area, id);

                internal void SetTime(ulong ticks) => time = SavedTime.WriteTime(ticks);
            }
        }
    }
}
