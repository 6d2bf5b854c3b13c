using System.Diagnostics;

namespace Splinter.Tests;

/// <summary>A folder that goes away with the test.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("splinter-test-").FullName;

    /// <summary>The path of an entry of the folder.</summary>
    public string this[string name] => System.IO.Path.Combine(Path, name);

    /// <summary>A copy of the shipped assets for a test to change; pass it as <see cref="HostOptions.AssetFolder"/>.</summary>
    public static TempFolder WithAssets()
    {
        var (folder, source) = (new TempFolder(), new HostOptions().AssetFolder);
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(folder[System.IO.Path.GetRelativePath(source, file)]);
            copy.Directory?.Create();
            File.Copy(file, copy.FullName);
        }

        return folder;
    }

    /// <summary>The entries that are neither regular files nor folders: links, pipes, devices.</summary>
    public string[] NonRegularEntries()
    {
        using var find = Process.Start(new ProcessStartInfo("find", [Path, "-mindepth", "1", "!", "-type", "f", "!", "-type", "d"]) { RedirectStandardOutput = true })
            ?? throw new InvalidOperationException("find did not start.");
        var found = find.StandardOutput.ReadToEnd();
        find.WaitForExit();
        return found.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
