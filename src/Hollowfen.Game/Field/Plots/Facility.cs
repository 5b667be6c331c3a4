namespace Hollowfen.Game;

/// <summary>
/// One of the farm's eleven plots. It goes from long grass, through a building site, to a facility that the player opens with a
/// tap, and back to grass when that is demolished. This file holds its record and its changes of state.
/// </summary>
public sealed partial class Facility : Component
{
    private readonly ulong[] timer = new ulong[TIMER_MAX];
    private readonly ProgressInfo progress = new();
    private Manager manager = null!;
    private TouchEvent touch_event = null!;
    private ePrefix prefix;
    private Structures? structures;
    private SpriteRenderer? keep_out;

    /// <summary>The farmer.</summary>
    public MainCharacter main { get; private set; } = null!;

    public int my_id { get; private set; }

    public eState state { get; private set; }

    /// <summary>What stands or is being built here. It is kept after a demolition.</summary>
    public eType type { get; private set; }

    /// <summary>The flowers that grow with the farm's level; none on the plot that the resort lacks.</summary>
    public Effect? flower { get; private set; }

    private Data SaveData => manager.data;

    private Data.FacilityData Record => SaveData.facility_data[my_id];

    private bool IsLocked => Record.enabled == Data.NO;

    private bool IsInRightColumn => my_id % COLM == 1;

    /// <summary>The direction along x from the plot towards the middle of the field.</summary>
    private int Inward => IsInRightColumn ? -1 : 1;

    /// <summary>The last plot stands by itself below the two columns.</summary>
    private bool StandsApart => my_id == NORMAL_FACILITY_MAX - 1;

    private static bool OnResort => Data.farm_type == Data.eFarmType.RESORT;

    /// <summary>Restores the plot from its saved record.</summary>
    public void Init(int id, Manager m, MainCharacter mc)
    {
        (manager, main, my_id) = (m, mc, id);
        state = Record.state;
        SetType(Record.type);
        for (int slot = 0; slot < TIMER_MAX; slot++)
            timer[slot] = (ulong)Record.timer[slot];

        tree_info = new TreeInfo(this);
        if (Record.tree != eItem.NONE)
            tree_info.Create(Record.tree, Record.plant, Node);
        if (state != eState.NONE)
            structures = new Structures(this);
        if (state == eState.FIX)
            ShowLooseBar(CONSTRUCT_TIMER, Node, CONST_BAR_POS).Once(1, FinishedBarSeconds);

        RestoreAnimals();
        RestoreFishing();
        HookTaps();
        CreateConstructPositions();
        if (state == eState.CONSTRUCT)
            StartConstruct(timer[CONSTRUCT_TIMER]);
        if (!(OnResort && id == RESORT_FACILITY_MAX - 1))
            flower = Effect.Flower(Node, SaveData.level, GetBaseOrder() + FrontFlowerOrder, GetBaseOrder() + BackFlowerOrder);
        SetKeepOut(true);
    }

    public eState State() => state;

    public eType Type() => type;

    public void SetTouchEnabled(bool enable) => touch_event.SetEnabled(enable);

    /// <summary>Saves the new state and puts up the structure that goes with it.</summary>
    public void ChangeState(eState next)
    {
        state = SaveData.SetFacilitySate(my_id, next);
        structures?.Destroy();
        structures = new Structures(this);
        SetTouchEnabled(state == eState.FIX);
        if (state is eState.FIX or eState.ACTIVE)
            structures.anim?.Play();
    }

    /// <summary>Puts up the sign of a plot that is still locked, or takes it away in a puff of smoke.</summary>
    public void SetKeepOut(bool create)
    {
        if (!create)
        {
            Smoke(Node);
            keep_out?.Node.Destroy();
            keep_out = null;
        }
        else if (IsLocked)
        {
            Node sign = Resources.Create("Prefab/facility_keep_out", Node);
            keep_out = sign.Get<SpriteRenderer>();
            keep_out.Order = GetBaseOrder() + KeepOutOrder;
            sign.Get<SpriteRenderer>("shadow").Order = keep_out.Order;
        }
    }

    /// <summary>The sorting order from which everything on this plot counts. The plot that stands apart shares the last row's.</summary>
    public int GetBaseOrder() => (StandsApart ? my_id - 1 : my_id) / COLM * ADD_ORDER;

    /// <summary>Shifts the sorting order of every picture below a node. Only a menu lifts shadows too; a preview hides them.</summary>
    public static void ControlSortingOrder(Node trans, eSortMode mode, int margin_order)
    {
        foreach (Node child in trans.Descendants())
        {
            if (child.Renderer is not SpriteRenderer picture)
                continue;
            bool isShadow = child.Name.Contains("shadow", StringComparison.Ordinal);
            if (mode == eSortMode.MENU || !isShadow)
                picture.Order += margin_order;
            if (mode == eSortMode.SELECT)
                picture.Alpha = isShadow ? 0 : PreviewAlpha;
        }
    }

    public void CreateEffectTrash(Vector2 pos) => Effect.Run(Resources.Template("Prefab/effect_trash"), pos, Node);

    public void CreateEffectPaper() => Effect.Run(Resources.Template("Prefab/effect_paper"), Node.Position + new Vector2(0, 0.3f), Node);

    private void Smoke(Node at)
    {
        Manager.sound.PlaySe(Sound.eSe.SMOKE);
        CreateEffectTrash(at.Position);
    }

    private void SetType(eType newType) => (type, prefix) = (newType, TypeToPrefix(newType));

    private void SetTimer(int slot, ulong ticks) => timer[slot] = (ulong)SaveData.SetFacilityTime(my_id, slot, (long)ticks);

    private void HookTaps()
    {
        touch_event = Node.Get<TouchEvent>();
        touch_event.ClickDown.Add(() => TouchRiver(touch_event));
        touch_event.ClickMove.Add(() => TouchRiver(touch_event));
        touch_event.ClickUp.Add(() => Touch(touch_event));
        SetTouchEnabled(state == eState.FIX || IsOpenForFishing);
    }

    private void Touch(TouchEvent touch)
    {
        if (state == eState.FIX)
            CreateFacility();
        else
            TouchRiver(touch);
    }
}
