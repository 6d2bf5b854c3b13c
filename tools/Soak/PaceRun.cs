/*
 * Runs autoplay while a Pace object watches each step of the player and notes when levels and
 * cities are first reached. Play ends once the last city is finished or the hours run out, and the
 * noted times then become a report. A row outside its range carries a marker, which Run searches
 * for to decide whether to throw.
 */
using System.Globalization;
using Corvid.Splinter.AppCore;
using Splinter.Engine.Ui;

namespace Splinter.Soak;

/// <summary>Plays a new game to the end of the last city and times its milestones in game time, against the pace we aim for.</summary>
public static class PaceRun
{
    private const double EarlyPlay = 30 * 60;

    /// <summary>
    /// Row writes this and Run looks for it in the whole report, so no milestone's name may contain
    /// it.
    /// </summary>
    private const string Missed = "MISSED";

    /// <returns>The milestones, one a line, each with its target.</returns>
    /// <exception cref="SoakException">A milestone was missed or the play stopped short; the message holds the milestones.</exception>
    public static string Run(string folder, int seed, double hours)
    {
        using var sitting = new Sitting(folder, seed, new VirtualClock(Saves.NextEvening.Date));
        var pace = new Pace();
        sitting.Player.Stepped += pace.Watch;
        try
        {
            new Autoplay(sitting.Player).Until(() => pace.AllCitiesAt is not null, hours * 3600);
        }
        catch (PlaytestException exception)
        {
            // The report goes along even here; milestones not reached read "never".
            throw new SoakException($"the play ended early: {exception.Message}\n{pace.Report()}");
        }

        var report = pace.Report();
        return report.Contains(Missed, StringComparison.Ordinal) ? throw new SoakException($"the pace was missed\n{report}") : report;
    }

    private sealed class Pace
    {
        /// <summary>
        /// Game time at which each level was first seen; later sightings do not overwrite it.
        /// </summary>
        private readonly Dictionary<int, double> _levels = [];
        /// <summary>
        /// A _poorSince of -1 means that no poor stretch is running, since 0 is a possible time.
        /// </summary>
        private double _lastLevelAt, _longestLevel, _poorSince = -1, _longestPoor;
        private int _longestLevelNumber;

        public double? FirstCityAt { get; private set; }

        public double? AllCitiesAt { get; private set; }

        public void Watch()
        {
            if (!AppCore.AppInitialized || !M.World.HasUIMediator)
                return;

            var now = Time.Real;
            var level = M.Data.CollectorData.Data.Value;
            // TryAdd comes first so that levels are recorded even when the rest is false. Level 1
            // ends no earlier level, so it is only recorded. With level 2 at 80 s and level 3 at
            // 200 s, level 2 lasted 120 s.
            if (_levels.TryAdd(level, now) && level > 1 && AllCitiesAt is null)
            {
                if (now - _lastLevelAt > _longestLevel)
                    (_longestLevel, _longestLevelNumber) = (now - _lastLevelAt, level - 1);
                _lastLevelAt = now;
            }

            var finished = M.Data.CityData.Data.Count(city => city.Value >= M.Config.City.GetMaxBar(city.Key));
            if (finished >= 1)
                FirstCityAt ??= now;
            // Setting this ends the run, through the condition given to Until.
            if (finished >= M.Config.City.CityMaps.Sum(map => map.Cities.Count))
                AllCitiesAt ??= now;

            if (now < EarlyPlay)
                WatchPurchases(now);
        }

        /// <summary>Times the stretches on the sawmill in which no upgrade on screen could be paid for.</summary>
        private void WatchPurchases(double now)
        {
            // An open map or window breaks the stretch, and the next one starts from nothing; the
            // longest so far stays.
            if (M.World.MapService.IsShowMap.Value || M.Gui.HasOpenWindows())
            {
                _poorSince = -1;
                return;
            }

            var money = M.Data.MoneyData.Money.Value;
            var canBuy = M.World.UIMediator.ShopMediator.Shops.Any(shop => money >= shop.Cost && UiQuery.CanSee(shop.Button.SceneObject));
            // The first poor step only marks the start and later ones measure from it, so a
            // stretch still running when the early play ends is counted too.
            if (canBuy)
                _poorSince = -1;
            else if (_poorSince < 0)
                _poorSince = now;
            else
                _longestPoor = Math.Max(_longestPoor, now - _poorSince);
        }

        public string Report() => string.Join('\n',
            Row("level 2", Level(2), 0, 90),
            Row("level 9, the first city", Level(9), 7 * 60, 14 * 60),
            Row("first city finished", FirstCityAt, 15 * 60, 30 * 60),
            Row("level 17, the roulette", Level(17), 20 * 60, 40 * 60),
            Row("all eight cities", AllCitiesAt, 4 * 3600, 10 * 3600),
            Row("longest wait with nothing affordable, first 30 min", _longestPoor, 0, 60),
            Row($"longest level, up to the last city (level {_longestLevelNumber})", _longestLevel, 0, 8 * 60));

        private double? Level(int level) => _levels.TryGetValue(level, out var at) ? at : null;

        /// <summary>
        /// Both bounds are inclusive, and a null time counts as missed. Level 2 at 95 s prints
        /// 0:01:35 and is marked, its limit being 90.
        /// </summary>
        private static string Row(string milestone, double? seconds, double from, double to) =>
            $"  {milestone,-56} {(seconds is { } s ? Clock(s) : "never"),9}   {Clock(from)} to {Clock(to)}"
            + (seconds is { } t && t >= from && t <= to ? "" : $"   {Missed}");

        private static string Clock(double seconds) => TimeSpan.FromSeconds(seconds).ToString(@"h\:mm\:ss", CultureInfo.InvariantCulture);
    }
}
