/*
 * Brings about the flamer's end, by one of two ways into Explosion. A hit that finds him weak
 * starts RunAndExplosion, which sets a timer and makes OnFrame call Panic each frame until the
 * blast; a killing hit sets the blast off at once. Whichever comes first sets isExploded, and the
 * later one does nothing.
 */
namespace Fireteam.Game;

public sealed partial class CharacterEnemyFlamer
{
    private const float PanicDistance = 20;
    private const float GroundProbeHeight = 50;

    public bool isRunAndExplosion;

    /// <summary>A hit that finds him at or below this share of his hit points punctures the tank.</summary>
    public float runAndExplosionStartFactorFromOriginalHitPoints = 0.4f;

    public float explosionDelayTime = 3;
    public Template? explosionPrefab;
    public float explosionYIncrease;
    public bool isExploded;
    public SceneObject? particleLeak;
    public float explosionDamageRadius = 4;
    public float explosionDamage = 10;
    public float explosionDamageReductionDistance = 4;
    public float explosionPhysicalForceForward = 2000;
    public float explosionPhysicalForceUp = 200;

    public override void HitCharacter(
        float hitForce,
        SceneObject? enemyTarget,
        bool showHit,
        Vector3 hitOrExplosionPosition,
        float hitPhysicalForceForward,
        float hitPhysicalForceUp,
        bool isBullet,
        CountAreaDamage.DamageType damageType)
    {
        // Tested before the base class applies this hit. With 100 original hit points the limit is
        // 40: a hit that takes him from 50 to 30 does not start the run, but the next one does.
        if (!isRunAndExplosion && hitPoints <= originalHitPoints * runAndExplosionStartFactorFromOriginalHitPoints)
            RunAndExplosion();

        base.HitCharacter(hitForce, enemyTarget, showHit, hitOrExplosionPosition, hitPhysicalForceForward, hitPhysicalForceUp,
            isBullet, damageType);
        if (!isDead)
            return;

        ShutOffFlame();
        Explosion(true);
    }

    public void LateFlamerExplosion(bool useCharacterCemetary, float seconds) =>
        Run(WaitToExplode(seconds, useCharacterCemetary));

    /// <summary>The tank goes up, once. This, and not the killing hit, books his death.</summary>
    public void Explosion(bool useCharacterCemetary)
    {
        if (isExploded)
            return;

        // Set before the area damage, so that if the blast came back to him through HitCharacter,
        // the nested call would return above.
        isExploded = true;
        CountAreaDamage.Find()?.AreaDamage(
            Owner,
            null,
            explosionDamageRadius,
            explosionDamage,
            explosionDamageReductionDistance,
            explosionPhysicalForceForward,
            explosionPhysicalForceUp,
            false,
            CountAreaDamage.DamageType.FlamethrowerExplosion);
        FieldEffects.ShowCarrierBlast(
            explosionPrefab, Owner, explosionYIncrease, fake3DAudioVolumeMaxAttack, fake3DAudioDistanceMaxAttack);
        CharacterCematery.Kill(Owner, 0, false, commandPointsType);
    }

    private void RunAndExplosion()
    {
        isRunAndExplosion = true;
        // OnFrame reaches Panic only while no attack is on, so an attack cut short here must not
        // keep the flag.
        isFlamerAttack = false;
        flame.Emit(false);
        GenerateRandomEvadePoint();
        LateFlamerExplosion(true, explosionDelayTime);
    }

    private void Panic()
    {
        // He may stand still because the last probe found no ground or because the end of an
        // earlier attack dropped his route. Either way he gets a fresh point in this frame.
        if (!isMoving)
            GenerateRandomEvadePoint();
        // Repeated each frame because a WaitToStartFlame begun before the puncture checks only
        // isDead and can still light the flame.
        ShutOffFlame();
        // The IsPlaying test keeps the leak from being restarted every frame.
        if (particleLeak.OrNull()?.Get<ParticleEmitter>() is { IsPlaying: false } leak)
            leak.Play();
    }

    private bool GenerateRandomEvadePoint()
    {
        var point = Owner.Position + Ring.Offset(Dice.Range(0, MathF.Tau), PanicDistance);
        // Without ground he keeps his present state, and Panic tries another random angle in the
        // next frame.
        if (!Surfaces.FindGround(point, GroundProbeHeight, 2 * GroundProbeHeight, out var ground))
            return false;

        WalkTo(ground.Point);
        seesEnemy = false;
        return true;
    }

    private IEnumerator<Wait> WaitToExplode(float seconds, bool useCharacterCemetary)
    {
        yield return Wait.Seconds(seconds);
        Explosion(useCharacterCemetary);
    }
}
