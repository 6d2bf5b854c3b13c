/*
 * Holds the roulette's availability and commands, and turns a reward type into the name used for
 * its event.
 */
namespace Corvid.Splinter.Utils.Services;

public sealed class RouletteService : IRouletteService
{
    public Command<RouletteRewardType> ReceivedReward { get; } = new();
    public ReactiveProperty<bool> IsAvailable { get; } = new();
    public Command ShowScreen { get; } = new();

    /// <summary>
    /// A type without an arm here yields an empty string instead of an exception, so a new reward
    /// type stays nameless until it is added.
    /// </summary>
    public string GetRewardEventName(RouletteRewardType type) => type switch
    {
        RouletteRewardType.SoftCurrency => "soft_currency",
        RouletteRewardType.DoubleSoftCurrency => "double_soft_currency",
        RouletteRewardType.TripleSoftCurrency => "triple_soft_currency",
        RouletteRewardType.SpecialSkin => "special_skin",
        RouletteRewardType.BonusLevelCurrency => "bonus_level_currency",
        RouletteRewardType.TimberLevelUp => "timber_level_up",
        _ => "",
    };
}
