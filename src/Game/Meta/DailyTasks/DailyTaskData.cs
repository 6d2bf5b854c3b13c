namespace Corvid.Splinter.Utils.Data;

/// <summary>The current set of tasks, at most one of each kind.</summary>
public sealed class DailyTaskActiveData
{
    public const string Key = "DailyTaskActiveData";

    public Dictionary<DailyTaskType, DailyTask> Data { get; private set; } = [];

    public void Load() => Data = Prefs.Get(SavedKeys.DailyTasks) ?? [];

    public void Save() => Prefs.Set(SavedKeys.DailyTasks, Data);

    internal static bool IsSound(DailyTaskType type, DailyTask task) =>
        type <= DailyTaskType.SawTimbers && task.DailyTaskType == type && task is { Reward: >= 0, MaxScore: >= 0 };
}

/// <summary>The stage of each kind of task: 1 before its first claim, and one more with every claim.</summary>
public sealed class DailyTaskProgressData
{
    public const string Key = "DailyTaskProgressData";

    private Dictionary<DailyTaskType, int> _data = [];

    public void Load() => _data = Prefs.Get(SavedKeys.DailyTaskStages) ?? [];

    public int Get(DailyTaskType type) => _data.GetValueOrDefault(type, 1);

    public void Add(DailyTaskType type)
    {
        _data[type] = Get(type) + 1;
        Prefs.Set(SavedKeys.DailyTaskStages, _data);
    }
}
