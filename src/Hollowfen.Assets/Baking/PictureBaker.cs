using System.IO.Compression;

namespace Hollowfen.Assets;

/// <summary>Writes pictures.bin, which holds each picture's Brotli-compressed pixels, and its index pictures.txt.</summary>
public static class PictureBaker
{
    public static void Bake(IReadOnlyList<Picture> pictures, string folder)
    {
        var baked = new (string Description, byte[] Data)[pictures.Count];
        Parallel.For(0, pictures.Count, i =>
        {
            Raster raster = pictures[i].Render();
            baked[i] = (Describe(pictures[i], raster), Compress(raster.Pixels));
        });

        // The build takes the index for proof of a finished bake, so it is absent while the pixels are written.
        string indexPath = Path.Combine(Directory.CreateDirectory(folder).FullName, "pictures.txt");
        File.Delete(indexPath);
        var index = new List<string>();
        using (FileStream pixels = File.Create(Path.Combine(folder, "pictures.bin")))
        {
            foreach ((string description, byte[] data) in baked)
            {
                index.Add($"{description}\t{pixels.Position}\t{data.Length}\n");
                pixels.Write(data);
            }
        }
        File.WriteAllText(indexPath, string.Concat(index));
    }

    private static string Describe(Picture picture, Raster raster)
    {
        (int left, int top, int right, int bottom) = picture.Borders;
        int[] numbers = [raster.Area.Width, raster.Area.Height, -raster.Area.Left, -raster.Area.Top, left, top, right, bottom];
        return $"{picture.Name}\t{string.Join('\t', numbers)}";
    }

    /// <summary>Brotli, because the game can unpack it into a buffer of its own without a stream, and so without garbage.</summary>
    private static byte[] Compress(byte[] pixels)
    {
        const int Quality = 5;
        const int Window = 22;
        var packed = new byte[BrotliEncoder.GetMaxCompressedLength(pixels.Length)];
        if (!BrotliEncoder.TryCompress(pixels, packed, out int length, Quality, Window))
            throw new InvalidOperationException("The pixels did not fit their largest compressed size.");
        return packed[..length];
    }
}
