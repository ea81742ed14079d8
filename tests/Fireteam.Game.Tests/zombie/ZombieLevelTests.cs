/*
 * Plays the zombie levels through their waves, gates, swap points, air drops and replays. Most
 * tests open a level, let KillEverythingUntil clear zombies until a condition on Level or Swap
 * holds, and then check the state or interfere with it. The replay tests take a Census three
 * seconds into play, replay, and demand the same Census three seconds into the new game. Level and
 * scene state is shared by all the steps, so conditions are checked again after time has passed.
 */
using Kind = Fireteam.Game.ZombiePoints.ZombiePointsType;

namespace Fireteam.Game.Tests;

public sealed class ZombieLevelTests : ZombieTest
{
    /// <summary>
    /// The five numbers after the wave follow the order of the enum's values. The rows for waves
    /// 10, 20 and 99 show the caps: the first two kinds stay at 2 and 12 while the later ones still
    /// grow.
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

    [Theory]
    [InlineData("Level8", "Paratrooper", "MachineGunner")]
    [InlineData("Level16", "Paratrooper", "Flamethrower")]
    [InlineData("Level24", "Paratrooper", "DeltaForce")]
    [InlineData("Level32", "MachineGunner", "GatlingGunner")]
    public void AnIdleSoldierSoonDiesAndAReplayIsPlayedPastTheLastGate(string scene, string first, string last)
    {
        const int Tries = 4;
        bool HasLastJoined() => Scene.FindAll(Tags.Soldier).Any(soldier => soldier.Name.Contains(last));

        Run.OpenLevel(scene).WaitForPlay();
        Assert.Contains(first, Soldier.Name);
        // A pilot that does nothing must lose by the third wave, which shows that the level is a
        // threat to a player who stands still.
        var idle = new LevelPilot(Run) { IsIdle = true, TimeLimit = 120 }.Play();
        Assert.True(idle is { Result: Outcome.Lost, Wave: <= 3 }, $"{idle}");

        // The autopilot is good, but now and then it is cornered.
        for (var i = 0; i < Tries && !HasLastJoined(); i++)
        {
            // The replay button belongs to the screen after a defeat, so the level must have ended
            // first. Each new try stops as soon as the last soldier has joined.
            Run.WaitUntil(() => !LevelStatics.isLevelStarted);
            Press("FG/ReplayButton");
            Answer("YES");
            new LevelPilot(Run) { Until = HasLastJoined }.Play();
        }

        Assert.True(HasLastJoined());
        Assert.All(Level.gates, gate => Assert.True(gate.Require<GateManager>().isOpen));
    }

    [Theory]
    [InlineData("Paratrooper")]
    [InlineData("MachineGunner")]
    public void TheFallenRejoinTwoWavesLaterAtHalfStrength(string name)
    {
        // Looked up by name at each call, since the man who rejoins need not be the object that
        // died. Single fails if two of that name are in the squad.
        Health Named() => Scene.FindAll(Tags.Soldier).Single(soldier => soldier.Name.Contains(name)).Require<Health>();
        var point = default(SwapPoint);
        Open();
        KillEverythingUntil(() => Swap.isActive);
        WalkTo(Swap.Owner);
        KillEverythingUntil(() => Scene.FindAll(Tags.Soldier).Length == 2 && Level.isWaveStarted);
        Assert.True(Named().IsFullHitPoints());
        Run.ClickGround(new(110, 0, 105));

        Kill(Named().Owner);
        // The assignment inside the condition keeps the swap point that ended the wait, so the
        // walk below goes to the one that is active now.
        KillEverythingUntil(() => (point = Scene.FindComponents<SwapPoint>().Find(spot => spot.isActive)) is not null);
        Assert.Equal(5, Level.waveIndex);
        WalkTo(point!.Owner);
        KillEverythingUntil(() => Scene.FindAll(Tags.Soldier).Length == 2);

        // On his first joining he had full hit points, as checked above; only the return after a
        // death costs him half.
        Assert.Equal(Named().originalHitPoints / 2, Named().hitPoints);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheNextAreaOpensWithoutItsGateOrGateCamera(bool lacksGate)
    {
        Open();
        // Each case takes away one of the two things that show an area opening. The waves must
        // still go on to the third, with the swap point active and the level running.
        if (lacksGate)
            Level.gates = [];
        else
            Level.gateCamera = null;

        KillEverythingUntil(() => Level.waveIndex == 3);

        Assert.True(Swap.isActive && LevelStatics.isLevelGameOn);
    }

    [Fact]
    public void DefeatInTheFrameThatEndsAWaveStartsNoOther()
    {
        Open();
        KillEverythingUntil(() => Level.isWaveEnding);
        // No frame passes between the last zombie's death and the soldier's, so the end of the
        // wave and the defeat fall together.
        Horde.ForEach(Kill);
        Kill(Soldier);
        Run.WaitUntil(() => Level.isEnded, 1.1f);
        // Gives a next wave time to start, so that an index still at 1 means none was begun.
        Run.Wait(7);

        Assert.Equal(1, Level.waveIndex);
    }

    [Fact]
    public void AnAirDropIsMarkedAndItsPointIsFreeAgainOnceItIsCollected()
    {
        bool HasMarker() => Scene.FindComponents<MapMarkerController>().Count > 0;
        Open();
        (Level.airDropCooldownMin, Level.airDropCooldownMax) = (0.5f, 0.5f);
        // Equal limits take the chance out of the cooldown, and the replay starts the level over
        // with them in force.
        Level.Replay();
        KillEverythingUntil(() => Scene.Find(Tags.Ammunition).Exists());
        Run.Wait(6);
        Assert.True(HasMarker());
        // Six seconds are many cooldowns of 0.5, yet there is still one item: an occupied point
        // gets no second drop. The wait at the end shows that collecting it frees the point.
        var item = Assert.Single(Scene.FindAll(Tags.Ammunition));

        WalkTo(item);
        Run.WaitUntil(() => !item.Exists(), 5);

        KillEverythingUntil(() => Scene.Find(Tags.Ammunition).Exists());
    }

    [Theory]
    [InlineData("wave")]
    [InlineData("gate")]
    [InlineData("marker")]
    [InlineData("swap")]
    public void AReplayByDoubleClickStartsLikeTheFirstTime(string moment)
    {
        // Taken before and after opening, these two times enclose the start of play. At the pause
        // they become elapsed times, the longer and the shorter, and so give the upper and lower
        // bounds of the total checked at the end.
        var opened = Clock.Time;
        Open();
        var played = Clock.Time;
        Run.Wait(3);
        // Both censuses are taken after the same three seconds of play, so any difference is
        // something the replay failed to reset.
        var firstStart = Census();
        // "marker" and "swap" both wait for an active swap point; "swap" then goes further and
        // replays while the point is triggered.
        KillEverythingUntil(() => moment switch
        {
            "wave" => Level.waveIndex == 2,
            "gate" => Level.gates[0].Require<GateManager>().isOpen,
            _ => Swap.isActive,
        });
        // More than one zombie is alive at the replay, so there is something to clear away.
        if (moment == "wave")
            Run.WaitUntil(() => Horde.Count > 1);
        if (moment == "swap")
        {
            WalkTo(Swap.Owner);
            Run.WaitUntil(() => Swap.isTriggered);
        }

        Run.Click("ZombiePauseButton");
        (opened, played) = (Clock.Time - opened, Clock.Time - played);
        Press("Window/ReplayButton");
        Answer("YES", clicks: 2);
        Run.WaitForPlay().Wait(3);

        Assert.Equal(firstStart, Census());
        Run.ClickGround(new(80, 0, 80));
        // The soldier has to obey a click, which shows that the replay left the controls working
        // and not just the state equal.
        Run.WaitUntil(() => Soldier.Position.X < 88, 2);
        Level.AbandonMission();

        // The time played before the replay counts too.
        Assert.InRange(MenuProperties.zombieTotalTime, played + 7, opened + 11);
    }

    [Fact]
    public void AReplayDuringTheOpeningLeavesOneStartCamera()
    {
        Open();
        Level.Replay();
        Run.Wait(1);
        // Two replays without a frame between them, while the opening still runs, are the hardest
        // case for leftovers: each could add a start camera or a soldier.
        Level.Replay();
        Level.Replay();
        Run.Step(3);

        Assert.Single(Scene.FindComponents<CameraFollowTargetInStart>());
        Run.WaitForPlay();
        Assert.Single(Scene.FindAll(Tags.Soldier));
    }

    [Fact]
    public void TheSlowReplayLoadsTheLevelAnewBehindTheOverlay()
    {
        Open();
        Run.Wait(3);
        // Keeps the first level object, because Level names the new one after the reload and the
        // old one's end could not be checked.
        var (firstStart, firstLevel) = (Census(), Level);
        Level.useFastReplay = false;
        KillEverythingUntil(() => Level.waveIndex == 2);
        ZombieScore.AddScore(500);
        var wasCovered = false;
        // The overlay is there only for a while, so each frame is watched and one sighting is
        // remembered. The handler must be in place before the replay is asked for.
        Run.Stepped += () => wasCovered |= Scene.FindComponent<LoadAsyncLevel>() is not null;

        Run.Click("ZombiePauseButton");
        Press("Window/ReplayButton");
        Answer("YES");
        // Waits for the old level to go first; otherwise the wait for play could be satisfied by
        // the game that is being left.
        Run.WaitUntil(() => !firstLevel.Exists() && !LevelStatics.isLevelGameOn);
        Run.WaitForPlay().Wait(3);

        Assert.True(wasCovered);
        Assert.Equal(firstStart, Census());
        Run.ClickGround(new(80, 0, 80));
        Run.WaitUntil(() => Soldier.Position.X < 88, 2);
    }

    [Fact]
    public void AGatlingGunnerWhoWaitsAtASwapPointIsArmedAsOneOfTheSquad()
    {
        Open();
        // The prefab is set before the swap point starts, since starting it is what creates the
        // waiting soldier.
        Swap.newSoldierPrefab = Soldiers.GatlingGunner;
        Swap.StartSwapPoint();
        Run.Step(2);

        var gunner = Swap.newSoldier!.Require<CharacterSoldier>();
        Assert.True(gunner.gatlingGunBarrel.Exists() && gunner.bulletShellParticle.Exists());
    }

    [Fact]
    public void ZombiesOfTheSecondWaveAreTougherHarderAndFaster()
    {
        Open();
        KillEverythingUntil(() => Level.waveIndex == 2);
        Run.WaitUntil(() => Scene.Find(Tags.Enemy).Exists());

        var zombie = Scene.Find<CharacterEnemyCharge>(Tags.Enemy)!;
        // A spawned zombie's name begins with that of its kind, which leads back to the untouched
        // prototype with its values from before any wave's increase.
        var plain = Zombies.Walkers.First(kind => zombie.Owner.Name.StartsWith(kind.Name)).Prototype.Require<CharacterEnemyCharge>();
        // The second wave adds 7.5 hit points, 2.3 force and 9 speed. The zombie's original hit
        // points are compared, so a wound taken meanwhile does not matter.
        Assert.Equal(
            (plain.hitPoints + 7.5f, plain.zombieHitForce + 2.3f, plain.astarSpeed + 9),
            (zombie.originalHitPoints, zombie.zombieHitForce, zombie.astarSpeed));
    }

    /// <summary>All that a replay could leave behind, in words.</summary>
    private static List<string> Census() =>
    [
        $"wave {Level.waveIndex}, area {Level.areaIndex}, score {ZombieScore.score}, paused {PauseGame.gamePaused}",
        $"zoom {Camera.Main!.Get<CameraZoom>()!.isZoomingAllowed}, markers {InGameButtonsNew.Find()!.markersParent.LocalScale}",
        $"bars {Overlay.Top.Shapes.Length + Camera.All.Sum(camera => camera.Overlay.Shapes.Length)}",
        $"swap {Swap.isActive} {Swap.isTriggered} {Swap.ObjectiveMarkerTracker.Exists()}",
        $"gate {Level.gates[0].Require<GateManager>().isOpen}, {Scene.FindComponents<MapMarkerController>().Count} marked",
        .. Camera.All.Select(camera => $"{camera.Owner.Name} {camera.Enabled}").Order(),
        .. Scene.FindComponents<Fog>().Select(fog => $"fog of {fog.Owner.Parent!.Name} {fog.Enabled}").Order(),
        .. Scene.FindComponents<Health>().Select(thing => $"{thing.Owner.Name} {thing.Owner.Tag} {thing.hitPoints}").Order(),
    ];
}
