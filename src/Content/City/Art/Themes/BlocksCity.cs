/*
 * Supplies the island, plants and six buildings of the toy-cube city. Coast and Pattern both read
 * the row widths from Tiles, so the shore follows the chequered mat; the second half of Coast
 * negates both coordinates and carries on from (8, 18) at (-8, 18), which works because the rows
 * mirror each other. A building method returns its stages in order, and a part that calls Staged
 * itself must pass the index of its own entry in that array. Nearly all shapes come from Brick,
 * directly or through Cube and Course.
 */
using Splinter.Engine.Graphics;
using static Splinter.Content.Trim;
using static Splinter.Engine.Graphics.Shapes;

namespace Splinter.Content;

/// <summary>A play mat on which somebody has stacked a town from toy cubes.</summary>
internal sealed class BlocksCity : CityTheme
{
    /// <summary>
    /// The side of a mat tile. The widest row has 7 tiles to each side, which makes 14, the
    /// island's HalfWidth; 9 rows each way make 18, just within its HalfDepth.
    /// </summary>
    private const float Cell = 2;

    private static readonly Color Red = 0xEE5A43;
    private static readonly Color Yellow = 0xFFC531;
    private static readonly Color Blue = 0x3A9AF2;
    private static readonly Color Green = 0x35B45C;
    private static readonly Color Purple = 0xA66BF0;
    private static readonly Color Orange = 0xFF8A2B;
    /// <summary>
    /// Must stay below the colours it lists, since static fields are initialised in textual order.
    /// Robot reads the first three by plain index.
    /// </summary>
    private static readonly Color[] Paints = [Red, Yellow, Blue, Purple, Orange];

    public override Land Land { get; } = new(0x8FD96A, 0xF3EFE6, 0xFFC531, 0xEE7A4A, 0xFFE9B5);
    /// <summary>
    /// The order is the build order, and BuildingLook takes a building's name from the method, so
    /// renaming one of these methods renames the building.
    /// </summary>
    public override Func<Model[]>[] Buildings { get; } = [Cottage, Engine, RainbowGate, Robot, Rocket, Castle];

    /// <summary>The edge of the mat's tiles: out along the tiles' right ends, and back along their left.</summary>
    public override Vector2[] Coast =>
    [
        .. from side in new[] { 1, -1 }
           from row in Enumerable.Range(-9, 18)
           from end in new[] { 0, 1 }
           where end == 0 ? row == -9 || Tiles(row - 1) != Tiles(row) : row == 8 || Tiles(row + 1) != Tiles(row)
           select new Vector2(Tiles(row), row + end) * Cell * side,
    ];

    public override Model Centrepiece() =>
        [Cube(1.2f, Red).At(-0.65f), Cube(1.2f, Blue).Turned(y: 12).At(0.7f), Cube(1.2f, Yellow).Turned(y: 30).At(y: 1.2f)];

    /// <summary>
    /// Indices 2, 5, 8 and so on give a tower of three cubes, 3.15 high. The others give a trunk
    /// under three shrinking tiers that ends at 3.65; the final turn applies to the tiers alone,
    /// not to the trunk.
    /// </summary>
    public override Model Tree(int index) => index % 3 == 2
        ? Model.Many(3, i => Cube(1.05f, Paints.Pick(index + i)).Turned(y: i * 25).At(y: i * 1.05f))
        : Box(0.5f, 1.3f, 0.5f, Scenery.Plank)
            + Model.Many(3, i => Brick(2.2f - i * 0.65f, 0.85f, 2.2f - i * 0.65f, Green.Lighter(i * 0.13f)).At(y: 1.1f + i * 0.85f)).Turned(y: 20);

    public override Model Shrub(int index) => Cube(0.95f, Paints.Pick(index)).Turned(y: index * 35);

    public override Model Speck(int index) => Tile(0.34f, 0.34f, index % 2 == 0 ? Color.White : Yellow);

    /// <summary>
    /// Columns run from -n to n - 1, so the half added to each centres the row: 7 tiles a side have
    /// their middles from -13 to 13. Comparing the remainder with 0 also works for negative sums,
    /// where an odd one gives -1.
    /// </summary>
    public override Model Pattern() =>
    [
        .. from row in Enumerable.Range(-9, 18)
           from column in Enumerable.Range(-Tiles(row), 2 * Tiles(row))
           where (row + column) % 2 == 0
           select Tile(Cell - 0.3f, Cell - 0.3f, Land.Turf.Lighter(0.2f)).At((column + 0.5f) * Cell, 0.02f, (row + 0.5f) * Cell),
    ];

    /// <summary>The tiles in one half of a row.</summary>
    private static int Tiles(int row) => MathF.Abs(row + 0.5f) switch { > 8 => 4, > 7 => 5, > 5 => 6, _ => 7 };

    /// <summary>
    /// Three cubes of 1.4 make walls 4.2 wide, hence the door and windows at 2.1. The second course
    /// swaps the colours, which carries the chequer upwards, and the roof starts on top of it at
    /// 2.8.
    /// </summary>
    private static Model[] Cottage() =>
    [
        Course(0, 3, 3, 1.4f, 0, Yellow, Cream),
        Course(1, 3, 3, 1.4f, 1.4f, Cream, Yellow),
        Door(Blue).At(z: 2.1f) + Window(Blue).Scaled(0.85f).Row(2, x: 2.8f).OnWall(2.1f, 2.05f, 0, 90),
        Model.Many(4, i => Brick(5.2f - i * 1.35f, 0.65f, 4.7f, i % 2 == 0 ? Red : Red.Lighter(0.18f)).At(y: 2.8f + i * 0.65f).Staged(3)),
        Brick(0.85f, 1.9f, 0.85f, Blue).At(1.5f, 3.8f, -0.8f) + Brick(0.6f, 0.6f, 0.6f, Color.White).Turned(y: 30).At(1.7f, 6, -0.8f),
    ];

    /// <summary>
    /// The wheels' cylinders are shifted by half their length before being laid along z, so they
    /// stick out 0.25 on both sides of the chassis. The funnel stands at 3.15, on the first cube:
    /// 1.4 + 1.75.
    /// </summary>
    private static Model[] Engine() =>
    [
        Brick(5.8f, 0.7f, 2.5f, Red).At(y: 0.7f)
            + (Cylinder(0.8f, 3, Yellow, 12, 0.1f) + Disc(0.3f, Dark, 8).At(y: 3.02f)).At(y: -1.5f).AlongZ().Row(3, x: 1.85f).At(y: 0.8f),
        Model.Many(2, i => Cube(1.75f, i == 0 ? Green : Orange).At(i * 1.75f - 1.9f, 1.4f).Staged(1)),
        Brick(2.1f, 2.9f, 2.4f, Blue).At(1.8f, 1.4f) + Window().At(1.8f, 3.2f, 1.2f) + Window().OnWall(2.85f, 3.2f, 90),
        Brick(2.8f, 0.5f, 2.9f, Red).At(1.8f, 4.3f) + Brick(0.8f, 1.1f, 0.8f, Purple).At(-1.9f, 3.15f) + Brick(1.25f, 0.5f, 1.25f, Yellow).At(-1.9f, 4.2f),
        Model.Many(3, i =>
            Brick(0.6f + i * 0.22f, 0.6f + i * 0.22f, 0.6f + i * 0.22f, Color.White).Turned(y: i * 30, z: i * 12)
                .At(i * 0.85f - 1.8f, 4.95f + i * 0.6f).Staged(4)),
    ];

    /// <summary>
    /// Each brick is raised to its band's radius, swung by -81 to 81 degrees in steps of 27, and
    /// only then lifted to the arch's centre at 2.2; lifting first would swing it around the
    /// ground. Outer bands have wider bricks because the same angle spans a longer arc there.
    /// </summary>
    private static Model[] RainbowGate() =>
    [
        Brick(2.3f, 0.6f, 2.8f, Color.White).At(2.05f).MirroredX(),
        .. new[] { Blue, Green, Yellow, Red }.Select((color, band) => Model.Many(7, i =>
            Brick(0.62f + band * 0.28f + 0.25f, 0.62f, 2.2f - band * 0.15f, color.Lighter(i % 2 * 0.15f)).At(y: 1.1f + band * 0.58f)
                .Turned(z: (i - 3) * 27).At(y: 2.2f)
                .Staged(band + 1))
            + Brick(0.6f, 1.6f, 2.2f - band * 0.15f, color).At(1.38f + band * 0.57f, 0.5f).MirroredX()),
        Flag(Purple).At(y: 5.6f),
    ];

    /// <summary>
    /// Each part rests on the one below: the legs end at 1.6, where the body starts, and the head
    /// ends at 6.4, where the aerial starts. One arm hangs with its hand below, the other is tilted
    /// with its hand on top.
    /// </summary>
    private static Model[] Robot() =>
    [
        (Brick(1.4f, 0.6f, 2, Red).At(z: 0.2f) + Brick(0.95f, 1, 0.95f, Steel).At(y: 0.6f)).At(0.95f).MirroredX(),
        Brick(3.4f, 2.7f, 2.3f, Blue).At(y: 1.6f) + Brick(2.2f, 1.5f, 0.3f, Cream).At(0, 2.2f, 1.1f)
            + Model.Many(3, i => Brick(0.48f, 0.8f, 0.2f, Paints[i]).At(i * 0.65f - 0.65f, 2.55f, 1.25f)),
        [
            Brick(0.85f, 1.9f, 0.95f, Steel).At(2.2f, 2.2f) + Cube(1.05f, Yellow).At(2.25f, 1.3f),
            (Brick(0.85f, 1.9f, 0.95f, Steel) + Cube(1.05f, Yellow).At(y: 1.8f)).Turned(z: 25).At(-1.9f, 3.5f),
        ],
        [
            Brick(2.6f, 2, 2.1f, Orange).At(y: 4.4f) + Brick(3.2f, 0.7f, 0.7f, Steel).At(y: 5.1f),
            (Disc(0.42f, Color.White, 10) + Disc(0.22f, Dark, 8).At(y: 0.02f)).AlongZ().Row(2, x: 1.15f).At(0, 5.65f, 1.07f),
            Panel(1.2f, 0.24f, Dark).At(0, 4.85f, 1.07f),
        ],
        Box(0.16f, 0.8f, 0.16f, Steel).At(y: 6.4f) + Brick(0.6f, 0.6f, 0.6f, Red).Turned(y: 45).At(y: 7.1f),
    ];

    /// <summary>
    /// Two cubes of 1.25 match the hull's width of 2.5. The courses start at 1.3 and 2.55, the hull
    /// at 3.8 and the nose at 6.1, so a change in one height shifts all that follows. Fins are
    /// moved out before they are turned, which spreads them around the hull.
    /// </summary>
    private static Model[] Rocket() =>
    [
        Brick(4.8f, 0.45f, 4.8f, Purple) + Brick(1.5f, 0.9f, 1.5f, Orange).At(y: 0.45f),
        Course(1, 2, 2, 1.25f, 1.3f, Red, Color.White) + Course(1, 2, 2, 1.25f, 2.55f, Color.White, Red),
        Model.Many(4, i =>
            (Brick(0.7f, 2, 0.7f, Blue).At(1.55f, 1.2f) + Brick(0.7f, 1.9f, 0.7f, Blue.Lighter(0.2f)).At(2.2f, 0.45f)).Turned(y: i * 90).Staged(2)),
        Brick(2.5f, 2.3f, 2.5f, Color.White).At(y: 3.8f) + Porthole(Blue).Scaled(1.35f).OnWall(1.25f, 4.95f, 0, 90),
        Model.Many(4, i => Brick(2.5f - i * 0.62f, 0.7f, 2.5f - i * 0.62f, i == 3 ? Yellow : Red).At(y: 6.1f + i * 0.7f).Staged(4)),
    ];

    /// <summary>
    /// Towers of three cubes end at 4.05, where their spikes are set at the same corners. The keep
    /// climbs through 2.6, 4.8 and 5.25 to 7.15, the foot of the top spike.
    /// </summary>
    private static Model[] Castle() =>
    [
        Brick(4.4f, 2.6f, 4.4f, Cream) + Door(Red, Purple).At(z: 2.22f) + Brick(0.6f, 0.55f, 0.6f, Cream).Row(3, x: 1.05f).At(0, 2.6f, 1.9f),
        Model.Many(4, corner => Model.Many(3, i => Cube(1.35f, Paints.Pick(corner + i * 2)).At(2.1f, i * 1.35f, 2.1f).Turned(y: corner * 90).Staged(1))),
        Brick(2.5f, 2.2f, 2.5f, Yellow).At(y: 2.6f) + Slit(Dark).Row(2, x: 1).OnWall(1.25f, 3.8f, 0, 90) + Brick(2.9f, 0.45f, 2.9f, Purple).At(y: 4.8f),
        Cube(1.9f, Blue).At(y: 5.25f) + Model.Many(4, i => Spike(1.15f, 1.4f, i % 2 == 0 ? Red : Blue).At(2.1f, 4.05f, 2.1f).Turned(y: i * 90).Staged(3)),
        Spike(1.7f, 2, Red).At(y: 7.15f) + Flag(Yellow).At(y: 9),
    ];

    /// <summary>
    /// Cubes and courses are made here too, so the last argument is the same for large and small
    /// bricks.
    /// </summary>
    private static Model Brick(float width, float height, float depth, Color color) => Box(width, height, depth, color, 0.09f);

    /// <summary>With a star on its front and a dot on its side.</summary>
    private static Model Cube(float side, Color color) => Brick(side, side, side, color)
        + Decal(Outline.Star(5, side * 0.32f, side * 0.15f), color.Lighter(0.75f)).Turned(z: 18).OnWall(side / 2 + 0.02f, side / 2)
        + Disc(side * 0.24f, color.Lighter(0.75f), 8).AlongZ().OnWall(side / 2 + 0.02f, side / 2, 90, -90);

    /// <summary>
    /// Four sides make the cone a pyramid; the eighth of a turn squares it with the cubes beneath.
    /// </summary>
    private static Model Spike(float radius, float height, Color color) => Cone(radius, height, color, 4).Turned(y: 45).Faceted();

    /// <summary>A chequered layer of cubes that appear one by one in a stage.</summary>
    private static Model Course(int stage, int columns, int rows, float side, float y, params Color[] colors) =>
        Model.Many(columns, x => Model.Many(rows, z =>
        Brick(side, side, side, colors.Pick(x + z)).At((x - (columns - 1) / 2f) * side, y, (z - (rows - 1) / 2f) * side).Staged(stage)));
}
