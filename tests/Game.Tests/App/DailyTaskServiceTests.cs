/*
 * Checks how the daily task service creates tasks and decides when they can be claimed or
 * refreshed. A task's reward and target come from a configuration with known prices and building
 * costs, and from how often that kind has been claimed before. The service puts new tasks into the
 * saved data, and its two checks set flags that the tests then read.
 */
using Corvid.Splinter.Utils.Services;
using Splinter.Content;

namespace Splinter.Game.Tests;

public sealed class DailyTaskServiceTests : TestHost
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no tasks or claims carry over
    /// between rows.
    /// </summary>
    private readonly DailyTaskService _service = new();
    private readonly MData _data = new();

    public DailyTaskServiceTests() => new SceneObject("MData").With(_data).AddToScene();

    /// <summary>
    /// With a timber at 7, the spending target of 84 is the price of twelve. Twenty claims lift the
    /// minutes to play from 1 to 15 and their reward from 21 to 33. Growth flattens out: 33 claims
    /// ask for 510 sawn timbers, and seven more add just 15.
    /// </summary>
    [Theory]
    [InlineData(DailyTaskType.FillTruck, 0, 18, 5, true)]
    [InlineData(DailyTaskType.MergeTimbers, 0, 24, 15, true)]
    [InlineData(DailyTaskType.UpgradeSaw, 0, 42, 1, false)]
    [InlineData(DailyTaskType.SpendMoney, 0, 28, 84, true)]
    [InlineData(DailyTaskType.EarnBar, 0, 28, 25, true)]
    [InlineData(DailyTaskType.PlayMinutes, 0, 21, 1, true)]
    [InlineData(DailyTaskType.PlayMinutes, 20, 33, 15, true)]
    [InlineData(DailyTaskType.SawTimbers, 33, 24, 510, true)]
    [InlineData(DailyTaskType.SawTimbers, 40, 24, 525, true)]
    public void ATaskGrowsWithThePriceOfATimberAndWithItsClaims(DailyTaskType type, int claims, long reward, long target, bool isRepeat)
    {
        _data.CityData.Data.Add(CityType.Sushi, 0);
        _data.CityData.Data.Add(CityType.Fruit, 0);
        // Claims are recorded before CreateTask, which works out the target from their number at
        // that moment.
        for (var i = 0; i < claims; i++)
            _data.DailyTaskProgress.Add(type);

        _service.CreateTask(type, _data, Config());

        var task = _data.DailyTaskActive.Data[type];
        Assert.Equal((type, reward, target, isRepeat), (task.DailyTaskType, task.Reward, task.MaxScore, task.IsRepeat));
    }

    /// <summary>
    /// A kind that built nothing, or shared its text with another, would lower the number of
    /// distinct texts.
    /// </summary>
    [Fact]
    public void EveryKindButNoneBuildsATask()
    {
        var config = Config();
        foreach (var type in Enum.GetValues<DailyTaskType>())
            _service.CreateTask(type, _data, config);
        Assert.Equal(16, _data.DailyTaskActive.Data.Values.Select(task => task.Text).Distinct().Count());
    }

    /// <summary>
    /// The target is 5, so a score of 4 is not enough. A score of 5 can be claimed even while
    /// IsComplete is still false, and IsDone ends the claim. With a single task in the map,
    /// refreshing becomes possible exactly when that task is done.
    /// </summary>
    [Theory]
    [InlineData(4, false, false, false)]
    [InlineData(5, false, false, true)]
    [InlineData(5, true, false, true)]
    [InlineData(5, true, true, false)]
    public void ATaskCanBeClaimedFromItsTargetOnEvenIfUnseen(long score, bool isComplete, bool isDone, bool canClaim)
    {
        var task = new DailyTaskBuilder().SetMaxScore(5).SetScore(score).Build();
        (task.IsComplete.Value, task.IsDone.Value) = (isComplete, isDone);
        _data.DailyTaskActive.Data.Add(task.DailyTaskType, task);

        // Both flags are results of these calls and have to be computed before they are read.
        _service.CheckCanGetReward(_data.DailyTaskActive);
        _service.CheckCanRefreshTasks(_data.DailyTaskActive);

        Assert.Equal((canClaim, isDone), (_service.IsCanGetReward.Value, _service.IsCanRefresh.Value));
    }

    /// <summary>The next timber costs 7, and the first building of the fruit city takes 41 bars.</summary>
    private static MConfig Config()
    {
        var shipped = GameConfiguration.Build();
        // The parsed rows go through Add into the same GameConfig object that is handed on below.
        GameConfig.Parse("1 7 1\n2 9 1", shipped.GameConfig.Add);
        return new MConfig
        {
            City = new SpawnCity { Cities = [CityModelTests.City(CityType.Sushi, 500), CityModelTests.City(CityType.Fruit, 41, 90)], CityMaps = [] },
            GameConfig = shipped.GameConfig,
            Levels = shipped.Levels,
            SliceObject = shipped.SliceObject,
            UI = shipped.UI,
            Effect = shipped.Effect,
            Skin = shipped.Skin,
            RouletteScreenConfig = shipped.RouletteScreenConfig,
            ShopSkinConfig = shipped.ShopSkinConfig,
        };
    }
}
