using Microsoft.Xna.Framework.Graphics;

namespace Hollowfen.Desktop;

/// <summary>
/// Brings pictures to the GPU on first use, halved as often as their size on the screen asks for. Plain bilinear filtering then
/// neither shimmers nor blurs, and a small window keeps only small copies.
/// </summary>
internal sealed class PictureCache(GraphicsDevice device, PicturePack pack, Atlas atlas, IReadOnlyList<string> files) : IDisposable
{
    private const int Levels = 4;

    /// <summary>Bilinear filtering skips texels beyond two to a pixel; the margin keeps a breathing picture on one level.</summary>
    private const float MaxTexelsPerPixel = 2.3f;

    /// <summary>Anything taller or wider would take too much of the atlas, and gets a texture of its own.</summary>
    private const int MaxSharedHeight = 510;
    private const int MaxSharedWidth = 2046;

    private const int FramesToKeepLarge = 20 * World.StepsPerSecond;

    private readonly Entry[] entries = new Entry[pack.Count * Levels];
    private readonly List<int> large = [];
    private readonly Dictionary<int, TextureRegion> fromFiles = [];
    private long frame;

    public TextureRegion Get(Sprite sprite, float texelsPerPixel)
    {
        if (sprite.Id >= pack.Count)
            return FromFile(sprite);

        var level = 0;
        while (level < Levels - 1 && texelsPerPixel > MaxTexelsPerPixel * (1 << level))
            level++;

        var index = (sprite.Id * Levels) + level;
        ref var entry = ref entries[index];
        if (!entry.IsLarge && !atlas.Holds(entry.Region))
        {
            entry = Load(sprite, level);
            if (entry.IsLarge)
                large.Add(index);
        }

        entry.LastFrame = frame;
        return entry.Region;
    }

    /// <summary>Lets go of large pictures that have been out of sight for a while, such as the other farm's ground.</summary>
    public void EndFrame()
    {
        frame++;
        for (var i = large.Count - 1; i >= 0; i--)
        {
            ref var entry = ref entries[large[i]];
            if (frame - entry.LastFrame < FramesToKeepLarge)
                continue;

            entry.Region.Texture.Dispose();
            entry = default;
            large.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        large.ForEach(index => entries[index].Region.Texture.Dispose());
        foreach (var region in fromFiles.Values)
            region.Texture.Dispose();
    }

    /// <summary>A picture that is not baked, such as a screenshot: read whole, once, and kept for the run.</summary>
    private TextureRegion FromFile(Sprite sprite)
    {
        if (fromFiles.TryGetValue(sprite.Id, out var region))
            return region;

        Texture2D texture;
        try
        {
            texture = Texture2D.FromFile(device, files[sprite.Id - pack.Count]);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Log.Warning($"Could not read {sprite.Name}: {exception.Message}");
            texture = new Texture2D(device, 1, 1);
        }

        return fromFiles[sprite.Id] = new TextureRegion(texture, new Rect(0, 0, 1, 1), Generation: 0);
    }

    private Entry Load(Sprite sprite, int level)
    {
        var bitmap = pack.Read(sprite);
        for (var i = 0; i < level; i++)
            bitmap = bitmap.Halve();

        var isLarge = bitmap.Height > MaxSharedHeight || bitmap.Width > MaxSharedWidth;
        var region = isLarge ? UploadAlone(bitmap) : atlas.Add(bitmap);

        // Halving rounds an odd size up; the extra is no part of the picture.
        var used = new Rect(0, 0, (float)sprite.Width / (bitmap.Width << level), (float)sprite.Height / (bitmap.Height << level));
        return new Entry(region.Piece(used), isLarge, frame);
    }

    private TextureRegion UploadAlone(Bitmap bitmap)
    {
        var texture = new Texture2D(device, bitmap.Width, bitmap.Height);
        texture.SetData(bitmap.Pixels, 0, bitmap.Width * bitmap.Height);
        return new TextureRegion(texture, new Rect(0, 0, 1, 1), Generation: 0);
    }

    private record struct Entry(TextureRegion Region, bool IsLarge, long LastFrame);
}
