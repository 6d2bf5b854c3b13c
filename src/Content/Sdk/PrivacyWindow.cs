/*
 * Builds a canvas with a backdrop and two popups, one for each orientation, and hands them to
 * PrivacyPolicyController. Layout makes both popups from the same parts with different size limits
 * and leaves them inactive, so neither shows until it is activated. Apart from the title, the
 * texts are created empty.
 */
using HalcyonSDK;
using Splinter.Content.Ui;
using Splinter.Engine.Ui;

namespace Splinter.Content;

/// <summary>The window in which a new player accepts the terms, over the loader.</summary>
internal static class PrivacyWindow
{
    public const string ResourceName = "Halcyon/PrivacyPolicy";

    public static Template Template { get; } = new("PrivacyPolicy", Build);

    private static SceneObject Build()
    {
        var root = Canvas.Root("PrivacyPolicy", CanvasOrder.Privacy).With(new CanvasGroup());
        root.Rect("Backdrop").Stretch().Image(Theme.Backdrop).Catching();
        // Only the windows are kept inside the safe area; the backdrop hangs on the root so that
        // it covers the screen to its edges.
        var safeArea = root.Rect("SafeArea").Stretch();
        return root.With(new PrivacyPolicyController
        {
            SafeAreaRect = safeArea,
            PortraitWindow = Layout(safeArea, "Portrait", maxWidth: 960, maxHeight: 1480),
            LandscapeWindow = Layout(safeArea, "Landscape", maxWidth: 1760, maxHeight: 1000),
            DefaultIcon = Sprite.Load("icons/lock"),
        });
    }

    private static PrivacyWindowView Layout(RectObject safeArea, string name, int maxWidth, int maxHeight)
    {
        var window = safeArea.Rect(name).Stretch().Inactive();
        var popup = window.Rect("Popup").Size(maxWidth, maxHeight);
        popup.Dialog("Welcome");

        // Heights are stacked from the bottom: the accept button fills 78 to 224, the links 240 to
        // 356, and the description ends at 380. Two links of 398 leave a gap of 24 in the 820.
        // These numbers serve both layouts, so check the landscape one too, where the description
        // gets only 1000 - 314 - 380 = 306.
        var links = popup.Rect("Links").Anchor(Align.Bottom).Offset(y: 240).Size(820, 116);
        var terms = links.Rect("Terms").Anchor(Align.Left).Size(398, 116).TextButton(Tone.Blue, "", size: 42);
        var privacy = links.Rect("Privacy").Anchor(Align.Right).Size(398, 116).TextButton(Tone.Blue, "", size: 42);
        var accept = popup.Rect("Continue").Anchor(Align.Bottom).Offset(y: 78).Size(820, 146).TextButton(Tone.Green, "", size: 68);

        var header = popup.Rect("Header").Band(Align.Top, 190, 175).Offset(115, -110).Paragraph("", 58, Align.Left);
        header.Font = Font.ExtraBold;
        return window.Add(new PrivacyWindowView
        {
            PopupRect = popup,
            IconSource = popup.Rect("AppIcon").Anchor(Align.TopLeft).Offset(70, -110).Size(190).Icon("icons/lock"),
            HeaderText = header,
            DescriptionText = popup.Rect("Description").Stretch(left: 70, top: 314, right: 70, bottom: 380).Paragraph("", 44, Align.Left),
            AcceptButton = accept.Button,
            AcceptText = accept.Caption,
            PrivacyLinkButton = privacy.Button,
            PrivacyPolicyLinkText = privacy.Caption,
            TermsLinkButton = terms.Button,
            TermsLinkText = terms.Caption,
            WidthRelativeToScreen = 0.92f,
            HeightRelativeToScreen = 0.88f,
            MaxWidth = maxWidth,
            MaxHeight = maxHeight,
        });
    }
}
