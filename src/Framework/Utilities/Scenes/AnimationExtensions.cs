using Splinter.Engine.Tweens;
using Splinter.Engine.Ui;

namespace Corvid.Modules.Utilities;

/// <summary>Clips by their position in the animator's list. An index beyond the list is no clip.</summary>
public static class AnimationExtensions
{
    public static AnimationClip? GetClipByIndex(this Animator animation, int index) => animation.Clips.ElementAtOrDefault(index);

    public static void PlayClipByIndex(this Animator animation, int index)
    {
        if (animation.GetClipByIndex(index) is { } clip)
            animation.Play(clip.Name);
    }

    public static bool IsPlayingByIndex(this Animator animation, int index) => animation.GetClipByIndex(index) is { } clip && animation.IsPlaying(clip.Name);
}

public static class TweenExtension
{
    public static bool IsActive(this Tween? tween) => tween is { IsActive: true };
}
