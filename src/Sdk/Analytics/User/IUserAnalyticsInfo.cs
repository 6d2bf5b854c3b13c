using HalcyonSDK.Plugins;

namespace HalcyonSDK.Analytics;

/// <summary>The facts about the device and the player that are reported at each launch.</summary>
public interface IUserAnalyticsInfo :
    IUserAnalyticsDeviceInfo, IUserAnalyticsGpuInfo, IUserAnalyticsCpuInfo, IUserAnalyticsRamInfo, IUserAnalyticsScreenInfo,
    IUserAnalyticsStorageInfo, IUserAnalyticsLocaleInfo, IUserAnalyticsConnectionInfo, IUserAnalyticsCustomInfo, IEditorVersionInfo, ISdkInfo;

public interface IUserAnalyticsDeviceInfo
{
    string BrandName { get; }
    string ManufacturerName { get; }
    string ModelName { get; }
    string OperatingSystem { get; }
    string ApiVersion { get; }
    float BatteryLevel { get; }
    BatteryStatus BatteryStatus { get; }
    bool IsRooted { get; }
    bool IsEmulator { get; }
}

public interface IUserAnalyticsGpuInfo
{
    string GpuName { get; }
    string GpuVendor { get; }
    string GraphicsApiVersion { get; }
    bool IsGpuMultiThreaded { get; }
    int GpuSize { get; }
}

public interface IUserAnalyticsCpuInfo
{
    string? CpuNameSource { get; }
    string CpuName { get; }
    string CpuType { get; }
    string CpuVendor { get; }
    int CpuCores { get; }
    int MaxCpuFrequency { get; }
    int MinCpuFrequency { get; }
}

public interface IUserAnalyticsRamInfo
{
    ulong RamFreeSize { get; }
    ulong RamTotalSize { get; }
}

public interface IUserAnalyticsScreenInfo
{
    ScreenOrientation ScreenOrientation { get; }
    float ScreenDpi { get; }
    int ScreenWidth { get; }
    int ScreenHeight { get; }
    float Brightness { get; }
}

public interface IUserAnalyticsStorageInfo
{
    long MainStorageFreeSize { get; }
    long MainStorageTotalSize { get; }
    long ExtendedStorageFreeSize { get; }
    long ExtendedStorageTotalSize { get; }
}

public interface IUserAnalyticsLocaleInfo
{
    string Locale { get; }
    DateTime CurrentTime { get; }
    string TimeZone { get; }
}

public interface IUserAnalyticsConnectionInfo
{
    string ConnectionCarrierName { get; }
    NetworkReachability NetworkReachability { get; }
}

public interface IUserAnalyticsCustomInfo
{
    bool IsHeadphonesPlugged { get; }
    int? IsGdprZone { get; }
}

public interface IEditorVersionInfo
{
    string EngineVersion { get; }
}

public interface ISdkInfo
{
    string SDKVersion { get; }
}

public enum NetworkReachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalAreaNetwork,
}
