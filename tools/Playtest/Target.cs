using System.Globalization;
using Splinter.Engine.Ui;

namespace Splinter.Playtest;

/// <summary>Something on the screen: <c>@ObjectName</c>, <c>X,Y</c>, or a visible text. Any string converts to one.</summary>
public sealed class Target
{
    private readonly string _description;
    private readonly Func<IEnumerable<SceneObject>> _findVisible;
    private readonly Vector2? _point;

    private Target(string description, Func<IEnumerable<SceneObject>> findVisible, Vector2? point = null) =>
        (_description, _findVisible, _point) = (description, findVisible, point);

    public bool IsVisible => _point is not null || _findVisible().Any();

    /// <summary>Where a press would reach the target now; null while it is hidden, or is a control that is covered or dead.</summary>
    public Vector2? PressPoint => _point ?? (_findVisible().LastOrDefault(TakesPresses) is { } found ? UiQuery.CenterOf(found) : null);

    public static implicit operator Target(string text) => text.StartsWith('@') ? Named(text[1..]) : Text(text);

    public static implicit operator Target(SceneObject target) => new(target.ToString(), () => UiQuery.CanSee(target) ? [target] : []);

    public static implicit operator Target(Vector2 point) => new($"{point.X},{point.Y}", () => [], point);

    public static Target Named(string name) => new($"@{name}", () => ActiveObjects(name).Where(UiQuery.CanSee));

    public static Target Text(string text) =>
        new($"\"{text}\"", () => UiQuery.VisibleLabels().Where(label => label.PlainText == text).Select(label => label.SceneObject));

    /// <summary>Reads a target that is not a quoted text; null when the word is none.</summary>
    public static Target? FromWord(string word)
    {
        if (word is ['@', _, ..])
            return Named(word[1..]);

        return word.Split(',') is [var x, var y] && IsWithin(x, Screen.Width, out var across) && IsWithin(y, Screen.Height, out var up)
            ? (Target)new Vector2(across, up)
            : null;

        static bool IsWithin(string text, float limit, out float value) =>
            float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && value >= 0 && value <= limit;
    }

    /// <summary>Every control that a press on its centre would work now.</summary>
    public static List<Control> LiveControls() => Scene.FindAll<Control>().FindAll(control => IsLive(control, UiQuery.CenterOf(control.SceneObject)));

    public override string ToString() => _description;

    private static bool TakesPresses(SceneObject target) =>
        (target.FindInParents<Control>() ?? target.FindInChildren<Control>()) is not { } control || IsLive(control, UiQuery.CenterOf(target));

    private static bool IsLive(Control control, Vector2 point) =>
        control.IsInteractable && UiPointer.HandlerOf<IPressHandler>(UiPointer.HitTest(point)) == control;

    private static IEnumerable<SceneObject> ActiveObjects(string name) =>
        Scene.Objects.Where(candidate => candidate.ActiveInHierarchy && candidate.Name == name);
}
