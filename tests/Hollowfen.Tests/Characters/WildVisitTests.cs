/*
 * Runs a farm through the visits of wild animals: when they come, where they settle, what they
 * leave behind and how they go. A test first writes a save through Play or the Farm constructor,
 * then advances the farm by seconds or single frames and reads the live visitors from the map's
 * lists and the saved ones from the visit data. A visitor that leaves drops out of its list and
 * frees its saved area while its node may still be on the way out, so the tests check these
 * separately. Waits mostly stop just short of a limit and then step just past it.
 */
using System.Globalization;
using Kind = Hollowfen.Game.WildAnimal.eType;

namespace Hollowfen.Tests;

public sealed class WildVisitTests : IDisposable
{
    /// <summary>
    /// Saved times are counted back from this moment, which has to match the farm's clock at
    /// launch. A visit saved at Start minus 100 s then has 200 s of its 300 s left.
    /// </summary>
    private static readonly DateTime Start = new(2026, 4, 14, 10, 0, 0);

    /// <summary>
    /// Null until a test builds its farm, so that has to come first in each test; Dispose relies on
    /// it too.
    /// </summary>
    private Farm farm = null!;

    private static Map Field => Manager.instance.map;

    private static Data.WildAnimalData Visits => Manager.GetData().wild_animal_data;

    public void Dispose() => farm.Dispose();

    [Fact]
    public void A_wolf_comes_ten_seconds_after_a_first_start_walks_in_and_leaves_after_five_minutes()
    {
        // No visit time is saved here, so the clock starts afresh and its first tick falls at 10
        // s: nothing at 9.9 s, a wolf at 10.1 s.
        Play(level: 2);
        farm.Wait(9.9);
        Assert.Empty(Field.wild_animal_list);
        farm.Wait(0.2);
        WildAnimal wolf = Assert.Single(Field.wild_animal_list);
        Assert.Equal((Kind.WOLF_1, 0, Character.eState.ENTRY), (wolf.type, wolf.my_id, wolf.state));
        Assert.Equal(Kind.WOLF_1, Visits.visit[0].areas[0].type);
        Assert.NotEqual(0, Manager.GetData().GetReg(Data.CharacterData.eType.WILDANIMAL, (int)Kind.WOLF_1));

        farm.Wait(20);
        Assert.Equal(Character.eState.FIELD, wolf.state);
        // With the 20 s above, this makes 300 s since the wolf was found at 10.1 s. Its stay began
        // at about 10 s, so it is just over.
        farm.Wait(300 - 20);
        Assert.Empty(Field.wild_animal_list);
        Assert.Equal(Kind.NONE, Visits.visit[0].areas[0].type);
        // The list and the saved area are cleared first; the node lasts while the wolf walks out
        // and is gone within another 15 s.
        Assert.True(wolf.Node.Exists());
        farm.Wait(15);
        Assert.False(wolf.Node.Exists());
    }

    [Fact]
    public void A_wolf_whose_stay_ends_on_its_way_in_leaves_the_lane_open_for_the_next()
    {
        Play(level: 2);
        farm.Wait(10.1);
        WildAnimal first = Assert.Single(Field.wild_animal_list);
        WaitUntil(() => first.current_index == 1, 20);
        // Moves only the clock, without running frames, so the stay runs out while the wolf is
        // still at index 1 of its way in.
        farm.Host.Clock.Now += TimeSpan.FromSeconds(WildAnimalManager.STAY_TIME);

        WaitUntil(() => !first.Node.Exists(), 120);
        // If the first wolf still held the lane, no later one could reach the field and this wait
        // would run out.
        WaitUntil(() => Field.wild_animal_list.Any(next => next.state == Character.eState.FIELD), 900);
    }

    [Fact]
    public void A_visitor_that_was_here_comes_back_on_the_field_and_one_whose_stay_ran_out_meanwhile_leaves_at_once()
    {
        Play(level: 2, save =>
        {
            // The first visit has used 100 s of its 300 s, so it is still there 199 s after the
            // launch and gone at 201 s. The second is an hour old, far past its stay.
            Visit(save, "0_0", Kind.WOLF_1, Start.AddSeconds(-100));
            Visit(save, "0_1", Kind.WOLF_1, Start.AddSeconds(-3600));
        });
        Assert.Equal([(0, Character.eState.FIELD)], Field.wild_animal_list.Select(wolf => (wolf.my_id, wolf.state)));
        // Both wolves get a figure, though only the first is listed: the second exists just to
        // walk out, and its area is already free.
        Assert.Equal(2, Manager.instance.Node.Children.Count(node => node.Name == "character(Clone)"));
        Assert.Equal(Kind.NONE, Visits.visit[0].areas[1].type);
        farm.Wait(199);
        Assert.Single(Field.wild_animal_list);
        farm.Wait(2);
        Assert.Empty(Field.wild_animal_list);
    }

    [Theory]
    [InlineData(40, 20)]
    [InlineData(3600 + 5, 25)]
    public void The_visit_clock_resumes_at_the_phase_that_it_had_when_the_game_closed(int secondsSinceTick, double firstTry)
    {
        Play(level: 2, save => save.SetString("WILD_ANIMAL_VISIT_TIME_0", Ticks(Start.AddSeconds(-secondsSinceTick))));
        farm.Wait(firstTry - 0.1);
        Assert.Empty(Field.wild_animal_list);
        farm.Wait(0.2);
        Assert.Single(Field.wild_animal_list);
    }

    [Theory]
    [InlineData(11, 3)]
    [InlineData(12, 4)]
    public void Areas_for_walkers_open_every_four_levels(int level, int visitors)
    {
        Play(level, save =>
        {
            for (int area = 0; area < 3; area++)
                Visit(save, $"0_{area}", Kind.WOLF_1, Start);
        });
        farm.Wait(10.1);
        Assert.Equal(visitors, Field.wild_animal_list.Count);
    }

    [Fact]
    public void A_swan_sits_in_the_river_until_the_river_goes_and_the_next_swan_stays_its_full_time()
    {
        Play(level: 6, save => Built(save, plot: 4, Facility.eType.RIVER_1));
        farm.Wait(10.1);
        Fowl swan = Assert.Single(Field.fowl_list);
        Assert.Equal((Kind.SWAN_1, 4, 0), (swan.type, swan.f_id, swan.f_space));
        Assert.Same(Field.facility_list[4].Node, swan.Node.Parent);
        Assert.Equal(75 + 300, swan.Node.Get<SpriteRenderer>("sprite").Order);

        farm.Wait(100);
        // A swan sent away is gone after a single frame, and its area is free at once, unlike the
        // bird further down, which flies out first.
        Manager.instance.wild.ForceAnimalDestroy(swan.type, swan.my_id);
        farm.Host.Step();
        Assert.False(swan.Node.Exists());
        Assert.Equal(Kind.NONE, Visits.visit[4].areas[0].type);

        farm.Wait(50);
        Fowl next = Assert.Single(Field.fowl_list);
        // The first swan's stay would have ended near 310 s. The next one is watched from about
        // 160 s to 459 s, so an end time left over from the first would take it away too early and
        // fail here.
        farm.Wait(299);
        Assert.True(next.Node.Exists());
        farm.Wait(2);
        Assert.False(next.Node.Exists());
    }

    [Fact]
    public void Chicks_take_the_two_spots_of_a_poultry_yard_with_hens_one_visit_after_the_other()
    {
        Play(level: 12, save =>
        {
            Built(save, plot: 1, Facility.eType.POULTRY_1);
            // The hens go into animal slot 0 of plot 1: the key ends in the slot and then the
            // plot.
            save.SetInt("FACILITY_FARM_ANIMAL01", (int)FarmAnimal.eType.CHICKEN_1);
        });
        farm.Wait(39.9);
        Assert.Empty(Field.fowl_list);
        farm.Wait(0.2);
        Fowl first = Assert.Single(Field.fowl_list);
        Assert.Equal((Kind.CHICK_1, 1, 0), (first.type, first.f_id, first.f_space));
        Assert.Equal((75, 1), (first.Node.Get<SpriteRenderer>("sprite").Order, first.Node.Get<SpriteRenderer>("shadow").Order));
        // Far less than the 300 s of a stay, so the first chick is still on its spot when the
        // second comes and has to take spot 1.
        farm.Wait(55);
        Assert.Equal([0, 1], Field.fowl_list.Select(chick => chick.f_space));
        Assert.Equal([0, 1], Field.fowl_list.Select(chick => chick.my_id));
    }

    [Fact]
    public void A_squirrel_climbs_the_tree_stays_at_least_four_seconds_and_a_bird_sent_home_flies_out()
    {
        Play(level: 7, save =>
        {
            Built(save, plot: 2, Facility.eType.GRAZE_1);
            save.SetInt("FACILITY_TREE2", (int)Facility.eItem.TREE_1);
            save.SetInt("FACILITY_TREE_PLANT2", (int)Facility.TreeInfo.ePlant.TOP);
        });
        farm.Wait(25.1);
        SmallAnimal squirrel = Assert.Single(Field.small_animal_list, visitor => visitor.type == Kind.SQUIRRE_1);
        WaitUntil(() => squirrel.state == Character.eState.FACILITY, seconds: 20);
        Facility plot = Field.facility_list[2];
        // The tree holds the climber itself in its reserve, which is how a plot knows who sits in
        // it. The squirrel is drawn one order above the tree, so that the tree doesn't cover it.
        Assert.Same(squirrel, plot.tree_info.reserve[(int)Facility.TreeInfo.eAnimal.SMALL]);
        Assert.Equal(plot.tree_info.sprite!.Order + 1, squirrel.Node.Get<SpriteRenderer>("sprite").Order);
        // Stops just under the four seconds, counted from the frame in which the squirrel reached
        // the tree.
        farm.Wait(3.9);
        Assert.Equal(Character.eState.FACILITY, squirrel.state);

        SmallAnimal bird = Assert.Single(Field.small_animal_list, visitor => visitor.type == Kind.WOODPECKER_1);
        Assert.Equal(SmallAnimal.SORTING_ORDER_BIRD, bird.Node.Get<SpriteRenderer>("sprite").Order);
        Manager.instance.wild.ForceAnimalDestroy(bird.type, bird.my_id);
        // The state changes within the call, before any frame runs; the node then needs time to
        // leave and is gone within 20 s.
        Assert.Equal(Character.eState.PREEXIT, bird.state);
        farm.Wait(20);
        Assert.False(bird.Node.Exists());
    }

    [Fact]
    public void Felling_the_tree_of_a_climber_on_its_way_out_leaves_the_next_visitor_of_its_area_alone()
    {
        // The first squirrel's stay runs out 20 s in, and the climbers' clock ticks right after and sends the next one to
        // the same area, while the first is still in its tree.
        Play(level: 7, save =>
        {
            // Two trees are needed: the first squirrel still holds one when the second comes, so
            // the second needs another to climb.
            foreach (int plot in new[] { 2, 4 })
            {
                Built(save, plot, Facility.eType.GRAZE_1);
                save.SetInt($"FACILITY_TREE{plot}", (int)Facility.eItem.TREE_1);
                save.SetInt($"FACILITY_TREE_PLANT{plot}", (int)Facility.TreeInfo.ePlant.TOP);
            }

            // This stay began 280 s before the start, which leaves 20 s of 300. The climbers'
            // clock last ticked 25 s before the start, and with 45 s between ticks it is due at 20
            // s as well.
            Visit(save, "2_0", Kind.SQUIRRE_1, Start.AddSeconds(20 - 300));
            save.SetString("WILD_ANIMAL_VISIT_TIME_2", Ticks(Start.AddSeconds(20 - 45)));
        });
        SmallAnimal first = Assert.Single(Field.small_animal_list, visitor => visitor.type == Kind.SQUIRRE_1);
        farm.Wait(20.1);
        SmallAnimal next = Assert.Single(Field.small_animal_list, visitor => visitor.type == Kind.SQUIRRE_1);
        Assert.NotSame(first, next);
        // The first squirrel has left the list but still holds its tree's reserve, which is the
        // way to find the plot whose tree must be felled.
        Facility held = Assert.Single(Field.facility_list, plot => plot.tree_info.reserve[(int)Facility.TreeInfo.eAnimal.SMALL] == first);

        held.FixDelFacility(Facility.eItem.TREE_1);
        farm.Wait(1);
        Assert.Equal(Kind.SQUIRRE_1, Visits.visit[2].areas[0].type);
        Assert.Contains(next, Field.small_animal_list);
        // The second squirrel came at about 20 s, so its stay ends at about 320 s. This wait ends
        // at 319.1 s and the next at 321.1 s, which shows that felling the other tree neither cut
        // its stay short nor lengthened it.
        farm.Wait(300 - 2);
        Assert.Contains(next, Field.small_animal_list);
        farm.Wait(2);
        Assert.DoesNotContain(next, Field.small_animal_list);
        Assert.Equal(Kind.NONE, Visits.visit[2].areas[0].type);
    }

    [Fact]
    public void A_new_kind_shows_its_first_heart_after_ten_seconds_and_a_touch_pays_and_sets_the_next()
    {
        Play(level: 2);
        farm.Wait(10.1);
        WildAnimal wolf = Field.wild_animal_list[0];
        // The wolf came at 10 s, so its first heart is due at 20 s: this wait ends at 19.9 s and
        // the next at 20.1 s.
        farm.Wait(9.8);
        Assert.Null(wolf.Node.Find("heart(Clone)"));
        farm.Wait(0.2);
        Node heart = wolf.Node.Child("heart(Clone)");
        int exp = Manager.GetData().exp;
        farm.Wait(5);
        farm.Tap(heart);
        farm.Wait(3);
        Assert.True(Manager.GetData().exp > exp);
        Assert.Null(wolf.Node.Find("heart(Clone)"));
        // This is 32 s after the touch, and the last wait ends at 63 s, so the next heart has to
        // appear between the two.
        farm.Wait(29);
        Assert.Null(wolf.Node.Find("heart(Clone)"));
        farm.Wait(31);
        Assert.NotNull(wolf.Node.Find("heart(Clone)"));
    }

    [Fact]
    public void A_walker_drops_experience_on_about_one_field_step_in_fifteen_and_it_fades_after_ten_seconds()
    {
        // A tree brings birds and climbers too, which drop nothing.
        Play(level: 7, save =>
        {
            Built(save, plot: 2, Facility.eType.GRAZE_1);
            save.SetInt("FACILITY_TREE2", (int)Facility.eItem.TREE_1);
            save.SetInt("FACILITY_TREE_PLANT2", (int)Facility.TreeInfo.ePlant.TOP);
        });
        Dictionary<Node, int> born = [];
        List<int> lives = [];
        (int fieldFrames, int frames) = (0, 0);
        // Twenty minutes at 60 frames a second, long enough for the share of steps with a drop to
        // settle near its average.
        for (; frames < 20 * 60 * 60; frames++)
        {
            farm.Host.Step();
            fieldFrames += Field.wild_animal_list.Count(walker => walker.state == Character.eState.FIELD);
            foreach (Node drop in Manager.instance.Node.Children.Where(node => node.Name == "map_coin_exp(Clone)" && !born.ContainsKey(node)))
            {
                born[drop] = frames;
                // A drop doesn't say who left it, so the nearest walker is taken. It has to be on
                // the field, and the drop has to lie at a fixed offset from it, within 0.02.
                WildAnimal dropper = Field.wild_animal_list.MinBy(walker => Vector2.Distance(walker.Node.Position, drop.Position))!;
                Assert.Equal(Character.eState.FIELD, dropper.state);
                Assert.InRange(Vector2.Distance(dropper.Node.Position + new Vector2(0.1f, -0.01f), drop.Position), 0, 0.02f);
            }

            // Copied to a list because the loop removes keys from the dictionary that it reads.
            foreach (Node gone in born.Keys.Where(node => !node.Exists()).ToList())
            {
                lives.Add(frames - born[gone]);
                born.Remove(gone);
            }
        }

        // A field step takes about 2.2 s.
        double steps = fieldFrames / 60.0 / 2.2;
        // Drops still lying there at the end count too. With 13,200 field frames there are 100
        // steps, and between 4.5 and 10 drops pass; one in fifteen would be about 6.7.
        Assert.InRange(lives.Count + born.Count, steps / 22, steps / 10);
        // Ten seconds are 600 frames, with two more allowed for the frames in which the drop is
        // made and removed.
        Assert.All(lives, life => Assert.InRange(life, 10 * 60, (10 * 60) + 2));
    }

    [Theory]
    [InlineData(Data.eFarmType.NORMAL, Facility.eType.GRAZE_1, Facility.eItem.TREE_1, Kind.WOODPECKER_1, "sound/se/bird")]
    [InlineData(Data.eFarmType.RESORT, Facility.eType.NET_1, Facility.eItem.TREE_4, Kind.SEAGULL_1, "sound/se/seagull")]
    public void A_bird_calls_on_about_one_flight_in_thirty_five(Data.eFarmType type, Facility.eType built, Facility.eItem tree, Kind kind, string call)
    {
        // The resort farm keeps its values under the same keys with _1 at the end, so without the
        // suffix the resort row would set up nothing on its farm.
        string suffix = type == Data.eFarmType.RESORT ? "_1" : "";
        farm = new Farm(save =>
        {
            save.SetInt("FARM_TYPE", (int)type);
            save.SetInt($"LEVEL{suffix}", 3);
            save.SetInt($"FACILITY_TYPE2{suffix}", (int)built);
            save.SetInt($"FACILITY_STATE2{suffix}", (int)Facility.eState.ACTIVE);
            save.SetInt($"FACILITY_TREE2{suffix}", (int)tree);
            save.SetInt($"FACILITY_TREE_PLANT2{suffix}", (int)Facility.TreeInfo.ePlant.TOP);
        });
        farm.Wait(10.1);
        SmallAnimal bird = Assert.Single(Field.small_animal_list, visitor => visitor.type == kind);
        farm.Host.Audio.Forget();
        (int flights, int square) = (0, bird.current_index);
        // These 280 s end before the bird's 300 s stay does, so it is present for the whole count.
        for (int frame = 0; frame < 280 * 60; frame++)
        {
            farm.Host.Step();
            // A flight is a change of square while on the field. The square is updated in every
            // frame, also outside that state, so that moves made on the way in or at the tree
            // aren't counted later.
            if (bird.current_index != square && bird.state == Character.eState.FIELD)
                flights++;
            square = bird.current_index;
        }

        // The bounds are whole numbers: 140 flights allow 2 to 7 calls, where one in thirty-five
        // would be 4.
        Assert.InRange(farm.Host.Audio.Played.Count(sound => sound == call), flights / 60, flights / 20);
    }

    /// <summary>
    /// Runs frame by frame and looks before each one, so a condition that already holds costs no
    /// time. The final check fails the test if the time runs out first.
    /// </summary>
    private void WaitUntil(Func<bool> condition, double seconds)
    {
        for (int frame = 0; frame < seconds * 60 && !condition(); frame++)
            farm.Host.Step();
        Assert.True(condition());
    }

    private static string Ticks(DateTime time) => time.Ticks.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The area key is the visit's index, an underscore and the area's index, so "0_1" is
    /// visit[0].areas[1]. The time is when the stay began, not when it ends.
    /// </summary>
    private static void Visit(PreferenceStore save, string area, Kind kind, DateTime since)
    {
        save.SetInt($"WILD_ANIMAL_TYPE_{area}", (int)kind);
        save.SetString($"WILD_ANIMAL_TIME_{area}", Ticks(since));
    }

    private static void Built(PreferenceStore save, int plot, Facility.eType type)
    {
        save.SetInt($"FACILITY_TYPE{plot}", (int)type);
        save.SetInt($"FACILITY_STATE{plot}", (int)Facility.eState.ACTIVE);
    }

    /// <summary>
    /// The level is written before the test's own values, so a test could still override it.
    /// </summary>
    private void Play(int level, Action<PreferenceStore>? save = null) => farm = new Farm(prefs =>
    {
        prefs.SetInt("LEVEL", level);
        save?.Invoke(prefs);
    });
}
