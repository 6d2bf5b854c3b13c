/*
 * Plays the bonus level as a script of stages, looked up in a table by BonusStage.
 * ActivateBonusLevel starts it, and the wrappers AtOnce, After and On move it along when an action
 * returns, a tween completes or an event fires; ShowPopUp moves it along itself. The running
 * stage, the city and the piece count live on the component, the bag of cities in the system. When
 * a component registers, a level still due from the last launch is replayed, or its pop-up is
 * offered.
 */
using System.Globalization;
using Corvid.Modules.UIKit;
using Corvid.Modules.Utilities;
using Corvid.Splinter.Gui;

namespace Corvid.Splinter.Systems;

/// <summary>Runs the bonus level: the player's timbers make way for a city's, the saw cuts against the clock, and a pop-up pays.</summary>
[RegisterAutomatically]
public sealed class CSBonusLevel : OnComponentSystem<CBonusLevel>
{
    /// <summary>Each stage calls <see cref="NextStage"/> when it is over.</summary>
    private readonly Dictionary<BonusStage, Action<CBonusLevel>> _bonusLevelStages;

    /// <summary>The unlocked cities that have not come up since the bag was last filled.</summary>
    private readonly List<CityType> _bonusList = [];

    /// <summary>
    /// The enum's order sets the order of play, not the order of these entries. A stage left out of
    /// the table would stop the script there, since nothing would call NextStage.
    /// </summary>
    public CSBonusLevel() => _bonusLevelStages = new()
    {
        [BonusStage.StartBonusLevel] = AtOnce(StartBonusLevel),
        [BonusStage.HideInterface] = After(HideInterface),
        [BonusStage.HideMainProgress] = After(HideMainProgress),
        [BonusStage.ShowBonusProgress] = After(ShowBonusProgress),
        [BonusStage.ShowAnnouncer] = After(ShowAnnouncer),
        [BonusStage.DestroyCurrentTimber] = AtOnce(DestroyCurrentTimber),
        [BonusStage.CreateBonusTimber] = AtOnce(CreateBonusTimber),
        [BonusStage.HideAnnouncer] = After(HideAnnouncer),
        [BonusStage.RunSaw] = AtOnce(RunSaw),
        [BonusStage.StartTimer] = After(StartTimer),
        [BonusStage.AwaitSawCycleComplete] = On(AwaitSawCycleComplete),
        [BonusStage.StopSaw] = AtOnce(StopSaw),
        [BonusStage.ShowPopUp] = bonus => ShowPopUp(bonus).Forget(),
        [BonusStage.DestroyBonusTimber] = AtOnce(DestroyCurrentTimber),
        [BonusStage.AwaitPressButton] = On(AwaitPressButton),
        [BonusStage.CreateGameTimber] = AtOnce(CreateGameTimber),
        [BonusStage.ShowInterface] = After(ShowInterface),
        [BonusStage.HideBonusProgress] = After(HideBonusProgress),
        [BonusStage.ShowMainProgress] = After(ShowMainProgress),
        [BonusStage.RunSawAgain] = AtOnce(RunSaw),
        [BonusStage.FinishBonusLevel] = AtOnce(FinishBonusLevel),
    };

    private IUIMediator Hud => M.World.UIMediator;

    protected override Task OnSystemEnable() => Managers.Require<MWorld, MData, MConfig, MGui>();

    protected override void OnComponentRegistered(CBonusLevel bonus)
    {
        M.World.SetBonusLevel(bonus);
        SubscribeOnActivateBonus(bonus);
        SubscribeOnUnlockNewBonus(bonus);
        ChooseFirstBonus(bonus);
        if (M.Data.BonusLevelData.Due is not null)
            OfferAgain(bonus).Forget();
    }

    /// <summary>
    /// The wait made by On is not tied to the component's lifetime, so it is ended here.
    /// </summary>
    protected override void OnComponentUnregistered(CBonusLevel bonus) => bonus.Disposable?.Dispose();

    /// <summary>
    /// A newly unlocked city becomes the next theme directly, without passing through the bag.
    /// </summary>
    private static void SubscribeOnUnlockNewBonus(CBonusLevel bonus) =>
        M.Data.CityData.Data.Added.Subscribe(city => bonus.CityType = city.Key).AddTo(bonus.LifetimeDisposables);

    /// <summary>
    /// Takes the last key of the unlocked cities, and keeps the present value when there are none.
    /// </summary>
    private static void ChooseFirstBonus(CBonusLevel bonus) => bonus.CityType = M.Data.CityData.Data.Keys.LastOrDefault(bonus.CityType);

    /// <summary>Any city: <see cref="CityType.None"/> is the last value.</summary>
    private static CityType GenerateRandomBonusLevel()
    {
        var cities = Enum.GetValues<CityType>();
        return cities[Rng.Range(0, cities.Length - 1)];
    }

    /// <summary>Plays again a bonus level that the last launch ended in, or offers its money, once the first screens are up.</summary>
    private static async Task OfferAgain(CBonusLevel bonus)
    {
        await Wait.Until(() => M.Data.Owed.IsGrantedPaid.Value, bonus.DestroyToken);
        await Wait.While(M.Gui.HasOpenWindows, bonus.DestroyToken);

        // Paid already when a video granted it; and what is due while a bonus level runs is that level's, begun since the launch.
        if (M.Data.BonusLevelData.Due is not { } due || bonus.IsStartBonus)
            return;

        M.World.Saw.IsPaused = true;
        // With a piece count the sawing is over and only the pay is left to offer; without one the
        // level is played again from its first stage.
        if (due.Pieces is { } pieces)
        {
            M.Gui.Show<PopUpBonusScreen>(DisplayMode.DialogAddFront)?.OfferAgain(due.City, pieces);
            return;
        }

        // Set before the command, so that StartBonusLevel finds a theme and draws no other.
        bonus.CityType = due.City;
        bonus.ActivateBonusLevel.Execute();
    }

    /// <summary>
    /// Clearing the city makes the next start draw a new one, unless an unlock sets it first. Both
    /// values are reset before the command, so its subscribers see the level as over.
    /// </summary>
    private static void FinishBonusLevel(CBonusLevel bonus)
    {
        (bonus.CityType, bonus.IsStartBonus) = (CityType.None, false);
        bonus.FinishBonusLevel.Execute();
    }

    private void SubscribeOnActivateBonus(CBonusLevel bonus) =>
        bonus.ActivateBonusLevel.Subscribe(_ => RunStage(bonus, BonusStage.StartBonusLevel)).AddTo(bonus.LifetimeDisposables);

    private void NextStage(CBonusLevel bonus) => RunStage(bonus, bonus.Stage + 1);

    /// <summary>
    /// After FinishBonusLevel (21) the stage becomes Ended (22), which has no entry, so the script
    /// stops.
    /// </summary>
    private void RunStage(CBonusLevel bonus, BonusStage stage)
    {
        bonus.Stage = stage;
        if (_bonusLevelStages.TryGetValue(stage, out var run))
            run(bonus);
    }

    /// <summary>
    /// The combined delegate runs the stage first and NextStage after it, so consecutive stages of
    /// this kind run within one call.
    /// </summary>
    private Action<CBonusLevel> AtOnce(Action<CBonusLevel> stage) => stage + NextStage;

    private Action<CBonusLevel> After(Func<CBonusLevel, Tween> stage) => bonus => stage(bonus).OnComplete(() => NextStage(bonus));

    /// <summary>
    /// Take(1) lets the event advance the script once only, though the saw completes many cycles.
    /// </summary>
    private Action<CBonusLevel> On(Func<CBonusLevel, Observable<Unit>> stage) =>
        bonus => bonus.Disposable = stage(bonus).Take(1).Subscribe(_ => NextStage(bonus));

    private void StartBonusLevel(CBonusLevel bonus)
    {
        // A city set by an unlock or by OfferAgain is kept; only None leads to a draw.
        if (bonus.CityType == CityType.None)
            bonus.CityType = DrawCity();
        bonus.IsStartBonus = true;
        M.Data.BonusLevelData.Begin(bonus.CityType);
    }

    /// <summary>
    /// Each city in the bag comes up once before it is refilled. With Gold and Fruit unlocked, two
    /// draws from a fresh bag give both in random order, and the third refills it. A city unlocked
    /// meanwhile joins at the next refill. With no city unlocked the bag is not used.
    /// </summary>
    private CityType DrawCity()
    {
        if (M.Data.CityData.Data.Count == 0)
            return GenerateRandomBonusLevel();

        if (_bonusList.Count == 0)
            FillBonusList();
        return _bonusList.GetRandomAndRemove();
    }

    private void FillBonusList() => _bonusList.AddRange(M.Data.CityData.Data.Keys);

    /// <summary>
    /// Only the shop's slide is returned, so the stage ends with it; the other widgets are told to
    /// hide in the same call and are not waited for.
    /// </summary>
    private Tween HideInterface(CBonusLevel bonus)
    {
        var slide = Hud.ShopMediator.Hide();
        Hud.NotificationCity.HideNotificationMapButton();
        Hud.DailyTask.Hide();
        Hud.GiftTimer.Hide();
        Hud.ShopSkinNotification.HideButton.Execute();
        return slide;
    }

    private Tween ShowInterface(CBonusLevel bonus)
    {
        var slide = Hud.ShopMediator.Show();
        Hud.NotificationCity.ShowNotificationMapButton();
        Hud.DailyTask.Show();
        // The gift timer comes back only if its own flag says that it should be on view.
        if (Hud.GiftTimer.IsShow)
            Hud.GiftTimer.Show();
        Hud.ShopSkinNotification.ShowButton.Execute();
        return slide;
    }

    private Tween HideMainProgress(CBonusLevel bonus) => Hud.ProgressMain.Hide();

    private Tween ShowMainProgress(CBonusLevel bonus) => Hud.ProgressMain.Show();

    private Tween ShowAnnouncer(CBonusLevel bonus) => Hud.BonusAnnouncer.Show(bonus.CityType);

    private Tween HideAnnouncer(CBonusLevel bonus) => Hud.BonusAnnouncer.Hide();

    private Tween HideBonusProgress(CBonusLevel bonus) => Hud.ProgressBonus.Hide();

    private Tween ShowBonusProgress(CBonusLevel bonus)
    {
        // Fills the gauge before it slides in, as the last countdown left it at zero.
        ShowTimeLeft(1);
        return Hud.ProgressBonus.Show();
    }

    /// <summary>
    /// Runs evenly from 1 to 0. The end of the time does not stop the saw: the next stage still
    /// waits for the running cycle to complete.
    /// </summary>
    private Tween StartTimer(CBonusLevel bonus) =>
        Tween.Value(1, 0, BonusLevelConst.TimeToLeftBonus, ShowTimeLeft).SetEase(Ease.Linear).OnUpdate(Hud.ProgressBonus.Bounce);

    /// <summary>
    /// Takes the share of time left, from 1 to 0, and shows it as a fill and as rounded seconds:
    /// with a limit of 20, a share of 0.33 shows 7.
    /// </summary>
    private void ShowTimeLeft(float share)
    {
        Hud.ProgressBonus.FillImage.FillAmount = share;
        Hud.ProgressBonus.ProgressText.Text = Maths.RoundToInt(share * BonusLevelConst.TimeToLeftBonus).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Serves both the player's timbers and the bonus ones. The effects come first, while the
    /// timbers are still listed at their places.
    /// </summary>
    private void DestroyCurrentTimber(CBonusLevel bonus)
    {
        foreach (var timber in M.World.Sliced)
            M.Config.Effect.SpawnMergeEffect(timber.Position);
        M.World.Table.SetTimbersAside.Execute();
    }

    private void CreateBonusTimber(CBonusLevel bonus) => M.World.Table.CreateBonusLevelSliceObject.Execute(bonus.CityType);

    private void CreateGameTimber(CBonusLevel bonus) => M.World.Table.CreateSlicedObjectAtStartGame.Execute();

    private Observable<Unit> AwaitPressButton(CBonusLevel bonus) => bonus.Next;

    private void RunSaw(CBonusLevel bonus) => M.World.Saw.IsPaused = false;

    private Observable<Unit> AwaitSawCycleComplete(CBonusLevel bonus)
    {
        // The truck drives at the end of a cycle only when this is set, so it leaves on the same
        // event that ends this stage.
        M.World.Truck.IsCanMove = true;
        return M.World.Saw.CycleCompleted;
    }

    private void StopSaw(CBonusLevel bonus)
    {
        M.World.Saw.IsPaused = true;
        // Counted now, because the truck discards its bonus pieces when it unloads, which may be
        // before the pop-up opens.
        bonus.CollectedPieces = M.World.Truck.BonusObjectsInTruck.Count;
    }

    private async Task ShowPopUp(CBonusLevel bonus)
    {
        await Wait.While(M.Gui.HasOpenWindows, bonus.DestroyToken);
        M.Gui.Show<PopUpBonusScreen>(DisplayMode.DialogAddFront)?.ShowPopUp(bonus.CityType, bonus.CollectedPieces);
        // Goes on without waiting for the player: the bonus timbers are cleared behind the pop-up,
        // and AwaitPressButton then waits for Next.
        NextStage(bonus);
    }
}
