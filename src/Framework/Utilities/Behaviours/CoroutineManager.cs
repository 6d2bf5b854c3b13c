using System.Collections;

namespace Corvid.Modules.Utilities;

public interface ICoroutineManager
{
    Routine Run(IEnumerator routine);

    void Stop(Routine handle);
}

/// <summary>Runs routines for code that has no component of its own. They survive scene loads.</summary>
public sealed class CoroutineManager : Component, ICoroutineManager
{
    static CoroutineManager() => StaticState.OnReset(() => Instance = null);

    /// <summary>Null before <see cref="Init"/>.</summary>
    public static ICoroutineManager? Instance { get; private set; }

    /// <summary>The application calls it once the first scene has loaded.</summary>
    public static void Init()
    {
        var host = new SceneObject($"{nameof(CoroutineManager)} [Kept across scenes]").AddToScene();
        host.KeepAcrossScenes();
        Instance = host.Add(new CoroutineManager());
    }

    public Routine Run(IEnumerator routine) => StartRoutine(routine);

    public void Stop(Routine handle) => handle.Stop();
}

/// <summary>Does nothing until the <see cref="CoroutineManager"/> exists.</summary>
public static class CoroutineExtension
{
    [Obsolete("The object that the routine works on may be destroyed while it still runs. Start it on a component.")]
    public static Routine? Run(this IEnumerator routine) => CoroutineManager.Instance?.Run(routine);

    public static void Stop(Routine handle) => CoroutineManager.Instance?.Stop(handle);
}
