/*
 * Makes signs that stand in the world out of UI rectangles on a WorldCanvas. Progress assembles a
 * bar and hands its parts to a CCityBuildingProgress, while the three island signs go through Pin
 * and differ in tone, icon and pulse. A pin hangs under a Motion.ShownWhile holder, so it shows
 * only while its parent is active and CityViews.IsOverview holds.
 */
using Splinter.Content.Ui;
using Splinter.Engine.Ui;

namespace Splinter.Content;

/// <summary>The signs that hang in the world: a building's progress, and the name and state of each island.</summary>
internal static class CityMarkers
{
    private const float PinWidth = 340;
    private const float PinTextLeft = 64;
    private const float PinTextRight = 16;

    public static CCityBuildingProgress Progress(SceneObject place)
    {
        // Dividing by the world scale cancels the scale of the place: at scale 2 the unit becomes
        // 0.015. The scale is read once, here, so it must be set beforehand and must not be zero.
        var marker = place.Rect("Progress", new WorldCanvas { UnitSize = 0.03f / place.WorldScale.Y }).Size(300, 68);
        marker.Image("ui/pill");
        // The track is inset by 8 on each side of 300 by 68, which leaves the 284 by 52 of a full
        // bar.
        var fill = marker.Rect("Track").Stretch(8).Rect("Fill").Anchor(Align.Left).Size(284, 52);
        fill.Image("ui/bar-fill", Theme.Green);
        var text = marker.Rect("Text").Stretch(left: 40, right: 12).Heading("", 40);
        marker.Rect("Icon").Anchor(Align.Left, Align.Center).Size(92).Icon("icons/bar");
        return place.Add(new CCityBuildingProgress { Background = marker, Fill = fill, TextCurBar = text });
    }

    public static void Locked(SceneObject parent, CityType city) => Pin(parent, city, Tone.Cream, "icons/lock");

    public static void Building(SceneObject parent, CityType city) => Pin(parent, city, Tone.Yellow, "icons/hammer").Pulsing(0.08f, 1.2f);

    public static void Finished(SceneObject parent, CityType city) => Pin(parent, city, Tone.Green, "icons/star");

    private static RectObject Pin(SceneObject parent, CityType city, Tone tone, string icon)
    {
        var holder = Motion.ShownWhile(parent, "Overview", CityViews.IsOverview);
        var pin = holder.Rect("Pin", new WorldCanvas { UnitSize = 0.064f }).At(0, -1, 18.8f).Rect("Plate").Size(PinWidth, 92);
        pin.Image(tone.Sprite("button"));
        var name = pin.Rect("Name").Stretch(left: PinTextLeft, right: PinTextRight, bottom: 14).Heading(Theme.CityName(city), 44);

        // A long name widens its plate, so that every island's name is set in one size.
        name.ShrinksToFit = false;
        // A name 300 wide gives a plate of 64 + 300 + 16 = 380; one of 200 would need 280 and
        // keeps the 340.
        pin.Size(MathF.Max(PinWidth, PinTextLeft + name.TextSize.X + PinTextRight), 92);
        name.ShrinksToFit = true;
        pin.Rect("Icon").Anchor(Align.Left, Align.Center).Offset(14, 8).Size(104).Icon(icon);
        return pin;
    }
}
