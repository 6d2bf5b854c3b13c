/*
 * Checks the graphics that can be judged without a window: the volumes of solids, blend shapes,
 * materials, the camera and particles. The solids are kept as models in a shared table, and a test
 * turns the one it needs into a mesh of its own. Tests of the camera's blending and of particles
 * put objects into the host's scene and let game time pass with Frames and Seconds.
 */
using Splinter.Engine.Graphics;
using static Splinter.Engine.Graphics.Shapes;

namespace Splinter.Engine.Tests;

public sealed class GraphicsTests : TestHost
{
    /// <summary>
    /// An L of area 3, so its extrusion by 2 has the volume 6.
    /// </summary>
    private static readonly Vector2[] ClockwiseL = Outline.Of(0, 0, 0, 2, 1, 2, 1, 1, 2, 1, 2, 0);

    private static readonly Dictionary<string, Model> Solids = new()
    {
        ["box"] = Box(1, 2, 3, Color.White),
        ["bevelled box"] = Box(2, 2, 2, Color.White, bevel: 0.5f),
        ["cone"] = Cone(1, 3, Color.White, sides: 4),
        ["sphere"] = Sphere(1, Color.White, sides: 96),
        ["concave extrusion"] = Extrude(ClockwiseL, 2, Color.White),
        ["mirror image"] = Box(1, 1, 1, Color.White).At(2).MirroredX(),
    };

    /// <summary>
    /// The volumes follow from the sizes: the cone with 4 sides has a square base of area 2, so 2 *
    /// 3 / 3 = 2, and the mirror image counts the box and its reflection, 1 + 1.
    /// </summary>
    [Theory]
    [InlineData("box", 6)]
    [InlineData("bevelled box", 5.667)]
    [InlineData("cone", 2)]
    [InlineData("sphere", 4.18)]
    [InlineData("concave extrusion", 6)]
    [InlineData("mirror image", 2)]
    public void ShapesAreClosedAndFaceOutwards(string name, double volume)
    {
        var mesh = Solids[name].ToMesh();
        Assert.True(mesh.IsClosed());
        Assert.Equal(volume, mesh.Volume(), tolerance: 0.01);
    }

    [Fact]
    public void BlendShapesRaiseTheirOwnPiecesAndMorphOnlyOnChange()
    {
        Model house = [Box(2, 2, 2, Color.White).Staged(0), Box(1, 1, 1, Color.White).At(y: 2).Staged(1)];
        var renderer = new MeshRenderer(house.At(5).ToMesh());
        Assert.Equal(2, renderer.Mesh.BlendShapeCount);

        renderer.SetBlendShapeWeight(0, 50);
        // A weight of 100 shrinks a piece to nothing and 50 halves it towards the middle of its
        // base. The lower box is thus 1 wide around x 5, with volume 1, and the upper adds none.
        renderer.SetBlendShapeWeight(1, 100);
        var halfBuilt = renderer.ShownMesh;
        Assert.Equal(1, halfBuilt.Volume(), tolerance: 1e-4);
        Assert.Equal(new Vector3(4.5f, 0, -0.5f), halfBuilt.Bounds.Min);

        // Setting the weight that is already there must not build a new mesh; a real change does,
        // and disposes the one shown before.
        renderer.SetBlendShapeWeight(0, 50);
        Assert.Same(halfBuilt, renderer.ShownMesh);
        renderer.SetBlendShapeWeight(0, 0);
        Assert.Equal(8, renderer.ShownMesh.Volume(), tolerance: 1e-4);
        Assert.True(halfBuilt.IsDisposed);
    }

    [Fact]
    public void AnOwnMaterialIsCopiedOnceAndLeavesTheSharedOneAlone()
    {
        var shared = new Material();
        var renderer = new MeshRenderer(Solids["box"].ToMesh(), shared, shared);
        // Both slots start with the same material. The second call must return the copy that the
        // first one made, so the offsets add up to 2 in slot 1 while slot 0 stays at 0.
        renderer.OwnMaterial(1).TextureOffset += Vector2.UnitY;
        renderer.OwnMaterial(1).TextureOffset += Vector2.UnitY;
        Assert.Equal([0, 2], renderer.Materials.Select(material => material.TextureOffset.Y));
    }

    [Fact]
    public void TheCameraCutsOrBlendsToTheHighestPriorityAndTheLaterOfEquals()
    {
        var camera = new SceneObject("Camera").AddToScene().Add(new Camera());
        // Only the move from map to city blends; each of the other two moves has the view without
        // blend time at one end.
        var (_, city, map) = (View(0, 10, 0), View(420, 0, 1), View(400, 0, 1));
        Frames();

        map.Priority = 100;
        Frames();
        Assert.Equal(400, camera.SceneObject.Position.X);

        // Equal to map now: city was created earlier but raised later, and it wins. Half of its
        // one second brings the camera halfway from 400 to 420.
        city.Priority = 100;
        Seconds(0.5);
        Assert.Equal(410, camera.SceneObject.Position.X, tolerance: 0.5);
        Seconds(0.6);
        Assert.Equal(420, camera.SceneObject.Position.X);

        (city.Priority, map.Priority) = (0, 0);
        Frames();
        Assert.Equal(0, camera.SceneObject.Position.X);

        static VirtualCamera View(float x, int priority, float blend) =>
            new SceneObject("View").At(x).AddToScene().Add(new VirtualCamera { Priority = priority, BlendSeconds = blend });
    }

    [Fact]
    public void WorldPointsLandOnTheScreenWithYUp()
    {
        // At 90 degrees and a depth of 10, the view reaches 10 up, so y 10 is the top edge, 1920.
        // One unit sideways is a tenth of the half height, 960 / 10 = 96.
        var camera = new SceneObject("Camera").With(new VirtualCamera { FieldOfView = 90 }).AddToScene().Add(new Camera());

        // Looking along +z, +x is on the left.
        Assert.Equal(0, Vector3.Distance(new Vector3(540 - 96, 1920, 10), camera.WorldToScreenPoint(new Vector3(1, 10, 10))), tolerance: 0.01);
    }

    [Fact]
    public void AReusedEffectStartsAfreshWhereItWasPutAndLeavesTheGamesRandomNumbersAlone()
    {
        var effect = new SceneObject("Effect").AddToScene();
        var particles = effect.Add(new ParticleSystem { Burst = 5, Lifetime = (1, 1), Speed = (2, 2), Spread = 0 });
        Seconds(0.5);
        Assert.Equal(1, particles[0].Position.Y, tolerance: 0.05);

        effect.SetActive(false);
        effect.SetActive(true);
        // Moved only after it is active again, so the new burst must take its place from the next
        // frame, not from the moment of activation.
        effect.At(x: 9);
        Frames();
        Assert.Equal((5, new Vector3(9, 0, 0)), (particles.Count, particles[0].Position));

        Seconds(1.1);
        Assert.False(particles.IsPlaying);
        // The game's source still gives its first number, so the particles have drawn none from
        // it.
        Assert.Equal(new Random(Host.Options.Seed).Next(), Rng.Source.Next());
    }
}
