namespace Hollowfen.Game;

/// <summary>The home building's side of the office: a tap on it opens the menu.</summary>
public sealed class OfficeManager : Component
{
    public TouchEvent home { get; private set; } = null!;

    public Template menuPrefab { get; set; } = null!;

    /// <summary>The open menu, if there is one.</summary>
    public Menu? menu { get; set; }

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
}
