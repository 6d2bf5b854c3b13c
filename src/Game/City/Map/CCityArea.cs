namespace Corvid.Splinter.Components;

/// <summary>The place of one city on a map.</summary>
public sealed class CCityArea : EntityComponent<CCityArea>
{
    public required CityType CityType { get; init; }
    public required CCityVisual Visual { private get; init; }

    /// <summary>The area's dressing, shown once its city is unlocked.</summary>
    public required SceneObject EnvironmentLock { private get; init; }

    public Vector3 Position => SceneObject.Position;

    /// <param name="cityType">The map's current city, which stands in its area in place of both the lock and the unlock object.</param>
    /// <param name="isUnlock">Whether this area's city is unlocked.</param>
    public void UpdateVisual(CityType cityType, bool isUnlock)
    {
        var isCurrent = cityType == CityType;
        Visual.SetActiveLock(!isCurrent && !isUnlock);
        Visual.SetActiveUnlock(!isCurrent && isUnlock);
        EnvironmentLock.SetActive(isCurrent || isUnlock);
    }
}
