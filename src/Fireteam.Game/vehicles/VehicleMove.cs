/*
 * Moves its object along vehiclePath, one segment at a time. ActivateMove, called from OnStart or
 * TriggerVehicle, waits out the first delay and starts a segment; OnFrame then drives along its
 * spline until FinishSegment schedules the next, starts polling trigger targets or ends the route.
 * isMoving separates driving from waiting. Timers are not cancelled when the vehicle is stopped
 * for good, so StartSegment checks isStoppedForGood itself. The hull's kill zone is switched
 * through ActivateHull and Halt.
 */
namespace Fireteam.Game;

/// <summary>Drives a vehicle along a route: segments whose children are the waypoints, with waits between them.</summary>
public partial class VehicleMove : Blink
{
    private const float TurnTime = 0.1f;
    private const float PauseAfterTargetsFall = 2;

    public bool isSoldier;
    public bool loop;
    public bool isDead;
    public bool isMoving;
    public bool isCheckTriggers;
    public SceneObject[] vehiclePath = [];

    /// <summary>The wait before each segment. A negative one waits for the next of the trigger targets instead.</summary>
    public float[] pathStartDelay = [];

    public SceneObject[] pathStartTriggerTargets = [];
    public int pathIndex;
    public int triggerIndex;
    public float moveSpeed = 10;
    public float smoothnessFactor = 1000;
    public float tweenTime;
    public bool useTrigger;
    public bool isTriggered;

    private SceneObject[] pathTransforms = [];
    private Spline? curve;
    private Quaternion heading, smoothQuaternion;
    /// <summary>
    /// Tells a halt by PauseMove from a wait between segments, which UnpauseMove must not cut
    /// short.
    /// </summary>
    private bool isPaused;
    private bool isStoppedForGood;

    private VehicleBase? Hull => Get<VehicleBase>();

    /// <summary>
    /// Segments beyond the end of the array start without a wait.
    /// </summary>
    private float StartDelay => pathIndex < pathStartDelay.Length ? pathStartDelay[pathIndex] : 0;

    /// <summary>Starts the route after its first delay.</summary>
    public void ActivateMove()
    {
        // A negative first delay counts as zero here: only later segments wait for trigger
        // targets.
        if (pathIndex < vehiclePath.Length)
            After(MathF.Max(StartDelay, 0), StartFirstSegment);
    }

    /// <summary>Starts a route that waits for a trigger, once.</summary>
    public void TriggerVehicle()
    {
        if (isTriggered || !useTrigger || isStoppedForGood)
            return;

        isTriggered = true;
        // The hull becomes active at once, even if the first delay still holds the vehicle back.
        // StartFirstSegment asks again, which does nothing to an active hull.
        ActivateHull();
        ActivateMove();
        SetDust(true);
    }

    /// <summary>Halts a moving vehicle until <see cref="UnpauseMove"/>.</summary>
    public void PauseMove()
    {
        // A vehicle waiting between segments is not paused, and its timer runs on.
        if (!isMoving)
            return;

        isPaused = true;
        Halt();
    }

    /// <summary>Drives on after <see cref="PauseMove"/>. A vehicle that stands for any other reason is left standing.</summary>
    public void UnpauseMove()
    {
        if (!isPaused || isStoppedForGood)
            return;

        isPaused = false;
        // Halt leaves curve and tweenTime alone, so the drive resumes where it broke off in the
        // segment.
        isMoving = true;
        ActivateHull();
        SetDust(true);
    }

    /// <summary>Stops for good: no delay, trigger or resume starts the vehicle again.</summary>
    public void DeactivateMove()
    {
        isStoppedForGood = true;
        isCheckTriggers = false;
        Halt();
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Starting from the placed rotation keeps the first smoothed turn from swinging in from an
        // unset one.
        heading = smoothQuaternion = Owner.Rotation;
        StartRunningGear();
        if (!useTrigger)
            ActivateMove();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isMoving && !isDead)
            Drive();
        else if (!isMoving && isCheckTriggers)
            CheckTriggers();
    }

    private void StartFirstSegment()
    {
        if (!isSoldier && !isStoppedForGood)
            ActivateHull();
        StartSegment();
    }

    private void StartSegment()
    {
        if (isStoppedForGood)
            return;

        // Ordinal order compares character by character, so "Point10" comes before "Point2";
        // number waypoints with equal digits, as in "Point02". The route does not depend on the
        // order in the scene.
        pathTransforms = [.. vehiclePath[pathIndex].Children.OrderBy(point => point.Name, StringComparer.Ordinal)];
        // A segment without waypoints becomes a single point where the vehicle stands.
        curve = new Spline([.. pathTransforms.Select(point => point.Position).DefaultIfEmpty(Owner.Position)]);
        tweenTime = 0;
        isMoving = true;
        SetDust(true);
    }

    private void Drive()
    {
        if (tweenTime >= 1 || curve is null)
        {
            FinishSegment();
            return;
        }

        var from = Owner.Position;
        // Step also advances tweenTime, which ends the segment on reaching 1. At speed 10 and a
        // frame of 0.02 seconds the distance asked for is 0.2.
        Owner.Position = SplineMover.Step(curve, from, ref tweenTime, moveSpeed * Clock.FrameTime, 1 / smoothnessFactor);
        // Without movement there is no direction to face, so the last heading stands.
        if ((Owner.Position - from).Unit != Vector3.Zero)
            heading = Rotations.Facing(Owner.Position - from);
        // Each frame closes part of the remaining turn: 0.02 / 0.1 is a fifth of it.
        Owner.Rotation = smoothQuaternion = Maths.Lerp(smoothQuaternion, heading, Clock.FrameTime / TurnTime);
    }

    private void FinishSegment()
    {
        isMoving = false;
        if (pathIndex + 1 >= vehiclePath.Length)
        {
            FinishRoute();
            return;
        }

        // The index moves first because StartDelay reads the wait of the segment it points at.
        pathIndex++;
        if (StartDelay < 0)
            isCheckTriggers = true;
        else
            After(StartDelay, StartSegment);
        // Dust stops for the wait, but the hull is not deactivated, so its kill zone stays live
        // between segments.
        SetDust(false);
    }

    private void FinishRoute()
    {
        // With isSoldier set the route ends here even if loop is on, and the hull is left as it
        // is.
        if (isSoldier)
            return;

        if (!loop)
        {
            Halt();
            return;
        }

        (pathIndex, triggerIndex) = (0, 0);
        // A new lap begins at once, without the first segment's delay.
        StartSegment();
    }

    private void CheckTriggers()
    {
        var hasTrigger = triggerIndex < pathStartTriggerTargets.Length;
        // A true result from CheckTargets means keep waiting. A target that is destroyed or has no
        // such component no longer holds the vehicle.
        if (hasTrigger
            && pathStartTriggerTargets[triggerIndex].OrNull()?.Get<SoldierTechnicalStartPathTrigger>()?.CheckTargets() == true)
            return;

        // Cleared before the timer is set, or the next frame would schedule the segment again.
        isCheckTriggers = false;
        if (hasTrigger)
            triggerIndex++;
        After(hasTrigger ? PauseAfterTargetsFall : 0, StartSegment);
    }

    private void ActivateHull()
    {
        // The check goes off first: left on, the hull's next physics step would find no clip
        // playing and deactivate the vehicle while it drives.
        Hull?.checkAnimationForKillZone = false;
        Hull?.ActivateVehicle();
    }

    private void Halt()
    {
        isMoving = false;
        // Hands the kill zone back to the hull's own check, so that a playing clip can activate it
        // again.
        Hull?.checkAnimationForKillZone = true;
        Hull?.DeactivateVehicle();
        SetDust(false);
    }
}
