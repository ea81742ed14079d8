/*
 * Covers what can be broken: buildings, fences, barrels, a repair box and sandbags, along with the
 * guards and troops that buildings hold. Damage comes either from the squad's real fire or from a
 * direct hit call, which fixes the amount, the shooter and the kind. The shooter matters in
 * several tests, as some things yield only to the squad's flame or to a vehicle. Tests of rewards
 * and effects hit the same thing again after its end, to show that it counts once.
 */
using Kind = Fireteam.Game.CountAreaDamage.DamageType;

namespace Fireteam.Game.Tests;

public sealed class DestructibleTests : SkirmishTest
{
    /// <summary>
    /// Drawn from the table of buildings, so a new entry there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Kinds => [.. Buildings.ByName.Keys, "civilian-house"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryBuildingCanBeShotDownPaysOnceAndLeavesRubbleWithoutGuards(string kind)
    {
        Start($"{{{kind}: 100 135 0}}");
        MakeSquadTough();
        var building = First<BuildingState>();
        // A building with a spawn trigger would otherwise send out men while it is being shot
        // down.
        building.Owner.GetInTree<EnemySpawnTrigger>()?.enemyCount = 0;
        CommandPoints.AddCommandPoints(1000);
        building.hitPoints = 9;
        ShootDown(building);
        // The building has already fallen; this hit must not pay its points a second time.
        building.HitBuilding(5, null, Kind.Grenade);
        Assert.Empty(Scene.FindAll(Tags.EnemyDestructibleBuilding));
        Assert.Equal(building.commandPointsValue, LevelStatics.tempCommandPoints);

        Run.Wait(1);
        Assert.Equal(building.Owner.Position, Assert.Single(Scene.FindAll(Tags.BrokenBuilding)).Position);
        Assert.Empty(Scene.FindAll(Tags.EnemyGuard));
    }

    [Theory]
    [InlineData("guard-tower")]
    [InlineData("bunker")]
    [InlineData("headquarters")]
    public void GuardsSeeAndHitTheSquadFromTheirBuilding(string kind)
    {
        Start($"{{{kind}: 100 135}}");
        Run.WaitUntil(() => Squad.Sum(Harm) > 0, 15);
    }

    [Fact]
    public void BarracksStayQuietUntilHitAndThenSendTheirMenAtTheSquad()
    {
        Start("{barracks: 100 170, count: 2, pause: 1, sends: elite}");
        MakeSquadTough();
        Run.Wait(2);
        Assert.Empty(Copies(Enemies.Elite));

        // A single point of damage is enough to wake the barracks. The count at the end must be
        // exactly the 2 men ordered in the level text.
        First<BuildingState>().HitBuilding(1, Squad[0].Owner, Kind.Bullet);
        Run.WaitUntil(() => Squad.Sum(Harm) > 0, 30);
        Assert.Equal(2, Copies(Enemies.Elite).Count);
    }

    [Fact]
    public void AFireTicksForFourSecondsAndIsNotProlonged()
    {
        Start("{depot: 200 100}");
        var depot = First<BuildingState>();
        depot.HitBuilding(0, null, Kind.Flamethrower);
        Run.Wait(3);
        depot.HitBuilding(0, null, Kind.Flamethrower);
        Run.Wait(5);
        // Five ticks of 3.6 make 18. The second flame came at 3 seconds and the check is made at
        // 8, so a fire that it had prolonged would have done more.
        Assert.Equal(5 * 3.6f, Harm(depot), 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyTheSquadsFlameBurnsBuildingsButAnyFlameSetsOffBarrels(bool isSquads)
    {
        Start("{depot: 200 140}, {barrel: 160 135}, {flamer: 20 240 0}");
        var flamer = Soldiers.Flamer.Create(new Vector3(20, 0, 20)).Require<CharacterSoldierFlamer>();
        foreach (var x in (float[])[160, 200])
        {
            // The same flame is used in both cases, one by the barrel and one by the depot. Only
            // the owner set below differs, and exactly one of the two is ever set.
            var flame = Flames.Squad.Create(new Vector3(x, First<ExplosiveBarrel>().Owner.Position.Y + 2.6f, 122));
            flame.Require<CountFlameDamage>().characterSoldierFlamer = isSquads ? flamer : null;
            flame.Require<CountFlameDamage>().characterEnemyFlamer = isSquads ? null : First<CharacterEnemyFlamer>();
            flame.Emit(true);
        }

        Run.Wait(1);
        Assert.Equal((isSquads, true), (Harm(First<BuildingState>()) > 0, First<ExplosiveBarrel>().isDestroyed));
    }

    [Fact]
    public void AFenceBreaksOnceAndOpensTheWay()
    {
        Start("{chain-fence: [-20 125, 280 125]}");
        var panel = Scene.FindComponents<DestructibleFence>().MinBy(fence => fence.Owner.SquaredDistanceTo(Squad[0].Owner))!;
        panel.HitFence(100, Kind.Bullet);
        // The panel is already broken, so this hit must not spawn a second effect.
        panel.HitFence(100, Kind.Bullet);
        Assert.Single(Copies(panel.effectPrefab!));

        // The fence runs from -20 to 280, far past the squad on both sides, so the way north leads
        // through the gap.
        MarchTo(panel.Owner.Position.X, 150);
        Assert.All(Squad, soldier => Assert.True(soldier.Owner.Position.Z > 130));
    }

    [Fact]
    public void OnlyTheGunTruckOpensARepairBox()
    {
        Start("{repair-box: 100 125}");
        var box = First<RepairBox>();
        ShootDown(box, 3);
        Assert.Equal(0, Harm(box));

        // The hit is credited to an object that is a truck by its tag alone, which is enough for
        // the box to open.
        box.HitBox(100, new SceneObject("truck") { Tag = Tags.SoldierVehicle }.Spawn(), Kind.Bullet);
        Run.Wait(1);
        Assert.True(!box.Exists() && First<Wrench>().Exists());
    }

    [Fact]
    public void SandbagsShelterAManFromTheFrontButNotFromBehind()
    {
        Start("{general: 100 130, sandbags: true}, {general: 130 100 90, sandbags: true}");
        MakeSquadTough();
        var men = Scene.FindComponents<CharacterEnemyStand>();
        men.ForEach(man => ShootDown(man, 4));
        // The second man faces away from the squad, so his bags are on the wrong side and he must
        // take over three times the damage of the first.
        Assert.True(Harm(men[0]) < Harm(men[1]) / 3);
        Assert.True(Squad.Sum(Harm) > 0);
    }
}
