/*
 * Checks the coin, experience and level displays against the saved numbers behind them. Each test
 * starts its own farm from prepared save keys, lets frames or seconds pass and reads the labels
 * out of the scene. Time has to pass between a change and its check, because the labels and the
 * level follow the data over later frames.
 */
namespace Hollowfen.Tests;

public sealed class CounterTests
{
    private static string CoinText => Scene.Find("UI/CoinManager/text").Get<Label>().Text;

    private static string ExpText => Scene.Find("UI/LevelManager/exp_text").Get<Label>().Text;

    /// <summary>
    /// The label closes in on the value over several frames. From 0 to 250 it gains 150 in the
    /// first 15 frames (10 a frame) but 80 in the next 16 (5 a frame). It also runs downward, and
    /// it stops at 99999999 when the saved value is 100,000,123.
    /// </summary>
    [Theory]
    [InlineData(0, 250, 15, "150")]
    [InlineData(0, 250, 31, "230")]
    [InlineData(0, 250, 60, "250")]
    [InlineData(100, 70, 3, "89")]
    [InlineData(0, 100_001, 2, "5500")]
    [InlineData(99_999_990, 100_000_123, 60, "99999999")]
    public void The_coin_counter_runs_toward_the_saved_value(int from, int to, int frames, string shown)
    {
        using var farm = new Farm(save => save.SetInt("COIN", from));
        Assert.Equal($"{from}", CoinText);

        Manager.GetData().SetCoinCount(to);
        farm.Host.Step(frames);

        Assert.Equal(shown, CoinText);
    }

    [Fact]
    public void A_full_gauge_raises_the_level_once_and_the_show_clears_itself_away()
    {
        using var farm = new Farm(save => save.SetInt("LEVEL", 5));
        var data = Manager.GetData();

        // The 40 above the threshold are not carried over: level 6 starts at 0.
        data.SetExpCount(Data.tFARM_LEVEL[5] + 40);
        farm.Host.Step();
        Assert.Equal(5, data.level);

        farm.Wait(2);
        Assert.Equal((6, 0, $"0/{Data.tFARM_LEVEL[6]}"), (data.level, data.exp, ExpText));
        Assert.Single(Scene.FindAll<LevelUpEvent>());
        Assert.Equal("6", Scene.Find("effect_levelup(Clone)/text").Get<Label>().Text);

        farm.Wait(4);
        Assert.Empty(Scene.FindAll<LevelUpEvent>());
        // Flower effects may remain; Assert.All also passes on an empty list.
        Assert.All(Scene.FindAll<Effect>(), effect => Assert.Equal(Effect.eType.FLOWER, effect.type));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Level_two_brings_the_dice_board_in_a_puff_of_smoke_on_the_home_farm_only(int farm_type, bool shown)
    {
        // Farm type 1 keeps its level under LEVEL_1, farm type 0 under LEVEL.
        string suffix = farm_type == 1 ? "_1" : "";
        using var farm = new Farm(save =>
        {
            save.SetInt("FARM_TYPE", farm_type);
            save.SetInt($"LEVEL{suffix}", 1);
        });
        Assert.False(Scene.Find("UI/sugoroku/icon").Active);
        farm.Host.Audio.Forget();

        Manager.GetData().SetExpCount(Data.tFARM_LEVEL[1]);
        farm.Wait(1);

        Assert.Equal(2, Manager.GetData().level);
        Assert.Equal(shown, Scene.Find("UI/sugoroku/icon").Active);
        Assert.Equal(shown, farm.Host.Audio.Played.Contains("sound/se/smoke"));
    }

    [Fact]
    public void The_last_level_stays_full()
    {
        var threshold = Data.tFARM_LEVEL[Data.LEVEL_MAX];
        using var farm = new Farm(save =>
        {
            save.SetInt("LEVEL", Data.LEVEL_MAX);
            save.SetInt("EXP", threshold);
        });

        farm.Wait(1);

        Assert.Equal((Data.LEVEL_MAX, $"{threshold}/{threshold}"), (Manager.GetData().level, ExpText));
    }
}
