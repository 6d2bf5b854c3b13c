namespace Splinter.Engine;

/// <summary>Provided by whatever draws the game.</summary>
public interface IScreenCapture
{
    /// <summary>Writes the game's picture as a PNG file.</summary>
    void SavePicture(string path);
}
