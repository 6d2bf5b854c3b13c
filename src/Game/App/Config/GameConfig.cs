using System.Globalization;

namespace Corvid.Splinter.Configs;

/// <summary>The five balance tables, each keyed by level from 1. Read them through <see cref="ReadGameDataConfig"/>.</summary>
/// <param name="folder">The asset folder that holds their texts.</param>
public sealed class GameConfig(string folder)
{
    /// <summary>Cost: the next timber, by timbers bought. Multiplier: the money for a piece, by its level.</summary>
    public Dictionary<int, GameData> Add { get; } = [];

    /// <summary>By saw level: the next upgrade's cost, and the saw's speed factor.</summary>
    public Dictionary<int, GameData> Upgrade { get; } = [];

    /// <summary>By income level: the next upgrade's cost, and the factor on every piece's money.</summary>
    public Dictionary<int, GameData> Income { get; } = [];

    /// <summary>Cost: the next merge, by merges bought.</summary>
    public Dictionary<int, GameData> Merge { get; } = [];

    /// <summary>By level. Cost: the reward for completing it. Multiplier: the truck's target, which is also its pay in bars.</summary>
    public Dictionary<int, GameData> Collector { get; } = [];

    // A table that is continued past its end needs two rows to draw the line through.
    private (string Name, Dictionary<int, GameData> Rows, int MinRows)[] Tables =>
        [("add", Add, 2), ("upgrade", Upgrade, 1), ("income", Income, 1), ("merge", Merge, 2), ("collector", Collector, 2)];

    /// <summary>
    /// Reads lines of key, cost and multiplier, separated by tabs or blanks. A token that is no number is skipped but keeps
    /// its position, so a line of words is ignored, and a line without a key writes into the row before it.
    /// </summary>
    /// <exception cref="FormatException">A key occurs twice, or a value comes before the first key.</exception>
    public static void Parse(string text, Dictionary<int, GameData> table)
    {
        var key = 1;
        foreach (var line in text.Split(["\r\n", "\n"], StringSplitOptions.RemoveEmptyEntries))
        {
            var tokens = line.Split(['\t', ' '], StringSplitOptions.RemoveEmptyEntries);
            if (Number(tokens, 0) is { } first && !table.TryAdd(key = (int)first, new GameData()))
                throw new FormatException($"row {key} occurs twice");
            if (Number(tokens, 1) is { } cost)
                Row().Cost = (int)cost;
            if (Number(tokens, 2) is { } multiply)
                Row().Multiply = multiply;
        }

        GameData Row() => table.GetValueOrDefault(key) ?? throw new FormatException("a value comes before the first row");
    }

    /// <summary>Parses one table a frame.</summary>
    /// <exception cref="InvalidDataException">A table is missing or unusable; the message names it and the fault.</exception>
    public async Task Init()
    {
        foreach (var (name, rows, minRows) in Tables)
            await ParseGameDataAsset($"{folder}/{name}.txt", rows, minRows);
    }

    public void Clear()
    {
        foreach (var (_, rows, _) in Tables)
            rows.Clear();
    }

    private static float? Number(string[] tokens, int position) =>
        position < tokens.Length && float.TryParse(tokens[position], NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static async Task ParseGameDataAsset(string asset, Dictionary<int, GameData> table, int minRows)
    {
        try
        {
            Parse(Assets.FindText(asset) ?? throw new FormatException("the file is missing"), table);

            // The lookups would otherwise fail in the middle of play.
            for (var key = 1; key <= Math.Max(table.Count, minRows); key++)
            {
                if (!table.ContainsKey(key))
                    throw new FormatException($"row {key} is missing");
            }
        }
        catch (Exception exception) when (exception is FormatException or IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"cannot read the balance table {asset}: {exception.Message}", exception);
        }

        await Wait.NextFrame();
    }
}
