using System.Reflection;

namespace Lattice.Core;

/// <summary>
/// The application's system classes, provided through <see cref="Services"/>. Systems are created, initialised and
/// therefore told of every event in this order.
/// </summary>
public sealed class SystemRegistry(params IReadOnlyList<Type> classes)
{
    public IReadOnlyList<Type> Classes => classes;

    /// <summary>The concrete systems of an assembly by ordinal class name, with those of <paramref name="lastNamespace"/> after the rest.</summary>
    public static SystemRegistry Scan(Assembly assembly, string? lastNamespace = null) => new([.. assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(BaseSystem)))
        .OrderBy(type => type.Namespace == lastNamespace)
        .ThenBy(type => type.Name, StringComparer.Ordinal)]);
}
