namespace Corvid.Splinter.Systems;

/// <summary>Asks for a rating after a few level-ups in one launch: at most once a day, and never again after a good one.</summary>
[RegisterAutomatically]
public sealed class BSRateUsLogic : BaseSystem
{
    private int _countLevel;

    protected override async Task OnSystemEnable()
    {
        await Managers.Require<MData, MRateUs, MConfig>();
        ShowRateUs();
    }

    private void ShowRateUs()
    {
        if (M.Data.RateUsClicked.Value == 0)
            M.Config.RemoteConfig.Loaded.Subscribe(_ => SubscribeOnShowRateUs()).AddTo(LifetimeDisposables);
    }

    private void SubscribeOnShowRateUs() => M.Data.CollectorData.Data.Skip(1).Subscribe(_ => CountLevel()).AddTo(LifetimeDisposables);

    private void CountLevel()
    {
        if (M.Data.RateUsLastShowDate.Value.Date == WallClock.Today || ++_countLevel != M.Config.RemoteConfig.ValuesConfig.LevelAfterWhichShowRateUS)
            return;

        M.RateUs.RateUs.Execute();
        M.Data.RateUsLastShowDate.SetForced(WallClock.Now);
    }
}
