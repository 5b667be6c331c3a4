using Tile = Hollowfen.Game.Data.SailoData.Area.Grass;

namespace Hollowfen.Game;

// A worker placed at the silo cuts its grass before every feeding run, in as many areas as it has stars.
public sealed partial class Sailo
{
    /// <summary>The most stock that the worker cuts in one area for one run.</summary>
    private const int GRASS_CUT_NUM = 6;

    /// <summary>How long after the panel opens the worker walks in.</summary>
    private const float WorkerDelay = 0.5f;

    public SailoWorker worker { get; private set; } = null!;

    /// <summary>Places a worker here. A panel already open shows it from its next opening.</summary>
    public void AssignWorker(Worker.eType type) => (worker.regist, worker.type) = (true, type);

    public void FreeWorker() => worker.regist = false;

    private void ShowWorker(Node panel)
    {
        if (!worker.regist)
            return;
        worker.parent = panel.Child("worker");
        Tween.Sequence(panel).Wait(WorkerDelay).Call(worker.Create);
    }

    private void StartAutoCut()
    {
        if (!worker.regist)
            return;
        int stars = manager.data.worker_data.worker_level[Convert.WorkerTypeToIndex[(int)worker.type]];
        for (int area = 0; area < sailo_data.level && area < stars; area++)
        {
            int added = 0;
            foreach (Tile grass in sailo_data.areas[area].grasses)
            {
                if (added >= GRASS_CUT_NUM)
                    break;
                if (grass.time != 0 || IsFull)
                    continue;
                added += Cut(grass);
            }
        }
    }

    /// <summary>Cuts a tile into the stock, by the player's hand or the worker's, with its show while the panel is open.</summary>
    /// <returns>The grass that went into the stock.</returns>
    private int Cut(Tile grass)
    {
        int add = Math.Min(GrassPerTile, Capacity - sailo_data.grass_stock);
        sailo_data.GrassCut(grass.area, grass.id);
        sailo_data.AddGrassStock(add);
        grow_list.Add(grass);
        if (open is null)
            return add;

        ClipPlayer tile = open.areas[grass.area].grass_anim[grass.id];
        if (IsResort)
            tile.Play(SailoOpen.GRASS_GET_ANIM, 1, 0);
        Manager.sound.GlassCutSe(Data.farm_type);
        OccurExp(tile.Node);
        FlyToSilo(open, grass);
        return add;
    }

    /// <summary>Whether a worker is placed at the silo, and its figure while the panel shows it.</summary>
    public sealed class SailoWorker(Manager manager)
    {
        public bool regist { get; set; }

        public Worker.eType type { get; set; }

        public Worker? obj { get; private set; }

        /// <summary>Where the figure walks: the open panel's worker place.</summary>
        public Node? parent { get; set; }

        public void Create()
        {
            Destroy();
            if (regist && parent.Exists())
                obj = Worker.Create(manager, type, Worker.eWorkPlace.SAILO, parent!);
        }

        public void Destroy()
        {
            obj.OrNull()?.Node.Destroy();
            obj = null;
        }
    }
}
