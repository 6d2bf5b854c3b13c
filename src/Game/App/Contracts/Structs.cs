using Splinter.Engine.Physics;

namespace Corvid.Splinter.Utils.Structs;

/// <summary>A piece that has landed in the truck, with the level of the timber it was cut from.</summary>
public readonly record struct ObjectInTruck(SceneObject SceneObject, RigidBody Rigidbody, int Level);

/// <summary>A map and the one that follows it.</summary>
public readonly record struct CityMapOrder(CityMapType Current, CityMapType Next);

/// <summary>The city that follows another.</summary>
public readonly record struct CityOrder(CityType Next);
