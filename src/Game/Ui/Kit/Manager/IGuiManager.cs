namespace Corvid.Modules.UIKit;

/// <summary>The stack of open screens, panels and dialogs. Look-ups scan it from the bottom and see subclasses too.</summary>
public interface IGuiManager
{
    event Action? OnBackButton;

    event Action<GuiControllerBase?>? TopChanged;

    /// <summary>True for a show; false for a close, once its animation has ended.</summary>
    event Action<GuiControllerBase, bool>? OnGuiStackChanged;

    /// <summary>Empty before the first show.</summary>
    string LastOpenedGui { get; }

    /// <summary>Class names of the last ten controllers shown, newest first.</summary>
    IReadOnlyList<string> OpenedGui { get; }

    /// <summary>Offers the back key to each controller from the top down, until one takes it.</summary>
    void OnAndroidBackButtonPressed();

    /// <summary>Has no effect after a call with a higher priority.</summary>
    void DisableBackButtonProcessing(bool value, int priority);

    void DisableBackButtonProcessing(bool disable);

    IEnumerable<T> GetAll<T>() where T : GuiControllerBase;

    T? TryGet<T>() where T : GuiControllerBase;

    /// <summary>Calls back at once with an open controller; otherwise, if told to wait, when one has opened.</summary>
    void TryGet<T>(Action<T> callback, bool waitForController) where T : GuiControllerBase;

    GuiControllerBase? TryGet(Type typeToGet);

    /// <summary>The open controller as it is, or else a newly shown one.</summary>
    T? TryGetOrCreate<T>(DisplayMode mode, Action<T>? initMethod = null) where T : GuiControllerBase;

    /// <returns>Null when the GUI pool has no template of that name.</returns>
    T? Show<T>(DisplayMode mode, Action<T>? initMethod = null) where T : GuiControllerBase;

    /// <summary>Shows without a log line, a history entry or <see cref="OnGuiStackChanged"/>.</summary>
    GuiControllerBase? Show(Type guiType, DisplayMode mode);

    GuiControllerBase? GetStackLast();

    GuiControllerBase? GetStackLast(DisplayMode mode);

    List<GuiControllerBase> GetStack(DisplayMode mode);

    /// <summary>True while a dialog is open. One that is animating its close no longer counts.</summary>
    bool HasOpenWindows();

    bool ModalWindowOpened();

    int GetCurrentMaxSortingOrder();

    /// <summary>A toast in the line template's own colour.</summary>
    void ShowAlert(string message);

    /// <summary>A yellow toast, after <paramref name="delay"/> seconds of game time.</summary>
    void ShowWarning(string message, float delay = 0);

    /// <summary>A white toast.</summary>
    void ShowMessage(string message);

    /// <inheritdoc cref="ScreenMessage.ShowConnection"/>
    void ShowConnection(bool connecting, string message);

    /// <summary>Takes the controller off the stack at once. What it hid comes back when its animation has ended.</summary>
    void Close(GuiControllerBase controller, bool animate = true);

    void Close<T>() where T : GuiControllerBase;

    /// <summary>Raises no event.</summary>
    void CloseAll();

    /// <summary>Raises no event, and removes the backdrop even if dialogs stay.</summary>
    void CloseAll(Func<GuiControllerBase, bool> predicate);

    /// <summary>Also switches off, for good, the animations of every controller now open.</summary>
    void ImmediatelyCloseAllExcept(params Type[]? except);

    /// <summary>Spares these exact classes; name <see cref="Modal"/> to keep the backdrop.</summary>
    void CloseAllExcept(params Type[]? except);

    void CloseAllDialogs();
}
