/*
 * Handles the ways a level is lost, and runs the clock of a level with a time limit. A dead squad,
 * dead civilians or a lost target lead to Fail, which stops play, shows the notice and schedules
 * the debrief; aborting does the same without the notice. A run-out clock stops play first and
 * leaves music and debrief to EndTimedMissionFromAnimatedCameraEvent. StopPlay sets isEnded, which
 * ends the periodic checks in OnFrame.
 */
using static Fireteam.Game.PrimaryMissions;

namespace Fireteam.Game;

public sealed partial class LevelEndCheck
{
    public const string FailureTextKey = "NOTIFICATION_MISSION_FAILED";

    private const float AbortEndTime = 0.4f;
    /// <summary>
    /// These shares scale levelEndTime: at 10 s, a lost target reaches the debrief after 7.5 s and
    /// a run-out clock after 1.2 s.
    /// </summary>
    private const float LostTargetEndTimeShare = 0.75f;
    private const float TimeOutEndTimeShare = 0.12f;

    private static readonly string[] RoadVehicleTags = [Tags.MovingBarrack, Tags.Tank, Tags.Technical];

    public float waitToShowFailNotificationTime = 1.5f;
    public Template? levelEndLoseAudio;
    public AudioClip? timeLimitMissionWinAudio;
    public AudioClip? timeLimitMissionLoseAudio;
    public float timeLimitMissionWinAudioDelay;
    public float timeLimitMissionLoseAudioDelay;

    /// <summary>The seconds left on a level with a time limit.</summary>
    public float timeLimitMissionTimer;

    private bool isTimeLimitMission;
    private bool isTimeLimitMissionOver;
    private bool isFailShown;
    private bool isLevelLoseAudioInstantiated;

    /// <summary>Gives the level up, without a failure notice. Too late once the outcome is decided.</summary>
    public void AbortMission()
    {
        if (isEnded)
            return;

        // Books the time at the moment of giving up; the later call from EndLevel then adds
        // nothing, since booking happens once.
        SaveFlurryData();
        DecideLoss();
        Run(WaitToEndLevel(AbortEndTime, isSuccess: false));
    }

    /// <summary>Goes on to the debrief after the shot that shows what a run-out clock has cost.</summary>
    public void EndTimedMissionFromAnimatedCameraEvent()
    {
        // FailTimeLimitMission calls StopPlay rather than DecideLoss, so the music has not started
        // before this point.
        PlayLoseMusic();
        Run(WaitToEndLevel(levelEndTime * TimeOutEndTimeShare, isSuccess: false));
    }

    /// <summary>Runs the clock out.</summary>
    public void StartTimeLimitMissionTimer() => timeLimitMissionTimer = 0;

    protected override void OnPhysicsStep()
    {
        // After a timeout no flag of its own is needed: StopPlay clears isLevelGameOn, and that
        // keeps the failure from running again on the next step.
        if (!isTimeLimitMission || isTimeLimitMissionOver || !LevelStatics.isLevelGameOn || PauseGame.gamePaused)
            return;

        // Tested before the step is taken off, so objectives already flagged as met win even with
        // 0.01 s left and a longer step due.
        if (IsClockBeaten())
            StopClock();
        else if ((timeLimitMissionTimer -= Clock.PhysicsStep) <= 0)
            FailTimeLimitMission();
    }

    private bool IsClockBeaten()
    {
        foreach (var kind in levelEndModes)
        {
            // NONE and Zombie have no completion flag and would keep the clock running for good.
            // An empty list counts as beaten.
            if (kind is not (LevelEndModes.NONE or LevelEndModes.Zombie) && !IsLevelEndModeCompleted(kind))
                return false;
        }

        return true;
    }

    private void StopClock()
    {
        // Only the clock is over. The level goes on, and losing the squad can still fail it.
        isTimeLimitMissionOver = true;
        Run(WaitToPlayTimeLimitEndAudio(timeLimitMissionWinAudioDelay, timeLimitMissionWinAudio));
        inGameButtonsNew?.HideMissionTimer(true);
        inGameButtonsNew?.SetMissionTimerToPermanentHidden();
    }

    private void CheckSoldiers()
    {
        // A paratrooper who is still in the air counts as squad.
        var isAnybodyLeft = isDrivingMission
            ? Scene.Find(Tags.SoldierVehicle).Exists()
            : Scene.Find(Tags.Soldier).Exists() || Scene.Find(Tags.SoldierParatrooper).Exists();
        if (!isAnybodyLeft)
            EndLevelFromCheckSoldier();
    }

    private void EndLevelFromCheckSoldier()
    {
        // With a time limit, a lost squad takes the same route as a run-out clock, end shot
        // included.
        if (isTimeLimitMission)
            FailTimeLimitMission();
        else
            Fail(GameSettings.destroyTimeAfterDeathWaitMedi);
    }

    private void EndLevelFromBodyguardOrResque() => Fail(levelEndTime);

    private void EndLevelFromLostTarget()
    {
        SetOwnHitPoints();
        StopEnemiesShooting();
        Fail(levelEndTime * LostTargetEndTimeShare);
    }

    private void Fail(float secondsToDebrief)
    {
        DecideLoss();
        Run(WaitToShowFailNotification(waitToShowFailNotificationTime));
        Run(WaitToEndLevel(secondsToDebrief, isSuccess: false));
    }

    private void DecideLoss()
    {
        StopPlay();
        PlayLoseMusic();
    }

    private void StopPlay()
    {
        isEnded = true;
        HideMapAndHQButtons();
        LevelStatics.isLevelGameOn = false;
        LevelFinale.StopBarracks();
    }

    private void PlayLoseMusic()
    {
        // One pass of checks can fail twice, for example when CheckSoldiers finds no squad and
        // CheckCivilians then finds no survivors. This guard keeps the music from starting twice.
        if (isLevelLoseAudioInstantiated)
            return;

        isLevelLoseAudioInstantiated = true;
        levelMusic?.Deactivate();
        levelEndLoseAudio?.Create();
    }

    private void FailTimeLimitMission()
    {
        InGameButtonsNew.Find()?.HideMapMarkers();
        Run(WaitToPlayTimeLimitEndAudio(timeLimitMissionLoseAudioDelay, timeLimitMissionLoseAudio));
        StopPlay();
        foreach (var vehicle in RoadVehicleTags.SelectMany(tag => Scene.FindAll(tag)))
            vehicle.Get<VehicleMove>()?.PauseMove();

        // The end shot is handed this controller; without such a shot the debrief is scheduled at
        // once.
        if (CameraExtensions.GetCinematicCameraEnd() is { } endShot)
            endShot.ActivateEndEvent(this, Camera.Main?.Owner);
        else
            EndTimedMissionFromAnimatedCameraEvent();
    }

    private IEnumerator<Wait> WaitToShowFailNotification(float seconds)
    {
        yield return Wait.Seconds(seconds);
        // Checked after the wait, so of two pending notices only the first to wake is shown.
        if (isFailShown)
            yield break;

        isFailShown = true;
        var textKey = BootCamp.IsCurrentScene ? BootCamp.FailureTextKey : FailureTextKey;
        MissionNotices.ShowOutcome(MissionNotices.FinalMessage, textKey, MissionNotices.NegativeTemplate);
    }

    private static IEnumerator<Wait> WaitToPlayTimeLimitEndAudio(float seconds, AudioClip? audioClip)
    {
        yield return Wait.Seconds(seconds);
        EffectSounds.PlayOnce(audioClip);
    }
}
