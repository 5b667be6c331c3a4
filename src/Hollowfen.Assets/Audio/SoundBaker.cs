/*
 * Gathers music, engines and effects into one list of recipes, renders them in parallel and writes
 * each to its own WAV file. A recipe holds a name, a sample rate and a function returning one wave
 * per channel, so the private Bake treats all kinds alike. The list of names and lengths is
 * written last, and only if every recipe succeeded.
 */
using System.Collections.Concurrent;

namespace Hollowfen.Assets.Audio;

/// <summary>Bakes every effect, engine and piece of music to a WAV file, and lists them in sounds.txt.</summary>
public static class SoundBaker
{
    private const int MusicRate = 32000;
    private const double EngineDecibels = -25;

    public static void Bake(string outputFolder)
    {
        // Scores are wrapped in functions so that a mistake in one surfaces inside Bake, where the
        // error gets the sound's name.
        Recipe[] recipes =
        [
            Music("bgm_0", () => OpeningTheme.Score),
            Music("bgm_1", () => FieldTheme.Score),
            Music("bgm_2", () => MenuTheme.Score),
            Music("bgm_3", () => EndingTheme.Score),
            Music("bgm_4", () => ResortTheme.Score),
            Engine("bus_engine", FarmSounds.BusEngine),
            Engine("helicopter_engine", FarmSounds.HelicopterEngine),
            .. SoundEffect.All.Select(effect => new Recipe($"se/{effect.Name}", Wave.Rate, () => [effect.Render()])),
        ];

        // Handed out one at a time, or a single thread would be dealt all the music.
        string[] lines =
        [
            .. Partitioner.Create(recipes, loadBalance: true).AsParallel()
                .Select(recipe => Bake(recipe, outputFolder))
                .Order(StringComparer.Ordinal),
        ];
        // Sorting by ordinal value keeps this file's order the same whichever thread finishes
        // first.
        File.WriteAllLines(Path.Combine(outputFolder, "sounds.txt"), lines);
    }

    private static string Bake(Recipe recipe, string outputFolder)
    {
        string name = $"sound/{recipe.Name}";
        try
        {
            double seconds = WavFile.Write(Path.Combine(outputFolder, $"{name}.wav"), recipe.Render(), recipe.Rate);
            return FormattableString.Invariant($"{name}\t{seconds:0.####}");
        }
        catch (Exception error)
        {
            // A bad chord in a theme's static field arrives inside a type initialiser error; the
            // base exception carries the useful message.
            throw new InvalidOperationException($"Could not bake {name}: {error.GetBaseException().Message}", error);
        }
    }

    private static Recipe Music(string name, Func<Score> score) => new(name, MusicRate, () => new Performance(score()).Render());

    /// <summary>
    /// Measures loudness over the whole loop, since an engine runs on, unlike an effect, which is
    /// judged over a tenth of a second.
    /// </summary>
    private static Recipe Engine(string name, Func<Wave> make) => new(name, Wave.Rate, () =>
    {
        Wave loop = make();
        return [loop.Gain(Math.Pow(10, EngineDecibels / 20) / loop.Loudness(loop.Seconds))];
    });

    private sealed record Recipe(string Name, int Rate, Func<Wave[]> Render);
}
