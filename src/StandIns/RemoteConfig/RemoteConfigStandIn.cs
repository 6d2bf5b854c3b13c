/*
 * Keeps three layers of text values: defaults, fetched and active. FetchAsync fills the fetched
 * layer from the script, ActivateAsync makes it the active one, and GetValue reads active values
 * before defaults. A fetched value is thus not visible until activated. The tasks complete in the
 * next frame.
 */
using System.Globalization;
using System.Text;
using HalcyonSDK.Plugins;

namespace Splinter.StandIns;

/// <summary>Serves <see cref="ServiceScript.Remote"/> over the defaults. It keeps nothing between runs.</summary>
internal sealed class RemoteConfigStandIn : IFirebaseRemoteConfig
{
    private const string Service = "FirebaseRemoteConfig";

    private Dictionary<string, string> _defaults = [];
    private Dictionary<string, string> _fetched = [];
    private Dictionary<string, string> _active = [];

    public FetchInfo Info { get; private set; } = new(LastFetchStatus.Pending, FetchFailureReason.Invalid, DateTime.UnixEpoch);

    public IEnumerable<KeyValuePair<string, IConfigValue>> AllValues =>
        _defaults.Keys.Union(_active.Keys).Select(key => KeyValuePair.Create(key, GetValue(key)));

    public Task SetDefaultsAsync(IDictionary<string, object> defaults) =>
        Later.Answer(() => _defaults = defaults.ToDictionary(pair => pair.Key, pair => $"{pair.Value}"));

    /// <summary>
    /// An unsuccessful outcome does not throw: it shows in Info, and the values fetched before
    /// stay. The expiry is only recorded, so it does not hold back a new fetch.
    /// </summary>
    public Task FetchAsync(TimeSpan cacheExpiration)
    {
        Traffic.Record(Service, "Fetch", ("cacheExpirationSeconds", (long)cacheExpiration.TotalSeconds));
        return Later.Answer(() => Info = Fetch(Application.IsOnline ? ServiceScript.Current.Fetch : FetchOutcome.Failure));
    }

    public Task<bool> ActivateAsync() => Later.Answer(() =>
    {
        // True when the fetched pairs differ from the active ones. Activating twice without a
        // fetch between gives false the second time.
        var isNew = !_active.SequenceEqual(_fetched);
        _active = _fetched;
        return isNew;
    });

    public IConfigValue GetValue(string key) => new Value(_active.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key, ""));

    private FetchInfo Fetch(FetchOutcome outcome)
    {
        if (outcome != FetchOutcome.Success)
        {
            var reason = outcome == FetchOutcome.Throttled ? FetchFailureReason.Throttled : FetchFailureReason.Error;
            // Keeps the time of the last successful fetch, or the Unix epoch if there was none.
            return new FetchInfo(LastFetchStatus.Failure, reason, Info.FetchTimeUtc);
        }

        // Copied, so that later edits to the script wait for the next fetch.
        _fetched = new Dictionary<string, string>(ServiceScript.Current.Remote);
        return new FetchInfo(LastFetchStatus.Success, FetchFailureReason.Invalid, WallClock.UtcNow);
    }

    private sealed record Value(string StringValue) : IConfigValue
    {
        public bool BooleanValue => StringValue == "1" || StringValue.Equals("true", StringComparison.OrdinalIgnoreCase);
        public double DoubleValue => double.TryParse(StringValue, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : 0;
        /// <summary>
        /// Text that is no whole number goes through DoubleValue and loses its fraction: "2.7"
        /// gives 2, "abc" gives 0.
        /// </summary>
        public long LongValue => long.TryParse(StringValue, CultureInfo.InvariantCulture, out var number) ? number : (long)DoubleValue;
        public IEnumerable<byte> ByteArrayValue => Encoding.UTF8.GetBytes(StringValue);
    }
}
