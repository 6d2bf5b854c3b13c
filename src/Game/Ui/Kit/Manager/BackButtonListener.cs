namespace Corvid.Modules.UIKit;

/// <summary>Reports the back key, which is Escape.</summary>
public sealed class BackButtonListener : Component
{
    public event Action? OnBackButton;

    public bool DisableProcessing { get; set; }

    protected override void OnUpdate()
    {
        if (!DisableProcessing && Input.WentDown(Key.Escape))
            OnBackButton?.Invoke();
    }
}
