/*
 * Damages one value in a copy of the balance files and launches the game on it. The game must exit
 * with code 1 within a second and print a single error line that names the file and the fault.
 */
using Splinter.Content;

namespace Splinter.Game.Tests;

public sealed class BalanceFileTests
{
    /// <summary>
    /// A row holds the file, the sound text, its replacement and a pattern for the message. An
    /// empty replacement deletes the entry.
    /// </summary>
    [Theory]
    [InlineData("cities", "\"Bars\": 150", "\"Bars\": 0", "Gold needs")]
    [InlineData("cities", "{ \"Bars\": 150, \"Money\": 1000 },", "", "Gold needs a build speed and 4 buildings")]
    [InlineData("cities", "\"Blocks\"", "\"Bricks\"", "Blocks needs")]
    [InlineData("cities", "\"Money\": 1000", "\"Money\": lots", "LineNumber")]
    [InlineData("prizes", "\"BonusLevelCurrency\"", "\"SpecialSkin\"", "the wheel needs")]
    [InlineData("prizes", "\"Price\": 100", "\"Price\": -100", "every skin needs")]
    [InlineData("prizes", "\"City\": \"Gold\"", "\"City\": \"None\"", "every skin needs a city")]
    public void UnusableNumbersEndTheGameWithOneLine(string name, string sound, string damaged, string fault)
    {
        using var assets = TempFolder.WithAssets();
        var file = assets[$"balance/{name}.jsonc"];
        // Replaces every occurrence. If the sound text is no longer in the file nothing is
        // damaged, so these rows must follow changes to the shipped files.
        File.WriteAllText(file, File.ReadAllText(file).Replace(sound, damaged));
        using var game = new GameHost(new HostOptions { AssetFolder = assets.Path });

        GameApplication.Launch();
        game.Until(() => game.Host.ExitCode is not null, seconds: 1);

        Assert.Equal(1, game.Host.ExitCode);
        Assert.Matches($"balance/{name}.jsonc: .*{fault}", Assert.Single(game.ErrorLines));
    }
}
