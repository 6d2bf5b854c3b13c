/*
 * Fills both layouts of the privacy window with the same texts and handlers, then shows whichever
 * fits the safe area, choosing again when the orientation or the screen size changes. A tap on the
 * accept button only stores the acceptance through the privacy service; the window does not close
 * itself. The service's coroutine polls those stored flags and destroys the window once they
 * suffice.
 */
using Splinter.Engine.Ui;

namespace HalcyonSDK;

/// <summary>The window that asks the player to accept the terms. It stays until the privacy service sees the acceptance.</summary>
public sealed class PrivacyPolicyController : Component
{
    /// <summary>Pixels to the density-independent unit in which the layout is chosen.</summary>
    private const float Density = Screen.Dpi / 160;

    private readonly IPrivacyPolicyService _privacyPolicyService = Halcyon.ServiceLocator.Require<IPrivacyPolicyService>();
    private readonly IScreenOrientationService _screenOrientationService = Halcyon.ServiceLocator.Require<IScreenOrientationService>();
    /// <summary>
    /// Taken at creation and then replaced only by the size event, so an orientation event alone
    /// arranges with the last size known.
    /// </summary>
    private Vector2 _screenSize = Screen.Size;

    public required RectObject SafeAreaRect { get; init; }
    public required PrivacyWindowView PortraitWindow { get; init; }
    public required PrivacyWindowView LandscapeWindow { get; init; }
    public required Sprite DefaultIcon { get; init; }

    /// <summary>In density-independent units.</summary>
    public int LandscapeStartWidth { get; init; } = 481;

    protected override void OnCreate()
    {
        _screenOrientationService.OnOrientationChanged += OnOrientationChanged;
        _screenOrientationService.OnScreenSizeChanged += OnScreenSizeChanged;
        // Both layouts are wired up front, since a rotation can swap them at any time without
        // another call to Prepare.
        Prepare(PortraitWindow);
        Prepare(LandscapeWindow);
    }

    protected override void OnStart() => Arrange();

    protected override void OnDestroy()
    {
        _screenOrientationService.OnOrientationChanged -= OnOrientationChanged;
        _screenOrientationService.OnScreenSizeChanged -= OnScreenSizeChanged;
    }

    private void Prepare(PrivacyWindowView window)
    {
        var texts = Halcyon.ServiceLocator.Resolve<PrivacyPolicyTexts>() ?? PrivacyPolicyTexts.Default;
        window.HeaderText.Text = texts.Header;
        // The order matters: an accepted GDPR flag counts only after the first case has ruled out
        // players whom the consent form does not concern. Someone who accepted earlier and now
        // needs the form gets the DefaultToTcf wording, a new player the plain TCF one.
        window.DescriptionText.Text = _privacyPolicyService switch
        {
            { IsTcfGdprNeeded: false } => texts.DefaultDescription,
            { IsGdprAccepted: true } => texts.DefaultToTcfDescription,
            _ => texts.TcfDescription,
        };
        window.PrivacyPolicyLinkText.Text = texts.PrivacyPolicyLinkText;
        window.TermsLinkText.Text = texts.TermsOfUseLinkText;
        window.AcceptText.Text = texts.AcceptButton;
        window.SetAppIcon(Sprite.Find(Halcyon.Settings.AppIconTexture) ?? DefaultIcon);

        window.OnAcceptClicked += AcceptPrivatePolicy;
        window.OnPrivacyLinkClicked += OpenPrivatePolicyLink;
        window.OnTermsLinkClicked += OnOpenTermsOfUseButton;
    }

    private void OnOrientationChanged(ScreenOrientation orientation) => Arrange();

    private void OnScreenSizeChanged(Vector2 size)
    {
        _screenSize = size;
        Arrange();
    }

    private void Arrange()
    {
        var insets = Halcyon.ServiceLocator.Require<ScreenUtility>().GetScreenInsets();
        // Insets become fractions of the screen: on 1000 by 2000 pixels with 50 at the bottom and
        // 100 at the top, the anchors run from (0, 0.025) to (1, 0.95).
        SafeAreaRect.AnchorMin = Vector2.Abs(new Vector2(insets.Left, insets.Bottom) / _screenSize);
        SafeAreaRect.AnchorMax = Vector2.One - Vector2.Abs(new Vector2(insets.Right, insets.Top) / _screenSize);
        SafeAreaRect.SizeDelta = Vector2.Zero;

        // Measured after the anchors are set, so the insets count. At 320 dpi the density is 2:
        // 960 pixels give 480 units and the portrait layout, 962 give 481 and the landscape one.
        var isWide = SafeAreaRect.Rect.Width / Density >= LandscapeStartWidth;
        var (shown, hidden) = isWide ? (LandscapeWindow, PortraitWindow) : (PortraitWindow, LandscapeWindow);
        hidden.SceneObject.SetActive(false);
        shown.UpdateViewSize();
        shown.SceneObject.SetActive(true);
    }

    private void AcceptPrivatePolicy()
    {
        // The TCF flag is stored only while it is needed; otherwise it stays unset, so that the
        // player can still be asked if consent becomes mutable later.
        _privacyPolicyService.AcceptPrivacyPolicy();
        if (_privacyPolicyService.IsTcfGdprNeeded)
            _privacyPolicyService.AcceptTcfPrivacyPolicy();
    }

    private void OpenPrivatePolicyLink() => _privacyPolicyService.OpenPrivacyPolicyLink();

    private void OnOpenTermsOfUseButton() => _privacyPolicyService.OpenTermsOfUseLink();
}
