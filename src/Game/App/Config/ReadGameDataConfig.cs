namespace Corvid.Splinter.Utils.Helpers;

/// <summary>Past a table's end the plain lookups repeat its last row, and the formulas continue the line through its last two.</summary>
public static class ReadGameDataConfig
{
    public static int GetCost(IReadOnlyDictionary<int, GameData> table, int key) => table[Math.Min(key, table.Count)].Cost;

    public static float GetMultiply(IReadOnlyDictionary<int, GameData> table, int key) => table[Math.Min(key, table.Count)].Multiply;

    public static long GetCostFormula(IReadOnlyDictionary<int, GameData> table, int key)
    {
        var last = table.Count;
        return key < last ? table[key].Cost : table[last].Cost + (long)(table[last].Cost - table[last - 1].Cost) * (key - last);
    }

    public static float GetMultiplyFormula(IReadOnlyDictionary<int, GameData> table, int key)
    {
        var last = table.Count;
        return key < last ? table[key].Multiply : (table[last].Multiply - table[last - 1].Multiply) * (key - last) + table[last].Multiply;
    }
}
