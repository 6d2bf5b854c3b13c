/*
 * Checks the event bus, which keeps listeners by event code, either globally or for one scene
 * object. Listeners read their arguments through EventParams, and mistakes appear as logged
 * errors, which the tests collect with TakeErrors.
 */
using Corvid.Modules.Utilities;

namespace Splinter.Framework.Tests;

public sealed class BroadcasterTests : TestHost
{
    private readonly Broadcaster _bus = new();
    private readonly SceneObject _door = new("Door");

    [Fact]
    public void GlobalAndObjectListenersAreApartAndEachReadsTheArgumentsFromTheStart()
    {
        List<string> heard = [];
        _bus.AddListener(1, args => heard.Add($"{args.Next<int>()} {args.Next<string>()}"));
        _bus.AddListener(1, args => heard.Add($"{args.Next<int>()} {args.Next<int>()} {args.Next<int>()}"));
        _bus.AddListener(_door, 1, args => heard.Add($"door {args.FirstOf<string>()}"));

        _bus.Invoke(1, 7, "a");
        _bus.Invoke(_door, 1, requireReceiver: true, 7, "b");

        // The second listener starts again at 7, gets 0 for "a" because it is no int, and 0 again
        // past the end. Only that last read logs an error. FirstOf skips the 7 and finds "b".
        Assert.Equal(["7 a", "7 0 0", "door b"], heard);
        Assert.Contains("Index is 2 but args count is 2", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void AMissingReceiverIsAnErrorOnlyWhenOneIsRequired()
    {
        Action<EventParams> listener = _ => Assert.Fail("Nobody should hear this.");
        _bus.AddListener(_door, 1, listener);
        _bus.Invoke(_door, 2, requireReceiver: false);
        _bus.Invoke(_door, 2, requireReceiver: true);
        _bus.RemoveListener(_door, 1, listener);
        // Its only listener is gone, so the door itself is no longer known. The message therefore
        // differs from the one for an unknown code on a known object.
        _bus.Invoke(_door, 1, requireReceiver: true);

        _bus.SetListener(true, 3, listener);
        _bus.SetListener(false, 3, listener);
        _bus.PrintListenersFor(3);

        Assert.Collection(TakeErrors(),
            error => Assert.Contains("Unable to find any event with code 2 that is registered for game object Door", error),
            error => Assert.Contains("Target game object Door doesn't registered", error),
            error => Assert.Contains("No listeners for event with code 3", error));
    }
}
