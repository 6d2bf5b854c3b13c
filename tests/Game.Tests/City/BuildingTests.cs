/*
 * Presses the build button in a city and follows the bars from the hand into the buildings, then
 * the payment, the ticks on the progress bar and the move to the next city. Start writes the save
 * and launches the game, and EnterCity must come before any press because the button belongs to
 * the city view. Listeners such as Portions attach to the running game's data, so they are set up
 * after Start and before the build. A negative built value leaves that many bars to the end of the
 * city.
 */
using Corvid.Splinter.Gui;
using Splinter.Content;
using Splinter.Engine.Graphics;
using Splinter.Engine.Ui;

namespace Splinter.Game.Tests;

public sealed class BuildingTests : CityTest
{
    /// <summary>
    /// Only active children count, so a bar that is merely switched off after landing is no longer
    /// in flight.
    /// </summary>
    private static int BarsInFlight => Hud.BarManagement.RootTransform.Children.Count(bar => bar.ActiveSelf);
    private static bool[] Ticks => [.. Hud.ProgressCity.Stages.Select(stage => stage.Check.ActiveSelf)];

    /// <summary>
    /// With 5 bars the third portion is cut from 3 to the 2 still held. From 142 the portions 1, 2
    /// and 3 reach 148, the next is cut to the 2 that the building of 150 lacks, and growth goes on
    /// from there with 3, 4 and 5.
    /// </summary>
    [Theory]
    [InlineData(0, 5, new[] { 1, 2, 2 })]
    [InlineData(142, 20, new[] { 1, 2, 3, 2, 3, 4, 5 })]
    public void PortionsGrowAndAreCutToWhatIsHeldOrNeeded(int built, int bars, int[] expected)
    {
        Start(CityType.Gold, built, bars);
        EnterCity();
        var (portions, flown) = (Portions(), 0);
        Hud.BarManagement.Create.Subscribe(_ => flown++);

        Player.Hold("@Build", 2);

        Assert.Equal(expected, portions);
        // Buildings on screen and saved progress must agree, and each portion sends exactly one
        // flight.
        Assert.Equal((built + bars, built + bars, expected.Length), (BuiltBars.Sum(), M.Data.CityData.Data[CityType.Gold], flown));
        Assert.False(Hud.BuildButton.Button.Interactable);
        Assert.Equal(0, BarsInFlight);
    }

    [Fact]
    public void AHoldStepsTenTimesASecondAndEachPressStartsFromTheCitysSpeed()
    {
        Start(CityType.Gem, bars: 1000);
        EnterCity();
        var (portions, speed) = (Portions(), Balance[CityType.Gem].BuildSpeed);

        // Steps fall at 0, 0.1 and 0.2 s, so 0.28 s holds three of them and the later 0.18 s holds
        // two.
        Player.Hold("@Build", 0.28);
        Assert.Equal(3, BarsInFlight);
        Player.Wait(1);
        Player.Hold("@Build", 0.18);

        // The second press starts at speed again instead of going on with four times the speed.
        Assert.Equal([speed, 2 * speed, 3 * speed, speed, 2 * speed], portions);
    }

    [Fact]
    public void OnlyABuildingFinishedByAStepPays()
    {
        // The first two buildings are full and the third lacks 2 of its 400 bars, so three bars
        // finish it and put one into the fourth.
        Start(CityType.Gold, built: 150 + 300 + 398, bars: 3);
        var completions = 0;
        Map.BuildingComplete.Subscribe(_ => completions++);
        EnterCity();
        Assert.Equal([150, 300, 398, 0], BuiltBars);
        Assert.Equal([true, true, false, false], Ticks);
        Assert.Equal(450, Hud.ProgressCity.Layout.Rect.Size.X);
        // Buildings that were already complete in the save neither pay nor raise the event when
        // the city is shown.
        Assert.Equal((0, 0), (Money, completions));

        Player.Hold("@Build", 1.5);
        Assert.Equal([150, 300, 400, 1], BuiltBars);
        Assert.Equal([true, true, true, false], Ticks);

        // Leaving and coming back rebuilds the view, which must not pay for the third building
        // again.
        Go("@World", 2.8);
        EnterCity();
        Assert.Equal((Balance[CityType.Gold].Buildings[2].Money, 1), (Money, completions));
    }

    [Theory]
    [InlineData(CityType.Gold, 1, "MapOne", "FruitCity")]
    [InlineData(CityType.Gem, 1, "MapTwo", "PencilCity")]
    [InlineData(CityType.Gem, SlicedConst.MAX_MERGE_LEVEL, "MapTwo", "PencilCity")]
    public void AFinishedCityLeadsIntoTheNext(CityType city, int timberLevel, string map, string next)
    {
        // One bar finishes the city, so 49 of the 50 stay in hand although the button is held for
        // a whole second.
        Start(city, built: -1, bars: 50, () => Prefs.SetInt("TimberSpawnLevel", timberLevel));
        EnterCity();

        Player.Hold("@Build", 1);
        Assert.Equal(("MapOne", 49), (View, M.Data.Bar.Value));
        // At the highest timber level there is no upgrade to announce, so no card waits for a
        // claim.
        if (timberLevel < SlicedConst.MAX_MERGE_LEVEL)
            Claim();
        Player.Wait(4);

        Assert.Equal((map, next, "World BackToMap Build"), (Assert.Single(Scene.FindAll<CCityMap>()).SceneObject.Name, View, Buttons));
        Assert.Equal(Math.Min(timberLevel + 1, SlicedConst.MAX_MERGE_LEVEL), M.Data.TimberSpawnLevel.Value);
        // A new array is all false: the next city shows one blank tick for each of its buildings.
        Assert.Equal(new bool[City.CityBuildings.Length], Ticks);
        Player.Tap("@Build");
        Assert.Equal(Balance[City.CityType].BuildSpeed, BuiltBars[0]);
    }

    /// <summary>
    /// The last building pays, shown on the counter at once, then plays its effect, then sends its coins. Its bar stays until
    /// its last mark has ticked in its own time, and leaves as the unlock comes to it.
    /// </summary>
    [Fact]
    public void AFinishedCityPaysBeforeItsEffectAndCoinsAndKeepsItsBarUntilItsLastMarkHasTicked()
    {
        Start(CityType.Gold, built: -1, bars: 50);
        EnterCity();
        var counter = Assert.IsType<TopPanel>(M.Gui.TryGet<TopPanel>()).Money.MoneyText;
        List<string> steps = [];
        // Skip(1) drops the current value that arrives on subscribing, so only the payment is
        // noted. Comparing the counter inside the callback tells whether it already shows the new
        // sum at that moment.
        M.Data.MoneyData.Money.Skip(1).Subscribe(money => steps.Add($"{(counter.Text == FormatNumbers.Trim(money) ? "shown" : "held")} money, {Effects()} effect"));
        Hud.FlightMoneys.FlightMoneyAnimation.Subscribe(_ => steps.Add($"coins, {Effects()} effect"));
        var bar = Hud.ProgressCity;
        var built = Time.Elapsed;

        Player.Tap("@Build");
        Assert.Equal(["shown money, 0 effect", "coins, 1 effect"], steps);
        // The last mark is still off right after the tap, and the times below are measured from
        // that tap.
        Assert.False(bar.Stages[^1].Check.ActiveSelf);
        Game.Until(() => bar.Stages[^1].Check.ActiveSelf);
        Assert.InRange(Time.Elapsed - built, 0.7, 0.85);
        Assert.True(UiQuery.CanSee(bar.Background));
        Assert.All(bar.Stages, stage => Assert.True(stage.Check.ActiveSelf));

        var card = Assert.IsType<TimberUpAnnouncerScreen>(M.Gui.TryGet<TimberUpAnnouncerScreen>());
        // The coins fly while the card is open, so their canvas has to sort above it.
        Assert.True(Hud.FlightMoneys.SceneObject.Get<Canvas>().SortingOrder > card.OwnCanvas?.SortingOrder);
        // A height above 0 means that the bar has begun to leave, and BarRise is where it ends,
        // about a quarter of a second later.
        Game.Until(() => bar.Background.LocalPosition.Y > 0);
        Assert.InRange(Time.Elapsed - built, 1.2, 1.35);
        Game.Until(() => bar.Background.LocalPosition.Y == HudMotion.BarRise);
        Assert.InRange(Time.Elapsed - built, 1.45, 1.6);

        static int Effects() => Scene.Objects.Count(node => node.Name == "Building" && node.ActiveInHierarchy);
    }

    /// <summary>
    /// The bar of a finished city stays for a moment over the map that the camera glides out to, above the city and the next one.
    /// </summary>
    [Theory]
    [InlineData(CityType.Gold)]
    [InlineData(CityType.Gem)]
    public void AFinishedCitysBarKeepsOffTheIslandsWhileTheCameraGlidesOutToTheMap(CityType city)
    {
        Start(city, built: -1, bars: 50);
        EnterCity();
        var bar = Hud.ProgressCity;
        var sea = Map.SceneObject.FindAllInChildren<VirtualCamera>().First().GroundLevel;
        // The city after the given one in the order. The last city has none, and ElementAt would
        // throw for it.
        var next = GameConfiguration.CityOrder.SkipWhile(earlier => earlier != city).ElementAt(1);
        var frames = 0;

        // In the city's own view the bar may lie over the islands beyond it.
        Player.Tap("@Build");
        Player.Wait(0.25);
        while (bar.Background.LocalPosition.Y <= 0)
        {
            // The plate is read anew in each round because both the bar and the camera may have
            // moved.
            var plate = bar.Layout.WorldRect;
            var islands = Map.CityAreas.Where(area => area.CityType == city || area.CityType == next).Select(area => area.SceneObject)
                .Concat(Scene.FindAll<CCity>().Select(shown => shown.SceneObject));
            // Takes each visible mesh vertex above sea level, projects it to the screen and looks
            // for the first that falls on the plate. If none does, the default tuple has a null
            // renderer, which is what the assertion expects.
            var under = islands.SelectMany(island => island.FindAllInChildren<MeshRenderer>())
                .Where(renderer => renderer.SceneObject.ActiveInHierarchy)
                .SelectMany(renderer => renderer.Mesh.Vertices.Select(vertex => (renderer, At: renderer.SceneObject.TransformPoint(vertex.Position))))
                .Where(vertex => vertex.At.Y > sea)
                .Select(vertex => (vertex.renderer, On: Camera.Main!.WorldToScreenPoint(vertex.At).AsVector2()))
                .FirstOrDefault(vertex => plate.Contains(vertex.On));
            Assert.True(under.renderer is null, $"{under.renderer?.SceneObject} is under the bar {plate} at {under.On}, {0.25 + frames * 0.05:F2} s after the last building");
            Player.Wait(0.05);
            frames++;
        }

        // 15 to 25 rounds of 0.05 s after the first 0.25 s mean that the bar leaves 1.0 to 1.5 s
        // after the tap. The lower bound also keeps the test from passing without having looked.
        Assert.InRange(frames, 15, 25);
    }

    [Fact]
    public void TheChangeOfMapSurvivesASlowFrame()
    {
        Start(CityType.Gem, built: -1, bars: 1);
        EnterCity();
        Player.Tap("@Build");
        Claim();
        Game.Until(() => Map.CityMapOrder.Current == CityMapType.Two);

        // A single long frame right at the switch must not make the camera or the new city's bar
        // miss their start.
        Game.Host.Step(0.3);
        Player.Wait(2);

        Assert.Equal(("PencilCity", 6), (View, Hud.ProgressCity.Stages.Count));
    }

    [Fact]
    public void TheLastCityStaysAndLosesItsBuildButtonAndItsMark()
    {
        // One of the 9001 bars completes the city, and the other 9000 have nowhere to go.
        Start(CityType.Candy, built: -1, bars: 9001);
        EnterCity();

        Player.Tap("@Build");
        Claim();
        Player.Wait(2);

        Assert.Equal(("CandyCity", "World BackToMap"), (View, Buttons));
        // The last entry of the order gets no saved progress, so Candy remains the latest city.
        Assert.Equal(GameConfiguration.CityOrder.SkipLast(1), M.Data.CityData.Data.Keys);
        Assert.Equal((9000, Balance[CityType.Candy].Buildings[^1].Money), (M.Data.Bar.Value, Money));
        Assert.False(Hud.NotificationCity.Mark.ActiveSelf);
    }

    [Theory]
    [InlineData("mid-build")]
    [InlineData("the last step")]
    [InlineData("before the claim")]
    [InlineData("the change of map")]
    public void QuittingLosesNoBarAndPaysNothingTwice(string moment)
    {
        // The missing bars reach across the last two buildings, so the first payment comes while
        // the city is still unfinished.
        const int lacking = 3400;
        const int spare = 70;
        Start(CityType.Gem, built: -lacking, bars: lacking + spare);
        EnterCity();
        Input.Move(Hud.BuildButton.Button.SceneObject.Position.AsVector2());
        Input.Press();
        // Mid-build stops at the first payment. The other moments wait until the save already
        // names Pencil as the latest city, which happens before the card is claimed.
        Game.Until(() => moment == "mid-build" ? Money > 0 : M.Data.CityData.Latest == CityType.Pencil);
        // The first two moments quit with the button still held down.
        if (moment is "before the claim" or "the change of map")
        {
            Input.Release();
            Player.Wait(3);
        }

        if (moment == "the change of map")
        {
            Claim();
            Game.Until(() => Map.CityMapOrder.Current == CityMapType.Two);
        }

        // The new host opens the same data folder and writes no save of its own, so it sees only
        // what the game had stored.
        Restart();
        EnterCity();
        // Only this case still has bars to build and a card to claim after the restart.
        if (moment == "mid-build")
        {
            Player.Hold("@Build", 6);
            Claim();
            Player.Wait(3);
        }

        Assert.Equal(("PencilCity", spare, Whole(CityType.Gem)), (View, M.Data.Bar.Value, M.Data.CityData.Data[CityType.Gem]));
        Assert.Equal((Balance[CityType.Gem].Buildings[^2..].Sum(building => building.Money), 2), (Money, M.Data.TimberSpawnLevel.Value));
    }

    private static List<int> Portions()
    {
        List<int> portions = [];
        // Each portion is the drop between two successive bar counts. The list keeps filling after
        // it has been returned.
        M.Data.Bar.Pairwise().Subscribe(bars => portions.Add(bars.Previous - bars.Current));
        return portions;
    }
}
