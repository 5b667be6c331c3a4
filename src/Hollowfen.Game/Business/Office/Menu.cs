namespace Hollowfen.Game;

/// <summary>The office menu. It is built afresh at each opening, and knows which of its panels is on top.</summary>
public sealed partial class Menu : Component
{
    private const float MusicVolume = 0.5f;

    private readonly List<ClipPlayer> buttons = [];
    private OfficeManager office = null!;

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

    /// <summary>The buttons. Each is the child "b_" and its name in lower case.</summary>
    public enum eCATEGORY
    {
        CASHER = 0,
        VOLUME = 2,
    }

    public SpriteRenderer volume_button { get; set; } = null!;

    public SpriteRenderer pixcel_black { get; set; } = null!;

    /// <summary>Sound off, then sound on.</summary>
    public Sprite?[] volume_sprite { get; set; } = [];

    public Template casherPrefab { get; set; } = null!;

    public Casher? casher { get; set; }

    public eMENU menu_flag { get; set; }

    public static void ClickSE() => Manager.sound.ClickSound();

    public static void CancelSE() => Manager.sound.CancelSound();

    public void Init()
    {
        office = Manager.office;
        Casher.Dim(pixcel_black);
        menu_flag = eMENU.MENU;
        ChangeVolumeImage((int)Audio.MasterVolume);
        foreach (eCATEGORY category in Enum.GetValues<eCATEGORY>())
            AddButton(Node.Child($"b_{category}".ToLowerInvariant()));
        Manager.sound.SetVolumeBgm(MusicVolume);
    }

    public void TouchCasher()
    {
        if (casher.Exists())
            return;
        casher = casherPrefab.Create(office.Node).Get<Casher>();
        casher.Init();
        menu_flag = eMENU.CASHER;
    }

    public void TouchVolume()
    {
        Manager.GetData().SetVolume(Audio.MasterVolume == 0 ? Data.ON : Data.OFF);
        ChangeVolumeImage((int)Audio.MasterVolume);
    }

    /// <summary>Closes the top layer: the cashier, or else the menu itself.</summary>
    /// <param name="buy_flag">Whether a purchase is what closes it.</param>
    public void CloseMenu(bool buy_flag)
    {
        switch (menu_flag)
        {
            case eMENU.CASHER:
                casher?.Node.Destroy();
                casher = null;
                ResetButton();
                menu_flag = eMENU.MENU;
                break;
            case eMENU.MENU:
                Node.Destroy();
                office.menu = null;
                menu_flag = eMENU.NONE;
                Manager.sound.SetVolumeBgm(1);
                break;
        }
    }

    /// <summary>The back key's one step out of the office.</summary>
    public void Back()
    {
        if (menu_flag == eMENU.CASHER)
            casher?.Back();
        else
            CloseMenu(false);
    }

    public void ResetButton()
    {
        foreach (ClipPlayer button in buttons)
            Utils.Play(button, "PushIcon", 0, 0);
    }

    public TouchEvent GetCasherIcon() => Node.Get<TouchEvent>("b_casher");

    private void ChangeVolumeImage(int onoff) => volume_button.Sprite = volume_sprite[onoff];

    private void AddButton(Node button)
    {
        var clips = button.Get<ClipPlayer>();
        buttons.Add(clips);
        button.Get<TouchEvent>().ClickDown.Add(() =>
        {
            ClickSE();
            Utils.Play(clips, "PushIcon", 1, 0);
        });
    }
}
