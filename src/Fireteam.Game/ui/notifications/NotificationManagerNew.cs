/*
 * Holds waiting notices by queue name in one static dictionary and, when asked, turns them into
 * scene objects. Callers add messages; a pacing component such as NotificationManagerEZ asks
 * whether a queue has any, shows one or all of them, and waits the seconds it gets back. Showing
 * takes a message out of its queue, creates its template and hands the values to the
 * NotificationProperties on the new object. Init has to come before the queues are set up, because
 * it replaces the whole dictionary.
 */
namespace Fireteam.Game;

/// <summary>Keeps the named queues of in-level notices and turns their messages into objects. It does no pacing.</summary>
public static class NotificationManagerNew
{
    public const string SameTime = "sametime";
    public const string OneAtTime = "oneattime";
    public const string OneAtTimeShort = "oneattimeshort";
    public const string MissionPairs = "missionpairs";
    public const string FinalMessage = "finalmessage";

    public static string prefabBaseLocation = "Notification";

    private static Dictionary<string, NotificationQueue> myNotificationQueueDictionary = [];
    private static bool isInited;
    private static string lastQueueCalled = "none";

    /// <summary>Drops every queue with its messages.</summary>
    public static void Init() => (isInited, myNotificationQueueDictionary) = (true, []);

    public static bool IsInited() => isInited;

    public static void InitIfNotInited()
    {
        if (!isInited)
            Init();
    }

    public static void AddNewQueue(string name, bool showAll)
    {
        // A taken name is only logged: the existing queue keeps its messages and its settings.
        if (!myNotificationQueueDictionary.TryAdd(name, new NotificationQueue(showAll)))
            Log.Error("Queue with name " + name + " already exists!");
    }

    public static void AddNewQueue(string name, bool showAll, float shortDelay)
    {
        AddNewQueue(name, showAll);
        // Runs even if the name was taken, so the queue already there gets the new delay.
        myNotificationQueueDictionary[name].ChangeToShortDelayQueue(shortDelay);
    }

    /// <summary>Queues a notice. An unknown name makes a one-at-a-time queue.</summary>
    public static void AddNotificationMessageToQueue(string queueName, NotificationMessage message)
    {
        InitIfNotInited();
        if (!myNotificationQueueDictionary.TryGetValue(queueName, out var queue))
            myNotificationQueueDictionary[queueName] = queue = new NotificationQueue();
        queue.AddMessage(message);
    }

    /// <summary>
    /// An unknown name yields null, and null &gt; 0 is false, so it counts as empty.
    /// </summary>
    public static bool AreThereAnyMessagesInQueue(string queueName) =>
        myNotificationQueueDictionary.GetValueOrDefault(queueName)?.GetMessageAmount() > 0;

    /// <summary>Shows the oldest message of a queue that has one, and returns the seconds until the next may follow.</summary>
    public static float ShowNotificationMessageFromQueue(string queueName)
    {
        lastQueueCalled = queueName;
        // Throws for an unknown name, and the next line throws for an empty queue, so ask
        // AreThereAnyMessagesInQueue first.
        var queue = myNotificationQueueDictionary[queueName];
        var message = queue.GetFirstNotificationMessage();
        Show(message);
        // With a short delay of 0.8, a notice lasting 3 seconds returns 0.8, so the next may
        // appear beside it; without one it returns 3.
        return queue.GetIsShortDelayQueue() ? queue.GetShortDelay() : message.GetDuration();
    }

    public static void ShowAllNotificationMessagesFromQueue(string queueName)
    {
        lastQueueCalled = queueName;
        // The queue is copied and emptied before the first notice is shown, so a failure midway
        // loses the rest.
        foreach (var message in myNotificationQueueDictionary[queueName].GetAllNotificationMessages())
            Show(message);
    }

    public static void ClearQueue(string queueName)
    {
        if (myNotificationQueueDictionary.TryGetValue(queueName, out var queue))
            queue.Clear();
        else
            Log.Error("Queue with name " + queueName + " doesn't exists!");
    }

    public static void ClearAllQueues()
    {
        foreach (var queue in myNotificationQueueDictionary.Values)
            queue.Clear();
    }

    public static string GetLastQueueCalled() => lastQueueCalled;

    public static SceneObject InstantiatePrefab(string templateName) =>
        (Assets.Load<Template>($"{prefabBaseLocation}/{templateName}")
            ?? throw new ArgumentException($"There is no notification named \"{templateName}\".")).Create();

    private static void Show(NotificationMessage message) =>
        InstantiatePrefab(message.nameOfPrefab).Require<NotificationProperties>()
        .InitWithParameters(message.notificationText, message.nofiticationDuration, message.notificationPosition,
            message.is2Dnotification);
}
