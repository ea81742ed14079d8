/*
 * Creates the squad's spawner with its slots and places it as the level's "arrival" asks. Add
 * builds the spawner, looks the arrival's key up in Kinds, and calls the placing function found
 * there; what that returns is handed to the cameras. StandAt does the placing on the ground, and
 * the boot camp uses it too with a spawner of its own.
 */
using static Fireteam.Game.SpawnSoldiersToStart;

namespace Fireteam.Content;

/// <summary>Reads a level's "arrival" and sets up the squad spawner for it.</summary>
public static class Arrivals
{
    /// <summary>
    /// The farthest slot, (0, -9), is 9 from the spawner, so this leaves 3 to spare around the
    /// wedge.
    /// </summary>
    private const float LandingRoom = 12;

    /// <summary>A wedge, with room for a full squad and its specialists.</summary>
    private static readonly Vector2[] Slots =
        [new(0, 2), new(-4, -1), new(4, -1), new(-2, -5), new(2, -5), new(-7, -4), new(7, -4), new(0, -9)];

    /// <summary>
    /// One entry ties the level file's word to both the type the rules act on and the way the
    /// spawner is placed. The keys are also listed in the error for an unknown word.
    /// </summary>
    private static readonly Dictionary<string, (ComeToFieldType Type, Placing Place)> Kinds = new()
    {
        ["on-foot"] = (ComeToFieldType.Instantly, OnGround),
        ["parachute"] = (ComeToFieldType.Parachute, OnGround),
        ["helicopter"] = (ComeToFieldType.Helicopter, VehicleArrivals.Helicopter),
        ["boat"] = (ComeToFieldType.Boat, VehicleArrivals.Boat),
        ["truck"] = (ComeToFieldType.InstantlyVehicle, VehicleArrivals.Truck),
        ["gunship"] = (ComeToFieldType.ControlledHelicopter, VehicleArrivals.Gunship),
    };

    /// <summary>Adds the spawner, and whatever carries it, to the level. Returns what the cameras follow at first.</summary>
    private delegate SceneObject Placing(LevelBuild level, LevelNode arrival, SceneObject spawner);

    /// <summary>Stands a spawner and its slots on the ground at a place, facing north unless the place says otherwise.</summary>
    public static SceneObject StandAt(LevelBuild level, Spot spot, SceneObject spawner)
    {
        (spawner.LocalPosition, spawner.LocalRotation) = (level.Ground.OnGround(spot.At), Rotations.Yaw(spot.YawOr(0)));
        // The spawner must be placed and turned before this loop, which works on world positions.
        // Each slot then takes the ground height under itself, so the wedge follows a slope.
        foreach (var slot in spawner.Children)
            slot.Position = level.Ground.OnGround(slot.Position.XZ) + Vector3.Up * GameSettings.characterGroundDistanceY;
        level.Start = level.Add(spawner).Position;
        level.KeepClear(spawner.Position, LandingRoom);
        return spawner;
    }

    /// <summary>
    /// The slots are added before any placing, because StandAt only seats the children it finds.
    /// </summary>
    internal static void Add(LevelBuild level)
    {
        var spawner = new SceneObject(Tags.SoldierStartPoint) { Tag = Tags.SoldierStartPoint };
        // The zero height is provisional; StandAt replaces it with that of the ground.
        foreach (var slot in Slots)
            spawner.AddChild("Slot", slot.AtHeight(0));
        var rules = spawner.Add(MakeSpawner());

        if (level.File["arrival"] is not { } arrival)
        {
            // Without an "arrival" the squad stands at half the ground's size with yaw 0, and the
            // type stays Instantly, as MakeSpawner set it.
            StandAt(level, new Spot(level.Ground.Size / 2, null, 0), spawner);
            return;
        }

        (rules.comeToFieldType, var place) = Kinds.TryGetValue(arrival.Head.Key, out var kind)
            ? kind
            : throw arrival.Unknown(arrival.Head.Key, Kinds.Keys);
        // The placing runs first, as an argument, so the cameras get an object that already has
        // its position.
        LevelCameras.Follow(level.Camera, place(level, arrival, spawner), rules.comeToFieldType);
        if (rules.comeToFieldType == ComeToFieldType.InstantlyVehicle)
            rules.cameraInStartWaitTimeToEnd = 2.5f;
    }

    private static SpawnSoldiersToStart MakeSpawner() => new()
    {
        comeToFieldType = ComeToFieldType.Instantly,
        levelStartSoldier = Soldiers.Rookie,
        machineGunner = Soldiers.MachineGunner,
        deltaForce = Soldiers.DeltaForce,
        medic = Soldiers.Medic,
        airborne = Soldiers.Airborne,
        grenadier = Soldiers.Grenadier,
        flamer = Soldiers.Flamer,
        gatlingGunner = Soldiers.GatlingGunner,
        parachute = AirDrops.StartParachute,
        cameraInStart = LevelCameras.StartCamera,
    };

    /// <summary>
    /// Returns the spawner itself, so for arrivals on foot or by parachute the cameras follow the
    /// landing place.
    /// </summary>
    private static SceneObject OnGround(LevelBuild level, LevelNode arrival, SceneObject spawner) =>
        StandAt(level, arrival.Head.Value.Spot, spawner);
}
