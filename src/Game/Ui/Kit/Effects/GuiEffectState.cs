using Splinter.Engine.Ui;

namespace Corvid.Modules.UIKit;

/// <summary>The effects that owners hold on one graphic. The strongest shows; with the last one gone, the state removes itself.</summary>
public sealed class GuiEffectState : Component
{
    private const float DesaturatedTextBrightness = 0.25f;

    private readonly List<EffectData> _effects = [];
    private Graphic? _graphic;
    private MaterialSettings _original = new(null, Color.White);

    /// <summary>From the weakest to the strongest.</summary>
    public enum EffectType
    {
        Custom,
        Gray,
        Desaturate,
    }

    public bool Initialized => _graphic is not null;
    public bool Destroyed { get; private set; }

    /// <summary>Remembers the graphic's own look.</summary>
    public void Init(Graphic graphic) => (_graphic, _original) = (graphic, new MaterialSettings(graphic.Material, graphic.Color));

    public void GrayEffect(object effectOwner, Color grayColor) => Add(new EffectData(EffectType.Gray, effectOwner, _original.Material, grayColor));

    /// <summary>A label keeps its material and, if asked, is darkened instead.</summary>
    public void Desaturate(object token, GraphicMaterial desaturateMaterial, bool desaturateTextColor)
    {
        var isText = _graphic is Label;
        var brightness = isText && desaturateTextColor ? DesaturatedTextBrightness : 1;
        var color = _original.Color * new Color(brightness, brightness, brightness);
        Add(new EffectData(EffectType.Desaturate, token, isText ? _original.Material : desaturateMaterial, color));
    }

    public void SetCustomMaterial(object effectOwner, GraphicMaterial material) =>
        Add(new EffectData(EffectType.Custom, effectOwner, material, _original.Color));

    public void Reset(object effectOwner)
    {
        if (_effects.RemoveAll(effect => effect.Token.Equals(effectOwner)) == 0)
            return;

        Show(_effects.MaxBy(effect => effect.Type) ?? _original);
        if (_effects.Count > 0)
            return;

        Destroyed = true;
        DestroyComponent();
    }

    /// <summary>Shows an effect unless an equal or stronger one is held.</summary>
    public void TryApplyEffect(EffectData data)
    {
        if (_effects.TrueForAll(effect => effect.Type < data.Type))
            Show(data);
    }

    /// <summary>Changes the colour that comes back when the last effect is lifted.</summary>
    public void SetOriginalColor(Color color) => _original = _original with { Color = color };

    private void Add(EffectData data)
    {
        if (_effects.Exists(effect => effect.Token.Equals(data.Token)))
            return;

        TryApplyEffect(data);
        _effects.Add(data);
    }

    private void Show(MaterialSettings look)
    {
        if (_graphic is not null)
            (_graphic.Material, _graphic.Color) = look;
    }

    public record MaterialSettings(GraphicMaterial? Material, Color Color);

    /// <param name="Token">The owner.</param>
    public sealed record EffectData(EffectType Type, object Token, GraphicMaterial? Material, Color Color) : MaterialSettings(Material, Color);
}
