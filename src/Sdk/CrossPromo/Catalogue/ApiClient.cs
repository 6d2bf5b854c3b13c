/*
 * Defines the states and events of a catalogue client, and a client that builds the catalogue from
 * text held locally. Connecting, retrying and raising the events are left to BaseApiClient, which
 * calls GetAdSourcesConfigurationAsync from its loop. The answer is a finished task, so the loop
 * does not wait for it.
 */
namespace HalcyonSDK.Module.Advertising.CrossPromo;

public enum ConnectionStatus
{
    Disconnected,
    Connecting,
    Connected,
    Disconnecting,
}

/// <summary>Gets the creative catalogue. Connected means that it has arrived.</summary>
public interface IApiClient
{
    event Action<IAdSourcesConfigurationContext>? AdSourcesConfigurationReceived;
    event Action<IApiClient>? Connected;
    event Action<IApiClient>? Connecting;
    event Action<IApiClient>? Disconnected;
    event Action<IApiClient>? Disconnecting;

    ConnectionStatus Status { get; }
    bool IsReady { get; }

    void Connect();

    void Disconnect();

    Task<IAdSourcesConfigurationContext?> GetAdSourcesConfigurationAsync(CancellationToken token);
}

/// <summary>Reads the catalogue that ships with the game, so it delivers before <see cref="BaseApiClient.Connect"/> returns.</summary>
public sealed class ApiClient(CrossPromoSettings crossPromoSettings) : BaseApiClient
{
    public const string LocalCatalogueResource = "local_crosspromo_data";

    public override Task<IAdSourcesConfigurationContext?> GetAdSourcesConfigurationAsync(CancellationToken token)
    {
        // JSON in the settings takes precedence; the resource is read only when that is null. Null
        // or empty text makes the constructor below throw, which the base class answers with a
        // retry.
        var json = crossPromoSettings.LocalCreativesJson ?? Resources.Load<string>(LocalCatalogueResource);
        return Task.FromResult<IAdSourcesConfigurationContext?>(new AdSourcesConfiguration(json, crossPromoSettings));
    }
}
