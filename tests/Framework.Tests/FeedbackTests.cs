/*
 * Checks sound, vibration and notification managers by what they send to the device. Each test
 * provides device services, adds a manager to the shared root object and then reads the outcome:
 * Speaker lists what was played, and _calls collects the recorded calls to vibration and
 * notification services. Notifications are registered while the app has focus and posted when it
 * loses focus, so those tests end with SetFocused(false).
 */
using Corvid.Modules.Architecture;
using Corvid.Modules.Notifications;
using Corvid.Modules.Notifications.Consts;
using Corvid.Modules.Sound;
using Corvid.Modules.Vibration;
using Splinter.Engine.Audio;
using Splinter.StandIns;

namespace Splinter.Framework.Tests;

/// <summary>The host's clock starts on 4 January 2027 at 10:00.</summary>
public sealed class FeedbackTests : TestHost
{
    private readonly List<TrafficCall> _calls = [];
    private readonly SceneObject _root = new("Managers");

    public FeedbackTests()
    {
        // Subscribed before any manager exists, so calls made during its start, such as "Init",
        // are caught too.
        Traffic.Recorded += _calls.Add;
        _root.AddToScene();
    }

    [Fact]
    public void TheSoundSwitchDropsSoundsWhileTheMusicSwitchOnlyMutes()
    {
        var speaker = (Speaker)Services.Provide<IAudioDevice>(new Speaker());
        // The "blank" entry exists but has no clip, which is a different error from a name that is
        // missing.
        var table = new Dictionary<string, AudioClipParameters> { ["a"] = new(new AudioClip(() => []), 0.5f), ["blank"] = default };
        var music = _root.Add(new AudioSource());
        var sound = _root.Add(new MSound(new SoundsConfig(table, table), music, _root.Add(new AudioSource())));

        sound.PlaySound("a");
        sound.PlayMusic("a");
        // Both switches start off. The sound was dropped, but the music runs muted, so switching
        // it on later makes it audible without a restart.
        Assert.Equal((true, true, true), (music.IsPlaying, music.Mute, music.Loop));

        sound.SoundEnabled.Value = sound.MusicEnabled.Value = true;
        sound.PlaySound("a");
        sound.PauseMusic();
        Assert.False(music.IsPlaying);
        sound.ResumeMusic();
        Assert.Equal((true, false), (music.IsPlaying, music.Mute));
        // There is one "track" only: neither unmuting nor resuming starts the music anew. The
        // first sound left no entry.
        Assert.Equal(["track", "shot 0.5"], speaker.Played);

        sound.PlaySound("b");
        sound.PlayMusic("blank");
        Assert.Equal(["[SoundManager]: b sound is missing", "[SoundManager]: music audio clip is missing"], TakeErrors());
    }

    [Fact]
    public void ManagersWithoutTheirTablesSayWhatIsMissingAndStayUnregistered()
    {
        // The sound manager lacks two things and must name both before giving up, not stop at the
        // first.
        _root.With(new MSound(null, _root.Add(new AudioSource()), null), new MVibrations(null));

        Assert.Equal(
        [
            "[SoundManager]: SoundConfig is not stated", "[SoundManager]: SoundSource is not stated", "[SoundManager]: Couldn't initialize due to errors",
            "[Vibrations] VibrationsConfig is not stated", "[Vibrations] Couldn't initialize due to errors",
        ], TakeErrors());
        Assert.Null(Managers.Resolve<MSound>());
        Assert.Null(Managers.Resolve<MVibrations>());
    }

    [Theory]
    [InlineData(true, false, "PlayPreset", 3)]
    [InlineData(false, true, "PlayConstant", 3)]
    [InlineData(false, false, "PlayConstant", 1)]
    public void OnlyTheDefaultVibrationIsHeldBackInABurst(bool hasPresets, bool useCustom, string call, int count)
    {
        Services.Provide<IHaptics>(new HapticsStandIn { SupportsPresets = hasPresets });
        var table = new Dictionary<string, VibrationParameters> { ["tap"] = new(HapticPreset.LightImpact, useCustom) };
        var vibrations = _root.Add(new MVibrations(new VibrationsConfig(table)));
        // Vibrations are off at first, so the unknown name leaves no call behind.
        vibrations.PlayVibration("switched off, so not even looked up");
        vibrations.VibrationsEnabled.Value = true;
        Seconds(1);

        // Calls come at frames 0, 2 and 4. The third is four frames after the first, yet in the
        // default case it is held back as well: a call that is held back also restarts the gap.
        for (var i = 0; i < 3; i++, Frames(2))
            vibrations.PlayVibration("tap");

        Assert.Equal(Enumerable.Repeat(call, count).Prepend("Init"), _calls.Select(made => made.Call));
    }

    /// <param name="startFrame">Of the first call: the game time between two calls three frames apart is a hair either side of the gap.</param>
    [Theory]
    [InlineData(13)]
    [InlineData(40)]
    [InlineData(240)]
    public void TheDefaultVibrationThreeFramesLaterIsNoMoreThanTheGapAndIsHeldBack(int startFrame)
    {
        Services.Provide<IHaptics>(new HapticsStandIn { SupportsPresets = false });
        var table = new Dictionary<string, VibrationParameters> { ["tap"] = new(HapticPreset.LightImpact, UseCustom: false) };
        var vibrations = _root.Add(new MVibrations(new VibrationsConfig(table)));
        vibrations.VibrationsEnabled.Value = true;
        // Different start frames give different rounding in the game time, so that the three-frame
        // difference falls on both sides of the gap.
        Frames(startFrame);

        vibrations.PlayVibration("tap");
        Frames(3);
        vibrations.PlayVibration("tap");
        // Four frames after the call that was held back is clearly more than the gap, so this one
        // plays.
        Frames(4);
        vibrations.PlayVibration("tap");

        Assert.Equal(["Init", "PlayConstant", "PlayConstant"], _calls.Select(made => made.Call));
    }

    [Theory]
    [InlineData(10, 1, "2027-01-04T10:01:00")]
    [InlineData(10, 0, "2027-01-04T10:00:00")]
    [InlineData(9, 59, "2027-01-05T09:59:00")]
    public void ATimeOfDayReminderFiresAtItsNextOccurrence(int hours, int minutes, string fireTime)
    {
        Notifications(NotificationPermission.Allowed).RegisterNotification(new NotificationData("daily", "Hi", "Come back", hours, minutes, isCyclic: true));

        // Losing focus posts the reminder. At 10:00, 10:01 is still to come, 10:00 itself counts
        // as today, and 9:59 has passed and moves to tomorrow. Cyclic reminders repeat after 1440
        // minutes, one day.
        Host.SetFocused(false);

        Assert.Equal((fireTime, 1440), (_calls[^1]["fireTime"], _calls[^1]["repeatMinutes"]));
    }

    [Fact]
    public void EachLossOfFocusReplacesThePostedReminder()
    {
        Notifications(NotificationPermission.Allowed).RegisterNotification(new NotificationData("later", "Hi", "Come back", 840, isCyclic: false));

        Host.SetFocused(false);
        Host.SetFocused(true);
        // Two hours pass, so the second posting has to be reckoned from 12:00: 840 minutes later
        // is 02:00 the next day.
        Host.Step(7200);
        Host.SetFocused(false);

        // Each posting first cancels the id of the one before, starting from 0, and then sends
        // under the next id.
        Assert.Equal(["RegisterChannel later", "Cancel 0", "Send 1", "Cancel 1", "Send 2"], _calls.Select(call => $"{call.Call} {call["id"]}"));
        Assert.Equal(("2027-01-05T02:00:00", null), (_calls[^1]["fireTime"], _calls[^1]["repeatMinutes"]));
    }

    [Fact]
    public void AReminderPastTheLastDayThatADateHoldsIsLeftOut()
    {
        var manager = Notifications(NotificationPermission.Allowed);
        manager.RegisterNotification(new NotificationData("daily", "Hi", "Come back", 10, 0, isCyclic: true));
        manager.RegisterNotification(new NotificationData("tonight", "Hi", "Come back", 23, 55, isCyclic: true));
        manager.RegisterNotification(new NotificationData("later", "Hi", "Come back", 840, isCyclic: false));
        manager.RegisterNotification(new NotificationData("soon", "Hi", "Come back", 5, isCyclic: false));
        ((VirtualClock)Host.Clock).Advance(new DateTime(9999, 12, 31, 23, 50, 0) - WallClock.Now);

        // It is now 23:50 on the last day a DateTime can hold. The next 10:00 and 840 minutes from
        // now both lie beyond it and are skipped without an error; 23:55 and five minutes from now
        // still fit.
        Host.SetFocused(false);

        Assert.Empty(TakeErrors());
        Assert.Equal(["9999-12-31T23:55:00", "9999-12-31T23:55:00"], _calls.Where(call => call.Call == "Send").Select(call => call["fireTime"]));
    }

    [Fact]
    public void ARefusalCountsOnlyOnceTheRuntimePermissionIsThere()
    {
        var manager = Notifications(NotificationPermission.BlockedForApp);
        Frames(5);
        // Accepted although the app is blocked, because the runtime permission has not been
        // granted yet and the answer does not count until then.
        manager.RegisterNotification(new NotificationData("early", "Hi", "Come back", 1, isCyclic: false));

        Services.Get<IPermissions>().Request(NotificationConst.PERMISSION_POST_NOTIFICATIONS);
        // Gives the manager time to notice the granted permission and take in the refusal; after
        // that, "late" registers no channel.
        Frames(5);
        manager.RegisterNotification(new NotificationData("late", "Hi", "Come back", 1, isCyclic: false));

        Assert.Equal("early", Assert.Single(_calls, call => call.Call == "RegisterChannel")["id"]);
    }

    private MNotification Notifications(NotificationPermission answer)
    {
        // Both services are provided before the manager is added, so it meets the chosen answer
        // from its start.
        Services.Provide<IPermissions>(new PermissionsStandIn());
        Services.Provide<INotificationCenter>(new NotificationCenterStandIn { Answer = answer });
        return _root.Add(new MNotification());
    }

    /// <summary>
    /// Writes down what reaches the device in order; a one-shot carries its volume so that the
    /// table's value can be checked.
    /// </summary>
    private sealed class Speaker : IAudioDevice
    {
        public List<string> Played { get; } = [];

        public void PlayOneShot(AudioClip clip, float volume) => Played.Add($"shot {volume}");

        public void StartTrack(AudioSource source, AudioClip clip) => Played.Add("track");
    }
}
