/*
 * Takes the wild animals' manager from the hub's own node and initialises it with the hub.
 */
namespace Hollowfen.Game;

public sealed partial class Manager
{
    /// <summary>The wild animals' visits.</summary>
    public WildAnimalManager wild { get; private set; } = null!;

    private void InitWild()
    {
        wild = Node.Get<WildAnimalManager>();
        wild.Init(this);
    }
}
