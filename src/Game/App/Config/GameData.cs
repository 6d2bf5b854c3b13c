namespace Corvid.Splinter.Utils.Data;

/// <summary>One row of a balance table.</summary>
public sealed class GameData
{
    public int Cost { get; set; }
    public float Multiply { get; set; }
}
