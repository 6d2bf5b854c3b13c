/*
 * Forwards the settings screen's calls to the consent manager and the privacy service, both looked
 * up anew at each use, so a call does nothing while its service is unbound. Setup has to run
 * before initialization starts, because the start event is what hooks this class to the manager's
 * closing event, which it then passes on to the game.
 */
namespace HalcyonSDK;

/// <summary>The privacy pages and the consent form, for the game's settings screen. What is switched off does nothing.</summary>
public static class HalcyonPrivacyPolicy
{
    static HalcyonPrivacyPolicy() => StaticState.OnReset(() => OnConsentFormClosed = null);

    public static event Action? OnConsentFormClosed;

    public static bool IsConsentFormAvailable => ConsentManager is { IsConsentFormAvailable: true };

    private static IConsentManager? ConsentManager => Halcyon.ServiceLocator.Resolve<IConsentManager>();
    private static IPrivacyPolicyService? PrivacyPolicyService => Halcyon.ServiceLocator.Resolve<IPrivacyPolicyService>();

    public static void ShowUpdateConsentForm() => ConsentManager?.TryShowUpdateConsentForm();

    public static void ResetConsentFormStatus() => ConsentManager?.ResetConsentStatus();

    public static void ShowPrivacyPolicy() => PrivacyPolicyService?.OpenPrivacyPolicyLink();

    public static void ShowTermsOfUse() => PrivacyPolicyService?.OpenTermsOfUseLink();

    internal static void Setup() => Halcyon.OnInitializationStarted += OnHalcyonInitStarted;

    /// <summary>
    /// Without a bound manager nothing is subscribed, and the game's handlers stay silent.
    /// </summary>
    private static void OnHalcyonInitStarted() => ConsentManager?.OnConsentFormClosed += OnCmpFormClosedOrFailed;

    private static void OnCmpFormClosedOrFailed()
    {
        Halcyon.Logger.LogInfo("CMP form closed.");
        OnConsentFormClosed?.Invoke();
    }
}
