namespace Hollowfen.Game;

/// <summary>Anything that walks the map's grids, one square a step.</summary>
public partial class Character : Component
{
    public const int SORTING_ORDER_CHARACTER = 40;

    /// <summary>The seconds of one step on the field.</summary>
    public const float SPEED_NORMAL = 2;

    /// <summary>The seconds of one step of a walker that is leaving.</summary>
    public const float SPEED_RETURN = 0.5f;

    public const int DEST_NON = -1;

    /// <summary>The destination of a leaver that has reached its exit lane.</summary>
    public const int DEST_BASE = 500;

    private const int OrdersPerSquare = 10;
    private const int SpriteOrderLift = 9;

    /// <summary>The animation suffix of each facing. Left and right share their pictures.</summary>
    protected static readonly string[] submotion = ["_up", "_down", "_side", "_side"];

    private ValueTween? step;
    private Action? moveCompleted;

    public enum eMove
    {
        WAIT,
        ACTIVE,
        STOP,

        /// <summary>Out of the turn clock's hands: working, scripted or leaving.</summary>
        EVENT,
    }

    public enum eState
    {
        ENTRY,
        EXIT,
        FIELD,
        FACILITY,

        /// <summary>Told to leave; its next turn begins the leaving.</summary>
        PREEXIT,
    }

    public enum eDIRECTION
    {
        UP,
        DOWN,
        RIGHT,
        LEFT,
    }

    public enum eMOTIONTYPE
    {
        _STAY_,
        _WALK_,
    }

    public eMove move { get; protected set; }

    public eState state { get; protected set; }

    /// <summary>The square that it stands on, or is walking to.</summary>
    public int current_index { get; protected set; }

    /// <summary>The rig of a human walker.</summary>
    public PartsController controller { get; protected set; } = null!;

    protected int prev_index { get; set; }

    protected int destination { get; set; }

    protected eDIRECTION direction { get; set; }

    protected eMOTIONTYPE motion { get; set; }

    protected Manager manager { get; set; } = null!;

    protected Map map { get; set; } = null!;

    /// <summary>The pictures of a walker that has no rig.</summary>
    protected CharRenderers renderers { get; set; } = new();

    public virtual void Open(Manager m, int idx, Vector2 pos, eState sts, int type, int id)
    {
        (manager, map) = (m, m.map);
        (state, current_index, destination, direction) = (sts, idx, DEST_NON, eDIRECTION.DOWN);
        renderers = new CharRenderers();
        SetPos(pos);
        Initialize(type, id);
        move = eMove.WAIT;
        SetSortingOrder();
    }

    /// <summary>Sets up the walker's kind and look.</summary>
    public virtual void Initialize(int type, int id)
    {
    }

    /// <summary>Sorts it by its square, so that lower squares are drawn in front.</summary>
    public virtual void SetSortingOrder() => SetSortingOrder((current_index * OrdersPerSquare) + SORTING_ORDER_CHARACTER);

    public virtual void SetSortingOrder(int order)
    {
        if (renderers.isActive)
            renderers.SetSortingOrder(order + SpriteOrderLift);
        else
            controller.SetSortingOrder(order);
    }

    /// <summary>Turns it towards the square that it is stepping to. One that stays keeps its facing.</summary>
    public virtual void SetMotionAndDirection(Map.eType place)
    {
        motion = prev_index == current_index ? eMOTIONTYPE._STAY_ : eMOTIONTYPE._WALK_;
        var columns = Map.COLM_MAX[(int)place];
        ReadOnlySpan<int> strides = [-columns, columns, 1, -1];
        if (strides.IndexOf(current_index - prev_index) is >= 0 and var facing)
            direction = (eDIRECTION)facing;
    }

    /// <summary>Walkers are drawn facing left, so a mirrored one faces right.</summary>
    public virtual void SetFlipX(bool flipX) =>
        Node.LocalScale = Node.LocalScale with { X = Math.Abs(Node.LocalScale.X) * (flipX ? -1 : 1) };

    public virtual Vector2 RandomMoveInField(Map.eType place) => StepTo(map.GetFreeField(current_index, place), place);

    public virtual Vector2 ForcedMoveInField(Map.eType place) => StepTo(map.GetNextField(current_index, destination, place), place);

    public virtual void NextTurn()
    {
        prev_index = current_index;
        move = eMove.ACTIVE;
        DoMove(destination == DEST_NON ? RandomMoveInField(Map.eType.FIELD) : ForcedMoveInField(Map.eType.FIELD), Map.eType.FIELD);
    }

    /// <summary>Plays the standing or walking animation for its facing.</summary>
    public virtual void PlayTurnAnimation()
    {
    }

    public virtual void ReturnBase() => state = eState.PREEXIT;

    public virtual void DoMove(Vector2 move_pos, Map.eType place)
    {
        SetFlipX(direction == eDIRECTION.RIGHT);
        PlayTurnAnimation();
        Glide(move_pos, state == eState.EXIT ? SPEED_RETURN : SPEED_NORMAL).OnComplete(MoveCompleted);
    }

    /// <summary><see cref="OnMoveComplete"/>, made into a callback once rather than at every step.</summary>
    protected Action MoveCompleted => moveCompleted ??= OnMoveComplete;

    public virtual void OnMoveComplete()
    {
        move = eMove.WAIT;
        SetSortingOrder();

        // A leaver does not wait for the turn clock.
        if (state == eState.EXIT)
            NextTurn();
    }

    public void SetPos(Vector2 pos) => Node.Place(pos, 0);

    /// <summary>Puts it on a square without touching the map's reservations.</summary>
    public void SetPos(int idx, Vector2 pos)
    {
        (current_index, destination) = (idx, DEST_NON);
        SetPos(pos);
        SetSortingOrder();
    }

    /// <summary>Drops the move under way without completing it.</summary>
    protected void StopMoving() => step?.Kill();

    /// <summary>Moves at a constant speed, in place of the move under way.</summary>
    protected Tween Glide(Vector2 to, float seconds)
    {
        StopMoving();

        // A walker steps all the time, so its one step tween starts again rather than another being made.
        return step = (step?.MoveAgain(to, seconds) ?? Node.MoveLocal(to, seconds)).Linear();
    }

    private Vector2 StepTo(int square, Map.eType place)
    {
        current_index = square;
        SetMotionAndDirection(place);
        return map.GetFieldPos(square, place);
    }
}
