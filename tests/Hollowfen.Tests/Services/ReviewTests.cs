/*
 * Tests the popup that asks for a review, in its English and Japanese templates. Open builds it
 * under the office node, and the tests then use its buttons or the back key. The headless system
 * records opened links, which shows whether the store was reached: cancel and back leave the list
 * empty, while OK needs a first tap for its message and a second for the page.
 */
namespace Hollowfen.Tests;

public sealed class ReviewTests : IDisposable
{
    private readonly Farm farm = new();

    public void Dispose() => farm.Dispose();

    [Theory]
    [InlineData("en", "Prefab/review_en", -0.272f)]
    [InlineData("ja", "Prefab/review_jp", -0.235f)]
    public void Cancel_thanks_the_player_and_leaves_ok_alone_to_close_it(string language, string template, float okY)
    {
        farm.Host.System.Language = language;
        farm.Restart();
        var review = Open(template);
        farm.Tap(review.cancel_button);

        Assert.True(review.text_image[(int)ReviewManager.eType.BAD].Node.Active);
        Assert.False(review.cancel_button.Active);
        // With cancel gone, OK moves to the middle at x = 0, at a height that belongs to the
        // template.
        Assert.Equal(new Vector2(0, okY), review.ok_button.LocalPosition);

        farm.Tap(review.ok_button);
        farm.Wait(0.1);
        Assert.False(ReviewManager.review_popup.Exists());
        Assert.Empty(farm.Host.System.Opened);
    }

    [Fact]
    public void Ok_twice_closes_the_popup_and_opens_the_store_page()
    {
        var review = Open("Prefab/review_en");
        farm.Tap(review.ok_button);
        Assert.True(review.text_image[(int)ReviewManager.eType.GOOD].Node.Active);
        Assert.Single(review.text_image, image => image.Node.Active);

        farm.Tap(review.ok_button);
        Assert.Null(ReviewManager.review_popup);
        Assert.Equal([Links.StoreDetails + Links.ReviewPackage], farm.Host.System.Opened);
    }

    [Fact]
    public void The_back_key_closes_the_popup_before_it_would_quit()
    {
        Open("Prefab/review_en");
        // The popup has to use up the key press, or the same press would ask the game to quit.
        farm.Back();
        farm.Wait(0.1);
        Assert.False(ReviewManager.review_popup.Exists());
        Assert.False(farm.Host.System.QuitRequested);
        Assert.Empty(farm.Host.System.Opened);
    }

    private ReviewManager Open(string template)
    {
        var popup = Resources.Create(template, Manager.office.Node);
        var review = popup.Get<ReviewManager>();
        review.Init(popup);
        // Gives the popup half a second to settle before a test taps it.
        farm.Wait(0.5);
        return review;
    }
}
