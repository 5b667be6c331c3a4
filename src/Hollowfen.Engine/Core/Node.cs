namespace Hollowfen.Engine;

/// <summary>An object of the scene: a name, a place in the tree, a transform and some components.</summary>
public sealed partial class Node : SceneElement
{
    private readonly List<Node> children = [];
    private Node? parent;

    /// <summary>An empty node under <paramref name="parent"/>, or at the top of the scene.</summary>
    public Node(string name, Node? parent = null)
    {
        Name = name;
        Attach(parent ?? World.Current.Graph.Root);
    }

    private Node() => Name = "";

    public string Name { get; set; }

    /// <summary>None at the top of the scene.</summary>
    public Node? Parent => parent?.parent is null ? null : parent;

    public IReadOnlyList<Node> Children => children;

    /// <summary>The display layer of this node alone; see <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    /// <summary>Fades this node and everything under it, on top of the renderers' own colours.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>An inactive node and everything under it is not updated, drawn or hit.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether this node and every node above it is active.</summary>
    public bool ActiveInHierarchy { get; private set; } = true;

    /// <summary>The names from the top of the scene down to this node.</summary>
    public string Path => Parent is { } above ? $"{above.Path}/{Name}" : Name;

    internal bool IsKept { get; private set; }

    internal List<Node> ChildList => children;

    /// <summary>Moves the node to the top of the scene, where it outlives every scene load.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        IsKept = true;
    }

    /// <summary>Makes this the last child of another node, or moves it to the top of the scene.</summary>
    /// <param name="keepWorld">Whether it stays where it is on screen, or keeps its local transform.</param>
    public void SetParent(Node? newParent, bool keepWorld = true)
    {
        if (IsDestroyed)
            return;
        if (newParent is not null && newParent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot go under itself.");

        var (position, z, scale) = (Position, Z, Scale);
        Detach();
        Attach(newParent ?? World.Current.Graph.Root);
        if (keepWorld)
            (Position, Z, Scale) = (position, z, scale);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies under it.</summary>
    public bool IsWithin(Node ancestor)
    {
        for (var node = this; node is not null; node = node.parent)
        {
            if (node == ancestor)
                return true;
        }

        return false;
    }

    /// <summary>The node at a path such as "bg/icon_ok", active or not, taking the first of equal names; "" is this node.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;

        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Like <see cref="Find"/>, for a node that must be there.</summary>
    public Node Child(string path) => Find(path) ?? throw new MissingContentException($"child \"{path}\" of {Path}");

    /// <summary>Every node below this one, depth first, each before its own children.</summary>
    public IEnumerable<Node> Descendants()
    {
        // One walk with a stack of its own, rather than an iterator nested in another for every node below. Like a loop over
        // each list of children, it reads a list's length afresh at every step.
        Stack<(Node Node, int Next)>? above = null;
        var (node, next) = (this, 0);
        while (true)
        {
            if (next < node.children.Count)
            {
                var child = node.children[next];
                (above ??= new()).Push((node, next + 1));
                yield return child;
                (node, next) = (child, 0);
            }
            else if (above is not null && above.TryPop(out var up))
            {
                (node, next) = up;
            }
            else
            {
                yield break;
            }
        }
    }

    public override string ToString() => Path;

    internal static Node CreateRoot() => new();

    internal void Detach() => parent?.children.Remove(this);

    private void Attach(Node newParent)
    {
        parent = newParent;
        newParent.children.Add(this);
        RefreshActivity();

        // A late callback may build under something that has gone; what it builds goes the same way.
        if (newParent.IsDestroyed)
            Destroy();
    }

    private void RefreshActivity()
    {
        var active = Active && parent?.ActiveInHierarchy != false;
        if (active == ActiveInHierarchy)
            return;

        ActiveInHierarchy = active;
        for (var i = 0; i < children.Count; i++)
            children[i].RefreshActivity();
        for (var i = 0; i < components.Count; i++)
            components[i].NotifyEnabled();
    }
}
