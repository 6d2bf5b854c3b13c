using Splinter.Engine.Ui;

namespace Corvid.Splinter.Components;

/// <summary>The layer of the bars that fly from the build button to a building.</summary>
public sealed class CUIBarManagement(RectObject rootTransform) : EntityComponent<CUIBarManagement>
{
    public RectObject RootTransform => rootTransform;

    /// <summary>Sends one bar to a point of the world.</summary>
    public Command<Vector3> Create { get; } = new();
}
