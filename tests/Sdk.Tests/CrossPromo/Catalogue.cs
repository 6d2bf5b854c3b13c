/*
 * Builds cross-promo art and creatives from a few arguments and serializes lists of them into the
 * catalogue text that tests put into the settings or parse directly.
 */
using System.Text.Json;
using HalcyonSDK.Module.Advertising.CrossPromo;

namespace Splinter.Sdk.Tests;

/// <summary>Writes creative catalogues. A creative is named after its id.</summary>
internal static class Catalogue
{
    public const string Picture = "file://CrossPromo/bubblefin/banner";
    public const string Button = "atlas://CrossPromo/Buttons/green";

    public static ArtInfoModel Image(string path = Picture, string button = Button, string? color = null) => new("IMAGE", path, null, button, color);

    public static ArtInfoModel Video(string path) => new("VIDEO", path, null, null, null);

    /// <summary>
    /// The id also makes the app name and package, so "a" gives "App a" and "com.example.a", and
    /// tests can recognize a creative by either.
    /// </summary>
    public static PromotionModel Creative(string id, params ArtInfoModel[] arts) => new(id, id, $"App {id}", "campaign", $"com.example.{id}", "", "", arts);

    public static string Of(PromotionModel[]? banners = null, PromotionModel[]? videos = null) =>
        JsonSerializer.Serialize(new AdSourcesConfigurationModel(banners, videos));
}
