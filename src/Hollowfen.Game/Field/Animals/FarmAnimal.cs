namespace Hollowfen.Game;

/// <summary>An animal in a slot of a plot. It turns taps into harvests; the plot keeps its feedings and timers.</summary>
public sealed partial class FarmAnimal : Component
{
    /// <summary>The sorting order of a product on its way to the store.</summary>
    public const int GET_HARVEST_ORDER = 1999;

    private static readonly Vector2 TreeTapOffset = new(0.0003046244f, 0.0008628964f);
    private static readonly Vector2 TreeTapSize = new(0.1611447f, 0.1376368f);

    private Facility facility = null!;
    private Character.CharRenderers renderers = null!;
    private Animator animator = null!;
    private TouchEvent touch = null!;

    // A worker retries a harvest that found the store full every few seconds; the callback is made once.
    private Action? takeTapsAgain;
    private eDirection direction;
    private int base_order;
    private Vector2 reserve_pos;

    public enum eState
    {
        /// <summary>Posing in a panel or a preview.</summary>
        _ALBUM_1,

        /// <summary>Full, or ripe.</summary>
        _STAY_1,

        /// <summary>Hungry, or producing.</summary>
        _STAY_2,

        /// <summary>Giving its product.</summary>
        _GET_1,

        /// <summary>Turning full.</summary>
        _FULL_1,
        _WALK_1,

        /// <summary>Only the name of the leap with which dolphins and killer whales turn full.</summary>
        _GET_2,
    }

    public enum eDirection
    {
        _DOWN,
        _SIDE,
    }

    public eType type { get; private set; }

    public ePrefix prefix { get; private set; }

    /// <summary>Its slot in the plot.</summary>
    public int my_id { get; private set; }

    public eState state { get; private set; }

    /// <summary>Its place in the plot or the tree, also while it is away.</summary>
    public Vector2 HomePosition => reserve_pos;

    /// <summary>Dolphins and killer whales leap when they are full; the others take their harvest back in reverse.</summary>
    private bool LeapsWhenFull => prefix is ePrefix.DOLPHIN or ePrefix.KILLER_WHALE;

    /// <summary>Whether a species earns coins with a show, in place of a product.</summary>
    public static bool Performs(ePrefix species) =>
        species is ePrefix.DOLPHIN or ePrefix.SEA_LION or ePrefix.WALRUS or ePrefix.KILLER_WHALE;

    /// <summary>The path of a kind's animator controller, such as "Animation/farmanimal/sheep_1".</summary>
    public static string ControllerPath(eType kind) => "Animation/farmanimal/" + kind.ToString().ToLowerInvariant();

    /// <summary>The name of an animator state, such as "sheep_1_stay_1_down".</summary>
    public static string StateName(eType kind, eState state, eDirection facing) => $"{kind}{state}{facing}".ToLowerInvariant();

    /// <param name="select">Whether it is only the see-through preview of shop mode.</param>
    public void Open(Facility f, eType t, eState sts, Vector3 pos, int id, int order, bool select)
    {
        (facility, type, prefix, my_id, base_order, state) = (f, t, TypeToPrefix(t), id, order, sts);
        renderers = new Character.CharRenderers(Node);
        renderers.SetSelect(select);
        Node.Place(pos);
        reserve_pos = pos.XY();

        touch = Node.Get<TouchEvent>();
        touch.ClickDown.Add(TouchDown);
        touch.ClickMove.Add(TouchMove);
        touch.ClickUp.Add(() => facility.TouchAnimal(this));
        touch.SetEnabled(!select);
        if (prefix is ePrefix.HONEY or ePrefix.FRUIT)
            touch.ChangeColliderPos(TreeTapOffset, TreeTapSize);

        // These stand on a stage or hang in a tree, which would hide a shadow that lay on the ground.
        if (prefix is ePrefix.SEA_LION or ePrefix.WALRUS or ePrefix.HONEY or ePrefix.FRUIT)
            renderers.SetSortingOrderAll(order);
        else
            renderers.SetSortingOrder(order);

        animator = Node.Get<Animator>();
        animator.Controller = Resources.Controller(ControllerPath(t));
        PlayAnimation();
    }

    public void ChangeSate(eState sts)
    {
        if (sts == eState._GET_1)
            SetTouchEnable(false);
        state = sts == eState._STAY_1 && prefix != ePrefix.HORSE ? eState._FULL_1 : sts;
        if (state != eState._FULL_1)
            PlayAnimation();
        else if (LeapsWhenFull)
            PlayShowAnimation();
        else
            PlayReverseAnimation();
    }

    /// <summary>Offers the animal to the plot's worker, unless someone is already on the way to it.</summary>
    public void AutoHarvest()
    {
        if (touch.GetEnabled() && facility.worker is { } worker)
            AskForHarvest(worker);
    }

    /// <summary>The store had no room for the product, so the animal keeps it.</summary>
    public void FailedHarvest(bool balloon) => Common.RefuseHarvest(Node, balloon, takeTapsAgain ??= () => SetTouchEnable(true));

    /// <summary>An animal that has been sold takes no more taps, whatever ends while it waits for the bus.</summary>
    public void SetTouchEnable(bool enable) => touch.SetEnabled(enable && !facility.animal_info.shoping[my_id]);

    protected override void Update()
    {
        if (state == eState._FULL_1 && !(LeapsWhenFull ? Utils.IsPlaying(animator) : Utils.IsReversePlaying(animator)))
        {
            state = eState._STAY_1;
            PlayAnimation();
        }
        else if (state == eState._GET_1 && !Utils.IsPlaying(animator))
        {
            SetTouchEnable(true);
            facility.NotifyHarvest(this);
        }
    }

    private void TouchDown() => AskForHarvest(facility.main);

    private void TouchMove() => AskForHarvest(facility.main);

    private void AskForHarvest(MainCharacter harvester)
    {
        if (facility.HarvestAnimal(this, harvester))
            SetTouchEnable(false);
    }

    private void PlayAnimation() => Utils.Play(animator, StateName(type, state, direction), 1);

    private void PlayShowAnimation() => Utils.Play(animator, StateName(type, eState._GET_2, direction), 1);

    private void PlayReverseAnimation() => Utils.Reverse(animator, StateName(type, eState._GET_1, direction), 1);
}
