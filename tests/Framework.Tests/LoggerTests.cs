/*
 * Checks which log calls reach the host in debug and non-debug mode, and the rich-text form each
 * entry takes.
 */
using Corvid.Modules.Utilities.Logger;

namespace Splinter.Framework.Tests;

public sealed class LoggerTests
{
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 3)]
    public void OnlyTheDevelopmentBuildWritesInformationAndWarnings(bool isDebug, int dropped)
    {
        using var game = new TestHost(new HostOptions { IsDebug = isDebug });

        CrvLog.Log("a", DebugColor.Green);
        CrvLog.LogWarning("b", this, DebugColor.White);
        CrvLog.LogFormat("{0} of {1}", 1, 2);
        CrvLog.LogError(null);

        LogEntry[] all =
        [
            new(LogKind.Info, "<color=#19e619>a</color>"), new(LogKind.Warning, "<color=#ffffff>b</color>"),
            new(LogKind.Info, "1 of 2"), new(LogKind.Error, "<color=#adadad></color>"),
        ];
        // With isDebug false the slice all[3..] leaves just the error, which is written even for a
        // null message, as an empty grey tag.
        Assert.Equal(all[dropped..], game.Logged);
        game.TakeErrors();
    }
}
