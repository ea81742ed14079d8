/*
 * Builds the templates for the grenades, dynamite, rocket, shells and mine. Each property makes
 * its template on first use and keeps it. When a template runs, its delegate takes a new
 * AreaDamage from Charge and, for all but the mine, hands it to Thrown, Fired or Dropped, which
 * adjusts it where needed and attaches it with the mesh and effects. The mine does this for
 * itself. What a delegate sets after its helper call relies on the helper having run.
 */
using Kind = Fireteam.Game.CountAreaDamage.DamageType;

namespace Fireteam.Content;

/// <summary>
/// Everything that is thrown, fired or buried in order to blow up. A blast does its full damage within its radius, and none
/// beyond the root of the summed squares of radius and fade.
/// </summary>
public static class Explosives
{
    /// <summary>The masses at which the throwing rules land a charge near its aim.</summary>
    private const float SquadChargeMass = 1.15f;

    /// <summary>
    /// Shared by the enemy grenade and the dynamite, so a change here alters both throws.
    /// </summary>
    private const float EnemyChargeMass = 1.27f;

    /// <summary>A thin line that lets the eye follow a lob.</summary>
    private static readonly ParticleStyle Wake = new()
    {
        Loops = true,
        RatePerUnit = 1.6f,
        Lifetime = 0.4f,
        Size = 0.7f,
        SizeOverLife = [1, 0.3f],
        ColorOverLife = [Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0)],
    };

    /// <summary>The red pulse round an enemy's charge that tells the player to get away from it.</summary>
    private static readonly ParticleStyle Warning = new()
    {
        Loops = true,
        Rate = 4,
        Look = ParticleLook.Ring,
        Glows = true,
        FollowsEmitter = true,
        Lifetime = 0.45f,
        Size = 11,
        SizeOverLife = [0.2f, 0.75f, 1],
        ColorOverLife = [Color.Hex(0xFF3B2A), Color.Hex(0xFF3B2A, 0.8f), Color.Hex(0xFF3B2A, 0)],
    };

    /// <summary>
    /// With a radius of 7 and a fade of 9, the blast reaches out to the root of 49 + 81, about
    /// 11.4.
    /// </summary>
    public static Template Grenade => field ??= new("Grenade", grenade =>
        Thrown(grenade, MunitionModels.Grenade, SquadChargeMass, fuse: 0.9f, Charge(Kind.Grenade, 60, radius: 7, fade: 9)));

    /// <summary>
    /// Waits 1.5 after its first collision, against 0.9 for the squad's grenade, and its blast ends
    /// nearer, at the root of 25 + 49, about 8.6.
    /// </summary>
    public static Template EnemyGrenade => field ??= new("EnemyGrenade", grenade =>
        Thrown(grenade, MunitionModels.EnemyGrenade, EnemyChargeMass, fuse: 1.5f,
            Charge(Kind.EnemyGrenade, 16, radius: 5, fade: 7)));

    public static Template Dynamite => field ??= new("Dynamite", stick =>
    {
        Thrown(stick, MunitionModels.Dynamite, EnemyChargeMass, fuse: 1.3f, Charge(Kind.Dynamite, 20, radius: 5.5f, fade: 7));
        stick.Add(new AudioSource { Clip = Sounds.Fuse, Loops = true, Volume = 0.5f });
        // The model's white fuse ends at a height of 1.15, so the sparks sit at its tip. Move the
        // two together.
        stick.AddChild(Effects.FuseSparks.Build()).LocalPosition = Vector3.Up * 1.1f;
    });

    public static Template Rocket => field ??= new("Rocket", rocket =>
    {
        Fired(rocket, MunitionModels.Rocket, Layers.SoldierBullets, Charge(Kind.Bazooka, 100, radius: 5, fade: 7));
        // Fired sets a layer but no tag, so the rocket gets its tag here.
        rocket.Tag = Tags.Bazooka;
        rocket.Add(new AudioSource { Clip = Sounds.RocketLaunch[0] });
    });

    /// <summary>
    /// Takes the same path as the rocket but on the enemy's bullet layer, and adds neither a tag
    /// nor a launch sound.
    /// </summary>
    public static Template TankShell => field ??= new("TankShell", shell =>
        Fired(shell, MunitionModels.Shell, Layers.EnemyBullets, Charge(Kind.TankAmmo, 18, radius: 4, fade: 7)));

    public static Template AirStrikeShell => field ??= new("AirStrikeShell", bomb =>
        Dropped(bomb, MunitionModels.Bomb, speed: 85, Charge(Kind.SoldierAirStrike, 100, radius: 8, fade: 10)));

    /// <summary>A spotter's shell, which goes back to him to be fired again.</summary>
    public static Template ArtilleryShell => field ??= new("ArtilleryShell", shell =>
    {
        Dropped(shell, MunitionModels.Shell, speed: 95, Charge(Kind.EnemyAirStrike, 12, radius: 4, fade: 6));
        // Has to follow Dropped, which attaches the AreaDamage that Require looks up. With
        // shouldDestroy off, the shell outlasts its blast and can be used again.
        shell.Require<AreaDamage>().shouldDestroy = false;
    });

    public static Template Mine => field ??= new("Mine", mine =>
    {
        (mine.Tag, mine.Layer) = (Tags.Mine, Layers.Volumes);
        var charge = Charge(Kind.Mine, 24, radius: 3, fade: 6);
        // Replaces the stone blast that Charge puts in this slot, so both of the mine's blast
        // slots hold the ground blast.
        charge.explosionNosandPrefab = Blasts.OnGround;
        mine.With(new MeshRenderer(PropModels.Mine), charge);
        // The sphere spans heights from -0.7 to 1.9 and is wider than the casing, whose radius is
        // 1.15, but narrower than the earth heaped round it, at 1.9.
        mine.Add(new SphereCollider { Radius = 1.3f, Center = Vector3.Up * 0.6f, IsTrigger = true });
    });

    /// <summary>
    /// Returns a new component at each call. That matters because Thrown and Dropped write into it,
    /// and a shared one would carry one munition's settings over to another.
    /// </summary>
    private static AreaDamage Charge(Kind kind, float damage, float radius, float fade) => new()
    {
        damageType = kind,
        damage = damage,
        damageRadius = radius,
        damageReductionDistance = fade,
        explosionPhysicalForceForward = 1100,
        explosionPhysicalForceUp = 900,
        explosionPrefab = Blasts.OnGround,
        explosionNosandPrefab = Blasts.OnStone,
        explosionAudioClips = Sounds.Blast,
    };

    /// <summary>
    /// The collider is solid and useTrigger is off, so the charge bounces and lies on the ground
    /// while the fuse runs from its first collision.
    /// </summary>
    private static void Thrown(SceneObject thrown, Mesh model, float mass, float fuse, AreaDamage charge)
    {
        (thrown.Tag, thrown.Layer) = (Tags.Grenade, Layers.Grenades);
        (charge.useTrigger, charge.setDragWhenCollision, charge.waitTimeFromFirstCollision) = (false, true, fuse);
        thrown.With(
            new MeshRenderer(model), new SphereCollider { Radius = 0.5f }, new Body { Mass = mass, Bounce = 0.25f }, charge);
        thrown.AddChild("wake").Add(new ParticleEmitter(Wake) { PlaysOnCreate = true });
        // Only the squad's own kind goes without the ring, so a new kind of thrown charge gets it
        // unless it is excluded here.
        if (charge.damageType != Kind.Grenade)
            thrown.AddChild("warning").Add(new ParticleEmitter(Warning) { PlaysOnCreate = true });
    }

    private static void Fired(SceneObject fired, Mesh model, int layer, AreaDamage charge)
    {
        fired.Layer = layer;
        fired.With(new MeshRenderer(model), charge);
        // With no gravity the shot doesn't sink on its way, and as a trigger it reports an overlap
        // instead of bouncing off.
        fired.With(new SphereCollider { Radius = 0.4f, IsTrigger = true }, new Body { UsesGravity = false });
        AddTrail(fired);
    }

    /// <summary>
    /// Adds neither a collider nor a Body, and gives the charge a moveSpeed instead. It overrides
    /// Charge's blast and sounds but leaves explosionNosandPrefab as it was.
    /// </summary>
    private static void Dropped(SceneObject shell, Mesh model, float speed, AreaDamage charge)
    {
        shell.Tag = Tags.ArtilleryAmmo;
        (charge.moveSpeed, charge.useTrigger, charge.explosionPrefab, charge.explosionAudioClips) =
            (speed, false, Blasts.Shell, Sounds.BigBlast);
        shell.With(new MeshRenderer(model) { CastsShadow = false }, charge);
        shell.Add(new AudioSource { Clip = Sounds.ShellWhistle[0], Volume = 0.4f });
        AddTrail(shell);
    }

    /// <summary>
    /// Flying models point along +z, so the smoke starts behind their middle. For the rocket, 2.8
    /// long and centred, 1.4 back is exactly the tail; on the longer bomb it is still inside the
    /// body.
    /// </summary>
    private static void AddTrail(SceneObject projectile) =>
        projectile.AddChild(Effects.RocketSmoke.Build()).LocalPosition = Vector3.Back * 1.4f;
}
