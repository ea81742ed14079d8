namespace Fireteam.Game;

/// <summary>Finds a level's cameras.</summary>
public static class CameraExtensions
{
    /// <summary>The camera that follows the squad, also while another one shows in its place.</summary>
    public static Camera? LevelCamera => LevelStatics.myMainCamera.OrNull() ?? Camera.Main;

    /// <summary>The camera that shows the squad's arrival, when there is exactly one.</summary>
    public static CameraFollowTargetInStart? GetCameraInStart() =>
        Scene.FindComponents<CameraFollowTargetInStart>() is [var only] ? only : null;

    /// <summary>The level's opening shot, or its end shot for false.</summary>
    public static AnimatedCameraEvent? GetCinematicCameraStart(bool isStart) =>
        Scene.FindComponents<AnimatedCameraEvent>().Find(shot => shot.isCinematicCameraStart == isStart);

    public static AnimatedCameraEvent? GetCinematicCameraEnd() => GetCinematicCameraStart(false);
}
