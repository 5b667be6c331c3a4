namespace Hollowfen.Game;

/// <summary>One of a plot's six patches of grass. It is cut by a tap, may drop a pickup, and grows back after ten seconds.</summary>
public sealed class Grass : Component
{
    private const string GRASS_APPEAR_ANIM = "grass_appear";
    private const string GRASS_CUT_ANIM = "grass_cut";

    // Where the growing clip is held for a short and a long patch.
    private const float GRASS_EMPTY = 0;
    private const float GRASS_FRAME = 6;
    private const float TIMER_PLANT = 10;

    // Of twenty lots, one drops experience and one coins.
    private const int Lots = 20;
    private const int OCCUR_EXP = 10;
    private const int OCCUR_COIN = 5;

    /// <summary>The fenced plot at which a new player is pointed.</summary>
    private const int FirstCoinPlot = 2;

    private MainCharacter main = null!;
    private Animator animator = null!;
    private TouchEvent touch = null!;
    private SpriteRenderer grass_sr = null!;
    private Node? coin_exp;
    private Action<Grass>? cut_callback;
    private float next_plant_time;
    private float now_time;

    /// <summary>Whether time counts towards regrowth. It does not in shop mode, even for a cut that ends there.</summary>
    private bool wait_plant = true;

    public enum eState
    {
        LONG,
        CUT,
        SHORT,
        PLANT,

        /// <summary>Short for good, on a building site.</summary>
        FIXSHORT,
        MAX,
    }

    public eState state { get; private set; }

    public Facility facility { get; private set; } = null!;

    public void Open(Facility f, MainCharacter m, bool empty)
    {
        (facility, main) = (f, m);
        animator = Node.Get<Animator>();
        touch = Node.Get<TouchEvent>();
        grass_sr = Node.Get<SpriteRenderer>("grass_L");
        if (empty)
            FixShort();
        else
            Long();
    }

    public bool IsLong() => state == eState.LONG;

    /// <summary>The player presses on the patch or slides over it.</summary>
    public void Touch(TouchEvent t) => HandTo(main);

    /// <summary>The plot's worker takes the patch, unless someone has already.</summary>
    public void AutoCut()
    {
        if (facility.worker is { } worker)
            HandTo(worker);
    }

    /// <param name="call">Told when the cut has ended.</param>
    public void Cut(Action<Grass> call)
    {
        state = eState.CUT;
        Utils.Play(animator, GRASS_CUT_ANIM, 1);
        Manager.sound.GlassCutSe(Data.farm_type);
        cut_callback = call;
    }

    public void Pause()
    {
        next_plant_time -= now_time;
        (now_time, wait_plant) = (0, false);
    }

    public void Restart() => (now_time, wait_plant) = (0, true);

    /// <summary>The pickup that the last cut dropped, while it lies there.</summary>
    public Node? GetCoinExp() => coin_exp.OrNull();

    protected override void Update()
    {
        CheckAnimation();
        CheckPlantTime();
    }

    private void HandTo(MainCharacter cutter)
    {
        if (!touch.GetEnabled())
            return;
        touch.SetEnabled(false);
        cutter.RegistGrassCutQueue(this);
    }

    private void FixShort()
    {
        state = eState.FIXSHORT;
        touch.SetEnabled(false);
        Utils.Play(animator, GRASS_APPEAR_ANIM, 0, GRASS_EMPTY);
    }

    private void Long()
    {
        state = eState.LONG;
        Utils.Play(animator, GRASS_APPEAR_ANIM, 0, GRASS_FRAME);
    }

    private void CheckAnimation()
    {
        if (state == eState.CUT && !Utils.IsPlaying(animator))
        {
            state = eState.SHORT;
            SetPlantTime();
            facility.NotifyGrassCut();
            OccurCoinExp();
            cut_callback?.Invoke(this);
        }
        else if (state == eState.PLANT && !Utils.IsPlaying(animator))
        {
            state = eState.LONG;
            touch.SetEnabled(true);
        }
    }

    private void SetPlantTime() => (next_plant_time, now_time) = (TIMER_PLANT, 0);

    private void CheckPlantTime()
    {
        if (!wait_plant || state != eState.SHORT)
            return;
        now_time += Time.Delta;
        if (now_time >= next_plant_time)
            Plant();
    }

    private void Plant()
    {
        GetCoinExp()?.Destroy();
        CoinExpDestroy();
        state = eState.PLANT;
        Utils.Play(animator, GRASS_APPEAR_ANIM, 1);
        Manager.sound.PlaySe(Sound.eSe.GRASS_GROW);
        facility.NotifyGrassPlant();
    }

    private void OccurCoinExp()
    {
        if (Manager.events.state != Event.eState.NONE)
            return;
        int lot = Rng.Range(0, Lots);
        Data data = Manager.instance.data;
        if (data.first_coin == Data.NO && facility.my_id == FirstCoinPlot)
        {
            data.SetFirstCoin();
            lot = OCCUR_COIN;
        }

        Vector2 beside = Node.Position + new Vector2(0.05f, 0);
        coin_exp = lot switch
        {
            OCCUR_COIN => Common.OccurMapCoin(Price.CoinGrassCut(), beside, grass_sr.Order, CoinExpDestroy),
            OCCUR_EXP => Common.OccurMapExp(Price.ExpGrassCut(), beside, grass_sr.Order, CoinExpDestroy),
            _ => null,
        };
    }

    private void CoinExpDestroy() => coin_exp = null;
}
