namespace Fireteam.Game;

/// <summary>A tank's gun. It fires at where its target stood a moment ago, so a squad on the move escapes the shell.</summary>
public sealed class TankTurret : TurretBase
{
    private const float SightMargin = 14;
    private const float LongestAimRay = 1000;

    public float tankAmmoRelativeForce = 3000;
    public float shootDelay = 1.2f;
    public bool isShootDelayOn;
    public bool shootingAndRotateStopped;

    private Vector3 tankShootingTargetPosition;
    private Tank? tank;
    private bool isTutorial;

    protected override void OnStart()
    {
        base.OnStart();
        isTutorial = BootCamp.IsCurrentScene;
        tank = Owner.Parent?.Get<Tank>();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsBattleOn)
            return;

        var isLineClear = target.Exists() && WatchTarget(target);
        if (isShootDelayOn)
            return;

        if (isShooting)
            Fight(isLineClear);
        else
            Search();
    }

    /// <summary>
    /// Lets the tank drive on, or gives up, when the target is out of sight. Returns whether the line to it is clear.
    /// </summary>
    private bool WatchTarget(SceneObject watched)
    {
        var point = AimPoint(watched);
        var distance = Owner.Position.DistanceTo(point);
        var rayLength = distance > observeDistance + SightMargin ? maxShootingDistance + SightMargin : distance;
        var isLineClear = IsLineClear(Owner.Position, point, rayLength);
        if (isLineClear && rayLength < observeDistance && TargetList.IsLive(watched))
            return true;

        if (isMovePaused)
            WaitToUnpauseMove(delayToStartMove);
        if (distance < maxShootingDistance)
            return isLineClear;

        (target, isRotating) = (null, false);
        SearchAgain();
        return false;
    }

    private void Fight(bool isLineClear)
    {
        levelMusic.OrNull()?.TriggerAction();
        if (isLineClear && usePauseMove && !isMovePaused)
            WaitToPauseMove(delayToStopMove);
        if (isTutorial)
            shootingAndRotateStopped = !IsSquadPinnedDown;
        if (!shootingAndRotateStopped)
            RotateTurret();

        if (shootingCooldownCounter > 0)
            shootingCooldownCounter -= Clock.FrameTime;
        else if (!target.Exists())
            SearchAgain();
        else if (!isRotating && canShoot && !shootingAndRotateStopped)
            DecideToFire(target);
    }

    private void DecideToFire(SceneObject victim)
    {
        var muzzle = (barrel ?? Owner).Position;
        var mask = SightLayers | LayerMask.Of(Layers.Soldiers);
        if (!victim.Has<Collider>() || !TargetList.IsLive(victim)
            || !Physics.Cast(muzzle, (AimPoint(victim) - muzzle).Unit, out var hit, LongestAimRay, mask)
            || !IsOfSquad(hit.Object))
            return;

        isShootDelayOn = true;
        tankShootingTargetPosition = victim.Position;
        After(shootDelay, Shoot);
    }

    /// <summary>
    /// Whether the boot camp holds the squad's commands back. Only then does its tank fire, in cover or not, for only a shell
    /// gives them back; a squad that is free to move and shoot is never shelled, however long it waits.
    /// </summary>
    private static bool IsSquadPinnedDown =>
        Scene.Find<SoldierMove>(Tags.Features) is { useSoldierMove: false }
        || Scene.Find<SoldierShoot>(Tags.Features) is { useSoldierShoot: false };

    private void Shoot()
    {
        isShootDelayOn = false;
        SearchAgain();
        if (!isTutorial && !IsOnScreen)
            return;

        shootingCooldownCounter = shootingCooldown;
        if (barrel is null)
            return;

        barrel.LookAt(tankShootingTargetPosition);
        var shell = ammoPrefab?.Create(barrel.Position, barrel.Rotation);
        shell?.Get<Body>()?.PushLocally(Vector3.Forward * tankAmmoRelativeForce);
        shell?.Get<AreaDamage>()?.shooter = Owner;
        shell?.Destroy(ammoLifeTime);
        barrel.Child(BodyParts.MuzzleFlame).Emit(true);

        var sound = barrel.Get<AudioSource>();
        if (shootAudioClips.Length > 0)
            sound?.Clip = Dice.Pick(shootAudioClips);
        sound.PlayEffect(barrelAudioOriginalVolume);
        tank?.ShowHealthBar();
    }
}
