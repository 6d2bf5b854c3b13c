/*
 * Copies the Amazon settings into the labels of a debug panel when Initialize runs. The app id and
 * slots are the values for the current platform, and the native version is asked of the SDK
 * service through AmazonSdkHelper.
 */
using HalcyonSDK.Plugins;
using Splinter.Engine.Ui;

namespace HalcyonSDK.Module.Advertising.Mediation;

/// <summary>Shows the pre-bid network's versions and slots.</summary>
public sealed class AmazonSettingsPanel : AbstractDebugSettingsPanel
{
    /// <summary>
    /// Written by hand rather than read from the plug-in, so it has to be changed together with it.
    /// </summary>
    private const string PluginVersion = "1.9.0";

    public required Label PluginVersionText { get; init; }
    public required Label NativeVersionText { get; init; }
    public required Label AppIdText { get; init; }
    public required Label BannerSlotText { get; init; }
    public required Label InterStaticSlotText { get; init; }
    public required Label InterVideoSlotText { get; init; }
    public required Label RewardSlotText { get; init; }

    public override void Initialize()
    {
        var settings = Halcyon.Settings.AmazonSettings;
        PluginVersionText.Text = PluginVersion;
        NativeVersionText.Text = AmazonSdkHelper.GetNativeApsVersion();
        AppIdText.Text = settings.AppId.CurrentPlatformValue;
        BannerSlotText.Text = settings.BannerSlotId.CurrentPlatformValue;
        InterStaticSlotText.Text = settings.InterStaticSlotId.CurrentPlatformValue;
        InterVideoSlotText.Text = settings.InterVideoSlotId.CurrentPlatformValue;
        RewardSlotText.Text = settings.RewardSlotId.CurrentPlatformValue;
    }
}

public static class AmazonSdkHelper
{
    /// <summary>
    /// Asks the SDK service at the time of the call, so this version follows the library in use.
    /// </summary>
    public static string GetNativeApsVersion() => Services.Get<IAmazonSdk>().Version;
}
