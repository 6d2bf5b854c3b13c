using Splinter.Engine.Physics;

namespace Corvid.Splinter.Utils.Helpers;

public static class Animations
{
    /// <summary>The animator trigger that starts an announcement.</summary>
    public const string Start = "Start";
}

public static class Layers
{
    public const string DEACTIVATE = "Deactivate";

    /// <summary>The layer of timbers that have left the table and collide with nothing.</summary>
    public static int Deactivate => PhysicsLayers.IndexOf(DEACTIVATE);
}
