/*
 * Groups the upgrade buttons so that the panel can slide, play the income effect and block the
 * pointer as one. Blocking works on the button images and leaves Interactable alone, so
 * affordability is kept.
 */
namespace Corvid.Splinter.Components;

/// <summary>The panel of the four upgrade buttons.</summary>
public sealed class CUIShopMediator : EntityComponent<CUIShopMediator>
{
    private Tween? _buyIncomeTween;

    public required IReadOnlyList<CUIShop> Shops { get; init; }
    public required SceneObject Background { get; init; }
    public required SceneObject BuyIncomeEffect { get; init; }

    public Tween Show() => Background.RiseIn(0);

    public Tween Hide() => Background.SinkOut(-1500);

    public void EnableBuyIncomeEffect()
    {
        // Killing the old sequence hides the effect through its OnKill, so this must precede
        // SetActive(true), or a second purchase within two seconds would switch off its own
        // effect.
        _buyIncomeTween?.Kill();
        BuyIncomeEffect.SetActive(true);
        _buyIncomeTween = new Sequence().AppendInterval(2).InRealTime().OnKill(() => BuyIncomeEffect.SetActive(false));
    }

    /// <summary>Makes the buttons take or ignore the pointer, whatever they cost.</summary>
    public void ActivateButtonRaycast(bool isActivate)
    {
        foreach (var shop in Shops)
            shop.Button.Image.CatchesPointer = isActivate;
    }
}
