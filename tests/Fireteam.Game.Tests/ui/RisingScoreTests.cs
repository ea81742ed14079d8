namespace Fireteam.Game.Tests;

/// <summary>Scores of kills along the top of the screen, by the counters and the arrows to objectives ahead.</summary>
public sealed class RisingScoreTests
{
    /// <summary>Barracks far ahead of the squad, whose arrows stand on the top edge, and rookies to be killed.</summary>
    private const string Camp = """
        size: 400 400
        arrival: {on-foot: 100 80}
        things:
          - barracks: [330 330, 80 340]
          - rookie: [300 300, 310 290, 320 280, 330 270, 340 260, 350 250]
        """;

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
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        while (scores.Exists(score => score.Exists()))
        {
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

            run.Step();
        }
    }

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
