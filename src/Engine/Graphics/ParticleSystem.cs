namespace Splinter.Engine.Graphics;

/// <summary>
/// Throws particles from its object into the world. A particle's flight is a formula of its age, so nothing is
/// simulated unless somebody looks. Disabling clears it: a pooled effect starts afresh.
/// </summary>
public sealed class ParticleSystem : Component
{
    private readonly List<Seed> _seeds = [];
    private double _emittingFor;
    private float _owed;
    private bool _isBurstDue;

    /// <summary>The enabled systems on active objects.</summary>
    public static IReadOnlyList<ParticleSystem> Active => PerGame<List<ParticleSystem>>.Instance;

    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>Particles thrown at once on playing.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds; endless unless set.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public ParticleShape Shape { get; init; }

    /// <summary>Each particle takes one of them.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    public (float Min, float Max) Lifetime { get; init; } = (0.5f, 1);
    public (float Min, float Max) Speed { get; init; }
    public (float Min, float Max) Size { get; init; } = (0.3f, 0.5f);

    /// <summary>The size at death, as a multiple of the size at birth.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>The last fraction of its life over which a particle fades.</summary>
    public float Fade { get; init; } = 0.3f;

    /// <summary>The middle of the cone of throws, in the object's axes.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Half the cone's angle; 180 throws every way.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>Half the size of the box, in the object's axes, in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>The middle of that box.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>Downward acceleration; negative for smoke.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the throw's speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest turn, in degrees a second, either way.</summary>
    public float Spin { get; init; }

    public bool IsEmitting { get; private set; }
    public int Count => _seeds.Count;

    /// <summary>True while this system, or one under it, emits or has particles left.</summary>
    public bool IsPlaying => SceneObject.FindAllInChildren<ParticleSystem>().Exists(static system => system.IsEmitting || system.Count > 0);

    public Particle this[int index]
    {
        get
        {
            var seed = _seeds[index];
            var age = (float)(Time.Elapsed - seed.Born);
            var life = Maths.Clamp01(age / seed.Lifetime);
            var slowing = MathF.Exp(-Drag * age);
            var fall = new Vector3(0, -Gravity * age, 0);
            return new Particle(
                seed.Origin + seed.Velocity * (Drag == 0 ? age : (1 - slowing) / Drag) + fall * (age / 2),
                seed.Velocity * slowing + fall,
                seed.Size * Maths.Lerp(1, EndScale, EndScale > 1 ? MathF.Sqrt(life) : life * life),
                seed.Spin * (age + 7),
                seed.Color.WithAlpha(seed.Color.A * (Fade == 0 ? 1 : Maths.Clamp01((1 - life) / Fade))));
        }
    }

    /// <summary>Starts this system and those under it from the beginning.</summary>
    public void Play() => SceneObject.FindAllInChildren<ParticleSystem>().ForEach(static system => system.Begin());

    protected override void OnEnable()
    {
        PerGame<List<ParticleSystem>>.Instance.Add(this);
        if (PlaysOnEnable)
            Begin();
    }

    protected override void OnLateUpdate()
    {
        _seeds.RemoveAll(static seed => Time.HasPassed(Time.Elapsed - seed.Born, seed.Lifetime));
        if (!IsEmitting)
            return;

        _owed += (_isBurstDue ? Burst : 0) + Rate * Time.Delta;
        for (; _owed >= 1; _owed--)
            _seeds.Add(NewSeed());
        _isBurstDue = false;
        _emittingFor += Time.Delta;
        IsEmitting = Rate > 0 && !Time.HasPassed(_emittingFor, Duration);
    }

    protected override void OnDisable()
    {
        PerGame<List<ParticleSystem>>.Instance.Remove(this);
        _seeds.Clear();
        IsEmitting = false;
    }

    // The burst waits for the late update, by when whoever spawned the effect has also placed it.
    private void Begin() => (IsEmitting, _isBurstDue, _emittingFor, _owed) = (true, true, 0, 0);

    private Seed NewSeed()
    {
        var random = Rng.Cosmetic;
        var forward = random.Range(MathF.Cos(Spread * Maths.DegreesToRadians), 1);
        var (sin, cos) = MathF.SinCos(random.Range(0, MathF.Tau));
        var inCone = new Vector3(new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(0, 1 - forward * forward)), forward);
        var heading = SceneObject.TransformDirection(Vector3.Transform(inCone, Maths.LookRotation(Direction)));
        return new Seed(
            Time.Elapsed,
            random.Range(Lifetime.Min, Lifetime.Max),
            SceneObject.TransformPoint(Offset + Area * new Vector3(random.Range(-1, 1), random.Range(-1, 1), random.Range(-1, 1))),
            heading * random.Range(Speed.Min, Speed.Max),
            random.Range(Size.Min, Size.Max),
            random.Range(-Spin, Spin),
            Colors[random.Next(Colors.Length)]);
    }

    private readonly record struct Seed(double Born, float Lifetime, Vector3 Origin, Vector3 Velocity, float Size, float Spin, Color Color);
}
