using System.Text.Json;

namespace Splinter.StandIns;

public enum ConsentRule
{
    NotRequired,
    Required,
}

public enum FetchOutcome
{
    Success,
    Failure,
    Throttled,
}

public enum AdsOutcome
{
    Fill,
    NoFill,
    FailToShow,
}

/// <summary>
/// How the outside services behave in this run. "services.json" in the data folder may set the values declared here; tests
/// set them in code, along with the finer faults that each stand-in declares in its own folder.
/// </summary>
public sealed partial class ServiceScript
{
    private const string FileName = "services.json";

    public static ServiceScript Current => PerGame<ServiceScript>.Instance;

    public ConsentRule Consent { get; set; }
    public FetchOutcome Fetch { get; set; }
    public AdsOutcome Ads { get; set; }

    /// <summary>What a successful fetch of the remote configuration brings, as texts.</summary>
    public Dictionary<string, string> Remote { get; set; } = new() { ["IsBonusSoftReward"] = "true", ["IsBonusBoostReward"] = "true" };

    /// <summary>Applies the data folder's file as a whole or, with one line that names its fault, not at all.</summary>
    internal void ReadFile()
    {
        if (Application.DataFolder is not { } folder || !DataFile.Exists(Path.Combine(folder, FileName)))
            return;

        try
        {
            using var document = JsonDocument.Parse(DataFile.ReadAllText(Path.Combine(folder, FileName)));
            Members(document.RootElement, "the file").Select(ReadSetting).ToList().ForEach(apply => apply());
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Application.Report($"ignoring {FileName}: {exception.Message.ReplaceLineEndings(" ")}");
        }
    }

    private Action ReadSetting(JsonProperty setting) => setting.Name switch
    {
        "online" => Applying(Flag(setting), online => Host.Current.IsOnline = online),
        "consent" => Applying(Choice<ConsentRule>(setting), consent => Consent = consent),
        "fetch" => Applying(Choice<FetchOutcome>(setting), fetch => Fetch = fetch),
        "ads" => Applying(Choice<AdsOutcome>(setting), ads => Ads = ads),
        "remote" => Applying(RemoteValues(setting), remote => Remote = remote),
        _ => throw new JsonException($"unknown key \"{setting.Name}\"; the keys are online, consent, fetch, remote and ads"),
    };

    private static Action Applying<T>(T value, Action<T> apply) => () => apply(value);

    private static JsonElement.ObjectEnumerator Members(JsonElement value, string name) =>
        value.ValueKind == JsonValueKind.Object ? value.EnumerateObject() : throw new JsonException($"{name} must be a JSON object");

    private static bool Flag(JsonProperty setting) => setting.Value.ValueKind is JsonValueKind.True or JsonValueKind.False
        ? setting.Value.GetBoolean()
        : throw new JsonException($"\"{setting.Name}\" must be true or false");

    private static T Choice<T>(JsonProperty setting) where T : struct, Enum => Enum.GetNames<T>().Contains(setting.Value.ToString())
        ? Enum.Parse<T>(setting.Value.ToString())
        : throw new JsonException($"\"{setting.Name}\" must be one of {string.Join(", ", Enum.GetNames<T>())}");

    private static Dictionary<string, string> RemoteValues(JsonProperty setting)
    {
        var values = new Dictionary<string, string>();
        foreach (var member in Members(setting.Value, "\"remote\""))
            values[member.Name] = member.Value.ValueKind == JsonValueKind.String ? member.Value.ToString() : member.Value.GetRawText();
        return values;
    }
}
