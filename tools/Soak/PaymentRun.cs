using System.Globalization;
using System.Text.Json.Nodes;

namespace Splinter.Soak;

/// <summary>
/// Plays the game up to a reward's payment and keeps the save written just before it and the one just after, then damages
/// the one after every way in turn. Beside the one before, a launch must stand at one of the two moments, so that the
/// reward is paid exactly once in all; alone, it may lose only what the damage hit.
/// </summary>
public static class PaymentRun
{
    /// <summary>Cuts besides those at the entries' boundaries, spread evenly over the file.</summary>
    public const int Cuts = 200;

    private static readonly string[] PaidKeys = [SavedKeys.Money.Name, SavedKeys.Bar.Name, SavedKeys.Level.Name, SavedKeys.BonusCurrency.Name, SavedKeys.Cities.Name];

    /// <summary>The same day as the saves, so that neither the gifts nor the tasks start a new day.</summary>
    private static readonly DateTime Start = new(2027, 1, 4, 3, 0, 0);

    /// <param name="Prepare">Brings the save to stand shortly before the reward, as the game's own keys can.</param>
    /// <param name="Script">What the player does to be offered the reward; play goes on until it is paid.</param>
    /// <param name="IsOwed">The save holds the reward as earned and not paid.</param>
    public sealed record Moment(string Name, Action<JsonObject> Prepare, string Script, Func<JsonObject, bool> IsOwed);

    public static IReadOnlyList<Moment> Moments { get; } =
    [
        Owed("level", RewardSource.Level, save => save[SavedKeys.LevelRewardDue.Name] = save[SavedKeys.Level.Name]?.DeepClone()),
        Owed("bonus level", RewardSource.BonusLevel, save => save[SavedKeys.BonusLevelDue.Name] = new BonusLevelDue(CityType.Gold, 12).ToSerialize()),
        Owed("gift", RewardSource.Gift, save => (save["GiftTimerIsComplete"], save["GiftTime"], save["GiftTimerStage"]) = (1, 0, 0), "tap @Gift"),
        Owed("wheel", RewardSource.Wheel, save => save["FreeSpin"] = 1, "tap @Roulette; tap @Spin"),
        new("offline income", save => save[OfflineIncomeConst.Key] = TimeText(TimeSpan.FromHours(-1)), "", IsTimeAwayOwed),
        new("task", LeaveOneTask, "tap @DailyTasks", save => Tasks(save).Any(task => (long?)task["Score"]?["Value"] >= (long?)task["MaxScore"] && (bool?)task["IsDone"]?["Value"] == false)),
        Owed("full truck", RewardSource.FullTruck, _ => { }),
    ];

    public static Moment Find(string name) => Moments.First(moment => moment.Name == name);

    /// <summary>Every moment on each save in turn; the moments that break the rules are told together at the end.</summary>
    public static string RunAll(string folder, IEnumerable<string> saves)
    {
        List<string> passed = [], failed = [];
        foreach (var (save, moment) in saves.SelectMany(save => Moments.Select(moment => (save, moment))))
        {
            try
            {
                passed.Add(Run(folder, save, moment));
            }
            catch (SoakException fault)
            {
                failed.Add(fault.Message);
            }
        }

        return failed is [] ? string.Join("; ", passed) : throw new SoakException($"{failed.Count} of {failed.Count + passed.Count} moments broke the rules:\n{string.Join("\n", failed)}");
    }

    public static string Run(string folder, string save, Moment moment)
    {
        var (before, after) = Make(folder, save, moment);
        var original = DamageRun.Values(after);
        var (fromBefore, fromAfter) = (0, 0);
        List<SoakException> faults = [];
        var withBefore = BoundaryCuts(after).Concat(OtherCuts(after, Cuts)).Concat(DamageRun.BitFlips(after, DamageRun.Flips)).Concat(DamageRun.WrongTypes(after)).ToList();
        foreach (var damage in withBefore)
        {
            Tally(() =>
            {
                var isBefore = CheckOneMoment(folder, before, after, damage, moment);
                fromBefore += isBefore ? 1 : 0;
                fromAfter += isBefore ? 0 : 1;
            });
        }

        var alone = DamageRun.BitFlips(after, DamageRun.Flips).Concat(BadRecordEntries(after)).ToList();
        foreach (var damage in alone)
            Tally(() => DamageRun.CheckAlone(folder, original, DamageRun.Defaults, damage));

        if (faults is [var first, ..])
        {
            var kinds = faults.GroupBy(fault => fault.Kind).Select(kind => $"{kind.Count()} {kind.Key} (the first: {kind.First().Message})");
            throw new SoakException(
                $"{save} save, {moment.Name}: {faults.Count} of {withBefore.Count + alone.Count} damaged files ({withBefore.Count} with the save before, {alone.Count} without, " +
                $"{withBefore.Count + 2 * alone.Count} launches) broke the rules: {string.Join("; ", kinds)}", first.Kind);
        }

        void Tally(Action check)
        {
            try
            {
                check();
            }
            catch (SoakException fault)
            {
                faults.Add(fault);
            }
        }

        return $"{save} save, {moment.Name}: {withBefore.Count} damaged files after the payment with the save before it ({fromBefore} launched before it and " +
            $"paid it then, {fromAfter} after it), {alone.Count} without ({DamageRun.Flips} flipped bits, {alone.Count - DamageRun.Flips} bad entries of records), " +
            $"{withBefore.Count + 2 * alone.Count} launches";
    }

    /// <summary>Plays from the prepared save until the reward is paid, reading the save from the disk after every frame.</summary>
    /// <returns>The last save that held the reward as owed, and the first after it that did not.</returns>
    public static (byte[] Before, byte[] After) Make(string folder, string save, Moment moment)
    {
        var path = Path.Combine(folder, "prefs.json");
        var values = DamageRun.Parse(File.ReadAllBytes(Saves.PathOf(save)));
        values[OfflineIncomeConst.Key] = TimeText(TimeSpan.Zero);
        moment.Prepare(values);
        DamageRun.Install(folder, DamageRun.Write(values), previous: null);

        var (before, after) = ((byte[]?)null, (byte[]?)null);
        using (var sitting = new Sitting(folder, seed: 1, new VirtualClock(Start)))
        {
            sitting.Player.Stepped += Look;
            try
            {
                sitting.Load();
                new Script(moment.Script, TextWriter.Null).Run(sitting.Player);
                new Autoplay(sitting.Player).Until(() => after is not null, seconds: 900);
            }
            catch (PlaytestException exception)
            {
                throw new SoakException($"{save} save, {moment.Name}: the reward was {(before is null ? "never owed" : "never paid")}: {exception.Message}");
            }

            sitting.Player.Stepped -= Look;
        }

        return (before!, after!);

        void Look()
        {
            if (after is not null || ReadSettled(path) is not { } bytes)
                return;
            if (moment.IsOwed(DamageRun.Parse(bytes)))
                before = bytes;
            else if (before is not null)
                after = bytes;
        }
    }

    /// <summary>Launches beside the save before and tells which of the two saves the launch stands at.</summary>
    /// <returns>True for the one before, which still owes the reward; false for the one after, which has paid it.</returns>
    /// <exception cref="SoakException">The launch holds values of both saves, or of neither.</exception>
    public static bool CheckOneMoment(string folder, byte[] before, byte[] after, DamageRun.Damage damage, Moment moment)
    {
        var context = $"{damage.Name}, with the save before";
        DamageRun.Install(folder, damage.Bytes, before);
        var kept = DamageRun.Launch(folder, context);

        (string Name, Dictionary<string, string> Values)[] saves = [("the save before", DamageRun.Values(before)), ("the save after", DamageRun.Values(after))];
        var candidates = saves.Select(entry => entry.Name).ToHashSet();
        string? onlyIn = null;
        foreach (var key in saves.SelectMany(entry => entry.Values.Keys).Concat(kept.Keys).Distinct())
        {
            var value = kept.GetValueOrDefault(key);
            var fits = saves.Where(entry => entry.Values.GetValueOrDefault(key) == value).Select(entry => entry.Name).ToList();
            var isStray = !saves[1].Values.ContainsKey(key);
            if (fits is [] && (damage.Hit.Contains(key) || isStray) && DamageRun.IsReadAsWritten(damage, key, value))
                continue;
            if (fits is [])
                throw new SoakException($"{context}: \"{key}\" reads {value ?? "as missing"}, which neither save held", "a value of neither save");

            candidates.IntersectWith(fits);
            if (candidates.Count == 0)
            {
                var kind = Payments(kept, before, after, moment);
                throw new SoakException($"{context}: {kind}, \"{key}\" as in {fits[0]} and \"{onlyIn}\" as in the other: {Describe(kept)}", kind);
            }

            if (fits is [_])
                onlyIn ??= key;
        }

        return !candidates.Contains(saves[1].Name);
    }

    /// <summary>
    /// What a mix of the two saves makes of the reward: owed while what it pays is there already, or paid by neither. What it
    /// pays is whichever of the money, bars, level, bonus currency and cities the payment changed.
    /// </summary>
    private static string Payments(Dictionary<string, string> kept, byte[] before, byte[] after, Moment moment)
    {
        var isOwed = moment.IsOwed(new JsonObject(kept.Select(pair => KeyValuePair.Create(pair.Key, JsonNode.Parse(pair.Value)))));
        var (unpaid, paid) = (DamageRun.Values(before), DamageRun.Values(after));
        var payment = PaidKeys.Where(key => unpaid.GetValueOrDefault(key) != paid.GetValueOrDefault(key)).ToList();
        return isOwed && payment.Any(key => kept.GetValueOrDefault(key) == paid.GetValueOrDefault(key)) ? "a mix of two saves that pays the reward twice"
            : !isOwed && payment.Any(key => kept.GetValueOrDefault(key) == unpaid.GetValueOrDefault(key)) ? "a mix of two saves that never pays the reward"
            : "a mix of two saves";
    }

    /// <summary>Each line of a record given a bad entry in turn: a value of another kind, the rest of the record sound.</summary>
    public static IEnumerable<DamageRun.Damage> BadRecordEntries(byte[] save)
    {
        var values = DamageRun.Parse(save);
        foreach (var (key, value) in values.ToList())
        {
            if (value is not JsonValue text || !text.TryGetValue<string>(out var inner) || !inner.StartsWith('{') || JsonNode.Parse(inner) is not JsonObject record)
                continue;

            foreach (var entry in record.Select(entry => entry.Key).ToList())
            {
                var damaged = (JsonObject)record.DeepClone();
                damaged[entry] = damaged[entry] is JsonValue plain && plain.TryGetValue<string>(out _) ? 99 : "x";
                var bytes = DamageRun.Write(new JsonObject(values.Select(pair => KeyValuePair.Create(pair.Key, pair.Key == key ? JsonValue.Create(damaged.ToJsonString()) : pair.Value?.DeepClone()))));
                yield return new DamageRun.Damage($"\"{key}\" with a bad \"{entry}\"", bytes, new HashSet<string> { key }, BadEntry: entry);
            }
        }
    }

    /// <summary>A cut at the start of every entry's line, and at the end of the file.</summary>
    public static IEnumerable<DamageRun.Damage> BoundaryCuts(byte[] save) => EntryStarts(save).Append(save.Length).Select(length => DamageRun.Cut(save, length));

    public static IEnumerable<DamageRun.Damage> OtherCuts(byte[] save, int count)
    {
        var boundaries = EntryStarts(save).ToHashSet();
        return Enumerable.Range(0, count).Select(i => (int)((long)i * save.Length / count) + 1).Where(length => !boundaries.Contains(length)).Select(length => DamageRun.Cut(save, length));
    }

    private static IEnumerable<int> EntryStarts(byte[] save) =>
        Enumerable.Range(0, save.Length).Where(i => save[i] == '\n' && i + 1 < save.Length && save[i + 1] != '}').Select(i => i + 1);

    private static Moment Owed(string name, RewardSource source, Action<JsonObject> prepare, string script = "") =>
        new(name, prepare, script, save => save[OwedRewards.Key] is JsonValue owed && owed.TryGetValue<string>(out var text) && JsonNode.Parse(text)?[source.ToString()] is not null);

    /// <summary>Only the first of the day's tasks has reached its score, and can be claimed once the screen shows it.</summary>
    private static void LeaveOneTask(JsonObject save)
    {
        var tasks = Tasks(save).ToList();
        foreach (var task in tasks)
            (task["Score"]!["Value"], task["IsComplete"]!["Value"], task["IsDone"]!["Value"]) = (task == tasks[0] ? task["MaxScore"]!.DeepClone() : 0, false, false);
        save["DailyTaskActiveData"] = tasks[0].Parent!.ToJsonString();
    }

    private static IEnumerable<JsonNode> Tasks(JsonObject save) =>
        save["DailyTaskActiveData"] is JsonValue value && value.TryGetValue<string>(out var text) && JsonNode.Parse(text) is JsonObject tasks
            ? tasks.Select(task => task.Value).OfType<JsonNode>()
            : [];

    /// <summary>The time away is owed while its settlement time stands where the save put it; paying it moves the time on.</summary>
    private static bool IsTimeAwayOwed(JsonObject save) => save[OfflineIncomeConst.Key] is JsonValue time && time.TryGetValue<string>(out var text) && text == TimeText(TimeSpan.FromHours(-1));

    private static string TimeText(TimeSpan fromStart) =>
        (TimeZoneInfo.ConvertTimeToUtc(Start, TimeZoneInfo.Local) + fromStart).ToString(OfflineIncomeConst.Format, CultureInfo.InvariantCulture);

    private static byte[]? ReadSettled(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (IOException)
        {
            return null;
        }
    }

    private static string Describe(Dictionary<string, string> kept) =>
        string.Join(", ", new[] { "LongMoney", "Bar", "CollectorData", OwedRewards.Key }.Select(key => $"{key} {kept.GetValueOrDefault(key) ?? "missing"}"));
}
