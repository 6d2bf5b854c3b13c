namespace Corvid.Splinter.AppManagers;

/// <summary>Everything authored or remotely configured. It registers only once the balance tables are parsed.</summary>
public sealed class MConfig : Manager<MConfig>
{
    public CoreConfig Core { get; } = new();
    public required LevelsConfig Levels { get; init; }
    public required SpawnSliceObject SliceObject { get; init; }
    public required SpawnUI UI { get; init; }
    public required SpawnEffect Effect { get; init; }
    public required SpawnCity City { get; init; }
    public required SpawnSkin Skin { get; init; }
    public required GameConfig GameConfig { get; init; }
    public required RouletteScreenConfig RouletteScreenConfig { get; init; }
    public required ShopSkinConfig ShopSkinConfig { get; init; }

    /// <summary>Made with the manager, so that an early answer of the service is not missed.</summary>
    public RemoteConfig RemoteConfig { get; } = new();

    protected override async Task ManagerInitialization()
    {
        try
        {
            await GameConfig.Init();
        }
        catch (InvalidDataException exception)
        {
            AbortRegistration();
            Application.Fail(exception.Message);
        }
    }

    protected override void OnManagerDisable() => GameConfig.Clear();
}
