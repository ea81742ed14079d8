using System.Diagnostics;

namespace Fireteam.Dev;

/// <summary>What the frames of a fight cost without a window.</summary>
/// <param name="MeanMs">The time of an average frame.</param>
/// <param name="P99Ms">The time that 99 % of the frames stay under.</param>
/// <param name="WorstMs">The time of the slowest frame.</param>
/// <param name="BytesPerFrame">Allocated on all threads.</param>
/// <param name="FullCollections">Of the oldest generation.</param>
internal sealed record LogicCost(double MeanMs, double P99Ms, double WorstMs, double BytesPerFrame, int FullCollections)
{
    public double RealtimeFactor => Clock.RealFrameTime * 1000 / MeanMs;

    /// <summary>Replays a fight a few times. The times are those of the middling replay, the counts those of the worst.</summary>
    public static LogicCost Of(Bout bout, int replays = 3)
    {
        var costs = Enumerable.Range(0, replays).Select(_ => Measure(bout)).OrderBy(cost => cost.MeanMs).ToList();
        return costs[replays / 2] with
        {
            BytesPerFrame = costs.Max(cost => cost.BytesPerFrame),
            FullCollections = costs.Max(cost => cost.FullCollections),
        };
    }

    public override string ToString() =>
        $"{RealtimeFactor:0} times real time, 99 % under {P99Ms:0.00} ms, worst {WorstMs:0.0} ms, "
        + $"{BytesPerFrame:0} bytes a frame, {FullCollections} full collections";

    private static LogicCost Measure(Bout bout)
    {
        var times = new List<double>(bout.Frames);
        var (bytes, collections) = (0L, 0);
        bout.ReplayFight(world =>
        {
            if (times.Count == 0)
                (bytes, collections) = (GC.GetTotalAllocatedBytes(precise: true), GC.CollectionCount(2));

            var start = Stopwatch.GetTimestamp();
            world.Step();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);

            if (times.Count == bout.Frames)
                (bytes, collections) = (GC.GetTotalAllocatedBytes(precise: true) - bytes, GC.CollectionCount(2) - collections);
        });

        times.Sort();
        return new(times.Average(), times[times.Count * 99 / 100], times[^1], (double)bytes / times.Count, collections);
    }
}
