using System.Runtime.InteropServices;

namespace Hollowfen.Desktop;

/// <summary>Finds room in a square for rectangles as they come, on shelves of similar height.</summary>
internal sealed class ShelfPacker(int size)
{
    private readonly List<Shelf> shelves = [];
    private int usedHeight;

    public bool TryPlace(int width, int height, out Xna.Rectangle place)
    {
        var shelfHeight = ShelfHeightFor(height);
        foreach (ref var shelf in CollectionsMarshal.AsSpan(shelves))
        {
            if (shelf.Height != shelfHeight || shelf.UsedWidth + width > size)
                continue;

            place = new Xna.Rectangle(shelf.UsedWidth, shelf.Top, width, height);
            shelf.UsedWidth += width;
            return true;
        }

        place = new Xna.Rectangle(0, usedHeight, width, height);
        if (width > size || usedHeight + shelfHeight > size)
            return false;

        shelves.Add(new Shelf(usedHeight, shelfHeight, width));
        usedHeight += shelfHeight;
        return true;
    }

    public void Clear()
    {
        shelves.Clear();
        usedHeight = 0;
    }

    /// <summary>16, 24, 32, 48, 64, 96 and so on: few enough heights that one shelf of each leaves room to spare.</summary>
    private static int ShelfHeightFor(int height)
    {
        var power = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(height, 16));
        return power > 16 && height <= power * 3 / 4 ? power * 3 / 4 : power;
    }

    private record struct Shelf(int Top, int Height, int UsedWidth);
}
