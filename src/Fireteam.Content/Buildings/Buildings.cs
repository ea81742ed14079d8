/*
 * Holds the table of destructible buildings. Each kind pairs the mesh functions for the whole
 * building and its rubble with its size, strength and score, and some add guard posts, a doorstep
 * or moving parts. Meshes are built only when a kind makes its template for a paint, and the Fit
 * actions take their parts from the lazy meshes and clips near the end. Static initialisers run
 * from top to bottom, so Homes and ByName must stay below what they read.
 */
using Score = Fireteam.Game.CommandPoints.CommandPointsType;
using Xp = Fireteam.Game.SoldierStorage.XPType;

namespace Fireteam.Content;

/// <summary>Every destructible building. Fronts face +z.</summary>
public static class Buildings
{
    /// <summary>The child of a launch pad that an end shot can send up.</summary>
    public const string MissileName = "Missile";

    private const string DoorName = "Door";

    private static readonly uint[] HouseAccents = [0x2F8FB0, 0x4F9A52, 0xD0783A];

    public static BuildingKind Barracks { get; } = new("Barracks", QuartersModels.Barracks, QuartersModels.BarracksRubble)
    {
        Size = new(14.5f, 9, 20),
        HitPoints = 120,
        Score = Score.EnemyBarrack,
        Experience = Xp.Barrack,
        Doorstep = new(0, 0, 12),
        Fit = barracks =>
        {
            // DoorSwing turns this child by its name, so both must use DoorName. It stands at z
            // 10, half the depth of the box, and the doorstep is 2 farther out.
            barracks.AddChild(DoorName, new(-1.85f, 0.5f, 10)).Add(new MeshRenderer(Door));
            barracks.Add(new Animator()).Add(DoorSwing);
        },
    };

    public static BuildingKind Tent { get; } = new("Tent", QuartersModels.Tent, QuartersModels.TentRubble)
    {
        Size = new(11, 7, 13.5f),
        HitPoints = 45,
        Score = Score.EnemyBarrack,
        Experience = Xp.Barrack,
        Doorstep = new(0, 0, 8.5f),
    };

    public static BuildingKind CommandPost { get; } =
        new("CommandPost", QuartersModels.CommandPost, QuartersModels.CommandPostRubble)
        {
            Size = new(18, 12, 13),
            HitPoints = 200,
            Score = Score.EnemyBunker,
            Experience = Xp.Bunker,
            Posts = [new(5.4f, 7.1f, 3), new(5.4f, 7.1f, -0.6f)],
        };

    public static BuildingKind Depot { get; } = new("Depot", QuartersModels.Depot, QuartersModels.DepotRubble)
    {
        Size = new(22.5f, 10, 15),
        HitPoints = 150,
        Score = Score.EnemyBunker,
        Experience = Xp.Bunker,
        IsVolatile = true,
    };

    /// <summary>
    /// The box is 14 high and the guards' floor is at 9, which leaves 5 for them to stand in.
    /// </summary>
    public static BuildingKind GuardTower { get; } = new("GuardTower", DefenceModels.GuardTower, DefenceModels.GuardTowerRubble)
    {
        Size = new(7.4f, 14, 7.4f),
        HitPoints = 60,
        Score = Score.EnemyTower,
        Experience = Xp.Tower,
        Posts = [new(-0.4f, DefenceModels.TowerFloor, 0.9f), new(1.6f, DefenceModels.TowerFloor, -1.2f)],
    };

    /// <summary>
    /// With the roof at 4.6 in a box 8.6 high, guards have 4 to stand in. The third post, at the
    /// back, is manned only if the level asks for three guards.
    /// </summary>
    public static BuildingKind Bunker { get; } = new("Bunker", DefenceModels.Bunker, DefenceModels.BunkerRubble)
    {
        Size = new(14, 8.6f, 14),
        HitPoints = 200,
        Score = Score.EnemyBunker,
        Experience = Xp.Bunker,
        Posts =
        [
            new(-1.9f, DefenceModels.BunkerRoof, 1.6f),
            new(1.9f, DefenceModels.BunkerRoof, 1.6f),
            new(0, DefenceModels.BunkerRoof, -1.8f),
        ],
    };

    public static BuildingKind RadioTower { get; } = new("RadioTower", SignalModels.RadioTower, SignalModels.RadioTowerRubble)
    {
        Size = new(12.5f, 12, 8),
        HitPoints = 100,
        Score = Score.EnemyRadioTower,
        Experience = Xp.RadioTower,
    };

    public static BuildingKind Radar { get; } = new("Radar", SignalModels.Radar, SignalModels.RadarRubble)
    {
        Size = new(11, 11, 11),
        HitPoints = 120,
        Score = Score.EnemyRadar,
        Experience = Xp.Radar,
        Fit = radar =>
        {
            var dish = radar.AddChild("Dish", Vector3.Up * SignalModels.DishPivot).With(new MeshRenderer(Dish));
            dish.With(new Animator().Add(DishSweep), new RandomAnimationStart());
            // BuildingState is already there, because the template adds its components before it
            // calls Fit. The rubble likewise adds BuildingBroken before FitRubble.
            radar.Require<BuildingState>().rotatingPart = dish;
        },
        FitRubble = rubble => rubble.Require<BuildingBroken>().rotatingPart =
            rubble.AddChild("Dish", Vector3.Up * 2).With(new MeshRenderer(FallenDish)),
    };

    public static BuildingKind MissileBattery { get; } = new("Missiles", MissileModels.Battery, MissileModels.BatteryRubble)
    {
        Size = new(13, 8, 13),
        HitPoints = 100,
        Score = Score.EnemyMissiles,
        Experience = Xp.Missiles,
        IsVolatile = true,
    };

    /// <summary>
    /// The missile is a child with its own mesh, not part of the pad's model, so that it can move
    /// without the pad. It starts at PadHeight.
    /// </summary>
    public static BuildingKind NuclearMissile { get; } =
        new("NuclearMissiles", MissileModels.LaunchPad, MissileModels.LaunchPadRubble)
        {
            Size = new(14, 14, 14),
            HitPoints = 200,
            Score = Score.EnemyNuclearMissile,
            Experience = Xp.NuclearMissile,
            IsVolatile = true,
            Fit = pad => pad.AddChild(MissileName, Vector3.Up * MissileModels.PadHeight).Add(new MeshRenderer(Missile)),
        };

    public static BuildingKind FuelTank { get; } = new("FuelTank", TankModels.FuelTank, TankModels.FuelTankRubble)
    {
        Size = new(12, 10, 12),
        HitPoints = 75,
        Score = Score.EnemyOiltank,
        Experience = Xp.Oiltank,
        IsVolatile = true,
    };

    public static BuildingKind ChemicalTank { get; } = new("ChemicalTank", TankModels.ChemicalTank, TankModels.ChemicalTankRubble)
    {
        Size = new(11, 13, 11),
        HitPoints = 120,
        Score = Score.EnemyChemicalContainer,
        Experience = Xp.ChemicalContainer,
        IsVolatile = true,
    };

    /// <summary>A civilian's house, with its door and shutters in one of several colours.</summary>
    public static IReadOnlyList<BuildingKind> Homes { get; } = [.. HouseAccents.Select(Home)];

    /// <summary>The enemy's buildings by the words that level files use for them.</summary>
    public static IReadOnlyDictionary<string, BuildingKind> ByName { get; } = new OrderedDictionary<string, BuildingKind>
    {
        ["barracks"] = Barracks,
        ["troop-tent"] = Tent,
        ["headquarters"] = CommandPost,
        ["depot"] = Depot,
        ["guard-tower"] = GuardTower,
        ["bunker"] = Bunker,
        ["radio-tower"] = RadioTower,
        ["radar"] = Radar,
        ["missile-battery"] = MissileBattery,
        ["nuclear-missile"] = NuclearMissile,
        ["fuel-tank"] = FuelTank,
        ["chemical-tank"] = ChemicalTank,
    };

    /// <summary>
    /// Each read makes a new array, but the templates in it come from the kinds' caches, so they
    /// are the same objects every time.
    /// </summary>
    public static Template[] Desert => AllIn(CampPaint.Desert);

    public static Template[] Jungle => AllIn(CampPaint.Jungle);

    public static Template[] Snow => AllIn(CampPaint.Snow);

    public static Template[] Works => AllIn(CampPaint.Works);

    /// <summary>
    /// Each template's prototype leads to its rubble, which BuildingKind.Make put in the
    /// BuildingState. The order is that of Desert, and the paint is desert only.
    /// </summary>
    public static Template[] Rubble =>
        [.. Desert.Select(building => building.Prototype.Require<BuildingState>().destroyedBuilding!)];

    /// <summary>
    /// Built on first use and then shared by barracks of every paint, since the door takes no
    /// colours from it.
    /// </summary>
    private static Mesh Door => field ??= QuartersModels.BarracksDoor();

    private static Mesh Dish => field ??= SignalModels.Dish();

    private static Mesh FallenDish => field ??= SignalModels.FallenDish();

    private static Mesh Missile => field ??= MissileModels.NuclearMissile();

    /// <summary>
    /// Each key is a time and three angles: the door is flung to -115 degrees by 0.35, eases to
    /// -110 by 1.4 and is shut again at 2, the clip's length.
    /// </summary>
    private static Clip DoorSwing => field ??=
        new ClipBuilder("open", 2).Turn(DoorName, (0, 0, 0, 0), (0.35f, 0, -115, 0), (1.4f, 0, -110, 0), (2, 0, 0, 0)).Build();

    /// <summary>
    /// 45 degrees for each unit of time over a length of 8 gives 360, a whole turn, so the loop
    /// joins without a jump.
    /// </summary>
    private static Clip DishSweep => field ??=
        new ClipBuilder("sweep", 8, ClipWrap.Loop).Turn(ClipBuilder.Self, time => new Vector3(0, 45 * time, 0)).Build();

    /// <summary>
    /// Only the model depends on the trim; the rubble ignores it. With no posts and no doorstep, a
    /// house gets neither guards nor a garrison.
    /// </summary>
    private static BuildingKind Home(uint trim) => new("House", paint => HouseModels.Home(paint, trim), HouseModels.Rubble)
    {
        Size = new(13, 9, 11),
        HitPoints = 75,
        Score = Score.CivilianBuilding,
    };

    /// <summary>
    /// The twelve kinds of ByName in their order there, then one home: thirteen templates.
    /// </summary>
    private static Template[] AllIn(CampPaint paint) => [.. ByName.Values.Append(Homes[0]).Select(kind => kind.In(paint))];
}
