namespace Fireteam.Game;

// Following a path, patrolling, wading and the speed boost.
public partial class CharacterBase
{
    private const float UnitsPerSpeed = 0.025f;
    private const float WalkingDistanceFactor = 0.001f;

    public Vector3 movementTarget;
    public PathRequester? seeker;
    public WalkPath? path;
    public int currentWaypoint;
    public float characterSpeed;
    public float astarSpeed = 600;
    public float astarSpeedWater = 300;
    public float nextWaypointDistance = 3;
    public float turningSmoothing = 0.3f;
    public bool isWaterWalking;

    public SceneObject[] checkPoints = [];
    public bool isLoopCheckPoints;
    public int currentCheckPointIndex;
    public float waitTimeInCheckPoint;

    public bool isSpeedBoost;
    public float speedBoostMoveFactor = 1.5f;
    public float speedBoostShootFactor = 0.5f;
    public float speedBoostCooldownCounter;

    /// <summary>The factor on the walking speed while there is no boost.</summary>
    public float speedMoveFactor = 1;

    public void SetMovementTarget(Vector3 target) => movementTarget = target;

    public Vector3 GetMovementTarget() => movementTarget;

    public void SetWaitTime(float seconds) => waitTimeInCheckPoint = seconds;

    /// <summary>
    /// Drops the old path and asks for one to a point. The character walks it while <see cref="isMoving"/> is set.
    /// </summary>
    public void RequestPathTo(Vector3 target)
    {
        movementTarget = target;
        path = null;
        currentWaypoint = 0;
        seeker?.Request(Owner.Position, target, MyCompleteFunction);
    }

    /// <summary>Takes a path that was asked for. A failed one leaves the old path; with none, the character stops.</summary>
    public void MyCompleteFunction(WalkPath found)
    {
        if (!found.Failed)
        {
            path = found;
            currentWaypoint = 0;
        }
        else if (path == null)
        {
            isMoving = false;
        }
    }

    /// <summary>The character has reached its check point: it waits there, then goes on to the next.</summary>
    public virtual void TriggerCharacterInCheckPoint()
    {
        isMoving = false;
        if (++currentCheckPointIndex >= checkPoints.Length)
        {
            if (!isLoopCheckPoints || checkPoints.Length == 0)
            {
                Get<CharacterCivilian>()?.CanWander();
                return;
            }

            currentCheckPointIndex = 0;
        }

        ActivateNextCheckPoint();
        RequestPathTo(checkPoints[currentCheckPointIndex].Position);
        Run(WaitToStartMove(waitTimeInCheckPoint));
    }

    public void ActivateNextCheckPoint() =>
        checkPoints[currentCheckPointIndex].OrNull()?.Get<CheckPointTriggerBase>()?.ActivateCheckPoint();

    public virtual void WaterWalkOn() => SetWading(true, astarSpeedWater);

    public virtual void WaterWalkOff() => SetWading(false, astarSpeed);

    /// <summary>Starts the boost, or lengthens it to at least this many seconds.</summary>
    public void SpeedBoostOn(float speedBoostTime)
    {
        isSpeedBoost = true;
        speedBoostCooldownCounter = MathF.Max(speedBoostCooldownCounter, speedBoostTime);
    }

    public void SpeedBoostOff() => isSpeedBoost = false;

    protected IEnumerator<Wait> WaitToStartMove(float seconds)
    {
        yield return Wait.Seconds(seconds);
        isMoving = true;
    }

    /// <summary>A developer's aid: logs how far the character gets in some seconds.</summary>
    protected IEnumerator<Wait> WaitToDebugDistance(float seconds, Vector3 oldPosition)
    {
        yield return Wait.Seconds(seconds);
        Log.Info($"{oldPosition.DistanceTo(Owner.Position)}");
    }

    private void SetUpWalking()
    {
        seeker = Get<PathRequester>();
        characterSpeed = astarSpeed;
        foreach (var checkPoint in checkPoints)
            checkPoint.OrNull()?.Get<CheckPointTriggerBase>()?.targetCharacter = Owner;
    }

    private void SetWading(bool isWading, float speed)
    {
        isWaterWalking = isWading;
        if (characterSpeed == speed)
            return;

        characterSpeed = speed;
        myWaterFoamParticle.Emit(isWading);
    }

    private void UpdateSpeedBoost()
    {
        if (!isSpeedBoost || speedBoostCooldownCounter <= 0)
            return;

        speedBoostCooldownCounter = MathF.Max(0, speedBoostCooldownCounter - Clock.FrameTime);
        isSpeedBoost = speedBoostCooldownCounter > 0;
    }

    private void Move()
    {
        if (path == null)
            return;

        var corners = path.Points;
        if (currentWaypoint >= corners.Count)
        {
            currentWaypoint = 0;
            isMoving = false;
            return;
        }

        var corner = corners[currentWaypoint];
        var factor = isSpeedBoost ? speedBoostMoveFactor : speedMoveFactor;
        var stride = (corner - Owner.Position).Unit * (factor * characterSpeed * Clock.PhysicsStep);
        if (currentWaypoint > 0 && currentWaypoint < corners.Count - 1 && !IsFacingItsTarget())
            TurnTowards(corners[currentWaypoint + 1]);
        if (isSoldier)
            PermanentStatistics.walkingDistance += WalkingDistanceFactor * stride.LengthSquared();

        // Never past the corner: a path starts just above the feet, and a full stride towards that would be a hop.
        Owner.Position = Maths.MoveTowards(Owner.Position, corner, stride.Length() * UnitsPerSpeed);
        if (Owner.Position.SquaredDistanceTo(corner) < nextWaypointDistance.Squared())
            currentWaypoint++;
    }

    private bool IsFacingItsTarget() =>
        isSoldier && shootingTarget.Exists() && shootingTarget.Get<CharacterBase>() is not { isDead: true };

    private void TurnTowards(Vector3 point)
    {
        var angle = Functions.AngleAroundAxis(Owner.Forward, (point - Owner.Position).Flat, Vector3.Up);
        Owner.Turn(0, angle * turningSmoothing, 0);
    }
}
