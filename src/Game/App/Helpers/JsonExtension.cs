using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Corvid.Splinter.Utils.Extensions;

/// <summary>The JSON of the saved records: compact, with enumerations by name as map keys and by number as values.</summary>
public static class JsonExtension
{
    private static readonly JsonSerializerOptions Options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        RespectNullableAnnotations = true,
        Converters = { new PropertyConverter<int>(), new PropertyConverter<long>(), new PropertyConverter<bool>() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),

        // A name twice in a record is damage, as a flip that renames an entry after another: which of the two is sound is
        // for the salvage to tell, which keeps the first, as the save's reader does.
        AllowDuplicateProperties = false,
    };

    public static string ToSerialize<T>(this T value) => JsonSerializer.Serialize(value, Options);

    /// <exception cref="JsonException">The text is not the JSON of a <typeparamref name="T"/>.</exception>
    public static T? ToDeserialize<T>(this string json) => JsonSerializer.Deserialize<T>(json, Options);

    /// <inheritdoc cref="ToDeserialize{T}"/>
    public static object? ToDeserialize(this string json, Type type) => JsonSerializer.Deserialize(json, type, Options);

    /// <summary>How a type is written: for a class, the names and types of its members.</summary>
    public static JsonTypeInfo TypeInfo(Type type) => Options.GetTypeInfo(type);

    /// <summary>Saves hold a reactive value as {"Value":1,"HasValue":true}.</summary>
    private sealed class PropertyConverter<T> : JsonConverter<ReactiveProperty<T>> where T : struct
    {
        public override ReactiveProperty<T> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            new(JsonSerializer.Deserialize<Stored>(ref reader, options)?.Value ?? throw new JsonException("The value is missing."));

        public override void Write(Utf8JsonWriter writer, ReactiveProperty<T> value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new Stored(value.Value), options);

        private sealed record Stored(T? Value)
        {
            public bool HasValue => true;
        }
    }
}
