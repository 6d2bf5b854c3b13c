/*
 * Checks the city model on small objects built by hand: which city a map counts as latest and
 * next, which map a total of bars belongs to, how a building shows its progress, and where a
 * waypoint follower stops. The cases run on the shared test host, and only those that need a
 * running scene add objects to it. Two static helpers at the end build a city template and a map,
 * and the map helper also serves the analytics tests.
 */
using Corvid.Splinter.Utils.Services;
using Splinter.Engine.Graphics;
using Splinter.Engine.Ui;

namespace Splinter.Game.Tests;

public sealed class CityModelTests : TestHost
{
    /// <summary>
    /// The order set up below runs Gold, Sushi, Fruit, None, while the map holds Sushi and Fruit.
    /// With Gold and Sushi unlocked the latest is Sushi and the next is Fruit. Once Fruit is
    /// unlocked nothing follows it, so both answers are Fruit. Candy has no entry in the order, and
    /// both answers are Fruit again.
    /// </summary>
    [Theory]
    [InlineData(new CityType[0], CityType.Fruit, CityType.Sushi)]
    [InlineData(new[] { CityType.Gold, CityType.Sushi }, CityType.Sushi, CityType.Fruit)]
    [InlineData(new[] { CityType.Sushi, CityType.Fruit }, CityType.Fruit, CityType.Fruit)]
    [InlineData(new[] { CityType.Gold, CityType.Candy }, CityType.Fruit, CityType.Fruit)]
    public void TheMapFallsBackOnItsLastArea(CityType[] unlocked, CityType latest, CityType next)
    {
        var service = new MapService { CityMap = Map(CityType.Sushi, CityType.Fruit) };
        service.CityTypesOrder[CityType.Gold] = new(CityType.Sushi);
        service.CityTypesOrder[CityType.Sushi] = new(CityType.Fruit);
        service.CityTypesOrder[CityType.Fruit] = new(CityType.None);
        var cities = new CityData();
        Array.ForEach(unlocked, city => cities.Data.Add(city, 0));

        Assert.Equal((latest, next), (service.GetLastOrDefault(cities), service.GetLastOrNext(cities)));
    }

    /// <summary>
    /// Map One takes 10 + 20 + 30 + 5 = 65 bars, so 64 still belongs to it and 65 moves on to Two.
    /// A total of 9999, far past the last city, stays on Two.
    /// </summary>
    [Theory]
    [InlineData(64, CityMapType.One)]
    [InlineData(65, CityMapType.Two)]
    [InlineData(9999, CityMapType.Two)]
    public void TheCurrentMapIsTheFirstThatIsNotFull(int bars, CityMapType expected)
    {
        // The factory throws, so the test fails if finding the current map instantiates a map.
        var unbuilt = new Template<CCityMap>("Map", () => throw new InvalidOperationException("Counting bars builds nothing."));
        var factory = new SpawnCity
        {
            Cities = [City(CityType.Gold, 10, 20, 30), City(CityType.Fruit, 5), City(CityType.Gem, 40)],
            CityMaps = [new(CityMapType.One, [CityType.Gold, CityType.Fruit], unbuilt), new(CityMapType.Two, [CityType.Gem], unbuilt)],
        };

        Assert.Equal(expected, factory.GetCurrentCityMapType(bars));
    }

    /// <summary>
    /// Forty bars over four blend shapes are ten bars for each. At 24 bars two shapes are down to
    /// 0, the third has 4 of its 10 and stands at 60, and the fourth is still at 100. The marker
    /// shows strictly between the first bar and the last.
    /// </summary>
    [Theory]
    [InlineData(0, new float[] { 100, 100, 100, 100 }, false, false)]
    [InlineData(24, new float[] { 0, 0, 60, 100 }, true, false)]
    [InlineData(40, new float[] { 0, 0, 0, 0 }, false, true)]
    public void ABuildingRisesInStages(int bars, float[] weights, bool showsMarker, bool isFinished)
    {
        var root = new SceneObject("Building");
        var (locked, marker) = (root.Child("Lock"), root.Rect("Marker"));
        var storey = Shapes.Box(1, 1, 1, Color.White);
        // Four staged copies give the mesh the shapes 0 to 3, whose weights are read back below.
        var look = root.Add(new MeshRenderer(new Mesh(() => storey.Staged(0) + storey.Staged(1) + storey.Staged(2) + storey.Staged(3))));
        var label = marker.Label("", 40);
        var building = root.Add(new CCityBuilding
        {
            SkinnedMesh = look,
            Visual = new CCityVisual(locked, root.Child("Unlock")),
            BuildingProgress = new CCityBuildingProgress { TextCurBar = label, Fill = marker.Rect("Fill"), Background = marker },
            To = root,
            MaxBar = 40,
            Money = 0,
        });
        root.AddToScene();

        // CurrentBar has to be set first, since the calls after it turn it into text, weights, the
        // finished flag and visibility.
        building.CurrentBar = bars;
        building.UpdateProgress();
        building.SetBlendShape();
        building.CheckIsBuildFinished();
        building.UpdateVisual();

        Assert.Equal(weights, Enumerable.Range(0, 4).Select(shape => MathF.Round(look.GetBlendShapeWeight(shape))));
        Assert.Equal(($"{bars}/40", showsMarker, isFinished, bars == 0), (label.Text, marker.ActiveSelf, building.IsBuildFinished.Value, locked.ActiveSelf));
    }

    [Fact]
    public void AFollowerStopsWhenItsWaypointIsTheNext()
    {
        var root = new SceneObject("Route").AddToScene();
        var route = root.Add(new CCityWaypoints { Waypoints = [root.Marker("A", z: 5), root.Marker("B", x: 5, z: 5), root.Marker("C")] });
        var car = root.Child("Car");

        // The second call redirects the car from index 2 to index 1. It comes to rest at B, and
        // Current then holds 2, one past the waypoint it stands on.
        route.MoveToWaypoints(car, 2);
        route.MoveToWaypoints(car, 1);
        Seconds(5);

        Assert.Equal(2, route.Current);
        Assert.True(Vector3.Distance(car.Position, route.Waypoints[1].Position) < 0.3f);
    }

    internal static CityTemplate City(CityType type, params int[] maxBars) =>
        new(type, maxBars, new Template<CCity>("City", () => throw new InvalidOperationException("Counting bars builds nothing.")));

    /// <summary>
    /// Areas follow the order of the arguments, so the last argument is the area that the map falls
    /// back on. Nothing here is added to a scene.
    /// </summary>
    internal static CCityMap Map(params CityType[] cities) => new()
    {
        Camera = new VirtualCamera(),
        CityMapOrder = new(CityMapType.One, CityMapType.None),
        CityAreas = [.. cities.Select(city => new CCityArea { CityType = city, Visual = new(new("Lock"), new("Unlock")), EnvironmentLock = new("Land") })],
    };
}
