using Corvid.Modules.Utilities;
using Corvid.Modules.Utilities.Logger;
using Splinter.Engine.Ui;

namespace Corvid.Modules.UIKit;

/// <summary>Steps through a clip of the object's animator at 30 frames a second of real time. A slow frame delays it and skips nothing.</summary>
public sealed class GentleAnimation : Component, IPoolable, IDisposable
{
    private const float FrameSeconds = 1f / 30;

    private AnimationClip? _clipState;
    private int _framesCount;
    private int _currentFrame;
    private float _changeFrameDuration;
    private Action<string?>? _onFinish;
    private Action<string>? _onPercentPlayed;
    private float _onPercentPlayedValue;

    private float Progress => _framesCount > 0 ? (float)_currentFrame / _framesCount : 1;

    public void Play(string clipName, Action<string?>? onFinish) => Play(SceneObject.Find<Animator>()?.FindClip(clipName), onFinish);

    public void PlayClipByIndex(int index, Action<string?>? onFinish) => Play(SceneObject.Find<Animator>()?.GetClipByIndex(index), onFinish);

    /// <summary>Without a clip it finishes at once, with no name.</summary>
    public void Play(AnimationClip? clip, Action<string?>? onFinish)
    {
        if (clip is null)
        {
            onFinish?.Invoke(null);
            return;
        }

        (_clipState, _onFinish) = (clip, onFinish);
        (_currentFrame, _framesCount, _changeFrameDuration) = (0, (int)(clip.Length / FrameSeconds), FrameSeconds);
        SampleAnimFrame();
    }

    public void Stop() => (_clipState, _onFinish, _onPercentPlayed) = (null, null, null);

    /// <summary>Calls back once, when a share from 0 to 1 of the clip has played.</summary>
    public void SetOnPercentPlayed(Action<string> onPercentPlayed, float onPercentPlayedValue) =>
        (_onPercentPlayed, _onPercentPlayedValue) = (onPercentPlayed, onPercentPlayedValue);

    public void SampleAnimFrame()
    {
        if (_clipState is null)
            CrvLog.LogWarning("Call SampleAnimFrame before initialization");
        else
            _clipState.Sample(Progress);
    }

    public void Dispose()
    {
        Stop();
        (_currentFrame, _changeFrameDuration, _onPercentPlayedValue) = (0, 0, 0);
    }

    public void OnUnspawn() => Dispose();

    protected override void OnDestroy() => Dispose();

    protected override void OnUpdate()
    {
        if (_clipState is not { } clip || (_changeFrameDuration -= Time.RealDelta) > Time.RealDelta / 2)
            return;

        _changeFrameDuration = FrameSeconds;
        if (++_currentFrame > _framesCount)
        {
            // Forgotten first, so that the callback can start another clip.
            _clipState = null;
            _onFinish?.Invoke(clip.Name);
            return;
        }

        SampleAnimFrame();
        if (Progress >= _onPercentPlayedValue)
            Interlocked.Exchange(ref _onPercentPlayed, null)?.Invoke(clip.Name);
    }
}
