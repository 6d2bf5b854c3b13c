namespace Splinter.Content;

/// <summary>Poses a piece of scenery each frame, by the seconds that the game has run.</summary>
internal sealed class Motion(Action<float> pose) : Component
{
    /// <summary>Adds a holder under <paramref name="parent"/> that is active for as long as a condition holds, and answers it.</summary>
    public static SceneObject ShownWhile(SceneObject parent, string name, Func<bool> condition)
    {
        var watcher = parent.Child(name);
        var holder = watcher.Child("Shown").Inactive();
        watcher.Add(new Motion(_ => holder.SetActive(condition())));
        return holder;
    }

    protected override void OnUpdate() => pose((float)Time.Elapsed);
}
