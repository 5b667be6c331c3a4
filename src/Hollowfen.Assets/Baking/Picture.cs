using SkiaSharp;

namespace Hollowfen.Assets;

/// <summary>A named drawing. Without a frame it is trimmed to its ink.</summary>
public sealed record Picture(string Name, Action Drawing, SKRectI? Frame = null, Borders Borders = default)
{
    /// <summary>How far from its origin a drawing may reach.</summary>
    private const int Reach = 4096;

    public Raster Render(float scale = 1)
    {
        try
        {
            using SKPicture recording = Record();
            if (Frame is { } frame)
                return Raster.Of(recording, SKRectI.Round(Scaled(frame, scale)), scale);

            SKRectI bounds = SKRectI.Ceiling(Scaled(recording.CullRect, scale), outwards: true);
            bounds.Inflate(2, 2);
            return Raster.Of(recording, bounds, scale).Trimmed();
        }
        catch (Exception error)
        {
            throw new BakeException($"picture \"{Name}\": {error.GetBaseException().Message}", error);
        }
    }

    private static SKRect Scaled(SKRect area, float scale) => SKMatrix.CreateScale(scale, scale).MapRect(area);

    private SKPicture Record()
    {
        using var recorder = new SKPictureRecorder();
        // With the tree, the recording's cull rectangle shrinks to what was drawn.
        DrawOn(recorder.BeginRecording(new SKRect(-Reach, -Reach, Reach, Reach), useRTree: true), Drawing);
        return recorder.EndRecording();
    }
}
