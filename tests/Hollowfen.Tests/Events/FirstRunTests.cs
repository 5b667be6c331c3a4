/*
 * Drives new games with simulated taps, holds and drags, then checks the event state, the save and
 * the scene that result. NewGame, PickFarmer, SkipOpening and FollowTheHand are stages to be run
 * in that order, since each expects the state in which the one before leaves the game. Story reads
 * Manager.events at each use, so no reference is kept across a restart. The time table tests
 * borrow the same helpers to reach their scenes.
 */
using Hollowfen.Content;
using State = Hollowfen.Game.Event.eState;

namespace Hollowfen.Tests;

/// <summary>A new game: the choice of farmer, the opening, and the tutorial followed by the hand alone.</summary>
public sealed class FirstRunTests
{
    private static Event Story => Manager.events;

    [Theory]
    [InlineData(Data.eMainType.MAIN_1)]
    [InlineData(Data.eMainType.MAIN_2)]
    public void A_new_farmer_follows_the_hand_to_the_end_of_the_tutorial(Data.eMainType farmer)
    {
        using var farm = NewGame();
        PickFarmer(farm, farmer);
        SkipOpening(farm);
        Assert.Equal(State.TUTORIAL_GRASS_CUT, Story.state);

        // FollowTheHand gives up quietly after its last try, so the state check that follows is
        // what fails when the tutorial gets stuck.
        FollowTheHand(farm, strayTaps: true);

        Assert.Equal(State.NONE, Story.state);
        Assert.Equal(1, farm.Host.Preferences.GetInt("OPENING"));
        Assert.Equal((int)farmer, farm.Host.Preferences.GetInt("MAIN_TYPE"));
        Assert.Equal(Event.CULLING_MASK, Camera.Main.CullingMask);
        Assert.True(Manager.instance.main.Node.Active);
        Assert.True(Manager.instance.map.facility_list[0].state == Facility.eState.ACTIVE);
        Assert.Equal(Event.tNOTICE_POS[(int)State.KEEP_OUT_GRASS_CUT].Y, Story.notice!.Node.LocalY, 0.25f);

        // The restart loads what was saved: a finished tutorial must not begin again, yet its
        // notice must still be there.
        farm.Restart();
        Assert.Equal(State.NONE, Story.state);
        Assert.NotNull(Story.notice);
    }

    [Fact]
    public void Quitting_before_the_end_of_the_tutorial_starts_a_new_game()
    {
        using var farm = NewGame();
        PickFarmer(farm, Data.eMainType.MAIN_2);
        SkipOpening(farm);
        farm.Restart();

        Assert.Equal(State.CHARACTER_SELECT, Story.state);
        // MAIN_2 was picked before the restart, so reading 0 here shows that the unfinished game's
        // choice did not survive.
        Assert.Equal(0, farm.Host.Preferences.GetInt("MAIN_TYPE"));
    }

    [Fact]
    public void The_candidates_and_the_button_wait_their_turn()
    {
        using var farm = NewGame();
        var ok = Story.character_select!.Child("bg/icon_ok");
        // At 1.7 seconds a candidate must still ignore a tap, so nothing is saved; PickFarmer
        // waits 2 seconds for this reason.
        farm.Wait(1.7);
        farm.Host.Tap(Story.main!.Node.Get<BoxCollider>().WorldBounds.Center);
        Assert.False(farm.Host.Preferences.HasKey("MAIN_TYPE"));

        farm.Wait(0.2);
        farm.Tap(ok);
        // An accepted choice reaches the opening in about 3 seconds, so 4 seconds without a change
        // prove that the button did nothing while no candidate was chosen.
        farm.Wait(4);
        Assert.Equal(State.CHARACTER_SELECT, Story.state);
    }

    [Fact]
    public void A_second_choice_moves_the_frame_dresses_the_farmer_and_is_the_one_that_plays()
    {
        using var farm = NewGame();
        farm.Wait(2);
        farm.Tap(Story.main!.Node);
        farm.Tap(Story.main_2!.Node);
        farm.Wait(0.1);

        // The second tap must move the frame or replace it: Single fails if the frame of the first
        // choice is still among the children.
        var frames = Story.character_select!.Child("bg").Children.Where(child => child.Name == "selector(Clone)").ToList();
        Assert.Equal(Story.main_2!.Node.LocalX, Assert.Single(frames).LocalX);
        Assert.Equal(1, farm.Host.Preferences.GetInt("MAIN_TYPE"));
        var second = MainCharacter.style[(int)Data.eMainType.MAIN_2];
        Assert.Equal(second.cloth, Manager.instance.main.controller.parts.cloth);

        farm.Tap(Story.character_select!.Child("bg/icon_ok"));
        farm.Wait(3.1);
        Assert.Equal((State.OPENING, second.cloth), (Story.state, Story.main!.controller.parts.cloth));
    }

    [Fact]
    public void The_opening_keeps_its_time_table_and_runs_twenty_times_faster_while_skip_is_held()
    {
        using var farm = NewGame();
        PickFarmer(farm, Data.eMainType.MAIN_1);
        // The opening starts 3 seconds after the button and lasts 60.1, so it must still run at 63
        // seconds and be over at 64.2.
        farm.Wait(3 + 60);
        Assert.Equal(State.OPENING, Story.state);
        farm.Wait(1.2);
        Assert.Equal(State.TUTORIAL_GRASS_CUT, Story.state);

        using var again = NewGame();
        PickFarmer(again, Data.eMainType.MAIN_1);
        again.Wait(3.1);
        // Dividing the scene's 60.1 seconds by the skip speed gives the time to hold, about 3
        // seconds at twenty times; the extra 0.1 covers the last frames.
        HoldSkip(again, 60.1 / Event.SKIP_SPEED + 0.1);
        Assert.Equal(State.TUTORIAL_GRASS_CUT, Story.state);
        Assert.Equal(new Vector2(-0.35f, 1.04f), Story.granpa!.Node.LocalPosition);
    }

    [Fact]
    public void A_new_game_shows_the_farm_animals_alone_in_the_album()
    {
        using var farm = NewGame();
        var data = Manager.GetData();
        Assert.Equal([1, 0, 0, 0], Enumerable.Range(0, 4).Select(section => data.GetAlbumDisp(section, (int)Data.eFarmType.NORMAL)));
    }

    internal static Farm NewGame()
    {
        // Without the OPENING key the game begins at the choice of farmer, which the next line
        // confirms before a test relies on it.
        var farm = new Farm(save => save.DeleteKey("OPENING"));
        Assert.Equal(State.CHARACTER_SELECT, Story.state);
        return farm;
    }

    internal static void PickFarmer(Farm farm, Data.eMainType farmer)
    {
        farm.Wait(2);
        farm.Tap((farmer == Data.eMainType.MAIN_1 ? Story.main : Story.main_2)!.Node);
        farm.Tap(Story.character_select!.Child("bg/icon_ok"));
    }

    /// <summary>
    /// Expects the farmer just picked. The first wait outlasts the 3 seconds before the opening,
    /// when the skip button comes into use; 4 seconds held then play about 80 seconds of scene,
    /// more than its 60.1.
    /// </summary>
    internal static void SkipOpening(Farm farm)
    {
        farm.Wait(3.1);
        HoldSkip(farm, 4);
    }

    internal static void HoldSkip(Farm farm, double seconds)
    {
        farm.Host.Press(Story.skip!.Node.Position);
        farm.Wait(seconds);
        farm.Host.Release();
        farm.Wait(0.1);
    }

    /// <summary>Does what the hand shows: a swipe over the grass, else a tap on what lies just below it.</summary>
    internal static void FollowTheHand(Farm farm, bool strayTaps, State until = State.NONE)
    {
        // The fourth facility serves as the wrong target: a tap on it must leave the tutorial's
        // step as it was.
        var stray = Manager.instance.map.facility_list[3].Node;
        // The bound keeps a stuck tutorial from looping for ever. Callers must check the state
        // afterwards, because running out of tries raises nothing here.
        for (int tries = 0; Story.state != until && tries < 200; tries++)
        {
            var before = Story.state;
            // The last step ends by itself after a while, so a stray tap there may well see it go.
            if (strayTaps && stray.Exists() && before != State.TUTORIAL_LAST)
            {
                farm.Host.Tap(stray.Get<BoxCollider>().WorldBounds.Center);
                farm.Wait(0.3);
                Assert.Equal(before, Story.state);
            }

            // While the state is TUTORIAL_STORE the hand is not followed; the loop only waits a
            // second at a time until the step passes.
            if (Story.notice is { } hand && hand.Node.ActiveInHierarchy && before is not State.TUTORIAL_STORE)
            {
                if (before == State.TUTORIAL_GRASS_CUT)
                    SwipeLikeTheHand(farm, Event.tNOTICE_POS[(int)before]);
                else
                    TapBelow(farm, hand.Node);
            }

            farm.Wait(1);
        }
    }

    /// <summary>The hand's swipe, followed with its fingertip: leftwards along its row, then along the row above.</summary>
    private static void SwipeLikeTheHand(Farm farm, Vector2 start)
    {
        // The notice's position is not its fingertip, so the resting offset is added first. The
        // second row lies 0.21 higher, and each drag runs 0.48 to the left in 30 steps.
        var tip = start + new Vector2(0, NoticeTemplates.FingerRest);
        foreach (var row in (Vector2[])[tip, tip + new Vector2(0, 0.21f)])
            farm.Host.Drag(row, row - new Vector2(0.48f, 0), 30);
    }

    /// <summary>
    /// Taps where the fingertip goes, from where it rests down to the lowest of its poke, until the step moves on or the hand
    /// does. A target out of its reach strands the tutorial, and whatever else lies within it must not take the tap.
    /// </summary>
    private static void TapBelow(Farm farm, Node hand)
    {
        var (before, place) = (Story.state, hand.Position);
        // The tip goes down by 0.05 a tap. The 0.001 of slack keeps the lowest point in the loop
        // when repeated float subtraction lands slightly below FingerReach.
        for (float tip = NoticeTemplates.FingerRest; tip >= NoticeTemplates.FingerReach - 0.001f; tip -= 0.05f)
        {
            farm.Host.Tap(place + new Vector2(0, tip));
            farm.Wait(0.2);
            // Stops at the first sign that a tap counted. Going on would tap around a place the
            // hand has left and could set off something in the next step.
            if (Story.state != before || !hand.Exists() || !hand.ActiveInHierarchy || hand.Position != place)
                return;
        }
    }
}
