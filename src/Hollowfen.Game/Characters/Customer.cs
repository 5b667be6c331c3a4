namespace Hollowfen.Game;

/// <summary>
/// A hotel guest out on the farm during its stay. It comes in by the guests' lane, wanders the field, now and then drops a
/// tip, and when the hotel ends its stay walks back out and hands its room its bill.
/// </summary>
public partial class Customer : Character
{
    private const int TipOdds = 5;
    private const int TipSeconds = 15;
    private const int TipBelowBody = 3;
    private const int LaneOrder = 50;

    private static readonly Vector2 TipOffset = new(0.1f, -0.01f);

    /// <summary>By kind and by <see cref="Character.eMOTIONTYPE"/>: how many numbered variants of standing and walking it has.</summary>
    private static readonly int[,] motion_pattarn = OneVariantEach();

    public eType type { get; private set; }

    /// <summary>The room that the guest lodges in.</summary>
    public int my_id { get; private set; }

    /// <summary>The grid that it stands on: the field, or the guests' lane.</summary>
    public Map.eType place { get; private set; } = Map.eType.FIELD;

    private static int Lane => (int)Map.eType.CUSTOMER;

    public override void Initialize(int type, int my_id)
    {
        (this.type, this.my_id) = ((eType)type, my_id);
        controller = Node.Get<PartsController>();
        controller.Init(style[type]);
        (direction, motion) = (eDIRECTION.DOWN, eMOTIONTYPE._STAY_);
        PlayTurnAnimation();
    }

    /// <summary>On the lane it is drawn behind whatever stands on the field's top row.</summary>
    public override void SetSortingOrder()
    {
        base.SetSortingOrder();
        if (place == Map.eType.CUSTOMER)
            SetSortingOrder((10 * current_index) - (10 * Map.COLM_MAX[Lane]) + LaneOrder);
    }

    public override void NextTurn()
    {
        place = Map.eType.FIELD;
        move = eMove.ACTIVE;
        prev_index = current_index;
        switch (state)
        {
            case eState.FIELD:
                var next = RandomMoveInField(Map.eType.FIELD);
                OccurTip();
                DoMove(next, place);
                break;

            case eState.PREEXIT:
                map.RemoveTurnCharactor(this);
                destination = Map.FIELD_GATEWAY[(int)Data.farm_type, Lane];
                map.ReseveSquare(current_index, false, Map.eType.FIELD);
                (state, move, place) = (eState.EXIT, eMove.EVENT, Map.eType.CUSTOMER);
                Leave();
                break;

            case eState.ENTRY:
                Enter();
                break;

            case eState.EXIT:
                Leave();
                break;
        }
    }

    public override void PlayTurnAnimation()
    {
        var variant = Rng.Range(1, motion_pattarn[(int)type, (int)motion] + 1);
        controller.Play(RigTurnClip(motion, variant, direction));
    }

    /// <summary>One step in five leaves a coin where the guest stood. Nobody's coin lies about for long.</summary>
    public void OccurTip()
    {
        if (Rng.Range(0, TipOdds) != 1)
            return;

        var body = controller.parts.rens[(int)PartsController.Parts.eType.BODY].Order;
        var coin = Common.OccurMapCoin(Price.CoinCustomerTip(type), Node.Position + TipOffset, body - TipBelowBody, static () => { });
        Timer.Create(Clock.Ticks, TipSeconds, () =>
        {
            if (coin.Exists())
                coin.Destroy();
        });
    }

    private void Enter()
    {
        var grid = Map.eType.CUSTOMER;
        current_index = map.GetNextEntryRoute(current_index, ref grid);
        place = grid;
        if (place == Map.eType.CUSTOMER)
        {
            direction = eDIRECTION.RIGHT;
        }
        else
        {
            state = eState.FIELD;
            direction = eDIRECTION.DOWN;
        }

        motion = prev_index == current_index ? eMOTIONTYPE._STAY_ : eMOTIONTYPE._WALK_;
        DoMove(map.GetRoutePos(current_index, place), place);
    }

    // To the field's corner by the lane, up onto the lane, along it to the hotel's door, and a last turn towards the door.
    private void Leave()
    {
        motion = eMOTIONTYPE._WALK_;
        if (destination != DEST_BASE && current_index == destination)
        {
            destination = DEST_BASE;
            current_index = Map.GetNextExitRoute(-1, Map.ENTRY[Lane], Map.eType.CUSTOMER);
            (direction, place) = (eDIRECTION.UP, Map.eType.CUSTOMER);
        }
        else if (destination == DEST_BASE && current_index != 0)
        {
            current_index = Map.GetNextExitRoute(current_index, Map.ENTRY[Lane], Map.eType.CUSTOMER);
            (direction, place) = (eDIRECTION.LEFT, Map.eType.CUSTOMER);
        }
        else if (destination == DEST_BASE && direction == eDIRECTION.LEFT)
        {
            (direction, place) = (eDIRECTION.UP, Map.eType.CUSTOMER);
        }
        else if (destination == DEST_BASE)
        {
            manager.hotel.CustomerReturnRoom(type, my_id);
            StopMoving();
            Node.Destroy();
            return;
        }
        else
        {
            place = Map.eType.FIELD;
            current_index = map.GetNextExit(current_index, destination, place);
            SetMotionAndDirection(place);
            motion = eMOTIONTYPE._WALK_;
        }

        DoMove(map.GetFieldPos(current_index, place), place);
    }

    // Every guest stands and walks one way.
    private static int[,] OneVariantEach()
    {
        var table = new int[(int)eType.MAX, 2];
        for (var kind = 0; kind < table.GetLength(0); kind++)
            (table[kind, 0], table[kind, 1]) = (1, 1);
        return table;
    }
}
