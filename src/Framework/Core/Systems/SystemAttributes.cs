namespace Lattice.Core;

/// <summary>The start-up creates this system.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RegisterAutomaticallyAttribute : Attribute;

/// <summary>An error is logged when one of these is absent or disabled once the system has initialised.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class RequireAnotherSystemsAttribute(params Type[] systems) : Attribute
{
    public IReadOnlyList<Type> RequiredSystems => systems;
}

[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class SystemTagsAttribute(params string[] tags) : Attribute
{
    public IReadOnlyList<string> Tags => tags;
}

[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class OnEntitiesWithComponentsAttribute(params Type[] components) : Attribute
{
    public IReadOnlyList<Type> Components => components;
}

[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class OnEntitiesWithoutComponentsAttribute(params Type[] components) : Attribute
{
    public IReadOnlyList<Type> Components => components;
}

/// <summary>A note for tools; systems always run in catalogue order.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SystemExecutionOrderAttribute(int order) : Attribute
{
    public int ExecutionOrder => Math.Clamp(order, -50, 50) + 200;
}
