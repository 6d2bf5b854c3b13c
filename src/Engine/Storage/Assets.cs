namespace Splinter.Engine;

/// <summary>The files of the asset folder, by relative path such as "balance/add.txt". No path leads out of it.</summary>
public static class Assets
{
    /// <summary>The full path of an asset, or null when there is no such file inside the folder.</summary>
    public static string? Locate(string path)
    {
        if (path.Contains('\0'))
            return null;

        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Host.Current.Options.AssetFolder)) + Path.DirectorySeparatorChar;
        var full = Path.GetFullPath(path, folder);
        return full.StartsWith(folder, StringComparison.Ordinal) && File.Exists(full) ? full : null;
    }

    public static string? FindText(string path) => Locate(path) is { } file ? File.ReadAllText(file) : null;

    public static string ReadText(string path) => FindText(path) ?? throw new FileNotFoundException($"The asset \"{path}\" is missing.");
}
