namespace Fireteam.Game.Tests;

/// <summary>
/// A click anywhere on a target as it is drawn at play zoom, or a few pixels off its edge, must pick that target: the
/// hand aims at the figure, not at a box that nobody sees.
/// </summary>
public class ClickTargetTests : FiringRange
{
    /// <summary>How far off the drawn edge a click still counts, in pixels of the 1080-high screen.</summary>
    private const int Margin = 4;

    /// <summary>Further off than this, a click beside a thing is meant for the ground.</summary>
    private const int AsideMargin = 12;

    // Centre, far left and near right of the level camera's view, each facing another way.
    private static readonly (float X, float Z, float Yaw)[] Spots = [(0, 10, 200), (-36, 26, 90), (30, -6, 300)];

    // A figure swings its arms and gun out of its standing outline as it runs, aims, throws and strikes.
    private static readonly string[] Poses = [Clips.Run, Clips.Shoot, Clips.ZombieAttack, Clips.Attack];

    private static readonly Dictionary<string, Func<Template>> Targets = new()
    {
        ["rookie"] = () => Enemies.Rookie,
        ["rifleman"] = () => Enemies.Rifleman,
        ["elite"] = () => Enemies.Elite,
        ["superior"] = () => Enemies.Superior,
        ["general"] = () => Enemies.General,
        ["drug-lord"] = () => Enemies.DrugLord,
        ["sniper"] = () => Enemies.Sniper,
        ["gatling-gunner"] = () => Enemies.GatlingGunner,
        ["grenadier"] = () => Enemies.Grenadier,
        ["suicide"] = () => Enemies.Suicide,
        ["flamer"] = () => Enemies.Flamer,
        ["spotter"] = () => Enemies.Spotter,
        ["juggernaut"] = () => Enemies.Juggernaut,
        ["standing-juggernaut"] = () => Enemies.StandingJuggernaut,
        ["zombie"] = () => Zombies.Walkers[0],
        ["vomiting zombie"] = () => Zombies.Vomiter,
        ["exploding zombie"] = () => Zombies.Exploder,
        ["giant zombie"] = () => Zombies.Giant,
        ["zombie chicken"] = () => FightingChickens.Zombie,
        ["chicken"] = () => Props.Chickens[0],
        ["barrel"] = () => Props.Barrel,
        ["target board"] = () => Props.TargetBoard,
        ["wooden fence"] = () => Props.WoodenFence(CampPaint.Desert),
        ["wire fence"] = () => Props.WireFence(CampPaint.Desert),
        ["tank"] = () => EnemyVehicles.Tank,
        ["technical"] = () => EnemyVehicles.Technical,
        ["armoured car"] = () => EnemyVehicles.ArmouredCar,
        ["troop truck"] = () => EnemyVehicles.TroopTruck,
        ["van"] = () => EnemyVehicles.Van,
        ["barracks"] = () => Buildings.Barracks.In(CampPaint.Desert),
        ["guard tower"] = () => Buildings.GuardTower.In(CampPaint.Desert),
        ["radio tower"] = () => Buildings.RadioTower.In(CampPaint.Desert),
        ["nuclear missile"] = () => Buildings.NuclearMissile.In(CampPaint.Desert),
        ["radar"] = () => Buildings.Radar.In(CampPaint.Desert),
        ["fuel tank"] = () => Buildings.FuelTank.In(CampPaint.Desert),
    };

    public static TheoryData<string> Names => [.. Targets.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryPixelOfATargetAsDrawnAndAFewRoundItPicksIt(string name)
    {
        var placed = new List<SceneObject>();
        Open(soldiers: 0, field =>
        {
            foreach (var (x, z, yaw) in Spots)
            {
                var thing = Place(field, Targets[name](), x, z);
                thing.LocalRotation = Rotations.Yaw(yaw);
                placed.Add(thing);
            }
        });

        var camera = Camera.Main!;
        var faults = new List<string>();
        foreach (var thing in placed)
        {
            faults.AddRange(Misses(thing, camera, "standing"));
            if (thing.Get<Animator>() is not { } animator)
                continue;

            animator.Stop();
            // Only those who throw ever play the throw.
            var poses = thing.Get<CharacterEnemyThrower>() == null ? Poses : [.. Poses, Clips.Throw];
            foreach (var clip in poses.Where(animator.Has))
            {
                foreach (var share in (float[])[0.3f, 0.7f])
                {
                    animator.ShowPose(clip, share * animator.LengthOf(clip));
                    faults.AddRange(Misses(thing, camera, $"{clip} at {share:0.0}"));
                }
            }
        }

        Assert.True(faults.Count == 0, $"{name}: " + string.Join("; ", faults));
    }

    [Theory]
    [InlineData("tank")]
    [InlineData("sniper")]
    [InlineData("radar")]
    public void AClickOnTheOutermostEdgeOfATargetOrdersFireAndDoesNotMoveTheSquad(string name)
    {
        var (target, camera) = OpenWithOne(name, soldiers: 1, z: 40);
        var middle = camera.WorldToScreen(target.Position).XY;
        var (x, y) = Silhouette.Of(target, camera).Grown(Margin - 1).Pixels()
            .MaxBy(pixel => Vector2.DistanceSquared(new Vector2(pixel.X, pixel.Y), middle));

        Run.Click(new Vector2(x + 0.5f, y + 0.5f));
        Run.Wait(0.5f);

        Assert.Equal(target, FireCommand.lastNormalWeaponTarget);
        Assert.Equal(target, Squad[0].shootingTarget);
        Assert.Equal(Vector3.Zero, Squad[0].Owner.Position);
    }

    // A box round the whole of a mast would take every click on the sky-high rectangle that it leaves on the screen.
    [Theory]
    [InlineData("radio tower")]
    [InlineData("nuclear missile")]
    public void MostOfTheGroundBesideATallThinThingIsStillGroundToAClick(string name)
    {
        var (target, camera) = OpenWithOne(name, soldiers: 0, z: 10);
        var near = Silhouette.Of(target, camera).Grown(AsideMargin);
        var pixels = near.Pixels().ToList();
        var (left, right) = (pixels.Min(pixel => pixel.X), pixels.Max(pixel => pixel.X));
        var (bottom, top) = (pixels.Min(pixel => pixel.Y), pixels.Max(pixel => pixel.Y));
        var (aside, taken) = (0, 0);
        for (var y = bottom; y <= top; y++)
        {
            for (var x = left; x <= right; x++)
            {
                if (near.Covers(x, y))
                    continue;

                aside++;
                taken += SoldierShoot.TargetAt(camera, new Vector2(x + 0.5f, y + 0.5f)) == target ? 1 : 0;
            }
        }

        Assert.InRange((float)taken / aside, 0, 0.5f);
    }

    private static IEnumerable<string> Misses(SceneObject thing, Camera camera, string pose)
    {
        var figure = Silhouette.Of(thing, camera);
        if (figure.Count < 100)
            yield return $"{pose} at {thing.Position} shows only {figure.Count} pixels";

        var missed = figure.Grown(Margin).Pixels()
            .Where(pixel => SoldierShoot.TargetAt(camera, new Vector2(pixel.X + 0.5f, pixel.Y + 0.5f)) != thing)
            .ToList();
        if (missed.Count > 0)
            yield return $"{pose} at {thing.Position}: {missed.Count} of {figure.Count} pixels miss, e.g. {string.Join(" ", missed.Take(4))}";
    }

    /// <summary>Opens the range with one target of a kind straight ahead, and the camera that it is seen through.</summary>
    private (SceneObject Target, Camera Camera) OpenWithOne(string name, int soldiers, float z)
    {
        SceneObject target = null!;
        Open(soldiers, field => target = Place(field, Targets[name](), 0, z));
        return (target, Camera.Main!);
    }
}
