using System.Collections;
using Splinter.Engine.Tweens;
using Splinter.Engine.Ui;

namespace HalcyonSDK;

public static class PrivacyPolicyConstants
{
    public const string GdprKey = "HalcyonGDPR";
    public const string TcfGdprKey = "HalcyonTcfGDPR";
}

public interface IPrivacyPolicyService
{
    string PrivacyPolicyLink { get; }
    string TermsOfUseLink { get; }
    bool IsGdprAccepted { get; }
    bool IsTcfGdprAccepted { get; }

    /// <summary>True while the player has yet to accept the wording that announces the consent form.</summary>
    bool IsTcfGdprNeeded { get; }

    /// <summary>Ends, however long that takes, once the player has accepted the terms and answered any consent form.</summary>
    IEnumerator InitializeGDPR();

    void AcceptPrivacyPolicy();
    void OpenPrivacyPolicyLink();
    void OpenTermsOfUseLink();
    void AcceptTcfPrivacyPolicy();
}

public sealed class PrivacyPolicyService : IPrivacyPolicyService
{
    private const float WindowFadeSeconds = 0.25f;

    private readonly PrivacyPolicySettings _privacyPolicySettings = Halcyon.Settings.PrivacyPolicySettings;
    private IConsentManager? _consentManager;

    public string PrivacyPolicyLink => _privacyPolicySettings.AndroidPrivacyPolicyLink;
    public string TermsOfUseLink => _privacyPolicySettings.AndroidTermsLink;
    public bool IsGdprAccepted => Prefs.Get(SavedSdkKeys.GdprAccepted);
    public bool IsTcfGdprAccepted => Prefs.Get(SavedSdkKeys.TcfGdprAccepted);
    public bool IsTcfGdprNeeded => !IsTcfGdprAccepted && _consentManager is { IsUserConsentMutable: true };

    private bool IsAllAccepted => IsGdprAccepted && !IsTcfGdprNeeded;

    public IEnumerator InitializeGDPR()
    {
        _consentManager = Halcyon.ServiceLocator.Resolve<IConsentManager>();
        if (_consentManager is null)
        {
            yield return ShowGdpr();
            yield break;
        }

        yield return _consentManager.Initialize();

        // The form loads while the player reads the window.
        if (_consentManager.IsUserConsentMutable)
            Halcyon.ServiceLocator.Require<ICoroutineRunner>().Run(_consentManager.LoadConsentForm());

        yield return ShowGdpr();
        yield return _consentManager.ShowInitialConsentForm();
    }

    public void AcceptPrivacyPolicy() => Prefs.Set(SavedSdkKeys.GdprAccepted, true);

    public void AcceptTcfPrivacyPolicy() => Prefs.Set(SavedSdkKeys.TcfGdprAccepted, true);

    public void OpenPrivacyPolicyLink() => Halcyon.WebPresenter?.Show(PrivacyPolicyLink);

    public void OpenTermsOfUseLink() => Halcyon.WebPresenter?.Show(TermsOfUseLink);

    private IEnumerator ShowGdpr()
    {
        if (IsAllAccepted)
            yield break;

        Halcyon.Logger.LogInfo("Request GDPR");
        var observer = Halcyon.ServiceLocator.Resolve<IInitObserver>();
        var startTime = observer?.CurrentTime ?? 0;
        var window = Resources.Load<Template>(_privacyPolicySettings.PrivacyPolicyPrefab)?.Instantiate();
        if (window is null)
            Application.Fail($"the privacy window \"{_privacyPolicySettings.PrivacyPolicyPrefab}\", which {Settings.SettingsAssetName} names, is missing");

        // A window with a canvas group comes and goes with its dim as a dialog does.
        var group = window?.Find<CanvasGroup>();
        if (group is not null)
        {
            group.Alpha = 0;
            group.TweenFade(1, WindowFadeSeconds).InRealTime();
        }

        yield return Yield.Until(() => IsAllAccepted);
        if (window is not null)
        {
            if (group is not null)
                LetFadeAway(window, group);
            window.Destroy();
        }

        observer?.SetModuleUnitInitTime(ModuleType.PrivacyPolicy, "user_gdpr_time", startTime, isUserDependent: true);
    }

    /// <summary>
    /// Moves what the player sees of the window to a root of its own, which fades out and goes while the start goes on
    /// without waiting for it.
    /// </summary>
    private static void LetFadeAway(SceneObject window, CanvasGroup group)
    {
        Tween.KillAll(group);
        var leaving = Canvas.Root($"{window.Name}Leaving", window.Find<Canvas>()?.SortingOrder ?? CanvasOrder.Privacy);
        var fade = leaving.Add(new CanvasGroup { Alpha = group.Alpha, CatchesPointer = false });
        leaving.AddToScene();
        foreach (var part in window.Children.ToList())
            part.SetParent(leaving, keepWorldPose: false);
        fade.TweenFade(0, WindowFadeSeconds).InRealTime().OnComplete(leaving.Destroy);
    }
}
