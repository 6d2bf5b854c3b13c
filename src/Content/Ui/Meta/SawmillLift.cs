namespace Splinter.Content.Ui;

/// <summary>Slides the sawmill up the screen for as long as it is enabled, clear of a sheet at the bottom.</summary>
internal sealed class SawmillLift : Component
{
    private const float Seconds = 0.35f;

    /// <summary>In world units, down the camera's own vertical.</summary>
    private const float Drop = 6.3f;

    private SceneObject? _camera;
    private Vector3 _home;

    protected override void OnEnable()
    {
        if (_camera is null)
        {
            // Of equal cameras the one enabled last leads.
            _camera = new Template(nameof(SawmillLift), SawmillView.Camera).Instantiate();
            _home = _camera.LocalPosition;
        }

        _camera.SetActive(true);
        _camera.KillTweens();
        _camera.TweenLocalMove(_home - Vector3.Transform(Vector3.UnitY, _camera.LocalRotation) * Drop, Seconds);
    }

    protected override void OnDisable()
    {
        if (_camera is not { IsAlive: true } camera)
            return;

        camera.KillTweens();
        camera.TweenLocalMove(_home, Seconds).OnComplete(() => camera.SetActive(false));
    }
}
