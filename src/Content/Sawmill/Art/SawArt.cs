/*
 * Supplies the saw's scene objects: blades, carriage, rail and particle effects. Meshes are held
 * in static fields and shared, while each call of a public method makes a new SceneObject around
 * them. The carriage is modelled about the blade's hub but the rail in the table's space, so RailY
 * and HubHeight have to agree for the two to meet. Effects are built from Swirl, Smoke and Flames,
 * or taken from EffectArt, and are centred on the same hub, with x as the blade's axle.
 */
using Splinter.Engine.Graphics;
using static Splinter.Engine.Graphics.Shapes;

namespace Splinter.Content;

/// <summary>The saw's blades, the carriage that holds them, the rail that it runs on, and the effects that ride along.</summary>
public static class SawArt
{
    /// <summary>The rail runs along the table's edge, where it hides no log and the cab still passes under it.</summary>
    private const float RailX = 0.2f;

    /// <summary>
    /// Height of the rail's centre line: the bar reaches 0.36 above and below it, from -1.11 to
    /// -0.39.
    /// </summary>
    private const float RailY = -0.75f;
    /// <summary>
    /// Half the rail's length, and the distance of each post from the middle.
    /// </summary>
    private const float RailEnd = 10.9f;
    private const float HubHeight = 2;
    /// <summary>
    /// The post stands 2.8 to the side of the rail, a gap that the arm in RailPost has to bridge.
    /// </summary>
    private const float PostX = 3;

    private static readonly Color Blue = 0x3AA0F2;
    private static readonly Color Amber = 0xFFBE28;
    private static readonly Color Steel = 0xC9D4DE;
    private static readonly Color Iron = 0x4B4A63;

    /// <summary>
    /// Blade picks from this array by index, and the order here is the order of the blades. The
    /// marks are computed while the array is initialised, but the rest of each mesh is left to the
    /// builder that BladeMesh hands to Mesh.
    /// </summary>
    private static readonly Mesh[] Blades =
    [
        BladeMesh(teeth: 16, depth: 0.06f, 0xF4F8FC, 0xBCCADA, Marks(4, Outline.Circle(0.035f, 10), 0x66738A)),
        BladeMesh(teeth: 20, depth: 0.055f, 0xE4ECF4, 0x7CC2F8, Marks(5, Outline.Circle(0.038f, 10), 0x2C6FB8)),
        BladeMesh(teeth: 12, depth: 0.09f, 0xE8EEF4, 0xFFA04A, Marks(6, Swoosh, 0xFFF0D0)),
        BladeMesh(teeth: 24, depth: 0.05f, 0xEEF4F0, 0x74D67A, Marks(4, Bolt, 0xFFFFFF)),
        BladeMesh(teeth: 10, depth: 0.11f, 0xFFD86A, 0xD8433C, Marks(5, Swoosh, 0xFFD86A)),
        BladeMesh(teeth: 18, depth: 0.07f, 0xF4F0FA, 0xB984F6, Marks(5, Outline.Star(5, 0.065f, 0.03f), 0xFFF2A0)),
        BladeMesh(teeth: 14, depth: 0.09f, 0xFFFFFF, 0xFF7FA8, Marks(7, Swoosh, 0xFFFFFF)),
        BladeMesh(teeth: 8, depth: 0.13f, 0xD4FFF6, 0x1FB5A6, Marks(4, Bolt, 0xFFF2A0)),
        BladeMesh(teeth: 22, depth: 0.07f, 0xF0FDFF, 0x9EEBFF, Marks(6, Outline.Star(4, 0.075f, 0.025f), 0xFFFFFF)),
        BladeMesh(teeth: 16, depth: 0.09f, 0xFFE680, 0xFFC02A, Marks(8, Outline.Star(2, 0.06f, 0.038f), 0xF0405E)),
    ];

    private static readonly Mesh CarriageMesh = new(() =>
    {
        // The rail's centre as seen from the hub: -0.75 - 2 = -2.75. The sled, its wheels and the
        // foot of the arm hang from this value, so they stay on the rail if either height changes.
        const float sled = RailY - HubHeight;
        return
        [
            Box(1.2f, 1, 3, Blue, 0.22f).At(-0.3f, sled - 0.42f),
            (Cylinder(0.36f, 0.14f, Iron, 12) + Cylinder(0.15f, 0.2f, Steel, 8)).Turned(z: 90).At(-0.88f, sled + 0.08f).Row(2, z: 1.9f),
            Extrude(Outline.Of(-0.75f, sled + 0.3f, 0.75f, sled + 0.3f, 0.36f, 0, -0.36f, 0), 0.45f, Blue, 0.12f).Turned(y: 90).At(-0.55f),
            Box(0.1f, 1.1f, 0.24f, Blue.Darker(0.25f)).At(-0.77f, sled + 0.75f),
            (Cylinder(0.66f, 0.8f, Blue, 16, 0.16f) + Cylinder(0.42f, 0.95f, Amber, 12, 0.08f) + Cylinder(0.18f, 1.08f, Iron, 6)).Turned(z: 90).At(-0.12f),
        ];
    });

    /// <summary>
    /// Nineteen slanted stripes, 1.1 apart, cover 19.8 of the rail's 21.8, which leaves both ends
    /// clear for the posts. One post is built and mirrored to the other end.
    /// </summary>
    private static readonly Mesh RailMesh = new(() =>
    [
        Box(0.6f, 0.72f, 2 * RailEnd, Amber, 0.1f).At(RailX, RailY - 0.36f),
        Extrude(Outline.Of(-0.45f, -0.27f, 0, -0.27f, 0.45f, 0.27f, 0, 0.27f), 0.04f, Iron).Turned(y: 90).Row(19, z: 1.1f).At(RailX - 0.3f, RailY),
        RailPost().At(z: RailEnd).MirroredZ(),
    ]);

    /// <summary>
    /// Blade accepts an index from 0 to one less than this, and names its object from 1.
    /// </summary>
    public static int BladeCount => Blades.Length;

    /// <summary>
    /// Swoosh and Bolt must stay properties, or move above Blades. Static fields are initialised
    /// from top to bottom, so as fields down here they would still be null when Blades reads them.
    /// </summary>
    private static Vector2[] Swoosh => Outline.Of(-0.09f, -0.03f, 0, -0.025f, 0.06f, 0.01f, 0.1f, 0.08f, 0.03f, 0.04f, -0.09f, 0.02f);
    /// <summary>
    /// The last three points are the first three negated, so the bolt looks the same after half a
    /// turn.
    /// </summary>
    private static Vector2[] Bolt => Outline.Of(-0.1f, -0.02f, 0.01f, -0.055f, 0.005f, -0.005f, 0.1f, 0.02f, -0.01f, 0.055f, -0.005f, 0.005f);

    /// <summary>The blades' material. Its colour reddens them, and its rim, once widened, makes them glow.</summary>
    public static Material HeatMaterial() => new() { Name = "Blade", Gloss = 0.3f, Glow = 0.7f, RimColor = new(1, 0.42f, 0.1f, 0.42f), RimSize = 0 };

    /// <summary>A blade of diameter 1 that spins about x.</summary>
    public static SceneObject Blade(int index, Material heat) => new SceneObject($"Blade{index + 1}").With(new MeshRenderer(Blades[index], heat));

    /// <summary>Travels with the saw; its origin is the blade's hub.</summary>
    public static SceneObject Carriage() => new SceneObject("Carriage").With(new MeshRenderer(CarriageMesh, Material.Glossy));

    /// <summary>
    /// Marked static because the rail stays put, unlike the carriage that runs along it.
    /// </summary>
    public static SceneObject Rail() => new SceneObject("Rail").With(new MeshRenderer(RailMesh, Material.Glossy) { IsStatic = true });

    /// <summary>
    /// The rate holds for each of Swirl's six emitters, so 16 here makes 96 in total.
    /// </summary>
    public static SceneObject AccelerationTrail() => Swirl("AccelerationTrail", 16, Color.White.WithAlpha(0.8f), Color.Hex(0xBFE8FF, 0.8f));

    /// <summary>
    /// The same streaks as AccelerationTrail at a higher rate, with sparkles over the whole blade
    /// from one more emitter on the root.
    /// </summary>
    public static SceneObject SpeedBoost() => Swirl("SpeedBoost", 22, 0x4ED8FF, 0xFFF06A).With(new ParticleSystem
    {
        Rate = 16,
        Shape = ParticleShape.Sparkle,
        Colors = [0x7FE6FF, 0xFFF06A],
        Area = new(0.3f, 2.6f, 2.6f),
        Size = (0.7f, 1.3f),
        Lifetime = (0.35f, 0.6f),
        EndScale = 0,
    });

    /// <summary>Steam, then smoke, then flames. They rise behind the blade, so that its teeth stay in view.</summary>
    public static SceneObject Overheat(OverheatType type) => new SceneObject($"Overheat{type}").With(type switch
    {
        OverheatType.Easy => [Smoke(7, Color.White.WithAlpha(0.6f))],
        OverheatType.Normal => [Smoke(12, Color.Hex(0xB4AEBA, 0.75f)), Flames(8)],
        _ => (Component[])[Smoke(14, Color.Hex(0x57505F, 0.8f)), Flames(34)],
    });

    /// <summary>Waits to be played.</summary>
    public static SceneObject UpgradeBurst() => new SceneObject("UpgradeBurst").With(
        EffectArt.Shockwave(0xBFE8FF, diameter: 15, playsOnEnable: false),
        EffectArt.Stars(30, [0x5CC0FF, Color.White, 0xFFE066], scale: 1.7f, playsOnEnable: false));

    /// <summary>Streaks thrown off along the blade's edge.</summary>
    private static SceneObject Swirl(string name, float rate, params Color[] colors)
    {
        var swirl = new SceneObject(name);
        // Six emitters, at 0, 60 and so on up to 300 degrees.
        for (var angle = 0; angle < 360; angle += 60)
        {
            // A point 2.7 from the hub. Its X becomes the marker's y and its Y the marker's z,
            // because the blade lies in the yz plane.
            var edge = Outline.Direction(angle) * 2.7f;
            // The marker turns by the same angle as its place on the edge, so its own z runs along
            // the tangent there. At angle 0 it sits at the top and throws along z, with a slight
            // inward pull of -0.15.
            swirl.Marker("Edge", -0.2f, edge.X, edge.Y).Turned(angle).With(new ParticleSystem
            {
                Rate = rate,
                Shape = ParticleShape.Streak,
                Colors = colors,
                Direction = new(0, -0.15f, 1),
                Spread = 8,
                Area = new(0.1f, 0.25f, 0.7f),
                Speed = (10, 16),
                Size = (0.1f, 0.2f),
                Lifetime = (0.08f, 0.16f),
                Fade = 0.7f,
            });
        }

        return swirl;
    }

    /// <summary>
    /// The positive x offset puts the puffs behind the blade, whose patterned face looks towards
    /// negative x. They start above the flames, at 2.8 against 1.7, and swell to twice their size
    /// while they fade.
    /// </summary>
    private static ParticleSystem Smoke(float rate, Color color) => new()
    {
        Rate = rate,
        Shape = ParticleShape.Puff,
        Colors = [color, color.Lighter(0.2f)],
        Offset = new(0.6f, 2.8f, 0),
        Area = new(0.2f, 0.6f, 2),
        Spread = 20,
        Speed = (4, 6.5f),
        Gravity = -3,
        Size = (0.8f, 1.2f),
        EndScale = 2,
        Lifetime = (0.8f, 1.2f),
        Fade = 0.6f,
        Spin = 60,
    };

    /// <summary>
    /// Shrinks to nothing where smoke swells, so the flames stay close to the blade. Overheat
    /// raises the rate from 8 to 34 for its strongest stage.
    /// </summary>
    private static ParticleSystem Flames(float rate) => new()
    {
        Rate = rate,
        Shape = ParticleShape.Puff,
        Colors = [0xFF5A24, 0xFF9A2B, 0xFFD84A],
        Offset = new(0.5f, 1.7f, 0),
        Area = new(0.1f, 0.5f, 1.7f),
        Spread = 14,
        Speed = (4, 7),
        Size = (0.8f, 1.5f),
        EndScale = 0,
        Lifetime = (0.35f, 0.6f),
        Spin = 200,
    };

    /// <summary>A post on the deck, with a warning lamp and a bracket that holds an end of the rail out over the road.</summary>
    private static Model RailPost()
    {
        const float foot = SawmillView.DeckLevel;
        // Comes to -0.2, which is 0.19 above the rail's upper side.
        const float top = RailY + 0.55f;
        // The outline goes up the post, out along the arm and back beneath it to a slanted brace.
        // The arm's tip runs from -1.15 to -0.2 in height and reaches x = -0.4, so it wraps the
        // rail's end, which spans -1.11 to -0.39 and starts at x = -0.1.
        var frame = Outline.Of(
            PostX - 0.45f, foot, PostX + 0.45f, foot, PostX + 0.45f, top - 0.5f, PostX - 0.05f, top,
            RailX - 0.6f, top, RailX - 0.6f, top - 0.95f, PostX - 1.15f, top - 0.95f, PostX - 0.45f, top - 1.65f);
        return
        [
            Extrude(frame, 0.8f, Amber, 0.12f),
            Box(1.6f, 0.4f, 1.5f, Iron, 0.1f).At(PostX, foot),
            Box(0.95f, 0.3f, 0.85f, Iron, 0.1f).Row(2, y: 0.65f).At(PostX, foot + 1.2f),
            (Cylinder(0.36f, 0.25f, Iron, 10) + Dome(0.3f, 0xFF6A3D, 10).Scaled(1, 1.6f, 1).At(y: 0.25f)).At(PostX - 0.7f, top),
        ];
    }

    /// <summary>
    /// Centres each mark 0.265 from the axle, outside the hub's radius of 0.175. The marks lie at y
    /// = 0 until BladeMesh lifts them onto the face.
    /// </summary>
    private static Model Marks(int count, Vector2[] outline, Color color) => Patch(outline, color).At(0.265f).Around(count);

    /// <summary>Modelled lying flat, with its pattern on the side that the player sees.</summary>
    private static Mesh BladeMesh(int teeth, float depth, Color edge, Color face, Model marks) => new(() =>
    {
        // Radius at the foot of the teeth. The tips stay at 0.5 whatever the depth, which keeps
        // the diameter at 1.
        var root = 0.5f - depth;
        // Each tooth gives four points: X is a fraction of the tooth's share of the circle, and Y
        // is a radius. With 16 teeth a share is 22.5 degrees, so the first tip, at 0.95, lies at
        // about 21.4. The last point steps back to 0.8, which undercuts the tip into a hook.
        Vector2[] outline =
        [
            .. from tooth in Enumerable.Range(0, teeth)
               from point in Outline.Of(0, root, 0.45f, root + depth * 0.65f, 0.95f, 0.5f, 0.8f, root + depth * 0.2f)
               select Outline.Direction((tooth + point.X) * 360 / teeth) * point.Y,
        ];
        // The steel ends at y = 0.013, and the discs and marks follow at 0.015, 0.017 and 0.019.
        // These small steps stop the layers from flickering through one another. The hub reaches
        // 0.03 on both sides and so stands above them all.
        Model blade =
        [
            Prism(outline, 0.026f, edge).At(y: -0.013f),
            Disc(root - 0.035f, face.Darker(0.18f), 32).At(y: 0.015f),
            Disc(root - 0.048f, face, 32).At(y: 0.017f),
            marks.At(y: 0.019f),
            Cylinder(0.175f, 0.06f, edge, 20).At(y: -0.03f),
        ];
        // Turns the axle from y to x, which takes the patterned upper side to negative x.
        return blade.Turned(z: 90);
    });
}
