/*
 * Runs a countdown that MultiplierUpdated restarts. While multiplier points exist, OnFrame works
 * out the time left from Clock.Time, and when it runs out takes points off through LevelStatics
 * and starts the countdown again.
 */
namespace Fireteam.Game;

/// <summary>The clock that lets the score multiplier decay. It switches itself off, so only hits take points away.</summary>
public class Multiplier : Component
{
    public float cooldownToDropMultiplier = 20;
    public float lastTimeMultiplierUpdated;
    public float timeLeft;

    public void MultiplierUpdated()
    {
        timeLeft = 0;
        lastTimeMultiplierUpdated = Clock.Time;
    }

    public float GetMultiplierTimeLeft() => timeLeft;

    public float GetMultiplierTimeLeftAsPercentage() => timeLeft / cooldownToDropMultiplier;

    protected override void OnStart()
    {
        Enabled = false;
        Owner.Position = new Vector3(0.8f, 0.9f, 0);
        // Far enough back to count as expired: at clock 0, -1000 + 20 - 0 gives -980.
        lastTimeMultiplierUpdated = -1000;
    }

    protected override void OnFrame()
    {
        if (PauseGame.gamePaused && !LevelStatics.isLevelGameOn)
            return;

        bool hasPoints = LevelStatics.multiplierPoints > 0;
        // With an update at 100 and a cooldown of 20, clock 105 leaves 15.
        timeLeft = hasPoints ? lastTimeMultiplierUpdated + cooldownToDropMultiplier - Clock.Time : 0;
        if (hasPoints && timeLeft <= 0)
        {
            LevelStatics.DecreaseMultiplierPoints(GameSettings.timeMultiplierPointsDecrease);
            MultiplierUpdated();
        }
    }
}
