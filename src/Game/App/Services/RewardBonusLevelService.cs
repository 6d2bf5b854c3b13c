/*
 * Keeps one bonus-level flag that outside code can read but change only by executing the Activate
 * or Deactivate command; both subscriptions last as long as the lifetime handed to the
 * constructor.
 */
namespace Corvid.Splinter.Utils.Services;

public sealed class RewardBonusLevelService : IRewardBonusLevel
{
    public RewardBonusLevelService(CompositeDisposable lifetime)
    {
        Activate.Subscribe(_ => IsActive = true).AddTo(lifetime);
        Deactivate.Subscribe(_ => IsActive = false).AddTo(lifetime);
    }

    public bool IsActive { get; private set; }
    public BonusRewardLevelType BonusRewardLevelType { get; set; }
    public Command Activate { get; } = new();
    public Command Deactivate { get; } = new();
    public Command Show { get; } = new();
    public Command Hide { get; } = new();
}
