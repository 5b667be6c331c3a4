/*
 * Checks how a window maps to the game's picture and how input events become steps of the game.
 * WindowLayout centres the picture and a visible area that may be taller; InputQueue uses that
 * layout to turn window points into picture points, and gives out one InputState for each call of
 * Next.
 */
namespace Hollowfen.Desktop.Tests;

public class WindowTests
{
    /// <summary>
    /// The picture's shape stays between 9:16 and 3:4, so the 1920 wide window leaves 600 bare on
    /// each side. Spare height goes to the visible area first, but in the last row that stops at
    /// 1260, leaving (1600 - 1260) / 2 = 170 above and below.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 540, 960, 960)]
    [InlineData(720, 960, 720, 960, 960)]
    [InlineData(1920, 960, 720, 960, 960)]
    [InlineData(540, 1100, 540, 960, 1100)]
    [InlineData(540, 1600, 540, 960, 1260)]
    public void ThePictureKeepsItsShapeInTheMiddleOfAnyWindow(int width, int height, int pictureWidth, int pictureHeight, int visibleHeight)
    {
        var layout = new WindowLayout(width, height);

        var centre = new Vector2(width, height) / 2;
        Assert.Equal(Rect.Around(centre, new Vector2(pictureWidth, pictureHeight)), layout.Picture);
        Assert.Equal(Rect.Around(centre, new Vector2(pictureWidth, visibleHeight)), layout.Visible);
    }

    [Fact]
    public void ClicksBetweenTwoStepsArriveOneChangeAStepWhereTheyHappened()
    {
        // The picture is 720 wide here and starts at x = 600, and its y runs upwards from the
        // bottom: (610, 950) becomes (610 - 600, 960 - 950) = (10, 10).
        var input = new InputQueue { Layout = new WindowLayout(1920, 960) };

        input.SetButton(new Vector2(610, 950), down: true);
        input.SetButton(new Vector2(620, 940), down: false);
        input.SetButton(new Vector2(100, 100), down: true); // On the border.
        input.SetButton(new Vector2(100, 100), down: false);
        input.Move(new Vector2(630, 930));
        input.SetKey(Keys.Escape, down: true);
        input.SetKey(Keys.Escape, down: true); // The key repeats.
        input.SetKey(Keys.Escape, down: false);
        input.Move(new Vector2(640, 920));

        // The border click and the repeated key add no step. The move to (30, 30) shares a step
        // with the key press after it, but the last move does not change the place of the release
        // before it.
        InputState[] expected =
        [
            new(new Vector2(10, 10), true),
            new(new Vector2(20, 20), false),
            new(new Vector2(30, 30), false, Keys.Escape),
            new(new Vector2(30, 30), false),
            new(new Vector2(40, 40), false),
        ];
        Assert.Equal(expected, expected.Select(_ => input.Next()).ToArray());
    }
}
