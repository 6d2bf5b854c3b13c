using Splinter.Engine.Ui;

namespace Splinter.StandIns;

/// <summary>The plain look of what the platform, not the game, puts on the screen.</summary>
internal static class SystemLook
{
    public static readonly Color Ink = Color.Hex(0x33294A);
    public static readonly Color SoftInk = Color.Hex(0x6B6580);
    public static readonly Color Accent = Color.Hex(0x2B86DB);
    public static readonly Color Wash = Color.Hex(0xEEF1F6);

    public static Label Title(this RectObject rect, string text, float size, Color color, Align alignment = Align.Center)
    {
        var label = rect.Label(text, size, color, alignment);
        label.Font = Font.ExtraBold;
        return label;
    }

    /// <summary>Wrapped text, shown as it stands: it may come from outside.</summary>
    public static Label Body(this RectObject rect, string text, float size, Color color, Align alignment = Align.TopLeft)
    {
        var label = rect.Label(text, size, color, alignment);
        (label.Font, label.Wraps, label.HasTags) = (Font.SemiBold, true, false);
        return label;
    }

    /// <summary>Puts a root canvas into the scene for as long as it lives, whatever scene loads meanwhile.</summary>
    public static void Present(this RectObject canvas) => canvas.AddToScene().KeepAcrossScenes();
}
