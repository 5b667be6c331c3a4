namespace Hollowfen.Game;

/// <summary>
/// The board's die. Once it lies still it reads the face on top with a ray from above, reports it as it settles, and once it
/// has held that face long enough reports it for good.
/// </summary>
public sealed class Die : Component
{
    public const float NOTIFY_VALUE = 1.0f;

    private const int SameFrames = 5;
    private const float RollingSpeed = 0.1f;

    /// <summary>A die that lies still without a face up, on an edge or against a wall, is nudged after this long.</summary>
    private const float NudgeSeconds = 0.5f;

    private RigidBox body = null!;
    private float unreadableTime;

    // A field: a property of this name would take the name of its getter from get_value.
    public int value;

    public int pre_value { get; private set; }

    public bool get_value { get; private set; }

    public Vector3 localHitNormalized { get; private set; }

    public float validMargin { get; set; } = 0.45f;

    public int same_count { get; private set; }

    public int prev_value { get; private set; }

    public float callbackTime { get; private set; }

    public bool IsRolling => body.Velocity.LengthSquared() >= RollingSpeed || body.AngularVelocity.LengthSquared() >= RollingSpeed;

    /// <summary>The direction of a face in the die's own space; the zero vector for any other number.</summary>
    public static Vector3 HitVector(int side) => side switch
    {
        1 => new Vector3(0, 0, 1),
        2 => new Vector3(0, -1, 0),
        3 => new Vector3(-1, 0, 0),
        4 => new Vector3(1, 0, 0),
        5 => new Vector3(0, 1, 0),
        6 => new Vector3(0, 0, -1),
        _ => Vector3.Zero,
    };

    /// <summary>The face that a point of the die's own space, seen from its centre, lies on; 0 near an edge or a corner.</summary>
    public static int FaceAt(Vector3 hit, float margin)
    {
        var (face, best) = (0, 1f);
        for (var side = 1; HitVector(side) != Vector3.Zero; side++)
        {
            var direction = HitVector(side);
            if (!Valid(direction.X, hit.X, margin) || !Valid(direction.Y, hit.Y, margin) || !Valid(direction.Z, hit.Z, margin))
                continue;

            var distance = MathF.Abs(direction.X - hit.X) + MathF.Abs(direction.Y - hit.Y) + MathF.Abs(direction.Z - hit.Z);
            if (distance < best)
                (face, best) = (side, distance);
        }

        return face;
    }

    /// <summary>Whether one axis of a hit lies within the margin of a face's direction, both ends left out.</summary>
    public static bool Valid(float direction, float hit, float margin) => direction - margin < hit && hit < direction + margin;

    /// <summary>Reads the face on top. False when the ray from above misses the die.</summary>
    public bool GetValue()
    {
        var reach = body.Size;
        var origin = body.Position + (new Vector3(0, 2, 0) * reach);
        if (body.Raycast(origin, -Vector3.UnitY, 3 * reach) is not { } hit)
            return false;

        var local = body.ToLocal(hit) / (body.Size / 2);
        localHitNormalized = local.Length() <= 0.00001f ? Vector3.Zero : Vector3.Normalize(local);
        value = FaceAt(localHitNormalized, validMargin);
        return true;
    }

    protected override void Awake()
    {
        body = Node.Get<RigidBox>();
        body.Touched.Add(() => Manager.sound.PlaySe(Sound.eSe.DICE));
    }

    protected override void Update() => Observe();

    /// <summary>What the die does in each frame once the physics has moved it.</summary>
    internal void Observe()
    {
        if (get_value)
            return;

        if (IsRolling)
        {
            unreadableTime = 0;
            return;
        }

        if (!GetValue())
            return;

        if (value == 0)
        {
            NudgeWhenStuck();
            return;
        }

        unreadableTime = 0;
        Settle();
        if (get_value)
            return;

        pre_value = value;
        Dice.PreEndRoll(this);
    }

    private void Settle()
    {
        if (same_count == 0)
        {
            (same_count, prev_value) = (1, value);
        }
        else if (value != prev_value)
        {
            (same_count, prev_value) = (0, value);
        }
        else if (++same_count >= SameFrames)
        {
            callbackTime += Time.Delta;
            if (callbackTime >= NOTIFY_VALUE)
            {
                get_value = true;
                Dice.EndRoll(this);
            }
        }
    }

    // A die can come to rest leaning on a wall or balanced on an edge; a small hop lets it fall onto a face.
    private void NudgeWhenStuck()
    {
        unreadableTime += Time.Delta;
        if (unreadableTime < NudgeSeconds)
            return;

        unreadableTime = 0;
        var mass = body.Mass;
        body.AddImpulse(new Vector3(Rng.Range(-1.5f, 1.5f), 4, Rng.Range(-1.5f, 1.5f)) * mass);
        body.AngularVelocity = new Vector3(Rng.Range(-3f, 3f), Rng.Range(-3f, 3f), Rng.Range(-3f, 3f));
    }
}
