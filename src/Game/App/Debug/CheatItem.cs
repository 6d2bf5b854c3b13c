using Corvid.Modules.Utilities;

namespace Corvid;

/// <summary>An entry of the cheat menu: one action, or a folder of further entries.</summary>
public sealed class CheatItem
{
    public CheatItem(string title, Action action) => (Title, Action) = (title, action);

    public CheatItem(string title, Action<CheatItem> action) => (Title, ActionItemModify) = (title, action);

    public CheatItem(string title, Action<string> action) => (Title, ActionInput) = (title, action);

    public CheatItem(string title, Action<int> action) => (Title, ActionIntInput) = (title, action);

    public CheatItem(string title, Action<string, string> action) => (Title, ActionInput2) = (title, action);

    public CheatItem(string title, List<CheatItem> items) => (Title, Items) = (title, items);

    public string Title { get; set; }
    public Action? Action { get; }

    /// <summary>Is handed its own entry, so that it can change the title.</summary>
    public Action<CheatItem>? ActionItemModify { get; }

    public Action<string>? ActionInput { get; }

    /// <summary>The menu has no field for this kind, nor for <see cref="ActionInput2"/>.</summary>
    public Action<int>? ActionIntInput { get; }

    public Action<string, string>? ActionInput2 { get; }
    public List<CheatItem> Items { get; } = [];
    public string? ActionInputValue { get; set; }
    public string? ActionInputValue2 { get; set; }

    public bool IsFolder => Items.Count > 0;
}

/// <summary>Which folders a tool that shows the whole tree has open. The game does not read it.</summary>
public sealed class CheatFoldouts : ScriptableSingleton<CheatFoldouts>
{
    public List<string> Unfolded { get; private set; } = [];

    protected override void OnCreate() => Unfolded = ["root"];
}
