/*
 * Watches the screen size and raises events when it, or the orientation derived from it, changes.
 * The component measures once per late update and compares with the last values. The starting
 * values are measured at creation, so the first update raises nothing unless the size has changed
 * since.
 */
namespace HalcyonSDK;

public enum ScreenOrientation
{
    Unknown,
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
    AutoRotation,
}

public interface IScreenOrientationService
{
    event Action<ScreenOrientation>? OnOrientationChanged;
    event Action<Vector2>? OnScreenSizeChanged;

    ScreenOrientation CurrentOrientation { get; }
}

/// <param name="measure">Answers the screen's size in pixels.</param>
public sealed class ScreenOrientationService(Func<Vector2> measure) : Component, IScreenOrientationService
{
    public ScreenOrientationService() : this(() => Screen.Size)
    {
    }

    public event Action<ScreenOrientation>? OnOrientationChanged;
    public event Action<Vector2>? OnScreenSizeChanged;

    public ScreenOrientation CurrentOrientation { get; private set; } = OrientationOf(measure());
    public Vector2 ScreenSize { get; private set; } = measure();

    protected override void OnLateUpdate()
    {
        var size = measure();
        var orientation = OrientationOf(size);
        if (orientation != CurrentOrientation)
            OnOrientationChanged?.Invoke(orientation);
        CurrentOrientation = orientation;

        if (size != ScreenSize)
        {
            // Stored before the event, so a handler that reads ScreenSize sees the new size.
            ScreenSize = size;
            OnScreenSizeChanged?.Invoke(size);
        }
    }

    /// <summary>
    /// Judged by shape alone, giving two of the enum's values: 1920 by 1080 is LandscapeLeft, 1080
    /// by 1920 is Portrait, and a square counts as Portrait.
    /// </summary>
    private static ScreenOrientation OrientationOf(Vector2 size) => size.X > size.Y ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;
}

public static class EnumerationsUtility
{
    /// <summary>The name under which an orientation is reported to outside services.</summary>
    public static string GetName(this ScreenOrientation orientation) => orientation.ToString();
}
