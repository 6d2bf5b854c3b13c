/*
 * Gives the screen's scale and unsafe margins, from the engine alone or, where a native service is
 * found, with native insets preferred. ScreenUtility chooses the variant at construction and
 * forwards to it. The Android variant inherits the scale of 1 and overrides the insets.
 */
using HalcyonSDK.Plugins;

namespace HalcyonSDK;

/// <summary>The margins of the screen that are not safe to use, in pixels.</summary>
public readonly record struct Insets(int Top, int Right, int Bottom, int Left)
{
    public override string ToString() => $"Top: {Top}, Right: {Right}, Bottom: {Bottom}, Left: {Left}";
}

public interface IPlatformScreenUtility
{
    int GetScreenScale();
    Insets GetScreenInsets();
}

public sealed class ScreenUtility : IPlatformScreenUtility
{
    private readonly IPlatformScreenUtility _platformScreenUtility =
        Services.Find<INativeScreenUtility>() is { } native ? new AndroidScreenUtility(native) : new DefaultScreenUtility();

    public int GetScreenScale() => _platformScreenUtility.GetScreenScale();

    public Insets GetScreenInsets() => _platformScreenUtility.GetScreenInsets();

    private class DefaultScreenUtility : IPlatformScreenUtility
    {
        public int GetScreenScale() => 1;

        public virtual Insets GetScreenInsets()
        {
            var safe = Screen.SafeArea;
            // The safe area is measured from the bottom left: on a screen 2400 high with a safe
            // area from y 60 to 2300, Top is 100 and Bottom 60. The casts drop fractions.
            return new Insets((int)(Screen.Height - safe.Max.Y), (int)(Screen.Width - safe.Max.X), (int)safe.Y, (int)safe.X);
        }
    }

    private sealed class AndroidScreenUtility(INativeScreenUtility native) : DefaultScreenUtility
    {
        public override Insets GetScreenInsets()
        {
            var engine = base.GetScreenInsets();
            native.UpdateWindowInsets();
            return new Insets(
                Prefer(native.GetWindowInsetTop(), engine.Top),
                Prefer(native.GetWindowInsetRight(), engine.Right),
                Prefer(native.GetWindowInsetBottom(), engine.Bottom),
                Prefer(native.GetWindowInsetLeft(), engine.Left));
        }

        /// <summary>
        /// Decided for each side alone: a native 90 wins over an engine 80, while a native 0 or
        /// less gives way to the engine's value.
        /// </summary>
        private static int Prefer(int nativeInset, int engineInset) => nativeInset > 0 ? nativeInset : engineInset;
    }
}
