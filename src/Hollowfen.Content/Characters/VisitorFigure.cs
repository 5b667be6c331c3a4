namespace Hollowfen.Content;

/// <summary>The figure of a wild visitor: a body, its shadow and a hat, dressed by the animator of its kind.</summary>
internal sealed class VisitorFigure : IContentModule
{
    public void Register(Library library) => library.Template("Prefab/character", () =>
    [
        Animated(),
        Child("shadow", Picture(null)),
        Child("sprite", Picture(null)),
        Child("hat", Picture(null)),
    ]);
}
