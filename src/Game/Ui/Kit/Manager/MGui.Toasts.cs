/*
 * Passes each toast to the ScreenMessage panel on the stack, opening it as a persistent one if
 * there is none; when it has no template, the toast is dropped.
 */
namespace Corvid.Modules.UIKit;

public sealed partial class MGui
{
    public void ShowAlert(string message) => GetScreenMessage()?.ShowAlert(message);

    public void ShowWarning(string message, float delay = 0) => GetScreenMessage()?.ShowWarning(message, delay);

    public void ShowMessage(string message) => GetScreenMessage()?.ShowMessage(message);

    public void ShowConnection(bool connecting, string message) => GetScreenMessage()?.ShowConnection(connecting, message);

    private ScreenMessage? GetScreenMessage() => TryGetOrCreate<ScreenMessage>(DisplayMode.Persistent);
}
