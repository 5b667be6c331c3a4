using State = Hollowfen.Game.Event.eState;

namespace Hollowfen.Playthrough;

/// <summary>A new game: the choice of farmer, the opening, and the tutorial, done by following the hand.</summary>
internal static class FirstRun
{
    /// <summary>Quits once halfway through the tutorial, which must then start over, and plays it to the end the second time.</summary>
    public static void Play(Player player, Data.eMainType farmer)
    {
        Begin(player, farmer);
        FollowTheHand(player, until: State.TUTORIAL_CASHER_ANIMAL);
        player.Restart();
        player.Report("restarted in the tutorial", force: true);
        if (Player.Saved.opening != Data.NO || Player.Saved.main_type != Data.eMainType.MAIN_1)
            throw new Stall("quitting in the tutorial keeps the farm it began");

        Begin(player, farmer);
        FollowTheHand(player, until: State.NONE);
    }

    private static void Begin(Player player, Data.eMainType farmer)
    {
        if (Player.Story.state != State.CHARACTER_SELECT)
            throw new Stall($"a first launch shows {Player.Story.state}, not the choice of farmer");

        player.Wait(2);
        player.Tap((farmer == Data.eMainType.MAIN_1 ? Player.Story.main : Player.Story.main_2)!.Node);
        player.Tap(Player.Story.character_select!.Child("bg/icon_ok"));
        player.Report("opening", force: true);
        if (!player.WaitFor(() => Player.Story.state == State.TUTORIAL_GRASS_CUT, 70))
            throw new Stall($"the opening does not lead to the tutorial ({Player.Story.state})");
    }

    /// <summary>Does what the hand shows: cuts the grass under it, else taps what lies just below its tip.</summary>
    private static void FollowTheHand(Player player, State until)
    {
        for (int tries = 0; Player.Story.state != until; tries++)
        {
            if (tries == 300)
                throw new Stall($"the tutorial does not move on from {Player.Story.state}");

            State step = Player.Story.state;
            player.Report($"tutorial {step}");
            if (step == State.TUTORIAL_GRASS_CUT)
            {
                foreach (Grass patch in Manager.instance.map.facility_list[0].Node.GetAll<Grass>().ToList())
                    player.TryTap(patch.Node);
            }
            else if (Player.Story.notice is { } hand && hand.Node.ActiveInHierarchy && step is not State.TUTORIAL_STORE)
            {
                TapBelow(player, hand.Node);
            }

            player.Wait(1);
        }
    }

    /// <summary>Taps down the hand's reach, 0.15 to 0.4 below its tip, until the step moves on or the hand does.</summary>
    private static void TapBelow(Player player, Node hand)
    {
        var (before, tip) = (Player.Story.state, hand.Position);
        for (float drop = 0.15f; drop <= 0.401f; drop += 0.05f)
        {
            player.TapAt(tip - new Vector2(0, drop));
            if (Player.Story.state != before || !hand.Exists() || !hand.ActiveInHierarchy || hand.Position != tip)
                return;
        }
    }
}
