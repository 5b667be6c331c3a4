using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Hollowfen.Engine;

/// <summary>A cube that moves in the <see cref="PhysicsSpace"/> above it in the tree.</summary>
public sealed class RigidBox : Component
{
    private RigidBody? body;

    /// <summary>The length of an edge.</summary>
    public float Size { get; set; } = 1;

    public float Mass { get; set; } = 1;

    public float Friction { get; set; } = 0.6f;

    public float Restitution { get; set; } = 0.35f;

    /// <summary>How much of its speed and its spin it loses, a little every step.</summary>
    public (float Linear, float Angular) Damping { get; set; } = (0.002f, 0.02f);

    /// <summary>Raised when it starts to touch anything.</summary>
    public Signal Touched { get; } = new();

    public Vector3 Position
    {
        get => Body.Position.ToVector();
        set => Body.Position = value.ToJitter();
    }

    public Quaternion Rotation
    {
        get => Body.Orientation.ToQuaternion();
        set => Body.Orientation = Quaternion.Normalize(value).ToJitter();
    }

    public Vector3 Velocity
    {
        get => Body.Velocity.ToVector();
        set => Body.Velocity = value.ToJitter();
    }

    public Vector3 AngularVelocity
    {
        get => Body.AngularVelocity.ToVector();
        set => Body.AngularVelocity = value.ToJitter();
    }

    private RigidBody Body => body ?? throw new InvalidOperationException($"{Node.Path} has no physics space above it.");

    /// <summary>A change of speed now, in units of mass times speed.</summary>
    public void AddImpulse(Vector3 impulse) => Body.ApplyImpulse(impulse.ToJitter(), wakeup: true);

    /// <summary>A turning force for the next step.</summary>
    public void AddTorque(Vector3 torque) => Body.Torque += torque.ToJitter();

    /// <summary>Casts a ray against this cube alone.</summary>
    /// <returns>The point where the ray first enters it, within <paramref name="distance"/>; null when it misses.</returns>
    public Vector3? Raycast(Vector3 origin, Vector3 direction, float distance)
    {
        // In the cube's own space the ray meets an axis-aligned box, which is the slab test.
        var inverse = Quaternion.Conjugate(Rotation);
        var start = Vector3.Transform(origin - Position, inverse);
        var way = Vector3.Transform(Vector3.Normalize(direction), inverse);
        var half = Size / 2;
        float near = 0, far = distance;
        for (var axis = 0; axis < 3; axis++)
        {
            var (from, step) = (start[axis], way[axis]);
            if (MathF.Abs(step) < 1e-7f)
            {
                if (MathF.Abs(from) > half)
                    return null;
                continue;
            }

            var (t1, t2) = ((-half - from) / step, (half - from) / step);
            (near, far) = (MathF.Max(near, MathF.Min(t1, t2)), MathF.Min(far, MathF.Max(t1, t2)));
            if (near > far)
                return null;
        }

        return origin + (Vector3.Normalize(direction) * near);
    }

    /// <summary>A point of the world in the cube's own space, where its edges run from -Size/2 to Size/2.</summary>
    public Vector3 ToLocal(Vector3 point) => Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation));

    protected override void Awake()
    {
        if (FindSpace() is not { } space)
            return;

        body = space.World.CreateRigidBody();
        body.AddShape(new BoxShape(Size));
        body.SetMassInertia(Mass);
        (body.Friction, body.Restitution, body.Damping) = (Friction, Restitution, Damping);
        body.BeginCollide += _ => Touched.Raise();
    }

    protected override void OnDestroy()
    {
        if (body is { IsValid: true } alive && FindSpace() is { } space)
            space.World.Remove(alive);
        body = null;
    }

    private PhysicsSpace? FindSpace()
    {
        for (var node = Node; node is not null; node = node.Parent)
        {
            if (node.TryGet<PhysicsSpace>() is { } space)
                return space;
        }

        return null;
    }
}
