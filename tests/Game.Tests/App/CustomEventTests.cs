using Splinter.StandIns;

namespace Splinter.Game.Tests;

public sealed class CustomEventTests : GameHost
{
    /// <summary>
    /// Evaluated anew on each read, so one test can look at it several times while the list grows.
    /// </summary>
    private IEnumerable<string> Reported => CallsTo("GameAnalytics", "NewProgressionEvent").Select(call => $"{call["status"]} {call["name"]}");

    [Fact]
    public void MilestonesAreReportedOnceHoweverOftenTheRoundStarts()
    {
        Start();
        // One more round start: handlers subscribed a second time here would double the events
        // below.
        M.Game.OnRoundStarted.Execute();

        // Level 1 adds nothing to the expected list, and level 2 appears once although it is
        // raised twice.
        M.World.Table.CreateSlicedObject.Execute(1);
        M.World.Table.CreateSlicedObject.Execute(2);
        M.World.Table.CreateSlicedObject.Execute(2);
        M.Data.ButtonBuy.Data[ShopType.Upgrade].Value++;
        M.Data.ButtonBuy.Data[ShopType.Income].Value++;
        M.Data.CollectorData.LevelComplete.Execute();
        M.Data.CollectorData.Data.Value++;
        M.Data.CityData.Unlock(CityType.Gold);
        M.World.UIMediator.GoToMap.Execute();

        Assert.Equal(
            [
                "Start classic_level_1", "Complete merge_timber_level_2", "Complete buy_upgrade_level_2", "Complete buy_income_level_2",
                "Complete classic_level_1", "Start classic_level_2", "Complete builder_click_1",
            ],
            Reported);
        Assert.Equal(2, Prefs.GetInt("up_max_level"));
    }

    [Fact]
    public void ARestartRepeatsNothingAndCountsOn()
    {
        // The saw's level 3 lies below the stored maximum of 5, so no upgrade is reported. The
        // stored bonus number 2 makes the next bonus round number 3.
        Save(level: 5, sawLevel: 3);
        Prefs.SetInt("up_max_level", 5);
        Prefs.SetInt("bonus_number_max_level", 2);
        Start();

        M.World.BonusLevel.CityType = CityType.Gold;
        M.Data.CityData.Data.Add(CityType.Gold, 0);
        M.World.BonusLevel.ActivateBonusLevel.Execute();
        M.World.BonusLevel.FinishBonusLevel.Execute();

        Assert.Equal(["Start bonus_level_3", "Complete bonus_level_3"], Reported);
    }

    [Fact]
    public void HousesCountOnWhicheverMapIsCurrent()
    {
        Prefs.SetInt("up_max_level", 1);
        Start();
        var (maps, first, second) = (M.World.MapService, CityModelTests.Map(CityType.Gold), CityModelTests.Map(CityType.Pencil));

        // A house finished while the map is hidden is not reported and does not count. After
        // IsShowMap turns true, the first map gives house 1 and the second continues with 2, so
        // the count belongs to the game and not to a map.
        maps.CityMap = first;
        first.BuildingComplete.Execute();
        Assert.Empty(Reported);

        maps.IsShowMap.Value = true;
        first.BuildingComplete.Execute();
        maps.CityMap = second;
        second.BuildingComplete.Execute();
        Assert.Equal(["Complete build_house_1", "Complete build_house_2"], Reported);
    }

    [Fact]
    public void TheAbTestReachesAServiceThatIsBoundAfterTheManager()
    {
        Start(() => ServiceScript.Current.Remote = new() { ["AbTestName"] = "prices", ["AbTestGroup"] = "B" });
        var args = Assert.Single(CallsTo("Metrion", "setAbProperties")).Args.Values.ToSerialize();
        Assert.Matches("FBS.*prices.*B", args);
    }
}
