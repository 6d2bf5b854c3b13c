/*
 * Joins tab buttons to callbacks that are given by method name. OnCreate resolves the names and
 * hooks the clicks; a click, or Init for the first choice, then goes through OnTabSelected, which
 * updates the buttons and views and runs the callback. Until OnCreate has run, a selection changes
 * the views but calls nothing.
 */
namespace Corvid.Modules.UIKit;

/// <summary>Keeps one of its tabs selected and calls that tab's callback when the choice changes.</summary>
public sealed class DialogTabsManager(params IReadOnlyList<TabCallbackEntry> tabCallbacks) : Component
{
    /// <summary>-1 for none.</summary>
    public int SelectedTab { get; private set; } = -1;

    public DialogTab[] Tabs => [.. tabCallbacks.Select(entry => entry.Tab)];

    public void Init(int tabIndx)
    {
        // Forgetting the old choice makes the callback run even if the same tab is chosen again.
        SelectedTab = -1;
        OnTabSelected(tabCallbacks[tabIndx].Tab.SceneObject);
    }

    public void OnTabSelected(SceneObject selectedTabObj)
    {
        var index = Array.FindIndex(Tabs, tab => tab.SceneObject == selectedTabObj);
        if (index < 0)
            throw new ArgumentException($"{selectedTabObj} is not one of the tabs.", nameof(selectedTabObj));

        // Comes before the early return, so that choosing the current tab again still picks up
        // changes in Enabled.
        foreach (var tab in Tabs)
            tab.Button.Interactable = tab.Enabled && tab.SceneObject != selectedTabObj;
        if (index == SelectedTab)
            return;

        ArrangeTabs(selectedTabObj);
        // Set before the callback, which can then read the new index, and which does not run again
        // if it selects the same tab.
        SelectedTab = index;
        tabCallbacks[index].Callback?.Invoke();
    }

    /// <summary>
    /// Switches the views only; SelectedTab and the callback are left alone.
    /// </summary>
    public void ArrangeTabs(SceneObject? selectedTab)
    {
        if (selectedTab is null)
            return;

        foreach (var tab in Tabs)
            tab.Selected = tab.SceneObject == selectedTab;
    }

    protected override void OnCreate()
    {
        foreach (var entry in tabCallbacks)
        {
            entry.Resolve();
            entry.Tab.Button.Clicked += () => OnTabSelected(entry.Tab.SceneObject);
        }
    }
}

public sealed class TabCallbackEntry(DialogTab tab, ActionEntry callback)
{
    public DialogTab Tab => tab;
    public Action? Callback => callback.Action;

    public void Resolve() => callback.Resolve();
}

/// <summary>An instance method without arguments, known by its name.</summary>
public sealed class ActionEntry(object target, string method)
{
    /// <summary>Takes the target's place when set.</summary>
    public Component? Component { get; init; }

    /// <summary>Null until resolved.</summary>
    public Action? Action { get; private set; }

    /// <summary>
    /// A name that fits no such method throws here, not at the first click.
    /// </summary>
    public void Resolve() => Action = (Action)Delegate.CreateDelegate(typeof(Action), Component ?? target, method);
}
