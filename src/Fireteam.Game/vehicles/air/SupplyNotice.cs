namespace Fireteam.Game;

/// <summary>The words that rise from a supply box when it is picked up.</summary>
internal static class SupplyNotice
{
    public static void Show(string textKey, Vector3 position) => NotificationManagerNew.AddNotificationMessageToQueue(
        "sametime",
        new NotificationMessage(TextManager.GetText(textKey), GameSettings.notificationCollectableVisibleTime, position, false,
            NotificationMessage.MessagePriority.Low, "ammopickupez"));
}
