/*
 * Holds the wording of the privacy window, with a built-in English default and a way for the game
 * to replace it. The constructor and both FillTexts overloads end in the same method, so the check
 * for blank texts and the fallback apply however the texts arrive. The window's controller
 * resolves the bound instance while it is being created and uses Default when there is none, so
 * texts changed after that do not reach a window already open.
 */
using System.Runtime.CompilerServices;

namespace HalcyonSDK;

/// <summary>What the privacy window says.</summary>
public sealed class PrivacyPolicyTexts
{
    /// <summary>
    /// Ends with a paragraph break, so whatever follows it in a description starts a new paragraph.
    /// </summary>
    private const string Documents =
        "our Terms of Use, which sets out the terms of use of this game, and our Privacy Policy, which explains what information of yours we "
        + "process, how we process your information, the privacy rights available to you, and instructions on exercising such privacy rights.\n\n";

    private const string Confirmation = "you confirm that you acknowledge and accept our Terms of Use and Privacy Policy.";

    /// <summary>
    /// Shared by the two descriptions that announce the consent form, which differ only in their
    /// opening. It names the “Continue” button, so a change to the default AcceptButton text has to
    /// be made here too.
    /// </summary>
    private const string Choices =
        "Tap the “Continue” button to select your privacy choices before you start the game. You can change your selection later in the Privacy "
        + $"Settings section in the game settings menu.\n\nBy tapping the “Continue” button and setting up your privacy choices, {Confirmation}";

    public PrivacyPolicyTexts(
        string header, string defaultDescription, string tcfDescription, string privacyPolicyLinkText, string termsOfUseLinkText,
        string acceptButton, string? defaultToTcfDescription = null) =>
        FillTexts(header, defaultDescription, tcfDescription, privacyPolicyLinkText, termsOfUseLinkText, acceptButton, defaultToTcfDescription);

    /// <summary>
    /// Builds a new instance at each read, so filling the returned object with other texts does not
    /// alter the default.
    /// </summary>
    public static PrivacyPolicyTexts Default => new(
        "Thanks for choosing this game",
        $"Please read {Documents}By tapping the “Continue” button, {Confirmation}",
        $"Please read {Documents}{Choices}",
        "Privacy Policy",
        "Terms of Use",
        "Continue",
        $"To be consistent with data protection laws in the EU, we are asking you to take a moment to review {Documents}{Choices}");

    public string Header { get; private set; } = "";
    public string DefaultDescription { get; private set; } = "";

    /// <summary>For a new player whom the consent form will ask next.</summary>
    public string TcfDescription { get; private set; } = "";

    /// <summary>For a player who accepted before there was a consent form.</summary>
    public string DefaultToTcfDescription { get; private set; } = "";

    public string PrivacyPolicyLinkText { get; private set; } = "";
    public string TermsOfUseLinkText { get; private set; } = "";
    public string AcceptButton { get; private set; } = "";

    /// <summary>
    /// Copies the texts one by one and keeps no reference to the source; later changes to it do not
    /// show here.
    /// </summary>
    public void FillTexts(PrivacyPolicyTexts texts) => FillTexts(
        texts.Header, texts.DefaultDescription, texts.TcfDescription, texts.PrivacyPolicyLinkText, texts.TermsOfUseLinkText,
        texts.AcceptButton, texts.DefaultToTcfDescription);

    /// <summary>A blank text is reported, and used all the same.</summary>
    public void FillTexts(
        string header, string defaultDescription, string tcfDescription, string privacyPolicyLinkText, string termsOfUseLinkText,
        string acceptButton, string? defaultToTcfDescription = null)
    {
        Header = Checked(header);
        DefaultDescription = Checked(defaultDescription);
        TcfDescription = Checked(tcfDescription);
        PrivacyPolicyLinkText = Checked(privacyPolicyLinkText);
        TermsOfUseLinkText = Checked(termsOfUseLinkText);
        AcceptButton = Checked(acceptButton);
        // Optional, so a blank one is not reported but gives way to the TCF description, itself
        // already checked above.
        DefaultToTcfDescription = string.IsNullOrWhiteSpace(defaultToTcfDescription) ? tcfDescription : defaultToTcfDescription;
    }

    /// <summary>
    /// The compiler supplies the caller's expression as the second argument: Checked(header) with a
    /// blank header logs "Argument: header". Passing that argument by hand would defeat this.
    /// </summary>
    private static string Checked(string text, [CallerArgumentExpression(nameof(text))] string argument = "")
    {
        if (string.IsNullOrWhiteSpace(text))
            Halcyon.Logger.LogError($"Invalid text! Argument: {argument}");
        return text;
    }
}

public static class PrivacyPolicyExtensions
{
    /// <summary>Replaces the texts of the privacy window. Call it before the SDK starts.</summary>
    public static void SetPrivacyPolicyTexts(this Configuration configuration, PrivacyPolicyTexts texts)
    {
        // An instance already bound is refilled in place instead of bound a second time, so code
        // that holds it sees the new texts.
        if (Halcyon.ServiceLocator.Resolve<PrivacyPolicyTexts>() is { } bound)
            bound.FillTexts(texts);
        else
            Halcyon.ServiceLocator.Bind<PrivacyPolicyTexts>().FromInstance(texts);
    }
}
