namespace Hollowfen.Engine;

/// <summary>The words of a clip. Paths lead down from the player's node ("" is that node); times run from 0 to 1.</summary>
public static class Tracks
{
    /// <summary>The local x, not an offset from it.</summary>
    public static Track MoveX(string path, Curve x) => Drive(path, x, node => node.LocalX, (node, value) => node.LocalX = value);

    /// <summary>The local y, not an offset from it.</summary>
    public static Track MoveY(string path, Curve y) => Drive(path, y, node => node.LocalY, (node, value) => node.LocalY = value);

    public static Track ScaleX(string path, Curve scale) =>
        Drive(path, scale, node => node.LocalScale.X, (node, value) => node.LocalScale = node.LocalScale with { X = value });

    public static Track ScaleY(string path, Curve scale) =>
        Drive(path, scale, node => node.LocalScale.Y, (node, value) => node.LocalScale = node.LocalScale with { Y = value });

    /// <summary>Both scales at once.</summary>
    public static Track Zoom(string path, Curve scale) => new PropertyTrack(
        path,
        node => new Pose(node.LocalScale.X, node.LocalScale.Y),
        (node, pose) => node.LocalScale = new Vector2(pose.X, pose.Y),
        time => new Pose(scale.At(time), scale.At(time)));

    /// <summary>Degrees, anticlockwise.</summary>
    public static Track Spin(string path, Curve degrees) =>
        Drive(path, degrees, node => node.LocalAngle, (node, value) => node.LocalAngle = value);

    /// <summary>The opacity of a node and everything under it. The renderers' colours are left to the game.</summary>
    public static Track Fade(string path, Curve opacity) =>
        Drive(path, opacity, node => node.Opacity, (node, value) => node.Opacity = value);

    /// <summary>A renderer's colour, between two colours as <paramref name="mix"/> goes from 0 to 1.</summary>
    public static Track Blend(string path, Color from, Color to, Curve mix) => new PropertyTrack(
        path,
        node => PoseOf(node.Get<Renderer>().Color),
        (node, pose) => node.Get<Renderer>().Color = new Color(pose.X, pose.Y, pose.Z, pose.W),
        time => PoseOf(Color.Lerp(from, to, mix.At(time))));

    /// <summary>The node is active while the curve is above one half.</summary>
    public static Track Show(string path, Curve shown) =>
        Drive(path, shown, node => node.Active ? 1 : 0, (node, value) => node.Active = value > 0.5f);

    /// <summary>The picture is mirrored while the curve is above one half.</summary>
    public static Track Flip(string path, Curve mirrored) =>
        Drive(path, mirrored, node => PictureOf(node).FlipX ? 1 : 0, (node, value) => PictureOf(node).FlipX = value > 0.5f);

    /// <summary>The width of a stretched picture, such as the fill of a bar.</summary>
    public static Track Width(string path, Curve width) =>
        Drive(path, width, node => PictureOf(node).Size.X, (node, value) => PictureOf(node).Size = PictureOf(node).Size with { X = value });

    /// <summary>Pictures that each take an equal share of the clip; null shows none.</summary>
    public static Track Frames(string path, params string?[] pictures) =>
        Frames(path, [.. pictures.Select((picture, i) => (i / (float)pictures.Length, picture))]);

    /// <summary>Pictures that each show from their time until the next one's.</summary>
    public static Track Frames(string path, params (float Time, string? Picture)[] keys)
    {
        var sprites = Array.ConvertAll(keys, key => key.Picture is null ? null : Resources.Sprite(key.Picture));
        var index = Curve.Steps([.. keys.Select((key, i) => (key.Time, (float)i))]);
        return new PropertyTrack(
            path,
            node => new Pose(0, Sprite: PictureOf(node).Sprite),
            (node, pose) => PictureOf(node).Sprite = pose.Sprite,
            time => new Pose(0, Sprite: sprites[(int)index.At(time)]));
    }

    /// <summary>A clip event. It gets the player's node.</summary>
    public static Track Cue(float time, Action<Node> callback) => new CueTrack(time, callback);

    /// <summary>Any other number.</summary>
    public static Track Drive(string path, Curve curve, Func<Node, float> get, Action<Node, float> set) =>
        new PropertyTrack(path, node => new Pose(get(node)), (node, pose) => set(node, pose.X), time => new Pose(curve.At(time)));

    private static SpriteRenderer PictureOf(Node node) => node.Renderer as SpriteRenderer ?? node.Get<SpriteRenderer>();

    private static Pose PoseOf(Color color) => new(color.R, color.G, color.B, color.A);
}
