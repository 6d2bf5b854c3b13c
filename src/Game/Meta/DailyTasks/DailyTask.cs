namespace Corvid.Splinter.Utils.Data;

/// <summary>One task of the day. Its properties, in this order, are also its saved form.</summary>
public sealed class DailyTask
{
    public string Text { get; set; } = "";
    public long Reward { get; set; }
    public long MaxScore { get; set; }

    /// <summary>The kind goes back into the draw once it is done.</summary>
    public bool IsRepeat { get; set; }

    public DailyTaskType DailyTaskType { get; set; }
    public ReactiveProperty<long> Score { get; init; } = new();

    /// <summary>The target has been shown as reached.</summary>
    public ReactiveProperty<bool> IsComplete { get; init; } = new();

    /// <summary>The reward has been claimed.</summary>
    public ReactiveProperty<bool> IsDone { get; init; } = new();
}
