/*
 * Plays out what happens to those who do not fight: villagers, a chicken, prisoners and
 * journalists. The villagers and the chicken are tested by shooting near or at them, the others by
 * opening their pen or walking the squad up to them. Prisoners follow a soldier or the man in
 * front, so a death in the file has to pass the target on, and the level's end check watches over
 * the extraction.
 */
namespace Fireteam.Game.Tests;

public sealed class CivilianTests : SkirmishTest
{
    /// <summary>
    /// The prisoner tests all run on this level, and each adds its own extraction section.
    /// </summary>
    private const string RescueLevel = "Level5";

    [Fact]
    public void VillagersRunFromShootingCowerAndCalmDown()
    {
        Start("{villager: [120 110, 132 114], roam: 0}, {target-board: 80 125}");
        var (near, far) = (Scene.FindComponents<CharacterCivilian>()[0], Scene.FindComponents<CharacterCivilian>()[1]);
        // With no radius of his own to observe in, the second villager's flight below shows that
        // the alarm reaches him all the same.
        far.observeRadius = 0;
        Run.Wait(2);
        Assert.False(near.seesEnemy);

        ShootDown(First<TargetBoard>());
        Assert.True(near.isEvade && far.isEvade && near.characterSpeed > near.astarSpeed);
        Run.WaitUntil(() => !near.isMoving, 10);
        Run.Wait(1);
        Assert.True(near.animator![Clips.Scared]!.IsPlaying);
        Run.Wait(near.scaredTime);
        Assert.Equal((false, near.astarSpeed), (near.seesEnemy, near.characterSpeed));
    }

    [Fact]
    public void AChickenWandersAndCostsPointsOnceWhenShot()
    {
        Start("{chicken: 100 120}");
        var hen = First<Chicken>();
        var perch = hen.Owner.Position;
        Run.WaitUntil(() => hen.Owner.Position.DistanceTo(perch) > 3, 10);

        hen.dieEffect = Effects.Fire;
        ShootDown(hen);
        // The hen is already dead here; a further hit must not raise the kill count to 2.
        hen.HitAnimal(5, null, true, CountAreaDamage.DamageType.Bullet);
        Assert.Equal(1, LevelStatics.animalKillCount);
        Run.WaitUntil(() => !hen.Exists() && Copies(Effects.Fire).Count == 0, 6);
    }

    [Fact]
    public void FreedPrisonersFollowTheSquadToTheExtractionAndWinTheLevel()
    {
        Start("{pen: rect 100 140 30 20, prisoners: 3, ambush: [sniper: 250 10]}", RescueLevel, sections: "extraction: 170 90");
        MakeSquadTough();
        // Breaking the nearest panel is what opens the pen, and it also brings on the ambush, one
        // sniper.
        ShootDown(Scene.FindComponents<DestructibleFence>().MinBy(fence => fence.Owner.SquaredDistanceTo(Squad[0].Owner))!);
        Assert.Single(Copies(Enemies.Sniper));

        Run.Wait(4);
        MarchTo(178, 90);
        Run.WaitUntil(() => LevelEndCheck.Find()!.IsLevelEndModeCompleted(PrimaryMissions.LevelEndModes.Resque), 20);
    }

    [Fact]
    public void TheLastPenOpensTheExtractionEvenIfNobodyInItLives()
    {
        Start("{pen: rect 60 160 20 20}, {pen: rect 140 160 20 20, prisoners: 1}", RescueLevel, sections: "extraction: 170 90");
        var pens = Scene.FindComponents<PrisonerActivate>();
        // The prisoner dies while his pen is still shut. His entry stays in the list, so the wait
        // can go on asking whether he exists.
        Hit(pens[1].civilians[0].Require<CharacterBase>(), 1000);
        Run.WaitUntil(() => !pens[1].civilians[0].Exists(), 5);

        pens[0].Activate();
        Assert.False(LevelEndCheck.Find()!.isLandingZoneActivated);
        pens[1].Activate();
        Run.WaitUntil(() => LevelEndCheck.Find()!.isLandingZoneActivated, 2);
    }

    [Fact]
    public void TheFileOfPrisonersClosesUpBehindADeadManAndFindsANewSoldier()
    {
        Start("{pen: rect 100 160 20 20, prisoners: 3}", RescueLevel, sections: "extraction: 170 90");
        var file = CharacterCivilianSoldier.All.ToList();
        First<PrisonerActivate>().Activate();
        Hit(file[1], 1000);
        // With the middle man dead, the third takes over the first as the one to follow.
        Assert.Equal(file[0].Owner, file[2].targetToFollow);

        Hit(file[0].targetToFollow!.Require<CharacterBase>(), 1000);
        // The squad is read afresh after the death, so this is the first soldier still alive.
        Assert.Equal(Squad[0].Owner, file[0].targetToFollow);
    }

    [Fact]
    public void JournalistsAreSparedUntilMetThenWalkTheirRouteAndTheirAmbushComesOnce()
    {
        Start(
            "{journalists: [140 100, 143 103], route: [150 60 1, 200 60], when: circle 100 160 20, ambush: [flamer: 10 250]},"
            + "{rookie: 160 110 270, tactic: post}",
            "Level10");
        var (crew, sentry) = (CharacterCivilianSoldier.All.ToList(), First<CharacterEnemyStand>());
        Run.Wait(3);
        Assert.False(sentry.seesEnemy);

        MakeSquadTough();
        crew.ForEach(journalist => journalist.SetHitPoints(1000));
        // Moves the squad into the circle around (100, 160), which starts the journalists' walk
        // and ends their protection.
        Squad.ForEach(soldier => soldier.Owner.Position = soldier.Owner.Position.WithZ(160));
        Run.WaitUntil(() => sentry.seesEnemy, 3);
        // Checks that the ambush sent exactly one flamer and removes him, so that he cannot hold
        // up the walk.
        Hit(Assert.Single(Copies(Enemies.Flamer)).Require<CharacterBase>(), 1000);
        Run.WaitUntil(() => crew.All(journalist => journalist.isInEndPoint), 30);
    }
}
