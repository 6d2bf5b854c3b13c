/*
 * Lets a tester walk the cheat tree and run its entries. CreateMenu draws the current folder as
 * rows, and their clicks come back here: OnForward and OnBack change the folder, Execute runs an
 * entry, and EnableInputMode waits for text that OnInputSubmit then passes on. Both ways of
 * running an entry go through TryRun, and lock mode decides whether the menu stays open.
 */
using Corvid.Modules.Utilities;
using Corvid.Modules.Utilities.Logger;
using Splinter.Engine.Ui;

namespace Corvid.Splinter.Gui;

/// <summary>Shows one folder of the cheats at a time.</summary>
public sealed class CheatMenu : Component
{
    private const float LockAlphaStep = 0.25f;

    private readonly List<CheatItemView> _views = [];
    /// <summary>
    /// The folders above the current one, nearest on top. It is empty at the root, where no back
    /// row is drawn; OnBack pops without a check, so it may be called only below the root.
    /// </summary>
    private readonly Stack<CheatItem> _path = new();
    private CheatItem _current = CheatLogic.Instance.RootItem;
    private CheatItem? _cheatItemForInput;

    public required Template<CheatItemView> ItemPrefab { get; init; }
    public required SceneObject ItemsContainer { get; init; }
    public required Image LockMenuImage { get; init; }
    public required SceneObject InputBlock { get; init; }

    /// <summary>Names the entry that waits for a value.</summary>
    public required Label InputTitle { get; init; }

    public required TextInput InputText { get; init; }

    /// <summary>While true, the menu stays open after an entry has run.</summary>
    public bool LockMode { get; private set; }

    public void CreateMenu()
    {
        _views.ForEach(view => view.SceneObject.Destroy());
        // Forgets the destroyed rows, or the next rebuild would destroy them again.
        _views.Clear();
        if (_path.TryPeek(out var parent))
            AddRow().InitAsBack(this, parent);
        foreach (var item in _current.Items)
            AddRow().Init(this, item);
    }

    public void OnForward(CheatItem item)
    {
        _path.Push(_current);
        _current = item;
        CreateMenu();
    }

    public void OnBack()
    {
        _current = _path.Pop();
        CreateMenu();
    }

    public void EnableInputMode(CheatItem item)
    {
        _cheatItemForInput = item;
        InputBlock.SetActive(true);
        (InputTitle.Text, InputText.Text) = (item.Title, "");
        InputText.Focus();
    }

    public void OnInputSubmit()
    {
        // A submit with no entry waiting is ignored, such as a second one after the first has
        // cleared it.
        if (_cheatItemForInput is not { } item)
            return;

        var succeeded = TryRun($"{item.Title} with {InputText.Text}", () => item.ActionInput?.Invoke(InputText.Text));
        _cheatItemForInput = null;
        InputBlock.SetActive(false);
        // A failed cheat closes the menu here even in lock mode, whereas Execute looks at lock
        // mode alone.
        if (!succeeded || !LockMode)
            Close();
    }

    public void OnLockMenu()
    {
        LockMode = !LockMode;
        // The step is relative, so unlocking takes off what locking added to the authored alpha.
        LockMenuImage.Alpha += LockMode ? LockAlphaStep : -LockAlphaStep;
    }

    public void Close() => SceneObject.Destroy();

    /// <summary>Runs an entry that takes no value.</summary>
    internal void Execute(CheatItem item, Action action)
    {
        TryRun(item.Title, action);
        if (!LockMode)
            Close();
    }

    protected override void OnCreate() => CreateMenu();

    /// <summary>
    /// Catches what the cheat throws, so that the callers still get to close the menu and hide the
    /// input block.
    /// </summary>
    private static bool TryRun(string description, Action action)
    {
        CrvLog.Log($"Execute cheat: {description}");
        try
        {
            action();
            return true;
        }
        catch (Exception exception)
        {
            CrvLog.LogException(exception);
            return false;
        }
    }

    private CheatItemView AddRow()
    {
        var view = ItemPrefab.InstantiateInParent(ItemsContainer).Get<CheatItemView>();
        _views.Add(view);
        return view;
    }
}
