namespace Hollowfen.Game;

// Shared with the pictures' project, which draws each outfit in the build of the person who wears it.
public sealed partial class PartsController
{
    /// <summary>The shape of a body under its clothes, so that people differ by more than their hair and colours.</summary>
    public enum eBuild
    {
        STANDARD, TALL, ROUND, BROAD, SLIGHT, ELDER, CHILD,
    }

    /// <summary>By <see cref="eBuild"/>.</summary>
    public static readonly Build[] builds =
    [
        new(size: 1, width: 1, belly: 0, legs: 0, head: 1),
        new(size: 1.14f, width: 0.82f, belly: 0, legs: 8, head: 0.92f),
        new(size: 0.88f, width: 1.18f, belly: 8, legs: -5, head: 1.05f),
        new(size: 1.07f, width: 1.32f, belly: 1, legs: 1, head: 0.96f),
        new(size: 0.86f, width: 0.88f, belly: 0, legs: -1, head: 1.1f),
        new(size: 0.93f, width: 1.06f, belly: 4, legs: -4, head: 1.02f),
        new(size: 0.72f, width: 0.9f, belly: 1, legs: -7, head: 1.16f),
    ];

    /// <summary>The animator that moves a figure of a build. Every build has the same states.</summary>
    public static string ControllerPath(eBuild build) =>
        build == eBuild.STANDARD ? "Animation/human" : "Animation/human_" + build.ToString().ToLowerInvariant();

    /// <summary>
    /// A build, from the standard one. The whole figure is drawn <paramref name="size"/> times as large, growing from its feet;
    /// within it, the clothes are <paramref name="width"/> times as wide, bulge <paramref name="belly"/> more pixels at the waist,
    /// and the legs are <paramref name="legs"/> pixels longer, taken from the trunk so that the shoulders stay where the tools are
    /// held; the head is <paramref name="head"/> times as large about the neck.
    /// </summary>
    public readonly record struct Build(float size, float width, float belly, float legs, float head);
}
