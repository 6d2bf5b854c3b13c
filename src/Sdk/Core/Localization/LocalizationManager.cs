/*
 * Keeps interface texts in memory by key, then by language, and answers lookups from that table.
 * Texts come in singly, as a dictionary for one key, or as a LocalizationModel whose cells pass
 * one by one through AddTranslation. Translate tries the requested or current language, then
 * English; a miss is logged and ends as an empty string, not an exception. SetLanguage changes the
 * current language and tells subscribers.
 */
namespace HalcyonSDK;

/// <summary>The texts of the SDK's own interface, by key and language. Of two texts for one key and language the first holds.</summary>
public interface ILocalizationManager
{
    event Action<SystemLanguage>? OnLanguageChanged;

    void SetLanguage(SystemLanguage language);
    void AddTranslation(string? key, SystemLanguage language, string? text);
    void AddTranslations(string? key, IDictionary<SystemLanguage, string> texts);
    void AddTranslations(LocalizationModel? model);

    /// <summary>Falls back to English, then to the empty text.</summary>
    string Translate(string? key);

    /// <inheritdoc cref="Translate(string)"/>
    string Translate(string? key, SystemLanguage language);
}

public sealed class TextTranslations : Dictionary<SystemLanguage, string>
{
    public TextTranslations()
    {
    }

    public TextTranslations(IDictionary<SystemLanguage, string> texts) : base(texts)
    {
    }

    public void AddText(SystemLanguage language, string text)
    {
        if (!TryAdd(language, text))
            Halcyon.Logger.LogError($"Text for {language} language already exists");
    }
}

public sealed class LocalizationManager : ILocalizationManager
{
    private const SystemLanguage DefaultLanguage = SystemLanguage.English;

    private readonly Dictionary<string, TextTranslations> _texts = [];
    private SystemLanguage _currentLanguage = Languages.Device;

    public event Action<SystemLanguage>? OnLanguageChanged;

    public void SetLanguage(SystemLanguage language)
    {
        if (_currentLanguage == language)
            return;

        // Stored before the event, because handlers call Translate(key), which reads this field.
        _currentLanguage = language;
        OnLanguageChanged?.Invoke(language);
    }

    public void AddTranslation(string? key, SystemLanguage language, string? text)
    {
        if (language == SystemLanguage.Unknown || string.IsNullOrWhiteSpace(key) || string.IsNullOrWhiteSpace(text))
            return;

        // Creates the inner table when the key is new. Both TryAdd calls leave an existing entry
        // alone, so a repeated text is dropped without a log line.
        _texts.TryAdd(key, []);
        _texts[key].TryAdd(language, text);
    }

    public void AddTranslations(string? key, IDictionary<SystemLanguage, string> texts)
    {
        // A new key takes a copy of the whole dictionary at once; a known key falls through to the
        // loop, which adds the missing languages and warns about the others.
        if (string.IsNullOrWhiteSpace(key) || _texts.TryAdd(key, new TextTranslations(texts)))
            return;

        foreach (var (language, text) in texts)
        {
            if (_texts[key].ContainsKey(language))
                Halcyon.Logger.LogWarning($"Text ({key}) already presented in {language}. Skipped");
            else
                _texts[key].AddText(language, text);
        }
    }

    public void AddTranslations(LocalizationModel? model)
    {
        if (model is not { IsValid: true })
            return;

        foreach (var entry in model.Entries)
        {
            if (entry is not { IsValid: true })
                continue;

            // Codes and texts pair by position, and Zip stops at the shorter row: with three codes
            // and two texts, the third language gets nothing from this entry.
            foreach (var (code, text) in model.Languages.Zip(entry.Texts))
            {
                if (!string.IsNullOrWhiteSpace(text))
                    AddTranslation(entry.Key, Languages.StringToLanguage(code), text);
            }
        }
    }

    public string Translate(string? key) => Translate(key, _currentLanguage);

    public string Translate(string? key, SystemLanguage language)
    {
        if (string.IsNullOrWhiteSpace(key))
            return "";

        if (!_texts.ContainsKey(key))
        {
            Halcyon.Logger.LogError($"Key {key} is not presented.");
            return "";
        }

        var text = Find(key, language);
        // For French on a key that has English alone, the first Find gives null and the second
        // returns the English text. The language check spares English a repeat of the same failed
        // lookup.
        if (text is null && language != DefaultLanguage)
        {
            Halcyon.Logger.LogInfo($"Trying to get text ({key}) in default language: {DefaultLanguage}");
            text = Find(key, DefaultLanguage);
        }

        return text ?? "";
    }

    /// <summary>
    /// The key must already be in _texts, or the indexer throws; Translate checks that first. A
    /// missing language gives null, which sets off the fallback.
    /// </summary>
    private string? Find(string key, SystemLanguage language)
    {
        if (!_texts[key].TryGetValue(language, out var text))
            Halcyon.Logger.LogWarning($"Text with key:{key} in not presented in {language}");
        return text;
    }
}
