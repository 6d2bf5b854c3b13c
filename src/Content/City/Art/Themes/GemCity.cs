/*
 * Builds the models of a crystal city on violet ground, from land colours to buildings and
 * scenery. The overridden members of CityTheme assemble them from shared shapes and from private
 * gem helpers: Crystal and Cluster grow upright stones, while Brilliant passes its stone through
 * Cut, which varies the tone from facet to facet. Where a part calls Staged, the number is the
 * zero-based place of that entry in the building's array, so keep the two in step when entries
 * move.
 */
using Splinter.Engine.Graphics;
using static Splinter.Content.Trim;
using static Splinter.Engine.Graphics.Shapes;

namespace Splinter.Content;

/// <summary>A violet rock on which crystals grow like trees.</summary>
internal sealed class GemCity : CityTheme
{
    private static readonly Color Amethyst = 0xD68CFF;
    private static readonly Color Ruby = 0xFF3F6E;
    private static readonly Color Emerald = 0x27D68E;
    private static readonly Color Diamond = 0x66E0FF;
    private static readonly Color Topaz = 0xFFC247;
    private static readonly Color Slate = 0x564A94;
    private static readonly Color Pearl = 0xF6F0FF;
    /// <summary>
    /// Reads Diamond, Amethyst and Emerald, so it has to stay below them: static fields are
    /// initialised in textual order.
    /// </summary>
    private static readonly Color[] Jewels = [Diamond, Amethyst, 0xFF8AD0, Emerald];

    public override Land Land { get; } = new(0x7F66D2, 0xC4B5F5, 0x5F4FA8, 0x4A3E8A, 0xDCD2FA);
    public override Func<Model[]>[] Buildings { get; } = [Geode, RingShop, EmeraldHall, DiamondTower, CrystalCastle];

    /// <summary>
    /// Cut repaints the stone with the colour it is given, which is why Topaz is passed both to the
    /// shape and to Cut.
    /// </summary>
    public override Model Centrepiece() =>
    [
        Fountain(Pearl, Diamond),
        Cone(0.6f, 0.9f, Pearl, 6, top: 0.3f),
        Cut(Lathe(Outline.Of(0, 0, 0.85f, 1.1f, 0, 2.2f), Topaz, 6), Topaz).At(y: 0.9f),
    ];

    public override Model Tree(int index) => Cluster(Jewels.Pick(index), index).Scaled(1.15f);

    /// <summary>
    /// The index also serves as Cluster's seed, so neighbouring indices differ in pose as well as
    /// in colour.
    /// </summary>
    public override Model Shrub(int index) =>
        index % 3 == 0 ? Scenery.Rock(Slate.Lighter(0.1f), index).Scaled(0.65f) : Cluster(Jewels.Pick(index), index).Scaled(0.45f);

    public override Model Speck(int index) => Cone(0.2f, 0.3f, Jewels.Pick(index).Lighter(0.3f), 4).Faceted();

    /// <summary>
    /// The warp presses all that lies beyond z = 1.3 onto that plane, which gives the rock a flat
    /// front; it follows Rough so that the cut stays smooth. The three arches lie at 1.34, 1.37 and
    /// 1.4, apart enough not to share a plane, and their colour array needs one entry for each. The
    /// crystals lean forward, are raised by 1.85 and then turned about z, which fans them round the
    /// arch from -104 to 104 degrees.
    /// </summary>
    private static Model[] Geode() =>
    [
        Dome(2.9f, 0x9C9AB8, 10).Scaled(1, 1.4f, 0.9f).Rough(0.12f).Warped(at => at with { Z = MathF.Min(at.Z, 1.3f) }).Faceted(),
        Model.Many(3, i => Decal(Arch(4.3f - i * 0.55f, 3.15f - i * 0.27f), new Color[] { Pearl, Amethyst, 0x8A3FD6 }[i]).At(z: 1.34f + i * 0.03f)),
        Model.Many(9, i => Crystal(0.3f, 0.95f, Amethyst).Turned(x: 55).At(y: 1.85f).Turned(z: (i - 4) * 26).At(0, 0.9f, 1.3f).Staged(2)),
        Door(Diamond, Pearl).At(z: 1.55f) + Cluster(Amethyst, 1).Scaled(0.5f).At(2.4f, 0, 1.8f).MirroredX(),
        Cluster(Amethyst, 2).At(0.2f, 3.3f, -0.5f),
    ];

    /// <summary>
    /// Brilliant has its point at the origin, so 5.1 sets the ruby's tip just under the foot of the
    /// brass setting at 5.2.
    /// </summary>
    private static Model[] RingShop() =>
    [
        Box(4.4f, 2.3f, 3.8f, 0xC92F5E, 0.35f),
        Box(4.6f, 0.25f, 4, Brass, 0.08f).At(y: 2.15f) + Box(3.9f, 0.5f, 3.3f, Pearl, 0.22f).At(y: 2.2f),
        Door(Slate, Brass).Scaled(0.9f).At(z: 1.9f) + Window(Brass).Scaled(0.8f).Row(2, x: 2.7f).At(0, 1.15f, 1.9f)
            + Window(Brass).Scaled(0.8f).OnWall(2.2f, 1.15f, 90),
        Torus(1.4f, 0.3f, Brass, 18).AlongZ().At(y: 3.8f) + Cone(0.4f, 0.6f, Brass, 6, top: 0.85f).At(y: 5.2f),
        Brilliant(1.35f, Ruby).Turned(-22, 20).At(y: 5.1f),
    ];

    /// <summary>
    /// Eight-sided shapes have a corner at the front, and turning them by 22.5 degrees brings a
    /// flat face there. A face lies nearer the axis than a corner: 2.7 * cos(22.5) is about 2.49,
    /// hence slits at 2.5, and 1.8 gives 1.66, hence 1.67. The pillars stand at -67.5 and 67.5
    /// degrees, on corners. The heights add up: 0.35 + 2.7 = 3.05, and 3.3 + 2 = 5.3.
    /// </summary>
    private static Model[] EmeraldHall() =>
    [
        Cylinder(3.2f, 0.35f, Pearl, 8).Turned(y: 22.5f).Faceted(),
        StepCut(2.7f, 2.7f).At(y: 0.35f) + Door(Slate, Brass).At(0, 0.35f, 2.55f) + Slit(Lamplight, Brass).OnWall(2.5f, 1.6f, -45, 45, 90),
        Cylinder(2.2f, 0.25f, Brass, 8).Turned(y: 22.5f).At(y: 3.05f) + StepCut(1.8f, 2).At(y: 3.3f)
            + Slit(Lamplight, Brass).Scaled(0.85f).OnWall(1.67f, 4.2f, -45, 0, 45, 90),
        Model.Many(2, i => (Cylinder(0.4f, 2.6f, Pearl, 6) + Crystal(0.5f, 1.7f, Emerald).At(y: 2.6f)).OnWall(2.95f, 0, i * 135 - 67.5f).Staged(3)),
        Cylinder(1.35f, 0.22f, Brass, 8).Turned(y: 22.5f).At(y: 5.3f) + Crystal(0.95f, 2.6f, Emerald.Lighter(0.15f)).At(y: 5.5f),
    ];

    /// <summary>
    /// The lower tiers are turned by 22.5 degrees to face the door and windows with flat sides. The
    /// diamond balances on its point at 4.9, inside the ring of brass prongs.
    /// </summary>
    private static Model[] DiamondTower() =>
    [
        Cone(2.5f, 2.3f, Pearl, 8, top: 2.1f).Turned(y: 22.5f).Faceted() + Door(0x3F7BE0, Brass).At(z: 2.25f)
            + Porthole(Brass).Scaled(0.8f).OnWall(2.1f, 1.3f, -45, 45),
        Cone(2.5f, 0.8f, 0x3F7BE0, 8, top: 1.3f).Turned(y: 22.5f).Faceted().At(y: 2.3f),
        Cone(1.25f, 2, Pearl, 8, top: 1).Turned(y: 22.5f).Faceted().At(y: 3) + Slit(0x3F7BE0, Brass).Scaled(0.8f).OnWall(1.1f, 3.75f, 0, 45),
        Cylinder(1.2f, 0.3f, Brass, 8).At(y: 4.9f) + Cone(0.22f, 1.1f, Brass, 5).Turned(z: -25).At(0.8f, 5.1f).Around(6),
        Brilliant(2.2f, Diamond).Scaled(1, 1.25f, 1).Turned(-24, 20).At(y: 4.9f),
    ];

    /// <summary>
    /// Six-sided walls already have a flat face at the front, so they need no turn; for radius 1.7
    /// it lies at 1.7 * cos(30), about 1.47, and the slits are at 1.48. In the spires i % 2 picks
    /// the side and i / 2 the pair, which gives -38, 38, -108 and 108 degrees, with the rear pair
    /// 1.3 taller. The ring of leaning crystals takes i % 3, so it leaves Emerald out.
    /// </summary>
    private static Model[] CrystalCastle() =>
    [
        Cylinder(2.9f, 2.4f, Pearl, 6).Faceted() + Door(Ruby, Brass).At(z: 2.55f)
            + Box(0.5f, 0.45f, 0.3f, Pearl).Row(3, x: 0.85f).At(0, 2.4f, 2.35f).Around(6),
        Model.Many(4, i =>
            Spire(0.72f, 3.2f + i / 2 * 1.3f, i % 3 == 0 ? 0xFF8AD0 : Diamond).OnWall(2.8f, 0, (i % 2 * 2 - 1) * (38 + i / 2 * 70)).Staged(1)),
        Cylinder(1.7f, 2.7f, Pearl, 6).Faceted().At(y: 2.4f) + Slit(Amethyst, Brass).Scaled(1.2f).OnWall(1.48f, 3.8f, -60, 0, 60)
            + Cylinder(1.95f, 0.3f, Brass, 6).At(y: 5.1f),
        Model.Many(6, i => Crystal(0.5f, 2.5f, Jewels.Pick(i % 3)).Turned(x: 22).OnWall(1.1f, 5.3f, i * 60).Staged(3)),
        Crystal(1.05f, 5.3f, Amethyst).At(y: 5.3f),
    ];

    /// <summary>
    /// The collar and the roof are placed from the height, so a spire of any height stays closed.
    /// </summary>
    private static Model Spire(float radius, float height, Color roof) =>
        [
            Cylinder(radius, height, Pearl, 6).Faceted(),
            Cylinder(radius + 0.15f, 0.2f, Brass, 6).At(y: height),
            Crystal(radius + 0.05f, 2.2f, roof).At(y: height + 0.2f),
        ];

    /// <summary>Gives each facet a fire of its own.</summary>
    private static Model Cut(Model stone, Color color) =>
        stone.Faceted().Painted(at => Noise.Offset(at).X is var fire && fire > 0 ? color.Lighter(fire * 0.45f) : color.Darker(-fire * 0.08f));

    /// <summary>
    /// Widest at 66 percent of the height, then drawn to a point. The shading brightens by up to
    /// 0.35 at the tip and by about 0.23 at the widest ring; it divides by the height, which
    /// therefore must not be zero.
    /// </summary>
    private static Model Crystal(float radius, float height, Color color) =>
        Lathe(Outline.Of(radius * 0.72f, 0, radius, height * 0.66f, 0, height), color, 6).Wedged(6, color, color.Lighter(0.22f)).Faceted()
            .Shaded((at, shade) => shade.Lighter(at.Y / height * 0.35f));

    /// <summary>
    /// Three shorter crystals lean out round a tall one, 120 degrees apart. The seed turns them by
    /// 40 degrees a step, so seeds three apart share the same angles and differ only through the
    /// lengths drawn from Noise.
    /// </summary>
    private static Model Cluster(Color color, int seed) =>
        Crystal(0.62f, 3.4f, color)
            + Model.Many(3, i => Crystal(0.42f, Noise.Range(1.5f, 2.4f, i, seed), color).Turned(x: 26).OnWall(0.3f, 0, i * 120 + seed * 40));

    /// <summary>Stands on its point.</summary>
    private static Model Brilliant(float radius, Color color) =>
        Cut(Lathe(Outline.Of(0, 0, 1, 0.9f, 0.62f, 1.32f, 0, 1.32f), color, 8).Scaled(radius), color);

    /// <summary>
    /// The insets are fixed lengths, so the radius has to exceed 0.55 and the height 1, or the
    /// profile would fold back on itself.
    /// </summary>
    private static Model StepCut(float radius, float height) =>
        Lathe(Outline.Of(radius - 0.3f, 0, radius, 0.4f, radius, height - 0.6f, radius - 0.55f, height, 0, height), Emerald, 8)
            .Wedged(8, Emerald, Emerald.Lighter(0.25f)).Turned(y: 22.5f).Faceted();
}
