/*
 * Keeps the open controllers in one list and shows, hides and closes them by their display mode. A
 * show goes through Show(Type), which makes room, spawns the controller and hands it to
 * InitController for its place in the list and its backdrop. Close takes the entry out at once,
 * plays the animation, and only then lets CompleteClose bring back what was hidden and raise the
 * events. CloseAll and CloseAllExcept go through Discard instead, which skips that last step.
 * Dialogs share one backdrop, and _leaving makes a new dialog wait for those still closing.
 */
using System.Collections;
using Corvid.Modules.Utilities.Logger;
using Splinter.Engine.Ui;

namespace Corvid.Modules.UIKit;

public sealed partial class MGui
{
    private const int HistoryLength = 10;

    /// <summary>Bottom first: the screen, then the persistent panels and the dialogs in opening order.</summary>
    private readonly List<DisplayVO> _guiStack = [];

    private readonly List<string> _openedGui = [];

    /// <summary>Dialogs that have left the stack and are still playing their close.</summary>
    private readonly HashSet<GuiControllerBase> _leaving = [];
    private Modal? _modal;

    public event Action<GuiControllerBase?>? TopChanged;
    public event Action<GuiControllerBase, bool>? OnGuiStackChanged;

    public IReadOnlyList<string> OpenedGui => _openedGui;
    public string LastOpenedGui => _openedGui.FirstOrDefault("");

    /// <summary>
    /// Adds the caller's set-up, the history and the event to the untyped Show. TopChanged may
    /// already have been raised when initMethod runs, whereas OnGuiStackChanged comes after it.
    /// </summary>
    public T? Show<T>(DisplayMode mode, Action<T>? initMethod = null) where T : GuiControllerBase
    {
        CrvLog.Log($"Show GUI: {typeof(T).Name} with mode {mode}");
        if (Show(typeof(T), mode) is not T controller)
            return null;

        initMethod?.Invoke(controller);
        controller.SceneObject.LocalRotation = Quaternion.Identity;
        if (mode == DisplayMode.DialogCloseOthers && controller is GuiController onlyDialog)
        {
            // The backdrop sorts one below the dialog's canvas, so a reset sorting order means
            // placing it again.
            onlyDialog.ResetSortingOrder();
            UpdateModal();
        }

        _openedGui.Insert(0, controller.GetType().Name);
        // The eleventh name pushes out the oldest, at index 10.
        if (_openedGui.Count > HistoryLength)
            _openedGui.RemoveAt(HistoryLength);
        OnGuiStackChanged?.Invoke(controller, true);
        return controller;
    }

    public GuiControllerBase? Show(Type guiType, DisplayMode mode)
    {
        if (mode == DisplayMode.DialogHideScreen)
            SetHide(entry => entry.DisplayMode.IsScreen(), true);
        // Closed before the new screen joins the stack, or the same match would close that one
        // too.
        if (mode.IsScreen())
            CloseInStack(entry => entry.DisplayMode.IsScreen());
        if (Factory.CreateGuiObject(guiType) is not { } controller)
            return null;

        controller.AnimateOpen();
        InitController(controller, mode);

        // Two dialogs crossing would show both for a moment, so the new one waits for the old one to have gone.
        if (mode.IsDialog() && controller is GuiController dialog && _leaving.Count > 0)
        {
            // A snapshot, so that dialogs which begin to close later do not prolong the wait.
            var before = _leaving.ToArray();
            dialog.OpenAfter(() => !before.Any(_leaving.Contains));
        }

        return controller;
    }

    public T? TryGetOrCreate<T>(DisplayMode mode, Action<T>? initMethod = null) where T : GuiControllerBase => TryGet<T>() ?? Show(mode, initMethod);

    public IEnumerable<T> GetAll<T>() where T : GuiControllerBase => [.. _guiStack.Select(entry => entry.Controller).OfType<T>()];

    public T? TryGet<T>() where T : GuiControllerBase => (T?)_guiStack.Find(static entry => entry.Controller is T)?.Controller;

    public GuiControllerBase? TryGet(Type typeToGet) => _guiStack.Find(entry => typeToGet.IsInstanceOfType(entry.Controller))?.Controller;

    public void TryGet<T>(Action<T> callback, bool waitForController) where T : GuiControllerBase
    {
        if (TryGet<T>() is { } controller)
            callback(controller);
        else if (waitForController)
            StartRoutine(WaitForController(callback));
    }

    public GuiControllerBase? GetStackLast() => _guiStack.LastOrDefault()?.Controller;

    public GuiControllerBase? GetStackLast(DisplayMode mode) => GetStack(mode).LastOrDefault();

    public List<GuiControllerBase> GetStack(DisplayMode mode) => Controllers(entry => entry.DisplayMode == mode);

    public bool HasOpenWindows() => _guiStack.Exists(static entry => entry.Controller is GuiController && entry.Controller.InOwnCanvas());

    /// <summary>The backdrop, when this dialog is the last one over it and so takes it along as it closes.</summary>
    public CanvasGroup? BackdropLeavingWith(GuiControllerBase dialog) => ModalLeavingWith(dialog)?.Group;

    public bool ModalWindowOpened() => _guiStack.Exists(static entry => entry.DisplayMode.IsDialog());

    /// <summary>
    /// The appended 0 is the answer for an empty stack.
    /// </summary>
    public int GetCurrentMaxSortingOrder() => GetAll<GuiController>().Select(controller => controller.SortingOrder).Append(0).Max();

    /// <summary>
    /// A controller already off the stack, such as one still playing its close, only yields a
    /// warning, so a second call does not despawn it twice.
    /// </summary>
    public void Close(GuiControllerBase controller, bool animate = true)
    {
        CrvLog.Log($"Close GUI: {controller.GetType().Name}");
        if (_guiStack.Find(entry => entry.Controller == controller) is not { } closed)
        {
            CrvLog.LogWarning($"Cannot close screen {controller.GetType().FullName}. It's not in the GUI stack");
            return;
        }

        // Asked before the removal, because the test needs the dialog to be the only one still on
        // the stack.
        var backdrop = ModalLeavingWith(controller);
        _guiStack.Remove(closed);
        if (animate)
        {
            if (closed.DisplayMode.IsDialog())
                _leaving.Add(controller);
            backdrop?.LeaveWith(controller);
            AnimateAndDespawn(controller, () =>
            {
                _leaving.Remove(controller);
                CompleteClose(closed);
            });
        }
        else
        {
            Despawn(controller);
            CompleteClose(closed);
        }
    }

    public void Close<T>() where T : GuiControllerBase => CloseInStack(entry => entry.Controller is T);

    public void CloseAllDialogs() => CloseInStack(entry => entry.DisplayMode.IsDialog());

    public void CloseAll() => CloseAll(_ => true);

    public void CloseAll(Func<GuiControllerBase, bool> predicate)
    {
        DespawnModal();
        Controllers(entry => predicate(entry.Controller)).ForEach(Discard);
    }

    public void CloseAllExcept(params Type[]? except)
    {
        var spared = except ?? [];
        if (!spared.Contains(typeof(Modal)))
            DespawnModal();

        foreach (var controller in Controllers(entry => !spared.Contains(entry.Controller.GetType())))
        {
            Discard(controller);
            // Raised while the closing animation may still be running, unlike the event from
            // CompleteClose.
            OnGuiStackChanged?.Invoke(controller, false);
        }

        OnTopChanged();
    }

    public void ImmediatelyCloseAllExcept(params Type[]? except)
    {
        foreach (var controller in GetAll<GuiController>())
            controller.DisableAnimation();
        CloseAllExcept(except);
    }

    /// <summary>
    /// Replays the opening animation only for a controller that was hidden; null and visible ones
    /// are left alone.
    /// </summary>
    private static void Unhide(GuiControllerBase? controller)
    {
        if (controller is not { IsHidden: true })
            return;

        controller.Hide(false);
        controller.AnimateOpen();
    }

    /// <summary>A copy, so that the stack may change while it is walked.</summary>
    private List<GuiControllerBase> Controllers(Predicate<DisplayVO> match) => _guiStack.FindAll(match).ConvertAll(entry => entry.Controller);

    private List<GuiControllerBase> Dialogs() => Controllers(entry => entry.DisplayMode.IsDialog());

    /// <summary>
    /// With dialogs A and B open, closing B gives null and the backdrop stays for A; closing A
    /// after that gives the backdrop.
    /// </summary>
    private Modal? ModalLeavingWith(GuiControllerBase dialog) => _modal is { } modal && Dialogs() is [var only] && only == dialog ? modal : null;

    private void CloseInStack(Predicate<DisplayVO> match) => Controllers(match).ForEach(controller => Close(controller));

    private void SetHide(Predicate<DisplayVO> match, bool value) => Controllers(match).ForEach(controller => controller.Hide(value));

    private void OnTopChanged() => TopChanged?.Invoke(GetStackLast());

    private IEnumerator WaitForController<T>(Action<T> onLoad) where T : GuiControllerBase
    {
        yield return Yield.While(() => TryGet<T>() is null);
        TryGet(onLoad, waitForController: false);
    }

    private void InitController(GuiControllerBase controller, DisplayMode mode)
    {
        (controller as GuiController)?.SetEnvironment(this);
        controller.Setup(mode);

        // Done before the new dialog joins the stack, so that it does not hide itself.
        if (mode.IsDialog() && mode != DisplayMode.Dialog)
            SetHide(entry => entry.DisplayMode.IsDialog(), true);

        var added = new DisplayVO(controller, mode);
        // A new screen goes beneath the first panel, in the list and among the siblings: [Panel,
        // Dialog] becomes [Screen, Panel, Dialog]. The last entry is the same as before, so
        // TopChanged is not raised.
        if (mode.IsScreen() && _guiStack.FindIndex(entry => entry.DisplayMode == DisplayMode.Persistent) is >= 0 and var panel)
        {
            controller.SceneObject.SiblingIndex = _guiStack[panel].Controller.SceneObject.SiblingIndex;
            _guiStack.Insert(panel, added);
        }
        else
        {
            _guiStack.Add(added);
            OnTopChanged();
        }

        if (mode.IsDialog())
        {
            CreateModal();
            UpdateModal();
        }

        // Comes last: with the new dialog on the stack, none of the others is the only one, so the
        // backdrop stays in place as they leave.
        if (mode == DisplayMode.DialogCloseOthers)
            CloseInStack(entry => entry.DisplayMode.IsDialog() && entry.Controller != controller);
    }

    /// <summary>
    /// Runs once the controller has gone. A closed dialog brings back the last dialog left on the
    /// stack; the screen returns, and the backdrop goes, only when no dialog remains. Closing B
    /// over A over a hidden screen thus shows A, and closing A shows the screen.
    /// </summary>
    private void CompleteClose(DisplayVO closed)
    {
        var wasDialog = closed.DisplayMode.IsDialog();
        if (wasDialog)
            Unhide(Dialogs().LastOrDefault());
        OnTopChanged();

        if (wasDialog && ModalWindowOpened())
        {
            UpdateModal();
        }
        else if (wasDialog)
        {
            DespawnModal();
            Unhide(GetStackLast(DisplayMode.Screen));
        }

        OnGuiStackChanged?.Invoke(closed.Controller, false);
    }

    /// <summary>Closes without bringing back what the controller hid.</summary>
    private void Discard(GuiControllerBase controller)
    {
        // The count guards against starting a second close for a controller that has already left
        // the stack.
        if (_guiStack.RemoveAll(entry => entry.Controller == controller) > 0)
            AnimateAndDespawn(controller, done: null);
    }

    private void AnimateAndDespawn(GuiControllerBase controller, Action? done)
    {
        controller.OnClose = () =>
        {
            // The instance will be reused, and its next close must not find this action.
            controller.OnClose = null;
            Despawn(controller);
            done?.Invoke();
        };
        controller.AnimateClose();
    }

    /// <summary>
    /// Dispose runs in both cases. With DontDestroyWhenClose the object is only switched off and
    /// does not go back to the pool.
    /// </summary>
    private void Despawn(GuiControllerBase controller)
    {
        controller.Dispose();
        if (controller.DontDestroyWhenClose)
            controller.SceneObject.SetActive(false);
        else
            Factory.Despawn(controller);
    }

    private void CreateModal() => _modal ??= Factory.CreateModalObject();

    /// <summary>Puts the backdrop directly behind the front dialog.</summary>
    private void UpdateModal()
    {
        // The front dialog is the one with the highest sibling index, whatever its place on the
        // stack.
        if (_modal is null || Dialogs().MaxBy(dialog => dialog.SceneObject.SiblingIndex) is not { } front)
            return;

        // Moving the backdrop to the end first keeps it from counting in the dialog's index.
        // [backdrop, A, B] becomes [A, B, backdrop]; B is then at 1, and index 1 gives [A,
        // backdrop, B]. Taking B's old index 2 directly would leave the backdrop in front of B.
        _modal.SceneObject.SetAsLastSibling();
        _modal.SceneObject.SiblingIndex = front.SceneObject.SiblingIndex;
        _modal.Init(this, front);
        if (GetAll<GuiController>().LastOrDefault(controller => controller.InOwnCanvas())?.OwnCanvas is { } canvas)
            _modal.SortBelow(canvas);
    }

    private void DespawnModal()
    {
        if (_modal is not null)
            Factory.Despawn(_modal);
        _modal = null;
    }

    /// <summary>
    /// Keeps the mode that a controller was shown with, by which closing decides what to bring
    /// back.
    /// </summary>
    private sealed record DisplayVO(GuiControllerBase Controller, DisplayMode DisplayMode);
}
