/*
 * Assembles three table skins around one shared layout. Build looks up a skin's mesh and belt
 * material in Skins and puts them on a new object. Each skin method passes its own roller ends,
 * legs, posts and bars to Frame and Fence, which place them from the constants below, then adds
 * its ornaments. Frame assigns the belt to mesh part 1 and maps it by position, so the order of
 * materials in Build has to match.
 */
using Splinter.Engine.Graphics;
using static Splinter.Engine.Graphics.Shapes;

namespace Splinter.Content;

/// <summary>The table's skins: one conveyor in different frames. Its belt's top is y = 0 and starts at the saw line.</summary>
public static class TableArt
{
    /// <summary>
    /// Front and Back bound the belt along x. Moving either also moves the panels, rollers and
    /// guard, which are placed from Middle, Length and Back, but not the legs and the ornament at
    /// the side, whose x is fixed.
    /// </summary>
    private const float Front = 0.15f;
    private const float Back = 11.15f;
    private const float Middle = (Front + Back) / 2;
    private const float Length = Back - Front;
    private const float HalfWidth = 7.5f;
    /// <summary>
    /// Half the belt's thickness. Frame lowers the loop by this much to bring its upper side to y =
    /// 0.
    /// </summary>
    private const float BeltRadius = 0.45f;
    /// <summary>
    /// Centre line of the side panels, 7.85, just outside the belt's edge at 7.5. The guard and the
    /// ornaments line up with it too.
    /// </summary>
    private const float SideZ = HalfWidth + 0.35f;
    /// <summary>
    /// From the deck at -4.2 up to -1.2, so 3 units. A leg has to reach this height to meet the
    /// table's underside.
    /// </summary>
    private const float LegHeight = -1.2f - SawmillView.DeckLevel;

    private static readonly Color Iron = 0x4B4A63;
    private static readonly Color Steel = 0xC9D4DE;

    /// <summary>
    /// Built once, so tables of the same element draw on the same mesh and belt.
    /// </summary>
    private static readonly Dictionary<SkinElementType, (Mesh Mesh, Material Belt)> Skins = new()
    {
        [SkinElementType.None] = (new(Conveyor), Tread(0x565873, 0x44455E, 0x6C6F8C)),
        [SkinElementType.Fruit] = (new(FruitStall), Tread(0xFF7580, 0xF05566, 0xFF98A0)),
        [SkinElementType.Sushi] = (new(SushiCounter), Tread(0xA9C45E, 0x7C9A40, 0xC6DC80)),
    };

    /// <summary>The skin, and its renderer, whose material 1 is the belt at one repeat per unit.</summary>
    public static (SceneObject Root, MeshRenderer Belt) Build(SkinElementType element)
    {
        // An element without an entry in Skins throws here.
        var (mesh, belt) = Skins[element];
        var root = new SceneObject($"Table{element}");
        // Material 0 covers the frame and ornaments, and material 1 the part that Frame marks with
        // InPart(1).
        return (root, root.Add(new MeshRenderer(mesh, Material.Glossy, belt) { IsStatic = true }));
    }

    private static Model Conveyor()
    {
        Color blue = 0x3AA0F2;
        // The vents and lamps sit at z = 0.74, slightly inside the housing's front at 0.75, so
        // they have no gap behind them.
        Model motor =
        [
            Box(2.6f, 1.9f, 1.5f, blue, 0.22f),
            Box(1.3f, 0.14f, 0.1f, Iron).Row(4, y: 0.3f).At(-0.35f, 0.9f, 0.74f),
            Dome(0.2f, 0x4CE060, 8).AlongZ().At(0.8f, 1.25f, 0.74f),
            Dome(0.2f, 0xFF5A43, 8).AlongZ().At(0.8f, 0.65f, 0.74f),
        ];
        // The motor stands at x = 6.6, between the legs at 3.3 and 10.3.
        return
        [
            Frame(blue, Cylinder(0.5f, 0.18f, Steel, 12) + Cylinder(0.2f, 0.3f, Iron, 6), Box(0.9f, LegHeight, 0.9f, Iron, 0.12f)),
            Fence(Box(0.3f, 1.1f, 0.3f, Iron), Cylinder(0.24f, 1, Steel, 8)),
            motor.At(6.6f, SawmillView.DeckLevel, SideZ + 0.4f),
        ];
    }

    /// <summary>
    /// The bar is twelve slices of 1/12, because Fence expects a bar one unit long and stretches
    /// it. Along the 11 units of the far side each stripe becomes about 0.92 long. The pineapples
    /// serve as legs: their bodies end near 2.73, and the leaves cover the rest of the way to the
    /// frame.
    /// </summary>
    private static Model FruitStall() =>
    [
        Frame(Food.Rind, Food.CitrusSlice(0xFFD23E).Scaled(0.68f), Food.Pineapple().Scaled(1.05f)),
        Fence(Box(0.26f, 1.1f, 0.26f, 0xF0FAD0), Model.Many(12, i => Cylinder(0.26f, 1 / 12f, i % 2 == 0 ? 0xFFA62E : 0xFFF6D8, 8).At(y: i / 12f))),
        Food.Strawberry().Scaled(0.62f).At(Front + 0.8f, 0.6f, SideZ).MirroredZ(),
        Food.Apple(0x9ADB45).Scaled(0.8f).At(Back + 0.3f, 0.9f, SideZ).MirroredZ(),
        Food.MelonSlice().Scaled(1.7f).At(6.6f, SawmillView.DeckLevel, SideZ + 1),
    ];

    private static Model SushiCounter()
    {
        // The dark cylinder is 1.85 high and the paper ball ends at about 1.76, so the cylinder
        // shows as a cap on top.
        Model lantern = [Sphere(0.75f, 0xF2503F, 10).Scaled(1, 1.15f, 1).At(y: 0.9f), Cylinder(0.36f, 1.85f, 0x37303F, 8)];
        // The roll is squashed to 0.3 of its height to serve as a flat roller end.
        return
        [
            Frame(0xE0B070, Food.Maki(Food.Salmon).Scaled(0.58f, 0.3f, 0.58f),
                Cylinder(0.6f, LegHeight, 0xD8403A, 10) + Cylinder(0.72f, 0.6f, 0x37303F, 10)),
            Fence(Box(0.34f, 1.1f, 0.34f, 0x37303F), Cone(0.32f, 1, 0xD8403A, 6, top: 0.17f)),
            lantern.At(Back + 0.3f, 1.1f, SideZ).MirroredZ(),
            Food.Nigiri(Food.Salmon).Scaled(1.2f).Turned(y: 90).At(6.6f, SawmillView.DeckLevel, SideZ + 1),
        ];
    }

    /// <param name="color">Of the side panels.</param>
    /// <param name="rollerEnd">Lying flat, face up.</param>
    /// <param name="leg">Standing on the deck.</param>
    private static Model Frame(Color color, Model rollerEnd, Model leg) =>
    [
        Extrude(Outline.Rounded(Length, 2 * BeltRadius, BeltRadius), 2 * HalfWidth, Color.White)
            .At(Middle, -BeltRadius).Mapped(at => new Vector2(at.Z, at.X + at.Y)).InPart(1),
        Extrude(Outline.Rounded(Length + 0.5f, 1.7f, 0.7f), 0.7f, color, 0.14f).At(Middle + 0.25f, -0.4f, SideZ).MirroredZ(),
        rollerEnd.AlongZ().Row(7, x: 1.6f).At(Middle + 0.25f, -0.42f, SideZ + 0.35f),
        Block((Back, Back + 0.6f), (-1.2f, 0.45f), (-SideZ, SideZ), color, 0.14f),
        Block((2.6f, Back), (-1.5f, -0.9f), (-HalfWidth, HalfWidth), color.Darker(0.3f)),
        leg.Row(2, x: 7).Row(3, z: HalfWidth).At(6.8f, SawmillView.DeckLevel),
    ];

    /// <summary>A guard along the far side and the back, where it hides no log, from a post and a bar one unit long.</summary>
    private static Model Fence(Model post, Model bar) =>
    [
        post.Row(4, x: 3.3f).At(Middle + 0.6f, 0.3f, -SideZ),
        bar.Scaled(1, Length, 1).AlongX().At(Front + 0.5f, 1.4f, -SideZ),
        post.Row(4, z: 3.85f).At(Back + 0.3f, 0.3f, 1.9f),
        bar.Scaled(1, 2 * SideZ, 1).AlongZ().At(Back + 0.3f, 1.4f, -SideZ),
    ];

    /// <summary>
    /// One tile covers one unit of belt, so its pattern comes round once per unit of travel. Sizes
    /// are fractions of the tile.
    /// </summary>
    private static Material Tread(Color color, Color groove, Color ridge) => new()
    {
        Name = "Belt",
        Texture = new Texture(64, canvas =>
        {
            // Has to come first, since it covers the whole tile.
            canvas.Fill(color);
            // The groove and the ridge beside it span the full width, so they join up with the
            // neighbouring tiles into lines across the belt.
            canvas.Rect(0, 0, 1, 0.16f, groove);
            canvas.Rect(0, 0.16f, 1, 0.1f, ridge);
            // A chevron of three points, kept clear of the tile's edges so that it isn't cut at
            // the seams.
            canvas.Line([new(0.28f, 0.76f), new(0.5f, 0.52f), new(0.72f, 0.76f)], 0.1f, ridge);
        }),
    };
}
