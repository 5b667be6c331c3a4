/*
 * Keeps components in three lists, by whether they still need starting, override Update or are
 * animated, and runs each list in the order of Add. Update first starts what is waiting, then
 * updates what has started; Animate is a separate pass. A component that is frozen or not running
 * is passed over but keeps its place, so it resumes in its old order.
 */
using System.Reflection;

namespace Hollowfen.Engine;

/// <summary>Starts, updates and animates the components, always in the order in which they woke.</summary>
internal sealed class Scheduler
{
    private static readonly Dictionary<Type, Steps> StepsByType = [];

    private readonly List<Component> unstarted = [];
    private readonly List<Component> updating = [];
    private readonly List<Component> animated = [];

    public void Add(Component component)
    {
        // Most components are plain data; leaving them out keeps a quiet frame short.
        var steps = StepsOf(component.GetType());
        // A component that only updates is queued as well, because Update skips whatever does not
        // have HasStarted set.
        if (steps.Starts || steps.Updates)
            unstarted.Add(component);
        if (steps.Updates)
            updating.Add(component);
        if (component is IAnimated)
            animated.Add(component);
    }

    public void StartNew()
    {
        // Count is read afresh on each turn, so a component added by another's start is started in
        // this same pass.
        for (var i = 0; i < unstarted.Count; i++)
        {
            if (MayRun(unstarted[i]))
                unstarted[i].RunStart();
        }

        unstarted.RemoveAll(static component => component.HasStarted || component.IsDestroyed);
    }

    public void Update()
    {
        StartNew();
        Run(updating, static component =>
        {
            // An earlier update in this walk may have let a component run that StartNew had to
            // pass over; it waits until it has been started.
            if (component.HasStarted)
                component.RunUpdate();
        });
    }

    public void Animate() => Run(animated, static component => ((IAnimated)component).Animate(Time.Delta));

    private static void Run(List<Component> components, Action<Component> step)
    {
        components.RemoveAll(static component => component.IsDestroyed);

        // What wakes during the walk waits for the next frame.
        for (int i = 0, count = components.Count; i < count; i++)
        {
            if (!MayRun(components[i]))
                continue;

            try
            {
                step(components[i]);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }

    private static bool MayRun(Component component) => component.IsRunning && !World.Current.Graph.IsFrozen(component.Node);

    private static Steps StepsOf(Type type)
    {
        if (!StepsByType.TryGetValue(type, out var steps))
            StepsByType[type] = steps = new Steps(Overrides(type, "Start"), Overrides(type, "Update"));
        return steps;
    }

    /// <summary>
    /// Reflection finds the most derived parameterless method; when that is still declared by
    /// Component, the type has no step of its own. StepsOf caches the answer, so each type is
    /// examined once.
    /// </summary>
    private static bool Overrides(Type type, string step) =>
        type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);

    private readonly record struct Steps(bool Starts, bool Updates);
}
