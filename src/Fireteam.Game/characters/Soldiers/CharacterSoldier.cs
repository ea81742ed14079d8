namespace Fireteam.Game;

/// <summary>A member of the player's squad.</summary>
public class CharacterSoldier : CharacterBase
{
    /// <summary>The object from which the squad's rockets leave.</summary>
    public const string RocketLauncherName = "ShootingTargetSpecial";

    // A repeated order starts a little way along its path, since the soldier has walked on while it was found.
    private const int CornersSkippedUnderWay = 2;
    private const float GrenadeLaunchHeight = 6;
    private const float RocketLaunchHeight = 9;
    private const float LobFadeSeconds = 0.05f;
    private const int LastCheerChange = 9;

    /// <summary>Another soldier has halted the squad; this one stops once it is near its own goal.</summary>
    public bool shouldStop;
    public float stopWaitingTime = 1.5f;
    public float stopDistance = 12;
    public HealthParticle? healthParticle;
    public bool isEndAnimationOn;

    private float stopWaitingTimeCounter;
    private HitIndicator? hitIndicator;
    private int animationCounter;
    private CameraFollowTarget? cameraFollowTarget;

    /// <summary>Sends the soldier to a point.</summary>
    /// <param name="target">Where to.</param>
    /// <param name="resetOldPath">Whether to leave the old path at once.</param>
    /// <param name="useSoldierCompleteFunction">Whether to change nothing until the new path is there.</param>
    public void StartMoving(Vector3 target, bool resetOldPath, bool useSoldierCompleteFunction)
    {
        if (seeker == null)
            return;

        movementTarget = target;
        if (useSoldierCompleteFunction)
            seeker.Request(Owner.Position, target, SoldierCompleteFunction);
        else
            StartMovingSeparation(Vector3.Zero, resetOldPath);
    }

    public void SoldierCompleteFunction(WalkPath found)
    {
        if (found.Failed)
        {
            isMoving &= path != null;
            return;
        }

        path = found;
        currentWaypoint = CornersSkippedUnderWay;
        isMoving = true;
        shouldStop = false;
    }

    /// <summary>Finds a new way to the same goal that starts <paramref name="offset"/> to one side.</summary>
    public void StartMovingSeparation(Vector3 offset, bool resetOldPath)
    {
        if (seeker == null)
            return;

        if (resetOldPath)
            (path, currentWaypoint) = (null, 0);

        seeker.Request(Owner.Position + offset, movementTarget, MyCompleteFunction);
        isMoving = true;
        shouldStop = false;
    }

    /// <summary>This soldier stops now, and the others soon.</summary>
    public void StopMoving()
    {
        foreach (var other in CharacterSoldierGroup.FindSoldiers())
        {
            if (other != Owner)
                other.Get<CharacterSoldier>()?.shouldStop = true;
        }

        isMoving = false;
    }

    public void SetShootingDirectionTarget(SceneObject target)
    {
        isShooting = true;
        shootingTarget = target;
    }

    /// <summary>Throws from above the squad, whatever the start position.</summary>
    public override void ThrowGrenade(Vector3 startPosition, SceneObject? shooter, Vector3 target, float accuracy)
    {
        if (CharacterSoldierGroup.FindSoldiers().IsEmpty)
            return;

        base.ThrowGrenade(LaunchPoint(GrenadeLaunchHeight), shooter, target, accuracy);
        (FollowedSoldier()?.Get<CharacterSoldier>() ?? this).MimeThrow(target);
    }

    /// <summary>Fires from above the squad, whatever the start point.</summary>
    public override void FireBazooka(SceneObject startPointTransform, SceneObject? shooter, Vector3 target, float accuracy)
    {
        if (CharacterSoldierGroup.FindSoldiers().IsEmpty || Scene.FindNamed(RocketLauncherName) is not { } launcher)
            return;

        launcher.Position = LaunchPoint(RocketLaunchHeight);
        launcher.LookAt(target);
        base.FireBazooka(launcher, shooter, target, accuracy);
    }

    public override void HitCharacter(float hitForce, SceneObject? enemyTarget, bool showHit, Vector3 hitOrExplosionPosition,
        float hitPhysicalForceForward, float hitPhysicalForceUp, bool isBullet, CountAreaDamage.DamageType damageType)
    {
        base.HitCharacter(
            hitForce, enemyTarget, showHit, hitOrExplosionPosition, hitPhysicalForceForward, hitPhysicalForceUp, isBullet,
            damageType);
        hitIndicator.OrNull()?.FlashIndicators();
    }

    /// <summary>Turns to the camera and cheers, on and off, for the rest of the level.</summary>
    public void StartEndAnimation()
    {
        isEndAnimationOn = true;
        Cheer();
        if (Camera.Main is { } camera)
            Owner.FaceTowards(camera.Owner.Position);

        Run(WaitToChangeCheer());
    }

    protected override void OnStart()
    {
        base.OnStart();
        stopWaitingTimeCounter = stopWaitingTime;
        hitIndicator = Scene.Find<HitIndicator>(Tags.Features);
        healthParticle = Owner.Child(BodyParts.HealthUp)?.Get<HealthParticle>();
        cameraFollowTarget = CameraFollowTarget.Find();
        if (!isSpecialist)
            SoldierLook.SetUniform(Owner, GameSettings.camoTextureName);
    }

    protected override void OnFrame()
    {
        if (!isEndAnimationOn)
            base.OnFrame();
    }

    protected override void OnPhysicsStep()
    {
        if (!cameraFollowTarget.Exists())
            cameraFollowTarget = LevelStatics.myMainCamera.OrNull()?.Get<CameraFollowTarget>();

        if (isEndAnimationOn)
        {
            StopWading();
            return;
        }

        if (!isDead && !isCover && (isMoving || !isShooting))
            animator?.CrossFade(isMoving ? Clips.Move : RestingClip);
        if (shouldStop)
            LateStopMoving();

        base.OnPhysicsStep();
    }

    private void LateStopMoving()
    {
        if (stopWaitingTimeCounter > 0)
        {
            stopWaitingTimeCounter -= Clock.PhysicsStep;
        }
        else if (Owner.Position.SquaredDistanceTo(movementTarget) < stopDistance.Squared())
        {
            isMoving = shouldStop = false;
            stopWaitingTimeCounter = stopWaitingTime;
        }
    }

    private void StopWading()
    {
        WaterWalkOff();
        foreach (var water in Scene.FindAll(Tags.Water))
        {
            if (water.Get<AudioSource>() is { IsPlaying: true } sound)
                sound.Stop();
        }
    }

    private SceneObject? FollowedSoldier() =>
        cameraFollowTarget.OrNull()?.target.OrNull() is { Tag: Tags.Soldier } followed ? followed : null;

    private Vector3 LaunchPoint(float height) =>
        (FollowedSoldier()?.Position ?? CharacterSoldierGroup.GetSoldiersCenterPosition()) + Vector3.Up * height;

    private void MimeThrow(Vector3 target)
    {
        if (isCover)
            return;

        if (!isMoving && !isShooting)
            Owner.FaceTowards(target);
        animator?.CrossFade(Clips.Lob, LobFadeSeconds);
    }

    private void Cheer() => animator?.CrossFade(HasClip(Clips.Cheer2) && Dice.Value > 0.5f ? Clips.Cheer2 : Clips.Cheer);

    private IEnumerator<Wait> WaitToChangeCheer()
    {
        do
        {
            yield return Wait.Seconds(1 + Dice.Value);
            if (animationCounter % 2 == 1)
                Cheer();
            else
                animator?.CrossFade(idleAnimationName);
        }
        while (++animationCounter <= LastCheerChange);
    }
}
