using static Hollowfen.Engine.Traits;

namespace Hollowfen.Tests;

/// <summary>A running farm, with a way to put things of the test's own in front of it.</summary>
public abstract class ShellFixture : IDisposable
{
    private protected Farm Farm { get; } = new();

    protected List<string> Trace { get; } = [];

    public void Dispose() => Farm.Dispose();

    protected static Node Make(params Trait[] traits) => new Template("thing", () => [Depth(-50), .. traits]).Create(Manager.instance.Node);

    protected Action Note(string what) => () => Trace.Add(what);
}
