using Corvid.Modules.Utilities.Logger;
using HalcyonSDK;

namespace Corvid.Splinter.Configs;

/// <summary>The game's typed view of the remote configuration. The sections hold their defaults until a fetch succeeds.</summary>
public sealed class RemoteConfig : IDisposable
{
    public RemoteConfig() => RemoteConfigService.OnInitialized += Fetch;

    /// <summary>Turns true once the service has answered, fetched or not. It stays false if the service never starts.</summary>
    public ReactiveProperty<bool> IsLoadConfig { get; } = new();

    /// <summary>Fires once, when the values have settled; at once if they already have.</summary>
    public Observable<bool> Loaded => IsLoadConfig.FirstTrue();

    public AdvertisingConfig AdvertisingConfig { get; } = new();
    public ValuesConfig ValuesConfig { get; } = new();
    public AbTestConfig AbTestConfig { get; } = new();
    public InterstitialCooldownConfig InterstitialCooldownConfig { get; } = new();
    public RouletteFirebaseConfig RouletteFirebaseConfig { get; } = new();

    public RemoteSection[] Sections => [AdvertisingConfig, ValuesConfig, AbTestConfig, InterstitialCooldownConfig, RouletteFirebaseConfig];

    public void Dispose() => RemoteConfigService.OnInitialized -= Fetch;

    private void Fetch(bool isFetch)
    {
        if (isFetch)
        {
            Array.ForEach(Sections, section => section.SetValue());
            RouletteFirebaseConfig.KeepWheelDrawable();
        }
        if (Application.IsDebug)
            Log(isFetch);
        IsLoadConfig.SetForced(true);
    }

    private void Log(bool isFetch)
    {
        var values = Sections.Where(section => section != AbTestConfig).SelectMany(section => section.Values);
        CrvLog.Log("Config Fetch Status: " + (isFetch ? "Success" : "Failure"), DebugColor.Yellow);
        CrvLog.Log(string.Concat(values.Select(entry => $"{entry.Key} = {entry.Value}\n")), DebugColor.Yellow);
    }
}
