namespace Hollowfen.Game;

/// <summary>
/// Throws the board's one die: makes the die camera on the first throw, makes the die with a spin and a push, and hands its
/// faces to the caller. There is one die and one camera for the whole game.
/// </summary>
public static class Dice
{
    public const string CameraTemplate = "Prefab/DiceCamera";
    public const string DieTemplate = "Prefab/dice";

    /// <summary>How high above the floor a die appears, in edges of the die.</summary>
    public const float SpawnHeight = 3.5f;

    private static readonly Vector3 Force = new(0, -1500, 50);
    private static readonly Vector3 Spin = new(5000, 5000, 5000);

    public static Node? cameraObject { get; private set; }

    public static Node? throwPoint { get; private set; }

    public static RollingDie? rollDice { get; private set; }

    /// <summary>The face of the die in play, 0 while none can be read.</summary>
    public static int Value => rollDice?.die.value ?? 0;

    public static bool IsRolling => rollDice?.die.IsRolling ?? false;

    private static PhysicsSpace Space => cameraObject!.Get<PhysicsSpace>();

    public static void Throw(Action<int> pre_callback, Action<int> callback)
    {
        CreateDiceCamera();
        Clear();

        Roll(SpawnPoint(), Force, pre_callback, callback);
    }

    /// <summary>The point of the throwing box that the throw point is drawn on, at the height where dice appear.</summary>
    public static Vector3 SpawnPoint()
    {
        // Seen from above at a slant, a point further away and one higher both stand higher up the screen.
        var point = throwPoint!.LocalPosition / Space.Scale;
        var slant = Space.Tilt * MathF.PI / 180;
        return new Vector3(point.X, SpawnHeight, (point.Y - (SpawnHeight * MathF.Sin(slant))) / MathF.Cos(slant));
    }

    /// <summary>Turns the die to a random way up, each as likely as another, and sets it going.</summary>
    public static void Roll(Vector3 spawn, Vector3 force, Action<int> pre_callback, Action<int> callback)
    {
        var obj = Resources.Create(DieTemplate, cameraObject);
        var body = obj.Get<RigidBox>();
        body.Position = spawn;

        // Three angles drawn evenly would favour some faces; three numbers drawn this way give every turn the same chance.
        body.Rotation = EvenRotation(Rng.Value, Rng.Value, Rng.Value);
        body.AddTorque(Spin);
        body.AddImpulse(force);
        rollDice = new RollingDie(obj, pre_callback, callback);
    }

    public static void CreateDiceCamera()
    {
        if (cameraObject.Exists())
            return;

        cameraObject = Resources.Create(CameraTemplate);
        throwPoint = cameraObject.Child("throw_point");
    }

    public static void Clear()
    {
        rollDice?.Destroy();
        rollDice = null;
    }

    public static void Destroy()
    {
        Clear();
        if (cameraObject.Exists())
            cameraObject.Destroy();
        (cameraObject, throwPoint) = (null, null);
    }

    public static bool IsExist() => rollDice is { gameObject: { } die } && die.Exists();

    public static void PreEndRoll(Die die)
    {
        if (rollDice is { } rolling && rolling.die == die)
            rolling.pre_callback?.Invoke(die.pre_value);
    }

    public static void EndRoll(Die die)
    {
        if (rollDice is { } rolling && rolling.die == die)
            rolling.callback?.Invoke(die.value);
    }

    /// <summary>A rotation chosen evenly among all rotations, from three numbers between 0 and 1.</summary>
    public static Quaternion EvenRotation(float a, float b, float c)
    {
        var (low, high) = (MathF.Sqrt(1 - a), MathF.Sqrt(a));
        var (turn1, turn2) = (2 * MathF.PI * b, 2 * MathF.PI * c);
        return new Quaternion(low * MathF.Sin(turn1), low * MathF.Cos(turn1), high * MathF.Sin(turn2), high * MathF.Cos(turn2));
    }
}
