/*
 * Checks bodies, colliders and line casts by letting game time pass and looking at where things
 * are. Most tests share two helpers: Floor, whose top is at y 0, and Ball, with a radius of 0.5,
 * so a ball at rest on the floor is at y 0.5. The second class builds a host of its own for each
 * run, to compare two whole games.
 */
using Splinter.Engine.Physics;

namespace Splinter.Engine.Tests;

public sealed class PhysicsTests : TestHost
{
    [Theory]
    [InlineData(PhysicsLayers.Default, PhysicsLayers.Timber, true)]
    [InlineData(PhysicsLayers.Timber, PhysicsLayers.Timber, true)]
    [InlineData(PhysicsLayers.Piece, PhysicsLayers.Timber, false)]
    [InlineData(PhysicsLayers.Default, PhysicsLayers.Deactivate, false)]
    public void LayersDecideWhatABodyLandsOn(int floorLayer, int ballLayer, bool lands)
    {
        // Both layers are set on objects already in the scene, so the change must reach their
        // colliders.
        Floor().Layer = floorLayer;
        var ball = Ball(y: 3).SceneObject;
        ball.Layer = ballLayer;
        Seconds(2);
        Assert.Equal(lands, MathF.Abs(ball.Position.Y - 0.5f) < 0.05f);
    }

    [Theory]
    [InlineData("deactivated")]
    [InlineData("destroyed")]
    [InlineData("moved")]
    [InlineData("on another layer")]
    public void ASleepingBodyFallsOnceItsSupportIs(string change)
    {
        var floor = Floor();
        var ball = Ball(y: 1).SceneObject;
        // Long enough for the ball to land and fall asleep. Nothing touches the ball afterwards,
        // so the change to the floor alone must wake it.
        Seconds(3);
        switch (change)
        {
            case "deactivated": floor.SetActive(false); break;
            case "destroyed": floor.Destroy(); break;
            case "moved": floor.At(x: 100); break;
            default: floor.Layer = PhysicsLayers.Deactivate; break;
        }

        Seconds(1);
        Assert.True(ball.Position.Y < -5);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMovingParentCarriesItsBodies(bool kinematic)
    {
        var cart = Floor();
        var ball = Ball(y: 1);
        ball.SceneObject.SetParent(cart);
        Seconds(1);
        ball.IsKinematic = kinematic;
        // A frame runs after each move, which takes the cart 2 further every time, to z 60. It is
        // 20 long, so a ball left behind at z 0 would have nothing under it.
        for (var frame = 1; frame <= 30; frame++, Frames())
            cart.At(z: frame * 2);

        // As a free body again, the ball must stay where it was carried and not fly on with the
        // cart's speed.
        ball.IsKinematic = false;
        Seconds(1);
        Assert.True(Vector3.Distance(new Vector3(0, 0.5f, 60), ball.SceneObject.Position) < 0.1f);
    }

    [Fact]
    public void ImpulsesMoveOnlyDynamicBodiesAndSpinIsCapped()
    {
        var ball = Ball();
        ball.AddImpulse(new Vector3(0, 0, 3));
        ball.AddTorqueImpulse(new Vector3(1000, 0, 0));
        // Both show at once, before any frame runs: an impulse of 3 gives a speed of 3, so the
        // ball's mass is 1, and the far larger spin stops at the cap.
        Assert.Equal((3, RigidBody.MaxSpin), (MathF.Round(ball.Velocity.Z, 3), MathF.Round(ball.Spin.X, 3)));

        ball.IsKinematic = true;
        ball.AddImpulse(Vector3.One);
        Seconds(1);
        // Neither the new impulse, the speed from before nor gravity may move a kinematic body.
        Assert.Equal(Vector3.Zero, ball.SceneObject.Position);
    }

    [Fact]
    public void AFallingBodyMovesInEveryFrameThoughStepsAreRarer()
    {
        var ball = Ball().SceneObject;
        // Lets the fall begin before frames are compared.
        Frames(5);
        for (var frame = 0; frame < 20; frame++)
        {
            var before = ball.Position.Y;
            Frames();
            Assert.True(ball.Position.Y < before);
        }
    }

    [Fact]
    public void ALineFindsTheNearestColliderBetweenItsEnds()
    {
        var (floor, ball) = (Floor(), Ball(y: 3).SceneObject);
        Assert.Same(ball, PhysicsWorld.LineCast(new Vector3(0, 9, 0), new Vector3(0, -9, 0))?.SceneObject);
        // Starts inside the ball, which must not count as a hit, so the floor is found. The next
        // line ends at y 4, above the ball's top at 3.5, and finds nothing.
        Assert.Same(floor, PhysicsWorld.LineCast(ball.Position, new Vector3(0, -9, 0))?.SceneObject);
        Assert.Null(PhysicsWorld.LineCast(new Vector3(0, 9, 0), new Vector3(0, 4, 0)));
    }

    /// <summary>
    /// The box is 2 high and centred 1 below the object, which puts its top at the object's own
    /// height.
    /// </summary>
    internal static SceneObject Floor() =>
        new SceneObject("Floor").With(new BoxCollider(new Vector3(20, 2, 20)) { Center = -Vector3.UnitY }).AddToScene();

    private static RigidBody Ball(float y = 0) =>
        new SceneObject("Ball").At(y: y).With(new SphereCollider(0.5f), new RigidBody()).AddToScene().Get<RigidBody>();
}

/// <summary>
/// Does not derive from TestHost, since each pile needs a fresh host, disposed before the next one
/// starts.
/// </summary>
public sealed class PhysicsRepeatTests
{
    [Fact]
    public void TheSamePileFallsTheSameWayInEveryGame() => Assert.Equal(Pile(), Pile());

    private static List<Vector3> Pile()
    {
        using var game = new TestHost();
        PhysicsTests.Floor();
        // The small offsets put the discs off centre, so that they topple and collide. ToList runs
        // the lazy query here, adding all of them before time passes.
        var discs = Enumerable.Range(0, 40)
            .Select(i => new SceneObject("Disc").At(i % 3 * 0.2f, 1 + i * 1.4f, i % 5 * 0.1f).With(new CylinderCollider(0.65f, 0.8f), new RigidBody()))
            .Select(disc => disc.AddToScene())
            .ToList();
        game.Seconds(5);
        return discs.ConvertAll(disc => disc.Position);
    }
}
