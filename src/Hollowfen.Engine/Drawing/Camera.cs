namespace Hollowfen.Engine;

/// <summary>An orthographic view centred on its node. The first camera of a scene is the main one, which fills the screen.</summary>
public sealed class Camera : Component
{
    public static Camera Main => World.Current.MainCamera.OrNull() ?? throw new MissingContentException("main camera");

    /// <summary>Half the height of the view, in units.</summary>
    public float HalfHeight { get; set; } = 1;

    public Color Background { get; set; } = Color.Black;

    /// <summary>The <see cref="Layers"/> that it shows, one bit each.</summary>
    public int CullingMask { get; set; } = Layers.Everything;

    /// <summary>The part of the world that it sees.</summary>
    public Rect View => Rect.Around(Node.Position, new Vector2(Screen.Aspect, 1) * (2 * HalfHeight));

    /// <summary>Where the pointer is in the world.</summary>
    public Vector2 Pointer => ScreenToWorld(Input.PointerPosition);

    public Vector2 ScreenToWorld(Vector2 pixel)
    {
        var view = View;
        return view.Min + (pixel / Screen.Size * view.Size);
    }

    public Vector2 WorldToScreen(Vector2 point)
    {
        var view = View;
        return (point - view.Min) / view.Size * Screen.Size;
    }

    protected override void Awake()
    {
        if (!World.Current.MainCamera.Exists())
            World.Current.MainCamera = this;
    }
}
