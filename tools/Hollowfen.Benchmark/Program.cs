/*
 * Runs the benchmark and sets the process's exit code. The first argument picks a mode: some are
 * the windows that the full run starts as child processes, others a single part of the
 * measurements or just the save. Without arguments it measures the farm, the panels and the return
 * after time away in this process, then the windows and launches in processes of their own, and
 * prints a table of the figures against their limits. One Failures object collects whatever could
 * not be measured, for the end of the output.
 */
using System.Globalization;
using Hollowfen.Benchmark;

// The windows run in processes of their own, started by the full run below.
switch (args)
{
    // The full run passes these mode names as text, here and in Launches, so a renamed case has to
    // be renamed there too.
    case ["bare-uncapped"]:
        BareWindow.Run(FrameMeter.Uncapped(WindowFrames));
        return 0;
    case ["bare-hold"]:
        BareWindow.Run(FrameMeter.Hold(Launches.HoldSeconds));
        return 0;
    case ["game-uncapped"]:
        GameWindow.Run(FrameMeter.Uncapped(WindowFrames));
        return 0;
    // The subfolder has the name that the launched game also uses under its data folder.
    case ["save", var folder]:
        // For a look at the farm that is measured: tools/play --data FOLDER.
        using (var save = PreferenceStore.Open(Path.Combine(folder, "Hollowfen")))
            BusiestFarm.Write(save, DateTime.Now);
        return 0;
    case ["farm"]:
        // The allocation and the step times without a window alone, which take a few seconds.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        // A fixed date, the same as in the full run, keeps the farm and its clock alike from run
        // to run.
        var alone = FarmRun.Measure(new DateTime(2026, 4, 14, 10, 0, 0));
        Say($"{alone.Times.Count} frames: {alone.Times.Mean:F3} ms a step on average (p99 {alone.Times.Percentile(0.99):F3}), {alone.BytesPerFrame:F1} bytes a frame, {alone.FullCollections} full collections; at the end {alone.Census}.");
        // The exit code tells only whether the game logged errors, not whether the figures are
        // good.
        return alone.Errors > 0 ? 1 : 0;
    case ["panels"]:
        // The panel openings alone, for a quick look while mending one.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        return SayPanels(new DateTime(2026, 4, 14, 10, 0, 0), out _) > 0 ? 1 : 0;
    case []:
        break;
    default:
        // The three window modes are left out, as they are for the child processes.
        Console.Error.WriteLine("Run it with no arguments, with \"farm\" for the figures without a window alone, with \"panels\" for the panel openings alone, or with \"save FOLDER\" to write the busiest farm into FOLDER/Hollowfen.");
        return 2;
}

// Numbers in the output are formatted with the current culture, so this keeps a decimal point on
// every machine.
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
var now = new DateTime(2026, 4, 14, 10, 0, 0);
Say($"The busiest farm: {BusiestFarm.Plots} plots, {BusiestFarm.Trees} trees, {BusiestFarm.Workers} workers, {BusiestFarm.Guests} guests, every wild visitor's place taken.");

Say("Ten minutes of game time without a window...");
// The measurements in this process come first, one after another, before any window competes for
// the machine.
var farm = FarmRun.Measure(now);
Say($"  {farm.Times.Count} frames; at the end {farm.Census}; {farm.Collections} collections of the youngest generation.");
var panelErrors = SayPanels(now, out var panels);
Say("The first frame after a minute away and after a year away...");
var away = AwayRun.Measure(now);

Say("The windows, drawing as fast as they can...");
var failures = new Failures();
// The two windows take turns over the rounds, so a slow spell on the machine is less likely to
// fall on one alone. Either result is null when it could not be measured.
var (bare, game) = WindowFigures.Alternate(WindowRounds, ("the bare window", "bare-uncapped"), ("the game's window", "game-uncapped"), failures);
Say($"  bare: {(bare is null ? "not measured" : $"{bare["frame mean"]:F2} ms a frame (p99 {bare["frame p99"]:F2})")}; game: {(game is null ? "not measured" : $"{game["frame mean"]:F2} ms (p99 {game["frame p99"]:F2}), {game["bytes per frame"]:F0} bytes a frame on the main thread (then {game["bytes per frame later"]:F0} as many frames later), {game["draw calls mean"]:F1} draw calls on average")}");
Say("Launches of the real game and of the bare window...");
var bareLaunch = Launches.Bare(failures);
var gameLaunch = Launches.Game(failures);

var report = new Report();
// Each row gives a name, the figure as text, the limit as text and whether the limit was met. The
// limit stands twice, in words and in the comparison, and both have to change together.
report.Add("Update and draw list, mean", $"{farm.Times.Mean:F3} ms", "<= 0.3 ms", farm.Times.Mean <= 0.3);
report.Add("Update and draw list, 99th percentile", $"{farm.Times.Percentile(0.99):F3} ms (worst {farm.Times.Max:F2})", "<= 1 ms", farm.Times.Percentile(0.99) <= 1);
// With either side missing, the text is null and the comparison of nullable numbers yields false,
// so an unmeasured row never counts as met.
report.Add("Whole frame, uncapped", game is null || bare is null ? null : $"{game["frame mean"]:F2} ms vs bare {bare["frame mean"]:F2} ms", "<= 2 x bare", game?["frame mean"] <= 2 * bare?["frame mean"]);
report.Add("Draw calls", game is null ? null : $"{game["draw calls max"]:F0} at most", "<= 30", game?["draw calls max"] <= 30);
report.Add("Allocation a frame, without a window", $"{farm.BytesPerFrame:F1} bytes", "<= 256 bytes", farm.BytesPerFrame <= 256);
report.Add("Allocation a frame, in the window", game is null ? null : $"{game["bytes per frame"]:F1} bytes", "<= 256 bytes", game?["bytes per frame"] <= 256);
report.Add("Full collections in 10 minutes", $"{farm.FullCollections}", "0", farm.FullCollections == 0);
report.Add("Launch to first frame", gameLaunch is null || bareLaunch is null ? null : $"{gameLaunch.FirstFrameSeconds:F2} s vs bare {bareLaunch.FirstFrameSeconds:F2} s", "<= 3 x bare", gameLaunch?.FirstFrameSeconds <= 3 * bareLaunch?.FirstFrameSeconds);
report.Add("Peak memory", gameLaunch is null || bareLaunch is null ? null : $"{gameLaunch.PeakMegabytes:F0} MB vs bare {bareLaunch.PeakMegabytes:F0} MB", "<= 2.5 x bare", gameLaunch?.PeakMegabytes <= 2.5 * bareLaunch?.PeakMegabytes);
// Ranks each panel by the worse of its two openings. The list cannot be empty, as PanelRun adds
// one entry for each panel in its fixed table.
var slowest = panels.MaxBy(panel => Math.Max(panel.FirstWorst, panel.AgainWorst))!;
var slowestTime = Math.Max(slowest.FirstWorst, slowest.AgainWorst);
report.Add("Opening any panel, slowest frame", $"{slowestTime:F2} ms ({slowest.Name})", "<= 16 ms", slowestTime <= 16);
// The limit is on the extra time over a minute's absence, not on the frame itself: 30 ms against
// 20 ms is 10 ms longer and passes.
report.Add("First frame after a year away", $"{away.AfterAYear:F1} ms vs {away.AfterAMinute:F1} ms after a minute", "<= 16 ms longer", away.AfterAYear - away.AfterAMinute <= 16);

Say("");
report.Print(Console.Out);
var errors = farm.Errors + panelErrors + away.Errors;
if (errors > 0)
    Say($"The game logged {errors} errors.");
failures.Print(Console.Out);
// A missed limit shows in the table but leaves the exit code at 0; logged errors and failed
// windows or launches make it 1.
return errors > 0 || failures.Count > 0 ? 1 : 0;

static void Say(string line) => Console.WriteLine(line);

static int SayPanels(DateTime now, out List<PanelRun.Panel> panels)
{
    // Returns the count of logged errors and hands the panels out, so the quick mode can drop them
    // while the full run puts the slowest in its table.
    Say("Opening the panels...");
    (panels, var errors) = PanelRun.Measure(now);
    foreach (var panel in panels)
        Say($"  {panel.Name,-12} slowest frame {panel.FirstWorst,6:F2} ms the first time, {panel.AgainWorst,6:F2} ms again; {panel.NodesAdded} nodes");
    return errors;
}

/// <summary>What the benchmark's windows share.</summary>
internal static partial class Program
{
    /// <summary>
    /// With the meter's 600 frames of warm-up, 1200 timed and as many again for the later
    /// allocation, a window draws 3000 frames before the meter finishes at the start of the next.
    /// </summary>
    private const int WindowFrames = 1200;

    /// <summary>Other work on the machine sways a window's frame times, so each window runs this often, by turns.</summary>
    private const int WindowRounds = 3;
}
