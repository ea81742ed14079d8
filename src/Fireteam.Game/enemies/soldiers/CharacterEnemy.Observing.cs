namespace Fireteam.Game;

public partial class CharacterEnemy
{
    /// <summary>The longest that a standing enemy takes to open fire on a new target, in seconds.</summary>
    internal const float SlowReactionTime = 2.5f;

    /// <summary>Tells him that a soldier fired within earshot. He reacts at his next look round.</summary>
    public void ShotNotification(SceneObject shooter)
    {
        if (!useNormalTargets)
            return;

        soldierHasShot = true;
        soldierShooter = shooter;
    }

    public void FindObserveTargets()
    {
        if (useNormalTargets)
            observeTargets.FillWithSquad();
    }

    public virtual void AddObserveTarget(SceneObject? target)
    {
        if (useNormalTargets)
            observeTargets.Add(target);
    }

    public void RemoveObserveTarget(SceneObject? target)
    {
        if (useNormalTargets)
            observeTargets.Remove(target);
    }

    /// <summary>One look round: the target to engage, if there is one.</summary>
    public SceneObject? Observe()
    {
        var heardShot = soldierHasShot;
        soldierHasShot = false;
        if (heardShot && isAutoShootingOn)
            return soldierShooter.OrNull();

        if (!isTargetsSearched || observeTargets.Count == 0)
        {
            FindObserveTargets();
            return null;
        }

        isShooting = false;
        foreach (var target in observeTargets)
        {
            if (hitPoints <= 0 || !TargetList.IsLive(target) || TargetList.IsSpared(target) || !Notices(target))
                continue;

            if (isAutoShootingOn)
                soldierShooter = target;
            return target;
        }

        return null;
    }

    /// <summary>Turns the idle friends near him on the soldier he last had to do with.</summary>
    public void YellHelp()
    {
        if (!soldierShooter.Exists())
            return;

        var isInRange = CheckShootingDistance(Owner.SquaredDistanceTo(soldierShooter));
        foreach (var friend in friends)
        {
            if (friend == Owner || Listener(friend, Owner, yellHelpRange) is not { } enemy)
                continue;

            if (enemy is not { isShooting: false, canShoot: true, seesEnemy: false })
                (enemy as CharacterEnemySuicide)?.SetSuicideTargetAndCharge(soldierShooter);
            else if (!IsEvading)
                enemy.AnswerCall(soldierShooter, isInRange);
        }
    }

    /// <summary>Whether a squared distance is within his range.</summary>
    public bool CheckShootingDistance(float distance) => distance < maxShootingDistance.Squared();

    public void ObservingCooldownCounter() => observingCooldownCounter -= Clock.FrameTime;

    /// <summary>The enemy soldiers and guards on the field. Those who come later never hear a call for help.</summary>
    internal static SceneObject[] FindFriends() => [.. Scene.FindAll(Tags.Enemy), .. Scene.FindAll(Tags.EnemyGuard)];

    /// <summary>The friend as an enemy soldier, if he is one and within earshot of the caller.</summary>
    internal static CharacterEnemy? Listener(SceneObject friend, SceneObject caller, float range) =>
        friend.Exists() && friend.SquaredDistanceTo(caller) < range.Squared() ? friend.Get<CharacterEnemy>() : null;

    internal void AnswerCall(SceneObject target, bool opensFire)
    {
        shootingTarget = target;
        isShooting |= opensFire;
        SetShootingCooldownCounter(Dice.Value);
        seesEnemy = true;
    }

    /// <summary>Counts down to the next look round, and answers whether it is due.</summary>
    protected bool IsTimeToObserve() => Countdown.Lapses(ref observingCooldownCounter, observingCooldown);

    /// <summary>Takes aim. A new target buys the squad a moment, so that a whole camp does not fire in one frame.</summary>
    protected void TakeAim(SceneObject target, float longestReaction)
    {
        levelMusic.OrNull()?.TriggerAction();
        if (target != shootingTarget)
            SetShootingCooldownCounter(Dice.Value * longestReaction);
        shootingTarget = target;
    }

    protected bool IsInShootingRange(SceneObject target) => CheckShootingDistance(Owner.SquaredDistanceTo(target));

    protected void StartBurst()
    {
        isShooting = true;
        shootCount = maxShootCount;
    }

    /// <summary>The look round of those who hold their ground.</summary>
    protected void ObserveFromPost()
    {
        if (isShooting)
            return;

        var target = Observe();
        seesEnemy = target is not null;
        if (target is null)
            return;

        TakeAim(target, SlowReactionTime);
        isShooting = IsInShootingRange(target);
        shootCount = maxShootCount;
        YellHelp();
    }

    /// <summary>Whether no ground, wall or vehicle lies between his head and the target's.</summary>
    protected bool HasClearLineTo(SceneObject target)
    {
        var raise = Vector3.Up * EyeShare * (target.Get<Collider>()?.Bounds.Size.Y ?? 0);
        return !Physics.CastLine(Owner.Position + raise, target.Position + raise, out _, LineOfFireLayers);
    }

    private bool Notices(SceneObject target) =>
        Owner.SquaredDistanceTo(target) < observeShortRadius.Squared() || LookTarget(target, observeAngle, observeDistance);

    private IEnumerator<Wait> WaitToFindTargets(float seconds)
    {
        yield return Wait.Seconds(seconds);
        FindObserveTargets();
        isTargetsSearched = true;
    }
}
