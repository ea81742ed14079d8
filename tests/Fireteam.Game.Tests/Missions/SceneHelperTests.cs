/*
 * Spawns helper components into a running level, lets game time pass and checks where their
 * objects end up, how they are drawn or which scene follows. The constructor plays level 1 first,
 * and since xUnit makes a new instance for each test, every test starts in a freshly built level.
 * Some tests also set static state, such as the mission's pickup template or the pending scene's
 * name, before they trigger the code that reads it.
 */
namespace Fireteam.Game.Tests;

/// <summary>The small components that a scene can be given, most of which no level needs at present.</summary>
public class SceneHelperTests : MissionTest
{
    public SceneHelperTests() => Play(1, OpenField + $"things: [{Straggler}]");

    [Fact]
    public void HelpersTurnFollowTileAndOrderTheirObjects()
    {
        // The tiling scales with the collider: a wall of 20 by 5 gets (4, 1), the same proportion.
        // Of the two queue settings the list wins, so the material ends at 2000 and not at 3000.
        var wall = new SceneObject("Wall") { Position = new Vector3(10, 0, 5) }.With(
            new BoxCollider { Size = new(20, 5, 1) },
            new MeshRenderer(PickupModels.Folder, new Material("wall", Shading.Alpha)),
            new UVTiler { x = 2, y = 2 },
            new SetRenderQueue { queue = 3000, queues = [2000, 2500] }).Spawn();
        // The follower takes over the wall's X and Z and stands at height 5, the Y size of the
        // wall's collider.
        var top = new SceneObject("Top").With(new ShootingTarget { targetToFollow = wall }, new LookAtCamera()).Spawn();
        var wheel = new SceneObject("Wheel").With(new RotatePlane { speed = 90 }).Spawn();
        var veil = new SceneObject("Veil");
        veil.With(new MeshRenderer(PickupModels.Folder), new FadeIn { plane = veil, speed = 2 }).Spawn();
        Run.Wait(1);

        Assert.Equal((new Vector2(4, 1), 2000), (wall.Require<Renderer>().Material.TextureScale, wall.Require<Renderer>().Material.Queue));
        Assert.Equal(new Vector3(10, 5, 5), top.Position);
        // Flat leaves the height difference out, so the object need only turn toward the camera
        // around the vertical.
        Assert.Equal(0, top.Forward.AngleTo((Camera.Main!.Owner.Position - top.Position).Flat), 1f);
        Assert.Equal(90, wheel.Angles.Z, 2f);
        // Here speed acts as a duration in seconds: after 1 s of 2 the opacity is at half, and the
        // veil removes itself within the next 1.1 s.
        Assert.Equal(0.5f, veil.Require<Renderer>().Material.Opacity, 0.03f);
        Run.WaitUntil(() => !veil.Exists(), 1.1f);
    }

    [Fact]
    public void APickupHelicoptersLadderOfBodiesIsLetGoUpToItsFirstFork()
    {
        Mission.helicopterPickup = new Template("Pickup", rig =>
        {
            var link = rig.AddChild(LevelEndCheck.PickupHullName).AddChild(LevelEndCheck.PickupLadderName);
            // Each rung becomes the child of the one before, so the ladder is a chain and not a
            // row of siblings.
            for (var i = 0; i < 3; i++)
                link = link.AddChild("Rung").With(new Body { IsKinematic = true });
            // The parent of the last rung is the second, which now has two children, the third
            // rung and the fork. The release runs down the chain and stops there, so the first two
            // rungs fall free and the third stays kinematic.
            link.Parent!.AddChild("Fork");
        });
        Mission.ActivateCivilianSoldierEndPoint();
        var rungs = Scene.FindNamed("Pickup" + Template.CopySuffix)!.GetAllInTree<Body>();
        // The release comes between 3.9 s and 4.1 s after the pickup is called.
        Run.Wait(3.9f);
        Assert.All(rungs, rung => Assert.True(rung.IsKinematic));
        Run.Wait(0.2f);
        Assert.Equal([false, false, true], rungs.Select(rung => rung.IsKinematic));
    }

    [Fact]
    public void TheSlidingLogoComesInSpinsAndLeaves()
    {
        var logo = new SceneObject("Logo") { Position = new Vector3(-15, 2, 3) };
        logo.With(new SplashController { vantrel_logo = logo }).Spawn();
        // The spin begins only once the logo has slid from X -15 to the middle, so the first turn
        // past 30 degrees is the moment to check its place. It then leaves to X 15, the mirror of
        // its start.
        Run.WaitUntil(() => logo.Rotation.AngleTo(Quaternion.Identity) > 30, 2);
        Assert.InRange(logo.Position.X, -0.1f, 0);
        Run.WaitUntil(() => logo.Position == new Vector3(15, 2, 3), 4);
    }

    [Fact]
    public void TheOtherLoadingScreenWaitsForItsCueAndOpensThePendingScene()
    {
        MenuProperties.nextLevelStr = SceneNames.ChapterIntro(3);
        var screen = new SceneObject("Loading").Spawn().Add<LoadingScreenLogic>();
        Run.Wait(2);
        screen.Run(screen.StartLevelLoad());
        // The delay counts from the cue and not from the spawn: 3.7 s after the spawn no load has
        // begun, and the pending scene opens within another second.
        Run.Wait(1.7f);
        Assert.False(Scene.IsLoading);
        Run.WaitUntil(() => Scene.Name == SceneNames.ChapterIntro(3), 1);
    }

    [Fact]
    public void TheCameraPansWithinItsLimitsAndCanSwingBehindItsTarget()
    {
        var follower = CameraFollowTarget.Find()!;
        follower.TranslateCameraPanning(new Vector3(20, 0, 0));
        follower.TranslateCameraPanning(new Vector3(10, 0, 0));
        // The second move is not added: the panning stays at 20 instead of reaching 30.
        Assert.Equal(new Vector3(20, 0, 0), follower.GetCameraPanning());

        // Clears the 20 units left from the first half, so that the swing starts without a pan.
        follower.SetCameraPanning(Vector3.Zero);
        follower.isHelicopterMission = true;
        follower.SetTarget(new SceneObject("Lure") { Position = new Vector3(130, 0, 150), Rotation = Rotations.Yaw(40) }.Spawn());
        Run.Wait(6);
        Assert.Equal(40, follower.Owner.Angles.Y, 2f);
    }
}
