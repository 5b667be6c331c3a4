/*
 * Awake loads the saved state, then builds the scenery and the managers from nodes of the scene;
 * Start shows the banner after that. From then on Update polls the back key, and the state is
 * saved when the game is paused or quits. Other code reaches all this through the instance,
 * GetData or the static managers, which are null until Awake has got to them and are set again at
 * each load of the scene.
 */
namespace Hollowfen.Game;

/// <summary>The hub. It builds the running game whenever the main scene loads, and is how its managers reach each other.</summary>
public sealed partial class Manager : Component
{
    public static Manager instance { get; private set; } = null!;

    public static Event events { get; private set; } = null!;

    public static Sound sound { get; private set; } = null!;

    /// <summary>
    /// BuildScenery sets this, not Awake directly. InitWorkers reads its node, so the scenery must
    /// be built before the workers.
    /// </summary>
    public static OfficeManager office { get; private set; } = null!;

    /// <summary>Wipes the saved game at every start-up.</summary>
    public bool delete_all { get; set; }

    public Data data { get; internal set; } = null!;

    public MainCharacter main { get; private set; } = null!;

    public Map map { get; internal set; } = null!;

    public StoreManager store { get; private set; } = null!;

    public Sailo silo { get; private set; } = null!;

    public static Data GetData() => instance.data;

    public static Template? SetBgPrefab(Data.eFarmType ftype) => FarmTemplate(ftype, "/bg_");

    public static Template? SetHomePrefab(Data.eFarmType ftype) => FarmTemplate(ftype, "/home_");

    public static Color SetCameraColor(Data.eFarmType ftype) => ftype switch
    {
        Data.eFarmType.NORMAL => Color.FromBytes(147, 201, 109),
        Data.eFarmType.RESORT => Color.FromBytes(255, 229, 179),
        _ => Color.White,
    };

    /// <summary>The back key steps out of the office, or else leaves the game; during a story scene it leaves at once.</summary>
    public static void BackKey()
    {
        if (!App.System.HasBackKey || !(Input.KeyReleased(Keys.Escape) || Input.KeyHeld(Keys.Menu)))
            return;

        // The first open thing in this chain takes the key and the rest stay as they are. With the
        // review popup over an open silo, one press removes the popup and the next closes the
        // silo; only when nothing is open does the game quit.
        if (events.state != Event.eState.NONE)
            App.Quit();
        else if (office.menu.Exists())
            office.menu.Back();
        else if (ReviewManager.review_popup.Exists())
            ReviewManager.DeleteReviewPopUp();
        else if (instance.silo.open is not null)
            instance.silo.Close();
        else if (instance.sugoroku.anim.Exists())
            instance.sugoroku.Close();
        else if (instance.hotel.hotel_inner is not null)
            instance.hotel.Close();
        else if (instance.store.store_inner is not null)
            instance.store.Close();
        else
            App.Quit();
    }

    // The order matters: each manager reads the state object, and the later ones lean on the earlier.
    protected override void Awake()
    {
        Log.Info("Manager.Awake 1");
        // Set first, because GetData and other static code reach the hub through it while the
        // managers are still being built.
        instance = this;
        if (!WebMediator.IsThereInstance())
            Log.Info("Manager.Awake 2");
        CreateSharePlugin();
        InstallBridge();
        Log.Info("Manager.Awake 3");
        Camera.Main.Node.Get<FixUI>().Init();
        SpriteManager.sprite_manager = Scene.Find("SpriteManager").Get<SpriteManager>();
        main = Node.Get<MainCharacter>("main_character");

        data = new Data();
        data.Init(this, delete_all);
        // Statics outlive a scene, so LinkEvent here and Price below are pointed at the new Data
        // on each load; otherwise they would go on using the state object of the load before.
        LinkEvent.data = data;
        events = Node.Get<Event>();
        events.Init(this);
        Timer.self = Node.Get<Timer>();
        Price.data = data;
        sound = Scene.Find("BGM").Get<Sound>();
        sound.Init(this);
        map = Node.Get<Map>();
        map.Init(this);
        Common.Init();
        Convert.Init();

        Log.Info("Manager.Awake 4");
        HookCamera();
        BuildScenery();
        store = Node.Get<StoreManager>("StoreManager");
        store.Init(this);
        InitHotel();
        InitWild();
        InitSugoroku();
        silo = Scene.Find("UI/silo").Get<Sailo>();
        silo.Init();
        InitWorkers();
        Scene.Find("UI/CoinManager/coin").Get<SpriteRenderer>().Sprite = SpriteManager.GetUiCoinSprite(Data.farm_type);
        Scene.Find("UI/LevelManager/image").Get<SpriteRenderer>().Sprite = SpriteManager.GetUiLevelSprite(Data.farm_type);
        StartStory();
        interstitial.Init();
        sound.PlayBgm(Sound.eBgm.FIELD);
        Log.Info("Manager.Awake 5");
    }

    // The banner waits for the first frame, after every component of the scene has woken.
    protected override void Start() => StartRoutine(ShowBanner());

    protected override void Update() => BackKey();

    protected override void OnPause(bool paused)
    {
        // Only the start of a pause saves, not the return from it. The system may end a paused app
        // without OnQuit being called, so this can be the last chance to save.
        if (!paused)
            return;

        Utils.Log("[PAUSE]");
        data.Save();
    }

    protected override void OnQuit()
    {
        Utils.Log("[QUIT]");
        data.Save();
    }

    /// <summary>
    /// Null for any farm type but NORMAL and RESORT, and BuildScenery then creates nothing. The
    /// folder number comes from the current farm and the number at the end from the argument.
    /// </summary>
    private static Template? FarmTemplate(Data.eFarmType ftype, string name) => ftype is Data.eFarmType.NORMAL or Data.eFarmType.RESORT
        ? Resources.Template($"Prefab/farm_{(int)Data.farm_type}{name}{(int)ftype}")
        : null;

    private void BuildScenery()
    {
        SetBgPrefab(Data.farm_type)?.Create(Node);
        office = Node.Get<OfficeManager>("OfficeManager");
        // The home is created under the office's node, so the office must have been found by now;
        // its touch events go to the office.
        if (SetHomePrefab(Data.farm_type) is { } home)
            office.SetHome(home.Create(office.Node).Get<TouchEvent>());
        Camera.Main.Background = SetCameraColor(Data.farm_type);
    }
}
