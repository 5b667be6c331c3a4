/*
 * Follows rewards from their appearance to the moment they are paid: flying coins, bags, map
 * pickups and visual effects. The farm starts with 0 coins, so the balance read through Coins is
 * exactly what a test has earned. Passing finds the effects in flight, and an empty result means
 * that they have landed or ended.
 */
namespace Hollowfen.Tests;

public sealed class RewardTests : IDisposable
{
    private readonly Farm farm = new(save => save.SetInt("COIN", 0));

    private static int Coins => Manager.GetData().coin;

    public void Dispose() => farm.Dispose();

    [Fact]
    public void A_flight_is_credited_after_its_callback_when_the_last_particle_has_arrived()
    {
        // Starts at -1 so that a callback that never ran can't be mistaken for one that saw 0
        // coins.
        var coinsAtArrival = -1;
        Reward.Coins(50, 3, new Vector2(-1, -2), () => coinsAtArrival = Coins);

        farm.Wait(0.4);
        Assert.Equal((0, 3), (Coins, Passing().Single().Node.Get<ParticleSystem>().Particles.Length));

        // Sooner than any particle would die of age.
        farm.Wait(0.58);
        // The callback still saw 0, so the credit of 50 comes after it.
        Assert.Equal((0, 50), (coinsAtArrival, Coins));
        Assert.Empty(Passing());
    }

    [Fact]
    public void A_landed_flight_flies_again_as_a_new_one_with_its_own_worth_count_and_callback()
    {
        var arrivals = new List<string>();
        Reward.Coins(50, 3, Vector2.Zero, () => arrivals.Add("first"));
        var first = Passing().Single();
        farm.Wait(2);
        Reward.Coins(7, 5, new Vector2(1, -1), () => arrivals.Add("second"));
        farm.Wait(0.4);

        var again = Passing().Single();
        // A landed flight is reused, not created again. Text, particle count and callback must
        // therefore be set afresh, or the second flight would show the first one's values.
        Assert.Same(first, again);
        Assert.Equal(("+7", 5), (again.Node.Get<Label>("text").Text, again.Node.Get<ParticleSystem>().Particles.Length));
        farm.Wait(2);
        Assert.Equal(57, Coins);
        Assert.Equal(["first", "second"], arrivals);
        Assert.Empty(Passing());
    }

    [Fact]
    public void A_flight_in_the_air_is_credited_once_to_its_own_farm_at_quit_and_at_a_farm_switch()
    {
        Reward.Coins(50, 3, Vector2.Zero);
        // Quitting while the coins are in the air must pay them out before the save, or the
        // restarted farm would read 0.
        farm.Restart();
        Assert.Equal(50, Coins);

        Reward.Coins(7, 3, Vector2.Zero);
        Manager.GetData().SetFarmType(Data.eFarmType.RESORT);
        LoadingManager.SetNextScene(LoadingManager.eScene.GAME);
        farm.Wait(4);

        // The 7 coins left on the home farm, so they join its 50 under COIN. COIN_1, the resort's
        // key, must not come into being.
        Assert.Equal(57, Prefs.GetInt("COIN"));
        Assert.False(Prefs.HasKey("COIN_1"));
        Assert.Same(Resources.Sprite("ui/coin_resort_large"), Scene.Find("UI/CoinManager/coin").Get<SpriteRenderer>().Sprite);
    }

    [Fact]
    public void A_bag_pays_all_that_was_added_to_it_once()
    {
        var opened = 0;
        var bag = Common.OccurCoinBag(50, new Vector3(0, 0, -1), () => opened++, null)!;
        bag.AddValue(90);

        farm.Tap(bag.touch.Node);
        // The bag was already opened by the tap; this second touch must neither pay nor call back
        // again. The payout is 50 + 90 = 140.
        Common.TouchBag(bag, null);
        farm.Wait(2);

        Assert.Equal((140, 1), (Coins, opened));
    }

    [Fact]
    public void A_pickup_is_swept_up_once_after_it_has_popped_in()
    {
        var collected = 0;
        var pickup = Common.OccurMapCoin(15, Vector2.Zero, 100, () => collected++);
        farm.Wait(0.25);
        // A tap 0.25 seconds after the pickup appeared is too early and collects nothing.
        farm.Host.Tap(new Vector2(0, 0.1f));
        Assert.Equal(0, collected);

        farm.Wait(1);
        // The stroke passes over the pickup instead of ending on it, which is enough to collect
        // it.
        farm.Host.Drag(new Vector2(-0.3f, 0.1f), new Vector2(0.3f, 0.1f));
        farm.Wait(2);

        Assert.Equal((15, 1, false), (Coins, collected, pickup.Exists()));
    }

    [Fact]
    public void A_pickup_left_for_thirty_seconds_goes_unpaid()
    {
        // Fails the test if the pickup is collected after all.
        var pickup = Common.OccurMapExp(1, Vector2.Zero, 100, () => Assert.Fail("Collected."));
        farm.Wait(29);
        Assert.True(pickup.Exists());

        farm.Wait(3);

        Assert.Equal((0, false), (Manager.GetData().exp, pickup.Exists()));
    }

    [Fact]
    public void One_shot_effects_remove_themselves()
    {
        foreach (var name in new[] { "trash", "paper", "paper_mini", "heart_mini", "levelup_mini" })
            Effect.Run(Resources.Template($"Prefab/effect_{name}"), Vector2.Zero, null);

        farm.Wait(0.3);
        Assert.Equal(5, Passing().Count());
        farm.Wait(2);
        Assert.Empty(Passing());
    }

    /// <summary>
    /// Level 9 brings the first flower, in the back bed; the front bed follows at level 10.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 0)]
    [InlineData(9, 0, 1)]
    [InlineData(10, 1, 2)]
    [InlineData(40, 3, 6)]
    public void Flowers_grow_with_the_level_and_stay(int level, int front, int back)
    {
        var flowers = Effect.Flower(new Node("plot"), 1, 2, 1);

        flowers.FlowerLevelup(level);
        farm.Wait(3);

        // Relies on the front bed coming before the back bed among the node's children.
        Assert.Equal([front, back], flowers.Node.GetAll<ParticleSystem>().Select(bed => bed.Particles.Length));
    }

    /// <summary>Every effect in sight but the plots' flowers, which stay.</summary>
    private static IEnumerable<Effect> Passing() =>
        Scene.FindAll<Effect>().Where(effect => effect.Node.ActiveInHierarchy && effect.type != Effect.eType.FLOWER);
}
