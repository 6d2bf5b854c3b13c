using Splinter.Engine.Graphics;

namespace Corvid.Modules.Utilities;

/// <summary>Destroys its object once the particle system on it has played out.</summary>
public sealed class DestroyAfterPlay : Component
{
    private ParticleSystem? _particles;

    protected override void OnStart() => _particles = SceneObject.Find<ParticleSystem>();

    protected override void OnUpdate()
    {
        if (_particles is { IsAlive: true, IsPlaying: false })
            SceneObject.Destroy();
    }
}
