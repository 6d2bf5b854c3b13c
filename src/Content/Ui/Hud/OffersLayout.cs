/*
 * Builds three offer panels in the same slot position beyond the right edge and gives them to a
 * facade keyed by reward type. Offer makes one panel with two timer bars in one place, one for the
 * time the offer stands and one for the boost it gives, and wires the parts into its controller.
 */
using Splinter.Engine.Ui;

namespace Splinter.Content.Ui;

/// <summary>The three timed offers. Only one is out at a time, so they share a place at the right edge.</summary>
internal static class OffersLayout
{
    public static CAdvertisingBonusLevelsButtonsFacade Build(RectObject screen)
    {
        var group = screen.Rect("Offers").Stretch();
        CAdvertisingBonusLevelButton[] offers =
        [
            Offer(group, BonusRewardLevelType.First, "IncomeOffer", "icons/income", "x2 cash"),
            Offer(group, BonusRewardLevelType.Second, "MoneyOffer", "icons/coins", ""),
            Offer(group, BonusRewardLevelType.Third, "SpeedOffer", "icons/bolt", "Turbo"),
        ];
        // The key is read back from the finished offer, so it cannot differ from the kind the
        // button was built with. The three kinds have to stay distinct.
        return group.Add(new CAdvertisingBonusLevelsButtonsFacade
        {
            BonusLevelButtonsTypeObjects = new(offers.Select(offer => KeyValuePair.Create(offer.BonusRewardLevelType, offer))),
        });
    }

    /// <summary>
    /// An empty caption, as the money offer has, leaves the CountMoney label blank until its text
    /// is set.
    /// </summary>
    private static CAdvertisingBonusLevelButton Offer(RectObject group, BonusRewardLevelType kind, string name, string icon, string caption)
    {
        var panel = Edge.Panel(group, name, Edge.OfferRow);
        var button = panel.ToneButton(Tone.Orange);
        panel.Rect("Icon").Anchor(Align.Top).Offset(y: -4).Size(104).Icon(icon);

        var offerTimer = TimerBar(panel, "OfferTimer");
        // It lies exactly over the offer's bar, so only one of the two should be active; the
        // offer's is the one that starts so.
        var boostTimer = TimerBar(panel, "BoostTimer").Inactive();
        var offerFill = offerTimer.ProgressBar(Theme.Yellow);
        var boostFill = boostTimer.ProgressBar(Theme.Green);
        // The badge is a child of the boost bar and so appears and disappears with it. Its offset
        // counts from the bar's top left corner, and 134 lifts it to the upper part of the panel.
        var secondsLeft = Badge(boostTimer, "Seconds").Offset(4, 134);
        secondsLeft.Image("ui/round-green");

        // The money is paid at once, so there are no seconds to count.
        secondsLeft.SetActive(kind != BonusRewardLevelType.Second);

        return panel.Add(new CAdvertisingBonusLevelButton
        {
            BonusRewardLevelType = kind,
            Button = button,
            Background = panel,
            TimerStart = offerFill,
            TimerLeft = boostFill,
            TimerStartObject = offerTimer,
            TimerLeftObject = boostTimer,
            TextLeft = secondsLeft.Rect("Value").Stretch(left: 8, right: 8, bottom: 10).Heading("", 40),
            CountMoney = panel.Rect("Caption").Band(Align.Bottom, 46, margin: 10).Offset(y: 60).Heading(caption, 36),
            Effect = panel.Rect("Effect").Stretch().Inactive().Sparkling(),
            AdReward = Badge(panel, "VideoMark").Offset(10, -10).Icon("icons/video").SceneObject,
            FreeReward = Badge(panel, "FreeMark").Offset(10, -10).Inactive().Icon("icons/star").SceneObject,
        });
    }

    /// <summary>
    /// Both bars take their place from here, which keeps them aligned.
    /// </summary>
    private static RectObject TimerBar(RectObject panel, string name) => panel.Rect(name).Band(Align.Bottom, 32, margin: 20).Offset(y: 30);

    /// <summary>
    /// The middle of the badge sits on the parent's top left corner, so half of it sticks out until
    /// an offset moves it. The video and free marks use the same offset and overlap, with the free
    /// one inactive at first.
    /// </summary>
    private static RectObject Badge(RectObject parent, string name) => parent.Rect(name).Anchor(Align.TopLeft, Align.Center).Size(88);
}
