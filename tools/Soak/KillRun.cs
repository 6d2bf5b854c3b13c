using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json.Nodes;
using Corvid.Splinter.Gui;

namespace Splinter.Soak;

/// <summary>How the game is ended.</summary>
public enum Ending
{
    Kill,
    Terminate,
    Close,
}

/// <summary>
/// Ends the game in its window while a real mouse plays it, and compares what each launch finds with what the last one held: money,
/// bars, timbers, the level, the truck's load and the rewards still due. The audit in each launch sees that nothing is paid twice.
/// </summary>
public static class KillRun
{
    /// <summary>A small window keeps the frames coming on a software renderer.</summary>
    private const int WindowHeight = 320;

    /// <summary>Of play: a lag is counted in the game's frames, so that a machine too busy to run the game adds none.</summary>
    private const double FramesPerSecond = 60;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    /// <summary>How long after the press on a watched video's Close an end may fall, when the series aims from the video's end.</summary>
    private static readonly TimeSpan AfterClick = TimeSpan.FromSeconds(0.3);

    /// <summary>How long a player may take to press a watched video's Close: up to this much after it comes up.</summary>
    private static readonly TimeSpan ClickDelay = TimeSpan.FromSeconds(0.8);

    /// <summary>
    /// The moments aimed at in turn. Each end leads into the next: one in a bonus level plays it again, one in a pop-up offers it
    /// again, so that only one aim in seven waits for the levels up to a bonus level.
    /// </summary>
    private static readonly string[] Aims =
        ["in a bonus level", "in the bonus pop-up", "claiming a reward", "with a full truck", "with the truck away", "levelling up", "in the level's pop-up"];

    /// <summary>What an end can fall into, the narrowest first, and how long it lasts at most, in seconds, for aiming within it.</summary>
    internal static readonly (string Name, double Seconds, Func<bool> Holds)[] Moments =
    [
        .. Videos.Aims.Select(aim => (aim.Moment, 1.0, (Func<bool>)(() => Videos.JustClosed(aim.Screen)))),
        ("claiming a reward", 0.5, () => M.Gui.GetAll<RewardPopUpScreen>()
            .Any(screen => screen.SceneObject.FindInChildren<CUIRewardPopUp>(includeInactive: true) is { GetButton.Image.CatchesPointer: false })),
        ("in the bonus pop-up", 5, () => M.Gui.TryGet<PopUpBonusScreen>() is not null),
        ("in the level's pop-up", 5, () => M.Gui.TryGet<PopUpMainScreen>() is not null),
        ("levelling up", 0.3, () => Audit.IsLevelRewardDue),
        ("in a bonus level", 20, () => M.World.BonusLevel.IsStartBonus),
        ("with the truck away", 1, () => M.World.Truck is CTruck { IsDriving: true, IsReplacement: false }),
        ("with a full truck", 1.5, () => M.World.Truck.IsCanMove),
        ("playing", 2, () => true),
    ];

    /// <summary>Needs a display with no other game on it.</summary>
    /// <param name="allowedLag">How much play a change may stay off the disk for.</param>
    /// <param name="isAimed">Ends the game within the moments of a level in turn, in each way in turn; otherwise with a kill, anywhere.</param>
    /// <param name="isAfterVideos">Aims at the second after the video of each rewarded screen in turn instead.</param>
    /// <param name="videos">The moments after videos to aim at; all of them when null.</param>
    /// <param name="within">How long after the moment's start an end may fall, in seconds; the moment's whole length when null.</param>
    /// <param name="only">The one way to end the game; each in turn when null.</param>
    /// <param name="isFromVideoEnd">
    /// Lets each video run to its end, presses its Close up to <see cref="ClickDelay"/> later, and ends the game at a moment drawn
    /// from the video's end to <see cref="AfterClick"/> after that press, timed by the press and not by the frame that took it.
    /// Whatever the video was watched for must then be paid once, at the next launch or before.
    /// </param>
    /// <returns>One line on what was played.</returns>
    public static string Run(
        string folder, int seed, int kills, TimeSpan allowedLag, bool isAimed = false, bool isAfterVideos = false, string[]? videos = null, double? within = null,
        Ending? only = null, bool isFromVideoEnd = false)
    {
        var random = new Random(seed);
        var save = isAimed || isAfterVideos ? Saves.ForAiming(seed) : Saves.For(seed);
        var aims = isAfterVideos ? videos ?? Videos.Moments : isAimed ? Aims : [];
        Saves.Install(save, folder);
        Videos.Prepare(folder, AimOf(0), DateTime.UtcNow);
        List<(string Moment, Ending Ending, TimeSpan Lag, string? LostGrant, double? FromClick)> ends = [];
        var (game, changes, owed, granted) = (new WatchedGame(folder), 0, 0, 0);
        try
        {
            while (ends.Count < kills)
            {
                // Seven or five moments and three endings: every pair comes once in 21 or 15 ends, from the seed's turn on.
                var turn = seed + ends.Count;
                var (aim, ending) = aims is [_, ..] ? (AimOf(ends.Count), only ?? (Ending)(turn % 3)) : (null, Ending.Kill);
                double? fromClick = null;
                var moment = aim is null ? game.Play(random) : isFromVideoEnd ? game.AimFromVideoEnd(aim, random, out fromClick) : game.Aim(aim, random, within);
                var killed = game;
                killed.End(ending);
                changes += killed.History.Count - 1;
                killed.Dispose();
                var isHalfWritten = File.Exists(Path.Combine(folder, "prefs.json.tmp"));

                Videos.Prepare(folder, AimOf(ends.Count + 1), DateTime.UtcNow);
                game = new WatchedGame(folder);
                var found = game.AwaitFirstHoldings();
                ends.Add((moment, ending, Lag([.. killed.History], killed.LastFrame, found), LostGrant([.. killed.History], killed, found, isHalfWritten, isFromVideoEnd), fromClick));
                var due = JsonNode.Parse(found)?["Owed"] as JsonObject;
                owed += due is { Count: > 0 } ? 1 : 0;
                granted += due?.Any(entry => (bool?)entry.Value?["IsGranted"] == true) == true ? 1 : 0;
                if (ends[^1].Lag > allowedLag)
                    throw new SoakException($"end {ends.Count} ({ending} {moment}) lost {ends[^1].Lag.TotalSeconds:F2} s of play");
            }
        }
        finally
        {
            game.Dispose();
        }

        string AimOf(int end) => aims is [_, ..] ? aims[(seed + end) % aims.Length] : "";

        var tally = ends.GroupBy(end => $"{end.Ending} {end.Moment}")
            .Select(group => $"{group.Count()} {group.Key}{(group.Count(end => end.Lag > TimeSpan.Zero) is > 0 and var lost ? $" ({lost} lost the last change)" : "")}");
        var line = $"{save} save, {kills} ends over {changes} changes ({string.Join(", ", tally)}): {owed} found a reward due ({granted} granted and not paid yet), "
            + $"{ends.Count(end => end.Lag > TimeSpan.Zero)} lost the last change, which was at most {ends.Max(end => end.Lag).TotalMilliseconds:F0} ms of play old"
            + (isFromVideoEnd ? FromClick([.. ends.Select(end => end.FromClick ?? 0)]) : "")
            + string.Concat(ends.Where(end => end.LostGrant is not null).Select(end => $"; {end.Ending} {end.Moment} lost its grant: {end.LostGrant}"));
        return isFromVideoEnd && ends.Any(end => end.LostGrant is not null) ? throw new SoakException(line, "lost grant") : line;
    }

    /// <summary>Where the ends fell against the press on the video's Close, negative before it.</summary>
    private static string FromClick(double[] milliseconds) =>
        $"; {milliseconds.Count(end => end < 0)} ended before the press on the video's Close, {milliseconds.Count(end => end >= 0)} after it, "
        + $"from {milliseconds.Min():F0} to {milliseconds.Max():F0} ms of it";

    /// <summary>
    /// What an end lost of what a video granted, if it lost it: how long after the video's end (as its Close came up) the end came,
    /// how long after it the frame of the grant ended, and whether the game had gone on to a later frame (the grant's frame hands
    /// it to the writer as it ends) and left a write half done.
    /// </summary>
    /// <param name="isOwedByVideo">The video over the aimed screen was watched to its end: the game must have owed what it pays.</param>
    private static string? LostGrant(List<Testimony> history, WatchedGame killed, string found, bool isHalfWritten, bool isOwedByVideo)
    {
        var grant = history.FindIndex(entry => entry.Rewarded != 0 && entry.Timestamp >= entry.Rewarded && IsGranted(entry.Holdings));
        if (grant < 0)
            return isOwedByVideo ? $"nothing was granted for the video, which had ended {Milliseconds(killed.Sighted, killed.EndedAt):F0} ms before the game" : null;
        if (history.FindLastIndex(entry => entry.Holdings == found) >= grant)
            return null;

        var (rewarded, frame) = (history[grant].Rewarded, history[grant].Frame);
        return $"ended {Milliseconds(rewarded, killed.EndedAt):F0} ms after the video's end, the grant's frame ended {Milliseconds(rewarded, history[grant].Timestamp):F0} ms "
            + $"after it, {killed.LastFrame - frame} frames after it had begun{(isHalfWritten ? ", a write half done" : "")}";

        static double Milliseconds(long from, long to) => Stopwatch.GetElapsedTime(from, to).TotalMilliseconds;
        static bool IsGranted(string holdings) =>
            JsonNode.Parse(holdings)?["Owed"] is JsonObject due && due.Any(entry => (bool?)entry.Value?["IsGranted"] == true);
    }

    /// <summary>
    /// The play since the oldest change that was lost, its own frame included. The audit has passed each state of the history, so
    /// none holds half a purchase.
    /// </summary>
    private static TimeSpan Lag(List<Testimony> history, int lastFrame, string found) => history.FindLastIndex(entry => entry.Holdings == found) switch
    {
        < 0 => throw new SoakException($"found {found}, which no frame of the killed game ended with"),
        var index when index == history.Count - 1 => TimeSpan.Zero,
        var index => TimeSpan.FromSeconds((lastFrame - history[index + 1].Frame + 1) / FramesPerSecond),
    };

    private sealed class WatchedGame : IDisposable
    {
        private readonly Process _process = new();
        private readonly ConcurrentQueue<string> _complaints = [];
        private volatile int[][] _controls = [];
        private volatile string _moment = "";
        private volatile string? _aim;
        private volatile int[]? _wanted;

        /// <summary>When the moment aimed at first held, on the stopwatch's clock; 0 until then.</summary>
        private long _sighted;

        /// <summary>Aims at the end of a video instead: <see cref="_sighted"/> is when the video over the aimed screen was watched to its end.</summary>
        private volatile bool _isAimedAtVideoEnd;

        /// <summary>When the mouse last pressed on the way to the moment.</summary>
        private long _pressed;

        private int _lastFrame;

        public WatchedGame(string folder)
        {
            _process.StartInfo = new ProcessStartInfo("dotnet", [typeof(Witness).Assembly.Location, "witness", folder])
            {
                RedirectStandardInput = true,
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

        /// <summary>When it was ended, on the stopwatch's clock.</summary>
        public long EndedAt { get; private set; }

        /// <summary>When the moment aimed at first held, or its video ended, on the stopwatch's clock; 0 until then.</summary>
        public long Sighted => Interlocked.Read(ref _sighted);

        /// <summary>The last frame that the game told of; final once it has ended.</summary>
        public int LastFrame => Volatile.Read(ref _lastFrame);

        public string AwaitFirstHoldings()
        {
            SpinWait.SpinUntil(() => !History.IsEmpty || _process.HasExited, Patience);
            return History.FirstOrDefault()?.Holdings ?? throw new SoakException($"the game did not start: {string.Join('\n', _complaints)}");
        }

        /// <summary>Clicks until the holdings have changed. Half of the time it stops right there, with the change on its way to the disk.</summary>
        /// <returns>The moment that it stopped in.</returns>
        public string Play(Random random)
        {
            AwaitFirstHoldings();
            Xdotool.OnWindow($"windowsize %1 {WindowHeight * Screen.Width / Screen.Height} {WindowHeight}");
            var (watch, wanted) = (Stopwatch.StartNew(), random.Next(1, 4));
            while (History.Count <= wanted)
            {
                if (watch.Elapsed > Patience || _process.HasExited)
                    throw new SoakException($"the play came to a stop: {string.Join('\n', _complaints)}");
                Click(random, TimeSpan.FromSeconds(0.3), wanted);
            }

            var extraSeconds = random.Next(2) * random.NextDouble() * 2;
            for (watch.Restart(); watch.Elapsed.TotalSeconds < extraSeconds;)
                Click(random, TimeSpan.FromSeconds(0.2), int.MaxValue);
            return _moment;
        }

        /// <summary>Plays, and fills the truck whenever it is loading, until the moment comes; then goes on for a part of its length.</summary>
        /// <param name="within">Seconds of the moment that the end may fall in; its whole length when null.</param>
        /// <returns>The moment aimed at, which may have passed by the end.</returns>
        public string Aim(string moment, Random random, double? within)
        {
            AwaitFirstHoldings();
            Xdotool.OnWindow($"windowsize %1 {WindowHeight * Screen.Width / Screen.Height} {WindowHeight}");

            // Some moments last a frame, between two clicks of a slow mouse.
            Interlocked.Exchange(ref _sighted, 0);
            _aim = moment;
            _process.StandardInput.WriteLine($"video {moment}");
            for (var watch = Stopwatch.StartNew(); Interlocked.Read(ref _sighted) == 0;)
            {
                // Five levels to a bonus level take minutes on a busy machine.
                if (watch.Elapsed > 2 * Patience || _process.HasExited)
                    throw new SoakException($"the game was never {moment}: {string.Join('\n', _complaints)}");
                if (_moment == "playing")
                    _process.StandardInput.WriteLine("fill");
                if (_wanted is null)
                    Click(random, TimeSpan.FromSeconds(0.3), int.MaxValue);
                else if (_wanted is [var x, var y])
                    Press(new Vector2(x, y));
                else
                    Thread.Sleep(100);
            }

            var delay = TimeSpan.FromSeconds((within ?? Array.Find(Moments, entry => entry.Name == moment).Seconds) * random.NextDouble());
            var sighted = Interlocked.Read(ref _sighted);
            SpinWait.SpinUntil(() => _process.HasExited || Stopwatch.GetElapsedTime(sighted) >= delay);
            return moment;
        }

        /// <summary>
        /// Leads to the aimed video and lets it run to its end; presses its Close a player's while later, and ends the game at a moment
        /// drawn from the video's end to <see cref="AfterClick"/> after the press.
        /// </summary>
        /// <param name="fromClick">Milliseconds from the press to the end; negative for an end before the press, which never comes then.</param>
        public string AimFromVideoEnd(string moment, Random random, out double? fromClick)
        {
            _isAimedAtVideoEnd = true;
            Aim(moment, random, within: 0);
            var ended = Interlocked.Read(ref _sighted);
            var click = ClickDelay * random.NextDouble();
            var end = (click + AfterClick) * random.NextDouble();

            // A press on the Close that the play made as the video ended is the press.
            var pressed = Interlocked.Read(ref _pressed);
            if (pressed < ended)
            {
                if (end < click || _wanted is not [var x, var y])
                {
                    SpinWait.SpinUntil(() => _process.HasExited || Stopwatch.GetElapsedTime(ended) >= end);
                    fromClick = (end - click).TotalMilliseconds;
                    return moment;
                }

                SpinWait.SpinUntil(() => _process.HasExited || Stopwatch.GetElapsedTime(ended) >= click);
                pressed = Stopwatch.GetTimestamp();
                Xdotool.Click(new Vector2(x, y), WindowHeight);
                end -= click;
            }

            SpinWait.SpinUntil(() => _process.HasExited || Stopwatch.GetElapsedTime(pressed) >= end);
            fromClick = Stopwatch.GetElapsedTime(pressed, Stopwatch.GetTimestamp()).TotalMilliseconds;
            return moment;
        }

        /// <summary>Ends the game and waits until all that it printed has been heard.</summary>
        public void End(Ending ending)
        {
            EndedAt = Stopwatch.GetTimestamp();
            if (ending == Ending.Kill)
            {
                Kill();
                return;
            }

            var hadEnded = _process.HasExited;
            var isAsked = ending == Ending.Close ? Xdotool.Close() : Signal("TERM");
            if (hadEnded || !isAsked || !_process.WaitForExit(Patience) || _process.ExitCode != 0)
                throw new SoakException($"the game did not end in order on {ending}: {string.Join('\n', _complaints)}");

            _process.WaitForExit();
            if (string.Join('\n', _complaints).Trim() is [_, ..] complaints)
                throw new SoakException($"the game failed before it ended: {complaints}");
        }

        private void Kill()
        {
            var hadEnded = _process.HasExited;
            _process.Kill();
            _process.WaitForExit();
            if (string.Join('\n', _complaints).Trim() is var complaints && (hadEnded || complaints != ""))
                throw new SoakException($"the game failed before it was killed: {complaints}");
        }

        public void Dispose()
        {
            _process.Kill();
            _process.WaitForExit();
            _process.Dispose();
        }

        private bool Signal(string name)
        {
            using var signal = Process.Start("kill", $"-{name} {_process.Id}");
            signal.WaitForExit();
            return signal.ExitCode == 0;
        }

        private void Click(Random random, TimeSpan pause, int changes)
        {
            // Some dialogs close only on a click beside them.
            var point = random.Next(4) > 0 && _controls is [_, ..] controls && controls[random.Next(controls.Length)] is [var x, var y]
                ? new Vector2(x, y)
                : new Vector2(random.Next(Screen.Width), random.Next(Screen.Height));
            Xdotool.Click(point, WindowHeight);
            SpinWait.SpinUntil(() => History.Count > changes, pause);
        }

        /// <summary>Presses what leads to a video, and gives the game time to answer before the next press, unless the moment comes.</summary>
        private void Press(Vector2 point)
        {
            Interlocked.Exchange(ref _pressed, Stopwatch.GetTimestamp());
            Xdotool.Click(point, WindowHeight);
            SpinWait.SpinUntil(() => Interlocked.Read(ref _sighted) != 0, TimeSpan.FromSeconds(0.5));
        }

        private void Hear(string? line)
        {
            // The kill may cut the last line short.
            if (line is not [.., '}'] || line.ToDeserialize<Testimony>() is not { } testimony)
                return;

            // Sighted before the press that it wants is heard, so that the play does not make it.
            if (_isAimedAtVideoEnd ? _aim is not null && testimony.Rewarded != 0 : testimony.Moment == _aim)
                Interlocked.CompareExchange(ref _sighted, _isAimedAtVideoEnd ? testimony.Rewarded : testimony.Timestamp, 0);
            (_controls, _moment, _wanted) = (testimony.Controls, testimony.Moment, testimony.Wanted);
            Volatile.Write(ref _lastFrame, testimony.Frame);
            if (testimony.Holdings != History.LastOrDefault()?.Holdings)
                History.Enqueue(testimony);
        }
    }
}
