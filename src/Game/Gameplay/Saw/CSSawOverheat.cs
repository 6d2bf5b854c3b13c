/*
 * Derives acceleration, tint and smoke from two inputs, OverheatProgress and IsOverheated. While
 * the saw is not overheated, the fill decides all three. Once it is, ShowOverheated sets the hard
 * effect and full red, and further fill values only fade the tint and hold acceleration off, until
 * IsOverheated falls and clears both looks. The smoke goes through _overheatEffect, so the
 * mediator follows one value.
 */
namespace Corvid.Splinter.Systems;

/// <summary>Turns the gauge's fill into the saw's acceleration, its red glow and its smoke.</summary>
[RegisterAutomatically]
public sealed class CSSawOverheat : OnComponentSystem<CSaw>
{
    /// <summary>Above this fill the saw is accelerated; below it an overheated saw has cooled down.</summary>
    public const float AccelerationFill = 0.3f;

    private const float GlowFill = 0.5f;
    private const float EasyEffectFill = 0.55f;
    private const float NormalEffectFill = 0.8f;

    private readonly ReactiveProperty<OverheatType> _overheatEffect = new();

    protected override void OnComponentRegistered(CSaw saw)
    {
        SubscribeOnPlayOverheatEffect(saw);
        saw.OverheatProgress.Subscribe(fill => CalculateOverheatProgress(saw, fill)).AddTo(saw.LifetimeDisposables);
    }

    private static void PrintMaterial(CSaw saw, float heat)
    {
        // Heat takes away green and blue: 0 leaves white, 0.25 gives (1, 0.75, 0.75) and 1 gives
        // pure red.
        var (material, cool) = (saw.SawEffectMediator.Material, 1 - Maths.Clamp01(heat));
        material.Color = new Color(1, cool, cool);
        material.RimAlign = material.RimSize = heat;
    }

    private static void SetAccelerateSaw(CSaw saw, float fill)
    {
        // At exactly 0.3 the saw keeps the acceleration it has.
        if (fill != AccelerationFill)
            saw.IsAccelerated.Value = fill > AccelerationFill;
    }

    private void SubscribeOnPlayOverheatEffect(CSaw saw)
    {
        saw.IsOverheated.Subscribe(isOverheated => ShowOverheated(saw, isOverheated)).AddTo(saw.LifetimeDisposables);
        _overheatEffect.Subscribe(saw.SawEffectMediator.EnableOverheatEffect).AddTo(saw.LifetimeDisposables);
    }

    private void ShowOverheated(CSaw saw, bool isOverheated)
    {
        _overheatEffect.Value = isOverheated ? OverheatType.Hard : OverheatType.None;
        PrintMaterial(saw, isOverheated ? 1 : 0);
    }

    private void CalculateOverheatProgress(CSaw saw, float fill)
    {
        if (saw.IsOverheated.Value)
        {
            saw.IsAccelerated.Value = false;
            // The tint fades as the saw cools, from 1 at a full gauge through 0.5 at 0.65 to 0 at
            // 0.3. The return below keeps the hard effect from being replaced by one chosen from
            // the fill.
            PrintMaterial(saw, Mathematics.Remap(AccelerationFill, 1, 0, 1, fill));
            return;
        }

        SetAccelerateSaw(saw, fill);
        if (fill > GlowFill)
            PrintMaterial(saw, Mathematics.Remap(GlowFill, 1, 0, 1, fill));
        SetOverheatEffectType(fill);
    }

    /// <summary>
    /// Between 0.5 and 0.55 the current effect stays, so a fill wavering around 0.55 does not make
    /// it flicker: rising through 0.52 shows none, but falling from 0.6 to 0.52 keeps Easy until
    /// 0.5.
    /// </summary>
    private void SetOverheatEffectType(float fill) => _overheatEffect.Value = fill switch
    {
        > NormalEffectFill => OverheatType.Normal,
        > EasyEffectFill => OverheatType.Easy,
        > GlowFill => _overheatEffect.Value,
        _ => OverheatType.None,
    };
}
