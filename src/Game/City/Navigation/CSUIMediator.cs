/*
 * Subscribes to the HUD's navigation commands and answers each with a tween sequence run through
 * Navigate, which counts it as under way. The moves are assembled from shared pieces: Arrive opens
 * the fader on a prepared map and goes straight into its city, ShowCityHud brings in the city
 * controls, and LeaveCity takes them away. Cities are created and destroyed only by the map's
 * PrepareMap and ClearMap commands, so the order of callbacks decides which city the progress bar
 * is given. Moves that replace the whole map or leave for the sawmill do so while the fader is
 * closed.
 */
namespace Corvid.Splinter.Systems;

/// <summary>Moves the view between the sawmill, the map and the city. Each move is one sequence that runs to its end.</summary>
[RegisterAutomatically]
public sealed class CSUIMediator : OnComponentSystem<CUIMediator>
{
    /// <summary>How long a finished city keeps its progress bar.</summary>
    private const float ApplauseSeconds = 1;

    private const float NewMapSeconds = 0.1f;

    private static IMapService Maps => M.World.MapService;

    protected override Task OnSystemEnable() => Managers.Require<MWorld>();

    protected override void OnComponentRegistered(CUIMediator hud)
    {
        var buttons = hud.NotificationCity;
        Answer(hud.GoToWorld, async () => await GoToWorld(hud, buttons));
        Answer(hud.GoToCity, async () => await GoToCity(hud, buttons));
        Answer(hud.GoToMap, async () => await GoToMap(hud, buttons));
        Answer(hud.BackToMap, async () => await BackToMap(hud, buttons));
        Answer(hud.UnlockCity, () => UnlockCity(hud, buttons));
        Answer(hud.UnlockMap, () => UnlockMap(hud, buttons));

        // A Sequence can be awaited but is not a Task, hence the async lambdas above that wrap the
        // plain sequences.
        void Answer(Command command, Func<Task> move) => command.Subscribe(_ => Navigate(buttons, move).Forget()).AddTo(hud.LifetimeDisposables);
    }

    /// <summary>
    /// Keeps the navigation buttons deaf while a move runs, since they accept clicks only at a
    /// count of 0. A counter allows for overlap: two moves raise it to 2, and the end of the first
    /// leaves 1, so the buttons stay closed until the second ends. The finally block lowers it even
    /// when a move throws or is cancelled.
    /// </summary>
    private static async Task Navigate(CUINotificationCity buttons, Func<Task> move)
    {
        buttons.RunningSequences++;
        try
        {
            await move();
        }
        finally
        {
            buttons.RunningSequences--;
        }
    }

    /// <summary>
    /// Leaves from either the city or the map, so it hides the controls of both. The city is
    /// destroyed between the two fader steps, where the change is covered, and the map itself is
    /// switched off only after the sawmill's HUD is back.
    /// </summary>
    private static Sequence GoToWorld(CUIMediator hud, CUINotificationCity buttons) => new Sequence()
        .AppendCallback(HideCityEffect)
        .Append(buttons.HideNotificationWorldButton())
        .Join(hud.ProgressCity.Hide())
        .Join(hud.BuildButton.Hide())
        .Join(buttons.HideGoToCityButton())
        .Join(buttons.HideNotificationBackMapButton())
        .Append(hud.Fader.StartChangeStage())
        .AppendCallback(ClearMap)
        .AppendCallback(ClearProgressCity)
        .Append(hud.Fader.EndChangeStage())
        .Append(hud.ShopMediator.Show())
        .Join(hud.ProgressMain.Show())
        .Join(hud.AutoTap.Show())
        .AppendCallback(ShowShopSkinButton)
        .Append(buttons.ShowNotificationMapButton())
        .Join(hud.DailyTask.Show())
        .AppendCallback(ShowBonusLevel)
        .AppendCallback(HideMap);

    private static Sequence GoToMap(CUIMediator hud, CUINotificationCity buttons) => new Sequence()
        .AppendCallback(HideBonusLevel)
        .AppendCallback(ShowMap)
        .AppendCallback(HideShopSkinButton)
        .Append(buttons.HideNotificationMapButton())
        .Join(hud.ShopMediator.Hide())
        .Join(hud.ProgressMain.Hide())
        .Join(hud.AutoTap.Hide())
        .Join(hud.DailyTask.Hide())
        .Append(hud.Fader.StartChangeStage())
        .Append(Arrive(hud, buttons));

    /// <summary>
    /// The city still stands from the last PrepareMap, so it only has to be shown again, without
    /// the fader.
    /// </summary>
    private static Sequence GoToCity(CUIMediator hud, CUINotificationCity buttons) => new Sequence()
        .AppendCallback(ShowCity)
        .AppendCallback(ShowCityEffect)
        .Append(buttons.HideGoToCityButton())
        .Append(ShowCityHud(hud, buttons));

    /// <summary>
    /// Keeps the city and its prepared progress, unlike GoToWorld, so that GoToCity can return to
    /// them. The first Join runs alongside the buttons that LeaveCity hides last.
    /// </summary>
    private static Sequence BackToMap(CUIMediator hud, CUINotificationCity buttons) => LeaveCity(hud, buttons)
        .Join(hud.ProgressCity.Hide())
        .Append(buttons.ShowGoToCityCityButton());

    private static async Task UnlockCity(CUIMediator hud, CUINotificationCity buttons)
    {
        // Read before the sequence starts, because UnlockNewTimber runs at its very beginning and
        // the answer must reflect the level from before it.
        var isAnnounced = M.Data.TimberSpawnLevel.Value < SlicedConst.MAX_MERGE_LEVEL;
        // The finished city's bar stays up for the applause, then hides before it is cleared.
        // PrepareMap must come between the two progress steps: it replaces CurrentCity, and
        // PrepareProgressCity hands whatever city is current to the bar. The move ends on the map,
        // with the button into the new city showing.
        await LeaveCity(hud, buttons)
            .InsertCallback(0, UnlockNewTimber)
            .AppendInterval(ApplauseSeconds)
            .Append(hud.ProgressCity.Hide())
            .AppendCallback(ClearProgressCity)
            .AppendCallback(PrepareMap)
            .AppendCallback(PrepareProgressCity)
            .Append(buttons.ShowGoToCityCityButton());

        // It is the announcer that leads on, and timbers at their top level have none.
        if (!isAnnounced)
            Maps.Next.Execute();
    }

    /// <summary>
    /// Runs in two halves with a wait between them, because the new map has to be registered before
    /// it can take commands. Arriving sooner would execute PrepareMap with no subscriber, and the
    /// fader would open on a map without a city.
    /// </summary>
    private static async Task UnlockMap(CUIMediator hud, CUINotificationCity buttons)
    {
        var departure = new Sequence()
            .Append(buttons.HideNotificationWorldButton())
            .Join(buttons.HideGoToCityButton())
            .Append(hud.Fader.StartChangeStage())
            .AppendCallback(HideCityEffect)
            .AppendCallback(ClearMap)
            .AppendCallback(ClearProgressCity)
            .AppendCallback(() => Maps.UnlockMap.Execute())
            .AppendInterval(NewMapSeconds);
        var arrival = Arrive(hud, buttons);
        // Sequences start by themselves, so this one is held until the map is ready.
        arrival.Pause();
        await departure;

        // One slow frame can swallow the whole interval.
        await Wait.Until(() => Maps.CityMap is { IsRegistered: true }, hud.DestroyToken);
        arrival.Play();
        await arrival;
    }

    /// <summary>From the closed iris to the map, and down into its city.</summary>
    private static Sequence Arrive(CUIMediator hud, CUINotificationCity buttons) => new Sequence()
        .AppendCallback(PrepareMap)
        .AppendCallback(PrepareProgressCity)
        .Append(hud.Fader.EndChangeStage())
        .AppendCallback(ShowCity)
        .AppendCallback(ShowCityEffect)
        .Append(buttons.ShowNotificationWorldButton())
        .Join(ShowCityHud(hud, buttons));

    private static Sequence ShowCityHud(CUIMediator hud, CUINotificationCity buttons) => new Sequence()
        .Append(hud.BuildButton.Show())
        .Join(hud.ProgressCity.Show())
        .Join(buttons.ShowNotificationBackMapButton());

    /// <summary>
    /// Only hides the city and its controls; the city object remains, and the callers decide
    /// whether to keep or replace it.
    /// </summary>
    private static Sequence LeaveCity(CUIMediator hud, CUINotificationCity buttons) => new Sequence()
        .AppendCallback(HideCity)
        .AppendCallback(HideCityEffect)
        .Append(buttons.HideNotificationBackMapButton())
        .Join(hud.BuildButton.Hide())
        .Join(buttons.HideGoToCityButton());

    /// <summary>
    /// Without a current map this does nothing, and the sequence carries on.
    /// </summary>
    private static void PrepareMap() => Maps.CityMap?.PrepareMap.Execute();

    private static void ClearMap() => Maps.CityMap?.ClearMap.Execute();

    /// <summary>
    /// Must follow PrepareMap, which sets CurrentCity. With no city on the map, the bar is left as
    /// it is.
    /// </summary>
    private static void PrepareProgressCity()
    {
        if (Maps.CityMap?.CurrentCity is { } city)
            M.World.UIMediator.ProgressCity.PrepareProgress.Execute(city);
    }

    private static void ClearProgressCity() => M.World.UIMediator.ProgressCity.ClearProgress.Execute();

    private static void ShowCity() => Maps.CityMap?.CurrentCity?.ShowCity();

    private static void HideCity() => Maps.CityMap?.CurrentCity?.HideCity();

    private static void ShowCityEffect() => Maps.IsShowCityEffect.SetForced(true);

    private static void HideCityEffect() => Maps.IsShowCityEffect.SetForced(false);

    private static void ShowMap() => Maps.IsShowMap.SetForced(true);

    private static void HideMap() => Maps.IsShowMap.SetForced(false);

    private static void ShowBonusLevel() => M.World.RewardBonusLevel.Show.Execute();

    private static void HideBonusLevel() => M.World.RewardBonusLevel.Hide.Execute();

    private static void ShowShopSkinButton() => M.World.UIMediator.ShopSkinNotification.ShowButton.Execute();

    private static void HideShopSkinButton() => M.World.UIMediator.ShopSkinNotification.HideButton.Execute();

    private static void UnlockNewTimber() => M.World.Table.UnlockNewSpawnLevelTimber.Execute(true);
}
