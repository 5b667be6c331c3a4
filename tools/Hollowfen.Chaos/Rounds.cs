using System.Diagnostics;
using System.Globalization;

namespace Hollowfen.Chaos;

/// <summary>The random player's command: rounds of inputs, each from a new copy of its farm's save with a seed of its own.</summary>
internal static class Rounds
{
    public const int Round = 10_000;

    public static void Play(Library library, StaticSnapshot statics, Options options, Stopwatch watch)
    {
        long perFarm = options.Inputs / options.Farms.Length;
        foreach (string farm in options.Farms)
        {
            for (long done = 0, round = 0; done < perFarm; done += Round, round++)
            {
                int seed = options.Seed + (int)round;
                long inputs = Math.Min(Round, perFarm - done);
                RandomPlayer player = PlayRound(library, statics, farm, seed, inputs);
                string census = player.LastCensus is var (running, fresh) ? $"{running}, against {fresh} on a new launch" : "not counted";
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"{watch.Elapsed.TotalSeconds,7:F0} s  {farm} farm, seed {seed}: {inputs} inputs, {player.Played / 3600:F1} h of play, " +
                    $"{player.AdvertErrors} errors of failed adverts; {census}"));
            }
        }
    }

    /// <summary>Plays one round from a new copy of the farm's save, and answers the player for what it saw.</summary>
    public static RandomPlayer PlayRound(Library library, StaticSnapshot statics, string farm, int seed, long inputs)
    {
        using var game = new ChaosGame(library, statics, seed, FarmSaves.Named(farm));
        var player = new RandomPlayer(game, farm, seed);
        player.Play(inputs);
        return player;
    }
}
