using System.Diagnostics;

namespace Hollowfen.Benchmark;

/// <summary>
/// Opens each panel by its taps on the busiest farm and times every frame from the last press until the panel has settled.
/// Each panel gets a fresh launch, and is opened twice: the first time in the process, with its code still to be compiled, as a
/// player meets it, and once more.
/// </summary>
internal static class PanelRun
{
    private const double SettleSeconds = 2;

    private static readonly (string Name, Func<Node>[] Taps)[] Panels =
    [
        ("office menu", [Home]),
        ("cashier", [Home, () => MenuButton("b_casher")]),
        ("workers", [Home, () => MenuButton("b_worker")]),
        ("album", [Home, () => MenuButton("b_album")]),
        ("store", [() => Manager.instance.store.store_exterior]),
        ("hotel", [() => Manager.instance.hotel.hotel_exterior]),
        ("silo", [() => Scene.Find("UI/silo/icon")]),
        ("dice board", [() => Scene.Find("UI/sugoroku/icon")]),
    ];

    public sealed record Panel(string Name, double FirstWorst, double AgainWorst, int NodesAdded);

    public static (List<Panel> Panels, int Errors) Measure(DateTime now)
    {
        var panels = new List<Panel>();
        var errors = 0;
        foreach (var (name, taps) in Panels)
        {
            using var folder = new ScratchFolder();
            using var preferences = PreferenceStore.Open(folder.Path);
            BusiestFarm.Write(preferences, now);
            using var game = new HeadlessGame(preferences, now);
            var first = Open(game, taps, out var added);
            var again = Open(game, taps, out _);
            panels.Add(new Panel(name, first, again, added));
            errors += game.Errors.Count;
        }

        return (panels, errors);
    }

    private static Node Home() => Manager.office.home.Node;

    private static Node MenuButton(string name) =>
        Manager.office.menu?.Node.Find(name) ?? throw new InvalidOperationException("The office menu did not open.");

    /// <summary>Launches, lets the farm run a while, taps through to the panel and returns the slowest frame after the last press.</summary>
    private static double Open(HeadlessGame game, Func<Node>[] taps, out int added)
    {
        game.Launch();
        game.Run(3);
        var before = game.World.Census.Nodes;
        var worst = 0.0;
        foreach (var (index, target) in taps.Index())
        {
            var press = game.PressOn(target());
            var last = index == taps.Length - 1;
            worst = Math.Max(worst, Timed(game, press, last));
            worst = Math.Max(worst, Timed(game, press with { PointerDown = false }, last));
            for (var i = 0; i < (last ? SettleSeconds : 1) * World.StepsPerSecond; i++)
                worst = Math.Max(worst, Timed(game, press with { PointerDown = false }, last));
        }

        added = game.World.Census.Nodes - before;
        return worst;
    }

    private static double Timed(HeadlessGame game, InputState input, bool counts)
    {
        var started = Stopwatch.GetTimestamp();
        game.Frame(input);
        return counts ? Stopwatch.GetElapsedTime(started).TotalMilliseconds : 0;
    }
}
