namespace Hollowfen.Chaos;

/// <summary>
/// Watches the walkers and the bus of a running game. A walker (the farmer, a worker, a guest, a wild animal on the field or a
/// visitor of the store) is stuck when it has neither moved nor changed what it does for
/// <see cref="StuckSeconds"/> of game time while it is shown; a bus or helicopter is stuck when one trip lasts as long.
/// </summary>
internal sealed class Watch
{
    public const double StuckSeconds = 10 * 60;

    private readonly Dictionary<Component, (Signature Seen, double Since)> walkers = [];
    private readonly Dictionary<Node, double> vehicles = [];

    /// <summary>Forgets what it saw, for a new scene.</summary>
    public void Clear()
    {
        walkers.Clear();
        vehicles.Clear();
    }

    /// <summary>The first thing that is stuck at <paramref name="now"/> (in seconds of game time), or null.</summary>
    public string? Look(double now)
    {
        var present = new HashSet<Component>();
        foreach (Component walker in Walkers())
        {
            present.Add(walker);
            var seen = Signature.Of(walker);
            if (!walkers.TryGetValue(walker, out var last) || last.Seen != seen)
                walkers[walker] = (seen, now);
            else if (now - last.Since >= StuckSeconds)
                return $"{walker.GetType().Name} {walker.Node.Path} is stuck at {seen}";
        }

        foreach (Component gone in walkers.Keys.Where(walker => !present.Contains(walker)).ToList())
            walkers.Remove(gone);

        var trips = Manager.instance.Node.Children.Where(IsVehicle).ToHashSet();
        foreach (Node vehicle in trips)
        {
            double since = vehicles.TryAdd(vehicle, now) ? now : vehicles[vehicle];
            if (now - since >= StuckSeconds)
                return $"the vehicle {vehicle.Path} has stood on the farm since {since:F0} s";
        }

        foreach (Node gone in vehicles.Keys.Where(vehicle => !trips.Contains(vehicle)).ToList())
            vehicles.Remove(gone);
        return null;
    }

    private static bool IsVehicle(Node node) => node.Name is "bus(Clone)" or "helicopter(Clone)";

    // Fowl and the small animals in the trees are visitors that sit still for the whole visit, by design.
    private static IEnumerable<Component> Walkers() =>
        Scene.FindAll<Component>().Where(walker => walker is (Character and not Fowl and not SmallAnimal) or StoreCustomer && walker.IsRunning);

    /// <summary>Where a walker stands and what it is doing.</summary>
    private readonly record struct Signature(Vector2 Position, string Doing)
    {
        public static Signature Of(Component walker) => new(walker.Node.Position, walker switch
        {
            MainCharacter farmer => $"{Of(farmer)}, {farmer.harvest_info.Count} harvests queued",
            Character other => Of(other),
            _ => "",
        });

        public override string ToString() => $"({Position.X:F2}, {Position.Y:F2}) {Doing}";

        private static string Of(Character walker) => $"{walker.move} {walker.state} on square {walker.current_index}";
    }
}
