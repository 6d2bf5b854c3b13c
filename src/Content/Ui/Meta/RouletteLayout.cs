/*
 * Builds the lucky wheel's screen, its sectors and the card that reveals a prize. Build calls
 * Wheel, which in turn calls Reveal and hangs the card on the screen, and then adds the ribbon,
 * the spin button and the closing hint around them. Sector is separate: MetaTemplates.Roulette
 * wraps it in a template for each reward type. PrizeArt draws pictures and captions for both the
 * sectors and the card, so a prize looks the same in each place.
 */
using Corvid.Splinter.Gui;
using Splinter.Engine.Ui;

namespace Splinter.Content.Ui;

internal static class RouletteLayout
{
    private const float RimSize = 980;
    /// <summary>
    /// Shared by the disc and the sectors, so that a wedge covers the disc exactly; the rim is 130
    /// units wider and overlaps its edge.
    /// </summary>
    private const float FaceSize = 850;
    /// <summary>
    /// The reveal card is placed from this too, at 70 - 412 = -342, so it moves along with the
    /// wheel.
    /// </summary>
    private const float WheelHeight = 70;

    public static RectObject Build()
    {
        var screen = new RectObject(nameof(RouletteScreen)).Stretch();
        var background = screen.Rect("Background").Stretch().Image(Color.Clear);
        var roulette = Wheel(screen);
        screen.Rect("Ribbon").Offset(y: 690).Size(780, 152).Ribbon("LUCKY WHEEL", Tone.Purple);

        var rewarded = screen.Rect("Video").Offset(y: -545).Size(600, 170);
        var spin = rewarded.Rect("Spin").Stretch();
        var button = spin.ToneButton(Tone.Green);
        // Stops above the button's lip, so that the icon and text are centred on its face and not
        // on its whole height.
        var row = spin.Rect("Row", new RowLayout { Alignment = Align.Center, Spacing = 22 }).Stretch(bottom: Widgets.ButtonLip);
        var adMark = row.Rect("AdMark").Size(100).Inactive();
        adMark.Icon("icons/video");
        var caption = row.Rect("Caption").Size(100).Heading(RouletteConst.AdButtonText, 66);
        // The width follows the text, so the row stays centred when the caption changes or the
        // video mark appears beside it.
        caption.Fit = Axes.Horizontal;

        var hint = screen.CloseHint().Offset(y: -728);
        // The hint to close is hidden for as long as the wheel spins.
        roulette.IsSpin.Subscribe(isSpin => hint.SetActive(!isSpin));
        // The reveal was made inside Wheel, before the ribbon, the button and the hint, and would
        // be drawn beneath them. This has to stay after the last of them is added.
        roulette.RewardElement.SceneObject.SetAsLastSibling();
        return screen.With(new RouletteScreen
        {
            Background = background,
            Roulette = roulette,
            AdvertisingRouletteButton = rewarded.Add(new CAdvertisingRouletteButton { Button = button, Text = caption, AdImage = adMark }),
        });
    }

    /// <summary>
    /// The wedge is the whole round face in the prize's colour, filled clockwise; how much of it
    /// shows is left to CUIWeightedItem. The currency pictures are an empty dictionary for every
    /// type but BonusLevelCurrency.
    /// </summary>
    public static RectObject Sector(RouletteRewardType type)
    {
        var sector = new RectObject($"{type}").Size(FaceSize);
        var wedge = sector.Image("wheel/face", PrizeArt.SectorColor(type));
        wedge.Fill = FillMethod.Clockwise;
        var icon = sector.Rect("Icon");
        var currencies = PrizeArt.Picture(icon.Rect("Picture").Offset(y: -22).Size(204, 156), type);
        PrizeArt.Caption(icon.Rect("Caption").Offset(y: 88).Size(290, 72), type, 56);
        return sector.With(new CUIWeightedItem { Image = wedge, Icon = icon, BonusLevelCurrencySprites = currencies });
    }

    private static CUIRoulette Wheel(RectObject screen)
    {
        var wheel = screen.Rect("Wheel").Offset(y: WheelHeight).Size(RimSize);
        wheel.Rect("Rays").Size(1500).Turning(30).Image("ui/rays", Theme.Purple.Lighter(0.4f).WithAlpha(0.55f));
        wheel.Rect("Stand").Anchor(Align.Bottom, Align.Center).Offset(y: -84).Size(780, 325).Icon("wheel/stand");
        // Only this rectangle is handed over as SpinTransform. The stand, rim, lights and pointer
        // are its siblings, so they keep still while it turns, and those made after it are drawn
        // over it.
        var disc = wheel.Rect("Disc").Size(FaceSize).Turned(z: 210);
        wheel.Rect("Rim").Stretch().Image("wheel/rim").Catching();

        var effect = wheel.Rect("Lights").Stretch().Inactive();
        var lights = effect.Rect("Bulbs").Stretch();
        lights.Image("wheel/lights");
        // There are just two angles, 0 and 20 degrees, so the bulbs jump between them instead of
        // turning.
        var chase = new AnimationClip("Chase", 0.3f, t => lights.Turned(z: t < 0.5f ? 0 : 20)) { Loops = true };
        lights.Add(new Animator(chase) { AutoPlay = chase.Name });
        effect.Rect("Sparkles").Stretch().Sparkling();

        var saw = wheel.Rect("Saw").Size(210);
        saw.Icon("icons/saw");
        wheel.Rect("Pointer").Anchor(Align.Top, Align.Center).Offset(y: -14).Size(120, 156).Icon("wheel/pointer");
        // The effect is inactive until CUIRoulette shows it through FxSpin.
        return wheel.Add(new CUIRoulette { RewardElement = Reveal(screen), SpinTransform = disc, SawTransform = saw, FxSpin = effect });
    }

    private static CUIRouletteRewardElement Reveal(RectObject screen)
    {
        var reveal = screen.Rect("Reveal").Stretch();

        // Low enough to leave the winning sector in view.
        var card = reveal.Rect("Card").Offset(y: WheelHeight - 412).Size(820, 680);
        card.Rect("Stage").Offset(y: 50).Rays().Scaled(0.85f).Turning(8);
        card.Dialog("YOU WON!", Tone.Green);
        var confetti = reveal.Rect("Celebration").Stretch();
        confetti.Confetti();

        // Every reward type adds one entry to prizes. Currencies is filled only in the
        // BonusLevelCurrency pass, with Fruit and Sushi, since Picture answers an empty dictionary
        // for the rest.
        var (prizes, currencies) = (new Dictionary<RouletteRewardType, SceneObject>(), new Dictionary<CityType, SceneObject>());
        foreach (var type in Enum.GetValues<RouletteRewardType>())
        {
            // All prizes lie over one another on the one card, hidden, for the element to show the
            // one that was won. For the bonus currency the city's picture is hidden as well, so
            // both must be activated.
            var prize = card.Rect($"{type}").Stretch().Inactive();
            prizes[type] = prize;
            foreach (var (city, picture) in PrizeArt.Picture(prize.Rect("Picture").Offset(y: 50).Size(500, 350), type))
                currencies[city] = picture;
            PrizeArt.Caption(prize.Rect("Caption").Band(Align.Bottom, 130, margin: 60).Offset(y: 70), type, 100);
        }

        // A quick fade, so that the Spin button under the card never shows through it.
        return reveal.Add(new CUIRouletteRewardElement
        {
            RewardType = prizes,
            BonusLevelType = currencies,
            Container = card,
            FxConfetti = confetti,
            CanvasGroup = reveal.Add(new CanvasGroup { CatchesPointer = false }),
            TweenSettings = new(
                FromScale: 0.2f, FromScaleDuration: 0.5f, ToScaleDuration: 0.35f, FadeDuration: 0.1f, ToFadeDelayDuration: 0.1f, IntervalDelay: 1.6f),
        });
    }
}
