namespace Hollowfen.Engine;

public sealed partial class Node
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>What this node draws, if anything. A node has at most one renderer.</summary>
    public Renderer? Renderer { get; private set; }

    internal Mask? Mask { get; private set; }

    /// <summary>Adds a component and wakes it.</summary>
    public T Add<T>()
        where T : Component, new()
    {
        var component = AddAsleep(new T());
        component.Wake();
        return component;
    }

    /// <summary>The first component of a type or interface, if there is one.</summary>
    public T? TryGet<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>A component that must be there.</summary>
    public T Get<T>()
        where T : class => TryGet<T>() ?? throw new MissingContentException($"component {typeof(T).Name} on {Path}");

    /// <summary>A component that must be on the child at <paramref name="path"/>.</summary>
    public T Get<T>(string path)
        where T : class => Child(path).Get<T>();

    /// <summary>Every component of a type on this node and below it, depth first.</summary>
    public IEnumerable<T> GetAll<T>() => Descendants().Prepend(this).SelectMany(node => node.components.OfType<T>());

    internal T AddAsleep<T>(T component)
        where T : Component
    {
        if (component is Renderer && Renderer is not null)
            throw new InvalidOperationException($"{Path} has a renderer already.");

        component.Node = this;
        component.IsDestroyed = IsDestroyed;
        components.Add(component);
        Renderer ??= component as Renderer;
        Mask ??= component as Mask;
        return component;
    }

    internal void Remove(Component component)
    {
        components.Remove(component);
        if (Renderer == component)
            Renderer = null;
        if (Mask == component)
            Mask = null;
    }
}
