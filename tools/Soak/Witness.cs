using System.Diagnostics;
using Corvid.Splinter.Systems;
using Splinter.Desktop;
using Splinter.Engine.Ui;

namespace Splinter.Soak;

/// <summary>What a frame ended with.</summary>
/// <param name="Frame">The game's count of frames, a clock that slows down with a busy machine as the game does.</param>
/// <param name="Controls">The x and y of each control that would take a press.</param>
/// <param name="Moment">The first of <see cref="KillRun.Moments"/> that holds.</param>
/// <param name="Wanted">Where to press next on the way to a video, as <see cref="Videos.Wanted"/> says.</param>
/// <param name="Closed">As <see cref="Videos.ClosedAt"/>.</param>
/// <param name="Rewarded">As <see cref="Videos.RewardedAt"/>.</param>
internal sealed record Testimony(
    long Timestamp, int Frame, string Holdings, int[][] Controls, string Moment, int[]? Wanted = null, long Closed = 0, long Rewarded = 0);

/// <summary>
/// Runs the desktop program as it is, under <see cref="Audit"/>, and prints a <see cref="Testimony"/> for each of its frames. A line
/// "fill" on its standard input brings the truck to one piece short of full, so that the moments of a level come sooner; a line
/// "video MOMENT" leads it to the video before that moment.
/// </summary>
internal static class Witness
{
    public static int Run(string folder)
    {
        var hasJoined = false;

        // The program makes its own host and drops what was posted before, so this knocks until it is let in.
        using var knock = new Timer(_ => MainThread.Post(Join), null, TimeSpan.Zero, TimeSpan.FromMilliseconds(20));
        return typeof(GameWindow).Assembly.EntryPoint?.Invoke(null, [(string[])["--data", folder]]) as int? ?? 1;

        void Join()
        {
            if (Interlocked.Exchange(ref hasJoined, true))
                return;

            Log.Written += Complain;
            Audit.Start();
            Loop.Every(Phase.Present, Testify);
            new Thread(Listen) { IsBackground = true }.Start();
        }
    }

    private static void Listen()
    {
        while (Console.ReadLine() is { } line)
        {
            if (line == "fill")
                MainThread.Post(Fill);
            else if (line.StartsWith("video ", StringComparison.Ordinal))
                MainThread.Post(() => Videos.Follow(line["video ".Length..]));
        }
    }

    private static void Fill()
    {
        if (!Audit.HasLevel || M.World.BonusLevel.IsStartBonus || M.World.Truck.IsCanMove)
            return;

        var progress = M.World.Truck.Progress;
        progress.Value = Math.Max(progress.Value, TruckRules.Target(M.Config, M.Data) - 1);
    }

    private static void Complain(LogEntry entry)
    {
        if (entry.IsFault)
            Console.Error.WriteLine(entry.Text);
    }

    private static void Testify()
    {
        if (!Audit.HasLevel)
            return;

        Videos.Drive();
        var controls = Target.LiveControls().Select(control => UiQuery.CenterOf(control.SceneObject)).Select(point => (int[])[(int)point.X, (int)point.Y]);
        var moment = Array.Find(KillRun.Moments, moment => moment.Holds()).Name;
        Console.WriteLine(new Testimony(Stopwatch.GetTimestamp(), Time.Frame, Holdings.Describe(), [.. controls], moment, Videos.Wanted(), Videos.ClosedAt, Videos.RewardedAt).ToSerialize());
    }
}
