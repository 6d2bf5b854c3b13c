using Splinter.Engine.Ui;
using static Corvid.Modules.Utilities.Utils.UIGradientUtils;

namespace Corvid.Modules.Utilities;

/// <summary>Tints the graphic on its object from <see cref="Color2"/> to <see cref="Color1"/>: upwards at 0 degrees, to the right at 90.</summary>
public sealed class UIGradient : UiComponent, IMeshEffect
{
    public Color Color1 { get; set; } = Color.White;
    public Color Color2 { get; set; } = Color.White;
    public float Angle { get; set; }

    /// <summary>Whether the angle is taken as if the rectangle were square.</summary>
    public bool IgnoreRatio { get; set; } = true;

    public void ModifyMesh(Span<UiVertex> vertices)
    {
        var (rect, dir) = (RectObject.Rect, RotationDir(Angle));
        var toGradient = LocalPositionMatrix(rect, IgnoreRatio ? dir : CompensateAspectRatio(rect, dir));
        foreach (ref var vertex in vertices)
            vertex.Color *= Color.Lerp(Color2, Color1, (toGradient * vertex.Position).Y);
    }
}

/// <summary>Makes the graphic on its object rebuild its mesh in every frame.</summary>
public sealed class SetDirty : Component
{
    protected override void OnUpdate() => SceneObject.Find<Graphic>()?.SetVerticesDirty();
}
