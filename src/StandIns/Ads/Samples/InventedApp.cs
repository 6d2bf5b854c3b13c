/*
 * Holds the fixed set of sample apps and builds what it takes to advertise each: a clip filmed
 * from a scene, and a banner in two layers drawn by code. The instances are made once, in two
 * static lists, and their order is the order in which ads come round. The draw methods are handed
 * to the sprites as callbacks, and Art finds an app's pictures by its key.
 */
using SkiaSharp;
using Splinter.Engine.Ui;
using Splinter.Engine.Video;

namespace Splinter.StandIns;

/// <summary>An app that exists only to be advertised. Its sprites lie in "sprites/ads/" under its key.</summary>
public sealed class InventedApp
{
    /// <summary>
    /// The on-screen strip uses this height too, so the artwork fits it without scaling.
    /// </summary>
    public const float BannerHeight = 150;

    private const float BannerPictureWidth = 780;

    private InventedApp(string key, string name, string slogan, Color color, Action<Stage>? scene = null)
    {
        (Key, Name, Slogan, Color) = (key, name, slogan, color);
        // Film reads Key straight away, so the assignment above has to come first.
        Clip = scene is null ? null : Stage.Film(this, scene);
        BannerPicture = new Sprite($"{key}-banner", new Vector2(BannerPictureWidth, BannerHeight), DrawBannerPicture);
        BannerBackground = new Sprite($"{key}-background", new Vector2(Screen.Width, BannerHeight), DrawBannerBackground);
    }

    /// <summary>What the mediation network advertises.</summary>
    public static IReadOnlyList<InventedApp> Advertised { get; } =
    [
        new("pancake-peak", "Pancake Peak", "Stack them sky high!", 0xFF9A3D, SampleScenes.PancakePeak),
        new("puddle-sprouts", "Puddle Sprouts", "Make it rain, watch it bloom", 0x35B8A0, SampleScenes.PuddleSprouts),
    ];

    /// <summary>The publisher's other apps, which the cross-promotion catalogue lists.</summary>
    public static IReadOnlyList<InventedApp> Promoted { get; } =
    [
        new("bubblefin", "Bubblefin", "Dive for every pearl", 0x2A9BE8, SampleScenes.Bubblefin),
        new("comet-kitten", "Comet Kitten", "Chase the stars, nap later", 0x7A4FD6, SampleScenes.CometKitten),
        new("hoot-and-seek", "Hoot & Seek", "Who is hiding in the woods?", 0xE2607E),
    ];

    public string Key { get; }
    public string Name { get; }
    public string Slogan { get; }
    public Color Color { get; }

    /// <summary>Null for an app that has only a banner.</summary>
    public VideoClip? Clip { get; }

    /// <summary>The app's hero, name and slogan, on nothing.</summary>
    public Sprite BannerPicture { get; }

    public Sprite BannerBackground { get; }

    /// <summary>
    /// The name "hero" of the app "pancake-peak" becomes "ads/pancake-peak/hero".
    /// </summary>
    internal Sprite Art(string name) => Sprite.Load($"ads/{Key}/{name}");

    private void DrawBannerPicture(SKCanvas canvas)
    {
        canvas.DrawHeading(Name, 190, 72, 58);
        canvas.DrawHeading(Slogan, 190, 123, 34);

        // The hero comes after the headings because the transforms below are not undone and would
        // move the text as well.
        var hero = Art("hero");
        canvas.Translate(88, 78);
        // Fits the hero into 168 by 130 undistorted: at 336 by 200 the factors are 0.5 and 0.65,
        // and the smaller one wins. The last translation then puts its centre, not its corner, at
        // (88, 78).
        canvas.Scale(Math.Min(168 / hero.Width, 130 / hero.Height));
        canvas.Translate(-hero.Width / 2, -hero.Height / 2);
        hero.Paint(canvas);
    }

    private void DrawBannerBackground(SKCanvas canvas)
    {
        canvas.DrawColor(Color.ToSkia());
        Sprite.Load("ads/banner-pattern").Paint(canvas);
    }
}
