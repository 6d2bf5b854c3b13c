namespace Corvid.Modules.Vibration;

/// <summary>A preset, and optionally the constant vibration (duration in seconds) that replaces it on devices without presets.</summary>
public readonly record struct VibrationParameters(HapticPreset HapticType, bool UseCustom = false, float Duration = 0, int Amplitude = 0, int Frequency = 0);

public sealed record VibrationsConfig(IReadOnlyDictionary<string, VibrationParameters> Vibrations);

public static class DefaultVibrationKeys
{
    public const string UIButtonClick = "UIButtonClick";
    public const string RoundWin = "RoundWin";
    public const string RoundLose = "RoundLose";
}
