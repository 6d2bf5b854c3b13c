/*
 * Takes the user through a consent platform's forms and reports finished passes to analytics.
 * Initialize fetches the consent status, LoadConsentForm a form, and ShowInitialConsentForm shows
 * it if consent is required; TryShowUpdateConsentForm opens it later on request. The coroutines
 * start a platform call and mostly wait on a flag that its callback changes. A pass that closes
 * before the analytics module is ready is cached and sent when OnModuleInitialized hears of that
 * module.
 */
using System.Collections;
using HalcyonSDK.Analytics;
using HalcyonSDK.Plugins;

namespace HalcyonSDK;

internal static class AdMobConfiguration
{
    /// <summary>
    /// With the setting off, nothing is bound here. The binding is lazy, so the manager, and with
    /// it the platform lookup, comes into being on the first request.
    /// </summary>
    public static void Configure()
    {
        if (Halcyon.Settings.PrivacyPolicySettings.UseAdMobConsentForm)
            Halcyon.ServiceLocator.Bind<IConsentManager>().AsSingleton<AdMobConsentManager>();
    }
}

/// <summary>Drives the consent platform and reports each completed pass. No error of the platform stops the start.</summary>
public sealed class AdMobConsentManager : IConsentManager
{
    private readonly IConsentPlatform _platform = Services.Get<IConsentPlatform>();
    private IConsentForm? _consentForm;
    private CmpInfo? _cachedCmpFormInfo;
    private IInitObserver? _initObserver;
    private bool _isInitialized;
    private bool _isConsentInfoLoading;
    private bool _isConsentFormLoading;
    private bool _isFirstFormLoading = true;
    private bool _isInitialConsentFormPassed;
    private bool _isUpdateConsentFormShowing;

    public event Action? OnConsentStatusUpdate;
    public event Action? OnConsentFormShowed;
    public event Action? OnConsentFormClosed;

    public string PluginVersion => _platform.Version;
    public bool IsUserConsentRequired => Status == ConsentStatus.Required;
    public bool IsUserConsentMutable => Status is ConsentStatus.Required or ConsentStatus.Obtained;
    public bool IsConsentFormAvailable => _consentForm is not null && _platform.IsConsentFormAvailable;

    private static int FormNumber
    {
        get => Prefs.Get(SavedSdkKeys.ConsentFormNumber);
        // Raised after a pass closes without error and capped at SavedKey.MaxCount: with 3 stored,
        // the pass carries 3 and success stores 4, while an error leaves 3.
        set => Prefs.Set(SavedSdkKeys.ConsentFormNumber, Math.Min(value, SavedKey.MaxCount));
    }

    // Looked up only to send: resolving the manager earlier would create it before its settings are bound.
    private static IAnalyticsUserService? UserAnalytics => Halcyon.ServiceLocator.Resolve<IAnalyticsManager>()?.AnalyticsUserService;

    private ConsentStatus Status => _platform.ConsentStatus;
    private float Now => _initObserver?.CurrentTime ?? 0;

    public IEnumerator Initialize()
    {
        if (_isInitialized)
            yield break;

        // Set before the first yield, so a second call ends at once, without waiting for the
        // first, and the event is subscribed to once.
        _isInitialized = true;
        _initObserver = Halcyon.ServiceLocator.Resolve<IInitObserver>();
        var startTime = Now;
        Halcyon.Logger.LogInfo("Start initializing AdMobConsentManager");
        Halcyon.ModulesInitializer?.OnModuleInitialized += OnModuleInitialized;
        _platform.RaiseEventsOnMainThread();

        yield return UpdateConsentStatus();
        _initObserver?.SetModuleUnitInitTime(ModuleType.PrivacyPolicy, "admob_consent_init_time", startTime);
    }

    public IEnumerator LoadConsentForm()
    {
        // Read before the flag is cleared below, so that the load time is reported for the first
        // load alone.
        var (isFirst, startTime) = (_isFirstFormLoading, Now);
        // A caller that comes during a load shares it and just waits. The loading flag goes up
        // before LoadForm: set afterwards, it would undo a callback that ran within the call, and
        // the wait would not end.
        if (!_isConsentFormLoading)
        {
            (_isFirstFormLoading, _isConsentFormLoading) = (false, true);
            LogInfo("Start loading consent form");
            _platform.LoadForm(OnConsentFormLoaded);
        }

        yield return Yield.While(() => _isConsentFormLoading);
        if (isFirst)
            _initObserver?.SetModuleUnitInitTime(ModuleType.PrivacyPolicy, "admob_consent_form_load_time", startTime);
    }

    public IEnumerator ShowInitialConsentForm()
    {
        if (!IsUserConsentRequired || _isInitialConsentFormPassed)
            yield break;

        if (!IsConsentFormAvailable)
            yield return LoadConsentForm();
        // Loading may have failed. Leaving without marking the form as passed lets a later call
        // try again.
        if (!IsConsentFormAvailable)
            yield break;

        var (startTime, pass) = (Now, new CmpInfo(FormNumber));
        _platform.ShowPrivacyOptionsForm(error =>
        {
            // Set on error too, or the wait below would not end and would hold up the start.
            _isInitialConsentFormPassed = true;
            OnFormClosed(pass, error, "OnCloseInitialConsentForm", separator: " ");
        });
        yield return Yield.Until(() => _isInitialConsentFormPassed);
        _initObserver?.SetModuleUnitInitTime(ModuleType.PrivacyPolicy, "user_consent_time", startTime, isUserDependent: true);
    }

    public void TryShowUpdateConsentForm() => Halcyon.ServiceLocator.Resolve<ICoroutineRunner>()?.Run(ShowUpdateConsentForm());

    public void ResetConsentStatus() => _platform.Reset();

    private static void LogInfo(string text) => Halcyon.Logger.LogInfo($"AdMobConsentManager: {text}");

    private IEnumerator UpdateConsentStatus()
    {
        if (!_isConsentInfoLoading)
        {
            _isConsentInfoLoading = true;
            _platform.Update(tagForUnderAgeOfConsent: false, OnInitializeConsentInfo);
        }

        yield return Yield.While(() => _isConsentInfoLoading);
    }

    private IEnumerator ShowUpdateConsentForm()
    {
        if (_isUpdateConsentFormShowing)
            yield break;

        // Refuses a second request until the form closes. The early exit below has to clear it as
        // well, or later requests would be ignored.
        _isUpdateConsentFormShowing = true;
        if (Status == ConsentStatus.Unknown)
            yield return UpdateConsentStatus();
        if (IsUserConsentMutable)
            yield return LoadConsentForm();

        // Checked after the waits, because the status update or the load may have failed.
        if (!IsUserConsentMutable || !IsConsentFormAvailable)
        {
            _isUpdateConsentFormShowing = false;
            yield break;
        }

        OnConsentFormShowed?.Invoke();
        UserAnalytics?.SendTryShowUpdateCmp(FormNumber);
        var pass = new CmpInfo(FormNumber);
        _platform.ShowPrivacyOptionsForm(error =>
        {
            _isUpdateConsentFormShowing = false;
            OnFormClosed(pass, error, "OnCloseUpdateConsentForm", separator: "");
        });
    }

    private void OnInitializeConsentInfo(FormError? error)
    {
        // Cleared whatever the result, as UpdateConsentStatus waits on it; an error is merely
        // logged.
        _isConsentInfoLoading = false;
        LogInfo(error is null
            ? $"OnInitializeConsentInfo: Success with Status: {Status}"
            : $"OnInitializeConsentInfo: Failed withErrorCode: {error.ErrorCode} and Message: {error.Message}");
        // With consent already obtained, ShowInitialConsentForm has nothing to ask and skips the
        // form.
        _isInitialConsentFormPassed = Status == ConsentStatus.Obtained;
    }

    private void OnConsentFormLoaded(IConsentForm? form, FormError? error)
    {
        (_consentForm, _isConsentFormLoading) = (form, false);
        LogInfo(error is null
            ? $"OnConsentFormLoaded: Success with ConsentStatus: {Status}"
            : $"OnConsentFormLoaded: Form failed to load: Code: {error.ErrorCode} Message: {error.Message} ConsentStatus: {Status}");
    }

    private void OnFormClosed(CmpInfo pass, FormError? error, string logName, string separator)
    {
        // Listeners hear of the closing even when it came with an error; the error stops the
        // report and the count.
        OnConsentFormClosed?.Invoke();
        OnConsentStatusUpdate?.Invoke();
        if (error is not null)
        {
            LogInfo($"{logName}: Code: {error.ErrorCode} Message: {error.Message}ConsentStatus: {Status}");
            return;
        }

        LogInfo($"{logName}:{separator}ConsentStatus: {Status}");
        TrySendCurrentCmpInfo(pass);
    }

    private void TrySendCurrentCmpInfo(CmpInfo pass)
    {
        pass.Update();
        FormNumber++;
        // A missing initializer gives null, which is not true, and so leads to the cache as well.
        if (Halcyon.ModulesInitializer?.IsModuleInitialized(ModuleType.Analytics) == true)
            UserAnalytics?.SendCmpClosed(pass);
        else
            _cachedCmpFormInfo = pass;
    }

    private void OnModuleInitialized(ModuleType module)
    {
        if (module != ModuleType.Analytics)
            return;

        // Unsubscribed before sending, so the cached pass goes out once.
        Halcyon.ModulesInitializer?.OnModuleInitialized -= OnModuleInitialized;
        if (_cachedCmpFormInfo is not null)
            UserAnalytics?.SendCmpClosed(_cachedCmpFormInfo);
    }
}
