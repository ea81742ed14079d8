using static Fireteam.Game.NotificationManagerNew;

namespace Fireteam.Game;

/// <summary>Empties a level's notification queues, each at its own pace. The countdowns run in game time.</summary>
public sealed class NotificationManagerEZ : Component
{
    /// <summary>A countdown below this has as good as run out.</summary>
    internal const float Due = 0.1f;

    private const float ShortDelay = 0.8f;
    private const float PairDelay = 4.6f;
    private const float FinalMessageBlock = 4;

    private float waitTime, shortWaitTime, pairWaitTime;

    /// <summary>Holds back pairs and final messages; at first for as long as the mission's briefing lines need.</summary>
    private float finalMessageWaitTime = 9;

    protected override void OnStart()
    {
        Init();
        AddNewQueue(SameTime, true);
        AddNewQueue(OneAtTime, false);
        AddNewQueue(OneAtTimeShort, false, ShortDelay);
        AddNewQueue(MissionPairs, false, PairDelay);
        AddNewQueue(FinalMessage, false);
    }

    protected override void OnFrame()
    {
        if (AreThereAnyMessagesInQueue(SameTime))
            ShowAllNotificationMessagesFromQueue(SameTime);

        ShowIfDue(OneAtTime, ref waitTime);
        ShowIfDue(OneAtTimeShort, ref shortWaitTime);
        if (finalMessageWaitTime < Due && ShowIfDue(MissionPairs, ref pairWaitTime) && AreThereAnyMessagesInQueue(MissionPairs))
            ShowNotificationMessageFromQueue(MissionPairs);
        if (pairWaitTime < Due && waitTime < Due && ShowIfDue(FinalMessage, ref finalMessageWaitTime))
            finalMessageWaitTime = FinalMessageBlock;

        CountDown(ref waitTime);
        CountDown(ref shortWaitTime);
        CountDown(ref pairWaitTime);
        CountDown(ref finalMessageWaitTime);
    }

    internal static bool ShowIfDue(string queue, ref float countdown)
    {
        if (countdown >= Due || !AreThereAnyMessagesInQueue(queue))
            return false;

        countdown = ShowNotificationMessageFromQueue(queue);
        return true;
    }

    internal static void CountDown(ref float countdown)
    {
        if (countdown > 0)
            countdown -= Clock.FrameTime;
    }
}
