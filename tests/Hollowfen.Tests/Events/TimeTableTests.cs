/*
 * Plays whole cut-scenes and compares what a SceneTrace sees with tables written as text. Begin
 * brings a game to the first frame of a scene, Read turns its table into timed entries, Watch
 * tells the trace what to look at, and Compare pairs the two lists and gathers the differences.
 * Table seconds count from the frame in which Begin returns, in the scene's own time, so one table
 * serves both speeds. A second test leaves the tables' events aside and compares the saves left by
 * a normal and a skipped run.
 */
using System.Globalization;
using State = Hollowfen.Game.Event.eState;

namespace Hollowfen.Tests;

/// <summary>
/// Each cut-scene follows its time table: what happens, at which second, in which order. Held, the skip button plays the same
/// table twenty times faster, leaves out nothing, and leaves the same save behind.
/// </summary>
public sealed class TimeTableTests
{
    // One line a moment: its second, then what happens then. "log N" is the opening's line "Event.DoOpening N"; "figure" is the
    // farmer's stand-in, "small" the grandfather in the balloon, "picture" what the balloon shows. A state entered again counts.
    private const string Opening = """
        1    | log 2; figure _STAY_1_UP
        2    | log 3; se DOOR; granpa shown; granpa granpa_1_stay_1_down; log 4
        3    | log 5; granpa granpa_1_walk_1_down
        7    | log 6; granpa granpa_1_stay_1_down
        8    | log 7; bgm OPENING; figure _STAY_1_SIDE; se CLICK; log 8
        9    | log 9; se CLICK; figure mirrored
        10   | log 10; figure _STAY_1_UP; se CLICK; figure unmirrored; log 11
        12   | log Event.SetBalloonSequence 1; balloon open; se BALLOON; small op_granpa_1
        13   | se UP
        14   | small op_granpa_2; se DOWN
        15   | picture op_animal_fade_in_out; se BYE
        15.5 | se BYE
        16   | se BYE
        16.5 | small mirrored; se CLICK
        17.5 | se SLIDE
        20   | fence2 up
        21   | se KEEPOUT
        22   | se SLIDE
        24.5 | small unmirrored; se CLICK
        25.5 | se SLIDE
        28.5 | fence1 up
        29.5 | se KEEPOUT
        30.5 | se SLIDE
        33.5 | small mirrored; se CLICK
        34.5 | small unmirrored; se CLICK
        35.5 | small op_granpa_3
        36.5 | se NEGATIVE
        37.5 | log Event.SetBalloonSequence 50; balloon close; se BALLOON
        38.5 | log 12; figure _SUPRISE_1_UP; se PANIC
        39.5 | log 13; figure _STAY_1_UP
        40.5 | log 14; granpa granpa_1_walk_1_down
        41.5 | log 15; granpa granpa_1_stay_1_down
        42.5 | log 16; granpa granpa_1_give_hat_1_down
        43.5 | log 17; log 18
        44.5 | log 19; figure _WALK_1_UP
        45.5 | log 20; granpa granpa_1_hug_1_down
        46.5 | log 21; figure _HUG_1_UP; se HUG
        47.5 | log 22; figure _WALK_1_UP; log 23; granpa granpa_1_stay_1_down
        49   | log 24; granpa granpa_1_walk_1_down
        50   | log 25; granpa granpa_1_stay_1_down
        51   | log 25; log 25; figure _POSE_1_DOWN; log 25; granpa granpa_1_stay_2_down; log 25; se GOOD
        52   | log 25; se GOOD
        53   | log 25; se GOOD
        54   | log 25; se GOOD
        55   | log 25; log 25; se MASK
        60.1 | log 25; granpa granpa_1_stay_1_down; log 25; log 25; log 25; log 25; bgm MENU; log Event.DoOpening 100
        """;

    // The grandfather's visit that the ending and the resort's opening share, to the question mark at 15.5 s.
    private const string Visit = """
        1    | bgm OPENING
        7    | figure _STAY_1_DOWN
        7.5  | se DOOR; granpa shown; granpa granpa_1_stay_1_down
        8    | figure _STAY_1_UP
        8.5  | granpa granpa_1_walk_1_down
        12.5 | granpa granpa_1_stay_1_down
        13.5 | granpa granpa_1_stay_1_side; se CLICK
        14.5 | se CLICK; granpa mirrored
        15.5 | granpa granpa_1_stay_1_down; se CLICK; granpa unmirrored
        """;

    /// <summary>
    /// The blank first line is needed: Visit does not end in a line break, so without it the 17.5
    /// row would join Visit's last row and its time would be read as part of an event. Seconds go
    /// on from Visit and do not start again at 0.
    /// </summary>
    private const string Ending = Visit + """

        17.5 | picture op_animal_fade_in_out held; balloon open; se BALLOON; small op_granpa_boy
        18.5 | se UP
        20.5 | se SLIDE
        21.2 | fence2 down
        21.5 | se MASK; se KEEPOUT
        22.4 | se SLIDE
        23.6 | fence1 down; se KEEPOUT
        23.9 | se MASK
        24.8 | se SLIDE
        25.8 | picture op_animal_fade_in_out backwards; se BYE
        26.1 | se BYE
        26.4 | se BYE
        29.4 | balloon close; se BALLOON
        31.4 | granpa granpa_1_crying_1_down; se UP
        34.4 | figure _WALK_1_UP
        35.9 | figure _HUG_1_UP; se HUG
        37.9 | figure _WALK_1_UP
        39.4 | figure _STAY_1_UP
        40.4 | granpa granpa_1_stay_1_down
        41.4 | granpa granpa_1_stay_2_down
        43.4 | se CLICK
        44.4 | granpa granpa_1_stay_1_down; ending open; se BALLOON
        45.5 | se MASK
        46.6 | se MASK
        48.7 | dev op_dev
        48.8 | se KEYBOARD
        50.1 | se KEEPOUT
        51.1 | se KEYBOARD
        51.4 | se KEEPOUT
        54.4 | ending close; se BALLOON; figure _SUPRISE_1_UP; se PANIC
        56.4 | figure _STAY_1_UP
        57.4 | figure _POSE_1_DOWN; granpa granpa_1_stay_2_down; se GOOD
        57.9 | se GOOD
        58.4 | se GOOD
        58.9 | se GOOD
        59.4 | se MASK
        65.2 | bgm FIELD
        """;

    /// <summary>
    /// Joined to Visit by the same blank first line. Rows must stay in order of time, as the last
    /// one decides how long the trace runs.
    /// </summary>
    private const string Resort = Visit + """

        17.5 | picture silo_animals_stay; small op_granpa_resort_1; balloon open; se BALLOON
        21.5 | sea op_resort_bg; picture op_animal_fade_out_all; small op_granpa_resort_4
        28.5 | small op_granpa_resort_4 backwards
        31.5 | picture op_animal_fade_in_out backwards
        34.5 | picture silo_animals_stay; small op_granpa_resort_2
        39.5 | small op_granpa_resort_3
        44.5 | balloon close; se BALLOON
        46.5 | figure _SUPRISE_1_UP; se PANIC
        48.5 | figure _STAY_1_UP
        49.5 | figure _POSE_1_DOWN; granpa granpa_1_stay_2_down; se GOOD
        50   | se GOOD
        50.5 | se GOOD
        51   | se GOOD
        51.5 | se MASK
        56.3 | bgm FIELD
        """;

    // The hug that the first sale brings at the end of the tutorial, and the first frame of the closing spotlight.
    private const string Hug = """
        0    | se GOOD
        0.5  | se GOOD
        1    | se GOOD
        1.5  | se GOOD
        2    | granpa granpa_1_stay_1_down; figure _STAY_1_UP
        2.5  | figure _WALK_1_UP
        3    | granpa granpa_1_hug_1_down
        3.3  | figure _HUG_1_UP; se HUG
        4.3  | figure _WALK_1_UP; granpa granpa_1_stay_1_down
        5.3  | granpa granpa_1_stay_2_down; figure _POSE_1_DOWN; se GOOD
        5.8  | se GOOD; granpa granpa_1_stay_2_down
        """;

    private static Event Story => Manager.events;

    [Theory]
    [InlineData(nameof(Opening), 1f)]
    [InlineData(nameof(Opening), Event.SKIP_SPEED)]
    [InlineData(nameof(Ending), 1f)]
    [InlineData(nameof(Ending), Event.SKIP_SPEED)]
    [InlineData(nameof(Resort), 1f)]
    [InlineData(nameof(Resort), Event.SKIP_SPEED)]
    [InlineData(nameof(Hug), 1f)]
    public void A_scene_keeps_its_time_table_at_either_speed(string scene, float speed)
    {
        // The farm comes first: Read looks up sound names through Manager.sound and the probes
        // look into Story, so both need a running game.
        var (farm, table) = Begin(scene);
        using (farm)
        {
            var expected = Read(table);
            using var trace = Watch(new SceneTrace(farm));
            // The half second past the last row lets a late event still be seen and an unlisted
            // one be caught. For the opening that is 60.6 seconds of scene: 3636 frames at normal
            // speed, 182 at twenty times.
            trace.Run(expected[^1].Time + 0.5, speed);

            Compare(expected, trace.Seen, speed);
        }
    }

    [Theory]
    [InlineData(nameof(Opening))]
    [InlineData(nameof(Ending))]
    [InlineData(nameof(Resort))]
    public void Skipping_a_scene_leaves_the_same_save_behind(string scene)
    {
        // ToArray runs the two speeds one after the other, and each farm is disposed of before the
        // next begins, so the games never share the static Manager.
        var saves = new[] { 1f, Event.SKIP_SPEED }.Select(speed =>
        {
            var (farm, table) = Begin(scene);
            using (farm)
            {
                // No probes are added, since the trace is here only to run the scene's time with
                // or without the skip button held.
                using var trace = new SceneTrace(farm);
                trace.Run(Read(table)[^1].Time + 0.5, speed);
                // Run counts scene time, so the skipped game has lived far fewer real seconds than
                // the other. These 3 seconds are the same for both and let each go on past the end
                // of its scene before the save is read.
                farm.Wait(3);
                return Saved(farm.Host.Preferences);
            }
        }).ToArray();

        Assert.Equal(saves[0], saves[1]);
    }

    /// <summary>
    /// Returns with the scene built and not yet run on, together with its table; the caller owns
    /// the farm and must dispose of it. The opening and the hug are reached by playing up to them,
    /// while the ending and the resort are started directly on a save of a given level.
    /// </summary>
    private static (Farm Farm, string Table) Begin(string scene)
    {
        switch (scene)
        {
            case nameof(Opening):
                var farm = FirstRunTests.NewGame();
                FirstRunTests.PickFarmer(farm, Data.eMainType.MAIN_1);
                // Stepping a frame at a time, instead of waiting 3 seconds, ends on the very frame
                // in which the state changes. A few frames more would shift every row of the
                // table.
                StepUntil(farm, () => Story.state == State.OPENING);
                return (farm, Opening);
            case nameof(Hug):
                farm = FirstRunTests.NewGame();
                FirstRunTests.PickFarmer(farm, Data.eMainType.MAIN_2);
                FirstRunTests.SkipOpening(farm);
                // Stops as soon as the store step is reached, without stray taps, because the
                // scene to be measured grows out of that step.
                FirstRunTests.FollowTheHand(farm, strayTaps: false, until: State.TUTORIAL_STORE);
                // The state alone does not tell when the hug begins, so the time limit becoming 7
                // is taken as the sign; second 0 of the Hug table is that frame.
                StepUntil(farm, () => Story.EVENT_TIME_LIMIT == 7);
                return (farm, Hug);
            case nameof(Ending):
                farm = new Farm(save => save.SetInt("LEVEL", 40));
                Story.Ending();
                return (farm, Ending);
            default:
                farm = new Farm(save => save.SetInt("LEVEL", 20));
                Story.OpenResort();
                return (farm, Resort);
        }
    }

    /// <summary>Steps to the frame in which a scene has just been built, and fails if it does not come within a minute.</summary>
    private static void StepUntil(Farm farm, Func<bool> built)
    {
        // The condition is tested before each step, so a scene that is already there costs no
        // frame.
        for (int frame = 0; !built(); frame++)
        {
            Assert.True(frame < 3600, "The scene never began.");
            farm.Host.Step();
        }
    }

    private static SceneTrace Watch(SceneTrace trace) => trace
        .Watch("granpa", () => Story.granpa)
        .Watch("granpa", () => Story.granpa?.Node)
        .Watch("figure", () => Story.main?.controller.animator)
        .Watch("figure", () => Story.main?.Node)
        .Watch("small", () => Story.bln?.granpa ?? Story.bln_rst?.granpa)
        .Watch("small", () => Story.bln?.granpa_sr.FlipX)
        .Watch("picture", () => Story.bln?.contents ?? Story.bln_rst?.contents)
        .Watch("sea", () => Story.bln_rst?.bg)
        .Watch("dev", () => Story.bln2?.dev)
        .Watch("balloon", () => Story.bln?.anim ?? Story.bln_rst?.anim, "op_appear")
        .Watch("ending", () => Story.bln2?.anim, "op_appear")
        .Watch("fence1", () => Story.bln?.keep_out[0], "op_keep_out", "up", "down")
        .Watch("fence2", () => Story.bln?.keep_out[1], "op_keep_out", "up", "down");

    /// <summary>The table's lines, with sounds, tunes and the farmer's motions named as the trace sees them.</summary>
    private static List<(double Time, string What)> Read(string table) =>
    [
        .. from line in table.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
           let parts = line.Split('|', StringSplitOptions.TrimEntries)
           from what in parts[1].Split(';', StringSplitOptions.TrimEntries)
           select (double.Parse(parts[0], CultureInfo.InvariantCulture), Name(what)),
    ];

    /// <summary>
    /// Each entry needs a kind, a space and the rest, or the slicing throws. "log 2" becomes "log
    /// Event.DoOpening 2", while "log Event.SetBalloonSequence 1" is not a number and stays as it
    /// is. "figure _STAY_1_UP" is turned into the animator's state name, but "figure mirrored" has
    /// no underscore and passes through. A misspelt sound or motion throws in Enum.Parse; other
    /// misspellings show up later as never seen.
    /// </summary>
    private static string Name(string what)
    {
        var (kind, rest) = (what[..what.IndexOf(' ')], what[(what.IndexOf(' ') + 1)..]);
        return kind switch
        {
            "se" => "sound " + Manager.sound.SE[(int)Enum.Parse<Sound.eSe>(rest)]!.Name,
            "bgm" => "sound " + Manager.sound.BGM[(int)Enum.Parse<Sound.eBgm>(rest)]!.Name,
            "log" when int.TryParse(rest, out _) => "log Event.DoOpening " + rest,
            "figure" when rest.StartsWith('_') => "figure " + PartsController.StateName(Enum.Parse<PartsController.eAnimType>(rest)),
            _ => what,
        };
    }

    /// <summary>
    /// Every line of the table is seen once, within a frame of its moment, and nothing else of what the table speaks of. Sounds
    /// and log lines, which are heard one after another even within one frame, come in the table's order.
    /// </summary>
    private static void Compare(List<(double Time, string What)> expected, List<(double Time, string What)> seen, float speed)
    {
        // The scene time that one frame covers: a sixtieth of a second at normal speed, a third of
        // a second at twenty times.
        double frame = speed / 60.0;
        var spoken = expected.Select(line => line.What).ToHashSet();
        // Sounds that the table never names are dropped, so it may leave out incidental ones. A
        // sound it names once must be listed each time it plays, and log lines and probe changes
        // are all kept, so any that the table lacks counts as a fault.
        var relevant = seen.Where(line => spoken.Contains(line.What) || !line.What.StartsWith("sound ", StringComparison.Ordinal)).ToList();
        var matched = new double[relevant.Count];
        // NaN marks a sighting that no row has claimed yet; zero would not do, since the Hug table
        // has rows due at 0.
        Array.Fill(matched, double.NaN);
        var faults = new List<string>();
        // OrderBy is stable, so entries of the same second are matched in the order in which the
        // table gives them.
        foreach (var (time, what) in expected.OrderBy(line => line.Time))
        {
            // Takes the earliest unclaimed sighting with the same text, so the three BYE sounds at
            // 15, 15.5 and 16 are claimed in turn. The default is -1 because 0 is a valid index.
            int at = Enumerable.Range(0, relevant.Count).FirstOrDefault(i => double.IsNaN(matched[i]) && relevant[i].What == what, -1);
            // A sighting may come one frame early or two late. A row due at 20 accepts about 19.98
            // to 20.03 at normal speed and 19.67 to 20.67 at twenty times; the tiny extra absorbs
            // rounding.
            if (at < 0)
                faults.Add($"never seen: {time} {what}");
            else if (relevant[at].Time < time - frame - 1e-6 || relevant[at].Time > time + (2 * frame) + 1e-6)
                faults.Add($"{what} due at {time}, seen at {relevant[at].Time:0.###}");
            // A sighting at the wrong time is claimed as well, so it is reported once as mistimed
            // and not again as missing from the table.
            if (at >= 0)
                matched[at] = time;
        }

        faults.AddRange(relevant.Where((line, i) => double.IsNaN(matched[i])).Select(line => $"not in the table: {line.Time:0.###} {line.What}"));
        // The two kinds are checked apart because the trace writes a frame's log lines before its
        // sounds, whatever their true order. Probe changes are left out: within a frame they come
        // in the order in which the probes were added.
        foreach (string kind in (string[])["sound ", "log "])
        {
            // Keeps the order of sighting and gives each entry the second of the row that claimed
            // it; unclaimed ones have no due time to compare and are already faults.
            var order = relevant.Select((line, i) => (line.What, Due: matched[i]))
                .Where(line => line.What.StartsWith(kind, StringComparison.Ordinal) && !double.IsNaN(line.Due)).ToList();
            // Due times must not fall from one sighting to the next. Entries due at the same
            // second pass in either order; one due at 14 seen before one due at 13 is a fault,
            // even if both came in a single skipped frame and passed the time check.
            faults.AddRange(order.Zip(order.Skip(1)).Where(pair => pair.Second.Due < pair.First.Due)
                .Select(pair => $"{pair.Second.What} (due {pair.Second.Due}) came before {pair.First.What} (due {pair.First.Due})"));
        }

        // Faults are gathered and shown together, since one shifted event often upsets several
        // rows and the whole list shows where it began.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// The save, but for what the farm around the scene writes as its time passes: the wild animals' visits and the album entries
    /// they bring, the store's next visitor and the reward for time played.
    /// </summary>
    private static string Saved(PreferenceStore save) => string.Join('\n',
        from key in save.Keys.Order(StringComparer.Ordinal)
        where !((string[])["WILD_ANIMAL_", "CHARACTER_REG1", "CHARACTER_NEW_REG1", "ALBUM_DISP1", "STORE_NEXT_CUSTOMER_TIME", "OnlineTime", "LastLoginDate",
            "CurrentRewardIndex", "RewardClaimed"]).Any(key.StartsWith)
        select $"{key}={save.GetString(key)}{save.GetInt(key)}{save.GetFloat(key)}");
}
