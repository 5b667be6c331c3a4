namespace Hollowfen.Game;

/// <summary>The scene's one way to the game's page in the store.</summary>
public sealed class Review : SingletonComponent<Review>
{
    public string _androidID { get; } = Links.ReviewPackage;

    public void RequestReview() => App.System.OpenUrl(Links.StoreDetails + _androidID);
}
