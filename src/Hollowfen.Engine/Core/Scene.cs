namespace Hollowfen.Engine;

/// <summary>The scene that is running.</summary>
public static class Scene
{
    public static string Name => World.Current.Scenes.Current;

    /// <summary>The nodes at the top of the scene.</summary>
    public static IReadOnlyList<Node> Roots => Root.Children;

    /// <summary>Whether some node holds the rest of the game still; see <see cref="ShowModal"/>.</summary>
    public static bool HasModal => World.Current.Graph.HasModal;

    private static Node Root => World.Current.Graph.Root;

    /// <summary>The node at a path from the top of the scene or, failing that, from anywhere in it.</summary>
    public static Node? TryFind(string path) =>
        Root.Find(path) ?? Root.Descendants().Select(node => node.Find(path)).FirstOrDefault(node => node is not null);

    /// <summary>Like <see cref="TryFind"/>, for a node that must be there.</summary>
    public static Node Find(string path) => TryFind(path) ?? throw new MissingContentException($"scene object \"{path}\"");

    /// <summary>Every component of a type, active or not.</summary>
    public static IEnumerable<T> FindAll<T>() => Root.GetAll<T>();

    /// <summary>The collider that a tap at a world point meets first: the nearest, then the one drawn on top.</summary>
    public static BoxCollider? HitTest(Vector2 point) => Picker.Pick(Root, point);

    /// <summary>Replaces this scene at the end of the frame, unless the returned load is held back.</summary>
    public static SceneLoad LoadAsync(string name) => World.Current.Scenes.Request(name);

    /// <summary>
    /// From the next frame until <paramref name="node"/> is destroyed, everything outside it stands still: no updates,
    /// routines, tweens or clips, and so no taps either. A later modal node holds an earlier one still too.
    /// </summary>
    public static void ShowModal(Node node) => World.Current.Graph.PushModal(node);
}
