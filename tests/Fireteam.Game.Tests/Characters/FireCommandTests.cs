/*
 * Tests what a click on an enemy sets off, from the soldier's burst down to the pooled bullets,
 * the spread of shots and the lead on a moving target. Most tests open the range through OpenWith,
 * which puts one target ahead of the squad and keeps it in the enemy field, then click and let
 * game time run. The later ones pass over the mouse and draw bullets from the pools, or have a
 * soldier shoot, directly. Shots and hits are read from the PermanentStatistics counters.
 */
namespace Fireteam.Game.Tests;

public class FireCommandTests : FiringRange
{
    private CharacterBase enemy = null!;

    [Fact]
    public void AClickOnAnEnemyMarksHimAndFiresOneBurstWithoutMovingTheSquad()
    {
        OpenWith(Dummy(hitPoints: 100), distance: 10);
        Run.Click(enemy.Owner);
        Assert.True(enemy.Get<AttackIndicator>()!.IsVisible);
        Run.Wait(2.5f);

        // A burst is three bullets of 3 damage each, so 100 hit points fall to 91 and both
        // counters stand at 3.
        Assert.Equal(100 - 3 * 3, enemy.hitPoints);
        Assert.Equal((3, 3), (PermanentStatistics.bulletsShot, PermanentStatistics.bulletsHitToEnemies));
        Assert.Equal((false, Vector3.Zero), (Squad[0].isShooting, Squad[0].Owner.Position));
        Assert.False(enemy.Get<AttackIndicator>()!.IsVisible);
    }

    [Theory]
    [InlineData(nameof(Soldiers.Rookie))]
    [InlineData(nameof(Soldiers.DeltaForce))]
    [InlineData(nameof(Soldiers.MachineGunner))]
    [InlineData(nameof(Soldiers.Medic))]
    [InlineData(nameof(Soldiers.Airborne))]
    [InlineData(nameof(Soldiers.Grenadier))]
    [InlineData(nameof(Soldiers.Flamer))]
    [InlineData(nameof(Soldiers.GatlingGunner))]
    public void EverySoldierGetsUpFromCoverAndKillsWhatIsClickedAndNeverHitsMoreThanHeFires(string kind)
    {
        // Attribute arguments must be constants, so the kind comes as a property name and its
        // template is looked up by reflection.
        OpenWith(Dummy(), distance: 15, (Template)typeof(Soldiers).GetProperty(kind)!.GetValue(null)!);
        Run.Press(Key.MouseRight);
        Run.Wait(1);
        Run.Click(enemy.Owner);
        Run.WaitUntil(() => enemy.isDead, 4);
        // Death comes first and the removal of the body later, so each has its own wait.
        Run.WaitUntil(() => !enemy.Exists(), 4);

        Assert.InRange(PermanentStatistics.bulletsHitToEnemies, 0, PermanentStatistics.bulletsShot);
        Assert.False(Squad[0].isCover);
    }

    // Nothing gets a soldier up from cover but an order: the step aside waits for that.
    [Fact]
    public void OfTwoSoldiersLyingCloseInCoverOneIsSentAsideButStaysDownTillAnOrderGetsHimUp()
    {
        Open(furnish: field =>
        {
            // Open has already put a soldier at the origin. This one is added by hand because
            // Open's own row leaves 5 units between soldiers, too far apart for this test.
            Place(field, Soldiers.Rookie, 2.5f, 0);
            enemy = Place(field, Dummy(hitPoints: 100), 0, 20).Require<CharacterBase>();
        });
        Run.Press(Key.MouseRight);
        Run.Wait(1);
        var lying = Squad.Select(soldier => soldier.Owner.Position).ToList();
        Run.Wait(3);
        Assert.All(Squad, soldier => Assert.True(soldier.isCover));
        Assert.Equal(lying, Squad.Select(soldier => soldier.Owner.Position));
        var sent = Assert.Single(Squad, soldier => soldier.isMoving);
        var spacing = Scene.Find<SoldierSeparator>(Tags.Features)!.minDistance;
        // The step aside is already chosen while he lies there: its goal is twice the least
        // spacing from his unchanged position.
        Assert.Equal(2 * spacing, sent.movementTarget.DistanceTo(sent.Owner.Position), 0.01f);

        Run.Click(enemy.Owner);
        Run.WaitUntil(() => enemy.hitPoints < 100, 2);
        Run.WaitUntil(() => Squad[0].Owner.Position.DistanceTo(Squad[1].Owner.Position) > spacing, 4);
    }

    [Fact]
    public void AWoundedEnemyCanBeClickedAndFinishedOffWhereHeLies()
    {
        // One bullet's 3 damage uses up all 3 hit points, and a wounding chance of 1 leaves him
        // wounded instead of dead.
        OpenWith(Dummy(hitPoints: 3, wounding: 1), distance: 15);
        Run.Click(enemy.Owner);
        Run.WaitUntil(() => enemy.isWounded, 2);
        Run.Wait(2);
        Assert.True(enemy.isWounded);

        Run.ClickGround(enemy.Owner.Position);
        Run.WaitUntil(() => !enemy.isWounded, 2);
        Run.Wait(1);
        Assert.Equal(0, enemy.Owner.Position.Y, 0.3f);
        Assert.Null(enemy.Owner.Child(BodyParts.TouchCollider));
    }

    [Fact]
    public void ABulletTakenOutOfTheAirStartsAfresh()
    {
        // With a single bullet in the pool, each request has to hand out the one that flew before,
        // even if it is still in the air.
        Open(furnish: field => field.GetInTree<BulletStorage>()!.soldierNormalBulletCount = 1);
        var muzzle = new SceneObject("muzzle") { LocalPosition = new Vector3(0, 3, 10) }.Spawn();
        var target = Dummy(hitPoints: 100).Create(new Vector3(0, 0, 30)).Require<CharacterBase>();
        BulletHit Fire(float speed, float life)
        {
            var taken = Pools.GetBullet(BulletStorage.BulletShooterType.SoldierNormal).Require<BulletHit>();
            taken.Launch(null, muzzle, speed, life);
            // Doubling the force on each take shows whether it is reset: a bullet that kept it
            // would do 6, then 12, then 24.
            taken.hitForce *= 2;
            return taken;
        }

        // The first flight's life and the second's delay after its hit would both end in the middle of the next one.
        Fire(speed: 10, life: 0.5f);
        // At speed 10 the first bullet has gone only a few steps from z 10, far short of the
        // target at z 30, when it is taken again.
        Run.Step(5);
        Fire(speed: 15, life: 3);
        Run.WaitUntil(() => target.hitPoints < 100, 2);
        var last = Fire(speed: 15, life: 3);
        Run.Wait(3);

        // Only the second and third flights hit, each with 3 doubled to 6, which leaves 88.
        Assert.Equal(100 - 2 * 6, target.hitPoints);
        Assert.Equal(Pools.storagePosition, last.Owner.Position);
    }

    [Fact]
    public void APoolThatWasNotNeededAtTheStartIsBuiltAtItsFirstRequest()
    {
        Open();
        foreach (var type in Enum.GetValues<BulletStorage.BulletShooterType>())
        {
            var isCommon = type is BulletStorage.BulletShooterType.SoldierNormal or BulletStorage.BulletShooterType.EnemyNormal;
            // The count must be read before GetBullet, since the request itself builds a missing
            // pool.
            Assert.Equal(isCommon, Pools.CountOf(type) > 0);
            Assert.True(Pools.GetBullet(type).Has<BulletHit>());
        }

        // Nothing was launched in the loop, so taking a bullet from a pool is what counts as a
        // shot.
        Assert.Equal(4, PermanentStatistics.bulletsShot);
    }

    [Fact]
    public void FortyOfAHundredShotsFlyStraightAndSixStrayTheWholeAngle()
    {
        var bag = SpreadBag.Create(6);
        // MathF.Abs folds left and right strays together, and sorting first makes CountBy give its
        // groups from the smallest angle up. For a whole angle of 6 the steps are 0, 6/4, 6/3, 6/2
        // and 6, and their counts add up to the 100 draws.
        var counts = Enumerable.Range(0, 100).Select(_ => MathF.Abs(bag.Next())).Order().CountBy(angle => angle);

        Assert.Equal([(0, 40), (1.5f, 24), (2, 18), (3, 12), (6, 6)], counts.Select(pair => (pair.Key, pair.Value)));
    }

    private void OpenWith(Template target, float distance, Template? soldier = null) =>
        Open(kind: soldier, furnish: field => enemy = Place(field, target, 0, distance).Require<CharacterBase>());

    // A target who crosses the line of fire is led by 25 units from afar, and by half that from near by.
    [Theory]
    [InlineData(false, 30, 0)]
    [InlineData(true, 30, 12.5f)]
    [InlineData(true, 70, 25)]
    public void AShooterWhoLeadsAimsFurtherAheadOfAFarTarget(bool leads, float distance, float lead)
    {
        SceneObject target = null!;
        // Yaw 90 turns the target to face along X, across the line of fire, so the whole lead
        // shows in X.
        Open(furnish: field => (target = Place(field, Dummy(), 0, distance)).LocalRotation = Rotations.Yaw(90));
        var shooter = Squad[0];
        (shooter.shootingTarget, shooter.usePreShooting, shooter.shootingShuffleBag) = (target, leads, new ShuffleBag());
        shooter.ShootBullet();

        var bullet = Scene.FindComponents<BulletHit>().Single(found => found.isMoving).Owner;
        // Follows the bullet's line on to the target's distance and takes X there, so the result
        // doesn't depend on how far the bullet has already flown.
        Assert.Equal(lead, (bullet.Position + bullet.Forward * ((distance - bullet.Position.Z) / bullet.Forward.Z)).X, 0.1f);
    }
}
