using Splinter.Engine.Graphics;

namespace Corvid.Splinter.Utils.ShopSkin.SkinView;

/// <summary>Sits on the root of a skin's template.</summary>
public abstract class SkinBase : Component
{
    public T? GetCurrentSkin<T>() where T : SkinBase => this as T;
}

public sealed class SkinEnvironment : SkinBase, ISkin<SkinEnvironment>
{
    public SkinEnvironment GetSkin() => this;
}

public sealed class SkinTable(MeshRenderer renderer) : SkinBase, ISkin<SkinTable>
{
    /// <summary>The material slot of <see cref="Renderer"/> that is the moving belt.</summary>
    public const int BeltSlot = 1;

    public MeshRenderer Renderer => renderer;

    public SkinTable GetSkin() => this;
}

public sealed class SkinTruck(IReadOnlyList<SceneObject> wheels) : SkinBase, ISkin<SkinTruck>
{
    /// <summary>Each turns about its own x axis.</summary>
    public IReadOnlyList<SceneObject> Wheels => wheels;

    public SkinTruck GetSkin() => this;
}
