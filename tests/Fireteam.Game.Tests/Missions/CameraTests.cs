/*
 * Checks how the follow camera is bounded, finds a new target and zooms, and how the letterbox
 * bars leave the screen. The level tests use an open field in which the straggler keeps the
 * mission from being won, so play goes on while the camera settles. They steer through Follower,
 * the wheel or posted touches and then read the main camera.
 */
namespace Fireteam.Game.Tests;

public class CameraTests : MissionTest
{
    private const string Level = OpenField + $"things: [{Straggler}]";

    private static CameraFollowTarget Follower => CameraFollowTarget.Find()!;

    [Fact]
    public void ViewStaysOverTheGround()
    {
        Play(1, Level);
        var ground = Scene.Find<Collider>(Tags.Terrain)!.Bounds;
        // The field is 200 wide, so a lure at X -500 pulls the camera hard against its left limit.
        Follower.SetTarget(new SceneObject("Lure") { Position = new Vector3(-500, 0, 60) }.Spawn());
        Run.Wait(5);
        Assert.Equal(Follower.cameraMinX, Camera.Main!.Owner.Position.X);
        Assert.InRange(Follower.cameraMinX - ground.Min.X, 90, 130);
    }

    [Fact]
    public void GroundSmallerThanTheViewHoldsTheCameraInTheMiddle()
    {
        // Play would load and start in one go; opening the level separately lets the islet be
        // spawned before play begins. It is 40 wide and centred on X 80, where the camera must
        // stand in all five frames without swinging.
        Run.OpenLevel("Level1", Level);
        new SceneObject("LevelIslet") { Tag = Tags.Terrain, Position = new Vector3(80, -9, 60) }.With(
            new BoxCollider { Size = new(40, 1, 40) }).Spawn();
        Run.WaitForPlay();
        for (var frame = 0; frame < 5; frame++)
        {
            Run.Step();
            Assert.Equal(80, Camera.Main!.Owner.Position.X, 0.01);
        }
    }

    [Fact]
    public void LostTargetIsReplacedAfterFourSeconds()
    {
        Play(1, Level);
        Follower.SetTarget(null);
        // The two waits bracket the delay: at 3.8 seconds there is still no target, at 4.2 the
        // leader has been chosen.
        Run.Wait(3.8f);
        Assert.Null(Follower.target);
        Run.Wait(0.4f);
        Assert.Same(Leader, Follower.target);
    }

    [Fact]
    public void WheelZoomsWithinItsLimitsButNotDuringTheArrival()
    {
        Run.OpenLevel("Level1", Level).Wait(1);
        // These notches fall in the arrival and must be ignored, so the view still starts at 48.5.
        // Two notches later it is 44.5, or 2 per notch; 40 more would give -35.5, but the zoom
        // stops at 30.
        Run.Roll(3);
        Run.WaitForPlay().Wait(1);
        var lead = Follower.centerDistance;
        Assert.Equal(48.5f, Camera.Main!.FieldOfView);

        Run.Roll(2);
        Run.Wait(1);
        Assert.Equal(44.5f, Camera.Main.FieldOfView, 0.01);
        Run.Roll(40);
        Run.Wait(1);
        Assert.Equal(30, Camera.Main.FieldOfView);
        Assert.Equal(0.4f * lead, Follower.centerDistance, 0.01);
    }

    [Fact]
    public void PinchZoomsWithoutSendingTheSquadAnywhere()
    {
        Play(1, Level);
        var stood = Leader.Position;
        // The fingers start a tenth of the screen's width apart and end two tenths apart, which
        // narrows the view by 7.
        foreach (var (spread, phase) in new[] { (0, TouchPhase.Began), (0.1f, TouchPhase.Moved), (0.1f, TouchPhase.Ended) })
        {
            Run.World.Input.Post(new InputEvent.Finger(1, Screen.Size * new Vector2(0.4f, 0.7f), phase));
            Run.World.Input.Post(new InputEvent.Finger(2, Screen.Size * new Vector2(0.5f + spread, 0.7f), phase));
            Run.Step(3);
        }

        Run.Wait(1);
        Assert.Equal(48.5f - 7, Camera.Main!.FieldOfView, 0.01);
        Assert.Equal(stood, Leader.Position);
    }

    [Fact]
    public void LetterboxLeavesACinemaPictureAndSlidesOffTheScreen()
    {
        var bars = new CameraBorderEffect();
        bars.Initialize();
        // The two edges mirror each other about 540, since 940.9 + 139.1 = 1080. After the update
        // both have moved outwards by about 144, to 1085 and -5.
        Assert.Equal(940.9, bars.topBorderArea.Y, 0.1);
        Assert.Equal(139.1, bars.bottomBorderArea.Max.Y, 0.1);
        bars.Update(7);
        Assert.Equal((1085, -5), (MathF.Round(bars.topBorderArea.Y), MathF.Round(bars.bottomBorderArea.Max.Y)));
    }
}
