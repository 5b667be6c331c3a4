namespace Hollowfen.Game;

// What every scene of the story is built from: the scenery's layer, the farmer's stand-in, the spotlight, the skip button and the
// grandfather's balloon.
public sealed partial class Event
{
    public const float SKIP_SPEED = 20;

    private const float SpotlightWide = 20;
    private const int GranpaOrderOffset = -5;
    private const int FigureOrder = 10;

    private static readonly Color SkipHeld = new(1, 0.68235296f, 0, 1);

    /// <summary>Takes the farm's scenery onto one layer, so that a camera narrowed to it shows the farm without its walkers.</summary>
    public void SetLayer(int layer)
    {
        Log.Info($"SetLayer {layer}  {Node.Name}");
        foreach (Facility plot in m.map.facility_list)
        {
            Utils.SetLayer(plot.Node, layer);
            plot.SetDefaultLayer();
        }

        Utils.SetLayer(office_node, layer);
        Utils.SetLayer(m.hotel.hotel_exterior, layer);
        Utils.SetLayer(m.store.store_exterior, layer);
        if (Node.Find($"bg_{(int)Data.farm_type}(Clone)") is { } background)
            Utils.SetLayer(background, layer);
    }

    /// <summary>Makes the farmer's stand-in in the farm's first look. The caller dresses, places and plays it.</summary>
    public Main SetMain(Data.eMainType type, Node parent)
    {
        var figure = Resources.Create("Prefab/event_human", parent);
        var made = new Main { controller = figure.Get<PartsController>(), touch = figure.Get<TouchEvent>() };
        made.controller.Init(MainCharacter.style[(int)type]);
        made.controller.SetSortingOrderAll(FigureOrder);
        return made;
    }

    /// <summary>Darkens the screen but for a hole at <paramref name="focus_pos"/>, which starts far wider than the screen.</summary>
    public void CreateHollowedCamera(Vector2 focus_pos)
    {
        HollowedCamera = Resources.Create("Prefab/HollowedCamera");
        sphare = HollowedCamera.Child("Object");
        sphare.Position = focus_pos;
        sphare.LocalScale = new Vector2(SpotlightWide);
    }

    /// <summary>A button that runs the scene faster while it is held. It polls the pointer itself, so the whitelist leaves it be.</summary>
    public void CreateSkip()
    {
        skip = Resources.Create("Prefab/skip", Node).Get<SpriteRenderer>();
        var touch = skip.Node.Get<TouchEventRect>();
        touch.camera = Camera.Main;
        touch.ClickDown.Add(Skip);
        touch.ClickMove.Add(Skip);
        touch.ClickUp.Add(ReleaseSkip);
        touch.ClickCancel.Add(ReleaseSkip);
    }

    public void Skip()
    {
        seq?.TimeScale = SKIP_SPEED;
        if (skip.Exists())
            skip.Color = SkipHeld;
    }

    public void ReleaseSkip()
    {
        seq?.TimeScale = 1;
        if (skip.Exists())
            skip.Color = Color.White;
    }

    /// <summary>The balloon over the grandfather. It holds closed until a step opens it.</summary>
    /// <param name="finish_call">Not used.</param>
    public Balloon CreateBalloon1(Node parent, int order_in_layer, Action? finish_call)
    {
        var balloon = Resources.Create("Prefab/op_balloon", parent);
        RaiseOrders(balloon, order_in_layer);
        var contents = balloon.Get<Animator>("contents");
        var small = contents.Node.Get<Animator>("granpa");
        bln = new Balloon
        {
            anim = balloon.Get<ClipPlayer>(),
            contents = contents,
            granpa = small,
            granpa_sr = small.Node.Get<SpriteRenderer>(),
        };
        Utils.Play(contents, "silo_animals_stay", 1);
        Utils.Play(small, "op_granpa_1", 1);
        for (int n = 1; n <= 2; n++)
        {
            bln.enemy[n - 1] = contents.Node.Get<Animator>($"graze_{n}/enemy");
            bln.keep_out[n - 1] = contents.Node.Get<ClipPlayer>($"graze_{n}/keep_out");
            Utils.Play(bln.enemy[n - 1], "op_enemy_1", 1);
            bln.keep_out[n - 1].Play("op_keep_out", 0, 0);
        }

        bln.anim.Play("op_appear", 0, 0);
        return bln;
    }

    /// <summary>Puts the farmer's hat on a sprite, or takes it off.</summary>
    public void SetHat(SpriteRenderer hat, bool active)
    {
        hat.Sprite = null;
        if (active)
            hat.Sprite = SpriteManager.GetHat();
    }

    private static void RaiseOrders(Node node, int order)
    {
        if (node.Renderer is { } own)
            own.Order += order;
        Utils.SetOrderInLayer(node, order);
    }

    private static void Play(Main figure, PartsController.eAnimType type) => figure.controller.Play(type, 1, 0);

    private static void Play(Animator? animator, string state) => Utils.Play(animator!, state, 1);

    private static void SetFigureLayer(Node node, int layer) => Utils.SetLayer(node, layer);

    private Node office_node => Manager.office.Node;

    /// <summary>The grandfather of the cut-scenes, hidden until his door opens.</summary>
    private void CreateGranpa(bool hat)
    {
        var figure = Resources.Create("Prefab/granpa", Node);
        granpa = figure.Get<Animator>();
        granpa_hat = figure.Get<SpriteRenderer>("hat");
        if (!hat)
            granpa_hat.Sprite = null;
        figure.Active = false;
        Utils.SetOrderInLayer(figure, GranpaOrderOffset);
    }

    private void ShowGranpa(string state)
    {
        granpa!.Node.Active = true;
        Play(granpa, state);
    }

    /// <summary>Narrows the camera to one layer; <see cref="CULLING_MASK"/> gives it all back.</summary>
    private static void ShowOnly(int layer) => Camera.Main.CullingMask = Layers.MaskOf(layer);

    private static void RestoreCamera() => Camera.Main.CullingMask = CULLING_MASK;

    private void DestroySceneParts()
    {
        skip.OrNull()?.Node.Destroy();
        skip = null;
        main?.Node.Destroy();
        main = null;
        granpa.OrNull()?.Node.Destroy();
        granpa = null;
    }

    private void DestroySpotlight()
    {
        HollowedCamera.OrNull()?.Destroy();
        HollowedCamera = null;
        sphare = null;
    }
}
