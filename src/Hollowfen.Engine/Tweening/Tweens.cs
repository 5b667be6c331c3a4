namespace Hollowfen.Engine;

/// <summary>The ready-made tweens of nodes and renderers, and the options that all tweens share.</summary>
public static class Tweens
{
    /// <summary>Runs it <paramref name="count"/> times; -1 for ever. Set this before it goes into a sequence.</summary>
    public static T Loops<T>(this T tween, int count)
        where T : Tween
    {
        tween.Cycles = count == 0 ? 1 : count;
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.Completed += callback;
        return tween;
    }

    /// <summary>Kills the tweens and sequences that this node or one of its components owns.</summary>
    public static void KillTweens(this Node node) => World.Current.Tweens.KillWhere(tween => tween.OwnerNode == node);

    /// <summary>To a point in the world.</summary>
    public static ValueTween MoveTo(this Node node, Vector2 to, float seconds) =>
        Tween.Vector(node, () => node.Position, value => node.Position = value, to, seconds);

    public static ValueTween MoveLocal(this Node node, Vector2 to, float seconds) => new(node, to, seconds);

    public static ValueTween MoveLocalX(this Node node, float to, float seconds) =>
        Tween.Float(node, () => node.LocalX, value => node.LocalX = value, to, seconds);

    public static ValueTween MoveLocalY(this Node node, float to, float seconds) =>
        Tween.Float(node, () => node.LocalY, value => node.LocalY = value, to, seconds);

    public static ValueTween ScaleTo(this Node node, Vector2 to, float seconds) =>
        Tween.Vector(node, () => node.LocalScale, value => node.LocalScale = value, to, seconds);

    public static ValueTween ScaleTo(this Node node, float to, float seconds) => node.ScaleTo(new Vector2(to), seconds);

    public static ValueTween TurnTo(this Node node, float degrees, float seconds) =>
        Tween.Float(node, () => node.LocalAngle, value => node.LocalAngle = value, degrees, seconds);

    /// <summary>Fades the node and everything under it.</summary>
    public static ValueTween FadeTo(this Node node, float opacity, float seconds) =>
        Tween.Float(node, () => node.Opacity, value => node.Opacity = value, opacity, seconds);

    public static ValueTween FadeTo(this Renderer renderer, float alpha, float seconds) =>
        Tween.Float(renderer, () => renderer.Alpha, value => renderer.Alpha = value, alpha, seconds);

    /// <summary>To a point in the world, in arcs of the given height.</summary>
    public static ValueTween JumpTo(this Node node, Vector2 to, float height, int jumps, float seconds) =>
        Jump(node, () => node.Position, value => node.Position = value, to, height, jumps, seconds);

    /// <summary>To a local point, in arcs of the given height.</summary>
    public static ValueTween JumpLocal(this Node node, Vector2 to, float height, int jumps, float seconds) =>
        Jump(node, () => node.LocalPosition, value => node.LocalPosition = value, to, height, jumps, seconds);

    /// <summary>Trembles around where it stands, ever less, and ends there.</summary>
    public static ValueTween Shake(this Node node, Vector2 strength, float seconds, float shakesPerSecond = 10)
    {
        var rest = Vector2.Zero;
        return new ValueTween(node, seconds, () => rest = node.LocalPosition, t =>
        {
            var phase = t * seconds * shakesPerSecond * MathF.Tau;
            node.LocalPosition = rest + (new Vector2(MathF.Sin(phase), MathF.Sin(phase * 1.37f)) * strength * (1 - t));
        }).Linear();
    }

    private static ValueTween Jump(Node node, Func<Vector2> get, Action<Vector2> set, Vector2 to, float height, int jumps, float seconds)
    {
        var from = Vector2.Zero;
        return new ValueTween(node, seconds, () => from = get(), t =>
        {
            var arc = t * jumps % 1;
            set(Vector2.Lerp(from, to, t) + new Vector2(0, 4 * height * arc * (1 - arc)));
        }).Linear();
    }
}
