/*
 * Lets the player assign a worker to a workplace on the open panel. EndOpenAnimation frames the
 * chosen slot, draws the icons and points every workplace target at that worker. A tap then goes
 * through TouchWorkerFacility, which refuses a workplace held by another worker, to
 * SetWorkerPrompt, whose button calls WokerPromptOK to change worker_place and move the icon.
 * Workers.worker_place holds each slot's workplace, negative for none, and the icons are
 * positioned from it, so it must be updated before an icon moves. The prompt, the frame and the
 * icons hang under worker_menu, which has to exist when they are made.
 */
using System.Globalization;

namespace Hollowfen.Game;

// The workplace map, on which the chosen worker is placed, moved and taken off.
public sealed partial class WorkerManager
{
    public const string OpenClip = "worker_menu_open_special";

    private const int ChosenLift = 100;
    private const int AreaOrder = PanelOrder + 40;
    private const int SelectorOrder = 32000;
    private const float PromptDimAlpha = 0.3f;

    private int frame_slot;

    /// <summary>By workplace: where a placed worker's icon stands on the map.</summary>
    private static readonly Vector2[] SetIcon =
    [
        new(-0.17f, 0.154f), new(0.27f, 0.154f), new(-0.17f, -0.116f), new(0.27f, -0.116f), new(-0.17f, -0.387f), new(0.27f, -0.387f),
        new(-0.17f, -0.651f), new(0.27f, -0.651f), new(-0.17f, -0.922f), new(0.27f, -0.922f), new(0.05f, -0.922f),
        new(-0.17f, 0.397f), new(-0.17f, -1.227f),
    ];

    public void EndOpenAnimation(TouchEvent touch, Worker.eType type, bool initialization)
    {
        // The panel may have been closed on the frame its opening ended, while its destruction waits for the frame's end.
        if (worker_menu is not { } panel)
            return;

        int slot = touch.param.value1;
        // The former slot is lowered before the new one is lifted, so choosing the same slot again
        // nets -100 + 100 and does not climb.
        if (framePrefab is { } old)
        {
            old.Destroy();
            Lift(worker_obj[frame_slot], -ChosenLift);
        }

        Lift(worker_obj[slot], ChosenLift);
        frame_slot = slot;
        framePrefab = CreateFrame(slot);
        TouchEvent button = framePrefab.Get<TouchEvent>("button");
        // SetLvpButton and TouchLevelUp read the slot from the button's own value1, so it is set
        // before either can run.
        button.param.value1 = slot;
        SetLvpButton(button);
        button.ClickDown.Add(() => framePrefab.Get<ClipPlayer>("button").Play());
        button.ClickUp.Add(() => TouchLevelUp(button, type));
        SetAreaSprite(touch);
        panel.Get<AnimEvent>().SetFinishCallback(null);
        black_bg!.Order = PanelOrder - 1;
        menu_flag = 1;
        SetWorkerIcon();
        SetGreenIcon();
        for (int place = 0; place < (int)Worker.eWorkPlace.MAX; place++)
        {
            TouchEvent target = PlaceTarget(place);
            target.param.value1 = slot;
            // The targets outlive a choice, so without this a tap would also run the handler of
            // the worker chosen before.
            target.ClickUp.Clear();
            // A for loop has one variable for all rounds; without this copy each handler would see
            // place as MAX.
            int chosen = place;
            target.ClickUp.Add(() => TouchWorkerFacility(target, type, (Worker.eWorkPlace)chosen));
            if (initialization && target.Node.Active)
                Tween.Sequence(target.Node).Append(target.Node.JumpLocal(target.Node.LocalPosition, 0.03f, 2, 0.5f).Linear());
        }
    }

    /// <summary>The level-up button is off for a worker with every star.</summary>
    public void SetLvpButton(TouchEvent touch) => touch.Node.Get<SpriteRenderer>("contents/sprite").Sprite =
        Workers.worker_level[touch.param.value1] > Data.WorkerData.WORKER_LEVEL_MAX - 1 ? button_off : button_on;

    /// <summary>Greys out every slot but the chosen one.</summary>
    public void SetAreaSprite(TouchEvent touch)
    {
        for (int slot = 0; slot < WORKER_ALL; slot++)
        {
            SpriteRenderer area = SlotNode(slot).Get<SpriteRenderer>("area");
            area.Node.Active = slot != touch.param.value1;
            area.Order = AreaOrder;
        }
    }

    /// <summary>Each hired worker's icon, at its workplace or beside its slot.</summary>
    public void SetWorkerIcon()
    {
        for (int slot = 0; slot < WORKER_ALL; slot++)
        {
            // Icons are rebuilt from scratch, so a newly hired worker gains one and none is left
            // behind from an earlier call.
            icon_obj[slot].OrNull()?.Destroy();
            icon_obj[slot] = null;
            // Level 0 means not hired; the entry stays null, which users of icon_obj have to check
            // for.
            if (Workers.worker_level[slot] == 0)
                continue;
            Node icon = Resources.Create("Prefab/worker_icon", worker_menu!);
            icon.LocalPosition = IconSpot(slot);
            icon.Get<SpriteRenderer>("sprite").Sprite = SpriteManager.GetWorkingIcon(Convert.ToWorkerType(slot));
            icon_obj[slot] = icon;
        }
    }

    public void SetGreenIcon()
    {
        for (int slot = 0; slot < WORKER_ALL; slot++)
        {
            if (Workers.worker_level[slot] > 0)
                SlotNode(slot).Get<SpriteRenderer>("icon").Sprite = SpriteManager.GetGreenIcon();
        }
    }

    public void TouchWorkerFacility(TouchEvent touch, Worker.eType type, Worker.eWorkPlace place)
    {
        // With either prompt open the tap is dropped, so the selector and the prompt keep showing
        // the same workplace.
        if (worker_place_prompt.Exists() || promptPrefab.Exists())
            return;
        selector.OrNull()?.Destroy();
        selector = null;
        int slot = touch.param.value1;
        preceding_worker = -1;
        for (int other = 0; other < worker_obj.Length; other++)
        {
            // The worker's own slot is skipped, so tapping the workplace it already holds opens
            // the prompt from which it can be taken off.
            if (other != slot && Workers.worker_place[other] == (int)place)
            {
                preceding_worker = other;
                break;
            }
        }

        if (preceding_worker >= 0)
        {
            Manager.sound.PlaySe(Sound.eSe.BEEP);
            if (icon_obj[preceding_worker] is { } holder)
                Tween.Sequence(holder).Append(holder.JumpLocal(SetIcon[(int)place], 0.1f, 2, 0.5f).Linear());
            return;
        }

        Manager.sound.ClickSound();
        bool plot = place <= Worker.eWorkPlace.FACILITY_10;
        var frame = new Rect(-0.1f, -0.1f, 0.2f, plot ? 0.12f : 0.2f);
        selector = Common.CreateSelector(frame, touch.Node, plot ? new Vector2(0, 0.05f) : new Vector2(0, -0.007f), SelectorOrder);
        SetWorkerPrompt(touch, type, place);
    }

    /// <summary>Shows what the worker would do at this workplace with its stars, and the button that places it there.</summary>
    public void SetWorkerPrompt(TouchEvent touch, Worker.eType type, Worker.eWorkPlace place)
    {
        worker_place_prompt.OrNull()?.Destroy();
        int slot = touch.param.value1;
        int stars = Workers.worker_level[slot];
        string folder = $"Prefab/farm_{(int)Data.farm_type}";
        Node prompt;
        if (place == Worker.eWorkPlace.SAILO)
        {
            prompt = Resources.Create($"{folder}/worker_sailo_prompt", worker_menu!);
            prompt.LocalPosition = new Vector2(0.42f, 0);
            prompt.LocalZ = -11;
            // With two stars, sailo1 and sailo2 are white and the later ones grey.
            for (int k = 1; k <= Data.WorkerData.WORKER_LEVEL_MAX; k++)
                prompt.Get<SpriteRenderer>($"sailo{k}").Color = k <= stars ? Color.White : new Color(0.5f, 0.5f, 0.5f, 1);
            Utils.Play(prompt.Get<Animator>("work"), "work_sailo", 1);
        }
        else
        {
            // The hotel and the plots share this prompt; the hotel's cells carry room numbers,
            // while the text is emptied for a plot.
            prompt = Resources.Create($"{folder}/worker_hotel_prompt", worker_menu!);
            prompt.LocalPosition = new Vector2(0, -1.58f);
            prompt.LocalZ = -11;
            for (int k = 1; k <= Data.WorkerData.WORKER_LEVEL_MAX; k++)
            {
                Animator cell = prompt.Get<Animator>($"work{k}");
                string open = k <= stars ? "open" : "close";
                if (place == Worker.eWorkPlace.HOTEL)
                {
                    // The rows are farm types and the columns stars counted from 0, so star 1
                    // reads column 0.
                    int room = HotelManager.tHOTEL_ROOM_ID[(int)Data.farm_type, k - 1];
                    prompt.Get<Label>($"work{k}/text").Text = room.ToString(CultureInfo.InvariantCulture);
                    Utils.Play(cell, $"work_hotel_{open}", 1);
                }
                else
                {
                    prompt.Get<Label>($"work{k}/text").Text = "";
                    Utils.Play(cell, $"work_facility_{k}_{open}", 1);
                }
            }
        }

        worker_place_prompt = prompt;
        assign_button = prompt.Get<SpriteRenderer>("assign_button/contents/sprite");
        SetWorkerPromptButton(touch, type, place);
        TouchEvent button = prompt.Get<TouchEvent>("assign_button");
        // The handler gets the button itself, so that the squash plays on it, and the slot apart,
        // because this button's value1 is not set here.
        button.ClickUp.Add(() => WokerPromptOK(button, type, place, slot));
        SpriteRenderer dim = prompt.Get<SpriteRenderer>("black_bg");
        dim.Node.LocalScale = new Vector2(50, 50);
        dim.Color = Color.Black.WithAlpha(PromptDimAlpha);
        dim.Node.Get<TouchEvent>().ClickUp.Add(() => TouchPromptBG(touch));
    }

    public void SetWorkerPromptButton(TouchEvent touch, Worker.eType type, Worker.eWorkPlace place) =>
        assign_button!.Sprite = SpriteManager.GetWorkerPromptButton(Workers.worker_place[touch.param.value1] == (int)place ? 1 : 0);

    /// <summary>Places the worker here, or takes it off when it is here already.</summary>
    public void WokerPromptOK(TouchEvent touch, Worker.eType type, Worker.eWorkPlace place, int slot)
    {
        var current = (Worker.eWorkPlace)Workers.worker_place[slot];
        // The button is a toggle and the prompt stays open, so a second tap takes off a worker
        // that was just placed.
        if (current == place)
        {
            Manager.sound.CancelSound();
            // WorkerMapRemove runs while worker_place still has the old workplace; WorkerMapSet
            // follows once the new one is stored.
            WorkerMapRemove(type, place);
            Workers.SetWorkerPlace(slot, Worker.eWorkPlace.NONE);
            DoAssignButtonOFF(touch);
        }
        else
        {
            Manager.sound.ClickSound();
            if (current != Worker.eWorkPlace.NONE)
                WorkerMapRemove(type, current);
            Workers.SetWorkerPlace(slot, place);
            DoAssignButtonON(touch);
            WorkerMapSet(type, place);
        }

        SetGreenIcon();
        // The move comes last, since IconSpot reads the place just stored; after a removal the
        // icon goes back beside its slot.
        if (icon_obj[slot] is { } icon)
            DoWorkerIconMove(icon, type, (Worker.eWorkPlace)Workers.worker_place[slot], slot);
    }

    public void TouchPromptBG(TouchEvent touch)
    {
        Manager.sound.CancelSound();
        DestroyWorkerPrompt();
    }

    public void DestroyWorkerPrompt()
    {
        // Also works with nothing open, and clearing assign_button lets a squash still running
        // pass over its sprite change.
        worker_place_prompt.OrNull()?.Destroy();
        selector.OrNull()?.Destroy();
        (worker_place_prompt, selector, assign_button) = (null, null, null);
    }

    public void DoAssignButtonON(TouchEvent touch) => myAssignONSequence = Squash(touch, 1);

    public void DoAssignButtonOFF(TouchEvent touch) => myAssignOFFSequence = Squash(touch, 0);

    public void DoChangeButtonSprite(TouchEvent touch, int on_off)
    {
        // This runs in the middle of the squash, when the prompt may have been closed already.
        if (assign_button.Exists())
            assign_button!.Sprite = SpriteManager.GetWorkerPromptButton(on_off);
    }

    public void DoWorkerIconMove(Node icon, Worker.eType type, Worker.eWorkPlace place, int slot)
    {
        // A move still under way is stopped, so that two tweens do not pull the same icon to
        // different spots.
        myIconMoveSequence[slot]?.Kill();
        myIconMoveSequence[slot] = Tween.Sequence(icon).Append(icon.MoveLocal(IconSpot(slot), 1));
    }

    /// <summary>Beside its slot's picture.</summary>
    private Vector2 SlotIconSpot(int slot) => worker_menu!.ToLocal(SlotNode(slot).Child("icon").Position);

    /// <summary>The frame round the chosen slot: the hands' own, or one of the special workers' smaller ones.</summary>
    private Node CreateFrame(int slot)
    {
        // Below WORKER_MAX, even slots take the left frame and odd ones the right; from there on,
        // two slots use bg_2, the next two bg_3 and later ones bg_4.
        string kind = slot switch
        {
            < Data.WorkerData.WORKER_MAX => slot % 2 == 0 ? "left" : "right",
            < Data.WorkerData.WORKER_MAX + 2 => "bg_2",
            < Data.WorkerData.WORKER_MAX + 4 => "bg_3",
            _ => "bg_4",
        };
        Node frame = Resources.Create("Prefab/worker_select_" + kind, worker_menu!);
        frame.LocalPosition = SlotNode(slot).LocalPosition;
        return frame;
    }

    /// <summary>
    /// Place 3 gives SetIcon[3], which is (0.27, -0.116); a negative place means the spot beside
    /// the slot.
    /// </summary>
    private Vector2 IconSpot(int slot) =>
        Workers.worker_place[slot] is >= 0 and var place ? SetIcon[place] : SlotIconSpot(slot);

    private TouchEvent PlaceTarget(int place) => worker_facility!.Get<TouchEvent>(place switch
    {
        (int)Worker.eWorkPlace.HOTEL => "hotel",
        (int)Worker.eWorkPlace.SAILO => "sailo",
        _ => $"graze{place}",
    });

    private Sequence Squash(TouchEvent touch, int on_off)
    {
        Node button = touch.Node;
        // Both sequences are killed first, as they scale the same button; the new one ends at full
        // size wherever the old one stopped. The sprite is swapped at the flattest point, after
        // 0.1 seconds.
        myAssignONSequence?.Kill();
        myAssignOFFSequence?.Kill();
        return Tween.Sequence(button)
            .Append(button.ScaleTo(new Vector2(1, 0.6f), 0.1f))
            .Call(() => DoChangeButtonSprite(touch, on_off))
            .Append(button.ScaleTo(Vector2.One, 0.1f));
    }
}
