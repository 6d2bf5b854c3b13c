using Splinter.Content;
using Splinter.Engine.Graphics;
using Splinter.Playtest;

namespace Splinter.Game.Tests;

/// <summary>The real application with an empty table, so that only building changes the bars and the money.</summary>
public abstract class CityTest : IDisposable
{
    private readonly TempFolder _folder = new();
    private GameHost? _game;

    protected static IMapService Maps => M.World.MapService;
    protected static IUIMediator Hud => M.World.UIMediator;
    protected static ICityMap Map => Assert.IsType<CCityMap>(Maps.CityMap);
    protected static ICity City => Assert.IsType<CCity>(Map.CurrentCity);
    protected static int[] BuiltBars => [.. City.CityBuildings.Select(building => building.CurrentBar)];
    protected static long Money => M.Data.MoneyData.Money.Value;
    protected static Dictionary<CityType, CityBalance> Balance => CityBalance.Load("balance/cities.jsonc");

    /// <summary>The object whose camera is in view.</summary>
    protected static string? View => Camera.Main?.Live?.SceneObject.Parent?.Name;

    /// <summary>Those of the buttons that come and go with the view which a player can reach now.</summary>
    protected static string Buttons =>
        string.Join(' ', ((string[])["Add", "Map", "World", "City", "BackToMap", "Build"]).Where(name => Target.Named(name).IsVisible));

    protected GameHost Game => _game ?? throw new InvalidOperationException("The game has not been started.");
    protected Player Player => Game.Player;

    public void Dispose()
    {
        _game?.Dispose();
        _folder.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static int Whole(CityType city) => Balance[city].Buildings.Sum(building => building.Bars);

    /// <summary>Starts with all cities before <paramref name="city"/> finished.</summary>
    /// <param name="city">Null for a player who has never seen the map.</param>
    /// <param name="built">The bars in that city; a negative number counts back from all that it takes.</param>
    /// <param name="bars">The bars in hand.</param>
    /// <param name="save">Writes more of the save.</param>
    protected void Start(CityType? city, int built = 0, int bars = 0, Action? save = null) => Launch(() =>
    {
        GameHost.Save(money: 0, level: CityConst.UnlockMapLevel);
        Prefs.SetInt("Bar", bars);
        if (city is { } latest)
        {
            var cities = GameConfiguration.CityOrder.TakeWhile(earlier => earlier != latest).ToDictionary(earlier => earlier, Whole);
            cities[latest] = built < 0 ? Whole(latest) + built : built;
            Prefs.SetString(CityData.Key, cities.ToSerialize());
        }

        save?.Invoke();
    });

    protected void Restart() => Launch();

    protected void EnterCity() => Go("@Map", 2.6);

    protected void Go(string button, double seconds)
    {
        Player.Tap(button);
        Player.Wait(seconds);
    }

    protected void Claim()
    {
        Player.Tap("@Get");
        Player.Wait(0.5);
    }

    private void Launch(Action? save = null)
    {
        _game?.Dispose();
        _game = new GameHost(new HostOptions { DataFolder = _folder.Path });
        save?.Invoke();
        _game.Start();
        M.World.NoAdsService.IsPurchasing.Value = true;
    }
}
