/*
 * Exposes the parts of one window layout to the controller, which sets the texts, subscribes to
 * the clicks and asks for a new size before showing it. The view decides nothing about consent
 * itself.
 */
using Splinter.Engine.Ui;

namespace HalcyonSDK;

/// <summary>One layout of the privacy window.</summary>
public sealed class PrivacyWindowView : UiComponent
{
    /// <summary>
    /// Handlers go straight to the button's own event, so the view stores none and has nothing to
    /// raise.
    /// </summary>
    public event Action OnAcceptClicked { add => AcceptButton.Clicked += value; remove => AcceptButton.Clicked -= value; }
    public event Action OnPrivacyLinkClicked { add => PrivacyLinkButton.Clicked += value; remove => PrivacyLinkButton.Clicked -= value; }
    public event Action OnTermsLinkClicked { add => TermsLinkButton.Clicked += value; remove => TermsLinkButton.Clicked -= value; }

    public required Button AcceptButton { get; init; }
    public required Button PrivacyLinkButton { get; init; }
    public required Button TermsLinkButton { get; init; }
    public required RectObject PopupRect { get; init; }
    public required Label HeaderText { get; init; }
    public required Label DescriptionText { get; init; }
    public required Label PrivacyPolicyLinkText { get; init; }
    public required Label TermsLinkText { get; init; }
    public required Label AcceptText { get; init; }
    public required Image IconSource { get; init; }
    public required float WidthRelativeToScreen { get; init; }
    public required float HeightRelativeToScreen { get; init; }

    /// <summary>0 or less for no limit.</summary>
    public int MaxWidth { get => field > 0 ? field : int.MaxValue; init; }

    /// <inheritdoc cref="MaxWidth"/>
    public int MaxHeight { get => field > 0 ? field : int.MaxValue; init; }

    public void SetAppIcon(Sprite icon) => IconSource.Sprite = icon;

    /// <summary>
    /// Takes a share of this view's own rectangle, capped and cut to whole units: a width of 1000
    /// at 0.9 gives 900, or 800 with a MaxWidth of 800. A MaxWidth of 0 reads as int.MaxValue and
    /// so leaves 900.
    /// </summary>
    public void UpdateViewSize() => PopupRect.Size(
        (int)Math.Min(RectObject.Rect.Width * WidthRelativeToScreen, MaxWidth),
        (int)Math.Min(RectObject.Rect.Height * HeightRelativeToScreen, MaxHeight));
}
