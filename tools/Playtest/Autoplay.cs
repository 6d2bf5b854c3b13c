using Corvid.Splinter;
using Corvid.Splinter.AppCore;
using Corvid.Splinter.Components;
using Splinter.Engine.Ui;

namespace Splinter.Playtest;

/// <summary>An eager player who holds the screen, buys what it can, builds its cities and watches no video.</summary>
public sealed class Autoplay(Player player)
{
    public const double DefaultSeconds = 36000;

    private const double StallSeconds = 300;

    /// <summary>How long it holds or waits before it looks at the screen again.</summary>
    private const double Glance = 0.5;

    private static readonly Vector2 HoldPoint = new(480, 900);
    private static readonly Vector2 BackdropPoint = new(20, 1700);

    /// <summary>The names or captions of the buttons that get a window out of the way at no cost, the best first.</summary>
    private static readonly string[] WaysOn = ["Get", "Continue", "Accept", "Close", "Skip", "Later"];

    /// <summary>It goes to build once its bars would raise this share of the city, or all that is left of it.</summary>
    public float ShareWorthATrip { get; init; } = 0.25f;

    /// <summary>Raised with each new level and the seconds since launch.</summary>
    public event Action<int, double>? LevelReached;

    private static bool IsRunning => AppCore.AppInitialized && M.World.HasUIMediator;
    private static int Level => AppCore.AppInitialized ? M.Data.CollectorData.Data.Value : 0;
    private static (long Money, int Bars) Wealth => IsRunning ? (M.Data.MoneyData.Money.Value, M.Data.Bar.Value) : default;

    /// <summary>The bars that the newest city still lacks, and all that it takes.</summary>
    private static (int Lacking, int Whole) CityNeeds
    {
        get
        {
            if (M.Data.CityData.Data.Count == 0)
                return default;

            var (city, built) = M.Data.CityData.Data.Last();
            var whole = M.Config.City.GetMaxBar(city);
            return (whole - built, whole);
        }
    }

    /// <summary>Plays until the saved level is <paramref name="level"/>.</summary>
    public void ToLevel(int level, double seconds = DefaultSeconds) => Until(() => Level >= level, seconds);

    /// <summary>Plays until the game is up and the condition holds.</summary>
    public void Until(Func<bool> isDone, double seconds = DefaultSeconds)
    {
        var (level, wealth, changedAt) = (Level, Wealth, Time.Real);
        player.Stepped += Watch;
        try
        {
            for (var limit = Time.Real + seconds; !IsRunning || !isDone(); Act())
            {
                if (Time.Real >= limit)
                    throw new PlaytestException($"only level {Level} was reached in {seconds} s");
                if (Time.Real - changedAt >= StallSeconds)
                    throw new PlaytestException($"neither money nor bars changed for {StallSeconds} s, at level {Level}");
            }
        }
        finally
        {
            player.Stepped -= Watch;
        }

        void Watch()
        {
            if (level > 0 && Level > level)
                LevelReached?.Invoke(Level, Time.Real);
            if (Wealth != wealth)
                changedAt = Time.Real;
            (level, wealth) = (Level, Wealth);
        }
    }

    private static Control? Find(List<Control> controls, string name) => controls.Find(control => control.SceneObject.Name == name);

    private static Control? FindWayOn(List<Control> controls) => WaysOn
        .Select(name => Find(controls, name) ?? controls.Find(control => control.SceneObject.FindInChildren<Label>()?.Text == name))
        .FirstOrDefault(control => control is not null && UiQuery.CanSee(control.SceneObject));

    private void Act()
    {
        var controls = Target.LiveControls();
        if (FindWayOn(controls) is { } wayOn)
            Tap(wayOn);
        else if (!IsRunning)
            player.Wait(Glance);
        else if (M.Gui.HasOpenWindows())
            player.Press(BackdropPoint, Glance);
        else if (M.World.UIMediator.Tutorial.TutorHand.SceneObject is { ActiveInHierarchy: true } hand)
            player.Press(hand.Position.AsVector2(), Glance);
        else if (M.World.MapService.IsShowMap.Value)
            Build(controls);
        else
            RunSawmill(controls);
    }

    private void Build(List<Control> controls)
    {
        var canBuild = M.Data.Bar.Value > 0 && CityNeeds.Lacking > 0;
        if (canBuild && Find(controls, "Build") is { } build)
            player.Press(UiQuery.CenterOf(build.SceneObject), 2);
        else if (Find(controls, canBuild ? "City" : "World") is { } way)
            Tap(way);
        else
            player.Wait(Glance);
    }

    private void RunSawmill(List<Control> controls)
    {
        var (lacking, whole) = CityNeeds;
        var wantsToBuild = lacking > 0 && M.Data.Bar.Value >= Math.Clamp(whole * ShareWorthATrip, 1, lacking);
        var purchase = M.World.UIMediator.ShopMediator.Shops.Where(shop => controls.Contains(shop.Button)).MinBy(shop => shop.Cost);
        if (wantsToBuild && Find(controls, "Map") is { } map)
            Tap(map);
        else if (purchase is not null)
            Tap(purchase.Button);
        else
            player.Press(HoldPoint, Glance);
    }

    private void Tap(Control control)
    {
        player.Press(UiQuery.CenterOf(control.SceneObject));
        player.Wait(0.2);
    }
}
