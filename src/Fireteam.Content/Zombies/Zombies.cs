using static Fireteam.Game.CharacterEnemyCharge;
using static Fireteam.Game.DropTypes;

namespace Fireteam.Content;

/// <summary>The dead, as they are in the first wave. Each later wave adds to their hit points, force and speed.</summary>
public static class Zombies
{
    private const float Earshot = 110;

    /// <summary>How near a drop of vomit must come to hurt.</summary>
    private const float VomitReach = 3.6f;

    /// <summary>The spray under the clods has about three times their drops, and each hurts a quarter as much.</summary>
    private const float SprayShare = 0.25f;

    private static readonly (string Name, float HitPoints, float Speed, float Force)[] WalkerRanks =
        [("ZombieRookie", 6, 270, 4), ("ZombieBasic", 9, 320, 5), ("ZombieElite", 12, 370, 6)];

    private static readonly Dictionary<Theme, Template[]> WalkersByTheme = ZombieFigures.Walkers.ToDictionary(
        locals => locals.Key, locals => locals.Value.Select(Walker).ToArray());

    /// <summary>The normal zombies of all four levels.</summary>
    public static Template[] Walkers => [.. WalkersByTheme.Values.SelectMany(locals => locals)];

    public static Template Vomiter => field ??= new("ZombieVomit", body =>
    {
        Raise(body, ZombieFigures.Vomiter, DropType.ZombieDropVomit, Sounds.ZombieVomit, new()
        {
            zombieAttackType = ZombieAttackType.Vomit,
            hitPoints = 24,
            astarSpeed = 250,
            observeGoToDistance = 9,
            maxShootingDistance = 12,
            zombieHitForce = 2,
            zombieAttackCooldown = 3.4f,
            vomitPrefab = Vomit,
        });
        body.Descendant(Skeleton.NameOf(Joint.Head))!.AddChild(Path.GetFileName(VomitPointPath), new Vector3(0, 0.1f, 0.7f));
    });

    public static Template Exploder => field ??= new("ZombieExplosive", body =>
    {
        Raise(body, ZombieFigures.Exploder, DropType.ZombieDropExplosive, Sounds.ChargeScreams, new()
        {
            zombieAttackType = ZombieAttackType.Explosive,
            hitPoints = 3,
            astarSpeed = 410,
            observeGoToDistance = 3,
            maxShootingDistance = 4.5f,
            observingCooldown = 0.25f,
            damageType = CountAreaDamage.DamageType.SuicideExplosion,
            areaDamagePrefab = Sounding(Effects.SlimeBlast, Sounds.BarrelBlast[0]),
            explosionDamage = 16,
            explosionDamageRadius = 6,
            explosionDamageReductionDistance = 7,
            fake3DAudioVolumeMaxAttack = 0.6f,
        }).canFeedZombie = false;
    });

    public static Template Giant => field ??= new("ZombieGiant", body =>
    {
        var giant = Raise(body, ZombieFigures.Giant, DropType.ZombieDropGiant, Sounds.GiantRoar, new()
        {
            zombieAttackType = ZombieAttackType.Giant,
            hitPoints = 150,
            astarSpeed = 210,
            observeGoToDistance = 6,
            maxShootingDistance = 8,
            zombieAttackCooldown = 2.6f,
            areaDamagePrefab = Sounding(Effects.GroundSmash, Sounds.BigBlast[0]),
            explosionDamage = 14,
            explosionDamageRadius = 6,
            explosionDamageReductionDistance = 6,
            feedDistance = 6,
        });
        giant.zombieGrowlAudio = Sounds.GiantRoar;

        // He has the rig of any other man, so the bone that the rules ask for is a mark where his fists come down.
        var bones = GiantHitPointPath.Split('/');
        bones.Skip(1).Aggregate(body.Child(bones[0])!, (parent, name) => parent.AddChild(name))
            .LocalPosition = new Vector3(0, -0.9f, 1.9f);
    });

    private static Template Vomit => field ??= Effects.VomitJet.Variant("Vomit", stream =>
    {
        stream.Add(new CountVomitDamage { hitDistance = VomitReach });
        stream.Children[0].Add(new CountVomitDamage { hitDistance = VomitReach, hitForceFactor = SprayShare });
    });

    /// <summary>The rookie, the basic and the elite zombie of one part of the world.</summary>
    public static Template[] WalkersOf(Theme theme) => WalkersByTheme[theme];

    /// <summary>An effect with a sound, which whoever creates it plays.</summary>
    internal static Template Sounding(Template effect, AudioClip clip) =>
        effect.Variant(effect.Name, copy => copy.With(new AudioSource { Clip = clip }).Tag = Tags.ParticleCanDestroy);

    internal static SceneObject AddVoice(SceneObject body, string name, AudioClip? clip = null) =>
        body.AddChild(name).With(new AudioSource { Clip = clip, Volume = 0.8f });

    private static Template Walker(Figure figure, int rank) => new(WalkerRanks[rank].Name, body =>
    {
        Raise(body, figure, DropType.ZombieDropNormal, Sounds.ZombieAttack, new()
        {
            hitPoints = WalkerRanks[rank].HitPoints,
            astarSpeed = WalkerRanks[rank].Speed,
            zombieHitForce = WalkerRanks[rank].Force,
            observeGoToDistance = 4,
            maxShootingDistance = 6,
        });
        body.AddChild("HitPoint", Vector3.Forward * 1.8f);
    });

    private static CharacterEnemyCharge Raise(
        SceneObject body, Figure figure, DropType drop, AudioClip[] attackSounds, CharacterEnemyCharge zombie)
    {
        zombie.isZombie = zombie.canFeedZombie = true;
        Person.Dress(body, figure, zombie, Side.Enemy);

        // Bullets pass him by until he is out of the ground.
        body.Layer = Layers.Default;
        (zombie.canShoot, zombie.possibilityOfWounding, zombie.idleAnimations) = (false, 0, [Clips.Idle]);
        (zombie.astarSpeedWater, zombie.zombieDrop) = (0.7f * zombie.astarSpeed, Pickups.ZombieDrop(drop));
        (zombie.explosionPhysicalForceForward, zombie.explosionPhysicalForceUp) = (1100, 900);

        AddVoice(body, BodyParts.Barrel);
        zombie.zombieRiseAudioPoint = AddVoice(body, "RiseAudio", Sounds.ZombieRise[(int)drop % Sounds.ZombieRise.Length]);
        zombie.zombieGrowlAudioPoint = AddVoice(body, "GrowlAudio");
        (zombie.zombieAttackAudioClips, zombie.zombieGrowlAudio, zombie.dieAudioClips) =
            (attackSounds, Sounds.ZombieGrowls, Sounds.ZombieDeath);
        zombie.fake3DAudioDistanceMaxRise = zombie.fake3DAudioDistanceMaxGrowl = Earshot;
        zombie.useFake3DAudio = false;
        return zombie;
    }
}
