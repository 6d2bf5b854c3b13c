/*
 * Checks that a window's content is placed so that content and frame together stay inside the free
 * part of a desktop. Both tests pass through AssertFits, which holds the result to the rules.
 */
namespace Splinter.Desktop.Tests;

public sealed class WindowPlacementTests
{
    [Theory]
    [InlineData(0, 0, 1920, 1020, 9, 39, 9, 9)] // 1920 x 1080 at 125 %: a taskbar of 60 pixels
    [InlineData(0, 0, 1920, 1008, 11, 45, 11, 11)] // 150 %
    [InlineData(0, 0, 2560, 1356, 12, 53, 12, 12)] // 2560 x 1440 at 175 %
    [InlineData(-1920, 72, 1920, 1008, 11, 45, 11, 11)] // a monitor to the left, its taskbar at the top
    public void TheWholeWindowFitsTheFreePartOfTheDesktopAndIsAsTallAsFits(int x, int y, int width, int height, int left, int top, int right, int bottom) =>
        AssertFits(new PixelRect(x, y, width, height), new WindowFrame(left, top, right, bottom));

    [Fact]
    public void OnADisplayThatTellsNothingTheGuessedFrameLeavesRoomForPanelsAndGivesTheHalfSizeWindow()
    {
        var content = AssertFits(new PixelRect(0, 0, 1280, 1024), GameWindow.GuessedFrame);

        Assert.Equal((540, 960), (content.Width, content.Height));
    }

    private static PixelRect AssertFits(PixelRect free, WindowFrame frame)
    {
        var content = WindowPlacement.Fit(free, frame);

        // The placement gives the content's corner, so the frame is added on each side to get the
        // outer edges.
        Assert.InRange(content.X - frame.Left, free.X, free.X + free.Width);
        Assert.InRange(content.Y - frame.Top, free.Y, free.Y + free.Height);
        Assert.InRange(content.X + content.Width + frame.Right, free.X, free.X + free.Width);
        Assert.InRange(content.Y + content.Height + frame.Bottom, free.Y, free.Y + free.Height);
        Assert.Equal(0, content.Height % 16);
        // One step of 16 more must not fit: of 1020 free, 1020 - 39 - 9 = 972 gives 960, and 976 +
        // 48 = 1024 is too tall.
        Assert.True(content.Height + 16 + frame.Top + frame.Bottom > free.Height);
        Assert.Equal(content.Height * Screen.Width / Screen.Height, content.Width);
        return content;
    }
}
