using Corvid.Splinter.Gui;
using Splinter.Engine.Ui;

namespace Splinter.Content.Ui;

/// <summary>
/// The window that the reward pop-ups share: a ribbon, a stage for the prize, the multiplier bar and the two claims.
/// A pop-up makes one, fills its <see cref="Stage"/> and <see cref="Amounts"/>, and puts its view on <see cref="Window"/>.
/// The body holds the picture and what was won, and the claims stand under it, so that the body comes first with its
/// picture on it and is never seen with a gap that waits for a button.
/// </summary>
public sealed class RewardLayout
{
    /// <summary>The body and the claims under it, the rewarded button's room included. The city's card takes as much.</summary>
    public static readonly Vector2 WindowSize = new(880, 1230);

    /// <summary>Down to just under what was won.</summary>
    private const float BodyHeight = 690;

    private static readonly Color[] SegmentColors = [Theme.Yellow, Theme.Orange, Theme.Green, Theme.Orange, Theme.Yellow];

    public RewardLayout(string screenName, string title, Tone tone)
    {
        Screen = new RectObject(screenName).Stretch();
        Window = Screen.Rect("Window").Offset(y: 10).Size(WindowSize.X, WindowSize.Y);
        (Panel, Backdrop) = Frame(Window);
        Panel.Band(Align.Top, BodyHeight);

        Stage = Panel.Rect("Stage").Anchor(Align.Top, Align.Center).Offset(y: -310).Size(740, 420);
        Amounts = Window.Rect("Amounts").Anchor(Align.Top, Align.Center).Offset(y: -600).Size(740, 120);

        var ribbon = Ribbon(Window, tone);
        ribbon.RibbonTitle(title);

        var get = Window.Rect("Get").Anchor(Align.Bottom).Offset(y: 78).Size(400, 128);
        Parts = new RewardPopUpParts
        {
            CanvasGroup = Window.Add(new CanvasGroup()),
            Background = Panel.Add(new CanvasGroup()),
            Header = ribbon.Add(new CanvasGroup()),
            Icon = Amounts.Add(new CanvasGroup()),
            AdvertisingPopUpButton = RewardedButton(Window),
            GetButton = get.TextButton(Tone.Green, "Get").Button,
            GetButtonCanvasGroup = get.Add(new CanvasGroup()),
        };
    }

    public RectObject Screen { get; }
    public RectObject Window { get; }

    /// <summary>The cream body, which arrives before anything else with all that lies on it.</summary>
    public RectObject Panel { get; }

    /// <summary>What lies on the body behind the prize: the glow, and a pop-up's scenery.</summary>
    public RectObject Backdrop { get; }

    /// <summary>The place of the picture on the body, 740 by 420.</summary>
    public RectObject Stage { get; }

    /// <summary>The strip under the picture, for what was won.</summary>
    public RectObject Amounts { get; }

    public RewardPopUpParts Parts { get; }

    /// <summary>The cream body of a window of this size, with the glow behind its prize. Put the prize over it, then the <see cref="Ribbon"/>.</summary>
    public static (RectObject Panel, RectObject Backdrop) Frame(RectObject window)
    {
        var panel = window.Rect("Panel").Stretch();
        panel.Image("ui/panel").Catching();
        var backdrop = panel.Rect(nameof(Backdrop)).Stretch();
        backdrop.Rect("Glow").Anchor(Align.Top, Align.Center).Offset(y: -390).Size(800, 700).Image("ui/glow", Theme.Yellow.WithAlpha(0.55f));
        return (panel, backdrop);
    }

    /// <summary>The empty ribbon over the window's top edge, in front of the prize's rays.</summary>
    public static RectObject Ribbon(RectObject window, Tone tone)
    {
        var ribbon = window.Rect("Ribbon").Anchor(Align.Top, Align.Center).Offset(y: -10).Size(820, 152);
        ribbon.Image(tone.Sprite("ribbon"));
        return ribbon;
    }

    private static CAdvertisingPopUpButton RewardedButton(RectObject window)
    {
        var holder = window.Rect("Rewarded").Anchor(Align.Bottom).Offset(y: 222).Size(700, 320);
        var (button, amount) = holder.Rect("Video").Anchor(Align.Bottom).Size(540, 160).VideoButton("", 68);
        return holder.Add(new CAdvertisingPopUpButton
        {
            Button = button,
            MoneyText = amount,
            AdImage = button.SceneObject.Children[0].Get<Image>(),
            RewardMultiplier = MultiplierBar(holder),
            Room = new VideoRoom(window, 300),
        });
    }

    private static CUIRewardMultiplier MultiplierBar(RectObject holder)
    {
        var entity = holder.Rect("Multiplier").Band(Align.Top, 96).Offset(y: -36);
        var bar = entity.Rect("Bar").Stretch();
        bar.Image("ui/rounded", Theme.Ink);
        var container = bar.Rect("Container").Stretch(left: 8, top: 9, right: 8, bottom: 9);
        var row = container.Rect("Segments", new RowLayout { StretchesChildren = true }).Stretch();
        var backs = SegmentColors.Select(color => row.Rect("Segment").Image("ui/segment", color)).ToArray();
        var labels = backs.Select(back => back.SceneObject.Rect("Factor").Stretch(bottom: 10).Heading("", 42)).ToArray();
        var middle = labels[labels.Length / 2];
        middle.FontSize = 56;
        var pointer = container.Rect("Pointer").Size(56, 60);
        pointer.Image("ui/pointer");

        var view = entity.Add(new RewardMultiplierView
        {
            Container = container,
            TextFields = labels,
            MultiplierBacks = backs,
            MainMultiplier = middle.SceneObject.Add(new CBounceAnimation(middle.SceneObject) { TargetScale = 1.25f }),
            RewardPointer = pointer,
            PointerOffset = new Vector3(0, 56, 0),
        });
        return entity.Add(new CUIRewardMultiplier { RewardMultiplierView = view, Background = bar, Enabled = false });
    }
}
