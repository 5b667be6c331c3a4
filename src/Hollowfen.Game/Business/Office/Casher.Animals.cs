/*
 * Lets the player pick an animal for a plot and carries the pick through to its prompt. AddAnimal
 * opens the panel and has SetContents build each entry, which keeps its type and lock state in its
 * touch parameters. A press stores its position, and the release decides from that between a drag
 * and a tap. A tap leads to ChooseAnimal, which has the plot preview the animal and asks for the
 * coins; AddAnimalOK or AddAnimalCancel then settles the preview.
 */
namespace Hollowfen.Game;

// Ordering an animal. The plot charges for it on arrival.
public sealed partial class Casher
{
    private const float EntryStep = 0.35f;

    /// <summary>A press that moves further than this is a drag of the list.</summary>
    private const float TapSlack = 0.05f;

    /// <summary>
    /// Lets an entry up to 0.09 past the right end marker still be tapped; the left end has no such
    /// allowance.
    /// </summary>
    private const float RightEndSlack = 0.09f;

    /// <summary>The hollow of an entry, less a rim, in which its animal must stand.</summary>
    private static readonly Rect FigureRoom = new(-0.155f, -0.17f, 0.31f, 0.34f);

    private Node? picup_animal_bg;
    /// <summary>
    /// Kept for CancelPrompt, which gets no arguments and must still tell the plot which animal to
    /// drop.
    /// </summary>
    private FarmAnimal.eType w_animal_type;
    private Vector2 touch_down_wpos;

    public void AddAnimal(Facility plot, IReadOnlyList<FarmAnimal.eType> types)
    {
        Begin(eType.ADD_ANIMAL, plot);
        Node panel = OpenChooser("Prefab/cash_add_animal", plot, Beside(plot, 0.7f, 0.47f, 0.48f));
        FillList(panel, types.Count, (row, i) => SetContents(plot, row, types[i], i));
    }

    private static void SetCasherAnimal(Animator figure, FarmAnimal.eType type)
    {
        if (Resources.TryController(FarmAnimal.ControllerPath(type)) is not { } controller)
            return;
        figure.Controller = controller;
        Utils.Play(figure, $"{type}_album_1_down".ToLowerInvariant(), 1, 0);
    }

    private Node SetContents(Facility plot, Node row, FarmAnimal.eType type, int index)
    {
        Node entry = Resources.Create("Prefab/cash_animal_character", row);
        entry.LocalX += EntryStep * index;
        int needed = Price.OpenFarmAnimalLevel(type);
        bool locked = manager.data.level < needed;
        var touch = entry.Get<TouchEvent>();
        touch.param.value1 = (int)type;
        // TouchUpCasherAnimal reads this flag, so a locked entry still clicks but cannot be
        // chosen.
        touch.param.value3 = locked ? Data.NO : Data.YES;
        touch.ClickDown.Add(() => TouchDownCasherAnimal(touch));
        OnTap(touch, () => TouchUpCasherAnimal(plot, touch));

        entry.Get<CustomText>("level_text").SetText($"{needed}");
        entry.Child("level_text").Active = locked;
        entry.Child("hint").Active = locked;
        if (locked)
            ControlSpriteColor(entry.Child("sprite"), Color.Black);
        // FitFigure measures the sprite on show, so the animal's animation has to be started
        // first.
        SetCasherAnimal(entry.Get<Animator>(), type);
        FitFigure(entry);
        return entry;
    }

    // A horse, an alpaca or a whale is drawn smaller, so that it keeps to its entry and the list's mask cuts none of it.
    private static void FitFigure(Node entry)
    {
        var picture = entry.Get<SpriteRenderer>("sprite");
        if (picture.Sprite is not { } drawn)
            return;

        Vector2 feet = picture.Node.LocalPosition;
        Rect extent = drawn.Bounds;
        // The tightest of the four sides sets the scale. With the feet at x = 0 there is 0.155 of
        // room on the left, so a picture reaching 0.31 that way gives 0.155 / 0.31 = 0.5.
        float fit = MathF.Min(
            MathF.Min(Fit(feet.X - FigureRoom.X, -extent.X), Fit(FigureRoom.Max.X - feet.X, extent.Max.X)),
            MathF.Min(Fit(feet.Y - FigureRoom.Y, -extent.Y), Fit(FigureRoom.Max.Y - feet.Y, extent.Max.Y)));
        if (fit >= 1)
            return;
        picture.Node.LocalScale = new Vector2(fit);
        entry.Child("shadow").LocalScale = new Vector2(fit);
    }

    /// <summary>How far a picture reaching so far from its origin is to shrink to keep within the room on that side.</summary>
    private static float Fit(float room, float reach) => reach > room ? room / reach : 1;

    private void TouchDownCasherAnimal(TouchEvent entry) => touch_down_wpos = entry.param.pos;

    private void TouchUpCasherAnimal(Facility plot, TouchEvent entry)
    {
        float x = entry.Node.Position.X;
        bool dragged = Vector2.Distance(entry.param.pos, touch_down_wpos) > TapSlack;
        if (dragged || x < left_max_obj.Position.X || x > right_max_obj.Position.X + RightEndSlack || entry.param.value3 == Data.NO)
            return;

        if (prev_value == entry.param.value1)
        {
            ResetOrderInLayer();
            prev_value = Data.IGNORE;
            return;
        }

        // This must come before ChooseAnimal overwrites w_animal_type, because cancelling
        // withdraws the preview of the animal stored there.
        if (prompt.Exists())
            CancelPrompt();
        ChooseAnimal(plot, entry.Node, (FarmAnimal.eType)entry.param.value1);
    }

    private void ChooseAnimal(Facility plot, Node entry, FarmAnimal.eType type)
    {
        // Raised before the prompt is opened on this entry, so that the list holds the entry's own
        // renderers and ResetOrderInLayer lowers just those.
        ChangeOrderInLayer(entry);
        picup_animal_bg = Resources.Create("Prefab/cash_animal_dim", casher_bg);
        Dim(picup_animal_bg.Get<SpriteRenderer>());
        OnTap(picup_animal_bg.Get<TouchEvent>(), ResetOrderInLayer);

        selector = Common.CreateSelector(EntryFrame, entry, FrameOffset, FrameOrder + 100);
        w_animal_type = type;
        prev_value = (int)type;
        AskCoins(Price.OpenFarmAnimalPrice(type), entry, Beside(plot, 0, 0.53f, 0.54f), () => AddAnimalOK(plot, type));
        plot.SelectAnimal(type);
    }

    private void AddAnimalOK(Facility plot, FarmAnimal.eType type)
    {
        plot.FixAnimal(type);
        OkReset();
    }

    /// <summary>
    /// Leaves the chooser open and the plots paused, so that another animal can be picked;
    /// BlackPrefabDestroy resumes them.
    /// </summary>
    private void AddAnimalCancel(Facility plot, FarmAnimal.eType type)
    {
        plot.CancelAnimal(type);
        ResetOrderInLayer();
    }
}
