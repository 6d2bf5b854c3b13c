using Corvid.Modules.Utilities.Logger;
using Splinter.Engine.Ui;

namespace Corvid.Modules.UIKit;

public sealed record ColorData(string Id, Color Color);

public sealed record SpriteData(string Id, Sprite Sprite);

/// <summary>Authored colours by key; the first entry with a key wins.</summary>
public sealed class ColorsMap(params IReadOnlyList<ColorData> colors)
{
    public Color this[string id] => GetColor(id);

    public Color GetColor(string id, Color? defaultColor = null)
    {
        if (colors.FirstOrDefault(entry => entry.Id == id) is { } found)
            return found.Color;

        CrvLog.LogError($"No color with key: {id}");
        return defaultColor ?? Color.White;
    }
}

/// <summary>Authored sprites by key; the first entry with a key wins.</summary>
public sealed class SpritesMap(params IReadOnlyList<SpriteData> sprites)
{
    public Sprite? this[string id] => GetSprite(id);

    public Sprite? GetSprite(string id)
    {
        var found = sprites.FirstOrDefault(entry => entry.Id == id);
        if (found is null)
            CrvLog.LogWarning($"No sprite with key: {id}");
        return found?.Sprite;
    }
}
