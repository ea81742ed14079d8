/*
 * Turns the wheels, pitches the engine and raises dust to match the vehicle's real progress.
 * OnPhysicsStep measures the distance covered over each speedUpdateTime and uses the result for
 * the next interval, while the driving code sets isMoving and calls SetDust.
 */
namespace Fireteam.Game;

public partial class VehicleMove
{
    public SceneObject[] leftWheels = [];
    public SceneObject[] rightWheels = [];
    public float engineAudioPitchFactor = 1.5f;
    public float startSpeed = 0.09f;

    /// <summary>The wheels' radians a physics step.</summary>
    public float calculatedSpeed;

    public float wheelRotateSpeedFactor = 0.006f;
    public float speedUpdateTime = 0.75f;

    private float lastUpdateTime;
    private Vector3 oldLocation;
    private SceneObject? movementDust;
    private bool isMovementDustActive;

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (PauseGame.gamePaused)
            return;

        var elapsed = Clock.Time - lastUpdateTime;
        // About 7.5 units in 0.75 seconds is 10 a second, times 0.006 gives 0.06 radians, or some
        // 3.4 degrees a step. Since startSpeed keeps the result, a halted vehicle sets off again
        // at its last measured wheel speed.
        if (isMoving && elapsed > speedUpdateTime)
            startSpeed = Owner.Position.DistanceTo(oldLocation) / elapsed * wheelRotateSpeedFactor;
        // Restarting at every step while it stands keeps the standing time out of the next
        // average.
        if (!isMoving || elapsed > speedUpdateTime)
            RestartMeasuring();

        Get<AudioSource>()?.Pitch = isMoving ? 1 + engineAudioPitchFactor * calculatedSpeed : 1;
        if (!isMoving)
            return;

        var degrees = calculatedSpeed * Maths.RadiansToDegrees;
        foreach (var wheel in leftWheels)
            wheel.Turn(-degrees, 0, 0);
        foreach (var wheel in rightWheels)
            wheel.Turn(degrees, 0, 0);
    }

    protected override void OnVisibilityChanged(bool isVisible)
    {
        base.OnVisibilityChanged(isVisible);
        // The wish for dust is remembered while the vehicle is out of view, so the dust returns
        // with it.
        movementDust.Emit(isVisible && isMovementDustActive);
    }

    private void StartRunningGear()
    {
        movementDust = Owner.Child("MovementDust");
        RestartMeasuring();
    }

    private void RestartMeasuring() => (calculatedSpeed, lastUpdateTime, oldLocation) = (startSpeed, Clock.Time, Owner.Position);

    /// <summary>Dust that nobody sees is not worth its particles.</summary>
    private void SetDust(bool isWanted)
    {
        isMovementDustActive = isWanted;
        movementDust.Emit(isWanted && Get<Renderer>()?.IsVisible == true);
    }
}
