namespace Splinter.Engine.Ui;

/// <summary>
/// Sparkles or confetti that start anywhere in the rectangle, from the moment it is enabled. Each particle's flight is a
/// function of time, so they cost nothing until they are drawn. Without a sprite they are slips of paper.
/// </summary>
public sealed class UiParticles(Sprite? sprite = null) : Graphic
{
    private double _startedAt;
    private int _seed;

    /// <summary>How many are in the air at once.</summary>
    public int Count { get; init; } = 16;

    public float Lifetime { get; init; } = 1;

    /// <summary>A steady stream when true; otherwise one burst.</summary>
    public bool Loops { get; init; } = true;

    public float Size { get; init; } = 40;

    /// <summary>The fastest start, in canvas units a second.</summary>
    public float Speed { get; init; } = 200;

    /// <summary>Degrees anticlockwise from the right.</summary>
    public float Direction { get; init; } = 90;

    /// <summary>The width of the fan in degrees.</summary>
    public float Spread { get; init; } = 360;

    public float Gravity { get; init; }

    /// <summary>The fastest turn, in degrees a second.</summary>
    public float Spin { get; init; } = 180;

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Starts anew.</summary>
    public void Play() => (_startedAt, _seed) = (Time.Real, Time.Frame);

    internal override bool StaysInRectangle => false;

    internal override void Draw(UiMesh mesh)
    {
        var size = Size * (sprite is null ? new Vector2(1, 0.55f) : sprite.Size / sprite.Width);
        var (region, area) = (mesh.Rasterise(sprite, size), RectObject.Rect);
        for (var i = 0; i < Count; i++)
        {
            var lives = (Time.Real - _startedAt) / Lifetime - (Loops ? (double)i / Count : 0);
            if (lives < 0 || (!Loops && lives >= 1))
                continue;

            var (age, state) = ((float)(lives % 1), (uint)(_seed + i + (int)lives * Count));
            var seconds = age * Lifetime;
            var (sin, cos) = MathF.SinCos((Direction + (Next(ref state) - 0.5f) * Spread) * Maths.DegreesToRadians);
            var flight = new Vector2(cos, sin) * Speed * (0.4f + 0.6f * Next(ref state)) - new Vector2(0, Gravity * seconds / 2);
            var position = area.Min + area.Size * new Vector2(Next(ref state), Next(ref state)) + flight * seconds;
            var turn = (Next(ref state) * 2 - 1) * Spin * (seconds + 1) * Maths.DegreesToRadians;
            var scale = (0.6f + 0.4f * Next(ref state)) * MathF.Min(1, MathF.Min(age * 8, (1 - age) * 3));
            var place = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(turn) * Matrix3x2.CreateTranslation(position);
            mesh.Add(Rect.FromCorners(-size / 2, size / 2), region, Color * Colors[i % Colors.Count], place);
        }
    }

    protected override void OnEnable() => Play();

    /// <summary>The next number from 0 to 1 of a particle's own repeatable series.</summary>
    private static float Next(ref uint state)
    {
        state = state * 747796405 + 2891336453;
        var word = (state >> (int)((state >> 28) + 4) ^ state) * 277803737;
        return (word >> 22 ^ word) / (float)uint.MaxValue;
    }
}
