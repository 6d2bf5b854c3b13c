/*
 * Covers spawning and despawning through the pool manager, and the per-frame calls that subscribed
 * clients receive. The constructor builds one root with the manager and its two pools for each
 * test. Witness notes its position whenever it is enabled, and Client notes each provider call as
 * a letter, so the tests compare recorded traces.
 */
using Corvid.Modules.Architecture;
using Corvid.Modules.Architecture.Pool;

namespace Splinter.Framework.Tests;

public sealed class PoolTests : TestHost
{
    private static readonly Template Spark = new("Spark", () => new SceneObject("Spark").Turned(y: 90).With(new Witness()));

    private readonly MPool _pool;

    public PoolTests()
    {
        var root = new SceneObject("Pools");
        _pool = root.Add(new MPool(root.Add(new SpawnPool("Spawn")), root.Add(new SpawnPool("Gui"))));
        // The root enters the scene last, when the manager and both pools are already attached to
        // it.
        root.AddToScene();
    }

    [Fact]
    public void AnInstanceIsReusedWithItsAuthoredPoseAndWakesWhereItIsSpawned()
    {
        var parent = new SceneObject("Parent").At(10).Scaled(2).AddToScene();
        var first = _pool.Spawn(Spark, Vector3.UnitX, Quaternion.Identity, parent);
        _pool.Despawn(first.Get<Witness>());
        Assert.Equal((false, _pool.SpawnPool.SceneObject), (first.ActiveSelf, first.Parent));

        var second = _pool.Spawn(Spark, Vector3.UnitY);

        Assert.Same(first, second);
        // One entry per spawn means the instance is positioned before it is enabled. The first is
        // UnitX in world space, although the parent sits at 10 with scale 2.
        Assert.Equal([Vector3.UnitX, Vector3.UnitY], second.Get<Witness>().WokeAt);
        Assert.Equal((Maths.Euler(0, 90, 0), Vector3.One), (second.LocalRotation, second.LocalScale));
    }

    [Fact]
    public void NeitherASecondDespawnNorADestroyedInstanceIsHandedOut()
    {
        var twice = _pool.Spawn(Spark);
        _pool.Spawn(Spark).DestroyNow();
        _pool.DespawnAllSpawnPool();
        _pool.Despawn(twice);
        // The bulk despawn has already returned this instance, so the explicit one is the single
        // error; the destroyed instance causes none.
        Assert.Single(TakeErrors());

        SceneObject[] spawned = [_pool.Spawn(Spark), _pool.Spawn(Spark), _pool.Spawn(Spark)];

        // An instance pooled twice would come out twice and lower the distinct count; a destroyed
        // one would not be active.
        Assert.Equal(3, spawned.Distinct().Count(instance => instance.ActiveInHierarchy));
    }

    [Fact]
    public void TheUpdateProviderCallsAClientOnceAFrameUntilItIsDestroyed()
    {
        var client = new SceneObject("Client").AddToScene().Add(new Client());
        client.SubscribeUpdate();
        client.SubscribeUpdate();
        client.SubscribeLateUpdate();

        Frames(2);
        client.SceneObject.DestroyNow();
        Frames(2);

        // Two frames give U then L each. The repeated subscription adds no second U, and nothing
        // follows the destruction.
        Assert.Equal("ULUL", client.Calls);
    }

    private sealed class Witness : Component
    {
        public List<Vector3> WokeAt { get; } = [];

        protected override void OnEnable() => WokeAt.Add(SceneObject.Position);
    }

    private sealed class Client : UpdatableBehaviour
    {
        public string Calls { get; private set; } = "";

        protected override void OnProviderUpdate(float deltaTime) => Calls += "U";

        protected override void OnProviderFixedUpdate() => Calls += "F";

        protected override void OnProviderLateUpdate() => Calls += "L";
    }
}
