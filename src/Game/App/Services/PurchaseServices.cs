namespace Corvid.Splinter.Utils.Services;

// The ad rules and screens consult these flags. The game sells nothing, so they keep their first values.

public sealed class NoAdsService : INoAdsService
{
    public ReactiveProperty<bool> IsPurchasing { get; } = new();
    public ReactiveProperty<AdsButtonState> ButtonState { get; } = new(AdsButtonState.Hide);
}

public sealed class StarterPackService : IStarterPackService
{
    public ReactiveProperty<bool> IsAvailable { get; } = new();
    public ReactiveProperty<bool> IsPurchasing { get; } = new();
    public ReactiveProperty<bool> IsShowScreen { get; } = new();
}
