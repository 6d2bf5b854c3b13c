/*
 * Holds a colour as four floats and converts it to and from packed integers, text and vectors.
 * Parsed text goes through Hex, which reads only the low 24 bits, so alpha travels beside them.
 * Blending and multiplying go through Vector4 and treat alpha like the other channels.
 * Construction does not limit channels; ToByte clamps them on the way to hex digits.
 */
using System.Globalization;

namespace Splinter.Engine;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);
    public static readonly Color Cyan = new(0, 1, 1);
    public static readonly Color Magenta = new(1, 0, 1);

    /// <summary>From a number written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" or an HTML colour name.</summary>
    public static bool TryParse(string? html, out Color color)
    {
        // A failed parse leaves white in the out value.
        color = White;
        if (string.IsNullOrEmpty(html))
            return false;

        if (html[0] != '#')
        {
            var named = System.Drawing.Color.FromName(html);
            // ToArgb puts alpha in the top byte, which Hex drops, so it is passed separately.
            if (named.IsKnownColor)
                color = Hex((uint)named.ToArgb(), named.A / 255f);
            return named.IsKnownColor;
        }

        // Short forms double each digit: "#F80" becomes "FF8800".
        var digits = html.Length is 4 or 5 ? string.Concat(html[1..].Select(digit => $"{digit}{digit}")) : html[1..];
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            return false;

        // With eight digits alpha is the lowest byte: "FF000080" gives red with alpha 128/255.
        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8, (value & 255) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, Maths.Clamp01(t));

    /// <summary>
    /// A t outside 0 to 1 can push channels out of range.
    /// </summary>
    public static Color LerpUnclamped(Color from, Color to, float t) => FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    public static Color FromVector(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    /// <summary>Lets art write a colour as 0xRRGGBB.</summary>
    public static implicit operator Color(int rgb) => Hex((uint)rgb);

    /// <summary>
    /// White takes this colour's alpha first, so the blend leaves opacity unchanged.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Vector4 ToVector() => new(R, G, B, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>As "RRGGBBAA".</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    /// <summary>
    /// Clamps before the cast, so 1.2 gives 255; 0.5 becomes 127.5 and rounds to 128.
    /// </summary>
    public static byte ToByte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * 255);
}
