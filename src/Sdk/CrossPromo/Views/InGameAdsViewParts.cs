using Splinter.Engine.Ui;

namespace HalcyonSDK.Module.Advertising.CrossPromo;

/// <summary>Complains when a screen gives the in-game panel too little room.</summary>
public sealed class InGameAdsViewSizeValidator : UiComponent
{
    private const float MinWidth = 300;
    private const float MinHeight = 345;

    private Vector2 _size;

    // The first change is the screen settling its layout.
    private bool _isFirstRun = true;

    protected override void OnEnable() => _size = RectObject.Rect.Size;

    protected override void OnLateUpdate()
    {
        if (_size == RectObject.Rect.Size)
            return;

        _size = RectObject.Rect.Size;
        if (!_isFirstRun && (Math.Abs(_size.X) < MinWidth || Math.Abs(_size.Y) < MinHeight))
        {
            Halcyon.Logger.LogError(
                $"Invalid CrossPromo dimensions for {SceneObject.Parent?.Name} min available w:{MinWidth} h:{MinHeight}, current w: {_size.X} h: {_size.Y}");
        }

        _isFirstRun = false;
    }
}

/// <summary>The spinner that turns while the panel waits for its video.</summary>
public sealed class Loader : Component
{
    public float DegreesPerSecond { get; init; } = 360;

    public void SetActive(bool active) => SceneObject.SetActive(active);

    protected override void OnUpdate() => SceneObject.Rotate(new Vector3(0, 0, DegreesPerSecond * Time.Delta));
}

/// <summary>Marks the debug panel's in-game ad: a new one replaces the one before it.</summary>
public sealed class InGameAdsDebugAd : Component
{
    private static InGameAdsDebugAd? _shownDebugAd;

    static InGameAdsDebugAd() => StaticState.OnReset(() => _shownDebugAd = null);

    protected override void OnCreate()
    {
        if (_shownDebugAd is { IsAlive: true })
            _shownDebugAd.SceneObject.Destroy();
        _shownDebugAd = this;
    }
}
