/*
 * Fills up to three notice queues in OnStart, as testType chooses, and then shows them from
 * OnFrame. The first queue is shown in one go; the other two go through Pace, each with its own
 * countdown. Meanwhile the main camera moves left and starts over, so that the notices are seen
 * from changing places.
 */
using static Fireteam.Game.NotificationManagerNew;

namespace Fireteam.Game;

/// <summary>Runs sample notices past a drifting camera, for tuning the templates.</summary>
public sealed class NotificationTesting : Component
{
    public enum TestType
    {
        NULL,
        ShowAllAtTheSameTime,
        ShowOneAtTheTime,
        ShowOneAtTheWithShortDelayTime,
        Combined,
    }

    private const float CameraRange = 20;
    /// <summary>
    /// From 20 to -20 at 4 units a second, one pass takes 10 seconds.
    /// </summary>
    private const float CameraSpeed = 4;

    public TestType testType;

    private float waitTime, shortWaitTime;
    private float cameraX = CameraRange;

    protected override void OnStart()
    {
        Init();
        if (testType is TestType.ShowAllAtTheSameTime or TestType.Combined)
        {
            AddNewQueue(SameTime, true);
            // Ten notices with X from -18 to 18 in steps of 4, centred on 0.
            for (int i = 0; i < 10; i++)
                AddNotificationMessageToQueue(SameTime,
                    new($"{i * 1000}", i + 1, new Vector3(4 * i - 18, 0, 0), false, "scoreez"));
        }

        if (testType is TestType.ShowOneAtTheTime or TestType.Combined)
        {
            AddNewQueue(OneAtTime, false);
            QueueLines(OneAtTime, "missionnegativeez", 0, "Soldiers died", "Mission failed");
        }

        if (testType is TestType.ShowOneAtTheWithShortDelayTime or TestType.Combined)
        {
            AddNewQueue(OneAtTimeShort, false, 0.3f);
            QueueLines(OneAtTimeShort, "missionstartez", 70, "Objectives:", "Buy eggs", "Clean basement");
        }
    }

    protected override void OnFrame()
    {
        if (AreThereAnyMessagesInQueue(SameTime))
            ShowAllNotificationMessagesFromQueue(SameTime);
        // Both queues are paced for each test type, also when OnStart has not added them.
        Pace(OneAtTime, ref waitTime);
        Pace(OneAtTimeShort, ref shortWaitTime);

        cameraX -= CameraSpeed * Clock.FrameTime;
        if (cameraX < -CameraRange)
            cameraX = CameraRange;
        if (Camera.Main?.Owner is { } camera)
            camera.Position = camera.Position.WithX(cameraX);
    }

    private static void QueueLines(string queue, string template, float top, params string[] lines)
    {
        // Each line stands 12 below the one before: a top of 70 gives 70, 58 and 46.
        for (int i = 0; i < lines.Length; i++)
            AddNotificationMessageToQueue(queue, new(lines[i], 4, new Vector3(12.5f, top - 12 * i, 0), true, template));
    }

    private static void Pace(string queue, ref float countdown)
    {
        // The countdown is passed by reference, and the log shows it before CountDown runs for
        // this frame.
        if (NotificationManagerEZ.ShowIfDue(queue, ref countdown))
            Log.Info($"wait time for next {queue} queue message is {countdown}");
        NotificationManagerEZ.CountDown(ref countdown);
    }
}
