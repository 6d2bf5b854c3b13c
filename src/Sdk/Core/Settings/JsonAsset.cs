/*
 * Turns a JSON asset into an object and tells a missing file from a broken one. Read finds the
 * text through Assets and deserialises it with the strict shared options. A null result with a
 * null fault means no file; a null result with a fault means the file could not be used.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace HalcyonSDK;

/// <summary>Reads the SDK's data assets. Strictly: a misspelt name is a fault, not a silent default.</summary>
internal static class JsonAsset
{
    /// <summary>
    /// Comments and trailing commas are allowed, but unknown names and nulls for non-nullable
    /// members fail. Enums may be written by name.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        IncludeFields = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(), new ColorConverter() },
    };

    /// <param name="path">The asset's path without ".json".</param>
    /// <param name="fault">Why a file that exists could not be read.</param>
    public static T? Read<T>(string path, out string? fault) where T : class
    {
        // Cleared first, so a missing file leaves it null.
        fault = null;
        try
        {
            return Assets.FindText($"{path}.json") is { } text
                ? JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("The file holds no object.")
                : null;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            // Callers put this text into a one-line message, so line breaks become spaces.
            fault = exception.Message.ReplaceLineEndings(" ");
            return null;
        }
    }

    private sealed class ColorConverter : JsonConverter<Color>
    {
        /// <summary>
        /// Thrown without a message, so the serializer supplies one that names the JSON path.
        /// </summary>
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Color.TryParse(reader.GetString(), out var color) ? color : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, Color color, JsonSerializerOptions options) => writer.WriteStringValue($"#{color.ToHex()}");
    }
}
