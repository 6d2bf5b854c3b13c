/*
 * Turns a string into measured, coloured letters and breaks them into lines. Read must come first,
 * since Wrap works only on the letters it left. Because widths are fractions of the font size, a
 * caller can shrink the text by calling Wrap again with a larger maxWidth, without measuring anew;
 * each call replaces the lines, Size and SplitsWord.
 */
namespace Splinter.Engine.Ui;

/// <summary>A text broken into lines. Lengths are fractions of the font size.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.2f;

    private const string ColorTag = "<color=";

    private readonly Stack<Color> _colors = new();

    public List<Letter> Letters { get; } = [];
    public List<Line> Lines { get; } = [];

    /// <summary>True when the last wrapping had to cut through a word.</summary>
    public bool SplitsWord { get; private set; }

    public Vector2 Size { get; private set; }

    /// <summary>Takes in a text, obeying its color tags and dropping the bold tags, as both faces are bold already.</summary>
    /// <remarks>Each space is widened by <paramref name="wordGap"/>, which keeps outlined words apart.</remarks>
    public void Read(ReadOnlySpan<char> text, Font font, bool hasTags, float wordGap)
    {
        Letters.Clear();
        _colors.Clear();
        for (var i = 0; i < text.Length; i++)
        {
            // Without a closing '>', IndexOf gives -1 and the length 0, so the '<' is kept as a
            // letter.
            var tagLength = hasTags && text[i] == '<' ? text[i..].IndexOf('>') + 1 : 0;
            if (tagLength > 0 && Obey(text.Slice(i, tagLength)))
            {
                i += tagLength - 1;
            }
            else if (text[i] != '\r')
            {
                var letter = text[i] == '\t' ? ' ' : text[i];
                // A line break stays in the list at zero width, for Wrap to find.
                var advance = letter == '\n' ? 0 : font.Advance(letter) + (letter == ' ' ? wordGap : 0);
                Letters.Add(new Letter(letter, advance, _colors.TryPeek(out var color) ? color : null));
            }
        }
    }

    public void Wrap(float maxWidth)
    {
        Lines.Clear();
        (Size, SplitsWord) = (Vector2.Zero, false);
        var (start, lastSpace, width) = (0, -1, 0f);
        for (var i = 0; i < Letters.Count; i++)
        {
            var letter = Letters[i];
            if (letter.Char == ' ')
                lastSpace = i;

            width += letter.Advance;
            if (letter.Char == '\n')
            {
                AddLine(start, i);
            }
            else if (width > maxWidth && letter.Char != ' ' && i > start)
            {
                // lastSpace may be left from an earlier line, hence the comparison with start.
                // With advances of 1 and a maxWidth of 4, "ab cd" overflows at 'd', goes back to
                // the space at 2 and resumes at 'c'. Without a space, the overflowing letter is
                // read again and opens the next line.
                SplitsWord |= lastSpace <= start;
                i = lastSpace > start ? lastSpace : i - 1;
                AddLine(start, i + 1);
            }
            else
            {
                continue;
            }

            (start, width) = (i + 1, 0);
        }

        // Even an empty text gets one line, so its height is 1.2.
        AddLine(start, Letters.Count);
    }

    private void AddLine(int start, int end)
    {
        // Trailing spaces may overrun maxWidth in Wrap, so they must not count in the width.
        while (end > start && Letters[end - 1].Char == ' ')
            end--;

        var width = 0f;
        for (var i = start; i < end; i++)
            width += Letters[i].Advance;
        Lines.Add(new Line(start, end, width));
        Size = new Vector2(MathF.Max(Size.X, width), Lines.Count * LineHeight);
    }

    private bool Obey(ReadOnlySpan<char> tag)
    {
        // False, as for a close with no open colour, makes Read show the tag as text.
        if (tag is "</color>")
            return _colors.TryPop(out _);
        if (!tag.StartsWith(ColorTag) || !Color.TryParse(tag[ColorTag.Length..^1].ToString(), out var color))
            return tag is "<b>" or "</b>";

        _colors.Push(color);
        return true;
    }

    /// <summary>
    /// A null Color means that no color tag was open.
    /// </summary>
    internal readonly record struct Letter(char Char, float Advance, Color? Color);

    internal readonly record struct Line(int Start, int End, float Width);
}
