using Splinter.Engine.Graphics;

namespace Splinter.Content;

/// <summary>The one view of the sawmill, for which its scenery is composed.</summary>
public static class SawmillView
{
    public const float GroundLevel = -7.4f;

    /// <summary>The top of the platform that the table and the saw's rail stand on.</summary>
    public const float DeckLevel = -4.2f;

    /// <summary>The camera's turn about y. It shows the cab's front, the blade's face and the logs' cut ends at once.</summary>
    private const float Yaw = 136;

    private const float Pitch = 39;
    private const float Distance = 72;

    /// <summary>The screen's middle lies below the machine's, because the shop takes more room than the top panel.</summary>
    private static readonly Vector3 Target = new(1.1f, -5.4f, 2.1f);

    internal static Quaternion Rotation => Maths.Euler(Pitch, Yaw, 0);

    public static SceneObject Camera()
    {
        var camera = new SceneObject("SawmillCamera") { LocalRotation = Rotation };
        camera.LocalPosition = Target - camera.Forward * Distance;
        return camera.With(new VirtualCamera { Priority = 10, FieldOfView = 32, GroundLevel = GroundLevel });
    }

    /// <summary>A place on the ground, measured from the origin to the player's right and away from the player.</summary>
    internal static Vector3 Spot(float right, float away) => Vector3.Transform(new Vector3(-right, GroundLevel, away), Maths.Euler(0, Yaw, 0));
}
