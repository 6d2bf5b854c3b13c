using Splinter.Engine.Graphics;

namespace Corvid.Splinter.Components;

public sealed class CCityBuilding : EntityComponent<CCityBuilding>
{
    /// <summary>Its blend shapes are the stages of construction, in order; a weight of 100 is unbuilt.</summary>
    public required MeshRenderer SkinnedMesh { private get; init; }

    public required CCityVisual Visual { private get; init; }
    public required CCityBuildingProgress BuildingProgress { get; init; }

    /// <summary>Where the flying bars go.</summary>
    public required SceneObject To { get; init; }

    /// <summary>The bars that finish it. Saves hold only a city's sum of bars, so this cannot change after release.</summary>
    public required int MaxBar { get; init; }

    /// <summary>Paid when it is finished.</summary>
    public required int Money { get; init; }

    public int CurrentBar { get; set; }

    /// <summary>It was finished before this copy of the city was made, and has been paid for.</summary>
    public bool IsRestoredFinished { get; set; }

    public ReactiveProperty<bool> IsBuildFinished { get; } = new();
    public Vector3 Position => SceneObject.Position;

    public void UpdateProgress()
    {
        BuildingProgress.SetActiveProgress(CurrentBar, MaxBar);
        BuildingProgress.SetCurrentText(CurrentBar, MaxBar);
        BuildingProgress.SetFillProgress(CurrentBar, MaxBar);
    }

    /// <summary>Notifies on every call once the building is finished.</summary>
    public void CheckIsBuildFinished()
    {
        if (CurrentBar >= MaxBar)
            IsBuildFinished.SetForced(true);
    }

    public void UpdateVisual()
    {
        var isStarted = CurrentBar > 0;
        if (isStarted && Visual.IsShowVisual)
            return;

        Visual.IsShowVisual |= isStarted;
        Visual.SetActiveLock(!isStarted);
        Visual.SetActiveUnlock(isStarted);
    }

    /// <summary>Each shape dissolves across its own equal slice of the progress.</summary>
    public void SetBlendShape()
    {
        var percent = Mathematics.Remap(0, MaxBar, 0, 100, CurrentBar);
        var count = SkinnedMesh.Mesh.BlendShapeCount;
        for (var i = 0; i < count; i++)
            SkinnedMesh.SetBlendShapeWeight(i, Mathematics.Remap(100f * i / count, 100f * (i + 1) / count, 100, 0, percent));
    }

    protected override void OnComponentCreation()
    {
        SetBlendShape();
        UpdateProgress();
        UpdateVisual();
    }
}
