using Splinter.Engine.Ui;

namespace HalcyonSDK;

/// <summary>Keeps the label beside it in the current language. Without a translation the authored text stays.</summary>
public sealed class TextLocalizer(string textKey) : Component
{
    private ILocalizationManager? LocalizationManager => field ??= Halcyon.ServiceLocator.Resolve<ILocalizationManager>();

    protected override void OnEnable()
    {
        UpdateText();
        LocalizationManager?.OnLanguageChanged += OnLanguageChanged;
    }

    protected override void OnDisable() => LocalizationManager?.OnLanguageChanged -= OnLanguageChanged;

    private void OnLanguageChanged(SystemLanguage language) => UpdateText();

    private void UpdateText()
    {
        var text = LocalizationManager?.Translate(textKey);
        if (!string.IsNullOrWhiteSpace(text))
            SceneObject.Get<Label>().Text = text;
    }
}
