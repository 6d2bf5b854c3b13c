/*
 * Builds short texts in a StringBuilder that the caller keeps and can reuse for the next text.
 * TextReBuilder keeps a prefix, which must already be in the builder; the other methods clear it
 * first. Two users of one builder therefore overwrite each other's content, though strings already
 * returned stay as they are.
 */
using System.Text;
using static System.Globalization.CultureInfo;

namespace Corvid.Modules.Utilities;

/// <summary>Each of these replaces the builder's content and answers the new text.</summary>
public static class StringBuilderExtension
{
    public static void ResetLenght(this StringBuilder builder) => builder.Clear();

    public static string BuildString(this StringBuilder builder, int value) => builder.Clear().Append(value).ToString();

    /// <summary>
    /// Append formats in the current culture, so 1.5 can come out as "1,5".
    /// </summary>
    public static string BuildString(this StringBuilder builder, float value) => builder.Clear().Append(value).ToString();

    public static string BuildString(this StringBuilder builder, string value) => builder.Clear().Append(value).ToString();

    /// <summary>
    /// The invariant culture keeps the minus sign the same everywhere. The space is part of the
    /// format, so BuildRewardMoney gives "+ 50".
    /// </summary>
    public static string BuildNamedInt(this StringBuilder builder, string name, int value) =>
        builder.Clear().Append(InvariantCulture, $"{name} {value}").ToString();

    public static string BuildLevel(this StringBuilder builder, int level) => builder.BuildNamedInt("level", level);

    public static string BuildRewardMoney(this StringBuilder builder, int money) => builder.BuildNamedInt("+", money);

    /// <summary>
    /// No space is added, so valueName must bring its own.
    /// </summary>
    public static string BuildDistance(this StringBuilder builder, float value, string valueName) => builder.Clear().Append(value).Append(valueName).ToString();

    /// <summary>Keeps the first <paramref name="contextLength"/> characters and replaces the rest.</summary>
    public static string TextReBuilder(this StringBuilder builder, int contextLength, float value) =>
        builder.Remove(contextLength, builder.Length - contextLength).Append(value).ToString();
}
