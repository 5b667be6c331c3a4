/*
 * Copies vectors and quaternions component by component, in the same order and with no change of
 * axes, scale or length, so a rotation must be normalised before it goes in.
 */
using Jitter2.LinearMath;

namespace Hollowfen.Engine;

/// <summary>Between the physics library's numbers and the engine's.</summary>
internal static class JitterConversions
{
    public static JVector ToJitter(this Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    public static Vector3 ToVector(this JVector vector) => new(vector.X, vector.Y, vector.Z);

    public static JQuaternion ToJitter(this Quaternion rotation) => new(rotation.X, rotation.Y, rotation.Z, rotation.W);

    public static Quaternion ToQuaternion(this JQuaternion rotation) => new(rotation.X, rotation.Y, rotation.Z, rotation.W);
}
