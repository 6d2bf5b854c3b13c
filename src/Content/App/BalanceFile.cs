using System.Text.Json;
using System.Text.Json.Serialization;

namespace Splinter.Content;

/// <summary>Reads the balance files that are JSON with comments.</summary>
internal static class BalanceFile
{
    private static readonly JsonSerializerOptions Options = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <param name="check">Throws a <see cref="FormatException"/> for numbers that the game cannot use.</param>
    /// <exception cref="InvalidDataException">The file is missing or unusable; the message names it and the fault.</exception>
    public static TResult Read<TFile, TResult>(string asset, Func<TFile, TResult> check)
    {
        try
        {
            var text = Assets.FindText(asset) ?? throw new FormatException("the file is missing");
            return check(JsonSerializer.Deserialize<TFile>(text, Options) ?? throw new FormatException("the file holds nothing"));
        }
        catch (Exception exception) when (exception is FormatException or JsonException or IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"cannot read the balance table {asset}: {exception.Message}", exception);
        }
    }
}
