using System.Globalization;

namespace Hollowfen.Game;

/// <summary>
/// An advert on the whole window: some of the farm's own animals and a countdown. The game stands still behind it. A video
/// counts only when it has run out; an interstitial counts however soon it is closed.
/// </summary>
public sealed class AdCard : Component
{
    public enum eKind
    {
        VIDEO,
        INTERSTITIAL,
    }

    public const float VIDEO_SECONDS = 5;
    public const float INTERSTITIAL_SECONDS = 3;
    private const int FIGURES = 3;

    private static readonly FarmAnimal.eType[] Stand_ins = [FarmAnimal.eType.SHEEP_1, FarmAnimal.eType.COW_1, FarmAnimal.eType.CHICKEN_1];

    private static AdCard? open;

    private readonly List<Action<bool>> listeners = [];
    private bool closed;

    public eKind kind { get; private set; }

    /// <summary>Seconds until the advert has run out.</summary>
    public float left { get; private set; }

    public Label countdown { get; set; } = null!;

    public Node close_button { get; set; } = null!;

    /// <summary>The meadow behind the animals, of the farm that is played.</summary>
    public SpriteRenderer ground { get; set; } = null!;

    /// <summary>The stands on which the animals are shown.</summary>
    public Animator[] figures { get; set; } = [];

    /// <summary>The card on screen, if any.</summary>
    public static AdCard? Current => open.Exists() ? open : null;

    /// <summary>
    /// Shows a card, or joins the one of the same kind that is up already, so that a request made through two doors shows one.
    /// </summary>
    public static void Show(eKind kind, Action<bool> on_closed)
    {
        if (Current is { } up && up.kind == kind)
        {
            up.listeners.Add(on_closed);
            return;
        }

        var card = Resources.Create(kind == eKind.VIDEO ? "Prefab/ad_video" : "Prefab/ad_interstitial", null).Get<AdCard>();
        card.kind = kind;
        card.left = kind == eKind.VIDEO ? VIDEO_SECONDS : INTERSTITIAL_SECONDS;
        card.listeners.Add(on_closed);
        card.ShowAnimals();
        card.ShowCountdown();
        open = card;
        Scene.ShowModal(card.Node);
    }

    protected override void Update()
    {
        left = MathF.Max(0, left - Time.Delta);
        ShowCountdown();
        if (left <= 0)
            Close(true);
        else if (Input.PointerReleased && Scene.HitTest(Camera.Main.Pointer)?.Node == close_button)
            Close(kind == eKind.INTERSTITIAL);
    }

    private void Close(bool watched)
    {
        if (closed)
            return;
        closed = true;
        Node.Destroy();
        open = null;
        foreach (var listener in listeners)
            listener(watched);
    }

    private void ShowCountdown() => countdown.Text = ((int)MathF.Ceiling(left)).ToString(CultureInfo.InvariantCulture);

    // The animals that live on the farm now, or a few of the farm's first ones.
    private void ShowAnimals()
    {
        ground.Sprite = Resources.Sprite($"plot/farm_{(int)Data.farm_type}/ground");
        var kinds = Scene.FindAll<FarmAnimal>().Where(animal => animal.Node.ActiveInHierarchy).Select(animal => animal.type)
            .Where(type => Resources.TryController(FarmAnimal.ControllerPath(type)) is not null).Distinct().Take(FIGURES).ToList();
        foreach (var type in Stand_ins)
        {
            if (kinds.Count < FIGURES && !kinds.Contains(type))
                kinds.Add(type);
        }

        for (var i = 0; i < figures.Length; i++)
        {
            var type = kinds[i % kinds.Count];
            figures[i].Controller = Resources.Controller(FarmAnimal.ControllerPath(type));
            Utils.Play(figures[i], type.ToString().ToLowerInvariant() + "_stay_1_down", 1, i * 0.3f);
        }
    }
}
