/*
 * Opens the panel's prompts, keeps the current one in a field and takes it through to its end.
 * Show places a prompt and stops the list from scrolling. A confirmation has the plot make the
 * change and then closes the office through OkReset. A refusal goes to CancelPrompt, which picks
 * the undoing step by casher_flag, so Begin and the w_ fields must by then have been set for the
 * current operation.
 */
namespace Hollowfen.Game;

// The one open prompt, and the operations that need no chooser: removing, releasing and unlocking.
public sealed partial class Casher
{
    /// <summary>How far from the screen's middle a prompt may stand and still be seen whole.</summary>
    private const float PromptReach = 0.85f;

    private Facility touch_facility = null!;

    public Prompt? prompt { get; private set; }

    public void DelFacility(Facility plot, Facility.eType type)
    {
        Begin(eType.DEL_FACILITY, plot);
        Vector2 pos = Beside(plot, 0.15f, 0.5f, 0.5f);
        Show(Prompt.CreateTrashPrompt(
            SpriteManager.GetFacilityIcon(type), plot.Node, pos, () => DelFacilityOK(plot, type), CancelPrompt));
        // DEL_FACILITY and DEL_TREE share one way of cancelling, which reads this field; a tree
        // left from an earlier choice would otherwise be handed to the plot.
        w_item_type = Facility.eItem.NONE;
    }

    public void DelFacility(Facility plot, Facility.eItem tree)
    {
        Begin(eType.DEL_TREE, plot);
        Show(Prompt.CreateTrashPrompt(
            SpriteManager.GetItemIcon(tree), plot.Node, Below(plot, 0.55f), () => DelFacilityOK(plot, tree), CancelPrompt));
        w_item_type = tree;
    }

    public void DelAnimal(Facility plot, FarmAnimal.eType type)
    {
        Begin(eType.DEL_ANIMAL, plot);
        // DelAnimalOK passes on the type but not this price, and changes no coins itself.
        int price = Price.OpenAnimalReleasePrice(type);
        Show(Prompt.CreatePresentPrompt(
            type, price, plot.Node, Beside(plot, 0.36f, 0.58f, 0.58f), () => DelAnimalOK(plot, type), CancelPrompt));
    }

    /// <summary>Offers a locked plot for sale. The plot takes the coins.</summary>
    public void OpenFacility(Facility plot)
    {
        Begin(eType.RELEASE_LAND, plot);
        Prompt.CreateAddFrame(AskCoins(Price.OpenFacilityUnlockPrice(plot.my_id), manager.Node, Vector2.Zero, () =>
        {
            plot.FixOpenFacility();
            OkReset();
        }));
    }

    private Prompt AskCoins(int price, Node parent, Vector2 pos, Action ok) =>
        Show(Prompt.CreateCoinPrompt(manager.data.SpendableCoins, price, parent, pos, ok, CancelPrompt));

    private Prompt Show(Prompt opened)
    {
        // A mask without a window frees the prompt from its list's.
        opened.Node.Add<Mask>();
        // Limits only the sideways place: a prompt at x = 1.2 moves to 0.85, and its height stays.
        opened.Node.Position = opened.Node.Position with { X = Math.Clamp(opened.Node.Position.X, -PromptReach, PromptReach) };
        SetEnabledContentsScroller(false);
        return prompt = opened;
    }

    /// <summary>
    /// SetCoinCount takes the new total, not a change: 500 coins less a price of 120 sets 380.
    /// </summary>
    private void Pay(int price) => manager.data.SetCoinCount(manager.data.coin - price);

    /// <summary>
    /// The three ADD cases leave the plots paused because their chooser stays open; the others put
    /// the plots back into shop mode. casher_flag is kept, so that BlackPrefabDestroy can still
    /// tell whether there is a chooser to close.
    /// </summary>
    private void CancelPrompt()
    {
        switch (casher_flag)
        {
            case eType.ADD_ANIMAL:
                AddAnimalCancel(touch_facility, w_animal_type);
                break;
            case eType.ADD_FACILITY:
                AddFacilityCancel(touch_facility, w_touch, w_type);
                break;
            case eType.ADD_TREE:
                AddFacilityCancel(touch_facility, w_obj, w_item_type);
                break;
            case eType.DEL_ANIMAL:
                DelAnimalCancel(touch_facility);
                break;
            case eType.DEL_FACILITY or eType.DEL_TREE:
                DelFacilityCancel(touch_facility, w_item_type);
                break;
            case eType.RELEASE_LAND:
                FacilityRestartShopping();
                break;
        }

        DestroyPromptObj();
    }

    private void DelFacilityOK(Facility plot, Facility.eType type)
    {
        plot.FixDelFacility(type);
        OkReset();
    }

    private void DelFacilityOK(Facility plot, Facility.eItem tree)
    {
        plot.FixDelFacility(tree);
        OkReset();
    }

    private void DelFacilityCancel(Facility plot, Facility.eItem tree)
    {
        plot.CancelDelFacility(tree);
        FacilityRestartShopping();
    }

    private void DelAnimalOK(Facility plot, FarmAnimal.eType type)
    {
        plot.FixDelAnimal(type);
        OkReset();
    }

    private void DelAnimalCancel(Facility plot)
    {
        plot.CancelDelAnimal();
        FacilityRestartShopping();
    }

    /// <summary>
    /// Shared by cancelling and confirming. It tells the plot nothing, so the preview has to be
    /// settled before.
    /// </summary>
    private void DestroyPromptObj()
    {
        prompt?.Node.Destroy();
        prompt = null;
        selector?.Destroy();
        selector = null;
        SetEnabledContentsScroller(true);
        prev_value = Data.IGNORE;
    }
}
