namespace Hollowfen.Game;

public sealed partial class Data
{
    /// <summary>The farm's workers, by slot: the regular ones, then the special ones.</summary>
    public sealed class WorkerData
    {
        public const int WORKER_MAX = 8;
        public const int WORKER_LEVEL_MAX = 4;
        public const int SPECIAL_MAX = 5;
        private const int Slots = WORKER_MAX + SPECIAL_MAX;

        /// <summary>0 until the worker is hired, then its stars.</summary>
        public int[] worker_level { get; } = new int[Slots];

        /// <summary>The number of its <see cref="Worker.eWorkPlace"/>.</summary>
        public int[] worker_place { get; } = new int[Slots];

        /// <summary>How many were hired before it; -1 until it is hired.</summary>
        public int[] worker_release { get; } = new int[Slots];

        private static int SlotsOfFarm => WORKER_MAX + SpecialMax(farm_type);

        /// <summary>The number of special workers on a farm.</summary>
        public static int SpecialMax(eFarmType type) => type == eFarmType.RESORT ? SPECIAL_MAX - 1 : SPECIAL_MAX;

        public void Init()
        {
            Array.Fill(worker_place, IGNORE);
            for (int slot = 0; slot < Slots; slot++)
            {
                worker_level[slot] = Saved(eSAVE.WORKER_LEVEL, slot).Read(0, 0, slot < SlotsOfFarm ? WORKER_LEVEL_MAX : 0);
                bool hired = worker_level[slot] > 0;
                worker_place[slot] = Saved(eSAVE.WORKER_PLACE, slot).ReadChoice(IGNORE, place => hired && IsVacant(place));
                worker_release[slot] = Saved(eSAVE.WORKER_RELEASE, slot).Read(IGNORE, IGNORE, Slots - 1);
            }
        }

        /// <summary>Hires the worker of the tapped slot, or gives it another star.</summary>
        public void SetWorkerLvUP(TouchEvent touch)
        {
            int slot = touch.param.value1;
            worker_level[slot] = Saved(eSAVE.WORKER_LEVEL, slot).Write(Math.Min(worker_level[slot] + 1, WORKER_LEVEL_MAX));
        }

        public void SetWorkerPlace(int i, Worker.eWorkPlace place) => worker_place[i] = Saved(eSAVE.WORKER_PLACE, i).Write((int)place);

        public void SetWorkerRelease(TouchEvent touch, int count) =>
            worker_release[touch.param.value1] = Saved(eSAVE.WORKER_RELEASE, touch.param.value1).Write(count);

        /// <summary>Whether anyone has been hired on this farm.</summary>
        public bool IsExist() => worker_level.AsSpan(0, SlotsOfFarm).ContainsAnyExcept(0);

        private bool IsVacant(int place)
        {
            bool isPlot = place >= 0 && place < PlotCount;
            bool isBuilding = (Worker.eWorkPlace)place is Worker.eWorkPlace.HOTEL or Worker.eWorkPlace.SAILO;
            return (isPlot || isBuilding) && !worker_place.Contains(place);
        }
    }
}
