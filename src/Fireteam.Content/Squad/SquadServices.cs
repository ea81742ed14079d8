/*
 * Equips a level's "Features" object with the components that carry out squad orders. AddTo
 * attaches the fire command and bullet pools, then movement, separation and medical evacuation,
 * and last an empty child for the rocket launcher. The templates and sounds come from the other
 * content classes.
 */
namespace Fireteam.Content;

/// <summary>What the squad needs of a level: the fire and move commands, the bullet pools and its voices.</summary>
public static class SquadServices
{
    /// <summary>
    /// Has no clip of its own: the attack, cover and medic shouts share this one source template,
    /// and each user brings its own clip list.
    /// </summary>
    private static Template Voice => field ??= new("SquadVoice", voice => voice.Add(new AudioSource { Volume = 0.8f }));

    /// <summary>Adds the squad's services to the level's "Features" object.</summary>
    public static void AddTo(SceneObject features)
    {
        features.With(FireCommand(), Pools());
        features.Add(new SoldierMove { gotoPrefab = Markers.GoTo, gotoPositionY = 0.3f, randomPositionDistanceFromClick = 6 });
        features.Add(new SoldierSeparator { minDistance = 3.4f });
        features.Add(new Medievac { medicYell = Voice, medicYellAudioClips = Sounds.MedicShouts });
        // An empty object whose name is the constant that CharacterSoldier declares, so the two
        // must stay in step.
        features.AddChild(CharacterSoldier.RocketLauncherName, Vector3.Zero);
    }

    private static SoldierShoot FireCommand() => new()
    {
        shootYell = Voice,
        shootYellAudioClips = Sounds.AttackShouts,
        coverYell = Voice,
        coverYellAudioClips = Sounds.CoverShouts,
        specialWeaponMeterTexture = Markers.AimingSight,
        meterSizeHeightFactor = 0.2f,
        meterAnimationSpeed = 70,
        grenadePrefab = Explosives.Grenade,
        bazookaPrefab = Explosives.Rocket,
        airStrikeAmmoPrefab = Explosives.AirStrikeShell,
        airStrikeHitPositionIndicator = Effects.ImpactMarker,
        airStrikeLaunchAudioClips = Sounds.RadioCall,
        airStrikeAudioDelay = 0.6f,
    };

    /// <summary>
    /// The pool that Soldiers gives a specialist, such as SoldierGatlingGunner, has its bullet
    /// here. Pools without a count below keep the default of BulletStorage.
    /// </summary>
    private static BulletStorage Pools() => new()
    {
        soldierNormalBullet = Bullets.Rifle,
        soldierMachineGunnerBullet = Bullets.MachineGun,
        soldierGatlingGunnerBullet = Bullets.Gatling,
        soldierHumveeBullet = Bullets.Mounted,
        enemyNormalBullet = Bullets.Enemy,
        enemyEliteBullet = Bullets.Elite,
        enemySuperiorBullet = Bullets.Superior,
        enemyGeneralBullet = Bullets.General,
        enemySniperBullet = Bullets.Sniper,
        enemyGatlingGunnerBullet = Bullets.EnemyGatling,
        enemyTechnicalBullet = Bullets.Technical,
        soldierGatlingGunnerBulletCount = 24,
        enemyNormalBulletCount = 24,
        enemySniperBulletCount = 3,
    };
}
