namespace HalcyonSDK.Analytics;

/// <summary>The parameters of an event, in the order they were set.</summary>
public sealed class EventProperties : Dictionary<string, object?>;

/// <summary>Listeners, each once, in the order they were added.</summary>
internal sealed class SinkSet<T> where T : class
{
    private readonly List<T> _sinks = [];

    public int Count => _sinks.Count;

    public bool Add(T sink)
    {
        if (_sinks.Contains(sink))
            return false;

        _sinks.Add(sink);
        return true;
    }

    public void Clear() => _sinks.Clear();

    public void Send(Action<T> send) => Send(send, static (sink, send) => send(sink));

    /// <summary>Allocates nothing, for the events that come every frame.</summary>
    public void Send<TArgument>(TArgument argument, Action<T, TArgument> send)
    {
        for (var i = 0; i < _sinks.Count; i++)
            send(_sinks[i], argument);
    }
}

/// <summary>A set of sinks for each ad type.</summary>
internal sealed class SinksByAdType<T> where T : class
{
    private readonly Dictionary<AdType, SinkSet<T>> _sets = [];

    public SinkSet<T> this[AdType adType] => _sets.GetValueOrDefault(adType) ?? (_sets[adType] = new SinkSet<T>());
}
