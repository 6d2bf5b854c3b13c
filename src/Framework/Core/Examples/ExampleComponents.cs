using Lattice.Core;
using Splinter.Engine.Reactive;

namespace Lattice.Examples.Components;

/// <summary>Circles round the place where it was created.</summary>
public sealed class CRotatingThing : EntityComponent<CRotatingThing>
{
    public float Radius { get; init; }

    /// <summary>Radians a second.</summary>
    public float RotationSpeed { get; init; }

    public Vector2 CenterPosition { get; private set; }

    /// <summary>In radians.</summary>
    public float CurrentAngle { get; set; }

    protected override void OnComponentCreation() => CenterPosition = SceneObject.Position.AsVector2();
}

public sealed class CExampleComponent1 : EntityComponent<CExampleComponent1>
{
    public Command ExampleRC { get; } = new();
}

public sealed class CExampleComponent2 : EntityComponent<CExampleComponent2>
{
    public int ExampleIntProperty { get; set; }

    protected override void OnComponentEnable() => ExampleIntProperty = 0;
}

/// <summary>Holds nothing: switching it hands its entity from one example system to the other.</summary>
public sealed class CExampleComponent3 : EntityComponent<CExampleComponent3>;
