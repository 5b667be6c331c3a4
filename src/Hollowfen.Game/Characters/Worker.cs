using static Hollowfen.Game.PartsController;

namespace Hollowfen.Game;

/// <summary>
/// A hired hand at one workplace: a plot, the hotel or the silo. It walks a small grid of its own, outside the turns, and takes
/// over the chores that its stars allow. Its stars are read from the save at every use, so a level bought takes effect at once.
/// </summary>
public sealed partial class Worker : MainCharacter
{
    public const int MOTION_FOLK = 1;
    public const int MOTION_CART = 2;
    public const int MAP_FACILITY = 0;
    public const int MAP_HOTEL = 1;
    public const int MAP_SAILO = 2;
    public const float GRASS_CUT_TIMER = 2.5f;
    public const float HARVEST_TIMER = 1.0f;

    /// <summary>The seconds between harvest checks after a harvest that found the store full.</summary>
    private const float HarvestRetry = 5.0f;

    /// <summary>The seconds of a step towards a hotel room, and of one while roaming.</summary>
    private const float SpeedToTarget = 1.0f;

    private const int PlotOrder = 105;
    private const int HotelOrder = 20005;
    private const int SiloOrder = 25000;

    /// <summary>By workplace: the kind of grid walked there.</summary>
    public static readonly int[] WORKPLACE_TO_MAPINDEX = [0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, MAP_HOTEL, MAP_SAILO];

    public new eType type { get; private set; }

    public eWorkPlace place { get; private set; }

    /// <summary>Set once it stands on its grid; the chores wait for it.</summary>
    public bool initial { get; private set; }

    /// <summary>Hotel rooms whose bills it is to fetch, in the order given.</summary>
    public List<int> coin_bag_list { get; } = [];

    public MapInfo my_map { get; } = new();

    /// <summary>Its stars just now.</summary>
    public eLevel Level => (eLevel)manager.data.worker_data.worker_level[Convert.WorkerTypeToIndex[(int)type]];

    private int base_order;
    private int motion_no = MOTION_FOLK;
    private int motion_play = -1;
    private float grass_cut_time;
    private float harvest_time;
    private float harvest_to = HARVEST_TIMER;

    private int MapIndex => WORKPLACE_TO_MAPINDEX[(int)place];

    /// <summary>The plot it works at; none at the hotel or the silo.</summary>
    private Facility? Plot => MapIndex == MAP_FACILITY ? manager.map.facility_list[(int)place] : null;

    /// <summary>Makes a worker under <paramref name="parent"/>, which its grid lies in, and sets it walking.</summary>
    public static Worker Create(Manager manager, eType type, eWorkPlace space, Node parent)
    {
        Node figure = Resources.Create("Prefab/human", parent);
        Worker worker = figure.Add<Worker>();
        worker.Open(manager, -1, Vector2.Zero, eState.FIELD, (int)type, (int)space);
        return worker;
    }

    public override void Open(Manager m, int idx, Vector2 pos, eState sts, int type, int id)
    {
        this.type = (eType)type;
        controller = Node.Get<PartsController>();
        controller.Init(style[type]);
        base.Open(m, idx, pos, sts, type, id);
    }

    public override void Initialize(int type, int id)
    {
        place = (eWorkPlace)id;
        destination = DEST_NON;
        int grid = MapIndex;
        if (Data.farm_type == Data.eFarmType.RESORT)
            BETWEEN_LINE[MAP_FACILITY] = ResortBetweenLine;

        List<int> starts = [];
        for (int cell = 0; cell < LINE_MAX[grid] * COLM_MAX[grid]; cell++)
        {
            int row = cell / COLM_MAX[grid], column = cell % COLM_MAX[grid];
            my_map.pos.Add(new Vector2(START_POS_X[grid] + (BETWEEN_COLM[grid] * column), START_POS_Y[grid] - (BETWEEN_LINE[grid] * row)));
            bool kept_out = grid == MAP_FACILITY && IsKeptOut(id, row, column);
            my_map.keep_out.Add(kept_out);
            if (!kept_out)
                starts.Add(cell);
        }

        base_order = grid switch
        {
            MAP_FACILITY => manager.map.facility_list[id].GetBaseOrder() + PlotOrder,
            MAP_HOTEL => HotelOrder,
            _ => SiloOrder,
        };
        int start = Rng.Pick(starts);
        SetPos(start, my_map.pos[start]);
        initial = true;
        controller.SetSortingOrder(base_order);
        NextTurn();
    }

    /// <summary>Its grid is drawn at one height, whatever the cell.</summary>
    public override void SetSortingOrder() => controller.SetSortingOrder(base_order);

    public override void NextTurn()
    {
        CheckCoinBag();
        prev_index = current_index;
        current_index = destination == DEST_NON ? GetNext(prev_index) : GetRoute(prev_index, destination);
        SetMotionAndDirection();
        DoMove(my_map.pos[current_index], Map.eType.FIELD);
    }

    public override void PlayTurnAnimation() =>
        controller.Play(RigTurnClip(motion, motion_no, direction));

    public override void DoMove(Vector2 move_pos, Map.eType place)
    {
        SetFlipX(direction == eDIRECTION.RIGHT);
        PlayTurnAnimation();
        Glide(move_pos, destination == DEST_NON ? SPEED_NORMAL : SpeedToTarget).OnComplete(MoveCompleted);
    }

    public override void OnMoveComplete()
    {
        if (destination != current_index)
        {
            NextTurn();
            return;
        }

        CollectCoinBag();
        destination = DEST_NON;
    }

    /// <summary>Queues a hotel room whose bill is to be fetched.</summary>
    public void RegistCoinBagQueue(int i) => coin_bag_list.Add(i);

    /// <summary>Gives back whatever it had been handed and not finished, so that nothing is left untappable.</summary>
    public void Close()
    {
        foreach (HarvestInfo job in harvest_info)
        {
            if (job.animal is { } animal)
                animal.SetTouchEnable(true);
            else
                job.facility.SetTouchEnabled(true);
        }

        harvest_info.Clear();
        harvest = false;
    }

    /// <summary>Picks up a coin or experience that its grass dropped, as a player's touch would, even while it is still landing.</summary>
    public void GetCoinExp(Node coin_exp)
    {
        move = eMove.EVENT;
        if (coin_exp.Exists() && coin_exp.TryGet<TouchEvent>() is { } touch)
            touch.ClickDown.Raise();
    }

    /// <summary>Puts it back on its cell and sets it roaming again. It never joins the turns.</summary>
    public new void ReturnField()
    {
        move = eMove.WAIT;
        SetPos(current_index, my_map.pos[current_index]);
        motion = eMOTIONTYPE._STAY_;
        NextTurn();
    }

    protected override void Update()
    {
        if (!initial)
            return;
        CheckCutGrassTime();
        CheckHarvestTime();
        CheckConstruct();
        CheckHarvest();
    }

    /// <summary>On a plot, the cells beside the neighbouring plot and the plot's middle stay free.</summary>
    private static bool IsKeptOut(int plot, int row, int column)
    {
        bool border = row == 2 || column == 0 || column == 4;
        if (!border)
            return true;

        bool kept = plot == (int)eWorkPlace.FACILITY_10 ? column is 0 or 4 : plot % 2 == 1 ? column == 0 : column == 4;
        if (Data.farm_type == Data.eFarmType.RESORT)
            kept |= plot % 2 == 0 ? column == 0 : column == 4;
        return kept;
    }

    private void CheckCutGrassTime()
    {
        if (Plot is not { state: Facility.eState.GRASS } plot)
            return;
        grass_cut_time += Time.Delta;
        if (grass_cut_time < GRASS_CUT_TIMER)
            return;
        plot.CheckGrass();
        grass_cut_time = 0;
    }

    private void CheckHarvestTime()
    {
        if (Plot is not { } plot || Level < eLevel.STAR_3 || (plot.state != Facility.eState.ACTIVE && !plot.HasTree))
            return;
        harvest_time += Time.Delta;
        if (harvest_time < harvest_to)
            return;
        plot.CheckHarvest();
        harvest_time = 0;
    }

    private void CheckCoinBag()
    {
        if (destination == DEST_NON && coin_bag_list.Count > 0)
            destination = coin_bag_list[0];
    }

    /// <summary>A random neighbour that is not kept out, or where it stands, each as likely.</summary>
    private int GetNext(int prev)
    {
        int columns = COLM_MAX[MapIndex], lines = LINE_MAX[MapIndex];
        int column = prev % columns, row = prev / columns;
        Span<int> offsets = stackalloc int[5];
        int count = 0;
        if (column > 0)
            offsets[count++] = -1;
        if (column < columns - 1)
            offsets[count++] = 1;
        if (row > 0)
            offsets[count++] = -columns;
        if (row < lines - 1)
            offsets[count++] = columns;
        offsets[count++] = 0;
        while (true)
        {
            int pick = Rng.Range(0, count);
            int offset = offsets[pick];
            if (offset == 0 || !my_map.keep_out[prev + offset])
                return prev + offset;

            // Drawn without putting back, in the order that remains.
            offsets[(pick + 1)..count].CopyTo(offsets[pick..]);
            count--;
        }
    }

    /// <summary>One step towards a cell: first to its row, then along it.</summary>
    private int GetRoute(int prev, int target)
    {
        int columns = COLM_MAX[MapIndex];
        if (prev == target)
            return target;
        if (prev / columns == target / columns)
            return prev + (prev < target ? 1 : -1);
        return prev + (prev < target ? columns : -columns);
    }

    private void SetMotionAndDirection()
    {
        int columns = COLM_MAX[MapIndex];
        if (current_index == prev_index)
        {
            motion = eMOTIONTYPE._STAY_;
        }
        else
        {
            motion = eMOTIONTYPE._WALK_;
            ReadOnlySpan<int> strides = [-columns, columns, 1, -1];
            direction = (eDIRECTION)strides.IndexOf(current_index - prev_index);
        }

        controller.SetSortingOrder(base_order);
        if (direction is eDIRECTION.UP or eDIRECTION.DOWN)
        {
            (motion_no, motion_play) = (MOTION_FOLK, -1);
        }
        else if (motion_play == -1 || ++motion_play > 2)
        {
            GetRandomMotion();
        }

        bool resort = Data.farm_type == Data.eFarmType.RESORT;
        if (MapIndex == MAP_HOTEL)
        {
            motion_no = MOTION_FOLK;
            SetWorkItem(ePartsItem.NONE, ePartsItem.NONE);
        }
        else if (motion_no == MOTION_FOLK)
        {
            ePartsItem tool = resort ? ePartsItem.MOP : ePartsItem.FORK;
            if (direction == eDIRECTION.DOWN)
                SetWorkItem(tool, ePartsItem.NONE);
            else
                SetWorkItem(ePartsItem.NONE, tool);
        }
        else
        {
            SetWorkItem(ePartsItem.NONE, resort ? ePartsItem.KART_2 : ePartsItem.KART);
        }
    }

    private void SetWorkItem(ePartsItem item1, ePartsItem item2)
    {
        controller.SetItem(Parts.eType.ITEM1, item1);
        controller.SetItem(Parts.eType.ITEM2, item2);
    }

    private void GetRandomMotion()
    {
        motion_play = 0;
        motion_no = Rng.Range(MOTION_FOLK, MOTION_CART + 1);
    }

    /// <summary>Stands at the room it has walked to and has the hotel pay out that room's bill.</summary>
    private void CollectCoinBag()
    {
        if (MapIndex != MAP_HOTEL)
            return;
        move = eMove.EVENT;
        StopMoving();
        SetFlipX(false);
        work_motion = eWorkMotion._GET_1;
        harvest = true;
        PlayWorkAnimation();
        manager.hotel.CollectCoinBag(current_index);
        coin_bag_list.Remove(current_index);
    }

    /// <summary>The cells of its grid, and which of them it keeps out of.</summary>
    public sealed class MapInfo
    {
        public List<Vector2> pos { get; } = [];

        public List<bool> keep_out { get; } = [];
    }
}
