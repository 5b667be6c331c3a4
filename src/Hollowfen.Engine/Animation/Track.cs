namespace Hollowfen.Engine;

/// <summary>One line of a <see cref="Clip"/>; <see cref="Tracks"/> makes them.</summary>
public abstract class Track
{
    private protected Track()
    {
    }
}

/// <summary>Calls back with the player's node when the clip's normalised time passes a point, in either direction.</summary>
internal sealed class CueTrack(float time, Action<Node> callback) : Track
{
    public float Time => time;

    public void Fire(Node node)
    {
        try
        {
            callback(node);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}

/// <summary>Drives one property of the node at a path below the player.</summary>
internal sealed class PropertyTrack(string path, Func<Node, Pose> read, Action<Node, Pose> write, Func<float, Pose> sample) : Track
{
    public string Path => path;

    public Pose Read(Node target) => read(target);

    public void Write(Node target, Pose pose) => write(target, pose);

    public void Apply(Node target, float time) => write(target, sample(time));
}

/// <summary>The value of any property that a track drives: up to four numbers, or a picture.</summary>
internal readonly record struct Pose(float X, float Y = 0, float Z = 0, float W = 0, Sprite? Sprite = null);
