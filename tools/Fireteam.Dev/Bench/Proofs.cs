using System.Diagnostics;

namespace Fireteam.Dev;

/// <summary>Measurements on ground that is laid out for the purpose.</summary>
internal static class Proofs
{
    private const int SmallSiege = 30;
    private const int PathRequests = 201;
    private const int EmptyFrames = 1000;

    /// <summary>Enemies killed at one point in one frame, a zombie wave's or an air strike's worth, and how often.</summary>
    private const int CrowdKills = 60, CrowdRounds = 3;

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

    /// <summary>
    /// In milliseconds, the logic of the frame that shows the scores of <see cref="CrowdKills"/> enemies killed together at
    /// one point: the middling of a few rounds. Half as many are killed as well, and each crowd once before to warm up; each
    /// round waits for the scores to go, and places the scores shown once more by themselves.
    /// </summary>
    public static double CrowdScoresMilliseconds(TextWriter report)
    {
        int[] crowds = [CrowdKills, CrowdKills / 2, CrowdKills];
        var rookies = Enumerable.Range(0, (CrowdRounds + 1) * crowds.Sum())
            .Select(i => $"  - rookie: {310 + i % 30 * 3} {310 + i / 30 * 5}");
        using var run = new GameRun().OpenLevel("Level1", Field(400, string.Join('\n', rookies))).WaitForPlay();
        var enemies = new Queue<SceneObject>(Scene.FindAll(Tags.Enemy));
        int lifeFrames = (int)(GameSettings.notificationCommandPointsVisibleTime * Clock.FramesPerSecond);
        double middling = 0;
        foreach (int kills in crowds)
        {
            List<double> shown = [], placed = [], up = [];
            for (int round = 0; round <= CrowdRounds; round++)
            {
                var ray = Camera.Main!.ScreenRay(Screen.Size / 2);
                for (int i = 0; i < kills; i++)
                {
                    var enemy = enemies.Dequeue();
                    enemy.Position = ray.At(-ray.Origin.Y / ray.Direction.Y);
                    enemy.Require<CharacterBase>().HitCharacter(1000, null, true, default, 0, 0, true,
                        CountAreaDamage.DamageType.Bullet);
                }

                shown.Add(Timed(() => run.Step()));
                var scores = Scene.FindComponents<NotificationProperties>();
                placed.Add(Timed(() => scores.ForEach(score => score.AnimateNotification())));
                up.Add(Enumerable.Range(1, lifeFrames).Average(_ => Timed(() => run.Step())));
                run.Wait(1);
            }

            double Middling(List<double> times) => times.Skip(1).Order().ElementAt(CrowdRounds / 2);
            middling = Middling(shown);
            report.WriteLine($"{kills} enemies killed at one point: {middling:0.00} ms in the frame that shows their scores, "
                + $"{Middling(placed):0.00} ms to place them once more, {Middling(up):0.00} ms a frame while they are up");
        }

        return middling;
    }

    private static double Timed(Action step)
    {
        var start = Stopwatch.GetTimestamp();
        step();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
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
