/*
 * Turns a level's "lessons" section into the boot camp: a spawner for three practice soldiers,
 * walk-to points, gates, target boards and tanks, all wired into one BootCamp component. IsIn
 * tells whether the section exists, and Add then requires it. Add places the squad first, and the
 * local helpers add each point and gate to the level while the controller's fields are being
 * filled in.
 */
namespace Fireteam.Content;

/// <summary>Reads the boot camp's "lessons" and builds its controller, in place of a mission's.</summary>
internal static class BootCampCourse
{
    private const string Section = "lessons";

    /// <summary>One rocket does it, and rifles can finish what a poorly aimed one leaves.</summary>
    private const float TankHitPoints = 45;

    private static readonly Vector3[] Formation = [new(0, 0, 1.5f), new(-3.5f, 0, -2), new(3.5f, 0, -2)];

    /// <summary>
    /// The three rookies hang under one object, so the spawner can treat the whole group as a
    /// single starting soldier.
    /// </summary>
    private static Template Squad => field ??= new("TutorialSquad", squad =>
    {
        foreach (var place in Formation)
        {
            var soldier = squad.AddChild(Soldiers.Rookie.Build());
            soldier.LocalPosition = place;

            // They are on nobody's roster, and must live through the shells of the cover lesson.
            soldier.Require<SoldierStatics>().id = -1;
            // Three times the 30 hit points that a rookie's template gives.
            soldier.Require<CharacterSoldier>().hitPoints = 90;
        }
    });

    public static bool IsIn(LevelBuild level) => level.File[Section] is not null;

    public static void Add(LevelBuild level)
    {
        var lessons = level.File.Require(Section);
        var spawner = new SceneObject(Tags.SoldierStartPoint) { Tag = Tags.SoldierStartPoint };
        // One slot is enough, since Squad carries its own formation. It must exist before StandAt,
        // which seats the slots on the ground.
        spawner.AddChild("Slot");
        spawner.Add(new BootCampSpawnSoldiersToStart { levelStartSoldier = Squad, cameraInStart = LevelCameras.StartCamera });
        // Sets level.Start before the points below are registered as places that must be reached.
        Arrivals.StandAt(level, lessons.Require("start").Spot, spawner);

        // The fields are filled in the order written, and each helper call changes the level. The
        // recruits must already be placed: soldierDummyShooting picks only those under the root
        // that have a shooting target, which leaves out the ones that salute.
        Mission.AddEndPoint(level).Add(new BootCamp
        {
            tutorialPointMove = AddPoint("Move", "move"),
            tutorialPointGood1 = AddPoint("Good1", "move-again"),
            tutorialPointShooting = AddPoint("Shooting", "shoot"),
            tutorialPointGood2 = AddPoint("Good2", "after-shooting"),
            tutorialPointDuckCover = AddPoint("DuckCover", "cover"),
            tutorialPointBuyBazookas = AddPoint("BuyBazookas", "store"),
            tutorialPointMap = AddPoint("Map", "map"),
            toDuckCoverGate = AddGate("cover-gate"),
            toMapGate = AddGate("map-gate"),
            toExtractionGate = AddGate("extraction-gate"),
            soldierDummyShooting =
                [.. level.Root.Children.Where(thing => thing.Get<TutorialSoldierDummy>()?.shootingTarget is not null)],
            shootingTargets = [.. AddBoards(level, lessons.Require("boards"))],
            shootBazookaTargets = [.. level.Named(lessons.Require("tanks")).Select(AsPracticeTank)],
            tutorialTextBox = LessonParts.TextBox,
            tutorialHand = LessonParts.Hand,
            landingZonePrefab = Mission.Zone,
            congratulationAudio = Sounds.Objective,
            tutorialBonusCommandPointsAudio = Sounds.Cashier,
            levelEndWinAudio = SceneMusic.Win,
            levelEndLoseAudio = SceneMusic.Lose,
        });

        // The key finds the place in the level file and names it in the message if it can't be
        // reached; the name only becomes a suffix of the object's name.
        TutorialPoint AddPoint(string name, string key)
        {
            var point = level.Add(level.Stand(LessonParts.Point, lessons.Require(key).Spot.At));
            point.Name += "_" + name;
            level.KeepClear(point.Position, 9);
            level.MustReach(point.Position, 3, $"the '{key}' point", lessons.Require(key));
            return point.Require<TutorialPoint>();
        }

        GateManager AddGate(string key) => level.Add(Gates.Between(level, lessons.Require(key))).Require<GateManager>();
    }

    /// <summary>The hand points at the second board, by its path. None can be clicked before its lesson.</summary>
    private static IEnumerable<SceneObject> AddBoards(LevelBuild level, LevelNode places)
    {
        // As an iterator this does nothing until it is enumerated. The spread into shootingTargets
        // does that once; a second pass would add another rail and set of boards.
        var rail = level.Add(new SceneObject("Target_board_enemy_rail"));
        foreach (var (index, spot) in places.Spots.Index())
        {
            var board = rail.AddChild(level.Stand(Props.TargetBoard, spot.At));
            // The index starts at 0 and the names at 1, so the second board is
            // Target_board_enemy2. Renaming the rail or the boards would break the path that the
            // hand uses.
            board.Name = $"Target_board_enemy{index + 1}";
            board.Child(BodyParts.TouchCollider)!.Require<Collider>().Enabled = false;
            yield return board;
        }
    }

    /// <summary>
    /// Changes the placed tank itself and returns it, so that Select can collect the tanks while
    /// preparing them.
    /// </summary>
    private static SceneObject AsPracticeTank(SceneObject tank)
    {
        tank.Require<VehicleBase>().hitPoints = TankHitPoints;
        tank.AddChild(Effects.Highlight.Build()).LocalScale = new Vector3(2.6f);
        return tank;
    }
}
