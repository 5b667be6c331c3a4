using System.Diagnostics;
using Hollowfen.Chaos;
using Hollowfen.Content;

// Plays the game at random, and loads damaged saves, on the headless host. The exit code is 1 when something broke.
//
//   play  [--farm young|full] [--seed N] [--inputs N]   random inputs from each farm (or the one named), in rounds of 10,000
//   saves [--seed N] [--count N]                        damaged saves, each loaded and played for a minute
//   write --farm young|full FOLDER                      writes that farm's save into FOLDER, for the real game
var options = new Options(args);
var statics = new StaticSnapshot(typeof(Manager).Assembly);
var library = GameContent.Create(AssetIndex.Load(AssetIndex.DefaultFolder));
var watch = Stopwatch.StartNew();

try
{
    switch (options.Command)
    {
        case "play":
            Rounds.Play(library, statics, options, watch);
            break;
        case "write":
            FarmSaves.WriteFile(options.Farms[0], args[^1]);
            break;
        case "saves":
            DamagedSaves.Play(library, statics, options.Seed, options.Count(1000), watch);
            break;
        default:
            Console.Error.WriteLine("usage: play [--farm young|full] [--seed N] [--inputs N] | saves [--seed N] [--count N] | write --farm young|full FOLDER");
            return 2;
    }
}
catch (ChaosFailure failure)
{
    Console.Error.WriteLine($"FAILED after {watch.Elapsed.TotalSeconds:F0} s: {failure.Message}");
    return 1;
}

return 0;
