namespace Splinter.Engine.Ui;

/// <summary>A named motion.</summary>
/// <param name="Length">In seconds.</param>
/// <param name="Sample">Poses the objects for a time from 0 to 1.</param>
public sealed record AnimationClip(string Name, float Length, Action<float> Sample)
{
    public bool Loops { get; init; }

    /// <summary>Runs when an animator has played the clip to its end.</summary>
    public Action? Ended { get; init; }

    /// <summary>The value at <paramref name="time"/> of a curve that eases from key to key.</summary>
    public static float Keys(float time, params ReadOnlySpan<(float Time, float Value)> keys)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;

            var t = Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time);
            return Maths.Lerp(keys[i - 1].Value, keys[i].Value, t * t * (3 - 2 * t));
        }

        return keys[^1].Value;
    }
}

/// <summary>Plays one of its clips at a time. Each clip is also a state and a trigger of the same name.</summary>
public sealed class Animator(params IReadOnlyList<AnimationClip> clips) : Component
{
    private readonly Dictionary<string, float> _floats = [];

    public IReadOnlyList<AnimationClip> Clips => clips;
    public float Speed { get; set; } = 1;
    public bool UsesRealTime { get; init; }

    /// <summary>The clip that starts whenever the animator is enabled.</summary>
    public string? AutoPlay { get; init; }

    /// <summary>The clip last started, which stays current at its end.</summary>
    public AnimationClip? Current { get; private set; }

    /// <summary>How far the current clip is, from 0 to 1.</summary>
    public float NormalizedTime { get; private set; }

    public AnimationClip? FindClip(string name) => clips.FirstOrDefault(clip => clip.Name == name);

    public bool IsPlaying(string name) => Current?.Name == name && NormalizedTime < 1;

    /// <summary>Starts a clip from its first pose; a name that no clip has does nothing.</summary>
    public void Play(string name)
    {
        if (FindClip(name) is not { } clip)
            return;

        (Current, NormalizedTime) = (clip, 0);
        clip.Sample(0);
    }

    /// <inheritdoc cref="Play"/>
    public void SetTrigger(string name) => Play(name);

    /// <summary>Leaves the pose as it is.</summary>
    public void Stop() => Current = null;

    /// <summary>Sets a parameter for clips to read.</summary>
    public void SetFloat(string name, float value) => _floats[name] = value;

    public float GetFloat(string name) => _floats.GetValueOrDefault(name);

    protected override void OnEnable()
    {
        if (AutoPlay is not null)
            Play(AutoPlay);
    }

    protected override void OnDisable() => Stop();

    protected override void OnUpdate()
    {
        if (Current is not { } clip || NormalizedTime >= 1)
            return;

        var time = clip.Length > 0 ? NormalizedTime + (UsesRealTime ? Time.RealDelta : Time.Delta) * Speed / clip.Length : 1;
        NormalizedTime = clip.Loops ? time - MathF.Floor(time) : Time.HasPassed(time * clip.Length, clip.Length) ? 1 : Maths.Clamp01(time);
        clip.Sample(NormalizedTime);
        if (NormalizedTime >= 1)
            clip.Ended?.Invoke();
    }
}
