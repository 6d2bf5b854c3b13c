using Corvid.Modules.UIKit;

namespace Corvid.Splinter.Gui;

/// <summary>Carries the HUD. Showing it starts play.</summary>
public sealed class GameScreen(CUIMediator mediator) : GuiController
{
    protected override Task Init()
    {
        M.World.SetUIMediator(mediator);
        M.Game.OnRoundStarted.Execute();
        return Task.CompletedTask;
    }
}

/// <summary>A screen with nothing on it.</summary>
public sealed class LobbyScreen : GuiController;
