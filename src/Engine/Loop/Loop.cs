namespace Splinter.Engine;

/// <summary>The steps of a frame, in order.</summary>
public enum Phase
{
    /// <summary>
    /// The clock has moved on: the timers of the reactive streams (throttles, delays, intervals) that are due fire, before
    /// input or an update can send those streams the frame's items. So a throttle that reopens at a moment lets through an
    /// item of that very moment.
    /// </summary>
    StreamTimers,

    /// <summary>The interface receives the pointer. Start steps follow.</summary>
    Input,

    /// <summary>Zero or more times a frame, after the components' physics step.</summary>
    Physics,

    /// <summary>After the components' update.</summary>
    Update,

    /// <summary>
    /// What waits on the loop resumes: routines and the awaited waits of <see cref="Wait"/>, frames, seconds and conditions
    /// alike. Unlike <see cref="StreamTimers"/>, after the update, so that a wait sees what this frame did.
    /// </summary>
    Waits,

    Tweens,

    /// <summary>After the components' late update. Deferred destruction follows.</summary>
    LateUpdate,

    EndOfFrame,

    /// <summary>Game logic is done: layout, cameras and particles get ready for drawing.</summary>
    Present,
}

/// <summary>Work that runs once in each pass of a phase.</summary>
public interface IFrameWork
{
    /// <returns>False when the work is finished.</returns>
    bool Tick();
}

/// <summary>The frame loop. Work runs in the order it was added; work added to a running phase starts with its next pass.</summary>
public static class Loop
{
    private static readonly List<IFrameWork>[] Work = [.. Enum.GetValues<Phase>().Select(_ => new List<IFrameWork>())];
    private static double _physicsTime;

    static Loop() => StaticState.OnReset(() =>
    {
        Array.ForEach(Work, list => list.Clear());
        _physicsTime = 0;
    });

    /// <summary>How far game time has run past the last physics step, from 0 to 1 of a step.</summary>
    internal static float PhysicsFraction => Maths.Clamp01((float)(Time.Elapsed - _physicsTime) / Time.PhysicsDelta);

    public static void Add(Phase phase, IFrameWork work) => Work[(int)phase].Add(work);

    /// <summary>Runs <paramref name="action"/> in every pass of a phase for the rest of the game.</summary>
    public static void Every(Phase phase, Action action) => Add(phase, new Repeating(action));

    internal static void RunFrame(double seconds)
    {
        Time.Advance(seconds);
        Run(Phase.StreamTimers);
        Input.BeginFrame();
        Run(Phase.Input);
        Scene.RunStartSteps();

        for (; Time.HasPassed(Time.Elapsed - _physicsTime, Time.PhysicsDelta); _physicsTime += Time.PhysicsDelta)
        {
            Scene.PhysicsSteps.Run();
            Run(Phase.Physics);
        }

        Scene.Updates.Run();
        Run(Phase.Update);
        MainThread.Drain();
        Run(Phase.Waits);
        Run(Phase.Tweens);
        Scene.LateUpdates.Run();
        Run(Phase.LateUpdate);
        Scene.DestroyPending();
        Run(Phase.EndOfFrame);
        Run(Phase.Present);
        Prefs.EndFrame();
    }

    private static void Run(Phase phase)
    {
        var list = Work[(int)phase];
        var (count, kept) = (list.Count, 0);
        for (var i = 0; i < count; i++)
        {
            try
            {
                if (list[i].Tick())
                    list[kept++] = list[i];
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        list.RemoveRange(kept, count - kept);
    }

    private sealed class Repeating(Action action) : IFrameWork
    {
        public bool Tick()
        {
            Log.Guard(action);
            return true;
        }
    }
}
