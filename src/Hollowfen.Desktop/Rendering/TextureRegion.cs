using Microsoft.Xna.Framework.Graphics;

namespace Hollowfen.Desktop;

/// <summary>Where a picture or a letter lies on the GPU.</summary>
/// <param name="Area">In fractions of the texture from its top left.</param>
/// <param name="Generation">Which filling of the <see cref="Atlas"/> it belongs to.</param>
internal readonly record struct TextureRegion(Texture2D Texture, Rect Area, int Generation)
{
    /// <summary>A piece of this region, given in fractions of it.</summary>
    public TextureRegion Piece(Rect piece) => this with
    {
        Area = new Rect(
            Area.X + (piece.X * Area.Width), Area.Y + (piece.Y * Area.Height), piece.Width * Area.Width, piece.Height * Area.Height),
    };
}
