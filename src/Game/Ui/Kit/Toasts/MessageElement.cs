using Corvid.Modules.Utilities;
using Splinter.Engine.Ui;

namespace Corvid.Modules.UIKit;

/// <summary>One toast line. The animator's two hiding clips must end by calling <see cref="Kill"/>.</summary>
public sealed class MessageElement(Label messageText, Animator animator) : UiComponent
{
    public const string ShowTrigger = "show";
    public const string HideTrigger = "hide";
    public const string QuickHideTrigger = "quick_hide";

    private bool _isHiding;

    /// <summary>Shows a text for <paramref name="time"/> seconds of real time, in the template's colour unless given one.</summary>
    public void Init(string text, float time, Color? color = null)
    {
        messageText.Text = text;
        messageText.Color = color ?? messageText.Color;
        if (Application.QualityLevel != 0)
            animator.SetTrigger(ShowTrigger);
        this.StartBehaviourTimer(time, repeatable: false, ignoreTimeScale: true, () => Hide(HideTrigger));
    }

    public void Hide() => Hide(QuickHideTrigger);

    public void Kill() => SceneObject.Destroy();

    // Its timer stops with it, so the line would stay for good when the pooled controller is next shown.
    protected override void OnDisable() => Kill();

    private void Hide(string trigger)
    {
        if (_isHiding)
            return;

        _isHiding = true;
        if (Application.QualityLevel == 0)
            Kill();
        else
            animator.SetTrigger(trigger);
    }
}
