namespace Fireteam.Game;

public partial class CharacterEnemy
{
    private static readonly Interval SiegeDistance = (19, 24);
    private static readonly Interval SiegeScatter = (2, 5);

    /// <summary>Whether he finds his own way to the protected target, instead of being walked to a firing position.</summary>
    protected virtual bool StormsByHimself => false;

    /// <summary>Sends a newly spawned enemy against the level's protected target.</summary>
    public virtual void SetObserveTargetsToEnemiesTarget(Vector3 startPosition)
    {
        observeTargets.Replace();
        if (Scene.Find(Tags.EnemiesTarget) is not { } target)
            return;

        observeTargets.Add(target);
        useNormalTargets = false;
        if (StormsByHimself)
            return;

        var approach = (startPosition - target.Position).Unit * SiegeDistance.At(Dice.Value);
        var scatter = Ring.Offset(Dice.Range(0, MathF.Tau), SiegeScatter.At(Dice.Value));

        // He has not started yet, so he does not know his own path requester.
        seeker = Get<PathRequester>();
        WalkTo(target.Position + approach + scatter);
        isObserving = seesEnemy = isShooting = false;
    }

    protected void WalkTo(Vector3 point)
    {
        RequestPathTo(point);
        isMoving = true;
    }

    /// <summary>Stops, and forgets both the path he walks and the one he may have asked for.</summary>
    protected void DropRoute()
    {
        seeker?.Cancel();
        path = null;
        currentWaypoint = 0;
        isMoving = false;
    }

    protected bool IsNearerThan(SceneObject target, float distance) => Owner.SquaredDistanceTo(target) < distance.Squared();

    /// <summary>Sets off towards a target he has just seen, unless it is near enough already.</summary>
    protected void Approach(SceneObject target, float stopDistance)
    {
        if (Owner.SquaredDistanceTo(target) <= stopDistance.Squared())
        {
            isMoving = false;
            return;
        }

        WalkTo(target.Position);
        seesEnemy = true;
    }

    /// <summary>One step of a charge: keeps closing in, or goes to where the target was when he lost sight of it.</summary>
    protected void CloseIn(float stopDistance)
    {
        if (!shootingTarget.Exists())
        {
            seesEnemy = isMoving = false;
            return;
        }

        var isInSight = LookTarget(shootingTarget, observeAngle, observeDistance);
        if (!isInSight)
        {
            movementTarget = shootingTarget.Position;
            seesEnemy = false;
        }

        if (IsNearerThan(shootingTarget, stopDistance))
            DropRoute();
        else if (isInSight && (path is not null || seeker is { IsBusy: true }))
            isMoving = true;
        else
            WalkTo(shootingTarget.Position);
    }

    /// <summary>Faces something, but only every few frames, which spreads the work of a crowd.</summary>
    protected void KeepFacing(SceneObject? target)
    {
        if (target.Exists() && IsLookAtFrame)
            Owner.FaceTowards(target.Position);
    }

    /// <summary>About half of those who have a second gait use it, so that a group does not march in step.</summary>
    protected string PickGait() => animator?.Has(Clips.Move2) == true && Dice.Value <= 0.5f ? Clips.Move2 : Clips.Move;

    protected void HurryOnHard()
    {
        if (!EnemyDifficulty.IsHard)
            return;

        astarSpeed *= GameSettings.enemyAstarSpeedFactorHard;
        astarSpeedWater *= GameSettings.enemyAstarSpeedFactorHard;
    }
}
