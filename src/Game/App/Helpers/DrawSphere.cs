namespace Corvid.Splinter.Utils.Helpers;

/// <summary>Marks a place in a template for its author, as a sphere. The running game neither draws nor reads it.</summary>
public sealed class DrawSphere(Color color, float radius) : Component
{
    public Color Color => color;
    public float Radius => radius;
}
