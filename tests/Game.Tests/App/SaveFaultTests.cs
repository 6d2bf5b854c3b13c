/*
 * Plays 600 frames with a save that cannot be written and counts how often the notice for the
 * player appears.
 */
using Corvid.Splinter.Systems;
using Splinter.Playtest;

namespace Splinter.Game.Tests;

public sealed class SaveFaultTests
{
    /// <summary>The first write fails while the game is still loading, before there is a screen to tell it on.</summary>
    [Fact]
    public void ThePlayerIsToldOnceThatTheProgressCannotBeSaved()
    {
        using var data = new TempFolder();
        // A folder in the place of the temporary file makes creating that file fail.
        Directory.CreateDirectory(data["prefs.json.tmp"]);
        using var game = new GameHost(new HostOptions { DataFolder = data.Path });
        game.Start();

        var (appearances, wasShown) = (0, false);
        for (var frame = 0; frame < 600; frame++, game.Frames())
        {
            // Changing the money in each frame keeps giving the game something new to save.
            M.Data.MoneyData.Money.Value++;
            var isShown = Player.Texts.Contains(BSSaveFault.Text);
            // Counts the moments the notice turns visible, not the frames it stays.
            appearances += isShown && !wasShown ? 1 : 0;
            wasShown = isShown;
        }

        Assert.Equal(1, appearances);
        Assert.Contains("Cannot save the game", Assert.Single(game.TakeErrors()));
        Assert.Contains("will keep trying", File.ReadAllText(data["game.log"]));
    }
}
