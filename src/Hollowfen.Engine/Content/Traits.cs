namespace Hollowfen.Engine;

/// <summary>The words of a template. They apply in order, each to the node in whose list it stands. Lengths are in units.</summary>
public static class Traits
{
    public static Trait Child(string name, params Trait[] traits) => (node, build) => build.Apply(new Node(name, node), traits);

    /// <summary>Several traits as one, for what templates share.</summary>
    public static Trait All(params Trait[] traits) => (node, build) => build.Apply(node, traits);

    /// <summary>A trait for each number from 0 up to <paramref name="count"/>.</summary>
    public static Trait Repeat(int count, Func<int, Trait> trait) => All([.. Enumerable.Range(0, count).Select(trait)]);

    /// <summary>All the traits of another template.</summary>
    public static Trait Like(string templatePath) => All(Resources.Template(templatePath).Traits);

    public static Trait At(float x, float y) => (node, _) => node.LocalPosition = new Vector2(x, y);

    public static Trait At(float x, float y, float z) => (node, _) => node.Place(new Vector2(x, y), z);

    /// <summary>The local z. Smaller is nearer, and takes the tap.</summary>
    public static Trait Depth(float z) => (node, _) => node.LocalZ = z;

    public static Trait Scale(float scale) => Scale(scale, scale);

    public static Trait Scale(float x, float y) => (node, _) => node.LocalScale = new Vector2(x, y);

    public static Trait Turn(float degrees) => (node, _) => node.LocalAngle = degrees;

    public static Trait Hidden() => (node, _) => node.Active = false;

    /// <summary>Puts the node and everything that the template holds under it on a display layer.</summary>
    public static Trait OnLayer(string layer) => Setup(node =>
    {
        foreach (var each in node.Descendants().Prepend(node))
            each.Layer = Layers.Named(layer);
    });

    /// <summary>Puts the node and everything under it on <see cref="Layers.Overlay"/>, which every camera shows.</summary>
    public static Trait Overlay() => Setup(node =>
    {
        foreach (var each in node.Descendants().Prepend(node))
            each.Layer = Layers.Overlay;
    });

    /// <summary>A sprite renderer; null leaves its picture to the game.</summary>
    public static Trait Picture(string? name, int order = 0, Color? color = null, bool flipX = false)
    {
        var sprite = name is null ? null : Resources.Sprite(name);
        return (node, build) =>
            build.Add(node, new SpriteRenderer { Sprite = sprite, Order = order, Color = color ?? Color.White, FlipX = flipX });
    }

    /// <summary>A sprite renderer stretched to a size, in nine slices if the picture has borders.</summary>
    public static Trait Sliced(string name, float width, float height, int order = 0, Color? color = null) =>
        All(Picture(name, order, color), (node, _) => node.Get<SpriteRenderer>().Size = new Vector2(width, height));

    /// <summary>A <see cref="Label"/>.</summary>
    public static Trait Text(
        string text, float height, Color color, int order = 0, TextAlign align = TextAlign.Center, Color outline = default,
        float maxWidth = 0, bool wrap = false) =>
        (node, build) => build.Add(node, new Label
        {
            Text = text,
            Height = height,
            Color = color,
            Order = order,
            Align = align,
            Outline = outline,
            MaxWidth = maxWidth,
            Wrap = wrap,
        });

    /// <summary>A <see cref="BoxCollider"/> centred on (x, y).</summary>
    public static Trait HitBox(float width, float height, float x = 0, float y = 0) =>
        (node, build) => build.Add(node, new BoxCollider { Size = new Vector2(width, height), Offset = new Vector2(x, y) });

    /// <summary>A <see cref="LayoutRect"/> centred on (x, y).</summary>
    public static Trait Area(float width, float height, float x = 0, float y = 0) =>
        (node, build) => build.Add(node, new LayoutRect { Rect = Rect.Around(new(x, y), new(width, height)) });

    /// <summary>A <see cref="Mask"/> with a window centred on (x, y).</summary>
    public static Trait Masked(float width, float height, float x = 0, float y = 0) =>
        (node, build) => build.Add(node, new Mask { Window = Rect.Around(new(x, y), new(width, height)) });

    /// <summary>Frees the node from the masks above it.</summary>
    public static Trait Unmasked() => With<Mask>();

    /// <summary>A <see cref="ClipPlayer"/>. The first clip is its default one.</summary>
    public static Trait Clips(params Clip[] clips) => (node, build) =>
    {
        var player = build.Add(node, new ClipPlayer());
        foreach (var clip in clips)
            player.Add(clip);
    };

    /// <summary>An <see cref="Animator"/> with states of its own, or with none when the game will give it a controller.</summary>
    public static Trait Animated(params Clip[] states) => Animated(states.Length > 0 ? new AnimatorController(states) : null);

    /// <summary>An <see cref="Animator"/> with a controller from the library.</summary>
    public static Trait Animated(string controllerPath) => Animated(Resources.Controller(controllerPath));

    public static Trait Particles(Emitter emitter, int order = 0) =>
        (node, build) => build.Add(node, new ParticleSystem { Emitter = emitter, Order = order });

    /// <summary>Starts the node's default clip, first animator state and particles, whichever it has, when the copy is made.</summary>
    public static Trait Autoplay() => Setup(node =>
    {
        node.TryGet<ClipPlayer>()?.Play();
        node.TryGet<ParticleSystem>()?.Play();
        if (node.TryGet<Animator>() is { Controller: { } controller } animator)
            animator.Play(controller.States[0].Name);
    });

    /// <summary>A <see cref="SoundSource"/>.</summary>
    public static Trait Speaker(string? sound = null, bool loop = false)
    {
        var clip = sound is null ? null : Resources.Sound(sound);
        return (node, build) => build.Add(node, new SoundSource { Clip = clip, Loop = loop });
    }

    /// <summary>Any component. <paramref name="configure"/> runs once the whole tree stands, before anything wakes.</summary>
    public static Trait With<T>(Action<T>? configure = null)
        where T : Component, new() => (node, build) =>
    {
        var component = build.Add(node, new T());
        if (configure is not null)
            build.Later(configure, component);
    };

    /// <summary>Wiring, such as a button's listeners. It runs once the whole tree stands, before anything wakes.</summary>
    public static Trait Setup(Action<Node> wire) => (node, build) => build.Later(wire, node);

    private static Trait Animated(AnimatorController? controller) =>
        (node, build) => build.Add(node, new Animator { Controller = controller });
}
