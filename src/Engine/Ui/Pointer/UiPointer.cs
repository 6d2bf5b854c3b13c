namespace Splinter.Engine.Ui;

/// <summary>What lies under the pointer.</summary>
public static class UiPointer
{
    /// <summary>True when the interface stops the pointer where it is now.</summary>
    public static bool IsOverUi => HitTest(Input.PointerPosition) is not null;

    /// <summary>True when a click would do something, which the cursor then shows.</summary>
    public static bool IsOverClickable => HandlerOf<IPressHandler>(HitTest(Input.PointerPosition)) switch
    {
        Control control => control.IsInteractable,
        var other => other is not null,
    };

    /// <summary>The object of the frontmost graphic that catches the pointer at a screen position.</summary>
    public static RectObject? HitTest(Vector2 position)
    {
        var elements = UiTree.Current.Flatten(catchersOnly: true);
        for (var i = elements.Length - 1; i >= 0; i--)
        {
            if (elements[i].Covers(position))
                return elements[i].Graphic.RectObject;
        }

        return null;
    }

    /// <summary>The nearest enabled component of a kind, from <paramref name="hit"/> upwards.</summary>
    public static Component? HandlerOf<T>(SceneObject? hit)
    {
        for (var node = hit; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsActiveAndEnabled: true } component and T)
                    return component;
            }
        }

        return null;
    }
}
