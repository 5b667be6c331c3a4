namespace Hollowfen.Game;

/// <summary>
/// The office's panel for changing the farm. It puts the plots into shop mode; their icons call back here for a chooser or a prompt.
/// </summary>
public sealed partial class Casher : Component
{
    private const float DimScale = 50;
    private const float DimAlpha = 0.3f;

    private Map map = null!;
    private Manager manager = null!;
    private Menu menu = null!;
    private Template[] facility_prefab = [];

    /// <summary>The open chooser: facilities, trees or animals.</summary>
    private Node? casher_bg;

    /// <summary>The operation under way.</summary>
    public enum eType
    {
        NONE = -1,
        ADD_ANIMAL,
        ADD_FACILITY,
        ADD_TREE,
        DEL_ANIMAL,
        DEL_FACILITY,
        DEL_TREE,
        RELEASE_LAND,
        MAX,
    }

    public eType casher_flag { get; private set; } = eType.NONE;

    public static void ClickSE() => Manager.sound.ClickSound();

    public static void CancelSE() => Manager.sound.CancelSound();

    /// <summary>Spreads a plain sprite over the whole screen as a shade.</summary>
    public static void Dim(SpriteRenderer layer)
    {
        layer.Node.LocalScale = new Vector2(DimScale);
        layer.Color = Color.Black.WithAlpha(DimAlpha);
    }

    public void Init()
    {
        manager = Manager.instance;
        map = manager.map;
        menu = Manager.office.menu!;
        Dim(Node.Get<SpriteRenderer>("Pixcel_Black"));
        menu.Node.Active = false;
        map.facility_list.ForEach(plot => plot.Shoping(this));
        facility_prefab = [.. Enumerable.Range(0, (int)Facility.eType.MAX).Select(type => PictureOf((Facility.eType)type))];
    }

    /// <summary>One step back: the prompt, else the grades, else the chooser, else the cashier.</summary>
    public void Back()
    {
        if (facility_bg.Exists())
            CancelChooseFacility();
        else
            BlackPrefabDestroy();
    }

    /// <summary>Closes the chooser, or else returns to the menu. An open prompt goes first, so that no preview is left behind.</summary>
    public void BlackPrefabDestroy()
    {
        if (prompt.Exists())
        {
            CancelPrompt();
        }
        else if (casher_flag is eType.ADD_ANIMAL or eType.ADD_FACILITY or eType.ADD_TREE)
        {
            CloseChooser();
            FacilityRestartShopping();
            casher_flag = eType.NONE;
        }
        else
        {
            FacilityFinishShopping();
            menu.Node.Active = true;
            menu.CloseMenu(false);
        }
    }

    private static Template PictureOf(Enum kind) => Resources.Template("Prefab/facility_" + kind.ToString().ToLowerInvariant());

    private void FacilityPauseShopping() => map.facility_list.ForEach(plot => plot.PauseShoping());

    private void FacilityRestartShopping() => map.facility_list.ForEach(plot => plot.RestartShoping());

    private void FacilityFinishShopping() => map.facility_list.ForEach(plot => plot.FinishShoping());

    private void Begin(eType operation, Facility plot)
    {
        FacilityPauseShopping();
        prev_value = Data.IGNORE;
        casher_flag = operation;
        touch_facility = plot;
    }

    private void CloseChooser()
    {
        ResetOrderInLayer();
        casher_bg?.Destroy();
        casher_bg = null;
        contents_scroller = null;
        selector2 = null;
    }

    /// <summary>After a confirmed change the whole office closes, and the player is back on the farm.</summary>
    private void OkReset()
    {
        DestroyPromptObj();
        FacilityFinishShopping();
        CloseChooser();
        Node.Destroy();
        menu.casher = null;
        menu.menu_flag = Menu.eMENU.MENU;
        menu.CloseMenu(true);
    }
}
