/*
 * Lets Autoplay finish every city in one long run and go on to level 31, while a subscription
 * measures each city as it comes into view. The rich save shortens the way there, and the visited
 * list then proves that no city was skipped or taken out of order.
 */
using Splinter.Content;
using Splinter.Engine.Graphics;
using Splinter.Playtest;

namespace Splinter.Game.Tests;

public sealed class CityContentTests : CityTest
{
    [Fact]
    public void EveryCityFitsItsViewAndRisesInStagesToTheEndOfTheGame()
    {
        Start(CityType.Gold, bars: 200_000, save: () => GameHost.Save(level: 30, timbers: [5, 5, 4], sawLevel: 10));
        List<CityType> visited = [];
        // The flag is read again after the second's delay, so a city that was left meanwhile is
        // not measured, and the camera has had time to settle.
        Maps.IsShowCityEffect.Where(isShown => isShown).Delay(TimeSpan.FromSeconds(1)).Where(_ => Maps.IsShowCityEffect.Value).Subscribe(_ =>
        {
            visited.Add(City.CityType);
            Assert.All(City.CityBuildings, AssertFits);
        });
        var autoplay = new Autoplay(Player);

        autoplay.Until(() => M.Data.CityData.Data.GetValueOrDefault(CityType.Candy) == Whole(CityType.Candy), seconds: 400);
        autoplay.ToLevel(31, seconds: 600);

        // Distinct keeps first visits in order, since a city may be entered repeatedly.
        Assert.Equal(GameConfiguration.CityOrder.SkipLast(1), visited.Distinct());
        Assert.False(Maps.IsShowMap.Value);
        Assert.True(Money > 0);

        static void AssertFits(CCityBuilding building)
        {
            var mesh = building.SceneObject.Children.Single(child => child.Name == "Site").Get<MeshRenderer>().Mesh;
            Assert.InRange(mesh.BlendShapeCount, 4, 8);
            Assert.All(mesh.Vertices, vertex =>
            {
                var point = M.Camera.MainCamera.WorldToScreenPoint(building.SceneObject.TransformPoint(vertex.Position));
                Assert.True(point.X is > 0 and < Screen.Width && point.Y is > 500 and < 1680, $"{building.SceneObject} reaches {point}");
            });
        }
    }
}
