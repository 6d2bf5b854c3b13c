/*
 * Plays the opening of a gift box and puts it back into its resting pose. PopUpGiftTimerScreen
 * picks the box and sets its text first, then starts the animation when the offer's tween
 * completes. StartGiftAnimation relies on the pose that HideGroups sets, and both share
 * _giftSequence so that only one run moves the parts.
 */
using Splinter.Engine.Ui;

namespace Corvid.Splinter.Components;

/// <summary>The window of a gift: a box that rattles and flies apart to show the money in it.</summary>
public sealed class CUIGiftPopUp(RewardPopUpParts parts) : CUIRewardPopUp(parts, AdvertisingButtonType.GiftTimerPopUp, "gift_timer_reward")
{
    private Sequence? _giftSequence;

    public required Label TextGift { get; init; }
    public required IReadOnlyDictionary<GiftTimerType, SceneObject> GiftTimerTop { get; init; }
    public required IReadOnlyDictionary<GiftTimerType, SceneObject> GiftTimerBottom { get; init; }

    /// <summary>The box as a whole.</summary>
    public required CanvasGroup GiftCanvasGroup { get; init; }

    public required CanvasGroup DollarCanvasGroup { get; init; }
    public required SceneObject TopTransform { get; init; }
    public required SceneObject BottomTransform { get; init; }

    public void SetActiveGift(GiftTimerType type)
    {
        GiftTimerTop.ShowOnly(type);
        GiftTimerBottom.ShowOnly(type);
    }

    /// <summary>
    /// Append waits for the steps before it, and Join runs beside the last one. The tilts take 0.55
    /// seconds, the two bulges 0.5 and the flight apart 0.75, so the whole lasts 1.8 seconds.
    /// </summary>
    public void StartGiftAnimation()
    {
        // The money stays unseen at full opacity, because its scale is zero until the last step.
        DollarCanvasGroup.Alpha = 1;
        _giftSequence?.Kill();
        _giftSequence = new Sequence()
            .Append(Tilt(10, 0.1f)).Append(Tilt(-9, 0.15f)).Append(Tilt(8, 0.2f)).Append(Tilt(0, 0.1f))
            .Append(Bulge(TopTransform, 15))
            .Append(Bulge(BottomTransform, -15))
            .Append(GiftCanvasGroup.TweenFade(0, 0.75f))
            .Join(TopTransform.TweenLocalMoveY(250, 0.75f))
            .Join(BottomTransform.TweenLocalMoveY(-250, 0.75f))
            .Join(DollarCanvasGroup.SceneObject.TweenScale(1, 0.75f).SetEase(Ease.OutBack));
    }

    protected override void HideGroups()
    {
        base.HideGroups();
        // Killed before the reset, or a running sequence would move the parts out of the pose
        // again.
        _giftSequence?.Kill();
        (DollarCanvasGroup.Alpha, GiftCanvasGroup.Alpha) = (0, 1);
        DollarCanvasGroup.SceneObject.LocalScale = Vector3.Zero;
        GiftCanvasGroup.SceneObject.LocalRotation = Quaternion.Identity;
        TopTransform.LocalScale = BottomTransform.LocalScale = Vector3.One;
        TopTransform.LocalPosition = BottomTransform.LocalPosition = Vector3.Zero;
    }

    /// <summary>
    /// Grows and shifts one half at the same time; the caller passes opposite offsets so that the
    /// halves part.
    /// </summary>
    private static Sequence Bulge(SceneObject half, float y) =>
        new Sequence().Append(half.TweenScale(1.25f, 0.25f).SetEase(Ease.OutBack)).Join(half.TweenLocalMoveY(y, 0.25f));

    private Tween Tilt(float degrees, float seconds) => GiftCanvasGroup.SceneObject.TweenLocalRotate(new Vector3(0, 0, degrees), seconds);
}
