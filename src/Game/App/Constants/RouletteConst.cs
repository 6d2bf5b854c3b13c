/*
 * Button texts for the roulette, with free spins in singular and plural.
 */
namespace Corvid.Splinter.Utils.Const;

public static class RouletteConst
{
    public const string AdButtonText = "Spin";
    public const string FreeSpinText = "Free Spin";
    public const string FreeSpinsText = "Free Spins";
}
