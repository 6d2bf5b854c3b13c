namespace Corvid.Splinter;

/// <summary>The theme of a city, of its bonus timbers and of its currency. Saves hold the names.</summary>
public enum CityType : byte
{
    Gold,
    Fruit,
    Sushi,
    Gem,
    Pencil,
    Minecraft,
    Marshmallow,
    Candy,
    None = 255,
}

public enum CityMapType : byte
{
    One,
    Two,
    None = 254,
}
