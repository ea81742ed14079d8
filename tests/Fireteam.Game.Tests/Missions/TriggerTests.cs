/*
 * Builds levels around triggers and scene machinery, among them ambushes, a gate, enemy culling
 * and camera fly-bys, and walks the squad into them. The level text gives a trigger's place and
 * shape, and the tests compare the scene before and after the squad arrives. Enemy counts written
 * as 1 + n include the one enemy that Straggler adds. Several tests go through the same place or
 * action twice, to show that state is given back or that an effect does not repeat.
 */
namespace Fireteam.Game.Tests;

public class TriggerTests : MissionTest
{
    [Fact]
    public void AmbushWaitsForTheSquadAndOvershootsItsCount()
    {
        const string Ambush = "{ambush: circle 100 90 10, send: {rookie: [10 290, 20 290, 30 290]}, pause: 2}";
        Play(1, OpenField + $"things: [{Straggler}, {Ambush}]");
        // The count is only checked between whole groups of three: after the first group 3 is
        // below 5, so a second is sent and the total is 6. The 7 s wait below leaves time for a
        // third group at a pause of 2 s, which must not come.
        Scene.FindComponent<EnemySpawnTrigger>()!.enemyCount = 5;
        Run.Wait(2);
        Assert.Single(Scene.FindAll(Tags.Enemy));

        WalkTo(100, 90);
        Run.Wait(7);
        Assert.Equal(1 + 6, Scene.FindAll(Tags.Enemy).Length);
    }

    [Fact]
    public void ParatroopersDropOnce()
    {
        Play(1, OpenField + $"things: [{Straggler}, {{paratroopers: circle 100 85 6, drop: [20 250, 40 250]}}]");
        // The first walk crosses the circle, which reaches from Z 79 to Z 91, and the second
        // enters it again from the other side. Two paratroopers in all show that the second entry
        // drops none.
        WalkTo(100, 105);
        WalkTo(100, 80);
        Run.Wait(8);
        Assert.Equal(1 + 2, Scene.FindAll(Tags.Enemy).Length);
    }

    [Fact]
    public void GateFreesAndBlocksThePathAndOpensAsFastEveryTime()
    {
        // The compiler cannot tell that the callback below assigns this variable, so it starts
        // with an instance that the gate of the built level replaces.
        var gate = new GateManager();
        Run.PrepareLevel("Level1");
        Run.Open("Level1", root =>
        {
            // The two walls leave only the gap from X 90 to 110, which the gate fills, so the
            // squad can pass Z 90 only through it.
            LevelLoader.Build("Level1",
                OpenField + $"things: [{Straggler}, gate: [90 90, 110 90], wall: [-5 90, 90 90], wall: [110 90, 205 90]]", root);
            (gate = root.GetInTree<GateManager>()!).gate1AnimationSpeedFactor = 2;
        }).WaitForPlay();

        gate.OpenGate();
        Run.Wait(2);
        WalkTo(100, 115);
        gate.ResetGate();
        Run.Wait(1);
        // The goal lies south of the closed gate while the leader stands north of it, so he has to
        // be held beyond Z 90.
        Run.ClickGround(new Vector3(100, 0, 84) + Vector3.Forward * 2);
        Run.Wait(4);
        Assert.True(Leader.Position.Z > 90);

        gate.OpenGate();
        // The factor is applied afresh on the second opening: the speed is 2 again and has not
        // built up to 4.
        Assert.Equal(2, gate.gate1!.Require<Animator>()[GateManager.Gate1Clip]!.Speed);
    }

    [Fact]
    public void CullingWakesOnlyWhatItPutToSleep()
    {
        Play(1, OpenField + "things: [{rifleman: [40 230 0, 160 230 0], tactic: post}]");
        var (sleeper, blind) =
            (Scene.FindAll(Tags.Enemy)[0].Require<CharacterEnemy>(), Scene.FindAll(Tags.Enemy)[1].Require<CharacterEnemy>());
        Run.Wait(1);
        Assert.Equal((false, false), (sleeper.isObserving, sleeper.Get<Collider>()!.Enabled));

        WalkTo(100, 135);
        Run.Wait(1);
        Assert.Equal((true, true), (sleeper.isObserving, sleeper.Get<Collider>()!.Enabled));

        // Switched off by hand while awake. When the squad goes away and returns, culling must
        // leave this enemy off, because it was not culling that disabled it.
        blind.isObserving = blind.Get<Collider>()!.Enabled = false;
        WalkTo(100, 90);
        WalkTo(100, 135);
        Run.Wait(1);
        Assert.Equal((false, false), (blind.isObserving, blind.Get<Collider>()!.Enabled));
    }

    [Fact]
    public void ALongTriggerLineIsNotCulledAtItsFarEnd()
    {
        // The ambush is centred on X 200 and 400 wide, so the squad crosses it at X 40, 160 units
        // from the centre. Culling by the distance to the centre alone would miss it.
        Play(1, $"size: 400 200\narrival: {{on-foot: 40 60}}\nthings: [{{ambush: rect 200 90 400 8, send: {{rookie: 60 170}}}}, "
            + "{rifleman: 380 190, tactic: post}]");
        Run.Wait(3);
        WalkTo(40, 100);
        Assert.True(Scene.FindComponent<EnemySpawnTrigger>()!.IsTriggered());
    }

    [Theory]
    [InlineData("false")]
    [InlineData("true")]
    public void FlyByStopsPlayBehindBlackBarsAndGivesEverythingBack(string fly)
    {
        Play(1, OpenField + $"things: [{Straggler}, {{fly-by: circle 100 85 8, show: [60 200, 140 200], fly: {fly}}}]");
        var camera = Camera.Main!;
        // An unusual value, so that the check at the end recognises it as the one given back and
        // not a default.
        camera.Far = 777;
        WalkTowards(new Vector3(100, 0, 85), () => !LevelStatics.isLevelGameOn);
        Run.WaitUntil(() => camera.Far < 2, 2);
        Run.Wait(1);

        Assert.Equal(InGameButtonsNew.InGameButtonState.ShowNothing, HudState);
        Assert.Equal(
            [Color.Black, Color.Black], CameraSelector.GetPerspective()!.Overlay.Shapes.ToArray().Select(bar => bar.Color));
        Run.WaitUntil(() => LevelStatics.isLevelGameOn, 20);
        Assert.Equal((777, InGameButtonsNew.InGameButtonState.ButtonsOnly), (camera.Far, HudState));
    }

    [Fact]
    public void FlyByNeitherStartsNorRestoresPlayAfterTheEnd()
    {
        const string FlyBy = "{fly-by: circle 30 200 8, show: 60 200}";
        // Both fly-bys are started by hand. The first is under way when the mission is aborted and
        // must not switch play on again as it finishes; the second starts after the end and must
        // not take the view from the main camera.
        Play(1, OpenField + $"things: [{Straggler}, {FlyBy}, {FlyBy}]");
        var flyBys = Scene.FindComponents<CameraEventTrigger>();
        flyBys[0].StartEvent();
        Mission.AbortMission();
        Run.WaitUntil(() => !flyBys[0].Exists(), 10);
        Assert.False(LevelStatics.isLevelGameOn);

        flyBys[1].StartEvent();
        Run.Wait(2);
        Assert.Same(Camera.Main, CameraSelector.GetPerspective());
    }
}
