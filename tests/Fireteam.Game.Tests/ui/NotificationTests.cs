/*
 * Tests the notices on a bare HUD: the pace and order of their queues, their way across the
 * screen, and the room that scores keep from one another and from the buttons. The constructor
 * opens the HUD before each test case and Dispose ends the run after it. Lines go through Send
 * into a named queue, while scores come from ShowCommandPoints at a place in the world. The tests
 * then find the NotificationProperties in the scene and follow them until they are gone.
 */
using static Fireteam.Game.NotificationManagerNew;

namespace Fireteam.Game.Tests;

public sealed class NotificationTests : IDisposable
{
    private readonly GameRun run = new();

    public NotificationTests() => run.OpenBareHud();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Sends to all the queues at once and notes when each text first appears. Lines in SameTime
    /// come together, the two one-at-a-time queues space theirs by 2.9 and 0.7 seconds, and the
    /// mission pairs and the final message follow at fixed scene times.
    /// </summary>
    [Fact]
    public void EachQueueKeepsItsOwnPace()
    {
        Dictionary<string, float> shownAt = [];
        // TryAdd keeps the first time only, though a line is found again in each frame it is
        // shown.
        run.Stepped += () => Scene.FindComponents<NotificationProperties>()
            .ForEach(shown => shownAt.TryAdd(shown.notificationText, Clock.SceneTime));
        float start = Clock.SceneTime;
        Send(SameTime, "same1", "same2");
        Send(OneAtTime, "one1", "one2");
        Send(OneAtTimeShort, "short1", "short2");
        Send(MissionPairs, "pair1a", "pair1b", "pair2");
        Send(FinalMessage, "final");
        // A queue of this name does not exist. Its text is missing from the expected list, so the
        // count below fails if it is ever shown.
        Send("unknown", "never");
        // The late pair is sent only once the final message is up, to show that it still gets its
        // turn, 3.9 seconds after it.
        run.WaitUntil(() => shownAt.ContainsKey("final"), 20);
        Send(MissionPairs, "late");
        run.Wait(5);

        (string Text, float Time)[] expected =
        [
            ("same1", start), ("same2", start), ("one1", start), ("one2", start + 2.9f), ("short1", start),
                ("short2", start + 0.7f),
            ("pair1a", 8.9f), ("pair1b", 8.9f), ("pair2", 13.4f), ("final", 17.9f), ("late", 21.8f),
        ];
        Assert.Equal(expected.Length, shownAt.Count);
        // The times from pair1a on are scene times and not offsets from start: 8.9, then 4.5
        // seconds later 13.4, and again 4.5 later 17.9.
        Assert.All(expected, due => Assert.Equal(due.Time, shownAt[due.Text], 0.12f));
    }

    [Fact]
    public void ALineSlidesToTheLeftEdgeFreezesInThePauseAndGoes()
    {
        Send(SameTime, "line");
        run.Wait(1);
        var label = Scene.FindComponent<NotificationProperties>()!.Owner.Require<Label>();
        Assert.Equal(-100 * Screen.Aspect + 14.5f, label.Owner.Position.X, 0.01f);

        // This button pauses the game. Five seconds would outlast the line if its time went on,
        // but it must still be fully opaque.
        run.Click("HqButton");
        run.Wait(5);
        Assert.Equal(1, label.Color.A);

        run.Press(Key.Escape);
        // With the second before the pause the line has now had 3.1 seconds of running time, which
        // is enough for it to go.
        run.Wait(2.1f);
        Assert.False(label.Exists());
    }

    [Fact]
    public void AScoreRisesFromWhereItWasEarned()
    {
        var place = new Vector3(10, 0, 5);
        Scene.Find<ShowCommandPoints>(Tags.Features)!.InstantiateCommandPointsText(-1500, place, 0,
            CommandPoints.CommandPointsType.WMD);
        run.Wait(1);

        var shown = Scene.FindComponents<NotificationProperties>();
        // One call makes two notices, the score first and the line for the find after it.
        Assert.Equal(["scorenegativeez(Clone)", "ammopickupez(Clone)"], shown.Select(notice => notice.Owner.Name));
        Assert.Equal("-1 500", shown[0].notificationText);
        // The notice lives in the interface and the place in the game world, so each goes through
        // its own camera, and they are compared in pixels. After a second the score is 40 pixels
        // straight above the place.
        var risen = InterfaceCamera.First!.WorldToScreen(shown[0].Owner.Position).XY - Camera.Main!.WorldToScreen(place).XY;
        Assert.True(Vector2.Distance(new Vector2(0, 40), risen) < 2, $"It rose by {risen}");
    }

    /// <summary>Two kills side by side, and two dog tags picked up at once where the squad stands.</summary>
    [Fact]
    public void ScoresShownTogetherStandApartThroughoutTheirRise()
    {
        var show = Scene.Find<ShowCommandPoints>(Tags.Features)!;
        show.InstantiateCommandPointsText(40, new Vector3(10, 0, 5), 0, CommandPoints.CommandPointsType.Soldier);
        show.InstantiateCommandPointsText(400, new Vector3(11.5f, 0, 5), 0, CommandPoints.CommandPointsType.Soldier);
        foreach (int _ in Enumerable.Range(0, 2))
            show.InstantiateCommandPointsText(500, new Vector3(-5, 0, 0), 0, CommandPoints.CommandPointsType.SmallDogTags);
        run.Step(2);

        var shown = Scene.FindComponents<NotificationProperties>();
        // A soldier gives a score alone and a dog tag a score and a line, so four calls make 2 + 2
        // * 2 = 6 notices.
        Assert.Equal(["40", "400", "500", "Dog tag found", "500", "Dog tag found"],
            shown.Select(notice => notice.notificationText));
        // The list is taken once and notices leave it by ceasing to exist, so the loop ends when
        // the last has gone.
        while (shown.Any(notice => notice.Exists()))
        {
            var areas = shown.Where(notice => notice.Exists())
                .Select(notice => (notice.notificationText, Area: AreaOf(notice))).ToList();
            // Skip(i + 1) pairs a notice only with those after it, so none meets itself and no
            // pair is checked twice: six notices give 15 pairs.
            foreach (var (a, b) in areas.SelectMany((a, i) => areas.Skip(i + 1).Select(b => (a, b))))
                Assert.False(a.Area.Overlaps(b.Area), $"\"{a.notificationText}\" runs into \"{b.notificationText}\"");
            run.Wait(0.25f);
        }
    }

    [Theory]
    [InlineData("MapButton"), InlineData("HqButton"), InlineData("GrenadeButton"), InlineData("AirStrikeButton")]
    public void AScoreEarnedUnderAHudButtonIsNeverDrawnUnderIt(string name)
    {
        var button = Scene.FindNamed(name)!.Require<Collider>().Bounds;
        var ray = Camera.Main!.ScreenRay(InterfaceCamera.First!.WorldToScreen(button.Center).XY);
        // Where the ray through the button meets the ground at height 0. From a height of 50 with
        // a direction of -0.5 that is at 100, as 50 - 0.5 * 100 = 0.
        var ground = ray.At(-ray.Origin.Y / ray.Direction.Y);
        Scene.Find<ShowCommandPoints>(Tags.Features)!.InstantiateCommandPointsText(1200, ground, 0,
            CommandPoints.CommandPointsType.Intelligence);
        run.Step(2);

        var shown = Scene.FindComponents<NotificationProperties>();
        Assert.Equal(["1 200", "Intel found"], shown.Select(notice => notice.notificationText));
        var area = Rect.Between(button.Min.XY, button.Max.XY);
        while (shown.Any(notice => notice.Exists()))
        {
            foreach (var notice in shown.Where(notice => notice.Exists()))
                Assert.False(area.Overlaps(AreaOf(notice)), $"\"{notice.notificationText}\" is under {name}");
            run.Wait(0.25f);
        }
    }

    /// <summary>
    /// Messages go in from the least urgent to the most, so the order they come out in cannot be
    /// the order of adding. The two high ones share a priority, and the older must come first.
    /// </summary>
    [Fact]
    public void AQueueGivesTheOldestOfTheMostUrgentFirst()
    {
        var queue = new NotificationQueue();
        foreach (var (text, priority) in new[] { ("low", 0), ("normal", 1), ("high1", 2), ("high2", 2) })
            queue.AddMessage(new NotificationMessage(text, 1, default, true, (NotificationMessage.MessagePriority)priority, ""));

        // Taking a message also removes it, so four calls give four different texts.
        Assert.Equal(["high1", "high2", "normal", "low"], Enumerable.Range(0, 4)
            .Select(_ => queue.GetHighestPriorityNotificationMessage()!.GetText()));
        // An empty queue gives null and logs one error, which TakeErrors collects so that it can
        // be counted.
        Assert.Single(run.TakeErrors(() => Assert.Null(queue.GetHighestPriorityNotificationMessage())));
    }

    /// <summary>What the notice's text covers of the interface.</summary>
    private static Rect AreaOf(NotificationProperties notice) =>
        Rect.Between(notice.Owner.Require<Label>().Bounds.Min.XY, notice.Owner.Require<Label>().Bounds.Max.XY);

    /// <summary>
    /// Adds the texts to the queue in the order given, alike in all but their text, so that
    /// differences in timing come from the queue.
    /// </summary>
    private static void Send(string queue, params string[] texts)
    {
        foreach (string text in texts)
            AddNotificationMessageToQueue(queue,
                new NotificationMessage(text, 3, new Vector3(12.5f, 70, 0), true, "missionstartez"));
    }
}
