using Splinter.Engine.Graphics;

namespace Splinter.Content;

/// <summary>The colours of an island, from the top down.</summary>
internal sealed record Land(Color Turf, Color Path, Color UpperCliff, Color LowerCliff, Color Beach);

/// <summary>All that sets one city apart from the others. Every model stands on y = 0 and faces +z.</summary>
internal abstract class CityTheme
{
    public abstract Land Land { get; }

    /// <summary>In build order, the landmark last. Each answers its stages in the order they rise, and keeps within a radius of about 3.3.</summary>
    public abstract Func<Model[]>[] Buildings { get; }

    public virtual Vector2[] Coast => IslandArt.Coast(seed: Buildings.Length);

    /// <summary>Stands on the square, within a radius of 2.</summary>
    public abstract Model Centrepiece();

    /// <summary>Up to 6 high; planted where it hides no building.</summary>
    public abstract Model Tree(int index);

    /// <summary>Up to 1.5 high.</summary>
    public abstract Model Shrub(int index);

    /// <summary>A few triangles, strewn by the dozen.</summary>
    public abstract Model Speck(int index);

    /// <summary>The flat pattern on the turf, under 0.03 high.</summary>
    public virtual Model Pattern() =>
        Model.Many(12, i => Shapes.Patch(Outline.Blob(Noise.Range(1.5f, 2.6f, i), i, 12), Land.Turf.Lighter(i % 2 == 0 ? 0.16f : 0.08f))
        .At(new Vector3(10.4f, 0.028f - i * 0.002f, 0)).Turned(y: i * 30 + 10).Scaled(1, 1, 1.36f));
}
