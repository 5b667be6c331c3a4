namespace Hollowfen.Engine;

/// <summary>An advertising network whose answers can be set: it serves everything until told otherwise.</summary>
public sealed class HeadlessAds : IAdNetwork
{
    public bool Offline { get; set; }

    /// <summary>The kinds of advert that never arrive.</summary>
    public HashSet<AdFormat> FailToLoad { get; } = [];

    /// <summary>The kinds of advert that arrive but never open.</summary>
    public HashSet<AdFormat> FailToShow { get; } = [];

    public bool IsReachable => !Offline;

    public bool Fills(AdFormat format) => !FailToLoad.Contains(format);

    public bool Opens(AdFormat format) => !FailToShow.Contains(format);
}
