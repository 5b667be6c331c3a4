namespace Hollowfen.Game;

// What the choosers share: where they stand, their scrolling row, and lifting an entry above a dim layer.
public sealed partial class Casher
{
    private const float PanelDepth = -11;
    private const int FrameOrder = 20032;
    private const int ChosenOrder = 5000;
    private const int FirstLowerPlot = 6;
    private const int MiddlePlot = 10;

    private static readonly Rect EntryFrame = new(-0.1f, -0.1f, 0.2f, 0.12f);
    private static readonly Vector2 FrameOffset = new(0, 0.04f);

    /// <summary>The parts of the entry that stands above a dim layer.</summary>
    private readonly List<Renderer> raised = [];

    private ContentsScroller? contents_scroller;
    private Node right_max_obj = null!;
    private Node left_max_obj = null!;
    private Node? selector;

    /// <summary>The open family, or the chosen animal.</summary>
    private int prev_value = Data.IGNORE;

    public void SetEnabledContentsScroller(bool enabled)
    {
        if (contents_scroller.Exists())
            contents_scroller.SetEnabled(enabled);
    }

    /// <summary>An offset towards the middle of the screen: down from the upper plots, up from the lower.</summary>
    private static Vector2 Beside(Facility plot, float inward, float down, float up) => new(
        plot.my_id == MiddlePlot ? 0 : IsOnTheRight(plot) ? -inward : inward,
        plot.my_id < FirstLowerPlot ? -down : up);

    /// <summary>Trees grow only beside plots that have room below them.</summary>
    private static Vector2 Below(Facility plot, float down) => Beside(plot, 0.2f, down, -down);

    private static bool IsOnTheRight(Facility plot) => plot.my_id % Facility.COLM == 1;

    private static void OnTap(TouchEvent touch, Action released)
    {
        touch.ClickDown.Add(ClickSE);
        touch.ClickUp.Add(released);
    }

    private static void Shift(Node entry, int order) => Facility.ControlSortingOrder(entry, Facility.eSortMode.MENU, order);

    private static void ControlSpriteColor(Node entry, Color color)
    {
        foreach (SpriteRenderer part in entry.GetAll<SpriteRenderer>())
            part.Color = color;
    }

    /// <summary>Turns a picture into a silhouette, with the level that it waits for.</summary>
    private static void Lock(Node picture, int level, Vector2 badgePos, int order)
    {
        ControlSpriteColor(picture, Color.Black);
        Node badge = Resources.Create("Prefab/cash_level_lock", picture);
        badge.LocalPosition = badgePos;
        badge.Get<CustomText>("text").SetText($"{level}");
        Utils.SetOrderInLayer(badge, order);
    }

    private Node OpenChooser(string path, Facility plot, Vector2 pos)
    {
        CloseChooser();
        casher_bg = Resources.Create(path, plot.Node);
        casher_bg.Place(pos, PanelDepth);
        return casher_bg;
    }

    /// <summary>Fills a panel's row, which scrolls only if its last entry lies beyond the right end.</summary>
    private void FillList(Node panel, int count, Func<Node, int, Node> addEntry)
    {
        right_max_obj = panel.Child("obj_right_max");
        left_max_obj = panel.Child("obj_left_max");
        contents_scroller = panel.Get<ContentsScroller>("content");
        contents_scroller.Init();
        contents_scroller.right_end_pos = right_max_obj.LocalPosition;
        for (int i = 0; i < count; i++)
            contents_scroller.parts_right = panel.ToLocal(addEntry(contents_scroller.Node, i).Position);
        if (contents_scroller.right_end_pos.X > contents_scroller.parts_right.X)
            contents_scroller.SetTouchEventEnabled(false);
    }

    private void ChangeOrderInLayer(Node entry)
    {
        raised.AddRange(entry.GetAll<Renderer>());
        raised.ForEach(part => part.Order += Data.LAYER_UP);
    }

    /// <summary>Lets the raised entry down, and takes away the animals' dim layer or the list of grades.</summary>
    private void ResetOrderInLayer()
    {
        raised.ForEach(part => part.Order -= Data.LAYER_UP);
        raised.Clear();
        picup_animal_bg?.Destroy();
        picup_animal_bg = null;
        facility_bg?.Destroy();
        facility_bg = null;
    }
}
