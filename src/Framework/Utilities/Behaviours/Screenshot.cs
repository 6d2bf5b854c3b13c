namespace Corvid.Modules.Utilities;

/// <summary>A developer's keys: Space stops and resumes game time, Return saves a picture in the working folder.</summary>
public sealed class Screenshot : Component
{
    private int _counter = 1;
    private bool _paused;

    protected override void OnUpdate()
    {
        if (Input.WentDown(Key.Space))
        {
            _paused = !_paused;
            Time.Scale = _paused ? 0 : 1;
        }

        if (Input.WentDown(Key.Return) && Services.Find<IScreenCapture>() is { } screen)
        {
            var file = $"Screen{++_counter}_{Screen.Width}x{Screen.Height}_{Utils.Time.SecondsNow()}.png";
            screen.SavePicture(file);
            Log.Info($"Screenshot {file} saved.");
        }
    }
}
