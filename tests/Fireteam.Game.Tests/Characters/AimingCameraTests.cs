using static Fireteam.Game.Ammunition.AmmunitionType;

namespace Fireteam.Game.Tests;

/// <summary>The level camera as the levels have it, over a squad that fights while the player aims.</summary>
public class AimingCameraTests : FiringRange
{
    [Fact]
    public void WhileASoldierTurnsToFireTheGroundUnderAStillAimStaysPut()
    {
        CharacterBase enemy = null!;
        Open(furnish: field =>
        {
            // Off to the right and behind, so that the soldier has to turn right round to fire.
            enemy = Place(field, Dummy(hitPoints: 1000), 26, -14).Require<CharacterBase>();
            FollowFirstSoldier(field);
        });
        Stock(1, 0, 0);
        Run.Wait(2);
        var camera = Camera.Main!;
        Assert.NotNull(camera.Get<CameraFollowTarget>());

        Run.Click(enemy.Owner);
        Run.Step(2);
        var aim = StartAiming(Grenade, new Vector3(-12, 0, 22));
        var start = GroundUnder(camera, aim);
        var drift = 0f;
        for (var frame = 0; frame < 90; frame++)
        {
            Run.Step();
            drift = MathF.Max(drift, GroundUnder(camera, aim).DistanceTo(start));
        }

        Assert.True(Squad[0].isShooting || Squad[0].shootCount < Squad[0].maxShootCount, "The soldier never fired.");
        Assert.True(Squad[0].Owner.Forward.AngleTo(Vector3.Forward) > 90, "The soldier never turned.");
        Assert.InRange(drift, 0, 1);
    }

    private static Vector3 GroundUnder(Camera camera, Vector2 point)
    {
        var ray = camera.ScreenRay(point);
        return ray.Origin + ray.Direction * (-ray.Origin.Y / ray.Direction.Y);
    }

    // The range's own camera stands aside for the one that levels are seen through.
    private static void FollowFirstSoldier(SceneObject field)
    {
        var fixedCamera = field.Child("Camera")!;
        fixedCamera.Tag = SceneObject.Untagged;
        fixedCamera.Require<Camera>().Enabled = false;
        var soldier = field.Children.First(child => child.Tag == Tags.Soldier);
        var camera = field.AddChild(LevelCameras.Main.Build());
        camera.Require<CameraFollowTarget>().target = soldier;
        LevelCameras.StandOver(camera, soldier.Position);
    }
}
