using static HalcyonSDK.Analytics.MetrionConstants;

namespace HalcyonSDK.Analytics;

internal sealed class MetrionHeartbeats(IAnalytics analytics) : IAnalyticsHeartbeats
{
    public void SendHeartbeat(IHeartbeatData heartbeatData)
    {
        var properties = new EventProperties
        {
            [ParameterName.Distance] = heartbeatData.Distance,
            [ParameterName.TouchTime] = heartbeatData.TouchTime,
            [ParameterName.NonTouchTime] = heartbeatData.NonTouchTime,
            [ParameterName.NonGameTime] = heartbeatData.NonGameTime,
            [ParameterName.AllTime] = heartbeatData.AllTime,
            [ParameterName.TouchCount] = heartbeatData.TouchCount,
            [ParameterName.ScreenOrientation] = heartbeatData.ScreenOrientation,
            [ParameterName.BatteryLevel] = heartbeatData.BatteryLevel,
            [ParameterName.BatteryStatus] = heartbeatData.BatteryStatus,
        };
        AddParameterIfNotEmpty(properties, ParameterName.CurrentValues, heartbeatData.CurrentValues);
        AddParameterIfNotEmpty(properties, ParameterName.IncomeValues, heartbeatData.IncomeValues);
        AddParameterIfNotEmpty(properties, ParameterName.ExpensesValues, heartbeatData.ExpensesValues);
        AddParameterIfNotEmpty(properties, ParameterName.GameSpecificActions, heartbeatData.GameSpecificActions);
        analytics.SendEvent(EventName.Heartbeat, properties);
    }

    private static void AddParameterIfNotEmpty(EventProperties properties, string name, IDictionary<string, object?> table)
    {
        if (table.Count > 0)
            properties[name] = table;
    }
}
