/*
 * Builds the scenery around the sawmill for a chosen skin. Build looks up a pair of meshes, one
 * for the ground and one for the props, and hangs a renderer for each under a new root. The ground
 * is one recipe recoloured per skin, while the props come from a method per theme that uses the
 * shared spots and the deck, floor and placing helpers here. Two coordinate systems meet: Put
 * takes the player's right and away, whereas the road, the deck and OnDeck use world x and z.
 */
using Splinter.Engine.Graphics;
using static Splinter.Engine.Graphics.Shapes;

namespace Splinter.Content;

/// <summary>The surroundings' skins. They share one plan, so that in each the machine stands clear and the road stays free.</summary>
public static partial class EnvironmentArt
{
    /// <summary>
    /// Centre of the road in world x. The strips are laid around it and the flowers and tufts are
    /// kept away from it, so both follow a change.
    /// </summary>
    private const float RoadX = -1.6f;
    private const float DeckHeight = SawmillView.DeckLevel - SawmillView.GroundLevel;
    /// <summary>
    /// Front and back are world x and the half width is along z. Anything given to OnDeck must lie
    /// between 2.1 and 13.4 in x and within 12 of zero in z.
    /// </summary>
    private const float DeckFront = 2.1f;
    private const float DeckBack = 13.4f;
    private const float DeckHalfWidth = 12;

    // Places as the player sees them: to the right, and away.
    private static readonly Vector2[] TreeSpots = Outline.Of(
        -13.5f, 24, -16, 31, -11.5f, 35, -17, 41, -7, 43, -12, 48, -1, 47, 5, 45, 11, 41, 16.5f, 36, 18.5f, 27, 15, 19.5f, 20, 44, 14, 50, 8, 54, 1, 56,
        -6, 55, -13, 58, -19, 52, 21, 56, 15, 62, 5, 65, -3, 66, -10, 68, -19, 65, 23, 68, 12, 72, -9.5f, -13.5f, -7.5f, -22, 8, -28, -1, -31);

    /// <summary>
    /// A spot's index selects its variant, and index and array length together seed its size.
    /// Inserting a spot therefore changes the plants after it and resizes the whole set.
    /// </summary>
    private static readonly Vector2[] BushSpots = Outline.Of(-10.5f, -2.5f, -10, 21, 12.5f, 27, 1, 39, -8, 37, 17, 14, 7.5f, -18.5f, -5.5f, -13);
    private static readonly Vector2[] RockSpots = Outline.Of(-9, -6.2f, 15, 30.5f, -13.5f, 19.5f, 3.6f, -15.5f, -3.5f, 41, 3, -24);

    /// <summary>
    /// Each mesh gets a function that makes its model, and the pairs are shared by all environments
    /// built from them. An element without an entry makes Build throw KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<SkinElementType, (Mesh Ground, Mesh Props)> Skins = new()
    {
        [SkinElementType.None] = (new(() => Ground(0x8CCB5E, 0xE3C08A, Color.White, 0xFFE27A)), new(Clearing)),
        [SkinElementType.Fruit] = (new(() => Ground(0xB4DC5C, 0xFFDDA6, 0xFF8FA8, Color.White)), new(Orchard)),
        [SkinElementType.Sushi] = (new(() => Ground(0x86C496, 0xEDE4D0, 0xFFC2D8, 0xFFE0EA)), new(Garden)),
    };

    public static SceneObject Build(SkinElementType element)
    {
        var (ground, props) = Skins[element];
        var root = new SceneObject($"Environment{element}");
        root.Child("Ground", new MeshRenderer(ground) { IsStatic = true, CastsShadow = false });
        root.Child("Props", new MeshRenderer(props) { IsStatic = true });
        return root;
    }

    /// <summary>
    /// Belongs at the end of a chain, since a later turn or scale would also act on the distance
    /// from the origin.
    /// </summary>
    private static Model Put(this Model model, float right, float away) => model.At(SawmillView.Spot(right, away));

    /// <summary>A model on each spot, each at a size of its own.</summary>
    private static Model Planted(Vector2[] spots, Func<int, Model> make) =>
        Model.Many(spots.Length, i => make(i).Scaled(Noise.Range(0.85f, 1.2f, i, spots.Length)).Put(spots[i].X, spots[i].Y));

    private static Model OnDeck(this Model model, float x, float z) => model.At(x, SawmillView.DeckLevel, z);

    /// <summary>Listed from the top layer down, so that each pixel is shaded once.</summary>
    private static Model Ground(Color grass, Color road, params Color[] flowers)
    {
        // Of 170 candidates, those near the road or the centrepiece are dropped. The verge reaches
        // at most 4.75 + 0.3 = 5.05 from the road's centre, inside the limit of 5.6. The spot (0,
        // -18) is repeated in each theme and must match it.
        Vector3[] specks =
        [
            .. Enumerable.Range(0, 170)
                .Select(i => SawmillView.Spot(Noise.Range(-17, 20, i, 1), Noise.Range(-27, 46, i, 2)))
                .Where(spot => MathF.Abs(spot.X - RoadX) > 5.6f && Vector3.Distance(spot, SawmillView.Spot(0, -18)) > 4.5f),
        ];
        // Pebbles, ruts, road and verge lie 0.01 apart, from 0.06 down to 0.03, so that they never
        // share a plane. A new layer needs a height that fits its place in the list.
        Model flat =
        [
            Model.Many(40, i => Disc(Noise.Range(0.12f, 0.3f, i), i % 2 == 0 ? road.Darker(0.14f) : road.Lighter(0.35f), 6)
                .At(RoadX + Noise.Range(-4, 4, i, 3), 0.06f, Noise.Range(-30, 28, i, 4))),
            Strip(0.55f, 0.06f, road.Darker(0.07f)).Row(2, x: 4.6f).At(RoadX + 0.2f, 0.05f),
            Strip(4.3f, 0.3f, road).At(RoadX, 0.04f),
            Strip(4.75f, 0.3f, Color.Lerp(road, grass, 0.45f).Darker(0.05f)).At(RoadX, 0.03f),
        ];
        // The 16 grass patches step down from 0.02 to 0.005, staying above the big tile at 0; a
        // twenty-first would reach it. Flowers appear at multiples of three, so two colours
        // alternate, but a palette of three would show only its first.
        return
        [
            Model.Many(specks.Length, i => (i % 3 == 0 ? Scenery.Flower(flowers[i % flowers.Length]) : Scenery.Tuft(grass.Darker(0.1f)))
                .Turned(y: i * 47).At(specks[i])),
            flat.At(y: SawmillView.GroundLevel),
            Patch(Outline.Blob(8.5f, 4), Color.Lerp(road, grass, 0.2f)).At(y: 0.025f).Put(2, 28),
            Model.Many(16, i => Patch(Outline.Blob(Noise.Range(2.5f, 5, i), i, 18), i % 2 == 0 ? grass.Lighter(0.09f) : grass.Darker(0.045f))
                .At(y: 0.02f - i * 0.001f).Put(Noise.Range(-16, 18, i, 7), i * 5 - 20)),
            Tile(260, 260, grass).At(y: SawmillView.GroundLevel),
        ];

        // One side runs from z -39.6 to 39.6 and the other runs back, so the 74 points form a
        // closed outline that does not cross itself. Adding the side to the sine's phase makes the
        // two edges waver differently.
        static Model Strip(float halfWidth, float waver, Color color) => Patch(
            [
                .. from side in new[] { 1, -1 }
                   from step in Enumerable.Range(-18, 37)
                   select new Vector2(side * halfWidth + waver * MathF.Sin(step * 0.9f + side), side * step * 2.2f),
            ],
            color);
    }

    /// <summary>The loading platform: a floor on courses of blocks.</summary>
    private static Model Deck(Color wall, Color edge, Model floor)
    {
        const float depth = DeckBack - DeckFront;
        // The top 0.45 belongs to the edge slab, and the rest is split evenly among the three rows
        // of blocks.
        const float course = (DeckHeight - 0.45f) / 3;
        // The slab ends 0.02 below the floor, and the dark core reaches up into the slab, so no
        // gap opens between them. Blocks cover the front and the positive z side only.
        Model deck =
        [
            floor.At(y: DeckHeight),
            Box(depth + 0.4f, 0.45f, 2 * DeckHalfWidth + 0.4f, edge, 0.12f).At(y: DeckHeight - 0.47f),
            Masonry(2 * DeckHalfWidth, 11).Turned(y: -90).At(-depth / 2),
            Masonry(depth, 5).At(z: DeckHalfWidth),
            Box(depth, DeckHeight - 0.4f, 2 * DeckHalfWidth, wall.Darker(0.22f)),
        ];
        // Everything above is centred on the origin, so half the depth is added to bring the front
        // face to DeckFront.
        return deck.At(DeckFront + depth / 2, SawmillView.GroundLevel);

        Model Masonry(float length, int blocks) => Model.Many(3, row => Model.Many(blocks + row % 2, i =>
        {
            // Odd rows shift by half a block and have one more, clamped to the wall's ends. With
            // 11 blocks over 24, row 1 starts with a half block from 0 to 1.09 and ends with
            // another.
            var (from, to) = (MathF.Max(0, i - row % 2 / 2f) * length / blocks, MathF.Min(blocks, i + 1 - row % 2 / 2f) * length / blocks);
            // The tiles are smaller than their cells, so the dark core shows through as joints,
            // and they sit 0.02 in front of it to avoid sharing its plane.
            return Tile(to - from - 0.12f, course - 0.1f, wall.Darker(Noise.Value(i, row) * 0.1f))
                .AlongZ().At((from + to - length) / 2, (row + 0.5f) * course, 0.02f);
        }));
    }

    /// <summary>Tiles that cover the deck, coloured by their column and row.</summary>
    private static Model Floor(int columns, int rows, float gap, Func<int, int, Color> color)
    {
        var size = new Vector2((DeckBack - DeckFront) / columns, 2 * DeckHalfWidth / rows);
        // Subtracting half of the last index centres the grid: seven columns run from -3 to 3 tile
        // widths. The gap only shrinks the tiles, never their spacing.
        return Model.Many(columns, x => Model.Many(rows, z =>
            Tile(size.X - gap, size.Y - gap, color(x, z)).At((x - (columns - 1) / 2f) * size.X, 0, (z - (rows - 1) / 2f) * size.Y)));
    }
}
