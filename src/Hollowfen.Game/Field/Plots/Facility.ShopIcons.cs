/*
 * Fills a plot with tappable icons while the shop is open. SetIcons clears what is there, then
 * picks icons from the plot's state and its tree. Ordinary icons go through CreateIcon into
 * icon_list, where GetIconInfo looks them up. The lock and the grass hint share lock_icon instead,
 * so that lookup cannot find them. Shoping must have stored the cashier before a tap, because the
 * tap handlers hand the request to it.
 */
using Category = Hollowfen.Game.Data.Condition.eCATEGORY;

namespace Hollowfen.Game;

// The icons that float over a plot in shop mode, one for each thing that can be done with it.
public sealed partial class Facility
{
    /// <summary>
    /// For icons whose tap handler does not read a slot or row.
    /// </summary>
    private const int NoSlot = -1;
    private const int SellPicture = 0;
    private const int TrashPicture = 1;

    private readonly List<IconIfo> icon_list = [];

    /// <summary>The lock of a plot that is not bought yet, or the hint that its grass must be cut first.</summary>
    private TouchEvent? lock_icon;

    /// <summary>The first icon of a category, if the plot shows one.</summary>
    public IconIfo? GetIconInfo(Category category)
    {
        // Creation order decides between icons of one category: in an empty pen, FARMANIMAL gives
        // the icon of slot 0, not slot 1.
        foreach (IconIfo info in icon_list)
        {
            if (info.category == category)
                return info;
        }

        return null;
    }

    /// <summary>A picture for each species that a family can hold, or for the one species given.</summary>
    public List<Sprite?> GetAnimalIconList(ePrefix family, FarmAnimal.ePrefix species)
    {
        // NONE offers the whole family, while a pen already tied to a species offers just that
        // one. Each species is pictured by the first of its grades, and First throws if there are
        // none.
        FarmAnimal.ePrefix[] shown = species == FarmAnimal.ePrefix.NONE ? facility_animal_prefix[(int)family] : [species];
        return [.. shown.Select(each => SpriteManager.GetAnimalIcon(GradesOf(each).First()))];
    }

    private static List<Sprite?> GetFacilityIconList() => [.. base_type_list[(int)Data.farm_type].Select(SpriteManager.GetFacilityIcon)];

    private static List<Sprite?> GetItemIconList() => [SpriteManager.GetItemIcon(eItem.TREE_1)];

    private static List<Sprite?> GetTreeAnimalIconList() =>
        [.. tree_animal_prefix[(int)Data.farm_type].Select(SpriteManager.GetAnimalIcon)];

    private static List<Sprite?> GetSaleIconList(int trash_onoff) => [SpriteManager.GetSaleIcon(trash_onoff)];

    private static void ClickIcon() => Manager.sound.PlaySe(Sound.eSe.CLICK);

    private void SetIcons()
    {
        // Clearing first lets this run again after a pause without leaving a second set of icons
        // behind.
        RemoveIcons();
        switch (state)
        {
            // The guard covers both states and has to come before the unguarded cases, so land
            // that is not bought shows its lock instead of an offer to cut or build.
            case eState.GRASS or eState.EMPTY when IsLocked:
                CreateLockIcon();
                break;
            case eState.GRASS:
                CreateGrassCutIcon();
                break;
            case eState.EMPTY:
                CreateIcon(GetFacilityIconList(), Node, ICON_FACILITY_LPOS, Icon.ePos.UP, AddFacility, NoSlot, Category.FACILITY);
                break;
            case eState.ACTIVE:
                SetPenIcons();
                break;
        }

        // Outside the switch, so a tree can be planted or tended whatever the plot's state, even
        // during construction.
        if (SaveData.tree_plant == Data.YES && Record.enabled == Data.YES)
            SetTreeIcons();
    }

    private void SetPenIcons()
    {
        // No animals is not enough: the pen must also have no species set before it can be
        // demolished.
        if (AnimalCount() == 0 && PenSpecies == FarmAnimal.ePrefix.NONE)
            CreateTrashIcon(Node, ICON_FACILITY_LPOS, DelFacility);
        // Fishing spots have no animals for sale, but they have already had their chance of a
        // trash icon above.
        if (IsFishingSpot)
            return;
        // Covers the two ground slots; the tree's slot is handled in SetTreeIcons.
        for (int slot = 0; slot < ANIMAL_GAUGE_MAX; slot++)
            SetSlotIcon(slot, ICON_FARMANIMAL_LPOS(prefix, slot), GetAnimalIconList(prefix, PenSpecies));
    }

    private void SetTreeIcons()
    {
        if (tree_info.obj is { } tree)
        {
            SetSlotIcon(TreeSlot, ICON_HONEY_LPOS, GetTreeAnimalIconList());
            // Felling is offered only while the tree's slot is empty and not marked in shoping.
            if (!IsThereAnimals(TreeSlot) && !animal_info.shoping[TreeSlot])
                CreateTrashIcon(tree, ICON_DELTREE_LPOS, DelItemFacility);
        }
        else if (my_id < TreeInfo.PLANT_MAX)
        {
            for (int row = 0; row < (int)TreeInfo.ePlant.MAX; row++)
            {
                // Rows 0, 1 and 2 give heights of 0.17, 0 and -0.17, matching TOP, CENTER and
                // BOTTOM. The row travels as the icon's parameter, and AddItemFacility keeps it in
                // select_index for the planting.
                var pos = new Vector3(ICON_TREE_LPOS_X * Inward, ICON_TREE_LPOS_Y * (1 - row), ICON_DEPTH);
                CreateIcon(GetItemIconList(), Node, pos, Icon.ePos.UP, AddItemFacility, row, Category.FACILITYITEM);
            }
        }
    }

    private void SetSlotIcon(int slot, Vector3 pos, List<Sprite?> onOffer)
    {
        // A slot marked in shoping gets neither a sale nor a purchase icon.
        if (animal_info.shoping[slot])
            return;
        if (IsThereAnimals(slot))
            CreateIcon(GetSaleIconList(SellPicture), SlotParent(slot), pos, Icon.ePos.UP, DelAnimal, slot, Category.CASHER);
        else
            CreateIcon(onOffer, SlotParent(slot), pos, Icon.ePos.CENTER, AddAnimal, slot, Category.FARMANIMAL);
    }

    private void CreateTrashIcon(Node parent, Vector3 pos, Action<TouchEvent> remove) =>
        CreateIcon(GetSaleIconList(TrashPicture), parent, pos, Icon.ePos.UP, remove, NoSlot, Category.CASHER);

    private void CreateIcon(
        List<Sprite?> list, Node parent, Vector3 pos, Icon.ePos set, Action<TouchEvent> func, int param, Category category)
    {
        Node node = Resources.Create("Prefab/icon", parent);
        node.Place(pos);
        var info = new IconIfo(node.Get<Icon>(), node.Get<TouchEvent>(), category);
        info.icon.Open(list, set);
        // The handler receives this same touch and reads the slot or row back from value1.
        info.touch.param.value1 = param;
        info.touch.ClickDown.Add(ClickIcon);
        info.touch.ClickUp.Add(() => func(info.touch));
        icon_list.Add(info);
    }

    private void CreateLockIcon()
    {
        int needed = Price.OpenFacilityUnlockLevel(my_id);
        lock_icon = Common.CreateLockIcon(Node, SaveData.level, needed, 0, () => casher.OpenFacility(this), LockIconOrder, true);
        lock_icon.Node.LocalY -= 0.1f;
        lock_icon.Node.LocalZ = ICON_DEPTH;
    }

    private void CreateGrassCutIcon()
    {
        int farm = (int)Data.farm_type;
        Node hint = Resources.Create($"Prefab/farm_{farm}/grass_cut_icon", Node);
        Utils.SetOrderInLayer(hint, GetBaseOrder() + GrassHintOrder);
        // Pictures are indexed in pairs by farm: main_type 1 on farm 1 gives 1 + 1 * 2 = 3.
        hint.Get<SpriteRenderer>("contents/bg/boy").Sprite = SpriteManager.GetCasherNG(SaveData.main_type + farm * 2);
        lock_icon = hint.Get<TouchEvent>();
        lock_icon.ClickDown.Add(() => hint.Get<ClipPlayer>().Play());
        // Tapping the hint just beeps; it never reaches the cashier.
        lock_icon.ClickUp.Add(() => Manager.sound.PlaySe(Sound.eSe.BEEP));
    }

    private void RemoveIcons()
    {
        foreach (IconIfo info in icon_list)
            info.icon.Node.Destroy();
        // Without this, GetIconInfo could return an icon whose node is destroyed.
        icon_list.Clear();
        RemoveLockIcon();
    }

    /// <summary>
    /// Also called on its own when the land is bought, and harmless when there is no lock.
    /// </summary>
    private void RemoveLockIcon()
    {
        lock_icon?.Node.Destroy();
        lock_icon = null;
    }

    /// <summary>One shop icon. The tutorial finds the one to point at by its category.</summary>
    public sealed record IconIfo(Icon icon, TouchEvent touch, Category category);
}
