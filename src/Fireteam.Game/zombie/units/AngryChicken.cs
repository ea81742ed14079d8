/*
 * Alternates between running at the soldier and attacking him, on top of the path following in the
 * base class. OnFrame measures the distance at intervals and switches to attack mode when he is
 * near, while OnPhysicsStep renews the path and either runs or fires the attack. FireAttack locks
 * itself with canFireAttack, and a delayed call later unlocks it and goes back to running.
 */
namespace Fireteam.Game;

/// <summary>A chicken of the survival game: it pecks the soldier, or lays an explosive egg at him.</summary>
public sealed class AngryChicken : HuntingChicken
{
    public const string PeckClip = "attack";
    public const string RestClip = "attack_idle";
    public const string LayEggClip = "lay_egg";

    private const float PeckDamage = 1;
    private const float PeckPush = 200;
    private const float EggSpin = 1000;

    public AngryChickenType angryChickenType;
    public float attackCooldown = 1.5f;
    public float hitDistance = 3;
    public float attackIdleTime = 2.5f;
    public bool canFireAttack = true;
    public Template? grenadePrefab;
    public float grenadePhysicalForce = 15;
    public float waitTimeToLayEgg = 1;

    private float attackCooldownCounter;

    /// <summary>The squared distance to the target when it was last measured.</summary>
    private float tempDistance;

    public enum AngryChickenType
    {
        Charge,
        Bomber,
    }

    protected override void OnStart()
    {
        // The target has to be known before the base starts, because the base asks for its first
        // path there and skips that without a target.
        target = Scene.Find(Tags.Soldier);
        base.OnStart();
        var clips = Get<Animator>();
        clips?.SetWrapOfAll(ClipWrap.Loop);
        // Comes after the loop mode given to all clips, which would otherwise overwrite these.
        foreach (var name in (ReadOnlySpan<string>)[PeckClip, LayEggClip])
        {
            clips?[name]?.Wrap = ClipWrap.Once;
            clips?[name]?.Layer = 1;
        }
    }

    protected override void OnFrame()
    {
        if (target.Exists() && !isDead && Countdown.IsDue(ref attackCooldownCounter, attackCooldown))
        {
            tempDistance = Owner.SquaredDistanceTo(target);
            // Both sides are squared: an attackDistance of 6 means a tempDistance below 36.
            if (tempDistance < attackDistance.Squared())
                animalMode = AnimalMode.Attack;
        }

        base.OnFrame();
    }

    protected override void OnPhysicsStep()
    {
        if (target.Exists() && !isDead)
        {
            RenewPath();
            if (animalMode == AnimalMode.Attack && canFireAttack)
                FireAttack(target);
            else if (animalMode == AnimalMode.Run)
                RunAt(target);
        }

        base.OnPhysicsStep();
    }

    protected override void TurnTowards(Vector3 nextCorner) => Owner.FaceTowards(nextCorner);

    private void RunAt(SceneObject soldier)
    {
        Get<Animator>()?.CrossFade(Clips.Run);
        // False means that the path has no corner left. The chicken then attacks from where it
        // stands, and the distance is measured again so that the peck is not judged by an older
        // value.
        if (path is not null && !RunAlong(path))
            (currentWaypoint, animalMode, tempDistance) = (0, AnimalMode.Attack, Owner.SquaredDistanceTo(soldier));
    }

    private void FireAttack(SceneObject soldier)
    {
        canFireAttack = false;
        var clips = Get<Animator>();
        if (angryChickenType == AngryChickenType.Bomber)
        {
            Owner.FaceTowards(soldier.Position);
            // Turns its back on the soldier, because LayEgg throws the egg against the forward
            // direction.
            Owner.Turn(0, 180, 0);
            clips?.CrossFade(LayEggClip);
            After(waitTimeToLayEgg, LayEgg);
        }
        else
        {
            clips?.Play(PeckClip);
            // A hitDistance of 3 gives 9, while attack mode already begins below 36, so the peck
            // clip can play without hurting anyone.
            if (tempDistance < hitDistance.Squared())
                Peck(soldier);
        }

        clips?.CrossFade(RestClip);
        After(attackIdleTime, () => (canFireAttack, animalMode) = (true, AnimalMode.Run));
    }

    private void Peck(SceneObject soldier) =>
        soldier.Get<CharacterSoldier>()?.HitFrom(Owner, PeckDamage, CountAreaDamage.DamageType.AngryChicken, PeckPush, PeckPush);

    private void LayEgg()
    {
        // Tested again here, since the chicken may have died during waitTimeToLayEgg.
        if (isDead || grenadePrefab?.Create(Owner.Position).Get<Body>() is not { } egg)
            return;

        egg.Velocity = -egg.Owner.Forward * grenadePhysicalForce;
        egg.Twist(Vector3.Up * EggSpin);
    }
}
