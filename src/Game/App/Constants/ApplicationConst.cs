namespace Corvid.Splinter.Utils.Const;

public static class ApplicationConst
{
    /// <summary>The game's page in the store.</summary>
    public const string AndroidAppUrl = StorePagePrefix + Application.Identifier;

    private const string StorePagePrefix = "https://store.example/apps/details?id=";
}
