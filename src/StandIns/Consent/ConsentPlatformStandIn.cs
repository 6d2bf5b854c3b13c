/*
 * Plays the consent service from Update through LoadForm to ShowPrivacyOptionsForm, with answers
 * that come later by callback. Update must succeed once before LoadForm can give a form; the
 * script and the connection then decide between form and error. The player's answer goes into the
 * preferences, where ConsentStatus looks for it.
 */
using HalcyonSDK;
using HalcyonSDK.Plugins;

namespace Splinter.StandIns;

public sealed partial class ServiceScript
{
    public bool ConsentFormFailsToLoad { get; set; }
    public bool ConsentFormFailsToShow { get; set; }
}

/// <summary>Asks for consent where <see cref="ServiceScript.Consent"/> requires it, and remembers the answer under the usual keys.</summary>
internal sealed class ConsentPlatformStandIn : IConsentPlatform, IConsentForm
{
    private const string Service = "Consent";

    private static readonly FormError NoConnection = new(2, "No connection.");
    private static readonly FormError NoForm = new(3, "No form is available.");

    /// <summary>
    /// Set by an Update made online and not saved, so each run starts as Unknown even when an
    /// answer is stored.
    /// </summary>
    private bool _isKnown;

    public string Version => "stand-in";

    /// <summary>
    /// Checked in this order: a stored answer counts only once the state is known and consent is
    /// required. Refusing counts as Obtained too, since only the presence of the key matters.
    /// </summary>
    public ConsentStatus ConsentStatus =>
        !_isKnown ? ConsentStatus.Unknown
        : !Applies ? ConsentStatus.NotRequired
        : Prefs.HasKey(SavedSdkKeys.ConsentString.Name) ? ConsentStatus.Obtained
        : ConsentStatus.Required;

    public bool IsConsentFormAvailable => _isKnown && Applies;

    private static bool Applies => ServiceScript.Current.Consent == ConsentRule.Required;

    public void RaiseEventsOnMainThread() => Traffic.Record(Service, "RaiseEventsOnMainThread");

    public void Update(bool tagForUnderAgeOfConsent, Action<FormError?> onUpdated)
    {
        Traffic.Record(Service, "Update", ("tagForUnderAgeOfConsent", tagForUnderAgeOfConsent));
        Later.Run(() =>
        {
            if (Application.IsOnline)
            {
                _isKnown = true;
                Prefs.Set(SavedSdkKeys.ConsentApplies, Applies ? 1 : 0);
            }

            onUpdated(Application.IsOnline ? null : NoConnection);
        });
    }

    public void LoadForm(Action<IConsentForm?, FormError?> onLoaded)
    {
        Traffic.Record(Service, "LoadForm");
        Later.Run(() =>
        {
            // No connection outranks a missing form. The caller gets either the form or the error,
            // the other being null.
            var error = !Application.IsOnline ? NoConnection : !IsConsentFormAvailable || ServiceScript.Current.ConsentFormFailsToLoad ? NoForm : null;
            onLoaded(error is null ? this : null, error);
        });
    }

    public void ShowPrivacyOptionsForm(Action<FormError?> onClosed)
    {
        Traffic.Record(Service, "ShowPrivacyOptionsForm");
        if (ServiceScript.Current.ConsentFormFailsToShow)
        {
            Later.Run(() => onClosed(NoForm));
            return;
        }

        ConsentForm.Show(hasConsented =>
        {
            Traffic.Record(Service, "Choice", ("consented", hasConsented));
            Prefs.Set(SavedSdkKeys.ConsentString, hasConsented ? "sample-consent-given" : "sample-consent-refused");
            Prefs.Set(SavedSdkKeys.AdditionalConsent, hasConsented ? "1~1" : "1~");
            // Flushed before the caller hears of the answer and goes on.
            Prefs.Flush();
            onClosed(null);
        });
    }

    /// <summary>
    /// Forgets the answer and the state, so Update has to run again before a form can load.
    /// </summary>
    public void Reset()
    {
        _isKnown = false;
        Array.ForEach<SavedKey>([SavedSdkKeys.ConsentApplies, SavedSdkKeys.ConsentString, SavedSdkKeys.AdditionalConsent], key => Prefs.DeleteKey(key.Name));
    }
}
