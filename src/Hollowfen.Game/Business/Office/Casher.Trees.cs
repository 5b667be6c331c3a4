/*
 * Offers the trees for a plot in one row and buys the one tapped. AddFacility opens the row,
 * AddTree builds its icons, and ChooseFacilityItem has the plot preview a tree and opens the
 * prompt. AddFacilityOK fixes the tree and charges for it, while AddFacilityCancel withdraws it
 * and lowers the icon, using the w_ fields that ChooseFacilityItem stored.
 */
namespace Hollowfen.Game;

// Planting a tree.
public sealed partial class Casher
{
    private const int TreeOrder = 20000;
    private const int TreeFrameOrder = 25013;

    private Node w_obj = null!;
    private Facility.eItem w_item_type;

    public void AddFacility(Facility plot, IReadOnlyList<Facility.eItem> trees)
    {
        Begin(eType.ADD_TREE, plot);
        Node panel = OpenChooser("Prefab/cash_add_tree", plot, Below(plot, 0.4f));
        FillList(panel, trees.Count, (row, i) => AddTree(plot, row, trees[i], i));
    }

    private static void AddFacilityCancel(Facility plot, Node icon, Facility.eItem tree)
    {
        plot.CancelFacility(tree);
        Shift(icon, -ChosenOrder);
    }

    private Node AddTree(Facility plot, Node row, Facility.eItem tree, int index)
    {
        Node icon = PictureOf(tree).Create(row);
        // Steps of 0.35 from -0.32: the first three icons are moved by -0.32, 0.03 and 0.38.
        icon.LocalPosition += new Vector2(-0.32f + EntryStep * index, -0.056f);
        var area = Resources.Create("Prefab/cash_tree_area", icon).Get<TouchEvent>();
        area.param.value_obj1 = icon;
        Shift(icon, TreeOrder);

        int needed = Price.OpenFacilityItemBuyUnlockLevel(tree);
        // The badge's order builds on the sprite's, so the icon has to be shifted first.
        if (manager.data.level < needed)
            Lock(icon, needed, new Vector2(0.08f, 0.3f), icon.Get<SpriteRenderer>("contents/sprite").Order + 200);
        else
            OnTap(area, () => ChooseFacilityItem(plot, area, tree));
        return icon;
    }

    private void ChooseFacilityItem(Facility plot, TouchEvent area, Facility.eItem tree)
    {
        if (prompt.Exists())
            return;
        plot.SelectFacility(tree);
        (w_obj, w_item_type) = (area.param.value_obj1!, tree);
        Shift(w_obj, ChosenOrder);
        selector = Common.CreateSelector(EntryFrame, area.Node, FrameOffset, TreeFrameOrder);
        int price = Price.OpenFacilityItemPrice(tree);
        // Opened on the panel and not on the icon, so that it stands in the same place for each
        // tree.
        AskCoins(price, casher_bg!, new Vector2(0, -0.58f), () => AddFacilityOK(plot, tree, price));
    }

    private void AddFacilityOK(Facility plot, Facility.eItem tree, int price)
    {
        plot.FixFacility(tree);
        Pay(price);
        OkReset();
    }
}
