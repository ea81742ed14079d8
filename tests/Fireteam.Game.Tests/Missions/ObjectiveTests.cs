/*
 * Plays the mission objectives in small fields: shooting targets, bonus goals, waves, defence,
 * prisoners, escort, escape, driving and the gunship. The level number selects the objective,
 * while the level text supplies just the things it needs. Tests fulfil or spoil the goal and
 * mostly finish in AssertEnds; the counters in LevelStatics and the collected Notices show what
 * was paid and announced.
 */
using static Fireteam.Game.PrimaryMissions;

namespace Fireteam.Game.Tests;

public class ObjectiveTests : MissionTest
{
    /// <summary>
    /// The second wave follows six seconds after the first unless the field is cleared sooner, so a
    /// defence can be finished within ten seconds.
    /// </summary>
    private const string Waves = "waves: [{send: {rookie: [20 280, 30 280]}, pause: 6}, {send: {rookie: 180 280}}]\n";
    /// <summary>
    /// The zone lies 50 units from where the squad arrives, so freeing the prisoners doesn't win
    /// the level by itself.
    /// </summary>
    private const string Prison = "extraction: 150 60\nthings: [{pen: rect 100 95 24 20, prisoners: 2}]";
    private const string Escort = "extraction: 100 130\nthings: [{journalists: [96 70, 104 70], route: [100 100, 100 130]}]";

    /// <summary>
    /// Several rows add a second object near the far edge that is not a named target. It stays
    /// standing, so the win must come from the targets alone.
    /// </summary>
    [Theory]
    [InlineData(1, Tags.Enemy, "things: [rookie: [96 95, 108 98]]")]
    [InlineData(2, Tags.EnemyDestructibleBuilding, "targets: a\nthings: [{radio-tower: 100 95, name: a}, depot: 30 280]")]
    [InlineData(3, Tags.EnemyDestructibleBuilding, "things: [{troop-tent: [85 95, 115 95], count: 0}]")]
    [InlineData(9, Tags.Technical, "targets: a\nthings: [{technical: 100 95, name: a}, technical: 30 280]")]
    [InlineData(18, Tags.Enemy, $"targets: a\nthings: [{{general: 100 95, name: a}}, {Straggler}]")]
    [InlineData(22, Tags.Technical, "things: [technical: 100 95]")]
    public void ShootingTheTargetsWins(int level, string tag, string things)
    {
        Play(level, OpenField + things);
        ToughenSquad();
        // Two idle seconds show that the objective isn't already met before the first shot.
        Run.Wait(2);
        Assert.False(Mission.isEnded);

        // Leaves out what stands at Z 200 or beyond, such as the depot and the technical at 280
        // and the straggler at 290.
        foreach (var target in Scene.FindAll(tag).Where(target => target.Position.Z < 200))
            ShootDown(target);

        AssertEnds(won: true);
        Assert.Equal(1, LevelStatics.successfulPrimaryMissionCount);
        Assert.Contains("OBJECTIVE COMPLETE", Notices);
        Assert.Contains("MISSION ACCOMPLISHED", Notices);
        Assert.All(SoldierStorage.activeSoldiers, soldier => Assert.True(soldier.xp >= GameSettings.levelEndXP));
    }

    /// <summary>
    /// Each row has a main target that is left alone and a bonus goal whose objects carry the given
    /// tag. Only the latter are destroyed, so the level has to go on.
    /// </summary>
    [Theory]
    [InlineData(3, "things: [depot: 30 280, rookie: 170 280 0]", Tags.Enemy)]
    [InlineData(5, "things: [pen: rect 30 270 24 20, depot: 170 280]", Tags.EnemyDestructibleBuilding)]
    [InlineData(9, "targets: a\nbonus-targets: b\nthings: [{technical: 30 280, name: a}, {depot: 170 280, name: b}]",
        Tags.EnemyDestructibleBuilding)]
    [InlineData(17, "targets: a\nthings: [{radar: 30 280, name: a}, dog-tag: [150 200, 160 200]]", Tags.DogTag)]
    [InlineData(26, "bonus-targets: b\nthings: [depot: 30 280, {tank: 170 280, name: b}]", Tags.Tank)]
    public void BonusObjectiveIsPaidOnceAndDoesNotEndTheLevel(int level, string things, string tag)
    {
        Play(level, OpenField + things);
        Run.Wait(2);
        Assert.Equal(0, LevelStatics.successfulSecondaryMissionCount);

        foreach (var target in Scene.FindAll(tag))
            target.Destroy();
        // Long enough for the notice to appear, and for a second payment to show up if there were
        // one.
        Run.Wait(6);

        Assert.Equal(1, LevelStatics.successfulSecondaryMissionCount);
        Assert.Single(Notices, "BONUS OBJECTIVE COMPLETE");
        Assert.False(Mission.isEnded);
    }

    /// <summary>
    /// With 0 the rookie can't end up wounded and has to die; with 1 the blast may leave him
    /// wounded. Both must count as the end of the fight.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void TheLastEnemyDeadByABarrelThatTheSquadShotStillEndsTheFight(float wounding)
    {
        // The barrel stands about 3.6 units from the rookie, so the squad shoots the barrel and
        // the explosion gets him.
        Play(1, OpenField + "extraction: 60 60\nthings: [{rookie: 100 98 180, tactic: post}, barrel: 103 96]");
        ToughenSquad();
        var rookie = Scene.Find(Tags.Enemy)!.Require<CharacterBase>();
        rookie.possibilityOfWounding = wounding;
        var barrel = Scene.FindComponent<ExplosiveBarrel>()!;
        for (var clicks = 0; clicks < 10 && !barrel.isDestroyed; clicks++)
        {
            Run.Click(barrel.Owner);
            Run.Wait(0.5f);
        }

        Assert.True(rookie.isDead || rookie.isWounded);
        Run.WaitUntil(Mission.IsLandingZoneActivated, 3);
        Run.WaitUntil(() => Notices.Contains("OBJECTIVE COMPLETE"), 8);
    }

    [Fact]
    public void ObjectivesAreListedUnderTheLetterbox()
    {
        Run.OpenLevel("Level2", OpenField).Wait(1);
        var lines = Scene.FindAll(Tags.Notification);
        Assert.Equal(
            ["missionobjectivesez", "missionstartez", "missionobjectivessecondaryez", "missionstartsecondaryez"],
            lines.Select(line => line.Name.Replace(Template.CopySuffix, "")));
        // Heading and text of a pair lie 12 apart, and the bonus pair starts 18 below the main
        // one.
        Assert.Equal([72, 60, 42, 30], lines.Select(line => (int)line.Position.Y));
    }

    [Fact]
    public void WavesComeByTheClockOrWhenTheFieldIsClear()
    {
        Play(6, OpenField + """
            waves:
              - {send: {rookie: [20 280, 30 280]}, pause: 6}
              - {send: {rookie: 180 280}, pause: 99}
              - {send: {elite: 90 280}}
            """);
        Run.Wait(1.5f);
        // The first wave is out by 1.5 seconds, and at 6 the index is still 1. By 8.5 the clock
        // has sent the second, although the first is still alive.
        Assert.Equal((1, 2), (Mission.wavesIndex, Scene.FindAll(Tags.Enemy).Length));
        Run.Wait(4.5f);
        Assert.Equal(1, Mission.wavesIndex);
        Run.Wait(2.5f);
        Assert.Equal(2, Mission.wavesIndex);

        Kill(Scene.FindAll(Tags.Enemy));
        // The second wave's pause is 99 seconds, so only the cleared field can bring the third one
        // this soon.
        Run.WaitUntil(() => Mission.wavesIndex == 3, 1.5f);
        Run.Wait(2);
        // All waves have been sent, but the last is still alive, so the mission must stay open
        // until it falls.
        Assert.False(Mission.isEnded);
        Kill(Scene.FindAll(Tags.Enemy));
        AssertEnds(won: true);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DefenceStandsOrFallsWithItsTarget(bool survives)
    {
        Play(13, OpenField + Waves + "things: [downed-helicopter: 100 120]");
        if (!survives)
            Scene.Find<EnemiesTarget>(Tags.EnemiesTarget)!.HitTarget(1e6f, null, CountAreaDamage.DamageType.Bullet);
        // New arrivals are killed every second, so the waves can't harm the target. If it was
        // destroyed at the start, the loop stops as soon as the loss is declared.
        for (var seconds = 0; seconds < 10 && !Mission.isEnded; seconds++)
        {
            Kill(Scene.FindAll(Tags.Enemy));
            Run.Wait(1);
        }

        AssertEnds(survives);
    }

    [Fact]
    public void FreedPrisonersFollowTheSquadToTheZone()
    {
        Play(5, OpenField + Prison);
        // Shooting the panel nearest to the leader opens the pen.
        ShootDown(Scene.FindAll(Tags.DestructibleFence).MinBy(panel => panel.SquaredDistanceTo(Leader))!);
        Run.WaitUntil(Mission.IsLandingZoneActivated, 5);
        Run.Wait(4);
        // The zone is active by now, but the squad hasn't gone there, so freeing the prisoners
        // must not be enough.
        Assert.False(Mission.isEnded);

        WalkTo(152, 60);
        AssertEnds(won: true, 50);
        Assert.DoesNotContain("GET TO THE EXTRACTION POINT", Notices);
    }

    [Fact]
    public void EscortIsWonWhenTheSurvivorArrives()
    {
        Play(10, OpenField + Escort);
        // One of the two journalists dies; the other has to be enough for the win.
        Kill(Scene.FindAll(Tags.CivilianSoldier).Take(1));
        AssertEnds(won: true, 60);
    }

    [Theory]
    [InlineData(5, Prison, "THE PRISONERS ARE DEAD")]
    [InlineData(10, Escort, "THE JOURNALISTS ARE DEAD")]
    public void LosingEverybodyInOnesCareLoses(int level, string things, string notice)
    {
        Play(level, OpenField + things);
        Kill(Scene.FindAll(Tags.CivilianSoldier));
        AssertEnds(won: false);
        Assert.Single(Notices, notice);
    }

    [Fact]
    public void EscapeIsPaidAtTheZone()
    {
        Play(14, OpenField + $"extraction: 100 130\nthings: [{Straggler}]");
        Run.Wait(6);
        Assert.Contains("GET TO THE EXTRACTION POINT", Notices);
        // Here the objective is the escape itself, so nothing is paid while the squad is still in
        // the field.
        Assert.Equal(0, LevelStatics.successfulPrimaryMissionCount);

        WalkTowards(new Vector3(100, 0, 130), () => Mission.isEnded);
        AssertEnds(won: true);
        Assert.Equal(1, LevelStatics.successfulPrimaryMissionCount);
    }

    /// <summary>
    /// The first two rows let the truck drive its road to the end; the third destroys it at the
    /// start. The driving objective must agree with the outcome in both cases.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(29, true)]
    [InlineData(12, false)]
    public void DriveIsWonAtTheEndOfTheRoadAndLostWithTheTruck(int level, bool survives)
    {
        Play(level, "size: 200 300\narrival: {truck: [100 40, 110 120, 100 200]}\nextraction: 100 195");
        if (!survives)
            Scene.Find<SoldierTechnical>(Tags.SoldierVehicle)!.HitVehicle(1e6f, null, CountAreaDamage.DamageType.Mine);

        AssertEnds(survives, 50);
        Assert.Equal(survives, Mission.IsLevelEndModeCompleted(LevelEndModes.Driving));
    }

    [Theory]
    [InlineData(20, "arrival: {gunship: 100 60}\nextraction: 100 150")]
    [InlineData(29, "arrival: {truck: [100 40, 100 560]}\nextraction: 100 560")]
    public void FromTheGunshipOrTheTruckTheStoreSellsNothingButIsStillRecommended(int level, string arrival)
    {
        // The field is 600 long, so the ride in the truck outlasts the 31 seconds of waiting and
        // the visit to the store.
        Play(level, "size: 200 600\n" + arrival);
        CommandPoints.AddCommandPoints(20_000);
        var glow = InGameButtonsNew.Find()!.Owner.GetInTree<HQReminder>()!.Owner.Require<Renderer>();
        Run.Wait(31);
        Assert.True(glow.Enabled);

        foreach (var button in new[] { "HqButton", "Grenade/ItemButton", "AirStrike/ItemButton", "BuyButton" })
            ClickAndWait(button);
        var store = Scene.FindComponent<InGameMenuNew>()!;
        // Two items and the buy button were clicked, yet no grenade is counted, the total stays 0
        // and all 20,000 points remain.
        Assert.Equal(("0", "0", 20_000), (store.grenadeNumberText.Text, store.totalPriceText.Text, CommandPoints.GetCommandPoints()));
        Assert.True(MenuProperties.isHQButtonPressedAfterBlink);
        // Opening the store has answered the reminder, so its glow must be gone for good and not
        // just switched off.
        Assert.False(glow.Exists());
    }

    [Fact]
    public void GunshipCollectsAndExtractsFromTheAir()
    {
        Play(20, "size: 200 300\narrival: {gunship: 100 60}\nextraction: 100 150\nthings: [dog-tag: 100 100]");
        var gunship = Scene.FindNamed(SpawnSoldiersToStart.GunshipName)!;
        // The squad is aboard, so the camera has to follow the gunship itself.
        Assert.Same(gunship, CameraFollowTarget.Find()!.target);
        for (var clicks = 0; clicks < 20 && !Mission.isEnded; clicks++)
        {
            // Clicks 50 ahead of the gunship keep it moving, and the cap at 170 stops it just past
            // the zone at 150. The dog tag at 100 lies on the way.
            Run.ClickGround(new Vector3(100, 0, MathF.Min(gunship.Position.Z + 50, 170)));
            Run.Wait(1);
        }

        AssertEnds(won: true);
        Assert.True(DogTags.IsCollectedDogTag(20, 0));
    }
}
