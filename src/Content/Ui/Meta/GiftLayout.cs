using Corvid.Modules.UIKit;
using Corvid.Splinter.Gui;
using Splinter.Engine.Ui;

namespace Splinter.Content.Ui;

internal static class GiftLayout
{
    public static RectObject Build()
    {
        var layout = new RewardLayout(nameof(PopUpGiftTimerScreen), "YOUR GIFT!", Tone.Red);
        var rays = layout.Stage.Rays();

        // The gift comes in whole at the reveal's icon step, with what it holds written under it; its rays and glow are
        // there from the start, so that the stage is never bare.
        var gift = layout.Stage.Rect("Gift").Stretch();

        // The lid flies off behind the chest and out of a window just taller than its bulge, rather than hanging over the
        // chest and the ribbon as it fades; the lower half leaves through the bottom of the body.
        var box = gift.Rect("Opening", new ClipMask()).Offset(y: -65).Size(740, 630).Rect("Box").Offset(y: 65);
        var (bottom, top) = (box.Rect("Bottom"), box.Rect("Top"));

        // In front of the box, so that it bursts out of the halves as they part instead of showing through them.
        var money = gift.Rect("Money").Size(600, 440);
        money.Icon("prizes/chest");
        var stageTop = layout.Stage.AnchoredPosition.Y + (layout.Stage.SizeDelta.Y / 2);
        layout.Amounts.SetParent(gift, keepWorldPose: false);
        layout.Amounts.Offset(y: layout.Amounts.AnchoredPosition.Y - stageTop);
        layout.Screen.Confetti();

        var view = layout.Window.Add(new CUIGiftPopUp(layout.Parts with { Rays = rays, Icon = gift.Add(new CanvasGroup()) })
        {
            TextGift = layout.Amounts.Amount("icons/coin", 88),
            GiftTimerTop = Halves(top, "lid"),
            GiftTimerBottom = Halves(bottom, "box"),
            GiftCanvasGroup = box.Add(new CanvasGroup()),
            DollarCanvasGroup = money.Add(new CanvasGroup()),
            TopTransform = top,
            BottomTransform = bottom,
        });
        return layout.Screen.With(new PopUpGiftTimerScreen(view) { IsModal = true, Animation = GuiController.AnimationType.None });
    }

    private static Dictionary<GiftTimerType, SceneObject> Halves(RectObject parent, string half)
    {
        SceneObject Half(string color) => parent.Rect(color).Size(400).Inactive().Icon($"gifts/{color}-{half}").SceneObject;
        return new() { [GiftTimerType.FiveMin] = Half("blue"), [GiftTimerType.TenMin] = Half("red"), [GiftTimerType.FifteenMin] = Half("purple") };
    }
}
