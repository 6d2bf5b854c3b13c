/*
 * Runs managers in a simulated scene and checks when the registry answers lookups for them. A test
 * places a manager, moves time on with Seconds or Frames, then inspects the pending lookups.
 * MThing takes its initialization task from the test, which therefore decides when registration
 * may happen.
 */
using Corvid.Modules.Architecture;
using Corvid.Modules.Architecture.Pool;

namespace Splinter.Framework.Tests;

public sealed class ManagerTests : TestHost
{
    [Fact]
    public void LookupsAnswerWithinTheRegistrationAndAtOnceAfterIt()
    {
        // This unfinished task holds registration open, so both early lookups stay pending and
        // Resolve gives null until SetResult.
        var ready = new TaskCompletionSource();
        var manager = Place(new MThing(ready.Task));
        Task<MThing?>[] early = [Managers.ResolveAsync<MThing>(), Managers.ResolveAsync<MThing>()];
        Assert.Null(Managers.Resolve<MThing>());

        ready.SetResult();

        Assert.All(early.Append(Managers.ResolveAsync<MThing>()), lookup => Assert.Same(manager, Await(lookup, seconds: -1)));
        Assert.True(Managers.Require<MThing>().IsCompletedSuccessfully);
        // Runs past the thirty-second limit, giving any timeout left over from an answered lookup
        // the chance to fire within the test.
        Seconds(31);
    }

    [Fact]
    public void AnAbortedManagerCostsEachWaitThirtyRealSeconds()
    {
        // Without its two pools this manager aborts, so it is known to the registry but never
        // registers, and the waits below must run out.
        Place(new MPool(null, null));
        Place(new MThing());
        Assert.Equal(["SpawnPool not stated!", "Initialization failed!", "SpawnPool not stated!", "Initialization failed!"], TakeErrors());

        // Game time stands still from here, so the waits can end on real time alone: pending at
        // 29.9 seconds, over at 30.1.
        Time.Scale = 0;
        var (all, required) = (Managers.AllManagersRegistration(), Managers.Require<MThing, MPool>());
        Seconds(29.9);
        Assert.False(all.IsCompleted);
        Seconds(0.2);

        Assert.True(all.IsCompletedSuccessfully);
        Assert.True(required.IsFaulted);
        var errors = TakeErrors();
        Assert.Equal($"[ManagersContainer]: Awaiting for {typeof(MPool).FullName} Manager timed out!", errors[0]);
        // The second error names the method that made the request, which is this test.
        Assert.Contains(nameof(AnAbortedManagerCostsEachWaitThirtyRealSeconds), errors[1]);
    }

    [Fact]
    public void ADisabledManagerIsNotAnsweredUntilItRegistersAgain()
    {
        var manager = Place(new MThing());
        manager.Enabled = false;

        var lookup = Managers.ResolveAsync<MThing>();
        Frames(2);
        Assert.False(lookup.IsCompleted);

        manager.Enabled = true;
        Assert.Same(manager, Await(lookup, 0.1));
    }

    [Fact]
    public void AManagerDisabledWhileItInitialisesNeverRegisters()
    {
        Place(new MThing(Wait.Seconds(1))).Enabled = false;

        Seconds(2);

        Assert.Null(Managers.Resolve<MThing>());
    }

    [Fact]
    public void DestroyingARejectedDuplicateLeavesTheFirstRegisteredAndCatalogued()
    {
        var first = Place(new MThing());

        Place(new MThing()).SceneObject.DestroyNow();

        Assert.Equal(2, TakeErrors().Count);
        Assert.Same(first, Managers.Resolve<MThing>());
        first.Enabled = false;
        // The disabled manager is still catalogued, so the wait stays open. Had the duplicate's
        // destruction removed that entry, nothing would be left to wait for.
        Assert.False(Managers.AllManagersRegistration().IsCompleted);
    }

    [Fact]
    public void ForcingRegistersBeforeTheInitialisationEndsAndOnlyOnce()
    {
        var manager = Place(new MThing(Wait.Seconds(1)));

        manager.Force();
        Assert.Same(manager, Managers.Get<MThing>());

        manager.Force();
        Seconds(2);
        // The second Force and the end of the initialization both follow the registration, yet
        // they log one entry between them.
        Assert.Equal($"[Manager]: Manager {typeof(MThing).FullName} is already registered.", Assert.Single(Logged).Text);
    }

    private static T Place<T>(T manager) where T : Manager => new SceneObject("Manager").AddToScene().Add(manager);

    private sealed class MThing(Task? initialization = null) : Manager<MThing>
    {
        public void Force() => ForceRegistration();

        protected override Task ManagerInitialization() => initialization ?? Task.CompletedTask;
    }
}
