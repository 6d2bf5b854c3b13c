using Corvid.Modules.Vibration;
using Splinter.Engine.Ui;

namespace Corvid.Splinter.Gui;

public static class ClaimClicks
{
    /// <summary>The clicks of a button that claims something: at most one a second, each answered with a punch and a buzz.</summary>
    public static Observable<Unit> Claims(this Button button) => button.Clicks.OncePerSecond().Do(_ =>
    {
        button.SceneObject.PunchTransform();
        M.Vibrations.PlayVibration(DefaultVibrationKeys.UIButtonClick);
    });
}
