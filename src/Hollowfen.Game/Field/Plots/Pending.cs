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

public static class AdController
{
    public static bool IsRewardAdReady() => false;

    public static bool CheckCanShowInterstitialAd(string position) => false;

    public static void ShowInterstitialAd(string position, int chance) { }
}

public static partial class Common
{
    public static Node CreatePresentConstructBox(Node parent, Vector3 pos, int order, Action ok, Action cancel) => new("present", parent);

    // PENDING: the least box that the tutorial can tap, until the real present boxes arrive.
    public static Node CreatePresentConstructBoxEarly(Node parent, Vector3 pos, int order, Action call)
    {
        var box = new Node("present_video(Clone)", parent);
        box.Place(new Vector2(pos.X, pos.Y), pos.Z);
        box.Add<SpriteRenderer>().Sprite = Resources.Sprite("ui/present");
        box.Get<SpriteRenderer>().Order = order;
        box.Add<BoxCollider>().Size = new Vector2(0.16f, 0.16f);
        box.Add<TouchEvent>().ClickUp.Add(() =>
        {
            call();
            box.Destroy();
        });
        return box;
    }
}

public sealed partial class Manager
{
    public VideoRwd load_video { get; } = new();

    public bool LoadVideo() => false;

    public void PlayVideo(Action completed_cb, Action failed_cb) { }

    public sealed class VideoRwd
    {
        public enum eState { NONE, LOADING, LOAD_COMPLETED, PLAYING }

        public eState state { get; set; }
    }
}

public sealed partial class WebMediator
{
    public static bool no_native { get; set; }
}

public sealed partial class Menu
{
    public void AddTutorialPrivacyPolicy(TouchManager tm) { }
}
