namespace Hollowfen.Engine;

/// <summary>The kinds of advert that the network serves.</summary>
public enum AdFormat
{
    Rewarded,
    Interstitial,
    Banner,
    AppOpen,
}

/// <summary>
/// Where adverts come from. The game draws every advert itself; the network only decides whether one arrives and whether it opens.
/// </summary>
public interface IAdNetwork
{
    /// <summary>Whether the network can be reached at all.</summary>
    bool IsReachable { get; }

    /// <summary>Whether a requested advert of this kind arrives.</summary>
    bool Fills(AdFormat format);

    /// <summary>Whether an advert of this kind that has arrived opens when it is shown.</summary>
    bool Opens(AdFormat format);
}
