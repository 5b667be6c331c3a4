namespace Hollowfen.Game;

/// <summary>Pins parts of the interface to the screen's edges, and shrinks groups of them on a narrow screen.</summary>
public sealed class FixUI : Component
{
    public Camera target { get; set; } = null!;

    public List<FixPos> FixPosList { get; } = [];

    public List<FixScale> FixScaleList { get; } = [];

    public void Init()
    {
        foreach (var pin in FixPosList)
            pin.default_z = pin.obj.Z;
        Update();
    }

    protected override void Update()
    {
        foreach (var pin in FixPosList)
            (pin.obj.Position, pin.obj.Z) = (target.ScreenToWorld(Screen.Size * new Vector2(pin.posx, pin.posy)), pin.default_z);

        foreach (var group in FixScaleList)
        {
            var factor = Math.Min(1, Screen.Aspect / (group.ReferenceResultion.X / group.ReferenceResultion.Y));
            foreach (var node in group.ObjList)
                node.LocalScale = new Vector2(factor);
        }
    }

    /// <summary>A node pinned at fractions of the screen, from its bottom left corner.</summary>
    public sealed record FixPos(Node obj, float posx, float posy)
    {
        public float default_z { get; set; }
    }

    /// <summary>Nodes that shrink when the screen is narrower than a reference width and height, and never grow.</summary>
    public sealed record FixScale(Vector2 ReferenceResultion, List<Node> ObjList);
}
