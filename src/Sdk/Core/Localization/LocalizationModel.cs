/*
 * Turns JSON into a table of texts for LocalizationManager, which checks IsValid on the model and
 * on each entry before it reads their arrays.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace HalcyonSDK;

/// <summary>A table of texts: the language codes head its columns.</summary>
public sealed record LocalizationModel(string?[]? Languages, EntryModel?[]? Entries)
{
    [MemberNotNullWhen(true, nameof(Languages), nameof(Entries))]
    public bool IsValid => Languages is [_, ..] && Entries is [_, ..];
}

public sealed record EntryModel(string? Key, string?[]? Texts)
{
    [MemberNotNullWhen(true, nameof(Key), nameof(Texts))]
    public bool IsValid => !string.IsNullOrWhiteSpace(Key) && Texts is [_, ..];
}

public static class LocalizationJsonParser
{
    public static LocalizationModel? Parse(string? json)
    {
        try
        {
            // Null is replaced because Deserialize throws ArgumentNullException for it, which the
            // catch does not cover. Property names match by exact case; an absent one becomes null
            // and makes IsValid false.
            return JsonSerializer.Deserialize<LocalizationModel>(json ?? "");
        }
        catch (JsonException exception)
        {
            Halcyon.Logger.LogError($"Failed to parse JSON: {exception.Message}");
            return null;
        }
    }
}
