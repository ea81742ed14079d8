/*
 * Makes the templates for the gun truck, its wreck and the gunship. Each is made on first read and
 * then kept, while its lambda furnishes the scene object it is handed. The truck and its wreck
 * share one chassis and the AddRing helper, so the ring sits at the same spot on both. TruckRules
 * ties them together by naming the wreck as destroyedVehicle.
 */
namespace Fireteam.Content;

/// <summary>What the player fights from: the gun truck and the gunship.</summary>
public static class SquadVehicles
{
    /// <summary>
    /// The wreck is made from this chassis too, so a change of size here alters both.
    /// </summary>
    private static readonly Chassis TruckChassis =
        new(new(7.4f, 6, 13.6f), Sounds.TruckEngine, 1.5f, 4.3f, -4.3f) { FireHeight = 5.4f };

    private static readonly Vector3 Ring = new(0, 5.65f, -0.7f);
    /// <summary>
    /// Measured from the ring, not from the truck: the gun ends up 5.65 + 1.65 = 7.3 high, at z =
    /// -0.7 + 1.2 = 0.5.
    /// </summary>
    private static readonly Vector3 GunMount = new(0, 1.65f, 1.2f);

    /// <summary>It needs a route.</summary>
    public static Template GunTruck => field ??= new("SoldierTechnical", truck =>
    {
        (truck.Tag, truck.Layer) = (Tags.SoldierVehicle, Layers.Soldiers);
        truck.With(new MeshRenderer(TruckModels.GunTruck), TruckChassis.Box());
        TruckChassis.AddRunningGear(truck, TruckRules(), TruckModels.SquadWheel, new SoldierVehicleKillZone());
        // No audio source is added directly to the truck in this lambda, so it has to come from
        // the chassis calls above, and this line must stay below them.
        truck.Require<AudioSource>().PlaysOnCreate = true;
        Markers.AddHealthBar(truck, 11.5f, friendly: true);

        var turret = AddRing(truck, TruckModels.GunTruckRing);
        var gun = turret.AddChild("humvee_gun", GunMount).With(new MeshRenderer(TruckModels.GunTruckGun));
        gun.AddChild("barrel", new(0, 0, 4.8f)).With(new AudioSource { Volume = 0.8f })
            .AddChild(Effects.HeavyMuzzleFlash.Build());
        // The gunner hangs on the turret, so he turns with it and keeps his place behind the gun.
        var gunner = Crew.AddGunner(turret, Crew.SquadGunner, new(0, -1.3f, -0.7f));
        var badge = gunner.AddChild(BodyParts.RankPlane, Vector3.Up * 7.5f);
        // The bar is looked up among the truck's children, so AddHealthBar has to run first.
        badge.Add(new RankIndicator { healthBar = truck.Child(BodyParts.HealthBar), scaleFactor = 0.016f });
        gunner.Add(new SoldierStatics { rankPlane = badge });
    });

    public static Template GunTruckWreck => field ??= TruckChassis.Wreck(
        "SoldierTechnicalWreck", EnemyVehicles.Slumped(TruckModels.GunTruck), wreck => AddRing(wreck, BurntRing));

    public static Template Gunship => field ??= new(SpawnSoldiersToStart.GunshipName, gunship =>
    {
        (gunship.Tag, gunship.Layer) = (Tags.Soldier, Layers.Soldiers);
        gunship.With(new SphereCollider { Radius = 2.5f }, new SoldierHelicopter
        {
            bulletShooterType = BulletStorage.BulletShooterType.SoldierNormal,
            shootAudioClips = Sounds.MachineGun,
            shootingCooldown = 0.08f,
            shootingBulletSpeed = 95,
            shootingShuffleAngle = 4,
            muzzleFlameTime = 0.05f,
            moveSpeed = 32,
            minMoveSpeed = 4,
            rotationSpeed = 3,
            bulletShellType = BulletHit.BulletShellType.Medium,
        });
        gunship.With(
            new AudioSource { Clip = Sounds.Rotor, Loops = true, PlaysOnCreate = true, Volume = 0.5f }, new AudioEffectVolume());

        // It flies half-way up to the camera, where its true size would hide the fight.
        var model = gunship.AddChild("model").With(new MeshRenderer(AircraftModels.Gunship));
        // Only the model shrinks, with the rotors that hang on it: the main rotor's height of 3.3
        // becomes 2.64. The collider and the barrel belong to the root and keep their numbers.
        model.LocalScale = new(0.8f);
        Rotors.AddMain(model, new(0, 3.3f, 0), 9.5f);
        Rotors.AddTail(model, new(0.4f, 3, -11.7f), 1.9f);
        gunship.AddChild("Barrel", new(0, -1.4f, 6.2f)).With(new AudioSource { Volume = 0.7f })
            .AddChild(Effects.HeavyMuzzleFlash.Build());
    });

    /// <summary>
    /// The gun is merged into the ring's mesh, tilted, so the wreck has no gun object that could
    /// turn.
    /// </summary>
    private static Mesh BurntRing => field ??= Wreckage.Burnt(
        new MeshBuilder().Append(TruckModels.GunTruckRing).Append(TruckModels.GunTruckGun, GunMount, (-35, 10, 0)).Build(),
        (0, -0.7, 0), (4, 0, -6));

    private static SceneObject AddRing(SceneObject truck, Mesh mesh) =>
        truck.AddChild("humvee").AddChild("humvee_turret", Ring).With(new MeshRenderer(mesh));

    /// <summary>
    /// Makes new rules on each call, so VehicleArrivals.Truck can overwrite the speed and hit
    /// points of one truck without touching another's.
    /// </summary>
    private static SoldierTechnical TruckRules() => new()
    {
        myTag = Blink.MyTags.SoldierVehicle,
        isSoldier = true,
        hitPoints = 300,
        moveSpeed = 14,
        destroyedVehicle = GunTruckWreck,
        shootAudioClips = Sounds.HeavyGun,
        maxShootCount = 8,
        shootingCooldown = 0.12f,
        shootingShuffleAngle = 4,
        rotateSpeed = 0.25f,
        ammoSpeed = 80,
        muzzleFlameTime = 0.08f,
        bulletShellType = BulletHit.BulletShellType.Large,
    };
}
