using static HalcyonSDK.Analytics.MetrionConstants;

namespace HalcyonSDK.Analytics;

internal sealed class MetrionUser(IAnalytics analytics) : AbstractUserAnalytics(analytics)
{
    public override void SendHalcyonSdkInited(IHalcyonInitInfo initInfo)
    {
        var properties = new EventProperties
        {
            [ParameterName.TimeSinceStartup] = initInfo.TimeSinceStartup,
            [ParameterName.SdkInitTime] = initInfo.InitTime,
        };
        var modules = initInfo.ModuleInfos.Values.ToList();
        if (modules.Sum(module => module.UserDependentTime) is > 0 and var userTime)
            properties[ParameterName.WithoutUserSdkInitTime] = initInfo.InitTime - userTime;
        if (modules.Count > 0)
            properties[ParameterName.MudulesInfo] = modules.ToDictionary(module => module.Name, TimesOf);
        Analytics.SendEvent(EventName.HcSdkInit, properties);
    }

    public override void SendCmpClosed(ICmpInfo info) => Analytics.SendEvent(EventName.CmpChoice, new EventProperties
    {
        [ParameterName.Num] = info.Num,
        [ParameterName.TcfString] = info.TcfString,
        [ParameterName.AdditionalConsents] = info.AdditionalConsents,
        [ParameterName.Time] = info.Time.ToStringInvariant(2, round: true),
    });

    public override void SendTryShowUpdateCmp(int formNumber) =>
        Analytics.SendEvent(EventName.CmpUpdateTryShow, new EventProperties { [ParameterName.Num] = formNumber });

    private static EventProperties TimesOf(ModuleInfo module)
    {
        var times = new EventProperties();
        foreach (var record in module.Records)
            times.TryAdd(record.Name, record.Time);
        times[ParameterName.InitTime] = module.InitTime;
        if (module.UserDependentTime > 0)
            times[ParameterName.WithoutUserInitTime] = module.InitTime - module.UserDependentTime;
        return times;
    }
}
