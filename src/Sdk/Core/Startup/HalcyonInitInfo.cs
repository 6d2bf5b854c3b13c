namespace HalcyonSDK;

/// <summary>How long the SDK's start took, in seconds of real time.</summary>
public interface IHalcyonInitInfo
{
    /// <summary>From the launch to the beginning of the SDK's start.</summary>
    float TimeSinceStartup { get; }

    float InitTime { get; }
    IReadOnlyDictionary<ModuleType, ModuleInfo> ModuleInfos { get; }
}

public sealed record HalcyonInitInfo(float TimeSinceStartup, float InitTime, IReadOnlyDictionary<ModuleType, ModuleInfo> ModuleInfos) : IHalcyonInitInfo;

public sealed record TimeRecord(string Name, float Time, bool IsUserDependent);

public sealed class ModuleInfo(string name)
{
    public string Name => name;
    public float InitTime { get; set; }
    public List<TimeRecord> Records { get; } = [];

    /// <summary>The part of the time that was spent waiting for the player.</summary>
    public float UserDependentTime => Records.Where(record => record.IsUserDependent).Sum(record => record.Time);
}
