/*
 * Checks how a data manager ties reactive properties to stored preferences. Binding loads the
 * stored value or a default, writes it back, and then saves later changes while the manager is
 * enabled.
 */
using Corvid.Modules.Architecture;
using R3;

namespace Splinter.Framework.Tests;

public sealed class DataManagerTests : TestHost
{
    private static readonly DateTime Fallback = new(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private readonly MStore _store;

    public DataManagerTests() => _store = new SceneObject("Store").AddToScene().Add(new MStore());

    [Fact]
    public void ABindingLoadsWritesAtOnceAndFollowsChangesUntilTheManagerIsDisabled()
    {
        Prefs.SetInt("level", 7);
        var (level, sound) = (new ReactiveProperty<int>(), new ReactiveProperty<bool>());

        _store.BindIntRP(level, "level", 1);
        _store.BindBoolRP(sound, "sound", true);
        // The stored 7 beats the default 1. Nothing was stored for sound, so its default true is
        // taken and written as 1 straight away.
        Assert.Equal((7, true, 1), (level.Value, sound.Value, Prefs.GetInt("sound")));

        level.Value = 8;
        _store.Enabled = false;
        level.Value = 9;
        Assert.Equal(8, Prefs.GetInt("level"));
    }

    [Fact]
    public void ALocalDateIsStoredAsANegativeNumberAndReadsBack()
    {
        _store.SetDateTimeToPrefs("date", WallClock.Now);

        // DateTime.ToBinary keeps the kind in the top bits, and a local time sets the sign bit,
        // hence the minus.
        Assert.StartsWith("-", Prefs.GetString("date"), StringComparison.Ordinal);
        Assert.Equal(WallClock.Now, _store.GetDateTimeFromPrefs("date", Fallback));
    }

    [Theory]
    [InlineData("-1", false)]
    [InlineData("", true)]
    [InlineData("yesterday", true)]
    [InlineData("99999999999999999999", true)]
    [InlineData("4611686018427387903", true)]
    public void AnAbsentOrDamagedDateIsReplacedByTheDefault(string stored, bool isReported)
    {
        // "-1" is replaced silently; the others are reported. The last two fail differently: one
        // overflows a long, the other fits but holds more ticks than a DateTime can.
        Prefs.SetString("date", stored);
        var date = new ReactiveProperty<DateTime>();

        _store.BindDateTimeRP(date, "date", Fallback);

        // DateTime equality compares ticks and ignores the kind, so the property holds the default
        // as given while the preferences hold its local form.
        Assert.Equal((Fallback, $"{Fallback.ToLocalTime().ToBinary()}"), (date.Value, Prefs.GetString("date")));
        Assert.Equal(isReported, TakeErrors().Exists(error => error.Contains("\"date\"")));
    }

    private sealed class MStore : DataManager<MStore>;
}
