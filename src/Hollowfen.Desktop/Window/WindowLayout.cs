namespace Hollowfen.Desktop;

/// <summary>How a window of some shape is shared out. Rectangles are in pixels from its top left.</summary>
internal readonly struct WindowLayout
{
    private const float WidestPicture = 3f / 4;
    private const float NarrowestPicture = 9f / 16;
    private const float NarrowestWorld = 9f / 21;

    public WindowLayout(int width, int height)
    {
        Size = Vector2.Max(new Vector2(width, height), Vector2.One);
        var pictureWidth = Math.Min(Size.X, MathF.Round(Size.Y * WidestPicture));
        Picture = Centred(pictureWidth, Math.Min(Size.Y, MathF.Round(Size.X / NarrowestPicture)));
        Visible = Centred(pictureWidth, Math.Min(Size.Y, MathF.Round(Size.X / NarrowestWorld)));
    }

    public Vector2 Size { get; }

    /// <summary>What the game takes for its screen.</summary>
    public Rect Picture { get; }

    /// <summary>The picture and, in a tall window, the world above and below it. The rest is border.</summary>
    public Rect Visible { get; }

    /// <summary>The transform that lays <paramref name="view"/> over the picture area.</summary>
    public Matrix3x2 WorldToWindow(Rect view) =>
        Matrix3x2.CreateTranslation(-view.Center)
        * Matrix3x2.CreateScale(Picture.Width / view.Width, -Picture.Height / view.Height)
        * Matrix3x2.CreateTranslation(Picture.Center);

    /// <summary>A window point as the engine counts it: from the picture's bottom left, y up.</summary>
    public Vector2 ToPicture(Vector2 point) => new(point.X - Picture.X, Picture.Max.Y - point.Y);

    private Rect Centred(float width, float height) =>
        new(MathF.Floor((Size.X - width) / 2), MathF.Floor((Size.Y - height) / 2), width, height);
}
