using Splinter.Engine.Graphics;

namespace Splinter.Content;

/// <summary>The two views that the islands are composed for. Both look along -z, so +x is to the right and buildings face +z.</summary>
internal static class CityViews
{
    private const float GlideSeconds = 1;

    /// <summary>The camera is above this for the last moment of its glide to the map.</summary>
    private const float OverviewHeight = 150;

    private static readonly Lighting Daylight = new() { ToSun = new(-0.5f, 1, 0.8f), Sun = new(1.05f, 1.03f, 0.99f), Shade = new(0.7f, 0.72f, 0.87f) };

    /// <summary>
    /// True while the map is seen from high above, and not once the camera has set off down into a city: the city's HUD
    /// comes in during that glide and would land on the islands' names.
    /// </summary>
    public static bool IsOverview() =>
        Camera.Main?.SceneObject.Position.Y > OverviewHeight && Managers.Resolve<MWorld>()?.MapService.IsShowCityEffect.Value != true;

    /// <summary>
    /// Fits the islands below the city's progress bar, which a finished city keeps for a moment after the glide out, and above
    /// the corner buttons.
    /// </summary>
    public static VirtualCamera Map(SceneObject map, SeaArt sea) =>
        Looking(map, sea, target: new(0, 0, 14), pitch: 50, distance: 240, fieldOfView: 37);

    /// <summary>Fits an island between the progress bar and the build button.</summary>
    public static VirtualCamera City(SceneObject city, SeaArt sea) =>
        Looking(city, sea, target: new(0, 0, 4.2f), pitch: 41, distance: 110, fieldOfView: 30);

    private static VirtualCamera Looking(SceneObject parent, SeaArt sea, Vector3 target, float pitch, float distance, float fieldOfView)
    {
        var eye = new SceneObject("Camera").Turned(pitch, 180);
        eye.LocalPosition = target - eye.Forward * distance;
        return parent.Child(eye).Add(new VirtualCamera
        {
            FieldOfView = fieldOfView,
            BlendSeconds = GlideSeconds,
            GroundLevel = IslandArt.SeaLevel,
            Lighting = Daylight with { Sky = sea.Water },
        });
    }
}
