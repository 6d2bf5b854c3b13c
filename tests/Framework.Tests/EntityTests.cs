/*
 * Checks how entities, their components and the systems that follow them join and part. Start
 * attaches a system to the systems container and initialises it; Spawn puts a component on a new
 * object and runs the frame after which systems see it. Recorder logs hooks and subscription ends
 * in order, while Deactivator switches objects off inside the joining hook to test changes made in
 * mid-notification.
 */
using Lattice.Core;
using Lattice.Examples.Components;
using Lattice.Examples.Systems;
using R3;

namespace Splinter.Framework.Tests;

public sealed class EntityTests : TestHost
{
    [Fact]
    public void AnEntityRegistersEmptyAndShowsItsComponentsAfterTheirFirstFrame()
    {
        var system = Start<Recorder>();
        var entity = new Entity();
        var root = new SceneObject("Thing").With(entity, new CThing(), new CExampleComponent3 { Enabled = false }).AddToScene();

        Assert.Contains(entity, EntitiesContainer.Instance!.RegisteredEntities);
        // The entity is registered at once, but its components only show after a frame, so no
        // system has been told yet.
        Assert.Empty(entity.EnabledComponents);
        Assert.Empty(system.Events);

        Frames();
        // The component that was added disabled stays out of the list.
        Assert.Equal([typeof(CThing)], entity.EnabledComponents);
        Assert.Equal([root.Get<CThing>()], system.AffectedComponents);
        Assert.Equal([entity], CThing.GetAllEntities());
    }

    [Theory]
    [InlineData("disable")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    public void SubscriptionsEndBeforeTheLeavingHook(string how)
    {
        var system = Start<Recorder>();
        var thing = Spawn(new CThing());

        if (how == "disable")
            thing.Entity!.DisableComponent<CThing>();
        else if (how == "deactivate")
            thing.SceneObject.SetActive(false);
        else
            thing.SceneObject.Destroy();
        Frames();

        // The order is the point: the subscription has ended by the time the leaving hook runs,
        // whichever way the component goes.
        Assert.Equal(["joined", "disposed", "left"], system.Events);
        Assert.Empty(system.AffectedEntities);
        Assert.Empty(thing.LifetimeDisposables);
    }

    [Fact]
    public void AReactivatedEntityJoinsAgainAtOnceAndOnlyOnce()
    {
        var thing = Spawn(new CThing());
        var system = Start<Recorder>();

        thing.SceneObject.SetActive(false);
        thing.SceneObject.SetActive(true);
        // Checked before any frame runs: an entity that has had its first frame rejoins inside
        // SetActive. The frames that follow must not add a second "joined".
        Assert.Single(system.AffectedComponents);

        Frames(2);
        Assert.Equal(["joined", "disposed", "left", "joined"], system.Events);
    }

    [Fact]
    public void AnEntityDeactivatedByAJoiningHookIsTrackedByNoSystem()
    {
        // Deactivator has to start first, so that its hook switches the object off before Recorder
        // would hear of it.
        var (first, second) = (Start<Deactivator>(), Start<Recorder>());

        Spawn(new CThing());

        Assert.Empty(first.AffectedEntities);
        Assert.Empty(first.AffectedComponents);
        Assert.Empty(second.Events);
    }

    [Fact]
    public void EntitiesDeactivatedDuringTheFirstScanAreLeftOut()
    {
        var (parent, child) = (Spawn(new CThing()), Spawn(new CThing()));
        // Switching off the parent also takes the child out while the scan is running, so the scan
        // must cope with entities that leave before or after their turn.
        child.SceneObject.SetParent(parent.SceneObject);

        Assert.Empty(Start<Deactivator>().AffectedEntities);
    }

    [Fact]
    public void ADisabledSystemEndsItsSubscriptionsWithoutLeavingHooks()
    {
        var system = Start<Recorder>();
        Spawn(new CThing());

        system.Enabled = false;
        Spawn(new CThing());

        // Disabling disposes the subscriptions but does not call the leaving hook, and the thing
        // spawned afterwards is not seen.
        Assert.Equal(["joined", "disposed"], system.Events);
        Assert.Empty(system.AffectedComponents);
    }

    [Fact]
    public void ComponentsAreKnownByTheirExactClassAndAnObjectTakesOneOfAKind()
    {
        var system = Start<Recorder>();
        var derived = Spawn(new CDerivedThing());

        // Recorder follows CThing and ignores the derived class, and the lookup by CThing finds
        // nothing either. Adding a CThing beside it is refused all the same.
        Assert.Empty(system.Events);
        Assert.Null(derived.Entity!.EComponent<CThing>());
        // Asking for a component that is already there returns the existing one.
        Assert.Same(derived, derived.Entity.AddEComponent<CDerivedThing>());
        Assert.Throws<InvalidOperationException>(() => derived.SceneObject.Add(new CThing()));
        Assert.Throws<InvalidOperationException>(() => derived.SceneObject.Add(new Entity()));
    }

    [Fact]
    public void AComponentThatTakesAnEngineCallbackIsReported()
    {
        // Constructing it is enough for the report; it is not added to any object.
        _ = new CMeddling();

        Assert.Equal($"[EntityComponent]: Prohibited method declared! EntityComponent = {typeof(CMeddling).FullName}; methodName = OnUpdate",
            Assert.Single(TakeErrors()));
    }

    [Fact]
    public void TheExampleSystemsHandAnEntityBackAndForth()
    {
        var (up, down) = (Start<ESExampleOnEntitySystem1>(), Start<ESExampleOnEntitySystem2>());
        Seconds(2.1);
        var (command, number) = (new CExampleComponent1(), new CExampleComponent2());
        new SceneObject("Thing").With(command, number, new CExampleComponent3()).AddToScene();
        Frames();

        command.ExampleRC.Execute();
        command.ExampleRC.Execute();
        // With CExampleComponent3 enabled the first system holds the entity and each command adds
        // one, giving 2.
        Assert.Equal((2, 1, 0), (number.ExampleIntProperty, up.AffectedEntities.Count, down.AffectedEntities.Count));

        // Hands the entity to the second system, whose handler subtracts: 2 becomes 1. Had the
        // first system kept its subscription, the number would not drop.
        command.Entity!.DisableComponent<CExampleComponent3>();
        Frames();
        command.ExampleRC.Execute();
        Assert.Equal((1, 0, 1), (number.ExampleIntProperty, up.AffectedEntities.Count, down.AffectedEntities.Count));
    }

    [Fact]
    public void TheRotatingExampleCirclesItsCentre()
    {
        Start<CSRotatingThing>();
        var thing = new SceneObject("Thing").At(5, 1).With(new CRotatingThing { Radius = 2, RotationSpeed = MathF.PI / 2 }).AddToScene();

        // One frame to join and 60 to turn make one second, a quarter turn at this speed. Around
        // the starting point (5, 1) with radius 2 that leads to (5, 3). One frame moves about
        // 0.05, so the tolerance allows for a single frame of difference.
        Frames(61);

        Assert.InRange(Vector3.Distance(new Vector3(5, 3, 0), thing.Position), 0, 0.1f);
    }

    private static T Start<T>() where T : BaseSystem, new()
    {
        // Init comes after the system is attached, and its first scan picks up entities that
        // already exist.
        var system = SystemsContainer.Instance!.SceneObject.Add(new T());
        system.Init();
        return system;
    }

    private T Spawn<T>(T component) where T : EntityComponent
    {
        new SceneObject("Thing").With(component).AddToScene();
        // Without this frame the component would not yet be visible to systems.
        Frames();
        return component;
    }

    private class CThing : EntityComponent<CThing>;

    private sealed class CDerivedThing : CThing;

    private sealed class CMeddling : EntityComponent<CMeddling>
    {
        protected override void OnUpdate() => Disable();
    }

    private sealed class Recorder : OnComponentSystem<CThing>
    {
        public List<string> Events { get; } = [];

        protected override void OnComponentRegistered(CThing thing)
        {
            Events.Add("joined");
            // Bound to this system and this entity together, so it ends when either of them
            // leaves.
            Disposable.Create(() => Events.Add("disposed")).AddToEntityDisposable(this, thing.Entity);
            // Gives the component's own list something to hold, so that finding it empty later
            // means it was cleared.
            new BooleanDisposable().AddTo(thing.LifetimeDisposables);
        }

        protected override void OnComponentUnregistered(CThing thing) => Events.Add("left");
    }

    private sealed class Deactivator : OnComponentSystem<CThing>
    {
        protected override void OnComponentRegistered(CThing thing) => thing.SceneObject.SetActive(false);
    }
}
