/*
 * Holds the running routines and resumes those that are due. Start runs the first step at once,
 * before it returns, and lists the routine only if it goes on. Run and RunEndOfFrame walk that
 * list, and ended routines leave it only after the walk.
 */
namespace Hollowfen.Engine;

/// <summary>Carries the routines on, in the order in which they started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public int Count => routines.Count;

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsRunning)
            routine.Resume();
        if (routine.IsRunning)
            routines.Add(routine);
        return routine;
    }

    /// <summary>Stops the routines of the components under <paramref name="root"/>.</summary>
    public void StopWithin(Node root)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner.Node.IsWithin(root))
                routine.Stop();
        }
    }

    public void Run() => Walk(static routine => routine.Tick());

    public void RunEndOfFrame() => Walk(static routine => routine.EndFrame());

    private void Walk(Action<Routine> step)
    {
        // A step may start routines, which are appended past this count and wait for the next
        // walk.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            // A frozen routine keeps its place and its remaining time.
            if (routines[i].IsRunning && !World.Current.Graph.IsFrozen(routines[i].Owner.Node))
                step(routines[i]);
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
