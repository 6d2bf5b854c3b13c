/*
 * Gathers small stateless helpers for random picks, tweens, version checks and disposal. The tween
 * and disposal helpers accept null items, and their array forms go through the items in order. An
 * exception from one item ends that loop and leaves the later ones untouched.
 */
using Splinter.Engine.Tweens;
using Splinter.Engine.Ui;

namespace Corvid.Modules.Utilities;

public static partial class Utils
{
    public static class RandomUtils
    {
        public static T RandomFromTwoValues<T>(T value1, T value2) => Rng.Value < 0.5f ? value1 : value2;
    }

    public static class AnimatorUtils
    {
        public static void SetRandomFloat(Animator animator, string parameter, float max) => animator.SetFloat(parameter, Rng.Range(0, max));
    }

    /// <summary>All of these pass over tweens that are null or killed.</summary>
    public static class TweenUtils
    {
        public static bool IsNowPlaying(Tween? tween) => tween is { IsPlaying: true };

        public static void Kill(Tween? tween) => tween?.Kill();

        public static void KillAll(params Tween?[] tweens) => Array.ForEach(tweens, Kill);

        public static void CompleteAll(params Tween?[] tweens) => Array.ForEach(tweens, tween => tween?.Kill(complete: true));

        /// <summary>Puts the tween back before its delay, paused.</summary>
        public static void Rewind(Tween? tween)
        {
            // Restart also sets the tween going, so Pause has to come after it.
            tween?.Restart();
            tween?.Pause();
        }

        public static void RewindAll(params Tween?[] tweens) => Array.ForEach(tweens, Rewind);

        /// <summary>
        /// Kills the old sequence so that the two don't run together. The caller must store the
        /// returned one.
        /// </summary>
        public static Sequence RefreshSequence(Sequence? sequence)
        {
            Kill(sequence);
            return new Sequence();
        }

        /// <summary>
        /// The count is that of the delays before the last tween starts: 0.5 long, 0.1 apart and 4
        /// delays give 0.9.
        /// </summary>
        public static float DelayedTweenDuration(float duration, float delay, int count) => delay * count + duration;
    }

    public static class App
    {
        /// <summary>
        /// Tuples compare number by number from the left, so 1.10.0 passes where 1.9.5 is needed.
        /// An equal version passes too.
        /// </summary>
        public static bool IsVersionPlayable((int, int, int) neededVersion, (int, int, int) appVersion) => appVersion.CompareTo(neededVersion) >= 0;
    }

    public static class DisposableUtils
    {
        public static void Dispose(IDisposable? disposable) => disposable?.Dispose();

        public static void DisposeAll(params IDisposable?[] disposables) => Array.ForEach(disposables, Dispose);
    }
}
