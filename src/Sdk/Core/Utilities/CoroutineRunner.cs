using System.Collections;

namespace HalcyonSDK;

/// <summary>Runs routines for classes that are not components.</summary>
public interface ICoroutineRunner
{
    Routine Run(IEnumerator routine);

    /// <summary>Calls an action after so many seconds of real time.</summary>
    Routine Run(float delay, Action? action);

    void Stop(Routine? routine);
}

public sealed class CoroutineRunner : Component, ICoroutineRunner
{
    public Routine Run(IEnumerator routine) => StartRoutine(routine);

    public Routine Run(float delay, Action? action) => this.StartCoroutineWithDelay(delay, action);

    public void Stop(Routine? routine) => routine?.Stop();
}
