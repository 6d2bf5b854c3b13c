namespace Splinter.StandIns;

/// <summary>The keys that the stand-ins keep in the preferences, as the outside services keep theirs on a device.</summary>
public static class SavedStandInKeys
{
    /// <summary>The installation's identifier, made at its first launch.</summary>
    public static readonly SavedKey<string> AppsFlyerId = SavedKey.Text("StandIn.AppsFlyer.Id");

    public static IReadOnlyList<SavedKey> All { get; } = [AppsFlyerId];
}
