/*
 * Checks how systems are found, created, initialized, disabled and rejected as duplicates.
 * StartAll supplies a registry with chosen classes and awaits the start-up, after which the tests
 * look up the systems in the scene and compare their update counts and logged messages. The nested
 * systems differ in how their enabling ends: at once, after a second, or with an exception.
 */
using Lattice.Core;
using Lattice.Examples.Systems;

namespace Splinter.Framework.Tests;

public sealed class SystemTests : TestHost
{
    private static SystemsContainer Container => SystemsContainer.Instance!;

    [Fact]
    public void TheStartUpCreatesTheMarkedSystemsAndDoesNotWaitForThem()
    {
        StartAll(typeof(Slow), typeof(Quick), typeof(Unmarked));
        var (slow, quick) = (Scene.Find<Slow>()!, Scene.Find<Quick>()!);

        // Being listed in the registry is not enough: Unmarked lacks the attribute and is not
        // created.
        Assert.False(Container.CheckIfSystemCataloged(typeof(Unmarked)));
        // Slow still has a second to wait, so the start-up returned before it was ready, and a
        // system gets no updates until its initialization ends.
        Assert.Equal((0, 1), (slow.Updates, quick.Updates));

        Await(Systems.SystemsWithTagInitialization("slow"));
        Frames();
        Assert.Equal(1, slow.Updates);
    }

    [Fact]
    public void TheRegistrySortsByOrdinalNameAndKeepsOneNamespaceForLast()
    {
        var names = SystemRegistry.Scan(typeof(CSRotatingThing).Assembly).Classes.Select(type => type.Name);
        Assert.Equal(["CSExampleOnComponentSystem", "CSRotatingThing", "ESExampleOnEntitySystem1", "ESExampleOnEntitySystem2", "ESRotatingThing"], names);

        // By name this class would sort near the front; passing its namespace as the second
        // argument moves it to the end.
        Assert.Equal(typeof(Late.AFirstByName), SystemRegistry.Scan(GetType().Assembly, typeof(Late.AFirstByName).Namespace).Classes[^1]);
    }

    [Fact]
    public void AMarkedSystemPlacedByASceneDoesNotStopTheStartUpAndASecondStartUpDoesNothing()
    {
        var placed = new SceneObject("Placed").AddToScene().Add(new Quick());

        // Quick comes first on purpose: if the placed instance stopped the start-up, Slow would
        // never be created and the next wait would not succeed.
        StartAll(typeof(Quick), typeof(Slow));
        Await(Systems.SystemInitialization<Slow>());
        Await(Systems.AllSystemsInitialization());

        Assert.Equal(1, placed.Enables);
        Assert.Equal(Enumerable.Repeat($"System {typeof(Quick).FullName} is already registered.", 2), Logged.Select(entry => entry.Text));
    }

    [Fact]
    public void ADuplicateIsRejectedAndItsDestructionLeavesTheFirstInTheCatalogue()
    {
        StartAll(typeof(Quick));
        var duplicate = new SceneObject("Twin").AddToScene().Add(new Quick());
        Frames(2);
        duplicate.SceneObject.DestroyNow();

        Assert.Contains("-> Twin! Another instance of this system is already added.", Assert.Single(TakeErrors()));
        Assert.Equal(0, duplicate.Updates);
        // Removal from the catalogue must depend on the instance, not just the type, or destroying
        // the twin would unlist the first system.
        Assert.True(Container.CheckIfSystemCataloged(typeof(Quick)));
    }

    [Fact]
    public void AFailingSystemStaysOffWhileOneThatLacksAnotherOnlyReportsIt()
    {
        StartAll(typeof(Failing), typeof(Needy));

        Assert.Collection(TakeErrors(),
            error => Assert.Contains("no luck", error),
            error => Assert.Equal($"Missing required system! EntitySystem = {typeof(Needy).FullName}; requiredSystem = {typeof(Quick).FullName}", error));
        Assert.Equal((0, 1), (Scene.Find<Failing>()!.Updates, Scene.Find<Needy>()!.Updates));
    }

    [Fact]
    public void DisablingASystemCancelsItsInitialisation()
    {
        StartAll(typeof(Slow), typeof(Quick));

        Systems.DisableSystemsWithTag("slow");
        // Two seconds outlast Slow's wait of one, so an initialization that had not been cancelled
        // would have finished by now.
        Seconds(2);

        Assert.False(Scene.Find<Slow>()!.Initialized.CurrentValue);
        Assert.True(Container.CheckIfSystemEnabled(typeof(Quick)));
    }

    [Fact]
    public void WaitingForAbsentSystemsEnds()
    {
        Await(Systems.SystemsWithTagInitialization("nobody"), 0.1);
        Await(Systems.SystemInitialization<Quick>(), 0.1);

        // An unknown tag ends the wait silently, while an unknown type ends it with this one
        // error.
        Assert.Equal([$"System {typeof(Quick).FullName} is not cataloged."], TakeErrors());
    }

    [Fact]
    public void ADestroyedContainerIsNeverMadeAgain()
    {
        Container.SceneObject.DestroyNow();

        Assert.Null(SystemsContainer.Instance);
        Assert.Equal("[Singleton] Instance 'Lattice.Core.SystemsContainer' already destroyed. Returning null.", Logged[^1].Text);
    }

    private void StartAll(params Type[] classes)
    {
        // The registry has to be in place before the start-up, which takes its classes from there.
        Services.Provide(new SystemRegistry(classes));
        Await(Systems.AllSystemsInitialization());
    }

    private class Unmarked : BaseSystem
    {
        public int Updates { get; private set; }

        protected override void OnSystemUpdate() => Updates++;
    }

    /// <summary>
    /// Derived classes count as marked through this base, so none of them repeats the attribute.
    /// </summary>
    [RegisterAutomatically]
    private abstract class Marked : Unmarked;

    private sealed class Quick : Marked
    {
        public int Enables { get; private set; }

        protected override Task OnSystemEnable() => Task.FromResult(++Enables);
    }

    [SystemTags("slow")]
    private sealed class Slow : Marked
    {
        protected override Task OnSystemEnable() => Wait.Seconds(1);
    }

    private sealed class Failing : Marked
    {
        /// <summary>
        /// Throws directly instead of returning a failed task, so the caller must also guard the
        /// call itself.
        /// </summary>
        protected override Task OnSystemEnable() => throw new InvalidOperationException("no luck");
    }

    [RequireAnotherSystems(typeof(Quick), typeof(Failing), typeof(Quick))]
    private sealed class Needy : Marked;
}
