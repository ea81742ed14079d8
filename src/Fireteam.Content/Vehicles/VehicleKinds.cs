/*
 * Teaches the level format the enemy's vehicles and trains, and adjusts what it places by the
 * options of the level entry. SetUp passes a single vehicle on to Arm, Load and Route according to
 * the components it finds and whether a route is given. PlaceTrain builds a whole train from one
 * entry: a parent with a carrier for each car, all assigned to the same Roadway at intervals of
 * one car length.
 */
namespace Fireteam.Content;

/// <summary>The enemy's vehicles and trains as things that a level file can place.</summary>
internal static class VehicleKinds
{
    private const float TrainSpeed = 16;

    /// <summary>
    /// The words for the cars behind the engine; the locomotive is missing because PlaceTrain puts
    /// one in front itself. The dictionary is new on each read, but the templates in it are cached,
    /// so comparing them by reference still works.
    /// </summary>
    private static Dictionary<string, Template> Cars => new()
    {
        ["tank"] = Trains.TankWagon,
        ["guard"] = Trains.GuardWagon,
        ["freight"] = Trains.FreightWagon,
    };

    public static void AddTo(LevelFormat format)
    {
        format.Kind("tank", _ => EnemyVehicles.Tank, SetUp);
        format.Kind("technical", _ => EnemyVehicles.Technical, SetUp);
        format.Kind("armoured-car", _ => EnemyVehicles.ArmouredCar, SetUp);
        format.Kind("troop-truck", _ => EnemyVehicles.TroopTruck, SetUp);
        format.Kind("van", _ => EnemyVehicles.Van, SetUp);
        format.Kind("jet", _ => EnemyVehicles.Mig, SetUp);
        // Standing alone, the wagon gets no SetUp, so a route or sight option is not read here.
        format.Kind("tank-wagon", _ => Trains.TankWagon);
        format.FreeKind("train", PlaceTrain);
    }

    private static void SetUp(PlacedThing placed)
    {
        var (vehicle, options) = (placed.Object, placed.Options);
        // The turret may sit anywhere in the vehicle's tree, whereas the barrack is looked for on
        // the vehicle itself.
        if (vehicle.GetInTree<TurretBase>() is { } turret)
            Arm(turret, options);
        if (vehicle.Get<MovingBarrack>() is { } carrier)
            Load(carrier, options);
        vehicle.Get<Mig>()?.showExhaustParticle = options["route"] is not null;
        if (options["route"] is not null)
            Route(placed, vehicle.Require<VehicleMove>());
    }

    private static void Arm(TurretBase turret, LevelNode options)
    {
        turret.usePauseMove = options["halts"]?.Flag ?? true;
        // The subtraction binds tighter than ??, so a missing "sight" gives 0. With an
        // observeDistance of 40, a sight of 55 gives 15, and both ranges grow by 15; a smaller
        // sight shrinks both.
        var extraSight = options["sight"]?.Number - turret.observeDistance ?? 0;
        turret.observeDistance += extraSight;
        turret.maxShootingDistance += extraSight;
    }

    private static void Load(MovingBarrack carrier, LevelNode options)
    {
        carrier.enemyCount = options["count"]?.Whole ?? carrier.enemyCount;
        carrier.observeRadius = options["sight"]?.Number ?? carrier.observeRadius;
        var kinds = options.List("carries");
        // The kinds repeat over the spawn points: two kinds on three points give first, second,
        // first. An empty list skips the loop, which keeps the template's enemies and avoids a
        // remainder by zero.
        for (var i = 0; kinds.Count > 0 && i < carrier.spawnPoints.Length; i++)
            carrier.spawnPoints[i].Require<EnemySpawnPoint>().enemy = kinds[i % kinds.Count].Choice(Enemies.ByName);
    }

    private static void Route(PlacedThing placed, VehicleMove move)
    {
        var (level, options) = (placed.Level, placed.Options);
        new Roadway(level, options.Require("route"), options, placed.Object.Position.XZ).Assign(move);
        move.moveSpeed = options["speed"]?.Number ?? move.moveSpeed;
        if (options["when"] is not { } area)
            return;

        // Only with "when" does the vehicle wait, and the volume added here names it as the one to
        // set off.
        move.useTrigger = true;
        level.Add(level.Volume("VehicleActivateTrigger", area))
            .Add(new VehicleActivateTrigger { vehicles = [placed.Object], useAnimation = false });
    }

    private static void PlaceTrain(LevelEntry entry)
    {
        var (level, options) = (entry.Level, entry.Options);
        Template[] cars = [Trains.Locomotive, .. entry.Value.Items.Select(car => car.Choice(Cars))];
        var track = new Roadway(level, options.Require("route"), options, start: null);
        // Measured from the first carrier to the last, so four cars make three car lengths.
        var length = (cars.Length - 1) * TrainModels.CarLength;
        if (track.Length <= length || options["loop"] is not null)
            throw options.Fault("a train needs a route that is longer than itself, and cannot loop");

        var train = level.Add(new SceneObject("Train") { Tag = Tags.TrainParent });
        // Only guard wagons advance opensAt. With "opens-every" at 3, the first opens at 8 and the
        // second at 11; by default they all open at 8.
        var (opensAt, opensEvery) = (options["opens"]?.Number ?? 8, options["opens-every"]?.Number ?? 0);
        var riders = options["riders"] is { } kind ? kind.Choice(Enemies.ByName) : Enemies.Rifleman;
        // Checked before any car is built, so a kind without a Post variant is refused even if the
        // train has no guard wagon.
        var rider = Enemies.WithTactic(riders, Tactic.Post) ?? throw options.Fault("this kind of enemy cannot ride a train");
        foreach (var (index, template) in cars.Index())
        {
            var carrier = train.AddChild("Car");
            var car = carrier.AddChild(template.Build());
            // All carriers get the same speed, which keeps the gaps between cars as they were
            // assigned.
            track.Assign(carrier.Add(new VehicleMove { moveSpeed = options["speed"]?.Number ?? TrainSpeed }), length,
                index * TrainModels.CarLength);
            if (template == Trains.TankWagon)
                entry.Add(car);
            if (template != Trains.GuardWagon)
                continue;

            Trains.AddRiders(carrier, rider, opensAt);
            opensAt += opensEvery;
        }

        // Has to follow the loop, since it takes the first and last carriers as the train's ends.
        // A lone locomotive is both.
        train.With(new AudioSource { Clip = Sounds.Train, Loops = true }, new Train
        {
            startPoint = train.Children[0],
            endPoint = train.Children[^1],
            useFake3DAudio = true,
            fake3DAudioDistanceMax = 110,
        });
    }
}
