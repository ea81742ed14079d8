/*
 * Covers how a mission is closed after a win, a lost squad, an abort or a time-out, and what gets
 * booked. Tests bring about one cause and then call AssertEnds, which waits for the end to be
 * launched and checks result and debrief. Level 7 is played with a missile as target and, in some
 * cases, an end shot that borrows the main camera.
 */
namespace Fireteam.Game.Tests;

public class EndingTests : MissionTest
{
    private const string Missiles = "targets: a\nthings: [{nuclear-missile: 100 200, name: a}]\n";
    private const string EndShot = "ending: {seconds: 5, from: 100 150, at: 100 200, launch: a}";

    [Fact]
    public void SquadGoneLosesEightSecondsLater()
    {
        Play(1, OpenField + $"things: [{Straggler}]");
        Run.Wait(4);
        Kill(Scene.FindAll(Tags.Soldier));
        Run.WaitUntil(Mission.IsLevelEnded, 12);
        var decidedAt = Clock.Time;

        AssertEnds(won: false);
        // Measures from the moment the mission counts as decided to the launch of its end, which
        // AssertEnds has just waited for.
        Assert.Equal(8, Clock.Time - decidedAt, 0.1);
        Assert.Single(Notices, "MISSION FAILED");
        Assert.True(MenuProperties.didLastMissionFail);
    }

    [Fact]
    public void AbortAfterAWinChangesNothing()
    {
        // Without the straggler the field holds no enemy, so the level is won by itself within two
        // seconds.
        Play(1, OpenField);
        Run.WaitUntil(Mission.IsLevelEnded, 2);
        Mission.AbortMission();

        AssertEnds(won: true);
        Assert.False(MenuProperties.didLastMissionFail);
    }

    [Fact]
    public void AbortBooksThePlayTimeOnce()
    {
        Play(1, OpenField + $"things: [{Straggler}]");
        var played = Clock.SceneTime - 0.5f;
        Mission.AbortMission();
        // The second call must change nothing: booking twice would double the campaign time and
        // raise the counter to 2.
        Mission.AbortMission();

        AssertEnds(won: false, 0.5f);
        Assert.Equal(played, MenuProperties.campaignTotalTime, 0.1);
        Assert.Equal(1, MenuProperties.replayCounter);
    }

    [Fact]
    public void ClockStandsWhilePausedAndOnceTheTargetsAreGone()
    {
        Play(7, OpenField + Missiles + EndShot);
        Run.Wait(1);
        ClickAndWait("MapButton");
        var left = Mission.timeLimitMissionTimer;
        Run.Wait(2);
        Assert.Equal(left, Mission.timeLimitMissionTimer);
        Assert.InRange(left, 298, 299.5);

        Run.Press(Key.Escape);
        Mission.primaryBuildingTargets[0]!.Destroy();
        AssertEnds(won: true);
        // The end may take up to 30 seconds to launch, yet the timer may lose no more than 1.5, so
        // it has to stop once the target is gone.
        Assert.InRange(Mission.timeLimitMissionTimer, left - 1.5f, left);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TimeOutOrALostSquadShowsTheEndShotAndGivesTheCameraBack(bool byClock)
    {
        Play(7, OpenField + Missiles + EndShot);
        var (camera, missile) = (Camera.Main!, Mission.primaryBuildingTargets[0]!.Child(Buildings.MissileName)!);
        // An unusual distance, so that a restored camera can be told from one that was merely
        // reset to some default.
        camera.Far = 777;
        if (byClock)
            Mission.StartTimeLimitMissionTimer();
        else
            Kill(Scene.FindAll(Tags.Soldier));

        // The changed far plane shows that the shot has taken over the camera. Waiting for it
        // first gives the later check for 777 its meaning.
        Run.WaitUntil(() => camera.Far == GameSettings.mainCameraShortClippinPlaneFar, 15);
        AssertEnds(won: false, 7);
        Assert.Equal(777, camera.Far);
        Assert.True(missile.Position.Y > 40);
        Assert.Single(Notices, "MISSION FAILED");
    }

    [Theory]
    [InlineData("")]
    [InlineData(EndShot)]
    public void TimeOutReachesTheDebriefWithAMissingOrBrokenShot(string shot)
    {
        Play(7, OpenField + Missiles + shot);
        // Without a shot there is no end camera and this line does nothing; with one, the extra
        // child breaks it. Either way the debrief must come within 1.5 seconds instead of waiting
        // for a shot.
        CameraExtensions.GetCinematicCameraEnd()?.Owner.AddChild("A second child");
        Mission.StartTimeLimitMissionTimer();
        AssertEnds(won: false, 1.5f);
    }
}
