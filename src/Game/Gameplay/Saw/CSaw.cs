namespace Corvid.Splinter.Components;

/// <summary>The circular saw. It travels along z on the line where the timbers end.</summary>
public sealed class CSaw : EntityComponent<CSaw>, ISaw
{
    /// <summary>The blade, which spins about its x axis.</summary>
    public required SceneObject RotateTransform { get; init; }

    public required CSawModelMediator SawModelMediator { get; init; }
    public required CSawEffectMediator SawEffectMediator { get; init; }

    /// <summary>Eases the timbers' step towards the saw, from 0 to 1.</summary>
    public required Func<float, float> AnimationCurve { get; init; }

    /// <summary>Units a second.</summary>
    public float BaseSpeed { get; init; } = 2.5f;

    public int Level { get; private set; }

    /// <summary>Units a second.</summary>
    public float CurSpeed { get; private set; }

    /// <summary>Degrees a second on top of the idle spin.</summary>
    public float RotateSpeed { get; private set; }

    /// <summary>The saw stands between two cycles; its blade spins on.</summary>
    public bool IsStopped { get; set; }

    public bool IsPaused { get; set; }
    public ReactiveList<ILevel> CuttingObjects { get; } = [];
    public Command CycleCompleted { get; } = new();
    public ReactiveProperty<bool> IsOverheated { get; } = new();
    public ReactiveProperty<bool> IsAccelerated { get; } = new();
    public ReactiveProperty<int> Difference { get; } = new();
    public ReactiveProperty<float> OverheatProgress { get; } = new();
    public IDisposable? MoveDisposable { get; set; }
    public IDisposable? CollisionDisposable { get; set; }

    public Vector3 Position => SceneObject.Position;
    public float SlicedRadius => SawModelMediator.Radius * 0.35f;
    public float Radius => SawModelMediator.Radius * 0.5f;

    public void SetLevel(int level) => Level = level;

    public void SetCurrentModel(int level) => SawModelMediator.SetCurrentModel(level);

    public void SetMoveSpeed(float curSpeed) => CurSpeed = curSpeed;

    public void SetRotateSpeed(float rotateSpeed) => RotateSpeed = rotateSpeed;

    protected override void OnComponentCreation() => CurSpeed = BaseSpeed;
}
