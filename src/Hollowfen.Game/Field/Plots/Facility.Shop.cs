namespace Hollowfen.Game;

// What the cashier has a plot do: preview, build, plant, demolish, fell and unlock. The cashier checks prices and levels.
public sealed partial class Facility
{
    private Casher casher = null!;
    private Selector? selector;

    /// <summary>The animal slot or the planting row of the icon that was tapped last.</summary>
    private int select_index;

    /// <summary>Enters shop mode: the plot shows what can be done with it, and cut grass stays short.</summary>
    public void Shoping(Casher c)
    {
        casher = c;
        PausePlant();
        SetIcons();
    }

    /// <summary>Takes the icons down while a panel or prompt is open.</summary>
    public void PauseShoping() => RemoveIcons();

    public void RestartShoping() => SetIcons();

    public void FinishShoping()
    {
        RemoveIcons();
        RestartPlant();
    }

    public void SelectFacility(eType type)
    {
        RemovePreview();
        selector = new Selector(type, Node);
    }

    public void CancelFacility(eType type) => RemovePreview();

    public void FixFacility(eType type)
    {
        RemovePreview();
        SetType(SaveData.SetFacilityType(my_id, type));
        StartConstruct(Clock.Ticks);
    }

    /// <summary>Demolishes the facility. The tree and what hangs in it stay.</summary>
    public void FixDelFacility(eType type)
    {
        Smoke(Node);
        SendHome(wild_animal_reserve);
        if (IsFishingSpot)
            CloseFishingSpot();
        ChangeState(eState.GRASS);
    }

    public void SelectFacility(eItem item) => tree_info.Selector(item, (TreeInfo.ePlant)select_index, Node);

    public void CancelFacility(eItem item) => tree_info.DelSelector();

    public void FixFacility(eItem item)
    {
        tree_info.DelSelector();
        tree_info.Create(item, (TreeInfo.ePlant)select_index, Node);
        tree_info.anim?.Play();
        Smoke(SlotParent(TreeSlot));
    }

    /// <summary>Fells the tree.</summary>
    public void FixDelFacility(eItem item)
    {
        Smoke(SlotParent(TreeSlot));
        SendHome(tree_info.reserve);
        tree_info.Delete();
    }

    /// <summary>A removal shows no preview, so there is nothing to undo.</summary>
    public void CancelDelFacility(eItem item)
    {
    }

    /// <summary>Buys the land.</summary>
    public void FixOpenFacility()
    {
        if (!IsLocked)
            return;
        SetKeepOut(false);
        SaveData.EnableFacility(my_id);
        SaveData.SetCoinCount(SaveData.coin - Price.OpenFacilityUnlockPrice(my_id));
        RemoveLockIcon();
    }

    private void AddFacility(TouchEvent touch) => casher.AddFacility(this, base_type_list[(int)Data.farm_type]);

    private void AddItemFacility(TouchEvent touch)
    {
        select_index = touch.param.value1;
        casher.AddFacility(this, tree_prefix[(int)Data.farm_type]);
    }

    private void DelFacility(TouchEvent touch) => casher.DelFacility(this, type);

    private void DelItemFacility(TouchEvent touch) => casher.DelFacility(this, tree_info.type);

    private void RemovePreview()
    {
        selector?.obj.Destroy();
        selector = null;
    }

    /// <summary>A see-through picture of a facility, where it would stand.</summary>
    private sealed class Selector
    {
        public Selector(eType type, Node plot)
        {
            obj = Resources.Create("Prefab/facility" + MakeFacilityName(eState.ACTIVE, type), plot);
            obj.LocalPosition = Vector2.Zero;
            ControlSortingOrder(obj, eSortMode.SELECT, SELECT_ORDER);
        }

        public Node obj { get; }
    }
}
