namespace Hollowfen.Game;

/// <summary>
/// A wild visitor that walks the field in step with the farmer: in along its lane, about the field, and out again when its
/// stay is over. Birds, climbers and fowl build on it.
/// </summary>
public partial class WildAnimal : Character
{
    /// <summary>Sprites on a lane stand above the whole field.</summary>
    private const int LaneOrder = (5 * 12 * 2) + 40;

    private static readonly Dictionary<(eType, eMOTIONTYPE, int, eDIRECTION), string> ClipNames = [];

    public eType type { get; protected set; }

    public eCATEGORY category { get; protected set; }

    /// <summary>The visit area that it came for. With its kind it names the visitor.</summary>
    public int my_id { get; protected set; }

    /// <summary>The grid it stands on: the field, or one of its lanes.</summary>
    protected Map.eType place { get; set; } = Map.eType.FIELD;

    protected Animator animator { get; set; } = null!;

    private bool leavesOnArrival;

    public override void Initialize(int t, int id)
    {
        (my_id, type, category) = (id, (eType)t, TypeToCategory((eType)t));
        TakeLook();
        (direction, motion) = (eDIRECTION.DOWN, eMOTIONTYPE._STAY_);
        PlayTurnAnimation();
        SetHeartTimer();
    }

    public override void SetSortingOrder()
    {
        base.SetSortingOrder();
        if (place is Map.eType.W_ENTRY or Map.eType.W_EXIT)
            renderers.SetSortingOrder(current_index + LaneOrder);
    }

    public override void NextTurn()
    {
        place = Map.eType.FIELD;
        prev_index = current_index;
        move = eMove.ACTIVE;
        switch (state)
        {
            case eState.ENTRY:
            case eState.PREEXIT when leavesOnArrival:
                DoMove(Enter(), place);
                break;
            case eState.FIELD:
                DoMove(RandomMoveInField(Map.eType.FIELD), place);
                OccurExp();
                break;
            case eState.PREEXIT:
                StartLeaving();
                ContinueLeaving();
                break;
            case eState.EXIT:
                ContinueLeaving();
                break;
        }
    }

    public static string ControllerPath(eType t) => "Animation/wildanimal/" + t.ToString().ToLowerInvariant();

    /// <summary>An animator state such as "wolf_1_walk_2_side", made once: visitors step all the time.</summary>
    private static string TurnClipName(eType kind, eMOTIONTYPE motion, int variant, eDIRECTION facing)
    {
        if (!ClipNames.TryGetValue((kind, motion, variant, facing), out string? name))
        {
            name = kind.ToString().ToLowerInvariant() + motion.ToString().ToLowerInvariant() + variant + submotion[(int)facing];
            ClipNames[(kind, motion, variant, facing)] = name;
        }

        return name;
    }

    /// <summary>Plays one of the kind's variants of its motion, towards its facing.</summary>
    public override void PlayTurnAnimation()
    {
        var variants = motion_pattarn(type, motion);
        var variant = variants > 0 ? Rng.Range(0, variants) : 0;
        Utils.Play(animator, TurnClipName(type, motion, variant + 1, direction), 1, 0);

        // Its second way of standing is the knocking on the bark.
        if (type == eType.WOODPECKER_1 && motion == eMOTIONTYPE._STAY_ && variant == 1)
            Manager.sound.PlaySe(Sound.eSe.WOODPECKER);
    }

    /// <summary>
    /// Its next turn takes it off the field. One still on the entry lane comes onto the field first: the lane's squares that it
    /// holds are given back only by the way in, and one left held would bar the lane to every later visitor.
    /// </summary>
    public override void ReturnBase()
    {
        leavesOnArrival = state == eState.ENTRY;
        state = eState.PREEXIT;
        Timer.Remove(heart_timer);
        heart_timer = null;
    }

    /// <summary>How many versions of a motion a kind has. Fowl never walk; a few kinds have a second way of standing.</summary>
    public static int motion_pattarn(eType t, eMOTIONTYPE m) => (t, m) switch
    {
        (eType.WOODPECKER_1 or eType.SQUIRRE_1 or eType.MONKEY_1, eMOTIONTYPE._STAY_) => 2,
        (eType.CHICK_1 or eType.DUCK_1 or eType.SWAN_1 or eType.FLAMINGO_1 or eType.PELICAN_1, eMOTIONTYPE._WALK_) => 0,
        _ => 1,
    };

    /// <summary>Takes the figure's pictures and gives its animator the kind's states.</summary>
    protected void TakeLook()
    {
        renderers = new CharRenderers(Node);
        animator = Node.Get<Animator>();
        animator.Controller = Resources.Controller(ControllerPath(type));
    }

    private Vector2 Enter()
    {
        place = Map.eType.W_ENTRY;
        var lane = place;
        current_index = map.GetNextEntryRoute(current_index, ref lane);
        place = lane;
        direction = eDIRECTION.UP;
        motion = current_index == prev_index ? eMOTIONTYPE._STAY_ : eMOTIONTYPE._WALK_;
        if (place == Map.eType.W_ENTRY)
            return map.GetRoutePos(current_index, place);

        if (!leavesOnArrival)
            state = eState.FIELD;
        leavesOnArrival = false;
        return map.GetFieldPos(current_index, place);
    }

    private void StartLeaving()
    {
        map.RemoveTurnCharactor(this);
        destination = Map.FIELD_GATEWAY[(int)Data.farm_type, (int)Map.eType.W_EXIT];
        map.ReseveSquare(current_index, false, Map.eType.FIELD);
        state = eState.EXIT;
        move = eMove.EVENT;
    }

    /// <summary>One quick step towards the field's gate, then down the lane; at its end it is gone.</summary>
    private void ContinueLeaving()
    {
        const Map.eType lane = Map.eType.W_EXIT;
        place = lane;
        Vector2 target;
        if (destination == DEST_BASE)
        {
            if (current_index == Map.ENTRY[(int)lane])
            {
                Node.Destroy();
                return;
            }

            current_index = Map.GetNextExitRoute(current_index, Map.ENTRY[(int)lane], lane);
            direction = eDIRECTION.DOWN;
            target = map.GetRoutePos(current_index, lane);
        }
        else if (current_index == destination)
        {
            destination = DEST_BASE;
            current_index = Map.GetNextExitRoute(-1, -1, lane);
            direction = eDIRECTION.DOWN;
            target = map.GetRoutePos(current_index, lane);
        }
        else
        {
            place = Map.eType.FIELD;
            current_index = map.GetNextExit(current_index, destination, place);
            SetMotionAndDirection(place);
            target = map.GetFieldPos(current_index, place);
        }

        motion = eMOTIONTYPE._WALK_;
        DoMove(target, place);
    }
}
