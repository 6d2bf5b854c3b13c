/*
 * Holds a pair of whole numbers as an immutable value that is compared by content. It turns into
 * vectors without a cast, with z = 0 in three dimensions. Used as a size, it can pick a random
 * cell, count its cells or serve as the bounds that another value is checked against.
 */
namespace Corvid.Modules.Utilities;

/// <summary>Grid coordinates or a grid's size. Its arithmetic works component by component.</summary>
public readonly record struct Int2(int X, int Y)
{
    public static readonly Int2 Zero = new(0, 0);
    public static readonly Int2 Right = new(1, 0);
    public static readonly Int2 Up = new(0, 1);
    public static readonly Int2 One = new(1, 1);

    public static implicit operator Vector2(Int2 value) => new(value.X, value.Y);

    public static implicit operator Vector3(Int2 value) => new(value.X, value.Y, 0);

    public static Int2 operator -(Int2 a) => new(-a.X, -a.Y);

    public static Int2 operator +(Int2 a, Int2 b) => new(a.X + b.X, a.Y + b.Y);

    public static Int2 operator -(Int2 a, Int2 b) => new(a.X - b.X, a.Y - b.Y);

    public static Int2 operator *(Int2 a, Int2 b) => new(a.X * b.X, a.Y * b.Y);

    /// <summary>
    /// Whole-number division cuts towards zero, so -1 / 2 gives 0, and a zero in b throws.
    /// </summary>
    public static Int2 operator /(Int2 a, Int2 b) => new(a.X / b.X, a.Y / b.Y);

    public static Int2 operator *(Int2 a, int b) => new(a.X * b, a.Y * b);

    /// <summary>
    /// Stays in floats, so fractions survive: (3, 2) times (0.5, 0.5) is (1.5, 1).
    /// </summary>
    public static Vector2 operator *(Int2 a, Vector2 b) => new(a.X * b.X, a.Y * b.Y);

    /// <summary>A random cell of a grid of this size.</summary>
    public Int2 GetRandom() => new(Rng.Range(0, X), Rng.Range(0, Y));

    public Int2 Abs() => new(Math.Abs(X), Math.Abs(Y));

    /// <summary>
    /// The bounds are a size, so the upper edge lies outside: with a width of 3, an X of 2 passes
    /// and 3 fails.
    /// </summary>
    public bool CheckIfInBounds(Int2 bounds) => X >= 0 && X < bounds.X && Y >= 0 && Y < bounds.Y;

    public bool CheckIfInBounds<T>(T[,] array) => CheckIfInBounds(array.GetSize());

    public int GetAmount() => X * Y;

    /// <summary>Rich text for the log.</summary>
    public override string ToString() => $"(<color=red><b>{X}</b></color>:<color=#00db03><b>{Y}</b></color>)";

    public string ToStringRaw() => $"({X}:{Y})";
}
