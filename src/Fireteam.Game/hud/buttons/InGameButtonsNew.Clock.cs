namespace Fireteam.Game;

public sealed partial class InGameButtonsNew
{
    private const float ClockSlideTime = 0.5f;
    private const float ClockRampSlope = 2;
    private const float AlarmTime = 0.9f;
    private const float AlarmGlowScale = 4.5f;

    /// <summary>The clock of time-limit missions. Zombie levels have none.</summary>
    public SceneObject timerClock = null!, timerGlow = null!;

    public Label timerClockMinutesText = null!, timerClockSecondsText = null!;
    public AudioClip? timerBeep;

    /// <summary>Half the width and height of the room that objective arrows leave round the clock.</summary>
    public Vector2 clockClearance;

    private int missionTimeAmount;
    private bool hasTimerBeenShown;
    private bool areMarkersHiddenByClock;
    private Vector3 clockShowPosition, glowShowPosition, clockHidePosition, glowHidePosition;
    private Vector3 glowScale;
    private LevelMusic? levelMusic;

    public void HideMissionTimer(bool useAnimation) => MoveClock(clockHidePosition, glowHidePosition, useAnimation);

    public void ShowMissionTimer(bool useAnimation) => MoveClock(clockShowPosition, glowShowPosition, useAnimation);

    /// <summary>The race against the clock is over: it stays out of view from now on.</summary>
    public void SetMissionTimerToPermanentHidden()
    {
        (clockShowPosition, glowShowPosition) = (clockHidePosition, glowHidePosition);

        // The clock reads 0:00 for most of a second in which the mission can still be won, and then the way out must show.
        if (areMarkersHiddenByClock && LevelStatics.isLevelGameOn)
            ShowMapMarkers();
        areMarkersHiddenByClock = false;
    }

    /// <summary>The height that an arrow on the top edge must keep under, so that it slides round the clock.</summary>
    public float HeadroomAt(float x)
    {
        if (IsZombieLevel)
            return float.PositiveInfinity;

        var beside = MathF.Max(0, MathF.Abs(x - timerClock.Position.X) - clockClearance.X);
        return timerClock.Position.Y - clockClearance.Y + beside * ClockRampSlope;
    }

    public void UpdateMissionTimerTime(int secondsLeft)
    {
        if (secondsLeft == missionTimeAmount)
            return;

        missionTimeAmount = secondsLeft;
        if (secondsLeft >= GameSettings.LimitToShowMissionTimer)
            return;

        var (minutes, seconds) = Math.DivRem(secondsLeft, 60);
        timerClockMinutesText.Text = $"{minutes}:";
        timerClockSecondsText.Text = $"{seconds:00}";
        if (seconds == 0 && minutes > 0)
            timerClock.TweenPunchScale(new Vector3(1.7f), 1.2f, swings: 10);
        if (secondsLeft < GameSettings.LimitToAnimateMissionTimer)
            SoundAlarm();

        if (!hasTimerBeenShown && currentState == InGameButtonState.ButtonsOnly)
        {
            hasTimerBeenShown = true;
            ShowMissionTimer(true);
        }

        if (secondsLeft == 0)
        {
            HideMapMarkers();
            areMarkersHiddenByClock = true;
        }
    }

    private void RecordClockPositions()
    {
        (clockShowPosition, glowShowPosition) = (timerClock.Position, timerGlow.Position);
        (clockHidePosition, glowHidePosition) = (clockShowPosition - hidePos, glowShowPosition - hidePos);
        glowScale = timerGlow.LocalScale;
    }

    private void MoveClock(Vector3 clockPosition, Vector3 glowPosition, bool useAnimation)
    {
        if (IsZombieLevel)
            return;

        if (!useAnimation)
            (timerClock.Position, timerGlow.Position) = (clockPosition, glowPosition);
        else if (hasTimerBeenShown)
        {
            timerClock.TweenMove(clockPosition, ClockSlideTime).Eased(Ease.ExpoOut).InRealTime();
            timerGlow.TweenMove(glowPosition, ClockSlideTime).Eased(Ease.ExpoOut).InRealTime();
        }
    }

    private void SoundAlarm()
    {
        levelMusic.OrNull()?.TriggerAction();
        EffectSounds.PlayOnce(timerBeep);
        timerGlow.LocalScale = new Vector3(AlarmGlowScale);
        timerGlow.TweenScale(glowScale, AlarmTime).Eased(Ease.QuadInOut).InRealTime();
        foreach (var label in (Label[])[timerClockMinutesText, timerClockSecondsText])
            label.Owner.TweenValue(Color.Red, Color.White, AlarmTime, color => label.Color = color).Eased(Ease.QuadInOut);
    }
}
