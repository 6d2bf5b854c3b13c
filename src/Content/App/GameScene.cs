/*
 * Builds the main scene's objects in two steps. The public Build loads the configuration, which
 * reads the balance files, and hands it to the private overload, which wraps the managers in scene
 * objects. If a balance file cannot be used, the message goes to Application.Fail and the scene
 * comes back empty.
 */
using Corvid.Modules.Notifications;
using Corvid.Modules.Vibration;
using Corvid.Splinter.AppCore;
using Corvid.Splinter.Systems;
using Splinter.Content.Sound;
using Splinter.Content.Ui;
using Splinter.Engine.Graphics;

namespace Splinter.Content;

/// <summary>The scene that the game runs in: the camera, the managers and the object that starts it all. The level comes later.</summary>
public static class GameScene
{
    public static IEnumerable<SceneObject> Build()
    {
        try
        {
            return Build(GameConfiguration.Build());
        }
        catch (InvalidDataException exception)
        {
            Application.Fail(exception.Message);
            return [];
        }
    }

    private static IEnumerable<SceneObject> Build(MConfig config)
    {
        // One camera serves both its own object and MCamera, and one sdk is both AppCore's
        // argument and a component beside it, so each is created once, ahead of the list.
        var camera = new Camera();
        var sdk = new ZizoroDIVInitializer(SdkContent.SdkObject);
        return
        [
            Holding(camera),
            Holding(new MGame()),
            Holding(new MWorld()),
            Holding(new MData()),
            Holding(config),
            .. GuiTemplates.Build(),
            Holding(new MVibrations(Vibrations())),
            Holding(new MRateUs()),
            SoundTable.Build(),
            Holding(new MCamera(camera)),
            Holding(new MAdvertising()),
            Holding(new MAnalytics()),
            Holding(new MInput()),
            Holding(new MNotification()),
            Holding(new SystemsContainer()).With(new CSTutorialReminder()),
            Holding(new AppCore(sdk, DebugConsoleLayout.Template)).With(sdk),
        ];
    }

    /// <summary>
    /// The object takes the name of the component's runtime type, so an MWorld sits on an object
    /// called "MWorld".
    /// </summary>
    private static SceneObject Holding(Component component) => new SceneObject(component.GetType().Name).With(component);

    private static VibrationsConfig Vibrations() =>
        new(new Dictionary<string, VibrationParameters> { [DefaultVibrationKeys.UIButtonClick] = new(HapticPreset.MediumImpact) });
}
