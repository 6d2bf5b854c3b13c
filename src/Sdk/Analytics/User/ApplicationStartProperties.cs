using System.Globalization;
using static HalcyonSDK.Analytics.UserAnalyticsEventConstants.ParameterName;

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
        [BrandNameParameter] = info.BrandName,
        [ManufacturerNameParameter] = info.ManufacturerName,
        [ModelNameParameter] = info.ModelName,
        [OperatingSystemParameter] = info.OperatingSystem,
        [ApiVersionParameter] = info.ApiVersion,
        [BatteryLevelParameter] = info.BatteryLevel.ToStringInvariant(2, round: true),
        [BatteryStatusParameter] = info.BatteryStatus.ToString(),
        [IsRootedParameter] = info.IsRooted,
        [IsEmulatorParameter] = info.IsEmulator,
        [GpuNameParameter] = info.GpuName,
        [GpuVendorParameter] = info.GpuVendor,
        [GraphicsApiVersionParameter] = info.GraphicsApiVersion,
        [IsGpuMultiThreadedParameter] = $"{info.IsGpuMultiThreaded}",
        [GpuSizeParameter] = $"{info.GpuSize}",
        [CpuNameSourceParameter] = string.IsNullOrEmpty(info.CpuNameSource) ? null : info.CpuNameSource,
        [CpuNameParameter] = info.CpuName,
        [CpuTypeParameter] = info.CpuType,
        [CpuVendorParameter] = info.CpuVendor,
        [CpuCoresParameter] = $"{info.CpuCores}",
        [MaxCpuFrequencyParameter] = info.MaxCpuFrequency > 0 ? $"{info.MaxCpuFrequency}" : null,
        [MinCpuFrequencyParameter] = info.MinCpuFrequency > 0 ? $"{info.MinCpuFrequency}" : null,
        [RamFreeSizeParameter] = $"{info.RamFreeSize}",
        [RamTotalSizeParameter] = $"{info.RamTotalSize}",
        [ScreenOrientationParameter] = info.ScreenOrientation.GetName(),
        [ScreenDpiParameter] = info.ScreenDpi.ToStringInvariant(0, round: true),
        [ScreenWidthParameter] = $"{info.ScreenWidth}",
        [ScreenHeightParameter] = $"{info.ScreenHeight}",
        [BrightnessParameter] = info.Brightness.ToStringInvariant(2, round: true),
        [MainStorageFreeSizeParameter] = $"{info.MainStorageFreeSize}",
        [MainStorageTotalSizeParameter] = $"{info.MainStorageTotalSize}",
        [ExtendedStorageFreeSizeParameter] = $"{info.ExtendedStorageFreeSize}",
        [ExtendedStorageTotalSizeParameter] = $"{info.ExtendedStorageTotalSize}",
        [LocaleParameter] = info.Locale,
        [CurrentTimeParameter] = info.CurrentTime.ToString(DateTimeFormat, CultureInfo.InvariantCulture),
        [TimeZoneParameter] = info.TimeZone,
        [ConnectionCarrierNameParameter] = info.ConnectionCarrierName,
        [NetworkReachabilityParameter] = info.NetworkReachability.ToString(),
        [IsHeadphonesPluggedParameter] = info.IsHeadphonesPlugged,
        [IsGdprZoneParameter] = Halcyon.Settings.PrivacyPolicySettings.UseAdMobConsentForm ? info.IsGdprZone ?? -1 : null,
        [EditorVersionParameter] = info.EngineVersion,
        [SDKVersionParameter] = info.SDKVersion,
    };
}
