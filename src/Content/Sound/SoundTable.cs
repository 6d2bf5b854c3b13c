using Corvid.Modules.Sound;
using Splinter.Engine.Audio;

namespace Splinter.Content.Sound;

/// <summary>What the game plays, and how loud. The volumes leave room for several sounds over the music.</summary>
public static class SoundTable
{
    public static SoundsConfig Config { get; } = new(
        Music: Table((AudioType.MainTheme, MainTheme.Render, 0.38f)),
        Sounds: Table(
            (AudioType.Sawing, SoundEffects.Saw, 0.24f),
            (AudioType.GetMoney, SoundEffects.Coins, 0.3f),
            (AudioType.BuyButton, SoundEffects.Click, 0.4f),
            (AudioType.BuildButton, SoundEffects.Knock, 0.4f)));

    /// <summary>The sound manager with its two sources.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject(nameof(MSound));
        return root.With(new MSound(Config, root.Child("Music").Add(new AudioSource()), root.Child("Sounds").Add(new AudioSource())));
    }

    private static Dictionary<string, AudioClipParameters> Table(params (AudioType Type, Func<float[]> Render, float Volume)[] entries) =>
        entries.ToDictionary(entry => Sounds.GetName(entry.Type), entry => new AudioClipParameters(new AudioClip(entry.Render), entry.Volume));
}
