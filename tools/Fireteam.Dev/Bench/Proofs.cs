using System.Diagnostics;

namespace Fireteam.Dev;

/// <summary>Measurements on ground that is laid out for the purpose.</summary>
internal static class Proofs
{
    private const int SmallSiege = 30;
    private const int PathRequests = 201;
    private const int EmptyFrames = 1000;

    private static readonly string[] Besiegers = ["rookie", "rifleman", "elite", "superior", "flamer"];

    /// <summary>How many times as long a frame takes when four times as many enemies come for the squad.</summary>
    public static double Scaling(TextWriter report)
    {
        var (few, many) = (LogicCost.Of(Siege(SmallSiege)), LogicCost.Of(Siege(4 * SmallSiege)));
        report.WriteLine($"{SmallSiege} enemies at once: {few}\n{4 * SmallSiege} enemies at once: {many}");
        return many.MeanMs / few.MeanMs;
    }

    /// <summary>The middling time of a search from corner to corner of a field of 200 by 200, round two long walls and rocks.</summary>
    public static double PathMilliseconds()
    {
        using var run = new GameRun().OpenLevel("Level1", Field(200, """
              - high-wall: [0 66, 160 66]
              - high-wall: [40 133, 200 133]
              - {scatter: rect 100 100 180 180, of: [rock], count: 40}
              - rookie: 180 20
            """));
        var (grid, from, to) = (Paths.Grid!, new Vector3(8, 0, 8), new Vector3(192, 0, 192));
        if (grid.Find(from, to).Points[^1].Flat.DistanceTo(to) > 8)
            throw new InvalidOperationException("The field for timing paths cannot be crossed.");

        return Enumerable.Range(0, PathRequests).Select(_ =>
        {
            var start = Stopwatch.GetTimestamp();
            grid.Find(from, to);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }).Order().ElementAt(PathRequests / 2);
    }

    /// <summary>What a frame of an empty scene allocates, after a level has started all of the engine's systems.</summary>
    public static double EmptyFrameBytes()
    {
        using var run = new GameRun().OpenLevel("Level1").WaitForPlay().Open("Empty", _ => { });
        run.Step(EmptyFrames);
        var before = GC.GetAllocatedBytesForCurrentThread();
        run.Step(EmptyFrames);
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / EmptyFrames;
    }

    private static Bout Siege(int enemies) => Bout.OfSiege(Field(300, string.Join('\n', Enumerable.Range(0, enemies).Select(i =>
    {
        var place = new Vector3(150, 0, 150) + Rotations.Yaw(360f * i / enemies).Turn(Vector3.UnitZ) * (90 + i % 3 * 8);
        return $"  - {{{Besiegers[i % Besiegers.Length]}: {place.X:0} {place.Z:0}, hunts: true}}";
    }))));

    private static string Field(int side, string things) => $$"""
        theme: desert
        size: {{side}} {{side}}
        arrival: {helicopter: {{side / 2}} {{side / 2}}}
        extraction: {{side / 2}} 30
        land: [rect {{side / 2}} {{side / 2}} {{side}} {{side}}]
        things:
        {{things}}
        """;
}
