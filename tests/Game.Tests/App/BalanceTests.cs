/*
 * Tests how balance tables are parsed, how values are looked up beyond their last row, and whether
 * the shipped tables are usable. Parse feeds short texts to the game's own parser, while the
 * shipped tables are loaded through GameConfig.Init.
 */
using static Corvid.Splinter.Utils.Helpers.ReadGameDataConfig;

namespace Splinter.Game.Tests;

public sealed class BalanceTests : TestHost
{
    /// <summary>
    /// Rows without a whole number as key are dropped, which also removes the heading. A missing or
    /// unreadable number becomes 0, and extra columns are ignored. Costs pass through single
    /// precision, so 16777217 comes out as 16777216.
    /// </summary>
    [Theory]
    [InlineData("Level Cost Multiply\n1 10 1\r\n\n 2\t \t25 1.5 9 \n", "1:10:1 2:25:1.5")]
    [InlineData("4 100", "4:100:0")]
    [InlineData("4 abc 2.5", "4:0:2.5")]
    [InlineData("3.7 1 1\nx 70 3", "3:70:3")]
    [InlineData("1 1e3 1,5", "1:1000:0")]
    [InlineData("1 16777217", "1:16777216:0")]
    public void TablesAreReadLeniently(string text, string rows) =>
        Assert.Equal(rows, string.Join(' ', Parse(text).Select(row => $"{row.Key}:{row.Value.Cost}:{row.Value.Multiply}")));

    [Fact]
    public void LookupsClampOrExtrapolatePastTheLastRow()
    {
        var table = Parse("1 10 1\n2 25 1.5\n3 45 2.25");
        Assert.Equal((45, 2.25f), (GetCost(table, 5), GetMultiply(table, 7)));
        // Past the end the last step is repeated: 45 + 2 × 20 = 85 for key 5. The largest key
        // gives a result beyond the range of int, so the sum must be done in long.
        Assert.Equal([25, 45, 85, 39_999_999_985], ((int[])[2, 3, 5, 2_000_000_000]).Select(key => GetCostFormula(table, key)));
        // The last step is 0.75, and key 6 lies three rows on: 2.25 + 3 × 0.75 = 4.5.
        Assert.Equal(4.5f, GetMultiplyFormula(table, 6));
    }

    [Fact]
    public void TheShippedTablesOnlyRise()
    {
        var config = new GameConfig("balance");
        Await(config.Init());

        Assert.All([config.Add, config.Merge, config.Upgrade, config.Income, config.Collector], table =>
        {
            Assert.All(table.Values, row => Assert.True(row is { Cost: > 0 and < int.MaxValue, Multiply: > 0 }));
            // Pairs each row with the next. The cost must strictly rise, while the multiplier may
            // stay level.
            Assert.All(
                table.Values.Zip(table.Values.Skip(1)),
                step => Assert.True(step.Second.Cost > step.First.Cost && step.Second.Multiply >= step.First.Multiply));
        });

        // Otherwise a merge would cost money and lower the income.
        for (var level = 1; level < SlicedConst.MAX_MERGE_LEVEL; level++)
            Assert.True(GetMultiply(config.Add, level + 1) > 2 * GetMultiply(config.Add, level), $"level {level}");
    }

    private static Dictionary<int, GameData> Parse(string text)
    {
        Dictionary<int, GameData> table = [];
        GameConfig.Parse(text, table);
        return table;
    }
}
