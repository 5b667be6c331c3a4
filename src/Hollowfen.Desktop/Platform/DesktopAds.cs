namespace Hollowfen.Desktop;

/// <summary>The game's adverts are its own cards, drawn without the network: every one arrives and opens.</summary>
internal sealed class DesktopAds : IAdNetwork
{
    public bool IsReachable => true;

    public bool Fills(AdFormat format) => true;

    public bool Opens(AdFormat format) => true;
}
