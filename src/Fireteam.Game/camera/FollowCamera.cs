namespace Fireteam.Game;

/// <summary>What the cameras that follow something share: how they frame it, and their fog.</summary>
public abstract class FollowCamera : Component
{
    public SceneObject? target;

    /// <summary>How far the camera stands back from the look point.</summary>
    public float distance;

    /// <summary>How far the look point leads the target along its facing.</summary>
    public float centerDistance;

    /// <summary>How far the look point is shifted towards the bottom of the screen.</summary>
    public float centerOffsetVertical;

    /// <summary>The camera's height above the look point.</summary>
    public float height;

    private SceneObject? fog;

    /// <summary>The four framing values as one, for blending from one camera to another.</summary>
    public (float Distance, float Lead, float Shift, float Height) Framing
    {
        get => (distance, centerDistance, centerOffsetVertical, height);
        set => (distance, centerDistance, centerOffsetVertical, height) = value;
    }

    public void EnableFog() => fog.OrNull()?.Get<Renderer>()?.Enabled = true;

    public void DisableFog() => fog.OrNull()?.Get<Renderer>()?.Enabled = false;

    protected void CreateFog(LevelSettings.CameraType cameraType) =>
        fog = LevelSettings.Find()?.InstantiateFog(Owner, cameraType);

    // Taken from where the target is drawn, or a camera locked on it would judder with the physics steps.
    protected Vector3 LookPointOf(SceneObject followed) =>
        followed.Position + followed.DrawOffset + followed.Forward * centerDistance + Vector3.Back * centerOffsetVertical;

    /// <summary>Puts the camera behind and above a point, without turning it.</summary>
    protected void StandOver(Vector3 lookPoint) => Owner.Position = lookPoint + new Vector3(0, height, -distance);
}
