namespace Splinter.Desktop.Tests;

public sealed class WindowPlacementTests
{
    [Theory]
    [InlineData(0, 0, 1920, 1020, 9, 39, 9, 9)] // 1920 x 1080 at 125 %: a taskbar of 60 pixels
    [InlineData(0, 0, 1920, 1008, 11, 45, 11, 11)] // 150 %
    [InlineData(0, 0, 2560, 1356, 12, 53, 12, 12)] // 2560 x 1440 at 175 %
    [InlineData(-1920, 72, 1920, 1008, 11, 45, 11, 11)] // a monitor to the left, its taskbar at the top
    [InlineData(0, 0, 1280, 1024, 0, 32, 0, 32)] // a display that tells nothing, with the guessed frame
    public void TheWholeWindowFitsTheFreePartOfTheDesktopAndIsAsTallAsFits(int x, int y, int width, int height, int left, int top, int right, int bottom)
    {
        var free = new PixelRect(x, y, width, height);
        var frame = new WindowFrame(left, top, right, bottom);
        var content = WindowPlacement.Fit(free, frame);

        Assert.InRange(content.X - left, x, x + width);
        Assert.InRange(content.Y - top, y, y + height);
        Assert.InRange(content.X + content.Width + right, x, x + width);
        Assert.InRange(content.Y + content.Height + bottom, y, y + height);
        Assert.Equal(0, content.Height % 16);
        Assert.True(content.Height + 16 + top + bottom > height);
        Assert.Equal(content.Height * Screen.Width / Screen.Height, content.Width);
    }
}
