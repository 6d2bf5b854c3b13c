using System.Globalization;
using Splinter.Engine.Ui;

namespace Splinter.Game.Tests;

/// <summary>The real application, with short ways to its HUD.</summary>
public abstract class HudHost(HostOptions? options = null) : GameHost(options)
{
    protected static IUIMediator Hud => M.World.UIMediator;
    protected static long Money => M.Data.MoneyData.Money.Value;

    protected static int Level(ShopType type) => M.Data.ButtonBuy.Data[type].Value;

    protected static CUIShop Shop(ShopType type) => Hud.ShopMediator.Shops.Single(shop => shop.Type == type);

    /// <summary>Clicks where the control is now, whether or not it would react.</summary>
    protected void ClickOn(Component control) => Player.Press(UiQuery.CenterOf(control.SceneObject));

    /// <summary>Saves a sawmill whose income away is 3360 after 422 minutes, and the last settlement that long ago.</summary>
    protected static void SaveAway(int minutes)
    {
        Prefs.SetString(OfflineIncomeConst.Key, WallClock.UtcNow.AddMinutes(-minutes).ToString(OfflineIncomeConst.Format, CultureInfo.InvariantCulture));
        Save(level: 50, timbers: [1, 2, 3, 3], sawLevel: 2);
    }

    /// <summary>Starts with the saw standing, so that money changes only through what the test does.</summary>
    protected void StartIdle()
    {
        Start();
        M.World.Saw.IsPaused = true;
        Seconds(10);
    }
}
