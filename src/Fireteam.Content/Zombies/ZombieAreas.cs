/*
 * Turns the "areas" list of a zombie level into scene objects and one ZombieEndCheck that holds
 * them together. Add is the way in: it checks the list, places the spawn, drop and swap points of
 * each area, sets the start of the first soldier, and only then fills the controller, which needs
 * the finished swap points. An area's place in the list decides its soldier, the number in its
 * points' names and whether it has a gate, so the order in the level file matters.
 */
namespace Fireteam.Content;

/// <summary>Builds a zombie level's controller, gates and points from its "areas".</summary>
internal static class ZombieAreas
{
    /// <summary>
    /// Passed to KeepClear for each point that Place puts down.
    /// </summary>
    private const float PointRoom = 6;

    /// <summary>The gate camera keeps the level camera's angle, and from here that puts the gate in the middle.</summary>
    private static readonly Vector3 GateViewpoint = new(0, 33, -35);

    public static void Add(LevelBuild level)
    {
        var (list, squad) = (level.File.Require("areas"), Survivors.Of(level.Number));
        var areas = list.Items;
        // The squad has four soldiers, so one to four areas pass. The check comes first because
        // squad[index] below would otherwise run off the end.
        if (areas.Count < 1 || areas.Count > squad.Length)
            throw list.Fault($"a zombie level has 1 to {squad.Length} areas");

        SceneObject[] swapPoints = [.. areas.Select((area, index) => AddArea(level, area, index, squad[index]))];
        AddStart(level, areas[0].Require("survivor").Spot, squad[0]);

        // The first area has no gate and its swap point is kept apart, so gates[i] and
        // swapPoints[i] both belong to area i + 1. With a single area both arrays are empty.
        var controller = level.AddTagged(Tags.LevelEnd).Add(Controller(level.Theme));
        (controller.soldierSwapPoint, controller.swapPoints) = (swapPoints[0], swapPoints[1..]);
        controller.gates = [.. areas.Skip(1).Select(area => AddGate(level, area))];
        controller.gateCamera = level.Add(LevelCameras.ShotCamera.Build()).With(new ZombieGateCamera());
    }

    private static ZombieEndCheck Controller(Theme theme)
    {
        // WalkersOf gives rookie, basic and elite in that order, and the indexes below rely on it.
        var walkers = Zombies.WalkersOf(theme);

        // Models and clips are made on first use, which must not fall in the middle of a wave.
        foreach (var kind in walkers.Concat([Zombies.Vomiter, Zombies.Exploder, Zombies.Giant, FightingChickens.Zombie]))
            _ = kind.Prototype;

        return new ZombieEndCheck
        {
            zombieChicken = FightingChickens.Zombie,
            zombieNormalRookie = walkers[0],
            zombieNormalBasic = walkers[1],
            zombieNormalElite = walkers[2],
            zombieVomit = Zombies.Vomiter,
            zombieExplosive = Zombies.Exploder,
            zombieGiant = Zombies.Giant,
            zombieSpawnEffect = Effects.ZombieRise,
            zombieChickenSpawnEffect = Effects.ChickenRise,
            levelEndLoseAudio = SceneMusic.Overrun,
            levelLoader = Loading.Loader,
            maxCharacterCountSameTime = 8,
            zombieSpawnCooldown = 7,
        };
    }

    /// <summary>Returns the area's swap point.</summary>
    private static SceneObject AddArea(LevelBuild level, LevelNode area, int index, Template soldier)
    {
        // Each spot under the key becomes a tagged point. With a mark, a piece of scenery is put
        // at the same spot.
        void AddPoints(string tag, string key, string? mark = null)
        {
            foreach (var spot in area.Require(key).Spots)
            {
                Place(level, new SceneObject($"{tag}_area{index}") { Tag = tag }, spot, area.Require(key));
                if (mark is not null)
                    level.Scenery.Put(SceneryCatalog.All[mark], spot.At);
            }
        }

        AddPoints(Tags.EnemySpawnPoint, "rise", mark: "broken-earth");
        AddPoints(Tags.ZombieAirDropPoint, "air-drop");
        AddPoints(Tags.ZombieDropPoint, "drops");

        var survivor = area.Require("survivor");
        var point = Place(level, Survivors.SwapPoint(index, soldier), survivor.Spot, survivor);
        level.MustReach(point.Position, 2, "a survivor", survivor);
        return point;
    }

    private static SceneObject Place(LevelBuild level, SceneObject point, Spot spot, LevelNode source)
    {
        // The point is lifted from the ground by the characters' own ground distance. A spot
        // without a yaw is turned to 180.
        point.LocalPosition = level.Ground.OnGround(spot.At) + Vector3.Up * GameSettings.characterGroundDistanceY;
        point.LocalRotation = Rotations.Yaw(spot.YawOr(180));
        level.KeepClear(point.LocalPosition, PointRoom);
        return level.Add(point, source);
    }

    private static void AddStart(LevelBuild level, Spot spot, Template soldier)
    {
        var spawner = new SceneObject(Tags.SoldierStartPoint) { Tag = Tags.SoldierStartPoint };
        spawner.AddChild("Slot");
        spawner.Add(new ZombieSpawnSoldiersToStart { levelStartSoldier = soldier, cameraInStart = LevelCameras.StartCamera });
        // The camera follows whatever StandAt returns, so this also ties the level camera to the
        // start.
        level.Camera.Require<CameraFollowTarget>().target =
            Arrivals.StandAt(level, spot with { Third = spot.Third ?? 180 }, spawner);
    }

    private static SceneObject AddGate(LevelBuild level, LevelNode area)
    {
        var gate = level.Add(Gates.Between(level, area.Require("gate"), area["style"]?.Choice(Gates.Styles)));
        // This needs the gate's final position, so it follows level.Add. A gate at (10, 0, 40)
        // gets its camera at (10, 33, 5).
        gate.AddChild("CameraPosition").Position = gate.Position + GateViewpoint;
        return gate;
    }
}
