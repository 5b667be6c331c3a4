namespace Hollowfen.Content;

/// <summary>The balloons over what is locked or being built. Their origin is the tip of the tail.</summary>
internal sealed class LockIconTemplates : IContentModule
{
    /// <summary>Over the panels of the store, the hotel and the silo, like the locks there.</summary>
    private const int ConstructOrder = 22000;

    private const string Contents = "contents";
    private const string Done = "contents/done";

    public void Register(Library library)
    {
        library.Template("Prefab/lock_icon", () =>
        [
            Target(0.32f, 0.36f), Clips(Push(), Floating(), Deny()), With<AnimEvent>(),
            Child(Contents,
                Child("bg", At(0, 0.195f), Sliced("ui/balloon_body", 0.29f, 0.31f)),
                Child("tail", At(0, 0.04f), Picture("ui/balloon_tail", order: 1)),
                Child("lock", At(0, 0.255f), Scale(0.9f), Picture("ui/lock", order: 2)),
                Child("level", At(-0.066f, 0.125f), Scale(0.52f), Picture("ui/exp", order: 2)),
                Child("text", At(0.046f, 0.123f), Widgets.Figure(0.07f, Widgets.Ink, order: 3, maxWidth: 0.12f))),
        ]);
        library.Template("Prefab/construct_icon", () =>
        [
            Target(0.3f, 0.3f), Clips(Push(), Floating(Show(Done, 1)), Deny()),
            Child(Contents,
                Child("bg", Picture("ui/balloon_large", ConstructOrder)),
                Child("hammer", At(0, 0.14f), Picture("ui/hammer", ConstructOrder + 1)),
                Child("done", At(0.11f, 0.23f), Picture("ui/tick", ConstructOrder + 2), Hidden())),
        ]);
    }

    private static Trait Target(float width, float height) => All(Depth(-0.1f), HitBox(width, height, y: height / 2), With<TouchEvent>());

    private static Clip Push() => Clip.Once("PushIcon", 0.2f, Pose(zoom: Smooth(1, 0.86f, 1.04f, 1), lift: 0, tilt: 0));

    private static Clip Floating(params Track[] more) =>
        Clip.Loop("PushIconFloating", 1.2f, [.. Pose(zoom: 1, lift: Smooth(0, 0.03f, 0), tilt: 0), .. more]);

    private static Clip Deny() => Clip.Once("PushIconDeny", 0.35f, Pose(zoom: 1, lift: 0, tilt: Smooth(0, 10, -10, 6, -3, 0)));

    // Every clip sets all three, since one may cut another short.
    private static Track[] Pose(Curve zoom, Curve lift, Curve tilt) => [Zoom(Contents, zoom), MoveY(Contents, lift), Spin(Contents, tilt)];
}
