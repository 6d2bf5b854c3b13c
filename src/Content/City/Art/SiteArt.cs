/*
 * Models the two meshes of a building site, which are shared by whichever plots show them. Plan is
 * a flat blueprint disc with a few props on it; Works puts scaffolding, a crane and bollards
 * around the space where a building stands. The private methods model single pieces around their
 * own origin, and the two meshes turn and place them.
 */
using Splinter.Engine.Graphics;
using static Splinter.Engine.Graphics.Shapes;

namespace Splinter.Content;

/// <summary>A building site: the plan that is laid out on an empty plot, and the works around a rising building.</summary>
internal static class SiteArt
{
    private static readonly Color Paper = 0x3D94EA;
    private static readonly Color CraneYellow = 0xFFB62B;

    /// <summary>
    /// The disc's top is at 0.2, the grid at 0.22 and the dashes at 0.23, so that no two flat
    /// layers coincide. Grid lines are chords of a circle with radius √6.2, about 2.49, inside the
    /// dashes at 2.72: the middle one is 4.98 long, the outer ones 2.97. The 6.2 must stay above 4,
    /// or the outer roots fail.
    /// </summary>
    public static Mesh Plan { get; } = new(() =>
    [
        Tile(0.62f, 0.14f, Color.White).At(0, 0.23f, 2.72f).Around(16),
        Model.Many(5, i => Tile(0.05f, 2 * MathF.Sqrt(6.2f - (i - 2) * (i - 2)), Paper.Lighter(0.3f)).At(i - 2, 0.22f)).Around(4),
        Cylinder(3.1f, 0.2f, Paper, 24),
        Scenery.PlankStack(4).Scaled(0.36f).Turned(y: 50).At(2.5f, 0.2f, 1.9f),
        Bollard().At(-2.5f, 0.2f, 1.6f),
    ]);

    /// <summary>Behind the building, so that it hides none of it.</summary>
    public static Mesh Works { get; } = new(() =>
    [
        Model.Many(3, i => Bay().At(z: -3.1f).Turned(y: 95 - i * 47)),
        Crane().Turned(y: 25).At(3, 0, -1.7f),
        Bollard().At(2.7f, 0, 2.1f).MirroredX(),
    ]);

    /// <summary>
    /// The white band is slightly wider than the cone at the same height, 0.19 against about 0.16
    /// at its foot, so it shows outside.
    /// </summary>
    private static Model Bollard() =>
        [Box(0.6f, 0.08f, 0.6f, 0xFF7A2B), Cone(0.25f, 0.8f, 0xFF7A2B, 6), Cone(0.19f, 0.2f, Color.White, 6, top: 0.13f).At(y: 0.3f)];

    /// <summary>
    /// The braces zigzag: the lower one climbs to the right up to the first deck, the upper one
    /// back to the left up to the second.
    /// </summary>
    private static Model Bay() =>
    [
        Box(0.14f, 4.3f, 0.14f, Scenery.Bark).Row(2, x: 2.4f).Row(2, z: 0.6f),
        Box(2.7f, 0.12f, 0.7f, Scenery.Plank).Row(2, y: 1.9f).At(y: 2.7f),
        Rod(new(-1.2f, 0.1f, 0.3f), new(1.2f, 1.75f, 0.3f), 0.06f, Scenery.Bark, 4),
        Rod(new(1.2f, 1.85f, 0.3f), new(-1.2f, 3.6f, 0.3f), 0.06f, Scenery.Bark, 4),
    ];

    /// <summary>
    /// Each strut starts 0.8 higher, where the last one ended, and leans the other way. The cable's
    /// top, 6.15 + 1.2, meets the jib's underside at 7.35, so these heights move together.
    /// </summary>
    private static Model Crane() =>
    [
        Box(1.1f, 0.4f, 1.1f, Trim.Dark),
        Box(0.12f, 7, 0.12f, CraneYellow).Row(2, x: 0.55f).Row(2, z: 0.55f),
        Model.Many(8, i =>
            Rod(new(i % 2 * 0.55f - 0.275f, 0.4f + i * 0.8f, 0.28f), new(0.275f - i % 2 * 0.55f, 1.2f + i * 0.8f, 0.28f), 0.06f, CraneYellow, 4)),
        Box(0.95f, 0.85f, 0.95f, CraneYellow).At(y: 6.5f),
        Trim.Panel(0.6f, 0.4f, Trim.Glass).At(0, 6.95f, 0.49f),
        Block((-3.8f, 1.4f), (7.35f, 7.65f), (-0.17f, 0.17f), CraneYellow),
        Box(0.7f, 0.7f, 0.6f, Trim.Dark).At(1.2f, 6.9f),
        Box(0.05f, 1.2f, 0.05f, Trim.Dark).At(-3.3f, 6.15f),
        Box(1.5f, 0.35f, 0.55f, Scenery.CutWood).At(-3.3f, 5.85f),
    ];
}
