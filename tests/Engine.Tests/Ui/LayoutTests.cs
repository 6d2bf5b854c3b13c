/*
 * Checks where UI rectangles end up, in coordinates that start at the bottom left with y pointing
 * up, on a root 1920 high. Anchors, offsets and label sizes are read straight after a change,
 * whereas the row, column and grid tests run a frame first so that the groups can arrange their
 * children.
 */
using Splinter.Engine.Ui;

namespace Splinter.Engine.Tests;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void RectanglesFollowTheirParentAtOnce()
    {
        var panel = Root.Rect("Panel").Anchor(Align.BottomLeft).Offset(100, 200).Size(400, 300);
        var inner = panel.Rect("Inner").Stretch(left: 10, top: 20, right: 30, bottom: 40);
        var corner = inner.Rect("Corner").Anchor(Align.TopRight).Offset(-5, -5).Size(50);
        Assert.Equal(new Rect(110, 240, 360, 240), inner.WorldRect);

        panel.SizeDelta = new Vector2(600, 500);

        // The inner rectangle's top right corner is now (670, 680); 5 inwards and 50 for the size
        // give (615, 625), with no frame run since the resize.
        Assert.Equal(new Rect(615, 625, 50, 50), corner.WorldRect);
        Assert.Equal((new Vector2(10, 40), new Vector2(-30, -20)), (inner.OffsetMin, inner.OffsetMax));
    }

    [Fact]
    public void APositionSetDirectlyBecomesTheAnchoredPositionAndSurvivesPlacing()
    {
        var layer = Root.Rect("Layer").Anchor(Align.TopLeft).Size(400);
        var template = new Template("Coin", () => new RectObject("Coin").Anchor(Align.Right).Offset(-30));

        var placed = (RectObject)template.Instantiate(new Vector3(250, 1700, 0), Quaternion.Identity, layer);

        Assert.Equal(new Vector3(250, 1700, 0), placed.Position);
        // The layer's right anchor is at (400, 1720), so (250, 1700) becomes (-150, -20) and
        // replaces the template's own -30 offset.
        Assert.Equal(new Vector2(-150, -20), placed.AnchoredPosition);
        Assert.Equal(new Vector3(370, 1720, 0), template.Instantiate(layer).Position);
    }

    [Fact]
    public void ARowSkipsInactiveChildrenAndNestedGroupsFitTheirContentInOneFrame()
    {
        var column = Root.Rect("Column", new ColumnLayout { Fit = Axes.Both, Padding = new Insets(5) }).Anchor(Align.BottomLeft);
        var row = column.Rect("Row", new RowLayout { Spacing = 10, Fit = Axes.Both, Alignment = Align.Bottom });
        var (first, second, third) = (row.Rect("A").Size(100, 40), row.Rect("B").Size(50, 60), row.Rect("C").Size(30, 20));
        Frames();
        // The row measures 100 + 50 + 30 plus two gaps of 10 by its tallest child, 200 × 60, and
        // padding adds 5 on each side. One frame suffices, so the column must see the row's new
        // size.
        Assert.Equal(new Rect(0, 0, 210, 70), column.WorldRect);
        Assert.Equal(new Rect(175, 5, 30, 20), third.WorldRect);

        second.SetActive(false);
        first.Size(70, 40);
        Frames();

        // Without B one gap goes as well: 70 + 10 + 30 = 110 wide and 40 high, plus padding.
        Assert.Equal(new Rect(0, 0, 120, 50), column.WorldRect);
        Assert.Equal(new Rect(85, 5, 30, 20), third.WorldRect);
    }

    [Theory]
    [InlineData(0, 0, 110, 1760)]
    [InlineData(2, 0, 0, 1650)]
    [InlineData(0, 2, 220, 1870)]
    public void AGridFillsItsCellsInOrder(int columns, int rows, float x, float y)
    {
        var layout = new GridLayout { CellSize = new Vector2(100), Spacing = 10, Columns = columns, Rows = rows, Alignment = Align.TopLeft };
        var grid = Root.Rect("Grid", layout).Anchor(Align.TopLeft).Size(320, 600);
        // The cells' own size of 7 must give way to the layout's 100.
        var cells = Enumerable.Range(0, 5).Select(_ => grid.Rect("Cell").Size(7)).ToList();
        Frames();

        // The y in the data is the cell's centre, hence the 50. With no count set, three columns
        // fit 320 exactly and the fifth cell is second in row two; a fixed row count fills
        // downwards first, putting it on top of column three.
        Assert.Equal(new Rect(x, y - 50, 100, 100), cells[4].WorldRect);
    }

    [Theory]
    [InlineData("one two three", 1000, 1)]
    [InlineData("one two three", 170, 2)]
    [InlineData("one\n\nthree", 1000, 3)]
    [InlineData("<color=#ff0000>one</color> <b>two</b>", 170, 1)]
    [InlineData("mmmmmmmm", 170, 2)]
    public void TextWrapsWithinItsWidthAndAFittingLabelGrowsWithIt(string text, float width, int lines)
    {
        var label = Root.Rect("Text").Size(width, 10).Add(new Label { Wraps = true, Fit = Axes.Vertical });

        label.Text = text;

        // At 48 a line, the cases show that an empty line counts, tags take no width and a word
        // too long for the line is broken.
        Assert.Equal(lines * 48, label.RectObject.Rect.Height, 0.01);
        Assert.InRange(label.TextSize.X, 1, width);
    }

    [Fact]
    public void TextShrinksOnlyAsFarAsItMustAndRecovers()
    {
        var label = Root.Rect("Text").Size(300, 60).Label("A caption that is too long", 50);
        // The upper bound is the box; the lower one catches text shrunk further than needed.
        Assert.InRange(label.TextSize.X, 275, 300);

        label.Text = "Get";

        // The short text must regain its full line height, keeping nothing of the earlier
        // shrinking.
        Assert.Equal(60, label.TextSize.Y, 0.01);
    }
}
