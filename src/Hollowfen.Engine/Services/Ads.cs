namespace Hollowfen.Engine;

/// <summary>The host's advertising network; see <see cref="IAdNetwork"/>.</summary>
public static class Ads
{
    /// <summary>Both the machine and the network can be reached.</summary>
    public static bool IsReachable => App.System.IsInternetReachable && Network.IsReachable;

    private static IAdNetwork Network => App.Service<IAdNetwork>();

    /// <inheritdoc cref="IAdNetwork.Fills"/>
    public static bool Fills(AdFormat format) => IsReachable && Network.Fills(format);

    /// <inheritdoc cref="IAdNetwork.Opens"/>
    public static bool Opens(AdFormat format) => IsReachable && Network.Opens(format);
}
