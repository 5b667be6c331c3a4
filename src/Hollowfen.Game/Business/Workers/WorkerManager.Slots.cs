/*
 * Draws the row of worker slots in the open worker panel and carries a hire from the tap to the
 * payment. Open stores the panel in worker_menu, which the slot lookups need, then calls
 * SetWorker, SetFacility and SetEnabledSpecial in that order. A tap reaches TouchWorker, which
 * makes an offer through OfferHire for an empty slot and goes on to EndOpenAnimation for a hired
 * one. The prompt answers through AddWorkerOK or AddWorkerCancel, and a hire or a cancel takes
 * back the lift that the offer gave the slot. A level of 0 in the worker data means not hired.
 */
using static Hollowfen.Game.PartsController;

namespace Hollowfen.Game;

// The row of slots: who is hired, their stars, and hiring.
public sealed partial class WorkerManager
{
    private const float HireDelay = 0.5f;
    private const float HirePromptShift = 0.4f;

    private static readonly Vector2 BalloonPos = new(-0.43f, 0.974f);

    private static int Hired => Enumerable.Range(0, WORKER_ALL).Count(slot => Workers.worker_level[slot] > 0);

    /// <summary>
    /// Must run before SetEnabledSpecial, which relies on the worker_obj and worker_touch entries
    /// that SetWorkerTouch stores here.
    /// </summary>
    public void SetWorker()
    {
        for (int slot = 0; slot < WORKER_ALL; slot++)
        {
            Worker.eType type = Convert.ToWorkerType(slot);
            SetWorkerRes(slot, type);
            SetWorkerRank(slot);
            SetWorkerTouch(slot, type);
            SetLockIcon(slot);
        }

        // The arrays have room for the largest number of special workers, so a farm with fewer
        // hides the panel's last figure.
        if (WORKER_ALL < worker_obj.Length)
            worker_menu!.Child($"worker{worker_obj.Length}").Active = false;
    }

    /// <summary>The slot's picture, and its figure standing still in the worker's own look.</summary>
    public void SetWorkerRes(int slot, Worker.eType type)
    {
        Node node = SlotNode(slot);
        node.Get<SpriteRenderer>("icon").Sprite = SpriteManager.GetWorkerIcon(manager, type, slot);
        PartsController figure = node.Get<PartsController>("human");
        figure.Init(Worker.style[(int)type]);
        figure.Play(eAnimType._STAY_1_DOWN, 0);
    }

    public void SetWorkerRank(int slot)
    {
        // Stars count from 1, so level 2 lights star1 and star2 and leaves the rest dark; level 0
        // lights none.
        for (int star = 1; star <= Data.WorkerData.WORKER_LEVEL_MAX; star++)
        {
            bool lit = star <= Workers.worker_level[slot];
            SlotNode(slot).Get<SpriteRenderer>($"star{star}").Sprite = SpriteManager.GetWorkerStar(lit ? 1 : 0);
        }
    }

    public void SetWorkerTouch(int slot, Worker.eType type)
    {
        Node node = SlotNode(slot);
        TouchEvent touch = node.Get<TouchEvent>();
        (worker_obj[slot], worker_touch[slot]) = (node, touch);
        // The touch carries its slot number, which the tap, hire and cancel steps read back from
        // value1.
        touch.param.value1 = slot;
        // Without the clear, setting up the same slot twice would make one tap run the handler
        // twice.
        touch.ClickUp.Clear();
        touch.ClickUp.Add(() =>
        {
            Manager.sound.ClickSound();
            TouchWorker(touch, type);
        });
        SetFork(node.Get<PartsController>("human"), Workers.worker_level[slot] > 0);
    }

    public void SetLockIcon(int slot) => SlotNode(slot).Child("lock").Active = Workers.worker_level[slot] == 0;

    public void SetWorkerStar(TouchEvent touch) => SetWorkerRank(touch.param.value1);

    /// <summary>The map's buildings and plots in the farm's own look; the office and the store take nobody.</summary>
    public void SetFacility()
    {
        Data.eFarmType farm = Data.farm_type;
        Node map = worker_facility!;
        map.Get<SpriteRenderer>("hotel").Sprite = SpriteManager.GetWorkeHotel(farm);
        map.Get<SpriteRenderer>("sailo").Sprite = SpriteManager.GetWorkeSailo(farm);
        map.Get<SpriteRenderer>("office").Sprite = SpriteManager.GetWorkeOffice(farm);
        map.Get<SpriteRenderer>("store").Sprite = SpriteManager.GetWorkeStore(farm);
        for (int plot = 0; plot <= (int)Worker.eWorkPlace.FACILITY_10; plot++)
            map.Get<SpriteRenderer>($"graze{plot}").Sprite = SpriteManager.GetWorkeFacility(farm);
        if (farm == Data.eFarmType.RESORT)
            map.Child($"graze{(int)Worker.eWorkPlace.FACILITY_10}").Active = false;
    }

    public void SetEnabledSpecial(bool enabled, bool touch_enabled)
    {
        worker_menu!.Child("special_bg").Active = enabled;
        // Special workers follow the ordinary ones, so their slots start at WORKER_MAX; a farm
        // without any skips the loop.
        for (int slot = Data.WorkerData.WORKER_MAX; slot < WORKER_ALL; slot++)
        {
            worker_obj[slot]!.Active = enabled;
            worker_touch[slot]!.SetEnabled(touch_enabled);
        }
    }

    /// <summary>Puts the fork in a hired worker's hand; one not yet hired stands empty-handed.</summary>
    public static void SetFork(PartsController figure, bool visibility) =>
        figure.SetItem(Parts.eType.ITEM1, visibility ? ePartsItem.FORK : ePartsItem.NONE);

    public void TouchWorker(TouchEvent touch, Worker.eType type)
    {
        (w_type, w_touch) = (type, touch);
        ClipPlayer clips = worker_menu!.Get<ClipPlayer>();
        // A tap goes no further while the panel's clip plays or a hire or level-up prompt is open,
        // so a second prompt can't be stacked on the first.
        if (clips.IsPlaying || worker_prompt.Exists() || promptPrefab.Exists())
            return;

        int slot = touch.param.value1;
        if (Workers.worker_level[slot] == 0)
        {
            OfferHire(touch, type);
        }
        else if (menu_flag == 0)
        {
            clips.Play(OpenClip, 1, 0);
            Manager.sound.PlaySe(Sound.eSe.GOOD);
            // The first tap on a hired worker opens the panel wider and waits for the clip to end;
            // later taps, with menu_flag no longer 0, go straight on and make the worker's map
            // icon hop.
            worker_menu.Get<AnimEvent>().SetFinishCallback(() => EndOpenAnimation(touch, type, true));
        }
        else
        {
            EndOpenAnimation(touch, type, false);
            if (icon_obj[slot] is { } icon)
                Tween.Sequence(icon).Append(icon.JumpLocal(icon.LocalPosition, 0.1f, 1, 0.2f).Linear());
        }
    }

    /// <summary>
    /// The price and count are those of the moment of the offer, so the player pays what the prompt
    /// showed.
    /// </summary>
    public void AddWorkerOK(TouchEvent touch, Worker.eType type, int price, int count)
    {
        int slot = touch.param.value1;

        // Only the open prompt's first OK hires; the worker is paid for once.
        if (!worker_prompt.Exists() || Workers.worker_level[slot] != 0 || manager.data.SpendableCoins < price)
            return;
        Lift(worker_obj[slot], -Lifted);
        Workers.SetWorkerLvUP(touch);
        Workers.SetWorkerPlace(slot, Worker.eWorkPlace.NONE);
        Workers.SetWorkerRelease(touch, count);
        Node node = SlotNode(slot);
        node.Get<SpriteRenderer>("icon").Sprite = SpriteManager.GetWorkerIcon(manager, type, slot);
        SetWorkerStar(touch);
        manager.data.SetCoinCount(manager.data.coin - price);
        node.Child("lock").Active = false;
        Resources.Create("Prefab/worker_ok_baloon", node).LocalPosition = BalloonPos;
        worker_prompt!.Node.Destroy();
        // Clearing the prompt makes a repeated OK stop at the check above and lets the delayed tap
        // below get past the one in TouchWorker.
        worker_prompt = null;
        SetFork(node.Get<PartsController>("human"), true);
        Manager.sound.PlaySe(Sound.eSe.HUG);
        Node panel = worker_menu!;
        Tween.Sequence(panel).Wait(HireDelay).Call(() =>
        {
            // If the panel was closed or opened anew during the wait, worker_menu is no longer
            // this node and the follow-up tap is dropped.
            if (panel.Exists() && worker_menu == panel)
                TouchWorker(touch, type);
        });
    }

    public void AddWorkerCancel(TouchEvent touch, Worker.eType type)
    {
        worker_prompt.OrNull()?.Node.Destroy();
        worker_prompt = null;
        Lift(worker_obj[touch.param.value1], -Lifted);
    }

    /// <summary>
    /// The panel numbers its figures from 1, so slot 0 is worker1.
    /// </summary>
    private Node SlotNode(int slot) => worker_menu!.Child($"worker{slot + 1}");

    private void OfferHire(TouchEvent touch, Worker.eType type)
    {
        int slot = touch.param.value1;
        // Counted before the hire, so the first worker is priced with a count of 0.
        int count = Hired;
        int price = Price.OpenWorkerPrice(count);
        Lift(worker_obj[slot], Lifted);
        // Over the slot and towards the middle, so that a slot at the edge keeps its prompt on the screen.
        float x = SlotNode(slot).LocalX;
        // The shift points against the sign of x and never passes the middle: x = -2 gives 0.4, x
        // = 0.3 gives -0.3, and x = 0 gives none. Special slots get their prompt a little higher.
        var at = new Vector2(-Math.Sign(x) * Math.Min(HirePromptShift, Math.Abs(x)), slot < Data.WorkerData.WORKER_MAX ? 0.45f : 0.55f);
        worker_prompt = Prompt.CreateCoinPrompt(
            manager.data.SpendableCoins, price, SlotNode(slot), at, () => AddWorkerOK(touch, type, price, count), () => AddWorkerCancel(touch, type));
    }
}
