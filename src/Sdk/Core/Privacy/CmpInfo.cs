namespace HalcyonSDK;

/// <summary>A pass through the consent form, timed from its making.</summary>
public sealed class CmpInfo(int num) : ICmpInfo
{
    private readonly double _realtimeSinceStartup = Splinter.Engine.Time.Real;

    public string TcfString { get; private set; } = "";
    public string AdditionalConsents { get; private set; } = "";
    public int Num => num;
    public float Time { get; private set; }

    /// <summary>Picks up the answer that the form has left on the device.</summary>
    public void Update()
    {
        if (Halcyon.ServiceLocator.Resolve<AppUtility>() is { } utility)
            (TcfString, AdditionalConsents) = (utility.GetCachedStringValue("IABTCF_TCString"), utility.GetCachedStringValue("IABTCF_AddtlConsent"));
        Time = (float)(Splinter.Engine.Time.Real - _realtimeSinceStartup);
    }
}
