namespace Splinter.Content;

/// <summary>Keeps its object's children active for as long as a condition holds.</summary>
internal sealed class ShownWhile(Func<bool> condition) : Component
{
    protected override void OnLateUpdate()
    {
        var isShown = condition();
        for (var i = 0; i < SceneObject.Children.Count; i++)
            SceneObject.Children[i].SetActive(isShown);
    }
}
