/*
 * Registers the dialog that asks for permission to post reminders, and offers the scene a node
 * that carries NotificationsManager. The dialog is described as a tree of nodes with two buttons
 * named "allow" and "refuse". Wire finds those buttons by name and ties their release to the
 * dialog's TouchAllow and TouchRefuse.
 */
using static Hollowfen.Content.Widgets;

namespace Hollowfen.Content;

/// <summary>The question whether the game may post reminders, and the object that schedules them.</summary>
internal sealed class PermissionTemplates : IContentModule
{
    private const int Order = Orders.Sheets;
    private const float Width = 1.8f;
    private const float Height = 1.25f;
    private const float ButtonWidth = 0.72f;
    private const float ButtonHeight = 0.26f;

    /// <summary>A root object of the scene.</summary>
    public static Trait Reminders => Child("NotificationsManager", With<NotificationsManager>());

    /// <summary>
    /// The tree is described inside a lambda, so the main camera is looked up when a dialog is
    /// built and not when the template is registered.
    /// </summary>
    public void Register(Library library) => library.Template(PermissionDialog.Template, () =>
    [
        Depth(-45), Clips(PopIn("bg")), Autoplay(), Overlay(),
        With<TouchManager>(touch => touch.target_camera = Camera.Main),
        With<PermissionDialog>(Wire),
        Child("black_bg", Depth(1), Scale(50), Picture("ui/dim", Order, Color.Black.WithAlpha(0.5f)), HitBox(0.16f, 0.16f),
            With<TouchEvent>()),
        Child("bg", Sliced("ui/panel", Width, Height, Order + 1), HitBox(Width, Height), With<TouchEvent>(),
            Child("icon", At(0, 0.37f), Picture("ui/clock", Order + 2)),
            Child("text", At(0, 0.06f), Text("Hollowfen would like to remind you\nwhen your farm has something waiting.", 0.06f, Ink,
                Order + 2, maxWidth: Width - 0.2f)),
            Button("allow", 0.4f, "Allow", "ui/button_green"),
            Button("refuse", -0.4f, "Not now", "ui/button_cream")),
    ]);

    /// <summary>
    /// At x 0.4 and -0.4 the two buttons leave a gap of 0.08 between them and 0.14 to the panel's
    /// edges. The press clip zooms only "contents", while the hit box is on the parent, so the
    /// touch area keeps its size during the dip.
    /// </summary>
    private static Trait Button(string name, float x, string caption, string picture) => Child(name,
        At(x, -0.38f, -1), HitBox(ButtonWidth, ButtonHeight), With<TouchEvent>(),
        Clips(Clip.Once("press", 0.2f, Zoom("contents", Smooth(1, 0.9f, 1.03f, 1)))),
        Child("contents", Sliced(picture, ButtonWidth, ButtonHeight, Order + 2),
            Child("caption", At(0, 0.01f), Text(caption, 0.07f, Ink, Order + 3, maxWidth: ButtonWidth - 0.12f))));

    /// <summary>
    /// Only the two buttons are given handlers here; the dim behind the panel gets none, so the
    /// question is meant to be answered by a button.
    /// </summary>
    private static void Wire(PermissionDialog dialog)
    {
        var bg = dialog.Node.Child("bg");
        foreach (var (path, touch) in ((string, Action)[])[("allow", dialog.TouchAllow), ("refuse", dialog.TouchRefuse)])
        {
            // Declared inside the loop so that each handler holds its own button and plays that
            // button's clip.
            var target = bg.Get<TouchEvent>(path);
            target.ClickDown.Add(() => target.Node.Get<ClipPlayer>().Play("press"));
            target.ClickUp.Add(touch);
        }
    }
}
