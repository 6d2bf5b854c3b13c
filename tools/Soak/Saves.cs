using Splinter.StandIns;

namespace Splinter.Soak;

/// <summary>Saves of one game, as the game itself wrote them.</summary>
public static class Saves
{
    /// <summary>At the start of the tutorial.</summary>
    public const string New = "new";

    /// <summary>Before the first city.</summary>
    public const string Early = "early";

    /// <summary>On the way to the last city of the first map, with the bars that finish it.</summary>
    public const string Middle = "middle";

    /// <summary>In the last city, with every feature used.</summary>
    public const string Late = "late";

    /// <summary>A day after the last of the saves, shortly before midnight.</summary>
    public static readonly DateTime NextEvening = new(2027, 1, 5, 23, 0, 0);

    public static string PathOf(string name) => Path.Combine(AppContext.BaseDirectory, "saves", $"{name}.json");

    /// <summary>Puts a save into a data folder.</summary>
    public static void Install(string name, string folder) => File.Copy(PathOf(name), Path.Combine(folder, "prefs.json"));

    public static IReadOnlyList<string> All { get; } = [New, Early, Middle, Late];

    internal static string For(int seed) => All[seed % 4];

    /// <summary>A save with a city, so that its levels lead to bonus levels.</summary>
    internal static string ForAiming(int seed) => seed % 2 == 0 ? Middle : Late;

    /// <summary>Plays a new game in an empty data folder, and writes the saves to <paramref name="destination"/>.</summary>
    internal static string Make(string folder, string destination)
    {
        var clock = new VirtualClock(NextEvening.Date.AddDays(-1));
        Play(New, () => true, monkeySeconds: 0);
        Play(Early, () => Sitting.Level >= 4, monkeySeconds: 0);
        Play(Middle, () => IsIn(M.Config.City.CityMaps[0].Cities[^1], out var lacking) && M.Data.Bar.Value >= lacking, monkeySeconds: 0);
        Play(Late, () => IsIn(M.Config.City.CityMaps[^1].Cities[^1], out _), monkeySeconds: 600);
        return $"wrote the saves to {destination}";

        void Play(string name, Func<bool> isDone, double monkeySeconds)
        {
            using (var sitting = new Sitting(folder, seed: 1, clock, services => services.Consent = ConsentRule.Required))
            {
                new Autoplay(sitting.Player).Until(isDone);
                new Monkey(sitting.Player, seed: 1).Play(monkeySeconds);
            }

            File.Copy(Path.Combine(folder, "prefs.json"), Path.Combine(destination, $"{name}.json"), overwrite: true);
        }
    }

    private static bool IsIn(CityType city, out int lackingBars)
    {
        var isUnlocked = M.Data.CityData.Data.TryGetValue(city, out var built);
        lackingBars = M.Config.City.GetMaxBar(city) - built;
        return isUnlocked;
    }
}
