using Splinter.Engine.Ui;

namespace Corvid.Splinter.Components;

/// <summary>The button that the player holds to spend bars on the current city.</summary>
public sealed class CUIBuildButtonCity(Button button) : EntityComponent<CUIBuildButtonCity>
{
    public Button Button => button;

    /// <summary>Asks for the button to be taken away if nothing is left to build.</summary>
    public Command CheckSetActiveButton { get; } = new();

    public Tween Show()
    {
        CheckSetActiveButton.Execute();
        return button.SceneObject.RiseIn(400);
    }

    public Tween Hide() => button.SceneObject.SinkOut(-400);

    protected override void OnComponentCreation() => Hide();
}
