/*
 * Runs the two long story scenes from start to finish and checks what they leave behind: the state
 * of the Event, the camera's layers, the saved flags and a farm that takes taps again. Farm starts
 * a game on a prepared save; a scene begins through a direct call or through the button that
 * starts it in play. Advance then moves the scene on by its own seconds, in real time or faster
 * with the skip button held. Scene lengths are pinned by looking shortly before and shortly after
 * the expected end.
 */
using System.Globalization;
using State = Hollowfen.Game.Event.eState;

namespace Hollowfen.Tests;

/// <summary>The ending and the resort's opening, at their own pace and with the skip button held.</summary>
public sealed class CutSceneTests
{
    /// <summary>
    /// Read anew on each use, since a restart or the move to the resort may leave another Event in
    /// its place.
    /// </summary>
    private static Event Story => Manager.events;

    [Theory]
    [InlineData(false, 65.2)]
    [InlineData(true, 65.2)]
    public void The_ending_plays_once_to_its_end_and_gives_the_farm_back(bool skip, double seconds)
    {
        using var farm = new Farm(save => save.SetInt("MAIN_TYPE", 1));
        Story.Ending();
        farm.Wait(0.05);
        Assert.Equal(State.ENDING, Story.state);
        // While the scene runs, the camera draws only the event layer, so the farm is hidden until
        // the mask is set back.
        Assert.Equal(Layers.MaskOf(Event.LAYER_EVENT), Camera.Main.CullingMask);
        Assert.Null(Story.granpa_hat!.Sprite);

        // With the first 0.05 seconds this reaches 64.75, just before the end at 65.2. The 0.7
        // that follow pass it, so the scene may be neither much shorter nor much longer, skipped
        // or not.
        Advance(farm, skip, seconds - 0.5);
        Assert.Equal(State.ENDING, Story.state);
        // The flag is written only at the end, so a game closed during the scene can play it
        // again.
        Assert.Equal(0, farm.Host.Preferences.GetInt("ENDING"));

        Advance(farm, skip, 0.7);
        Assert.Equal(State.NONE, Story.state);
        Assert.Equal(1, farm.Host.Preferences.GetInt("ENDING"));
        Assert.Equal(Event.CULLING_MASK, Camera.Main.CullingMask);
        Assert.False(Story.granpa.Exists());
        // A tap on the office shows that input is back, not merely the picture.
        farm.Tap(Manager.office.home.Node);
        Assert.True(Manager.office.menu.Exists());
    }

    [Fact]
    public void Closing_the_office_of_a_complete_farm_plays_the_ending_once_and_never_again()
    {
        using var farm = new Farm(save =>
        {
            save.SetInt("LEVEL", 40);
            // Fills the save as a complete farm, which is what lets closing the office start the
            // ending.
            MenuTests.Complete(save);
        });
        farm.Tap(Manager.office.home.Node);
        farm.Back();
        Assert.Equal(State.ENDING, Story.state);
        Advance(farm, skip: true, 66);
        Assert.Equal((State.NONE, 1), (Story.state, farm.Host.Preferences.GetInt("ENDING")));

        // The first round checks the same session and the second a restarted game, which knows of
        // the ending only from the save.
        for (int opening = 0; opening < 2; opening++)
        {
            farm.Tap(Manager.office.home.Node);
            farm.Back();
            Assert.Equal(State.NONE, Story.state);
            farm.Restart();
        }
    }

    [Theory]
    [InlineData(0, "op_granpa_boy")]
    [InlineData(1, "op_granpa_girl")]
    public void The_ending_balloon_shows_the_farmer_that_was_chosen(int farmer, string pose)
    {
        using var farm = new Farm(save => save.SetInt("MAIN_TYPE", farmer));
        Story.Ending();
        // The balloon with the farmer is on show 18 seconds into the ending.
        farm.Wait(18);
        Assert.Equal(pose, Story.bln!.granpa.State);
    }

    [Theory]
    [InlineData(false, 56.3)]
    [InlineData(true, 56.3)]
    public void The_resort_opens_with_its_scene_and_the_game_moves_there(bool skip, double seconds)
    {
        using var farm = new Farm(save => save.SetInt("LEVEL", 20));
        Story.OpenResort();
        farm.Wait(0.05);
        Assert.Equal(State.RESORT, Story.state);

        Advance(farm, skip, seconds - 0.5);
        // At 55.85 seconds the scene has not ended, so the resort must not count as opened yet.
        Assert.Equal(0, farm.Host.Preferences.GetInt("RESORT_EVENT"));

        Advance(farm, skip, 0.7);
        // After the scene the game still has to move to the resort, which takes further time.
        farm.Wait(3);
        Assert.Equal(1, farm.Host.Preferences.GetInt("RESORT_EVENT"));
        Assert.Equal(1, farm.Host.Preferences.GetInt("FARM_TYPE"));
        Assert.Equal(Data.eFarmType.RESORT, Data.farm_type);
        Assert.Equal(State.NONE, Manager.events.state);
        Assert.Equal(Event.CULLING_MASK, Camera.Main.CullingMask);
    }

    [Fact]
    public void The_farm_button_opens_the_resort_with_its_scene_once_and_then_switches_both_ways()
    {
        using var farm = new Farm(save => save.SetInt("LEVEL", 20));
        TouchFarmButton(farm);
        Assert.Equal(State.RESORT, Story.state);
        // The office menu must be gone, or it would lie over the scene.
        Assert.False(Manager.office.menu.Exists());

        // 57 seconds of scene time is a little more than its length of 56.3.
        Advance(farm, skip: true, 57);
        farm.Wait(3);
        Assert.Equal(Data.eFarmType.RESORT, Data.farm_type);

        TouchFarmButton(farm);
        farm.Wait(3);
        Assert.Equal((Data.eFarmType.NORMAL, State.NONE), (Data.farm_type, Story.state));

        // The second way to the resort must switch at once, without the scene, because that has
        // already been seen.
        TouchFarmButton(farm);
        Assert.Equal(State.NONE, Story.state);
        farm.Wait(3);
        Assert.Equal(Data.eFarmType.RESORT, Data.farm_type);
    }

    [Fact]
    public void Skip_speeds_the_scene_only_while_the_finger_stays_on_it()
    {
        using var farm = new Farm();
        Story.Ending();
        farm.Wait(0.1);
        var button = Story.skip!.Node.Position;
        var speeds = new List<float>();
        // The finger presses the button, slides 0.6 units off it, returns and lets go. The speed
        // must follow at every step, so leaving the button slows the scene though the finger is
        // still down.
        foreach (var step in (Action[])[() => farm.Host.Press(button), () => farm.Host.Press(button + new Vector2(0, 0.6f)),
            () => farm.Host.Press(button), () => farm.Host.Release()])
        {
            step();
            speeds.Add(Story.seq!.TimeScale);
        }

        Assert.Equal([Event.SKIP_SPEED, 1, Event.SKIP_SPEED, 1], speeds);
    }

    [Fact]
    public void A_scene_cut_short_leaves_no_trace_in_the_save()
    {
        using var farm = new Farm();
        Story.Ending();
        // Stops well inside the 65.2 seconds of the ending.
        farm.Wait(30);
        farm.Restart();
        Assert.Equal(State.NONE, Story.state);
        Assert.Equal(0, farm.Host.Preferences.GetInt("ENDING"));
        // The restarted game must draw the farm's layers again, although the scene had narrowed
        // them when it was cut off.
        Assert.Equal(Event.CULLING_MASK, Camera.Main.CullingMask);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_scene_the_farm_shows_again_and_takes_taps_bars_boxes_and_workers_included(bool resort)
    {
        using var farm = new Farm(save =>
        {
            // Both farms are filled, the first with plain keys and the resort with "_1", because
            // the resort case ends on the other map.
            save.SetInt("LEVEL", 20);
            foreach (string suffix in (string[])["", "_1"])
                BuildAndStaff(save, suffix);
        });
        // Gives the farm time to put up its bars, boxes and workers before the scene hides them.
        farm.Wait(4);
        if (resort)
            Story.OpenResort();
        else
            Story.Ending();
        Advance(farm, skip: true, resort ? 56.5 : 65.5);
        // The resort needs longer, since it is loaded after the scene and its video box has to
        // appear anew.
        farm.Wait(resort ? 8 : 1);

        // Fetched only after the scene, because the resort has plots of its own. Plots 1 and 3 are
        // the ones that BuildAndStaff fills.
        var plots = Manager.instance.map.facility_list;
        var (building, staffed) = (plots[1], plots[3]);
        Node box = building.Node.Child("present_video(Clone)");
        Node[] farmNodes =
        [
            building.Node.GetAll<Progress>().Single().Node, box, staffed.worker!.Node, staffed.Node, Manager.instance.main.Node,
            Manager.office.home.Node, Manager.instance.store.store_exterior, Manager.instance.hotel.hotel_exterior,
        ];
        Assert.All(farmNodes, node => Assert.True(Shows(node), $"{node.Name} is hidden"));
        farm.Tap(box);
        Assert.Single(Scene.FindAll<Prompt>());
        // Closes the prompt that the box opened, which would otherwise keep the next tap from the
        // office.
        farm.Back();
        farm.Tap(Manager.office.home.Node);
        Assert.True(Manager.office.menu.Exists());
    }

    /// <summary>A plot half built, whose video offer will show its box, and a worker at a plot of sheep.</summary>
    private static void BuildAndStaff(PreferenceStore save, string suffix)
    {
        save.SetInt($"FACILITY_ENABLE1{suffix}", 1);
        // The resort has its own kinds of plot, so the type depends on the suffix, as does the
        // animal below.
        save.SetInt($"FACILITY_TYPE1{suffix}", (int)(suffix == "" ? Facility.eType.GRAZE_1 : Facility.eType.NET_1));
        save.SetInt($"FACILITY_STATE1{suffix}", (int)Facility.eState.CONSTRUCT);
        // Ticks do not fit in an int preference, so the time is stored as text, in a form that
        // does not vary with the machine's culture.
        save.SetString($"FACILITY_TIME01{suffix}", new DateTime(2026, 4, 14, 10, 0, 0).Ticks.ToString(CultureInfo.InvariantCulture));
        save.SetInt($"FACILITY_ENABLE3{suffix}", 1);
        save.SetInt($"FACILITY_TYPE3{suffix}", (int)(suffix == "" ? Facility.eType.GRAZE_1 : Facility.eType.NET_1));
        save.SetInt($"FACILITY_STATE3{suffix}", (int)Facility.eState.ACTIVE);
        save.SetInt($"FACILITY_FARM_ANIMAL03{suffix}", (int)(suffix == "" ? FarmAnimal.eType.SHEEP_1 : FarmAnimal.eType.BLUE_WHALE_1));
        save.SetInt($"WORKER_LEVEL0{suffix}", 1);
        // Place 3 ties worker 0 to plot 3, the active one with an animal.
        save.SetInt($"WORKER_PLACE0{suffix}", 3);
        save.SetInt($"WORKER_RELEASE0{suffix}", 0);
    }

    /// <summary>Every picture of the node is on a layer that the camera draws.</summary>
    private static bool Shows(Node node) => node.ActiveInHierarchy &&
        node.GetAll<Renderer>().All(part => (Camera.Main.CullingMask & Layers.MaskOf(part.Node.Layer)) != 0);

    private static void TouchFarmButton(Farm farm)
    {
        farm.Tap(Manager.office.home.Node);
        // The menu must have opened before its farm button can be tapped.
        farm.Wait(1);
        farm.Tap(Manager.office.menu!.Node.Child("b_farm"));
        farm.Wait(0.1);
    }

    /// <summary>Moves the scene on by some seconds of its own time, holding the skip button or not.</summary>
    private static void Advance(Farm farm, bool skip, double seconds)
    {
        if (!skip)
        {
            farm.Wait(seconds);
            return;
        }

        farm.Host.Press(Story.skip!.Node.Position);
        // Held down, the button runs the scene SKIP_SPEED times as fast, so this shorter wait
        // covers the same stretch of the scene.
        farm.Wait(seconds / Event.SKIP_SPEED);
        // Letting go brings back the normal pace, so whatever the caller waits for next is in real
        // seconds.
        farm.Host.Release();
    }
}
