/*
 * Checks the steps that bring pictures and text to the screen: packing rectangles into an atlas,
 * unpacking baked pictures, halving a bitmap and wrapping lines. The tests share no state. The
 * pack test needs the baked assets in the default folder; the others make their own input.
 */
using Microsoft.Xna.Framework;

namespace Hollowfen.Desktop.Tests;

public class RenderingTests
{
    [Fact]
    public void TheAtlasFillsWellAndNothingInItOverlaps()
    {
        const int Size = 4096;
        var packer = new ShelfPacker(Size);
        // The fixed seed repeats the same sizes, 3 to 399 a side. The loop ends at the first one
        // refused, so the packer must have filled half the page by then: some 208 rectangles of
        // average size.
        var random = new Random(1);
        var placed = new List<Rectangle>();

        while (packer.TryPlace(random.Next(3, 400), random.Next(3, 400), out var place))
        {
            Assert.True(new Rectangle(0, 0, Size, Size).Contains(place));
            Assert.DoesNotContain(placed, place.Intersects);
            placed.Add(place);
        }

        Assert.True(placed.Sum(place => place.Width * place.Height) > Size * Size / 2);
    }

    [Fact]
    public void EveryBakedPictureReadsWholeAndAgainWithoutGarbage()
    {
        var assets = AssetIndex.Load(AssetIndex.DefaultFolder);
        using var pack = new PicturePack(assets);
        // The buffer may be longer than the picture, hence the slice. Reading every sprite here
        // also warms the pack up for the measurement below, which allows not one byte of
        // allocation on this thread; the largest sprite is therefore looked up before the count is
        // taken.
        foreach (var sprite in assets.Sprites)
            Assert.Contains(pack.Read(sprite).Pixels.AsSpan(0, sprite.Width * sprite.Height).ToArray(), pixel => pixel >> 24 != 0);

        var largest = assets.Sprites.MaxBy(sprite => sprite.Width * sprite.Height)!;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        pack.Read(largest);
        pack.Read(assets.Sprites[0]);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void HalvingAveragesEachChannelAndKeepsAnOddEdge()
    {
        // The left block of four has three opaque pixels and a clear one: alpha 3 * 255 / 4 gives
        // 0xBF and each colour 255 / 4 gives 0x40. The odd third column has no neighbour and is
        // averaged with itself, so it keeps its value.
        var half = new Bitmap([0xFFFF0000, 0xFF00FF00, 0x10203040, 0xFF0000FF, 0, 0x10203040], 3, 2).Halve();

        Assert.Equal([0xBF404040, 0x10203040], half.Row(0).ToArray());
    }

    /// <summary>
    /// A width of 0 means no wrapping. A word wider than the line stays whole, Japanese breaks
    /// between characters but keeps the full stop with the one before it, and an address breaks
    /// after a slash.
    /// </summary>
    [Theory]
    [InlineData("one two six", 0, "one two six")]
    [InlineData("one two six", 7, "one two|six")]
    [InlineData("extraordinary hen", 4, "extraordinary|hen")]
    [InlineData("はい。いいえ", 0.1f, "は|い。|い|い|え")]
    [InlineData("see https://a.example.com/store/apps", 12, "see https://|a.example.com/|store/apps")]
    public void LinesBreakWhereTheLanguageAllows(string text, float width, string lines) =>
        Assert.Equal(lines, string.Join('|', new Typesetter().Wrap(text, width)));
}
