/*
 * Builds a tilted strip that holds one banner for each city in Theme.Cities, and gives the
 * announcer the banners keyed by city, together with the animator and the canvas group. Each
 * banner starts inactive, so nothing shows until the one for a city is activated.
 */
using Splinter.Engine.Ui;

namespace Splinter.Content.Ui;

/// <summary>The banner that sweeps across the screen when a bonus level starts, low enough to leave the table in view.</summary>
internal static class BonusBannerLayout
{
    private const float Width = 1200;

    public static CUIBonusAnnouncer Build(RectObject screen)
    {
        var announcer = screen.Rect("BonusAnnouncer").Offset(y: -480);
        var strip = announcer.Rect("Strip").Turned(z: 4);
        var banners = Theme.Cities.ToDictionary(city => city, city => Banner(strip, city));
        // The strip moves inside the announcer, which itself stays put. At t = 0 the eased value
        // is 0 and the strip stands at -1200, a full banner's width to the left; at t = 1 it is 0.
        var sweep = new AnimationClip(Animations.Start, 0.45f, t => strip.At(x: -Width * (1 - Ease.OutCubic.Evaluate(t))));
        return announcer.Add(new CUIBonusAnnouncer
        {
            Animator = announcer.Add(new Animator(sweep)),
            CanvasGroup = announcer.Add(new CanvasGroup()),
            CityTypeObjects = banners,
        });
    }

    private static SceneObject Banner(RectObject strip, CityType city)
    {
        var banner = strip.Rect($"{city}").Size(Width, 416).Inactive();
        banner.Image(Theme.CityArt(city, "banner"));
        banner.Rect("Logs").Offset(-290, 4).Size(448, 310).Pulsing(0.04f, 0.9f).Icon(Theme.CityArt(city, "logs"));
        banner.Rect("Title").Offset(225, 84).Size(580, 110).Heading("BONUS LEVEL", 80, Theme.Yellow);
        banner.Rect("Theme").Offset(225, -20).Size(580, 110).Heading(Theme.CityName(city), 76);
        return banner;
    }
}
