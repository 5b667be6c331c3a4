namespace Hollowfen.Engine;

/// <summary>Gives a node one of its features while a template is built; <see cref="Traits"/> makes them.</summary>
public delegate void Trait(Node node, TemplateBuild build);

/// <summary>One copy of a template in the making: first the whole tree, then its wiring, and only then do its components wake.</summary>
public sealed class TemplateBuild
{
    private readonly List<Component> sleeping = [];
    private readonly List<Action> wiring = [];

    private TemplateBuild()
    {
    }

    internal static void Run(Node root, Trait[] traits)
    {
        var build = new TemplateBuild();
        build.Apply(root, traits);
        foreach (var wire in build.wiring)
            wire();
        foreach (var component in build.sleeping)
            component.Wake();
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

    internal void Later(Action wire) => wiring.Add(wire);
}
