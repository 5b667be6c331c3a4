namespace Hollowfen.Engine;

/// <summary>Gives a node one of its features while a template is built; <see cref="Traits"/> makes them.</summary>
public delegate void Trait(Node node, TemplateBuild build);

/// <summary>One copy of a template in the making: first the whole tree, then its wiring, and only then do its components wake.</summary>
public sealed class TemplateBuild
{
    // Pop-ups are built all the time, and a component that wakes may build another copy meanwhile: finished builds wait here to
    // be used again, one for each depth of building.
    private static readonly Stack<TemplateBuild> Spare = new();

    private readonly List<Component> sleeping = [];
    private readonly List<Wiring> wiring = [];

    private TemplateBuild()
    {
    }

    internal static void Run(Node root, Trait[] traits)
    {
        var build = Spare.TryPop(out var spare) ? spare : new TemplateBuild();
        try
        {
            build.Apply(root, traits);
            foreach (var wire in build.wiring)
                wire.Run(wire.Callback, wire.Target);
            foreach (var component in build.sleeping)
                component.Wake();
        }
        finally
        {
            build.sleeping.Clear();
            build.wiring.Clear();
            Spare.Push(build);
        }
    }

    internal void Apply(Node node, Trait[] traits)
    {
        foreach (var trait in traits)
            trait(node, this);
    }

    internal T Add<T>(Node node, T component)
        where T : Component
    {
        sleeping.Add(node.AddAsleep(component));
        return component;
    }

    /// <summary>Calls back with <paramref name="target"/> once the tree stands. Unlike a closure, it makes nothing for each copy.</summary>
    internal void Later<T>(Action<T> callback, T target)
        where T : class => wiring.Add(new Wiring(callback, target, static (callback, target) => ((Action<T>)callback)((T)target)));

    private readonly record struct Wiring(Delegate Callback, object Target, Action<Delegate, object> Run);
}
