/*
 * Covers the vehicles that carry the squad: truck, gunship, helicopter and boat. Tests open a
 * level whose arrival entry names the vehicle, wait for a state such as the truck's
 * isCheckTriggers, and then act as a player would, with clicks and drags. ShootAll does the
 * fighting in several of them, and the outcome is read from the level's flags, the wrecks or the
 * positions. A truck level built on Drive needs something named "ambush", since that name decides
 * when the truck may go on.
 */
namespace Fireteam.Game.Tests;

public sealed class SquadVehicleTests : VehicleTest
{
    /// <summary>
    /// The truck halts at its second point, Z 140, until all that is named "ambush" is gone. Tests
    /// that want it to stay there put a lone enemy of that name in the far corner.
    /// </summary>
    private const string Drive = """
        extraction: 150 330
        arrival: {truck: [150 40, 150 140, 170 240, 150 340], stops: [{at: 150 140, until: ambush}]}
        """;

    private static SoldierTechnical Truck => Scene.Find<SoldierTechnical>(Tags.SoldierVehicle)!;

    [Fact]
    public void ADrivingLevelIsWonByClearingTheAmbushThatHoldsTheTruck()
    {
        OpenAs("Level4", Drive, "rookie: [125 165, 175 170], tactic: post, name: ambush", "technical: 185 150, name: ambush");
        var truck = Truck;
        Assert.Equal(2, PlayerInventory.GetAmount(ItemBase.ItemName.Grenade));
        Run.WaitUntil(() => truck.isCheckTriggers);
        Run.Wait(5);
        // Five seconds after the halt the truck is still within 2 units of its stop, so the living
        // ambush does hold it.
        Assert.InRange(truck.Owner.Position.Z, 138, 142);
        Assert.False(truck.IsFullHitPoints());

        ShootAll(Tags.Enemy, Tags.Technical);
        // With the ambush gone the truck drives on by itself towards the extraction at Z 330, and
        // no further order is given.
        Run.WaitUntil(() => LevelStatics.isMissionPlayedSuccessfully, 40);
    }

    [Fact]
    public void LosingTheTruckKillsItsGunnerAndLosesTheLevel()
    {
        OpenAs("Level4", Drive, "rookie: 20 380, name: ambush");
        Truck.HitVehicle(1000, null, Bullet);
        Run.WaitUntil(() => MenuProperties.didLastMissionFail, 10);
        Assert.True(SoldierStorage.activeSoldiers[0].isDead);
        Assert.NotNull(Scene.FindNamed("SoldierTechnicalWreck(Clone)"));
    }

    [Fact]
    public void AShotRepairBoxSendsItsWrenchToTheTruck()
    {
        OpenAs("Level4", Drive, "rookie: 20 380, name: ambush", "repair-box: 175 160");
        var truck = Truck;
        Run.WaitUntil(() => truck.isCheckTriggers);
        // The expected sum starts from exactly 100 and adds a share of the original hit points, so
        // the start is set by hand.
        truck.hitPoints = 100;
        ShootAll(Tags.RepairBox);
        Run.Wait(3);
        Assert.Equal(100 + truck.originalHitPoints * GameSettings.hpFromRepairBox, truck.hitPoints, 0.01f);
    }

    [Theory]
    [InlineData("GrenadeButton", 40)]
    [InlineData("GrenadeButton", 50)]
    [InlineData("BazookaButton", 50)]
    public void TheTrucksSpecialWeaponsComeDownWhereTheyAreAimed(string button, float range)
    {
        OpenAs("Level12", Drive + "\nbonus-targets: ambush", "tank: 20 380, name: ambush");
        Run.WaitUntil(() => Truck.isCheckTriggers);
        // The direction has length 1, since 0.36 + 0.64 = 1, so the aim is exactly range units
        // away: at 50 it is 30 to the left and 40 ahead.
        var aim = Truck.Owner.Position + new Vector3(-0.6f, 0, 0.8f) * range;
        Run.Drag(GameRun.ScreenPointOf(Scene.FindNamed(button)!)!.Value, Camera.Main!.WorldToScreen(aim).XY);
        // Picks out the truck's own charge by its shooter; Single also demands that one drag fires
        // just one.
        var charge = Scene.FindComponents<AreaDamage>().Single(candidate => candidate.shooter == Truck.Owner);
        Run.WaitUntil(() => charge.isExploded, 7);
        Assert.InRange(charge.Owner.Position.DistanceTo(aim), 0, 7);
    }

    [Fact]
    public void TheTruckLeadsAndWrecksARollingTrainWhoseCarsStayCoupled()
    {
        OpenAs("Level29",
            "extraction: 20 380\narrival: {truck: [190 30, 200 390], speed: 14, hit-points: 5000}\nbonus-targets: cars",
            "train: [tank, guard], route: [155 30, 155 200, 165 390], speed: 14, opens: 6, name: cars");
        var train = Scene.Find(Tags.TrainParent)!;
        Run.WaitUntil(() => Scene.FindAll(Tags.Enemy).Length == 2, 5);
        // A rider's parent is his car and the car's parent is the train, so the guards ride along
        // and do not stand on the ground.
        Assert.All(Scene.FindAll(Tags.Enemy), rider => Assert.Equal(train, rider.Parent?.Parent));
        Run.WaitUntil(() => !Truck.IsFullHitPoints(), 8);

        ShootAll(Tags.TrainContainer, Tags.Enemy);
        // Child 0 pulls the train, and children 1 and 2 are the tank and guard cars as listed. The
        // wreck must stay inside its car and the gap to the next car must stay the same, though
        // the train is still rolling.
        Assert.True(train.Children[0].Require<VehicleMove>().isMoving);
        Assert.NotNull(train.Children[1].Child("TankWagonWreck(Clone)"));
        Assert.Equal(TrainModels.CarLength, train.Children[1].Position.DistanceTo(train.Children[2].Position), 0.5f);
    }

    [Fact]
    public void AGunshipLevelIsWonByClickingAndTheHeldButtonSteers()
    {
        OpenAs("Level20", "extraction: 150 300\narrival: {gunship: 150 100}\nbonus-targets: towers",
            "radio-tower: 180 160, name: towers", "rifleman: 120 150", "suicide: 130 160", "technical: 110 170",
            "tank: 150 165");
        var gunship = Leader;
        // The pointer hardly moves; it is the button held for 0.6 seconds that carries the gunship
        // forward from Z 100.
        Run.Drag(Screen.Size * new Vector2(0.5f, 0.55f), Screen.Size * new Vector2(0.5f, 0.56f), seconds: 0.6f);
        Assert.InRange(gunship.Position.Z, 115, 130);

        Run.Wait(4);
        ShootAll(Tags.Tank, Tags.Enemy, Tags.Technical, Tags.EnemyDestructibleBuilding);
        for (var hop = 0; hop < 20 && LevelStatics.isLevelGameOn; hop++)
        {
            // Each hop aims at most 50 units ahead and never past Z 300, so the clicked ground
            // stays near the gunship. The loop ends early once the level is over.
            Run.ClickGround(Maths.MoveTowards(gunship.Position.Flat, new(150, 0, 300), 50));
            Run.Wait(2.5f);
        }

        Run.WaitUntil(() => LevelStatics.isMissionPlayedSuccessfully, 15);
    }

    [Fact]
    public void TheAutopilotFiresAtATankOfWhichTheEdgeOfTheScreenShowsOnlyTheTop()
    {
        // From the gunship's height, a tank just behind it is cut by the bottom of the screen down to its roof.
        OpenAs("Level20", "extraction: 150 300\narrival: {gunship: 150 120}\nbonus-targets: towers",
            "radio-tower: 60 380, name: towers", "tank: 155 101");
        var (gunship, tank) = (Leader.Require<SoldierHelicopter>(), Scene.Find(Tags.Tank)!);
        Run.Wait(2);
        // The tank's own position is off the screen, so a shot aimed there would be impossible.
        // The checks below need the autopilot to find a visible part of it.
        Assert.Null(Sights.OnScreen(tank.Position));

        Assert.Equal(tank, Guns.PickThreat());
        Assert.True(new Guns(new Hands(Run)).Fire(tank));
        Run.Wait(0.5f);
        Assert.Equal(tank, gunship.shootingTarget);
    }

    [Fact]
    public void TheHelicopterSetsTheSquadOnTheGroundAndLeaves()
    {
        OpenAs("Level14", "arrival: {helicopter: 150 100}\nextraction: 280 380");
        Assert.All(Scene.FindAll(Tags.Soldier), soldier => Assert.True(soldier.Position.DistanceTo(new(150, 0, 100)) < 5));
        Assert.Equal(Leader, CameraFollowTarget.Find()!.target);
        Run.WaitUntil(() => Scene.FindComponent<Helicopter>() is null, 8);
    }

    [Fact]
    public void ABoatWithTooFewLandingPointsPutsTheRestOnItsLast()
    {
        // The level is opened without waiting for play, unlike in OpenAs, because the landing
        // points must be cut down while the squad is still aboard.
        Run.OpenLevel("Level14", """
            theme: desert
            size: 300 400
            ground: [{water: rect 150 40 500 140}]
            arrival: {boat: [150 20, 150 122]}
            extraction: 280 380
            """);
        var boat = Scene.Find<Boat>(Tags.SoldierBoat)!;
        boat.spawnPoints = boat.spawnPoints[..1];
        Run.Wait(1);
        Assert.True(Leader.IsWithin(boat.Owner));

        Run.WaitForPlay().Wait(0.1f);
        // Both soldiers must have left the boat's tree and stand within 5 units of the one point
        // that remains; 25 is that distance squared.
        Assert.Equal(2, Scene.FindAll(Tags.Soldier)
            .Count(soldier => soldier.Parent is null && soldier.SquaredDistanceTo(boat.spawnPoints[0]) < 25));
        Assert.Equal(Leader, CameraFollowTarget.Find()!.target);
    }

    private void ShootAll(params string[] tags)
    {
        // Looked up anew for each order, so a target is clicked until its hit points are gone and
        // then the next takes its place. Tags given first are shot first, and whatever bears one
        // needs a Health.
        SceneObject? Standing() =>
            tags.SelectMany(tag => Scene.FindAll(tag)).FirstOrDefault(target => target.Require<Health>().hitPoints > 0);
        for (var order = 0; order < 60 && Standing() is { } target; order++)
        {
            Run.Click(target);
            Run.Wait(0.7f);
        }

        // Fails if the 60 orders were not enough; with no target at the outset it passes at once.
        Assert.Null(Standing());
    }
}
