using System.Runtime.CompilerServices;

namespace HalcyonSDK;

public enum Platform
{
    Android,
    Ios,
}

public enum SettingsLevel
{
    Core,
    Module,
    Service,
}

/// <summary>Describes a setting to tools that edit or list the settings. The running SDK reads none of these marks.</summary>
[AttributeUsage(AttributeTargets.Property)]
public class SettingsPropertyAttribute([CallerMemberName] string name = "") : Attribute
{
    public SettingsPropertyAttribute(Platform platform, [CallerMemberName] string name = "") : this(name) => Platform = platform;

    public Platform? Platform { get; }
    public string Name => name;
}

public sealed class SettingsContainerAttribute(SettingsLevel level, [CallerMemberName] string name = "") : SettingsPropertyAttribute(name)
{
    public SettingsLevel Level => level;
}

/// <summary>A switch that decides whether another record counts.</summary>
public sealed class SettingsTogglePropertyAttribute(Type childSettingsType, [CallerMemberName] string name = "") : SettingsPropertyAttribute(name)
{
    public Type ChildSettingsType => childSettingsType;
}

/// <summary>A set of flags, with the method that tests one of them.</summary>
public sealed class SettingsEnumTogglePropertyAttribute(string methodName, [CallerMemberName] string name = "") : SettingsPropertyAttribute(name)
{
    public string MethodName => methodName;
}

public sealed class SettingsCollectionPropertyAttribute([CallerMemberName] string name = "") : SettingsPropertyAttribute(name);

[AttributeUsage(AttributeTargets.Property)]
public sealed class SettingsDependencyAttribute(Type dependencyType) : Attribute
{
    public Type DependencyType => dependencyType;
}

/// <summary>A key, secret or token.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class SettingsKeyAttribute : Attribute;

/// <summary>A set of ad types, chosen from <paramref name="adModuleType"/>.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class AdTypeModuleAttribute(AdType adModuleType) : Attribute
{
    public AdType AdModuleType => adModuleType;
}
