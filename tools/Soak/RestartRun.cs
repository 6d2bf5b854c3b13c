using Corvid.Splinter.Gui;

namespace Splinter.Soak;

/// <summary>Quits at awkward moments and starts again, hours or days later or earlier. Each launch must find what the last one left.</summary>
public static class RestartRun
{
    /// <summary>A kind of moment that no quit has fallen into yet gets one this soon.</summary>
    private const double UntriedSeconds = 0.5;

    /// <summary>What a quit may fall into, the rarest first, and for how many seconds that goes on before one does, on average.</summary>
    private static readonly (string Name, double Seconds, Func<bool> Holds)[] Moments =
    [
        ("changing maps", 5, () => M.World.MapService.IsShowMap.Value && M.Data.CityData.Latest == M.Config.City.CityMaps[^1].Cities[0]
            && M.Data.CityData.Data[M.Data.CityData.Latest] == 0),
        ("in a spin", 8, () => M.Gui.TryGet<RouletteScreen>() is { Roulette.IsSpin.Value: true }),
        ("building", 8, () => M.World.MapService.IsShowCityEffect.Value && Input.Touch is not null),
        ("on the map", 20, () => M.World.MapService.IsShowMap.Value),
        ("merging", 5, () => M.Data.Progress.Merging.Count > 0),
        ("in a bonus level", 25, () => M.World.BonusLevel.IsStartBonus),
        ("in a pop-up", 20, () => M.Gui.HasOpenWindows()),
        ("with a full truck", 40, () => M.World.Truck.IsCanMove),
        ("sawing", 300, () => true),
    ];

    /// <returns>One line on what was played.</returns>
    public static string Run(string folder, int seed, int restarts)
    {
        var (random, clock, save) = (new Random(seed), new VirtualClock(Saves.NextEvening), Saves.For(seed));
        Saves.Install(save, folder);
        List<string> quits = [];
        for (string? left = null; ; clock.Advance(TimeSpan.FromHours(random.Next(3) == 0 ? random.Next(-72, 72) : 0)))
        {
            using var sitting = new Sitting(folder, random.Next(), clock);
            sitting.Load();
            if (left is not null && Holdings.Describe() != left)
                throw new SoakException($"restart {quits.Count}, {quits[^1]}: left {left} and found {Holdings.Describe()}");

            if (quits.Count == restarts)
            {
                sitting.PlayOn();
                var tally = quits.CountBy(name => name).Select(entry => $"{entry.Value} {entry.Key}");
                return $"{save} save to level {Sitting.Level}, {restarts} restarts: {string.Join(", ", tally)}";
            }

            quits.Add(PlayUntilQuit(sitting.Player, random, quits));
            left = Holdings.Describe();
        }
    }

    private static string PlayUntilQuit(Player player, Random random, List<string> earlierQuits)
    {
        player.Stepped += () =>
        {
            var (name, seconds, _) = Array.Find(Moments, moment => moment.Holds());
            if (random.NextDouble() * (earlierQuits.Contains(name) ? seconds : UntriedSeconds) < Host.FrameSeconds)
                throw new OperationCanceledException(name);
        };
        try
        {
            // The eager player never spins, and takes no gift, task or video.
            new Monkey(player, random.Next()).Play(random.Next(3) == 0 ? 60 : 0);
            new Autoplay(player).ToLevel(int.MaxValue);
            throw new SoakException("the moment to quit never came");
        }
        catch (OperationCanceledException quit)
        {
            return quit.Message;
        }
    }
}
