namespace Hollowfen.Game;

/// <summary>The sheet that <see cref="SharePlugin"/> opens. It takes its own taps, as the game behind it stands still.</summary>
public sealed class ShareSheet : Component
{
    private const float FeedbackSeconds = 1.5f;

    private string text = "";
    private Action close = () => { };

    /// <summary>The largest the screenshot may be drawn, in world units.</summary>
    public Vector2 picture_area { get; set; } = new(1, 1.5f);

    public SpriteRenderer picture { get; set; } = null!;

    public Label text_label { get; set; } = null!;

    /// <summary>Says for a moment that the text is on the clipboard.</summary>
    public Node copied { get; set; } = null!;

    public void Fill(string shareText, Sprite? image, Action onClose)
    {
        (text, close) = (shareText, onClose);
        text_label.Text = shareText;
        picture.Sprite = image;
        picture.Node.Active = image is not null;
        if (image is not null)
        {
            var size = image.Bounds.Size;
            picture.Node.LocalScale = new Vector2(MathF.Min(picture_area.X / size.X, picture_area.Y / size.Y));
        }

        copied.Active = false;
    }

    public void TouchCopy()
    {
        Manager.sound.PlaySe(Sound.eSe.CLICK);
        App.System.CopyText(text);
        copied.Active = true;
        Tween.Sequence(copied).Wait(FeedbackSeconds).Call(() => copied.Active = false);
    }

    public void TouchFolder()
    {
        Manager.sound.PlaySe(Sound.eSe.CLICK);
        App.System.OpenFolder(App.DataFolder);
    }

    public void TouchClose()
    {
        Manager.sound.PlaySe(Sound.eSe.CANCEL);
        close();
    }

    protected override void Update()
    {
        if (Input.KeyReleased(Keys.Escape))
            close();
    }
}
