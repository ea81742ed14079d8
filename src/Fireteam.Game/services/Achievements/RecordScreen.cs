namespace Fireteam.Game;

/// <summary>A screen of the game services. It lies over everything but the popups, and only one is open at a time.</summary>
public sealed class RecordScreen : Component
{
    public const string Name = "RecordScreen";

    private const float DistanceFromCamera = 60;

    public void Close() => Owner.Destroy();

    protected override void OnCreate()
    {
        foreach (var other in Scene.FindComponents<RecordScreen>().Where(other => other != this))
            other.Close();
        Owner.Position = (CameraSelector.GetOrtho()?.Owner.Position ?? default) + Vector3.Forward * DistanceFromCamera;
    }
}
