/*
 * Sells a facility for a plot in two steps, first the family and then the grade. AddFacility opens
 * the families, and ChooseFacility lays the grades and a balloon of animal pictures over them. A
 * tap on an unlocked grade goes to TouchSmallCategory, which has the plot preview it and asks for
 * the coins; AddFacilityOK or AddFacilityCancel ends that. The balloon's size, place and icon grid
 * are worked out from the number of pictures.
 */
namespace Hollowfen.Game;

// Buying a facility: the four families, the grades of one, and the balloon of the animals that it holds.
public sealed partial class Casher
{
    private const int GradeOrder = 15000;
    private const float GradeStep = 0.75f;
    private const float IconStep = 0.16f;
    private const int TwoFullRows = 8;

    /// <summary>The open list of grades.</summary>
    private Node? facility_bg;

    /// <summary>The frame on the open family.</summary>
    private Node? selector2;

    /// <summary>
    /// The grade on offer and its type, kept so that CancelPrompt can undo the preview and the
    /// raised order.
    /// </summary>
    private TouchEvent w_touch = null!;
    private Facility.eType w_type;

    public void AddFacility(Facility plot, IReadOnlyList<Facility.eType> families)
    {
        Begin(eType.ADD_FACILITY, plot);
        Node panel = OpenChooser($"Prefab/farm_{(int)Data.farm_type}/cash_add_facility", plot, Beside(plot, 0.2f, 0.4f, 0.38f));
        for (int i = 0; i < families.Count; i++)
        {
            var icon = panel.Get<TouchEvent>($"content/icon{i + 1}");
            icon.param.value1 = i;
            // The type follows from the farm and the icon's position; ChooseFacility later turns
            // it into a family.
            icon.param.value3 = Convert.FacilityTypePlus(Data.farm_type, i);
            OnTap(icon, () => ChooseFacility(plot, icon));
        }
    }

    /// <summary>Closes the grades. An open prompt goes first, so that no preview is left behind.</summary>
    public void CancelChooseFacility()
    {
        if (prompt.Exists())
        {
            CancelPrompt();
            return;
        }

        ResetOrderInLayer();
        prev_value = Data.IGNORE;
        selector2?.Destroy();
        selector2 = null;
    }

    /// <summary>
    /// Eight pictures take two rows, 0.72 wide and twice the height. A single one gets 0.3, and
    /// other counts get 0.18 each, so three take 0.54.
    /// </summary>
    private static Vector2 SetBalloonSize(int count, float height) =>
        count == TwoFullRows ? new Vector2(0.72f, 2 * height) : new Vector2(count == 1 ? 0.3f : 0.18f * count, height);

    /// <summary>
    /// Whole-number division moves an odd count left by full steps: 3 gives 0.16, 5 gives 0.32 and
    /// 1 gives nothing. An even count other than eight moves by half a step, 0.08.
    /// </summary>
    private static Vector2 SetBallonLocalPos(int count, Vector2 pos) =>
        count == TwoFullRows ? new Vector2(0.8f, 0.565f) : pos with { X = pos.X - (count % 2 == 1 ? count / 2 * IconStep : IconStep / 2) };

    /// <summary>
    /// Centres a row on zero: 3 pictures start at -0.16, and 8, in rows of four, start at -0.24.
    /// </summary>
    private static float SetIconStartPos(int count) => -IconStep * (Columns(count) - 1) / 2;

    private static int Columns(int count) => count < 6 ? count : count / 2;

    /// <summary>
    /// From six pictures on, there are two rows. With 8, index 5 is the second in the lower row, at
    /// x = -0.24 + 0.16 = -0.08 and y = -0.09.
    /// </summary>
    private static Vector2 SetIconPos(float start, int i, int count)
    {
        int columns = Columns(count);
        return i < columns
            ? new Vector2(start + IconStep * i, columns == count ? 0 : 0.09f)
            : new Vector2(start + IconStep * (i - columns), -0.09f);
    }

    private void ChooseFacility(Facility plot, TouchEvent icon)
    {
        if (prompt.Exists())
            return;
        // Read before prev_value changes: a tap on the open family closes its grades, while
        // another family replaces them.
        bool wasOpen = prev_value == icon.param.value1;
        ResetOrderInLayer();
        prev_value = wasOpen ? Data.IGNORE : icon.param.value1;
        if (wasOpen)
            return;

        facility_bg = Resources.Create($"Prefab/farm_{(int)Data.farm_type}/cash_choose_facility", casher_bg);
        facility_bg.LocalPosition = Beside(plot, 0.6f, 0.47f, 0.47f);
        Dim(facility_bg.Get<SpriteRenderer>("black_wall"));
        var wall = facility_bg.Get<TouchEvent>("black_wall");
        wall.ClickDown.Add(CancelSE);
        wall.ClickUp.Add(CancelChooseFacility);

        selector2?.Destroy();
        ChangeOrderInLayer(icon.Node);
        selector2 = Common.CreateSelector(new Rect(-0.1f, -0.1f, 0.17f, 0.12f), icon.Node, new Vector2(0.02f, 0.04f), FrameOrder);

        Facility.ePrefix family = Facility.TypeToPrefix((Facility.eType)icon.param.value3);
        Facility.eType[] grades = Facility.type_list[(int)family];
        // FillList also makes this row the current scroller, so a prompt over the grades stops
        // this row from scrolling.
        FillList(facility_bg, grades.Length, (row, i) => AddGrade(plot, row, grades[i], i));
        FillBalloon(plot, facility_bg.Child("icons"), family);
    }

    private Node AddGrade(Facility plot, Node row, Facility.eType type, int index)
    {
        Node entry = Resources.Create("Prefab/facility_touch_prefab", row);
        entry.LocalX += GradeStep * index;
        Node picture = facility_prefab[(int)type].Create(entry.Child("stand"));
        picture.LocalY = type is Facility.eType.NET_3 or Facility.eType.UNDERWATERSHOW_2 or Facility.eType.UNDERWATERSHOW_3 ? 0 : 0.022f;
        Shift(picture, GradeOrder);

        int needed = Price.OpenFacilityBuyUnlockLevel(type);
        var touch = entry.Get<TouchEvent>();
        if (manager.data.level < needed)
            Lock(entry, needed, Vector2.Zero, GradeOrder + 200);
        else
            OnTap(touch, () => TouchSmallCategory(plot, touch, type));
        return entry;
    }

    private void FillBalloon(Facility plot, Node icons, Facility.ePrefix family)
    {
        List<Sprite?> pictures = plot.GetAnimalIconList(family, FarmAnimal.ePrefix.NONE);
        // A family without animal pictures shows a fishing picture, so count is at least 1 below.
        if (pictures.Count == 0)
            pictures.Add(SpriteManager.GetCasherFishing(manager.data.main_type));

        int count = pictures.Count;
        var balloon = icons.Get<SpriteRenderer>("balloon");
        balloon.Size = SetBalloonSize(count, balloon.Size.Y);
        icons.LocalPosition = SetBallonLocalPos(count, icons.LocalPosition);
        for (int i = 0; i < count; i++)
        {
            var icon = Resources.Create("Prefab/cash_icon", icons).Get<SpriteRenderer>();
            icon.Sprite = pictures[i];
            icon.Node.LocalPosition = SetIconPos(SetIconStartPos(count), i, count);
        }

        balloon.FlipX = IsOnTheRight(plot);
        // The place was worked out for a plot that is not on the right, so it is mirrored here:
        // 0.8 becomes -0.8.
        if (balloon.FlipX)
            icons.LocalX = -icons.LocalX;
    }

    private void TouchSmallCategory(Facility plot, TouchEvent entry, Facility.eType type)
    {
        if (prompt.Exists())
            return;
        // AddFacilityCancel takes off the same amount, so the two shifts must stay equal.
        Shift(entry.Node, ChosenOrder);
        int price = Price.OpenFacilityPrice(type);
        (w_touch, w_type) = (entry, type);
        AskCoins(price, entry.Node, Beside(plot, 0, 0.58f, 0.62f), () => AddFacilityOK(plot, type, price));
        plot.SelectFacility(type);
        selector = Common.CreateSelector(new Rect(-0.27f, -0.2f, 0.54f, 0.34f), entry.Node, FrameOffset, FrameOrder + 100);
    }

    private void AddFacilityOK(Facility plot, Facility.eType type, int price)
    {
        plot.FixFacility(type);
        // Charges the price that the prompt asked, fixed at the tap.
        Pay(price);
        OkReset();
    }

    private static void AddFacilityCancel(Facility plot, TouchEvent entry, Facility.eType type)
    {
        plot.CancelFacility(type);
        Shift(entry.Node, -ChosenOrder);
    }
}
