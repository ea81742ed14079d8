namespace Fireteam.Content;

/// <summary>The cars of an enemy train. Each rides on a carrier of its own, so that the train can bend.</summary>
public static class Trains
{
    private const float DoorTime = 0.7f;

    private static readonly Chassis Wagon = new(new(6.8f, 9, 19), Sounds.Train);

    public static Template Locomotive => field ??= new("Locomotive", engine =>
    {
        MakeSolid(engine, TrainModels.Locomotive, Wagon.Size);
        engine.AddChild(Effects.ChimneySmoke.Build()).LocalPosition = new(0, 9.3f, -1);
    });

    public static Template TankWagon => field ??= new("TankWagon", wagon =>
        Wagon.BuildEnemy(wagon, TrainModels.TankWagon, new TrainContainer
        {
            myTag = Blink.MyTags.TrainContainer,
            hitPoints = 90,
            commandPointsType = CommandPoints.CommandPointsType.EnemyTrainContainer,
            xpType = SoldierStorage.XPType.TrainContainer,
            destroyedPrefab = TankWagonWreck,
        }));

    /// <summary>It carries its own fire, since smoke that stayed where the wagon blew up would hang over empty rails.</summary>
    public static Template TankWagonWreck => field ??= Wagon.Wreck("TankWagonWreck", BurntTankWagon, wreck =>
    {
        var rules = wreck.Require<VehicleDestroyed>();
        (rules.explosionPrefab, rules.smokePrefab) = (Effects.HugeBlast, null);
        wreck.AddChild(Effects.WreckSmoke.Build()).LocalPosition = Vector3.Up * 4;
    });

    public static Template FreightWagon => field ??=
        new("FreightWagon", wagon => MakeSolid(wagon, TrainModels.FreightWagon, Wagon.Size));

    /// <summary>Only its cabin stops bullets, so that its riders can be hit. See <see cref="AddRiders"/>.</summary>
    public static Template GuardWagon => field ??=
        new("GuardWagon", wagon => MakeSolid(wagon, TrainModels.GuardWagon, new(6.4f, 8, 6)));

    /// <summary>
    /// Gives the carrier of a guard wagon its doors, which open after some seconds and let a rider out at each end.
    /// </summary>
    public static void AddRiders(SceneObject carrier, Template rider, float seconds)
    {
        foreach (var z in (ReadOnlySpan<float>)[-6.4f, 6.4f])
        {
            var spot = carrier.AddChild("RiderSpot", new(0, TrainModels.DeckHeight + 0.05f, z));
            spot.Add(new SpawnEnemyToTrain { spawnEnemy = rider.Variant(rider.Name, KeepWatch) });
        }

        var doors = carrier.AddChild("Doors", Vector3.Up * (TrainModels.DeckHeight + 4.55f))
            .With(new MeshRenderer(TrainModels.GuardWagonDoors));
        var rule = doors.Add(new TrainDoor());
        var opening = new ClipBuilder("open", seconds + DoorTime, ClipWrap.Hold)
            .Scale(ClipBuilder.Self, time => Vector3.One.WithY(Maths.Lerp(1, 0.08f, (time - seconds) / DoorTime)))
            .Event(seconds + DoorTime * 0.9f, "riders");
        doors.Add(new Animator { PlaysOnCreate = true }).Add(opening.Build()).EventRaised += _ => rule.SpawnNewEnemy();
    }

    private static Mesh BurntTankWagon => Wreckage.Burnt(TrainModels.BurstTankWagon);

    /// <summary>A rider faces every way at once, and must not be put to sleep while the train carries him about.</summary>
    private static void KeepWatch(SceneObject rider)
    {
        var enemy = rider.Require<CharacterEnemy>();
        (enemy.observeShortRadius, enemy.isLongShortObserve) = (enemy.maxShootingDistance, true);
    }

    private static void MakeSolid(SceneObject car, Mesh mesh, Vector3 size)
    {
        car.Layer = Layers.BlockBullet;
        car.With(new MeshRenderer(mesh), new BoxCollider { Size = size, Center = Vector3.Up * size.Y / 2 });
    }
}
