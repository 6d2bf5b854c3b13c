namespace Corvid.Splinter.Components;

/// <summary>The truck under the saw, which collects the pieces.</summary>
public sealed class CTruck(SceneObject baseTransform, SceneObject toTransform, SceneObject fromTransform) : EntityComponent<CTruck>, ITruck
{
    public SceneObject BaseTransform => baseTransform;

    /// <summary>The local position that the body drives off to.</summary>
    public Vector3 To => toTransform.LocalPosition;

    /// <summary>The local position that the body comes back from.</summary>
    public Vector3 From => fromTransform.LocalPosition;

    public bool IsCanMove { get; set; }

    /// <summary>The coming departure only empties the bed, and completes no level.</summary>
    public bool IsReplacement { get; set; }

    public bool IsDriving { get; private set; }
    public List<ObjectInTruck> ObjectsInTruck { get; } = [];
    public List<ObjectInTruck> BonusObjectsInTruck { get; } = [];
    public Command<ObjectInTruck> UpdateProgress { get; } = new();
    public Command<ObjectInTruck> UpdateBonusProgress { get; } = new();
    public ReactiveProperty<int> Progress { get; } = new();
    public ReactiveProperty<int> BonusProgress { get; } = new();

    /// <summary>A heap in the bed that stands for the load of an earlier launch, whose pieces are not saved.</summary>
    public SceneObject? SavedLoad { get; init; }

    /// <summary>Shows as much of <see cref="SavedLoad"/> as <paramref name="share"/> of a full truck; 0 takes it all away.</summary>
    public void ShowSavedLoad(float share)
    {
        var heap = SavedLoad?.Children ?? [];
        var shown = (int)MathF.Ceiling(Math.Clamp(share, 0, 1) * heap.Count);
        for (var i = 0; i < heap.Count; i++)
            heap[i].SetActive(i < shown);
    }

    /// <summary>Destroys the pieces of a load and empties it.</summary>
    public static void Discard(List<ObjectInTruck> load)
    {
        load.ForEach(piece => piece.SceneObject.DestroyNow());
        load.Clear();
    }

    /// <summary>Drives off with <paramref name="load"/> held still, unloads out of sight, and comes back from the other side.</summary>
    public async Task Drive(List<ObjectInTruck> load, Action unload)
    {
        IsDriving = true;
        var home = baseTransform.LocalPosition;
        load.ForEach(piece => piece.Rigidbody.IsKinematic = true);
        await new Sequence()
            .Append(baseTransform.TweenLocalMove(To, TruckConst.MOVE_TO_DURATION).SetEase(Ease.InBack))
            .AppendCallback(() =>
            {
                unload();
                baseTransform.LocalPosition = From;
            })
            .Append(baseTransform.TweenLocalMove(home, TruckConst.MOVE_OUT_DURATION).SetEase(Ease.OutBack));
        IsDriving = false;
    }
}
