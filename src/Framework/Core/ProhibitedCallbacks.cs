/*
 * Looks up by reflection which of the given callback names a class declares itself, and logs an
 * error for each. Framework base classes call it from their constructors; it only reports and does
 * not stop the construction.
 */
using System.Globalization;
using System.Reflection;

namespace Lattice.Core;

/// <summary>Reports classes that take engine callbacks which belong to their framework base class.</summary>
internal sealed class ProhibitedCallbacks(string messageFormat, string[] names)
{
    public static readonly string[] Lifecycle = ["OnCreate", "OnStart", "OnEnable", "OnDisable", "OnDestroy"];
    public static readonly string[] All = [.. Lifecycle, "OnUpdate", "OnLateUpdate", "OnPhysicsStep"];

    /// <summary>
    /// DeclaredOnly leaves out inherited methods, so the framework's own overrides are not
    /// reported.
    /// </summary>
    private const BindingFlags OwnMethods = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Saves the reflection for further instances of a class; the errors are still logged for each
    /// instance.
    /// </summary>
    private readonly Dictionary<Type, string[]> _declared = [];

    public void CheckForIncorrectMethods(Type type)
    {
        if (!_declared.TryGetValue(type, out var declared))
            _declared[type] = declared = [.. type.GetMethods(OwnMethods).Select(method => method.Name).Where(names.Contains)];

        foreach (var name in declared)
            Log.Error(string.Format(CultureInfo.InvariantCulture, messageFormat, type.FullName, name));
    }
}
