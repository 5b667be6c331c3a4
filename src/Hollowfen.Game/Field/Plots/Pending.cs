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
}

public partial class WildAnimal : Character
{
    public eType type { get; set; }

    public int my_id { get; set; }

    public override void Initialize(int type, int id)
    {
        (this.type, my_id) = ((eType)type, id);
        renderers = new CharRenderers(Node);
    }
}

public partial class Customer : Character
{
    public eType type { get; private set; }

    public override void Initialize(int type, int id) => this.type = (eType)type;

    public override void SetSortingOrder()
    {
    }
}

public sealed class SmallAnimal : WildAnimal
{
}

public sealed class Fowl : WildAnimal
{
    public int f_id { get; private set; }

    public int f_space { get; private set; }

    public void Open(Manager m, int facility_id, int space, eState sts, int type, int id)
    {
        (f_id, f_space) = (facility_id, space);
        Initialize(type, id);
    }
}

public sealed class WildAnimalManager
{
    public void ForceAnimalDestroy(WildAnimal.eType type, int area_id) { }
}

public static class AdController
{
    public static bool IsRewardAdReady() => false;
}

public static partial class Common
{
    public static Node CreatePresentConstructBox(Node parent, Vector3 pos, int order, Action ok, Action cancel) => new("present", parent);

    public static Node CreatePresentConstructBoxEarly(Node parent, Vector3 pos, int order, Action call) => new("present", parent);
}

public sealed partial class Manager
{
    public WildAnimalManager wild { get; } = new();

    public VideoRwd load_video { get; } = new();

    public bool LoadVideo() => false;

    public void PlayVideo(Action completed_cb, Action failed_cb) { }

    public sealed class VideoRwd
    {
        public enum eState { NONE, LOADING, LOAD_COMPLETED, PLAYING }

        public eState state { get; set; }
    }
}
