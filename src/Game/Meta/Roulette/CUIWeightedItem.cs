using Splinter.Engine.Ui;

namespace Corvid.Splinter.Components;

/// <summary>One sector of the wheel.</summary>
public sealed class CUIWeightedItem : EntityComponent<CUIWeightedItem>
{
    public required Image Image { get; init; }
    public required RectObject Icon { get; init; }
    public IReadOnlyDictionary<CityType, SceneObject> BonusLevelCurrencySprites { get; init; } = new Dictionary<CityType, SceneObject>();

    public RouletteRewardType RouletteRewardType { get; private set; }

    /// <summary>The city whose currency the sector pays, if it pays one.</summary>
    public CityType CityType { get; private set; }

    /// <summary>The wheel's angle at which the sector is under the pointer.</summary>
    public float Angle { get; private set; }

    public Command StartBlinkAnimation { get; } = new();
    public Tween? BlinkTween { get; set; }

    public void SetAngle(float angle) => Angle = angle;

    public void SetRouletteRewardType(RouletteRewardType type) => RouletteRewardType = type;

    public void SetCityType(CityType city) => CityType = city;
}
