/*
 * Builds the camera icon for the scene's "UI" and registers two templates: the one that carries
 * SharePlugin and the sheet that shows the screenshot. The sheet is laid out with an empty picture
 * and empty text, and Wire gives those nodes and the button handlers to ShareSheet. HudIcon is
 * shared with the play-time reward's icon, which draws its clock one order above the picture
 * placed here.
 */
using static Hollowfen.Content.Widgets;

namespace Hollowfen.Content;

/// <summary>The camera icon, and the sheet that offers its screenshot.</summary>
internal sealed class ShareTemplates : IContentModule
{
    private const int Order = Orders.Sheets;
    private const float Width = 1.9f;
    private const float Height = 3.3f;
    /// <summary>
    /// With their centres at 0.43 on either side, the two buttons leave a gap of 0.08 between them
    /// and end 0.13 short of the panel's edge.
    /// </summary>
    private const float ButtonWidth = 0.78f;
    private const float ButtonHeight = 0.26f;

    /// <summary>The icon under the level counter, as a child of the scene's "UI".</summary>
    public static Trait Camera => Child("camera",
        Setup(camera => Scene.Find("Main Camera").Get<FixUI>().FixPosList.Add(new(camera, 0, 1))),
        Child("camera_image", At(0.2f, -0.5f), HudIcon("ui/camera")));

    /// <summary>A cream tile with a picture on it, that dips when pressed.</summary>
    public static Trait HudIcon(string picture) => All(
        HitBox(0.27f, 0.27f), With<TouchEvent>(),
        Clips(Clip.Once("press", 0.2f, Zoom("contents", Smooth(1, 0.86f, 1.04f, 1)))),
        Child("contents", Sliced("ui/button_cream", 0.27f, 0.27f, Orders.Counters),
            Child("sprite", At(0, 0.01f), Scale(0.8f), Picture(picture, Orders.Counters + 1))));

    public void Register(Library library)
    {
        library.Template("Prefab/share_plugin", () => [With<SharePlugin>()]);
        // The engine's Camera is written with its full namespace inside because this class has a
        // property called Camera, which the short name would mean here. The lambda also puts off
        // the look-up of the main camera until a sheet is built.
        library.Template(SharePlugin.SheetTemplate, () =>
        [
            Depth(-40), Clips(PopIn("bg")), Autoplay(), Overlay(),
            With<TouchManager>(touch => touch.target_camera = Hollowfen.Engine.Camera.Main),
            With<ShareSheet>(Wire),
            Child("black_bg", Depth(1), Scale(50), Picture("ui/dim", Order, Color.Black.WithAlpha(0.5f)), HitBox(0.16f, 0.16f),
                With<TouchEvent>()),
            Child("bg", Sliced("ui/panel", Width, Height, Order + 1), HitBox(Width, Height), With<TouchEvent>(),
                Child("frame", At(0, 0.42f), Sliced("ui/inset", 1.34f, 2.04f, Order + 2)),
                Child("picture", At(0, 0.42f), Picture(null, Order + 3)),
                Child("text", At(0, -0.86f), Text("", 0.05f, Ink, Order + 2, maxWidth: Width - 0.25f, wrap: true)),
                Child("copied", At(0, -1.13f), Text("Copied", 0.055f, Color.FromHex(0x47944D), Order + 2)),
                Button("copy", -0.43f, "Copy text"),
                Button("folder", 0.43f, "Open folder"),
                Child("close", At((Width / 2) - 0.1f, (Height / 2) - 0.1f, -1),
                    PressButton("ui/button_close", 0.22f, 0.22f, Order + 4))),
        ]);
    }

    /// <summary>
    /// The hit box is on the button's own node and the clip zooms "contents" below it, so the touch
    /// area does not shrink with the picture.
    /// </summary>
    private static Trait Button(string name, float x, string caption) => Child(name,
        At(x, -1.38f, -1), HitBox(ButtonWidth, ButtonHeight), With<TouchEvent>(),
        Clips(Clip.Once("press", 0.2f, Zoom("contents", Smooth(1, 0.9f, 1.03f, 1)))),
        Child("contents", Sliced("ui/button_cream", ButtonWidth, ButtonHeight, Order + 2),
            Child("caption", At(0, 0.01f), Text(caption, 0.065f, Ink, Order + 3, maxWidth: ButtonWidth - 0.12f))));

    /// <summary>
    /// Relies on the names used in the template: "picture", "text", "copied" and the three buttons
    /// must stay as they are, or be changed in both places.
    /// </summary>
    private static void Wire(ShareSheet sheet)
    {
        var bg = sheet.Node.Child("bg");
        sheet.picture = bg.Get<SpriteRenderer>("picture");
        // The frame behind the picture measures 1.34 by 2.04, so this area leaves a border of 0.07
        // on each side. Change the two together.
        sheet.picture_area = new Vector2(1.2f, 1.9f);
        sheet.text_label = bg.Get<Label>("text");
        sheet.copied = bg.Child("copied");
        foreach (var (path, touch) in ((string, Action)[])[("copy", sheet.TouchCopy), ("folder", sheet.TouchFolder), ("close", sheet.TouchClose)])
        {
            // Each of the three nodes needs a TouchEvent and a clip called "press", the close
            // button included. The variable is new in each pass, so a handler plays the clip of
            // its own button.
            var target = bg.Get<TouchEvent>(path);
            target.ClickDown.Add(() => target.Node.Get<ClipPlayer>().Play("press"));
            target.ClickUp.Add(touch);
        }

        // The dim is a child of the sheet's root and not of "bg", so the loop's paths cannot reach
        // it. It closes the sheet too, but has no press clip to play.
        sheet.Node.Get<TouchEvent>("black_bg").ClickUp.Add(sheet.TouchClose);
    }
}
