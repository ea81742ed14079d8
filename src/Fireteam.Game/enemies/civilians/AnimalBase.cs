namespace Fireteam.Game;

/// <summary>An animal that idles, struts off in some direction, turns away from what it meets, and dies of anything.</summary>
public class AnimalBase : Blink
{
    private const float LongestFirstPause = 3;
    private const float EyeHeight = 1;
    private const float LookAhead = 2;
    private const float UnheardVolumeShare = 0.5f;

    public bool isActive;
    public AnimalMode animalMode;
    public bool isDead;
    public bool isZombie;
    public float walkSpeed = 5;
    public float runSpeed = 7.5f;
    public float idleTime = 5;
    public float walkTime = 3;
    public float modeCooldownCounter;
    public Template? damageEffect;

    /// <summary>Carries the source of the death sound.</summary>
    public Template? dieEffect;

    public float effectTime = 2;
    public AudioClip[] dieAudioClips = [];
    public float destroyTimeAfterDeath;
    public CommandPoints.CommandPointsType commandPointsType;
    public float fake3DAudioVolumeMaxDie = 1;
    public float fake3DAudioDistanceMaxDie = 75;

    /// <summary>A plain animal only idles and walks; the other modes are those of the zombie levels' chickens.</summary>
    public enum AnimalMode
    {
        Idle,
        Walk,
        Scary,
        Run,
        Attack,
    }

    public virtual void HitAnimal(float hitForce, SceneObject? enemyTarget, bool showHit, CountAreaDamage.DamageType damageType)
    {
        hitPoints -= hitForce;
        if (hitPoints > 0 && showHit)
            ShowEffect(damageEffect);
        else if (hitPoints <= 0 && !isDead)
            Die();
    }

    /// <summary>
    /// One step straight ahead. Animals know no paths: they just turn when something is in front of their beak.
    /// </summary>
    public void Walk()
    {
        var heading = Owner.Forward;
        if (Physics.Cast(Owner.Position + Vector3.Up * EyeHeight, heading, out _, LookAhead))
            SetNewRandomDirection();
        Owner.Position += heading * walkSpeed * Clock.PhysicsStep;
    }

    public void SetNewRandomDirection() => Owner.Turn(0, Dice.Range(0f, 359f), 0);

    public void ModeCooldownCounter() => modeCooldownCounter -= Clock.FrameTime;

    protected override void OnStart()
    {
        modeCooldownCounter = idleTime + Dice.Range(0, LongestFirstPause);
        base.OnStart();
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (!isActive)
            return;

        if (animalMode == AnimalMode.Walk)
        {
            if (Countdown.Lapses(ref modeCooldownCounter, idleTime))
                Enter(AnimalMode.Idle, Clips.Idle);
            Walk();
        }
        else if (animalMode == AnimalMode.Idle && Countdown.Lapses(ref modeCooldownCounter, walkTime))
        {
            SetNewRandomDirection();
            Enter(AnimalMode.Walk, Clips.Walk);
        }
    }

    private void Enter(AnimalMode mode, string clip)
    {
        animalMode = mode;
        Get<Animator>()?.CrossFade(clip, 0);
    }

    private void Die()
    {
        if ((ShowEffect(dieEffect)?.Get<AudioSource>()).Cue(dieAudioClips) is { } sound)
        {
            sound.Volume = isZombie ? VolumeAtSquad() : sound.Volume * GameSettings.audioEffectVolume;
            sound.Play();
        }

        // The booking goes by the tag, so it comes before the tag is given up.
        CharacterCematery.Kill(Owner, destroyTimeAfterDeath, false, commandPointsType);
        isDead = true;
        Owner.Layer = Layers.Volumes;
        Owner.Tag = Tags.Untagged;
    }

    private float VolumeAtSquad() => Scene.Find(Tags.Soldier) is { } soldier
        ? PositionalAudio.Volume(Owner.Position, soldier.Position, fake3DAudioVolumeMaxDie, fake3DAudioDistanceMaxDie)
        : fake3DAudioVolumeMaxDie * UnheardVolumeShare * GameSettings.audioEffectVolume;

    private SceneObject? ShowEffect(Template? template)
    {
        var effect = FieldEffects.PlayOnce(template, Owner);
        FieldEffects.StopAfter(effect, effectTime);
        return effect;
    }
}
