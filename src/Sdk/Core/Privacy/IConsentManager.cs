using System.Collections;

namespace HalcyonSDK;

/// <summary>Asks for, and lets the player change, the consent that ad networks need in some regions.</summary>
public interface IConsentManager
{
    event Action? OnConsentStatusUpdate;
    event Action? OnConsentFormShowed;
    event Action? OnConsentFormClosed;

    string PluginVersion { get; }
    bool IsUserConsentRequired { get; }

    /// <summary>True where consent is required or has been given.</summary>
    bool IsUserConsentMutable { get; }

    bool IsConsentFormAvailable { get; }

    IEnumerator Initialize();
    IEnumerator LoadConsentForm();
    IEnumerator ShowInitialConsentForm();
    void TryShowUpdateConsentForm();
    void ResetConsentStatus();
}

/// <summary>One completed pass through the consent form.</summary>
public interface ICmpInfo
{
    string TcfString { get; }
    string AdditionalConsents { get; }

    /// <summary>Counts the passes of this installation, from 1.</summary>
    int Num { get; }

    /// <summary>Seconds that the form was open.</summary>
    float Time { get; }
}
