/*
 * Carries one heartbeat from measurement to the listeners. HeartbeatsCounter creates the object
 * with touch, distance and time figures, HeartbeatService fills in the device state and the value
 * tables, and listeners then receive it through the getter-only interface.
 */
namespace HalcyonSDK.Analytics;

/// <summary>How the game was played since the last beat. Times are in seconds.</summary>
public interface IHeartbeatData
{
    IDictionary<string, object?> CurrentValues { get; }
    IDictionary<string, object?> IncomeValues { get; }
    IDictionary<string, object?> ExpensesValues { get; }
    IDictionary<string, object?> GameSpecificActions { get; }

    /// <summary>How far the player dragged, in screen sizes.</summary>
    float Distance { get; }

    /// <summary>
    /// Every foreground frame adds to either this or NonTouchTime, and paused frames go to
    /// NonGameTime. With a 30-second interval, 12 seconds of touching leave about 18 in
    /// NonTouchTime; a further 45 paused seconds bring AllTime to about 75.
    /// </summary>
    float TouchTime { get; }
    float NonTouchTime { get; }
    /// <summary>
    /// Counts touches that began. A finger held across a beat adds touch time to the next one but
    /// no count.
    /// </summary>
    int TouchCount { get; }

    /// <summary>Paused or without focus.</summary>
    float NonGameTime { get; }

    /// <summary>By the wall clock.</summary>
    float AllTime { get; }

    string ScreenOrientation { get; }
    float BatteryLevel { get; }
    string BatteryStatus { get; }
}

public sealed class HeartbeatData : IHeartbeatData
{
    public IDictionary<string, object?> CurrentValues { get; set; } = new EventProperties();
    public IDictionary<string, object?> IncomeValues { get; set; } = new EventProperties();
    public IDictionary<string, object?> ExpensesValues { get; set; } = new EventProperties();
    public IDictionary<string, object?> GameSpecificActions { get; set; } = new EventProperties();
    public float Distance { get; set; }
    public float TouchTime { get; set; }
    public float NonTouchTime { get; set; }
    public int TouchCount { get; set; }
    public float NonGameTime { get; set; }
    public float AllTime { get; set; }
    public string ScreenOrientation { get; set; } = "";
    public float BatteryLevel { get; set; }
    public string BatteryStatus { get; set; } = "";

    /// <summary>
    /// Dictionary pairs print as [key, value], the same shape as the single figures here, so coins
    /// at 5 appears as [coins, 5]. The tables must not be null, or Join throws.
    /// </summary>
    public override string ToString() =>
        $"HeartbeatData: [Distance, {Distance}]  [TouchTime, {TouchTime}]  [NonTouchTime, {NonTouchTime}]  [TouchCount, {TouchCount}] "
        + $" [NonGameTime, {NonGameTime}]  [AllTime, {AllTime}]  [ScreenOrientation, {ScreenOrientation}]  [BatteryLevel, {BatteryLevel}] "
        + $" [BatteryStatus, {BatteryStatus}]  [CurrentValues, {string.Join(' ', CurrentValues)}]  [IncomeValues, {string.Join(' ', IncomeValues)}] "
        + $" [ExpensesValues, {string.Join(' ', ExpensesValues)}]  [GameSpecificActions, {string.Join(' ', GameSpecificActions)}] ";
}
