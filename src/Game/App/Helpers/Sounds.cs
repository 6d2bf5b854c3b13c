namespace Corvid.Splinter.Utils.Helpers;

public static class Sounds
{
    /// <summary>The clip's key in the sound table; empty for a type without a clip.</summary>
    public static string GetName(AudioType type) => Enum.GetName(type) ?? "";
}
