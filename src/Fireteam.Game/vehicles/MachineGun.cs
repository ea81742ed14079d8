namespace Fireteam.Game;

/// <summary>The barrel of a vehicle's machine gun, with its spread, flash, spent cases and sound.</summary>
internal sealed class MachineGun(Component owner, SceneObject barrel, float spreadAngle, float muzzleFlameTime)
{
    private readonly ShuffleBag shootingShuffleBag = SpreadBag.Create(spreadAngle);
    private readonly BulletStorage? bulletStorage = Scene.Find<BulletStorage>(Tags.Features);
    private readonly SceneObject? muzzleFlame = barrel.Child(BodyParts.MuzzleFlame);
    private SceneObject? bulletShellParticle;

    public SceneObject Barrel => barrel;

    public AudioSource? Sound { get; } = barrel.Get<AudioSource>();

    /// <summary>Hangs the effect of the spent cases under a part of the gun, throwing them towards a point.</summary>
    public void EjectShells(BulletHit.BulletShellType type, SceneObject parent, Vector3 position, Vector3 towards)
    {
        if (GameSettings.GetBulletShell(type) is not { } shells || !shells.Prototype.Has<ParticleEmitter>())
            return;

        bulletShellParticle = shells.Create(position, parent: parent);
        bulletShellParticle.LookAt(towards);
    }

    /// <summary>Sends one bullet towards a point, give or take the spread, and returns it.</summary>
    public BulletHit? Fire(BulletStorage.BulletShooterType pool, Vector3 point, float speed, float lifeTime, bool canHitWounded)
    {
        var spread = shootingShuffleBag.Next();
        barrel.LookAt(point);
        var bullet = bulletStorage?.Fire(pool, owner.Owner, barrel, spread, speed, lifeTime, canHitWounded);

        bulletShellParticle?.Get<ParticleEmitter>()?.Play();
        muzzleFlame.Emit(true);
        owner.After(muzzleFlameTime, () => muzzleFlame.Emit(false));
        return bullet;
    }

    /// <summary>Puts one of the clips on the barrel; with none, it keeps the one it has.</summary>
    public void PickClip(AudioClip[] clips)
    {
        if (clips.Length > 0)
            Sound?.Clip = Dice.Pick(clips);
    }
}
