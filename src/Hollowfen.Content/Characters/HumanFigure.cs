namespace Hollowfen.Content;

/// <summary>The thirteen layers of a person, about 0.32 tall, with the origin between the feet.</summary>
internal sealed class HumanFigure : IContentModule
{
    /// <summary>Where the arms turn, seen from the front or the back. Every other picture has its origin between the feet.</summary>
    public static readonly Vector2 Shoulder = new(0.035f, 0.13f);

    // The layers from the waist up share one order; each animation stacks them by depth, as its facing needs.
    private const int UpperOrder = 3;

    public void Register(Library library)
    {
        foreach (var build in Enum.GetValues<PartsController.eBuild>())
            library.Controller(PartsController.ControllerPath(build), () => HumanClips.States(build));
        library.Template("Prefab/human", () => [Rig()]);
    }

    /// <summary>
    /// Makes a node a figure. It is undressed until <see cref="PartsController.Init"/> and a first play, and takes
    /// the sorting orders from the one it is given to three above.
    /// </summary>
    public static Trait Rig() => All(
        Animated(PartsController.ControllerPath(PartsController.eBuild.STANDARD)),
        With<PartsController>(),
        Child("shadow", Picture("human/shadow")),
        Child("item3", Picture(null, order: 1)),
        Child("leg_r", Picture(null, order: 2)),
        Child("leg_l", Picture(null, order: 2, flipX: true)),
        Child("item2", Picture(null, UpperOrder)),
        Child("item1", Picture(null, UpperOrder)),
        Child("arm_r", At(-Shoulder.X, Shoulder.Y), Picture(null, UpperOrder)),
        Child("arm_l", At(Shoulder.X, Shoulder.Y), Picture(null, UpperOrder, flipX: true)),
        Child("body", Picture(null, UpperOrder)),
        Child("face", Picture(null, UpperOrder)),
        Child("eye", Picture("human/eye/down", UpperOrder)),
        Child("hair", Picture(null, UpperOrder)),
        Child("hat", Picture(null, UpperOrder)));
}
