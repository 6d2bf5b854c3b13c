/*
 * Small read-only traits that larger contracts combine: ISaw takes level and position, and ISliced
 * adds movement and a scene object.
 */
namespace Corvid.Splinter.Utils.Interfaces;

public interface ILevel
{
    int Level { get; }
}

public interface IPosition
{
    Vector3 Position { get; }
    float Radius { get; }
}

public interface IMove
{
    SceneObject MoveTransform { get; }
}

public interface ISceneObject
{
    SceneObject SceneObject { get; }
}

public interface ISkin<out T> : ISceneObject
{
    T GetSkin();
}
