/*
 * Pairs an interstitial with its unit; two slots are equal when their Position matches exactly,
 * whatever advert or unit they hold.
 */
namespace Hollowfen.Game;

/// <summary>An interstitial slot, named by its key.</summary>
public sealed class ItemInterstitialAd : IEquatable<ItemInterstitialAd>
{
    public AdKit.FullScreenAd? InterstitialAd { get; set; }

    public string Position { get; set; } = "";

    public string AdUnitId { get; set; } = "";

    public override string ToString() => "Position: " + Position + " AdUnitId: " + AdUnitId;

    public bool Equals(ItemInterstitialAd? other) => other is not null && string.Equals(Position, other.Position, StringComparison.Ordinal);

    public override bool Equals(object? obj) => Equals(obj as ItemInterstitialAd);

    /// <summary>
    /// Hashes the text that Equals compares, so Position must not change while the slot is in a
    /// hashed collection.
    /// </summary>
    public override int GetHashCode() => StringComparer.Ordinal.GetHashCode(Position);
}
