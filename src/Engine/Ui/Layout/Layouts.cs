namespace Splinter.Engine.Ui;

/// <summary>Lines its children up, each at its own size.</summary>
public abstract class LineLayout(Axes along) : LayoutGroup
{
    /// <summary>Gives every child the full height of a row or the full width of a column.</summary>
    public bool StretchesChildren { get; init; }

    private protected override Vector2 Measure(List<RectObject> items, Vector2 room)
    {
        var (sum, largest) = (new Vector2(Spacing * Math.Max(items.Count - 1, 0)), Vector2.Zero);
        foreach (var item in items)
        {
            Pin(item, StretchesChildren ? along.Pick(item.Rect.Size, room) : item.Rect.Size);
            sum += item.Rect.Size;
            largest = Vector2.Max(largest, item.Rect.Size);
        }

        return along.Pick(sum, largest);
    }

    private protected override void Arrange(List<RectObject> items, Vector2 corner, Vector2 content)
    {
        foreach (var item in items)
        {
            Put(item, corner + along.Pick(Vector2.Zero, (content - item.Rect.Size) * AlignmentFromTopLeft));
            corner += along.Pick(item.Rect.Size + new Vector2(Spacing), Vector2.Zero);
        }
    }
}

/// <summary>Left to right.</summary>
public sealed class RowLayout() : LineLayout(Axes.Horizontal);

/// <summary>Top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(Axes.Vertical);

/// <summary>Equal cells, filled row by row; or column by column when <see cref="Rows"/> is set.</summary>
public sealed class GridLayout : LayoutGroup
{
    private int _cellsPerLine = 1;

    public required Vector2 CellSize
    {
        get;
        set
        {
            field = value;
            SetDirty();
        }
    }

    /// <summary>0 for as many as fit.</summary>
    public int Columns { get; init; }

    public int Rows { get; init; }

    private Vector2 Pitch => CellSize + new Vector2(Spacing);

    private protected override Vector2 Measure(List<RectObject> items, Vector2 room)
    {
        foreach (var item in items)
            Pin(item, CellSize);

        _cellsPerLine = Rows > 0 ? Rows : Columns > 0 ? Columns : Math.Max(1, (int)((room.X + Spacing) / Pitch.X));
        var cells = Cell(Math.Min(items.Count, _cellsPerLine), (items.Count + _cellsPerLine - 1) / _cellsPerLine);
        return Vector2.Max(cells * Pitch - new Vector2(Spacing), Vector2.Zero);
    }

    private protected override void Arrange(List<RectObject> items, Vector2 corner, Vector2 content)
    {
        for (var i = 0; i < items.Count; i++)
            Put(items[i], corner + Cell(i % _cellsPerLine, i / _cellsPerLine) * Pitch);
    }

    private Vector2 Cell(int inLine, int line) => Rows > 0 ? new Vector2(line, inLine) : new Vector2(inLine, line);
}
