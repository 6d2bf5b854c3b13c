using Corvid.Modules.UIKit;

namespace Corvid.Splinter.Gui;

/// <summary>Holds the button that opens and closes the cheat menu. Only the development build shows it.</summary>
public sealed class CheatsScreen(Template<CheatMenu> cheatMenuPrefab) : GuiController
{
    private CheatMenu? _currentCheatMenuView;

    public void OnCheatMenu()
    {
        if (_currentCheatMenuView is { IsAlive: true })
            _currentCheatMenuView.Close();
        else
            _currentCheatMenuView = cheatMenuPrefab.Instantiate(StaticCanvas.Instance?.SceneObject);
    }
}
