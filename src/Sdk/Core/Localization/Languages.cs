/*
 * Turns language codes into SystemLanguage values with one table that serves two inputs: Device
 * reads the system locale, StringToLanguage the head of a text column. Device first settles
 * Indonesian and Chinese, whose locale codes can differ from the table's keys, and looks up the
 * part before the first hyphen for the rest.
 */
namespace HalcyonSDK;

public enum SystemLanguage
{
    /// <summary>
    /// Must remain the zero value, because a failed lookup in Languages returns the enum's default.
    /// </summary>
    Unknown,
    English,
    Russian,
    French,
    German,
    Spanish,
    Italian,
    Indonesian,
    Hindi,
    Portuguese,
    Japanese,
    Korean,
    ChineseSimplified,
    ChineseTraditional,
    Turkish,
    Thai,
    Vietnamese,
}

public static class Languages
{
    /// <summary>
    /// The keys are spelled as column heads: zh_HANS has an underscore, so a locale split at
    /// hyphens cannot match it. Device therefore matches zh-TW and zh-CN by pattern, while pt-BR is
    /// found here as pt.
    /// </summary>
    private static readonly Dictionary<string, SystemLanguage> ByCode = new()
    {
        ["en"] = SystemLanguage.English,
        ["ru"] = SystemLanguage.Russian,
        ["fr"] = SystemLanguage.French,
        ["de"] = SystemLanguage.German,
        ["es"] = SystemLanguage.Spanish,
        ["it"] = SystemLanguage.Italian,
        ["in"] = SystemLanguage.Indonesian,
        ["hi"] = SystemLanguage.Hindi,
        ["pt"] = SystemLanguage.Portuguese,
        ["ja"] = SystemLanguage.Japanese,
        ["ko"] = SystemLanguage.Korean,
        ["zh_HANS"] = SystemLanguage.ChineseSimplified,
        ["zh_HANT"] = SystemLanguage.ChineseTraditional,
        ["tr"] = SystemLanguage.Turkish,
        ["th"] = SystemLanguage.Thai,
        ["vi"] = SystemLanguage.Vietnamese,
    };

    /// <summary>The player's language. A system that names none counts as English.</summary>
    public static SystemLanguage Device => Application.Locale.Split('-') switch
    {
        [""] => SystemLanguage.English,
        ["id", ..] => SystemLanguage.Indonesian,
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => SystemLanguage.ChineseTraditional,
        ["zh", ..] => SystemLanguage.ChineseSimplified,
        var parts => ByCode.GetValueOrDefault(parts[0]),
    };

    /// <summary>Reads the head of a column of texts. Case matters.</summary>
    public static SystemLanguage StringToLanguage(string? code)
    {
        // A null code becomes an empty string because the dictionary throws on a null key.
        // Unlisted codes, such as EN, are logged and give Unknown.
        if (!ByCode.TryGetValue(code ?? "", out var language))
            Halcyon.Logger.LogInfo($"Not supported language: {code}");
        return language;
    }
}
