using Corvid.Splinter.Utils.ShopSkin.SkinView;

namespace Corvid.Splinter.Utils.Behaviours;

/// <summary>Holds the skin that one part of the sawmill wears.</summary>
public abstract class SkinChangerBase : EntityComponent<SkinChangerBase>
{
    public SkinElementType CurrentSkinElementType { get; private set; }

    public virtual void SwipeSkin(ISkin<SkinBase> nextSkin, SkinElementType nextSkinElementType) => CurrentSkinElementType = nextSkinElementType;
}

/// <summary>A holder that starts with the skin built into the level under it, and destroys each skin that it replaces.</summary>
public abstract class SkinChanger<TSkin> : SkinChangerBase where TSkin : SkinBase
{
    public ISkin<TSkin>? CurrentSkin { get; private set; }

    public override void SwipeSkin(ISkin<SkinBase> nextSkin, SkinElementType nextSkinElementType)
    {
        base.SwipeSkin(nextSkin, nextSkinElementType);
        CurrentSkin?.SceneObject.Destroy();
        CurrentSkin = nextSkin.GetSkin().GetCurrentSkin<TSkin>() as ISkin<TSkin>;
    }

    protected override void OnComponentCreation() => CurrentSkin = SceneObject.FindInChildren<ISkin<TSkin>>();
}
