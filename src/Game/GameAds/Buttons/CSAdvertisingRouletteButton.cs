/*
 * Redraws the spin button on each value of CountSpin: the caption and the ad image follow the free
 * spins, and at 0 the button is locked until a video is ready.
 */
namespace Corvid.Splinter.Systems.Advertising;

/// <summary>Captions the spin button and, with no free spin left, asks for a video. The roulette screen does the spinning.</summary>
[RegisterAutomatically]
public sealed class CSAdvertisingRouletteButton : RewardedButtonSystem<CAdvertisingRouletteButton>
{
    private static int FreeSpins => M.Data.FreeSpin.Value;

    protected override void OnComponentRegistered(CAdvertisingRouletteButton button)
    {
        OnClick(button, () =>
        {
            Punch(button);
            if (FreeSpins <= 0)
                ShowVideo(button);
        });
        // Only CountSpin triggers a redraw, while the caption reads FreeSpin, so FreeSpin has to
        // be changed before CountSpin or the text shows the old number.
        M.Data.CountSpin.Subscribe(_ => UpdateButton(button)).AddTo(button.LifetimeDisposables);
    }

    private static void UpdateButton(CAdvertisingRouletteButton button)
    {
        button.AdImage.SetActive(FreeSpins <= 0);
        button.Text.Text = FreeSpins switch
        {
            <= 0 => RouletteConst.AdButtonText,
            1 => $"1 {RouletteConst.FreeSpinText}",
            _ => $"{FreeSpins} {RouletteConst.FreeSpinsText}",
        };
        if (FreeSpins <= 0)
            CheckRewardedVideoIsAvailable(button);
    }
}
