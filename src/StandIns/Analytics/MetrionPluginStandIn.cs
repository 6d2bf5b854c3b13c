/*
 * Takes calls that arrive as a method name with loose arguments, names the arguments by their
 * pattern, and records them. Unpack turns JSON parameters into dictionaries, lists and plain
 * values for the record.
 */
using System.Text.Json;
using HalcyonSDK.Plugins;

namespace Splinter.StandIns;

internal sealed class MetrionPluginStandIn : IMetrionPlugin
{
    /// <summary>
    /// The first matching pattern wins, so init stands above the general two-argument case, which
    /// would otherwise take its tracking id for JSON. Arguments that fit no pattern are left out of
    /// the record.
    /// </summary>
    public string? Call(string method, string? instanceName, params object?[] arguments)
    {
        (string, object?)[] args = (method, arguments) switch
        {
            ("init", [_, var trackingId]) => [("trackingId", trackingId)],
            (_, [var name, string json, var outOfSession]) => [("name", name), ("parameters", Unpack(json)), ("outOfSession", outOfSession)],
            (_, [var name, string json]) => [("name", name), ("parameters", Unpack(json))],
            ("logEvent", [var name]) => [("name", name)],
            (_, [var value]) => [("value", value)],
            _ => [],
        };
        Traffic.Record("Metrion", method, string.IsNullOrEmpty(instanceName) ? args : [("instance", instanceName), .. args]);
        return method == "getLibraryVersion" ? "stand-in" : null;
    }

    /// <summary>Parameters arrive as JSON text; the record shows them as an object, like those of the other services.</summary>
    private static object? Unpack(string json)
    {
        try
        {
            return Unpack(JsonElement.Parse(json));
        }
        catch (JsonException)
        {
            // Text that is not JSON is recorded as it came.
            return json;
        }
    }

    /// <summary>
    /// Whole numbers stay long and others become double: 3 gives 3, 3.5 gives 3.5. JSON null falls
    /// to the last case and gives null.
    /// </summary>
    private static object? Unpack(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Object => value.EnumerateObject().ToDictionary(member => member.Name, member => Unpack(member.Value)),
        JsonValueKind.Array => value.EnumerateArray().Select(Unpack).ToList(),
        JsonValueKind.Number when value.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number => value.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => value.GetBoolean(),
        _ => value.GetString(),
    };
}
