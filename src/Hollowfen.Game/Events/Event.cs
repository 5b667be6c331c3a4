namespace Hollowfen.Game;

/// <summary>
/// The story's director: the character select, the opening, the tutorial, the ending and the resort's opening. While its state is not
/// <see cref="eState.NONE"/>, the rest of the game holds back.
/// </summary>
public sealed partial class Event : Component
{
    public const string CASHER_ADD_FACILITY_NAME = "cash_add_facility(Clone)";
    public const string CASHER_ADD_FACILITY_TOUCH_NAME =
        "cash_add_facility(Clone)/cash_choose_facility(Clone)/content/facility_touch_prefab(Clone)";

    public const string BUY_PROMPT_OK = "buy_prompt(Clone)/bg/icon_ok";
    public const string CASHER_ADD_ANIMAL_NAME = "cash_add_animal(Clone)";
    public const string CASHER_ADD_ANIMAL_TOUCH_NAME = "cash_add_animal(Clone)/content/cash_animal_character(Clone)";

    /// <summary>Where the tutorial's hand stands in each state, below the hub. The states without a hand keep the origin.</summary>
    public static readonly Vector2[] tNOTICE_POS = BuildNoticePositions();

    /// <summary>The scenes of the story and the steps of the tutorial, in the order in which they are played.</summary>
    public enum eState
    {
        NONE = -1,
        CHARACTER_SELECT,
        OPENING,
        TUTORIAL_GRASS_CUT,
        TUTORIAL_OFFICE_FACILITY,
        TUTORIAL_CASHER_FACILITY,
        TUTORIAL_SELECT_FACILITY_CATEGORY,
        TUTORIAL_SELECT_FACILITY,
        TUTORIAL_FAILICY_OK,
        TUTORIAL_CONSTRUCT,
        TUTORIAL_PRESENT_BOX,
        TUTORIAL_FIX_CONSTRUCT,
        TUTORIAL_FIX_FACILITY,
        TUTORIAL_OFFICE_ANIMAL,
        TUTORIAL_CASHER_ANIMAL,
        TUTORIAL_SELECT_ANIMAL,
        TUTORIAL_ANIMAL_OK,
        TUTORIAL_ANIMAL_COME,
        TUTORIAL_HARVEST,
        TUTORIAL_STORE,
        TUTORIAL_LAST,
        OPENING_FINISH,
        KEEP_OUT_GRASS_CUT,
        ENDING,
        RESORT,
        MAX,
    }

    /// <summary>The grandfather's thought bubbles while the tutorial's first facility is being built.</summary>
    public enum eGranpaWaitState
    {
        NONE = -1,
        CLOCK,
        CLOCK_OFF,
        PRESENT,
        PRESENT_OFF,
    }

    public static int LAYER_EVENT { get; private set; }

    public static int LAYER_SELECT { get; private set; }

    /// <summary>What the main camera showed at start-up. Every scene gives it back when it ends.</summary>
    public static int CULLING_MASK { get; private set; }

    public Manager m { get; private set; } = null!;

    public TouchManager tm { get; private set; } = null!;

    public eState state { get; internal set; } = eState.NONE;

    /// <summary>The farmer as the scenes move him by hand; in the character select, the first of the two.</summary>
    public Main? main { get; private set; }

    /// <summary>The second candidate of the character select.</summary>
    public Main? main_2 { get; private set; }

    public Node? character_select { get; private set; }

    public Node? selector { get; private set; }

    public Balloon? bln { get; private set; }

    public BalloonEd? bln2 { get; private set; }

    public BalloonResort? bln_rst { get; private set; }

    public Animator? granpa { get; private set; }

    public SpriteRenderer? granpa_hat { get; private set; }

    /// <summary>The scene that the skip button speeds up.</summary>
    public Sequence? seq { get; private set; }

    public Node? HollowedCamera { get; private set; }

    /// <summary>The lit hole of the spotlight: at 20 it is wider than the screen, at 1 a small spot, at 0 all is dark.</summary>
    public Node? sphare { get; private set; }

    public SpriteRenderer? skip { get; private set; }

    public ClipPlayer? notice { get; private set; }

    public Sequence? notice_seq { get; private set; }

    public float elapsed_time { get; private set; }

    public float EVENT_TIME_LIMIT { get; private set; } = -1;

    public eGranpaWaitState granpa_wait_state { get; private set; } = eGranpaWaitState.NONE;

    public int current_coin { get; private set; }

    public ClipPlayer? feels { get; private set; }

    private Data data => m.data;

    private Facility FirstPlot => m.map.facility_list[0];

    /// <summary>Runs again at every load of the main scene, so a farm switch reads the camera afresh.</summary>
    public void Init(Manager manager)
    {
        LAYER_EVENT = Layers.Named("Event");
        LAYER_SELECT = Layers.Named("Select");
        CULLING_MASK = Camera.Main.CullingMask;
        m = manager;
        tm = Node.Get<TouchManager>();
    }

    protected override void Update()
    {
        switch (state)
        {
            case eState.TUTORIAL_GRASS_CUT: OnTutorialGrassCut(); break;
            case eState.TUTORIAL_OFFICE_FACILITY: OnTutorialOfficeFacility(); break;
            case eState.TUTORIAL_CASHER_FACILITY: OnTutorialCasherFacility(); break;
            case eState.TUTORIAL_SELECT_FACILITY_CATEGORY: OnTutorialFacilityCategory(); break;
            case eState.TUTORIAL_SELECT_FACILITY: OnTutorialFacility(); break;
            case eState.TUTORIAL_FAILICY_OK: OnTutorialFacilityOK(); break;
            case eState.TUTORIAL_CONSTRUCT: OnTutorialConstruct(); break;
            case eState.TUTORIAL_PRESENT_BOX: OnTutorialPresentBox(); break;
            case eState.TUTORIAL_FIX_CONSTRUCT: OnTutorialFixConstruct(); break;
            case eState.TUTORIAL_FIX_FACILITY: OnTutorialFixFacility(); break;
            case eState.TUTORIAL_OFFICE_ANIMAL: OnTutorialOfficeAnimal(); break;
            case eState.TUTORIAL_CASHER_ANIMAL: OnTutorialCasherAnimal(); break;
            case eState.TUTORIAL_SELECT_ANIMAL: OnTutorialAnimal(); break;
            case eState.TUTORIAL_ANIMAL_OK: OnTutorialAnimalOK(); break;
            case eState.TUTORIAL_ANIMAL_COME: OnTutorialAnimalCome(); break;
            case eState.TUTORIAL_HARVEST: OnTutorialHarvest(); break;
            case eState.TUTORIAL_STORE: OnTutorialStore(); break;
            case eState.TUTORIAL_LAST: OnTutorialLast(); break;
            case eState.OPENING_FINISH: OnOpeningFinish(); break;
        }
    }

    private static Vector2[] BuildNoticePositions()
    {
        var rows = new Vector2[(int)eState.MAX];
        (eState State, float X, float Y)[] pointed =
        [
            (eState.TUTORIAL_GRASS_CUT, -0.61f, 0.88f),
            (eState.TUTORIAL_OFFICE_FACILITY, 0, 1.52f),
            (eState.TUTORIAL_CASHER_FACILITY, 0, 1.2f),
            (eState.TUTORIAL_SELECT_FACILITY_CATEGORY, -0.85f, 1.05f),
            (eState.TUTORIAL_SELECT_FACILITY, -1.04f, 0.66f),
            (eState.TUTORIAL_FAILICY_OK, -0.8f, 0.4f),
            (eState.TUTORIAL_CONSTRUCT, -0.99f, -0.35f),
            (eState.TUTORIAL_FIX_CONSTRUCT, -0.61f, 1.65f),
            (eState.TUTORIAL_FIX_FACILITY, -0.85f, 1.13f),
            (eState.TUTORIAL_OFFICE_ANIMAL, 0, 1.52f),
            (eState.TUTORIAL_CASHER_ANIMAL, 0, 1.2f),
            (eState.TUTORIAL_SELECT_ANIMAL, -0.99f, 1.25f),
            (eState.TUTORIAL_ANIMAL_OK, -0.95f, 0.83f),
            (eState.TUTORIAL_ANIMAL_COME, -0.96f, 0.05f),
            (eState.TUTORIAL_HARVEST, -0.98f, 1.23f),
            (eState.KEEP_OUT_GRASS_CUT, -0.61f, 0.26f),
        ];
        foreach (var (row, x, y) in pointed)
            rows[(int)row] = new Vector2(x, y);
        return rows;
    }
}
