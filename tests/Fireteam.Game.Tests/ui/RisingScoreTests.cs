namespace Fireteam.Game.Tests;

/// <summary>Scores of kills along the top of the screen, by the counters and the arrows to objectives ahead.</summary>
public sealed class RisingScoreTests
{
    private const int Waves = 3, KillsAWave = 20, WaveFrames = Clock.FramesPerSecond / 2;

    /// <summary>Barracks far ahead of the squad, whose arrows stand on the top edge, and rookies to be killed.</summary>
    private static readonly string Camp = CampWith(["300 300", "310 290", "320 280", "330 270", "340 260", "350 250"]);

    /// <summary>The camp with rookies enough for the waves of kills.</summary>
    private static readonly string Crowd =
        CampWith(Enumerable.Range(0, Waves * KillsAWave).Select(i => $"{300 + i % 10 * 8} {250 + i / 10 * 8}"));

    /// <summary>How far a score seen may move on the screen in a frame: a slide to a new place and its rise.</summary>
    private const float MostPixelsAFrame = 4;

    /// <summary>In pixels: how far apart two numbers side by side stand at least, so that they never read as one.</summary>
    private const float SideBySide = 20;

    private static readonly string[] Panels =
        ["HqButton", "CommandPointsArea", "MapButton", "GrenadeButton", "BazookaButton", "AirStrikeButton"];

    /// <summary>Two kills close together under the counters, two by an arrow and two just under the top edge.</summary>
    [Theory]
    [InlineData(16f / 9), InlineData(4f / 3)]
    public void ScoresRisingUnderTheCountersAndTheArrowsStayApartWholeOnTheScreenAndUncovered(float aspect)
    {
        using var run = new GameRun(new RunOptions { Aspect = aspect });
        run.OpenLevel("Level3", Camp).WaitForPlay().Wait(1);
        var counters = AreaOf(Scene.FindNamed("CommandPointsArea")!);
        var arrow = Assert.Single(Arrows(), pointer => pointer.Center.X < counters.X);
        float top = Screen.Height - 30, middle = Screen.Width / 2;
        Vector2[] kills =
        [
            new(counters.X + 0.2f * counters.Width, counters.Y - 40), new(counters.X + 0.3f * counters.Width, counters.Y - 50),
            arrow.Center, new(arrow.Center.X + 40, arrow.Y - 30), new(middle, top), new(middle + 30, top - 30),
        ];
        foreach (var (rookie, spot) in Scene.FindAll(Tags.Enemy).Zip(kills))
            Kill(rookie, spot);
        run.Step(2);

        var scores = Scene.FindComponents<NotificationProperties>().FindAll(notice => !notice.is2Dnotification);
        Assert.Equal(kills.Length, scores.Count);
        while (scores.Exists(score => score.Exists()))
        {
            AssertPlacedByTheRules(scores);
            run.Step();
        }
    }

    /// <summary>
    /// Sixty kills at one point in three waves, half a second apart, the last with sixty scores up at once, and the notices
    /// of what some rookies drop among them: while the first fade and free their places, the rest keep the rules and slide
    /// a few pixels a frame at most, and placing them allocates nothing.
    /// </summary>
    [Fact]
    public void SixtyScoresAtOnePointKeepApartAndSlideIntoRoomThatIsMadeWithoutALeap()
    {
        using var run = new GameRun();
        run.OpenLevel("Level3", Crowd).WaitForPlay().Wait(1);
        var rookies = Scene.FindAll(Tags.Enemy).ToList();
        Assert.Equal(Waves * KillsAWave, rookies.Count);
        var point = Screen.Size / 2;

        List<NotificationProperties> scores = [];
        Dictionary<NotificationProperties, Vector2> seenAt = [];
        var (frame, mostMove) = (0, 0f);
        do
        {
            if (frame % WaveFrames == 0 && frame / WaveFrames < Waves)
            {
                foreach (var rookie in rookies.Skip(frame / WaveFrames * KillsAWave).Take(KillsAWave))
                    Kill(rookie, point);
            }

            run.Step();
            frame++;
            scores.AddRange(Scene.FindComponents<NotificationProperties>().Where(score => !score.is2Dnotification)
                .Except(scores));
            if (frame == (Waves - 1) * WaveFrames + 2)
            {
                // Placed twice more in this frame, they are seen to move from the next on.
                Assert.True(scores.Count(score => score.Exists()) >= Waves * KillsAWave);
                AssertPlacingAllocatesNothing(scores);
                seenAt.Clear();
            }

            AssertPlacedByTheRules(scores);
            foreach (var score in scores.Where(score => score.Exists()))
            {
                var at = AreaOf(score).Center;
                if (seenAt.TryGetValue(score, out var before) && score.Owner.Require<Label>().Material.Opacity > 0)
                    mostMove = MathF.Max(mostMove, Vector2.Distance(at, before));
                seenAt[score] = at;
            }
        }
        while (scores.Exists(score => score.Exists()));

        Assert.True(mostMove <= MostPixelsAFrame, $"A score seen moved {mostMove:0.0} pixels in a frame.");
    }

    /// <summary>
    /// A second kill at the point of the first, a second later: its score makes way, and once the first score has gone it
    /// slides, a few pixels a frame, back over its point, to stand where the first stood at the same age.
    /// </summary>
    [Fact]
    public void AScoreThatMadeWaySlidesBackOverItsPointOnceTheOtherHasGone()
    {
        using var run = new GameRun();
        run.OpenLevel("Level3", Camp).WaitForPlay().Wait(1);
        var (rookies, point) = (Scene.FindAll(Tags.Enemy), Screen.Size / 2);
        Kill(rookies[0], point);
        run.Step();
        var firstScore = Assert.Single(Scene.FindComponents<NotificationProperties>());
        NotificationProperties? secondScore = null;
        List<Vector2> first = [], second = [];
        for (int frame = 0; firstScore.Exists() || secondScore.Exists(); frame++)
        {
            if (firstScore.Exists())
                first.Add(AreaOf(firstScore).Center);
            if (secondScore.Exists())
                second.Add(AreaOf(secondScore).Center);
            if (frame == Clock.FramesPerSecond)
                Kill(rookies[1], point);
            run.Step();
            if (frame == Clock.FramesPerSecond)
                secondScore = Assert.Single(Scene.FindComponents<NotificationProperties>(), score => score != firstScore);
        }

        Assert.True(Vector2.Distance(first[0], second[0]) > 5 * MostPixelsAFrame, "The second score made no way.");
        Assert.Equal(first[^1].X, second[first.Count - 1].X, 0.5f);
        Assert.Equal(first[^1].Y, second[first.Count - 1].Y, 0.5f);
        Assert.All(second.Zip(second.Skip(1)),
            step => Assert.InRange(Vector2.Distance(step.First, step.Second), 0, MostPixelsAFrame));
    }

    /// <summary>Places every score shown once more, as a frame would, and then again, counting the bytes.</summary>
    private static void AssertPlacingAllocatesNothing(List<NotificationProperties> scores)
    {
        var shown = scores.FindAll(score => score.Exists());
        long before = 0;
        foreach (var round in (ReadOnlySpan<int>)[0, 1])
        {
            before = GC.GetAllocatedBytesForCurrentThread();
            foreach (var score in shown)
                score.AnimateNotification();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>Every score shown stands whole on the screen, off the panels and arrows, and apart from every other.</summary>
    private static void AssertPlacedByTheRules(List<NotificationProperties> scores)
    {
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);

        // Measured each frame: the counters' numbers swell for a moment as they change.
        var uncovered = Panels.Select(name => (Name: name, Area: AreaOf(Scene.FindNamed(name)!)))
            .Concat(Arrows().Select(area => (Name: "an arrow", Area: area))).ToList();
        var shown = scores.Where(score => score.Exists()).Select(score => (Text: score.notificationText, Area: AreaOf(score)))
            .ToList();
        foreach (var (text, area) in shown)
        {
            Assert.True(Holds(screen, area), $"\"{text}\" at {Show(area)} runs off the screen");
            foreach (var (name, part) in uncovered)
                Assert.False(part.Overlaps(area), $"\"{text}\" at {Show(area)} covers {name} at {Show(part)}");
        }

        foreach (var (a, b) in shown.SelectMany((a, i) => shown.Skip(i + 1).Select(b => (a, b))))
        {
            var room = b.Area with { X = b.Area.X - SideBySide, Width = b.Area.Width + 2 * SideBySide };
            Assert.False(a.Area.Overlaps(room), $"\"{a.Text}\" at {Show(a.Area)} runs into \"{b.Text}\" at {Show(b.Area)}");
        }
    }

    private static string CampWith(IEnumerable<string> rookies) => $$"""
        size: 400 400
        arrival: {on-foot: 100 80}
        things:
          - barracks: [330 330, 80 340]
          - rookie: [{{string.Join(", ", rookies)}}]
        """;

    /// <summary>Kills a rookie standing on the ground under a point of the screen, as a bullet would.</summary>
    private static void Kill(SceneObject rookie, Vector2 spot)
    {
        var ray = Camera.Main!.ScreenRay(spot);
        rookie.Position = ray.At(-ray.Origin.Y / ray.Direction.Y);
        rookie.Require<CharacterBase>().HitCharacter(1000, null, true, default, 0, 0, true, CountAreaDamage.DamageType.Bullet);
    }

    /// <summary>The objectives' arrows that stand on the screen's edges.</summary>
    private static List<Rect> Arrows() =>
    [
        .. Scene.FindComponents<MapMarkerController>().Select(marker => marker.Owner.Require<Renderer>())
            .Where(arrow => arrow.Enabled).Select(arrow => OnScreen(arrow.Bounds)),
    ];

    /// <summary>What a panel's pictures and texts cover of the screen.</summary>
    private static Rect AreaOf(SceneObject panel) => OnScreen(panel.GetAllInTree<Sprite>()
        .Where(part => part.Enabled && part.Bounds.Size.X > 0).Select(part => part.Bounds)
        .Aggregate((all, part) => all.Including(part)));

    private static Rect AreaOf(NotificationProperties score) => OnScreen(score.Owner.Require<Label>().Bounds);

    private static Rect OnScreen(Bounds bounds) =>
        Rect.Between(InterfaceCamera.First!.WorldToScreen(bounds.Min).XY, InterfaceCamera.First!.WorldToScreen(bounds.Max).XY);

    private static bool Holds(Rect outer, Rect inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    private static string Show(Rect area) => $"({area.X:0}, {area.Y:0}) to ({area.Max.X:0}, {area.Max.Y:0})";
}
