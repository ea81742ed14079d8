/*
 * Takes an explosive from its flight to its blast and its removal. The fuse started by the first
 * collision, a touch, and a falling shell reaching its height all end in Explosion, which other
 * code can also call directly. Explosion shows the effect, has CountAreaDamage deal the damage,
 * and calls Remove, which destroys the object or returns it to the spotter who fired it. A
 * returned shell stays marked as exploded until ResetValues is called.
 */
namespace Fireteam.Game;

/// <summary>Anything that flies or lies and then blows up: grenades, dynamite, rockets, shells and mines.</summary>
public sealed class AreaDamage : Component
{
    /// <summary>The child whose trail lingers after the explosion.</summary>
    public const string SmokeName = "smoke";

    private const float EffectRaise = 0.5f;

    /// <summary>A descending shell goes off this far above its height.</summary>
    private const float FuseHeight = 0.3f;

    /// <summary>Whether an air-strike or artillery shell is on its way down.</summary>
    public bool isMoving;

    /// <summary>
    /// World height at which a falling shell is due; read only for the two air-strike damage types.
    /// </summary>
    public float moveToYPosition;

    /// <summary>Off for a spotter's shells, which go back to him.</summary>
    public bool shouldDestroy = true;

    public SceneObject? shooter;
    public Template? explosionPrefab;
    public Template? explosionNosandPrefab;
    public float waitTimeFromFirstCollision = 2;
    public AudioClip[] explosionAudioClips = [];
    public float damageRadius = 4;
    public float damage = 10;
    public float damageReductionDistance = 4;
    public float explosionPhysicalForceForward = 2000;
    public float explosionPhysicalForceUp = 200;
    public float moveSpeed = 60;

    /// <summary>Whether it goes off on touch.</summary>
    public bool useTrigger = true;

    public bool isExploded;
    public bool smallDamageForShooter;
    public bool setDragWhenCollision;
    public float drag = 4;
    public CountAreaDamage.DamageType damageType = CountAreaDamage.DamageType.Grenade;
    public bool useFake3DAudio;
    public float fake3DAudioVolumeMax = 1;
    public float fake3DAudioDistanceMax = 75;

    /// <summary>
    /// Keeps OnStart from overwriting a sandless effect chosen before it ran. UseNormalExplosion
    /// need not set it, because OnStart would pick the same effect.
    /// </summary>
    private bool isMyExplosionPrefabSet;
    private Template? myExplosionPrefab;
    private bool isFirstCollision = true;
    private bool isEnemiesSearched;
    private CharacterEnemyNormal[] characterEnemyNormals = [];
    private CharacterCivilian[] characterCivilians = [];
    private SceneObject? audioListener;
    private AudioSource? flightSound;
    private float myAudioOriginalVolume;

    /// <summary>Whether a blast on this throws up sand.</summary>
    public static bool IsSand(SceneObject surface) => surface.Layer is Layers.Ground or Layers.Sand;

    public void SetShooter(SceneObject? t) => shooter = t;

    public SceneObject? GetShooter() => shooter;

    public void UseNoSandExplosion()
    {
        myExplosionPrefab = explosionNosandPrefab;
        isMyExplosionPrefabSet = true;
    }

    public void UseNormalExplosion() => myExplosionPrefab = explosionPrefab;

    /// <summary>Makes a pooled shell ready to be fired again.</summary>
    public void ResetValues()
    {
        // Set isMoving and smallDamageForShooter after this call, since it clears both. The chosen
        // explosion effect is kept; UseNormalExplosion switches that back.
        isExploded = smallDamageForShooter = isMoving = false;
        isFirstCollision = true;
    }

    /// <summary>Goes off now. Fuse, contacts and chain reactions may all ask in one frame; only the first counts.</summary>
    public void Explosion()
    {
        if (isExploded)
            return;

        // Must be set before the damage is dealt, because a victim that blows up can lead back
        // here while this call is still running.
        isExploded = true;
        isMoving = false;
        var effect = FieldEffects.Show(myExplosionPrefab, Owner, EffectRaise);
        (effect?.Get<AudioSource>()).Cue(explosionAudioClips).PlayEffect();
        effect.Emit(true);
        CountAreaDamage.Find()?.AreaDamage(
            Owner,
            shooter,
            damageRadius,
            damage,
            damageReductionDistance,
            explosionPhysicalForceForward,
            explosionPhysicalForceUp,
            smallDamageForShooter,
            damageType);
        // The tank is recognised by the tag of the shooter's parent, not of the shooter itself.
        if (shooter.OrNull()?.Parent?.Tag == Tags.Tank && BootCamp.IsCurrentScene)
            ReturnControlToPlayer();
        FieldEffects.MarkBlast(Owner.Position);
        // Comes last, because the effect, the damage and the blast mark all still need the owner
        // and its position.
        Remove();
    }

    protected override void OnStart()
    {
        if (!isMyExplosionPrefabSet)
            myExplosionPrefab = explosionPrefab;
        audioListener = PositionalAudio.FindListener();
        flightSound = Get<AudioSource>();
        // Kept as the base volume that OnFrame passes on every frame.
        myAudioOriginalVolume = flightSound.ScaleByEffectVolume();
        flightSound?.Play();
    }

    protected override void OnFrame()
    {
        // Skipped only when the fake 3D sound is on and its listener is gone; with it off, no
        // listener is needed.
        if (!useFake3DAudio || audioListener.Exists())
            flightSound.SetPositionalVolume(
                useFake3DAudio, audioListener, fake3DAudioVolumeMax, fake3DAudioDistanceMax, myAudioOriginalVolume);
    }

    protected override void OnPhysicsStep()
    {
        if (!isMoving
            || damageType is not (CountAreaDamage.DamageType.EnemyAirStrike or CountAreaDamage.DamageType.SoldierAirStrike))
            return;

        // Tests for being above the height, not near it, since one step may carry the shell past
        // it. With moveToYPosition at 10 it flies on at 10.4 and goes off at 10.2. It moves along
        // its own forward direction, so it has to be pointed downwards when launched.
        if (Owner.Position.Y - moveToYPosition > FuseHeight)
            Owner.Position += Owner.Forward * moveSpeed * Clock.PhysicsStep;
        else
            Explosion();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Contacts also reach a disabled component, and a parked shell is disabled.
        if (!useTrigger || !Enabled)
            return;

        // On sand the effect chosen so far stays.
        if (!IsSand(other.Owner))
            UseNoSandExplosion();
        Explosion();
    }

    protected override void OnCollision(Collision collision)
    {
        // Stands before the first-collision check so that each bounce warns again: somebody out of
        // range of the first may be near the next.
        WarnBystanders();
        if (!isFirstCollision)
            return;

        // Later bounces neither restart the fuse nor add another. If something else sets it off
        // earlier, isExploded makes the fuse's late call do nothing.
        isFirstCollision = false;
        if (setDragWhenCollision)
            Get<Body>()?.Drag = drag;
        Run(WaitToExplode(waitTimeFromFirstCollision));
    }

    /// <summary>In the boot camp the squad has to lie still until the tank's shell has come down.</summary>
    private static void ReturnControlToPlayer()
    {
        Scene.Find<SoldierMove>(Tags.Features)?.useSoldierMove = true;
        Scene.Find<SoldierShoot>(Tags.Features)?.useSoldierShoot = true;
    }

    private void WarnBystanders()
    {
        // The scene is searched once, at the first collision, and the lists serve all later
        // bounces. Characters who appear after that are not warned by this explosive, and those
        // destroyed since are passed over.
        if (!isEnemiesSearched)
        {
            isEnemiesSearched = true;
            characterEnemyNormals =
                [.. Scene.FindAll(Tags.Enemy).Select(o => o.Get<CharacterEnemyNormal>()).OfType<CharacterEnemyNormal>()];
            characterCivilians =
                [.. Scene.FindAll(Tags.Civilian).Select(o => o.Get<CharacterCivilian>()).OfType<CharacterCivilian>()];
        }

        foreach (var enemy in characterEnemyNormals)
            enemy.OrNull()?.WatchOutGrenade(Owner, Owner.Position);
        foreach (var civilian in characterCivilians)
            civilian.OrNull()?.WatchOutGrenade(Owner, Owner.Position);
    }

    private void Remove()
    {
        // If the shooter is gone or is no spotter, there is nobody to take the shell back, and it
        // is destroyed below even with shouldDestroy off.
        if (!shouldDestroy && shooter.OrNull()?.Get<CharacterEnemySpotter>() is { } spotter)
        {
            spotter.SetArtilleryAmmosToStorage(Owner);
            return;
        }

        if (shouldDestroy && Owner.Child(SmokeName) is { } smoke)
        {
            // The smoke has to leave its parent before the owner is destroyed, or it would vanish
            // with it. With looping and emission off no new smoke is added, and what is in the air
            // can fade.
            smoke.SetParent(null);
            smoke.Get<ParticleEmitter>()?.Loops = false;
            smoke.Emit(false);
            smoke.Add<ExplosionDestroy>();
        }

        Owner.Destroy();
    }

    private IEnumerator<Wait> WaitToExplode(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Explosion();
    }
}
