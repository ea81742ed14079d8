namespace Fireteam.Content;

/// <summary>
/// The arrivals that need a vehicle. Each reads the level's "arrival" entry, adds the vehicle and the squad's spawner to the
/// level, and returns what the camera follows until the game is on.
/// </summary>
public static class VehicleArrivals
{
    /// <summary>From the helicopter's middle to the row in which the squad first stands.</summary>
    private const float DoorDistance = 6;

    private const float SlotSpacing = 3.2f;

    /// <summary>A boat runs aground where the water is this shallow.</summary>
    private const float Draught = 0.2f;

    /// <summary>Lands just north of the place, so that the squad steps out towards the camera.</summary>
    public static SceneObject Helicopter(LevelBuild level, LevelNode arrival, SceneObject spawner)
    {
        var spot = arrival.Head.Value.Spot;
        var start = level.Ground.OnGround(spot.At);

        // It comes from the side that has more of the level to fly over.
        var heading = spot.At.X > level.Ground.Size.X / 2 ? 90 : -90;
        var rigRotation = Rotations.Yaw(heading);
        spawner.LocalPosition =
            rigRotation.Inverted.Turn(Vector3.Back * DoorDistance) + Vector3.Up * GameSettings.characterGroundDistanceY;
        spawner.LocalRotation = rigRotation.Inverted * Rotations.Yaw(spot.YawOr(0));
        foreach (var (i, slot) in spawner.Children.Index())
        {
            var place = new Vector3((i % 3 == 2 ? -1 : i % 3) * SlotSpacing, 0, -(i / 3) * SlotSpacing);
            (slot.LocalPosition, slot.LocalRotation) = (Rotations.Yaw(-spot.YawOr(0)).Turn(place), Quaternion.Identity);
        }

        spawner.Require<SpawnSoldiersToStart>().helicopterWaitTimeToStart = Transports.TouchdownTime;
        var rig = level.Add(Transports.ArrivalHelicopter(spawner));
        (rig.LocalPosition, rig.LocalRotation) = (start + Vector3.Forward * DoorDistance, rigRotation);
        level.KeepClear(rig.LocalPosition, 24);
        level.Start = start;
        return spawner;
    }

    /// <summary>Runs from a place on the water straight at a place on the shore, where the squad gets out.</summary>
    public static SceneObject Boat(LevelBuild level, LevelNode arrival, SceneObject spawner)
    {
        if (arrival.Head.Value.Spots is not [{ At: var from }, { At: var to }]
            || level.Ground.OnGround(from).Y >= Landscape.WaterLevel)
            throw arrival.Fault("a boat takes two places: where it starts on the water, and where the squad lands");

        var course = (to - from).Unit;
        var run = 0f;
        while (run < Vector2.Distance(from, to) && level.Ground.OnGround(from + course * run).Y < Landscape.WaterLevel - Draught)
            run++;

        (spawner.LocalPosition, spawner.LocalRotation) = (new(0, BoatModels.DeckHeight, 5.5f), Quaternion.Identity);
        var boat = level.Add(Transports.LandingBoat(spawner, run));
        boat.LocalPosition = (from + course * run).AtHeight(Landscape.WaterLevel);
        boat.LocalRotation = Rotations.Facing(course.AtHeight(0));

        var landingPoints = new SceneObject[spawner.Children.Count];
        foreach (var (i, slot) in spawner.Children.Index())
        {
            var place = new Vector3(i % 2 == 0 ? -1.6f : 1.6f, 0, -(i / 2) * 2.9f);
            (slot.LocalPosition, slot.LocalRotation) = (place, Quaternion.Identity);
            landingPoints[i] = boat.AddChild("LandingPoint");
            landingPoints[i].Position = to.AtHeight(0) + boat.Rotation.Turn(place * 1.4f);
        }

        boat.Require<Boat>().spawnPoints = landingPoints;
        level.Start = level.Ground.OnGround(to);
        level.KeepClear(level.Start.Value, 14);
        level.KeepClear(boat.Position, 14);
        return spawner;
    }

    /// <summary>The gun truck, on a route that takes "speed", "delay" and "stops".</summary>
    public static SceneObject Truck(LevelBuild level, LevelNode arrival, SceneObject spawner)
    {
        var truck = level.Add(SquadVehicles.GunTruck.Build());
        var rules = truck.Require<SoldierTechnical>();
        new Roadway(level, arrival.Head.Value, arrival, start: null).Assign(rules);
        rules.moveSpeed = arrival["speed"]?.Number ?? rules.moveSpeed;
        if (arrival["hit-points"]?.Number is { } hitPoints)
            rules.hitPoints = hitPoints;
        level.Start = level.Add(spawner).LocalPosition = truck.Position;
        return truck;
    }

    public static SceneObject Gunship(LevelBuild level, LevelNode arrival, SceneObject spawner)
    {
        var spot = arrival.Head.Value.Spot;
        var gunship = level.Add(level.Stand(SquadVehicles.Gunship, spot.At, spot.YawOr(0)));
        level.Start = level.Add(spawner).LocalPosition = gunship.Position;
        gunship.Position += gunship.Require<SoldierHelicopter>().positionCorrectionFromGround;
        level.Later(() => level.Root.GetInTree<SoldierMove>()?.soldierHelicopter = gunship);
        return gunship;
    }
}
