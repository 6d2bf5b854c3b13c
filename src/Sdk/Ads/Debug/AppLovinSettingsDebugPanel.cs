using Splinter.Engine.Ui;

namespace HalcyonSDK.Module.Advertising.Mediation;

/// <summary>Shows the mediation network's key, ad units and adapters.</summary>
public sealed class AppLovinSettingsDebugPanel : AbstractDebugSettingsPanel
{
    public required Label SdkKeyText { get; init; }
    public required RectObject ModulesArea { get; init; }
    public required Template<AppLovinModuleSettingsDebug> ModuleRow { get; init; }
    public required Label AndroidAdMobAppIdText { get; init; }
    public required SceneObject AdaptersArea { get; init; }
    public required Template<AppLovinAdapterDataPanel> AdapterRow { get; init; }

    /// <summary>An adapter's version names both platforms, as in "android_1.2_ios_1.3"; this keeps the first.</summary>
    public static string GetTargetSpecificVersion(string version) =>
        version.Split('_') is [var platform, var number, _, _, ..] ? $"{platform}_{number}" : version;

    public override void Initialize()
    {
        var settings = Halcyon.Settings.AppLovinSdkSettings;
        SdkKeyText.Text = Mask(settings.SdkKey);
        foreach (var adType in (AdType[])[AdType.RewardedVideo, AdType.Interstitial, AdType.Banner])
        {
            if (settings.GetAdModuleSettingsForAdType(adType) is not { } module)
                continue;

            var row = ModuleRow.Instantiate(ModulesArea);
            row.Init($"{adType}", module.AndroidModuleId);
            ModulesArea.SetHeightDelta(ModulesArea.SizeDelta.Y + row.RectObject.SizeDelta.Y);
        }

        AndroidAdMobAppIdText.Text = settings.AdMobAppLovinSettings.AndroidAppId;
        foreach (var adapter in AdaptersData.Instance.Data)
            AdapterRow.Instantiate(AdaptersArea).Init(adapter.Name, GetTargetSpecificVersion(adapter.Version));
    }
}

/// <summary>The row of one ad unit. It is authored as high as its title, and grows by the line of the unit's id.</summary>
public sealed class AppLovinModuleSettingsDebug(Label title, Label unitId) : UiComponent
{
    public void Init(string adType, string adUnitId)
    {
        (title.Text, unitId.Text) = (adType, adUnitId);
        unitId.SceneObject.SetActive(true);
        RectObject.SetHeightDelta(RectObject.SizeDelta.Y + unitId.RectObject.Rect.Height);
    }
}

public sealed class AppLovinAdapterDataPanel(Label nameText, Label versionText) : Component
{
    public void Init(string name, string version) => (nameText.Text, versionText.Text) = (name, version);
}

/// <summary>The network adapters that this build carries. Only the debug panel reads it.</summary>
public sealed class AdaptersData : SingletonScriptableObject<AdaptersData>
{
    public List<AdapterInfo> Data { get; set; } = [];
}

public sealed record AdapterInfo(string Name, string Version);
