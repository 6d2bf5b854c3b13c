namespace Splinter.StandIns;

public enum PreBidOutcome
{
    Bid,
    Error,

    /// <summary>The request is never answered.</summary>
    Silence,
}

public sealed partial class ServiceScript
{
    public bool MediationFailsToStart { get; set; }
    public PreBidOutcome PreBid { get; set; }

    /// <summary>When set, the reward of a video comes so many real seconds after its close, and not when the countdown ends.</summary>
    public double? RewardAfterClose { get; set; }
}
