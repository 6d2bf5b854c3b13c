namespace Corvid.Splinter;

/// <summary>What a skin dresses. Saves hold the names.</summary>
public enum SkinType : byte
{
    Truck,
    Table,
    Environment,
}

/// <summary>Which skin; <see cref="None"/> is the built-in one. Saves hold the names.</summary>
public enum SkinElementType : byte
{
    None,
    SpecialOffer,
    Fruit,
    Sushi,
    RouletteSpecial,
    ComingSoon,
}

/// <summary><see cref="Buy"/> is owned, <see cref="Used"/> is owned and worn. Saves hold the numbers.</summary>
public enum SkinStateType : byte
{
    NotPurchased,
    Buy,
    Used,
}
