namespace Hollowfen.Game;

/// <summary>
/// A bird or a climber. It hops a square every quarter second by itself, between random squares and the trees of the
/// plots, where it sits a while.
/// </summary>
public sealed class SmallAnimal : WildAnimal
{
    /// <summary>Birds fly over everything on the field.</summary>
    public const int SORTING_ORDER_BIRD = 780;

    private const float HopSeconds = 0.25f;
    private const int ClimberOrder = 40;
    private const int CallOdds = 35;
    private const int CallLuckyDraw = 5;
    private const int TargetsBeforeTree = 4;
    private const int TreeOdds = 3;
    private const int HopsInTree = 16;
    private const int LeaveTreeOdds = 2;

    /// <summary>Field targets since the last tree, or hops in the present one.</summary>
    private int random_count;

    /// <summary>The plot whose tree holds its place, or -1.</summary>
    private int tree = -1;

    private bool IsBirdKind => IsBird(type);

    /// <summary>The grid it roams.</summary>
    private Map.eType Grid => IsBirdKind ? Map.eType.AIR : Map.eType.SMALL;

    /// <summary>The lane by which it comes and goes.</summary>
    private Map.eType Gate => IsBirdKind ? Map.eType.AIR_GATE : Map.eType.SMALL_GATE;

    private Facility.TreeInfo.eAnimal TreePlace => IsBirdKind ? Facility.TreeInfo.eAnimal.BIRD : Facility.TreeInfo.eAnimal.SMALL;

    public static bool IsBird(eType t) => GetList(eCATEGORY.BIRD).Contains(t);

    public static bool IsSamll(eType t) => GetList(eCATEGORY.SMALL).Contains(t);

    public override void Initialize(int t, int id)
    {
        (my_id, type, category) = (id, (eType)t, TypeToCategory((eType)t));
        (tree, destination) = (-1, current_index);
        TakeLook();
        NextTurn();
        SetHeartTimer();
    }

    public override void SetSortingOrder()
    {
        if (IsBirdKind)
        {
            renderers.SetSortingOrder(SORTING_ORDER_BIRD);
            return;
        }

        if (InTree && map.facility_list[tree].tree_info.sprite is { } bark)
            renderers.SetSortingOrder(bark.Order + 1);
        else if (prev_index % Map.COLM_MAX[(int)Map.eType.SMALL] is not (0 or 8))
            renderers.SetSortingOrder(ClimberOrder);
    }

    /// <summary>The step's facing, except that one resting in a tree looks out of it.</summary>
    public override void SetMotionAndDirection(Map.eType place)
    {
        base.SetMotionAndDirection(place);
        if (prev_index != current_index || tree < 0)
            return;

        direction = IsBirdKind ? (tree % 2 == 0 ? eDIRECTION.LEFT : eDIRECTION.RIGHT) : eDIRECTION.DOWN;
        motion = eMOTIONTYPE._STAY_;
    }

    public override void NextTurn()
    {
        prev_index = current_index;
        move = eMove.ACTIVE;
        switch (state)
        {
            case eState.FIELD:
                DoMove(Roam(), Grid);
                break;
            case eState.FACILITY:
                SelectNextFacilityAction(Grid);
                DoMove(Stay(), Grid);
                break;
            case eState.PREEXIT:
                destination = Map.FIELD_GATEWAY[(int)Data.farm_type, (int)Gate];
                state = eState.EXIT;
                move = eMove.EVENT;
                Leave();
                break;
            case eState.EXIT:
                Leave();
                break;
            case eState.ENTRY:
                DoMove(Enter(), place);
                break;
        }
    }

    /// <summary>Its tree place stays held until it is gone, and a place held by nobody that exists counts as free.</summary>
    public override void ReturnBase()
    {
        Timer.Remove(heart_timer);
        heart_timer = null;
        tree = -1;
        state = eState.PREEXIT;
    }

    /// <summary>A standing bird or a climber turns right by a mirror; so does a bird in flight.</summary>
    public override void DoMove(Vector2 move_pos, Map.eType place)
    {
        renderers.SetFlipX(direction == eDIRECTION.RIGHT);
        renderers.SetFlipY(false);
        PlayTurnAnimation();
        SetSortingOrder();
        Glide(move_pos, HopSeconds).OnComplete(MoveCompleted);
    }

    public override void OnMoveComplete()
    {
        move = eMove.WAIT;
        NextTurn();
    }

    /// <summary>Picks a new target on the grid: for a climber always a tree, for a bird now and then.</summary>
    public void SelectNextFieldAction(Map.eType place)
    {
        random_count++;
        var looks = !IsBirdKind || (random_count >= TargetsBeforeTree && Rng.Range(0, TreeOdds) == 0);
        if (looks && map.GetTreePos(TreePlace, this, out var plot) is var square and >= 0)
        {
            (destination, tree, random_count) = (square, plot, 0);
            return;
        }

        destination = IsBirdKind ? map.GetNextTarget(current_index, place) : current_index;
    }

    /// <summary>After a while in a tree it may go, each hop by the toss of a coin.</summary>
    public void SelectNextFacilityAction(Map.eType place)
    {
        random_count++;
        if (random_count < HopsInTree || Rng.Range(0, LeaveTreeOdds) != 0)
            return;

        map.ReleaseTree(tree, TreePlace);
        (random_count, tree, state) = (0, -1, eState.FIELD);
        if (IsBirdKind)
            destination = map.GetNextTarget(current_index, place);
        else
            SelectNextFieldAction(place);
    }

    private bool InTree => tree >= 0 && current_index == destination;

    private Vector2 Roam()
    {
        if (current_index != destination)
        {
            var target = Step();
            if (IsBirdKind && Rng.Range(0, CallOdds) == CallLuckyDraw)
                Call();
            return target;
        }

        if (tree >= 0)
        {
            state = eState.FACILITY;
            return Stay();
        }

        SelectNextFieldAction(Grid);
        return current_index == destination ? Stay() : Step();
    }

    private Vector2 Step()
    {
        place = Grid;
        return ForcedMoveInField(Grid);
    }

    private Vector2 Stay()
    {
        place = Grid;
        SetMotionAndDirection(Grid);
        return map.GetFieldPos(current_index, Grid);
    }

    private Vector2 Enter()
    {
        place = Gate;
        var grid = place;
        current_index = map.GetNextEntryRoute(current_index, ref grid);
        place = grid;
        (direction, motion) = (IsBirdKind ? eDIRECTION.LEFT : eDIRECTION.RIGHT, eMOTIONTYPE._WALK_);
        if (place == Gate)
            return map.GetRoutePos(current_index, place);

        (state, destination) = (eState.FIELD, current_index);
        return map.GetFieldPos(current_index, place);
    }

    /// <summary>To the grid's gate and out along the lane; at its end it is gone.</summary>
    private void Leave()
    {
        Vector2 target;
        if (destination == DEST_BASE)
        {
            if (current_index == Map.ENTRY[(int)Gate])
            {
                Node.Destroy();
                return;
            }

            current_index = Map.GetNextExitRoute(current_index, Map.ENTRY[(int)Gate], Gate);
            target = OnLane();
        }
        else if (current_index == destination)
        {
            destination = DEST_BASE;
            current_index = Map.GetNextExitRoute(-1, -1, Gate);
            target = OnLane();
        }
        else
        {
            place = Grid;
            current_index = map.GetNextExit(current_index, destination, Grid);
            SetMotionAndDirection(Grid);
            target = map.GetFieldPos(current_index, Grid);
        }

        motion = eMOTIONTYPE._WALK_;
        DoMove(target, place);

        Vector2 OnLane()
        {
            place = Gate;
            direction = IsBirdKind ? eDIRECTION.RIGHT : eDIRECTION.LEFT;
            return map.GetRoutePos(current_index, Gate);
        }
    }

    /// <summary>A bird's call: each resort bird has its own, the farm's birds share one.</summary>
    private void Call()
    {
        Sound.eSe? call = Data.farm_type == Data.eFarmType.NORMAL ? Sound.eSe.BIRD : type switch
        {
            eType.OWL_1 => Sound.eSe.OWL,
            eType.SEAGULL_1 => Sound.eSe.SEAGULL,
            _ => null,
        };
        if (call is { } se)
            Manager.sound.PlaySe(se);
    }
}
