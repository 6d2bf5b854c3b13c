/*
 * Checks the per-user data folder for both systems on whichever one runs the test, since the
 * system is passed in as a flag.
 */
namespace Splinter.Desktop.Tests;

public sealed class UserFoldersTests
{
    [Fact]
    public void MacOSKeepsTheDataInApplicationSupportAndLinuxInTheConfigurationFolder()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        Assert.Equal(Path.Combine(home, "Library", "Application Support", "Splinter"), UserFolders.Data(isMacOS: true));
        // An empty variable counts as unset, so .config is expected then.
        Assert.Equal(
            Path.Combine(Environment.GetEnvironmentVariable("XDG_CONFIG_HOME") is { Length: > 0 } config ? config : Path.Combine(home, ".config"), "Splinter"),
            UserFolders.Data(isMacOS: false));
    }
}
