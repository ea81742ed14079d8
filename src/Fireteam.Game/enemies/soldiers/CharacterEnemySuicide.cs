/*
 * Gives the inherited thrower a stick of dynamite with sparks, and adds a blast of his own. A
 * throw runs through WaitToHideAndThrowDynamite and WaitToShowDynamite, which empty and refill the
 * hand. Separately, LateSuicideExplosion waits and then calls SuicideExplosion, which deals the
 * damage, shows the effect and destroys him.
 */
namespace Fireteam.Game;

/// <summary>Runs at the squad hurling dynamite, and blows up with the rest of it a moment after he is killed.</summary>
public sealed class CharacterEnemySuicide : CharacterEnemyThrower
{
    public Template? suicideExplosionPrefab;
    public float suicideExplosionYIncrease;
    public float suicideExplosionTime = 2;
    public float suicideExplosionDamageRadius = 4;
    public float suiciedExplosionDamage = 10;
    public float suicideExplosionDamageReductionDistance = 4;
    public float explosionPhysicalForceForward = 2000;
    public float explosionPhysicalForceUp = 200;
    public SceneObject? dynamiteInHand;
    public SceneObject? suicideSparks;
    public Template? dynamite;
    public float fake3DAudioVolumeMaxAttack = 1;
    public float fake3DAudioDistanceMaxAttack = 75;

    public bool isThrowDynamite => IsThrowing;

    public bool isDynamiteThrown => IsThrowBegun;

    protected override SceneObject? ChargeInHand => dynamiteInHand;

    protected override Template? Charge => dynamite;

    /// <summary>Throws at once, without regard to range, line or screen.</summary>
    public void StopAndThrowDynamite(SceneObject target) => StopAndThrow(target);

    public void SetDynamiteRenderer(bool enabled) => dynamiteInHand.OrNull()?.Get<Renderer>()?.Enabled = enabled;

    public void SetSuicideSparks(bool emit) => suicideSparks.Emit(emit);

    public void LateSuicideExplosion(bool useCharacterCemetary, float seconds) =>
        Run(WaitToExplode(seconds, useCharacterCemetary));

    /// <summary>Blows up and removes the body. The death itself has been booked before.</summary>
    public void SuicideExplosion(bool useCharacterCemetary)
    {
        // Set before the damage goes out, so code reached by the blast already finds him exploded.
        isExploded = true;
        // If no CountAreaDamage is found, nobody is hurt, but the effect still plays and the body
        // still goes.
        CountAreaDamage.Find()?.AreaDamage(
            Owner,
            null,
            suicideExplosionDamageRadius,
            suiciedExplosionDamage,
            suicideExplosionDamageReductionDistance,
            explosionPhysicalForceForward,
            explosionPhysicalForceUp,
            false,
            CountAreaDamage.DamageType.SuicideExplosion);
        // The effect is made from Owner, so this has to come before Owner is destroyed.
        var effect = FieldEffects.ShowCarrierBlast(
            suicideExplosionPrefab, Owner, suicideExplosionYIncrease, fake3DAudioVolumeMaxAttack, fake3DAudioDistanceMaxAttack);
        FieldEffects.StopAfter(effect, suicideExplosionTime);
        Owner.Destroy();
    }

    /// <summary>
    /// The line to the target is tested only after the inherited check has passed; both must hold.
    /// </summary>
    protected override bool CanReach(SceneObject target) => base.CanReach(target) && HasClearLineTo(target);

    protected override void OnTargetSpotted() => SetSuicideSparks(true);

    protected override IEnumerator<Wait> WaitToRelease(float seconds) => WaitToHideAndThrowDynamite(seconds);

    private IEnumerator<Wait> WaitToHideAndThrowDynamite(float seconds)
    {
        yield return Wait.Seconds(seconds);
        // If nothing was released, dynamite and sparks stay as they are and no refill is started.
        if (!Release())
            yield break;

        // Dynamite and sparks go out together and come back together after EmptyHandTime, so
        // sparks do not hang on an empty hand.
        SetDynamiteRenderer(false);
        SetSuicideSparks(false);
        Run(WaitToShowDynamite(EmptyHandTime));
    }

    private IEnumerator<Wait> WaitToShowDynamite(float seconds)
    {
        yield return Wait.Seconds(seconds);
        SetDynamiteRenderer(true);
        // The sparks are lit again whether or not he still sees a target.
        SetSuicideSparks(true);
    }

    private IEnumerator<Wait> WaitToExplode(float seconds, bool useCharacterCemetary)
    {
        yield return Wait.Seconds(seconds);
        SuicideExplosion(useCharacterCemetary);
    }
}
