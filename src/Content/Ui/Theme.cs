namespace Splinter.Content.Ui;

/// <summary>The colours that buttons and ribbons come in. Each names its sprites, such as "ui/button-green".</summary>
public enum Tone
{
    /// <summary>Add, confirm.</summary>
    Green,

    /// <summary>The saw, navigation.</summary>
    Blue,

    /// <summary>Income.</summary>
    Yellow,

    /// <summary>Merge.</summary>
    Purple,

    /// <summary>Whatever costs a video.</summary>
    Orange,

    Red,

    /// <summary>Quiet choices. There is no ribbon of this tone.</summary>
    Cream,
}

/// <summary>The interface's palette, for text and tints; sprites carry their own colours.</summary>
public static class Theme
{
    public static readonly Color Ink = Color.Hex(0x33294A);
    public static readonly Color SoftInk = Color.Hex(0x7A6A73);
    public static readonly Color Cream = Color.Hex(0xFFF4DE);
    public static readonly Color Green = Color.Hex(0x4CC552);
    public static readonly Color Blue = Color.Hex(0x3AA0F2);
    public static readonly Color Yellow = Color.Hex(0xFFC531);
    public static readonly Color Purple = Color.Hex(0xA66BF0);
    public static readonly Color Orange = Color.Hex(0xFF8A2B);
    public static readonly Color Red = Color.Hex(0xEE5A43);

    /// <summary>Dims the game behind a dialog.</summary>
    public static readonly Color Backdrop = Color.Hex(0x1E1633, 0.82f);

    public static IEnumerable<CityType> Cities => Enum.GetValues<CityType>().Where(city => city != CityType.None);

    /// <summary>What a player sees a city's theme called.</summary>
    public static string CityName(CityType city) => city is CityType.Minecraft or CityType.None ? "Blocks" : city.ToString();

    /// <summary>The sprite of a city's currency.</summary>
    public static string CurrencyIcon(CityType city) => $"currency/{CityName(city).ToLowerInvariant()}";

    /// <summary>One of a theme's pictures: "logs", "scene" or "banner".</summary>
    public static string CityArt(CityType city, string picture) => $"themes/{CityName(city).ToLowerInvariant()}-{picture}";

    public static string Sprite(this Tone tone, string shape) => $"ui/{shape}-{tone.ToString().ToLowerInvariant()}";
}
