namespace Hollowfen.Content;

// PENDING: goes when the real bar arrives.
internal sealed class PendingTemplates : IContentModule
{
    public void Register(Library library) => library.Template("Prefab/progress_1", () => [With<Progress>()]);
}
