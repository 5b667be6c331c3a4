namespace Hollowfen.Game;

/// <summary>The office menu. It is built afresh at each opening, and knows which of its panels is on top.</summary>
public sealed partial class Menu : Component
{
    private const float MusicVolume = 0.5f;

    private OfficeManager office = null!;
    private Manager manager = null!;

    public enum eMENU
    {
        NONE,
        MENU,
        CASHER,
        ALBUM,
        WORKER,
        SOUND = 6,
        MAX,
    }

    public SpriteRenderer volume_button { get; set; } = null!;

    public SpriteRenderer pixcel_black { get; set; } = null!;

    /// <summary>Sound off, then sound on.</summary>
    public Sprite?[] volume_sprite { get; set; } = [];

    public Template casherPrefab { get; set; } = null!;

    /// <summary>The album's panel. Until there is one, the album button opens nothing.</summary>
    public Template? albumPrefab { get; set; }

    /// <summary>The open worker panel.</summary>
    public Node? workerPrefab { get; private set; }

    /// <summary>The open request for a review.</summary>
    public Node? reviewPrefab { get; private set; }

    public Casher? casher { get; set; }

    public Album? album { get; private set; }

    /// <summary>The worker panel's side of the office, which lives on the office's own object.</summary>
    public WorkerManager? worker { get; private set; }

    public eMENU menu_flag { get; set; }

    /// <summary>The farm whose album the album panel shows.</summary>
    public int album_type { get; set; }

    public static void ClickSE() => Manager.sound.ClickSound();

    public static void CancelSE() => Manager.sound.CancelSound();

    public static void BeepSE() => Manager.sound.PlaySe(Sound.eSe.BEEP);

    public void Init()
    {
        office = Manager.office;
        manager = Manager.instance;
        worker = office.Node.TryGet<WorkerManager>();
        Casher.Dim(pixcel_black);
        menu_flag = eMENU.MENU;
        ChangeVolumeImage((int)Audio.MasterVolume);
        manager.LoadInterstitial();
        SetButtons();
        Manager.sound.SetVolumeBgm(MusicVolume);
        SetNewIcon();
        SetGranpa();
        SetConsentIcon();
        SetRecommendBanner();
        SetPrivacyPolicyIcon();
        if (!Manager.GetData().ChkSpecialWorker() && (Data.farm_type == Data.eFarmType.RESORT || Manager.GetData().worker_data.IsExist()))
        {
            office.RemoveNotice();
            SetWorkerNotice();
        }
    }

    /// <summary>Closes the top layer: a panel goes back to the menu, and the menu itself closes.</summary>
    /// <param name="buy_flag">Whether a purchase, or the way to the resort, is what closes it: then it asks for nothing more.</param>
    public void CloseMenu(bool buy_flag)
    {
        switch (menu_flag)
        {
            case eMENU.ALBUM:
                if (album.Exists())
                    Utils.Play(album.Node.Get<ClipPlayer>(), "closealbum", 1, 0);
                album = null;
                Resume();
                menu_flag = eMENU.MENU;
                Node.Active = true;
                SetVisiblity(true);
                SetNewIcon();
                break;
            case eMENU.CASHER:
                casher?.Node.Destroy();
                casher = null;
                Resume();
                menu_flag = eMENU.MENU;
                SetNewIcon();
                break;
            case eMENU.MENU:
                CloseSelf(buy_flag);
                break;
        }
    }

    /// <summary>The back key's one step out of the office. It never leaves the game.</summary>
    public void Back()
    {
        switch (menu_flag)
        {
            case eMENU.CASHER:
                casher?.Back();
                break;
            case eMENU.ALBUM when album.Exists() && album.selector.Exists():
                album.ResetBG();
                break;
            case eMENU.ALBUM or eMENU.MENU:
                CloseMenu(false);
                break;
            case eMENU.WORKER:
                worker?.Back();
                break;
        }
    }

    /// <summary>Puts the buttons back at rest and the grandfather back to his dozing or sitting.</summary>
    public void Resume()
    {
        SetGranpaMotion(granpa.sleeping);
        ResetButton();
    }

    /// <summary>Shows or hides the menu's backdrop and buttons, while one of its panels lies on top.</summary>
    public void SetVisiblity(bool visibility)
    {
        pixcel_black.Enabled = visibility;
        foreach (ClipPlayer button in buttons)
            button.Node.Active = visibility;
        SetConsentVisibility(visibility);
    }

    public void ChangeVolumeImage(int onoff) => volume_button.Sprite = volume_sprite[onoff];

    private void CloseSelf(bool buy_flag)
    {
        granpa.sequence?.Kill();
        Node.Destroy();
        office.menu = null;
        menu_flag = eMENU.NONE;
        if (!buy_flag && ChkEnding())
        {
            Manager.events.Ending();
            return;
        }

        bool interstitial = Manager.GetData().interstitial_ON;
        if (interstitial && !buy_flag)
            manager.ShowInterstitial();
        Manager.sound.SetVolumeBgm(1);
        if (!interstitial && !buy_flag && ChkReview())
            SetReviewPopUp();
    }
}
