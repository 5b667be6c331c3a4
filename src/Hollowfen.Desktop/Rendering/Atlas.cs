using Microsoft.Xna.Framework.Graphics;

namespace Hollowfen.Desktop;

/// <summary>
/// The one texture that pictures and letters share, so that their order never breaks a batch. It fills as things are first drawn.
/// When it is full it starts afresh, and what is still in sight comes back by itself.
/// </summary>
internal sealed class Atlas(GraphicsDevice device, QuadBatch batch) : IDisposable
{
    private const int Size = 4096;

    private readonly Texture2D texture = new(device, Size, Size);
    private readonly ShelfPacker packer = new(Size);
    private uint[] buffer = [];
    private int generation = 1;

    public bool Holds(in TextureRegion region) => region.Generation == generation;

    public TextureRegion Add(Bitmap bitmap)
    {
        var padded = bitmap.Extrude(ref buffer);
        if (!packer.TryPlace(padded.Width, padded.Height, out var place))
        {
            StartAfresh();
            packer.TryPlace(padded.Width, padded.Height, out place);
        }

        texture.SetData(0, place, padded.Pixels, 0, padded.Width * padded.Height);
        var area = new Rect((place.X + 1f) / Size, (place.Y + 1f) / Size, (float)bitmap.Width / Size, (float)bitmap.Height / Size);
        return new TextureRegion(texture, area, generation);
    }

    public void Dispose() => texture.Dispose();

    private void StartAfresh()
    {
        // The quads that wait in the batch still point at the old content.
        batch.Flush();
        packer.Clear();
        generation++;
    }
}
