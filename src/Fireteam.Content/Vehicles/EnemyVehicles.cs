/*
 * Puts together the enemy's vehicles and their wrecks from a chassis, a hull mesh and a game
 * component. Road vehicles go through Drivable, which has the chassis add the hull and target
 * parts first and the running gear after; armed ones then get a turret from AddTurret, and
 * carriers get spawn points from BuildCarrier. The jet calls the chassis directly, as it takes no
 * wheels, dust or headlights. A wreck reuses its vehicle's chassis and, if armed, its turret ring,
 * so that it matches what it replaces.
 */
using Bounty = Fireteam.Game.CommandPoints.CommandPointsType;
using Experience = Fireteam.Game.SoldierStorage.XPType;

namespace Fireteam.Content;

/// <summary>The enemy's road vehicles and jet, and their wrecks. Each stands until it is given a route.</summary>
public static class EnemyVehicles
{
    /// <summary>
    /// With no wheel radius or axles given, the chassis adds no wheels and leaves the wheel speed
    /// factor alone. Without FireHeight the wreck would smoke from 0.6 × 7 = 4.2.
    /// </summary>
    private static readonly Chassis TankChassis = new(new(11.4f, 7, 16.4f), Sounds.TankEngine) { FireHeight = 7 };
    /// <summary>
    /// After the engine come the wheel radius and one z for each axle, front first. Two axles make
    /// four wheels, at x = ±(6.4 / 2 − 1.3 × 0.42), about ±2.65.
    /// </summary>
    private static readonly Chassis PickupChassis = new(new(6.4f, 5.8f, 14.4f), Sounds.TruckEngine, 1.3f, 4.5f, -4.2f);
    private static readonly Chassis ArmouredCarChassis =
        new(new(8, 6.4f, 18), Sounds.TankEngine, 1.55f, 5.2f, 1.8f, -2.6f, -6) { FireHeight = 5.8f };
    private static readonly Chassis TruckChassis = new(new(6.8f, 8, 17.4f), Sounds.TruckEngine, 1.5f, 6.3f, -3, -6.2f);
    private static readonly Chassis VanChassis =
        new(new(6.4f, 6.6f, 13.4f), Sounds.TruckEngine, 1.2f, 4.1f, -3.8f) { FireHeight = 6 };
    private static readonly Chassis JetChassis = new(new(12, 6, 23), Sounds.JetEngine);

    /// <summary>
    /// Turret pivots in the vehicle's own space. The live vehicle and its wreck both read them, so
    /// moving a ring moves both turrets.
    /// </summary>
    private static readonly Vector3 TankRing = new(0, 4.95f, 0.2f);
    private static readonly Vector3 PickupRing = new(0, 2.75f, -3.6f);
    private static readonly Vector3 ArmouredCarRing = new(0, 5.7f, 1.4f);

    public static Template Tank => field ??= new("Tank", tank =>
    {
        Drivable(tank, TankChassis, ArmourModels.TankHull, speed: 8, new Tank
        {
            myTag = Blink.MyTags.Tank,
            hitPoints = 270,
            commandPointsType = Bounty.EnemyHeavyVehicle,
            xpType = Experience.HeavyVehicle,
            destroyedPrefab = TankWreck,
        });
        // Game.Tank is spelled out because plain Tank here would mean the template property. The
        // muzzle is measured from the ring: 0.2 + 11.4 = 11.6 along z in the tank's space, 3.4
        // beyond the hull's front at 8.2.
        var turret =
            AddTurret(tank, Game.Tank.TurretName, TankRing, ArmourModels.TankTurret, new(0, 1.3f, 11.4f), Effects.CannonFlash);
        turret.Tag = Tags.TankTurret;
        turret.Add(new TankTurret
        {
            ammoPrefab = Explosives.TankShell,
            shootAudioClips = Sounds.Cannon,
            rotateSpeed = 0.03f,
            shootingAcceptableAngle = 5,
            shootingCooldown = 3.5f,
            observeDistance = 58,
            maxShootingDistance = 70,
            useFake3DAudio = true,
            checkCanShootRenderer = tank.Get<Renderer>(),
        });
        TargetParts.AddDrawnTouchCollider(tank);
    });

    public static Template Technical => field ??= new("Technical", pickup =>
    {
        Drivable(pickup, PickupChassis, TruckModels.Pickup, speed: 16, new Technical
        {
            myTag = Blink.MyTags.Technical,
            hitPoints = 75,
            commandPointsType = Bounty.EnemyLightVehicle,
            xpType = Experience.LightVehicle,
            destroyedPrefab = TechnicalWreck,
        });
        var turret = AddMachineGun(pickup, PickupRing, TruckModels.PickupGun, new(0, 3.5f, 5.5f), burst: 5);
        // The feet are placed relative to the turret, so the gunner stands 2.75 + 0.25 = 3 above
        // the vehicle's base.
        Crew.AddGunner(turret, Crew.EnemyGunner, new(0, 0.25f, -1.2f));
        TargetParts.AddDrawnTouchCollider(pickup);
    });

    /// <summary>A tougher technical, with longer bursts.</summary>
    public static Template ArmouredCar => field ??= new("ArmouredCar", car =>
    {
        // Uses the same component, tag and gun rule as the pickup; numbers, rewards and meshes set
        // it apart, and no gunner is added.
        Drivable(car, ArmouredCarChassis, ArmourModels.ArmouredCarHull, speed: 13, new Technical
        {
            myTag = Blink.MyTags.Technical,
            hitPoints = 160,
            commandPointsType = Bounty.EnemyBTR,
            xpType = Experience.BTR,
            destroyedPrefab = ArmouredCarWreck,
        });
        AddMachineGun(car, ArmouredCarRing, ArmourModels.ArmouredCarTurret, new(0, 1, 5.6f), burst: 8);
        TargetParts.AddDrawnTouchCollider(car);
    });

    /// <summary>
    /// The body comes as a function so that each run of the template's builder makes its own
    /// component; a ready-made one would be shared between runs.
    /// </summary>
    public static Template TroopTruck => field ??= Carrier("TroopTruck", TruckChassis, TruckModels.TroopTruck, 12, () => new()
    {
        hitPoints = 100,
        enemyCount = 6,
        commandPointsType = Bounty.EnemyBarrack,
        xpType = Experience.Barrack,
        destroyedPrefab = TroopTruckWreck,
    });

    public static Template Van => field ??= Carrier("Van", VanChassis, TruckModels.Van, 17, () => new()
    {
        hitPoints = 60,
        enemyCount = 4,
        commandPointsType = Bounty.EnemyVan,
        xpType = Experience.Van,
        destroyedPrefab = VanWreck,
    });

    public static Template Mig => field ??= new("Mig", jet =>
    {
        JetChassis.BuildEnemy(jet, AircraftModels.Jet, new Mig
        {
            myTag = Blink.MyTags.Mig,
            hitPoints = 90,
            commandPointsType = Bounty.EnemyMig,
            xpType = Experience.Mig,
            destroyedPrefab = MigWreck,
        });
        JetChassis.AddKillZone(jet, new VehicleKillZone());
        // Drivable is not used for the jet, so its route is added here, switched off in the same
        // way.
        jet.Add(new VehicleMove { myTag = Blink.MyTags.Mig, moveSpeed = 14, Enabled = false });
        var exhaust = jet.AddChild(Effects.JetExhaust.Build());
        exhaust.LocalPosition = new(0, 3.5f, -12.6f);
        // Plays from creation but at volume 0, so the engine is silent until something raises the
        // volume.
        exhaust.Add(new AudioSource { Clip = JetChassis.Engine, Loops = true, PlaysOnCreate = true, Volume = 0 });
        TargetParts.AddDrawnTouchCollider(jet);
    });

    public static Template TankWreck => field ??= ArmedWreck(
        "TankWreck", TankChassis, Wreckage.Hulk(ArmourModels.TankHull, (0, -0.3, 0), (1, 0, 3), parts: ArmourModels.TankScrap),
        Game.Tank.WreckedTurretName, TankRing, Wreckage.Burnt(ArmourModels.OpenTankTurret, (0.8, 0.2, -0.4), (14, 0, -11)));

    public static Template TechnicalWreck => field ??= ArmedWreck(
        "TechnicalWreck", PickupChassis, Slumped(TruckModels.Pickup),
        Game.Technical.WreckedTurretName, PickupRing, Wreckage.Burnt(TruckModels.PickupGun, (0, -0.7, 0), (-24, 0, 16)));

    public static Template ArmouredCarWreck => field ??= ArmedWreck(
        "ArmouredCarWreck", ArmouredCarChassis, Slumped(ArmourModels.ArmouredCarHull), Game.Technical.WreckedTurretName,
        ArmouredCarRing, Wreckage.Burnt(ArmourModels.ArmouredCarTurret, (0.5, -0.4, 0), (-20, 0, 14)));

    public static Template TroopTruckWreck => field ??=
        TruckChassis.Wreck("TroopTruckWreck", Slumped(TruckModels.BareTroopTruck));

    public static Template VanWreck => field ??= VanChassis.Wreck("VanWreck", Slumped(TruckModels.Van));

    /// <summary>
    /// The defaults add no shift or tilt to the broken mesh. With no FireHeight set, the smoke
    /// rises from 0.6 × 6 = 3.6.
    /// </summary>
    public static Template MigWreck => field ??=
        JetChassis.Wreck("MigWreck", Wreckage.Hulk(AircraftModels.BrokenJet, default, default));

    /// <summary>A truck's body sunk on its burst tyres.</summary>
    internal static Mesh Slumped(Mesh body) => Wreckage.Hulk(body, (0, -0.7, 0), (3, 0, -5), TruckModels.EnemyWheel);

    /// <summary>
    /// The turret is a named child of its own, not part of the hulk's mesh. Wreck runs this
    /// callback last, after the collider and the scorch are in place.
    /// </summary>
    private static Template ArmedWreck(string name, Chassis chassis, Mesh hulk, string turretName, Vector3 ring, Mesh turret) =>
        chassis.Wreck(name, hulk, wreck => wreck.AddChild(turretName, ring).Add(new MeshRenderer(turret)));

    /// <summary>The route is off until a level gives the vehicle one, which also tells the turret not to wait for it.</summary>
    private static void Drivable(SceneObject vehicle, Chassis chassis, Mesh hull, float speed, VehicleBase body)
    {
        chassis.BuildEnemy(vehicle, hull, body);
        var move = new VehicleMove { myTag = body.myTag, moveSpeed = speed, Enabled = false };
        chassis.AddRunningGear(vehicle, move, TruckModels.EnemyWheel, new VehicleKillZone());
    }

    private static Template Carrier(string name, Chassis chassis, Mesh hull, float speed, Func<MovingBarrack> body) =>
        new(name, vehicle => BuildCarrier(vehicle, chassis, hull, speed, body()));

    private static void BuildCarrier(SceneObject vehicle, Chassis chassis, Mesh hull, float speed, MovingBarrack body)
    {
        (body.myTag, body.observeRadius, body.spawnCooldown) = (Blink.MyTags.MovingBarrack, 48, 4);
        // The tag has to be set before this call, which copies it to the vehicle and its route.
        Drivable(vehicle, chassis, hull, speed, body);
        // Two doors side by side behind the tail: 17.4 / 2 + 4 = 12.7 back for the truck, 10.7 for
        // the van.
        body.spawnPoints = Array.ConvertAll([-2.4f, 2.4f], x =>
        {
            var door = vehicle.AddChild("SpawnPoint", new(x, 0, -chassis.Size.Z / 2 - 4));
            door.LocalRotation = Rotations.Yaw(180);
            return door.With(new EnemySpawnPoint { enemy = Enemies.Rookie });
        });
        TargetParts.AddDrawnTouchCollider(vehicle);
    }

    /// <summary>
    /// Returns the turret so that a caller can add a gunner to it. Drivable must have run first,
    /// because the gun's rule is given the hull renderer found on the vehicle.
    /// </summary>
    private static SceneObject AddMachineGun(SceneObject vehicle, Vector3 ring, Mesh gun, Vector3 muzzle, int burst)
    {
        var turret = AddTurret(vehicle, Game.Technical.TurretName, ring, gun, muzzle, Effects.HeavyMuzzleFlash);
        turret.Tag = Tags.TechnicalTurret;
        return turret.With(new TechnicalTurret
        {
            shootAudioClips = Sounds.HeavyGun,
            rotateSpeed = 0.1f,
            shootingAcceptableAngle = 4,
            shootingCooldown = 0.18f,
            maxShootRound = burst,
            shootRoundCooldown = 2.4f,
            shootingShuffleAngle = 12,
            observeDistance = 52,
            maxShootingDistance = 62,
            muzzleFlameTime = 0.08f,
            bulletShellType = BulletHit.BulletShellType.Large,
            useFake3DAudio = true,
            fake3DAudioDistanceMaxShoot = 120,
            checkCanShootRenderer = vehicle.Get<Renderer>(),
        });
    }

    private static SceneObject AddTurret(
        SceneObject vehicle, string name, Vector3 ring, Mesh mesh, Vector3 muzzle, Template flash)
    {
        var turret = vehicle.AddChild(name, ring).With(new MeshRenderer(mesh), new AudioSource { Clip = Sounds.TurretWhine });
        // The weapon has an audio source of its own, apart from the one that holds the turret's
        // whine. It sits at the muzzle and carries the flash, so both swing round with the turret.
        turret.AddChild("weapon", muzzle).With(new AudioSource()).AddChild(flash.Build());
        return turret;
    }
}
