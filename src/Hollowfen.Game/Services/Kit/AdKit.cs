namespace Hollowfen.Game;

/// <summary>
/// The advertising kit that the game is built with. It asks the host's network for adverts and shows them as the game's own
/// cards; like any network, it answers a moment later, on the main thread.
/// </summary>
public static partial class AdKit
{
    /// <summary>How long the network takes to answer a request.</summary>
    public const float ANSWER_SECONDS = 0.5f;

    private static Runner? runner;

    /// <summary>Told when the game goes to the background (false) and comes back (true).</summary>
    public static event Action<bool>? AppStateChanged;

    /// <summary>Runs a step when the network's answer comes, on a node that outlives every scene load.</summary>
    internal static void Later(Action step) => Answers.StartRoutine(After(ANSWER_SECONDS, step));

    internal static void Later(float seconds, Action step) => Answers.StartRoutine(After(seconds, step));

    private static Runner Answers
    {
        get
        {
            if (runner.Exists())
                return runner;
            var node = new Node("AdKit");
            node.KeepAcrossScenes();
            return runner = node.Add<Runner>();
        }
    }

    private static IEnumerable<Wait> After(float seconds, Action step)
    {
        yield return Wait.Seconds(seconds);
        step();
    }

    /// <summary>Carries the kit's answers, and hears when the game is sent away.</summary>
    private sealed class Runner : Component
    {
        protected override void OnPause(bool paused) => AppStateChanged?.Invoke(!paused);
    }
}
