namespace Hollowfen.Game;

// PENDING: what the plots call of classes that are not written yet. Each declaration goes when its real class arrives.
public partial class Worker : MainCharacter
{
    public new eType type { get; private set; }

    public static Worker Create(Manager manager, eType type, eWorkPlace space, Node parent)
    {
        Worker worker = new Node("human", parent).Add<Worker>();
        worker.type = type;
        return worker;
    }

    public override void RegistHarvestQueue(HarvestInfo info) => harvest_info.Add(info);

    public void Close() => harvest_info.Clear();

    public void GetCoinExp(Node drop) { }

    public static new readonly PartsController.Style[] style = [.. Enumerable.Repeat(
        new PartsController.Style(PartsController.eCharacter.WORKER, PartsController.eCloth.TYPE_1, PartsController.eHat.NONE,
            PartsController.eHair.TYPE_3, PartsController.eFace.TYPE_1, PartsController.eEye.TYPE_3), (int)eType.MAX)];

    public void RegistCoinBagQueue(int room_id) { }
}

public sealed class WorkerManager : Component
{
    public void Open(Node panel) { }

    /// <summary>One step back out of the worker panel.</summary>
    public void Back() { }
}
