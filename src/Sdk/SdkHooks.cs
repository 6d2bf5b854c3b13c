namespace HalcyonSDK;

/// <summary>
/// Where the modules enter the SDK. The application calls both phases around the loading of its first scene. The order
/// within a phase matters: installers of equal priority, and so the analytics providers, keep it.
/// </summary>
public static class SdkHooks
{
    public static void BeforeSceneLoad()
    {
        if (!Halcyon.EnsureSettings())
            return;

        // Analytics module, debug panel, consent manager, remote configuration.
    }

    public static void AfterSceneLoad()
    {
        if (!Halcyon.EnsureSettings())
            return;

        // Privacy, web presenter, analytics providers.

        // Audience adapter, mediation network, advertising, cross-promotion.
    }
}
