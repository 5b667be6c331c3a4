/*
 * Bakes small catalogues of drawings into a throwaway folder and checks what is left there: a
 * tab-separated index beside a file of Brotli streams, or after a fault an exception and no files.
 * The two nested picture sets supply the drawings and share a name, so that a clash can be
 * provoked. xUnit builds a new instance for each test case, so no case sees another's folder.
 */
using System.IO.Compression;

namespace Hollowfen.Assets.Tests;

public sealed class PictureBakerTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("hollowfen-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void TheIndexLeadsToEachPicturesPremultipliedPixels()
    {
        PictureBaker.Bake(Catalogue.Of([typeof(Samples)]), folder);

        string[][] index = [.. File.ReadLines(Path.Combine(folder, "pictures.txt")).Select(line => line.Split('\t'))];
        // After the size come two offsets. For the sliced picture they are half of 8 by 6; for the
        // trimmed one they are its left and top negated, past a pixel of margin: 10 - 1 gives -9
        // and -20 - 1 gives 21.
        Assert.Equal(["sliced 8 6 4 3 1 2 3 0", "trimmed 4 3 -9 21 0 0 0 0"], index.Select(fields => string.Join(' ', fields[..9])));

        byte[] packed = File.ReadAllBytes(Path.Combine(folder, "pictures.bin"));
        // One byte more than 4 by 3 pixels of 4 bytes, so that an output that is too long cannot
        // pass for a whole one.
        var pixels = new byte[4 * 3 * 4 + 1];
        Assert.True(BrotliDecoder.TryDecompress(packed.AsSpan(int.Parse(index[1][9]), int.Parse(index[1][10])), pixels, out int written));
        // Red at half alpha is premultiplied to 128, 0, 0, 128. A clear row and one clear pixel,
        // 16 + 4 bytes, come before the two red pixels, and as many after.
        Assert.Equal([.. new byte[5 * 4], 128, 0, 0, 128, 128, 0, 0, 128, .. new byte[5 * 4]], pixels[..written]);
    }

    [Theory]
    [InlineData("bad path data")]
    [InlineData("nothing is drawn")]
    [InlineData("a group was opened")]
    public void ABrokenDrawingIsNamedAndLeavesNoIndex(string fault)
    {
        Action drawing = fault switch
        {
            "bad path data" => () => Line("M0,0 C1,2"),
            "nothing is drawn" => () => Fill(Circle(0, 0, 5), White.Alpha(0)),
            _ => () => At(1, 1),
        };

        Exception error = Assert.ThrowsAny<Exception>(() => PictureBaker.Bake([new Picture("sheep/ear", drawing)], folder));

        Assert.Contains($"\"sheep/ear\": {fault}", error.Message);
        // This covers the pixel file as well as the index: a failed bake leaves nothing half
        // written.
        Assert.Empty(Directory.GetFiles(folder));
    }

    [Fact]
    public void ARepeatedNameIsRefusedWithBothOwners()
    {
        var error = Assert.Throws<BakeException>(() => Catalogue.Of([typeof(Samples), typeof(Copycat)]));

        Assert.Contains("\"trimmed\" is added by both Copycat and Samples", error.Message);
    }

    private sealed class Samples : PictureSet
    {
        protected override void Define()
        {
            AddSliced("sliced", 8, 6, new Borders(1, 2, 3, 0), () => Fill(Circle(0, 0, 1), White));
            Add("trimmed", () => Fill(Box(10, -20, 2, 1), Hex(0xFF0000).Alpha(0.5f)));
        }
    }

    private sealed class Copycat : PictureSet
    {
        protected override void Define() => Add("trimmed", () => Shadow(10));
    }
}
