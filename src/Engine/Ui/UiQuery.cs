namespace Splinter.Engine.Ui;

/// <summary>What a player can see of the interface. Not for every frame of the game itself.</summary>
public static class UiQuery
{
    private const float FaintestSeen = 0.05f;
    private const float Opaque = 0.95f;

    /// <summary>The labels that show a text, back to front.</summary>
    public static List<Label> VisibleLabels() =>
        [.. Visible(graphic => graphic is Label { Text.Length: > 0 }).Select(element => (Label)element.Graphic)];

    public static List<string> VisibleTexts() => VisibleLabels().ConvertAll(label => label.PlainText);

    /// <summary>True when a graphic on or under the object is on the screen, not faded out, and not hidden behind a solid panel.</summary>
    public static bool CanSee(SceneObject target) => Visible(graphic => graphic.SceneObject.IsWithin(target)).Count > 0;

    /// <summary>True when a press on the object's centre would land on it or on something under it.</summary>
    public static bool CanReach(SceneObject target) => UiPointer.HitTest(CenterOf(target))?.IsWithin(target) ?? false;

    /// <summary>The screen position of the middle of an object of the interface, through the camera if it hangs in the world.</summary>
    public static Vector2 CenterOf(SceneObject target)
    {
        if (target is not RectObject rect)
            return target.Position.AsVector2();

        // The same projection as drawing and hit testing; a screen canvas projects as it stands.
        return RootCanvasOf(rect) is { } canvas && canvas.TryProject(out var projection)
            ? rect.Rect.Transformed((rect.WorldMatrix * projection).Flattened()).Center
            : rect.WorldRect.Center;
    }

    private static Canvas? RootCanvasOf(SceneObject target)
    {
        var root = target.FindInParents<Canvas>();
        while (root?.SceneObject.Parent?.FindInParents<Canvas>() is { } outer)
            root = outer;
        return root;
    }

    private static List<UiElement> Visible(Func<Graphic, bool> wanted)
    {
        List<UiElement> found = [];
        var elements = UiTree.Current.Flatten();
        for (var i = 0; i < elements.Length; i++)
        {
            if (wanted(elements[i].Graphic) && IsShown(elements[i]) && !IsHidden(elements[i], elements[(i + 1)..]))
                found.Add(elements[i]);
        }

        return found;
    }

    // An invisible image that catches the pointer stands for the button that it belongs to.
    private static bool IsShown(in UiElement element) =>
        element.State.Alpha * (element.Graphic.CatchesPointer ? 1 : element.Graphic.Alpha) >= FaintestSeen
        && element.Bounds is { Width: > 1, Height: > 1 } bounds && element.State.Clip.Contains(bounds.Center);

    private static bool IsHidden(in UiElement element, ReadOnlySpan<UiElement> inFront)
    {
        foreach (ref readonly var other in inFront)
        {
            if (other.Graphic is Image image && (image.CatchesPointer || image.Sprite is null) && other.State.Alpha * image.Alpha >= Opaque
                && other.Covers(element.Bounds.Center) && !image.SceneObject.IsWithin(element.Graphic.SceneObject))
            {
                return true;
            }
        }

        return false;
    }
}
