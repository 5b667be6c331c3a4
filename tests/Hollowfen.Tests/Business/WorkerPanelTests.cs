/*
 * Drives the worker panel from hiring to placing, starring and closing, and compares the screen
 * with the saved slots and coins. A test begins with Start, or with StartWith when it needs
 * workers already in the save, and then reaches the panel through the office menu. Panel, Workers
 * and Slots are looked up again on each use, so they stay valid after a restart replaces the
 * scene. Most steps go through Tap, which lets the game settle; a few call the manager's handlers
 * directly to repeat an action that a prompt already covers.
 */
namespace Hollowfen.Tests;

/// <summary>The worker panel, played through its taps.</summary>
public sealed class WorkerPanelTests : PlotFixture
{
    private static WorkerManager Workers => Manager.instance.worker;

    private static Data.WorkerData Slots => Saved.worker_data;

    private static Node Panel => Workers.worker_menu!;

    [Fact]
    public void AWorkerIsHiredPlacedStarredMovedAndTakenOffAndKeepsItsPlaceAcrossARestart()
    {
        Start();
        OpenPanel();
        Tap(Panel.Child("worker1"));
        Tap(Workers.worker_prompt!.ok.collider.Node);
        // A newly hired worker has level 1 and place -1, which means no workplace yet.
        Assert.Equal((1, -1, 0), (Slots.worker_level[0], Slots.worker_place[0], Slots.worker_release[0]));
        Assert.Equal(Purse - Price.OpenWorkerPrice(0), Saved.coin);

        // The map opens for the new worker by itself.
        Farm.Wait(1);
        Assert.Equal(1, Workers.menu_flag);
        PlaceAt("graze0");
        Assert.Equal(0, Slots.worker_place[0]);
        Assert.Equal(Worker.eType.WORKER_1, Plot.worker!.type);

        Tap(Workers.framePrefab!.Child("button"));
        Tap(Workers.promptPrefab!.Child("ok_button"));
        Assert.Equal(2, Slots.worker_level[0]);
        // The first star costs 40 coins on top of the hiring price.
        Assert.Equal(Purse - Price.OpenWorkerPrice(0) - 40, Saved.coin);
        Node figure = Panel.Child("worker1/human");
        Node levelUp = figure.Child("effect_levelup_mini(Clone)");
        // The effect belongs 0.2 above the figure's own origin, so the offset is converted through
        // the figure's transform before comparing.
        Assert.Equal(figure.ToWorld(new Vector2(0, 0.2f)), levelUp.Position);

        // Restarting rebuilds the scene from the save, so finding the worker on the plot again
        // proves that the place was stored.
        Farm.Restart();
        Assert.Equal(Worker.eType.WORKER_1, Plot.worker!.type);

        OpenPanel();
        Tap(Panel.Child("worker1"));
        Farm.Wait(1);
        // Choosing another plot for a placed worker moves him: the old plot must be empty as soon
        // as the new one is taken.
        PlaceAt("graze3");
        Assert.Null(Plot.worker);
        Assert.NotNull(PlotAt(3).worker);

        // Choosing the plot he already holds takes him off it, and his saved place returns to -1.
        PlaceAt("graze3");
        Assert.Null(PlotAt(3).worker);
        Assert.Equal(-1, Slots.worker_place[0]);
    }

    [Fact]
    public void RepeatedTapsNeitherStackPromptsNorChargeTwice()
    {
        Start();
        OpenPanel();
        Tap(Panel.Child("worker1"));
        // Calls the handler again while its prompt is still open; exactly one prompt may exist
        // afterwards.
        Workers.TouchWorker(Workers.w_touch!, Worker.eType.WORKER_1);
        Assert.Single(Scene.FindAll<Prompt>());
        // Two identical confirmations stand for a double tap. The second must change nothing, so
        // the level stays 1 and the price is taken once.
        Workers.AddWorkerOK(Workers.w_touch!, Worker.eType.WORKER_1, Price.OpenWorkerPrice(0), 0);
        Workers.AddWorkerOK(Workers.w_touch!, Worker.eType.WORKER_1, Price.OpenWorkerPrice(0), 0);
        Farm.Wait(1);
        Assert.Equal((1, Purse - Price.OpenWorkerPrice(0)), (Slots.worker_level[0], Saved.coin));

        TouchEvent button = Workers.framePrefab!.Get<TouchEvent>("button");
        Tap(button.Node);
        Workers.TouchLevelUp(button, Worker.eType.WORKER_1);
        Assert.Single(Panel.Children, child => child.Name == "worker_lv_prompt(Clone)");
        // The same check for the star: two confirmations at 40 coins give level 2, not 3, and one
        // charge.
        Workers.WorkerLvUpOK(button, Worker.eType.WORKER_1, 40, 0);
        Workers.WorkerLvUpOK(button, Worker.eType.WORKER_1, 40, 0);
        Assert.Equal((2, Purse - Price.OpenWorkerPrice(0) - 40), (Slots.worker_level[0], Saved.coin));
    }

    [Fact]
    public void AWorkplaceHeldByAnotherWorkerIsRefused()
    {
        // The first worker already holds plot 0, while the second is hired but has no place, so
        // only the occupied plot can cause the refusal.
        StartWith(save =>
        {
            Hire(save, slot: 0, level: 1, place: 0);
            Hire(save, slot: 1, level: 1, place: -1);
        });
        OpenPanel();
        Tap(Panel.Child("worker2"));
        Farm.Wait(1);
        Tap(Panel.Child("facility_bg/graze0"));
        Assert.Null(Workers.worker_place_prompt);
        Assert.Equal((0, -1), (Slots.worker_place[0], Slots.worker_place[1]));
        Assert.Equal(Worker.eType.WORKER_1, Plot.worker!.type);
    }

    [Fact]
    public void TheBackKeyClosesTheLevelUpPromptThenThePanel()
    {
        StartWith(save => Hire(save, slot: 0, level: 1, place: -1));
        OpenPanel();
        Tap(Panel.Child("worker1"));
        Farm.Wait(1);
        Tap(Workers.framePrefab!.Child("button"));
        // Kept in a local so that this very node can be checked after the back key, whatever the
        // manager's field holds by then.
        Node prompt = Workers.promptPrefab!;

        Farm.Back();
        Farm.Wait(0.1);
        Assert.False(prompt.Exists());
        Assert.Equal(Menu.eMENU.WORKER, Manager.office.menu!.menu_flag);

        Farm.Back();
        Farm.Wait(0.1);
        Assert.Null(Workers.worker_menu);
        Assert.Equal(Menu.eMENU.MENU, Manager.office.menu!.menu_flag);
        Assert.Equal(Purse, Saved.coin);
    }

    [Theory]
    [InlineData(Data.eFarmType.NORMAL, 13)]
    [InlineData(Data.eFarmType.RESORT, 12)]
    public void EachFarmHasItsOwnSlotsAndPlots(Data.eFarmType farm, int slots)
    {
        // The facility passed to Start decides which farm is loaded: a net brings up the resort,
        // none the normal farm.
        Start(farm == Data.eFarmType.RESORT ? Facility.eType.NET_1 : Facility.eType.NONE);
        OpenPanel();
        Assert.Equal(slots, WorkerManager.WORKER_ALL);
        // Card 13 and plot graze10 exist for the normal farm alone, which has one slot and one
        // plot more than the resort.
        Assert.Equal(farm == Data.eFarmType.NORMAL, Panel.Child("worker13").Active);
        Assert.Equal(farm == Data.eFarmType.NORMAL, Panel.Child("facility_bg/graze10").Active);
        Assert.Equal(farm == Data.eFarmType.NORMAL ? Worker.eType.SPECIAL_1 : Worker.eType.SPECIAL_6, Convert.ToWorkerType(8));
    }

    [Fact]
    public void TheWorkerButtonStaysShutAtTheFirstLevelAndOpeningThePanelClearsTheBadge()
    {
        StartWith(save =>
        {
            save.SetInt("LEVEL", 1);
            Hire(save, slot: 0, level: 1, place: -1);
        });
        Assert.NotNull(Manager.office.new_icon);
        Tap(Manager.office.home.Node);
        Tap(Manager.office.menu!.Node.Child("b_worker"));
        Assert.Null(Workers.worker_menu);

        // Raises the level in the running game. The menu opened above is then closed, because
        // OpenPanel starts again from the office building.
        Saved.SetLevelUp();
        Farm.Back();
        Farm.Wait(0.5);
        OpenPanel();
        Assert.True(Saved.ChkSpecialWorker());
        Farm.Restart();
        // The badge must still be gone after a reload, so clearing it has to reach the save.
        Assert.Null(Manager.office.new_icon);
    }

    [Fact]
    public void TheBuildingsBadgeSitsOnItUnderThePanelsThatTheFieldOpens()
    {
        StartWith(save => Hire(save, slot: 0, level: 1, place: -1));
        var badge = Manager.office.new_icon!.GetAll<SpriteRenderer>();
        Assert.True(Manager.office.home.Node.Get<BoxCollider>().WorldBounds.Contains(Manager.office.new_icon.Position));
        foreach (Node opener in (Node[])[Manager.instance.silo.Node.Child("icon"), Manager.instance.store.store_exterior, Manager.instance.hotel.hotel_exterior])
        {
            // Remembers the renderers present before the tap. Active ones that are new afterwards
            // belong to the opened panel, and the lowest of them must still be drawn above the
            // badge's highest.
            var before = Scene.FindAll<SpriteRenderer>().ToHashSet();
            Tap(opener);
            int panel = Scene.FindAll<SpriteRenderer>().Where(part => !before.Contains(part) && part.Node.ActiveInHierarchy).Min(part => part.Order);
            Assert.True(badge.Max(part => part.Order) < panel, $"{opener.Path} opens at {panel}");
            Farm.Back();
            Farm.Wait(1);
        }
    }

    /// <summary>
    /// Writes one hired worker straight into the preferences; a place of -1 leaves him without
    /// work. The running game does not take this up until it loads again.
    /// </summary>
    private static void Hire(PreferenceStore save, int slot, int level, int place)
    {
        save.SetInt($"WORKER_LEVEL{slot}", level);
        save.SetInt($"WORKER_PLACE{slot}", place);
        save.SetInt($"WORKER_RELEASE{slot}", slot);
    }

    /// <summary>
    /// The first start creates the host whose preferences are edited, and the restart makes the
    /// game load the edited values.
    /// </summary>
    private void StartWith(Action<PreferenceStore> save)
    {
        Start();
        save(Farm.Host.Preferences);
        Farm.Restart();
    }

    [Fact]
    public void ThePanelClosedAtAnyFrameOfASlotsOpeningStaysClosed()
    {
        Start();
        Farm.Host.Preferences.SetInt("WORKER_LEVEL0", 1);
        Farm.Restart();
        Tap(Manager.office.home.Node);
        // Closes the panel after 0 to 23 frames of the slot's opening, to catch a late step that
        // would bring it back.
        for (int frames = 0; frames < 24; frames++)
        {
            Tap(Manager.office.menu!.Node.Child("b_worker"));
            // Taps through the host because the Tap helper waits 0.3 seconds, which would run past
            // the frames under test.
            Farm.Host.Tap(Panel.Get<BoxCollider>("worker1").WorldBounds.Center);
            Farm.Host.Step(frames);
            Farm.Back();
            Farm.Wait(0.5);
            Assert.Null(Workers.worker_menu);
        }
    }

    [Fact]
    public void EverySlotNotYetHiredShowsItsLockBesideTheWorkersFace()
    {
        Start();
        OpenPanel();
        for (int slot = 1; slot <= Data.WorkerData.WORKER_MAX + Data.WorkerData.SPECIAL_MAX; slot++)
        {
            Node card = Panel.Child($"worker{slot}");
            var lockSign = card.Get<SpriteRenderer>("lock");
            Assert.True(lockSign.Enabled && lockSign.Node.ActiveInHierarchy, $"worker{slot} shows no lock");
            // The two pictures are apart when their intersection has no positive width or no
            // positive height; touching edges pass.
            Rect overlap = WorldRect(lockSign).Intersect(WorldRect(card.Get<SpriteRenderer>("human/face")));
            Assert.True(overlap.Width <= 0 || overlap.Height <= 0, $"worker{slot}'s lock covers the face by {overlap}");
        }
    }

    /// <summary>
    /// Carries the sprite's local bounds into world space, so that pictures under different parents
    /// can be compared.
    /// </summary>
    private static Rect WorldRect(SpriteRenderer picture) => picture.Sprite!.Bounds.Transform(picture.Node.WorldMatrix);

    private void OpenPanel()
    {
        Tap(Manager.office.home.Node);
        Tap(Manager.office.menu!.Node.Child("b_worker"));
    }

    /// <summary>
    /// Expects a chosen worker and the map of workplaces on screen. The one assign button puts him
    /// there, moves him, or takes him off if the place is already his.
    /// </summary>
    private void PlaceAt(string workplace)
    {
        Tap(Panel.Child($"facility_bg/{workplace}"));
        Tap(Workers.worker_place_prompt!.Child("assign_button"));
        Farm.Back();
        Farm.Wait(0.3);
    }

    /// <summary>
    /// The 0.3 second wait lets whatever the tap opened or closed take effect before the next step
    /// looks for it.
    /// </summary>
    private void Tap(Node node)
    {
        Farm.Tap(node);
        Farm.Wait(0.3);
    }
}
