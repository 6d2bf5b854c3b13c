/*
 * Installs the save and the service failure that the seed selects, then alternates spells of a
 * Monkey's play with short minimisings until the time is used up. Sitting.PlayOn must then carry
 * the game on from whatever state that left, and the returned line tells the level at each stage.
 */
using HalcyonSDK.Plugins;
using Splinter.StandIns;

namespace Splinter.Soak;

/// <summary>Random presses, after which the game must still be playable. The seed also picks the save and the failing services.</summary>
public static class MonkeyRun
{
    private const double SpellSeconds = 60;

    /// <summary>
    /// Picked by the seed modulo the length, so seed 14 gets entry 4, and adding or moving an entry
    /// changes what a known seed replays. Three of the ten entries are null and leave the services
    /// alone.
    /// </summary>
    private static readonly (string Name, Action<ServiceScript>? Apply)[] Failures =
    [
        ("consent form, late rewards", services => (services.Consent, services.RewardAfterClose) = (ConsentRule.Required, 0.3)),
        ("sound services", null),
        ("sound services", null),
        ("sound services", null),
        ("ads that fail to show", services => services.Ads = AdsOutcome.FailToShow),
        ("no ads, failed fetch", services => (services.Ads, services.Fetch) = (AdsOutcome.NoFill, FetchOutcome.Failure)),
        ("a network that comes and goes", _ => Loop.Every(Phase.Input, () => Host.Current.IsOnline = Time.Real % 50 > 20)),
        ("no analytics", services => (services.FirebaseDependencies, services.FacebookFailsToStart) = (DependencyStatus.UnavailableOther, true)),
        ("no mediation, throttled fetch", services => (services.MediationFailsToStart, services.Fetch) = (true, FetchOutcome.Throttled)),
        ("silent pre-bid, lost rewards", services => (services.PreBid, services.RewardAfterClose) = (PreBidOutcome.Silence, 2)),
    ];

    /// <returns>One line on what was played.</returns>
    public static string Run(string folder, int seed, double seconds)
    {
        var (save, failure) = (Saves.For(seed), Failures[seed % Failures.Length]);
        Saves.Install(save, folder);
        using var sitting = new Sitting(folder, seed, new VirtualClock(Saves.NextEvening), failure.Apply);
        new Autoplay(sitting.Player).Until(() => true, Player.DefaultPatience);

        var (firstLevel, monkey) = (Sitting.Level, new Monkey(sitting.Player, seed));
        // The five minimised seconds are not taken from the total: 150 seconds give spells of 60,
        // 60 and 30, each followed by a minimise.
        for (var left = seconds; left > 0; left -= SpellSeconds)
        {
            monkey.Play(Math.Min(left, SpellSeconds));
            Minimise(seconds: 5);
        }

        // Read before PlayOn moves the level further, so the report keeps the two apart.
        var lastLevel = Sitting.Level;
        sitting.PlayOn();
        return $"{save} save, {failure.Name}: level {firstLevel} to {lastLevel} in {seconds} s, then on to {Sitting.Level}";
    }

    /// <summary>
    /// Focus goes before the pause and returns after it, with the host stepped in between while
    /// paused.
    /// </summary>
    private static void Minimise(double seconds)
    {
        var host = Host.Current;
        host.SetFocused(false);
        host.SetPaused(true);
        host.Step(seconds);
        host.SetPaused(false);
        host.SetFocused(true);
    }
}
