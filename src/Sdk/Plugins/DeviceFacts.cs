namespace HalcyonSDK.Plugins;

public enum BatteryStatus
{
    Unknown,
    Charging,
    Discharging,
    NotCharging,
    Full,
}

/// <summary>What the platform knows of the hardware that it runs on.</summary>
public interface ISystemInfo
{
    string DeviceModel { get; }
    string OperatingSystem { get; }

    /// <summary>From 0 to 1; -1 without a battery.</summary>
    float BatteryLevel { get; }

    BatteryStatus BatteryStatus { get; }
    string GraphicsDeviceName { get; }
    string GraphicsDeviceVendor { get; }
    string GraphicsDeviceVersion { get; }
    bool IsGraphicsMultiThreaded { get; }
    int GraphicsMemoryMegabytes { get; }
    string ProcessorType { get; }
    int ProcessorCount { get; }
    int ProcessorMegahertz { get; }
    int SystemMemoryMegabytes { get; }
    float ScreenBrightness { get; }
}

/// <summary>The facts about a device that only native code can learn. Sizes are in bytes.</summary>
public interface INativeUserData
{
    string BrandName { get; }
    string ManufacturerName { get; }
    string ApiVersion { get; }
    bool IsRooted { get; }
    bool IsEmulator { get; }
    string? CpuNameSource { get; }
    string CpuName { get; }
    string CpuVendor { get; }
    int MinCpuFrequency { get; }
    int MaxCpuFrequency { get; }
    ulong RamFreeSize { get; }
    long MainStorageFreeSize { get; }
    long MainStorageTotalSize { get; }
    long ExtendedStorageFreeSize { get; }
    long ExtendedStorageTotalSize { get; }
    string ConnectionCarrierName { get; }
    string TimeZoneId { get; }
    bool IsHeadphonesPlugged { get; }
}
