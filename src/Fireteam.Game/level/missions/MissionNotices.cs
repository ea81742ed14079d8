using static Fireteam.Game.PrimaryMissions;
using static Fireteam.Game.SecondaryMissions;

namespace Fireteam.Game;

/// <summary>The notices that the level controllers put on the screen.</summary>
public static class MissionNotices
{
    public const string SameTime = "sametime";
    public const string OneAtATime = "oneattime";
    public const string Pairs = "missionpairs";
    public const string FinalMessage = "finalmessage";

    public const string NegativeTemplate = "missionnegativeez";
    public const string SuccessTemplate = "missionendez";

    /// <summary>Where headings and the lines under them begin, from the left edge.</summary>
    public const float HeadingX = 0.5f, LineX = 12.5f;

    /// <summary>The height of a notice that stands alone.</summary>
    public const float UsualY = 70;

    private const float LineStep = 12;
    private const float SectionStep = 18;

    /// <summary>Queues a notice that stands on the screen rather than in the world.</summary>
    public static void Queue(string queue, string text, float seconds, float x, float y, string template) =>
        NotificationManagerNew.AddNotificationMessageToQueue(
            queue, new NotificationMessage(
                text, seconds, new Vector3(x, y, 0), true, NotificationMessage.MessagePriority.Normal, template));

    /// <summary>Queues one line that tells of success or failure.</summary>
    public static void ShowOutcome(string queue, string textKey, string template, float y = UsualY) =>
        Queue(queue, TextManager.GetText(textKey), GameSettings.notificationMissionFailOrSuccessTime, LineX, y, template);

    /// <summary>Queues a heading with the objective that was met under it.</summary>
    public static void ShowMet(string headingKey, string headingTemplate, string objective, string objectiveTemplate)
    {
        var seconds = GameSettings.notificationObjectiveMetTime;
        Queue(Pairs, TextManager.GetText(headingKey), seconds, HeadingX, UsualY, headingTemplate);
        Queue(Pairs, objective.InCapitals(), seconds, LineX, UsualY - LineStep, objectiveTemplate);
    }

    /// <summary>Lists a level's objectives just under the letterbox of its opening.</summary>
    public static void ShowObjectives(
        float seconds, LevelEndModes[] kinds, string[] textKeys, SecondaryLevelEndModes[] bonusKinds, string[] bonusTextKeys)
    {
        var y = UnderLetterbox(CameraExtensions.GetCinematicCameraStart(true)?.aspectRatio
            ?? CameraExtensions.GetCameraInStart()?.aspectRatio
            ?? Screen.Aspect + 1);

        Show("INGAME_DEBRIEF_MAIN_MISSION", HeadingX, 0, "missionobjectivesez");
        for (var i = 0; i < textKeys.Length; i++)
            Show(textKeys[i], LineX, LineStep, DoWeShowMarker(kinds[i]) ? "missionstartez" : "missionstarttextez");

        if (bonusTextKeys.Length > 0)
            Show("INGAME_DEBRIEF_BONUS_MISSION", HeadingX, SectionStep, "missionobjectivessecondaryez");
        for (var i = 0; i < bonusTextKeys.Length; i++)
            Show(bonusTextKeys[i], LineX, LineStep,
                DoWeShowMarker(bonusKinds[i]) ? "missionstartsecondaryez" : "missionstartsecondarytextez");

        void Show(string key, float x, float stepDown, string template) =>
            Queue(SameTime, TextManager.GetUpperText(key), seconds, x, y -= stepDown, template);
    }

    /// <summary>The height of the first line that clears the top bar of a letterbox of that shape.</summary>
    public static float UnderLetterbox(float aspectRatio) => 100 - 45 * (aspectRatio - Screen.Aspect);
}
