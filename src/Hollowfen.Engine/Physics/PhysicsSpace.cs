using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using PhysicsWorld = Jitter2.World;

namespace Hollowfen.Engine;

/// <summary>
/// A small world of rigid bodies in three dimensions, stepped with the frames. Its y axis points up; what the player sees of it
/// is the business of the renderers inside it, such as <see cref="CubeRenderer"/>.
/// </summary>
public sealed class PhysicsSpace : Component
{
    private readonly PhysicsWorld world = new() { SubstepCount = 1, AllowDeactivation = false };

    /// <summary>World units to a unit of the space.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>How far the view leans from straight down, towards the viewer, in degrees.</summary>
    public float Tilt { get; set; }

    /// <summary>The direction in the space from which it is seen.</summary>
    public Vector3 ToViewer => new(0, MathF.Cos(Radians), -MathF.Sin(Radians));

    private float Radians => Tilt * MathF.PI / 180;

    public Vector3 Gravity
    {
        get => world.Gravity.ToVector();
        set => world.Gravity = value.ToJitter();
    }

    internal PhysicsWorld World => world;

    /// <summary>Adds a box that never moves, such as a floor or a wall.</summary>
    public void AddWall(Vector3 centre, Vector3 size, float friction = 0.5f, float restitution = 0.3f)
    {
        var body = world.CreateRigidBody();
        body.AddShape(new BoxShape(size.X, size.Y, size.Z));
        body.Position = centre.ToJitter();
        body.MotionType = MotionType.Static;
        (body.Friction, body.Restitution) = (friction, restitution);
    }

    /// <summary>Where a point of the space is seen, in the space's node: up the screen is further and higher.</summary>
    public Vector2 Project(Vector3 point) => new(point.X * Scale, ((point.Y * MathF.Sin(Radians)) + (point.Z * MathF.Cos(Radians))) * Scale);

    /// <summary>Moves the world on by one frame.</summary>
    public void Step() => world.Step(Time.Delta, multiThread: false);

    protected override void Update() => Step();

    protected override void OnDestroy() => world.Dispose();
}
