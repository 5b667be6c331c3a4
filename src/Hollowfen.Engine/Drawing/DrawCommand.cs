namespace Hollowfen.Engine;

/// <summary>A run of a draw list's quads, or of its texts, that share one clip rectangle (in world units).</summary>
public record struct DrawCommand(bool IsText, int First, int Count, Rect? Clip);
