/*
 * Opens a web page in an embedded view over the whole screen, and binds that presenter where the
 * settings ask for it. Show creates a view and subscribes to it, a change of screen size refits it
 * through Cover, and the view's close request ends in OnShouldClose, which frees the presenter for
 * the next page. The installer adds the component to the SDK's scene object and registers it as
 * IWebPresenter.
 */
using System.Collections;
using HalcyonSDK.Plugins;

namespace HalcyonSDK;

/// <summary>Shows one page at a time over the game.</summary>
public sealed class InAppWebPresenter : Component, IWebPresenter, IWebView
{
    /// <summary>
    /// Non-null marks an open page; Show refuses a second one by it, and Cover does nothing without
    /// it.
    /// </summary>
    private IEmbeddedWebView? _presenter;
    private IScreenOrientationService? _screenOrientationService;
    private string _url = "";

    public event Action? OnShowed;
    public event Action? OnClosed;

    public void Show(string url)
    {
        if (_presenter is not null)
        {
            Halcyon.Logger.LogInfo($"Can't open url '{url}', cause web view already displayed!");
            return;
        }

        _url = url;
        _presenter = Services.Get<IWebViewFactory>().Create(SceneObject, allowsZoom: true);
        _presenter.OnShouldClose += OnShouldClose;
        _presenter.OnLoadingError += OnLoadingError;
        _presenter.ShowToolbar(new WebViewToolbar(Color.White, Color.Black, "CLOSE"));
        Cover(Screen.Size);
        _presenter.Load(url);
        _presenter.Show();
        OnShowed?.Invoke();
    }

    protected override void OnStart()
    {
        // The service may be absent; the page then keeps the size it was given on opening.
        _screenOrientationService = Halcyon.ServiceLocator.Resolve<IScreenOrientationService>();
        _screenOrientationService?.OnScreenSizeChanged += Cover;
    }

    protected override void OnDestroy() => _screenOrientationService?.OnScreenSizeChanged -= Cover;

    private void Cover(Vector2 screenSize) => _presenter?.SetFrame(new Rect(0, 0, screenSize.X, screenSize.Y));

    private void OnLoadingError(int status, string error) => Halcyon.Logger.LogInfo($"URL '{_url}' load failed with status '{status}', error: '{error}'");

    private bool OnShouldClose()
    {
        // Both handlers are removed before the reference is cleared, as the null-conditional
        // access would otherwise do nothing.
        _presenter?.OnShouldClose -= OnShouldClose;
        _presenter?.OnLoadingError -= OnLoadingError;
        (_presenter, _url) = (null, "");
        // Raised after the state is cleared, so a handler may call Show again at once.
        OnClosed?.Invoke();
        return true;
    }
}

internal static class WebPresenterConfiguration
{
    public static void Configure() => Halcyon.ServiceLocator.AddInstaller(new WebPresenterModuleInstaller());
}

internal sealed class WebPresenterModuleInstaller : AbstractModuleInstaller
{
    public override ModuleType Module => ModuleType.WebPresenter;

    public override IEnumerator Initialize()
    {
        IsInitialized = true;
        yield break;
    }

    /// <summary>
    /// Missing settings count as no.
    /// </summary>
    protected override bool IsModuleNeedToBeInstalled() => CoreSettings is { UseInAppWebPresenter: true };

    protected override void InstallModule() =>
        ServiceLocator.Bind<IWebPresenter>().FromInstance(ServiceLocator.Require<Halcyon>().SceneObject.Add(new InAppWebPresenter()));
}
