using Corvid.Modules.Utilities;
using Corvid.Modules.Utilities.Logger;
using Corvid.Splinter.AppCore;
using HalcyonSDK;
using Splinter.StandIns;

namespace Splinter.Content;

/// <summary>The whole game, assembled: the desktop program, the scripted player and the tests all start it from here.</summary>
public static class GameApplication
{
    private const string LoaderSceneName = "Loader";

    /// <summary>The ad rules hear of an event after the systems that carry it out.</summary>
    private const string LastSystemsNamespace = "Corvid.Splinter.Systems.Advertising";

    /// <summary>Call it once, on a fresh <see cref="Host"/>. The loader is up when it returns; frames do the rest.</summary>
    /// <param name="configure">Runs when services, settings and scenes are in place and nothing has started yet.</param>
    public static void Launch(Action? configure = null)
    {
        Prefs.Declare(SavedKeys.All);
        OutsideServices.Provide();
        Services.Provide(SystemRegistry.Scan(typeof(M).Assembly, LastSystemsNamespace));
        SdkContent.Register();
        Scene.Define(LoaderSceneName, LoaderScene.Build);
        Scene.Define(AppConsts.GameProd, GameScene.Build);
        configure?.Invoke();

        CrvLog.Init();
        SdkHooks.BeforeSceneLoad();
        Scene.Load(LoaderSceneName);
        CoroutineManager.Init();
        SdkHooks.AfterSceneLoad();
    }
}
