using HalcyonSDK.Plugins;

namespace HalcyonSDK.Analytics;

public sealed class UserAnalyticsInfo : IUserAnalyticsInfo
{
    private readonly ISystemInfo _system = Services.Get<ISystemInfo>();
    private readonly INativeUserData _nativeUserData = Services.Find<INativeUserData>() ?? new EditorWrapperUserData();

    public UserAnalyticsInfo() => RamFreeSize = _nativeUserData.RamFreeSize;

    /// <summary>As it was at launch, before the game took its share.</summary>
    public ulong RamFreeSize { get; }

    public string BrandName => _nativeUserData.BrandName;
    public string ManufacturerName => _nativeUserData.ManufacturerName;
    public string ModelName => _system.DeviceModel;
    public string OperatingSystem => _system.OperatingSystem;
    public string ApiVersion => _nativeUserData.ApiVersion;
    public float BatteryLevel => _system.BatteryLevel;
    public BatteryStatus BatteryStatus => _system.BatteryStatus;
    public bool IsRooted => _nativeUserData.IsRooted;
    public bool IsEmulator => _nativeUserData.IsEmulator;
    public string GpuName => _system.GraphicsDeviceName;
    public string GpuVendor => _system.GraphicsDeviceVendor;
    public string GraphicsApiVersion => _system.GraphicsDeviceVersion;
    public bool IsGpuMultiThreaded => _system.IsGraphicsMultiThreaded;
    public int GpuSize => _system.GraphicsMemoryMegabytes;
    public string? CpuNameSource => _nativeUserData.CpuNameSource;
    public string CpuName => _nativeUserData.CpuName;
    public string CpuType => _system.ProcessorType;
    public string CpuVendor => _nativeUserData.CpuVendor;
    public int CpuCores => _system.ProcessorCount;
    public int MaxCpuFrequency => _nativeUserData.MaxCpuFrequency;
    public int MinCpuFrequency => _nativeUserData.MinCpuFrequency;
    public ulong RamTotalSize => (ulong)_system.SystemMemoryMegabytes << 20;
    public ScreenOrientation ScreenOrientation => Halcyon.ServiceLocator.Resolve<IScreenOrientationService>()?.CurrentOrientation ?? default;
    public float ScreenDpi => Screen.Dpi;
    public int ScreenWidth => Screen.Width;
    public int ScreenHeight => Screen.Height;
    public float Brightness => _system.ScreenBrightness;
    public long MainStorageFreeSize => _nativeUserData.MainStorageFreeSize;
    public long MainStorageTotalSize => _nativeUserData.MainStorageTotalSize;
    public long ExtendedStorageFreeSize => _nativeUserData.ExtendedStorageFreeSize;
    public long ExtendedStorageTotalSize => _nativeUserData.ExtendedStorageTotalSize;
    public string Locale => Application.Locale;
    public DateTime CurrentTime => WallClock.Now;
    public string TimeZone => _nativeUserData.TimeZoneId;
    public string ConnectionCarrierName => _nativeUserData.ConnectionCarrierName;
    public NetworkReachability NetworkReachability =>
        Application.IsOnline ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;
    public bool IsHeadphonesPlugged => _nativeUserData.IsHeadphonesPlugged;
    public int? IsGdprZone => Halcyon.ServiceLocator.Resolve<AppUtility>()?.GetCachedIntValue("IABTCF_gdprApplies");
    public string EngineVersion => Application.Version;
    public string SDKVersion => Halcyon.SDK_VERSION;
}

/// <summary>Fixed answers, for a platform without the native helper.</summary>
internal sealed class EditorWrapperUserData : INativeUserData
{
    public string BrandName => "Editor Brand Name";
    public string ManufacturerName => BrandName;
    public string ApiVersion => "1.0";
    public bool IsRooted => false;
    public bool IsEmulator => true;
    public string CpuNameSource => "";
    public string CpuName => "Editor CPU Name";
    public string CpuVendor => BrandName;
    public int MinCpuFrequency => int.MinValue;
    public int MaxCpuFrequency => Services.Get<ISystemInfo>().ProcessorMegahertz;
    public ulong RamFreeSize => 0;
    public long MainStorageFreeSize => 0;
    public long MainStorageTotalSize => long.MaxValue;
    public long ExtendedStorageFreeSize => 0;
    public long ExtendedStorageTotalSize => long.MaxValue;
    public string ConnectionCarrierName => "Editor";
    public string TimeZoneId => WallClock.Zone.Id;
    public bool IsHeadphonesPlugged => false;
}
