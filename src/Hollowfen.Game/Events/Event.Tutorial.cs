/*
 * Runs the tutorial as a chain of polled steps. Update calls the method of the current state every
 * frame, and each step returns early until the game has reached its point, so a step can run many
 * times before it acts. When it acts, it usually replaces the touch manager's specific targets,
 * writes the next state and then places the hand. That order matters, because the hand's place is
 * looked up in tNOTICE_POS by the new state. BeginTutorial starts the chain and OnOpeningFinish
 * takes its figures down. The timed steps share elapsed_time and EVENT_TIME_LIMIT, so both are set
 * anew before each wait.
 */
using static Hollowfen.Game.PartsController;
using Category = Hollowfen.Game.Data.Condition.eCATEGORY;

namespace Hollowfen.Game;

// The tutorial plays nothing itself: each step waits for the real game to reach a point, then lets one target take taps and
// moves the hand to it.
public sealed partial class Event
{
    /// <summary>
    /// These paths are looked up by node name below the first plot, frame after frame. If a node on
    /// the way is renamed, the lookup finds nothing and its step keeps waiting.
    /// </summary>
    private const string FamilyIconPath = CASHER_ADD_FACILITY_NAME + "/content/icon1";
    private const string GradeOkPath = CASHER_ADD_FACILITY_TOUCH_NAME + "/" + BUY_PROMPT_OK;
    private const string AnimalOkPath = CASHER_ADD_ANIMAL_TOUCH_NAME + "/" + BUY_PROMPT_OK;
    private const string PresentBoxPath = "present_video(Clone)";
    private const float ClockSeconds = 2;
    private const float PresentSeconds = 1;
    private const float LastSeconds = 7;
    private const ulong CustomerDelayTicks = 20_000_000;

    /// <summary>Lets exactly one target take taps and moves on to <paramref name="next"/>, once the target exists.</summary>
    public void OnTutorialCommon(Node? target, eState next)
    {
        // A missing target, or one without a TouchEvent, leaves both the allowed touches and the
        // state alone, so the step is simply tried again on the next frame.
        if (target?.TryGet<TouchEvent>() is not { } touch)
            return;
        tm.ClearSpecific();
        tm.AddSpecific(touch);
        state = next;
    }

    public void OnTutorialGrassCut()
    {
        if (FirstPlot.state != Facility.eState.EMPTY)
            return;
        AllowOnly(Manager.office.home);
        FirstPlot.PausePlant();
        m.main.EventTutorialGrassCut();
        state = eState.TUTORIAL_OFFICE_FACILITY;
        // The swipe sequence loops without end and keeps setting the hand's position, so it has to
        // be killed before MoveNotice or it would pull the hand away again.
        notice_seq?.Kill();
        MoveNotice();
        // CreateTutorialNotice stopped the hand's own clip while the sequence moved it; from here
        // the hand stays in one place and the clip runs.
        notice?.Play();
    }

    public void OnTutorialOfficeFacility() => OnTutorialOffice(eState.TUTORIAL_CASHER_FACILITY);

    public void OnTutorialOfficeAnimal() => OnTutorialOffice(eState.TUTORIAL_CASHER_ANIMAL);

    public void OnTutorialCasherFacility() => OnTutorialCasher(Category.FACILITY, eState.TUTORIAL_SELECT_FACILITY_CATEGORY);

    public void OnTutorialCasherAnimal() => OnTutorialCasher(Category.FARMANIMAL, eState.TUTORIAL_SELECT_ANIMAL);

    public void OnTutorialFacilityCategory()
    {
        // The reverse of the test in OnTutorialCasher: that step waited for the category icon to
        // appear, this one waits until it is gone again.
        if (FirstPlot.GetIconInfo(Category.FACILITY) is not null)
            return;
        CommonStep(FirstPlot.Node.Find(FamilyIconPath), eState.TUTORIAL_SELECT_FACILITY);
    }

    /// <summary>
    /// Needs no test of its own, because CommonStep does nothing until the touch node can be found.
    /// </summary>
    public void OnTutorialFacility() => CommonStep(FirstPlot.Node.Find(CASHER_ADD_FACILITY_TOUCH_NAME), eState.TUTORIAL_FAILICY_OK);

    public void OnTutorialFacilityOK()
    {
        // The timer is set only on the frame that moves on, ready for OnTutorialConstruct, which
        // counts on from zero.
        if (!CommonStep(FirstPlot.Node.Find(GradeOkPath), eState.TUTORIAL_CONSTRUCT))
            return;
        (granpa_wait_state, elapsed_time, EVENT_TIME_LIMIT) = (eGranpaWaitState.CLOCK, 0, ClockSeconds);
    }

    /// <summary>While the first facility is built, the grandfather thinks of the time it takes, and then of a present.</summary>
    public void OnTutorialConstruct()
    {
        // Time is added only below this test, so the first wait starts with the building and not
        // with the tap on OK.
        if (FirstPlot.state != Facility.eState.CONSTRUCT)
            return;
        if (notice.Exists() && notice.Node.Active)
            notice.Node.Active = false;
        elapsed_time += Time.Delta;
        if (elapsed_time <= EVENT_TIME_LIMIT)
            return;

        // Each case runs once, since it sets the next wait state and restarts the timer. Counted
        // from the start of the building, the clock comes after about 2 seconds, goes after 4, the
        // present comes after 5, and the box is set after 6.
        switch (granpa_wait_state)
        {
            case eGranpaWaitState.CLOCK:
                Play(granpa, "granpa_1_clock_1_down");
                feels = FeelsClock(granpa!.Node);
                feels.Play("op_appear", 1, 0);
                WaitFor(eGranpaWaitState.CLOCK_OFF, ClockSeconds);
                break;
            case eGranpaWaitState.CLOCK_OFF:
                feels?.Play("op_appear", -1, 1);
                WaitFor(eGranpaWaitState.PRESENT, PresentSeconds);
                break;
            case eGranpaWaitState.PRESENT:
                Play(granpa, "granpa_1_stay_1_down");
                // The clock bubble is destroyed only now, a second after CLOCK_OFF, which leaves
                // its closing clip time to play.
                feels.OrNull()?.Node.Destroy();
                feels = FeelsPresent(granpa!.Node);
                feels.Play("op_appear", 1, 0);
                WaitFor(eGranpaWaitState.PRESENT_OFF, PresentSeconds);
                break;
            case eGranpaWaitState.PRESENT_OFF:
                feels.OrNull()?.Node.Destroy();
                feels = null;
                granpa_wait_state = eGranpaWaitState.NONE;
                FirstPlot.SetPresentConstructBox();
                state = eState.TUTORIAL_PRESENT_BOX;
                // TUTORIAL_PRESENT_BOX has no row in tNOTICE_POS, so this puts the hand at the
                // origin. It was hidden when the building began, and OnTutorialPresentBox moves it
                // to (-0.61, 1.65) before showing it.
                MoveNotice();
                break;
        }
    }

    public void OnTutorialPresentBox()
    {
        if (!CommonStep(FirstPlot.Node.Find(PresentBoxPath), eState.TUTORIAL_FIX_CONSTRUCT))
            return;
        notice?.Node.Active = true;
    }

    public void OnTutorialFixConstruct()
    {
        if (FirstPlot.state != Facility.eState.FIX)
            return;
        Play(granpa, "granpa_1_stay_2_down");
        FirstPlot.RemovePresentBox();
        m.main.EventTutorialGrassCut();
        // The target is the plot's own node, which must carry a TouchEvent. Without one the state
        // would not change and the lines above would run again on the next frame.
        CommonStep(FirstPlot.Node, eState.TUTORIAL_FIX_FACILITY);
    }

    public void OnTutorialFixFacility()
    {
        if (FirstPlot.state != Facility.eState.ACTIVE)
            return;
        Play(granpa, "granpa_1_stay_1_down");
        CommonStep(Manager.office.home.Node, eState.TUTORIAL_OFFICE_ANIMAL);
    }

    public void OnTutorialAnimal()
    {
        if (FirstPlot.GetIconInfo(Category.FARMANIMAL) is not null)
            return;
        // The hand's place comes from a fixed table, so the list is kept from scrolling the animal
        // away from under it. This happens once, on the frame in which CommonStep succeeds.
        if (CommonStep(FirstPlot.Node.Find(CASHER_ADD_ANIMAL_TOUCH_NAME), eState.TUTORIAL_ANIMAL_OK))
            Manager.office.menu?.casher?.SetEnabledContentsScroller(false);
    }

    public void OnTutorialAnimalOK() => CommonStep(FirstPlot.Node.Find(AnimalOkPath), eState.TUTORIAL_ANIMAL_COME);

    public void OnTutorialAnimalCome()
    {
        // The hand is hidden as soon as the buy prompt's OK icon is gone, and stays hidden until
        // there is an animal to point at.
        if (notice.Exists() && notice.Node.Active && FirstPlot.Node.Find(AnimalOkPath) is null)
            notice.Node.Active = false;
        if (FirstPlot.AnimalCount() == 0)
            return;
        // The count above is checked before index 0 is read. OnTutorialCommon is called directly
        // here, because the hidden hand must also be shown and its clip started again once the
        // state has changed.
        OnTutorialCommon(FirstPlot.animal_info.animals[0]?.Node, eState.TUTORIAL_HARVEST);
        if (state != eState.TUTORIAL_HARVEST)
            return;
        notice?.Node.Active = true;
        MoveNotice();
        notice?.Play();
    }

    /// <summary>Once the first animal has given its product, the farmer's stand-in waits by the store for the first sale.</summary>
    public void OnTutorialHarvest()
    {
        if (!FirstPlot.IsHungry(0))
            return;
        // The hand is not needed after this step. With notice null, later calls through it do
        // nothing.
        notice.OrNull()?.Node.Destroy();
        notice = null;
        var figure = main = SetMain(data.main_type, Node);
        Play(figure, eAnimType._STAY_1_SIDE);
        figure.controller.SetHat(eHat.TYPE_1);
        figure.Node.LocalPosition = Node.ToLocal(m.main.Node.Position);
        figure.Node.LocalScale = new Vector2(-1, 1);
        m.main.Node.Active = false;
        data.store_data.SetNextCustomerTime(Clock.Ticks + CustomerDelayTicks);
        // Remembers the balance, so that OnTutorialStore can tell the first sale by a changed
        // number of coins.
        current_coin = data.coin;
        state = eState.TUTORIAL_STORE;
    }

    /// <summary>The first sale's coins arrive: the farmer runs to hug the grandfather.</summary>
    public void OnTutorialStore()
    {
        // The state stays TUTORIAL_STORE until the sequence ends, so the new balance is stored at
        // once; otherwise the next frame would start the sequence again.
        if (data.coin == current_coin)
            return;
        (current_coin, elapsed_time, EVENT_TIME_LIMIT) = (data.coin, 0, LastSeconds);
        var figure = main!;
        var body = figure.Node;
        body.LocalScale = Vector2.One;
        Play(figure, eAnimType._POSE_1_DOWN);
        Play(granpa, "granpa_1_stay_2_down");
        var old = granpa;
        // Taken before any movement, so that the walk back at 4.3 ends at the height where he
        // stood. Only the height is restored; the small sideways shift remains.
        float standY = body.LocalY;
        var good = () => Manager.sound.PlaySe(Sound.eSe.GOOD);
        // The times are seconds from the start of the sequence: he walks up from 2.5 to 3.3, hugs
        // until 4.3, is back at 5.3, and the next state follows at 5.8. A move's length has to fit
        // the time of the entry after it.
        seq = Tween.Sequence(Node)
            .At(0, good).At(0.5f, good).At(1, good).At(1.5f, good)
            .At(2, () =>
            {
                Play(old, "granpa_1_stay_1_down");
                Play(figure, eAnimType._STAY_1_UP);
            })
            .At(2.5f, () => Play(figure, eAnimType._WALK_1_UP))
            .At(2.5f, body.MoveLocal(new Vector2(-0.297f, 0.91f), 0.5f).Linear())
            .At(3, () => Play(old, "granpa_1_hug_1_down"))
            .At(3, body.MoveLocal(new Vector2(-0.307f, 0.953f), 0.3f).Linear())
            .At(3.3f, () =>
            {
                Play(figure, eAnimType._HUG_1_UP);
                Manager.sound.PlaySe(Sound.eSe.HUG);
            })
            .At(4.3f, () =>
            {
                Play(figure, eAnimType._WALK_1_UP);
                Play(old, "granpa_1_stay_1_down");
            })
            .At(4.3f, body.MoveLocalY(standY, 1).Linear())
            .At(5.3f, () =>
            {
                Play(old, "granpa_1_stay_2_down");
                Play(figure, eAnimType._POSE_1_DOWN);
                good();
            })
            .At(5.8f, () =>
            {
                good();
                state = eState.TUTORIAL_LAST;
            });
    }

    /// <summary>The spotlight closes on the farmer, and after seven seconds the farm is handed over.</summary>
    public void OnTutorialLast()
    {
        // Zero marks the first call: OnTutorialStore reset the timer, and nothing adds to it
        // before this step. The sequence lasts 2 + 1.5 + 1 + 0.3 = 4.8 seconds, so LastSeconds
        // must stay above that, or the spotlight would be destroyed while its hole is still
        // closing.
        if (elapsed_time == 0)
        {
            Play(granpa, "granpa_1_stay_2_down");
            tm.ClearSpecific();
            CreateHollowedCamera(main!.Node.Position + new Vector2(0, 0.1f));
            var hole = sphare!;
            Tween.Sequence(Node)
                .Wait(2)
                .Call(() => Manager.sound.PlaySe(Sound.eSe.MASK))
                .Append(hole.ScaleTo(1, 1.5f))
                .Wait(1)
                .Append(hole.ScaleTo(0, 0.3f))
                .Call(() =>
                {
                    Manager.sound.SetVolumeBgm(1);
                    Manager.sound.PlayBgm(Sound.eBgm.FIELD);
                });
        }

        elapsed_time += Time.Delta;
        if (elapsed_time <= EVENT_TIME_LIMIT)
            return;
        FirstPlot.GiveGrass(0, true, true);
        FirstPlot.GiveGrass(0, true, true);
        state = eState.OPENING_FINISH;
    }

    /// <summary>The tutorial is over: it is saved as played, and the farm is the player's.</summary>
    public void OnOpeningFinish()
    {
        // Update has no case for NONE, so this method runs once. It is written first, so that a
        // state set by a call further down is not overwritten.
        state = eState.NONE;
        data.SetOpening();
        data.SetTreePlant(Data.YES);
        DestroySpotlight();
        granpa.OrNull()?.Node.Destroy();
        granpa = null;
        main?.Node.Destroy();
        main = null;
        m.main.Node.Active = true;
        RestoreCamera();
        tm.ClearSpecific();
        tm.SetSpecificEnabled(false);
        m.main.FinishEvent();
        SetKeepOutGrassCut();
    }

    /// <summary>The hand, swiping from <paramref name="pos"/> leftwards, over and over.</summary>
    public ClipPlayer CreateTutorialNotice(Sequence sequence, Vector2 pos)
    {
        var hand = Common.CreateNotice();
        hand.Stop();
        var node = hand.Node;
        // Moves of zero seconds are jumps. From (-0.61, 0.88) the hand swipes to x -1.09, jumps
        // back to (-0.61, 1.09) and swipes left again; one round takes 2.6 seconds.
        sequence
            .Append(node.MoveLocal(pos, 0))
            .Wait(0.1f)
            .Append(node.MoveLocalX(pos.X - 0.48f, 1))
            .Wait(0.1f)
            .Append(node.MoveLocal(pos + new Vector2(0, 0.21f), 0))
            .Wait(0.1f)
            .Append(node.MoveLocalX(pos.X - 0.48f, 1))
            .Wait(0.3f)
            .Loops(-1);
        return hand;
    }

    /// <summary>Where the opening ends: the farmer is parked, only the first plot's grass can be cut, and the hand swipes over it.</summary>
    private void BeginTutorial()
    {
        foreach (TouchEvent touch in FirstPlot.Node.GetAll<TouchEvent>())
            tm.AddSpecific(touch);
        m.main.EventTutorialGrassCut();
        // Must come before the hand is made, because its starting place is read by this state.
        state = eState.TUTORIAL_GRASS_CUT;
        notice_seq = Tween.Sequence(Node);
        notice = CreateTutorialNotice(notice_seq, tNOTICE_POS[(int)state]);
        Manager.sound.SetVolumeBgm(1);
        Manager.sound.PlayBgm(Sound.eBgm.MENU);
    }

    private void OnTutorialOffice(eState next)
    {
        if (Manager.office.menu is not { } menu || !menu.Exists())
            return;
        AllowOnly(menu.GetCasherIcon());
        // Comes after AllowOnly, which clears the list and would drop anything added earlier.
        menu.AddTutorialPrivacyPolicy(tm);
        state = next;
        MoveNotice();
    }

    private void OnTutorialCasher(Category category, eState next)
    {
        if (FirstPlot.GetIconInfo(category) is not { } icon)
            return;
        AllowOnly(icon.touch);
        state = next;
        MoveNotice();
    }

    /// <summary><see cref="OnTutorialCommon"/>, and the hand follows when the step has moved on.</summary>
    private bool CommonStep(Node? target, eState next)
    {
        OnTutorialCommon(target, next);
        // The changed state is the only sign of success, so next must differ from the state in
        // which the step is called.
        if (state != next)
            return false;
        MoveNotice();
        return true;
    }

    private void AllowOnly(TouchEvent touch)
    {
        tm.ClearSpecific();
        tm.AddSpecific(touch);
    }

    private void WaitFor(eGranpaWaitState next, float seconds) => (granpa_wait_state, elapsed_time, EVENT_TIME_LIMIT) = (next, 0, seconds);

    private void MoveNotice()
    {
        // The state is used as an array index, so it must not be NONE, which is -1, while the hand
        // exists.
        if (notice.Exists())
            notice.Node.Place(tNOTICE_POS[(int)state], 0);
    }
}
