/*
 * Pits enemies against the squad and checks how they notice, fight, flee, die and are paid for. A
 * test starts a level from text, often makes the squad tough enough to outlast the fight, and then
 * either lets both sides act or deals exact hits itself. Hits made without advancing the run fall
 * in the same frame, which the tests of double deaths rely on. Kill counts, points and achievement
 * counters are static state, read after the death. The squad stands near (100, 100), and the
 * positions and facings in the level texts are chosen around that.
 */
using Kind = Fireteam.Game.CountAreaDamage.DamageType;

namespace Fireteam.Game.Tests;

public sealed class EnemyFightTests : SkirmishTest
{
    /// <summary>
    /// Each entry in the table of enemies becomes a case, so a new kind has to pass the fight
    /// below.
    /// </summary>
    public static TheoryData<string> Kinds => [.. Enemies.ByName.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryKindHurtsAnIdleSquadAndFallsToItsFireAndIsPaidForOnce(string kind)
    {
        Start($"{{{kind}: 100 138, drops: false}}");
        var enemy = First<CharacterEnemy>();
        MakeSquadTough();
        Run.WaitUntil(() => Squad.Sum(Harm) > 0, 40);

        // Read just before the shooting, so that the difference holds only what this enemy pays.
        var before = LevelStatics.tempCommandPoints;
        ShootDown(enemy, 60);
        Run.WaitUntil(() => !enemy.Exists(), 12);
        Assert.Equal(enemy.commandPointsValue, LevelStatics.tempCommandPoints - before);
    }

    [Fact]
    public void ASquadThatDoesNothingLosesToThreeRiflemen()
    {
        Start("{rifleman: [90 135, 100 138, 110 135]}");
        Run.WaitUntil(() => LevelEndCheck.Find()!.isEnded, 60);
        Assert.Empty(Squad);
    }

    /// <summary>
    /// From one star to three, hit points grow by half (9 to 13.5, 6 to 9) and range by a quarter.
    /// The rifleman's burst goes from 2 to 4, while the sniper's stays at 1.
    /// </summary>
    [Theory]
    [InlineData("rifleman", 1, 2, 9, 1)]
    [InlineData("rifleman", 3, 4, 13.5f, 1.25f)]
    [InlineData("sniper", 1, 1, 6, 1)]
    [InlineData("sniper", 3, 1, 9, 1.25f)]
    public void StarsScaleBurstsHitPointsAndRangeButNotASnipersBurst(
        string kind, int stars, int burst, float hitPoints, float reach)
    {
        Start($"{{{kind}: 200 100 90}}", stars: stars);
        // The prototype carries the range before any scaling by stars, which makes it the base for
        // the factor.
        var (enemy, plain) = (First<CharacterEnemy>(), Enemies.ByName[kind].Prototype.Require<CharacterEnemy>());
        Assert.Equal((burst, hitPoints, hitPoints), (enemy.maxShootCount, enemy.hitPoints, enemy.originalHitPoints));
        Assert.Equal(plain.maxShootingDistance * reach, enemy.maxShootingDistance);
    }

    [Fact]
    public void AManWithHisBackTurnedSeesNothingUntilHeIsHitAndThenCallsThoseNearHim()
    {
        Start("{rifleman: [100 135 0, 115 135 0, 140 135 0], tactic: post}");
        var men = Scene.FindComponents<CharacterEnemyStand>();
        Run.Wait(3);
        Assert.DoesNotContain(men, man => man.seesEnemy);

        Hit(men[0], 1);
        // The man 15 away from the one hit is called in; the third, 40 from him and 25 from the
        // second, is not, so the call is not passed along.
        Assert.Equal([true, true, false], men.Select(man => man.shootingTarget == Squad[0].Owner));
    }

    [Fact]
    public void AShotNoticeDoesNotBlindAnEnemyWhoIsNotAutoShooting()
    {
        Start("{rifleman: 100 135 0, tactic: post}");
        var enemy = First<CharacterEnemy>();
        enemy.isAutoShootingOn = false;
        enemy.ShotNotification(Squad[0].Owner);
        Run.Wait(2);
        Assert.False(enemy.soldierHasShot || enemy.seesEnemy);

        // Turning him round is the only change, so what kept him from seeing was his facing and
        // not the notice.
        enemy.Owner.FaceTowards(Squad[0].Owner.Position);
        Run.WaitUntil(() => enemy.seesEnemy, 2);
    }

    [Fact]
    public void AShieldStopsBulletsButNotBlastsAndDropsAfterABurst()
    {
        Start("{standing-juggernaut: 100 135 0}");
        var juggernaut = First<CharacterEnemyJuggernaut>();
        MakeSquadTough();
        Hit(juggernaut, 3);
        // The bullet does no harm but provokes him to shoot, and it is the end of that burst which
        // lowers the shield.
        Assert.Equal((0, true), (Harm(juggernaut), juggernaut.isShooting));
        Hit(juggernaut, 3, Kind.Grenade);
        Assert.Equal(3, Harm(juggernaut));

        Run.WaitUntil(() => !juggernaut.IsShieldUp, 10);
        Hit(juggernaut, 3);
        // The 3 from the grenade and the 3 from this bullet, now that the shield is down.
        Assert.Equal(6, Harm(juggernaut));
    }

    [Fact]
    public void AFlamerRunsFromTheFirstHitThatFindsHimWeakAndBlowsUpOnce()
    {
        Start("{flamer: 200 100 90}");
        var flamer = First<CharacterEnemyFlamer>();
        // Takes him down to 30 percent, but he is judged by the state in which a hit finds him, so
        // only the next one, however small, sets him running.
        Hit(flamer, flamer.hitPoints * 0.7f);
        Assert.False(flamer.isRunAndExplosion);
        Hit(flamer, 1);
        // He must still be whole at 2.8 seconds and have blown up by 3.8.
        Run.Wait(2.8f);
        Assert.True(flamer is { isRunAndExplosion: true, isExploded: false });

        Run.WaitUntil(() => flamer.isExploded, 1);
        Assert.Single(Copies(Blasts.Fuel));
        Assert.Equal((false, 1), (flamer.Exists(), LevelStatics.enemyFlamerKillCount));
    }

    [Fact]
    public void TwoKillingHitsInOneFrameBlowAFlamerUpOnce()
    {
        Start("{flamer: 200 100 90}");
        var flamer = First<CharacterEnemyFlamer>();
        Hit(flamer, 100);
        // No step runs between the two hits, so the flamer is already dead but not yet cleared
        // away.
        Hit(flamer, 100);
        Assert.Single(Copies(Blasts.Fuel));
        Assert.Equal(1, LevelStatics.enemyFlamerKillCount);
    }

    [Fact]
    public void ADeadSuicideRunnerTakesHisNeighbourAlongAndHisEffectIsStoppedAfterHim()
    {
        Start("{suicide: 200 100 90}, {rookie: 204 100 90, tactic: post}");
        var runner = First<CharacterEnemySuicide>();
        runner.suicideExplosionPrefab = Effects.Fire;
        Hit(runner, 100);
        // The runner blows up halfway through his time after death: this stops 0.1 seconds short
        // of it, and the next wait goes 0.1 seconds past.
        Run.Wait(runner.destroyTimeAfterDeath / 2 - 0.1f);
        Assert.Equal(0, LevelStatics.enemyRookieKillCount);

        Run.Wait(0.2f);
        var fire = Copies(Effects.Fire).Single().Require<ParticleEmitter>();
        Assert.Equal((false, true, 1), (runner.Exists(), fire.IsPlaying, LevelStatics.enemyRookieKillCount));
        Run.Wait(runner.suicideExplosionTime);
        // The effect was still playing after the runner was gone, so something other than him has
        // to stop it.
        Assert.False(fire.IsPlaying);
    }

    [Fact]
    public void ASpotterFiresHisThreeShellsAgainAndAgainAndTakesThemWithHim()
    {
        Start("{spotter: 100 160}");
        MakeSquadTough();
        var (shells, blasts) = (Copies(Explosives.ArtilleryShell), new HashSet<SceneObject>());
        // Blasts come and go, so they are gathered after every step. The set keeps each one once,
        // and six of them mean two full rounds of three shells.
        Run.Stepped += () => blasts.UnionWith(Copies(Blasts.Shell));
        Run.WaitUntil(() => blasts.Count == 6, 20);
        // The second round has to use the very shells of the first, not new copies.
        Assert.Equal(shells, Copies(Explosives.ArtilleryShell));
        Assert.All(blasts, blast => Assert.InRange(blast.Position.DistanceTo(new Vector3(100, 0, 100)), 0, 18));

        Hit(First<CharacterEnemySpotter>(), 100);
        Run.WaitUntil(() => Copies(Explosives.ArtilleryShell).Count == 0, 4);
    }

    [Fact]
    public void AParatrooperWhoLandsByALitFlameIsWatchedAndBurntAndForgottenWhenDead()
    {
        Start("{flamer: 100 130}");
        MakeSquadTough();
        var (flamer, veterans) = (First<CharacterEnemyFlamer>(), Squad);
        Run.WaitUntil(() => veterans.Sum(Harm) > 0, 10);

        // A quarter of the way from the flame's target to the flamer, which puts the newcomer in
        // the line of the fire.
        First<Paratroopers>().CallParatrooper(Vector3.Lerp(flamer.shootingTarget!.Position, flamer.Owner.Position, 0.25f), 0);
        Run.WaitUntil(() => Squad.Count > veterans.Count);
        // The earlier list does not grow with the squad, so taking it away leaves just the man who
        // landed.
        var newcomer = Squad.Except(veterans).Single();
        Run.WaitUntil(() => Harm(newcomer) > 0, 8);
        Assert.True(flamer.observeTargets.Contains(newcomer.Owner));

        Hit(newcomer, 1000);
        Assert.False(flamer.observeTargets.Contains(newcomer.Owner));
    }

    [Fact]
    public void AWoundedManIsBookedAtOnceStaysClickableAndIsNotPaidForAgain()
    {
        Start("{rifleman: 200 100 90}");
        var enemy = First<CharacterEnemy>();
        // Makes the wound certain instead of a matter of chance.
        enemy.possibilityOfWounding = 1;
        enemy.HitCharacter(100, Squad[0].Owner, false, Vector3.Zero, 0, 0, true, Kind.Bullet);
        Run.Step();
        Assert.True(enemy is { isWounded: true, isDropped: true, Owner.Tag: Tags.Enemy });
        Assert.NotNull(enemy.Owner.Child(BodyParts.TouchCollider));

        Hit(enemy, 100);
        // The wounded man was booked when he fell; finishing him off must add neither a kill nor
        // progress.
        Assert.Equal((1, 1), (LevelStatics.enemyKillCount, Progress(AchievementAgent.AchievementType.MEDAL_OF_HONOR)));
    }

    /// <summary>
    /// Kills 0.7 apart fall at 0, 0.7 and 1.4 seconds and earn the award; 0.8 apart puts the third
    /// at 1.6, which is too late.
    /// </summary>
    [Theory]
    [InlineData(0.7f, 1)]
    [InlineData(0.8f, 0)]
    public void ThreeAirStrikeKillsCountOnlyWithinTheWindowOfTheFirst(float pause, int earned)
    {
        Start("{rifleman: [200 100 90, 200 130 90, 200 160 90]}");
        foreach (var enemy in Scene.FindComponents<CharacterEnemy>().Take(3))
        {
            Hit(enemy, 100, Kind.SoldierAirStrike);
            Run.Wait(pause);
        }

        // This counter takes all three kills whatever the pause; only the other depends on the
        // window.
        Assert.Equal(3, Progress(AchievementAgent.AchievementType.SPOTTER));
        Assert.Equal(earned, Progress(AchievementAgent.AchievementType.DEATH_FROM_ABOVE));
    }

    [Fact]
    public void APatrolWalksItsRouteRoundAndRound()
    {
        Start("{rifleman: 180 100, sight: 20, route: [180 130, 200 130 1, 200 100]}");
        var enemy = First<CharacterEnemy>();
        // The route has three points, so going from 2 to 0 and on to 1 shows that it starts over.
        foreach (var next in (int[])[1, 2, 0, 1])
            Run.WaitUntil(() => enemy.currentCheckPointIndex == next, 8);
    }

    [Fact]
    public void AChargingManRunsFromAGrenade()
    {
        Start("{rookie: 200 100 90}");
        var enemy = First<CharacterEnemy>();
        var grenade = Explosives.Grenade.Create(enemy.Owner.Position + new Vector3(3, 2, 0));
        // Holds the grenade back for 3 seconds after it touches down, time enough for the man to
        // get clear.
        grenade.Require<AreaDamage>().waitTimeFromFirstCollision = 3;
        Run.Wait(4);
        Assert.Equal((0, 0), (Harm(enemy), Scene.FindAll(Tags.Grenade).Length));
    }

    [Theory]
    [InlineData("rifleman")]
    [InlineData("grenadier")]
    [InlineData("suicide")]
    public void ThoseSentAgainstTheHelicopterWalkUpAndDamageIt(string kind)
    {
        Start("{downed-helicopter: 110 115 90}");
        MakeSquadTough();
        var point = new SceneObject("gate") { LocalPosition = new(110, 0, 200) }.Spawn();
        // The spawn point is set up by hand, 85 north of the helicopter, so the man has to walk
        // before he can do damage.
        point.Add(new EnemySpawnPoint { enemy = Enemies.ByName[kind], isLongObserve = true }).SpawnEnemy(false);
        Run.WaitUntil(() => Harm(First<EnemiesTarget>()) > 0, 40);
    }

    [Fact]
    public void AGrenadierOffScreenThrowsAtOnceAtASquadInReachWhenHeFirstSeesIt()
    {
        // Just below the screen's lower edge, and within his throw of the squad.
        Start("{grenadier: 100 68 0}");
        MakeSquadTough();
        var grenadier = First<CharacterEnemyGrenadier>();
        bool IsOnScreen() => Functions.CheckCanEnemyShoot(
            LevelStatics.myMainCamera!.WorldToViewport(grenadier.Owner.Position), GameSettings.EnemyCancelShootingType.Character);
        Assert.False(IsOnScreen());
        bool? wasOnScreen = null;
        // Stays null until the throw begins and then keeps its first answer, so it tells where he
        // stood at that moment even if he comes into view later.
        Run.Stepped += () => wasOnScreen ??= grenadier.isThrowGrenade ? IsOnScreen() : null;

        Run.WaitUntil(() => wasOnScreen is not null, 3);
        Assert.False(wasOnScreen);
        Run.WaitUntil(() => Scene.FindAll(Tags.Grenade).Length > 0, 2);
    }

    /// <summary>
    /// The counters are an array indexed by the number of the achievement.
    /// </summary>
    private static int Progress(AchievementAgent.AchievementType kind) => AchievementAgent.currentNumberCount[(int)kind];

    /// <summary>
    /// At 180 he faces the squad with his bags between them; at 0 his back is to it and the bags
    /// lie on the far side.
    /// </summary>
    [Theory]
    [InlineData(180, true)]
    [InlineData(0, false)]
    public void AManFiresFromHighUpOnlyAcrossHisSandbags(float facing, bool isHigh)
    {
        Start($"{{rifleman: 100 116 {facing}, sandbags: true}}");
        MakeSquadTough();
        var man = First<CharacterEnemy>();
        Run.WaitUntil(() => Squad.Sum(Harm) > 0, 15);

        Assert.Equal(isHigh, man.barrel!.LocalPosition.Z > 4);
        Assert.Equal(isHigh, man.animator![Clips.ShootHighIdle]!.IsPlaying);
    }

    [Fact]
    public void ADynamicManWhoEvadesRunsFastAndThenTurnsToFight()
    {
        Start("{chicken: 20 20}");
        MakeSquadTough();
        var man = Enemies.Rifleman.Create(new Vector3(100, Squad[0].Owner.Position.Y, 125), Rotations.Yaw(180))
            .Require<CharacterEnemyNormal>();
        // Has to be set before the first step, which is why he is created here and not named in
        // the level text.
        man.firstBehaveTypeEvade = true;
        Run.WaitUntil(man.IsDynamicEvadeOn, 3);
        Assert.Equal(1.75f * man.astarSpeed, man.characterSpeed, 0.01f);

        Run.WaitUntil(() => !man.IsDynamicEvadeOn(), 3);
        Assert.Equal((man.astarSpeed, false), (man.characterSpeed, man.isMoving));
        // He began at 125, so he has run away from the squad, but not so far that he drops out of
        // the fight.
        Assert.InRange(man.Owner.Position.Z, 128, 160);
        Run.WaitUntil(() => man.isShooting, 3);
    }
}
