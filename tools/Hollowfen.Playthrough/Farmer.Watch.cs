namespace Hollowfen.Playthrough;

// The farmer and the hands never stand still for long: the farmer steps on the turn clock, and a hand walks its round. The
// longest stand is at a building site, which takes ten minutes.
internal sealed partial class Farmer
{
    private static readonly TimeSpan StandStill = TimeSpan.FromMinutes(12);

    private readonly Dictionary<Node, (Vector2 At, double Since)> walkers = [];

    /// <summary>Fails when the farmer or a hand has stood on one spot for minutes while no story scene held him.</summary>
    private void WatchWalkers()
    {
        if (Player.Story.state != Event.eState.NONE)
        {
            walkers.Clear();
            return;
        }

        var seen = new HashSet<Node>();
        foreach (MainCharacter walker in Scene.FindAll<MainCharacter>().Where(walker => walker.Node.ActiveInHierarchy))
        {
            Node node = walker.Node;
            seen.Add(node);
            if (!walkers.TryGetValue(node, out var last) || Vector2.Distance(last.At, node.Position) > 0.01f)
            {
                walkers[node] = (node.Position, player.Played);
                continue;
            }

            if (player.Played - last.Since > StandStill.TotalSeconds * World.StepsPerSecond)
            {
                string who = walker is Worker hand ? $"the hand of {hand.place}" : "the farmer";
                string moving = string.Join(", ", Scene.FindAll<Character>()
                    .Where(other => other.move == Character.eMove.ACTIVE)
                    .Select(other => $"{other.GetType().Name} {other.Node.Name} {other.state} at {other.Node.Position}"));
                throw new Stall($"{who} has stood at {node.Position} for {StandStill.TotalMinutes} minutes ({walker.state}, {walker.move});"
                    + $" under way: {(moving.Length == 0 ? "nobody" : moving)}");
            }
        }

        foreach (Node gone in walkers.Keys.Where(node => !seen.Contains(node)).ToList())
            walkers.Remove(gone);
    }
}
