/*
 * Holds one template per kind of bullet, each built when it is first read and kept from then on.
 * Squad and Hostile set tag, layer, tracer colour and collider radius for their side, then leave
 * the shared work to Assemble. That method adds the tracer model, the trigger and the BulletHit
 * with its impact particles. Sniper and Technical start from a Hostile template and change it
 * through Variant.
 */
namespace Fireteam.Content;

/// <summary>
/// The bullets of every pool. The squad's tracers are yellow and the enemy's red, so that a crossfire can be read.
/// </summary>
public static class Bullets
{
    public static Template Rifle => field ??= Squad("SoldierBullet", damage: 3, size: 1);

    public static Template MachineGun => field ??= Squad("MachineGunnerBullet", damage: 3.5f, size: 1.15f);

    public static Template Gatling => field ??= Squad("GatlingGunnerBullet", damage: 3, size: 0.95f);

    /// <summary>For the gun vehicle and the gunship.</summary>
    public static Template Mounted => field ??= Squad("HumveeBullet", damage: 3.5f, size: 1.35f);

    public static Template Enemy => field ??= Hostile("EnemyBullet", damage: 6, size: 1.1f);

    public static Template Elite => field ??= Hostile("EliteBullet", damage: 6, size: 1.15f);

    public static Template Superior => field ??= Hostile("SuperiorBullet", damage: 7, size: 1.25f);

    public static Template General => field ??= Hostile("GeneralBullet", damage: 9, size: 1.35f);

    /// <summary>
    /// The field keeps the variant with the trail, while the plain Hostile template only serves as
    /// its base. Both are given the same name, so keep the two strings alike.
    /// </summary>
    public static Template Sniper => field ??= Hostile("SniperBullet", damage: 15, size: 1.5f)
        .Variant("SniperBullet", bullet => bullet.AddChild(Effects.BulletTrail.Build()));

    public static Template EnemyGatling => field ??= Hostile("EnemyGatlingBullet", damage: 3, size: 1);

    /// <summary>
    /// Require can count on a BulletHit, as Assemble has added one to the base template. Only its
    /// damage type is changed here.
    /// </summary>
    public static Template Technical => field ??= Hostile("TechnicalBullet", damage: 4, size: 1.35f)
        .Variant("TechnicalBullet", bullet =>
            bullet.Require<BulletHit>().damageType = CountAreaDamage.DamageType.TechnicalBullet);

    /// <summary>
    /// One mesh serves all the squad's bullets; their sizes come from scaling the model in
    /// Assemble.
    /// </summary>
    private static Mesh SquadTracer => field ??= Tracer(head: 0xFFFDE8, tail: 0xFFD21E);

    private static Mesh EnemyTracer => field ??= Tracer(head: 0xFFC9A0, tail: 0xF5251A);

    /// <summary>
    /// Two rods meet at z = 0.5 and taper to points, 0.6 forwards for the head and 2.9 backwards
    /// for the tail. The tracer is thus 3.5 long at a size of 1, and about 4.7 at 1.35.
    /// </summary>
    private static Mesh Tracer(uint head, uint tail) => new MeshBuilder()
        .Paint(head).Rod((0, 0, 0.5), (0, 0, 1.1), 0.28f, 4, end: 0)
        .Paint(tail).Rod((0, 0, 0.5), (0, 0, -2.4), 0.28f, 4, end: 0)
        .Build();

    private static Template Squad(string name, float damage, float size) => new(name, bullet =>
    {
        (bullet.Tag, bullet.Layer) = (Tags.SoldierBullet, Layers.SoldierBullets);
        // Assemble returns the hit so that the squad's bullets can be given two more particles,
        // for boards and zombies, which the enemy's do without.
        var hit = Assemble(bullet, SquadTracer, damage, size, radius: 0.55f);
        hit.hitBoardParticle = bullet.AddChild(Effects.HitWood.Build());
        hit.hitZombieParticle = bullet.AddChild(Effects.HitZombie.Build());
    });

    // Thinner than the squad's, so that running sideways gets a soldier out of the way.
    private static Template Hostile(string name, float damage, float size) => new(name, bullet =>
    {
        (bullet.Tag, bullet.Layer) = (Tags.EnemyBullet, Layers.EnemyBullets);
        Assemble(bullet, EnemyTracer, damage, size, radius: 0.2f);
    });

    /// <summary>
    /// Shared by both sides. It expects tag and layer to be set by the caller and leaves them
    /// alone.
    /// </summary>
    private static BulletHit Assemble(SceneObject bullet, Mesh tracer, float damage, float size, float radius)
    {
        var model =
            bullet.AddChild("tracer", Vector3.Zero).With(new MeshRenderer(tracer, Material.Unlit) { CastsShadow = false });
        // Scales the model and not the bullet, so a larger tracer does not make the collider any
        // wider: that depends on the radius alone.
        model.LocalScale = new Vector3(size);
        bullet.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        // The particles are built as children of the bullet, so they belong to it and are not
        // fetched at the moment of impact. Only those for stone and metal carry an AudioSource.
        return bullet.Add(new BulletHit
        {
            hitForce = damage,
            bulletPrefab = model,
            bulletAudioClips = Sounds.HitMetal,
            fake3DAudioVolumeMaxHit = 0.7f,
            hitCharacterParticle = bullet.AddChild(Effects.HitBlood.Build()),
            hitOtherParticle = bullet.AddChild(Effects.HitStone.Build()).With(new AudioSource()),
            hitMetalParticle = bullet.AddChild(Effects.HitMetal.Build()).With(new AudioSource()),
            hitGroundParticle = bullet.AddChild(Effects.HitGround.Build()),
            hitSnowParticle = bullet.AddChild(Effects.HitSnow.Build()),
        });
    }
}
