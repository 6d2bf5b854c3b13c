namespace HalcyonSDK.Plugins;

/// <summary>The audience network's library, which serves its ads through mediation.</summary>
public interface IAudienceNetwork
{
    string Build { get; }

    void Initialize();

    void SetDataProcessingOptions(string[] options, int country, int state);
}
