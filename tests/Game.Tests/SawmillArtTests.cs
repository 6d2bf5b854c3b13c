/*
 * Builds the game's procedural art and checks its geometry and textures without opening a window.
 * One test slices each distinct timber mesh as the saw would, and the other walks the renderers of
 * all listed models and timbers.
 */
using Splinter.Content;
using Splinter.Engine.Graphics;

namespace Splinter.Game.Tests;

/// <summary>Art is built only when a window shows it, so a game without one would never meet a broken model or texture.</summary>
public sealed class SawmillArtTests : TestHost
{
    private static readonly SkinElementType[] Sets = [SkinElementType.None, SkinElementType.Fruit, SkinElementType.Sushi];

    private static IEnumerable<MeshRenderer> Timbers =>
    [
        .. Enumerable.Range(1, SlicedConst.MAX_MERGE_LEVEL).Select(TimberArt.Regular),
        .. from city in Enum.GetValues<CityType>().Except([CityType.None])
           from variant in Enumerable.Range(0, TimberArt.BonusVariants)
           select TimberArt.Bonus(city, variant),
    ];

    [Fact]
    public void EveryTimberStaysClosedThroughItsTwelveCuts()
    {
        // Timbers may share a mesh, so each is sliced only once.
        foreach (var mesh in Timbers.Select(timber => timber.Mesh).Distinct())
        {
            // Each cut takes a slice off what the last one left, so an open face would carry into
            // the next cut. Twelve cuts 0.8 apart make 13 slices of equal volume, and a plane that
            // misses the mesh fails the test.
            var rest = mesh;
            for (var cut = 1; cut <= 12; cut++)
            {
                (var piece, rest) = MeshSlicer.Slice(rest, new Plane(Vector3.UnitX, -0.8f * cut)) ?? throw new InvalidOperationException("Missed.");
                Assert.True(piece.IsClosed() && rest.IsClosed());
                Assert.Equal(mesh.Volume() / 13, piece.Volume(), tolerance: 1e-3);
            }
        }
    }

    [Fact]
    public void EveryModelHasSoundVerticesAndEveryTextureIsOpaque()
    {
        SceneObject[] models =
        [
            SawArt.Carriage(),
            SawArt.Rail(),
            TruckArt.Build(SkinElementType.RouletteSpecial).Root,
            .. Enumerable.Range(0, SawArt.BladeCount).Select(i => SawArt.Blade(i, SawArt.HeatMaterial())),
            .. Sets.SelectMany(set => new[] { TruckArt.Build(set).Root, TableArt.Build(set).Root, EnvironmentArt.Build(set) }),
        ];
        foreach (var renderer in models.SelectMany(model => model.FindAllInChildren<MeshRenderer>()).Concat(Timbers))
        {
            // Each material needs a mesh part with something in it to draw.
            Assert.Equal(renderer.Materials.Length, renderer.Mesh.Parts.Count(part => part.Length > 0));
            // NaN or infinity in any component carries through the lengths into the sum, so one
            // check covers both vectors.
            Assert.DoesNotContain(renderer.Mesh.Vertices, vertex => !float.IsFinite(vertex.Position.Length() + vertex.Normal.Length()));
            // Materials without a texture are dropped by OfType.
            foreach (var texture in renderer.Materials.Select(material => material.Texture).OfType<Texture>())
            {
                using var picture = texture.Paint();
                Assert.DoesNotContain(picture.Pixels, pixel => pixel.Alpha < 250);
            }
        }
    }
}
