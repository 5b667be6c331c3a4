namespace Hollowfen.Game;

public sealed partial class Data
{
    /// <summary>A spot where a builder stands while it works on a plot, the store or the hotel. Not saved.</summary>
    public sealed class ConstructPosition(bool flip, Vector2 pos, bool land, int oil)
    {
        /// <summary>In the space of the builder's parent.</summary>
        public Vector2 position { get; } = pos;

        /// <summary>Whether the builder is mirrored there.</summary>
        public bool flipX { get; } = flip;

        public int order_in_layer { get; } = oil;

        /// <summary>Whether the builder stands on land, not in water.</summary>
        public bool land { get; } = land;

        /// <summary>Whether the builder is at this spot of its round.</summary>
        public bool current { get; set; }
    }
}
