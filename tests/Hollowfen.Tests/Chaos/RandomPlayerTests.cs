using Hollowfen.Chaos;

namespace Hollowfen.Tests;

/// <summary>Short runs of the random player and of damaged saves; <c>tools/Hollowfen.Chaos</c> makes the long ones.</summary>
public sealed class RandomPlayerTests
{
    [Theory]
    [InlineData(FarmSaves.Young, 1)]
    [InlineData(FarmSaves.Full, 1)]
    public void ThousandsOfRandomInputsBreakNothingAndLeakNothing(string farm, int seed)
    {
        RandomPlayer player = Rounds.PlayRound(Farm.Library, Farm.Statics, farm, seed, RandomPlayer.CensusEvery);
        Assert.NotNull(player.LastCensus);
    }

    [Fact]
    public void DamagedSavesLoadAndPlayForAMinute()
    {
        for (int seed = 1; seed <= 10; seed++)
            DamagedSaves.PlayOne(Farm.Library, Farm.Statics, seed);
    }
}
