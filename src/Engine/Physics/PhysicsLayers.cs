namespace Splinter.Engine.Physics;

/// <summary>The values of <see cref="SceneObject.Layer"/>, and which of them collide.</summary>
public static class PhysicsLayers
{
    /// <summary>Meets every layer but <see cref="Deactivate"/>. The other layers meet only this one and themselves.</summary>
    public const int Default = 0;

    /// <summary>Meets nothing.</summary>
    public const int Deactivate = 1;

    public const int Timber = 2;
    public const int Piece = 3;

    private static readonly string[] Names = [nameof(Default), nameof(Deactivate), nameof(Timber), nameof(Piece)];

    /// <returns>-1 when no layer has the name.</returns>
    public static int IndexOf(string name) => Array.IndexOf(Names, name);

    public static bool Collide(int a, int b) => a != Deactivate && b != Deactivate && (a == b || a == Default || b == Default);
}
