namespace Fireteam.Game;

/// <summary>The level camera of the driving levels: locked to the vehicle, with no damping, turning or bounds.</summary>
public sealed class CameraFollowTargetVehicle : FollowCamera
{
    public CameraFollowTargetVehicle() => (distance, centerDistance, centerOffsetVertical, height) = (50, 13, 5, 50);

    protected override void OnStart()
    {
        CreateFog(LevelSettings.CameraType.Main);
        DisableFog();
    }

    protected override void OnLateFrame()
    {
        if (target.Exists())
            StandOver(LookPointOf(target));
    }
}
