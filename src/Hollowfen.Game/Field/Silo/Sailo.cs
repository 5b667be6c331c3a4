/*
 * Runs the silo's panel and its gauge. Init has to come first, as it fills the fields that the
 * other methods use. Open builds the panel and points sailo_anim at the icon inside it, and Close
 * points it back at the map's icon; both then move the figure under the icon now in use. Update
 * drives feeding, growth and the gauge on each call, whether or not the panel is open. A null open
 * means that the panel is closed, and the methods that draw in it check for that or are handed the
 * panel.
 */
namespace Hollowfen.Game;

/// <summary>The silo. The player fills it with grass cut in its panel, and it hands that grass to hungry animals.</summary>
public sealed partial class Sailo : Component
{
    private const int FigureOrderInPanel = 30;

    private Manager manager = null!;
    private Map map = null!;
    private Data.SailoData sailo_data = null!;

    /// <summary>The icon that stands for the silo just now: the one on the map, or the one in the open panel.</summary>
    private ClipPlayer sailo_anim = null!;

    /// <summary>The stock that the gauge shows; -1 forces a refresh.</summary>
    private int prev_stock;

    /// <summary>The panel, while it is open.</summary>
    public SailoOpen? open { get; private set; }

    private static string Folder => $"Prefab/farm_{(int)Data.farm_type}";

    /// <summary>
    /// Looked up by level, so it changes when an area is added, and the table needs an entry for
    /// each level reached.
    /// </summary>
    private int Capacity => Data.SailoData.GRASS_STOCK_MAX[sailo_data.level];

    private bool IsFull => sailo_data.grass_stock >= Capacity;

    public void Init()
    {
        manager = Manager.instance;
        map = manager.map;
        sailo_data = manager.data.sailo_data;
        sailo_anim = GetSilo(Node);
        worker = new SailoWorker(manager);
        // Tiles whose time is not 0 were cut earlier and are still growing, so they go back on the
        // list that Cut also adds to.
        grow_list.AddRange(sailo_data.areas.SelectMany(area => area.grasses).Where(grass => grass.time != 0));
        // Needs manager for the prefab's name and sailo_anim for its parent, so both are set
        // above.
        silo_boy = CreateSiloBoy();
        Node.Get<SpriteRenderer>("icon/sprite").Sprite = SpriteManager.GetSiloMiniIcon(Data.farm_type);
    }

    public void Open()
    {
        if (open is not null)
            return;

        CountDownRewardTime.instance?.Close();
        prev_stock = -1;
        sailo_anim.Stop();
        Node panel = Resources.Create($"{Folder}/silo_open", Node);
        open = new SailoOpen(panel, Resources.Template($"{Folder}/silo_grass_area"));
        open.progress.Node.Get<AnimEvent>().SetEventCallback(() => Manager.sound.PlaySe(Sound.eSe.FULL), 0);
        SetProgress();
        if (IsThereAnimal())
            AnimalsAnimation(IsHungry() ? SailoOpen.ANIMALS_STAY : SailoOpen.ANIMALS_FULL_STAY);
        else
            open.animals.Node.Active = false;

        // The map's icon was stopped above while sailo_anim still pointed to it. From here on the
        // field means the panel's icon, and PlaceSiloBoy below relies on that.
        sailo_anim = GetSilo(panel.Child("knob"));
        for (int area = 0; area < open.areas.Length; area++)
            ShowArea(open, area);

        TouchEvent outside = panel.Get<TouchEvent>();
        outside.ClickDown.Add(Manager.sound.CancelSound);
        outside.ClickUp.Add(Close);
        panel.Get<TouchEvent>("knob").ClickDown.Add(CheckStock);
        open.anim.Play(SailoOpen.SAILO_OPEN_ANIM, 1, 0);
        PlaceSiloBoy(FigureOrderInPanel);
        ShowWorker(panel);
    }

    public void Close()
    {
        if (open is null)
            return;

        RemoveOfferTimer();
        prompt.OrNull()?.Node.Destroy();
        worker.Destroy();
        open.Dismiss();
        open = null;
        sailo_anim = GetSilo(Node);
        if (sailo_data.grass_stock > 0)
            sailo_anim.Play(SailoOpen.SAILO_SPOUT_OUT, 0, 0);
        PlaceSiloBoy(0);
    }

    protected override void Update()
    {
        if (sailo_data.grass_stock == 0 && IsHungry())
            sailo_anim.Play(SailoOpen.SAILO_EMERGENCY);
        SpoutOuting();
        Growing();
        // Comes last, so that a change of stock made by the two calls above shows in the same
        // update.
        SetProgress();
    }

    private static ClipPlayer GetSilo(Node parent) => parent.Get<ClipPlayer>("icon");

    /// <summary>
    /// At level 2, areas 0 and 1 show their grass, area 2 carries the lock or the running upgrade,
    /// and later areas show only the locked pose. Clips are played at speed 0 here to hold a pose:
    /// position 1 is the end of the appearing clip, which ConstructIconUp plays in full.
    /// </summary>
    private void ShowArea(SailoOpen panel, int area)
    {
        if (area < sailo_data.level)
        {
            panel.areas[area].area_anim.Play(SailoOpen.AREA_APPEAR_ANIM, 0, 1);
            SetGrass(panel, area);
            return;
        }

        panel.areas[area].area_anim.Play(SailoOpen.AREA_LOCK_ANIM, 0, 0);
        if (area != sailo_data.level)
            return;
        if (sailo_data.sailo_update_time != 0)
            ShowUpgrade(panel, area);
        else
            SetLockIcon(panel, area);
    }

    private void CheckStock()
    {
        if (IsFull)
            Manager.sound.CancelSound();
    }

    private void SetProgress()
    {
        if (open is null || sailo_data.grass_stock == prev_stock)
            return;

        prev_stock = sailo_data.grass_stock;
        // The clip is held at the filled share: 15 of 60 stands at 0.25. Without the cast,
        // whole-number division would give 0 until the silo is full.
        open.progress.Play(SailoOpen.PROGRESS_ANIM, 0, (float)prev_stock / Capacity);
        SetStockText(open);
    }

    private void SetStockText(SailoOpen panel) => panel.stock_text.Text = $"{sailo_data.grass_stock}/{Capacity}";
}
