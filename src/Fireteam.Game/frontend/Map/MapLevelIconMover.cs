namespace Fireteam.Game;

/// <summary>Keeps a flat icon over a place in the 3D scene while the map is showing.</summary>
public class MapLevelIconMover : Component
{
    private const float IconDepth = 229;

    private static readonly Vector3 OffScreen = new(0, -1000, 0);

    public SceneObject position = null!;
    public TopBarLogic topbarLogic = null!;

    private Camera? camera;
    private Camera? cameraUI;

    protected override void OnStart()
    {
        camera = CameraSelector.GetPerspective();
        cameraUI = CameraSelector.GetOrtho();
    }

    protected override void OnLateFrame() =>
        Owner.Position = topbarLogic.GetState() == TopBarLogic.TopBarState.MapScreen && camera.Exists() && cameraUI.Exists()
            ? cameraUI.ScreenToWorld(camera.WorldToScreen(position.Position)).WithZ(IconDepth)
            : OffScreen;
}
