/*
 * Chooses a content provider by source type and passes the load on to it. Initialize must run
 * first, since until then the table is empty and loads return null without a log entry. Sprites
 * take their type from the path's prefix, while for videos the caller names it.
 */
using Splinter.Engine.Ui;
using Splinter.Engine.Video;

namespace HalcyonSDK.Module.Advertising.CrossPromo;

/// <summary>Loads a creative's art from wherever its path points. Whatever cannot be loaded is null.</summary>
public interface IContentProviderManager
{
    void Initialize();

    Sprite? LoadSprite(string path);

    VideoClip? LoadVideo(ContentSourceType contentSourceType, string path);
}

public sealed class ContentProviderManager : IContentProviderManager
{
    private readonly Dictionary<ContentSourceType, IContentProvider> _contentProviders = [];

    public void Initialize()
    {
        _contentProviders[ContentSourceType.Atlas] = new SpriteAtlasContentProvider();
        _contentProviders[ContentSourceType.Resources] = new ResourcesContentProvider();
        _contentProviders[ContentSourceType.Url] = new WebContentProvider();
    }

    /// <summary>
    /// A path with an unknown prefix has the type None, for which no provider is registered.
    /// </summary>
    public Sprite? LoadSprite(string path) =>
        _contentProviders.GetValueOrDefault(CrossPromoUtils.GetContentTypeForCurrentPath(path))?.LoadSprite(path);

    public VideoClip? LoadVideo(ContentSourceType contentSourceType, string path) =>
        _contentProviders.GetValueOrDefault(contentSourceType)?.LoadVideo(path);
}
