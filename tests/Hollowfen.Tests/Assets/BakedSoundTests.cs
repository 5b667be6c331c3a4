/*
 * Holds the sounds that the build put beside the tests to limits of length, level, rest and
 * looping. BakedSound.Named loads the files anew for each test and fails if none match. A name
 * under "sound/se/" is an effect; whatever is not one must loop cleanly.
 */
namespace Hollowfen.Tests;

public class BakedSoundTests
{
    [Fact]
    public void EverySoundIsAsLongAsListedWithHeadroomAndNoOffset() => Assert.All(BakedSound.Named(_ => true), sound =>
    {
        Assert.Equal(sound.ListedSeconds, sound.Seconds, tolerance: 0.001);
        foreach (double[] channel in sound.Channels)
        {
            // The upper bound leaves headroom, and the lower one catches a channel that is all but
            // silent.
            Assert.InRange(channel.Max(Math.Abs), 0.1, 0.75);
            Assert.InRange(channel.Average(), -0.001, 0.001);
        }
    });

    [Fact]
    public void EffectsAreShortEvenlyLoudAndStartAndEndAtRest() => Assert.All(BakedSound.Named(IsEffect), effect =>
    {
        double[] samples = Assert.Single(effect.Channels);
        Assert.InRange(effect.Seconds, 0.05, 3);
        Assert.InRange(effect.Levels(0.1).Max(), -23, -15);
        // Two samples at each end are checked, and 0.001 allows 32 steps of 32768. Assert.Single
        // above also requires effects to be mono.
        Assert.All([samples[0], samples[1], samples[^2], samples[^1]], sample => Assert.InRange(sample, -0.001, 0.001));
    });

    [Fact]
    public void MusicIsLongNeverFallsSilentAndSitsUnderTheQuietestEffect()
    {
        // An effect counts by its loudest tenth of a second, and the quietest of these is the
        // ceiling for every one-second stretch of music. The floor of -40 dB catches a silent
        // passage, whose level is negative infinity.
        double quietestEffect = BakedSound.Named(IsEffect).Min(effect => effect.Levels(0.1).Max());
        BakedSound[] pieces = BakedSound.Named(name => name.StartsWith("sound/bgm_", StringComparison.Ordinal));
        Assert.Equal(5, pieces.Length);
        Assert.All(pieces, piece =>
        {
            Assert.InRange(piece.Seconds, 45, 90);
            Assert.All(piece.Levels(1), level => Assert.InRange(level, -40, quietestEffect));
        });
    }

    [Fact]
    public void MusicAndEnginesLoopWithoutAClickOrAGap() => Assert.All(BakedSound.Named(name => !IsEffect(name)), loop =>
    {
        const int Reach = 200;
        foreach (double[] channel in loop.Channels)
        {
            // A click is a kink: the wave bends more sharply at the seam than anywhere near it.
            double[] joined = [.. channel[^Reach..], .. channel[..Reach]];
            // The bend is the second difference, which is 0 on a straight slope: 0.1, 0.2, 0.3
            // gives 0, but 0.1, 0.2, 0 gives 0.3.
            double Bend(int i) => Math.Abs(joined[i - 1] - 2 * joined[i] + joined[i + 1]);
            // The seam lies between indices 199 and 200, so only the bends at these two reach
            // across it. They are left out here, and may then be up to half as sharp again as the
            // sharpest of the others.
            double nearby = Enumerable.Range(1, joined.Length - 2).Except([Reach - 1, Reach]).Max(Bend);
            Assert.InRange(Math.Max(Bend(Reach - 1), Bend(Reach)), 0, 1.5 * nearby);
            // A loop that fades to nothing has no kink and would pass the check above, so its last
            // 200 samples must still hold some sound.
            Assert.True(joined[..Reach].Max(Math.Abs) > 0.001, "The sound dies away before the seam.");
        }
    });

    private static bool IsEffect(string name) => name.StartsWith("sound/se/", StringComparison.Ordinal);
}
