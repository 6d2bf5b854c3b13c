using Splinter.Engine.Ui;

namespace Splinter.Content.Ui;

internal static class SkinPictures
{
    public static Sprite Of(SkinType type, SkinElementType element) => Sprite.Load("icons/truck");
}
