/*
 * Holds the looks of the logs as static data and turns them into renderers on request. A
 * TimberLook combines a base colour, a bark pattern, a cut face and, where given, a cross-section,
 * gloss and glow; patterns are layered with +. Regular picks from Levels with a level that starts
 * at 1, while Bonus picks from Themes with a city and a variant that starts at 0. Crystal, Blocks
 * and Pencil build looks that differ just in colour. The looks are created once, and each request
 * calls NewRenderer on the stored one.
 */
using Splinter.Engine.Graphics;
using static Splinter.Content.Bark;
using static Splinter.Content.CutFace;
using static Splinter.Content.TimberSection;

namespace Splinter.Content;

/// <summary>The looks of the timbers. Each lies along the x axis from 0 to 10.4.</summary>
public static class TimberArt
{
    /// <summary>
    /// Has to equal the number of looks listed for each city in Themes. With a larger value, a
    /// caller that counts up to it would run past the end of an array in Bonus.
    /// </summary>
    public const int BonusVariants = 3;

    /// <summary>
    /// This outline and the three after it are read while Levels and Themes are being initialised.
    /// Static fields are set from top to bottom, so they have to stay above both tables or they
    /// would still be null there.
    /// </summary>
    private static readonly Vector2[] Dot = Outline.Circle(0.045f, 14);
    /// <summary>
    /// About a quarter of Dot's radius, and with fewer points, because it is scattered in far
    /// larger numbers: up to 89 on one log against 21 dots.
    /// </summary>
    private static readonly Vector2[] Speck = Outline.Circle(0.011f, 6);
    /// <summary>
    /// A star with four long, thin points, its inner radius about a quarter of the outer, which
    /// reads as a sparkle.
    /// </summary>
    private static readonly Vector2[] Glint = Outline.Star(4, 0.05f, 0.013f);
    /// <summary>
    /// The sine's absolute value repeats every 6 of the 30 points, which gives five petals. At i =
    /// 0 the radius is 0.025, in the notch; at i = 3 it is 0.055, at a petal's tip; and at i = 6 it
    /// is back in the notch.
    /// </summary>
    private static readonly Vector2[] Blossom = Outline.Polar(30, i => 0.025f + 0.03f * MathF.Abs(MathF.Sin(i * MathF.PI / 6)));

    /// <summary>From plain woods through painted ones to crystal and gold, each unlike its neighbours.</summary>
    private static readonly TimberLook[] Levels =
    [
        new(0xEFB862, Furrows(0xDC9C48, 0xFAD48C) + Dashes(0x7A4B2A), Rings(0xFFE9B8, 0xD99A52)),
        new(0xB26A32, Furrows(0x8A4A22, 0xD08A48) + Knots(0xF0C080), Rings(0xFFDFA4)),
        new(0xF6F0E2, Furrows(0xE6DCC8) + Dashes(0x4A4048), Rings(0xF8DFA8)),
        new(0x8FCB45, Furrows(0xA5DB5C) + Hoops(2, 0.13f, 0x5A9A32) + Hoops(2, 0.04f, 0xE9F0A8), Layers(0xF1F0B4, 0xDCE08E, 0xF1F0B4, 0x8A9A48)),
        new(0xBE3744, Furrows(0x962833) + Dashes(0xE9A58C), Rings(0xF9BE9A)),
        new(0xA8521F, Plates(0xF59A40), Rings(0xFFE3A0)),
        new(0x3FA79A, Hoops(6, 0.3f, 0x22706E, zigzag: 0.06f), Rings(0xFFF0C8)),
        new(0x7D45A8, Furrows(0x5D2F85, 0x9C66C6) + Knots(0xE2B8F0), Rings(0xE6BDF2, 0xAC6CCC)),
        new(0x8E6A44, Furrows(0x6A4C30) + Blotches(0x6DBB48) + Sprinkled(Speck, 30, 0xA6E06C), Rings(0xE8D49A)),
        new(0x2E2630, Furrows(0x1C171F, 0xB58A5A), Rings(0xC79A6E, 0x6E4A38)),
        new(0xF2C23E, Furrows(0xD69A26, 0xFFDC70) + Knots(0xFFF0B8), Rings(0xFFF4CC)),
        new(0xCE4F2C, Furrows(0x9E3520, 0xE87445), Rings(0xFFB784)),
        new(0x6FA6CC, Furrows(0x4F84AE) + Blotches(0xF4FBFF), Rings(0xE8F6FF, 0x9CC8E6)),
        new(0xF0D9A8, Stripes(8, 0.42f, 0x4E3424, wave: 0.014f), Rings(0xF8E6BC, 0x6E4A30)),
        new(0x4FB877, Furrows(0xFF8A3C, 0x4A8FE0, 0xE8509A, 0xFFD84A), Rings(0xFFF2C4, 0xF08A6C)),
        new(0xE8433C, Spiral(3, Color.White), Rings(0xFFF0DC, 0xF0907C), gloss: 0.2f),
        new(0x2F86E8, Sprinkled(Dot, 21, Color.White), Rings(0xEAF5FF, 0x7DB8F2), gloss: 0.2f),
        new(0xFFC62E, Hoops(3, 0.42f, 0x3A3145), Rings(0xFFF3C0, 0xE0A630), gloss: 0.2f),
        new(0xF777B2, Sprinkled(Blossom, 21, Color.White, 0xFFE27A), Rings(0xFFEAF3, 0xF59CC4), gloss: 0.2f),
        new(0x1DB5AA, Hoops(4, 0.26f, 0xFFF2C8, zigzag: 0.09f), Rings(0xDFFFF6, 0x58CCBC), gloss: 0.2f),
        new(0xD9773F, Hoops(2, 0.2f, 0x9A4B28) + Sprinkled(Speck, 34, 0xFFD0A0), Rings(0xFFB47C, 0xC0602E), Octagon, gloss: 0.4f),
        new(0xF2F1F6, Veins(0xA9AEC4, 0.012f), Rings(Color.White, 0xB8BCD2), Octagon, gloss: 0.2f),
        new(0x3A2A30, Veins(0xF2501E, 0.036f) + Veins(0xFFC93C, 0.013f), Rings(0xFF7A24, 0xFFDC50), glow: 0.6f),
        Crystal(0x8FE0FA),
        Crystal(0x1FC478),
        Crystal(0xA45CF0),
        Crystal(0xEE2D58),
        new(0x27286E, Blotches(0x45389A) + Sprinkled(Glint, 13, 0xFFE98A) + Sprinkled(Speck, 34, Color.White), Rings(0x5B4FD0, 0xB9F0FF), glow: 0.4f),
        new(0xCFDCE8, Facets() + Sprinkled(Glint, 8, Color.White), Rings(0xF6FBFF, 0xA5BBD2), Octagon, gloss: 0.4f),
        new(0xFFC21F, Furrows(0xE89B0C, 0xFFE070) + Sprinkled(Glint, 13, Color.White), Rings(0xFFE678, 0xE8A014), gloss: 0.5f, glow: 0.25f),
    ];

    /// <summary>
    /// Three looks for each city, in the order in which Bonus numbers them. A city without an entry
    /// here makes Bonus throw, so a new one needs its three looks before it is used. Unlike Levels,
    /// these looks often set the cross-section too, so that the log's shape fits the theme as well
    /// as its paint.
    /// </summary>
    private static readonly Dictionary<CityType, TimberLook[]> Themes = new()
    {
        [CityType.Gold] =
        [
            new(0xFFC21F, Facets() + Sprinkled(Glint, 8, Color.White), Layers(0xFFE678, 0xF5B81C, 0xFFE678), Ingot, gloss: 0.4f, glow: 0.2f),
            new(0xFFCE38, Hoops(10, 0.22f, 0xD98E0A), Layers(0xFFE678) + Emblem(Outline.Star(5, 0.62f, 0.3f), 0xE8A014), gloss: 0.5f, glow: 0.2f),
            new(0x77707E, Blotches(0xFFC92E) + Sprinkled(Glint, 8, Color.White), Layers(0x9A93A0) + Dots(3, 0.4f, 0.3f, 0xFFD23E), Octagon),
        ],
        [CityType.Fruit] =
        [
            new(0x6CCB52, Stripes(7, 0.45f, 0x25803A, wave: 0.012f), Layers(0xEAF8C8, 0xFF5563, 0xFF5563, 0xFF5563, 0xFF6B76, 0xFF6B76)
                + Dots(7, 0.45f, 0.08f, 0x3A2430), gloss: 0.25f),
            new(0xFF9420, Sprinkled(Speck, 89, 0xE8780F), Segments(0xFFF2D0, 0xFFA62E), gloss: 0.25f),
            new(0xA57B48, Sprinkled(Speck, 89, 0x82592F), Layers(0x7FCB36, 0x9FDE4E, 0xF4F8C8) + Dots(10, 0.44f, 0.06f, 0x2C2A24)),
        ],
        [CityType.Sushi] =
        [
            new(0x27433A, Furrows(0x1B322C, 0x365848), Layers(0xFFFDF4) + Emblem(Outline.Rounded(0.85f, 0.85f, 0.22f), 0xFF7D55)),
            new(0xFFFAEE, Sprinkled(Speck, 89, 0x33294A, 0xE0B46C), Layers(0xFFFDF4, 0x27433A) + Dots(3, 0.24f, 0.22f, 0xFF7D55, 0x8CD04E, 0xFFD84A)),
            new(0xFF8558, Hoops(6, 0.16f, 0xFFE0CC, zigzag: 0.05f), Layers(0xFFFDF4, 0xFFFDF4, 0x3E9B45, 0xC4EC8C), gloss: 0.2f),
        ],
        [CityType.Gem] = [Crystal(0x2F8CFF), Crystal(0xFF5FB4), Crystal(0x2CE0C0)],
        [CityType.Pencil] = [Pencil(0xFFC531, 0x45404F), Pencil(0xEE4B43, 0xEE4B43), Pencil(0x3A90F2, 0x3A90F2)],
        [CityType.Minecraft] = [Blocks(0x3AA0F2, 0x4CC552), Blocks(0xEE5A43, 0xFFC531), Blocks(0x4CC552, 0xFFC531)],
        [CityType.Marshmallow] =
        [
            new(0xFFF8F4, Spiral(4, 0xFFB0CE, 0xA6E2FA), Segments(0xFFF8F4, 0xFFB0CE, 0xFFF0A8, 0xA6E2FA, 0xFFF8F4), Flower, glow: 0.25f),
            new(0xFFB4D0, Sprinkled(Speck, 55, Color.White), Layers(0xFFD6E6, 0xFFF8F4, 0xFFE98A), Flower, glow: 0.25f),
            new(0xFFF6E6, Blotches(0xF0C484) + Hoops(3, 0.06f, 0xE0B488), Layers(Color.White, 0xFFF0DA), glow: 0.25f),
        ],
        [CityType.Candy] =
        [
            new(0xFFFAF6, Spiral(4, 0xF0304A, 0xF0304A, 0xF0304A, 0x3EC46A), Segments(0xFFFAF6, 0xF0304A, 0xFFFAF6), gloss: 0.4f),
            new(0xB060F0, Spiral(3, 0xFFD84A, 0x4ED0F0, 0xFF6FAE), Layers(0xFF6FAE, 0xFFD84A, 0x4ED0F0, Color.White), gloss: 0.4f),
            new(0x6A3E2A, Sprinkled(Outline.Rounded(0.07f, 0.022f, 0.01f), 55, 0xFF6FAE, 0xFFD84A, 0x4ED0F0, Color.White),
                Layers(0xFFF0D4, 0xE8A040), gloss: 0.25f),
        ],
    };

    /// <param name="level">From 1 to 30.</param>
    public static MeshRenderer Regular(int level) => Levels[level - 1].NewRenderer();

    /// <summary>
    /// The variant runs from 0 to BonusVariants - 1, unlike the level in Regular, which starts at 1
    /// and is lowered by one for the lookup. A variant outside that range throws.
    /// </summary>
    public static MeshRenderer Bonus(CityType city, int variant) => Themes[city][variant].NewRenderer();

    /// <summary>
    /// Derives a whole gem from one colour, for both the regular levels and the gem city. The cut
    /// face alternates between strong and weak lightening, 0.55, 0.2, 0.65 and 0.3, so that
    /// neighbouring layers stand apart even though they share a hue, and white comes last. A change
    /// here affects four levels and three bonus logs.
    /// </summary>
    private static TimberLook Crystal(Color color) => new(
        color,
        Facets() + Sprinkled(Glint, 8, Color.White),
        Layers(color.Lighter(0.55f), color.Lighter(0.2f), color.Lighter(0.65f), color.Lighter(0.3f), Color.White),
        Hexagon,
        gloss: 0.4f,
        glow: 0.3f);

    /// <summary>
    /// The second colour appears in the bark pattern alone; the cut face uses the first colour and
    /// a lighter tone of it.
    /// </summary>
    private static TimberLook Blocks(Color color, Color other) =>
        new(color, Cubes(color, other), Layers(color, color, color.Lighter(0.5f), color.Lighter(0.5f)), Square, gloss: 0.2f);

    /// <summary>
    /// The stripes are a darker tone of the paint, so one colour sets the whole barrel. The cut
    /// face is pale wood with a single dot at distance 0, its centre, for the lead. Two of the
    /// three pencils pass the same colour twice, so their lead matches their paint.
    /// </summary>
    private static TimberLook Pencil(Color paint, Color lead) =>
        new(paint, Stripes(6, 0.12f, paint.Darker(0.2f)), Layers(0xF8DCAC) + Dots(1, 0, 0.36f, lead), Hexagon, gloss: 0.2f);
}
