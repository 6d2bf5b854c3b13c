namespace Corvid.Splinter.Components;

/// <summary>What an area or a building shows before and after it is unlocked or started.</summary>
public sealed class CCityVisual(SceneObject locked, SceneObject unlocked) : EntityComponent<CCityVisual>
{
    /// <summary>A building has revealed its unlock object.</summary>
    public bool IsShowVisual { get; set; }

    public void SetActiveLock(bool value) => locked.SetActive(value);

    public void SetActiveUnlock(bool value) => unlocked.SetActive(value);
}
