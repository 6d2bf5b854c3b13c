/*
 * Forwards each call to the container that SystemsContainer.Required gives at that moment, so no
 * reference is kept here. The initialisation calls return tasks to await, while the enable and
 * disable calls have set the switches by the time they return.
 */
namespace Lattice.Core;

/// <summary>The application's way to the <see cref="SystemsContainer"/>.</summary>
public static class Systems
{
    private static SystemsContainer Container => SystemsContainer.Required;

    /// <inheritdoc cref="SystemsContainer.InitSystems"/>
    public static Task AllSystemsInitialization() => Container.InitSystems();

    public static Task SystemsWithTagInitialization(string tag) => Container.SystemsWithTagInitializationAwaiter(tag);

    /// <summary>
    /// Logs an error if the class is still absent after a short wait, while the call for a tag then
    /// ends silently.
    /// </summary>
    public static Task SystemInitialization<T>() where T : BaseSystem => Container.SystemInitializationAwaiter<T>();

    public static void EnableSystemsWithTag(string tag) => Container.EnableSystemsWithTag(tag);

    public static void DisableSystemsWithTag(string tag) => Container.DisableSystemsWithTag(tag);

    public static void EnableAllRegisteredSystems() => Container.EnableAllRegisteredSystems();

    public static void DisableAllRegisteredSystems() => Container.DisableAllRegisteredSystems();
}
