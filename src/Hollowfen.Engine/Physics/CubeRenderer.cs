namespace Hollowfen.Engine;

/// <summary>
/// Draws the <see cref="RigidBox"/> beside it as the space sees it: the faces that turn towards the viewer, each a picture
/// lit from the upper left, over a shadow on the floor. The node must sit at the space's origin.
/// </summary>
public sealed class CubeRenderer : Renderer
{
    private const float Ambient = 0.62f;
    private const float Diffuse = 0.38f;

    /// <summary>By face: its outward direction in the cube's own space and the two that run along its picture.</summary>
    private static readonly (Vector3 Out, Vector3 Right, Vector3 Up)[] Sides =
    [
        (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
        (-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
        (-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ),
        (-Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY),
    ];

    private static readonly Vector3 Light = Vector3.Normalize(new Vector3(-0.6f, 1, 0.5f));

    private RigidBox? box;
    private PhysicsSpace? space;

    /// <summary>The pictures of the faces, in the order of <see cref="Sides"/>: +z, -y, -x, +x, +y, -z.</summary>
    public Sprite?[] Faces { get; } = new Sprite?[6];

    public Sprite? Shadow { get; set; }

    protected internal override bool HasContent => box.Exists() && space.Exists();

    protected override void Awake()
    {
        box = Node.TryGet<RigidBox>();
        for (var node = Node.Parent; node is not null && space is null; node = node.Parent)
            space = node.TryGet<PhysicsSpace>();
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 transform, Color color)
    {
        var (cube, view, toWorld) = (box!, space!, transform);
        var (centre, rotation, half) = (cube.Position, cube.Rotation, cube.Size / 2);
        if (Shadow is { } shadow)
            DrawShadow(list, transform, color, shadow, view.Project(centre with { Y = 0 }), centre.Y / cube.Size, view.Scale * cube.Size);

        for (var i = 0; i < Sides.Length; i++)
        {
            var (outward, right, up) = Sides[i];
            var normal = Vector3.Transform(outward, rotation);
            if (Faces[i] is not { } picture || Vector3.Dot(normal, view.ToViewer) <= 0)
                continue;

            var lit = Ambient + (Diffuse * MathF.Max(0, Vector3.Dot(normal, Light)));
            var tint = new Color(color.R * lit, color.G * lit, color.B * lit, color.A);
            Vector2 Corner(float across, float upwards) =>
                Vector2.Transform(view.Project(centre + Vector3.Transform((outward + (right * across) + (up * upwards)) * half, rotation)), toWorld);
            list.Add(new Quad
            {
                Sprite = picture,
                Source = new Rect(0, 0, 1, 1),
                TopLeft = new(Corner(-1, 1), tint),
                TopRight = new(Corner(1, 1), tint),
                BottomRight = new(Corner(1, -1), tint),
                BottomLeft = new(Corner(-1, -1), tint),
            });
        }
    }

    /// <summary>Spreads and fades as the cube rises.</summary>
    private static void DrawShadow(DrawList list, in Matrix3x2 transform, Color color, Sprite shadow, Vector2 at, float height, float width)
    {
        var spread = 1 + (0.15f * MathF.Max(0, height - 0.5f));
        var fade = MathF.Max(0.25f, 1 - (0.2f * MathF.Max(0, height - 0.5f)));
        var size = new Vector2(width * 1.3f * spread, width * 0.55f * spread);
        list.Add(shadow, new Rect(at.X - (size.X / 2) + (width * 0.06f), at.Y - (size.Y / 2) - (width * 0.25f), size.X, size.Y), transform, color.WithAlpha(color.A * fade));
    }
}
