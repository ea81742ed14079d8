namespace Fireteam.Game;

/// <summary>Keeps its object upright and facing the level camera.</summary>
public sealed class LookAtCamera : Component
{
    protected override void OnFrame()
    {
        if (LevelStatics.myMainCamera.Exists())
            Owner.FaceTowards(LevelStatics.myMainCamera.Owner.Position);
    }
}
