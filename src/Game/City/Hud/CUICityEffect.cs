namespace Corvid.Splinter.Components;

/// <summary>The weather of each theme, shown over the city being built.</summary>
public sealed class CUICityEffect(IReadOnlyDictionary<CityType, SceneObject> cityTypeObjects) : EntityComponent<CUICityEffect>
{
    public void EnableEffect(CityType city) => cityTypeObjects.GetValueOrDefault(city)?.SetActive(true);

    public void DisableEffect()
    {
        foreach (var effect in cityTypeObjects.Values)
            effect.SetActive(false);
    }

    protected override void OnComponentCreation() => DisableEffect();
}
