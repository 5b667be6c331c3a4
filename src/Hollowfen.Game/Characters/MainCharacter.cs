using static Hollowfen.Game.PartsController;

namespace Hollowfen.Game;

/// <summary>The farmer, who wanders the field until work comes. Harvests go first, then building; grass is cut in between.</summary>
public partial class MainCharacter : Character
{
    private const int TutorialSquare = 6;

    /// <summary>By motion, then by facing.</summary>
    private static readonly eAnimType[,] TurnAnimations =
    {
        { eAnimType._STAY_1_UP, eAnimType._STAY_1_DOWN, eAnimType._STAY_1_SIDE, eAnimType._STAY_1_SIDE },
        { eAnimType._WALK_1_UP, eAnimType._WALK_1_DOWN, eAnimType._WALK_1_SIDE, eAnimType._WALK_1_SIDE },
    };

    /// <summary>By work motion: the one facing in which it is played.</summary>
    private static readonly eDIRECTION[] WorkDir =
    [
        eDIRECTION.DOWN, eDIRECTION.LEFT, eDIRECTION.LEFT, eDIRECTION.UP, eDIRECTION.LEFT, eDIRECTION.DOWN, eDIRECTION.LEFT,
    ];

    /// <summary>By work motion: its name followed by the suffix of its facing, such as _CUT_1_DOWN.</summary>
    private static readonly eAnimType[] WorkAnimations = [.. WorkDir.Select((facing, work) =>
        Enum.Parse<eAnimType>((eWorkMotion)work + submotion[(int)facing].ToUpperInvariant()))];

    /// <summary>The second cutting and building motions are done in the water.</summary>
    public enum eWorkMotion
    {
        _CUT_1,
        _CONST_1,
        _FISHING_1,
        _GET_1,
        _GET_2,
        _CUT_2,
        _CONST_2,
        MAX,
    }

    public Data.eMainType type { get; private set; }

    protected eWorkMotion work_motion { get; set; }

    public override void Initialize(int t, int id)
    {
        type = (Data.eMainType)t;
        controller = Node.Get<PartsController>();
        controller.Init(style[t + ((int)Data.farm_type * 2)]);
    }

    public override void PlayTurnAnimation() => controller.Play(TurnAnimations[(int)motion, (int)direction]);

    public virtual void PlayWorkAnimation() => controller.Play(WorkAnimations[(int)work_motion]);

    /// <summary>Puts the farmer back on its square. During a story event it stays out of the turns.</summary>
    public void ReturnField()
    {
        StopMoving();
        if (Manager.events.state == Event.eState.NONE)
        {
            map.AddTurnCharactor(this);
            move = eMove.WAIT;
        }

        StandOn(current_index);
    }

    /// <summary>Parks the farmer beside the first plot, facing it, until <see cref="FinishEvent"/>.</summary>
    public void EventTutorialGrassCut()
    {
        LeaveTurns();
        direction = eDIRECTION.LEFT;
        SetFlipX(false);
        StandOn(TutorialSquare);
    }

    public void FinishEvent() => ReturnField();

    protected override void Update()
    {
        CheckConstruct();
        CheckHarvest();
    }

    private void StandOn(int square)
    {
        SetPos(square, map.GetFieldPos(square, Map.eType.FIELD));
        motion = eMOTIONTYPE._STAY_;
        PlayTurnAnimation();
    }

    private void LeaveTurns()
    {
        move = eMove.EVENT;
        StopMoving();
        map.RemoveTurnCharactor(this);
    }

    private void StartWork(eWorkMotion work)
    {
        LeaveTurns();
        work_motion = work;
        PlayWorkAnimation();
    }

    private void ResumeBuildingOrWalking()
    {
        if (construct_info.isConst)
            DoConstruct();
        else
            ReturnField();
    }

    private Vector2 FromWorld(Vector2 point) => Node.Parent?.ToLocal(point) ?? point;
}
