namespace Hollowfen.Game;

/// <summary>A particle effect: a one-shot that removes itself, a reward in flight, or the still flowers of a plot.</summary>
public sealed partial class Effect : Component
{
    public enum eType
    {
        NORMAL,
        COIN,
        EXP,
        FLOWER,
    }

    private const float FlowerGrowthSeconds = 0.1f;

    private bool running;
    private ParticleSystem system = null!;
    private ParticleSystem[] system_list = [];

    public eType type { get; private set; }

    /// <summary>Whether a one-shot effect removes itself when it is over.</summary>
    public bool auto_destroy { get; set; } = true;

    private bool IsSpent => system.Particles.IsEmpty && system.Time >= system.Duration;

    /// <summary>Plays a template once at a world position.</summary>
    public static Effect Run(Template template, Vector2 pos, Node? t_parent)
    {
        var effect = CreateAt(template, pos, t_parent);
        if (effect.auto_destroy)
            effect.system_list = [.. effect.Node.GetAll<ParticleSystem>()];
        effect.running = true;
        effect.system.Play();
        return effect;
    }

    public static Effect LevelupSmall(int level, Vector2 pos, Node? t_parent, Color color)
    {
        var effect = Run(Resources.Template("Prefab/effect_levelup_mini"), pos, t_parent);
        effect.SetText($"{level}", color);
        return effect;
    }

    /// <summary>Confetti over an animal that stands at <paramref name="pos"/>.</summary>
    public static Effect Confetti(FarmAnimal.eType type, Vector2 pos, Node? t_parent)
    {
        var leaps = FarmAnimal.TypeToPrefix(type) is FarmAnimal.ePrefix.DOLPHIN or FarmAnimal.ePrefix.KILLER_WHALE;
        return Run(Resources.Template("Prefab/effect_paper_mini"), pos + new Vector2(0, leaps ? 0.5f : 0.3f), t_parent);
    }

    /// <summary>The flowers in front of and behind the plot <paramref name="t"/>, at those two sorting orders.</summary>
    public static Effect Flower(Node t, int level, int front_oil, int back_oil)
    {
        var effect = Utils.Load($"Prefab/farm_{(int)Data.farm_type}/effect_flower", t).Get<Effect>();
        effect.FlowerLevelup(level);
        effect.system.Order = front_oil;
        effect.Node.Get<ParticleSystem>("back").Order = back_oil;
        effect.type = eType.FLOWER;
        effect.running = true;
        return effect;
    }

    /// <summary>Plants as many flowers as a farm of this level has.</summary>
    public void FlowerLevelup(int level)
    {
        Plant(system, Math.Min(level / 10, 3));
        Plant(Node.Get<ParticleSystem>("back"), Math.Min(level / 5, 6));
    }

    public void SetOrderInLayer(int base_order) => Utils.SetOrderInLayer(Node, base_order);

    protected override void Awake() => system = Node.Get<ParticleSystem>();

    protected override void Update()
    {
        if (!running)
            return;

        if (IsFlight)
            Fly();
        else if (type == eType.NORMAL && auto_destroy && IsSpent && !Array.Exists(system_list, static each => each.IsPlaying))
            End();
    }

    private static Effect CreateAt(Template template, Vector2 pos, Node? parent)
    {
        var node = template.Create(parent);
        node.Position = pos;
        node.Z = 0;
        return node.Get<Effect>();
    }

    private static void Plant(ParticleSystem bed, int count)
    {
        bed.MaxParticles = count;
        bed.Simulate(FlowerGrowthSeconds);
    }

    private void SetText(string text, Color color)
    {
        var label = Node.Get<Label>("text");
        label.Text = text;
        label.Color = color;
    }

    private void End()
    {
        running = false;
        if (pool is { } home)
            home.Give(Node);
        else
            Node.Destroy();
    }
}
