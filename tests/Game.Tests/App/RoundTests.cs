/*
 * Runs the started game and checks which input, sound, vibration, notification and effect each
 * event causes. The test class is itself the audio device: it is provided during Start and notes
 * the table key of each clip it is asked to play. Vibration and notifications are read from the
 * recorded service calls, and time moves on only through the host's frame and second steps.
 */
using Splinter.Content.Sound;
using Splinter.Engine.Audio;

namespace Splinter.Game.Tests;

/// <summary>Input and feedback in the running game.</summary>
public sealed class RoundTests : GameHost, IAudioDevice
{
    private readonly List<string> _heard = [];

    [Fact]
    public void OnlyTouchesOnThePlayAreaDuringARoundCount()
    {
        // The device is handed over during Start, in time to receive the main theme.
        Start(() => Services.Provide<IAudioDevice>(this));
        var input = Managers.Get<MInput>();
        var events = "";
        input.OnInputStart.Subscribe(_ => events += "[");
        input.OnInputHold.Subscribe(_ => events += "-");
        input.OnInputEnd.Subscribe(_ => events += "]");
        M.Game.OnRoundStarted.Execute();

        // Of the three presses, the first falls on the play area during a round. The second lands
        // on a shop button and the third comes after the round has finished, so neither adds to
        // the text. Three frames held down give one start and two holds, then the release gives
        // the end.
        Hold(Screen.Size / 2);
        Hold(M.World.UIMediator.ShopMediator.Shops[0].Button.RectObject.WorldRect.Center);
        M.Game.OnRoundFinished.Execute(true);
        Hold(Screen.Size / 2);

        Assert.Equal("[--]", events);
    }

    [Fact]
    public void EachEventSoundsOnceHoweverOftenTheRoundStarts()
    {
        Start(() => Services.Provide<IAudioDevice>(this));
        Assert.Equal(["MainTheme"], _heard);
        M.Game.OnRoundStarted.Execute();
        _heard.Clear();

        M.Data.ButtonBuy.Data[ShopType.Income].Value++;
        M.World.UIMediator.FlightMoneys.FlightMoneyAnimation.Execute();
        // The two changes of Bar add a single BuildButton between them.
        M.Data.Bar.Value += 10;
        M.Data.Bar.Value -= 3;
        // Three changes of the saw's Difference, from 3 to 4 and down to 1, yield one Sawing in
        // all.
        M.World.Saw.Difference.Value = 3;
        Seconds(0.05);
        M.World.Saw.Difference.Value = 4;
        Seconds(0.2);
        M.World.Saw.Difference.Value = 1;
        Seconds(0.2);

        Assert.Equal(["BuyButton", "GetMoney", "BuildButton", "Sawing"], _heard);
        Assert.Single(CallsTo("Haptics", "PlayPreset"));
    }

    [Fact]
    public void TheSavedSwitchesReachSoundAndVibration()
    {
        Start(() => Services.Provide<IAudioDevice>(this));
        // The main theme was noted before the switches went off, so it is all that _heard may hold
        // afterwards.
        M.Data.SoundEnabled.Value = M.Data.VibrationEnabled.Value = false;
        M.Data.ButtonBuy.Data[ShopType.Income].Value++;

        Assert.Equal(["MainTheme"], _heard);
        Assert.Empty(CallsTo("Haptics", "PlayPreset"));
    }

    [Fact]
    public void LeavingPostsBothReminders()
    {
        Start(() => Services.Provide<IAudioDevice>(this));
        Host.SetFocused(false);
        // The slice cuts the last three characters, the seconds, off each fire time.
        Assert.Equal(
            ["h_14 2027-01-05T00:00", "h_24 2027-01-04T18:50"],
            CallsTo("Notifications", "Send").Select(call => $"{call["channel"]} {call["fireTime"]}"[..^3]));
    }

    [Fact]
    public void EachEffectGoesBackToThePoolAfterItsOwnDelay()
    {
        Start();
        var (first, second) = (new Vector3(100, 0, 0), new Vector3(200, 0, 0));
        M.Config.Effect.SpawnBonusCuttingEffect(CityType.None, second);
        Assert.False(IsShown(second));

        // The effects start half a second apart. At 1.1 seconds the first is gone while the
        // second, 0.6 seconds old, still shows; at 1.6 seconds the second is gone too. A delay
        // shared by both would fail one of these checks.
        M.Config.Effect.SpawnMergeEffect(first);
        Seconds(0.5);
        M.Config.Effect.SpawnMergeEffect(second);
        Seconds(0.6);
        Assert.Equal((false, true), (IsShown(first), IsShown(second)));
        Seconds(0.5);
        Assert.False(IsShown(second));

        // A pooled effect may keep its old position after use, so the position counts only while
        // the object is active.
        static bool IsShown(Vector3 place) => Scene.Objects.Any(effect => effect.ActiveInHierarchy && effect.Position == place);
    }

    /// <summary>
    /// Single throws if a clip matches no entry of the table or more than one.
    /// </summary>
    void IAudioDevice.PlayOneShot(AudioClip clip, float volume) => _heard.Add(SoundTable.Config.Sounds.Single(sound => sound.Value.Clip == clip).Key);

    void IAudioDevice.StartTrack(AudioSource source, AudioClip clip) => _heard.Add(SoundTable.Config.Music.Single(music => music.Value.Clip == clip).Key);

    /// <summary>
    /// Steps frames after the press and after the release, so that the game sees both states.
    /// </summary>
    private void Hold(Vector2 position)
    {
        Input.Move(position);
        Input.Press();
        Frames(3);
        Input.Release();
        Frames(2);
    }
}
