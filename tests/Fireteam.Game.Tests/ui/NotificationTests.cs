using static Fireteam.Game.NotificationManagerNew;

namespace Fireteam.Game.Tests;

public sealed class NotificationTests : IDisposable
{
    private readonly GameRun run = new();

    public NotificationTests() => run.OpenBareHud();

    public void Dispose() => run.Dispose();

    [Fact]
    public void EachQueueKeepsItsOwnPace()
    {
        Dictionary<string, float> shownAt = [];
        run.Stepped += () => Scene.FindComponents<NotificationProperties>()
            .ForEach(shown => shownAt.TryAdd(shown.notificationText, Clock.SceneTime));
        float start = Clock.SceneTime;
        Send(SameTime, "same1", "same2");
        Send(OneAtTime, "one1", "one2");
        Send(OneAtTimeShort, "short1", "short2");
        Send(MissionPairs, "pair1a", "pair1b", "pair2");
        Send(FinalMessage, "final");
        Send("unknown", "never");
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
        Assert.All(expected, due => Assert.Equal(due.Time, shownAt[due.Text], 0.12f));
    }

    [Fact]
    public void ALineSlidesToTheLeftEdgeFreezesInThePauseAndGoes()
    {
        Send(SameTime, "line");
        run.Wait(1);
        var label = Scene.FindComponent<NotificationProperties>()!.Owner.Require<Label>();
        Assert.Equal(-100 * Screen.Aspect + 14.5f, label.Owner.Position.X, 0.01f);

        run.Click("HqButton");
        run.Wait(5);
        Assert.Equal(1, label.Color.A);

        run.Press(Key.Escape);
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
        Assert.Equal(["scorenegativeez(Clone)", "ammopickupez(Clone)"], shown.Select(notice => notice.Owner.Name));
        Assert.Equal("-1 500", shown[0].notificationText);
        var risen = InterfaceCamera.First!.WorldToScreen(shown[0].Owner.Position).XY - Camera.Main!.WorldToScreen(place).XY;
        Assert.True(Vector2.Distance(new Vector2(0, 40), risen) < 2, $"It rose by {risen}");
    }

    [Fact]
    public void AQueueGivesTheOldestOfTheMostUrgentFirst()
    {
        var queue = new NotificationQueue();
        foreach (var (text, priority) in new[] { ("low", 0), ("normal", 1), ("high1", 2), ("high2", 2) })
            queue.AddMessage(new NotificationMessage(text, 1, default, true, (NotificationMessage.MessagePriority)priority, ""));

        Assert.Equal(["high1", "high2", "normal", "low"], Enumerable.Range(0, 4)
            .Select(_ => queue.GetHighestPriorityNotificationMessage()!.GetText()));
        Assert.Single(run.TakeErrors(() => Assert.Null(queue.GetHighestPriorityNotificationMessage())));
    }

    private static void Send(string queue, params string[] texts)
    {
        foreach (string text in texts)
            AddNotificationMessageToQueue(queue,
                new NotificationMessage(text, 3, new Vector3(12.5f, 70, 0), true, "missionstartez"));
    }
}
