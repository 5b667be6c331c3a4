namespace Hollowfen.Engine;

/// <summary>The tree of nodes, with those that are to be destroyed and the one that holds the rest still.</summary>
internal sealed class SceneGraph
{
    private readonly List<SceneElement> doomed = [];
    private readonly List<Node> modals = [];
    private Node? modal;

    /// <summary>The hidden parent of the scene's top nodes.</summary>
    public Node Root { get; } = Node.CreateRoot();

    public bool HasModal => modals.Exists(static node => node.Exists());

    public void Doom(SceneElement element) => doomed.Add(element);

    public void PushModal(Node node) => modals.Add(node);

    /// <summary>The modal node changes only between frames, so that a tap which closes it reaches nothing behind it.</summary>
    public void BeginFrame()
    {
        modals.RemoveAll(static node => node.IsDestroyed);
        modal = modals.Count > 0 ? modals[^1] : null;
    }

    public bool IsFrozen(Node? node) => modal is not null && node?.IsWithin(modal) != true;

    /// <summary>Destroys what was doomed, and what its last words doom in turn.</summary>
    public void Bury()
    {
        for (var i = 0; i < doomed.Count; i++)
        {
            switch (doomed[i])
            {
                case Node { IsDestroyed: false } node:
                    Bury(node);
                    node.Detach();
                    break;
                case Component { IsDestroyed: false } component:
                    Bury(component);
                    component.Node.Remove(component);
                    break;
            }
        }

        doomed.Clear();
    }

    /// <summary>Calls every component, active or not.</summary>
    public void Broadcast(Action<Component> message)
    {
        foreach (var component in Root.GetAll<Component>().ToList())
            Log.Guard(() => message(component));
    }

    public int CountNodes() => Root.Descendants().Count();

    public void Abandon()
    {
        foreach (var element in Root.Descendants().Concat<SceneElement>(Root.GetAll<Component>()))
            element.IsDestroyed = true;
    }

    private static void Bury(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
            Bury(node.Components[i]);
        for (var i = 0; i < node.Children.Count; i++)
            Bury(node.Children[i]);
        node.IsDestroyed = true;
    }

    private static void Bury(Component component)
    {
        if (component.IsDestroyed)
            return;

        component.NotifyDestroy();
        component.IsDestroyed = true;
    }
}
