/*
 * Walks an array of creatives in a circle and picks the next that is not installed, not yet shown
 * and reachable. The position lives in memory, while the shown flags are kept in Prefs.
 * GetNextItem only picks: a creative counts as shown once its source calls MarkAdShowStatus.
 */
namespace HalcyonSDK.Module.Advertising.CrossPromo;

public interface IAdsQueue
{
    int Count { get; }
    ICrossPromoAdData[] Queue { get; }

    /// <summary>Null when the queue is empty, or holds only remote creatives while offline.</summary>
    ICrossPromoAdData? GetNextItem();

    void RefreshQueue(IAdsQueue items);

    void RemoveItem(ICrossPromoAdData adData);

    void ResetQueue();

    void MarkAdShowStatus(ICrossPromoAdData adData, bool isShown);
}

/// <summary>Hands out creatives in turn. Which were shown is saved, so the next launch goes on where this one stopped.</summary>
public sealed class AdsWaterfall(IEnumerable<ICrossPromoAdData>? collection) : IAdsQueue
{
    public const string CrossPromoShowKey = "crosspromo_was_show_for_creative_";

    private int _currentIndex = -1;

    public int Count => Queue.Length;
    public ICrossPromoAdData[] Queue { get; private set; } = [.. collection ?? []];

    public ICrossPromoAdData? GetNextItem()
    {
        if (Count == 0)
            return null;

        // Clearing the flags opens a new round, but installed or unreachable creatives still fail,
        // and if that is all of them the result is null.
        if (!Queue.Any(IsAcceptable))
            ResetQueue();

        // Tries each place at most once, going round past the end. After a relaunch with the first
        // two of three creatives flagged, places 0 and 1 are passed over and 2 is returned; the
        // next call starts again at 0 with the flags cleared.
        for (var tried = 0; tried < Count; tried++)
        {
            if (_currentIndex + 1 >= Count)
                ResetQueue();
            if (IsAcceptable(Queue[++_currentIndex]))
                return Queue[_currentIndex];
        }

        _currentIndex = -1;
        return null;
    }

    public void RefreshQueue(IAdsQueue items)
    {
        Queue = items.Queue;
        // With index 4 and a new queue of three, 4 % 3 gives 1, so place 2 is tried next.
        if (Count > 0 && _currentIndex > 0)
            _currentIndex %= Count;
    }

    public void RemoveItem(ICrossPromoAdData adData) => Queue = Array.FindAll(Queue, queued => !ReferenceEquals(queued, adData));

    public void ResetQueue()
    {
        _currentIndex = -1;
        foreach (var adData in Queue)
            MarkAdShowStatus(adData, isShown: false);
    }

    public void MarkAdShowStatus(ICrossPromoAdData adData, bool isShown) => Prefs.Set(SavedKey.Flag(KeyOf(adData)), isShown);

    private static string KeyOf(ICrossPromoAdData adData) => $"{CrossPromoShowKey}{adData.CreativeId}_{adData.CreativeName}";

    private static bool IsAcceptable(ICrossPromoAdData adData) =>
        !CrossPromoUtils.IsApplicationInstalled(adData.AndroidAppId, adData.IOSAppId) && !Prefs.Get(SavedKey.Flag(KeyOf(adData))) && adData.IsReachable();
}
