namespace Hollowfen.Engine;

/// <summary>A recipe for a tree of nodes.</summary>
public sealed class Template(string name, Func<Trait[]> declare)
{
    private readonly string cloneName = name + "(Clone)";

    public string Name => name;

    internal Trait[] Traits => field ??= declare();

    /// <summary>Builds a copy, named after the template plus "(Clone)", at the template's own local position.</summary>
    public Node Create(Node? parent = null)
    {
        var node = new Node(cloneName, parent);
        TemplateBuild.Run(node, Traits);
        return node;
    }
}
