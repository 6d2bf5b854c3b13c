/*
 * Holds the cheats as static methods that act on the game's managers through M, and builds the
 * tree of entries that offers them. Init has to finish before the menu is of use, since it waits
 * for the managers and only then fills RootItem. CheatMenu starts from RootItem, and its rows call
 * these methods, passing the typed text where one is wanted. Parse turns that text into a number,
 * and what it throws travels up to the menu, which catches and logs it.
 */
using System.Globalization;
using Corvid.Modules.UIKit;
using Corvid.Modules.Utilities.Logger;
using Corvid.Splinter.Gui;

namespace Corvid;

/// <summary>The testers' cheats, and the tree in which the menu offers them. A text that is no number makes a cheat throw.</summary>
public sealed class CheatLogic
{
    /// <summary>The root's title is only ever seen on the row that leads back to it.</summary>
    private const string RootTitle = "НАЗАД";

    public static CheatLogic Instance => PerGame<CheatLogic>.Instance;

    /// <summary>
    /// Has no entries until Init replaces it. A menu reads it once, on creation, so one opened
    /// earlier keeps showing the empty root.
    /// </summary>
    public CheatItem RootItem { get; private set; } = new(RootTitle, []);

    /// <summary>
    /// Rejects bad text with a logged error instead of throwing: "abc" and "0" both leave the level
    /// as it was.
    /// </summary>
    public static void GoToLevel(string text)
    {
        // The balance tables have no row below 1.
        if (!int.TryParse(text, CultureInfo.InvariantCulture, out var level) || level < 1)
        {
            Log.Error($"False input data: {text}");
            return;
        }

        M.Data.CollectorData.Data.Value = level;
        M.Data.CollectorData.Save();
        M.World.UIMediator.ProgressMain.ProgressText.Text = $"{level}";
    }

    /// <summary>
    /// Goes through Add, as timber and spins do. With 300 held, "-500" gives max(0, -200) = 0, and
    /// a sum too large for the amount's type throws before the amount is touched.
    /// </summary>
    public static void AddMoney(string text) => Add(M.Data.MoneyData.Money, text);

    public static void AddTimber(string text) => Add(M.Data.Bar, text);

    public static void AddSpin(string text) => Add(M.Data.FreeSpin, text);

    /// <summary>
    /// Credits the fruit city whatever theme is set for the next bonus level. The number is passed
    /// on with its sign, without the floor at zero that Add applies.
    /// </summary>
    public static void AddCurrency(string text) => M.Data.BonusLevelData.AddCurrency(CityType.Fruit, Parse<int>(text));

    public static void StartBonusLevel(BonusRewardLevelType type) =>
        M.World.UIMediator.AdvertisingBonusLevelsButtonsFacade.BonusLevelButtonsTypeObjects[type].OnShowRewardBonusLevel.Execute();

    public static void ShowRateUsScreen() => M.RateUs.RateUs.Execute();

    public static void ShowRouletteScreen() => M.Gui.Show<RouletteScreen>(DisplayMode.DialogAddFront);

    public static void ShowShopSkinScreen() => M.Gui.Show<ShopSkinScreen>(DisplayMode.DialogAddFront);

    /// <summary>Chooses the theme of the next bonus level.</summary>
    public static void SetBonusLevel(CityType city) => M.World.BonusLevel.CityType = city;

    /// <summary>
    /// Only writes the result to the log and changes no game data; the same goes for the three cost
    /// cheats.
    /// </summary>
    public static void CollectorMultiply(string text) => Print(ReadGameDataConfig.GetMultiplyFormula(M.Config.GameConfig.Collector, Parse<int>(text)));

    public static void CollectorCost(string text) => PrintCost(M.Config.GameConfig.Collector, text);

    public static void AddCost(string text) => PrintCost(M.Config.GameConfig.Add, text);

    public static void MergeCost(string text) => PrintCost(M.Config.GameConfig.Merge, text);

    /// <summary>Adds the number to the score of every task.</summary>
    public static void CompleteAllTasks(string text)
    {
        // Parsed once, ahead of the loop, so that bad text throws before any task has moved. With
        // "5", each type but None receives an update of 5.
        var amount = Parse<long>(text);
        foreach (var type in Enum.GetValues<DailyTaskType>().Where(type => type != DailyTaskType.None))
            M.World.DailyTaskService.Update.Execute((type, amount));
    }

    public static void CompleteGiftTimer()
    {
        // There may be no countdown running, hence the null check; one that is running is stopped
        // before the stored time is set to 0.
        M.World.UIMediator.GiftTimer.TimerTween?.Kill();
        M.Data.GiftTime.SetForced(0);
    }

    public static void SpinRoulette(string text)
    {
        // The screen has to be open already, as this cheat does not open it. The check comes
        // before the text is parsed, so a closed screen is reported even when the number is bad
        // too.
        var roulette = M.Gui.TryGet<RouletteScreen>() ?? throw new InvalidOperationException("The roulette screen is not open.");
        roulette.TestRouletteSpin(Parse<int>(text));
    }

    public static void ClearAccount()
    {
        // At the end of this last frame, so that what the game still saves in it goes too.
        Scene.Defer(M.Data.ResetData);
        Application.Quit();
    }

    public async Task Init()
    {
        // The entries reach the managers through M when clicked, so the tree is not offered until
        // these are ready.
        await Managers.Require<MData, MWorld, MGui, MRateUs>();
        RootItem = new(RootTitle, BuildTree());
    }

    /// <summary>
    /// The shape of each handler picks the CheatItem constructor and with it what the row does: no
    /// parameter runs at once, one string asks for text, a list makes a folder. Nothing runs while
    /// the tree is built, and lambdas read the game's state on the click: at level 7 the next-level
    /// entry calls GoToLevel("8").
    /// </summary>
    private static List<CheatItem> BuildTree() =>
    [
        new("УРОВЕНЬ",
        [
            new("След. уровень", () => GoToLevel($"{M.Data.CollectorData.Data.Value + 1}")),
            new("Выбрать уровень", GoToLevel),
        ]),
        new("РЕCУРСЫ",
        [
            new("Добавить 500 Монет", () => AddMoney("500")),
            new("Добавить N Монет", AddMoney),
            new("Добавить 500 Бревен", () => AddTimber("500")),
            new("Добавить N Бревен", AddTimber),
            new("Добавить 10 Крутов", () => AddSpin("10")),
            new("Добавить N Крутов", AddSpin),
            new("Добавить 500 фруктовых осколков", () => AddCurrency("500")),
            new("Добавить N фруктовых осколков", AddCurrency),
        ]),
        new("REWARD BONUS LEVEL",
        [
            new("First Level", () => StartBonusLevel(BonusRewardLevelType.First)),
            new("Second Level", () => StartBonusLevel(BonusRewardLevelType.Second)),
            new("Third Level", () => StartBonusLevel(BonusRewardLevelType.Third)),
        ]),
        new("ОКНА",
        [
            new("Rate Us Screen", ShowRateUsScreen),
            new("Roulette Screen", ShowRouletteScreen),
            new("Shop Skin Screen", ShowShopSkinScreen),
        ]),
        new("NEXT BONUS LEVEL",
        [
            new("ФРУКТОВЫЙ", () => SetBonusLevel(CityType.Fruit)),
            new("СУШИ", () => SetBonusLevel(CityType.Sushi)),
            new("МОНЕТЫ", () => SetBonusLevel(CityType.Gold)),
            new("КАМНИ", () => SetBonusLevel(CityType.Gem)),
            new("КАРАНДАШИ", () => SetBonusLevel(CityType.Pencil)),
            new("МАЙНКРАФТ", () => SetBonusLevel(CityType.Minecraft)),
            new("МАРШМЭЛЛОУ", () => SetBonusLevel(CityType.Marshmallow)),
            new("КОНФЕТЫ", () => SetBonusLevel(CityType.Candy)),
        ]),
        new("READ CONFIG TEST",
        [
            new("MULTIPLY COLLECTOR", CollectorMultiply),
            new("COST COLLECTOR", CollectorCost),
            new("COST ADD", AddCost),
            new("COST MERGE", MergeCost),
        ]),
        new("DAILY TASK TEST", [new("ВЫПОЛНИТЬ ВСЕ ЗАДАНИЯ", CompleteAllTasks)]),
        new("GIFT TIMER TEST", [new("ЗАВЕРШИТЬ ТАЙМЕР", CompleteGiftTimer)]),
        new("ROULETTE SPIN TEST", [new("SPIN ROULETTE", SpinRoulette)]),
        new("Удалить аккаунт", ClearAccount),
    ];

    /// <summary>
    /// Takes a leading sign and surrounding spaces but no separators, whatever the device's
    /// language: " -20 " is read, while "1.5" and "1,000" throw, as does a number too large for T.
    /// </summary>
    private static T Parse<T>(string text) where T : IBinaryInteger<T> => T.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    /// <summary>A negative number takes away, down to none: no amount of the game goes below zero.</summary>
    private static void Add<T>(ReactiveProperty<T> amount, string text) where T : IBinaryInteger<T> =>
        amount.Value = T.Max(T.Zero, checked(amount.Value + Parse<T>(text)));

    private static void PrintCost(Dictionary<int, GameData> table, string text) => Print(ReadGameDataConfig.GetCostFormula(table, Parse<int>(text)));

    /// <summary>
    /// The invariant culture keeps the decimal sign the same on all devices.
    /// </summary>
    private static void Print(IFormattable value) => CrvLog.Log(value.ToString(null, CultureInfo.InvariantCulture), DebugColor.Green);
}
