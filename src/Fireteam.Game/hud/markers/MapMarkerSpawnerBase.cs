namespace Fireteam.Game;

/// <summary>Makes markers as children of the HUD's marker holder.</summary>
public abstract class MapMarkerSpawnerBase : Component
{
    public Template markerGO = null!;

    private Vector3 camBottomLeft, camTopRight;

    /// <summary>The HUD's spawner of markers: the campaign's or a zombie level's.</summary>
    public static T? Find<T>() where T : MapMarkerSpawnerBase =>
        Scene.Find(Tags.InGameButtons)?.Child(ScreenParts.Markers)?.Get<T>();

    protected override void OnStart() => Find2DCameraCorners();

    /// <summary>The markers' arrows keep to the screen's new edges.</summary>
    protected override void OnScreenReshaped()
    {
        Find2DCameraCorners();
        foreach (var marker in Owner.GetAllInTree<MapMarkerController>())
            marker.SetLimits(camBottomLeft, camTopRight);
    }

    protected MapMarkerController Spawn(SceneObject? followed, bool hasRings)
    {
        // The holder is hidden by shrinking it, which a marker made meanwhile must not make up for.
        var copy = markerGO.Create();
        copy.SetParent(Owner, keepWorldPose: false);
        var marker = copy.Require<MapMarkerController>();
        marker.SetLimits(camBottomLeft, camTopRight);
        marker.SetTarget(followed);
        if (!hasRings)
            marker.SetAnimationToNone();
        return marker;
    }

    private void Find2DCameraCorners()
    {
        if (CameraSelector.GetOrtho() is not { } camera)
            return;

        camBottomLeft = camera.ViewportToWorld(new Vector3(0, 0, camera.Near));
        camTopRight = camera.ViewportToWorld(new Vector3(1, 1, camera.Near));
    }
}
