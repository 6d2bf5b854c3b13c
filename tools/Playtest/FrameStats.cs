/*
 * Collects the time and memory that updates and draws take, and sums them up on request. Player
 * wraps each step and each draw in Samples.Measure; Take turns the samples into a StatsReport and
 * starts a new period. Object, body, mesh and tween counts are those at the moment of the call,
 * and the peak memory is that of the whole process so far.
 */
using System.Diagnostics;
using Splinter.Engine.Graphics;
using Splinter.Engine.Physics;
using Splinter.Engine.Tweens;

namespace Splinter.Playtest;

public sealed record StatsReport(
    int Frames, double GameSeconds, double WallSeconds, double UpdateMsP50, double UpdateMsP99, double DrawMsP50, double DrawMsP99,
    long AllocatedBytesPerFrame, double HeapMb, double PeakMb, int Objects, int Bodies, int Meshes, int Tweens);

/// <summary>What the game's frames cost. The player's own thinking counts only towards the wall time.</summary>
public sealed class FrameStats
{
    private const double Megabyte = 1 << 20;

    private readonly Stopwatch _wall = Stopwatch.StartNew();

    internal Samples Updates { get; private set; } = new();
    internal Samples Draws { get; private set; } = new();

    /// <summary>Reports on the frames since the last call.</summary>
    public StatsReport Take()
    {
        var frames = Updates.Count;
        // Frames are counted by updates, so draw figures are 0 when nothing was drawn. The divisor
        // is at least 1 for a call before any frame.
        var report = new StatsReport(
            frames, Math.Round(frames * Host.FrameSeconds, 2), Math.Round(_wall.Elapsed.TotalSeconds, 2),
            Updates.Percentile(50), Updates.Percentile(99), Draws.Percentile(50), Draws.Percentile(99),
            (Updates.AllocatedBytes + Draws.AllocatedBytes) / Math.Max(frames, 1), HeapMb: 0,
            Math.Round(Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte, 1), Scene.Objects.Count(), PhysicsWorld.BodyCount,
            Scene.FindAll<MeshRenderer>(includeInactive: true).Select(renderer => renderer.Mesh).Distinct().Count(), Tween.ActiveCount);

        // The samples go first, or a long run would look like a leak.
        (Updates, Draws) = (new Samples(), new Samples());
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        // Restarted after the forced collection, whose time thus falls into neither period.
        _wall.Restart();
        return report with { HeapMb = Math.Round(heap / Megabyte, 1) };
    }

    internal sealed class Samples
    {
        private readonly List<float> _milliseconds = [];

        public int Count => _milliseconds.Count;
        public long AllocatedBytes { get; private set; }

        public void Measure(Action work)
        {
            // Counts this thread's allocations only. The sample is added after the second reading,
            // so the list's own growth is left out.
            var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            work();
            AllocatedBytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
            _milliseconds.Add((float)Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        public double Percentile(int percent)
        {
            _milliseconds.Sort();
            // Takes the sample at the rank rounded down: of 200, the 99th percentile is index 199
            // * 99 / 100 = 197. The long keeps the product from overflowing.
            return Count == 0 ? 0 : Math.Round(_milliseconds[(int)((Count - 1L) * percent / 100)], 3);
        }
    }
}
