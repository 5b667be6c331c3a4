namespace Hollowfen.Game;

/// <summary>Small helpers over the engine that every corner of the game uses.</summary>
public static class Utils
{
    /// <summary>A copy of a template that keeps the template's own name.</summary>
    public static Node Load(string path, Node? parent)
    {
        var template = Resources.Template(path);
        var copy = template.Create(parent);
        copy.Name = template.Name;
        return copy;
    }

    /// <summary>Logs a line with the current millisecond.</summary>
    public static void Log(object? message) => Engine.Log.Info($"{message} t:{Clock.Now.Millisecond}");

    public static void Play(ClipPlayer player, string name, float speed, float normalized_time) =>
        player.Play(name, speed, normalized_time);

    /// <summary>Enters a state afresh. Does nothing at all while the animator's node is inactive.</summary>
    public static void play(Animator animator, string name, float speed, float start_frame)
    {
        if (!animator.Node.ActiveInHierarchy)
            return;

        animator.Speed = speed;
        animator.Play(name, start_frame);
    }

    /// <inheritdoc cref="play"/>
    public static void Play(Animator animator, string name, float speed, float start_frame = 0) => play(animator, name, speed, start_frame);

    public static void Reverse(Animator animator, string name, float speed, float start_frame = 1) =>
        play(animator, name, -speed, start_frame);

    public static void Stop(Animator animator) => animator.Speed = 0;

    public static void Restart(Animator animator) => animator.Speed = 1;

    public static bool IsPlaying(Animator animator) => animator.NormalizedTime < 1 && animator.Speed != 0;

    public static bool IsReversePlaying(Animator animator) => animator.NormalizedTime > 0 && animator.Speed != 0;

    /// <summary>Moves a node and everything under it to a display layer.</summary>
    public static void SetLayer(Node node, int layer)
    {
        foreach (var each in node.Descendants().Prepend(node))
            each.Layer = layer;
    }

    /// <summary>Adds to the sorting order of every picture, custom text and particle system below a node, but not of its own.</summary>
    public static void SetOrderInLayer(Node node, int base_order_in_layer)
    {
        foreach (var each in node.Descendants())
        {
            if (each.Renderer is SpriteRenderer or ParticleSystem)
                each.Renderer.Order += base_order_in_layer;
            else if (each.TryGet<CustomText>() is { } text)
                text.SetOrderInLayer(base_order_in_layer + text.order_in_layer);
        }
    }

    public static void SetComponentList<T>(Node node, List<T> list) => list.AddRange(node.GetAll<T>());

    /// <summary>Collects the components below a node, leaving out nodes that carry one of the excluded types.</summary>
    /// <param name="excluded_continue">Whether what lies under an excluded node is still collected.</param>
    public static void SetList<T>(Node parent, List<T> list, bool excluded_continue, params Type[] excluded_types)
        where T : class
    {
        foreach (var child in parent.Children)
        {
            var isExcluded = child.Components.Any(component => excluded_types.Any(type => type.IsInstanceOfType(component)));
            if (!isExcluded && child.TryGet<T>() is { } found)
                list.Add(found);
            if (!isExcluded || excluded_continue)
                SetList(child, list, excluded_continue, excluded_types);
        }
    }

    public static Color Alpha(Color color, float alpha) => color.WithAlpha(alpha);

    /// <summary>How many whole <paramref name="t"/> go into a value, but at least 1.</summary>
    public static int Round(int value, int t) => value < t ? 1 : value / t;

    public static int CompareFarm(FarmAnimal.eType a, FarmAnimal.eType b) => a - b;

    /// <summary>Orders species by their first kinds.</summary>
    public static int CompareFarmPrefix(FarmAnimal.ePrefix a, FarmAnimal.ePrefix b) => CompareFarm(FirstKind(a), FirstKind(b));

    public static void SetLocalPositionX(Node node, float x) => node.LocalX = x;

    private static FarmAnimal.eType FirstKind(FarmAnimal.ePrefix species) => Enum.Parse<FarmAnimal.eType>(species + "_1");
}
