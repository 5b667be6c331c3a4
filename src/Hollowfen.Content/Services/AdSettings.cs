namespace Hollowfen.Content;

/// <summary>What the adverts are set up with. The units name no real network: the game draws its adverts itself.</summary>
internal static class AdSettings
{
    public const string REWARDED_UNIT = "hollowfen-rewarded";
    public const string BANNER_UNIT = "hollowfen-banner";
    public const string INTERSTITIAL_UNIT = "hollowfen-interstitial";

    public const string CONSENT_TEXT =
        "The adverts in Hollowfen are drawn by the game itself. Nothing about you or your play is collected, stored or sent anywhere.";

    public static WebMediator.NativeSetting Native => new()
    {
        log_tag = "Hollowfen",
        publisher_id = "hollowfen",
        privacy_policy_url = "https://example.com/hollowfen/privacy",
        android = new() { app = "hollowfen", banner = BANNER_UNIT, interstitial = INTERSTITIAL_UNIT, video = REWARDED_UNIT },
        object_name = "Manager",
    };
}
