/*
 * Drives a soldier who charges a target and throws at it, as a small state machine stepped once a
 * frame. OnFrame picks one step in order of rank: a throw in progress, then the rush at a target,
 * then the look-out for one. ObserveTargets and Rush end in StopAndThrow, which only sets state,
 * and Throw acts on it in later frames. Derived classes supply the model, the charge and the
 * WaitToRelease routine, and Release creates the charge and pushes it off.
 */
namespace Fireteam.Game;

/// <summary>What the grenadier and the dynamite runner share: they run at their target, stop in range and lob a charge.</summary>
public abstract class CharacterEnemyThrower : CharacterEnemy
{
    /// <summary>The child that carries the trigger round a dynamite runner.</summary>
    public const string TriggerName = "SuicideTrigger";

    /// <summary>How far into the throw the charge leaves the hand.</summary>
    private const float ReleaseShare = 0.32f;

    private const float EmptyHandShare = 0.5f;
    private const int ThrowLayer = 10;
    private const float AimScatter = 10;
    private const float AimHeight = 20;
    private const float Spin = 4000;
    private const float ChargeLifetime = 6;

    private static readonly Interval FullStrength = (2200, 3000);

    public SceneObject? suicideTarget;
    public bool suicideCharge;
    public float suicidePathfindingCooldown = 1;
    public SceneObject? throwTarget;

    /// <summary>His range, and the distance at which he throws with full strength.</summary>
    public float throwDistance = 35;

    /// <summary>How long a throw keeps him standing.</summary>
    public float throwCooldown = 3;

    public SceneObject? throwAudioPosition;
    public AudioClip[] throwAudioClips = [];
    public bool isExploded;

    private float suicidePathfindingCooldownCounter;
    private float throwCooldownCounter;
    private float throwAudioOriginalVolume;

    protected bool IsThrowing { get; private set; }

    protected bool IsThrowBegun { get; private set; }

    protected override bool StormsByHimself => true;

    /// <summary>The model in his hand.</summary>
    protected abstract SceneObject? ChargeInHand { get; }

    /// <summary>What he throws.</summary>
    protected abstract Template? Charge { get; }

    /// <summary>
    /// Seconds into the throw at which the hand counts as empty: a clip of 2.5 seconds gives 1.25,
    /// after the release at 0.8.
    /// </summary>
    protected float EmptyHandTime => EmptyHandShare * ThrowLength;

    /// <summary>
    /// Zero without an animator, and then the wait before the release is zero as well.
    /// </summary>
    private float ThrowLength => animator?.LengthOf(Clips.Throw) ?? 0;

    /// <summary>
    /// Sends him at a target without his having spotted it. A null target is harmless: Rush drops
    /// the charge in the next fighting frame.
    /// </summary>
    public void SetSuicideTargetAndCharge(SceneObject? target)
    {
        suicideTarget = target;
        suicideCharge = true;
    }

    public void SuicidePathfindingCooldownCounter() => suicidePathfindingCooldownCounter -= Clock.FrameTime;

    protected override void OnStart()
    {
        HurryOnHard();
        // Starts full because Throw ends once this has run down; it is what keeps him standing
        // through his first throw.
        throwCooldownCounter = throwCooldown;
        Get<Animator>()?[Clips.Throw]?.Layer = ThrowLayer;
        throwAudioOriginalVolume = (throwAudioPosition?.Get<AudioSource>()).ScaleByEffectVolume();
        base.OnStart();
    }

    protected override void OnFrame()
    {
        if (IsFighting)
        {
            // StopAndThrow clears isMoving, which keeps the run clip from being faded in over the
            // throw.
            if (isMoving)
                animator?.CrossFade(Clips.Run);
            if (IsThrowing)
                Throw();
            else if (suicideCharge)
                Rush();
            else if (isObserving && IsTimeToObserve())
                ObserveTargets();
        }

        base.OnFrame();
    }

    /// <summary>Whether a target is one to throw at from here.</summary>
    protected virtual bool CanReach(SceneObject target) => Owner.SquaredDistanceTo(target) <= throwDistance.Squared();

    /// <summary>
    /// Called when ObserveTargets has found somebody, before suicideCharge is set, so clearing that
    /// flag here has no effect.
    /// </summary>
    protected virtual void OnTargetSpotted()
    {
    }

    /// <summary>Once he has wound up the charge flies, even if he is shot in between.</summary>
    protected abstract IEnumerator<Wait> WaitToRelease(float seconds);

    /// <summary>
    /// Calling this during a throw swaps the target but does not restart the wind-up or the
    /// cooldown, since IsThrowBegun stays set. The path countdown is zeroed so that nothing left
    /// from before the throw delays the next request.
    /// </summary>
    protected void StopAndThrow(SceneObject target)
    {
        throwTarget = target;
        isMoving = false;
        IsThrowing = true;
        suicidePathfindingCooldownCounter = 0;
    }

    private static float Scatter() => Dice.Range(-AimScatter, AimScatter);

    private void ObserveTargets()
    {
        suicideTarget = Observe();
        if (suicideTarget is null)
            return;

        levelMusic.OrNull()?.TriggerAction();
        OnTargetSpotted();
        suicideCharge = true;
        // Without the trigger child he only begins to charge, and Rush decides about the throw
        // from the next frame on. With it he may throw at once if the target is in reach, without
        // the IsInView test that Rush makes.
        if (Owner.Child(TriggerName) is not { } trigger)
            return;

        trigger.Get<SuicideTrigger>()?.Enabled = true;
        if (!CanReach(suicideTarget))
            return;

        Owner.FaceTowards(suicideTarget.Position);
        StopAndThrow(suicideTarget);
    }

    private void Rush()
    {
        // A lost target ends the charge, which lets OnFrame go back to observing.
        if (suicideTarget is not { } target || !TargetList.IsLive(target))
        {
            suicideCharge = false;
            return;
        }

        levelMusic.OrNull()?.TriggerAction();
        movementTarget = target.Position;
        var isPathSpent = path is not null && currentWaypoint >= path.Points.Count;
        // The countdown stands first so that it is still evaluated when the path is spent; the
        // other way round, the short circuit would skip it.
        if (Countdown.Lapses(ref suicidePathfindingCooldownCounter, suicidePathfindingCooldown) || isPathSpent)
            RequestPathTo(target.Position);
        isMoving = true;
        if (!CanReach(target) || !IsInView)
            return;

        Owner.FaceTowards(target.Position);
        StopAndThrow(target);
        ShowHealthBar();
    }

    private void Throw()
    {
        // IsThrowBegun limits the wind-up to once per throw, although this method runs each frame
        // until the cooldown is over.
        if (!IsThrowBegun)
            WindUp();

        if (!Countdown.IsDue(ref throwCooldownCounter, throwCooldown))
        {
            KeepFacing(throwTarget);
            return;
        }

        // Both flags fall together, or the next throw would skip its wind-up. suicideCharge is
        // left alone, so he resumes the rush.
        IsThrowing = IsThrowBegun = false;
        isMoving = true;
    }

    private void WindUp()
    {
        IsThrowBegun = true;
        Run(WaitToRelease(ReleaseShare * ThrowLength));
        animator?[Clips.Throw]?.Wrap = ClipWrap.Once;
        animator?.PlayAlone(Clips.Throw);
        (throwAudioPosition.OrNull()?.Get<AudioSource>()).Cue(throwAudioClips).PlayEffect(throwAudioOriginalVolume);
    }

    /// <summary>Lets the charge fly, if there is one and somebody to throw it at.</summary>
    protected bool Release()
    {
        if (ChargeInHand.OrNull() is not { } hand || !throwTarget.Exists() || Charge is null)
            return false;

        var charge = Charge.Create(hand.Position, hand.Rotation);
        charge.Get<AreaDamage>()?.SetShooter(Owner);
        if (charge.Get<Body>() is { } body)
        {
            // Aims 20 above the target to give the throw an arc, and up to 10 off on each ground
            // axis.
            var aim = throwTarget.Position + new Vector3(Scatter(), AimHeight, Scatter());
            // Strength falls with the square of the distance: with a throwDistance of 35, a target
            // at 17.5 gets a quarter of it, 550 to 750 instead of 2200 to 3000.
            var strength = FullStrength.At(Dice.Value) * charge.SquaredDistanceTo(throwTarget) / throwDistance.Squared();
            body.Push((aim - charge.Position).Unit * strength);
            body.Twist(charge.Up * Spin);
        }

        charge.Destroy(ChargeLifetime);
        return true;
    }
}
