namespace Splinter.Engine.Graphics;

/// <summary>The daylight of a view. The defaults are a warm sun and cool shade.</summary>
public sealed record Lighting
{
    public static readonly Lighting Sunny = new();

    /// <summary>From the scene towards the sun, of any length.</summary>
    public Vector3 ToSun { get; init; } = new(-0.7f, 1, -0.28f);

    /// <summary>Multiplies surfaces in full sun.</summary>
    public Color Sun { get; init; } = new(1.03f, 1.01f, 0.96f);

    /// <summary>Multiplies surfaces in shadow.</summary>
    public Color Shade { get; init; } = new(0.72f, 0.74f, 0.9f);

    /// <summary>Shows where nothing is drawn.</summary>
    public Color Sky { get; init; } = Color.Hex(0x8FD6F5);
}
