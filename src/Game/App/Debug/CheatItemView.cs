/*
 * Binds one menu row to a cheat entry or to the way back. CheatMenu creates the row and calls
 * either Init or InitAsBack, which sets the face and subscribes the click. A click hands control
 * back to the menu, which runs the entry, asks for text or changes folder.
 */
using Splinter.Engine.Ui;

namespace Corvid.Splinter.Gui;

/// <summary>A row of the cheat menu. It is authored as an entry that runs at once; the other kinds change its face.</summary>
public sealed class CheatItemView(Label title, Button button) : Component
{
    public required Sprite BackSprite { get; init; }
    public required Sprite FolderSprite { get; init; }
    public required Sprite InputSprite { get; init; }

    public void Init(CheatMenu menu, CheatItem item)
    {
        title.Text = item.IsFolder ? $"[ {item.Title} ]" : item.Title;
        if (item.IsFolder || item.ActionInput is not null)
            button.Image.Sprite = item.IsFolder ? FolderSprite : InputSprite;
        button.Clicked += () => OnClick(menu, item);
    }

    public void InitAsBack(CheatMenu menu, CheatItem parent)
    {
        title.Text = $"<< {parent.Title} <<";
        button.Image.Sprite = BackSprite;
        button.Clicked += menu.OnBack;
    }

    /// <summary>
    /// An entry that has only an int action or a two-text action matches no branch, so its click
    /// does nothing.
    /// </summary>
    private void OnClick(CheatMenu menu, CheatItem item)
    {
        if (item.Action is { } action)
        {
            menu.Execute(item, action);
        }
        else if (item.ActionItemModify is { } modify)
        {
            menu.Execute(item, () => modify(item));
            // The action may have renamed its entry, so the label is read again; this is seen only
            // when lock mode has kept the menu open.
            OnItemModify(item);
        }
        else if (item.ActionInput is not null)
        {
            menu.EnableInputMode(item);
        }
        else if (item.IsFolder)
        {
            menu.OnForward(item);
        }
    }

    private void OnItemModify(CheatItem item) => title.Text = item.Title;
}
