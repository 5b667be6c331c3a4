using static Hollowfen.Engine.Traits;

namespace Hollowfen.Tests;

/// <summary>A world with a camera and one picture, for tests of the engine alone.</summary>
public abstract class EmptyStage : IDisposable
{
    protected EmptyStage()
    {
        var box = new Sprite(0, "box", 40, 40, new Vector2(20), new Border(10, 10, 10, 10), 0, 0);
        var library = new Library("test", new AssetIndex("", [box], []));
        library.Scene("empty", () => [Child("camera", With<Camera>())]);
        Host = new HeadlessHost(library);
        Host.Launch("empty");
    }

    protected HeadlessHost Host { get; }

    /// <summary>What the test's callbacks have reported, in order.</summary>
    protected List<string> Trace { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        Assert.Empty(Host.Errors);
    }

    protected static Node Make(params Trait[] traits) => new Template("thing", () => traits).Create();

    protected Action Note(string what) => () => Trace.Add(what);
}
