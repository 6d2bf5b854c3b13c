/*
 * Covers the start-up from the first scene to the loaded level: it shows the overlay, loads the
 * game scene, waits for AppCore's flag and then hides the overlay. The object must survive the
 * scene change, because the waiting task is bound to its DestroyToken.
 */
using Corvid.Gui.Loader;

namespace Corvid.Splinter.AppCore;

public static class AppConsts
{
    public const string GameProd = "GameProd";
}

/// <summary>Loads the game scene behind the overlay, and goes once the game has started.</summary>
public sealed class AppLoader(LoaderScreen loaderScreen) : Component
{
    protected override void OnCreate()
    {
        SceneObject.KeepAcrossScenes();
        loaderScreen.OnLoaderHide += LoaderScreen_OnLoaderHide;
        loaderScreen.Show();
    }

    protected override void OnEnable() => LoadGame(DestroyToken).Forget();

    private async Task LoadGame(CancellationToken token)
    {
        await Scene.LoadAsync(AppConsts.GameProd);
        await Wait.Until(() => AppCore.AppInitialized, token);
        loaderScreen.Hide();
    }

    /// <summary>
    /// Runs when the overlay has finished leaving, not when Hide is called, so the fade is never
    /// cut off by the loader's own destruction.
    /// </summary>
    private void LoaderScreen_OnLoaderHide()
    {
        loaderScreen.OnLoaderHide -= LoaderScreen_OnLoaderHide;
        SceneObject.Destroy();
    }
}
