namespace Hollowfen.Game;

// The menu's buttons. The worker and farm buttons stay locked until their level, and only beep when pressed.
public sealed partial class Menu
{
    private const int LockOrderLift = 10020;
    private static readonly Vector2 LockPosition = new(-0.11f, 0.02f);
    private static readonly Vector2 WorkerNoticeOffset = new(0.16f, 0.16f);

    private readonly List<ClipPlayer> buttons = [];
    private Node? new_worker_icon;

    /// <summary>The buttons. Each is the child "b_" and its name in lower case.</summary>
    public enum eCATEGORY
    {
        CASHER,
        ALBUM,
        VOLUME,
        APP,
        TWITTER,
        WORKER,
        FARM = 7,
        MAX,
    }

    public void TouchCasher()
    {
        casher.OrNull()?.Node.Destroy();
        casher = casherPrefab.Create(office.Node).Get<Casher>();
        casher.Init();
        menu_flag = eMENU.CASHER;
    }

    /// <param name="i">0 opens the album of this farm; 1 keeps the farm that the album's tab has chosen.</param>
    public void TouchAlbum(int i)
    {
        if (albumPrefab is null)
            return;

        album.OrNull()?.Node.Destroy();
        if (i == 0)
            album_type = (int)Data.farm_type;
        album = albumPrefab.Create(office.Node).Get<Album>();
        album.Init();
        menu_flag = eMENU.ALBUM;
    }

    public void TouchVolume()
    {
        Manager.GetData().SetVolume(Audio.MasterVolume == 0 ? Data.ON : Data.OFF);
        ChangeVolumeImage((int)Audio.MasterVolume);
    }

    public void TouchWorker()
    {
        if (IsLocked(eCATEGORY.WORKER) || worker is null)
            return;

        workerPrefab.OrNull()?.Destroy();
        workerPrefab = Resources.Create("Prefab/worker", office.Node);
        worker.Open(workerPrefab);
        menu_flag = eMENU.WORKER;
    }

    /// <summary>To the resort and back once it has been opened; the first time, the way there is the resort's opening.</summary>
    public void TouchFarm()
    {
        if (IsLocked(eCATEGORY.FARM))
            return;

        Tween.KillAll();
        Data data = Manager.GetData();
        if (data.resort_event == Data.YES)
        {
            data.SetFarmType(Data.farm_type == Data.eFarmType.NORMAL ? Data.eFarmType.RESORT : Data.eFarmType.NORMAL);
            LoadingManager.SetNextScene(LoadingManager.eScene.GAME);
        }
        else
        {
            CloseMenu(true);
            Manager.events.OpenResort();
        }
    }

    public void TouchApp() => LinkEvent.GoTodApps();

    public void TouchTwitter() => LinkEvent.GoToSns();

    public void ResetButton()
    {
        foreach (ClipPlayer button in buttons)
            Utils.Play(button, "PushIcon", 0, 0);
    }

    public TouchEvent GetCasherIcon() => Node.Get<TouchEvent>("b_casher");

    /// <summary>Moves the office's badge for a newly come worker onto the worker button.</summary>
    public void SetWorkerNotice()
    {
        if (new_worker_icon.Exists())
            return;

        new_worker_icon = Resources.Create("Prefab/new_office", Node);
        new_worker_icon.LocalPosition = Node.Child("b_worker").LocalPosition + WorkerNoticeOffset;
        Utils.Play(new_worker_icon.Get<ClipPlayer>(), "new", 1, 0);
    }

    public void RemoveWorkerNotice()
    {
        new_worker_icon.OrNull()?.Destroy();
        new_worker_icon = null;
    }

    private static bool IsLocked(eCATEGORY category) => category switch
    {
        eCATEGORY.WORKER => Manager.GetData().level < Price.OpenWorkerMenu(),
        eCATEGORY.FARM => Data.farm_type == Data.eFarmType.NORMAL && Manager.GetData().level < Price.OpenFarmMenu(),
        _ => false,
    };

    private void SetButtons()
    {
        foreach (eCATEGORY category in Enum.GetValues<eCATEGORY>()[..^1])
        {
            Node button = Node.Child($"b_{category}".ToLowerInvariant());
            var clips = button.Get<ClipPlayer>();
            buttons.Add(clips);
            var touch = button.Get<TouchEvent>();
            if (IsLocked(category))
            {
                Lock(button, category == eCATEGORY.WORKER ? Price.OpenWorkerMenu() : Price.OpenFarmMenu());
                touch.ClickDown.Add(() =>
                {
                    BeepSE();
                    Utils.Play(clips, "PushIconDeny", 1, 0);
                });
                continue;
            }

            if (category == eCATEGORY.FARM && Manager.GetData().resort_event == Data.NO)
            {
                Node badge = button.Child("contents/new");
                badge.Active = true;
                Utils.Play(badge.Get<ClipPlayer>(), "new", 1, 0);
            }

            touch.ClickDown.Add(() =>
            {
                ClickSE();
                Utils.Play(clips, "PushIcon", 1, 0);
            });
        }
    }

    /// <summary>A lock that shows the level the button needs. It only shows: the button under it takes the press.</summary>
    private static void Lock(Node button, int need_level)
    {
        TouchEvent icon = Common.CreateLockIcon(button, Manager.GetData().level, need_level, 0, null, LockOrderLift, false);
        icon.Node.LocalPosition = LockPosition;
        icon.ClickDown.Clear();
        icon.ClickUp.Clear();
        icon.Node.Get<BoxCollider>().Enabled = false;
    }
}
