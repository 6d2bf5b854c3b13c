/*
 * Parses a JSON text by recursive descent over a single position. Read starts ReadValue, which
 * picks the kind of value by its first character and hands over to ReadObject, ReadArray, ReadText
 * or ParseNumber; the first two call it back for what they contain. The position only moves
 * forward and is not reset, so an instance serves one Read. Malformed input throws FormatException
 * inside, which Read turns into null.
 */
using System.Globalization;
using System.Text;

namespace HalcyonSDK;

internal sealed class JsonReader(string json)
{
    private const string WhiteSpace = " \t\n\r";
    private const string WordBreaks = WhiteSpace + "{}[],:\"";

    /// <summary>Deeper nesting is refused rather than allowed to overflow the stack.</summary>
    private const int MaxDepth = 128;

    private int _position;

    public object? Read()
    {
        try
        {
            return ReadValue(0);
        }
        catch (FormatException)
        {
            return null;
        }
    }

    private object? ReadValue(int depth)
    {
        // The outermost value has depth 0 and each container adds 1, so a value inside 128
        // containers is read and one inside 129 throws.
        if (depth > MaxDepth)
            throw new FormatException();
        if (Take('"'))
            return ReadText();
        if (Take('{'))
            return ReadObject(depth + 1);
        if (Take('['))
            return ReadArray(depth + 1);

        var start = _position;
        while (_position < json.Length && !WordBreaks.Contains(json[_position]))
            _position++;
        // An empty word, as at the end of an unclosed array, reaches ParseNumber and fails there,
        // which ends the loop in ReadArray.
        return json[start.._position] switch
        {
            "true" => true,
            "false" => false,
            "null" => null,
            var word => ParseNumber(word),
        };
    }

    private Dictionary<string, object?> ReadObject(int depth)
    {
        var map = new Dictionary<string, object?>();
        while (!Take('}'))
        {
            var key = Take('"') ? ReadText() : throw new FormatException();
            // A repeated key keeps its later value.
            map[key] = Take(':') ? ReadValue(depth) : throw new FormatException();
            Take(',');
        }

        return map;
    }

    private List<object?> ReadArray(int depth)
    {
        var list = new List<object?>();
        while (!Take(']'))
        {
            list.Add(ReadValue(depth));
            Take(',');
        }

        return list;
    }

    private string ReadText()
    {
        var text = new StringBuilder();
        for (var character = Next(); character != '"'; character = Next())
            text.Append(character == '\\' ? ReadEscape() : character);
        return text.ToString();
    }

    private char ReadEscape()
    {
        var letter = Next();
        if (letter == 'u')
            return (char)ushort.Parse([Next(), Next(), Next(), Next()], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
        // The letter's index selects the character: n is at 4, where the line feed stands. A
        // letter not listed, such as a slash, stands for itself.
        return JsonUtility.EscapeLetters.IndexOf(letter) is >= 0 and var escape ? JsonUtility.EscapedCharacters[escape] : letter;
    }

    private static object ParseNumber(string word)
    {
        // 1.5 gives a float, 7 an int, 2147483648 a long, and 1e3, which neither integer parser
        // takes, a double.
        if (word.Contains('.'))
            return float.Parse(word, CultureInfo.InvariantCulture);
        if (int.TryParse(word, CultureInfo.InvariantCulture, out var small))
            return small;
        if (long.TryParse(word, CultureInfo.InvariantCulture, out var large))
            return large;
        return double.Parse(word, CultureInfo.InvariantCulture);
    }

    private char Next() => _position < json.Length ? json[_position++] : throw new FormatException();

    /// <summary>Skips white space, and then the token if it comes next.</summary>
    private bool Take(char token)
    {
        while (_position < json.Length && WhiteSpace.Contains(json[_position]))
            _position++;
        if (_position == json.Length || json[_position] != token)
            return false;

        _position++;
        return true;
    }
}
