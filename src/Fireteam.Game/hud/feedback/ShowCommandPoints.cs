/*
 * Queues the amount as a floating text at the given place, and for some kinds a second caption
 * above it that names the find. Both go through Float, which wraps text, duration, place and
 * template in one message for the notification queue.
 */
using static Fireteam.Game.CommandPoints;

namespace Fireteam.Game;

/// <summary>Floats each score change over the place where it was earned.</summary>
public sealed class ShowCommandPoints : Component
{
    private const float CaptionHeight = 5;

    /// <summary>The height increment has no effect.</summary>
    public void InstantiateCommandPointsText(int amount, Vector3 position, float heightIncrement, CommandPointsType kind)
    {
        // The cast to long comes before Math.Abs, which would throw on int.MinValue. So 999 and
        // -999 are printed plainly, while 1000 and -1000 go through GetSpaceToCPAmount.
        string text = Math.Abs((long)amount) >= 1000 ? Functions.GetSpaceToCPAmount(amount) : amount.ToString();
        // Zero is drawn like a loss, and the zombie template applies only to gains.
        string template = amount <= 0 ? "scorenegativeez" : MenuProperties.nextMissionIsZombie ? "scorezombieez" : "scoreez";
        Float(text, GameSettings.notificationCommandPointsVisibleTime, position, template);

        if (CaptionKey(kind) is { } key)
            Float(TextManager.GetText(key), GameSettings.notificationCollectableVisibleTime,
                position + Vector3.Up * CaptionHeight, "ammopickupez");
    }

    /// <summary>
    /// Null means that the kind has no caption, and only the amount floats.
    /// </summary>
    private static string? CaptionKey(CommandPointsType kind) => kind switch
    {
        CommandPointsType.Intelligence or CommandPointsType.Card or CommandPointsType.DropIntelligence =>
            "NOTIFICATION_INTEL_FOUND",
        CommandPointsType.WMD => "NOTIFICATION_WMD_DISARMED",
        CommandPointsType.Snowman => "NOTIFICATION_FROSTY_NEUTRALIZED",
        CommandPointsType.SmallDogTags => "NOTIFICATION_DOG_TAG_FOUND",
        _ => null,
    };

    private static void Float(string text, float seconds, Vector3 position, string template) =>
        NotificationManagerNew.AddNotificationMessageToQueue(NotificationManagerNew.SameTime,
            new NotificationMessage(text, seconds, position, false, NotificationMessage.MessagePriority.Normal, template));
}
