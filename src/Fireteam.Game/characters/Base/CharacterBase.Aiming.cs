namespace Fireteam.Game;

public partial class CharacterBase
{
    /// <summary>False for an enemy that was sent against the protected target instead of the squad.</summary>
    public bool useNormalTargets = true;

    /// <summary>Aims ahead of the target: further for one that is far off or running away.</summary>
    public bool usePreShooting;
    public float preShootingCorrectionMinDistance = 30;
    public float preShootingCorrectionMaxDistance = 70;
    public float preShootingMinCorrectionFactor = 0.5f;
    public float preShootingMaxCorrectionFactor = 1;
    public float preShootingCorrectionMinAngle = 40;
    public float preShootingCorrectionMaxAngle = 140;
    public float preShootingMinCorrection = 15;
    public float preShootingMaxCorrection = 35;

    public void UsePreShooting() => usePreShooting = true;

    private Vector3 AimPointOn(SceneObject target, SceneObject from)
    {
        var point = target.Position + Vector3.Up * AimHeightOn(target);
        var leads = usePreShooting && bulletShooterType != BulletStorage.BulletShooterType.EnemySniper;
        return leads ? point + target.Forward * LeadOn(target, from) : point;
    }

    private float AimHeightOn(SceneObject target)
    {
        if (target.Get<Collider>() is not { } collider)
            return 1;

        var share = useNormalTargets ? 0.5f : 0.1f;

        // A jet's collider is as tall as its fin, far above the fuselage.
        if (isSoldier && target.Tag == Tags.Mig)
            share -= 0.4f;

        return collider.Bounds.Size.Y * share;
    }

    private float LeadOn(SceneObject target, SceneObject from)
    {
        var preShootingDistance = Owner.Position.DistanceTo(target.Position);
        var farness = Maths.InverseLerp(preShootingCorrectionMinDistance, preShootingCorrectionMaxDistance, preShootingDistance);
        var preShootingCorrectionFactor = Maths.Lerp(preShootingMinCorrectionFactor, preShootingMaxCorrectionFactor, farness);

        var preShootingAngle = target.Forward.AngleTo(from.Forward);
        var approach = Maths.InverseLerp(preShootingCorrectionMinAngle, preShootingCorrectionMaxAngle, preShootingAngle);
        var preShootingCorrection = Maths.Lerp(preShootingMinCorrection, preShootingMaxCorrection, 1 - approach);
        return preShootingCorrection * preShootingCorrectionFactor;
    }
}
