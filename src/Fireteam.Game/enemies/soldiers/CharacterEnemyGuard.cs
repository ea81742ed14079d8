namespace Fireteam.Game;

/// <summary>A rifleman posted on a building. He sees only what is in front of him, and falls only with the building.</summary>
public sealed class CharacterEnemyGuard : CharacterBase, IObserver
{
    /// <summary>From up there he makes up this share of what camouflage takes from his sight.</summary>
    private const float CamouflageRecovery = 0.25f;

    /// <summary>Whether he engages what he sees. Otherwise he fires only when his building is hit.</summary>
    public bool isAutoShootingOn;

    public bool seesEnemy;
    public float observeDistance = 35;
    public float observeAngle = 45;
    public float observingCooldown = 0.5f;
    public readonly TargetList observeTargets = new();
    public bool isTargetsSearched;
    public float maxShootingDistance = 50;
    public float yellHelpRange = 15;

    private float observingCooldownCounter;
    private SceneObject? enemyShooter;
    private SceneObject[] friends = [];

    public void FindObserveTargets() => observeTargets.FillWithSquad();

    public void AddObserveTarget(SceneObject? target) => observeTargets.Add(target);

    public void RemoveObserveTarget(SceneObject? target) => observeTargets.Remove(target);

    public bool isObserveTargetSearched() => isTargetsSearched;

    public void ObservingCooldownCounter() => observingCooldownCounter -= Clock.FrameTime;

    /// <summary>Whether a squared distance is within his range.</summary>
    public bool CheckShootingDistance(float distance) => distance < maxShootingDistance.Squared();

    /// <summary>His building was hit: he answers whoever did it, if that is somebody he can see and reach.</summary>
    public void WakeUpGuard(SceneObject? target)
    {
        if (target.Exists() && target.Has<CharacterBase>() && LookTarget(target, observeAngle, maxShootingDistance))
            Engage(target);
    }

    protected override void OnStart()
    {
        Run(WaitToFindTargets(CharacterEnemy.FindTargetsDelay));
        base.OnStart();
        observingCooldownCounter = Dice.Value;
        EnemyDifficulty.ScaleShooting(this, ref maxShootingDistance);
        var camouflage = GameSettings.camoObserveDistanceFactor;
        observeDistance *= camouflage + MathF.Max(0, 1 - camouflage) * CamouflageRecovery;
        friends = CharacterEnemy.FindFriends();
    }

    protected override void OnFrame()
    {
        if (!isDead && !isWounded && LevelStatics.isLevelGameOn)
        {
            if (observingCooldownCounter > 0)
            {
                observingCooldownCounter -= Clock.FrameTime;
            }
            else if (!isShooting)
            {
                observingCooldownCounter = observingCooldown;
                Observe();
            }
        }

        base.OnFrame();
    }

    private void Observe()
    {
        if (!isTargetsSearched || observeTargets.Count == 0)
        {
            FindObserveTargets();
            return;
        }

        if (!isAutoShootingOn || hitPoints <= 0)
            return;

        foreach (var target in observeTargets)
        {
            if (TargetList.IsLive(target) && !TargetList.IsSpared(target) && LookTarget(target, observeAngle, observeDistance))
            {
                Engage(target);
                return;
            }
        }
    }

    private void Engage(SceneObject target)
    {
        levelMusic.OrNull()?.TriggerAction();
        if (target != shootingTarget)
            SetShootingCooldownCounter(Dice.Value * CharacterEnemy.SlowReactionTime);
        enemyShooter = shootingTarget = target;
        isShooting |= CheckShootingDistance(Owner.SquaredDistanceTo(target));
        shootCount = maxShootCount;
        YellHelp();
    }

    /// <summary>Unlike a foot soldier's call, this also turns friends who already see somebody.</summary>
    private void YellHelp()
    {
        if (!enemyShooter.Exists())
            return;

        var isInRange = CheckShootingDistance(Owner.SquaredDistanceTo(enemyShooter));
        foreach (var friend in friends)
        {
            var enemy = CharacterEnemy.Listener(friend, Owner, yellHelpRange);
            if (enemy is { isShooting: false, canShoot: true })
                enemy.AnswerCall(enemyShooter, isInRange);
            else
                (enemy as CharacterEnemySuicide)?.SetSuicideTargetAndCharge(enemyShooter);
        }
    }

    private IEnumerator<Wait> WaitToFindTargets(float seconds)
    {
        yield return Wait.Seconds(seconds);
        FindObserveTargets();
        isTargetsSearched = true;
    }
}
