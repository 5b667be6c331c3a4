namespace Hollowfen.Game;

/// <summary>The home building's side of the office: a tap on it opens the menu.</summary>
public sealed partial class OfficeManager : Component
{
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
        Utils.Play(new_icon.Get<ClipPlayer>(), "new", 1, 0);
    }

    public void RemoveNotice()
    {
        new_icon.OrNull()?.Destroy();
        new_icon = null;
    }
}
