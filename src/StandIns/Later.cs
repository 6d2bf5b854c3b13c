namespace Splinter.StandIns;

/// <summary>How stand-ins answer: on the main thread, never inside the call, and even while game time stands still.</summary>
public static class Later
{
    /// <summary>In the next frame, in the order of the calls.</summary>
    public static void Run(Action answer) => After(0, answer);

    /// <summary>After so many seconds of real time, and not before the next frame.</summary>
    public static void After(double seconds, Action answer) => AnswerAfter(seconds, answer).Forget();

    /// <summary>A task that completes in the next frame, with what <paramref name="answer"/> gives then.</summary>
    public static async Task<T> Answer<T>(Func<T> answer)
    {
        await Wait.NextFrame();
        return answer();
    }

    private static async Task AnswerAfter(double seconds, Action answer)
    {
        await Wait.RealSeconds(seconds);
        answer();
    }
}
