using System.IO.Compression;

namespace Hollowfen.Assets;

/// <summary>Writes pictures.bin, which holds each picture's zlib-compressed pixels, and its index pictures.txt.</summary>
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

    private static byte[] Compress(byte[] pixels)
    {
        using var packed = new MemoryStream();
        using (var zlib = new ZLibStream(packed, CompressionLevel.Optimal))
            zlib.Write(pixels);
        return packed.ToArray();
    }
}
