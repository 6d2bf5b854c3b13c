using System.Globalization;

namespace HalcyonSDK.Analytics;

/// <summary>The parameters of the launch event. The service expects most numbers as text.</summary>
internal static class ApplicationStartProperties
{
    private const string DateTimeFormat = "yyyy'-'MM'-'dd HH':'mm':'ss";

    public static Dictionary<string, object?> From(IUserAnalyticsInfo info) =>
        AllOf(info).Where(pair => pair.Value is not null).ToDictionary();

    /// <summary>What does not apply is null.</summary>
    private static EventProperties AllOf(IUserAnalyticsInfo info) => new()
    {
        ["brand"] = info.BrandName,
        ["manufacturer"] = info.ManufacturerName,
        ["model"] = info.ModelName,
        ["os"] = info.OperatingSystem,
        ["api"] = info.ApiVersion,
        ["battery_level"] = info.BatteryLevel.ToStringInvariant(2, round: true),
        ["battery_status"] = info.BatteryStatus.ToString(),
        ["is_rooted"] = info.IsRooted,
        ["is_emulator"] = info.IsEmulator,
        ["gpu_name"] = info.GpuName,
        ["gpu_vendor"] = info.GpuVendor,
        ["graphics_api"] = info.GraphicsApiVersion,
        ["gpu_is_multithreaded"] = $"{info.IsGpuMultiThreaded}",
        ["gpu_size"] = $"{info.GpuSize}",
        ["cpu_info"] = string.IsNullOrEmpty(info.CpuNameSource) ? null : info.CpuNameSource,
        ["cpu_name"] = info.CpuName,
        ["cpu_type"] = info.CpuType,
        ["cpu_vendor"] = info.CpuVendor,
        ["cpu_cores"] = $"{info.CpuCores}",
        ["cpu_frequency_max"] = info.MaxCpuFrequency > 0 ? $"{info.MaxCpuFrequency}" : null,
        ["cpu_frequency_min"] = info.MinCpuFrequency > 0 ? $"{info.MinCpuFrequency}" : null,
        ["ram_free"] = $"{info.RamFreeSize}",
        ["ram_total"] = $"{info.RamTotalSize}",
        ["screen_orientation"] = info.ScreenOrientation.GetName(),
        ["dpi"] = info.ScreenDpi.ToStringInvariant(0, round: true),
        ["screen_width"] = $"{info.ScreenWidth}",
        ["screen_height"] = $"{info.ScreenHeight}",
        ["brightness"] = info.Brightness.ToStringInvariant(2, round: true),
        ["storage_main_free"] = $"{info.MainStorageFreeSize}",
        ["storage_main_total"] = $"{info.MainStorageTotalSize}",
        ["storage_sd_free"] = $"{info.ExtendedStorageFreeSize}",
        ["storage_sd_total"] = $"{info.ExtendedStorageTotalSize}",
        ["locale"] = info.Locale,
        ["time"] = info.CurrentTime.ToString(DateTimeFormat, CultureInfo.InvariantCulture),
        ["time_zone"] = info.TimeZone,
        ["conn_carrier"] = info.ConnectionCarrierName,
        ["conn_type"] = info.NetworkReachability.ToString(),
        ["headphones_plugged"] = info.IsHeadphonesPlugged,
        ["is_gdpr_zone"] = Halcyon.Settings.PrivacyPolicySettings.UseAdMobConsentForm ? info.IsGdprZone ?? -1 : null,
        ["splinter_version"] = info.EngineVersion,
        ["sdk_version"] = info.SDKVersion,
    };
}
