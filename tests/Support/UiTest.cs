using Splinter.Engine.Ui;

namespace Splinter.Tests;

/// <summary>A game with one empty canvas.</summary>
public abstract class UiTest : TestHost
{
    protected static readonly Vector2 Middle = Screen.Size / 2;

    protected UiTest() => Root.AddToScene();

    protected RectObject Root { get; } = Canvas.Root("Canvas");

    /// <summary>Presses at the first point and moves through the others, a frame each, without releasing.</summary>
    protected void Hold(params Vector2[] path)
    {
        for (var i = 0; i < path.Length; i++)
        {
            Input.Move(path[i]);
            if (i == 0)
                Input.Press();
            Frames();
        }
    }

    protected void Release()
    {
        Input.Release();
        Frames();
    }
}
