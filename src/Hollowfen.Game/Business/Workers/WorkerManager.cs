using System.Globalization;

namespace Hollowfen.Game;

/// <summary>
/// The workers of the farm: a fixed row of slots, each hired, starred and placed at one workplace in the worker panel, and put
/// back to work at every start-up. A workplace holds one worker at most.
/// </summary>
public sealed partial class WorkerManager : Component
{
    /// <summary>The orders of the panel, from its dim layer up; a slot lifted over a prompt's dim layer climbs by 10000.</summary>
    public const int PanelOrder = Data.LAYER_UP + 100;

    private const int Lifted = 10000;
    private const float DimAlpha = 0.5f;

    public static WorkerManager instance { get; private set; } = null!;

    /// <summary>The slots of this farm: eight hands, then the farm's special workers.</summary>
    public static int WORKER_ALL { get; private set; }

    public SpriteRenderer? black_bg { get; private set; }

    public Node? worker_menu { get; private set; }

    public Node? framePrefab { get; private set; }

    /// <summary>The open level-up prompt.</summary>
    public Node? promptPrefab { get; private set; }

    /// <summary>The open hire prompt.</summary>
    public Prompt? worker_prompt { get; private set; }

    /// <summary>The open place prompt.</summary>
    public Node? worker_place_prompt { get; private set; }

    public int menu_flag { get; private set; }

    /// <summary>The slot that holds the workplace tapped last, or -1.</summary>
    public int preceding_worker { get; private set; } = -1;

    /// <summary>The slot tapped last, for the back key.</summary>
    public Worker.eType w_type { get; private set; }

    public TouchEvent? w_touch { get; private set; }

    /// <summary>A map icon's order, kept while the level-up prompt lifts it.</summary>
    public int prev_order { get; private set; }

    public Sprite? button_on { get; set; }

    public Sprite? button_off { get; set; }

    private readonly Node?[] worker_obj = new Node?[Data.WorkerData.WORKER_MAX + Data.WorkerData.SPECIAL_MAX];
    private readonly TouchEvent?[] worker_touch = new TouchEvent?[Data.WorkerData.WORKER_MAX + Data.WorkerData.SPECIAL_MAX];
    private readonly Node?[] icon_obj = new Node?[Data.WorkerData.WORKER_MAX + Data.WorkerData.SPECIAL_MAX];
    private readonly Sequence?[] myIconMoveSequence = new Sequence?[Data.WorkerData.WORKER_MAX + Data.WorkerData.SPECIAL_MAX];
    private Manager manager = null!;
    private Node? worker_facility;
    private SpriteRenderer? assign_button;
    private Node? selector;
    private Sequence? myAssignONSequence;
    private Sequence? myAssignOFFSequence;

    private static Data.WorkerData Workers => Manager.GetData().worker_data;

    /// <summary>Puts every placed worker back at its workplace.</summary>
    public void Init(Manager m)
    {
        manager = m;
        instance = this;
        WORKER_ALL = Data.WorkerData.WORKER_MAX + Data.WorkerData.SpecialMax(Data.farm_type);
        for (int slot = 0; slot < WORKER_ALL; slot++)
            AssignWorker(slot, Convert.ToWorkerType(slot));

        if (!m.data.ChkSpecialWorker() && (Data.farm_type == Data.eFarmType.RESORT || Workers.IsExist()))
            Manager.office.SetNotice();
    }

    /// <summary>Fills the panel that the office menu has just made.</summary>
    public void Open(Node panel)
    {
        black_bg.OrNull()?.Node.Destroy();
        if (Manager.office.menu is { } menu)
            menu.Node.Active = false;

        worker_menu = panel;
        black_bg = panel.Get<SpriteRenderer>("pixel_black");
        black_bg.Node.LocalScale = new Vector2(50, 50);
        black_bg.Color = Color.Black.WithAlpha(DimAlpha);
        black_bg.Node.Get<TouchEvent>().ClickUp.Add(TouchBlackBg);
        worker_facility = panel.Child("facility_bg");
        SetWorker();
        SetFacility();
        menu_flag = 0;
        SetEnabledSpecial(true, true);
        manager.data.SetSpecialWorker();
        manager.data.Save();
        Manager.office.menu?.RemoveWorkerNotice();
    }

    /// <summary>The back key: the top prompt goes first, then the panel.</summary>
    public void Back()
    {
        if (promptPrefab.Exists())
            WorkerLvUpCancel(w_touch!, w_type, prev_order);
        else if (worker_prompt.Exists())
            AddWorkerCancel(w_touch!, w_type);
        else if (worker_place_prompt.Exists())
            DestroyWorkerPrompt();
        else
            TouchBlackBg();
    }

    /// <summary>Closes the panel, with whatever it has open, and shows the office menu again.</summary>
    public void TouchBlackBg()
    {
        Manager.sound.CancelSound();
        worker_menu.OrNull()?.Destroy();
        (worker_menu, black_bg, framePrefab, promptPrefab, worker_prompt, worker_place_prompt, selector) =
            (null, null, null, null, null, null, null);
        Array.Clear(icon_obj);
        if (Manager.office.menu is { } menu)
        {
            menu.Node.Active = true;
            menu.ResetButton();
            menu.menu_flag = Menu.eMENU.MENU;
        }

        menu_flag = 0;
    }

    /// <summary>Sends the worker of a slot to its saved workplace.</summary>
    public void AssignWorker(int slot, Worker.eType type)
    {
        if (Workers.worker_level[slot] > 0 && Workers.worker_place[slot] >= 0)
            WorkerMapSet(type, (Worker.eWorkPlace)Workers.worker_place[slot]);
    }

    public void WorkerMapSet(Worker.eType type, Worker.eWorkPlace place)
    {
        switch (place)
        {
            case Worker.eWorkPlace.HOTEL:
                manager.hotel.AssignWorker(type);
                break;
            case Worker.eWorkPlace.SAILO:
                manager.silo.AssignWorker(type);
                break;
            case >= Worker.eWorkPlace.FACILITY_0 and <= Worker.eWorkPlace.FACILITY_10:
                manager.map.facility_list[(int)place].AssignWorker(type);
                break;
        }
    }

    public void WorkerMapRemove(Worker.eType type, Worker.eWorkPlace place)
    {
        switch (place)
        {
            case Worker.eWorkPlace.HOTEL:
                manager.hotel.FreeWorker();
                break;
            case Worker.eWorkPlace.SAILO:
                manager.silo.FreeWorker();
                break;
            case >= Worker.eWorkPlace.FACILITY_0 and <= Worker.eWorkPlace.FACILITY_10:
                manager.map.facility_list[(int)place].FreeWorker();
                break;
        }
    }

    /// <summary>The number of digits of a price.</summary>
    public static int Digit(int num) => num.ToString(CultureInfo.InvariantCulture).Length;

    private static void Lift(Node? node, int by)
    {
        if (node is not null)
            Utils.SetOrderInLayer(node, by);
    }
}
