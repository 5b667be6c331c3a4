using System.IO.Compression;

namespace Hollowfen.Desktop;

/// <summary>Reads the pixels of baked pictures, one at a time.</summary>
internal sealed class PicturePack(AssetIndex assets) : IDisposable
{
    private readonly FileStream file = new(assets.PicturePack, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
    private uint[] buffer = [];

    public int Count => assets.Sprites.Count;

    /// <summary>The picture with premultiplied colours, valid until the next read.</summary>
    public Bitmap Read(Sprite sprite) => Decode(sprite, Bitmap.Reusing(ref buffer, sprite.Width, sprite.Height));

    /// <summary>The picture with straight colours, to keep.</summary>
    public Bitmap ReadStraight(Sprite sprite)
    {
        var bitmap = Decode(sprite, new Bitmap(sprite.Width, sprite.Height));
        bitmap.Unpremultiply();
        return bitmap;
    }

    public void Dispose() => file.Dispose();

    private Bitmap Decode(Sprite sprite, Bitmap bitmap)
    {
        file.Position = sprite.Offset;
        using var pixels = new ZLibStream(file, CompressionMode.Decompress, leaveOpen: true);
        pixels.ReadExactly(bitmap.Bytes);
        return bitmap;
    }
}
