namespace Splinter.Engine.Graphics;

public enum ParticleShape
{
    Disc,
    Chip,
    Puff,
    Sparkle,
    Star,
    Ring,
    Glow,

    /// <summary>Drawn out along its flight, like a spark.</summary>
    Streak,
}

/// <summary>A particle as it looks now, in world space. It faces the camera, turned by <paramref name="Angle"/> degrees.</summary>
public readonly record struct Particle(Vector3 Position, Vector3 Velocity, float Size, float Angle, Color Color);
