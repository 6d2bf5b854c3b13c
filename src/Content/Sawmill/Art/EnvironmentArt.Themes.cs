/*
 * Composes the props of the three environment skins: Clearing, Orchard and Garden. Each lays a
 * deck with its own floor, sets one prop on it, fills the shared tree, bush and rock spots, and
 * then adds landmarks, a fence and a centrepiece at spot (0, -18). The smaller methods model
 * single props around their own origin, which the themes then scale, turn and finally move with
 * Put or OnDeck. Variants are picked from the spot's index, so the same scene comes out each time.
 */
using Splinter.Engine.Graphics;
using static Splinter.Engine.Graphics.Shapes;

namespace Splinter.Content;

public static partial class EnvironmentArt
{
    /// <summary>
    /// The axe is put at (-5.8, -6.5), the first of the stump spots, so the two must be moved
    /// together. With one floor column, the 22 rows become planks that run the full depth of the
    /// deck, each shaded by its own noise value.
    /// </summary>
    private static Model Clearing() =>
    [
        Deck(0xC4BEBA, 0xA9763F, Floor(1, 22, 0.08f, (_, z) => Scenery.Plank.Darker(Noise.Value(z) * 0.1f))),
        Scenery.Crate(Scenery.Plank).Scaled(0.9f).OnDeck(10.5f, 10.3f),
        Planted(TreeSpots, i => i % 5 == 3 ? Scenery.LeafyTree(0x7CBB4A, i) : Scenery.Pine(i % 2 == 0 ? 0x3F9A5C : 0x52A85A).Turned(y: i * 40)),
        Planted(BushSpots, i => Scenery.Bush(0x62B24E, i)),
        Planted(RockSpots, i => Scenery.Rock(0xB4B6C0, i)),
        Planted(Outline.Of(-5.8f, -6.5f, -1.5f, -11.5f, 10, 33, -8, 33), _ => Scenery.Stump()),
        Planted(Outline.Of(-4.2f, -7.6f, -7.6f, -3.6f, -0.1f, -12.6f, 11.6f, 31.6f), _ => Scenery.Mushroom()),
        Axe().Put(-5.8f, -6.5f),
        Shed().Scaled(0.8f).Put(-7, 25),
        Scenery.PlankStack(6).Put(8, 25.5f),
        Scenery.PlankStack(4).Turned(y: 90).Put(11.5f, 22.5f),
        Scenery.LogPile(4, 5).Put(1.5f, 29.5f),
        Scenery.Fence(5, 0xB98650).At(-7.6f, SawmillView.GroundLevel, -8),
        Scenery.Pond(3, 0xD9CE96, 3).Put(0, -18),
    ];

    /// <summary>
    /// The floor mixes two colours by column and row parity, giving a gingham: tile (0, 0) gets 0,
    /// (1, 0) gets 0.5 and (1, 1) gets 1. Seven columns by 15 rows make the tiles nearly square,
    /// about 1.61 by 1.6.
    /// </summary>
    private static Model Orchard()
    {
        // Trees use the first three colours and apples all four. The row of crates indexes the
        // array directly by spot, so it can have no more spots than there are colours.
        Color[] fruit = [0xF2453F, 0xFFA028, 0xFFDC3E, 0xA05CD8];
        return
        [
            Deck(0xFFE2A8, 0xF2596A, Floor(7, 15, 0, (x, z) => Color.Lerp(0xFFFAF0, 0xFF8F98, (x % 2 + z % 2) / 2f))),
            FruitCrate(fruit[1]).Scaled(0.9f).OnDeck(10.5f, 10.3f),
            Planted(TreeSpots, i => i % 4 == 2 ? Food.Pineapple().Scaled(1.8f) : FruitTree(fruit[i % 3], i)),
            Planted(BushSpots, i => i % 2 == 0 ? Food.Strawberry().Turned(z: 12) : Scenery.Bush(0x62B24E, i)),
            Planted(RockSpots, i => Food.Apple(fruit[i % 4]).Scaled(1.1f)),
            AppleHouse().Scaled(0.7f).Put(-6, 26),
            Food.MelonSlice().Scaled(3.2f).Turned(y: -40).Put(9, 26),
            Food.MelonSlice().Scaled(1.7f).Turned(y: -65).Put(-5, -7.5f),
            Food.CitrusSlice(0xFFDC3E).Scaled(1.4f).Put(-1, -11.5f),
            Planted(Outline.Of(-9, 21, 1.5f, 29, 11.5f, 19), i => FruitCrate(fruit[i])),
            Scenery.Fence(5, 0xFFFAF0).At(-7.6f, SawmillView.GroundLevel, -8),
            Food.CitrusSlice(0xFFA62E).Scaled(3.2f, 1.5f, 3.2f).Put(0, -18),
        ];
    }

    /// <summary>
    /// Three columns by four rows give mats of about 3.8 by 6, with a gap of 0.22 between them. Of
    /// the eight bush spots, 0, 3 and 6 become lanterns.
    /// </summary>
    private static Model Garden() =>
    [
        Deck(0x9FA6B8, 0x8A3A36, Floor(3, 4, 0.22f, (x, z) => (x + z) % 2 == 0 ? 0xE2DA9C : 0xD2CC88)),
        Food.Maki(0xE8485A).Scaled(1, 1.2f, 1).OnDeck(10.5f, 10.3f),
        Planted(TreeSpots, i => i % 3 == 2 ? Bamboo(i) : Scenery.LeafyTree(i % 2 == 0 ? 0xFFB0CC : 0xF896BA, i)),
        Planted(BushSpots, i => i % 3 == 0 ? StoneLantern() : Scenery.Bush(0x55A470, i)),
        Planted(RockSpots, i => Scenery.Rock(0x9399AC, i)),
        Pagoda().Scaled(0.7f).Put(-7, 25),
        Gate().Scaled(0.85f).Put(7.5f, 24.5f),
        Food.Nigiri(Food.Salmon).Scaled(1.7f).Put(1, 29.5f),
        Food.Nigiri(0xFFD84A).Scaled(1.1f).Put(-5.5f, -7),
        Food.Maki(Food.Salmon).Scaled(1, 1.2f, 1).Put(-1.5f, -11),
        Scenery.Fence(5, 0xD8403A).At(-7.6f, SawmillView.GroundLevel, -8),
        Scenery.Pond(3.2f, 0xC9CCD6, 5).Put(0, -18),
    ];

    /// <summary>Stuck in the top of a stump.</summary>
    private static Model Axe() =>
        (Cylinder(0.1f, 2.1f, Scenery.Plank, 6) + Extrude(Outline.Of(-0.25f, 0.1f, 0.7f, -0.1f, 0.7f, 0.7f, -0.25f, 0.45f), 0.24f, 0xC9D4DE))
        .Turned(z: -55).Turned(y: -50).At(y: 1.3f);

    /// <summary>
    /// The planks are 0.68 high but rise in steps of 0.62, so they overlap without gaps and end at
    /// 4.23, just above the foot of the gable at 4.2. The gable climbs 2.6 over half its width of
    /// 3.5, which is about 37 degrees; the roof boards are turned by that angle, so a change to the
    /// gable's height or width needs a new angle.
    /// </summary>
    private static Model Shed()
    {
        Color wall = 0xC58B52;
        Color roof = 0xC9604A;
        // The four panes are 0.26 thick and the frame 0.2, so the glass stands 0.03 proud on both
        // faces instead of being buried in the frame.
        Model window = [Box(1.7f, 1.6f, 0.2f, 0xFFF4DE), Box(0.6f, 0.55f, 0.26f, 0x8ADCF8).Row(2, x: 0.72f).Row(2, y: 0.67f).At(y: 0.52f)];
        return
        [
            Box(7.3f, 0.5f, 8.3f, 0xB4B0B0, 0.1f),
            Model.Many(6, i => Box(7, 0.68f, 8, wall.Darker(i % 2 * 0.08f), 0.12f).At(y: 0.45f + i * 0.62f)),
            Roof(7, 2.6f, 7.9f, wall.Lighter(0.15f)).At(y: 4.2f),
            Model.Many(4, i => Box(1.4f, 0.3f, 9.2f, roof.Lighter(i % 2 * 0.08f), 0.08f).Turned(z: 5).At(0.55f + i * 1.2f))
                .Turned(z: -37).At(y: 6.85f).MirroredX(),
            Box(0.7f, 0.4f, 9.4f, roof.Darker(0.15f), 0.15f).At(y: 6.85f),
            (Box(1.1f, 2.6f, 1.1f, 0xB4B0B0, 0.1f) + Box(1.4f, 0.35f, 1.4f, 0x8E8A94, 0.1f).At(y: 2.5f)).At(-1.7f, 5, -2),
            (Box(3.2f, 3.2f, 0.2f, 0xFFF4DE) + Box(1.3f, 2.95f, 0.3f, 0x8A4A34).Row(2, x: 1.4f)).At(0, 0.45f, 4),
            (Cylinder(0.62f, 0.12f, 0xFFF4DE) + Cylinder(0.44f, 0.16f, 0x8ADCF8)).AlongZ().At(0, 5.1f, 3.95f),
            window.Turned(y: 90).Row(2, z: 3.6f).At(-3.5f, 1.6f),
        ];
    }

    /// <summary>
    /// Each fruit is lifted 2.3, tilted by 25, 49 or 73 degrees, swung about the trunk and raised
    /// to the crown's centre at 4.4, so all six lie on one sphere. The swing runs from -150 to 40
    /// degrees, leaving part of the crown bare. The seed changes only the tree.
    /// </summary>
    private static Model FruitTree(Color fruit, int seed) => Scenery.LeafyTree(seed % 2 == 0 ? 0x55B24C : 0x6CC04A, seed)
        + Model.Many(6, i => Sphere(0.42f, fruit, 6).At(y: 2.3f).Turned(x: 25 + i % 3 * 24, y: -150 + i * 38).At(y: 4.4f));

    /// <summary>
    /// Four fruits in a square, 0.85 apart with a diameter of 0.92, so they press into each other
    /// and look packed.
    /// </summary>
    private static Model FruitCrate(Color fruit) => Scenery.Crate(Scenery.Plank) + Sphere(0.46f, fruit, 8).Row(2, x: 0.85f).Row(2, z: 0.85f).At(y: 1.25f);

    /// <summary>
    /// Modelled with its door towards positive z and turned as a whole at the end, so door, knob
    /// and windows can be positioned without allowing for the final angle.
    /// </summary>
    private static Model AppleHouse()
    {
        // Frame, pane and cross bars are 0.7, 0.75 and 0.8 thick, so each shows in front of the
        // one before it.
        Model window = [Cylinder(0.85f, 0.7f, 0xFFF4DE), Cylinder(0.62f, 0.75f, 0x8ADCF8), Box(1.3f, 0.8f, 0.12f, 0xFFF4DE).Around(4)];
        Model house =
        [
            Food.Apple(0xF2504A, 18).Scaled(4.3f),
            (Extrude(Outline.Rounded(2.5f, 4.4f, 1.2f), 2, 0xFFF4DE) + Extrude(Outline.Rounded(1.9f, 3.8f, 0.92f), 2.1f, 0x9A6439)).At(0, 1, 3.3f),
            Sphere(0.14f, 0xFFC531, 6).At(0.55f, 1.3f, 4.4f),
            window.AlongZ().At(0, 4.4f, 3.8f).Turned(y: 36).MirroredX(),
        ];
        return house.Turned(y: -40);
    }

    private static Model Bamboo(int seed) => Model.Many(4, i =>
    {
        // Gives 4 to 6 joints. With seed 2 the canes get 6, 4, 5 and 6, so neighbours differ in
        // height; the leaves below use the same number to land on the top.
        var joints = 4 + (i + seed) % 3;
        Model cane =
        [
            Model.Many(joints, joint => Lathe(Outline.Of(0.24f, 0, 0.31f, 1.4f), joint % 2 == 0 ? 0x7CC24E : 0x92D05C, 5).At(y: joint * 1.4f)),
            Food.Leaf(0x4FA850).Scaled(1.7f).Turned(z: 25).Around(3).At(y: joints * 1.4f),
        ];
        // The order matters: the cane leans, moves out from the centre and only then turns to its
        // quarter, so all four lean outwards. The seed turns the whole clump.
        return cane.Turned(z: -4).At(0.8f).Turned(y: i * 90 + seed * 20);
    });

    /// <summary>
    /// Each piece starts where the last one ends, at 1.1, 1.3 and 2, so a new height shifts
    /// everything above it. The four-sided roof is turned 45 degrees to line its edges up with the
    /// square box.
    /// </summary>
    private static Model StoneLantern() =>
    [
        Cone(0.7f, 1.1f, 0xB4B8C6, 6, top: 0.3f),
        Box(1.2f, 0.2f, 1.2f, 0xB4B8C6).At(y: 1.1f),
        Box(0.75f, 0.7f, 0.75f, 0xFFE9A0).At(y: 1.3f),
        Cone(1.15f, 0.7f, 0x9399AC, 4).Turned(y: 45).Faceted().At(y: 2),
    ];

    /// <summary>
    /// The storeys shrink to 0.8 and 0.6 and start at 0, 3.35 and 6. Each sinks into the roof
    /// below, whose peak is at 4.5 and then 6.95, and the spire at 8.5 starts just under the last
    /// peak of 8.7.
    /// </summary>
    private static Model Pagoda() => Model.Many(3, floor =>
    {
        // The lathe with four sides makes a pyramid whose radius reaches its corners, so 6.1 gives
        // a half side of about 4.3, well beyond the walls' 2.8.
        Model storey =
        [
            Box(5.6f, 2.6f, 5.6f, 0xFFF4DE),
            Box(0.5f, 2.6f, 0.5f, 0xD8403A).At(2.7f, 0, 2.7f).Around(4),
            Box(0.9f, 1.5f, 0.1f, 0x8A3A36).Row(3, x: 1.3f).At(0, 0.3f, 2.8f).Around(4),
            Lathe(Outline.Of(0, 0, 6.1f, 0, 6.2f, 0.3f, 4.4f, 0.65f, 2.6f, 1.5f, 0, 2.1f), 0x4F6684, 4).Turned(y: 45).Faceted().At(y: 2.4f),
        ];
        return storey.Scaled(1 - floor * 0.2f).At(y: floor * (3.7f - floor * 0.35f));
    }) + Cone(0.3f, 2, 0xFFC531, 6).At(y: 8.5f);

    /// <summary>
    /// The posts and beams span z, so one passes through along x. The curved top is drawn along x
    /// and needs its quarter turn to follow the beams.
    /// </summary>
    private static Model Gate() =>
    [
        (Cylinder(0.38f, 5.2f, 0xE0483E, 8) + Cylinder(0.48f, 0.7f, 0x37303F, 8)).At(z: 2).MirroredZ(),
        Box(0.4f, 0.45f, 5.6f, 0xE0483E).At(y: 3.8f),
        Box(0.6f, 0.45f, 6.2f, 0xE0483E).At(y: 5),
        Extrude(Outline.Of(-3.4f, 0, 3.4f, 0, 3.8f, 0.7f, 2, 0.4f, -2, 0.4f, -3.8f, 0.7f), 0.9f, 0x37303F).Turned(y: 90).At(y: 5.45f),
    ];
}
