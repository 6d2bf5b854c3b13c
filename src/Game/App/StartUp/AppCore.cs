/*
 * Runs the start-up in a fixed order: the SDK, then the managers, the systems, the level and
 * finally the first screens. OnCreate hands InitializeGame to the SDK as a callback, so nothing of
 * the game starts until the SDK has answered. Each stage relies on the one before, because later
 * code reaches the managers through M without waiting for them. AppInitialized is the signal to
 * the outside: AppLoader polls it to know when its overlay can go.
 */
using Corvid.Modules.Architecture.Pool;
using Corvid.Modules.Notifications.Utils;
using Corvid.Modules.Sound;
using Corvid.Modules.UIKit;
using Corvid.Modules.Vibration;
using Corvid.Splinter.Gui;
using static Corvid.Modules.Notifications.Consts.NotificationConst;

namespace Corvid.Splinter.AppCore;

/// <summary>Starts the SDK and then the game: managers, systems, the level and the first screens.</summary>
public sealed class AppCore(ZizoroDIVInitializer zizoroDIVInitializer, Template debugConsole) : Component
{
    private const int FrameRate = 60;

    /// <summary>How long the screen stays covered while the level's objects register, and then how long it takes to clear.</summary>
    private const float FadeSeconds = 0.5f;

    private readonly CompositeDisposable _lifetimeDisposables = [];

    /// <summary>
    /// A true left over from an earlier run would let AppLoader drop its overlay before the new
    /// level is loaded.
    /// </summary>
    static AppCore() => StaticState.OnReset(() => AppInitialized = false);

    /// <summary>True once the level is loaded.</summary>
    public static bool AppInitialized { get; private set; }

    protected override void OnCreate()
    {
        SceneObject.KeepAcrossScenes();
        zizoroDIVInitializer.Initialize(() => InitializeGame(DestroyToken).Forget());
    }

    /// <summary>
    /// Clear disposes the links made by SetupManagersRules but leaves the container itself usable.
    /// </summary>
    protected override void OnDisable() => _lifetimeDisposables.Clear();

    /// <summary>Waits for each manager of <see cref="M"/>. The first that never comes ends the game.</summary>
    private static async Task<bool> PopulateManagers() =>
        await Has<MGame>() && await Has<MWorld>() && await Has<MData>() && await Has<MConfig>()
        && await Has<MGui>() && await Has<MVibrations>() && await Has<MRateUs>() && await Has<MPool>()
        && await Has<MSound>() && await Has<MCamera>() && await Has<MAdvertising>() && await Has<MAnalytics>();

    /// <summary>
    /// Reports a missing manager by name and returns false, which short-circuits the chain in
    /// PopulateManagers, so later managers are not waited for.
    /// </summary>
    private static async Task<bool> Has<T>() where T : Manager
    {
        if (await Managers.ResolveAsync<T>() is not null)
            return true;

        Application.Fail($"cannot start: the manager {typeof(T).Name} never became ready");
        return false;
    }

    private static void OpenFirstScreens()
    {
        M.Gui.TryGetOrCreate<TopPanel>(DisplayMode.Persistent);
        M.Gui.TryGetOrCreate<OfflineIncomeScreen>(DisplayMode.Persistent);
        M.Gui.TryGetOrCreate<GameScreen>(DisplayMode.Screen);
    }

    private async Task InitializeGame(CancellationToken token)
    {
        // The request is not awaited, so start-up goes on whatever the player answers.
        if (TargetApi.LacksNotificationPermission)
            Services.Get<IPermissions>().Request(PERMISSION_POST_NOTIFICATIONS);

        SetAppParameters();
        await Managers.AllManagersRegistration();
        if (!await PopulateManagers())
            return;

        SetupManagersRules();
        await Lattice.Core.Systems.AllSystemsInitialization();
        await M.World.LoadLevel();
        // Set before the fade and the first screens, so the loader's overlay may begin to leave
        // while the code below is still running.
        AppInitialized = true;

        // The cover comes down in zero seconds, stays for 0.5 while objects register, then clears
        // over another 0.5 as the first screens open beneath it.
        M.Gui.FadeIn.Execute((0, null));
        await Wait.Seconds(FadeSeconds, token);
        M.Gui.FadeOut.Execute((FadeSeconds, null));
        OpenFirstScreens();
        if (Application.IsDebug)
        {
            CheatLogic.Instance.Init().Forget();
            M.Gui.TryGetOrCreate<CheatsScreen>(DisplayMode.Persistent);
        }
    }

    /// <summary>
    /// Runs before the managers register, so in a build without debug their registration already
    /// happens with logging off.
    /// </summary>
    private void SetAppParameters()
    {
        Application.TargetFrameRate = FrameRate;
        if (Application.IsDebug)
            debugConsole.Instantiate();
        else
            Log.Enabled = false;
    }

    /// <summary>
    /// Must come after PopulateManagers, since it reads M.Data, M.Vibrations and M.Sound directly.
    /// </summary>
    private void SetupManagersRules()
    {
        Follow(M.Data.VibrationEnabled, M.Vibrations.VibrationsEnabled);
        Follow(M.Data.SoundEnabled, M.Sound.SoundEnabled);
        Follow(M.Data.MusicEnabled, M.Sound.MusicEnabled);

        // The link goes one way, from the saved setting to the live one; a change made to the live
        // property is not written back to the save.
        void Follow(Observable<bool> saved, ReactiveProperty<bool> live) => saved.Subscribe(isOn => live.Value = isOn).AddTo(_lifetimeDisposables);
    }
}
