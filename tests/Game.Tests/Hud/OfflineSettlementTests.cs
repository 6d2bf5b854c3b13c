using Corvid.Splinter.Gui;

namespace Splinter.Game.Tests;

/// <summary>The order of a settlement, told by the one reading of a clock that stands still.</summary>
public sealed class OfflineSettlementTests : HudHost
{
    private readonly WatchedClock _clock;

    public OfflineSettlementTests() : this(new WatchedClock())
    {
    }

    private OfflineSettlementTests(WatchedClock clock) : base(new HostOptions { Clock = clock }) => _clock = clock;

    /// <summary>The claim reads the clock once, to store the settlement, and does so after it has paid and let the saw go.</summary>
    [Fact]
    public void TheSettlementIsStoredAfterThePaymentAndTheSawsRelease()
    {
        SaveAway(422);
        Start();
        Seconds(1);
        var before = Money;
        List<(long Paid, bool IsPaused)> reads = [];

        _clock.Read = () => reads.Add((Money - before, M.World.Saw.IsPaused));
        Player.Tap("Get X1");
        _clock.Read = null;

        Assert.Equal([(3360, false)], reads);
    }

    /// <summary>A clock that stands still and tells each reading.</summary>
    private sealed class WatchedClock : TimeProvider
    {
        private readonly DateTimeOffset _now = new(2027, 1, 4, 10, 0, 0, TimeSpan.Zero);

        public Action? Read { get; set; }

        public override DateTimeOffset GetUtcNow()
        {
            Read?.Invoke();
            return _now;
        }
    }
}
