namespace Corvid.Splinter.AppManagers;

/// <summary>
/// All of the player's progress, loaded before the manager registers. A plain value is stored under its property's
/// name on every change and reaches the disk with the next flush; most records flush whenever they are saved.
/// </summary>
public sealed class MData : DataManager<MData>
{
    /// <summary>Times the player gave more than three stars.</summary>
    public ReactiveProperty<int> RateUsClicked { get; } = new();

    /// <summary>Refreshes of the daily tasks taken today.</summary>
    public ReactiveProperty<int> DailyTaskRefreshClicked { get; } = new();

    public ReactiveProperty<bool> SoundEnabled { get; } = new();
    public ReactiveProperty<bool> MusicEnabled { get; } = new();
    public ReactiveProperty<bool> VibrationEnabled { get; } = new();

    /// <summary>The building currency.</summary>
    public ReactiveProperty<int> Bar { get; } = new();

    /// <summary>The level of newly added timbers.</summary>
    public ReactiveProperty<int> TimberSpawnLevel { get; } = new();

    public ReactiveProperty<DateTime> RateUsLastShowDate { get; } = new();
    public ReactiveProperty<DateTime> GiftTimerShowDate { get; } = new();
    public ReactiveProperty<DateTime> DailyTaskShowDate { get; } = new();
    public ReactiveProperty<int> GiftTimerStage { get; } = new();

    /// <summary>Seconds left in the gift timer's stage.</summary>
    public ReactiveProperty<int> GiftTime { get; } = new();

    public ReactiveProperty<bool> GiftTimerIsComplete { get; } = new();
    public ReactiveProperty<int> PassedLevelCountToday { get; } = new();
    public ReactiveProperty<DateTime> LastLaunchDate { get; } = new();

    /// <summary>Free roulette spins left.</summary>
    public ReactiveProperty<int> FreeSpin { get; } = new();

    /// <summary>Roulette spins made.</summary>
    public ReactiveProperty<int> CountSpin { get; } = new();

    public ButtonBuyData ButtonBuy { get; } = new();
    public CollectorData CollectorData { get; } = new();
    public CityData CityData { get; } = new();
    public DailyTaskActiveData DailyTaskActive { get; } = new();
    public DailyTaskProgressData DailyTaskProgress { get; } = new();
    public MoneyData MoneyData { get; } = new();
    public BonusLevelData BonusLevelData { get; } = new();

    /// <summary>The rewards earned and not credited yet.</summary>
    public OwedRewards Owed { get; } = new();

    public ProgressData Progress => field ??= new ProgressData(Owed);
    public ShopSkinData ShopSkinData { get => field ?? throw new InvalidOperationException("The saved data is not loaded yet."); private set; }

    protected override Task ManagerInitialization()
    {
        BindValues();
        Progress.Load();
        ButtonBuy.Load();
        CollectorData.Load();
        CityData.Load();
        DailyTaskActive.Load();
        DailyTaskProgress.Load();
        MoneyData.Load();
        BonusLevelData.Load();
        Owed.Load(CollectorData.Data.Value);
        Progress.TakeMerged();
        ShopSkinData = new ShopSkinData();
        return Task.CompletedTask;
    }

    private void BindValues()
    {
        var yesterday = WallClock.Now.AddDays(-1);
        Bind(RateUsClicked, SavedKeys.RateUsClicked);
        Bind(DailyTaskRefreshClicked, SavedKeys.DailyTaskRefreshClicked);
        Bind(SoundEnabled, SavedKeys.SoundEnabled);
        Bind(MusicEnabled, SavedKeys.MusicEnabled);
        Bind(VibrationEnabled, SavedKeys.VibrationEnabled);
        Bind(GiftTimerIsComplete, SavedKeys.GiftTimerIsComplete);
        Bind(Bar, SavedKeys.Bar);
        Bind(TimberSpawnLevel, SavedKeys.TimberSpawnLevel);
        Bind(RateUsLastShowDate, SavedKeys.RateUsLastShowDate, yesterday);
        Bind(GiftTimerShowDate, SavedKeys.GiftTimerShowDate, yesterday);
        Bind(DailyTaskShowDate, SavedKeys.DailyTaskShowDate, yesterday);
        Bind(GiftTimerStage, SavedKeys.GiftTimerStage);
        Bind(GiftTime, SavedKeys.GiftTime);
        Bind(PassedLevelCountToday, SavedKeys.PassedLevelCountToday);
        Bind(LastLaunchDate, SavedKeys.LastLaunchDate, WallClock.Today);
        Bind(FreeSpin, SavedKeys.FreeSpin);
        Bind(CountSpin, SavedKeys.CountSpin);
    }
}
