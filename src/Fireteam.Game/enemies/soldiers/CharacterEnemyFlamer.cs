/*
 * Runs the flamer's hunt and his attack. OnFrame chooses between Panic, Stalk and, during an
 * attack, AimFlame; Stalk closes in on a seen target and looks round at intervals, and
 * ObserveTargets starts an attack when its conditions hold. DoFlamerAttack sets isFlamerAttack,
 * which suspends stalking, and leaves the rest to timed coroutines that light the flame, put it
 * out and clear the flag. The flame object and the barrel's sound are shared with the code for his
 * explosion.
 */
namespace Fireteam.Game;

/// <summary>
/// Walks up to his target and sprays it with fire. Badly hurt he runs with a leaking tank; he always ends in a blast.
/// </summary>
public sealed partial class CharacterEnemyFlamer : CharacterEnemy
{
    /// <summary>
    /// Higher than AttackLayer, so that the panic run takes precedence over an attack clip still
    /// playing.
    /// </summary>
    private const int RunLayer = 200;
    private const int AttackLayer = 100;
    private const float FlameStartShare = 0.15f;
    private const float FlameShare = 0.73f;
    private const float AttackRecovery = 0.2f;
    private const float AimHeightShare = 0.3f;

    public float observeGoToDistance = 20;
    public float goToNearCooldown = 1;
    public string moveAnimationName = Clips.Move;
    public bool isFlamerAttack;
    public float flamerAttackCooldown = 1.5f;

    /// <summary>Not played: the flame roars from the barrel's own source.</summary>
    public AudioClip[] flamerAttackAudioClips = [];

    public Template? flamePrefab;
    public float fake3DAudioVolumeMaxAttack = 1;
    public float fake3DAudioDistanceMaxAttack = 75;

    private float goToNearCooldownCounter;
    private float flamerAttackLastTime;
    private SceneObject? flamePoint;
    private SceneObject? flame;

    private AudioSource? FlameSound => barrel.OrNull()?.Get<AudioSource>();

    public void GoToPoint(Vector3 targetPoint) => WalkTo(targetPoint);

    public void GoToNearCooldownCounter() => goToNearCooldownCounter -= Clock.FrameTime;

    protected override void OnStart()
    {
        HurryOnHard();
        base.OnStart();
        flamePoint = Owner.Child(BodyParts.FlamePoint);
        moveAnimationName = PickGait();
        animator?[Clips.Run]?.Layer = RunLayer;
        foreach (var attack in (ReadOnlySpan<string>)[Clips.Shoot1, Clips.Shoot2])
        {
            if (animator?[attack] is { } state)
                (state.Layer, state.Wrap) = (AttackLayer, ClipWrap.Once);
        }
    }

    protected override void OnFrame()
    {
        if (FlameSound is { IsPlaying: true })
            SetFlameVolume();

        if (IsFighting && !isFlamerAttack)
        {
            if (isMoving)
                animator?.CrossFade(isRunAndExplosion ? Clips.Run : moveAnimationName);
            if (isRunAndExplosion)
                Panic();
            else if (isObserving)
                Stalk();
        }
        else if (!isDead && isFlamerAttack && shootingTarget.Exists() && IsLookAtFrame)
        {
            AimFlame(shootingTarget);
        }

        base.OnFrame();
    }

    private void Stalk()
    {
        if (seesEnemy)
        {
            if (Countdown.IsDue(ref goToNearCooldownCounter, goToNearCooldown))
                GoToNear();
            // While he walks, his facing is left to the movement.
            if (!isMoving)
                KeepFacing(shootingTarget);
        }

        if (IsTimeToObserve())
            ObserveTargets();
    }

    private void GoToNear() => CloseIn(observeGoToDistance);

    private void ObserveTargets()
    {
        // With isShooting set, Observe is not called, so a shot he has heard stays noted for a
        // later look.
        if (isShooting || Observe() is not { } target)
            return;

        TakeAim(target, SlowReactionTime);
        Approach(target, observeGoToDistance);
        // Counted from the start of the last attack. With the default 1.5 seconds, a clip of 1
        // second keeps him busy for 1.2 and leaves 0.3 to wait; a clip of 2 seconds leaves no
        // wait.
        var hasRested = Clock.Time - flamerAttackLastTime >= flamerAttackCooldown;
        if (hasRested && IsInShootingRange(target) && HasClearLineTo(target) && IsInView)
        {
            DoFlamerAttack(target);
            flamerAttackLastTime = Clock.Time;
            ShowHealthBar();
        }

        // Friends are called even when he was too far away or not rested enough to attack.
        YellHelp();
    }

    private void DoFlamerAttack(SceneObject target)
    {
        var clip = Dice.Chance(0.5f) ? Clips.Shoot1 : Clips.Shoot2;
        var length = animator?.LengthOf(clip) ?? 0;
        isFlamerAttack = true;
        isMoving = false;
        // Started before the early return below, so the attack also ends when no flame is lit. A
        // missing clip has length 0 and ends it after 0.2 seconds.
        Run(WaitToEndFlamerAttack(length + AttackRecovery));
        animator?.CrossFade(clip);
        // Against other targets, such as a vehicle, he plays the clip without fire.
        if (flamePrefab is null || flamePoint is null || !(target.Has<CharacterSoldier>() || target.Has<CharacterCivilian>()))
            return;

        // Created at the first attack as a child of the nozzle, then kept and switched on and off
        // by Emit.
        if (!flame.Exists())
        {
            flame = flamePrefab.Create(flamePoint.Position, flamePoint.Rotation, flamePoint);
            flame.Get<CountFlameDamage>()?.SetCharacterEnemyScript(this);
        }

        // A clip of 2 seconds lights the flame after 0.3 and lets it burn for 1.46, so it goes out
        // at 1.76, before the attack ends at 2.2.
        Run(WaitToStartFlame(FlameStartShare * length, FlameShare * length));
    }

    /// <summary>The clip sweeps the nozzle from side to side; this only tilts the flame to the target's height.</summary>
    private void AimFlame(SceneObject target)
    {
        if (flame.Exists() && flamePoint.Exists())
        {
            var aim = target.Position + Vector3.Up * AimHeightShare * (target.Get<Collider>()?.Bounds.Size.Y ?? 0);
            // Looks at a point straight ahead of the nozzle, as far off as the target, with only
            // its height replaced. For a target at height 1 with a collider 2 high, that height is
            // 1.6.
            flame.LookAt((flamePoint.Position + flamePoint.Forward * flamePoint.Position.DistanceTo(aim)).WithY(aim.Y));
        }

        Owner.FaceTowards(target.Position);
    }

    private void SetFlameVolume()
    {
        if (shootingTarget.Exists())
        {
            FlameSound?.Volume =
                PositionalAudio.Volume(
                    Owner.Position, shootingTarget.Position, fake3DAudioVolumeMaxAttack, fake3DAudioDistanceMaxAttack);
        }
    }

    private void ShutOffFlame()
    {
        FlameSound?.Stop();
        flame.Emit(false);
    }

    private IEnumerator<Wait> WaitToStartFlame(float seconds, float burnTime)
    {
        yield return Wait.Seconds(seconds);
        // He may have died during the wait, and his death has already shut the flame off.
        if (isDead)
            yield break;

        SetFlameVolume();
        FlameSound?.Play();
        flame.Emit(true);
        Run(WaitToEndFlame(burnTime));
    }

    private IEnumerator<Wait> WaitToEndFlame(float seconds)
    {
        yield return Wait.Seconds(seconds);
        ShutOffFlame();
    }

    private IEnumerator<Wait> WaitToEndFlamerAttack(float seconds)
    {
        yield return Wait.Seconds(seconds);
        isFlamerAttack = false;
        // The path from before the attack is out of date by now; the next approach asks for a new
        // one.
        DropRoute();
    }
}
