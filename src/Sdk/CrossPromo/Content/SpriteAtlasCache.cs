/*
 * Keeps the sprites already fetched from one atlas, so that repeated requests for a name skip the
 * atlas.
 */
using System.Diagnostics.CodeAnalysis;
using Splinter.Engine.Ui;

namespace HalcyonSDK.Module.Advertising.CrossPromo.Common;

/// <summary>Asks an atlas for each of its sprites once.</summary>
public sealed class SpriteAtlasCache(SpriteAtlas atlas) : IDisposable
{
    private readonly Dictionary<string, Sprite> _sprites = [];
    private SpriteAtlas? _spriteAtlas = atlas;

    public bool TryGetSprite(string name, [NotNullWhen(true)] out Sprite? sprite)
    {
        // A name that the atlas lacks is not stored and is asked for again next time.
        if (!_sprites.TryGetValue(name, out sprite) && (sprite = _spriteAtlas?.GetSprite(name)) is not null)
            _sprites[name] = sprite;
        return sprite is not null;
    }

    public void Dispose()
    {
        // Later lookups then return false instead of reaching the atlas.
        _spriteAtlas = null;
        _sprites.Clear();
    }
}
