/*
 * Moves things in a circle, written once as a component system and once as an entity system. Both
 * hand the thing to the same helper and bind the subscription it returns to the system and the
 * entity, so the movement stops with either.
 */
using Lattice.Core;
using Lattice.Examples.Components;
using R3;
using Splinter.Engine.Reactive;

namespace Lattice.Examples.Systems;

/// <summary>The circling as a component system, which is handed the component.</summary>
public sealed class CSRotatingThing : OnComponentSystem<CRotatingThing>
{
    protected override void OnComponentRegistered(CRotatingThing thing) => Circling.Start(thing).AddToEntityDisposable(this, thing.Entity);
}

/// <summary>The same as an entity system, which looks the component up.</summary>
[OnEntitiesWithComponents(typeof(CRotatingThing))]
public sealed class ESRotatingThing : OnEntitySystem
{
    protected override void OnEntityRegistered(Entity entity)
    {
        if (entity.EComponent<CRotatingThing>() is { } thing)
            Circling.Start(thing).AddToEntityDisposable(this, entity);
    }
}

internal static class Circling
{
    /// <summary>
    /// Places the thing at angle 0 at once, so it does not wait at its centre for the first physics
    /// step, and a new start begins the circle again.
    /// </summary>
    public static IDisposable Start(CRotatingThing thing)
    {
        Place(thing, 0);
        return Observable.EveryUpdate(Streams.Physics).Subscribe(_ => Place(thing, thing.CurrentAngle + thing.RotationSpeed * Time.PhysicsDelta));
    }

    /// <summary>
    /// With centre (2, 1) and radius 3, angle 0 gives (5, 1, 0) and a quarter turn gives (2, 4, 0).
    /// </summary>
    private static void Place(CRotatingThing thing, float angle)
    {
        thing.CurrentAngle = angle;
        thing.SceneObject.Position = new Vector3(thing.CenterPosition + thing.Radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)), 0);
    }
}
