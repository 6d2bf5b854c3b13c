/*
 * Builds the particle effects for cutting, merging and building as named templates. Each public
 * template or bonus entry goes through Effect, which wraps a list of particle systems in a scene
 * object, and the small factories at the end supply the tuned systems that the recipes share.
 * Because the systems are listed inside a lambda, nothing is created until a template's factory
 * runs, and each run makes fresh ones. Cutting recipes differ mainly in shapes, counts and
 * palette, while their emission point and timing come from the factories.
 */
using Splinter.Engine.Graphics;
using static Splinter.Engine.Graphics.ParticleShape;

namespace Splinter.Content;

/// <summary>The pooled effects. Each is over before its pool takes it back.</summary>
public static class EffectArt
{
    /// <summary>Up and in front of the blade. A spray aimed at the truck would come straight at the camera and stay a blot.</summary>
    private static readonly Vector3 Ahead = new(-0.1f, 1, 0.45f);

    /// <summary>A flat effect moved this way stays where it is on the screen, but no longer cuts into the logs.</summary>
    private static readonly Vector3 TowardsCamera = -Vector3.Transform(Vector3.UnitZ, SawmillView.Rotation);

    /// <summary>
    /// The dust of the ordinary cutting effects takes entry 1, the palest, so reordering this array
    /// changes the dust as well as the chips.
    /// </summary>
    private static readonly Color[] Wood = [0xF3D39B, 0xFFE9BC, 0xC98A48];
    private static readonly Color[] Golden = [0xFFC531, 0xFFE680, 0xF5A614];

    /// <summary>
    /// Holds one template per bonus city, named after its effect. A city needs an entry here before
    /// it may be passed to BonusCutting.
    /// </summary>
    private static readonly Dictionary<CityType, Template> BonusEffects = new()
    {
        [CityType.Gold] = Effect("GoldCutting", () => [Spray(Chip, 12, 0.7f, Golden), Glitter(6, Color.White, 0xFFF0A0)]),
        [CityType.Fruit] = Effect("FruitCutting", () => [Spray(Streak, 20, 0.36f, 0xFF5563, 0xFFA62E, 0x9FDE4E), Spray(Disc, 6, 0.2f, 0x3A2430)]),
        [CityType.Sushi] = Effect("SushiCutting", () => [Spray(Streak, 22, 0.2f, 0xFFFDF4), Spray(Disc, 9, 0.36f, 0xFF7D55, 0x8CD04E)]),
        [CityType.Gem] = Effect("GemCutting", () => [Spray(Sparkle, 14, 1.1f, 0x5CB0FF, 0xFF7FC4, 0x4CF0D0), Glitter(6, Color.White)]),
        [CityType.Pencil] = Effect("PencilCutting", () => [Spray(Chip, 14, 0.7f, 0xF8DCAC, 0xFFC531, 0xEE4B43, 0x3A90F2), Dust(0x8A8496)]),
        [CityType.Minecraft] = Effect("BlocksCutting", () => [Spray(Chip, 14, 0.75f, 0xEE5A43, 0x3AA0F2, 0x4CC552, 0xFFC531)]),
        [CityType.Marshmallow] = Effect("MarshmallowCutting", () => [Spray(Puff, 12, 0.9f, Color.White, 0xFFB4D0, 0xA6E2FA), Dust(0xFFF0F6)]),
        [CityType.Candy] = Effect("CandyCutting", () =>
            [Spray(Streak, 16, 0.24f, 0xFF6FAE, 0xFFD84A, 0x4ED0F0), Spray(Star, 6, 0.9f, 0xF0304A, Color.White)]),
    };

    /// <summary>
    /// Spray adds a burst to its stream, so 16 chips become 5 at once and 16 over the quarter
    /// second, with two puffs of dust on top.
    /// </summary>
    public static Template EasyCutting { get; } = Effect("EasyCutting", () => [Spray(Chip, 16, 0.5f, Wood), Dust(Wood[1])]);

    /// <summary>
    /// Chips and small discs are two sprays of 14, each giving 4 + 14 particles. That is 36 in
    /// flight besides the dust, against 21 in the easy effect.
    /// </summary>
    public static Template NormalCutting { get; } =
        Effect("NormalCutting", () => [Spray(Chip, 14, 0.56f, Wood), Spray(Disc, 14, 0.24f, Wood), Dust(Wood[1])]);

    /// <summary>
    /// Uses fewer chips than the easy effect, 3 + 11, and makes up the number with about 17 sparks.
    /// </summary>
    public static Template HardCutting { get; } = Effect("HardCutting", () => [Spray(Chip, 11, 0.56f, Wood), Dust(Wood[1]), Sparks()]);

    public static Template RewardCutting { get; } =
        Effect("RewardCutting", () => [Spray(Disc, 8, 0.7f, Golden), Spray(Star, 6, 1, Golden), Glitter(5, Color.White)]);

    /// <summary>
    /// The ring and stars start around the effect's origin, but the sparkles are shifted 5 units
    /// along x and spread mostly along that axis. The origin therefore has to sit at one end of the
    /// stretch that should glitter, not at its middle.
    /// </summary>
    public static Template Merge { get; } = Effect("Merge", () =>
    [
        Shockwave(0xD9B8FF, diameter: 9),
        Stars(16, [0xA66BF0, 0xFFE066, Color.White]),
        new ParticleSystem
        {
            Burst = 22,
            Shape = Sparkle,
            Area = new(4.5f, 0.6f, 0.6f),
            Offset = new(5, 0, 0),
            Size = (0.7f, 1.5f),
            Speed = (1, 3),
            EndScale = 0,
            Lifetime = (0.4f, 0.8f),
        },
    ]);

    /// <summary>
    /// Three layers with different motion: puffs that drag soon slows, chips that shoot up faster
    /// and are pulled back by gravity, and golden stars that shrink away.
    /// </summary>
    public static Template Building { get; } = Effect("Building", () =>
    [
        new ParticleSystem
        {
            // This system sets no colours, gravity or lifetime, so the defaults of ParticleSystem
            // decide them; changing those defaults changes these puffs.
            Burst = 12,
            Shape = Puff,
            Spread = 80,
            Offset = Vector3.UnitY,
            Area = new(1.5f, 0.2f, 1.5f),
            Speed = (5, 9),
            Drag = 3.5f,
            Size = (1.2f, 2),
            EndScale = 1.7f,
            Fade = 0.6f,
            Spin = 50,
        },
        new ParticleSystem
        {
            Burst = 44,
            Shape = Chip,
            Colors = [0xFF5A6E, 0xFFC531, 0x4CC552, 0x3AA0F2, 0xA66BF0],
            Spread = 40,
            Speed = (14, 26),
            Drag = 2,
            Gravity = 10,
            Size = (0.4f, 0.7f),
            Lifetime = (1, 1.4f),
            Spin = 500,
        },
        Stars(12, Golden),
    ]);

    /// <summary>
    /// Throws KeyNotFoundException for a city without a bonus effect, so callers must ask only for
    /// cities in the table. Repeated calls return the same template.
    /// </summary>
    public static Template BonusCutting(CityType city) => BonusEffects[city];

    /// <summary>
    /// The size is fixed at 1 so that EndScale can be read directly as the final diameter: 9 in
    /// Merge means the ring grows from 1 to 9 over 0.4 seconds. Equal lifetime bounds keep that
    /// timing constant.
    /// </summary>
    internal static ParticleSystem Shockwave(Color color, float diameter, bool playsOnEnable = true) => new()
    {
        PlaysOnEnable = playsOnEnable,
        Burst = 1,
        Shape = Ring,
        Colors = [color],
        Offset = TowardsCamera * 4,
        Size = (1, 1),
        EndScale = diameter,
        Lifetime = (0.4f, 0.4f),
        Fade = 0.7f,
    };

    /// <summary>
    /// The scale multiplies speed and size but not drag, gravity or lifetime. At 2 the stars start
    /// at 24 to 44 and measure 1.2 to 2.4, yet live just as long, so a large burst spreads wider in
    /// the same time.
    /// </summary>
    internal static ParticleSystem Stars(int count, Color[] colors, float scale = 1, bool playsOnEnable = true) => new()
    {
        PlaysOnEnable = playsOnEnable,
        Burst = count,
        Shape = Star,
        Colors = colors,
        Speed = (12 * scale, 22 * scale),
        Drag = 4,
        Gravity = 3,
        Size = (0.6f * scale, 1.2f * scale),
        EndScale = 0,
        Lifetime = (0.55f, 0.9f),
        Spin = 300,
    };

    /// <summary>
    /// Takes a function rather than an array because a component belongs to one scene object;
    /// calling it inside the factory gives each instance its own particle systems.
    /// </summary>
    private static Template Effect(string name, Func<Component[]> systems) => new(name, () => new SceneObject(name).With(systems()));

    /// <summary>Lasts as long as the pause between two cutting effects, so that they join into one stream.</summary>
    private static ParticleSystem Spray(ParticleShape shape, int count, float size, params Color[] colors) => new()
    {
        Burst = count / 3,
        Rate = count * 4,
        Duration = 0.25f,
        Shape = shape,
        Colors = colors,
        Offset = new(-0.3f, -0.8f, 0),
        Direction = Ahead,
        Spread = 36,
        Speed = (10, 20),
        Gravity = 28,
        Size = (size * 0.7f, size * 1.3f),
        EndScale = 0.4f,
        Lifetime = (0.55f, 0.95f),
        Fade = 0.15f,
        Spin = 600,
    };

    /// <summary>
    /// A burst of two without a stream. The puffs more than double in size while they fade, so
    /// raising the count quickly covers the cut.
    /// </summary>
    private static ParticleSystem Dust(Color color) => new()
    {
        Burst = 2,
        Shape = Puff,
        Colors = [color.WithAlpha(0.55f)],
        Offset = new(-0.5f, -0.9f, 0),
        Direction = new(-0.6f, 0.7f, 0.6f),
        Spread = 45,
        Speed = (2, 5),
        Drag = 2,
        Size = (0.6f, 0.9f),
        EndScale = 2.2f,
        Lifetime = (0.5f, 0.7f),
        Fade = 0.8f,
        Spin = 80,
    };

    /// <summary>
    /// A stream without a burst: 70 a second for 0.25 seconds gives about 17 sparks. Lowering Y in
    /// a copy of Ahead makes them fly flatter than the chips, and Ahead itself stays unchanged.
    /// </summary>
    private static ParticleSystem Sparks() => new()
    {
        Rate = 70,
        Duration = 0.25f,
        Shape = Streak,
        Colors = [0xFFF6B0, 0xFFC531, 0xFF8A2B],
        Offset = new(-0.2f, -0.9f, 0),
        Direction = Ahead with { Y = 0.5f },
        Spread = 45,
        Speed = (15, 26),
        Gravity = 22,
        Size = (0.18f, 0.3f),
        Lifetime = (0.2f, 0.42f),
    };

    /// <summary>
    /// Sets no direction or gravity. The sparkles start scattered through an area, drift slowly and
    /// vanish by shrinking to zero, not by fading.
    /// </summary>
    private static ParticleSystem Glitter(int count, params Color[] colors) => new()
    {
        Burst = count,
        Shape = Sparkle,
        Colors = colors,
        Area = new(1.3f),
        Speed = (1, 3),
        Size = (0.7f, 1.3f),
        EndScale = 0,
        Lifetime = (0.3f, 0.6f),
    };
}
