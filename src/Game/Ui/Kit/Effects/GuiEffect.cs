using System.Collections;
using Splinter.Engine.Ui;

namespace Corvid.Modules.UIKit;

/// <summary>Greys, desaturates or re-materials whole subtrees on behalf of an owner, who can later lift just its own effect.</summary>
public sealed class GuiEffect : Component
{
    static GuiEffect() => StaticState.OnReset(() => Instance = null);

    public static GuiEffect? Instance { get; private set; }

    public GraphicMaterial DesaturateMaterial { get; init; } = new() { Desaturate = 1 };
    public Color GrayColor { get; init; } = Color.Gray;

    private static GuiEffect Required => Instance ?? throw new InvalidOperationException($"The scene has no {nameof(GuiEffect)}.");

    public static GuiEffectState? GetEffectState(SceneObject sceneObject, Graphic graphic, bool createIfNotExists)
    {
        var state = sceneObject.Components.OfType<GuiEffectState>().FirstOrDefault(state => !state.Destroyed)
            ?? (createIfNotExists ? sceneObject.Add(new GuiEffectState()) : null);
        if (state is { Initialized: false })
            state.Init(graphic);
        return state;
    }

    public static void GrayEffect(SceneObject sceneObject, object effectOwner)
    {
        foreach (var node in sceneObject.SelfAndDescendants())
            StateOf(node)?.GrayEffect(effectOwner, Required.GrayColor);
    }

    public static void Desaturate(SceneObject sceneObject, object effectOwner, bool desaturateTextColor, GraphicMaterial? customMaterial = null)
    {
        if (sceneObject.Find<SkipDesaturate>() is not null)
            return;

        StateOf(sceneObject)?.Desaturate(effectOwner, customMaterial ?? Required.DesaturateMaterial, desaturateTextColor);
        foreach (var child in sceneObject.Children)
            Desaturate(child, effectOwner, desaturateTextColor, customMaterial);
    }

    public static void DesaturateEnable(
        bool enable, SceneObject sceneObject, object effectOwner, bool desaturateTextColor, GraphicMaterial? customMaterial = null)
    {
        if (enable)
            Desaturate(sceneObject, effectOwner, desaturateTextColor, customMaterial);
        else
            Reset(sceneObject, effectOwner);
    }

    /// <summary>Labels keep their own material.</summary>
    public static void SetCustomMaterial(SceneObject sceneObject, object effectOwner, GraphicMaterial material, bool recursive)
    {
        foreach (var node in recursive ? sceneObject.SelfAndDescendants() : [sceneObject])
        {
            if (node.Find<Graphic>() is not Label)
                StateOf(node)?.SetCustomMaterial(effectOwner, material);
        }
    }

    /// <summary>Lifts the owner's effect. The walk does not go below a graphic that carries no effect at all.</summary>
    public static void Reset(SceneObject sceneObject, object effectOwner)
    {
        if (sceneObject.Find<Graphic>() is { } graphic)
        {
            if (GetEffectState(sceneObject, graphic, createIfNotExists: false) is not { } state)
                return;

            state.Reset(effectOwner);
        }

        foreach (var child in sceneObject.Children)
            Reset(child, effectOwner);
    }

    /// <summary>
    /// A routine that slides a panel. Each step starts from where the panel is, so it slows as it closes in. It asks whether
    /// the time is over before it adds the frame's, so the last step lands on the target and the next frame ends the slide.
    /// </summary>
    public static IEnumerator AnimateSlide(RectObject panel, Vector2 targetPosition, float animationTime, Action? onFinish = null)
    {
        // "At most the slide's length": the slide goes on until more than that has passed.
        for (var elapsed = 0d; Time.HasPassed(animationTime, elapsed);)
        {
            elapsed += Time.Delta;
            var share = animationTime > 0 ? Math.Clamp((float)(elapsed / animationTime), 0, 1) : 1;
            panel.AnchoredPosition = Vector2.Lerp(panel.AnchoredPosition, targetPosition, share);
            yield return null;
        }

        panel.AnchoredPosition = targetPosition;
        onFinish?.Invoke();
    }

    protected override void OnCreate()
    {
        if (Instance is null)
            Instance = this;
        else
            SceneObject.Destroy();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    private static GuiEffectState? StateOf(SceneObject node) =>
        node.Find<Graphic>() is { } graphic ? GetEffectState(node, graphic, createIfNotExists: true) : null;
}

/// <summary>Keeps desaturation away from its object and all under it.</summary>
public sealed class SkipDesaturate : Component;

/// <summary>Draws one image desaturated, through a material of its own.</summary>
public sealed class SaturatedSprite(Image saturatedImage) : Component
{
    protected override void OnStart() => saturatedImage.Material = (saturatedImage.Material ?? new GraphicMaterial()) with { Desaturate = 1 };

    protected override void OnDestroy() => saturatedImage.Material = null;
}
