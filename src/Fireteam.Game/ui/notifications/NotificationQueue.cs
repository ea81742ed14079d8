namespace Fireteam.Game;

/// <summary>The notices that wait under one name, oldest first.</summary>
public sealed class NotificationQueue(bool showAll = false)
{
    private readonly List<NotificationMessage> myQueue = [];
    private bool isShowAllQueue = showAll;
    private bool isShortDelayQueue;
    private float shortDelay;

    public void AddMessage(NotificationMessage message) => myQueue.Add(message);

    public int GetMessageAmount() => myQueue.Count;

    /// <summary>Takes the oldest message out.</summary>
    public NotificationMessage GetFirstNotificationMessage() => Take(0);

    /// <summary>Takes out the oldest of the most urgent messages.</summary>
    public NotificationMessage? GetHighestPriorityNotificationMessage()
    {
        if (myQueue.Count > 0)
            return Take(myQueue.IndexOf(myQueue.MaxBy(message => message.messagePriority)!));

        Log.Error("LOGIC ERROR!!! This PopupQueue doesn't contain any messages!");
        return null;
    }

    /// <summary>Takes all messages out.</summary>
    public NotificationMessage[] GetAllNotificationMessages()
    {
        NotificationMessage[] all = [.. myQueue];
        Clear();
        return all;
    }

    public void Clear() => myQueue.Clear();

    public bool GetIsShowAllQueue() => isShowAllQueue;

    public bool GetIsShortDelayQueue() => isShortDelayQueue;

    public float GetShortDelay() => shortDelay;

    public void ChangeToShowAllQueue() => isShowAllQueue = true;

    /// <summary>Paces the queue by a delay of its own instead of each message's duration.</summary>
    public void ChangeToShortDelayQueue(float delay) => (isShortDelayQueue, shortDelay) = (true, delay);

    private NotificationMessage Take(int index)
    {
        var copy = new NotificationMessage(myQueue[index]);
        myQueue.RemoveAt(index);
        return copy;
    }
}
