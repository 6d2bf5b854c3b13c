/*
 * Loads sprites and videos for three kinds of path: game resources, sprite atlases and web
 * addresses. ContentProviderManager picks the provider; those for resources and atlases strip
 * their prefix and look up the rest. A failed load is logged and returned as null, so callers must
 * check the result.
 */
using HalcyonSDK.Module.Advertising.CrossPromo.Common;
using Splinter.Engine.Ui;
using Splinter.Engine.Video;

namespace HalcyonSDK.Module.Advertising.CrossPromo;

public interface IContentProvider
{
    Sprite? LoadSprite(string path);

    VideoClip? LoadVideo(string path);
}

/// <summary>Serves "file://Name". The name is a key among the game's resources, never a place on the disk.</summary>
public sealed class ResourcesContentProvider : IContentProvider
{
    public Sprite? LoadSprite(string path) => Load<Sprite>(path);

    public VideoClip? LoadVideo(string path) => Load<VideoClip>(path);

    private static T? Load<T>(string path) where T : class
    {
        var name = path.Replace(CrossPromoUtils.ResourcesPrefix, "");
        var resource = Resources.Load<T>(name);
        if (resource is null)
            Halcyon.Logger.LogError($"[CrossPromo] ResourcesContentProvider: Resource not found at path: {name}");
        return resource;
    }
}

/// <summary>Serves "atlas://Folder/Atlas/Sprite".</summary>
public sealed class SpriteAtlasContentProvider : IContentProvider
{
    /// <summary>
    /// Keyed by atlas path without the prefix; entries stay as long as the provider does.
    /// </summary>
    private readonly Dictionary<string, SpriteAtlasCache> _atlases = [];

    public Sprite? LoadSprite(string path)
    {
        var split = path.LastIndexOf('/');
        var (atlasPath, name) = (path[..Math.Max(split, 0)].Replace(CrossPromoUtils.AtlasPrefix, ""), path[(split + 1)..]);
        if (FindAtlas(atlasPath) is not { } atlas)
            return null;

        if (!atlas.TryGetSprite(name, out var sprite))
            Halcyon.Logger.LogError($"[CrossPromo] Failed to load Sprite {name} from Atlas {atlasPath}");
        return sprite;
    }

    public VideoClip? LoadVideo(string path)
    {
        Halcyon.Logger.LogError("[CrossPromo] Atlas cannot contain video!");
        return null;
    }

    private SpriteAtlasCache? FindAtlas(string atlasPath)
    {
        if (_atlases.TryGetValue(atlasPath, out var cache))
            return cache;
        // Only an atlas that was found is stored, so a missing one is looked up and logged at each
        // request.
        if (Resources.Load<SpriteAtlas>(atlasPath) is { } atlas)
            return _atlases[atlasPath] = new SpriteAtlasCache(atlas);

        Halcyon.Logger.LogError($"[CrossPromo] Failed to load Atlas {atlasPath}");
        return null;
    }
}

/// <summary>Downloads nothing, so a banner with remote art never becomes valid.</summary>
public sealed class WebContentProvider : IContentProvider
{
    public Sprite? LoadSprite(string path) => Refuse<Sprite>(nameof(LoadSprite));

    public VideoClip? LoadVideo(string path) => Refuse<VideoClip>(nameof(LoadVideo));

    private static T? Refuse<T>(string operation) where T : class
    {
        Halcyon.Logger.LogError($"WebContentProvider: NotImplementedMethod: {operation}");
        return null;
    }
}
