namespace HalcyonSDK.Plugins;

public interface IWebViewFactory
{
    IEmbeddedWebView Create(SceneObject owner, bool allowsZoom);
}

public sealed record WebViewToolbar(Color BackgroundColor, Color ButtonTextColor, string DoneButtonText);

/// <summary>One web page over the game. It is gone once it has closed.</summary>
public interface IEmbeddedWebView
{
    /// <summary>The player asks to close the page; true lets it close.</summary>
    event Func<bool>? OnShouldClose;

    /// <summary>With the status code and the error's text.</summary>
    event Action<int, string>? OnLoadingError;

    void ShowToolbar(WebViewToolbar toolbar);

    /// <summary>In screen pixels.</summary>
    void SetFrame(Rect frame);

    void Load(string url);

    /// <summary>At once, with no fade or slide.</summary>
    void Show();
}
