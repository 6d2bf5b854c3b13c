/*
 * Gives game code static access to the registered managers. Each property asks the registry anew
 * on every read and caches nothing here. Code that can run while managers are still registering
 * first awaits Managers.Require for the ones it reads, as MInput does for MGame before touching
 * M.Game.
 */
using Corvid.Modules.Architecture.Pool;
using Corvid.Modules.Sound;
using Corvid.Modules.UIKit;
using Corvid.Modules.Vibration;

namespace Corvid.Splinter;

/// <summary>The game's managers. The start-up waits for them all before any system or screen runs.</summary>
public static class M
{
    public static MGame Game => Managers.Get<MGame>();
    public static MWorld World => Managers.Get<MWorld>();
    public static MData Data => Managers.Get<MData>();
    public static MConfig Config => Managers.Get<MConfig>();
    public static MSound Sound => Managers.Get<MSound>();
    public static MVibrations Vibrations => Managers.Get<MVibrations>();
    public static MRateUs RateUs => Managers.Get<MRateUs>();
    public static MPool Pool => Managers.Get<MPool>();
    public static MGui Gui => Managers.Get<MGui>();
    public static MCamera Camera => Managers.Get<MCamera>();
    public static MAnalytics Analytics => Managers.Get<MAnalytics>();
    public static MAdvertising Advertising => Managers.Get<MAdvertising>();
}
