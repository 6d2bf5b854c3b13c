/*
 * Models four truck bodies and their wheels out of simple solids. Build takes the meshes for an
 * element from Skins, hangs the body on a new root and adds two wheels for each axle, returned
 * separately so that the caller can turn them. Each skin method sets its own ornaments around the
 * shared Chassis, Bed and Cab, which take colours but fix the sizes. Those sizes also have to
 * agree with the invisible colliders in SawmillLevel, which are what hold the pieces.
 */
using Splinter.Engine.Graphics;
using static Splinter.Engine.Graphics.Shapes;

namespace Splinter.Content;

/// <summary>
/// The truck's skins, all on one chassis. They are modelled around x = 0 with the bed's floor at y = 0, and stay low
/// enough to drive under the table's edge.
/// </summary>
public static class TruckArt
{
    /// <summary>
    /// With Origin.X this puts the inner walls at -1.4 - 2.5 = -3.9 and -1.4 + 2.5 = 1.1, the same
    /// as BedMin.X and BedMax.X in SawmillLevel. Change both together, or pieces will not rest
    /// against the walls that are seen.
    /// </summary>
    private const float HalfWidth = 2.5f;
    private const float HalfLength = 8.5f;
    private const float WheelRadius = 1.25f;
    private const float RoofY = 3.1f;
    private const float CabZ = 10.55f;
    private const float NoseZ = 14.2f;

    private static readonly Vector3 Origin = new(-1.4f, -4.5f, 0);
    /// <summary>
    /// The front axle must stay last, because Chassis puts the fenders at Axles[^1].
    /// </summary>
    private static readonly float[] Axles = [-6.2f, -3.4f, 5.2f, 11.9f];
    private static readonly Color Iron = 0x4B4A63;
    private static readonly Color Chrome = 0xDFE7EE;
    private static readonly Color Glass = 0x8ADCF8;
    private static readonly Color Gold = 0xFFC531;

    /// <summary>
    /// Static fields are set in textual order, so this one stays below the colours and axles that
    /// its builders read. Build throws for an element without an entry, so each one that
    /// SawmillTemplates lists for trucks needs a body and a wheel here.
    /// </summary>
    private static readonly Dictionary<SkinElementType, (Mesh Body, Mesh Wheel)> Skins = new()
    {
        [SkinElementType.None] = (new(Lorry), new(() => Tyre(0xFFF4DE, 0xEE5A43))),
        [SkinElementType.Fruit] = (new(MelonTruck), new(() => Food.CitrusSlice(0xFFA62E).Scaled(WheelRadius, 3.4f, WheelRadius))),
        [SkinElementType.Sushi] = (new(BentoTruck), new(() => Food.Maki(Food.Salmon).Scaled(WheelRadius, 0.9f, WheelRadius))),
        [SkinElementType.RouletteSpecial] = (new(RoyalTruck), new(() => Tyre(Gold, 0x8A4FE0))),
    };

    /// <summary>The skin with its bed under the saw line, and its wheels, which turn about their own x.</summary>
    public static (SceneObject Root, SceneObject[] Wheels) Build(SkinElementType element)
    {
        var (body, wheel) = Skins[element];
        var root = new SceneObject($"Truck{element}");
        root.Child("Body", new MeshRenderer(body, Material.Glossy)).At(Origin.X, Origin.Y);
        return (root, [.. from z in Axles from side in new[] { -1, 1 } select Wheel(side, z)]);

        SceneObject Wheel(int side, float z)
        {
            // One radius above the ground, so that the tyre just touches it. Hubs hang on the root
            // and not on the shifted body, which is why Origin.X is added again.
            var hub = root.Marker("Wheel", Origin.X + side * (HalfWidth - 0.55f), SawmillView.GroundLevel + WheelRadius, z);
            // The quarter turn makes the tyre's upper side face outwards, to +x for side 1 and to
            // -x for side -1. It is on the child so that the hub stays unturned and can spin about
            // its own x.
            hub.Child("Tyre", new MeshRenderer(wheel)).Turned(z: -90 * side);
            return hub;
        }
    }

    private static Model Lorry()
    {
        Color red = 0xEE5A43;
        return
        [
            Chassis(red.Darker(0.12f)),
            Bed(red, floor: 0x6F7896, rim: 0xFFF4DE),
            Box(0.22f, 1.9f, 0.4f, red.Darker(0.14f), 0.08f).Row(7, z: 2.75f).At(HalfWidth + 0.36f, -0.2f).MirroredX(),
            Cab(red, roof: 0xFFF4DE),
            Box(0.55f, 0.26f, 0.4f, 0xFFA62B, 0.1f).Row(3, x: 1.1f).At(0, RoofY + 0.1f, CabZ + 0.8f),
            Box(1.1f, 0.04f, 1.7f, 0xFFF4DE).At(0, 0.99f, 13.05f),
            Exhaust(Chrome).At(-HalfWidth - 0.1f),
        ];
    }

    /// <summary>
    /// The second Row shifts each column of pips by 0.5 in z, which staggers them over the floor.
    /// Six cylinders 0.62 tall, stepped by 0.62, stack into a striped pipe that replaces Exhaust.
    /// </summary>
    private static Model MelonTruck() =>
    [
        Chassis(Food.Rind),
        Bed(0x7BD35A, floor: Food.Melon, rim: 0xF0FAD0, inside: Food.Melon),
        Extrude(Outline.Of(-0.3f, -0.3f, 0.4f, -0.3f, 0.65f, 0.3f, 0.3f, 0.95f, 0.55f, 1.6f, -0.15f, 1.6f, -0.45f, 0.95f, -0.1f, 0.3f), 0.1f, 0x25803A)
            .Turned(y: 90).Row(10, z: 1.7f).At(HalfWidth + 0.33f).MirroredX(),
        Sphere(0.3f, Food.Pip, 6).Scaled(0.7f, 0.1f, 1.2f).Row(7, z: 2.3f).Row(3, x: 1.5f, z: 0.5f),
        Cab(0xFFB62E, roof: 0xFF9420),
        Food.Leaf(0x4CB548).Scaled(2).Turned(z: 10).Around(6).At(0, RoofY + 0.15f, CabZ),
        Cone(0.3f, 0.7f, 0x3C8F38, 6, top: 0.2f).At(0, RoofY + 0.1f, CabZ),
        Food.Strawberry().Scaled(0.5f).At(0, 0.9f, 13.3f),
        Model.Many(6, i => Cylinder(0.22f, 0.62f, i % 2 == 0 ? Color.White : Food.Melon, 8).At(-HalfWidth - 0.1f, i * 0.62f - 0.2f, 9.2f)),
    ];

    private static Model BentoTruck() =>
    [
        Chassis(Food.Nori),
        Bed(0x37303F, floor: 0xC93A36, rim: 0xE5483F, inside: 0xC93A36),
        (Disc(0.26f, 0xFFB0CC, 8).At(0.33f).Around(5) + Disc(0.17f, Gold, 8).At(y: 0.01f))
            .AlongX().Row(6, z: 2.8f).At(HalfWidth + 0.37f, 0.7f).MirroredX(),
        Cab(Food.Rice, roof: Food.Rice),
        Food.Fillet(Food.Salmon).Scaled(2.2f, 2, 1.95f).Turned(y: 90).At(0, RoofY, CabZ),
        Box(1.1f, 0.2f, 3.4f, Food.Nori, 0.08f).At(0, RoofY + 0.52f, CabZ),
        Box(1.1f, 0.05f, 1.8f, Food.Nori).At(0, 0.99f, 13.05f),
        Cone(0.2f, 4.4f, 0xE8BE7C, 6, top: 0.1f).Row(2, z: 0.45f).At(-HalfWidth - 0.15f, -0.4f, 9.3f),
    ];

    /// <summary>
    /// The wall stars turn about z first, within their own plane, and then about y to face
    /// sideways. In the other order they would lean off the wall.
    /// </summary>
    private static Model RoyalTruck() =>
    [
        Chassis(Gold),
        Bed(0x8A4FE0, floor: 0x55329A, rim: Gold),
        Extrude(Outline.Star(5, 0.7f, 0.33f), 0.2f, Gold).Turned(z: 18).Turned(y: 90).Row(6, z: 2.8f).At(HalfWidth + 0.36f, 0.65f).MirroredX(),
        Sphere(0.36f, 0xFF5F9E, 6).Faceted().Row(3, z: HalfLength + 0.15f).At(HalfWidth + 0.15f, 2.1f).MirroredX(),
        Cab(0x8A4FE0, roof: Gold),
        (Cylinder(1, 0.35f, Gold, 12) + Dome(0.8f, 0xE8365E).Scaled(1, 0.6f, 1).At(y: 0.3f)
            + (Cone(0.3f, 0.6f, Gold, 4) + Sphere(0.13f, Color.White, 6).At(y: 0.6f)).At(0.8f, 0.3f).Around(7)).At(0, RoofY + 0.1f, CabZ),
        Prism(Outline.Star(5, 0.8f, 0.38f), 0.1f, Gold).Turned(y: -90).At(0, 0.98f, 13.1f),
        Exhaust(Gold).At(-HalfWidth - 0.1f),
    ];

    /// <summary>
    /// The frame's top at -0.3 reaches into the bed's slab, whose underside is at -0.4, so no gap
    /// shows between them.
    /// </summary>
    private static Model Chassis(Color fenders) =>
    [
        Block((-1.8f, 1.8f), (-1.7f, -0.3f), (-HalfLength, NoseZ - 0.5f), Iron),
        Cylinder(0.62f, 3.2f, Chrome, 10, 0.15f).AlongZ().At(-HalfWidth + 0.4f, -1.2f, -0.7f),
        Cylinder(0.66f, 0.2f, Iron, 10).AlongZ().Row(2, z: 1.8f).At(-HalfWidth + 0.4f, -1.2f, 0.8f),
        Extrude(Outline.Of(-1.9f, -0.1f, -1.5f, -0.1f, -1, 1.1f, -0.5f, 1.4f, 0.5f, 1.4f, 1, 1.1f, 1.5f, -0.1f, 1.9f, -0.1f, 1.35f, 1.35f, 0.65f, 1.8f,
            -0.65f, 1.8f, -1.35f, 1.35f), 1.2f, fenders).Turned(y: 90).At(HalfWidth - 0.15f, -1.65f, Axles[^1]).MirroredX(),
        Box(0.8f, 0.35f, 0.2f, 0xFF3B30).At(HalfWidth - 0.5f, -0.8f, -HalfLength - 0.2f).MirroredX(),
    ];

    private static Model Bed(Color wall, Color floor, Color rim, Color? inside = null)
    {
        // Puts the outer face at 2.5 + 0.35 = 2.85. The skins place their wall ornaments at about
        // that x with numbers of their own, so a thicker wall would swallow them.
        const float thickness = 0.35f;
        const float height = 1.7f;
        var (x, z, lining) = (HalfWidth + thickness, HalfLength + thickness, inside ?? wall.Darker(0.1f));
        // The slab's top at -0.02, the floor at 0 and its strips at 0.01 are kept apart so that
        // they don't flicker. Walls are painted before they are mirrored, so one test serves both
        // sides: x = 2.5 is below 2.51 and gets the lining, 2.85 gets the wall's colour.
        return
        [
            Block((-x, x), (-0.4f, -0.02f), (-z, z), wall),
            Tile(2 * HalfWidth, 2 * HalfLength, floor),
            Tile(0.12f, 2 * HalfLength, floor.Darker(0.14f)).Row(5, x: 0.85f).At(y: 0.01f),
            Block((HalfWidth, x), (-0.02f, height), (-z, z), wall).Painted(at => at.X < HalfWidth + 0.01f ? lining : wall).MirroredX(),
            Block((-HalfWidth, HalfWidth), (0, height), (HalfLength, z), wall).Painted(at => at.Z < HalfLength + 0.01f ? lining : wall).MirroredZ(),
            Block((HalfWidth - 0.05f, x + 0.18f), (height - 0.1f, height + 0.25f), (-z - 0.1f, z + 0.1f), rim, 0.12f).MirroredX(),
            Block((-x, x), (height - 0.1f, height + 0.25f), (HalfLength - 0.05f, z + 0.18f), rim, 0.12f).MirroredZ(),
        ];
    }

    private static Model Cab(Color paint, Color roof)
    {
        // Bed's end rim reaches z = 8.85 + 0.18 = 9.03, so the cab starts just clear of it.
        const float back = 9.05f;
        const float front = 12.5f;
        const float lean = 0.55f;
        // The shell's front falls back 0.55 over a rise of 3.1 - 1 = 2.1, about 14.7 degrees. The
        // windscreen is tilted by this to lie along it.
        var slant = MathF.Atan2(lean, RoofY - 1) * Maths.RadiansToDegrees;
        Model windscreen =
        [
            Extrude(Outline.Rounded(3.9f, 1.55f, 0.3f), 0.1f, Glass),
            Extrude(Outline.Of(-1.3f, -0.7f, -0.8f, -0.7f, -0.1f, 0.7f, -0.6f, 0.7f), 0.12f, Glass.Lighter(0.6f)),
            Extrude(Outline.Of(-0.55f, -0.7f, -0.38f, -0.7f, 0.32f, 0.7f, 0.15f, 0.7f), 0.12f, Glass.Lighter(0.6f)),
        ];
        // Side layers grow in width so that each shows over the last: shell 4.7, glass 4.76,
        // streaks 4.78.
        return
        [
            Profile(Outline.Of(back, -1.3f, front, -1.3f, front, 1, front - lean, RoofY, back, RoofY), 4.7f, paint, 0.25f),
            Block((-2.42f, 2.42f), (RoofY - 0.2f, RoofY + 0.18f), (back - 0.1f, front - lean + 0.25f), roof, 0.18f),
            windscreen.Turned(x: -slant).At(0, 1.98f, front - lean / 2 + 0.03f),
            Profile(Outline.Of(9.75f, 1.25f, 12, 1.25f, 11.63f, 2.65f, 9.75f, 2.65f), 4.76f, Glass, 0),
            Profile(Outline.Of(10.2f, 1.3f, 10.6f, 1.3f, 11.2f, 2.6f, 10.8f, 2.6f), 4.78f, Glass.Lighter(0.6f), 0),
            Box(4.86f, 0.14f, 0.55f, Chrome).At(0, 0.68f, 10.05f),
            (Box(0.5f, 0.1f, 0.1f, Iron) + Box(0.34f, 0.8f, 0.24f, Iron, 0.08f).At(0.3f, -0.2f)).At(2.55f, 1.45f, 12.1f).MirroredX(),
            Block((-2.05f, 2.05f), (-1.3f, 1), (front - 0.4f, NoseZ), paint, 0.36f),
            Box(1.9f, 1.45f, 0.2f, Chrome, 0.09f).At(0, -0.85f, NoseZ),
            Box(1.5f, 0.14f, 0.1f, Iron).Row(4, y: 0.3f).At(0, -0.2f, NoseZ + 0.08f),
            (Cylinder(0.46f, 0.25f, Chrome, 12) + Dome(0.36f, 0xFFF2A0).Scaled(1, 0.5f, 1).At(y: 0.25f))
                .AlongZ().At(1.48f, 0.05f, NoseZ - 0.12f).MirroredX(),
            Box(5.1f, 0.62f, 0.8f, Chrome, 0.22f).At(0, -1.6f, NoseZ),
        ];

        // The outline is given in (z, y). Turning by -90 takes its x axis to +z; +90 would make
        // the cab face backwards.
        static Model Profile(Vector2[] side, float width, Color color, float bevel) => Extrude(side, width, color, bevel).Turned(y: -90);
    }

    /// <summary>
    /// Height and z are built in, so callers give only x. The dark disc at 4.01 sits just above the
    /// pipe's end at 4 and reads as its opening.
    /// </summary>
    private static Model Exhaust(Color color) =>
        (Cylinder(0.2f, 4, color, 8) + Cylinder(0.3f, 1.7f, color, 8).At(y: 0.9f) + Disc(0.14f, Iron, 8).At(y: 4.01f)).At(0, -0.5f, 9.3f);

    /// <summary>Lying flat with its outer side up.</summary>
    private static Model Tyre(Color rim, Color cap) =>
    [
        Lathe(Outline.Of(0, 0, WheelRadius, 0, WheelRadius, 0.72f, 1.05f, 0.92f, 0.7f, 0.92f), 0x3D3850, 14),
        Disc(0.72f, rim, 14).At(y: 0.925f),
        Disc(0.09f, Iron, 5).At(0.5f, 0.935f).Around(5),
        Cone(0.3f, 0.16f, cap, 8, top: 0.2f).At(y: 0.92f),
    ];
}
