namespace Hollowfen.Game;

/// <summary>
/// The dice board, on the normal farm from level 2. A car stands on one of 22 squares; a thrown die gives steps, the player
/// drives them square by square with the arrows, and the square where the car stops pays. Its state is saved with every
/// change, so a turn left at any moment goes on where it stood.
/// </summary>
public sealed partial class SugorokuManager : Component
{
    public const string OPEN_ANIM = "sugoroku_open";

    public Manager manager { get; private set; } = null!;

    public Data.SugorokuData sugoroku_data { get; private set; } = null!;

    public DiceArea dice_area { get; }

    /// <summary>The open panel's clips; none while the board is closed.</summary>
    public ClipPlayer? anim { get; private set; }

    /// <summary>The panel's own tap target, which closes the board.</summary>
    public TouchEvent? touch { get; private set; }

    public Node grass { get; private set; } = null!;

    public Node? map { get; private set; }

    public Car car { get; }

    public Cursor cursor { get; }

    public List<Mass> masses { get; } = [];

    public Common.Bag? coin_bag { get; private set; }

    public Common.Bag? exp_bag { get; private set; }

    public Sequence? mass_sequence { get; private set; }

    public Common.SugorokuFarmPrompt? farm_prompt { get; private set; }

    public Node? balloon { get; private set; }

    /// <summary>The face of a die that lies still but is not final yet; -1 for none.</summary>
    public int pre_dice_value { get; private set; } = -1;

    public SugorokuManager()
    {
        dice_area = new DiceArea();
        car = new Car();
        cursor = new Cursor();
    }

    private int Steps => sugoroku_data.dice_value - sugoroku_data.move_count;

    public void Init(Manager manager)
    {
        this.manager = manager;
        sugoroku_data = manager.data.sugoroku_data;
        SetEnabled(Data.farm_type == Data.eFarmType.NORMAL && manager.data.level > 1, effect: false);
        Scene.Find("UI/LevelManager").Get<LevelManager>().LeveledUp.Add(() =>
        {
            if (Data.farm_type == Data.eFarmType.NORMAL && manager.data.level == 2)
                SetEnabled(true, effect: true);
        });
    }

    /// <summary>Shows or hides the board's icon. With <paramref name="effect"/> it appears in a puff of smoke.</summary>
    public void SetEnabled(bool enabled, bool effect)
    {
        var icon = Node.Child("icon");
        icon.Active = enabled;
        Node.Child("bg").Active = enabled;
        if (!enabled || !effect)
            return;

        Effect.Run(Resources.Template("Prefab/effect_trash"), icon.Position - new Vector2(0, 0.1f), Node);
        Manager.sound.PlaySe(Sound.eSe.SMOKE);
    }

    public void Open()
    {
        if (anim.Exists())
            return;

        CountDownRewardTime.instance?.Close();
        var panel = Resources.Create("Prefab/sugoroku", Node);
        anim = panel.Get<ClipPlayer>();
        touch = panel.Get<TouchEvent>();
        touch.ClickDown.Add(Manager.sound.CancelSound);
        touch.ClickUp.Add(Close);
        Utils.Play(anim, OPEN_ANIM, 1, 0);
        grass = panel.Child("grass");

        car.Create(grass);
        car.SetDir(sugoroku_data.car_dir);
        car.ShowReminder(Steps);
        cursor.Create(this, grass);
        dice_area.Init(this, grass);
        SetMap();
        Manager.sound.PlayBgm(Sound.eBgm.MENU);
        CheckMassEvent(masses[sugoroku_data.current]);
    }

    public void Close()
    {
        if (!anim.Exists())
            return;

        if (pre_dice_value != -1)
            FinishedThrow(pre_dice_value);

        touch = null;
        masses.Clear();
        var panel = anim.Node;
        var relay = panel.Get<AnimEvent>();
        relay.auto_destroy = true;
        var state = anim[OPEN_ANIM];
        Utils.Play(anim, OPEN_ANIM, -1, anim.IsPlaying ? state.NormalizedTime : 1);
        anim = null;

        map?.Destroy();
        map = null;
        car.Destroy();
        cursor.Destroy();
        dice_area.Destroy();
        Dice.Destroy();
        mass_sequence?.Kill();
        mass_sequence = null;
        DeliverWhatIsOwed();
        farm_prompt?.root.Destroy();
        farm_prompt = null;
        Manager.sound.PlayBgm(Sound.eBgm.FIELD);
    }

    protected override void Update() => dice_area.Update();

    // A reward in the middle of its show at a farm switch or at quit is paid all the same.
    protected override void OnSceneUnloading() => DeliverWhatIsOwed();

    private void SetPanelTouch(bool enabled) => touch?.SetEnabled(enabled);
}
