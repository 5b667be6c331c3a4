using System.Diagnostics;
using Hollowfen.Playthrough;

// Plays a new game from its first launch to its ending, and fails where the player gets stuck.
//
//   dotnet run --project tools/Hollowfen.Playthrough -c Release [SEED]
//
// The seed drives the game's chance and the choice of farmer.
int seed = args.Length > 0 && int.TryParse(args[0], out int given) ? given : 1;
var watch = Stopwatch.StartNew();
using var player = new Player(seed, Console.Out);
try
{
    FirstRun.Play(player, seed % 2 == 0 ? Data.eMainType.MAIN_1 : Data.eMainType.MAIN_2);
    player.Report("tutorial done", force: true);
    new Farmer(player).PlayToEnd();
    player.Report("the end", force: true);
    Console.WriteLine($"Played through in {watch.Elapsed.TotalSeconds:F0} s, with {player.Restarts} restarts.");
    return 0;
}
catch (Stall stall)
{
    player.Report("stuck", force: true);
    Console.Error.WriteLine($"Stuck after {watch.Elapsed.TotalSeconds:F0} s (seed {seed}): {stall.Message}");
    return 1;
}
catch (Exception surprise)
{
    // Something the player looked for is not there at all, such as a part of a panel.
    player.Report("stuck", force: true);
    Console.Error.WriteLine($"Stuck after {watch.Elapsed.TotalSeconds:F0} s (seed {seed}): {surprise}");
    return 1;
}
