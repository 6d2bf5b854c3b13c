namespace HalcyonSDK;

public interface IWebPresenter
{
    void Show(string url);
}

/// <summary>A presenter whose pages cover the game.</summary>
public interface IWebView
{
    event Action? OnShowed;
    event Action? OnClosed;
}

/// <summary>Hands addresses to the system.</summary>
public sealed class NativeWebPresenter : Component, IWebPresenter
{
    public void Show(string url) => Application.OpenUrl(url);
}
