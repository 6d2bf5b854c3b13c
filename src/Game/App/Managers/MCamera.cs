/*
 * Shares the camera received at construction with code that uses managers.
 */
using Splinter.Engine.Graphics;

namespace Corvid.Splinter.AppManagers;

public sealed class MCamera(Camera mainCamera) : Manager<MCamera>
{
    public Camera MainCamera => mainCamera;
}
