/*
 * Filters a link, records it in the traffic log, and hands it to an on-screen note or to the
 * platform's own opener. Open runs these steps in order, and falls back to the note when no
 * browser can be started. The start itself goes through a delegate on ServiceScript, so a test can
 * put its own action there and see the command without a browser appearing.
 */
using System.ComponentModel;
using System.Diagnostics;
using Splinter.Engine.Ui;

namespace Splinter.StandIns;

public sealed partial class ServiceScript
{
    /// <summary>Starts the system's browser.</summary>
    public Action<ProcessStartInfo> StartBrowser { get; set; } = command => Process.Start(command)?.Dispose();
}

/// <summary>Shows a placeholder address in a brief note, opens a real https address in the browser, and refuses all else.</summary>
internal sealed class UrlOpener : IUrlOpener
{
    private const float NoteSeconds = 3;

    private RectObject? _note;

    public static bool IsPlaceholder(Uri address) =>
        address.Scheme is "http" or "https" && address.Host.EndsWith(".example", StringComparison.Ordinal);

    public void Open(string url)
    {
        // Parsing comes first because address is null when it fails, as it does for a relative
        // link. Plain http passes only for a placeholder.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || !(IsPlaceholder(address) || address.Scheme == Uri.UriSchemeHttps))
        {
            Log.Warning($"Refused to open \"{url}\": it is not an https address.");
            return;
        }

        // Recorded after the check and before the start: a refused link leaves no entry, a browser
        // that fails to start still does.
        Traffic.Record("Browser", "Open", ("url", url));
        if (IsPlaceholder(address))
            ShowNote("This sample link would open", address);
        else if (!TryStartBrowser(address))
            ShowNote("No browser could open", address);
    }

    private static bool TryStartBrowser(Uri address)
    {
        // The address is an element of its own in the argument list, so spaces or quotes need no
        // escaping here.
        var command = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        try
        {
            ServiceScript.Current.StartBrowser(command);
            return true;
        }
        catch (Win32Exception)
        {
            // Process.Start throws this when the program cannot be started, for instance where
            // xdg-open is not installed. The exit code of one that did start is not looked at.
            return false;
        }
    }

    private void ShowNote(string lead, Uri address)
    {
        if (_note is { IsAlive: true })
            _note.Destroy();

        // The timer below holds this local, not the field, so it destroys its own note and not one
        // shown since.
        var note = _note = Canvas.Root("LinkNote", CanvasOrder.FullScreenAd + 1);
        var card = note.Rect("Card").Band(Align.Bottom, 170, 70).Offset(y: 520);
        card.Image("ui/rounded", SystemLook.Ink.WithAlpha(0.95f));
        card.Rect("Icon").Anchor(Align.Left).Offset(30).Size(110).Image("icons/link");
        card.Rect("Lead").Stretch(left: 166, top: 24, right: 30, bottom: 90).Body(lead, 34, Color.Hex(0xC9D4DE), Align.Left);
        card.Rect("Address").Stretch(left: 166, top: 78, right: 30, bottom: 26).Title(address.Host + address.AbsolutePath, 40, Color.White, Align.Left);
        note.Present();
        Later.After(NoteSeconds, note.Destroy);
    }
}
