namespace Hollowfen.Game;

// The workers' manager lives on the office's object, and comes last: it hands workers to the plots, the hotel and the silo.
public sealed partial class Manager
{
    public WorkerManager worker { get; private set; } = null!;

    private void InitWorkers()
    {
        worker = office.Node.Get<WorkerManager>();
        worker.Init(this);
    }
}
