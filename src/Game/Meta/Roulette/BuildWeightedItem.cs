/*
 * Collects the settings of one wheel sector through chained setters, then turns them into a scene
 * object in Build. RouletteScreen uses a new builder for each sector and adds the result to the
 * wheel's list for the weighted draw. The setters only store values, so their order is free, but a
 * number left out stays 0 and Build rejects only a missing template.
 */
namespace Corvid.Splinter.Utils.Roulette;

/// <summary>Creates one sector of the wheel. Its angle is in degrees, clockwise from the top.</summary>
public sealed class BuildWeightedItem
{
    private Template<CUIWeightedItem>? _template;
    private SceneObject? _root;
    private RouletteRewardType _type;
    private float _fill;
    private float _angle;
    private float _weight;
    private float _distance;
    private float _size;

    public BuildWeightedItem SetTemplate(Template<CUIWeightedItem>? template)
    {
        _template = template;
        return this;
    }

    public BuildWeightedItem SetRoot(SceneObject root)
    {
        _root = root;
        return this;
    }

    public BuildWeightedItem SetType(RouletteRewardType type)
    {
        _type = type;
        return this;
    }

    public BuildWeightedItem SetFill(float fill)
    {
        _fill = fill;
        return this;
    }

    public BuildWeightedItem SetAngle(float angle)
    {
        _angle = angle;
        return this;
    }

    public BuildWeightedItem SetWeight(float weight)
    {
        _weight = weight;
        return this;
    }

    public BuildWeightedItem SetIconSize(float size)
    {
        _size = size;
        return this;
    }

    public BuildWeightedItem SetIconDistance(float distance)
    {
        _distance = distance;
        return this;
    }

    public WeightedRandom<CUIWeightedItem>.ItemContainer Build()
    {
        // RouletteScreenConfig.GetTemplate answers null for an unknown type, so that failure
        // surfaces here, with the type in the message.
        var sector = (_template ?? throw new InvalidOperationException($"The {_type} sector has no template.")).Instantiate(_root);
        sector.Image.FillAmount = _fill;
        sector.SetAngle(_angle);
        sector.SetRouletteRewardType(_type);

        var position = CalculatePosition();
        sector.Icon.SetSize(new Vector2(_size));
        sector.Icon.SetPositionOfPivot(position);
        // At 90 degrees and a distance of 300 the position is about (300, 0). Atan2(300, 0) gives
        // 90 degrees, negated because a positive turn about Z is counter-clockwise, so the icon's
        // top points right, outwards.
        sector.Icon.LocalRotation = CalculateRotation(position);
        return new(sector, _weight);
    }

    public Vector2 CalculatePosition() => Mathematics.OnCircle(_angle * Maths.DegreesToRadians, _distance);

    /// <summary>Points the top of an icon at that position away from the centre.</summary>
    public static Quaternion CalculateRotation(Vector2 position) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.Atan2(position.X, position.Y));
}
