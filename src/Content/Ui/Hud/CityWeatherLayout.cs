/*
 * Gives each city in Theme.Cities a full-screen particle layer and hands the layers, keyed by
 * city, to one CUICityEffect. Weather picks the look of a city, and Drift turns that choice into
 * particles with the same count, lifetime, spread and spin for all cities.
 */
using Splinter.Engine.Ui;

namespace Splinter.Content.Ui;

/// <summary>What drifts through the air over each city.</summary>
internal static class CityWeatherLayout
{
    private const float Up = 90;
    private const float Down = 270;
    private const float Downwind = 235;

    private static readonly Color[] Rainbow = [Theme.Red, Theme.Yellow, Theme.Green, Theme.Purple, Color.White];

    public static void Build(RectObject screen)
    {
        var sky = screen.Rect("CityWeather").Stretch();
        // The lambda states SceneObject as its return type so that the dictionary holds that type
        // and not RectObject, which Stretch returns.
        sky.Add(new CUICityEffect(Theme.Cities.ToDictionary(city => city, SceneObject (city) => sky.Rect(Theme.CityName(city), Weather(city)).Stretch())));
    }

    /// <summary>
    /// A city without a case of its own gets the rainbow of the last arm, so a new city still has
    /// weather.
    /// </summary>
    private static UiParticles Weather(CityType city) => city switch
    {
        CityType.Gold => Drift("ui/sparkle", 44, Up, 40, Theme.Yellow, 0xFFF3B0),
        CityType.Fruit => Drift("ui/petal", 38, Downwind, 130, 0x6FD14E, 0xB8E65A),
        CityType.Sushi => Drift("ui/petal", 34, Downwind, 110, 0xFFC2D8, 0xFFE6EF),
        CityType.Gem => Drift("ui/sparkle", 48, Up, 60, Color.White, 0xA8F4FF, 0xFFB8F0),
        CityType.Pencil => Drift(null, 32, Downwind, 120, Color.White, 0xFFF08A, 0xFFB8D0),
        CityType.Marshmallow => Drift("ui/circle", 22, Down, 90, Color.White, 0xFFE0EE),
        CityType.Candy => Drift(null, 24, Down, 150, Rainbow),
        _ => Drift("ui/rounded", 24, Up, 70, Rainbow),
    };

    /// <summary>
    /// A null sprite is passed on as null, and nothing is loaded for it.
    /// </summary>
    private static UiParticles Drift(string? sprite, float size, float direction, float speed, params Color[] colors) =>
        new(sprite is null ? null : Sprite.Load(sprite))
        {
            Count = 22,
            Lifetime = 4,
            Size = size,
            Direction = direction,
            Spread = 30,
            Speed = speed,
            Spin = 110,
            Colors = colors,
        };
}
