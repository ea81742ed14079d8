namespace Fireteam.Game;

/// <summary>One in-level notice, waiting to be shown.</summary>
public sealed class NotificationMessage(string text, float duration, Vector3 position, bool is2D,
    NotificationMessage.MessagePriority priority, string templateName)
{
    public enum MessagePriority
    {
        Low,
        Normal,
        High,
    }

    /// <summary>Already localised; an empty text keeps the template's own.</summary>
    public string notificationText = text;

    public float nofiticationDuration = duration;

    /// <summary>A point of the level, or for a 2D notice an offset from the interface camera.</summary>
    public Vector3 notificationPosition = position;

    public bool is2Dnotification = is2D;
    public MessagePriority messagePriority = priority;
    public string nameOfPrefab = templateName;

    public NotificationMessage(string text, float duration, Vector3 position, bool is2D, string templateName)
        : this(text, duration, position, is2D, MessagePriority.Low, templateName)
    {
    }

    public NotificationMessage(NotificationMessage other)
        : this(other.notificationText, other.nofiticationDuration, other.notificationPosition, other.is2Dnotification,
            other.messagePriority, other.nameOfPrefab)
    {
    }

    public string GetText() => notificationText;

    public float GetDuration() => nofiticationDuration;

    public Vector3 GetPosition() => notificationPosition;

    public bool GetIs2D() => is2Dnotification;

    public MessagePriority GetMessagePriority() => messagePriority;

    public string GetPrefabName() => nameOfPrefab;
}
