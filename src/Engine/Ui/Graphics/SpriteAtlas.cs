namespace Splinter.Engine.Ui;

/// <summary>The sprites of one folder, by name.</summary>
public sealed class SpriteAtlas(string folder)
{
    /// <summary>Null when the folder has no such sprite. A name cannot lead to another folder.</summary>
    public Sprite? GetSprite(string name) => name.AsSpan().ContainsAny('/', '\\') ? null : Sprite.Find($"{folder}/{name}");
}
