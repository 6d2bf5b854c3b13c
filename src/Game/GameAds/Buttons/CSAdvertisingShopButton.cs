/*
 * Adds CountCurrency of the skin's currency each time a video that this button asked for is closed
 * after its reward, and recolours the button when the first video becomes ready.
 */
namespace Corvid.Splinter.Systems.Advertising;

/// <summary>Pays a skin's currency for a video, as often as the player likes.</summary>
[RegisterAutomatically]
public sealed class CSAdvertisingShopButton : RewardedButtonSystem<CAdvertisingShopButton>
{
    protected override void OnComponentRegistered(CAdvertisingShopButton button)
    {
        OnClick(button, () =>
        {
            Punch(button);
            ShowVideo(button);
        });
        button.ShowFullRewardVideo
            .Subscribe(_ => M.Data.BonusLevelData.AddCurrency(button.CurrencyType, button.CountCurrency))
            .AddTo(button.LifetimeDisposables);

        InitTextCurrency(button);
        CheckRewardedVideoIsAvailable(button, () => SetButtonColor(button));
        // CheckRewardedVideoIsAvailable has just switched the button off, so this paints the
        // disabled colours; the callback paints the enabled ones once Interactable is true.
        SetButtonColor(button);
    }

    private static void InitTextCurrency(CAdvertisingShopButton button) => button.Text.Text = $"+{button.CountCurrency}";

    private static void SetButtonColor(CAdvertisingShopButton button) => (button.FrontImage.Color, button.BackImage.Color) = button.Button.Interactable
        ? (button.FrontEnableColor, button.BackEnableColor)
        : (CAdvertisingShopButton.FrontDisableColor, CAdvertisingShopButton.BackDisableColor);
}
