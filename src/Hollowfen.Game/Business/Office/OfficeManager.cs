namespace Hollowfen.Game;

/// <summary>The home building's side of the office: a tap on it opens the menu.</summary>
public sealed partial class OfficeManager : Component
{
    /// <summary>Where the badge sits on the building: by its roof's right-hand corner.</summary>
    private static readonly Vector2 NoticeOffset = new(0.24f, 0.5f);

    /// <summary>
    /// The badge is drawn for the menu's buttons; on the building it drops below every panel and dim layer that the field
    /// opens, and stays above the walkers.
    /// </summary>
    private const int NoticeDrop = -1000;

    public TouchEvent home { get; private set; } = null!;

    public Template menuPrefab { get; set; } = null!;

    /// <summary>The open menu, if there is one.</summary>
    public Menu? menu { get; set; }

    /// <summary>The building's badge for a newly come worker.</summary>
    public Node? new_icon { get; private set; }

    /// <summary>Opens the menu. A second tap while it is open opens no second one.</summary>
    public void TouchOffice(TouchEvent touch)
    {
        if (menu.Exists())
            return;
        menu = menuPrefab.Create(Node).Get<Menu>();
        menu.Init();
    }

    /// <summary>Makes a building the office's door.</summary>
    public void SetHome(TouchEvent building)
    {
        home = building;
        home.ClickDown.Add(Manager.sound.ClickSound);
        home.ClickUp.Add(() => TouchOffice(home));
    }

    public void SetNotice()
    {
        if (new_icon.Exists())
            return;

        new_icon = Resources.Create("Prefab/new_office", Node);
        new_icon.LocalPosition = home.Node.LocalPosition + NoticeOffset;
        Utils.SetOrderInLayer(new_icon, NoticeDrop);
        Utils.Play(new_icon.Get<ClipPlayer>(), "new", 1, 0);
    }

    public void RemoveNotice()
    {
        new_icon.OrNull()?.Destroy();
        new_icon = null;
    }
}
