// A process runs one world at a time, and the game keeps its hub in static members.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
