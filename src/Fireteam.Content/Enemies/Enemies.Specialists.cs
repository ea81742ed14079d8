/*
 * Defines the enemies that need a character class or equipment of their own. For those with an
 * EnemyRank, the first function creates the character with its numbers and the second, where there
 * is one, fits out the finished man with child objects such as audio sources, sparks or a trigger.
 * Grenadier and Suicide share ReadyToThrow and AddThrowTrigger, and both juggernauts share
 * ShieldGun and GiveShield. Each template is built on first read and kept after that.
 */
using Score = Fireteam.Game.CommandPoints.CommandPointsType;
using Xp = Fireteam.Game.SoldierStorage.XPType;

namespace Fireteam.Content;

// Those with a way of fighting of their own.
public static partial class Enemies
{
    /// <summary>
    /// Shared by the flamer and, through ReadyToThrow, by both throwers; the spotter and the guard
    /// set their own distances.
    /// </summary>
    private const float SpecialistSight = 58;

    /// <summary>The blasts of carriers are measured to the camera, which is far above the fight.</summary>
    private const float BlastEarshot = 170;

    /// <summary>A dynamite runner throws at whoever of the squad comes this near.</summary>
    private const float ThrowTriggerRadius = 5;

    public static Template Grenadier => field ??=
        new EnemyRank("EnemyGrenadier", Figures.EnemyGrenadier, 12, Score.EnemyGrenadier, Xp.EnemyGrenadier).Template(
            () => new CharacterEnemyGrenadier
            {
                astarSpeed = 440,
                grenade = Explosives.EnemyGrenade,
                throwAudioClips = Sounds.EnemyShouts,
            },
            (man, grenadier) =>
            {
                // Fields that point at objects on the man can be filled here and not in the first
                // function, which has no man to search.
                grenadier.grenadeInHand = ReadyToThrow(man, grenadier);
                AddThrowTrigger(man);
            });

    public static Template Suicide => field ??=
        new EnemyRank("EnemySuicide", Figures.Suicide, 9, Score.EnemySuicide, Xp.EnemySuicide).Template(
            () => new CharacterEnemySuicide
            {
                astarSpeed = 680,
                dynamite = Explosives.Dynamite,
                throwAudioClips = Sounds.ChargeScreams,
                throwCooldown = 2.2f,
                suicideExplosionPrefab = Blasts.OnGround,
                suiciedExplosionDamage = 20,
                suicideExplosionDamageRadius = 6,
                suicideExplosionDamageReductionDistance = 8,
                explosionPhysicalForceForward = 1100,
                explosionPhysicalForceUp = 900,
                fake3DAudioDistanceMaxAttack = BlastEarshot,
            },
            (man, runner) =>
            {
                // ReadyToThrow has to come first, because the sparks are hung on the stick it
                // returns and so move with his hand.
                var stick = runner.dynamiteInHand = ReadyToThrow(man, runner);
                runner.suicideSparks = stick.AddChild(Effects.FuseSparks.Build());
                // Keeps the fuse from sparking as soon as the runner is created; the emitter has
                // to be started later.
                runner.suicideSparks.Require<ParticleEmitter>().PlaysOnCreate = false;
                (runner.possibilityOfWounding, runner.destroyTimeAfterDeath) = (0, 1.8f);
                AddThrowTrigger(man);
            });

    /// <summary>
    /// He does not shoot bullets: canShoot is off and the flame prefab does the work. He closes in
    /// to 17 units, which leaves 4 to spare within his reach of 21. If one of the two changes, keep
    /// the first below the second, or he would stop short of his target.
    /// </summary>
    public static Template Flamer => field ??=
        new EnemyRank("EnemyFlamer", Figures.EnemyFlamer, 18, Score.EnemyFlamer, Xp.EnemyFlamer).Template(
            () => new CharacterEnemyFlamer
            {
                astarSpeed = 480,
                canShoot = false,
                observeDistance = SpecialistSight,
                observeGoToDistance = 17,
                maxShootingDistance = 21,
                flamePrefab = Flames.Enemy,
                explosionPrefab = Blasts.Fuel,
                explosionDamage = 22,
                explosionDamageRadius = 6,
                explosionDamageReductionDistance = 9,
                explosionPhysicalForceForward = 1100,
                explosionPhysicalForceUp = 900,
                fake3DAudioDistanceMaxAttack = BlastEarshot,
            },
            (man, flamer) =>
            {
                flamer.possibilityOfWounding = 0;
                flamer.particleLeak = man.AddChild(Effects.FuelLeak.Build());
                flamer.particleLeak.LocalPosition = new Vector3(0, 3.2f, -1.1f);
            });

    /// <summary>
    /// He carries no gun and needs no fitting out, so there is no second function. His sight of 75
    /// is longer than that of the other specialists here, and a level file cannot give him a route.
    /// </summary>
    public static Template Spotter => field ??=
        new EnemyRank("EnemySpotter", Figures.Spotter, 12, Score.SpecialEnemy, Xp.SpecialEnemy).Template(
            () => new CharacterEnemySpotter
            {
                canShoot = false,
                observeDistance = 75,
                hitPositionIndicator = Effects.ImpactMarker,
                ammoPrefab = Explosives.ArtilleryShell,
                artilleryLaunchAudioClips = Sounds.ArtilleryLaunch,
                audioDelay = 1.2f,
            });

    /// <summary>
    /// Issue puts the gun's settings on the new character and hands it back, so it can serve as the
    /// creating function. GiveShield then runs with the man himself.
    /// </summary>
    public static Template Juggernaut => field ??=
        new EnemyRank("EnemyJuggernaut", Figures.JuggernautCharge, 36, Score.EnemyJuggernaut, Xp.EnemyJuggernaut).Template(
            () => ShieldGun.Issue(new CharacterEnemyJuggernautCharge { astarSpeed = 240 }), GiveShield);

    public static Template StandingJuggernaut => field ??=
        new EnemyRank("EnemyJuggernautStand", Figures.JuggernautStand, 42, Score.EnemyJuggernaut, Xp.EnemyJuggernaut).Template(
            () => ShieldGun.Issue(new CharacterEnemyJuggernautStand()), GiveShield);

    /// <summary>A guard for a building. Bullets pass him by and clicks go to the building: he falls with it.</summary>
    public static Template Guard => field ??= new("EnemyGuard", man =>
    {
        // The with expression makes a copy, so the longer pause applies to guards and leaves the
        // riflemen's gun as it is. He is dressed directly, without a rank, and is missing from
        // ByName, so level files cannot place him by a word of his own.
        var guard = Person.Dress(man, Figures.Guard, (Rifle with { BurstPause = 3.2f }).Load(new CharacterEnemyGuard()), Side.Guard);
        (guard.isAutoShootingOn, guard.observeAngle, guard.yellHelpRange) = (true, 140, 30);
        (guard.observeDistance, guard.maxShootingDistance) = (60, 80);
    });

    /// <summary>Returns what he holds.</summary>
    private static SceneObject ReadyToThrow(SceneObject man, CharacterEnemyThrower thrower)
    {
        (thrower.canShoot, thrower.observeDistance) = (false, SpecialistSight);
        // The voice gets an audio source on a child of its own, so its volume of 0.7 can be set
        // apart from other sounds.
        thrower.throwAudioPosition = man.AddChild("ThrowAudio").With(new AudioSource { Volume = 0.7f });
        // The figure must already hold an item under this name: the null check is waived here, and
        // the suicide runner's set-up uses the result at once.
        return man.Descendant(Person.HeldItem)!;
    }

    /// <summary>The volume that a thrower's first sight looks for: a thrower who has one throws at once at a target in reach.</summary>
    private static void AddThrowTrigger(SceneObject man) =>
        man.AddChild(TargetParts.Volume(CharacterEnemyThrower.TriggerName, Vector3.Zero, ThrowTriggerRadius))
            .Add(new SuicideTrigger { Enabled = false });

    private static void GiveShield(SceneObject man, CharacterEnemyJuggernaut juggernaut)
    {
        // A juggernaut is not left wounded; the same is set for the flamer and the suicide runner.
        juggernaut.possibilityOfWounding = 0;
        juggernaut.shieldAudioTransform = man.AddChild("ShieldAudio").With(new AudioSource { Volume = 0.6f });
        juggernaut.shieldAudioClips = Sounds.HitShield;
        juggernaut.shieldAreaDamageHitPrefab = Effects.ShieldSparks;
    }
}
