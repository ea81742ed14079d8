namespace Fireteam.Game;

public static partial class GameSettings
{
    // The screen areas of the HUD's buttons, where a tap is no order to the squad.
    public static Rect specialWeaponsZone;
    public static Rect mapButtonZone;
    public static Rect hqButtonZone;

    public static float notificationMissionStartVisibleTime = 6;
    public static float notificationMissionFailOrSuccessTime = 3.8f;
    public static float notificationGoToExtractionTime = 3.6f;
    public static float notificationObjectiveMetTime = 4.1f;
    public static float notificationCommandPointsVisibleTime = 2.15f;
    public static float notificationCollectableVisibleTime = 2.6f;
    public static float notificationCommandPointsWithExtraTextVisibleFactor = 1.8f;

    public static float zValueForCommandPointsBar = 10000;
    public static float zValueForNotificationMissionsText = 9500;
    public static float zValueForNotificationCommandPoints = 9100;
    public static float zValueForNotificationText = 9000;
    public static float zValueForNotificationLifeTime = 8500;
    public static float zValueForHealthBar = 2000;
    public static float zValueForRank = 1000;

    // Seconds left below which the mission timer shows, and below which it pulses.
    public static float LimitToShowMissionTimer = 300;
    public static float LimitToAnimateMissionTimer = 30;

    public static void SetSpecialWeaponCancel(Rect zone) => specialWeaponsZone = zone;

    public static void SetMapButtonCancelZone(Rect zone) => mapButtonZone = zone;

    public static void SetHQButtonCancelZone(Rect zone) => hqButtonZone = zone;

    /// <summary>Whether letting go at this screen position puts an aimed special weapon away again.</summary>
    public static bool IsSpecialWeaponShootCancelPosition(float x, float y) => specialWeaponsZone.Contains(new Vector2(x, y));

    /// <summary>Whether a tap at this screen position is clear of the HUD's buttons.</summary>
    public static bool IsAllowableTouchPosition(float x, float y)
    {
        var point = new Vector2(x, y);
        return !specialWeaponsZone.Contains(point) && !hqButtonZone.Contains(point) && !mapButtonZone.Contains(point);
    }
}
