using Splinter.Engine.Graphics;

namespace Corvid.Splinter.Utils.ShopSkin.SkinView;

/// <summary>Sits on the root of a skin's template.</summary>
public abstract class SkinBase : Component
{
    /// <summary>Null when this view is of another kind.</summary>
    public T? GetCurrentSkin<T>() where T : SkinBase => this as T;
}

public sealed class SkinEnvironment : SkinBase, ISkin<SkinEnvironment>
{
    public SkinEnvironment GetSkin() => this;
}

public sealed class SkinTable(MeshRenderer renderer) : SkinBase, ISkin<SkinTable>
{
    /// <summary>Its second material is the belt.</summary>
    public MeshRenderer Renderer => renderer;

    public SkinTable GetSkin() => this;
}

public sealed class SkinTruck(SceneObject[] wheels) : SkinBase, ISkin<SkinTruck>
{
    public SceneObject[] Wheels => wheels;

    public SkinTruck GetSkin() => this;
}
