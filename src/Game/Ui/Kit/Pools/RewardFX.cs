using Corvid.Modules.Utilities;
using Splinter.Engine.Ui;

namespace Corvid.Modules.UIKit;

/// <summary>One pooled item of a reward flight.</summary>
public sealed class RewardFX : UiComponent
{
    /// <summary>True while it is taken for a flight.</summary>
    public bool IsActive { get; set; }

    public CanvasGroup CanvasGroup => SceneObject.EnsureComponent<CanvasGroup>();

    /// <summary>Makes it invisible and untouchable.</summary>
    public void Init()
    {
        (CanvasGroup.Alpha, CanvasGroup.Interactable, CanvasGroup.CatchesPointer) = (0, false, false);
        if (this.RectTransform() is null)
            Log.Error("RewardFX object should have RectTransform component");
    }
}
