/*
 * Ties sounds to game events for the length of a round. Starting a round subscribes to purchases,
 * flying money, bars and the saw; finishing it pauses the music and drops those subscriptions.
 */
using Corvid.Modules.Sound;

namespace Corvid.Splinter.Systems;

/// <summary>Plays the music and the sounds of a round.</summary>
[RegisterAutomatically]
public sealed class BSSoundLogic : BaseSystem
{
    /// <summary>The saw's load has to hold this long to be heard, so that timbers entering together make one sound.</summary>
    private static readonly TimeSpan SawingDebounce = TimeSpan.FromSeconds(0.1);

    /// <summary>
    /// Emptied with Clear, not disposed, so that it can be filled again next round.
    /// </summary>
    private readonly CompositeDisposable _round = [];

    protected override async Task OnSystemEnable()
    {
        await Managers.Require<MSound, MGame, MWorld, MData>();
        M.Game.OnRoundStarted.Subscribe(_ => StartRound()).AddTo(LifetimeDisposables);
        M.Game.OnRoundFinished.Subscribe(_ => FinishRound()).AddTo(LifetimeDisposables);
    }

    protected override void OnSystemDisable() => _round.Clear();

    private void StartRound()
    {
        // Keeps a second start without a finish from doubling each sound.
        _round.Clear();
        M.Sound.PlayMusic(Sounds.GetName(AudioType.MainTheme));
        foreach (var level in M.Data.ButtonBuy.Data.Values)
            PlayOn(level.Skip(1), AudioType.BuyButton);
        PlayOn(M.World.UIMediator.FlightMoneys.FlightMoneyAnimation, AudioType.GetMoney);
        // Sounds only when bars are spent: 10 to 7 plays, 7 to 12 does not.
        PlayOn(M.Data.Bar.Pairwise().Where(bars => bars.Current < bars.Previous), AudioType.BuildButton);
        // A difference of exactly 1 stays silent.
        PlayOn(M.World.Saw.Difference.Debounce(SawingDebounce).Where(difference => difference > 1), AudioType.Sawing);
    }

    private void FinishRound()
    {
        M.Sound.PauseMusic();
        _round.Clear();
    }

    private void PlayOn<T>(Observable<T> source, AudioType sound) => source.Subscribe(_ => M.Sound.PlaySound(Sounds.GetName(sound))).AddTo(_round);
}
