/*
 * Builds the squad's soldier templates, each made on first use and then kept. A template's build
 * step passes a scene object, a figure and a configured character component to Enlist, which
 * dresses the object and adds what squad members share: the squad flags, healing effect, rank
 * badge and statics. Rifleman and Specialist supply the settings for ordinary characters, while
 * the flamer fills in a component type of its own.
 */
using Pool = Fireteam.Game.BulletStorage.BulletShooterType;

namespace Fireteam.Content;

/// <summary>The members of the squad. A rookie's hit points and rate of fire are set from his record when he arrives.</summary>
public static class Soldiers
{
    public static Template Rookie => field ??= new("Soldier", soldier => Enlist(soldier, Figures.Rookie, Rifleman()));

    public static Template Paratrooper => field ??=
        new("SoldierParatrooper", soldier => Enlist(soldier, Figures.Paratrooper, Rifleman()));

    // The rules know the specialists by these names.
    public static Template DeltaForce => field ??=
        Specialist("SoldierDeltaForce", Figures.DeltaForce, hitPoints: 72, burst: 10, cooldown: 0.15f, spread: 3);

    public static Template MachineGunner => field ??=
        Specialist("SoldierMachineGunner", Figures.MachineGunner, hitPoints: 60, burst: 12, cooldown: 0.16f, spread: 7,
            Pool.SoldierMachineGunner);

    /// <summary>
    /// The variant repeats the name "SoldierMedic", because the rules know the specialists by name.
    /// </summary>
    public static Template Medic => field ??=
        Specialist("SoldierMedic", Figures.Medic, hitPoints: 54, burst: 4, cooldown: 0.4f, spread: 5)
            .Variant("SoldierMedic", soldier => soldier.Add(new Medic { collectedAudio = Sounds.Heal }));

    public static Template Airborne => field ??=
        Specialist("SoldierAirborne", Figures.Airborne, hitPoints: 60, burst: 6, cooldown: 0.27f, spread: 4);

    public static Template Grenadier => field ??=
        Specialist("SoldierGrenadier", Figures.Grenadier, hitPoints: 54, burst: 5, cooldown: 0.32f, spread: 5);

    public static Template GatlingGunner => field ??=
        Specialist("SoldierGatlingGunner", Figures.GatlingGunner, hitPoints: 96, burst: 30, cooldown: 0.06f, spread: 7,
            Pool.SoldierGatlingGunner);

    /// <summary>
    /// Specialist can't build him, since it makes a plain CharacterSoldier; so isSpecialist has to
    /// be set here as well.
    /// </summary>
    public static Template Flamer => field ??= new("SoldierFlamethrower", soldier =>
    {
        var flamer = Enlist(soldier, Figures.Flamer, new CharacterSoldierFlamer
        {
            isSpecialist = true,
            hitPoints = 72,
            canShoot = false,
            flamePrefab = Flames.Squad,
            explosionPrefab = Effects.FuelBlast.Variant("flamer_blast", blast => blast.Add<ExplosionDestroy>()),
            explosionClip = Sounds.BarrelBlast[0],
            explosionDamageRadius = 7,
            explosionDamage = 18,
            fake3DAudioDistanceMaxAttack = 160,
        });
        // The spine is looked up after Enlist has dressed the figure, and the lookup takes for
        // granted that it is there.
        flamer.particleLeak = soldier.Child(BodyParts.Spine)!.AddChild(Effects.FuelLeak.Build());
        flamer.particleLeak.LocalPosition = new Vector3(0.4f, 1.2f, -1);
    });

    /// <summary>
    /// Called inside the build step, so each soldier gets a component of his own.
    /// </summary>
    private static CharacterSoldier Rifleman() =>
        new() { hitPoints = 30, maxShootCount = 3, shootingCooldown = 0.533f, shootingShuffleAngle = 6 };

    /// <summary>
    /// Only a gunner with bullets of his own names a pool; the others share SoldierNormal. The
    /// component is created inside the build step, so soldiers from one template don't share its
    /// state.
    /// </summary>
    private static Template Specialist(
        string name, Figure figure, float hitPoints, int burst, float cooldown, float spread, Pool pool = Pool.SoldierNormal) =>
        new(name, soldier => Enlist(soldier, figure, new CharacterSoldier
        {
            isSpecialist = true,
            hitPoints = hitPoints,
            maxShootCount = burst,
            shootingCooldown = cooldown,
            shootingShuffleAngle = spread,
            bulletShooterType = pool,
        }));

    /// <summary>
    /// Generic so that the caller gets back the type it passed in: the flamer needs his own type to
    /// set particleLeak.
    /// </summary>
    private static T Enlist<T>(SceneObject soldier, Figure figure, T character) where T : CharacterSoldier
    {
        Person.Dress(soldier, figure, character, Side.Squad);

        // Also while he waits, untagged, at a swap point: his weapon is set up before he joins.
        character.isSoldier = true;
        character.commandPointsType = CommandPoints.CommandPointsType.Soldier;
        character.astarSpeedWater = 360;

        var healing = soldier.AddChild(Effects.Healing.Build()).With(new HealthParticle());
        // Replaces the template's name with the body part's, so that the effect can be looked up
        // as a child by that name.
        healing.Name = BodyParts.HealthUp;
        var badge = soldier.AddChild(BodyParts.RankPlane, Vector3.Up * (Person.LabelHeight + 0.3f));
        // Nothing in this method adds the health bar, so this lookup relies on Person.Dress having
        // run first.
        badge.Add(new RankIndicator { healthBar = soldier.Child(BodyParts.HealthBar) });
        soldier.Add(new SoldierStatics { rankPlane = badge });
        return character;
    }
}
