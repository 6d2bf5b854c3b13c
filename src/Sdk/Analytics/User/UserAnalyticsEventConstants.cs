namespace HalcyonSDK.Analytics;

public static class UserAnalyticsEventConstants
{
    public static class EventName
    {
        public const string ConversionEventName = "conversion_info";
        public const string ApplicationStartEventName = "application_start";
        public const string AppForeground = "app_fg";
    }

    public static class ParameterName
    {
        public const string ServiceParameter = "_service";
        public const string TimeInBackground = "time_in_bg";

        public const string BrandNameParameter = "brand";
        public const string ManufacturerNameParameter = "manufacturer";
        public const string ModelNameParameter = "model";
        public const string OperatingSystemParameter = "os";
        public const string ApiVersionParameter = "api";
        public const string BatteryLevelParameter = "battery_level";
        public const string BatteryStatusParameter = "battery_status";
        public const string IsRootedParameter = "is_rooted";
        public const string IsEmulatorParameter = "is_emulator";
        public const string GpuNameParameter = "gpu_name";
        public const string GpuVendorParameter = "gpu_vendor";
        public const string GraphicsApiVersionParameter = "graphics_api";
        public const string IsGpuMultiThreadedParameter = "gpu_is_multithreaded";
        public const string GpuSizeParameter = "gpu_size";
        public const string CpuNameSourceParameter = "cpu_info";
        public const string CpuNameParameter = "cpu_name";
        public const string CpuTypeParameter = "cpu_type";
        public const string CpuVendorParameter = "cpu_vendor";
        public const string CpuCoresParameter = "cpu_cores";
        public const string MaxCpuFrequencyParameter = "cpu_frequency_max";
        public const string MinCpuFrequencyParameter = "cpu_frequency_min";
        public const string RamFreeSizeParameter = "ram_free";
        public const string RamTotalSizeParameter = "ram_total";
        public const string ScreenOrientationParameter = "screen_orientation";
        public const string ScreenDpiParameter = "dpi";
        public const string ScreenWidthParameter = "screen_width";
        public const string ScreenHeightParameter = "screen_height";
        public const string BrightnessParameter = "brightness";
        public const string MainStorageFreeSizeParameter = "storage_main_free";
        public const string MainStorageTotalSizeParameter = "storage_main_total";
        public const string ExtendedStorageFreeSizeParameter = "storage_sd_free";
        public const string ExtendedStorageTotalSizeParameter = "storage_sd_total";
        public const string LocaleParameter = "locale";
        public const string CurrentTimeParameter = "time";
        public const string TimeZoneParameter = "time_zone";
        public const string ConnectionCarrierNameParameter = "conn_carrier";
        public const string NetworkReachabilityParameter = "conn_type";
        public const string IsHeadphonesPluggedParameter = "headphones_plugged";
        public const string IsGdprZoneParameter = "is_gdpr_zone";
        public const string EditorVersionParameter = "splinter_version";
        public const string SDKVersionParameter = "sdk_version";
    }
}
