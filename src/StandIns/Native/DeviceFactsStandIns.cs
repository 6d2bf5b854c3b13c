/*
 * Answers questions about the hardware and system from what .NET can tell, and gives fixed values
 * for much of the rest: the word in Unknown, an empty string, 0 or -1. The two classes hold no
 * state and share that word.
 */
using System.Runtime.InteropServices;
using HalcyonSDK.Plugins;

namespace Splinter.StandIns;

/// <summary>What the runtime knows of this computer; the rest is reported as unknown.</summary>
internal sealed class SystemInfoStandIn : ISystemInfo
{
    public const string Unknown = "unknown";

    public string DeviceModel => "Desktop";
    public string OperatingSystem => RuntimeInformation.OSDescription;
    /// <summary>
    /// Goes with BatteryStatus.Unknown; 0 would read as an empty battery.
    /// </summary>
    public float BatteryLevel => -1;
    public BatteryStatus BatteryStatus => BatteryStatus.Unknown;
    public string GraphicsDeviceName => Unknown;
    public string GraphicsDeviceVendor => Unknown;
    public string GraphicsDeviceVersion => "OpenGL";
    public bool IsGraphicsMultiThreaded => false;
    public int GraphicsMemoryMegabytes => 0;
    public string ProcessorType => RuntimeInformation.ProcessArchitecture.ToString();
    public int ProcessorCount => Environment.ProcessorCount;
    public int ProcessorMegahertz => 0;
    /// <summary>
    /// Bytes become megabytes by a shift of 20 bits: 8,589,934,592 gives 8192. This is the memory
    /// the garbage collector may use, which a container limit can lower.
    /// </summary>
    public int SystemMemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
    public float ScreenBrightness => 1;
}

internal sealed class NativeUserDataStandIn : INativeUserData
{
    public string BrandName => SystemInfoStandIn.Unknown;
    public string ManufacturerName => SystemInfoStandIn.Unknown;
    /// <summary>
    /// The major number only, so 10.0 gives 10.
    /// </summary>
    public string ApiVersion => $"{Environment.OSVersion.Version.Major}";
    public bool IsRooted => false;
    public bool IsEmulator => false;
    public string CpuNameSource => "";
    public string CpuName => SystemInfoStandIn.Unknown;
    public string CpuVendor => SystemInfoStandIn.Unknown;
    public int MinCpuFrequency => 0;
    public int MaxCpuFrequency => 0;
    public ulong RamFreeSize => 0;
    public long MainStorageFreeSize => 0;
    public long MainStorageTotalSize => 0;
    public long ExtendedStorageFreeSize => 0;
    public long ExtendedStorageTotalSize => 0;
    public string ConnectionCarrierName => "";
    public string TimeZoneId => WallClock.Zone.Id;
    public bool IsHeadphonesPlugged => false;
}
