/*
 * Sells a worker one more star through a prompt that opens beside its slot. TouchLevelUp builds
 * the prompt, lifts the worker's slot above the dimmed background and hands the price and the
 * icon's old order to the two buttons. WorkerLvUpOK charges that price and raises the level, while
 * WorkerLvUpCancel only closes; both undo the lift. The prompt is kept in promptPrefab, and only
 * one prompt, this or the workplace one, can be open at a time.
 */
using System.Globalization;

namespace Hollowfen.Game;

// Buying a worker another star.
public sealed partial class WorkerManager
{
    private const int UnplacedIconOrder = 25000;

    private static readonly Vector2 LevelUpAbove = new(0, 0.2f);

    private static readonly Color Greyed = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>By slot: where the level-up prompt opens, beside the slot.</summary>
    private static readonly Vector2[] SetPromptPos =
    [
        new(-0.74f, -0.13f), new(0.74f, -0.13f), new(-0.74f, -0.609f), new(0.74f, -0.609f), new(-0.74f, -1.085f), new(0.74f, -1.085f),
        new(-0.74f, -1.55f), new(0.74f, -1.55f), new(-0.74f, -2.1f), new(0.74f, -2.1f), new(-0.04f, -2.1f), new(0.04f, -2.1f),
        new(0.7f, -2.1f),
    ];

    /// <summary>By the number of digits of the price: where the coin and the price stand in the prompt.</summary>
    private static readonly float[] SetCoinPos = [-0.0467f, -0.0637f, -0.103f, -0.1243f, -0.1479f];

    private static readonly float[] SetTextPos = [0.0122f, -0.0039f, -0.03f, -0.0549f, -0.0895f];

    public void TouchLevelUp(TouchEvent touch, Worker.eType type)
    {
        int slot = touch.param.value1;
        int level = Workers.worker_level[slot];
        // A worker with every star has nothing to buy; this is the same test by which SetLvpButton
        // picks button_off.
        if (level > Data.WorkerData.WORKER_LEVEL_MAX - 1)
        {
            Manager.sound.PlaySe(Sound.eSe.BEEP);
            return;
        }

        if (promptPrefab.Exists() || worker_place_prompt.Exists())
            return;
        Manager.sound.ClickSound();
        Node prompt = Resources.Create("Prefab/worker_lv_prompt", worker_menu!);
        prompt.LocalPosition = SetPromptPos[slot];
        prompt.LocalZ = -20;
        promptPrefab = prompt;
        SpriteRenderer dim = prompt.Get<SpriteRenderer>("black_bg");
        dim.Node.LocalScale = new Vector2(50, 50);
        dim.Color = Color.Black.WithAlpha(DimAlpha);

        // The lift is relative, so each opening needs exactly one closing, by OK or cancel, to
        // bring the slot back down.
        Lift(worker_obj[slot], Lifted);
        Node? icon = icon_obj[slot];
        prev_order = icon?.Get<SpriteRenderer>("sprite").Order ?? 0;
        // Only the icon of an unplaced worker, which stands beside its slot, is raised; a placed
        // worker's icon keeps its order on the map.
        if (icon is not null && Workers.worker_place[slot] < 0)
            icon.Get<SpriteRenderer>("sprite").Order = UnplacedIconOrder;

        int price = Price.LvUpWorkerPrice();
        // A price of 1234 has four digits and uses index 3; a price of six digits or more shares
        // the last position.
        int d = Math.Clamp(Digit(price), 1, SetCoinPos.Length);
        prompt.Child("coin").LocalPosition = new Vector2(SetCoinPos[d - 1], 0);
        Label text = prompt.Get<Label>("text");
        text.Node.LocalPosition = new Vector2(SetTextPos[d - 1], 0);
        text.Text = price.ToString(CultureInfo.InvariantCulture);
        // The left star is the present level and the right one the next: at level 2 the indexes
        // are 1 and 2.
        prompt.Get<SpriteRenderer>("star_left").Sprite = SpriteManager.GetWorkerPromptStar(level - 1);
        prompt.Get<SpriteRenderer>("star_right").Sprite = SpriteManager.GetWorkerPromptStar(level);
        // The handlers keep this local copy, so a later change of the prev_order field cannot
        // reach them.
        int order = prev_order;
        prompt.Get<TouchEvent>("ok_button").ClickUp.Add(() => WorkerLvUpOK(touch, type, price, order));
        prompt.Get<TouchEvent>("cancel_button").ClickUp.Add(() => WorkerLvUpCancel(touch, type, order));
        SetPromptOkButton(price);
    }

    public void WorkerLvUpOK(TouchEvent touch, Worker.eType type, int money, int prev_order)
    {
        // A tap on a prompt that is already closing buys nothing.
        if (!promptPrefab.Exists() || manager.data.SpendableCoins < money)
            return;
        int slot = touch.param.value1;
        Manager.sound.ClickSound();
        promptPrefab!.Destroy();
        promptPrefab = null;
        // The level goes up first, because SetLvpButton and the effect below read the new
        // worker_level.
        Workers.SetWorkerLvUP(touch);
        manager.data.SetCoinCount(manager.data.coin - money);
        SetWorkerStar(touch);
        SetLvpButton(touch);
        Lift(worker_obj[slot], -Lifted);
        if (Workers.worker_place[slot] == (int)Worker.eWorkPlace.HOTEL)
            manager.hotel.LevelUpWorker();
        else if (Workers.worker_place[slot] < 0)
            RestoreIconOrder(slot, prev_order);

        // The new level shows over the worker's head.
        PartsController figure = SlotNode(slot).Get<PartsController>("human");
        Effect.LevelupSmall(Workers.worker_level[slot], figure.Node.ToWorld(LevelUpAbove), figure.Node, Color.White);
        Manager.sound.PlaySe(Sound.eSe.LEVELUP_SMALL);
    }

    public void WorkerLvUpCancel(TouchEvent touch, Worker.eType type, int prev_order)
    {
        int slot = touch.param.value1;
        Manager.sound.CancelSound();
        promptPrefab.OrNull()?.Destroy();
        promptPrefab = null;
        Lift(worker_obj[slot], -Lifted);
        if (Workers.worker_place[slot] < 0)
            RestoreIconOrder(slot, prev_order);
    }

    /// <summary>Greys the OK when the coins do not reach; it still takes the tap.</summary>
    public void SetPromptOkButton(int need_coin) =>
        promptPrefab!.Get<SpriteRenderer>("ok_button/contents/sprite").Color = manager.data.SpendableCoins < need_coin ? Greyed : Color.White;

    private void RestoreIconOrder(int slot, int order)
    {
        // The slot may have no icon, as SetWorkerIcon makes none for a level of 0.
        if (icon_obj[slot] is { } icon)
            icon.Get<SpriteRenderer>("sprite").Order = order;
    }
}
