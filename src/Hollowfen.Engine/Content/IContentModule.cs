namespace Hollowfen.Engine;

/// <summary>A file of content. <see cref="Library.AddModulesOf"/> finds them all, so there is no list to keep.</summary>
public interface IContentModule
{
    void Register(Library library);
}
