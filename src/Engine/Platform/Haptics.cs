namespace Splinter.Engine;

public enum HapticPreset
{
    None = -1,
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
}

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    bool SupportsPresets { get; }

    void Init();

    /// <summary>Stops what is playing.</summary>
    void Reset();

    void PlayPreset(HapticPreset preset);

    /// <summary>Amplitude and frequency run from 0 to 1.</summary>
    void PlayConstant(float amplitude, float frequency, float seconds);
}
