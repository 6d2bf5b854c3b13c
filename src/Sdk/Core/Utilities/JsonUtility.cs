/*
 * Turns values into compact JSON text and hands parsing to JsonReader. Write picks a branch by
 * runtime type and is called back by WriteObject and WriteArray for what they hold; all of them
 * append to one StringBuilder and return it, so that calls can be chained.
 */
using System.Collections;
using System.Globalization;
using System.Text;

namespace HalcyonSDK;

/// <summary>The SDK's own JSON, over texts, numbers, booleans, dictionaries and lists.</summary>
public static class JsonUtility
{
    /// <summary>
    /// Paired by index with EscapeLetters: a change to one string needs the same place changed in
    /// the other. JsonReader uses the pair in reverse.
    /// </summary>
    internal const string EscapedCharacters = "\"\\\b\f\n\r\t";
    internal const string EscapeLetters = "\"\\bfnrt";

    public static string Serialize(object? value) => Write(new StringBuilder(), value).ToString();

    /// <summary>
    /// Null for a missing or malformed text. A number with a point is a float; any other is an int where it fits, else a
    /// long, else a double.
    /// </summary>
    public static object? Deserialize(string? json) => json is null ? null : new JsonReader(json).Read();

    /// <summary>
    /// Integers, doubles and decimals all go through double, so 2.0 is written as 2 and read back
    /// as an int. A type not listed, such as an enum, becomes the quoted text of its ToString.
    /// </summary>
    private static StringBuilder Write(StringBuilder json, object? value) => value switch
    {
        null => json.Append("null"),
        string text => WriteText(json, text),
        bool flag => json.Append(flag ? "true" : "false"),
        IDictionary map => WriteObject(json, map),
        IList list => WriteArray(json, list),
        float number => json.Append(number.ToString(CultureInfo.InvariantCulture)),
        sbyte or byte or short or ushort or int or uint or long or ulong or double or decimal =>
            json.Append(Convert.ToDouble(value, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture)),
        _ => WriteText(json, value.ToString()),
    };

    private static StringBuilder WriteObject(StringBuilder json, IDictionary map)
    {
        json.Append('{');
        var separator = "";
        foreach (DictionaryEntry entry in map)
        {
            Write(WriteText(json.Append(separator), entry.Key.ToString()).Append(':'), entry.Value);
            separator = ",";
        }

        return json.Append('}');
    }

    private static StringBuilder WriteArray(StringBuilder json, IList list)
    {
        json.Append('[');
        for (var i = 0; i < list.Count; i++)
            Write(json.Append(i > 0 ? "," : ""), list[i]);
        return json.Append(']');
    }

    private static StringBuilder WriteText(StringBuilder json, string? text)
    {
        json.Append('"');
        foreach (var character in text ?? "")
        {
            if (EscapedCharacters.IndexOf(character) is >= 0 and var escape)
                json.Append('\\').Append(EscapeLetters[escape]);
            else if (character is >= ' ' and <= '~')
                json.Append(character);
            else
                json.Append(CultureInfo.InvariantCulture, $"\\u{(int)character:x4}");
        }

        return json.Append('"');
    }
}
