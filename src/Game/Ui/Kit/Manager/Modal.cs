using Corvid.Modules.Utilities;
using Splinter.Engine.Ui;

namespace Corvid.Modules.UIKit;

/// <summary>The backdrop behind the front dialog. A click on it closes that dialog, unless the dialog is modal.</summary>
public sealed class Modal : Component
{
    private MGui? _mGui;
    private GuiControllerBase? _dialogController;

    /// <summary>The last dialog over the backdrop while it closes, whose fade the backdrop follows.</summary>
    private (UICanvasGroupBase Dialog, float Alpha)? _leavingWith;

    /// <summary>The backdrop's alpha, which a dialog may fade as it leaves.</summary>
    public CanvasGroup Group => SceneObject.EnsureComponent<CanvasGroup>();

    public void Init(MGui mGui, GuiControllerBase dialogController)
    {
        (_mGui, _dialogController) = (mGui, dialogController);

        // The instance is pooled, and its last dialog may have left it fading.
        Tween.KillAll(Group);
        _leavingWith = null;
        Group.Alpha = (dialogController as GuiController)?.BackdropAlpha ?? 1;
    }

    /// <summary>Clears as the closing dialog fades, so that the two leave together rather than the dim in one frame at the end.</summary>
    public void LeaveWith(UICanvasGroupBase dialog) => _leavingWith = (dialog, Group.Alpha);

    public void OnClicked()
    {
        switch (_dialogController)
        {
            // A second click during the close animation would repeat what the dialog does on closing, and a dialog not yet
            // seen cannot be meant.
            case GuiController { IsModal: false, IsClosing: false, IsWaitingUnseen: false } dialog:
                dialog.Close();
                break;
            case { } and not GuiController:
                _mGui?.Close(_dialogController);
                break;
        }
    }

    /// <summary>After the routines, so that it reads the dialog's alpha of this very frame.</summary>
    protected override void OnLateUpdate()
    {
        if (_leavingWith is var (dialog, alpha))
            Group.Alpha = MathF.Min(Group.Alpha, alpha * dialog.CanvasGroup.Alpha);
    }

    internal void SortBelow(Canvas dialog)
    {
        var canvas = SceneObject.EnsureComponent<Canvas>();
        (canvas.OverrideSorting, canvas.SortingOrder) = (true, dialog.SortingOrder - 1);
    }
}
