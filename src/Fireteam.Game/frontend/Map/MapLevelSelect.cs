namespace Fireteam.Game;

/// <summary>Selects the level of a 3D marker that is clicked. Markers are named as their level's scene is.</summary>
public class MapLevelSelect : Component
{
    private const float RayLength = 1000;

    public SceneObject levelLogic = null!;

    private MapScreenLogic mapLogic = null!;
    private Camera? camera;

    protected override void OnStart()
    {
        mapLogic = levelLogic.Require<MapScreenLogic>();
        camera = CameraSelector.GetPerspective();
    }

    protected override void OnFrame()
    {
        if (Pointer.isClicked && camera.Exists()
            && Physics.Cast(camera.ScreenRay(Input.MousePosition), out RayHit hit, RayLength, LayerMask.Of(Layers.Animal))
            && SceneNames.NumberOf(hit.Object.Name) is { } level)
            mapLogic.SetCurrentMission(level);
    }
}
