using System.Globalization;

namespace Fireteam.Game;

/// <summary>Selects the level of a 3D marker that is clicked. Markers are named "Level" and their number.</summary>
public class MapLevelSelect : Component
{
    private const string MarkerPrefix = "Level";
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
            && hit.Object.Name.Length > MarkerPrefix.Length
            && int.TryParse(hit.Object.Name.AsSpan(MarkerPrefix.Length), CultureInfo.InvariantCulture, out int level))
            mapLogic.SetCurrentMission(level);
    }
}
