/*
 * Checks the cutting of solids, first on bare meshes and then on objects in a scene.
 * MeshSlicer.Slice takes a mesh and a plane and returns a negative and a positive half, or null
 * when there is nothing to cut. Sliceable does the same for an object with a plane in world space,
 * and asks its subclass, here Bar, for the two objects that carry the halves. Meshes left over
 * from cuts stay until ReleaseUnusedMeshes is called.
 */
using Splinter.Engine.Graphics;

namespace Splinter.Engine.Tests;

public sealed class MeshSlicerTests : TestHost
{
    /// <summary>
    /// Shapes whose cuts differ in kind: the ring can give two separate cut faces or one with a
    /// hole, and the two balls, 1.6 - 2 * 0.7 = 0.2 apart, are two bodies in one mesh.
    /// </summary>
    private static readonly Dictionary<string, Model> Solids = new()
    {
        ["box"] = Shapes.Box(2, 2, 2, Color.White, bevel: 0.2f).Centered(),
        ["rough log"] = Shapes.Cylinder(0.65f, 4, Color.White).AlongX().Centered().Rough(0.05f),
        ["ring"] = Shapes.Torus(1, 0.3f, Color.White).Centered(),
        ["two balls"] = Shapes.Sphere(0.7f, Color.White).Centered().Row(2, z: 1.6f),
    };

    [Theory]
    [InlineData("box")]
    [InlineData("rough log")]
    [InlineData("ring")]
    [InlineData("two balls")]
    public void HalvesAreClosedLieOnTheirSidesAndAddUp(string solid)
    {
        var whole = Solids[solid].ToMesh();
        for (var round = 0; round < 200; round++)
        {
            // Every other plane goes right through a vertex, which is where a slicer tears.
            var normal = Vector3.Normalize(RandomPoint());
            var through = round % 2 == 0 ? RandomPoint() * 0.2f : whole.Vertices[Rng.Range(0, whole.Vertices.Count)].Position;
            // The distance is chosen so that the plane contains the point: for the normal (1, 0,
            // 0) and a point at x 0.5 it is -0.5.
            var plane = new Plane(normal, -Vector3.Dot(normal, through));
            if (MeshSlicer.Slice(whole, plane) is not var (negative, positive))
            {
                var heights = whole.Vertices.Select(vertex => Plane.DotCoordinate(plane, vertex.Position)).ToList();
                // No result is right only when the whole solid lies on one side, give or take
                // 0.001, as with a plane that just touches an outer corner.
                Assert.True(heights.Min() > -1e-3f || heights.Max() < 1e-3f);
                continue;
            }

            Assert.True(negative.IsClosed());
            Assert.True(positive.IsClosed());
            Assert.Equal(whole.Volume(), negative.Volume() + positive.Volume(), tolerance: 1e-3);
            Assert.All(negative.Vertices, vertex => Assert.True(Plane.DotCoordinate(plane, vertex.Position) < 1e-3f));
            Assert.All(positive.Vertices, vertex => Assert.True(Plane.DotCoordinate(plane, vertex.Position) > -1e-3f));
        }
    }

    [Fact]
    public void AnObjectIsCutInWorldSpaceAndItsMeshesAreFreedOnceUnused()
    {
        var original = Shapes.Block((0, 4), (0, 1), (0, 1), Color.White).ToMesh();
        var bar = new SceneObject("Bar").At(x: -1).With(new MeshRenderer(original), new Bar()).AddToScene();
        // The bar reaches from x -1 to 3 in the world, and this plane, x = -1, only touches its
        // end.
        Assert.Null(bar.Get<Bar>().Slice(new Plane(Vector3.UnitX, 1)));

        var (piece, rest) = bar.Get<Bar>().Slice(new Plane(Vector3.UnitX, 0)) ?? throw new InvalidOperationException();
        var (pieceMesh, restMesh) = (piece.Get<MeshRenderer>().Mesh, rest.Get<MeshRenderer>().Mesh);
        // World x 0 is 1 along the bar, so the lengths are 1 and 3. Taken in the bar's own space,
        // the plane would have touched its end and cut nothing.
        Assert.Equal((1, 3), (Math.Round(pieceMesh.Volume(), 3), Math.Round(restMesh.Volume(), 3)));
        // The bar's own end facing +x went to the other half, so these vertices can only come from
        // the cut face.
        var cap = pieceMesh.Vertices.Where(vertex => vertex.Normal == Vector3.UnitX).ToList();
        Assert.NotEmpty(cap);
        Assert.All(cap, vertex => Assert.Equal(new Vector2(vertex.Position.Z, vertex.Position.Y), vertex.Uv));

        rest.Get<Bar>().Slice(new Plane(Vector3.UnitX, -1));
        Sliceable.ReleaseUnusedMeshes();
        // The second cut replaced the mesh of the rest, so that one is freed. The piece still
        // shows its mesh, and the original, which no cut made, is left alone.
        Assert.Equal((false, false, true), (original.IsDisposed, pieceMesh.IsDisposed, restMesh.IsDisposed));
        piece.DestroyNow();
        Sliceable.ReleaseUnusedMeshes();
        Assert.True(pieceMesh.IsDisposed);
    }

    [Fact]
    public void CutAfterCutLeavesNoMoreTrianglesThanOneAndACrossCutBringsNothingBack()
    {
        var block = Shapes.Block((0, 10), (0, 1), (0, 1), Color.White).ToMesh();
        var rest = new SceneObject("Bar").With(new MeshRenderer(block), new Bar()).AddToScene();
        var first = Cut(new Plane(Vector3.UnitX, -1)).Parts[0].Length;

        for (var x = 2; x <= 6; x++)
            Assert.Equal(first, Cut(new Plane(Vector3.UnitX, -x)).Parts[0].Length);
        // What is left runs from x 6 to 10. The upper half of it has the volume 4 * 0.5 = 2, and
        // the upper quarter 1; anything brought back from earlier cuts would add to that.
        Assert.Equal(2, Cut(new Plane(Vector3.UnitY, -0.5f)).Volume(), 3);
        Assert.Equal(1, Cut(new Plane(Vector3.UnitY, -0.75f)).Volume(), 3);

        // Goes on with the positive half each time, so the cuts add up. A plane that misses
        // throws.
        Mesh Cut(Plane plane)
        {
            rest = rest.Get<Bar>().Slice(plane)?.Positive ?? throw new InvalidOperationException();
            return rest.Get<MeshRenderer>().Mesh;
        }
    }

    private static Vector3 RandomPoint() => new(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));

    private sealed class Bar : Sliceable
    {
        /// <summary>
        /// The bar itself becomes the negative half, and a new object in the same place the
        /// positive one, both still with the same mesh; Slice gives each its own. Only the position
        /// is carried over, which is enough for bars that are neither turned nor scaled.
        /// </summary>
        protected override (Sliceable Negative, Sliceable Positive) GetNewObjects()
        {
            var rest = new SceneObject("Rest") { LocalPosition = SceneObject.LocalPosition };
            return (this, rest.With(new MeshRenderer(SceneObject.Get<MeshRenderer>().Mesh), new Bar()).AddToScene().Get<Bar>());
        }
    }
}
