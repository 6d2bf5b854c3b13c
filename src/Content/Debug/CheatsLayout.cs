/*
 * Builds the cheat button and, through a template given to CheatsScreen, the menu of cheats. Each
 * builder lays out its rectangles first, then creates the component that receives them, and lastly
 * connects the clicks, because the handlers are methods of that component. Row is the template
 * from which CheatMenu gets its items.
 */
using Corvid.Modules.UIKit;
using Corvid.Splinter.Gui;
using Splinter.Content.Ui;
using Splinter.Engine.Ui;

namespace Splinter.Content;

/// <summary>The cheat button and its menu.</summary>
internal static class CheatsLayout
{
    /// <summary>Above every dialog, since some cheats act on an open one.</summary>
    private const int MenuOrder = CanvasOrder.Banner + 1;

    public static Template Screen { get; } = new(nameof(CheatsScreen), BuildScreen);

    private static RectObject BuildScreen()
    {
        var root = new RectObject(nameof(CheatsScreen)).Stretch();
        var screen = root.Add(new CheatsScreen(new(nameof(CheatMenu), Menu)) { Animation = GuiController.AnimationType.None });
        // Sorted one above the menu, so the button still draws on top while the menu is open.
        var layer = root.Rect("Layer", new Canvas { OverrideSorting = true, SortingOrder = MenuOrder + 1 }).Stretch();
        layer.EdgeButton("Cheats", 1620, Tone.Yellow, "icons/bolt").Clicked += screen.OnCheatMenu;
        return root;
    }

    private static RectObject Menu()
    {
        var root = new RectObject(nameof(CheatMenu)).Stretch().With(new Canvas { OverrideSorting = true, SortingOrder = MenuOrder });
        root.Image(Theme.Backdrop).Catching();

        // It hangs from the top and grows downwards, so the rows stay in place when the field appears under them.
        var panel = root.Rect("Panel").Anchor(Align.Top).Offset(40, -180).Size(920, 0).Column(spacing: 16, padding: 24);
        panel.Image("ui/rounded", DebugWidgets.Card);
        var header = panel.Rect("Header").Size(0, 112);
        var close = header.TitleBar("Cheats");
        // The close button takes 108 units at the right end, so an offset of -124 leaves a gap of
        // 16 between the two.
        var lockRect = header.Rect("Lock").Anchor(Align.Right).Offset(-124).Size(108, 112);
        var lockButton = lockRect.IconButton(Tone.Cream, "icons/lock");
        // The negative inset lets the light reach 10 units beyond the button on each side, as a
        // halo. Its alpha of 0 keeps it invisible until the menu, which gets it as LockMenuImage,
        // changes the colour.
        var lockLight = lockRect.Rect("Light").Stretch(-10).Image("ui/rounded", Color.Green.WithAlpha(0));
        // Later siblings draw on top, so the light has to move to the front of the list to lie
        // behind the button's icon.
        lockLight.SceneObject.SetAsFirstSibling();

        var items = panel.Rect("Items").Column(spacing: 6);
        // Starts hidden. Inside it the field's right inset of 216 is the 200 of the submit button
        // and a gap of 16, and its top inset of 62 clears the title's 52.
        var block = panel.Rect("InputBlock").Size(0, 176).Inactive();
        var (submit, _) = block.Rect("Submit").Anchor(Align.BottomRight).Size(200, 116).TextButton(Tone.Green, "OK", size: 48);
        var menu = root.Add(new CheatMenu
        {
            ItemPrefab = new("CheatItem", Row),
            ItemsContainer = items,
            LockMenuImage = lockLight,
            InputBlock = block,
            InputTitle = block.Rect("Title").Band(Align.Top, 52, margin: 12).Plain("", DebugWidgets.Dim, Align.Left, 36),
            InputText = Field(block.Rect("Field").Stretch(top: 62, right: 216, bottom: 6)),
        });

        close.Clicked += menu.Close;
        lockButton.Clicked += menu.OnLockMenu;
        submit.Clicked += menu.OnInputSubmit;
        // Submitting from the field takes the same path as the button; the event's argument is
        // dropped because the handler takes none.
        menu.InputText.Submitted += _ => menu.OnInputSubmit();
        return root;
    }

    private static TextInput Field(RectObject rect)
    {
        rect.Image("ui/rounded", Theme.Cream);
        // Hint and typed text have the same insets, so the text begins where the hint stood.
        var hint = rect.Rect("Hint").Stretch(left: 28, right: 28).Plain("Type a number", Theme.SoftInk, Align.Left, 44);
        return rect.Add(new TextInput(rect.Rect("Text").Stretch(left: 28, right: 28).Plain("", Theme.Ink, Align.Left, 48), hint.SceneObject));
    }

    private static RectObject Row()
    {
        // The width of 0 is replaced by the items column, which stretches its children; only the
        // height counts.
        var row = new RectObject("CheatItem").Size(0, 112);
        var (button, title) = row.TextButton(Tone.Green, "", size: 40);
        button.PressedScale = 0.97f;
        return row.With(new CheatItemView(title, button)
        {
            BackSprite = Face(Tone.Cream),
            FolderSprite = Face(Tone.Blue),
            InputSprite = Face(Tone.Purple),
        });

        static Sprite Face(Tone tone) => Sprite.Load(tone.Sprite("button"));
    }
}
