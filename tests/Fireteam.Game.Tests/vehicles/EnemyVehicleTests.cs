/*
 * Plays enemy vehicles through driving, fighting, burning, pausing, unloading and being wrecked.
 * Each test describes its vehicles as level entries for Open, or spawns bare components itself,
 * then steers the fight by clicks or by direct calls such as HitVehicle and PauseMove, and lets
 * game time pass between them. The expected numbers hang on the routes, delays and waits in those
 * entries, so a change to one needs a look at the other. NearestWalkTo asks the path finder
 * whether ground is open.
 */
namespace Fireteam.Game.Tests;

public sealed class EnemyVehicleTests : VehicleTest
{
    [Theory]
    [InlineData("tank", Tags.Tank, "TankWreck")]
    [InlineData("technical", Tags.Technical, "TechnicalWreck")]
    [InlineData("armoured-car", Tags.Technical, "ArmouredCarWreck")]
    [InlineData("troop-truck", Tags.MovingBarrack, "TroopTruckWreck")]
    [InlineData("van", Tags.MovingBarrack, "VanWreck")]
    [InlineData("jet", Tags.Mig, "MigWreck")]
    public void EachVehicleDrivesUpFightsBurnsAndIsShotToAWreck(string kind, string tag, string wreck)
    {
        Open($"{kind}: 190 220, route: [170 170, 165 135]");
        MakeSquadImmortal();
        var vehicle = Scene.Find<VehicleBase>(tag)!;
        // The route ends at Z 135, so a Z below 160 together with an inactive vehicle means that
        // it has arrived and not merely paused on the way.
        Run.WaitUntil(() => vehicle.Owner.Position.Z < 160 && !vehicle.isVehicleActive);
        // The jet is exempt from having to wound the squad; each other kind must hurt someone
        // within the time given.
        if (vehicle is not Mig)
            Run.WaitUntil(() => Scene.FindAll(Tags.Soldier).Any(soldier => !soldier.Require<Health>().IsFullHitPoints()), 40);

        // The hit itself takes nothing and only sets the vehicle alight, so what is missing five
        // seconds later is the work of the fire alone: five times flameDamage.
        vehicle.HitVehicle(0, Leader, CountAreaDamage.DamageType.Flamethrower);
        Run.Wait(5);
        Assert.False(vehicle.IsBurning);
        Assert.Equal(5 * GameSettings.flameDamage, vehicle.originalHitPoints - vehicle.hitPoints, 0.01f);

        // One order a second, 120 at most, so a vehicle that cannot be destroyed ends in a failed
        // check below and not in an endless loop.
        for (var order = 0; order < 120 && !vehicle.isDestroyed; order++)
        {
            Run.Click(vehicle.Owner);
            Run.Wait(1);
        }

        Run.WaitUntil(() => !vehicle.Exists(), 1);
        Assert.Empty(Scene.FindAll(tag));
        // The vehicle has left the scene, but the reference still gives its last position, which
        // is where the wreck must stand.
        Assert.Equal(vehicle.Owner.Position, Scene.FindNamed(wreck + Template.CopySuffix)!.Position);
    }

    [Fact]
    public void ATankWagonCracklesWhileItBurnsAndABurnCanBeItsEnd()
    {
        Open("tank-wagon: 150 140");
        var wagon = Scene.Find<VehicleBase>(Tags.TrainContainer)!;
        // A whole burn costs five times flameDamage. This hit leaves 2.5 times that, so the fire
        // finishes the wagon about halfway through.
        wagon.HitVehicle(wagon.hitPoints - 2.5f * GameSettings.flameDamage, Leader, CountAreaDamage.DamageType.Flamethrower);
        Run.Wait(1.5f);
        Assert.True(wagon.Owner.GetInTree<PlayAudioWhenEmit>()!.Get<AudioSource>()!.IsPlaying);
        Run.WaitUntil(() => Scene.FindNamed("TankWagonWreck" + Template.CopySuffix).Exists(), 1);
    }

    [Fact]
    public void ATurretThatBreaksOffInMidTurnFallsSilent()
    {
        Open("tank: 150 140 0");
        var turret = Scene.Find<TankTurret>(Tags.TankTurret)!;
        Run.WaitUntil(() => turret.Get<AudioSource>()!.IsPlaying, 3);
        LevelEndCheck.Find()!.AbortMission();
        Run.Step(2);
        // isRotating is still true, which shows that the turret was cut off in mid-turn and did
        // not fall silent because it had finished.
        Assert.Equal((true, false), (turret.isRotating, turret.Get<AudioSource>()!.IsPlaying));
    }

    [Fact]
    public void ATriggerPlaysAVehiclesClipOnceAndItsKillZoneIsOnMeanwhile()
    {
        Open("jet: 40 300");
        var jet = Scene.Find<VehicleBase>(Tags.Mig)!;
        var taxi = new ClipBuilder("taxi", 2).Move(ClipBuilder.Self, (0, 40, 0, 300), (2, 70, 0, 300));
        jet.Owner.Add(new Animator().Add(taxi.Build()));
        // Two triggers name the same clip. The first must switch the kill zone on, the second must
        // not, so isFirst is also the expected state. The end position could not tell them apart,
        // as a replayed clip would be back at X 70 too.
        foreach (var isFirst in (bool[])[true, false])
        {
            // The sphere is spawned around the leader, so he is inside it from the start and
            // nobody has to walk.
            new SceneObject("Trigger") { Layer = Layers.Volumes, Position = Leader.Position }.With(
                new SphereCollider { IsTrigger = true, Radius = 6 },
                new VehicleActivateTrigger { vehicles = [jet.Owner], animationString = "taxi" }).Spawn();
            Run.Wait(1);
            Assert.Equal(isFirst, jet.Owner.GetInTree<VehicleKillZone>()!.isActive);
            Run.Wait(1.5f);
        }

        Assert.Equal(70, jet.Owner.Position.X, 0.1f);
    }

    [Fact]
    public void AMovingVehicleRunsOverWhoeverIsInItsWayAndAParkedOneDoesNot()
    {
        Open("jet: 40 300, route: [120 300], delay: 8", "rookie: 90 300", "jet: 200 300 90", "rookie: 208 300");
        // The indexes rely on the enemies being found in the order of the entries: first the
        // rookie at X 90 on the moving jet's route, then the one 8 units from the parked jet.
        var (inTheWay, beside) = (Scene.FindAll(Tags.Enemy)[0], Scene.FindAll(Tags.Enemy)[1]);
        Run.WaitUntil(() => inTheWay.Require<CharacterBase>().hitPoints <= 0, 15);
        Assert.True(beside.Require<Health>().IsFullHitPoints());
    }

    [Fact]
    public void AResumeBetweenSegmentsSkipsNothing()
    {
        Open("jet: 40 300, route: [60 300, 100 300, 100 340], stops: [{at: 60 300, wait: 8}, {at: 100 300, wait: 30}]");
        var move = Scene.Find<VehicleMove>(Tags.Mig)!;
        // pathIndex is the point being driven to. It becomes 1 on reaching X 60, where the
        // van-like wait of 8 seconds begins; pausing and resuming there must neither end that wait
        // nor move the index on.
        Run.WaitUntil(() => move.pathIndex == 1);
        move.PauseMove();
        move.UnpauseMove();
        Run.Wait(0.5f);
        Assert.Equal((1, false), (move.pathIndex, move.isMoving));

        Run.WaitUntil(() => move.Owner.Position.X > 80);
        move.PauseMove();
        var pausedAt = move.Owner.Position;
        Run.Wait(1);
        Assert.Equal(pausedAt, move.Owner.Position);
        move.UnpauseMove();
        Run.WaitUntil(() => move.pathIndex == 2);
        Assert.InRange(move.Owner.Position.XZ.X, 98, 102);
    }

    [Theory]
    [InlineData("delay: 12")]
    [InlineData("when: circle 150 130 10")]
    public void ACarrierThatWasHitStaysPutAndUnloadsWholeBatches(string start)
    {
        // Both starts fall due during the test: the delay of 12 ends within the 15.2 seconds
        // waited, and the squad is sent to the middle of the circle. Only the hit explains why the
        // truck still stands at its first place.
        Open($"troop-truck: 40 340, route: [200 340], count: 3, {start}");
        MakeSquadImmortal();
        var truck = Scene.Find<MovingBarrack>(Tags.MovingBarrack)!;
        truck.HitVehicle(1, Leader, Bullet);
        Run.Wait(1.2f);
        Run.ClickGround(new(150, 0, 130));
        Run.Wait(14);
        Assert.Equal((new Vector2(40, 340), false), (truck.Owner.Position.XZ, truck.isVehicleActive));
        // A count of 3 gives 4 enemies, because the last batch gets out whole.
        Assert.Equal(4, Scene.FindAll(Tags.Enemy).Length);
    }

    [Fact]
    public void TheGroundWhereAVehicleStoodOpensEvenIfItIsDestroyedAtOnce()
    {
        Open("van: 60 300, route: [200 300], speed: 30, when: circle 280 20 5");
        var van = Scene.Find<VehicleBase>(Tags.MovingBarrack)!;
        var parkedAt = van.Owner.Position;
        // The van blocks the ground under it, so the nearest walk ends more than 4 units away. Its
        // circle is far from the squad, which keeps it parked until it is triggered by hand.
        Assert.True(NearestWalkTo(parkedAt) > 4);

        van.Get<VehicleMove>()!.TriggerVehicle();
        Run.Wait(1.5f);
        van.HitVehicle(1000, Leader, Bullet);
        Run.Wait(0.5f);
        Assert.True(NearestWalkTo(parkedAt) < 2);
    }

    [Fact]
    public void VehiclesAndTurretsWithoutAnyOfTheirOptionalPartsStillDriveBurnAndGo()
    {
        Open();
        MakeSquadImmortal();
        (string Tag, Component Part)[] bare =
        [
            (Tags.Tank, new Tank()), (Tags.Technical, new Technical()), (Tags.MovingBarrack, new MovingBarrack()),
            (Tags.Mig, new Mig()), (Tags.TrainContainer, new TrainContainer()), (Tags.Tank, new VehicleMove()),
            (Tags.TankTurret, new TankTurret()), (Tags.TechnicalTurret, new TechnicalTurret()),
        ];
        // Each object holds one component and nothing else, with no model, children or sound, so
        // any code that takes such a part for granted would throw in the steps below.
        foreach (var (tag, part) in bare)
            new SceneObject(part.GetType().Name) { Tag = tag, LocalPosition = new(150, 0, 130) }.With(part).Spawn();
        var vehicles = bare.Select(thing => thing.Part).OfType<VehicleBase>().ToList();
        Run.Wait(1);
        vehicles.ForEach(vehicle => vehicle.HitVehicle(0, Leader, CountAreaDamage.DamageType.Flamethrower));
        foreach (var move in bare.Select(thing => thing.Part).OfType<VehicleMove>())
        {
            move.TriggerVehicle();
            move.PauseMove();
            move.UnpauseMove();
        }

        // Longer than a burn lasts, so the fire runs its full course before the final hit.
        Run.Wait(6);
        vehicles.ForEach(vehicle => vehicle.HitVehicle(10000, Leader, Bullet));
        Run.Wait(3);
        Assert.DoesNotContain(vehicles, vehicle => vehicle.Exists());
    }

    [Fact]
    public void ALoopingVehicleComesRoundSmoothlyAgainAndAgain()
    {
        Open("van: 60 280, route: [140 280, 140 350, 60 350], loop: true, speed: 30");
        var van = Scene.Find(Tags.MovingBarrack)!;
        var (turned, heading) = (0f, van.Forward.Heading);
        for (var frame = 0; frame < 25 * Clock.FramesPerSecond; frame++)
        {
            Run.Step();
            // Arguments are evaluated from left to right: the first is the heading of the last
            // frame, the second stores the new one and passes it on.
            var turn = Maths.AngleBetween(heading, heading = van.Forward.Heading);
            Assert.InRange(turn, -3, 3);
            turned += turn;
        }

        // Two full rounds are -720 degrees and -950 is a little over two and a half. The sign
        // demands that the van turns the same way round throughout.
        Assert.InRange(turned, -950, -720);
    }

    /// <summary>
    /// Gives the distance over the ground from the end of the leader's path to the goal. The path
    /// arrives through a callback, so game time must run until it is set.
    /// </summary>
    private float NearestWalkTo(Vector3 goal)
    {
        WalkPath? path = null;
        Features.Add<PathRequester>().Request(Leader.Position, goal, found => path = found);
        Run.WaitUntil(() => path is not null, 1);
        return (path!.Points[^1] - goal).Flat.Length();
    }
}
