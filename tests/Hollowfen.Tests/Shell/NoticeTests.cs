/*
 * Covers scrolling rows, the selector frame and short-lived notices, all of which move or vanish
 * over time. Each test therefore reads a position or presence after a wait measured against that
 * movement.
 */
using Hollowfen.Content;

namespace Hollowfen.Tests;

public sealed class NoticeTests : ShellFixture
{
    [Theory]
    [InlineData(1, 0.3f, 0)]
    [InlineData(-0.5f, -0.5f, -0.5f)]
    [InlineData(-1.2f, -0.9f, -0.6f)]
    public void ARowFollowsADragAndBouncesBackFromBeyondItsEnds(float drag, float pulledTo, float restsAt)
    {
        var row = Make(NoticeTemplates.Scroller(10, 1));
        var scroller = row.Get<ContentsScroller>();
        scroller.Init();
        (scroller.right_end_pos, scroller.parts_right) = (new Vector2(1, 0), new Vector2(1.6f, 0));

        Farm.Host.Press(Vector2.Zero);
        Farm.Host.Press(new Vector2(drag, 0));
        Farm.Wait(0.5);
        Assert.Equal(pulledTo, row.LocalX, 0.01f);

        Farm.Host.Release();
        Farm.Wait(1);
        Assert.Equal(restsAt, row.LocalX, 0.01f);
    }

    [Fact]
    public void TheSelectorClosesInOnItsRectangle()
    {
        var corner = Common.CreateSelector(new Rect(-0.2f, 0.05f, 0.6f, 0.15f), Make(), Vector2.Zero, 100).Child("bottom_R");
        // The rectangle's right edge is -0.2 + 0.6 = 0.4, so the corner starts 0.12 outside it.
        Assert.Equal(0.52f, corner.LocalX, 1e-4f);
        Farm.Wait(0.2);
        Assert.Equal((0.4f, 0.05f, 100), (MathF.Round(corner.LocalX, 4), corner.LocalY, corner.Renderer!.Order));
    }

    [Fact]
    public void AQuestionMarkGoesByItselfAndAPrizeRowStaysCentred()
    {
        Common.CreateQuestion(Vector2.Zero, 1.5f);
        Assert.True(Common.CreateNotice().IsPlaying);
        var prompt = Common.CreateSugorokuFarmPrompt(1234, 5, Make(), Vector2.Zero);
        Farm.Wait(1.6);

        Assert.Null(Scene.TryFind("question(Clone)"));
        Assert.Equal(-0.09f, prompt.coin.LocalX - prompt.exp.LocalX, 1e-4f);
    }
}
