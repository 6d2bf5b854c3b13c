using Splinter.Engine.Graphics;
using Splinter.Engine.Physics;

namespace Corvid.Splinter.Components;

/// <summary>The visible wood of a timber, lying along x. A cut leaves this object as the piece and makes a new one for the rest.</summary>
public sealed class SliceObject : Sliceable, ISceneObject
{
    private const float PieceMass = 0.5f;
    private const float PieceSpinDrag = 2;

    /// <summary>Lets a piece that was cut off fall: until now it has only been a part of its timber's look.</summary>
    public RigidBody BreakOff()
    {
        var bounds = SceneObject.Get<MeshRenderer>().Mesh.Bounds;
        SceneObject.Layer = PhysicsLayers.Piece;
        var body = SceneObject.Add(new RigidBody { Mass = PieceMass, SpinDrag = PieceSpinDrag });
        SceneObject.Add(new CylinderCollider((bounds.Size.Y + bounds.Size.Z) / 4, bounds.Size.X) { Center = bounds.Center, Bounciness = 0.2f });
        return body;
    }

    protected override (Sliceable Negative, Sliceable Positive) GetNewObjects()
    {
        var renderer = SceneObject.Get<MeshRenderer>();
        var rest = new SceneObject("Mesh") { LocalPosition = SceneObject.LocalPosition, LocalRotation = SceneObject.LocalRotation };
        rest.With(new MeshRenderer(renderer.Mesh, renderer.Materials), new SliceObject()).SetParent(SceneObject.Parent, keepWorldPose: false);
        SceneObject.Name = "Part";
        return (this, rest.Get<SliceObject>());
    }
}
