using System.Collections.Concurrent;
using System.Diagnostics;

namespace Splinter.Soak;

/// <summary>Kills the game in its window while a real mouse plays it, and compares what each launch finds with what the last one held.</summary>
public static class KillRun
{
    /// <summary>A small window keeps the frames coming on a software renderer.</summary>
    private const int WindowHeight = 320;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    /// <summary>Needs a display with no other game on it.</summary>
    /// <param name="allowedLag">How long a change may stay off the disk.</param>
    /// <returns>One line on what was played.</returns>
    public static string Run(string folder, int seed, int kills, TimeSpan allowedLag)
    {
        var random = new Random(seed);
        Saves.Install(Saves.For(seed), folder);
        List<TimeSpan> lags = [];
        var (game, changes) = (new WatchedGame(folder), 0);
        try
        {
            while (lags.Count < kills)
            {
                game.Play(random);
                var killed = game;
                var killedAt = killed.Kill();
                changes += killed.History.Count - 1;
                killed.Dispose();

                game = new WatchedGame(folder);
                lags.Add(Lag([.. killed.History], killedAt, game.AwaitFirstHoldings()));
                if (lags[^1] > allowedLag)
                    throw new SoakException($"kill {lags.Count} lost {lags[^1].TotalSeconds:F2} s of play");
            }
        }
        finally
        {
            game.Dispose();
        }

        return $"{Saves.For(seed)} save, {kills} kills over {changes} changes: {lags.Count(lag => lag > TimeSpan.Zero)} lost the last change, "
            + $"which was at most {lags.Max().TotalMilliseconds:F0} ms old";
    }

    /// <summary>The age of the oldest change that was lost. The audit has passed each state of the history, so none holds half a purchase.</summary>
    private static TimeSpan Lag(List<Testimony> history, long killedAt, string found) => history.FindLastIndex(entry => entry.Holdings == found) switch
    {
        < 0 => throw new SoakException($"found {found}, which no frame of the killed game ended with"),
        var index when index == history.Count - 1 => TimeSpan.Zero,
        var index => Stopwatch.GetElapsedTime(history[index + 1].Timestamp, killedAt),
    };

    private sealed class WatchedGame : IDisposable
    {
        private readonly Process _process = new();
        private readonly ConcurrentQueue<string> _complaints = [];
        private volatile int[][] _controls = [];

        public WatchedGame(string folder)
        {
            _process.StartInfo = new ProcessStartInfo("dotnet", [typeof(Witness).Assembly.Location, "witness", folder])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            _process.OutputDataReceived += (_, line) => Hear(line.Data);
            _process.ErrorDataReceived += (_, line) => _complaints.Enqueue(line.Data ?? "");
            _process.Start();
            _process.BeginOutputReadLine();
            _process.BeginErrorReadLine();
        }

        /// <summary>Each change of the holdings so far.</summary>
        public ConcurrentQueue<Testimony> History { get; } = [];

        public string AwaitFirstHoldings()
        {
            SpinWait.SpinUntil(() => !History.IsEmpty || _process.HasExited, Patience);
            return History.FirstOrDefault()?.Holdings ?? throw new SoakException($"the game did not start: {string.Join('\n', _complaints)}");
        }

        /// <summary>Clicks until the holdings have changed. Half of the time it stops right there, with the change on its way to the disk.</summary>
        public void Play(Random random)
        {
            AwaitFirstHoldings();
            Xdotool.OnWindow($"windowsize %1 {WindowHeight * Screen.Width / Screen.Height} {WindowHeight}");
            var (watch, wanted) = (Stopwatch.StartNew(), random.Next(1, 4));
            while (History.Count <= wanted)
            {
                if (watch.Elapsed > Patience || _process.HasExited)
                    throw new SoakException($"the play came to a stop: {string.Join('\n', _complaints)}");
                Click(TimeSpan.FromSeconds(0.3), wanted);
            }

            var extraSeconds = random.Next(2) * random.NextDouble() * 2;
            for (watch.Restart(); watch.Elapsed.TotalSeconds < extraSeconds;)
                Click(TimeSpan.FromSeconds(0.2), int.MaxValue);

            void Click(TimeSpan pause, int changes)
            {
                // Some dialogs close only on a click beside them.
                var point = random.Next(4) > 0 && _controls is [_, ..] controls && controls[random.Next(controls.Length)] is [var x, var y]
                    ? new Vector2(x, y)
                    : new Vector2(random.Next(Screen.Width), random.Next(Screen.Height));
                Xdotool.Click(point, WindowHeight);
                SpinWait.SpinUntil(() => History.Count > changes, pause);
            }
        }

        /// <returns>When it died, on the stopwatch's clock, which all processes share.</returns>
        public long Kill()
        {
            var hadEnded = _process.HasExited;
            _process.Kill();
            var killedAt = Stopwatch.GetTimestamp();
            _process.WaitForExit();
            var complaints = string.Join('\n', _complaints).Trim();
            return hadEnded || complaints != "" ? throw new SoakException($"the game failed before it was killed: {complaints}") : killedAt;
        }

        public void Dispose()
        {
            _process.Kill();
            _process.WaitForExit();
            _process.Dispose();
        }

        private void Hear(string? line)
        {
            // The kill may cut the last line short.
            if (line is not [.., '}'] || line.ToDeserialize<Testimony>() is not { } testimony)
                return;

            _controls = testimony.Controls;
            if (testimony.Holdings != History.LastOrDefault()?.Holdings)
                History.Enqueue(testimony);
        }
    }
}
