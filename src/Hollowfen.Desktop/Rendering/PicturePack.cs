using System.IO.Compression;

namespace Hollowfen.Desktop;

/// <summary>Reads the pixels of baked pictures, one at a time, through buffers that are kept for the next.</summary>
internal sealed class PicturePack(AssetIndex assets) : IDisposable
{
    private readonly FileStream file = new(assets.PicturePack, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
    private uint[] buffer = [];
    private byte[] packed = [];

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
        if (packed.Length < sprite.Length)
            packed = GC.AllocateUninitializedArray<byte>(Math.Max(sprite.Length, packed.Length * 3 / 2));

        var source = packed.AsSpan(0, sprite.Length);
        if (RandomAccess.Read(file.SafeFileHandle, source, sprite.Offset) != source.Length
            || !BrotliDecoder.TryDecompress(source, bitmap.Bytes, out var written) || written != bitmap.Bytes.Length)
            throw new InvalidDataException($"The pixels of {sprite.Name} are damaged.");

        return bitmap;
    }
}
