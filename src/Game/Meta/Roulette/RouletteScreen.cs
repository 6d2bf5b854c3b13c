using Corvid.Modules.UIKit;
using Corvid.Modules.Utilities.Logger;
using Corvid.Splinter.Systems;
using Corvid.Splinter.Utils.Roulette;
using Splinter.Engine.Ui;

namespace Corvid.Splinter.Gui;

/// <summary>Builds the wheel and decides each spin before it starts. It cannot be left while the wheel turns.</summary>
public sealed class RouletteScreen : GuiController
{
    private readonly WeightedRandom<CUIWeightedItem> _weightedRandom = new();

    /// <summary>The sector that a video watched to its end has paid for, whose spin starts as the video closes.</summary>
    private CUIWeightedItem? _watchedFor;

    /// <summary>Covers the screen, and keeps clicks from the backdrop during a spin.</summary>
    public required Image Background { get; init; }

    public required CAdvertisingRouletteButton AdvertisingRouletteButton { get; init; }
    public required CUIRoulette Roulette { get; init; }

    private static RouletteScreenConfig Config => M.Config.RouletteScreenConfig;
    private static RouletteFirebaseConfig Odds => M.Config.RemoteConfig.RouletteFirebaseConfig;
    private static bool HasFreeSpin => M.Data.FreeSpin.Value > 0;
    private static bool HasRouletteSpecialSkin => M.Data.ShopSkinData.HasSkin(SkinType.Truck, SkinElementType.RouletteSpecial);
    private static bool IsTimeGetSpecialSkin => M.Data.CountSpin.Value >= Odds.NumberSpinBeforeDropSkin && !HasRouletteSpecialSkin;

    public override bool OnAndroidBackButton() => Roulette.IsSpin.Value || base.OnAndroidBackButton();

    /// <summary>A spin that the dialog was closed over still pays; so does one that the game ended over, at the next launch.</summary>
    public override void Dispose()
    {
        base.Dispose();
        DisposeRouletteWeightedItems();
        _watchedFor = null;
        if (!Application.IsQuitting && M.Data.Owed.Get(RewardSource.Wheel) is { } prize)
            CSUIRouletteGetReward.Pay(prize);
    }

    /// <summary>Logs how often each prize comes up in so many draws, without spinning or paying.</summary>
    public void TestRouletteSpin(int count)
    {
        var draws = Enumerable.Range(0, count).Select(_ => _weightedRandom.GetRandomWeightedItems(Roulette.WeightedItems)).OfType<CUIWeightedItem>();
        foreach (var (type, times) in draws.CountBy(sector => sector.RouletteRewardType))
            CrvLog.Log($"{type} = {times}", DebugColor.Yellow);
    }

    protected override async Task Init()
    {
        await Managers.Require<MConfig, MData, MWorld>();

        // The button's own system hears the same click. Were the last free spin gone by then, it would start a video as well.
        AdvertisingRouletteButton.Button.Clicks.Where(_ => HasFreeSpin).ThrottleLastFrame(1, Streams.EndOfFrame)
            .Subscribe(_ => SpinRoulette())
            .AddTo(LifetimeDisposables);
        AdvertisingRouletteButton.OnVideoWatched.Subscribe(_ => _watchedFor = Owe()).AddTo(LifetimeDisposables);
        AdvertisingRouletteButton.ShowFullRewardVideo.Subscribe(_ => SpinWatched()).AddTo(LifetimeDisposables);
        Roulette.IsSpin.Subscribe(SetInteractableScreenWhenSpinRoulette).AddTo(LifetimeDisposables);
        M.Data.ShopSkinData.Data.Subscribe(_ => CreateRouletteDependingOnStage()).AddTo(LifetimeDisposables);
    }

    private static void SpendFreeSpin()
    {
        if (HasFreeSpin)
            M.Data.FreeSpin.Value--;
    }

    private static bool IsSpecialSkin(CUIWeightedItem sector) => sector.RouletteRewardType == RouletteRewardType.SpecialSkin;

    private void SpinRoulette()
    {
        if (Owe() is { } sector)
            Roulette.Spin.Execute(sector);
    }

    /// <summary>A video's spin turns as the video closes; its prize has been owed since the video ended.</summary>
    private void SpinWatched()
    {
        var sector = _watchedFor ?? Owe();
        _watchedFor = null;
        if (sector is not null && !IsClosing && !Roulette.IsSpin.Value)
            Roulette.Spin.Execute(sector);
    }

    /// <summary>
    /// Draws the sector of the next spin, and spends the free spin and owes the prize in one frame: an end of the game before the
    /// wheel stops pays the prize at the next launch.
    /// </summary>
    private CUIWeightedItem? Owe()
    {
        if (IsClosing || Roulette.IsSpin.Value || _watchedFor is not null || GetWeightedItem() is not { } sector)
            return null;

        SpendFreeSpin();
        M.Data.Owed.Owe(RewardSource.Wheel, CSUIRouletteGetReward.Prize(sector));
        return sector;
    }

    private CUIWeightedItem? GetWeightedItem()
    {
        var sectors = Roulette.WeightedItems;
        var skin = sectors.Select(entry => entry.Item).FirstOrDefault(IsSpecialSkin);
        return IsTimeGetSpecialSkin && skin is not null ? skin : _weightedRandom.GetRandomWeightedItems(sectors);
    }

    private void SetInteractableScreenWhenSpinRoulette(bool isSpin)
    {
        Background.CatchesPointer = isSpin;

        // At rest with no free spin, the button waits for a video by itself.
        if (HasFreeSpin || isSpin)
            AdvertisingRouletteButton.Button.Interactable = !isSpin;
    }

    private void CreateRouletteDependingOnStage()
    {
        DisposeRouletteWeightedItems();
        InitRouletteWeightedItems(HasRouletteSpecialSkin ? Config.StageWithoutSkin : Config.StageWithSkin);
    }

    private void InitRouletteWeightedItems(RouletteRewardType[] stages)
    {
        // Each sector is filled from the top round to its far edge, and covered up to its near edge by the one built after it.
        for (var i = stages.Length - 1; i >= 0; i--)
        {
            Roulette.WeightedItems.Add(new BuildWeightedItem()
                .SetTemplate(Config.GetTemplate(stages[i]))
                .SetRoot(Roulette.SpinTransform)
                .SetType(stages[i])
                .SetFill((i + 1f) / stages.Length)
                .SetAngle(360f / stages.Length * (i + 0.5f))
                .SetWeight(Odds.GetWeight(stages[i]))
                .SetIconSize(Config.SizeIcon)
                .SetIconDistance(Config.DistanceIcon)
                .Build());
        }
    }

    private void DisposeRouletteWeightedItems()
    {
        Roulette.WeightedItems.ForEach(entry => entry.Item.SceneObject.Destroy());
        Roulette.WeightedItems.Clear();
    }
}
