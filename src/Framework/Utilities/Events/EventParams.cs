using System.Collections;
using Corvid.Modules.Utilities.Logger;

namespace Corvid.Modules.Utilities;

/// <summary>The arguments of a broadcast. Asking for one as a type that it is not gives that type's default value.</summary>
public struct EventParams(params object?[] args) : IEnumerable<object?>
{
    public static readonly EventParams Empty = new([]);

    private readonly object?[] _args = args;
    private uint _currentPosition;

    public readonly object? this[int index] => _args[index];

    public static explicit operator object?[](EventParams parameters) => parameters._args;

    public readonly T? ElementAt<T>(uint index)
    {
        if (index < _args.Length)
            return _args[index] is T value ? value : default;

        CrvLog.LogError($"Index is {index} but args count is {_args.Length}");
        return default;
    }

    /// <summary>Reads the arguments in turn. Each copy of the value has its own position.</summary>
    public T? Next<T>() => ElementAt<T>(_currentPosition++);

    public readonly T? FirstOf<T>() => _args.OfType<T>().FirstOrDefault();

    public readonly IEnumerator<object?> GetEnumerator() => _args.AsEnumerable().GetEnumerator();

    readonly IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
