/*
 * Spawns one panel per template under spawnTransform, in list order, and remembers their scene
 * objects so that disabling the page destroys just those and leaves other children of
 * spawnTransform alone.
 */
namespace HalcyonSDK;

/// <summary>The settings page. Its sections are built anew whenever it opens.</summary>
public sealed class SettingsDebugInfo(SceneObject spawnTransform, IReadOnlyList<Template<AbstractDebugSettingsPanel>> debugSettingsPanels) : Component
{
    private readonly List<SceneObject> _createdSettingsPanel = [];

    protected override void OnEnable()
    {
        foreach (var template in debugSettingsPanels)
        {
            var panel = template.Instantiate(spawnTransform);
            _createdSettingsPanel.Add(panel.SceneObject);
            panel.Initialize();
        }
    }

    protected override void OnDisable()
    {
        _createdSettingsPanel.ForEach(panel => panel.Destroy());
        // Without this, the next closing would destroy the old objects a second time.
        _createdSettingsPanel.Clear();
    }
}
