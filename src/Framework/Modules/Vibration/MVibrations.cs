/*
 * Plays the effect configured for a key: the preset where the device supports presets, otherwise a
 * constant vibration, either the entry's own or a default one limited by MinimumGap.
 * Initialisation readies the haptics only if a configuration is given and otherwise aborts the
 * registration; disabling resets them.
 */
using Corvid.Modules.Architecture;
using R3;

namespace Corvid.Modules.Vibration;

/// <summary>Plays short haptic effects by key. The switch is off until the application sets it.</summary>
public sealed class MVibrations(VibrationsConfig? vibrationsConfig, bool enableLog = false) : Manager<MVibrations>
{
    /// <summary>Seconds of quiet that the default vibration needs, or a burst of calls would be one long buzz.</summary>
    private const double MinimumGap = 0.05;

    private double _lastVibrationStartTime;

    public ReactiveProperty<bool> VibrationsEnabled { get; } = new();

    private static IHaptics Haptics => Services.Get<IHaptics>();

    public void PlayVibration(string key)
    {
        if (!VibrationsEnabled.Value)
            return;

        // Checked after the switch, so a missing key is logged only while vibrations are on.
        if (vibrationsConfig is null || !vibrationsConfig.Vibrations.TryGetValue(key, out var vibration))
        {
            Log.Error($"[Vibrations] {key} vibration is missing");
            return;
        }

        if (Haptics.SupportsPresets)
            Haptics.PlayPreset(vibration.HapticType);
        else
            PlayConstant(vibration);

        if (enableLog)
            Log.Info($"[Vibrations] Played {key} vibration");
    }

    protected override Task ManagerInitialization()
    {
        if (vibrationsConfig is null)
        {
            Log.Error("[Vibrations] VibrationsConfig is not stated");
            Log.Error("[Vibrations] Couldn't initialize due to errors");
            AbortRegistration();
        }
        else
        {
            Haptics.Init();
        }

        return Task.CompletedTask;
    }

    protected override void OnManagerDisable() => Haptics.Reset();

    private void PlayConstant(VibrationParameters vibration)
    {
        if (vibration.UseCustom)
            Haptics.PlayConstant(vibration.Amplitude, vibration.Frequency, vibration.Duration);
        else if (!Time.IsWithin(Time.Elapsed - _lastVibrationStartTime, MinimumGap))
            Haptics.PlayConstant(0.1f, 0.1f, 0.1f);
        // Noted even when the call was skipped, so the gap is measured from the last request. Of
        // default calls at 1.00, 1.04 and 1.08 seconds only the first vibrates: the third is 0.08
        // after it but just 0.04 after the second.
        _lastVibrationStartTime = Time.Elapsed;
    }
}
