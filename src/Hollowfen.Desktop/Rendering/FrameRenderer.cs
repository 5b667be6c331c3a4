/*
 * Draws one frame from a draw list: clears the window, sends each command's quads and texts
 * through one batch in list order, then covers the strips outside the visible area. Positions stay
 * in world units, and the batch gets the matrix that takes them to window pixels. Pictures,
 * letters and the plain border colour share the atlas, which may flush the batch and start afresh
 * in mid-frame, so a region is only good while the atlas still holds it.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Hollowfen.Desktop;

/// <summary>Turns the engine's draw list into pixels. A frame with nothing new in it allocates nothing.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private static readonly Color BorderColor = Color.FromHex(0x2B2320);

    private readonly GraphicsDevice device;
    private readonly QuadBatch batch;
    private readonly Atlas atlas;
    private readonly PictureCache pictures;
    private readonly TextPainter text;
    private readonly Bitmap white = new([uint.MaxValue], 1, 1);
    /// <summary>
    /// Starts with generation 0 while the atlas counts from 1, so the first Cover finds it missing
    /// and adds the white pixel.
    /// </summary>
    private TextureRegion plain;

    public FrameRenderer(GraphicsDevice device, PicturePack pack, IReadOnlyList<string> files)
    {
        this.device = device;
        // The atlas needs the batch, to flush waiting quads before it reuses their space, and the
        // pictures and text need the atlas; hence this order.
        batch = new QuadBatch(device);
        atlas = new Atlas(device, batch);
        pictures = new PictureCache(device, pack, atlas, files);
        text = new TextPainter(atlas, batch);
    }

    /// <summary>How many the last frame took.</summary>
    public int DrawCalls => batch.DrawCalls;

    public void Draw(DrawList list, WindowLayout layout)
    {
        var toWindow = layout.WorldToWindow(list.View);
        // The horizontal scale serves for both directions, which holds only while the view is
        // scaled evenly and not rotated.
        var pixelsPerUnit = toWindow.M11;
        var window = Rect.Between(Vector2.Zero, layout.Size);

        device.Clear(new Xna.Color(list.Background.R, list.Background.G, list.Background.B));
        batch.Begin(toWindow);
        foreach (ref readonly var command in list.Commands)
        {
            // Clips arrive in world units and are cut to the window; a command without one gets
            // the whole window, so no clip carries over from the command before.
            batch.Clip(ToPixels(command.Clip?.Transform(toWindow).Intersect(window) ?? window));
            for (var i = command.First; i < command.First + command.Count; i++)
            {
                if (command.IsText)
                    text.Draw(list.Texts[i], pixelsPerUnit);
                else
                    Draw(list.Quads[i], pixelsPerUnit);
            }
        }

        // Lifts the last command's clip, which could otherwise cut the borders. They come last so
        // that they cover whatever was drawn beyond the visible part.
        batch.Clip(ToPixels(window));
        DrawBorders(layout, toWindow);
        batch.Flush();
        pictures.EndFrame();
    }

    /// <summary>Reads back a rectangle of the frame just drawn.</summary>
    public Bitmap Capture(Rect area)
    {
        // Alpha is the top byte of each pixel; setting it makes the capture opaque whatever
        // blending left there.
        const uint Opaque = 0xFF000000;
        var pixels = ToPixels(area);
        var bitmap = new Bitmap(pixels.Width, pixels.Height);
        device.GetBackBufferData(pixels, bitmap.Pixels, 0, bitmap.Pixels.Length);
        foreach (ref var pixel in bitmap.Pixels.AsSpan())
            pixel |= Opaque;

        return bitmap;
    }

    public void Dispose()
    {
        pictures.Dispose();
        atlas.Dispose();
        batch.Dispose();
    }

    private static Xna.Rectangle ToPixels(Rect area)
    {
        // Rounds the corners, not the size, so that areas sharing an edge still meet: 10.4 to 20.6
        // becomes 10 to 21, and a neighbour from 20.6 starts at 21.
        var min = Vector2.Round(area.Min);
        var size = Vector2.Round(area.Max) - min;
        return new Xna.Rectangle((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }

    private void Draw(in Quad quad, float pixelsPerUnit)
    {
        // Lengths of the sides on screen, which hold for rotated quads too. With 200 x 200 source
        // texels on 100 x 50 pixels the ratios are 2 and 4, and 2 is chosen.
        var width = Vector2.Distance(quad.TopLeft.Position, quad.TopRight.Position) * pixelsPerUnit;
        var height = Vector2.Distance(quad.TopLeft.Position, quad.BottomLeft.Position) * pixelsPerUnit;

        // The less shrunken direction decides, so that a squashed picture stays sharp along the other.
        var texelsPerPixel = float.MinNumber(
            Math.Abs(quad.Source.Width) * quad.Sprite.Width / width, Math.Abs(quad.Source.Height) * quad.Sprite.Height / height);
        var region = pictures.Get(quad.Sprite, texelsPerPixel);
        batch.Add(region.Piece(quad.Source), quad.TopLeft, quad.TopRight, quad.BottomRight, quad.BottomLeft);
    }

    /// <summary>Covers what lies before and after the visible part: left and right of it, or above and below.</summary>
    private void DrawBorders(WindowLayout layout, Matrix3x2 toWindow)
    {
        var visible = layout.Visible;
        if (visible.Size == layout.Size || !Matrix3x2.Invert(toWindow, out var toWorld))
            return;

        // In a 1000 x 600 window with 800 x 600 visible from x = 100, this is (800, 0): the first
        // strip ends at 900 - 800 = 100 and the second starts at 100 + 800 = 900. Both go back to
        // world units because the batch applies toWindow again.
        var along = visible.Width < layout.Size.X ? new Vector2(visible.Width, 0) : new Vector2(0, visible.Height);
        Cover(Rect.Between(Vector2.Zero, visible.Max - along).Transform(toWorld));
        Cover(Rect.Between(visible.Min + along, layout.Size).Transform(toWorld));
    }

    private void Cover(Rect area)
    {
        // Checked for each strip, since any earlier picture or letter may have made the atlas
        // start afresh.
        if (!atlas.Holds(plain))
            plain = atlas.Add(white);

        batch.Add(plain, area, Matrix3x2.Identity, BorderColor);
    }
}
