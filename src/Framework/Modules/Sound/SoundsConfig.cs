/*
 * Maps the keys that MSound plays to a clip and its volume, with music and sounds in separate
 * dictionaries, so a key is looked up only among its own kind.
 */
using Splinter.Engine.Audio;

namespace Corvid.Modules.Sound;

/// <summary>
/// A null clip makes MSound log an error instead of playing.
/// </summary>
public readonly record struct AudioClipParameters(AudioClip? Clip, float Volume);

public sealed record SoundsConfig(IReadOnlyDictionary<string, AudioClipParameters> Music, IReadOnlyDictionary<string, AudioClipParameters> Sounds);

public static class DefaultSoundKeys
{
    public const string UIButtonClick = "UIButtonClick";
    public const string LevelCompleted = "LevelCompleted";
    public const string LevelFailed = "LevelFailed";
    public const string Collision = "Collision";
}

public static class DefaultMusicKeys
{
    public const string DefaultMusic = "DefaultMusic";
}
