using Splinter.StandIns;

namespace Splinter.Game.Tests;

public sealed class RemoteConfigTests : GameHost
{
    private static RemoteConfig Config => M.Config.RemoteConfig;

    /// <summary>After a fetch, a key that is missing from the shipped defaults would read false or 0.</summary>
    [Theory]
    [InlineData(FetchOutcome.Success)]
    [InlineData(FetchOutcome.Failure)]
    public void WithoutRemoteValuesTheBuiltInDefaultsHold(FetchOutcome outcome)
    {
        Start(() => (ServiceScript.Current.Fetch, ServiceScript.Current.Remote) = (outcome, []));
        using var builtIn = new RemoteConfig();

        Assert.True(Config.IsLoadConfig.Value);
        Assert.Equal(Values(builtIn), Values(Config));
        // Pins the number of keys, because two lists that had both lost a section would still
        // compare equal.
        Assert.Equal(43, Values(Config).Count());
        Assert.Equal(outcome == FetchOutcome.Failure ? 1 : 0, TakeErrors().Count);
    }

    [Fact]
    public void FetchedValuesReplaceTheDefaults()
    {
        // 4294967303 is 2^32 + 7 and is read as 7, its low 32 bits. A test name without a group
        // leaves IsAbAvailable false.
        Start(() => ServiceScript.Current.Remote = new()
        {
            ["IsDailyReward"] = "false",
            ["WeightSpecialSkin"] = "4294967303",
            ["AbTestName"] = "prices",
        });

        Assert.False(Config.AdvertisingConfig.IsDailyReward);
        Assert.Equal(7, Config.RouletteFirebaseConfig.GetWeight(RouletteRewardType.SpecialSkin));
        Assert.Equal(("prices", false), (Config.AbTestConfig.AbTestName, Config.AbTestConfig.IsAbAvailable));
    }

    private static IEnumerable<string> Values(RemoteConfig config) =>
        config.Sections.SelectMany(section => section.Values).Select(entry => $"{entry.Key}={entry.Value}");
}
