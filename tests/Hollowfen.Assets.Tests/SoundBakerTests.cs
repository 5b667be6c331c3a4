/*
 * Bakes the game's sounds and holds them to limits of level, rest and looping, measured by
 * Listening. The fixture bakes into a temporary folder and reads the results into memory, and
 * xUnit hands that one instance to the tests of the class, so the costly bake runs once. The
 * effects, music and engines are told apart by name alone. The last two tests feed made-up waves
 * to Listening itself, to show that its measures do notice a bad seam and a click.
 */
using Hollowfen.Assets.Audio;

namespace Hollowfen.Assets.Tests;

/// <summary>Bakes every sound once for the tests that listen to them.</summary>
public sealed class BakedSounds : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("hollowfen-").FullName;

    public BakedSounds()
    {
        SoundBaker.Bake(folder);
        // The index gives the names, and the "sound/" prefix is cut off because the filters below
        // expect names such as "se/..." and "bgm_0". Listening.Read asserts the file format, so
        // one malformed file fails the fixture and with it the whole class.
        All = [.. File.ReadLines(Path.Combine(folder, "sounds.txt"))
            .Select(line => line.Split('\t')[0])
            .Select(name => Listening.Read(Path.Combine(folder, $"{name}.wav"), name["sound/".Length..]))];
    }

    internal Listening[] All { get; }

    internal Listening[] Effects => [.. All.Where(sound => sound.Name.StartsWith("se/", StringComparison.Ordinal))];

    internal Listening[] Music => [.. All.Where(sound => sound.Name.StartsWith("bgm_", StringComparison.Ordinal))];

    internal Listening[] Engines => [.. All.Where(sound => sound.Name.EndsWith("_engine", StringComparison.Ordinal))];

    public void Dispose() => Directory.Delete(folder, recursive: true);
}

public sealed class SoundBakerTests(BakedSounds baked) : IClassFixture<BakedSounds>
{
    [Fact]
    public void EverySoundOfTheGameIsBaked()
    {
        Assert.Equal(72, baked.Effects.Length);
        Assert.Equal(["bgm_0", "bgm_1", "bgm_2", "bgm_3", "bgm_4"], baked.Music.Select(piece => piece.Name));
        Assert.Equal(["bus_engine", "helicopter_engine"], baked.Engines.Select(engine => engine.Name));
    }

    /// <summary>
    /// An end at -60 dB is a level of 0.001, so a first or last 16-bit sample may stand at most 32
    /// steps of 32768 from rest: 32 gives -60.2 dB, 33 gives -59.9.
    /// </summary>
    [Fact]
    public void EffectsNeverClipAndStartAndEndAtRest()
    {
        AssertEach(baked.Effects, effect =>
            effect.PeakDecibels <= -3 && effect.EndDecibels <= -60 && effect.Offset < 0.001 && effect.OnsetSeconds <= 0.03);
    }

    /// <summary>
    /// The baker brings each effect's loudest tenth of a second to one level, less the trim of what is heard all day; weighed as
    /// the ear hears, bright sounds come out louder, so that is held to a band round the middle as well.
    /// </summary>
    [Fact]
    public void EffectsAreEvenlyLoud()
    {
        double middle = Median(baked.Effects.Select(effect => effect.WeighedDecibels));

        AssertEach(baked.Effects, effect =>
            effect.LoudestDecibels is >= -22.5 and <= -15.5 && Math.Abs(effect.WeighedDecibels - middle) <= 4);
    }

    [Fact]
    public void MusicIsLongAndSitsUnderTheEffects()
    {
        double quietestEffect = baked.Effects.Min(effect => effect.LoudestDecibels);

        AssertEach(baked.Music, piece =>
            piece.Seconds >= 45 && piece.PeakDecibels <= -6 && piece.LoudestDecibels < quietestEffect && piece.Offset < 0.001);
    }

    /// <summary>The music and the engines play round and round, so their last sample leads straight back into the first.</summary>
    [Fact]
    public void LoopsRunOnOverTheirSeam()
    {
        // At 0 dB the seam is exactly as hard as the hardest moment near it. The edges may lie 20
        // dB under the average, a tenth of its amplitude, which allows a soft passage there but no
        // gap.
        AssertEach([.. baked.Music, .. baked.Engines], loop =>
            loop.SeamDecibels <= 0 && loop.EdgeDecibels >= loop.AverageDecibels - 20 && loop.PeakDecibels <= -6);
    }

    /// <summary>
    /// One second at 8000 samples holds 100 whole cycles, so the wave crosses the seam as smoothly
    /// as its other zero crossings. With 100.25 it stops near its crest and falls from about 0.3 to
    /// 0 in one step, where its own steepest step is about 0.024.
    /// </summary>
    [Theory]
    [InlineData("whole cycles", 100.0, false)]
    [InlineData("cut at a crest", 100.25, true)]
    public void ACutLoopIsHeardAtItsSeam(string loop, double cycles, bool heard)
    {
        const int rate = 8000;
        float[] samples = [.. Enumerable.Range(0, rate).Select(i => 0.3f * MathF.Sin(MathF.Tau * (float)cycles * i / rate))];

        double seam = Listening.Of(loop, rate, samples).SeamDecibels;

        Assert.Equal(heard, seam > 0);
    }

    [Fact]
    public void AnAbruptStartIsHeardAsAClick()
    {
        // The cosine starts at 0.3, about -10 dB, while the fade brings the last sample down to
        // about -83 dB, so it must be the start that is noticed.
        float[] samples = [.. Enumerable.Range(0, 4410).Select(i => 0.3f * MathF.Cos(MathF.Tau * 440 * i / 44100) * (1 - i / 4410f))];

        Assert.True(Listening.Of("cosine", 44100, samples).EndDecibels > -60);
    }

    /// <summary>
    /// Gathers the measurements of all failing sounds before it asserts, so that one run shows
    /// every fault. An empty list passes, which is why the counts are asserted in a test of their
    /// own.
    /// </summary>
    private static void AssertEach(IEnumerable<Listening> sounds, Func<Listening, bool> sound)
    {
        string[] faults = [.. sounds.Where(listening => !sound(listening)).Select(listening => listening.ToString())];
        Assert.True(faults.Length == 0, string.Join(Environment.NewLine, faults));
    }

    private static double Median(IEnumerable<double> values)
    {
        // For an even count this takes the upper of the two middle values: index 36 of 72.
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }
}
