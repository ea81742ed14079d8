/*
 * Tests the rules of the wave controller by wiring a ZombieEndCheck by hand into a level built in
 * code. The constructor gives it one plain zombie for its three normal slots, and Open puts it
 * into the scene with a spawn point, a gate, a swap point and, if asked, a gate camera. Open must
 * come before anything that reads Swap or the gate camera. KillEverythingUntil then carries a test
 * through the waves by killing what has spawned until a condition holds. The run and the
 * controller are instance fields, and xUnit makes a new instance for each test, so no test sees
 * another's.
 */
using Kind = Fireteam.Game.ZombiePoints.ZombiePointsType;

namespace Fireteam.Game.Tests;

/// <summary>The zombie rules on a bare field, with plain figures for zombies and no menus.</summary>
public sealed class ZombieRulesTests : IDisposable
{
    private const CountAreaDamage.DamageType Bullet = CountAreaDamage.DamageType.Bullet;

    /// <summary>
    /// A zombie that only charges and feeds: it cannot shoot and is not wounded by chance, and its
    /// 100 hit points are far fewer than the 1000 that Kill takes. Its feeding clip raises "bite"
    /// right at the start, so counting that event counts how often feeding begins.
    /// </summary>
    private static readonly Template Zombie = new("Zombie", zombie =>
    {
        Person.Dress(zombie, Figures.Villagers[0], new CharacterEnemyCharge(), Side.Enemy);
        var rules = zombie.Require<CharacterEnemyCharge>();
        (rules.isZombie, rules.canShoot, rules.possibilityOfWounding, rules.canFeedZombie) = (true, false, 0, true);
        (rules.observeGoToDistance, rules.maxShootingDistance, rules.hitPoints) = (4, 6, 100);
        zombie.Require<Animator>().Add(new ClipBuilder(Clips.FeedStart, 0.5f).Event(0.01f, "bite").Build());
    });

    /// <summary>
    /// Its body lasts twenty seconds after death, longer than the test watches it, so that its
    /// position can still be read.
    /// </summary>
    private static readonly Template Chicken = new("Chicken", chicken =>
    {
        chicken.Tag = Tags.Animal;
        ChickenBody.Dress(chicken, ChickenLook.White);
        chicken.With(new PathRequester(), new ZombieChicken { zombieDrop = Pickups.ZombieDrops[^1], destroyTimeAfterDeath = 20 });
    });

    private readonly GameRun run = new();
    private readonly ZombieEndCheck controller = new() { zombieChicken = Chicken };

    public ZombieRulesTests() =>
        controller.zombieNormalRookie = controller.zombieNormalBasic = controller.zombieNormalElite = Zombie;

    private static SceneObject Soldier => Scene.Find(Tags.Soldier)!;

    /// <summary>
    /// Usable only after Open, which fills swapPoints.
    /// </summary>
    private SwapPoint Swap => controller.swapPoints[0].Require<SwapPoint>();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The counts follow the enum's values in ascending order, as Enum.GetValues gives them. Wave
    /// 7, for instance, has 2, 10, 1, 1 and 0, fourteen in all. The second kind reaches its cap of
    /// 12 by wave 10, and wave 99 shows that the numbers do not run on.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2, 0, 0, 0)]
    [InlineData(2, 2, 3, 0, 0, 0)]
    [InlineData(3, 2, 5, 0, 0, 0)]
    [InlineData(4, 2, 6, 0, 1, 0)]
    [InlineData(7, 2, 10, 1, 1, 0)]
    [InlineData(10, 2, 12, 1, 2, 1)]
    [InlineData(20, 2, 12, 3, 3, 2)]
    [InlineData(99, 2, 12, 4, 3, 3)]
    public void WavesGrowToTheirCaps(int wave, params int[] counts) =>
        Assert.Equal(counts, Enum.GetValues<Kind>().Select(kind => ZombieEndCheck.CountInWave(kind, wave)));

    [Fact]
    public void AnIdleSoldierIsEatenAndTheReplayTakesOrders()
    {
        Open();
        var bites = 0;
        run.WaitUntil(() => Scene.Find(Tags.Enemy).Exists());
        var zombie = Scene.Find(Tags.Enemy)!;
        // Hooked up as soon as the first zombie is there, long before it can reach the soldier, so
        // that no bite is missed.
        zombie.Require<Animator>().EventRaised += _ => bites++;
        Assert.True(SoldierLook.Body(zombie)!.Enabled);

        run.WaitUntil(() => controller.isEnded, 90);
        run.WaitUntil(() => !LevelStatics.isLevelStarted);
        // Feeding must begin once and not start over while the level ends.
        Assert.Equal(1, bites);

        controller.Replay();
        run.Step();
        run.WaitForPlay().ClickGround(new(120, 0, 100));
        // The soldier starts at 100 on this axis, so passing 112 within three seconds means that
        // the click at 120 was obeyed after the replay. Soldier is looked up afresh and finds the
        // new one.
        run.WaitUntil(() => Soldier.Position.X > 112, 3);
    }

    /// <summary>
    /// Runs with and without a gate camera, since the controller must open the gate even when
    /// gateCamera is null.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSecondWaveOpensTheGateAndItsSpecialistJoinsAndReturns(bool hasGateCamera)
    {
        Open(hasGateCamera);
        KillEverythingUntil(() => Swap.isActive);
        // Three units from the middle of the swap point, and so inside its trigger of radius five.
        Soldier.Position = Swap.Owner.Position + Vector3.Left * 3;
        KillEverythingUntil(() => Scene.FindAll(Tags.Soldier).Length == 2 && controller.isWaveStarted);

        Kill(Scene.FindAll(Tags.Soldier).Single(soldier => soldier.Name.Contains("MachineGunner")));
        // Killing the specialist leaves one soldier; the waves go on until there are two again,
        // which must happen by wave five, with half the hit points.
        KillEverythingUntil(() => Scene.FindAll(Tags.Soldier).Length == 2);
        var returned = Scene.FindAll(Tags.Soldier).Single(soldier => soldier.Name.Contains("MachineGunner")).Require<Health>();
        Assert.Equal((5, returned.originalHitPoints / 2), (controller.waveIndex, returned.hitPoints));
    }

    [Theory]
    [InlineData("opening")]
    [InlineData("gate")]
    [InlineData("swap")]
    public void ADoubleReplayAtAnyMomentStartsClean(string moment)
    {
        Open();
        run.Wait(1);
        // For "opening" the replay comes one second in, before play; for "gate" while the gate
        // camera is on; for "swap" after the specialist has been called.
        if (moment != "opening")
            KillEverythingUntil(() => moment == "gate" ? controller.gateCamera!.Require<Camera>().Enabled : Swap.isActive);
        if (moment == "swap")
            Swap.Swap();

        controller.Replay();
        // The second call comes with no step in between. A single start camera and a single
        // soldier show that it does not start the level twice over.
        controller.Replay();
        run.Step(3);
        Assert.Single(Scene.FindComponents<CameraFollowTargetInStart>());
        run.WaitForPlay();
        Assert.Single(Scene.FindAll(Tags.Soldier));
        Assert.False(controller.gateCamera!.Require<Camera>().Enabled || Swap.isActive || Swap.ObjectiveMarkerTracker.Exists());
        Assert.True(Camera.Main!.Get<CameraZoom>()!.isZoomingAllowed);

        controller.AbandonMission();
        // The same narrow range holds for all three moments, so the time spent on waves before the
        // replay is not counted.
        Assert.InRange(MenuProperties.zombieTotalTime, 3, 6);
    }

    [Fact]
    public void AShotChickenStaysWhereItFellAndLeavesOneDrop()
    {
        Open();
        run.WaitForPlay();
        var chicken = Chicken.Create(Soldier.Position + Vector3.Right * 12).Require<ZombieChicken>();
        // Set by hand, because this chicken was not sent by a wave.
        chicken.isActive = true;
        run.Wait(0.3f);
        Kill(chicken.Owner);
        // Hit again when already dead, which must not yield a second drop.
        Kill(chicken.Owner);
        var fellAt = chicken.Owner.Position;
        run.Wait(2);
        // Full hit points show that the dead chicken did not explode at the soldier.
        Assert.Equal((fellAt, true), (chicken.Owner.Position, Soldier.Require<Health>().IsFullHitPoints()));
        Assert.Single(Scene.FindComponents<Drop>());
    }

    [Fact]
    public void EachDebriefPaysHalfTheScoreAndCountsUpFromNothing()
    {
        Open();
        var panel = new SceneObject("Dialog").AddChild("FG");
        // Adds a further child with a label at each call, so each field gets its own.
        Label Text() => panel.AddChild("Text").Add(new Label());
        var debrief = panel.AddChild("UpdateScores").Add(new ZombieDebrief
        {
            score = Text(),
            highScore = Text(),
            waveText = Text(),
            cpAward = Text(),
            scoreText = Text(),
            ScoreTexts = Text().Owner,
            newHighScoreText = Text(),
            crossImage = Text(),
        });
        panel.Root.Spawn();

        foreach (var (score, shown, award, isRecord) in new[] { (12345, "12 345", 6150, true), (9000, "9 000", 4500, false) })
        {
            var before = CommandPoints.GetCommandPoints();
            // The score is set outright, without playing for it. The debrief must run its count
            // from the start at each Launch, even on the same object.
            ZombieScore.score = score;
            debrief.Launch();
            // No step has passed since Launch, so the first part of the count is already shown
            // when it returns.
            Assert.InRange(int.Parse(debrief.score.Text), 1, score * 0.06);
            run.Wait(3);
            Assert.Equal((shown, "12 345", isRecord), (debrief.score.Text, debrief.highScore.Text, debrief.crossImage.Enabled));
            Assert.Equal(award, CommandPoints.GetCommandPoints() - before);
        }
    }

    [Fact]
    public void AngryChickensMakeDoWithFewPointsAndLeaveWhenTheSoldierIsGone()
    {
        var pecker = new Template("Pecker", chicken =>
        {
            ChickenBody.Dress(chicken, ChickenLook.Brown);
            chicken.With(new PathRequester(), new AngryChicken());
        });
        // An empty scene under this name, so that the mode has somewhere to go when it ends.
        run.World.Setup.Assets.AddScene(AngryChickens.DebriefSceneName, _ => { });
        run.OpenLevel("Level14", "size: 200 200\nextraction: 20 20").WaitForPlay();
        foreach (var x in new[] { 80, 120 })
            new SceneObject("Point") { Tag = Tags.AnimalSpawnPoint, Position = new(x, 0, 110) }.With(
                new AnimalSpawnPoint()).Spawn();
        var mode = new SceneObject("Mode").Spawn().Add(new AngryChickens { soldier = Soldier, normalChicken = pecker });

        run.WaitUntil(() => Scene.FindAll(Tags.Soldier).Any(soldier => !soldier.Require<Health>().IsFullHitPoints()), 11);
        // Two spawn points, two chickens: the mode does not insist on more.
        Assert.Equal(2, Scene.FindComponents<AngryChicken>().Count);
        // Destroyed, not killed, so the mode has to cope with a soldier that no longer exists, and
        // leave almost at once.
        mode.soldier!.Destroy();
        run.WaitUntil(() => Scene.Name == AngryChickens.DebriefSceneName, 0.1f);
    }

    /// <summary>
    /// A victim is either a character or an animal, and the call for the part that it lacks is
    /// skipped.
    /// </summary>
    private static void Kill(SceneObject victim)
    {
        victim.Get<CharacterBase>()?.HitCharacter(1000, null, true, victim.Position, 0, 0, true, Bullet);
        victim.Get<AnimalBase>()?.HitAnimal(1000, null, true, Bullet);
    }

    /// <summary>
    /// Kills before it asks, at each check, so those that spawn later fall as well. Gives up after
    /// 150 seconds.
    /// </summary>
    private void KillEverythingUntil(Func<bool> condition) => run.WaitUntil(() =>
    {
        foreach (var zombie in Scene.FindAll(Tags.Enemy).Concat(Scene.FindAll(Tags.Animal)))
            Kill(zombie);
        return condition();
    }, 150);

    /// <summary>
    /// Does not wait for play, so that a test can look at the opening; the others call WaitForPlay
    /// or wait for an event of their own.
    /// </summary>
    private void Open(bool hasGateCamera = true)
    {
        run.PrepareLevel("Level8");
        run.Open("Level8", root =>
        {
            var level = LevelLoader.Build("Level8", "theme: desert\nsize: 200 200", root);
            level.AddTagged(Tags.LevelEnd).Add(controller);
            level.AddTagged(Tags.SoldierStartPoint, new(100, 0.15f, 100))
                .Add(new ZombieSpawnSoldiersToStart
                {
                    levelStartSoldier = Soldiers.Paratrooper,
                    cameraInStart = LevelCameras.StartCamera
                });
            level.AddTagged(Tags.EnemySpawnPoint, new(100, 0.15f, 140)).Name = "area0";
            // Null stands for a level without a gate camera.
            controller.gateCamera = hasGateCamera ? level.Add(LevelCameras.ShotCamera.Build()) : null;
            controller.gates = [level.Add(new SceneObject("Gate").With(new GateManager()))];
            var point = level.AddTagged(Tags.Terrain, new(60, 0.15f, 100));
            point.Layer = Layers.Volumes;
            point.With(new SphereCollider { Radius = 5, IsTrigger = true },
                new SwapPoint { newSoldierPrefab = Soldiers.MachineGunner });
            controller.swapPoints = [point];
        });
    }
}
