using Corvid.Modules.UIKit;
using Corvid.Modules.Vibration;
using Corvid.Splinter.Systems;

namespace Corvid.Splinter.Gui;

/// <summary>A dialog that pays one reward, plain or multiplied for a video, and then hands the game back.</summary>
public abstract class RewardPopUpScreen(CUIRewardPopUp view) : GuiController
{
    private bool _isClaimed;

    private CAdvertisingPopUpButton RewardedButton => view.AdvertisingPopUpButton;

    protected override async Task Init()
    {
        await Managers.Require<MWorld, MData, MConfig, MVibrations>();
        view.GetButton.Claims().Subscribe(_ => PressGetButton()).AddTo(LifetimeDisposables);
        RewardedButton.OnVideoWatched.Subscribe(_ => GrantMultiplied()).AddTo(LifetimeDisposables);
        RewardedButton.OnShowFullRewardVideo.Subscribe(_ => PressRewardButton()).AddTo(LifetimeDisposables);
    }

    /// <summary>What the dialog pays for.</summary>
    protected abstract RewardSource Source { get; }

    /// <summary>Leaves the stack, and counts the daily task that the source's pop-up completes.</summary>
    public override void Close()
    {
        base.Close();
        BSOwedRewards.CountTask(Source);
    }

    /// <summary>Puts the reward up for claiming and answers the reveal.</summary>
    protected Sequence Offer(long reward)
    {
        _isClaimed = false;
        M.Data.Owed.Offer(Source, reward);
        view.GetButton.Image.CatchesPointer = true;
        RewardedButton.SetReward(reward);
        return view.ShowPopUp();
    }

    private void PressGetButton() => Claim(RewardedButton.Reward, isPlain: true).Forget();

    /// <summary>Owed from the video's end, not from its close, nor from the end of the hide that the claim waits for.</summary>
    private void GrantMultiplied()
    {
        if (!_isClaimed)
            M.Data.Owed.Grant(Source, RewardedButton.MultipliedReward);
    }

    private void PressRewardButton()
    {
        if (_isClaimed)
            return;

        GrantMultiplied();
        Claim(RewardedButton.MultipliedReward, isPlain: false).Forget();
    }

    private async Task Claim(long amount, bool isPlain)
    {
        if (_isClaimed)
            return;

        _isClaimed = true;
        view.GetButton.Image.CatchesPointer = false;
        RewardedButton.TurnOff();
        var hiding = view.HidePopUp();
        MGui.BackdropLeavingWith(this)?.FadeWithShrink();
        await hiding;
        BSOwedRewards.Pay(Source, new OwedReward(amount), claimed: this, isPlain);
    }
}
