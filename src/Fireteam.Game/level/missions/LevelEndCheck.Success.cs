/*
 * Takes a level from met objectives to the debrief. OnFrame calls AdvanceToSuccess on each check
 * while CheckEndLevel holds and isEnded is false, so waiting for the squad at the zone is just a
 * matter of returning early. DecideSuccess fixes the outcome, and Celebrate then ends play and
 * schedules the notice and the debrief.
 */
using static Fireteam.Game.PrimaryMissions;

namespace Fireteam.Game;

public sealed partial class LevelEndCheck
{
    /// <summary>Ends the level on the spot when its objectives are met, rather than at an extraction zone.</summary>
    public bool isInstantlyEnd = true;

    public float instantlyEndDelay = 4;
    public float waitToShowSuccessNotificationTime = 1.5f;
    public Template? levelEndWinAudio;

    private bool isInstantlyEndCalled;

    /// <summary>Whether every main objective is met. An escape always is: reaching the zone is what counts.</summary>
    public bool CheckEndLevel()
    {
        // An empty list passes as met.
        foreach (var kind in levelEndModes)
        {
            if (kind != LevelEndModes.GoToExtractionPoint && !IsLevelEndModeCompleted(kind))
                return false;
        }

        return true;
    }

    private void AdvanceToSuccess()
    {
        if (isInstantlyEnd)
        {
            EndOnTheSpot();
            return;
        }

        // The zone may already be open for freed prisoners.
        if (!isLandingZoneActivated)
            ActivateLandingZone();
        if (!CheckLandingZone())
            return;

        // CheckPrimaryObjectives flags an escape without counting it, so it is counted here, on
        // arrival.
        if (levelEndModes.Contains(LevelEndModes.GoToExtractionPoint))
            LevelStatics.AddSuccessfulPrimaryMission();
        DecideSuccess();
        Celebrate();
    }

    private void EndOnTheSpot()
    {
        if (isInstantlyEndCalled)
            return;

        isInstantlyEndCalled = true;
        DecideSuccess();
        // The outcome is fixed now, but isLevelGameOn stays true until Celebrate runs, 4 s later
        // by default.
        After(instantlyEndDelay, Celebrate);
    }

    private void DecideSuccess()
    {
        isEnded = true;
        levelMusic?.Deactivate();
        SetOwnHitPoints();
    }

    private void Celebrate()
    {
        StartSoldiersEndAnimation();
        SetOwnHitPoints();
        After(waitToShowSuccessNotificationTime, () => MissionNotices.ShowOutcome(MissionNotices.FinalMessage,
            BootCamp.IsCurrentScene ? BootCamp.SuccessTextKey : "NOTIFICATION_MISSION_SUCCESS", MissionNotices.SuccessTemplate));
        // Runs alongside the notice's delay, so levelEndTime counts from the celebration, not from
        // the notice.
        Run(WaitToEndLevel(levelEndTime, isSuccess: true));
    }

    private void StartSoldiersEndAnimation()
    {
        HideMapAndHQButtons();
        levelEndWinAudio?.Create();
        LevelStatics.isLevelGameOn = false;
        LandingZone.StopRings(landingZone);
        StopEnemiesShooting();
        LevelFinale.Cheer(this);
    }

    private static void HideMapAndHQButtons() => LevelFinale.HideHud();

    private static void SetOwnHitPoints() => LevelFinale.MakeSquadInvulnerable();

    private static void StopEnemiesShooting() => LevelFinale.CeaseFire();
}
