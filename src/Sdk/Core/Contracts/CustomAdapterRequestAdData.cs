namespace HalcyonSDK;

public interface ICustomAdapterRequestAdData
{
    string? Mediation { get; }
    string? Adapter { get; }
    AdType AdType { get; }

    /// <summary>Seconds that the request took; -1 until known.</summary>
    float Time { get; }

    int ErrorCode { get; }
    string? ErrorMessage { get; }
    IDictionary<string, object?>? Data { get; }
}

/// <summary>One ad request of a custom network adapter.</summary>
public sealed class CustomAdapterRequestAdData : ICustomAdapterRequestAdData
{
    public string? Mediation { get; set; }
    public string? Adapter { get; set; }
    public AdType AdType { get; set; }
    public float Time { get; set; } = -1;
    public int ErrorCode { get; set; }
    public string? ErrorMessage { get; set; }
    public IDictionary<string, object?>? Data { get; set; }
}
