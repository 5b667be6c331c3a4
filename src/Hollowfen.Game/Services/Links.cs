namespace Hollowfen.Game;

/// <summary>
/// Every address and store identifier that the game hands to the browser or the share text, in one place. They stand under
/// example.com until the game has pages of its own.
/// </summary>
public static class Links
{
    /// <summary>The game's own identifier in the Android store, which the review request opens.</summary>
    public const string ReviewPackage = "com.example.hollowfen";

    /// <summary>The identifier that the share text links to.</summary>
    public const string SharePackage = "com.example.hollowfen";

    /// <summary>The maker's other game, which the office menu recommends.</summary>
    public const string RecommendedPackage = "com.example.pelterdale";

    /// <summary>A store page is this address with a package identifier appended.</summary>
    public const string StoreDetails = "https://play.example.com/store/apps/details?id=";

    public const string DeveloperPage = "https://play.example.com/store/apps/developer?id=Hollowfen";

    public const string SocialAccount = "https://social.example.com/hollowfen";

    public const string PrivacyPolicy = "https://www.example.com/hollowfen/privacy";

    public const string IosStore = "https://apps.example.com/app/hollowfen/id0000000000";

    public const string IosStoreJapanese = "https://apps.example.com/jp/app/hollowfen/id0000000000";
}
