/*
 * Collects the values of a task through chained setters, which all return this same builder, and
 * turns them into a DailyTask in Build.
 */
namespace Corvid.Splinter.Utils.Data;

public sealed class DailyTaskBuilder
{
    private string _text = "";
    private long _reward;
    private long _maxScore;
    private long _score;
    private bool _isRepeat;
    private DailyTaskType _dailyTaskType;

    public DailyTaskBuilder SetText(string text)
    {
        _text = text;
        return this;
    }

    public DailyTaskBuilder SetReward(long reward)
    {
        _reward = reward;
        return this;
    }

    public DailyTaskBuilder SetMaxScore(long maxScore)
    {
        _maxScore = maxScore;
        return this;
    }

    public DailyTaskBuilder SetCanRepeat(bool isRepeat)
    {
        _isRepeat = isRepeat;
        return this;
    }

    public DailyTaskBuilder SetTaskType(DailyTaskType dailyTaskType)
    {
        _dailyTaskType = dailyTaskType;
        return this;
    }

    public DailyTaskBuilder SetScore(long score)
    {
        _score = score;
        return this;
    }

    /// <summary>
    /// A value that was not set keeps its field's default, which for the type is AddTimbers, the
    /// enum's zero. The nested initializer writes into the Score property that the task has already
    /// made and does not replace it. IsComplete and IsDone are left at false.
    /// </summary>
    public DailyTask Build() => new()
    {
        Text = _text,
        Reward = _reward,
        MaxScore = _maxScore,
        IsRepeat = _isRepeat,
        DailyTaskType = _dailyTaskType,
        Score = { Value = _score },
    };
}
